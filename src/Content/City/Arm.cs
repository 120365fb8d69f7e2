namespace ZDRGame.Content.City;

/// <summary>A road as it leaves one of its junctions. Every road has two arms, each the other's <see cref="Opposite"/>.</summary>
public sealed class Arm
{
    private Polyline? open;

    private Arm(Road road, Junction from, Polyline centre) => (Road, From, Centre) = (road, from, centre);

    public Road Road { get; }

    public Junction From { get; }

    public Junction To => Opposite.From;

    public Polyline Centre { get; }

    public Arm Opposite { get; private set; } = null!;

    /// <summary>The neighbour at the same junction, turning right.</summary>
    public Arm Clockwise { get; internal set; } = null!;

    /// <summary>The neighbour at the same junction, turning left.</summary>
    public Arm Anticlockwise { get; internal set; } = null!;

    /// <summary>Metres from the middle of the junction to where its rounded corners end and the road proper begins.</summary>
    public float Mouth { get; internal set; }

    /// <summary>The centre line from this junction's mouth to the far one's.</summary>
    public Polyline Open => open ??= Centre.Slice(Mouth, Centre.Length - Opposite.Mouth);

    internal static Arm[] Of(Road road)
    {
        var (forth, back) = (new Arm(road, road.From, road.Centre), new Arm(road, road.To, road.Centre.Reversed()));
        (forth.Opposite, back.Opposite) = (back, forth);
        return [forth, back];
    }
}
