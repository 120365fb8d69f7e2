/*
 * Blends the face's colour after each frame from its resting colour towards the accent by the
 * pedal's input, keeping the resting opacity throughout.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>Makes an on-screen pedal glow as it sinks.</summary>
internal sealed class PedalLook : Component
{
    private Image face = null!;
    private UIController pedal = null!;
    private Color rest;

    protected override void OnCreate()
    {
        (face, pedal) = (Require<Image>(), Require<UIController>());
        // Read once, so later colour changes to the face are overwritten.
        rest = face.Color;
    }

    protected override void OnAfterFrame() => face.Color = Color.Lerp(rest, Palette.Accent.WithAlpha(rest.A), pedal.input);
}
