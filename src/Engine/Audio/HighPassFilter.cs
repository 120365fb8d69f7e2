namespace ZDRGame.Engine.Audio;

/// <summary>Thins out what lies below the cutoff.</summary>
public sealed class HighPassFilter : AudioFilter;
