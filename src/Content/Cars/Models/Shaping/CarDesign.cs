namespace ZDRGame.Content.Cars.Models.Shaping;

/// <summary>The drawings for one vehicle, in metres, with the origin on the ground midway between its first and last axle.</summary>
internal abstract class CarDesign
{
    protected static readonly Elevation Side = Elevation.Side;
    protected static readonly Elevation Top = Elevation.Top;

    public abstract string Name { get; }

    public abstract Color FactoryColor { get; }

    public abstract Axles Axles { get; }

    /// <summary>The rims that it leaves the factory on.</summary>
    public abstract Parts.RimStyle Rim { get; }

    /// <summary>The paint of its brake calipers. Unpainted ones would not be seen behind the spokes, and are left out.</summary>
    public virtual Color? Calipers => null;

    /// <summary>All below the windows.</summary>
    public abstract Shell Body { get; }

    /// <summary>Stands on the body and holds the windows.</summary>
    public abstract Shell? Cabin { get; }

    /// <summary>The fifth wheel or the kingpin.</summary>
    public virtual Vector3? Hitch => null;

    /// <summary>What it stands on when it is not coupled.</summary>
    public virtual Model? Legs => null;

    /// <summary>The driver's eyes: under the roof, and an arm's length behind the dashboard.</summary>
    public Vector3 Eye
    {
        get
        {
            var cabin = Cabin ?? Body;
            float z = Math.Min(cabin.TopFront - 0.32f, cabin.Front.Z - 1.05f);
            return new Vector3(-cabin.HalfWidth * 0.42f, Math.Min(cabin.Top.Evaluate(z) - 0.17f, Body.Top.Evaluate(z + 0.7f) + 0.36f), z);
        }
    }

    /// <summary>Cuts, presses and fits everything that makes the bare shells this vehicle.</summary>
    public abstract void Style(Coachwork car);

    /// <summary>A smooth line through (z, value) points.</summary>
    protected static Curve Line(params (float Z, float Value)[] points) => Curve.Smooth(points);

    /// <summary>Draws a body in towards its ends, and swells it over the wheels.</summary>
    protected Func<Vector3, float> Haunches(float taper, float front, float rear)
    {
        var axles = Axles;
        float Over(float axle, Vector3 point) => MathF.Exp(-MathF.Pow((point.Z - axle) / 0.62f, 2));

        return point => front * Over(axles.Front, point) + rear * Over(axles.Rear, point)
            - taper * MathF.Pow(Math.Max(Math.Abs(point.Z) - axles.Front, 0), 2);
    }

    /// <summary>A cabin on the body, whose walls lean in to a roof that is as long as its line.</summary>
    protected Shell CabinOn(ShellEnd front, ShellEnd rear, float shoulder, float lean, Curve roof, float sunk = 0.025f)
    {
        var body = Body;
        var sill = new Curve([.. body.Top.Keys.Select(key => key with { Value = key.Value - sunk })]);
        var levels = Sections.Leaning(lean, front.Z - roof.Keys[^1].Time, roof.Keys[0].Time - rear.Z);
        return new Shell(front, rear, body.HalfWidth - body.Levels[^1].Side - shoulder, sill, roof, levels)
        {
            Roll = 0.085f,
            FlankStep = 0.5f,
            Swell = point => Math.Min(body.Swell(point), 0),
        };
    }
}
