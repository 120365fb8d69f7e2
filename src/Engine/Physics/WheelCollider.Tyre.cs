using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

public sealed partial class WheelCollider
{
    // Slip is measured against at least this speed (m/s), or it would grow without bound as the car stops.
    private const float SlipReferenceSpeed = 4;

    // Slip-based grip needs motion, so a parked car would creep. Under this speed (m/s) the tread sticks and flexes like a spring.
    private const float StickSpeed = 0.3f;
    private const float TreadRate = 35;
    private const float TreadDamping = 1.4f * TreadRate;

    // A push at the ground also rolls and pitches the body, so the tyre meets only about this share of its sprung mass.
    private const float FeltMass = 0.5f;

    private float spin;
    private Vector3 tread;
    private (float Threshold, int Below, int Above) substeps = (0, World.Passes, World.Passes);

    /// <summary>In kilograms. It sets how readily the wheel spins up, and adds nothing to the body.</summary>
    public float Mass { get; set => field = Math.Max(value, 0.1f); } = 20;

    /// <summary>Rolling losses, in newton metres per rad/s.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>The share of its sprung weight that holds the wheel back at any speed, and so brings a coasting car to rest.</summary>
    public float RollingResistance { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.4f, 1, 0.8f, 0.6f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.25f, 1, 0.5f, 0.8f);

    /// <summary>In newton metres, positive forwards.</summary>
    public float MotorTorque { get; set => field = float.IsFinite(value) ? value : 0; }

    /// <summary>In newton metres.</summary>
    public float BrakeTorque { get; set => field = value > 0 ? value : 0; }

    /// <summary>Turns per minute, positive forwards.</summary>
    public float Rpm
    {
        get => spin * 60 / MathF.Tau;
        set => spin = value * MathF.Tau / 60;
    }

    private float Inertia => Mass * ScaledRadius * ScaledRadius / 2;

    /// <summary>
    /// Sets, for every wheel of this one's body, the least number of times per step that its spin is worked out below and above
    /// a speed in m/s.
    /// </summary>
    public void ConfigureVehicleSubsteps(float speedThreshold, int stepsBelow, int stepsAbove)
    {
        foreach (var wheel in Body?.GetAllInChildren<WheelCollider>(includeInactive: true) ?? [this])
            wheel.substeps = (speedThreshold, stepsBelow, stepsAbove);
    }

    private void SpinFreely(float seconds)
    {
        tread = Vector3.Zero;
        Drive(seconds);
    }

    /// <summary>Applies motor, losses and brake to the spin, and returns the torque that the brake has to spare for holding the wheel.</summary>
    private float Drive(float seconds)
    {
        float perTorque = seconds / Inertia;
        spin = (spin + MotorTorque * perTorque) / (1 + DampingRate * perTorque);
        float braking = BrakeTorque + RollingResistance * SprungMass * PhysicsWorld.Gravity.Length() * ScaledRadius;
        float spare = Math.Max(braking - Math.Abs(spin) / perTorque, 0);
        spin = Maths.MoveTowards(spin, 0, braking * perTorque);
        return spare;
    }

    /// <summary>The tyre's force along the ground. It also turns the wheel and records the contact.</summary>
    private Vector3 Grip(in RayHit ground, float load, Vector3 velocity, float seconds)
    {
        var (sin, cos) = MathF.SinCos(SteerAngle * Maths.DegToRad);
        var forward = Vector3.Cross(WorldPose.Rotation.Rotate(new Vector3(cos, 0, -sin)), ground.Normal).Normalized();
        var right = Vector3.Cross(ground.Normal, forward);
        var (forwardSpeed, sideSpeed) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, right));
        float reference = Math.Max(Math.Abs(forwardSpeed), SlipReferenceSpeed);
        bool sticks = forwardSpeed * forwardSpeed + sideSpeed * sideSpeed < StickSpeed * StickSpeed;
        var flex = sticks ? new Vector2(Vector3.Dot(tread, right), Vector3.Dot(tread, forward)) : Vector2.Zero;

        float sideForce = sticks
            ? Stick(ref flex.X, sideSpeed, load * SidewaysFriction.Peak, seconds)
            : -Slide(SidewaysFriction, load, sideSpeed, reference, SprungMass * FeltMass / seconds);

        int wanted = Math.Abs(forwardSpeed) < substeps.Threshold ? substeps.Below : substeps.Above;
        int turns = Math.Max((wanted + World.Passes - 1) / World.Passes, 1);
        float forwardForce = 0;
        for (int i = 0; i < turns; i++)
            forwardForce += Roll(load, forwardSpeed, reference, sticks, ref flex.Y, seconds / turns) / turns;

        tread = right * flex.X + forward * flex.Y;
        hit = new WheelHit
        {
            Collider = ground.Collider,
            Point = ground.Point,
            Normal = ground.Normal,
            Force = load,
            ForwardSlip = (spin * ScaledRadius - forwardSpeed) / reference,
            SidewaysSlip = sideSpeed / reference,
        };

        // Both directions draw on one patch of rubber: a wheel that spins or locks has less left for cornering.
        var demand = new Vector2(sideForce / (load * SidewaysFriction.Peak + 1), forwardForce / (load * ForwardFriction.Peak + 1));
        return forward * forwardForce + right * (sideForce / Math.Max(demand.Length(), 1));
    }

    /// <summary>The force along the wheel's heading, with its reaction on the spin.</summary>
    private float Roll(float load, float speed, float reference, bool sticks, ref float flex, float seconds)
    {
        float radius = ScaledRadius;
        float spareBrake = Drive(seconds);
        if (sticks && spareBrake / radius > SprungMass * TreadDamping * Math.Abs(speed))
            return Stick(ref flex, speed, Math.Min(load * ForwardFriction.Peak, spareBrake / radius), seconds);

        flex = 0;
        float slipSpeed = spin * radius - speed;
        float bodyGive = seconds / (SprungMass * FeltMass);
        float wheelGive = seconds * radius * radius / Inertia;

        // The wheel yields to the ground only with what its brake cannot hold.
        float ifWheelYields = (Math.Abs(slipSpeed) + spareBrake / radius * wheelGive) / (bodyGive + wheelGive);
        float toCancel = Math.Min(Math.Abs(slipSpeed) / bodyGive, ifWheelYields);
        float force = MathF.CopySign(Math.Min(load * ForwardFriction.Evaluate(slipSpeed / reference), toCancel), slipSpeed);
        spin -= Maths.MoveTowards(force * radius, 0, spareBrake) * seconds / Inertia;
        return force;
    }

    /// <summary>The curve's force, but never more than would cancel the slip within the pass.</summary>
    private static float Slide(in FrictionCurve curve, float load, float slipSpeed, float reference, float cancellingForcePerSpeed) =>
        MathF.CopySign(Math.Min(load * curve.Evaluate(slipSpeed / reference), Math.Abs(slipSpeed) * cancellingForcePerSpeed), slipSpeed);

    private float Stick(ref float flex, float speed, float limit, float seconds)
    {
        float stiffness = SprungMass * TreadRate * TreadRate;
        flex = Maths.Clamp(flex + speed * seconds, -limit / stiffness, limit / stiffness);
        return Maths.Clamp(-stiffness * flex - SprungMass * TreadDamping * speed, -limit, limit);
    }
}
