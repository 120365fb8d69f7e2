using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Tools;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Services;

/// <summary>The frame-rate meter, at the foot of every screen once the settings show it.</summary>
internal static class FrameRateMeter
{
    // Every screen keeps a margin free along its edges: the meter sits low in the one at the foot, clear of what stands above it.
    private const float Height = Margin - 8;
    private const float Lift = 3;

    public static SceneObject Build()
    {
        var readout = Chip(Label("", 16).Colored(Palette.Money).Its(out Text rate), Caption("fps, average", 12), Label("", 16).Its(out Text average))
            .Spaced(6).Sized(0, Height).Anchored(Anchor.Bottom, 0, Lift);
        readout.SetActive(PlayerSettings.ShowsFrameRateMeter);
        PlayerSettings.FrameRateMeterSwitched += readout.SetActive;
        return Layer("Frame-rate meter", SortOrders.Loading + 1, readout, new FPSAnalyser(rate, average));
    }

    /// <summary>The older and larger readout of the frame time, for the yard.</summary>
    public static SceneObject BuildLabel()
    {
        var line = Numerals("", 48).Its(out Text label).Docked(Anchor.TopLeft);
        label.AllCaps = false;
        return Layer("Frame time", SortOrders.Hud, line, new FPS(label));
    }
}
