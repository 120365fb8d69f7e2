/*
 * Previews and saves the glow's colour and its on/off state for the selected car. Moving a control
 * only raises an event with the car's index, and Buy alone writes the preferences. On opening,
 * Reload sends the saved values out and then sets the controls from the car's projector.
 */
namespace ZDRGame.Game.Garage.Customising;

/// <summary>The panel for the glow under the car.</summary>
public sealed class NeonChange() : ColorPanel(SavedLook.Neon)
{
    public const string IsOn = CarLoad.NeonOn;

    public required Toggle _visibilityToggle;

    /// <summary>Hue, saturation, value and the car's index.</summary>
    public event Action<float, float, float, int>? OnNeonChanged;

    public event Action<bool, int>? OnNeonVisibilityChanged;

    public override bool HasChanges => base.HasChanges || _visibilityToggle.IsOn != IsSavedOn;

    /// <summary>
    /// A car whose neon was never saved counts as off.
    /// </summary>
    private bool IsSavedOn => Saved.IsNeonOn ?? false;

    public void UpdateColor() => SendPicked(OnNeonChanged);

    public void UpdateVisibility() => OnNeonVisibilityChanged?.Invoke(_visibilityToggle.IsOn, CarIndex);

    public void SaveColor() => Buy();

    public void ResetColor()
    {
        // Sent first, because LoadColor reads the projector's colour, which the event's
        // subscribers have to set by then.
        SendSaved(OnNeonChanged);
        LoadColor();
    }

    public void ResetVisibility()
    {
        OnNeonVisibilityChanged?.Invoke(IsSavedOn, CarIndex);
        LoadVisibility();
    }

    public void LoadColor() => Pick(GetCarBodyRenderer()?.Material.Color);

    public void LoadVisibility()
    {
        // Without a selected car or a projector the toggle keeps its state.
        if (GetCarBodyRenderer() is { } projector)
            _visibilityToggle.SetWithoutNotice(projector.Enabled);
    }

    public override void Buy()
    {
        base.Buy();
        Saved.Store(IsOn, _visibilityToggle.IsOn ? 1 : 0);
    }

    public override void Reload()
    {
        ResetColor();
        ResetVisibility();
    }

    protected override void Announce(bool isOpen) => TuningWindowsEvents.SendOnNeonWindowActivated(isOpen);

    private Projector? GetCarBodyRenderer() => SelectedCar?._neon;
}
