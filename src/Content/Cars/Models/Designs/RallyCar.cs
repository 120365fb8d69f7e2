/*
 * Builds a car whose paint scheme is part of its geometry: stripes and a race number are laid on
 * the skins, and two shared sponsor finishes tie the stripes to the scoop, mirrors, mud flaps and
 * wing. Style drives the work on a single Coachwork, calling Livery before the doors and vents are
 * cut, then Face and Back for the two ends. The overrides above it supply the shells whose
 * outlines those cuts follow.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A wide-arched stage car with a tall wing, a lamp pod and mud flaps.</summary>
internal sealed class RallyCar : CarDesign
{
    /// <summary>
    /// Held once for the type so that stripes, scoop and mirrors use one identical finish; the mud
    /// flaps take a modified copy.
    /// </summary>
    private static readonly Finish sponsorRed = Finish.Livery(0xE02A20);
    private static readonly Finish sponsorBlue = Finish.Livery(0x1546B4);

    public override string Name => "Scree";

    public override Color FactoryColor => Color.Hex(0xEEF0F2);

    public override Color? Calipers => Color.Hex(0x2E7DE8);

    public override Axles Axles => new(2.56f, 1.63f, 0.335f, 0.235f, RimShare: 0.72f);

    public override RimStyle Rim => new(10, 0.09f, 0.1f, RimStyle.Gold) { Lip = RimStyle.Gold };

    public override Shell Body => new(
        new(2.14f, 0.26f, 0.13f), new(-2.06f, 0.22f, 0.07f), 0.875f, Line((-2.06f, 0.3f), (-1.3f, 0.22f), (2.14f, 0.2f)),
        Line((-1.95f, 1), (-0.6f, 0.96f), (0.9f, 0.925f), (1.55f, 0.87f), (2, 0.77f)), Sections.Rounded(0.06f, 0.02f))
    {
        Swell = Haunches(0.04f, 0.025f, 0.025f),
    };

    public override Shell Cabin => CabinOn(
        new(1.05f, 0.14f, 0.18f), new(-1.68f, 0.2f, 0.1f), 0.03f, 0.17f, Line((-1.02f, 1.355f), (-0.35f, 1.395f), (0.3f, 1.36f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        car.Hood(1.06f, 1.94f, 0.64f, 0.48f);
        car.Trunk(-1.71f, 0.56f);
        Livery(car);
        car.Doors(Finish.GlossBlack, 0.76f, -0.45f);
        // The inner edge at x 0.26 clears the red top stripe, which ends at 0.22, and the z range
        // of 1.26 to 1.6 stays within the hood's 1.06 to 1.94.
        car.Body.Press(Top.Shape(0.02f, (0.26f, 1.3f), (0.5f, 1.26f), (0.44f, 1.58f), (0.26f, 1.6f)), -0.012f, 0.012f, Finish.Cavity,
            within: vent => vent.Bars(Top, 1.28f, 1.6f, 4, 0.025f, Finish.Plastic));
        Face(car);
        Back(car);
        car.SideWindows(-1.25f, -0.82f, Finish.GlossBlack, -0.42f);
        car.RearWindow();
        car.Meshes.For(sponsorRed).BevelledBox(new(0, 1.468f, -0.1f), new(0.34f, 0.07f, 0.36f), 0.025f);
        // The scoop box is 0.36 long and centred on z -0.1, so its front face is at 0.08. The dark
        // mouth sits 0.002 ahead of that, which keeps the two surfaces from flickering through
        // each other.
        car.Meshes.For(Finish.Cavity).Panel(new(0, 1.468f, 0.082f), new(0.27f, 0.025f), Vector3.UnitZ);
        car.Mirrors(sponsorRed);
        car.Glaze(Color.Hex(0x1E3C8C));
        // The with expression copies the finish and changes only the copy's surface, so the shared
        // red stays as it is for its other uses.
        car.MudFlaps(sponsorRed with { Surface = Surface.Trim }, 0.055f);
        car.Skirt(0.08f, Finish.Plastic);
        car.Arches(0.05f, 0.085f, 0.05f, squareness: 0.3f);
    }

    private static void Livery(Coachwork car)
    {
        // The facing edges of the stripes run parallel: 0.75 against 0.83 at the bottom and -1.35
        // against -1.27 at the top, so a band 0.08 wide separates them. The number panel overlaps
        // both stripes and has to come after them. Its two bars have equal 0.1 margins, so they
        // read the same when mirrored.
        car.Body
            .Inlay(Side.Shape(0, (0.75f, 0.3f), (-1.35f, 1.05f), (-1.75f, 1.05f), (-1.75f, 0.85f), (-0.2f, 0.3f)), sponsorBlue)
            .Inlay(Side.Shape(0, (1.1f, 0.3f), (-1, 1.05f), (-1.27f, 1.05f), (0.83f, 0.3f)), sponsorRed)
            .Framed(Side.Box(0, 0.44f, 0.46f, 0.8f, 0.05f), 0.014f, Finish.GlossBlack, Finish.Livery(0xF8D020), number => number
                .Detail(Side.Box(0.1f, 0.165f, 0.52f, 0.74f), Finish.GlossBlack)
                .Detail(Side.Box(0.275f, 0.34f, 0.52f, 0.74f), Finish.GlossBlack));
        // Body and cabin get the same x ranges so the stripes line up across both skins. The z
        // range of 2.2 each way passes the body's ends at 2.14 and -2.06, so no stripe stops
        // short.
        foreach (var skin in (Skin[])[car.Body, car.Cabin])
            skin.Inlay(Top.Box(-1, 0.14f, -2.2f, 2.2f), sponsorBlue).Inlay(Top.Box(0.16f, 0.22f, -2.2f, 2.2f), sponsorRed);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Grille(nose.Across(0.57f, 0.7f, 0.36f, 0.42f, 0.03f), 0, Finish.Plastic);
        car.Grille(nose.Across(0.26f, 0.47f, 0.5f, 0.42f, 0.04f), 5, Finish.Steel);
        car.Grille(nose.Box(0.58f, 0.78f, 0.28f, 0.44f, 0.03f), 0, Finish.Plastic);
        var lens = nose.Shape(0.03f, (0.45f, 0.59f), (0.82f, 0.61f), (0.98f, 0.75f), (0.49f, 0.705f));
        car.Body.Framed(lens, 0.008f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Box(0.53f, 0.75f, 0.63f, 0.69f, 0.025f), Finish.HeadLamp)
            .Inlay(nose.Box(0.8f, 1, 0.5f, 0.8f), Finish.Indicator));
        // The outer lamp is 0.02 lower and 0.02 further back than the inner one. Housing and lens
        // both start from this point, so moving it keeps them joined.
        foreach (var at in (Vector3[])[new(0.11f, 0.68f, 2.17f), new(0.32f, 0.66f, 2.15f)])
        {
            car.Pair(Finish.Plastic, mesh => mesh.Cylinder(at - Vector3.UnitZ * 0.14f, at, 0.06f, 12, 0.098f));
            car.Pair(Finish.HeadLamp with { Color = Color.Hex(0xFFF0B0) }, mesh =>
                mesh.Cylinder(at, at + Vector3.UnitZ * 0.018f, 0.084f, 12, 0, caps: false));
        }

        car.Blade(Finish.Plastic, new(0, 0.195f, 2.18f), 0.8f, 0.3f, 0, new(0, 0, -0.15f), PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        var lens = tail.Shape(0.03f, (0.44f, 0.76f), (0.9f, 0.76f), (0.98f, 0.92f), (0.34f, 0.9f));
        // Each disc has a red ring around a second lamp: radius 0.062 less a ring of 0.032 leaves
        // a core of 0.03.
        car.Body.Framed(lens, 0.01f, Finish.GlossBlack, Finish.TailLens, lamp => lamp
            .Framed(tail.Disc(0.7f, 0.838f, 0.062f), 0.032f, Finish.TailLamp, Finish.Indicator)
            .Framed(tail.Disc(0.54f, 0.835f, 0.056f), 0.028f, Finish.TailLamp, Finish.ReverseLamp));
        car.Grille(tail.Box(0.58f, 0.78f, 0.51f, 0.6f, 0.02f), 2, Finish.Plastic, rimWidth: 0.008f);
        car.Diffuser(0.48f, 0.5f, 3);
        car.Wing(sponsorBlue, new(0, 1.25f, -1.76f), 0.76f, 0.3f, 0.5f, PanelKind.Trunk);
        car.Plate(tail, 0.78f, PanelKind.Trunk);
        car.TailPipes(0.37f, 0.062f, -0.58f);
    }
}
