namespace ZDRGame.Game.Levels.Parking;

/// <summary>A trigger of a parking space, which reports the colliders that it looks for as they come and go.</summary>
public abstract class ParkingSensor : Component
{
    /// <summary>True for an enter, false for an exit.</summary>
    public event Action<bool>? Triggered;

    protected override void OnTriggerEnter(Collider other) => Report(other, true);

    protected override void OnTriggerExit(Collider other) => Report(other, false);

    protected abstract bool LooksFor(string tag);

    private void Report(Collider other, bool isStaying)
    {
        if (LooksFor(other.Owner.Tag))
            Triggered?.Invoke(isStaying);
    }
}
