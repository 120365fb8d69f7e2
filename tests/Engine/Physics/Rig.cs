/*
 * Builds a drivable car in the running scene, so that physics tests can steer, brake and measure
 * it. The constructor makes the body, hull and wheels and adds them to the scene, so the engine
 * must be running by then. Drive and RollingAt return the rig, so a test can chain them onto the
 * constructor and then read the outcome from the properties or from Hit.
 */
namespace ZDRGame.Tests.Engine.Physics;

/// <summary>A plain 1350 kg car: a box on four wheels, driven at the rear, whose origin rests at ground level.</summary>
internal sealed class Rig
{
    public const float WheelRadius = 0.34f;

    public Rig(Vector3 position = default, Quaternion? rotation = null)
    {
        Body = new RigidBody { Mass = 1350, CenterOfMass = new Vector3(0, 0.45f, 0.1f) };
        var hull = new BoxCollider(new Vector3(1.8f, 1, 4.2f), new Vector3(0, 0.78f, 0)) { Material = new("Paint") { Friction = 0.15f } };
        // The order of the Wheel calls fixes the indexes in Wheels, and Drive relies on it: 0 and
        // 1 steer, 2 and 3 are driven.
        Root = new SceneObject("Rig", Body, hull, Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1));
        Scene.Add(Root.At(position).Turned(rotation ?? Quaternion.Identity));
    }

    public SceneObject Root { get; }

    public RigidBody Body { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public List<WheelCollider> Wheels { get; } = [];

    public Vector3 Position => Body.Position;

    public Vector3 Up => Body.Rotation.Rotate(Vector3.UnitY);

    public float Kmh => Body.Velocity.Length() * 3.6f;

    /// <summary>
    /// Each call sets all three inputs, so an argument left out resets its input to zero.
    /// </summary>
    public Rig Drive(float torque = 0, float brake = 0, float steer = 0)
    {
        Wheels.ForEach(wheel => wheel.BrakeTorque = brake);
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = steer;
        Wheels[2].MotorTorque = Wheels[3].MotorTorque = torque;
        return this;
    }

    public Rig RollingAt(float kmh)
    {
        Body.Velocity = Body.Rotation.Rotate(Vector3.UnitZ) * kmh / 3.6f;
        // The wheels must turn as fast as the ground passes, or the car would start with slipping
        // tyres. At 100 km/h that is 27.8 m/s / 0.34 m = 81.7 rad/s, or about 780 rpm.
        Wheels.ForEach(wheel => wheel.Rpm = kmh / 3.6f / WheelRadius * 60 / MathF.Tau);
        return this;
    }

    public WheelHit Hit(int wheel)
    {
        Assert.True(Wheels[wheel].GetGroundHit(out var hit), $"Wheel {wheel} is in the air.");
        return hit;
    }

    private SceneObject Wheel(int side, int end)
    {
        var wheel = new WheelCollider { Radius = WheelRadius, Mass = 40, Spring = new SuspensionSpring(40000, 2500, 0.5f) };
        Wheels.Add(wheel);
        return new SceneObject("Wheel", wheel).At(side * 0.8f, WheelRadius + 0.1f, end * 1.3f);
    }
}
