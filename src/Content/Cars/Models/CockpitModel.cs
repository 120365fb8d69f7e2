namespace ZDRGame.Content.Cars.Models;

/// <summary>What the driver sees and what moves there. The wheel and the needles go clockwise on a negative turn about their z.</summary>
/// <param name="Eye">Where the driver's eyes are.</param>
/// <param name="SteeringWheel">At rest it is straight.</param>
/// <param name="SpeedNeedle">At rest it reads zero.</param>
/// <param name="RevNeedle">At rest it reads zero.</param>
/// <param name="Mirror">The glass of the rear-view mirror: a quad with texture coordinates, for a mirror camera's picture.</param>
/// <param name="DoorMirror">In the body's space, a pane to lay over the driver's door mirror, for the same picture.</param>
public sealed record CockpitModel(
    Vector3 Eye, Transform SteeringWheel, Transform SpeedNeedle, Transform RevNeedle, MeshRenderer Mirror, Mesh DoorMirror)
{
    public const float DegreesPerKmh = 0.75f;
    public const float DegreesPerRpm = 0.03f;

    /// <summary>The revs a minute at the top of the rev counter's scale.</summary>
    public const float RevScaleTop = 9000;

    /// <summary>The mirror's width over its height.</summary>
    public const float MirrorAspect = 3.4f;
}
