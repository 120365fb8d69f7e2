using ZDRGame.Content.Cars.Models;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Content.Cars;

internal sealed partial class CarAssembly
{
    private const float Gravity = 9.81f;

    /// <summary>Of critical damping: enough that a landing is taken in one bounce.</summary>
    private const float DampingRatio = 0.55f;

    /// <summary>Twice a real tyre's, for it stands in for engine braking too: a nudge of the throttle moves the car about a metre.</summary>
    private const float RollingResistance = 0.035f;

    /// <summary>Newtons a metre at one wheel.</summary>
    private float SpringRate => MassPerWheel * MathF.Pow(MathF.Tau * spec.Bounce, 2);

    private float MassPerWheel => spec.Mass / model.Wheels.Count;

    private void FitBody()
    {
        float lengthwise = float.Lerp(model.Wheels[2].Center.Z, model.Wheels[0].Center.Z, spec.FrontWeight);
        Root.With(new RigidBody { Mass = spec.Mass, Drag = spec.Drag }, car);
        Hull.AddTo(model);
        Root.OnLayer(Layers.Named(Settings.Instance.VehicleLayer));
        car.COM = Root.Add(new SceneObject("COM").At(0, spec.MassHeight, lengthwise)).Transform;
    }

    private void FitWheels()
    {
        var holder = Root.Add(new SceneObject("Wheel Colliders"));
        ZDRWheelCollider[] wheels = [.. model.Wheels.Select(wheel => holder.Add(NewWheel(wheel)).Require<ZDRWheelCollider>())];
        Transform[] shown = [.. model.Wheels.Select(wheel => wheel.Object.Transform)];

        (car.FrontLeftWheelCollider, car.FrontRightWheelCollider) = (wheels[0], wheels[1]);
        (car.RearLeftWheelCollider, car.RearRightWheelCollider) = (wheels[2], wheels[3]);
        (car.FrontLeftWheelTransform, car.FrontRightWheelTransform) = (shown[0], shown[1]);
        (car.RearLeftWheelTransform, car.RearRightWheelTransform) = (shown[2], shown[3]);
        (car.ExtraRearWheelsCollider, car.ExtraRearWheelsTransform, car.hasExtraWheels) = (wheels[4..], shown[4..], wheels.Length > 4);

        foreach (var (wheel, looks) in wheels.Zip(model.Wheels))
            looks.Caliper?.Add(new ZDR_Caliper { wheelCollider = wheel });

        // Each front wheel takes the whole brake torque, and every other half of it.
        car.brakeTorque = spec.Brakes * spec.Mass * Gravity * model.Wheels[0].Radius / (1 + wheels.Length / 2f);
    }

    // The wheel's object is the top of its travel, and it rests halfway down.
    private SceneObject NewWheel(WheelModel wheel) => new SceneObject(wheel.Object.Name,
        new WheelCollider
        {
            Radius = wheel.Radius,
            ForcePointDistance = 0.3f * spec.MassHeight,
            RollingResistance = RollingResistance,
            SuspensionDistance = spec.Travel,
            Spring = new SuspensionSpring(SpringRate, 2 * DampingRatio * MathF.Sqrt(SpringRate * MassPerWheel), 0.5f),
        },
        new ZDRWheelCollider
        {
            wheelWidth = wheel.Width,
            steeringMultiplier = spec.Steering,
            handbrakeMultiplier = 2,

            // The traction helper only ever writes this on the front wheels, so at the back it is the tyre's own.
            tractionHelpedSidewaysStiffness = wheel.Center.Z < 0 ? spec.RearGrip : 1,

            // The car gives its four main wheels their roles; these hold for any others.
            canBrake = true,
            canHandbrake = wheel.Center.Z < 0,
            brakingMultiplier = 0.5f,
        }).At(wheel.Center + Vector3.UnitY * spec.Travel / 2);

    private void FitAids()
    {
        car.steeringSensitivityFactor = spec.SteeringRate;
        car.steerHelperAngularVelStrength = car.steerHelperLinearVelStrength = spec.Stability;
        car.counterSteeringFactor = 0.8f;
        car.TCSStrength = spec.TractionControl;

        car.ABSThreshold = spec.AbsSlip;
        car.downForce = spec.Downforce * spec.Mass * Gravity / (100 / ZDR_CarController.KmhPerMetrePerSecond);
        car.antiRollFrontHorizontal = 0.3f * SpringRate * spec.Travel;
        car.antiRollRearHorizontal = 0.25f * SpringRate * spec.Travel;
    }
}
