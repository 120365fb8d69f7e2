using ZDRGame.Vehicles.AI;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

/// <summary>Waypoints along a closed line, close enough together to keep a car in its lane, and slower before and in the bends.</summary>
public sealed class AIRoute
{
    private const float Spacing = 3;

    /// <summary>In m/s²: what every car of the catalogue manages with ease.</summary>
    private const float Cornering = 4, Braking = 3.5f;

    /// <summary>A bend is measured over this many metres either way, which evens out the corners of the line.</summary>
    private const float BendSpan = 6;

    /// <summary>Waypoints cannot hold a driver under this many km/h, so a bend that needs less gets a brake zone.</summary>
    private const float SlowestWaypointSpeed = 28;

    /// <summary>In km/h and metres.</summary>
    private const float Crawl = 16, BrakeZoneRadius = 10;

    private readonly int count;

    /// <param name="name">Of the route's object.</param>
    /// <param name="line">In world space, ending where it starts.</param>
    /// <param name="topSpeed">The km/h on the straights.</param>
    public AIRoute(string name, Polyline line, float topSpeed)
    {
        (Line, TopSpeed, count) = (line, topSpeed, (int)MathF.Ceiling(line.Length / Spacing));
        Root = new SceneObject(name, Waypoints);
        float[] speeds = SafeSpeeds();
        for (int i = 0; i < count; i++)
            Root.Add(new SceneObject("Waypoint", new ZDR_Waypoint { targetSpeed = speeds[i] }).At(PointAt(i * Spacing)));

        Root.Add(AICars.BrakeZones([.. TightBends()]));
    }

    /// <summary>To be put into the scene, at the origin, along with the cars that drive the route.</summary>
    public SceneObject Root { get; }

    public AIWaypointsContainer Waypoints { get; } = new();

    public Polyline Line { get; }

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; }

    /// <summary>The metres ahead that a driver aims at: less makes a fast car weave, and more makes a slow one cut corners.</summary>
    public int LookAhead => (int)(2 + TopSpeed / 10);

    /// <summary>The waypoint that a car some metres along the line drives to.</summary>
    public int WaypointAhead(float distance) => (int)MathF.Ceiling((distance + LookAhead) / Spacing) % count;

    /// <summary>The place some metres along the line, for a car to join at.</summary>
    public TrafficSlot SlotAt(float distance) =>
        new(Line.PointAt(distance), Rotations.Look(Line.DirectionAt(distance)), Waypoints, WaypointAhead(distance), LookAhead, TopSpeed);

    private Vector3 PointAt(float distance) => Line.PointAt(Maths.Repeat(distance, Line.Length));

    /// <summary>The km/h for a car that is aiming at each waypoint.</summary>
    private float[] SafeSpeeds()
    {
        float[] speeds = [.. Enumerable.Range(0, count).Select(i => Math.Min(BendSpeed(i * Spacing), BendSpeed(i * Spacing - LookAhead)))];

        // Twice round and backwards, so that the braking for the first bend reaches into the end of the lap.
        for (int i = 2 * count - 1; i > 0; i--)
        {
            float next = speeds[i % count];
            speeds[(i - 1) % count] = Math.Min(speeds[(i - 1) % count], MathF.Sqrt(next * next + 2 * Braking * Spacing));
        }

        return Array.ConvertAll(speeds, speed => speed * ZDR_CarController.KmhPerMetrePerSecond);
    }

    private IEnumerable<(Vector3 Centre, float Radius, float Kmh)> TightBends() =>
        from i in Enumerable.Range(0, count)
        let at = i * Spacing
        let kmh = BendSpeed(at) * ZDR_CarController.KmhPerMetrePerSecond
        where kmh < SlowestWaypointSpeed && BendSpeed(at) < BendSpeed(at - Spacing) && BendSpeed(at) <= BendSpeed(at + Spacing)
        select (PointAt(at), BrakeZoneRadius, Math.Max(kmh, Crawl));

    /// <summary>In m/s.</summary>
    private float BendSpeed(float distance)
    {
        var here = PointAt(distance);
        float turn = Vectors.Angle(here - PointAt(distance - BendSpan), PointAt(distance + BendSpan) - here) * Maths.DegToRad;
        return MathF.Sqrt(Cornering * BendSpan / Math.Max(turn, 1e-3f));
    }
}
