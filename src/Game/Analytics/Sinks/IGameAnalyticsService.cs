/*
 * Adds an explicit start to the sink, separate from subscribing.
 */
namespace ZDRGame.Game.Analytics.Sinks;

public interface IGameAnalyticsService : IAnalyticsSink
{
    void Initialize();
}
