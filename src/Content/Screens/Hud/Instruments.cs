/*
 * Assembles the instrument cluster: a column of small gauges, the rev counter and the speedometer
 * in one row, with the lamp strip below. Create runs once and stores the needles, gauges, labels
 * and lamps in the fields of DashboardInputs and UiDashboardDisplay, through which they can be
 * updated later. The dials share one builder, Dial, which layers a DialFace, optional marks, the
 * needle and a hub. Faces and shapes are static sprites, so they are reused whenever the HUD is
 * built again.
 */
using SkiaSharp;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Vehicles.Hud;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The speedometer, the rev counter, the small gauges beside them and the strip of lamps below.</summary>
internal static class Instruments
{
    /// <summary>
    /// Half the sweep to the left of the top, which centres the small scales on twelve o'clock.
    /// </summary>
    private const float SmallStart = -DashboardInputs.SmallSweep / 2;

    /// <summary>
    /// Ten divisions of 30 reach 300 over 300 degrees, so one degree is one unit and 150 stands at
    /// the top. Three subdivisions put a short mark at every 10.
    /// </summary>
    private static readonly DialFace speedFace = new() { Diameter = 176, Scale = (-150, 300), Divisions = 10, Subdivisions = 3, Step = 30 };

    /// <summary>
    /// Numbered 0 to 9, with a short mark halfway between because Subdivisions keeps its default of
    /// 2. It sets no Warning, since the red part depends on the car and is laid over it by
    /// RedLineArc.
    /// </summary>
    private static readonly DialFace revFace = new()
    {
        Diameter = 136,
        Scale = (-DashboardInputs.RpmSweep / 2, DashboardInputs.RpmSweep),
        Divisions = 9,
        Step = 1,
    };

    /// <summary>
    /// A small face has marks at every eighth of its scale. The low band reddens the marks at 0 and
    /// 0.125; the high band reddens just the last, as 0.875 lies below 0.9.
    /// </summary>
    private static readonly DialFace plainFace = SmallFace(default), lowFace = SmallFace((0, 0.16f)), highFace = SmallFace((0.9f, 1));

    /// <summary>
    /// Points upwards, widening from 1.6 units at the tip to 7 at the foot, and is white so that a
    /// tint gives its colour.
    /// </summary>
    private static readonly Sprite needle = new(8, 80, canvas =>
    {
        using var paint = Shapes.Paint(Color.White);
        using var blade = SKPath.ParseSvgPathData("M3.2 0 H4.8 L7.5 80 H0.5 Z");
        canvas.DrawPath(blade, paint);
    });

    /// <summary>
    /// A full circle, from which the image's fill shows a part. It uses the inset and width of
    /// DialFace's own warning band, so both kinds of red band look alike.
    /// </summary>
    private static readonly Sprite redBand = new(revFace.Diameter, revFace.Diameter, canvas =>
    {
        float middle = revFace.Diameter / 2;
        using var paint = Shapes.Paint(Palette.Danger, DialFace.WarningWidth);
        canvas.DrawCircle(middle, middle, middle - DialFace.WarningInset, paint);
    });

    private static readonly Sprite ring = new(64, 64, canvas =>
    {
        using var paint = Shapes.Paint(Color.White, 4);
        canvas.DrawCircle(32, 32, 30, paint);
    });

    public static SceneObject Create(UiDashboardDisplay display, DashboardInputs inputs)
    {
        var smallGauges = Column(
            inputs.turboGauge = SmallGauge("Turbo", plainFace, HudIcons.Turbo, out inputs.turboNeedle),
            inputs.NOSGauge = SmallGauge("Boost", plainFace, Icons.Boost, out inputs.NoSNeedle),
            inputs.heatGauge = SmallGauge("Heat", highFace, HudIcons.Heat, out inputs.heatNeedle),
            inputs.fuelGauge = SmallGauge("Fuel", lowFace, HudIcons.Fuel, out inputs.fuelNeedle)).Spaced(5);
        var (revs, speed) = (RevCounter(display, inputs), Speedometer(display, inputs));
        // In the cockpit view the two large dials are hidden, while the small gauges and the lamps
        // are left alone.
        var dials = Row(new HiddenInCockpit(revs, speed), smallGauges, revs, speed).Spaced(5).Aligned(Anchor.Bottom);
        return Column(dials, Lamps(display)).Named("Instruments").Spaced(6).Aligned(Anchor.Right);
    }

