namespace ZDRGame.Engine.Rigs;

/// <summary>How a <see cref="FramingCamera"/> holds its subject in the picture.</summary>
public sealed class FramingBody
{
    /// <summary>Metres.</summary>
    public float CameraDistance { get; set; } = 5;

    /// <summary>From the camera's object to the point that is looked at.</summary>
    public Vector3 TrackedOffset { get; set; }
}
