using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Bodywork;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;
using ZDRGame.Vehicles.Wheels;
using PartType = ZDRGame.Vehicles.Bodywork.DetachablePart.DetachablePartType;

namespace ZDRGame.Content.Cars;

// What it takes to harm a car. It is all given as the km/h lost in one blow, so that a light car and a heavy one fare alike.
internal sealed partial class CarAssembly
{
    /// <summary>Above any scrape, kerb or landing.</summary>
    private const float DentKmh = 25;

    private const float LampKmh = 40;

    /// <summary>The least that bends a wheel, and what tears one off in a single blow right beside it.</summary>
    private const float BentWheelKmh = 85, LostWheelKmh = 105;

    /// <summary>In metres: the depth of a dent at 60 km/h, and of the deepest.</summary>
    private const float DentAt60 = 0.24f, DeepestDent = 0.36f;

    private const float PanelMass = 12;

    private void FitDamage()
    {
        var damage = car.damage;
        damage.automaticInstallation = false;
        damage.GetMeshes([.. model.Dentable]);
        damage.GetLights(Root.GetAllInChildren<ZDRLight>(includeInactive: true));
        damage.GetWheels(Root.GetAllInChildren<ZDRWheelCollider>(includeInactive: true));

        (damage.minimumCollisionImpulse, damage.maximumDamage) = (Blow(DentKmh), DeepestDent);
        (damage.damageRadius, damage.damageMultiplier) = (0.62f * model.Bounds.Size.X, 10 * DentAt60 / Blow(60));
        (damage.randomizeVertices, damage.crumple) = (0.2f, 0.2f);

        // The truck's blows reach the limit of what is counted long before this, so its wheels stay on.
        (damage.minimumWheelImpulse, damage.wheelDamageRadius) = (Blow(BentWheelKmh), 1.8f);
        damage.wheelDamageMultiplier = 50 * DeepestDent / 2 / Blow(LostWheelKmh);

        damage.lightDamageRadius = 0.7f;
        foreach (var lamp in damage.lights)
            lamp.strength = lamp.breakPoint + ZDRLight.StrengthLostPerImpulse * Blow(LampKmh);
    }

    private void FitLoosePanels() => car.damage.GetParts([.. model.Panels.Select(Hinge)]);

    private float Blow(float kmh) => spec.Mass * kmh / ZDR_CarController.KmhPerMetrePerSecond / Damage.NewtonSecondsPerImpulse;

    private DetachablePart Hinge(PanelModel panel)
    {
        // The km/h that loosen it and tear it off, the degrees that it swings, and the km/h from which the wind lifts it.
        var (type, looseKmh, offKmh, swing, liftKmh) = panel.Kind switch
        {
            PanelKind.Hood => (PartType.Hood, 32, 75, 38, 30),
            PanelKind.Trunk => (PartType.Trunk, 32, 75, 50, 40),
            PanelKind.FrontBumper => (PartType.Bumper_F, 42, 80, 7, 0),
            PanelKind.RearBumper => (PartType.Bumper_R, 36, 75, 7, 0),
            _ => (PartType.Door, 32, 70, 55, 0),
        };

        float StrengthFor(float kmh) => DetachablePart.StrengthLostPerImpulse * Blow(kmh);
        float weightTorque = PanelMass * Gravity * Math.Abs(panel.Bounds.Center.Z);
        var part = new DetachablePart
        {
            partType = type,
            strength = StrengthFor(offKmh),
            loosePoint = (int)MathF.Round(StrengthFor(offKmh - looseKmh)),
            addTorqueAfterLoose = liftKmh == 0 ? default : panel.HingeAxis * weightTorque * ZDR_CarController.KmhPerMetrePerSecond / liftKmh,
            gustiness = 2.2f,
        };

        var solid = new BoxCollider(panel.Bounds.Size, panel.Bounds.Center);
        panel.Object.With(new RigidBody { Mass = PanelMass, AngularDrag = 0.6f }, solid, HingeJoint(panel.HingeAxis, swing), part)
            .OnLayer(Layers.Named(Settings.Instance.DetachablePartLayer));
        return part;
    }

    private Joint HingeJoint(Vector3 axis, float swing)
    {
        var joint = new Joint
        {
            ConnectedBody = Root.Require<RigidBody>(),
            Axis = axis,
            SecondaryAxis = axis.Y == 0 ? Vector3.UnitY : Vector3.UnitZ,
            HighAngularXLimit = swing,
        };
        joint.SetAllMotions(JointMotion.Locked);
        joint.AngularMotionX = JointMotion.Limited;
        return joint;
    }
}
