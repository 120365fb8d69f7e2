namespace ZDRGame.Engine.Audio;

/// <summary>Muffles what lies above the cutoff.</summary>
public sealed class LowPassFilter : AudioFilter;
