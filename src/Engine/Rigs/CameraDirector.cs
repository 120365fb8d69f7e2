namespace ZDRGame.Engine.Rigs;

/// <summary>Glides the camera on its object after whichever <see cref="VirtualCamera"/> is live.</summary>
public sealed class CameraDirector(VirtualCamera live) : Component
{
    // Lenses are authored for this shape of window. A narrower one sees as much across, and more above and below.
    private const float AuthoredAspect = 16 / 9f;

    /// <summary>Per second. Two stages of smoothing in a row start and stop gently.</summary>
    private const float Rate = 10;

    private OrbitPose leading, shown;

    public VirtualCamera Live { get; set; } = live;

    protected override void OnFirstRun() => leading = shown = Live.Pose;

    protected override void OnAfterFrame()
    {
        float share = 1 - MathF.Exp(-Rate * Time.UnscaledDelta);
        leading = OrbitPose.Lerp(leading, Live.Pose, share);
        shown = OrbitPose.Lerp(shown, leading, share);
        Transform.SetPose(shown.Position, Rotations.Look(shown.Target - shown.Position));

        var camera = Require<Camera>();
        float narrowing = AuthoredAspect / camera.Aspect;
        camera.FieldOfView = 2 * MathF.Atan(MathF.Tan(shown.FieldOfView / 2 * Maths.DegToRad) * Math.Max(narrowing, 1)) * Maths.RadToDeg;
        camera.LensShift = shown.LensShift * new Vector2(Math.Min(narrowing, 1), 1);
    }
}
