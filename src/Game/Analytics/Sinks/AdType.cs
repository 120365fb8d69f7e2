/*
 * Names the kinds of ad that IGameMetricsSdk.AdEvent tells apart.
 */
namespace ZDRGame.Game.Analytics.Sinks;

public enum AdType
{
    Interstitial,
    RewardedVideo,
}
