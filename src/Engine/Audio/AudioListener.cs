namespace ZDRGame.Engine.Audio;

/// <summary>The player's ears. Of several that are enabled the latest serves; with none, only flat sounds are heard.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> enabledListeners = [];

    internal static AudioListener? Current => enabledListeners.Count > 0 ? enabledListeners[^1] : null;

    protected override void OnEnable() => enabledListeners.Add(this);

    protected override void OnDisable() => enabledListeners.Remove(this);
}
