using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Content.Scenery;

namespace ZDRGame.Content.Tracks;

/// <summary>A finished track as plain data: its cross-sections, and what is on it by metres from its beginning.</summary>
internal sealed class Track(TrackPoint[] points, IReadOnlyList<float> gates, IReadOnlyList<Crossing> crossings, IReadOnlyList<Fitting> fittings)
{
    /// <summary>The cross-section on which the car starts, with room behind it for the camera.</summary>
    private const int StartIndex = 8;

    private readonly float[] distances = Array.ConvertAll(points, point => point.Distance);
    private readonly Vector2[] outline = [.. points.Where((_, i) => i % 8 == 0).Select(point => point.Position.OnMap())];

    public IReadOnlyList<TrackPoint> Points => points;

    public IReadOnlyList<Fitting> Fittings => fittings;

    public float Length => distances[^1];

    public TrackPoint Start => points[StartIndex];

    public TrackPoint Finish => At(gates[^1]);

    public Bounds Bounds { get; } = Bounds.Of([.. points.Select(point => point.Position)]);

    public TrackPoint At(float distance)
    {
        var (index, share) = Locate(distance);
        var (from, to) = (points[index], points[index + 1]);
        return to with
        {
            Position = Vector3.Lerp(from.Position, to.Position, share),
            Rotation = Rotations.Slerp(from.Rotation, to.Rotation, share),
            Distance = distance,
            Width = float.Lerp(from.Width, to.Width, share),
        };
    }

    /// <summary>Cross-sections about so many metres apart.</summary>
    public IEnumerable<TrackPoint> Every(float metres) => Forms.Spread(Length, metres).Select(At);

    public bool IsByMachine(float distance) =>
        crossings.Any(each => distance > each.From - TrackBuilder.MachineRoom && distance < each.To + TrackBuilder.MachineRoom);

    /// <summary>Metres on the map from a point to the track, give or take a few.</summary>
    public float DistanceFrom(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (var each in outline)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(each, point.OnMap()));

        return MathF.Sqrt(nearest);
    }

    /// <summary>Whether a straight strut would stand in the way of a car, on the deck or in the air.</summary>
    public bool IsObstructedBy(Vector3 from, Vector3 to)
    {
        const float Headroom = 7, Margin = 0.8f;
        var strut = to - from;
        return Array.Exists(points, point =>
        {
            var middle = point.At(0, Headroom / 2);
            var nearest = from + strut * Maths.Clamp01(Vector3.Dot(middle - from, strut) / strut.LengthSquared());
            var local = Vector3.Abs(point.Rotation.Unrotate(nearest - middle));
            return local.X < point.HalfWidth + Margin && local.Y < Headroom / 2 && local.Z < 2;
        });
    }

    public Marker[] Gates() => [.. gates.Select(At).Select(point => new Gate(point.Position, point.Rotation, point.Width + 1.6f))];

    /// <summary>The line to drive, which is longer than the track where it weaves.</summary>
    public RouteLeg Route()
    {
        var driven = points[StartIndex..];
        var path = new Polyline(driven.Select(point => point.At(point.Line)));
        float[] marks = [.. driven.Select((_, i) => path.DistanceOf(i))];

        float OnPath(float distance)
        {
            var (index, share) = Locate(distance);
            return float.Lerp(marks[index - StartIndex], marks[index - StartIndex + 1], share);
        }

        float PaceAt(float along) => SpeedOf(driven[IndexBefore(marks, along) + 1]);

        return new RouteLeg(path, driven.Max(SpeedOf))
        {
            PaceAt = PaceAt,
            Crossings = [.. crossings.Select(each => each with { WaitAt = OnPath(each.WaitAt), From = OnPath(each.From), To = OnPath(each.To) })],
        };
    }

    private static float SpeedOf(TrackPoint point) => Math.Min(point.Pace, point.Limit);

    private static int IndexBefore(float[] marks, float distance)
    {
        int found = Array.BinarySearch(marks, distance);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, marks.Length - 2);
    }

    private (int Index, float Share) Locate(float distance)
    {
        int index = IndexBefore(distances, distance);
        return (index, Maths.InverseLerp(distances[index], distances[index + 1], distance));
    }
}
