using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

/// <summary>
/// Lays the red band of a cockpit's rev counter from the red line of its car to the top of the scale. The band is a strip of pairs of
/// points, inner then outer, in the space of the needle at rest, which turns clockwise on a negative turn about its z.
/// </summary>
internal sealed class RedLineBand : Component
{
    /// <summary>Where the band starts while the model has no car, as in the showroom: the red line of the car that it is drawn for.</summary>
    public float RedLine { get; init; }

    /// <summary>Metres from the dial's centre.</summary>
    public float Inner { get; init; }

    /// <inheritdoc cref="Inner"/>
    public float Outer { get; init; }

    public float DegreesPerRpm { get; init; }

    public float ScaleTop { get; init; }

    private Mesh band = null!;
    private ZDR_CarController? car;
    private float shownFor = float.NaN;

    /// <summary>Lays the pairs of points from <paramref name="fromRpm"/> to the top of the scale.</summary>
    public void Lay(Span<Vector3> strip, float fromRpm)
    {
        int steps = strip.Length / 2 - 1;
        fromRpm = Maths.Clamp(fromRpm, 0, ScaleTop);
        for (int i = 0; i <= steps; i++)
        {
            var along = Rotations.AngleAxis(-DegreesPerRpm * Maths.Lerp(fromRpm, ScaleTop, (float)i / steps), Vector3.UnitZ).Rotate(Vector3.UnitY);
            (strip[2 * i], strip[2 * i + 1]) = (along * Inner, along * Outer);
        }
    }

    protected override void OnCreate() => (band, car) = (Require<MeshRenderer>().Mesh, GetInParents<ZDR_CarController>());

    protected override void OnUpdate()
    {
        float redLine = car.IsAlive() ? car.maxEngineRPM : RedLine;
        if (redLine == shownFor)
            return;

        shownFor = redLine;
        Lay(band.Positions, redLine);
        band.MarkChanged();
    }
}
