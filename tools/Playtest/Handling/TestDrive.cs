using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Yard;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Playtest.Handling;

/// <summary>One of the cars in a running engine, driven by key presses as a player would, on a clock that the caller steps.</summary>
public sealed class TestDrive
{
    private static readonly Key[] DrivingKeys = [Key.W, Key.S, Key.A, Key.D, Key.Space, Key.F];

    /// <summary>Spawns the player's car, and lets it settle on its springs.</summary>
    public TestDrive(int carIndex, Vector3 position = default, float heading = 0, float frameTime = 1 / 60f)
    {
        FrameTime = frameTime;
        Car = CarUtils.SpawnCar(CarCatalogue.Templates[carIndex], position, Rotations.Euler(0, heading, 0), true, true, true);
        Run(0.5f);
    }

    public ZDR_CarController Car { get; }

    public float FrameTime { get; }

    /// <summary>Called after every frame.</summary>
    public Action? Watch { get; set; }

    public Vector3 Position => Car.Transform.Position;

    public float Heading => Vectors.Heading(Car.Transform.Forward);

    /// <summary>Degrees from where the car points to where it goes; positive when it slides to its right.</summary>
    public float SlideAngle => Car.speed < 5 ? 0 : Maths.DeltaAngle(Heading, Vectors.Heading(Car.rigid.Velocity));

    /// <summary>Degrees from upright.</summary>
    public float Tilt => Vectors.Angle(Car.Transform.Up, Vector3.UnitY);

    /// <summary>Sets the proving ground up in a freshly started engine, with the car on it.</summary>
    public static TestDrive InTheYard(int carIndex, Vector3 position, float heading = 0)
    {
        VehicleKit.DefineAssets();
        Scene.Add(ProvingGround.Create());
        return new TestDrive(carIndex, position, heading);
    }

    /// <summary>As <see cref="InTheYard"/>, with the AI cars out as well.</summary>
    public static TestDrive AmongAICars(int carIndex, Vector3 position, float heading = 0)
    {
        var drive = InTheYard(carIndex, position, heading);
        drive.Car.Owner.Tagged("Player");
        Scene.Add(DriverSchool.Pupils());
        return drive;
    }

    /// <summary>Puts level asphalt under the whole world, long enough for any car to reach its top speed.</summary>
    public static Collider AddPlain() =>
        Scene.Add(new SceneObject("Plain", new BoxCollider(new Vector3(4000, 2, 16000), -Vector3.UnitY))).Require<Collider>();

    /// <summary>Holds these keys down, and lets go of the others.</summary>
    public TestDrive Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in DrivingKeys)
            Set(key, keys.Contains(key));
        return this;
    }

    /// <summary>Steers left below 0 and right above it, and leaves the other keys as they are.</summary>
    public void Steer(int way)
    {
        Set(Key.A, way < 0);
        Set(Key.D, way > 0);
    }

    /// <summary>Works the throttle key for this frame so as to keep a speed in km/h.</summary>
    public void Cruise(float speed) => Set(Key.W, Car.speed < speed);

    public TestDrive Run(float seconds, Action? eachFrame = null)
    {
        RunUntil(() => false, seconds, eachFrame);
        return this;
    }

    /// <summary>The seconds until the condition held; infinite if it didn't in time.</summary>
    public float RunUntil(Func<bool> condition, float timeout = 60, Action? eachFrame = null)
    {
        for (int frames = 0; frames * FrameTime < timeout; frames++)
        {
            if (condition())
                return frames * FrameTime;

            eachFrame?.Invoke();
            GameLoop.Frame(FrameTime);
            Watch?.Invoke();
        }

        return float.PositiveInfinity;
    }

    /// <summary>Accelerates flat out to a speed in km/h, and returns the seconds that took.</summary>
    public float AccelerateTo(float speed) => Hold(Key.W).RunUntil(() => Car.speed >= speed);

    /// <summary>Sets the car rolling at a speed in km/h without a run-up; backwards when that is negative.</summary>
    public TestDrive Launch(float speed)
    {
        float velocity = speed / ZDR_CarController.KmhPerMetrePerSecond;
        Car.rigid.Velocity = Car.Transform.Forward * velocity;
        foreach (var wheel in Car.allWheelColliders)
            wheel.wheelCollider.Rpm = velocity / (MathF.Tau * wheel.wheelCollider.Radius) * 60;
        return this;
    }

    private static void Set(Key key, bool down)
    {
        if (down)
            InputQueue.Press(key);
        else
            InputQueue.Release(key);
    }
}
