namespace ZDRGame.Game.Ads.Attribution;

/// <summary>The service behind <see cref="ByteBrewService"/>.</summary>
public interface IAdTrackingSdk
{
    void Initialize();

    void TrackAdEvent(TrackedAdType type, string? provider, string? adUnitName, string? location, double revenue);

    /// <summary>The values are texts.</summary>
    void CustomEvent(string name, OrderedDictionary<string, object?> parameters);
}
