using ZDRGame.Content.Levels;

namespace ZDRGame.Content.Tracks;

/// <summary>Lays pieces end to end, from the origin along z. Each begins level, where the last one ended.</summary>
internal sealed class TrackBuilder
{
    /// <summary>Metres of width gained or lost to a metre of length; less between barriers that close in, or they would be walls.</summary>
    private const float Taper = 0.3f, Funnel = 0.08f;

    /// <summary>Metres before and after a machine that are kept free of all else.</summary>
    public const float MachineRoom = 7;

    private readonly List<TrackPoint> points;
    private readonly List<Fitting> fittings = [];
    private readonly List<Crossing> crossings = [];
    private readonly List<float> gates = [];
    private float heading, clutteredUntil;

    public TrackBuilder(float width, float pace)
    {
        (Width, Pace) = (width, pace);
        points = [new TrackPoint(default, Quaternion.Identity, 0, width) { Pace = pace, Limit = pace }];
    }

    /// <summary>Metres. The deck tapers to it.</summary>
    public float Width { get; set; }

    /// <summary>The km/h to aim for where nothing else matters.</summary>
    public float Pace { get; set; }

    public bool HasBarriers { get; set; } = true;

    public TrackPoint Last => points[^1];

    /// <summary>Metres laid so far.</summary>
    public float Distance => Last.Distance;

    public TrackBuilder Lay(params Piece[] pieces)
    {
        Array.ForEach(pieces, piece => piece(this));
        return this;
    }

    public void Lay(Shape shape)
    {
        const float Nudge = 0.002f;
        var (origin, frame) = (Last.Position, Rotations.Euler(0, heading, 0));
        int steps = Math.Max((int)MathF.Round(shape.Length / shape.Step), 1);
        var run = Vector3.Zero;
        for (int i = 1; i <= steps; i++)
        {
            float share = (float)i / steps;
            run += shape.Attitude(share - 0.5f / steps).Rotate(Vector3.UnitZ) * shape.Length / steps;

            var attitude = shape.Attitude(share);
            var drift = (shape.Offset(share) - shape.Offset(share - Nudge)) / (Nudge * shape.Length);
            var rotation = Rotations.Look(attitude.Rotate(Vector3.UnitZ) + drift, attitude.Rotate(Vector3.UnitY));
            Append(origin + frame.Rotate(run + shape.Offset(share)), frame * rotation, shape, share);
        }

        heading += Vectors.Heading(shape.Attitude(1).Rotate(Vector3.UnitZ));
    }

    /// <summary>Has a driver come up to a speed in km/h over the metres just laid.</summary>
    public void RunUp(float metres, float pace) => Revise(metres, point => point with { Pace = Math.Max(point.Pace, pace) });

    /// <summary>Holds a driver down to a speed in km/h over the metres just laid.</summary>
    public void HoldBack(float metres, float limit) => Revise(metres, point => point with { Limit = Math.Min(point.Limit, limit) });

    /// <summary>Where a sign can stand about so many metres back: on level road, and past whatever would hide it or be hidden.</summary>
    public float SignPlace(float metresBack) => Math.Max(
        points.FindLast(point => point.Distance <= Distance - metresBack && point is { IsUpright: true, Deck: Deck.Road }).Distance,
        clutteredUntil + MachineRoom);

    /// <summary>Keeps later signs off all that is laid so far.</summary>
    public void KeepSignsOff() => clutteredUntil = Distance;

    public void Fit(float distance, Action<Station> build) => fittings.Add(new Fitting(distance, build));

    /// <summary>Its distances are metres along the track.</summary>
    public void Add(Crossing crossing)
    {
        crossings.Add(crossing);
        KeepSignsOff();
    }

    public void AddGate() => gates.Add(Distance);

    /// <summary>The track, moved so that it lies around the origin with its lowest edge at a height.</summary>
    public Track ToTrack(float altitude)
    {
        var box = Bounds.Of([.. points.SelectMany(point => (Vector3[])[point.Edge(-1), point.Edge(1)])]);
        var shift = new Vector3(-box.Center.X, altitude - box.Min.Y, -box.Center.Z);
        return new Track([.. points.Select(point => point with { Position = point.Position + shift })], gates, crossings, fittings);
    }

    private void Append(Vector3 position, Quaternion rotation, Shape shape, float share)
    {
        float stride = Vector3.Distance(Last.Position, position);
        float taper = HasBarriers && Width < Last.Width ? Funnel : Taper;
        float width = shape.Deck == Deck.None ? Width : Maths.MoveTowards(Last.Width, Width, taper * stride);
        points.Add(new TrackPoint(position, rotation, Distance + stride, width)
        {
            Deck = shape.Deck,
            HasBarriers = HasBarriers && shape.Deck != Deck.None,
            Line = shape.Line(share),
            Pace = Pace,
            Limit = shape.Limit,
        });
    }

    private void Revise(float metres, Func<TrackPoint, TrackPoint> revise)
    {
        for (int i = points.Count - 1; i >= 0 && points[i].Distance >= Distance - metres; i--)
            points[i] = revise(points[i]);
    }
}
