namespace ZDRGame.Engine.UI;

/// <summary>A value of 0..1 set with a handle that covers a share of the track. The handle stretches along it.</summary>
public sealed class Scrollbar(float value = 0) : RangeControl(value)
{
    /// <summary>The number of places that the handle stops at; under 2 it slides freely.</summary>
    public int Steps { get; init; }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0.05f, 1);
            Show();
        }
    } = 0.2f;

    public override float Fraction
    {
        get => Value;
        set => Value = value;
    }

    private protected override float HandleShare => Size;

    private protected override float Constrain(float value) =>
        Steps < 2 ? Maths.Clamp01(value) : MathF.Round(Maths.Clamp01(value) * (Steps - 1)) / (Steps - 1);
}
