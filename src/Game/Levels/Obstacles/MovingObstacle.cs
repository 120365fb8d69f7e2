namespace ZDRGame.Game.Levels.Obstacles;

/// <summary>Moves the kinematic body on its object to a rhythm, so that it pushes cars or carries them: a hammer, a ram, a ferry.</summary>
public sealed class MovingObstacle(Rhythm rhythm) : Component
{
    private RigidBody body = null!;
    private Vector3 home;
    private Quaternion homeRotation;

    /// <summary>Metres that a whole stroke moves it, along its own axes.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees that a whole stroke turns it, about its own axes.</summary>
    public Vector3 Turn { get; init; }

    protected override void OnCreate()
    {
        (body, home, homeRotation) = (Owner.Require<RigidBody>(), Transform.Position, Transform.Rotation);
        var (position, rotation) = PoseNow();
        Transform.SetPose(position, rotation);
    }

    protected override void OnPhysicsStep()
    {
        var (position, rotation) = PoseNow();
        body.MoveTo(position, rotation);
    }

    private (Vector3, Quaternion) PoseNow()
    {
        float amount = rhythm.AmountAt(Time.StepClock);
        return (home + homeRotation.Rotate(Travel * amount), homeRotation * Rotations.Euler(Turn * amount));
    }
}
