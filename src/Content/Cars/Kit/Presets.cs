using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars.Kit;

/// <summary>The five ways of driving. The game is played, and its levels are made, with <see cref="Street"/>.</summary>
public static class Presets
{
    /// <summary>Indices into the settings' list.</summary>
    public const int Simulation = 0, Circuit = 1, Drift = 2, Arcade = 3, Street = 4;

    internal static Settings.BehaviorType[] Create() => [NewSimulation(), NewCircuit(), NewDrift(), NewArcade(), NewStreet()];

    /// <summary>Sure-footed on a keyboard, where every input is all or nothing, but the handbrake still swings the tail.</summary>
    private static Settings.BehaviorType NewStreet(string name = nameof(Street)) => new()
    {
        behaviorName = name,
        ABS = true,
        TCS = true,

        // A little more lock at each speed than the tyres can use, so that a held key corners hard without ploughing.
        steeringCurve = Curve.Smooth((0, 38), (15, 34), (30, 22), (50, 13.5f), (80, 7.5f), (120, 4.4f), (180, 3), (300, 2.2f)),
        steeringSensitivityMinimum = 0.3f,
        steerHelperAngularVelStrengthMinimum = 0.05f,
        steerHelperLinearVelStrengthMinimum = 0.05f,
        angularDrag = 0.45f,
        gearShiftingDelayMaximum = 0.25f,

        // More grip along the tyre than across it, for a keen launch and little understeer on the throttle.
        forwardExtremumSlip = 0.2f,
        forwardExtremumValue = 1.3f,
        forwardAsymptoteSlip = 0.8f,
        forwardAsymptoteValue = 1.15f,
        sidewaysExtremumSlip = 0.13f,
        sidewaysAsymptoteSlip = 0.6f,
        sidewaysAsymptoteValue = 0.82f,
    };

    /// <summary>Road tyres and a road car's electronics, with no hidden hand on the body.</summary>
    private static Settings.BehaviorType NewSimulation()
    {
        var preset = NewStreet(nameof(Simulation));
        (preset.steeringHelper, preset.tractionHelper, preset.counterSteering, preset.ESP) = (false, false, false, true);
        (preset.angularDrag, preset.gearShiftingDelayMaximum) = (0.05f, 0.4f);
        (preset.forwardExtremumValue, preset.forwardAsymptoteValue) = (0.8f, 0.55f);
        (preset.sidewaysExtremumValue, preset.sidewaysAsymptoteValue) = (0.76f, 0.6f);
        return preset;
    }

    /// <summary>Slicks, stiff bars and quick shifts.</summary>
    private static Settings.BehaviorType NewCircuit()
    {
        var preset = NewStreet(nameof(Circuit));
        (preset.ESP, preset.gearShiftingDelayMaximum, preset.steeringSensitivityMinimum) = (true, 0.06f, 0.9f);
        (preset.antiRollFrontHorizontalMinimum, preset.antiRollRearHorizontalMinimum) = (12000, 10000);
        (preset.forwardExtremumValue, preset.sidewaysExtremumValue, preset.sidewaysExtremumSlip) = (1.45f, 1.2f, 0.1f);
        return preset;
    }

    /// <summary>Tyres that let go early and gently, and the lock to hold a slide with.</summary>
    private static Settings.BehaviorType NewDrift()
    {
        var preset = NewStreet(nameof(Drift));
        (preset.ABS, preset.TCS, preset.limitSteering) = (false, false, false);
        (preset.applyExternalWheelFrictions, preset.applyRelativeTorque) = (true, true);
        preset.steeringCurve = Curve.Smooth((0, 42), (50, 30), (100, 20), (200, 10));
        (preset.counterSteeringMinimum, preset.angularDrag) = (0.9f, 0.8f);
        (preset.sidewaysExtremumSlip, preset.sidewaysExtremumValue, preset.sidewaysAsymptoteValue) = (0.3f, 0.8f, 0.7f);
        return preset;
    }

    /// <summary>The car goes where it points, whatever the tyres think.</summary>
    private static Settings.BehaviorType NewArcade()
    {
        var preset = NewStreet(nameof(Arcade));
        preset.angularDragHelper = true;
        preset.steeringCurve = Curve.Smooth((0, 40), (50, 20), (100, 12), (200, 7));
        (preset.steerHelperLinearVelStrengthMinimum, preset.steerHelperAngularVelStrengthMinimum) = (1, 0.7f);
        (preset.angularDragHelperMinimum, preset.gearShiftingDelayMaximum) = (0.8f, 0.02f);
        (preset.forwardAsymptoteValue, preset.sidewaysAsymptoteValue) = (1.3f, 1);
        return preset;
    }
}
