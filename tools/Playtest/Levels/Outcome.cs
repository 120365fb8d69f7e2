namespace ZDRGame.Playtest.Levels;

/// <summary>How an attempt at a level went.</summary>
/// <param name="Seconds">From the end of the countdown to the finish.</param>
/// <param name="Failure">Null when the level was finished and no error logged.</param>
internal sealed record Outcome(float Seconds, string? Failure);
