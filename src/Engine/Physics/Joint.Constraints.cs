using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using ZDRGame.Engine.Physics.Shapes;
using ZDRGame.Engine.Physics.Simulation;
using SlideLimit = Jitter2.Dynamics.Constraints.LinearLimit;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace ZDRGame.Engine.Physics;

public sealed partial class Joint
{
    // The share of its error that a constraint makes good in each solver pass.
    private const float Correction = 0.1f;

    /// <summary>
    /// Filled only by Create and emptied only by Release, so it matches what this joint has in the
    /// solver.
    /// </summary>
    private readonly List<Constraint> constraints = [];

    // Stands in for the connected body when that must feel nothing: it moves alike, but cannot be pushed.
    private SolverBody? standIn;

    internal void BeforePass()
    {
        if (standIn is null)
            return;

        ref var source = ref linked!.Solver!.Data;
        standIn.Data.Position = source.Position;
        standIn.Data.Orientation = source.Orientation;
        standIn.Velocity = source.Velocity;
        standIn.AngularVelocity = source.AngularVelocity;
    }

    /// <summary>Lets go if the pass just solved has strained the joint too far, and returns the force that did it.</summary>
    internal float? BreakIfStrained(float seconds)
    {
        if (!CanBreak)
            return null;

        // Sums of squared impulses: the root taken below joins perpendicular parts into one
        // length.
        var (linear, angular) = (0f, 0f);
        foreach (var constraint in constraints)
        {
            switch (constraint)
            {
                case BallSocket socket: linear += socket.Impulse.LengthSquared(); break;
                case PointOnPlane plane: linear += plane.Impulse * plane.Impulse; break;
                case FixedAngle weld: angular += weld.Impulse.LengthSquared(); break;
                case HingeAngle hinge: angular += hinge.Impulse.LengthSquared(); break;
                case TwistAngle twist: angular += twist.Impulse * twist.Impulse; break;
            }
        }

        // Impulse over time is force: plane impulses of 3 and 4 newton seconds in a 0.02 s pass
        // give 5 / 0.02 = 250 N.
        float force = MathF.Sqrt(linear) / seconds;
        if (force <= BreakForce && MathF.Sqrt(angular) / seconds <= BreakTorque)
            return null;

        Release();
        // The linear force is returned even when it was the torque that broke the joint, so it can
        // be below BreakForce.
        return force;
    }

    private void Release()
    {
        if (constraints.Count == 0 && standIn is null)
            return;

        var solver = World.Current.Solver;
        foreach (var constraint in constraints)
            solver.Remove(constraint);

        if (standIn is not null)
            solver.Remove(standIn);

        constraints.Clear();
        standIn = null;
        World.Current.Joints.Remove(this);
    }

    private void Constrain(in Pose restPose)
    {
        Release();
        body!.RefreshMass();
        linked?.RefreshMass();
        if (linked is not null && ConnectedMassScale == 0)
        {
            standIn = World.Current.Solver.CreateRigidBody();
            standIn.MotionType = MotionType.Kinematic;
            BeforePass();
        }

        // The solver's constraints take the present pose for their zero, so the body stands at rest while they are made.
        ref var state = ref body.Solver!.Data;
        // Put back at the end. A body 0.2 m off its rest pose on a locked axis then starts with a
        // 0.2 m error, which the solver works off instead of the body jumping.
        var (position, orientation) = (state.Position, state.Orientation);
        (state.Position, state.Orientation) = (restPose.ToWorld(body.CenterOfMass), Quaternion.Normalize(restPose.Rotation));

        var frame = restPose.Rotation * Rotations.Look(Axis, SecondaryAxis);
        // Look points z along Axis and y towards SecondaryAxis, so the joint's third axis, x cross
        // y, is the frame's negative x. The default axes in an unturned frame give world x, y and
        // z.
        ReadOnlySpan<Vector3> axes = [frame.Rotate(Vector3.UnitZ), frame.Rotate(Vector3.UnitY), frame.Rotate(-Vector3.UnitX)];
        ConstrainPosition(restPose.ToWorld(Anchor * Transform.WorldScale), axes);
        ConstrainRotation(axes);

        (state.Position, state.Orientation) = (position, orientation);
        if (constraints.Count > 0 || standIn is not null)
            World.Current.Joints.Add(this);
    }

