/*
 * Builds the on-screen driving controls and hands all but the drag pad and the gear lever to a
 * ZDRMobileButtons, whose fields are filled through out arguments as each widget is made. Create
 * puts every layout into one group, so arrows, wheel and joystick share the same corner and are
 * not meant to be seen together. Pad is the common base of the arrows, round buttons and pedals,
 * while wheel, joystick and gear lever are assembled from parts of their own. AtRight and
 * UnderLeftThumb turn distances from a corner into anchored positions.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Controls;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The widgets of all four on-screen layouts: steering under the left thumb, pedals under the right.</summary>
internal static class TouchControls
{
    private const float WheelSide = 250;
    private const float StickSide = 200;
    private const float ArrowSide = 120;

    private static readonly Color glass = Palette.Panel.WithAlpha(0.72f);
    private static readonly Color edge = Color.Grey(1, 0.35f);
    private static readonly Sprite wheel = new(WheelSide, WheelSide, PaintWheel);

    /// <summary>
    /// The drag pad comes first so that it lies behind the controls. The offsets line widgets up:
    /// the brake starts 120 inwards, 20 past the 100-wide gas pedal, and the handbrake is centred
    /// above it, since 145 + 40 and 120 + 65 both give 185.
    /// </summary>
    public static SceneObject Create(ZDRMobileButtons buttons) => Group("Touch controls",
        Shape(null, Color.Clear).Named("Drag pad").Stretched().Blocking().With(new ZDR_MobileUIDrag()),
        Arrow("Steer left", HudIcons.Left).Anchored(Anchor.BottomLeft, Margin, Margin).Its(out buttons.leftButton),
        Arrow("Steer right", HudIcons.Right).Anchored(Anchor.BottomLeft, Margin + ArrowSide + 20, Margin).Its(out buttons.rightButton),
        UnderLeftThumb(Wheel()).Its(out buttons.steeringWheel),
        UnderLeftThumb(Stick()).Its(out buttons.joystick),
        AtRight(Pedal("Gas", 100, 180, ribs: 6), 0, 0).Its(out buttons.gasButton),
        AtRight(Pedal("Brake", 130, 110, ribs: 3), 120, 0).Its(out buttons.brakeButton),
        AtRight(Round("Handbrake", HudIcons.Handbrake, Palette.Danger), 145, 128).Its(out buttons.handbrakeButton),
        AtRight(Round("Wheel boost", Icons.Boost, Palette.Ad), 145, 224).Its(out buttons.NOSButtonSteeringWheel).Hidden(),
        Round("Boost", Icons.Boost, Palette.Ad).Anchored(Anchor.BottomLeft, Margin + 20, 262).Its(out buttons.NOSButton).Hidden(),
        AtRight(GearLever(), 20, 198));

    /// <summary>
    /// Both distances count from the margins, and inwards is subtracted because x grows to the
    /// right.
    /// </summary>
    private static SceneObject AtRight(SceneObject widget, float inwards, float up) =>
        widget.Anchored(Anchor.BottomRight, -Margin - inwards, Margin + up);

    /// <summary>
    /// Wheel and joystick differ in size, 250 against 200, so they are placed by a shared centre
    /// rather than by a corner.
    /// </summary>
    private static SceneObject UnderLeftThumb(SceneObject widget) =>
        widget.Anchored(Anchor.BottomLeft, Margin + WheelSide / 2, Margin + WheelSide / 2).Pivoted(Anchor.Center);

    /// <summary>
    /// The radius goes to both the glass and the rim so that their corners match; half the side, as
    /// in Round, gives a circle.
    /// </summary>
    private static SceneObject Pad(string name, float width, float height, float radius, params ReadOnlySpan<IObjectPart?> parts) =>
        Column(new Image(Shapes.Rounded(radius)) { Color = glass }, Rim(edge, radius, 2), new Button(), new UIController(), new PedalLook())
            .With(parts).Named(name).Sized(width, height);

    private static SceneObject Arrow(string name, Sprite symbol) => Pad(name, ArrowSide, ArrowSide, 26, Icon(symbol, 64));

    private static SceneObject Round(string name, Sprite symbol, Color color) => Pad(name, 80, 80, 40, Icon(symbol, 46, color));

    private static SceneObject Pedal(string name, float width, float height, int ribs) => Pad(name, width, height, 18,
        [.. Enumerable.Range(0, ribs).Select(_ => Shape(Shapes.Rounded(4), edge).Sized(width - 38, 8)), Label(name, 20)]);

    private static SceneObject Wheel() => Shape(wheel, Color.White).Named("Steering wheel").Blocking().With(new UISteeringWheel());

    private static SceneObject Stick()
    {
        // Handle and well are made first because UIJoystick needs the rectangles of both. The
        // handle is added last so that it lies over the chevrons.
        var handle = Icon(Shapes.Circle, 88).Colored(Palette.Text, Palette.Muted);
        var well = Icon(Shapes.Circle, StickSide, glass).Named("Joystick").Blocking();
        return well.With(
            new UIJoystick(well.Rect(), handle.Rect()),
            Rim(edge, StickSide / 2, 2),
            Icon(Icons.ChevronLeft, 44).Anchored(Anchor.Left, 4),
            Icon(Icons.ChevronRight, 44).Anchored(Anchor.Right, -4),
            handle);
    }

    private static SceneObject GearLever()
    {
        var knob = Shape(Shapes.Rounded(14), Palette.Accent.WithAlpha(0.6f)).Stretched(5);
        // Three steps and a handle a third of the track long let the knob frame one letter at each
        // stop: three cells of 50 without spacing fill the height of 150.
        var lever = new Scrollbar { Axis = Axis.Vertical, Handle = knob.Rect(), Steps = 3, Size = 1 / 3f };
        var letters = Column([.. "RND".Select(gear => Label($"{gear}", 28).Sized(50))]).Spaced(0);
        return Shape(Shapes.Rounded(18), glass).Named("Gear lever").Sized(60, 150)
            .With(lever, new ZDR_UIDashboardButton(ZDR_UIDashboardButton.ButtonType.Gear), Rim(edge, 18, 2), knob, letters);
    }

    private static void PaintWheel(SKCanvas canvas)
    {
        const float RimRadius = 108;
        // With the origin at the hub, coordinates run from -125 to 125 and negative y points up.
        canvas.Translate(WheelSide / 2, WheelSide / 2);
        using var outline = Shapes.Paint(Color.Hex(0x8793A6), 32);
        using var leather = Shapes.Paint(Color.Hex(0x151C28), 28);
        using var metal = Shapes.Paint(Color.Hex(0x77849A));
        using var boss = Shapes.Paint(Palette.Ink);
        using var badge = Shapes.Paint(Palette.Accent, 3);
        // The arms and the foot end about 104 from the hub, inside the leather band, so the rim
        // must be drawn after them to hide their ends.
        using var spokes = SKPath.ParseSvgPathData("M-104-16Q0-40 104-16V12Q30 14 17 104H-17Q-30 14-104 12Z");
        canvas.DrawPath(spokes, metal);
        // The outline covers radii 92 to 124 and the leather 94 to 122, which leaves an edge of 2
        // on either side and stays inside the sprite.
        canvas.DrawCircle(0, 0, RimRadius, outline);
        canvas.DrawCircle(0, 0, RimRadius, leather);
        canvas.DrawCircle(0, 0, 30, boss);
        canvas.DrawCircle(0, 0, 17, badge);

        // The mark at the top shows how far the wheel is turned.
        badge.StrokeWidth = 9;
        canvas.DrawLine(0, -RimRadius - 9, 0, -RimRadius + 9, badge);
    }
}
