/*
 * Describes one vehicle as data plus a build routine: the overrides give its axles, rim and two
 * shells, and Style adds panels, lamps and fittings to the Coachwork it is handed. Face, Back and
 * RollBar receive that same object and return nothing, so their work is seen only through it.
 * Coordinates have z growing towards the nose and y upwards. The cuts repeat numbers from the Body
 * and Cabin outlines, so moving an outline means moving the cuts that lie on it.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A crew-cab pickup with a chrome face, a roll bar and an open bed.</summary>
internal sealed class Pickup : CarDesign
{
    public override string Name => "Drover";

    public override Color FactoryColor => Color.Hex(0xCFA55E);

    public override Axles Axles => new(3.3f, 1.71f, 0.42f, 0.28f, RimShare: 0.58f);

    public override RimStyle Rim => new(8, 0.14f, 0.26f, RimStyle.Black) { LipWidth = 0.15f, Dish = 0.12f, Hub = 0.34f };

    /// <summary>
    /// The ends sit at z 2.54 and z -2.76, and the points in each Line run from tail to nose. Each
    /// read builds a new Shell.
    /// </summary>
    public override Shell Body => new(
        new(2.54f, 0.2f, 0.08f), new(-2.76f, 0.12f, 0.01f), 0.965f, Line((-2.76f, 0.5f), (-1.6f, 0.38f), (1.6f, 0.36f), (2.54f, 0.4f)),
        Line((-2.7f, 1.27f), (1.1f, 1.25f), (1.9f, 1.23f), (2.44f, 1.17f)), Sections.Slab(0, 0))
    {
        Swell = Haunches(0.015f, 0.012f, 0.012f),
        Crown = Line((-1.2f, 0), (-0.9f, 0), (1.2f, 0.045f), (2.4f, 0.04f)),
        Roll = 0.05f,
    };

    public override Shell Cabin => CabinOn(
        new(1.3f, 0.13f, 0.14f), new(-0.88f, 0.14f, 0.01f), 0.03f, 0.14f, Line((-0.76f, 1.8f), (0, 1.83f), (0.68f, 1.79f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // The hood cut starts at z 1.31, just ahead of the Cabin's front end at 1.3, so the two
        // need to move together.
        car.Hood(1.31f, 2.4f, 0.78f, 0.68f);
        car.Body.Press(Top.Across(1.38f, 2.32f, 0.5f, 0.42f), 0.035f, 0.08f);
        car.Trunk(-2.58f, 0.72f);
        car.Doors(Finish.Chrome, 1.08f, 0.02f, -0.82f);
        // A strip 0.02 long in z, placed between the cab's end at -0.88 and the start of the bed
        // at -1. Its height range of 0 to 2 overshoots the flank, so the seam runs from bottom to
        // top.
        car.Body.Detail(Side.Box(-0.945f, -0.925f, 0, 2), Finish.Seam);
        car.Bed(-2.58f, -1, 0.81f, 0.3f);
        Face(car);
        Back(car);
        car.SideWindows(-0.68f, -0.6f, Finish.GlossBlack, 0.05f);
        car.RearWindow(0, 0.2f, 0.82f);
        RollBar(car);
        car.Fine(Finish.Chrome, mesh =>
            mesh.Tube([new(0.85f, 0.4f, 1), new(0.99f, 0.35f, 0.88f), new(0.99f, 0.35f, -0.88f), new(0.85f, 0.4f, -1)], 0.035f, 6));
        car.Mirrors(Finish.Chrome, 0.22f, 0.19f);
        car.Glaze(Color.Hex(0x5A5148));
        car.MudFlaps(Finish.Plastic, 0.09f);
        car.Arches(0.085f, 0.07f, 0.035f, Finish.Plastic, squareness: 0.45f);
    }

    private static void RollBar(Coachwork car)
    {
        // The hoop is drawn for one side and ends at x 0, where its mirrored half meets it. Both
        // feet stop at y 1.24, slightly below the body's top line of about 1.26, so no gap shows
        // under them.
        car.Pair(Finish.Plastic, mesh => mesh
            .Tube([new(0.84f, 1.24f, -1.04f), new(0.74f, 1.74f, -1.02f), new(0.62f, 1.84f, -1.02f), new(0, 1.84f, -1.02f)], 0.038f, 6)
            .Tube([new(0.74f, 1.72f, -1.04f), new(0.8f, 1.45f, -1.55f), new(0.85f, 1.24f, -1.75f)], 0.034f, 6));
        foreach (float x in (float[])[0.16f, 0.46f])
        {
            car.Fine(Finish.Plastic, mesh => mesh.Cylinder(new(x, 1.94f, -1.07f), new(x, 1.94f, -0.97f), 0.055f, 10, 0.075f));
            // The lens starts at z -0.97, where the housing ends, and tapers to radius 0. It
            // closes itself, so it needs no caps.
            car.Fine(Finish.Chrome, mesh => mesh.Cylinder(new(x, 1.94f, -0.97f), new(x, 1.94f, -0.955f), 0.064f, 10, 0, caps: false));
        }
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Body.Inlay(Elevation.Wall.Box(2.2f, 3, 0.1f, 0.28f), Finish.Chrome);
        car.Body.Press(nose.Across(0.79f, 1.13f, 0.52f, 0.56f, 0.05f), -0.025f, 0.035f, Finish.Cavity, Finish.Chrome,
            grille => grille.Bars(nose, 0.8f, 1.12f, 3, 0.036f, Finish.Chrome));
        // The two headlamps fill heights 0.89 to 0.97 and 1 to 1.08, leaving 0.03 between them and
        // at either edge of the lens.
        car.Body.Framed(nose.Box(0.58f, 0.95f, 0.86f, 1.11f, 0.03f), 0.012f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Box(0.61f, 0.82f, 1, 1.08f, 0.015f), Finish.HeadLamp)
            .Inlay(nose.Box(0.61f, 0.82f, 0.89f, 0.97f, 0.015f), Finish.HeadLamp)
            .Inlay(nose.Box(0.85f, 1, 0.8f, 1.2f), Finish.Indicator));
        car.Grille(nose.Across(0.47f, 0.6f, 0.4f, 0.45f, 0.03f), 0, Finish.Plastic);
        car.Plate(nose, 0.67f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        car.Body.Inlay(Elevation.Wall.Box(-3, -2.42f, 0.06f, 0.28f), Finish.Chrome);
        car.Body.Framed(tail.Box(0.745f, 0.98f, 0.9f, 1.23f, 0.03f), 0.01f, Finish.GlossBlack, Finish.TailLamp, lamp => lamp
            .Inlay(tail.Box(0.7f, 0.88f, 1.06f, 1.11f), Finish.Indicator)
            .Inlay(tail.Box(0.7f, 0.88f, 1, 1.055f), Finish.ReverseLamp));
        car.Body.Press(tail.Across(0.94f, 1.11f, 0.6f, 0.64f, 0.03f), -0.014f, 0.018f, Finish.Plastic);
        car.Body.Detail(tail.Across(1.155f, 1.195f, 0.12f, 0.12f, 0.015f), Finish.Chrome);
        car.Body.Press(tail.Across(0.64f, 0.9f, 0.3f, 0.34f), -0.02f, 0.015f, Finish.Plastic, Finish.Plastic);
        // Height 1.025 is the middle of the pressed panel above, which spans 0.94 to 1.11.
        car.Badge(tail, 1.025f, PanelKind.Trunk);
        car.Plate(tail, 0.74f, PanelKind.RearBumper);
        car.Fine(Finish.Steel, mesh =>
            mesh.Beam(new(0, 0.47f, -2.5f), new(0, 0.47f, -2.86f), 0.06f, 0.05f).Sphere(new(0, 0.53f, -2.83f), 0.032f, 6));
        car.TailPipes(0.48f, 0.05f, 0.66f);
    }
}
