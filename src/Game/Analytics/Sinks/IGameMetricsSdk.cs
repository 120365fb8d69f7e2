namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The service behind <see cref="GameAnalyticsService"/>. It also takes the ad events.</summary>
public interface IGameMetricsSdk
{
    void Initialize();

    /// <summary>Has the service listen by itself to the impressions of the mediation services that it knows.</summary>
    void SubscribeToImpressions();

    /// <summary>A progression event with the status "start" and one to three names.</summary>
    void StartProgression(params string[] names);

    void AdEvent(AdAction action, AdType type, string network, string placement);
}
