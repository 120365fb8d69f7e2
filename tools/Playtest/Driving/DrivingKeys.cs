using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Driving;

/// <summary>The autopilot's fingers. All that it does to a car goes through these keys.</summary>
internal static class DrivingKeys
{
    /// <summary>Less steering than this is not worth a tap.</summary>
    private const float SteeringSlack = 0.04f;

    public static void LetGo() => Array.ForEach([Key.W, Key.A, Key.S, Key.D, Key.Space], InputQueue.Release);

    /// <summary>Taps left and right so that the car's steering stays near a share of its lock, -1..1.</summary>
    public static void Steer(ZDR_CarController car, float wanted)
    {
        Hold(Key.D, wanted > SteeringSlack && car.steerInput < wanted);
        Hold(Key.A, wanted < -SteeringSlack && car.steerInput > wanted);
    }

    public static void Hold(Key key, bool isDown)
    {
        if (isDown && !Keyboard.IsHeld(key))
            InputQueue.Press(key);
        else if (!isDown && Keyboard.IsHeld(key))
            InputQueue.Release(key);
    }
}
