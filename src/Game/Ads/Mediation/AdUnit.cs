/*
 * Names the ad formats that IronSourceFactory asks the service to start.
 */
namespace ZDRGame.Game.Ads.Mediation;

public enum AdUnit
{
    Interstitial,
    Banner,
    RewardedVideo,
}
