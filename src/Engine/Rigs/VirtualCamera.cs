namespace ZDRGame.Engine.Rigs;

/// <summary>A way of looking at a subject. It draws nothing itself: a <see cref="CameraDirector"/> takes a real camera there.</summary>
public abstract class VirtualCamera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    /// <inheritdoc cref="Camera.LensShift"/>
    public Vector2 LensShift { get; set; }

    public abstract OrbitPose Pose { get; }
}
