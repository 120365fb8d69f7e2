namespace ZDRGame.Content.Screens.Hud;

/// <summary>Hides the lamp on its object while that is white or dark, so that only a lit one catches the eye.</summary>
internal sealed class IdleLampDimmer : Component
{
    private Image lamp = null!;

    protected override void OnCreate() => lamp = Require<Image>();

    protected override void OnAfterFrame() => lamp.Tint = lamp.Color.ToHsv() is { Saturation: > 0, Value: 1 } ? Color.White : Color.Clear;
}
