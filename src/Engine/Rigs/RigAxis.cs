namespace ZDRGame.Engine.Rigs;

/// <summary>One of the two ways that a <see cref="FreeLookCamera"/> moves.</summary>
/// <param name="speed">How far an input of 1 moves the value.</param>
/// <param name="inputAxisName">The mouse axis that drives it by itself; empty for none.</param>
public sealed class RigAxis(float speed, string inputAxisName)
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private const float InputPerPixel = 0.1f;

    public string InputAxisName { get; set; } = inputAxisName;

    public float Value { get; set; }

    /// <summary>A movement that the rig has yet to make. It is used up by that, so a pointer held still holds the camera still.</summary>
    public float InputValue { get; set; }

    /// <summary>This frame's movement of a mouse axis; 0 for any other name.</summary>
    public static float Read(string axisName) => InputPerPixel * axisName switch
    {
        MouseX => Mouse.Delta.X,
        MouseY => Mouse.Delta.Y,
        _ => 0,
    };

    internal void Integrate() => (Value, InputValue) = (Value + (InputValue + Read(InputAxisName)) * speed, 0);
}
