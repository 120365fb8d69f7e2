namespace ZDRGame.Game.Analytics.Sinks;

/// <summary>The service behind <see cref="FirebaseService"/>.</summary>
public interface IEventLogSdk
{
    object DefaultApp { get; }

    /// <summary>May answer on any thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> completed);

    /// <summary>The values are texts or floating-point numbers.</summary>
    void LogEvent(string name, OrderedDictionary<string, object?>? parameters = null);
}
