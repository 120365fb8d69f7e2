namespace ZDRGame.Game.Garage.Customising;

/// <summary>A panel on which a colour is picked: its hue on a slider, and its saturation and value in a box.</summary>
public abstract class ColorPanel(ColorKeys keys) : TuningPanel
{
    public required Slider _hSlider;
    public required BoxSlider _boxSlider;

    public override bool HasChanges
    {
        get
        {
            // Compared as they look, for a grey is the same at any hue.
            var (picked, saved) = (ToColor(Picked), ToColor(Saved.Chosen(keys)));
            return Differ(picked.R, saved.R) || Differ(picked.G, saved.G) || Differ(picked.B, saved.B);
        }
    }

    /// <summary>What the selected car came with.</summary>
    public Color FactoryColor => ToColor(Saved.Read(keys.Factory));

    private (float H, float S, float V) Picked => (_hSlider.Value, _boxSlider.GetValue().X, _boxSlider.GetValue().Y);

    /// <summary>Moves the controls to a colour. Without one they stay as they are.</summary>
    public void Pick(Color? color)
    {
        if (color?.ToHsv() is not var (hue, saturation, value))
            return;

        _hSlider.SetWithoutNotice(hue);
        _boxSlider.SetValue(saturation, value);
    }

    public override void Buy() => Saved.Store(keys, Picked);

    protected void SendPicked(Action<float, float, float, int>? changed) => Send(changed, Picked);

    protected void SendSaved(Action<float, float, float, int>? changed) => Send(changed, Saved.Chosen(keys));

    private static Color ToColor((float H, float S, float V) color) => Color.FromHsv(color.H, color.S, color.V);

    private void Send(Action<float, float, float, int>? changed, (float H, float S, float V) color) =>
        changed?.Invoke(color.H, color.S, color.V, CarIndex);
}
