using ZDRGame.Content.City;

namespace ZDRGame.Content.Levels.Streets;

/// <summary>A way off the road, from the junction before it in a route to the junction after it.</summary>
/// <param name="Corners">On the map. The way rounds them.</param>
public sealed record Shortcut(IReadOnlyList<Vector3> Corners) : RouteStep
{
    /// <summary>From Central to Exchange, round the fountain.</summary>
    public static Shortcut OverThePlaza { get; } = By((6, 46), (24, 62), (66, 72), (78, 116), (94, 134));

    /// <summary>From Museum, arriving eastwards or northwards, over the car park's ramp to Stadium.</summary>
    public static Shortcut StadiumRamp { get; } = By((24, 268), (58, 268), (58, 296), (58, 400), (58, 428), (86, 428));

    /// <summary>From Tavern, over the car park's ramp to BridgeWest.</summary>
    public static Shortcut SeafrontRamp { get; } =
        By((-262, -213), (-208, -213), (-180, -213), (-180, -240), (-180, -314), (-180, -342), (-152, -342));

    /// <summary>From Station, over a ramp in the harbour lot to Customs.</summary>
    public static Shortcut HarbourRamp { get; } = By((-12, -116), (-12, -148), (-12, -171), (12, -171), (84, -171), (108, -171), (108, -192));

    /// <summary>From BridgeEast, over the gap between the container stacks to Terminal.</summary>
    public static Shortcut TerminalJump { get; } = By((228, -370), (228, -398), (256, -398), (444, -398), (472, -398), (472, -370));

    /// <summary>From Arcade, through the fuel station and the workshop to Harbour.</summary>
    public static Shortcut PitLane { get; } = By((-132, -100), (-132, -118), (-112, -118), (-32, -118), (-12, -118), (-12, -142), (-12, -186));

    /// <summary>From Hotel to Lookout, past the lake.</summary>
    public static Shortcut LakeTrail { get; } = new(ParkTrails.Lake);

    /// <summary>From ParkCorner to Lookout.</summary>
    public static Shortcut MeadowTrail { get; } = new(ParkTrails.Meadow);

    /// <summary>From NorthGate to ParkGate.</summary>
    public static Shortcut WoodTrail { get; } = new(ParkTrails.Wood);

    /// <summary>From Lookout to ParkNorth.</summary>
    public static Shortcut RidgeTrail { get; } = new(ParkTrails.Ridge);

    /// <summary>From Lookout to EastEnd.</summary>
    public static Shortcut HillTrail { get; } = new(ParkTrails.Hill);

    /// <summary>The same way from its other end.</summary>
    public Shortcut Backwards() => new([.. Corners.Reverse()]);

    private static Shortcut By(params (float X, float Z)[] corners) => new([.. corners.Select(at => new Vector3(at.X, 0, at.Z))]);
}
