using ZDRGame.Game.Economy;

namespace ZDRGame.Game.Garage.Customising;

/// <summary>
/// A panel that changes one thing about the selected car. It is open while its object is active, and opens on what is saved.
/// Its events only preview: nothing is kept before <see cref="Buy"/>.
/// </summary>
public abstract class TuningPanel : Component
{
    /// <summary>Controls nearer than this to what is saved count as unchanged.</summary>
    private const float Tolerance = 0.002f;

    public required CarSelection _carSelection;

    /// <summary>Whether the controls show something other than what is saved.</summary>
    public abstract bool HasChanges { get; }

    protected int CarIndex => _carSelection.GetCarIndex();

    protected SavedLook Saved => new(CarIndex);

    protected CarLoad? SelectedCar => _carSelection.Cars.ElementAtOrDefault(CarIndex)?.Get<CarLoad>();

    /// <summary>Stores what the controls show.</summary>
    public abstract void Buy();

    /// <summary>Puts the controls and the car back to what is saved.</summary>
    public abstract void Reload();

    protected static bool Differ(float a, float b) => Math.Abs(a - b) > Tolerance;

    protected abstract void Announce(bool isOpen);

    protected override void OnEnable()
    {
        CurrencyEvents.OnDollarsDeficient += Reload;
        Announce(true);
        Reload();
    }

    protected override void OnDisable()
    {
        CurrencyEvents.OnDollarsDeficient -= Reload;
        Announce(false);
    }
}
