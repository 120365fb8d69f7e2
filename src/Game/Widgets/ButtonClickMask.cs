namespace ZDRGame.Game.Widgets;

/// <summary>Makes a click count only where the object's image is opaque enough.</summary>
public sealed class ButtonClickMask : Component
{
    public float AlphaLevel { get; set; } = 1;

    protected override void OnFirstRun()
    {
        var bt = Require<Image>();
        bt.AlphaHitThreshold = AlphaLevel;
    }
}
