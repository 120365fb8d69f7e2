namespace ZDRGame.Content.Levels;

/// <summary>A stretch of a level's route that is driven in one direction.</summary>
/// <param name="Path">On the ground, in the order travelled.</param>
/// <param name="Speed">The km/h to aim for. A driver still slows for bends.</param>
/// <param name="IsReverse">Driven tail first.</param>
public sealed record RouteLeg(Polyline Path, float Speed, bool IsReverse = false)
{
    /// <summary>The km/h by metres along the path, where the speed matters both ways. It replaces a driver's own idea of the bends.</summary>
    public Func<float, float>? PaceAt { get; init; }

    /// <summary>In the order met.</summary>
    public IReadOnlyList<Crossing> Crossings { get; init; } = [];
}
