/*
 * Builds the panel shown before an interstitial, together with the AdBreakManager that runs it.
 * The manager is given the panel, the arc to turn and the analytics callbacks for showing and
 * hiding. It sits on the parent object, so switching the panel off does not switch it off too.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Ads;
using ZDRGame.Game.Analytics.Senders;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Services;

/// <summary>The short notice before an interstitial.</summary>
internal static class AdBreakNotice
{
    private const float SpinnerSize = 64;

    public static SceneObject Build()
    {
        // Ring is used twice: whole as a pale track, and here cut to 0.3 of a turn, or 108
        // degrees, as the part that moves.
        var arc = new Image(Ring) { Color = Palette.Accent, Fill = ImageFill.Clockwise, FillAmount = 0.3f };
        var spinner = new SceneObject("Spinner", arc).Stretched();
        var panel = Backdrop(new Entrance(), Sheet(Row(
            Shape(Ring, Palette.Hairline).Sized(SpinnerSize).With(spinner),
            Column(Title("Ad break"), Line("Back on the road in a moment")).Spaced(0).Aligned(Anchor.Left)).Spaced(24))).Named("Ad break");

        var analytics = new AdBreakAnalytics();
        return new SceneObject("Ad break manager", analytics, Layer("Notice", SortOrders.AdBreak, panel), new AdBreakManager
        {
            adBreakPanel = panel,
            loadingCircle = spinner.Transform,
            adBreakDuration = 1,
            rotationsAmount = 1,
            PanelShown = analytics.SendShow,
            PanelHidden = analytics.SendClose,
        });
    }

    private static Sprite Ring { get; } = new(SpinnerSize, SpinnerSize, canvas =>
    {
        const float Stroke = 7;
        using var paint = Shapes.Paint(Color.White, Stroke);
        // The radius is (64 - 7) / 2 - 1 = 27.5, so the stroke's outer edge reaches 31 of the 32
        // available and is not cut off.
        canvas.DrawCircle(SpinnerSize / 2, SpinnerSize / 2, (SpinnerSize - Stroke) / 2 - 1, paint);
    });
}
