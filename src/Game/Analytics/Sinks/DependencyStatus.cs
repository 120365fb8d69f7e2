/*
 * The answer of IEventLogSdk.CheckAndFixDependencies; only Available makes FirebaseService ready.
 */
namespace ZDRGame.Game.Analytics.Sinks;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
