/*
 * Sizes the game can ask for. Each needs an entry in ISBanner's table, or the load throws.
 */
namespace ZDRGame.Game.Ads.Wrappers;

public enum BannerSize
{
    Banner = 1,
    AdaptiveBanner = 2,
    SmartBanner = 3,
    Leaderboard = 4,
    MediumRectangle = 5,
    AdaptiveFullWidth = 6,
    ThinBanner = 7,
}
