/*
 * Turns the inputs stored by Move into torque, steering, braking and lamps, and simulates the
 * gears. VehicleEngine runs before Measure in OnUpdate, so the speed and direction used here are
 * those of the previous frame. Revs are worked out even when canControll is off, because the audio
 * reads them. ShiftGears changes currentGear from its own routine, between these updates.
 */
namespace ZDRGame.Vehicles.Legacy;

public sealed partial class VehicleController2017
{
    private const float TopSpeedDrag = 0.1f;
    private const float ThrottleDeadZone = 0.07f;
    private const float CoastingBrakeShare = 0.2f;
    private const float BrakeGlow = 0.1f;
    private const float GearCheckSeconds = 0.01f;

    /// <summary>Newton metres.</summary>
    public float enginePower = 1400;

    public float linearDamping = 0.1f;

    /// <summary>Newton metres.</summary>
    public float brakePower = 1400;

    /// <summary>A factor on the torque for each gear.</summary>
    public float[] gearsPower = [];

    /// <summary>Degrees of lock at rest, and at top speed.</summary>
    public float maxSteer = 45, minSteer = 10;

    /// <summary>km/h.</summary>
    public float maxSpeed = 74;

    public float throttleInput;
    public float steerInput;
    public bool handBrake;
    public int numberOfGears = 10;
    public int currentGear;

    /// <summary>How far, 0..1, the speed has got through the current gear.</summary>
    public float GearFactor;

    /// <summary>0..1.</summary>
    public float Revs;

    /// <summary>Seconds.</summary>
    public float GearShiftDelay = 0.3f;

    public Light[] brakeLights = [];
    public Light[] reverseLights = [];
    public Material? lightMaterial;

    /// <summary>The km/h that the gears share out among them.</summary>
    public float nextGearSpeed = 300;

    /// <summary>The speed in gears: 2.5 is half-way through the third.</summary>
    private float SpeedInGears => Math.Abs(currentSpeed / nextGearSpeed) * numberOfGears;

    /// <summary>
    /// Only stores the inputs; they reach the wheels at the next VehicleEngine, and only while
    /// canControll is set.
    /// </summary>
    public void Move(float motor, float steer, bool hand) => (throttleInput, steerInput, handBrake) = (motor, steer, hand);

    private static void Shine(Light[] lights, bool isOn)
    {
        foreach (var light in lights)
            light.Intensity = isOn ? 1 : 0;
    }

    private void VehicleEngine()
    {
        UpdateRevs();
        if (!canControll)
            return;

        rigid.Drag = currentSpeed >= maxSpeed ? TopSpeedDrag : linearDamping;
        // Needs an entry in gearsPower for the current gear. At 1400 Nm, full throttle and a
        // factor of 0.8 give 1120 to each rear wheel, while reverse is capped at half power, -700.
        float torque = Maths.Clamp(enginePower * throttleInput * gearsPower[currentGear], -enginePower / 2, enginePower);
        Wheel_Colliders[2].MotorTorque = Wheel_Colliders[3].MotorTorque = torque;
        // The lock narrows with speed: by default 45 degrees at rest, 27.5 at 37 km/h and 10 at 74
        // km/h, scaled by the steering input.
        Wheel_Colliders[0].SteerAngle = Wheel_Colliders[1].SteerAngle = Maths.Lerp(maxSteer, minSteer, currentSpeed / maxSpeed) * steerInput;

        bool isBraking = ApplyBrakes();
        bool isBackingUp = reversing && throttleInput < 0;
        Shine(brakeLights, isBraking && !isBackingUp);
        Shine(reverseLights, isBackingUp);
        lightMaterial?.Emission = lightMaterial.Color.Shaded(isBraking && !isBackingUp ? BrakeGlow : 0);
    }

    /// <summary>Returns whether the driver is braking, as opposed to coasting or driving.</summary>
    private bool ApplyBrakes()
    {
        float pedal = Math.Abs(throttleInput);
        bool isCoasting = pedal <= ThrottleDeadZone;
        // True when the throttle opposes the roll: forwards while reversing, or backwards while
        // not. A throttle of -1 with reversing false compares false with false, so it brakes.
        bool isAgainstMotion = !isCoasting && throttleInput > 0 == reversing;

        if (handBrake)
            BrakeAxle(1, share: 1);
        else if (isCoasting)
            SetBrakes(CoastingBrakeShare, CoastingBrakeShare);
        else if (isAgainstMotion)
            SetBrakes(pedal, pedal / 2);
        else
            SetBrakes(front: 0, rear: 0);

        // Coasting is left out, so its light braking, 280 Nm a wheel by default, does not light
        // the brake lamps.
        return handBrake || isAgainstMotion;
    }

    private void SetBrakes(float front, float rear)
    {
        BrakeAxle(0, front);
        BrakeAxle(1, rear);
    }

    /// <summary>
    /// Axle 0 is wheels 0 and 1, axle 1 is wheels 2 and 3, which relies on the front-then-rear
    /// order of Wheel_Colliders.
    /// </summary>
    private void BrakeAxle(int axle, float share) =>
        Wheel_Colliders[2 * axle].BrakeTorque = Wheel_Colliders[2 * axle + 1].BrakeTorque = share * brakePower;

    private void UpdateRevs()
    {
        GearFactor = Maths.Lerp(GearFactor, Maths.Clamp01(SpeedInGears - currentGear), 5 * Time.Delta);
        // Each gear starts from a higher floor. In gear 5 of 10, gearsLeft is 0.5 and the floor
        // 0.75, so a GearFactor of 0.4 gives Revs of 0.85; in gear 0 the floor is 0.
        float gearsLeft = 1 - (float)currentGear / numberOfGears;
        float floor = 1 - gearsLeft * gearsLeft;
        Revs = floor + GearFactor * (1 - floor);
    }

    private IEnumerator<Wait> ShiftGears()
    {
        while (true)
        {
            yield return Wait.Seconds(GearCheckSeconds);
            // By default a gear spans 30 km/h. At 70 km/h SpeedInGears is 2.33, so gear 1 shifts
            // up, gear 3 shifts down and gear 2 stays. Each check moves one gear at most.
            int shift = currentGear > 0 && SpeedInGears < currentGear ? -1
                : SpeedInGears > currentGear + 1 && currentGear < numberOfGears - 1 ? 1
                : 0;

            if (reversing)
            {
                currentGear = 0;
            }
            else if (shift != 0)
            {
                audioCar?.audioSource.Volume = shift > 0 ? 0.3f : 0.7f;
                // The gear changes only after the wait, with the engine quieter meanwhile: an
                // upshift takes GearShiftDelay, a downshift a single frame.
                yield return shift > 0 ? Wait.Seconds(GearShiftDelay) : Wait.Frame;
                audioCar?.audioSource.Volume = 1;
                currentGear += shift;
            }
        }
    }
}
