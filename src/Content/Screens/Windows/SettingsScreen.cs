/*
 * Builds the settings window, hidden at first, from labelled dropdowns and switches. Each control
 * is given the current value when the window is built and passes a change straight to
 * PlayerSettings, so there is no separate step to apply or save. SettingsUI receives the two
 * animations and the click blocker, and the close button calls its DisableWindow.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Analytics.Senders;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Windows;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Content.Screens.Windows.WindowParts;

namespace ZDRGame.Content.Screens.Windows;

/// <summary>The settings window.</summary>
internal static class SettingsScreen
{
    /// <summary>
    /// Indexed by the position chosen in the Graphics list, so it must keep the order of the names
    /// Low, Medium, High. The values must also rise, because the window selects the first level not
    /// below the current one: a quality between Low and Medium shows as Medium.
    /// </summary>
    private static readonly int[] qualityLevels = [Rendering.LowQuality, Rendering.DefaultQuality, Rendering.HighQuality];

    public static SceneObject Build(MainMenuAnalytics analytics)
    {
        // Names, selected index and callback all use this one array, so a chosen position maps
        // back to the layout that was named there.
        var layouts = DrivingOptions.TouchLayouts;
        var screen = Layer("Settings window", SortOrders.Window,
            FadingBackdrop(out var background),
            Sheet(
                TitleBar("Settings", CloseButton().As(out var close)),
                Column(
                    Choice("Graphics", ["Low", "Medium", "High"], Array.FindIndex(qualityLevels, level => level >= Rendering.QualityLevel),
                        chosen => PlayerSettings.SetQuality(qualityLevels[chosen])),
                    Choice("Driving style", [.. Settings.Instance.behaviorTypes.Select(preset => preset.behaviorName)],
                        Settings.Instance.behaviorSelectedIndex, PlayerSettings.SetPreset),
                    Line("The levels are made for Street. Arcade forgives the most, Simulation the least.", 18).Aligned(Anchor.Left).FullWidth(),
                    Switch("On-screen controls", DrivingOptions.TouchControls, PlayerSettings.SetTouchControls),
                    Line("While they are on, they drive in place of the keys.", 18).Aligned(Anchor.Left).FullWidth(),
                    Choice("Their layout", [.. layouts.Select(DrivingOptions.NameOf)], Array.IndexOf(layouts, DrivingOptions.TouchLayout),
                        chosen => PlayerSettings.SetTouchLayout(layouts[chosen])),
                    Switch("Telemetry", DrivingOptions.Telemetry, PlayerSettings.SetTelemetry),
                    Switch("Frame-rate meter", PlayerSettings.ShowsFrameRateMeter, PlayerSettings.SetFrameRateMeter)).Spaced(6).FullWidth(),
                Divider(),
                MoreGames(analytics))
                .Sized(620, 0).DropsIn(out var sheet),
            Blocker().As(out var blocker));

        // SettingsUI needs the animations and the blocker that the expression above hands out, so
        // it is added afterwards, and only then can the close button be wired to it.
        var window = screen.Add(new SettingsUI { _backgroundAnim = background, _mainWindowAnim = sheet, _raycastBlocker = blocker });
        close.OnClick(window.DisableWindow);
        // Only the canvas is switched off, which hides the window and leaves its scene object
        // active.
        screen.Require<Canvas>().Enabled = false;
        return screen;
    }

    private static SceneObject MoreGames(MainMenuAnalytics analytics)
    {
        // The link is placed in the row as well as called by the button, which makes it part of
        // the scene.
        var link = new LinkButton("market://search?q=ZDR");
        return Row(link, Line("Opens your app store, if you have one.", 18), Spacer(),
            Button("More games", analytics.SendEventMoreGames, link.Open)).FullWidth();
    }

    /// <summary>
    /// A search that found nothing gives -1, which becomes 0 here, so the list then shows its first
    /// option.
    /// </summary>
    private static SceneObject Choice(string name, string[] options, int chosen, Action<int> changed) =>
        Setting(name, Dropdown(name, options, Math.Max(chosen, 0), changed));

    private static SceneObject Switch(string name, bool isOn, Action<bool> changed) => Setting(name, Toggle(name, isOn, changed));
}
