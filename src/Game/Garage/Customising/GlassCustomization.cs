namespace ZDRGame.Game.Garage.Customising;

/// <summary>The panel for the colour of the windows, and for how much they hide.</summary>
public sealed class GlassCustomization() : ColorPanel(SavedLook.Windows)
{
    public const string GlassKey = CarLoad.GlassKey;

    /// <summary>The amount of tint, 0..1.</summary>
    public required Slider _slider;

    /// <summary>Where <see cref="_slider"/> stands until it has been loaded.</summary>
    public float _defaultValue = 0.24f;

    public event Action<float, int>? OnGlassChanged;

    /// <summary>Hue, saturation, value and the car's index.</summary>
    public event Action<float, float, float, int>? OnGlassColorChanged;

    public override bool HasChanges => base.HasChanges || Differ(_slider.Value, Saved.Tint);

    public void UpdateGlass() => OnGlassChanged?.Invoke(_slider.Value, CarIndex);

    public void UpdateGlassColor() => SendPicked(OnGlassColorChanged);

    public void SaveGlass() => Buy();

    public void LoadGlass() => _slider.Value = Saved.Tint;

    public void ResetWindowColor()
    {
        SendSaved(OnGlassColorChanged);
        LoadColor();
    }

    public void LoadColor() => Pick(GetCarWindowRenderer()?.ShownColor);

    public override void Buy()
    {
        base.Buy();
        Saved.Store(GlassKey, _slider.Value);
    }

    public override void Reload()
    {
        LoadGlass();
        ResetWindowColor();
    }

    protected override void OnCreate() => _slider.Value = _defaultValue;

    protected override void Announce(bool isOpen) => TuningWindowsEvents.SendOnGlassWindowActivated(isOpen);

    private VehicleRenderer? GetCarWindowRenderer() => SelectedCar?._mirrorRenderers is [var window, ..] ? window : null;
}
