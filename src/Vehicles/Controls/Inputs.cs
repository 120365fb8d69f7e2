namespace ZDRGame.Vehicles.Controls;

/// <summary>What a driver asks of a car and its camera. Pedals run from 0 to 1.</summary>
public sealed class Inputs
{
    public float throttleInput;
    public float brakeInput;

    /// <summary>-1..1, negative to the left.</summary>
    public float steerInput;

    public float clutchInput;
    public float handbrakeInput;
    public float boostInput;

    /// <summary>The gear of an H-shifter: -2 neutral, -1 reverse, from 0 up the forward gears.</summary>
    public int gearInput;

    /// <summary>This frame's change of the camera's orbit, in degrees.</summary>
    public float orbitX, orbitY;

    /// <summary>This frame's change of the camera's zoom.</summary>
    public Vector2 scroll;
}
