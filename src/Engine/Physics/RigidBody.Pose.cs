using ZDRGame.Engine.Physics.Shapes;
using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

public sealed partial class RigidBody
{
    private Pose pose = Pose.Identity;
    private Pose previousPose = Pose.Identity;
    private Pose? destination;

    // The transform's version when the body last wrote or read it: any other means that someone else has moved it.
    private uint knownVersion;
    private bool isTransformBehind;
    private bool isUnderAnotherBody;

    /// <summary>The true position, never interpolated. Setting it teleports the body.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Transform.SetPose(value, Rotation);
    }

    /// <summary>The true rotation, never interpolated. Setting it teleports the body.</summary>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Transform.SetPose(Position, value);
    }

    internal Pose Pose => Solver is not null && Transform.Version == knownVersion ? pose : Pose.Of(Transform);

    /// <summary>Has a kinematic body travel to a pose during the next step, carrying and pushing what it meets.</summary>
    public void MoveTo(Vector3 position, Quaternion rotation)
    {
        if (IsKinematic && Solver is not null)
            destination = new Pose(position, rotation);
        else
            Transform.SetPose(position, rotation);
    }

    internal void FollowTransform()
    {
        if (Solver is not null && Transform.Version != knownVersion)
            TakePoseFromTransform();
    }

    internal void BeginStep(float seconds)
    {
        RefreshMass();
        previousPose = pose;
        if (IsKinematic)
            HeadFor(destination ?? pose, seconds);

        if (Wheels.Count > 0)
            WakeUp();
    }

    /// <summary>Takes the pose that a solver pass has led to.</summary>
    internal void FollowSolver()
    {
        if (IsKinematic && destination is null)
            return;

        Quaternion rotation = Solver!.Data.Orientation;
        SetPose(new Pose((Vector3)Solver.Data.Position - rotation.Rotate(center), rotation));
        isTransformBehind = true;
    }

    internal void EndStep()
    {
        // Arrive exactly, whatever rounding the passes have added up.
        if (destination is { } arrival)
        {
            SetPose(arrival);
            Solver!.Data.Position = arrival.ToWorld(center);
            Solver.Data.Orientation = arrival.Rotation;
            isTransformBehind = true;
        }

        destination = null;
        acceleration = angularAcceleration = Vector3.Zero;
    }

    /// <summary>Writes the transform, from 0 for the previous step's pose to 1 for the true one.</summary>
    internal void Show(float blend)
    {
        // A free body under another must be put back even when it has not moved, because its parent has dragged it along.
        if (!isTransformBehind && previousPose == pose && (IsKinematic || !isUnderAnotherBody))
            return;

        isTransformBehind = Interpolate && blend < 1;
        var shown = isTransformBehind ? Pose.Lerp(previousPose, pose, blend) : pose;
        Transform.SetPose(shown.Position, shown.Rotation);
        knownVersion = Transform.Version;
    }

    private void TakePoseFromTransform()
    {
        knownVersion = Transform.Version;
        isUnderAnotherBody = Transform.Parent?.Owner.GetInParents<RigidBody>() is not null;
        isTransformBehind = false;
        if (!Transform.Position.IsFinite() || !float.IsFinite(Transform.Rotation.W))
        {
            Log.Error($"{this} was given a pose that is not a number.");
            isTransformBehind = true;
            return;
        }

        SetPose(previousPose = new Pose(Transform.Position, Quaternion.Normalize(Transform.Rotation)));
        Solver!.Position = pose.ToWorld(center);
        Solver.Orientation = pose.Rotation;
        WakeUp();
        foreach (var collider in Colliders)
            World.Current.Colliders.Enter(collider);
    }

    private void SetPose(in Pose newPose)
    {
        pose = newPose;
        foreach (var collider in Colliders)
            collider.Place(pose);
    }

    private void HeadFor(in Pose target, float seconds)
    {
        var turn = target.Rotation * Quaternion.Conjugate(pose.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        float angle = 2 * MathF.Atan2(axis.Length(), Math.Abs(turn.W));
        Solver!.Velocity = (target.ToWorld(center) - pose.ToWorld(center)) / seconds;
        Solver.AngularVelocity = axis.Normalized() * (angle / seconds);
    }
}
