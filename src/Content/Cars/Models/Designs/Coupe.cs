/*
 * Describes a low coupe through its measurements, two shells and a Style method that cuts and
 * decorates them. Style first divides the body into bumpers, hood, trunk and doors, then lets Face
 * and Back add the details of each end, and finishes with windows, mirrors and trims. Positions
 * are in metres with +z forward, and many of them depend on each other, so moving one cut usually
 * means moving what lies inside or beside it.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A low fastback with a long bonnet, wide hips and a lamp right across its tail.</summary>
internal sealed class Coupe : CarDesign
{
    public override string Name => "Sable";

    public override Color FactoryColor => Color.Hex(0xCC1420);

    public override Color? Calipers => Color.Hex(0xE0261E);

    public override Axles Axles => new(2.6f, 1.6f, 0.34f, 0.245f, RimShare: 0.74f);

    public override RimStyle Rim => new(5, 0.1f, 0.06f, RimStyle.Silver) { Fork = 32, ForkAt = 0.42f };

    /// <summary>
    /// The body runs from z = 2.22 at the nose to -2.18 at the tail. Each Line lists pairs of z and
    /// height from tail to nose: the first is the lower edge, the second the upper edge, which
    /// peaks at 0.945 over the hips and falls to 0.63 at the front.
    /// </summary>
    public override Shell Body => new(
        new(2.22f, 0.38f, 0.22f), new(-2.18f, 0.36f, 0.12f), 0.885f, Line((-2.18f, 0.28f), (-1.4f, 0.18f), (1.3f, 0.16f), (2.22f, 0.17f)),
        Line((-2.08f, 0.91f), (-1.3f, 0.945f), (-0.2f, 0.885f), (1.2f, 0.85f), (1.7f, 0.775f), (2.08f, 0.63f)),
            Sections.Sculpted(0.1f, 0.03f))
    {
        Swell = Haunches(0.05f, 0.03f, 0.045f),
        Crown = Line((-2, 0.025f), (0.8f, 0.045f), (1.6f, 0.02f)),
        Roll = 0.1f,
    };

    /// <summary>
    /// The roof is highest, 1.275, at z = -0.42 and then slopes to a foot at -1.92, only 26 cm
    /// short of the tail.
    /// </summary>
    public override Shell Cabin => CabinOn(
        new(0.84f, 0.14f, 0.2f), new(-1.92f, 0.2f, 0.18f), 0.035f, 0.2f, Line((-1.12f, 1.19f), (-0.42f, 1.275f), (0.12f, 1.245f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // Starts 2 cm ahead of the cabin's foot at 0.84, so the hood clears the windscreen.
        car.Hood(0.86f, 1.92f, 0.62f, 0.36f);
        // A positive depth raises the surface. The bulge lies within the hood's 0.86 to 1.92 and
        // narrows towards the nose, from 0.3 to 0.17 either side of the middle.
        car.Body.Press(Top.Across(0.94f, 1.8f, 0.3f, 0.17f), 0.02f, 0.09f);
        // Begins 1 cm behind the cabin's rear foot at -1.92.
        car.Trunk(-1.93f, 0.55f);
        car.Doors(Finish.Paint, 0.6f, -0.72f);
        // Lies between 0.66 and 0.9, just ahead of the door's front edge at 0.6, so the door's cut
        // does not cross it.
        var vent = Side.Shape(0.015f, (0.66f, 0.56f), (0.86f, 0.62f), (0.9f, 0.68f), (0.66f, 0.66f));
        car.Body.Press(vent, -0.015f, 0.008f, Finish.Cavity, Finish.Chrome);
        Face(car);
        Back(car);
        car.SideWindows(-1.3f, -0.85f, Finish.Chrome, -0.68f);
        car.RearWindow(0.35f, 0.2f, 0.93f);
        car.Mirrors(Finish.Paint, 0.18f, 0.095f);
        car.Glaze(Color.Hex(0x9A7448));
        car.Skirt(0.1f, Finish.GlossBlack);
        car.Arches(0.03f, 0.04f, 0.012f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        var mouth = nose.Shape(0.08f, (-0.36f, 0.245f), (0.36f, 0.245f), (0.48f, 0.42f), (0.36f, 0.51f), (-0.36f, 0.51f), (-0.48f, 0.42f));
        car.Grille(mouth, 5, Finish.Plastic, Finish.Chrome, 0.012f);
        car.Grille(nose.Shape(0.03f, (0.52f, 0.25f), (0.8f, 0.25f), (0.82f, 0.44f), (0.62f, 0.38f)), 0, Finish.Plastic);
        var lens = nose.Shape(0.04f, (0.5f, 0.535f), (0.86f, 0.565f), (1.18f, 0.735f), (0.62f, 0.635f));
        // The indicator box is larger than the lens, reaching 1.2 against 1.18 and 0.8 against
        // 0.735, and counts on the lens outline to bound it.
        car.Body.Framed(lens, 0.008f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Shape(0, (0.5f, 0.53f), (0.9f, 0.56f), (0.9f, 0.595f), (0.5f, 0.562f)), Finish.HeadLamp)
            .Inlay(nose.Disc(0.72f, 0.612f, 0.028f), Finish.HeadLamp)
            .Inlay(nose.Disc(0.82f, 0.63f, 0.032f), Finish.HeadLamp)
            .Inlay(nose.Box(0.96f, 1.2f, 0.5f, 0.8f), Finish.Indicator));
        car.Badge(nose, 0.56f);
        // Naming the panel makes the plate part of the bumper, so it moves with it.
        car.Plate(nose, 0.33f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        // The light strip and the lenses lie within the black band. The lens goes in before the
        // reverse lamp and the indicator, which sit inside its outline and would otherwise be
        // covered.
        car.Body.Inlay(tail.Across(0.735f, 0.84f, 0.82f, 1.08f, 0.03f), Finish.GlossBlack, band => band
            .Inlay(tail.Across(0.798f, 0.828f, 0.99f, 1.04f), Finish.TailLamp)
            .Inlay(tail.Shape(0, (0.48f, 0.748f), (0.82f, 0.748f), (0.94f, 0.798f), (0.42f, 0.798f)), Finish.TailLens)
            .Inlay(tail.Box(0.5f, 0.6f, 0.758f, 0.782f), Finish.ReverseLamp)
            .Inlay(tail.Box(0.62f, 0.81f, 0.758f, 0.782f), Finish.Indicator));
        // A negative depth sinks the surface. The recess is centred at (0.49 + 0.66) / 2 = 0.575,
        // the height of the plate below, so shift both together.
        car.Body.Press(tail.Across(0.49f, 0.66f, 0.3f, 0.42f, 0.03f), -0.02f, 0.025f);
        car.Grille(tail.Shape(0.015f, (0.72f, 0.47f), (0.8f, 0.45f), (0.8f, 0.63f), (0.75f, 0.61f)), 0, Finish.Plastic, rimWidth: 0.008f);
        car.Diffuser(0.45f, 0.6f, 2);
        // Belongs to the trunk, so it swings up with the lid.
        car.Blade(Finish.Paint, new(0, 0.925f, -1.98f), 0.62f, 0.19f, 0.05f, new(0, -0.02f, 0.08f), PanelKind.Trunk);
        car.Plate(tail, 0.575f, PanelKind.RearBumper);
        // The last numbers are the pipes' x positions, one for each pipe, so both sides are
        // written out.
        car.TailPipes(0.36f, 0.052f, -0.52f, 0.52f);
    }
}
