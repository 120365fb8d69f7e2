using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

/// <summary>How one of the cars drives. Its looks and its voice go by the same index in the catalogue.</summary>
/// <param name="Kind">What a player would call it.</param>
/// <param name="Drive">Which wheels are driven.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="Torque">The engine's most, in newton metres.</param>
/// <param name="TopSpeed">In km/h.</param>
/// <param name="Gears">How many forward gears it has.</param>
public sealed record CarSpec(string Kind, ZDR_CarController.WheelType Drive, float Mass, float Torque, float TopSpeed, int Gears)
{
    public float IdleRpm { get; init; } = 900;

    public float RedLine { get; init; } = 7000;

    /// <summary>Where in the rev range the torque peaks, 0..1.</summary>
    public float PeakAt { get; init; } = 0.6f;

    /// <summary>The share of its torque that the engine has at idle: high for a big lazy engine, low for one that has to be revved.</summary>
    public float IdleTorque { get; init; } = 0.6f;

    /// <summary>The share of the top speed that first gear reaches.</summary>
    public float FirstGear { get; init; } = 0.3f;

    /// <summary>Seconds.</summary>
    public float ShiftTime { get; init; } = 0.15f;

    /// <summary>The share of its speed that the air takes each second.</summary>
    public float Drag { get; init; } = 0.018f;

    /// <summary>The deceleration in g that the brakes are sized for.</summary>
    public float Brakes { get; init; } = 1.2f;

    /// <summary>The slip at which a brake lets go. Kept low, it is what lets a tall or nose-heavy car brake and steer at once.</summary>
    public float AbsSlip { get; init; } = 0.07f;

    /// <summary>The share of the weight that is on the front axle.</summary>
    public float FrontWeight { get; init; } = 0.52f;

    /// <summary>Of the centre of mass above the road, in metres.</summary>
    public float MassHeight { get; init; } = 0.36f;

    /// <summary>How often a second the body bounces on its springs: 1.5 wallows, 2.5 is a racing car.</summary>
    public float Bounce { get; init; } = 2;

    /// <summary>Of the suspension from end to end, in metres.</summary>
    public float Travel { get; init; } = 0.22f;

    /// <summary>The rear tyres' sideways grip against the front ones': the nearer to 1, the more readily the tail comes round.</summary>
    public float RearGrip { get; init; } = 1.08f;

    /// <summary>Scales the lock that the preset allows.</summary>
    public float Steering { get; init; } = 1;

    /// <summary>Scales how fast the steering follows the keys.</summary>
    public float SteeringRate { get; init; } = 0.6f;

    /// <summary>0.05..1: how firmly a hidden hand holds the car to its steering.</summary>
    public float Stability { get; init; } = 0.09f;

    /// <summary>How far traction control shuts the throttle on wheelspin.</summary>
    public float TractionControl { get; init; } = 0.5f;

    /// <summary>The share of its weight that the air adds at 100 km/h.</summary>
    public float Downforce { get; init; } = 0.12f;

    public bool Turbo { get; init; }

    public bool Boost { get; init; }

    /// <summary>Its exhausts spit flames when the driver lifts off at high revs.</summary>
    public bool Backfires { get; init; }

    /// <summary>Litres; 0 for a car that never needs filling.</summary>
    public float Tank { get; init; }

    public bool Heats { get; init; }
}
