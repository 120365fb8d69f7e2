/*
 * Puts the preset selected in the settings onto a car. SetBehavior fetches the preset, has
 * CopySwitches overwrite the car's flags and steering type, then has LimitStrengths pull the car's
 * own tuning numbers into the preset's ranges. The car is changed in place and its earlier values
 * are not kept, so a later preset starts from numbers that this one has already narrowed.
 */
namespace ZDRGame.Vehicles.Car;

/// <summary>Base of a car's parts, with the helpers that they share.</summary>
public abstract partial class ZDR_Core : Component
{
    /// <summary>Applies the selected preset, if there is one, to a car.</summary>
    public static void SetBehavior(ZDR_CarController car)
    {
        // With no settings or no selected preset this is null, and the car keeps its own values.
        if (Settings.InstanceIfDefined?.selectedBehaviorType is not { } preset)
            return;

        CopySwitches(preset, car);
        LimitStrengths(preset, car);
        car.counterSteerInput = 0;
        car.rigid.AngularDrag = preset.angularDrag;
    }

    private static void CopySwitches(Settings.BehaviorType preset, ZDR_CarController car)
    {
        (car.ABS, car.TCS, car.ESP) = (preset.ABS, preset.TCS, preset.ESP);
        car.steeringHelper = preset.steeringHelper;
        car.tractionHelper = preset.tractionHelper;
        car.angularDragHelper = preset.angularDragHelper;
        car.useSteeringLimiter = preset.limitSteering;
        car.useSteeringSensitivity = preset.steeringSensitivity;
        car.useCounterSteering = preset.counterSteering;
        car.steeringType = preset.steeringType;
        // Under another steering type the car's own curve stays as it was.
        if (preset.steeringType == ZDR_CarController.SteeringType.Curve)
            car.steerAngleCurve = preset.steeringCurve;
    }

    private static void LimitStrengths(Settings.BehaviorType p, ZDR_CarController car)
    {
        // A strength already in range survives: with limits 0.5 and 1, a car's 0.8 stays and its
        // 0.3 becomes 0.5.
        Limit(ref car.steeringSensitivityFactor, p.steeringSensitivityMinimum, p.steeringSensitivityMaximum);
        Limit(ref car.counterSteeringFactor, p.counterSteeringMinimum, p.counterSteeringMaximum);
        Limit(ref car.steerHelperAngularVelStrength, p.steerHelperAngularVelStrengthMinimum, p.steerHelperAngularVelStrengthMaximum);
        Limit(ref car.steerHelperLinearVelStrength, p.steerHelperLinearVelStrengthMinimum, p.steerHelperLinearVelStrengthMaximum);
        Limit(ref car.tractionHelperStrength, p.tractionHelperStrengthMinimum, p.tractionHelperStrengthMaximum);
        Limit(ref car.highspeedsteerAngle, p.highSpeedSteerAngleMinimum, p.highSpeedSteerAngleMaximum);
        Limit(ref car.highspeedsteerAngleAtspeed, p.highSpeedSteerAngleAtspeedMinimum, p.highSpeedSteerAngleAtspeedMaximum);
        Limit(ref car.angularDragHelperStrength, p.angularDragHelperMinimum, p.angularDragHelperMaximum);
        // The preset sets only a floor here, so a stiffer car keeps its value.
        Limit(ref car.antiRollFrontHorizontal, p.antiRollFrontHorizontalMinimum, float.PositiveInfinity);
        Limit(ref car.antiRollRearHorizontal, p.antiRollRearHorizontalMinimum, float.PositiveInfinity);
        Limit(ref car.gearShiftingDelay, 0, p.gearShiftingDelayMaximum);
    }

    /// <summary>
    /// Takes the field by reference, so the car itself is written; a property could not be passed.
    /// </summary>
    private static void Limit(ref float value, float min, float max) => value = Maths.Clamp(value, min, max);
}
