/*
 * Tells the tracking service which kind of ad earned the revenue.
 */
namespace ZDRGame.Game.Ads.Attribution;

public enum TrackedAdType
{
    Interstitial,
    Reward,
    Banner,
}
