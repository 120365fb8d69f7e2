namespace ZDRGame.Engine.Rigs;

/// <summary>Circles its target on a surface through three rings.</summary>
/// <param name="lookAt">The target, in the world.</param>
public sealed class FreeLookCamera(Func<Vector3> lookAt, OrbitRing top, OrbitRing middle, OrbitRing bottom) : VirtualCamera
{
    /// <summary>Top, middle and bottom.</summary>
    public OrbitRing[] Orbits { get; } = [top, middle, bottom];

    /// <summary>The heading, in degrees.</summary>
    public RigAxis XAxis { get; } = new(speed: 16, RigAxis.MouseX);

    /// <summary>0 on the bottom ring, 1 on the top one. Pulling down raises the camera, as if tipping the subject.</summary>
    public RigAxis YAxis { get; } = new(speed: -0.12f, RigAxis.MouseY);

    public override OrbitPose Pose
    {
        get
        {
            float along = 2 * Maths.Clamp01(YAxis.Value);
            var (low, high, t) = along < 1 ? (Orbits[2], Orbits[1], along) : (Orbits[1], Orbits[0], along - 1);
            var place = Vector2.Lerp(new Vector2(low.Radius, low.Height), new Vector2(high.Radius, high.Height), t);
            return new OrbitPose(lookAt(), XAxis.Value, MathF.Atan2(place.Y, place.X) * Maths.RadToDeg, place.Length(), FieldOfView, LensShift);
        }
    }

    protected override void OnAfterFrame()
    {
        XAxis.Integrate();
        YAxis.Integrate();
        (XAxis.Value, YAxis.Value) = (Maths.Repeat(XAxis.Value, 360), Maths.Clamp01(YAxis.Value));
    }
}
