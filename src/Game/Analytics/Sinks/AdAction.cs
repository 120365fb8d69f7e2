/*
 * Names the moments of an ad that IGameMetricsSdk.AdEvent can report.
 */
namespace ZDRGame.Game.Analytics.Sinks;

public enum AdAction
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}
