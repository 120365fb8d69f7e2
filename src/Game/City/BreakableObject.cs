namespace ZDRGame.Game.City;

/// <summary>A prop that a joint holds in place, weightless, until a car breaks it loose.</summary>
public sealed class BreakableObject : Component
{
    /// <summary>Seconds from breaking loose to vanishing; positive infinity for never.</summary>
    public float _destroyDelay;

    private RigidBody body = null!;

    protected override void OnFirstRun()
    {
        body = Require<RigidBody>();
        body.UseGravity = false;
    }

    protected override void OnJointBreak(float force)
    {
        body.UseGravity = true;
        if (!float.IsPositiveInfinity(_destroyDelay))
            Owner.Destroy(_destroyDelay);
    }
}
