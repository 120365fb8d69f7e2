/*
 * The service knows four sizes, into which ISBanner folds the game's seven.
 */
namespace ZDRGame.Game.Ads.Mediation;

public enum ServiceBannerSize
{
    Standard,
    Large,
    MediumRectangle,
    Smart,
}
