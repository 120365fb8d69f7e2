namespace ZDRGame.Engine.UI;

/// <summary>A number between two limits. One that is not interactable makes a progress bar.</summary>
public sealed class Slider(float min = 0, float max = 1, float value = 0) : RangeControl(value)
{
    public float Min { get; set; } = min;

    public float Max { get; set; } = max;

    public bool WholeNumbers { get; init; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; init; }

    public override float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private protected override float Constrain(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private protected override void Show()
    {
        base.Show();
        Fill?.FillAmount = Fraction;
    }
}
