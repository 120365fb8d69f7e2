using ZDRGame.Game.Garage.Customising;

namespace ZDRGame.Content.Showroom;

/// <summary>Dims the hall while the neon panel is open, so that the glow is seen at its best.</summary>
/// <param name="surfaces">Their materials are white: all of their colour is in their vertices and textures.</param>
internal sealed class HouseLights(params MeshRenderer[] surfaces) : Component
{
    private const float Dimmed = 0.42f;
    private const float SecondsToFade = 0.5f;

    private float level = 1;

    protected override void OnEnable() => TuningWindowsEvents.OnNeonWindowActivated += Fade;

    protected override void OnDisable() => TuningWindowsEvents.OnNeonWindowActivated -= Fade;

    private void Fade(bool isDown)
    {
        this.KillTweens();
        Tweens.To(this, () => level, SetLevel, isDown ? Dimmed : 1, SecondsToFade);
    }

    private void SetLevel(float value)
    {
        level = value;

        // The car's shadow goes with the light, or its edge would cut through the glow.
        foreach (var surface in surfaces)
            (surface.ColorOverride, surface.ReceivesShadows) = (Color.Grey(level), level > (1 + Dimmed) / 2);
    }
}