    private void ConstrainPosition(Vector3 pivot, ReadOnlySpan<Vector3> axes)
    {
        if (IsPositionLocked)
        {
            var socket = Create<BallSocket>();
            socket.Initialize(pivot);
            (socket.Softness, socket.Bias) = (0, Correction);
            return;
        }

        ReadOnlySpan<JointMotion> motions = [MotionX, MotionY, MotionZ];
        for (int i = 0; i < axes.Length; i++)
        {
            if (motions[i] == JointMotion.Free)
                continue;

            // A locked axis is a limited one without play: a LinearLimit of 0.5 gives -0.5 to 0.5,
            // a lock 0 to 0.
            float play = motions[i] == JointMotion.Limited ? LinearLimit : 0;
            var plane = Create<PointOnPlane>();
            plane.Initialize(axes[i], pivot, pivot, new SlideLimit(-play, play));
            (plane.Softness, plane.Bias) = (0, Correction);
        }
    }

    private void ConstrainRotation(ReadOnlySpan<Vector3> axes)
    {
        if (IsRotationLocked)
        {
            var weld = Create<FixedAngle>();
            weld.Initialize();
            (weld.Softness, weld.Bias) = (0, Correction);
            return;
        }

        ReadOnlySpan<JointMotion> motions = [AngularMotionX, AngularMotionY, AngularMotionZ];
        for (int i = 0; i < axes.Length; i++)
        {
            // The other two axes, wrapping round: for y (1) they are z (2) and x (0). Three locks
            // were dealt with above, so the axis left over is limited or free.
            bool isHinge = motions[(i + 1) % 3] == JointMotion.Locked && motions[(i + 2) % 3] == JointMotion.Locked;
            if (!isHinge)
                continue;

            var hinge = Create<HingeAngle>();
            hinge.Initialize(axes[i], TurnLimit(i, motions[i]));
            (hinge.Softness, hinge.LimitSoftness, hinge.Bias, hinge.LimitBias) = (0, 0, Correction, Correction);
            return;
        }

        // Reached with at most one axis locked; each axis that is not free gets its own
        // constraint.
        for (int i = 0; i < axes.Length; i++)
        {
            if (motions[i] == JointMotion.Free)
                continue;

            var twist = Create<TwistAngle>();
            twist.Initialize(axes[i], axes[i], TurnLimit(i, motions[i]));
            (twist.Softness, twist.Bias) = (0, Correction);
        }
    }

    /// <summary>
    /// The order matters: locked and free are settled first, so the later arms see only limited
    /// axes. Only x can have uneven limits.
    /// </summary>
    private AngularLimit TurnLimit(int axis, JointMotion motion) => (motion, axis) switch
    {
        (JointMotion.Locked, _) => AngularLimit.Fixed,
        (JointMotion.Free, _) => AngularLimit.Full,
        (_, 0) => AngularLimit.FromDegree(LowAngularXLimit, HighAngularXLimit),
        (_, 1) => AngularLimit.FromDegree(-AngularYLimit, AngularYLimit),
        _ => AngularLimit.FromDegree(-AngularZLimit, AngularZLimit),
    };

    private T Create<T>() where T : Constraint, new()
    {
        var solver = World.Current.Solver;
        // The joint's own body comes second, and the solver's null body stands for the world.
        // Rebuild makes sure that a linked body has a solver body; without one, the joint would be
        // tied to the world instead.
        var constraint = solver.CreateConstraint<T>(standIn ?? linked?.Solver ?? solver.NullBody, body!.Solver!);
        constraints.Add(constraint);
        return constraint;
    }
}
