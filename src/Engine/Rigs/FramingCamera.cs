namespace ZDRGame.Engine.Rigs;

/// <summary>Looks at its own object's place from a set direction.</summary>
public sealed class FramingCamera : VirtualCamera
{
    private static readonly FramingBody unframed = new();

    public FramingBody? Body { get; init; }

    /// <inheritdoc cref="OrbitPose.Heading"/>
    public float Heading { get; set; }

    /// <inheritdoc cref="OrbitPose.Elevation"/>
    public float Elevation { get; set; }

    public override OrbitPose Pose => PoseWith(Body ?? unframed);

    private OrbitPose PoseWith(FramingBody body) =>
        new(Transform.Position + body.TrackedOffset, Heading, Elevation, body.CameraDistance, FieldOfView, LensShift);
}
