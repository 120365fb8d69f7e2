namespace ZDRGame.Engine.UI;

/// <summary>Fades, disables or lets the pointer through a widget and everything below it.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;
}
