/*
 * Builds the top-right row of HUD buttons and the drawer that its first button opens and closes.
 * Apart from that toggle and the touch layout list, a button's action is named by the ButtonType
 * of the ZDR_UIDashboardButton on it. Command makes a plain button, and Switch passes the same
 * button through WithPilot to give it a lamp.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;
using static ZDRGame.Vehicles.Hud.ZDR_UIDashboardButton;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The HUD's buttons: the two that are needed often, and a drawer with the rest.</summary>
internal static class CarSwitches
{
    public static SceneObject Create(UiDashboardDisplay display)
    {
        // Built first, because the toggle below captures it. It starts hidden and hangs below the
        // button row by the height that DrivingHud reserves for it.
        var drawer = Drawer(display).Anchored(Anchor.TopRight, -Margin, -DrivingHud.TopRowHeight).Hidden();
        var buttons = Row(
            IconButton("Car switches", HudIcons.Switches, () => drawer.SetActive(!drawer.IsActive)),
            WithPilot(IconButton("Headlights", HudIcons.Headlights).With(new ZDR_UIDashboardButton(ButtonType.Headlights))),
            IconButton("Camera", Icons.Camera).With(new ZDR_UIDashboardButton(ButtonType.ChangeCamera)));
        return Group("Top buttons", buttons.Docked(Anchor.TopRight), drawer);
    }

    private static SceneObject Drawer(UiDashboardDisplay display)
    {
        var layouts = DrivingOptions.TouchLayouts;
        // IndexOf gives -1 when the current layout is not in the list; Math.Max turns that into 0,
        // so the first entry is shown while the stored option stays as it is until the player
        // chooses. The chosen index is then mapped back through the same array.
        var layoutChoice = Dropdown("Touch layout", [.. layouts.Select(DrivingOptions.NameOf)],
            Math.Max(Array.IndexOf(layouts, DrivingOptions.TouchLayout), 0), chosen => DrivingOptions.TouchLayout = layouts[chosen]);

        // Eleven buttons in four columns make rows of four, four and three, so one more fits
        // without a new row.
        return Panel(
            new Entrance(new Vector2(0, 12)),
            Grid(4,
                Switch("ABS", HudIcons.Abs, ButtonType.ABS),
                Switch("ESP", HudIcons.Esp, ButtonType.ESP),
                Switch("TCS", HudIcons.Traction, ButtonType.TCS),
                Switch("Assist", Icons.Steering, ButtonType.SH),
                Command("Left", HudIcons.Left, ButtonType.LeftIndicator),
                Command("Hazard", HudIcons.Hazard, ButtonType.HazardLights),
                Command("Right", HudIcons.Right, ButtonType.RightIndicator),
                Command("Engine", HudIcons.Power, ButtonType.Start),
                Command("Gear down", HudIcons.ShiftDown, ButtonType.GearDown),
                Command("Gear up", HudIcons.ShiftUp, ButtonType.GearUp),
                Command("Slow-mo", HudIcons.SlowMotion, ButtonType.SlowMo)).Spaced(8),
            Row(Caption("Touch layout", 15), Spacer(), layoutChoice.Sized(170, 42).Its(out display.mobileControllers)).FullWidth()).Padded(14);
    }

    private static SceneObject Command(string name, Sprite symbol, ButtonType type) =>
        CardButton(name, Icon(symbol, 28), Label(name, 14), new ZDR_UIDashboardButton(type)).Padded(0).Spaced(2).Sized(72, 66);

    private static SceneObject Switch(string name, Sprite symbol, ButtonType type) => WithPilot(Command(name, symbol, type));

    /// <summary>Adds the little bar that shows whether a switch is on.</summary>
    private static SceneObject WithPilot(SceneObject button)
    {
        var bar = Shape(Shapes.Rounded(2), Color.White).Named("Pilot").Floating().Sized(22, 3).Anchored(Anchor.Top, 0, -3);
        // The button must already carry its ZDR_UIDashboardButton, which is why callers add that
        // component before they call WithPilot.
        button.Require<ZDR_UIDashboardButton>().Lamp = bar.Require<Image>();
        return button.With(bar);
    }
}
