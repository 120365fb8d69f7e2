using ZDRGame.Content.City;
using ZDRGame.Content.Levels;
using ZDRGame.Playtest.Driving;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Bench;

/// <summary>The benchmark's drive: from the start of the open city up Grand Avenue, through a handbrake turn and into the shop fronts.</summary>
internal sealed class Joyride : IDisposable
{
    public const float Seconds = 12;

    private const float Kmh = 75;
    private const float TurnAt = 8.6f, HandbrakeSeconds = 0.35f;

    /// <summary>The slip at which a tyre surely smokes.</summary>
    private const float SkidSlip = 0.5f;

    private readonly ZDR_CarController car;
    private readonly RoadDriver driver;

    public Joyride(ZDR_CarController car)
    {
        this.car = car;
        driver = new RoadDriver(car, new RouteLeg(CityPlan.Lane(Station, Central, Bank, Museum), Kmh));
    }

    public bool HasCrashed => !car.damage.repaired;

    public bool HasSkidded { get; private set; }

    /// <summary>Works the keys for one frame, so many seconds into the drive.</summary>
    public void Drive(float elapsed)
    {
        if (elapsed < TurnAt)
        {
            driver.Drive();
            return;
        }

        HasSkidded |= car.RearLeftWheelCollider.totalSlip > SkidSlip;
        DrivingKeys.Hold(Key.W, !HasCrashed);
        DrivingKeys.Hold(Key.S, HasCrashed);
        DrivingKeys.Hold(Key.Space, elapsed < TurnAt + HandbrakeSeconds);

        // The avenue runs north, so this holds the lock until the car is square to its side.
        DrivingKeys.Steer(car, Maths.Clamp(2 * car.Transform.Forward.Z, -1, 1));
    }

    public void Dispose() => DrivingKeys.LetGo();
}
