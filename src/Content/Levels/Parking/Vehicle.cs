using ZDRGame.Content.Cars;
using ZDRGame.Content.City;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>The largest thing that a parking level must have room for. All in metres, along it from its middle.</summary>
/// <param name="TurningRadius">Of the bends of a route, which asks for well under full lock.</param>
public sealed record Vehicle(float Width, float Nose, float Tail, float TurningRadius)
{
    /// <summary>Metres from the middle of a car back to the point that follows a route: about its rear axle.</summary>
    public const float AxleBehind = 1.3f;

    /// <summary>Any car up to the pickup.</summary>
    public static Vehicle Car { get; } = new(2, 2.6f, 2.6f, TurningRadius: 5);

    public static Vehicle Truck { get; } = new(2.4f, 3.4f, 3, TurningRadius: 6.5f);

    /// <summary>The truck with its trailer.</summary>
    public static Vehicle Rig { get; } = new(2.4f, 3.4f, 8.3f, TurningRadius: 11);

    /// <summary>Metres from its middle back to the point that follows a leg. A trailer is backed by its own wheels.</summary>
    public float Pivot(bool isReversing) => this == Rig && isReversing ? Trailers.HitchBehind + Trailers.TurningLength : AxleBehind;

    /// <summary>The ground that it covers at every metre of a leg. A trailer is taken to keep to the line.</summary>
    public IEnumerable<Place> Sweep(RouteLeg leg)
    {
        float pivot = Pivot(leg.IsReverse), length = Math.Min(Nose + Tail, Truck.Nose + Truck.Tail);
        float ahead = pivot > AxleBehind ? pivot - Tail + length / 2 : pivot + Nose - length / 2;
        int steps = (int)MathF.Ceiling(leg.Path.Length);
        for (int step = 0; step <= steps; step++)
        {
            float along = leg.Path.Length * step / steps;
            var facing = leg.Path.DirectionAt(along) * (leg.IsReverse ? -1 : 1);
            yield return new Place("Vehicle", leg.Path.PointAt(along) + facing * ahead, Vectors.Heading(facing), Width, length);
        }
    }
}
