using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

internal sealed partial class CarAssembly
{
    /// <summary>Shares of the red line: where each gear has reached its speed, and where the gearbox shifts up and down.</summary>
    private const float RunOutRevs = 0.95f, UpShiftRevs = 0.91f, DownShiftRevs = 0.64f;

    /// <summary>The share of a gear's speed below which the gearbox stays in it, whatever spinning wheels do to the revs.</summary>
    private const float ShiftSpeed = 0.8f;

    /// <summary>The share of its torque that an engine still has at the red line.</summary>
    private const float RedLineTorque = 0.8f;

    /// <summary>How long a full tank lasts flat out.</summary>
    private const float TankSeconds = 25 * 60;

    private void FitEngine()
    {
        (car.minEngineRPM, car.maxEngineRPM) = (spec.IdleRpm, spec.RedLine);
        (car.maxEngineTorque, car.maxEngineTorqueAtRPM) = (spec.Torque, float.Lerp(spec.IdleRpm, spec.RedLine, spec.PeakAt));
        car.engineTorqueCurve = Curve.Smooth(
            (spec.IdleRpm, spec.Torque * spec.IdleTorque), (car.maxEngineTorqueAtRPM, spec.Torque), (spec.RedLine, spec.Torque * RedLineTorque));
        car.engineInertia = 0.08f;

        (car.useTurbo, car.useNOS, car.useEngineHeat, car.useExhaustFlame) = (spec.Turbo, spec.Boost, spec.Heats, spec.Backfires);
        if (spec.Heats)
            (car.engineHeat, car.engineHeatRate) = (70, 8000 / spec.RedLine);
        if (spec.Tank > 0)
        {
            (car.useFuelConsumption, car.fuelTankCapacity, car.fuelTank) = (true, spec.Tank, spec.Tank);
            car.fuelConsumptionRate = spec.Tank / TankSeconds * 10000 / spec.RedLine;
        }
    }

    // The gears divide the speeds evenly, and the final drive makes the last of them run out just at the top speed.
    private void FitGearbox()
    {
        float topWheelRpm = spec.TopSpeed / ZDR_CarController.KmhPerMetrePerSecond / (MathF.Tau * model.Wheels[0].Radius) * 60;
        (car.wheelTypeChoise, car.maxspeed, car.totalGears) = (spec.Drive, spec.TopSpeed, spec.Gears);
        car.finalRatio = (RunOutRevs * spec.RedLine - spec.IdleRpm) / topWheelRpm;
        car.gears = [.. Enumerable.Range(0, spec.Gears).Select(gear => GearFor(float.Lerp(spec.FirstGear, 1, gear / (spec.Gears - 1f))))];
        (car.gearShiftUpRPM, car.gearShiftDownRPM) = (UpShiftRevs * spec.RedLine, DownShiftRevs * spec.RedLine);
        car.gearShiftingDelay = spec.ShiftTime;
        car.clutchInertia = 0.15f;
    }

    private ZDR_CarController.Gear GearFor(float shareOfTopSpeed) => new()
    {
        maxRatio = 1 / shareOfTopSpeed,
        maxSpeed = (int)(shareOfTopSpeed * spec.TopSpeed),
        targetSpeedForNextGear = (int)(shareOfTopSpeed * spec.TopSpeed * ShiftSpeed),
    };
}
