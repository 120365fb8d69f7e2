namespace ZDRGame.Playtest.Bench;

/// <summary>One measurement of a figure. Where there are several, the worst counts.</summary>
internal sealed record Reading(string Figure, double Value, string? Detail);
