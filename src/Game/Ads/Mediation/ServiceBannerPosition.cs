/*
 * The service knows two screen edges, into which ISBanner folds the game's seven positions.
 */
namespace ZDRGame.Game.Ads.Mediation;

public enum ServiceBannerPosition
{
    Top,
    Bottom,
}
