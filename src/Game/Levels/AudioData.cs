namespace ZDRGame.Game.Levels;

/// <summary>A sound and the mixer group that it plays through.</summary>
public sealed record AudioData
{
    public AudioClip? Clip { get; set; }

    public MixerGroup? MixerGroup { get; set; }
}
