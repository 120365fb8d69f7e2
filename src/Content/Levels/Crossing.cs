namespace ZDRGame.Content.Levels;

/// <summary>A part of a route's leg that is safe only at times. Its distances are metres along the leg.</summary>
/// <param name="WaitAt">Where the middle of a car can stand until then.</param>
/// <param name="IsClear">Whether a car may be between <paramref name="From"/> and <paramref name="To"/> at a <see cref="Time.StepClock"/>.</param>
public sealed record Crossing(float WaitAt, float From, float To, Func<double, bool> IsClear);
