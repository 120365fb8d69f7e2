namespace ZDRGame.Engine.Audio;

/// <summary>A fader that several sources share.</summary>
public sealed class MixerGroup(float volume = 1)
{
    /// <summary>Multiplies the volume of every source in the group.</summary>
    public float Volume { get; set; } = volume;

    /// <summary>The group falls silent while the game's time stands still, as the sounds of the world should behind a pause menu.</summary>
    public bool FollowsTimeScale { get; init; }
}
