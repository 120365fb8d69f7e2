using ZDRGame.Content.City;

namespace ZDRGame.Content.Levels.Streets;

/// <summary>
/// One item in the list that describes a level in the city: a junction, an <see cref="Obstacle"/> or a <see cref="Shortcut"/>.
/// </summary>
public abstract record RouteStep
{
    public static implicit operator RouteStep(Junction junction) => new Passing(junction);

    internal sealed record Passing(Junction Junction) : RouteStep;
}
