using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Widgets;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The animated pieces that the garage's full-screen windows are put together from.</summary>
internal static class WindowParts
{
    private const float FadeSeconds = 0.12f;
    private const float SlideSeconds = 0.2f;

    public static SceneObject FadingBackdrop(out AFaderAnimation animation) => Backdrop(animation = new FadeAnim { Duration = FadeSeconds });

    /// <summary>Brings the widget in from above the screen.</summary>
    public static SceneObject DropsIn(this SceneObject widget, out AFaderAnimation animation) =>
        widget.With(animation = new SwapAnim(new Vector2(0, 1100), rotationAngle: 4) { Duration = SlideSeconds });

    public static SceneObject PopsIn(this SceneObject widget, out AFaderAnimation animation, float seconds = SlideSeconds) =>
        widget.With(animation = new ScaleAnim { Duration = seconds });

    /// <summary>An invisible cover that takes every click while it is shown.</summary>
    public static SceneObject Blocker() => Shape(null, Color.Clear).Named("Blocker").Stretched().Blocking().Hidden();

    public static SceneObject TitleBar(string title, SceneObject closeButton) => Row(Title(title), Spacer(), closeButton).FullWidth();

    /// <summary>A symbol beside a few sentences.</summary>
    public static SceneObject Point(Sprite symbol, Color color, string text) =>
        Row(Icon(symbol, 36, color), Paragraph(text, 22).Aligned(Anchor.Left)).Spaced(18).FullWidth();
}