    private static DialFace SmallFace((float, float) warning) =>
        new() { Diameter = 54, Scale = (SmallStart, DashboardInputs.SmallSweep), Divisions = 4, Warning = warning };

    private static SceneObject Speedometer(UiDashboardDisplay display, DashboardInputs inputs)
    {
        // Number and unit share one Text, so whatever writes the speed must keep the line break:
        // the scale of 0.32 applies to the lines after the first.
        var reading = Title("0\nKMH", 42).Sized(76, 76).Its(out Text speed);
        (speed.LaterLinesScale, speed.LineHeight, display.KMHLabel) = (0.32f, 1.05f, speed);
        return Dial("Speed", speedFace, hub: 84, out inputs.KMHNeedle).With(reading);
    }

    private static SceneObject RevCounter(UiDashboardDisplay display, DashboardInputs inputs) =>
        Dial("Revs", revFace, hub: 54, out inputs.RPMNeedle, RedLine()).With(
            Icon(ring, 54, Color.White).With(new IdleLampDimmer()).Its(out display.rpmIndicator),
            Title("N", 36).Colored(Palette.Accent).Sized(44).Its(out display.GearLabel),
            Label("0", 19).Sized(70, 22).Anchored(Anchor.Center, 0, -41).Its(out display.RPMLabel),
            Caption("RPM", 10).Anchored(Anchor.Center, 0, -56));

    private static SceneObject RedLine() =>
        new SceneObject("Red line", new Image(redBand) { Fill = ImageFill.Clockwise }, new RedLineArc()).Stretched();

    /// <summary>
    /// Starts hidden, so a gauge stays out of sight until something activates the object stored in
    /// DashboardInputs.
    /// </summary>
    private static SceneObject SmallGauge(string name, DialFace face, Sprite symbol, out SceneObject hand) =>
        Dial(name, face, hub: 8, out hand).With(Icon(symbol, 16, Palette.Muted).Anchored(Anchor.Bottom, 0, 3)).Hidden();

    /// <param name="marks">Drawn over the face and under the needle.</param>
    private static SceneObject Dial(string name, DialFace face, float hub, out SceneObject hand, params SceneObject[] marks)
    {
        // Stops 7 units short of the rim. The speedometer's needle is 88 - 7 = 81 long and about
        // 10.4 wide; a small gauge's is 20 long and about 4.8 wide.
        float length = face.Diameter / 2 - 7;
        hand = Shape(needle, Palette.Accent).Named("Needle").Sized(3 + length / 11, length).Pivoted(Anchor.Bottom);
        // The needle hangs from a holder turned to the start of the scale, so its own angle of 0
        // means the lowest value. For a start of -150 the holder turns by +150, which is
        // anticlockwise. The hub comes last to cover the pivot.
        return Shape(face.Sprite, Color.White).Named(name).With(marks).With(
            new SceneObject("Zero", hand).Sized(1).Turned(0, 0, -face.Scale.Start),
            Icon(Shapes.Circle, hub).Colored(Palette.Raised, Palette.Ink));
    }

    private static SceneObject Lamps(UiDashboardDisplay display) => Chip(
        Lamp(HudIcons.Left, out display.leftIndicator),
        Lamp(HudIcons.Headlights, out display.Headlights),
        Lamp(HudIcons.Abs, out display.ABS),
        Lamp(HudIcons.Esp, out display.ESP),
        Lamp(HudIcons.Handbrake, out display.Park),
        Lamp(HudIcons.Heat, out display.heatIndicator),
        Lamp(HudIcons.Fuel, out display.fuelIndicator),
        Lamp(HudIcons.Right, out display.rightIndicator)).Named("Lamps").Padded(new Edges(15, 0)).Spaced(13).Sized(0, 34);

    // The lamp lies over a faint copy of its symbol, which is all that shows while it is off.
    private static SceneObject Lamp(Sprite symbol, out Image lamp) =>
        Icon(symbol, 24, Color.Grey(1, 0.2f)).With(Icon(symbol, 24, Color.White).With(new IdleLampDimmer()).Its(out lamp));
}
