using ZDRGame.Game.Levels;
using ZDRGame.Vehicles.Legacy;

namespace ZDRGame.Game.City.Pickups;

/// <summary>Something that the player's car picks up by driving into its trigger.</summary>
public abstract class Collectable : Component
{
    /// <summary>What it pays.</summary>
    public int Amount;

    public Action? _interacted;

    /// <summary>Takes it out of the scene.</summary>
    public Action? _hide;

    public AudioData _collectSound = new();

    public abstract void Collect();

    public void Hide()
    {
        GameplayEvents.Instance.EmitSound(_collectSound);
        _hide?.Invoke();
    }

    /// <summary>Only the body counts: with its markers and panels a car would come and go several times over.</summary>
    protected static bool IsCollector(Collider other) => other.Get<VehicleController2017>() is not null && other.BelongsToPlayer();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsCollector(other))
            return;

        _interacted?.Invoke();
        Collect();
    }
}
