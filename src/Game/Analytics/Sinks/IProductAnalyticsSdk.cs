namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The service behind <see cref="AmplitudeService"/>.</summary>
public interface IProductAnalyticsSdk
{
    void Initialize(string apiKey, string serverUrl, bool logging, bool trackSessionEvents);

    /// <summary>
    /// Events without parameters leave the map out, so an implementation must accept null.
    /// </summary>
    void LogEvent(string name, OrderedDictionary<string, object?>? properties = null);
}
