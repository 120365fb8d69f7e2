/*
 * Builds the telemetry table and hands its text cells to a ZDR_Telemetry component, whose fields
 * are filled through out parameters while the rows are created. The upper part has one row per
 * quantity and one column per wheel; below the divider come pairs of values for the whole car and
 * two wide rows. Everything rests on Cell, which gives each text a fixed size so that separate
 * rows line up as columns.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The table of live values at the left of the screen.</summary>
internal static class TelemetryPanel
{
    /// <summary>
    /// The name column, four wheel columns and the padding on both sides: 84 + 4 * 64 + 2 * 14 =
    /// 368. Changing a column's width changes this too.
    /// </summary>
    public const float Width = NameWidth + 4 * WheelWidth + 2 * Padding;

    private const float Padding = 14;
    private const float RowHeight = 19;
    private const float NameWidth = 84;
    private const float WheelWidth = 64;
    /// <summary>
    /// A pair takes 84 + 80 + 84 + 64 = 312 of the 340 units inside the padding, and the spacer
    /// takes up the other 28. A wider value eats into that gap.
    /// </summary>
    private const float ValueWidth = 80;

    public static SceneObject Create()
    {
        var t = new ZDR_Telemetry();
        // The component keeps the panel it fills, and the group lets the pointer through to
        // whatever lies beneath the table.
        t.mainPanel = Panel(
            new WidgetGroup { BlocksPointer = false },
            Cells(Name("Telemetry").Colored(Palette.Accent), Heading("FL"), Heading("FR"), Heading("RL"), Heading("RR")),
            Wheels("RPM", out t.RPM_WheelFL, out t.RPM_WheelFR, out t.RPM_WheelRL, out t.RPM_WheelRR),
            Wheels("Torque", out t.Torque_WheelFL, out t.Torque_WheelFR, out t.Torque_WheelRL, out t.Torque_WheelRR),
            Wheels("Brake", out t.Brake_WheelFL, out t.Brake_WheelFR, out t.Brake_WheelRL, out t.Brake_WheelRR),
            Wheels("Bump", out t.Force_WheelFL, out t.Force_WheelFR, out t.Force_WheelRL, out t.Force_WheelRR),
            Wheels("Angle", out t.Angle_WheelFL, out t.Angle_WheelFR, out t.Angle_WheelRL, out t.Angle_WheelRR),
            Wheels("Side slip", out t.Sideways_WheelFL, out t.Sideways_WheelFR, out t.Sideways_WheelRL, out t.Sideways_WheelRR),
            Wheels("Spin slip", out t.Forward_WheelFL, out t.Forward_WheelFR, out t.Forward_WheelRL, out t.Forward_WheelRR),
            Wheels("Ground", out t.GroundHit_WheelFL, out t.GroundHit_WheelFR, out t.GroundHit_WheelRL, out t.GroundHit_WheelRR),
            Gap(5), Divider(), Gap(5),
            Pair("Speed", out t.speed, "Throttle", out t.throttle),
            Pair("Engine", out t.engineRPM, "Steer", out t.steer),
            Pair("Gear", out t.gear, "Brake", out t.brake),
            Pair("ABS", out t.ABS, "Handbrake", out t.handbrake),
            Pair("ESP", out t.ESP, "Clutch", out t.clutch),
            Pair("TCS", out t.TCS, "Drive", out t.drivetrain),
            Cells(Name("Rotation"), Value(4 * WheelWidth, out t.angularVelocity)),
            Cells(Name("Control"), Value(4 * WheelWidth, out t.controllable)))
            .Padded(Padding).Spaced(0).Anchored(Anchor.TopLeft, Margin, -DrivingHud.TopRowHeight);
        return Layer("Telemetry", SortOrders.Hud, t, t.mainPanel);
    }

    /// <summary>
    /// The order front left, front right, rear left, rear right must match the headings FL, FR, RL,
    /// RR, since nothing else ties a value to its column.
    /// </summary>
    private static SceneObject Wheels(string name, out Text frontLeft, out Text frontRight, out Text rearLeft, out Text rearRight) => Cells(
        Name(name), Value(WheelWidth, out frontLeft), Value(WheelWidth, out frontRight),
        Value(WheelWidth, out rearLeft), Value(WheelWidth, out rearRight));

    private static SceneObject Pair(string leftName, out Text left, string rightName, out Text right) =>
        Cells(Name(leftName), Value(ValueWidth, out left), Spacer(), Name(rightName), Value(WheelWidth, out right)).FullWidth();

    /// <summary>
    /// No spacing between cells, because Width and the columns count on cell widths alone.
    /// </summary>
    private static SceneObject Cells(params ReadOnlySpan<IObjectPart?> cells) => Row(cells).Spaced(0);

    /// <summary>
    /// Replaces the right alignment that Cell sets, so names start at the left edge while headings
    /// and values end at the right of their columns.
    /// </summary>
    private static SceneObject Name(string name) => Cell(Caption(name, 14), NameWidth).Aligned(Anchor.Left);

    private static SceneObject Heading(string wheel) => Cell(Caption(wheel, 14), WheelWidth);

    /// <summary>
    /// Starts empty; the fixed width keeps the column in place whatever text is written later.
    /// </summary>
    private static SceneObject Value(float width, out Text text) => Cell(Line("", 16).Colored(Palette.Text), width).Its(out text);

    private static SceneObject Cell(SceneObject text, float width) => text.Sized(width, RowHeight).Aligned(Anchor.Right);
}
