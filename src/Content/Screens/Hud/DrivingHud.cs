using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>
/// What every driving scene shows: the car's switches at the top right, its instruments at the bottom right, and at the bottom
/// left a reminder of the keys. On-screen controls take both bottom corners, and the instruments then move up under the switches.
/// </summary>
public static class DrivingHud
{
    /// <summary>The room that the buttons along the top take.</summary>
    public const float TopRowHeight = Margin + ButtonHeight + Spacing;

    private const float BottomMargin = 18;
    private const float TouchInstrumentScale = 0.8f;

    public static SceneObject Create()
    {
        var display = new UiDashboardDisplay();
        var inputs = new DashboardInputs();
        var buttons = new ZDRMobileButtons();
        var instruments = Instruments.Create(display, inputs);
        var touchControls = TouchControls.Create(buttons);
        var keys = KeyReminder.Create(out inputs.NOSKey).Anchored(Anchor.BottomLeft, Margin, BottomMargin);

        void Rearrange(bool touch)
        {
            touchControls.SetActive(touch);
            instruments.Anchored(touch ? Anchor.TopRight : Anchor.BottomRight, -Margin, touch ? -TopRowHeight : BottomMargin);
            instruments.Scaled(touch ? TouchInstrumentScale : 1);
        }

        // Behind the level's own widgets, which the drag pad would otherwise cover.
        return Layer("Driving HUD", SortOrders.Hud - 1, inputs, display, new TouchModeWatcher(display, buttons, Rearrange), new KeysForKeyboard(keys),
            display.controllerButtons = Group("Controls", buttons, touchControls.Hidden(), keys),
            display.gauges = Group("Gauges", instruments),
            display.topButtons = CarSwitches.Create(display),
            Numerals("", 34).Named("Info").With(new ZDR_InfoLabel(), new DeadEngineHint()).Anchored(Anchor.Center, 0, 190));
    }
}
