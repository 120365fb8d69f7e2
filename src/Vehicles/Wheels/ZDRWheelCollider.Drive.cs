namespace ZDRGame.Vehicles.Wheels;

// Torque, braking and steering on their way to the collider, through the aids that work on one wheel.
public sealed partial class ZDRWheelCollider
{
    // The steering geometry is that of a 2.55 m wheelbase and a 1.5 m track on a 6 m circle, whatever the car.
    private const float AckermannWheelbase = 2.55f;
    private const float OuterWheelDegrees = 20.695452f, InnerWheelDegrees = 25.906507f;

    /// <summary>The share of the red line from which a gear that has run out gives no more torque.</summary>
    private const float GearRunOutRevs = 0.985f;

    /// <summary>Degrees by which the wheel points inwards.</summary>
    public float toe;

    private bool IsOverSpeed
    {
        get
        {
            var car = carController;
            return car.speed > car.maxspeed
                || (car.speed > car.gears[car.currentGear].maxSpeed && car.engineRPM >= GearRunOutRevs * car.maxEngineRPM);
        }
    }

    public void ApplyMotorTorque(float torque)
    {
        if (carController.TCS)
            torque = TractionControl(torque);
        wheelCollider.MotorTorque = carController.engineRunning && !IsOverSpeed ? Significant(torque) : 0;
    }

    public void ApplyBrakeTorque(float torque)
    {
        var car = carController;
        if (car.ABS && car.handbrakeInput <= 0.1f)
        {
            car.ABSAct = Maths.Clamp01(torque) * Math.Abs(wheelHit.ForwardSlip) >= car.ABSThreshold;
            torque = car.ABSAct ? 0 : torque;
        }

        wheelCollider.BrakeTorque = Significant(torque);
    }

    /// <param name="steerInput">-1..1, negative to the left.</param>
    /// <param name="angle">The lock in degrees; the inner wheel turns a little further, and the outer a little less.</param>
    public void ApplySteering(float steerInput, float angle)
    {
        float degrees = steerInput * Side > 0 ? InnerWheelDegrees : OuterWheelDegrees;
        wheelCollider.SteerAngle = steerInput * degrees * angle * Maths.DegToRad * AckermannWheelbase - Side * toe;
    }

    private static float Significant(float torque) => Math.Abs(torque) > 1 ? torque : 0;

    // The cut is made twice over, and never turns the torque against the way the wheel spins.
    private float TractionControl(float torque)
    {
        float rpm = wheelCollider.Rpm, slip = Math.Abs(wheelSlipAmountForward);
        carController.TCSAct = Math.Abs(rpm) >= 1 && slip > Ground.slip;
        if (!carController.TCSAct)
            return torque;

        float kept = Math.Max(1 - slip * carController.TCSStrength, 0);
        torque *= kept * kept;
        return rpm > 1 ? Math.Max(torque, 0) : Math.Min(torque, 0);
    }

    // A sliding axle is braked on one side, by how far and which way the other axle slides.
    private void StabilityBraking()
    {
        var car = carController;
        if (!car.Enabled || !car.ESP || car.brakeInput >= 0.5f || car.handbrakeInput >= 0.5f)
            return;

        if (car.underSteering && IsFront)
            ApplyBrakeTorque(car.brakeTorque * car.ESPStrength * Math.Max(Side * car.rearSlip, 0));
        else if (car.overSteering && IsRear)
            ApplyBrakeTorque(car.brakeTorque * car.ESPStrength * Math.Max(Side * car.frontSlip, 0));
    }
}
