namespace ZDRGame.Game.Garage.Customising;

/// <summary>The paint panel.</summary>
public sealed class ColorChange() : ColorPanel(SavedLook.Paint)
{
    /// <summary>Hue, saturation, value and the car's index.</summary>
    public event Action<float, float, float, int>? OnColorChanged;

    public void UpdateColor() => SendPicked(OnColorChanged);

    public void SaveColor() => Buy();

    public void ResetColor()
    {
        SendSaved(OnColorChanged);
        LoadColor();
    }

    /// <summary>Moves the controls to the colour that the car has now.</summary>
    public void LoadColor() => Pick(GetCarBodyColor());

    public override void Reload() => ResetColor();

    protected override void Announce(bool isOpen) => TuningWindowsEvents.SendOnColorWindowActivated(isOpen);

    private Color? GetCarBodyColor() => SelectedCar?._carFrameRenderers is [var panel, ..] ? panel.ShownColor : null;
}
