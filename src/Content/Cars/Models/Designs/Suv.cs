/*
 * Assembles an off-road car in which much of the character comes from added meshes rather than
 * skin cuts: rails, cross bars, side steps and a covered spare wheel. Style works through the
 * shared Coachwork, with Face and Back handling the ends before the windows and roof are done.
 * Added parts carry absolute positions, so they do not follow when the roof line or tail of a
 * shell is changed.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>An upright off-roader with a pale roof, roof rails and a spare wheel on its tail.</summary>
internal sealed class Suv : CarDesign
{
    public override string Name => "Tor";

    public override Color FactoryColor => Color.Hex(0x3A8A4C);

    public override Axles Axles => new(2.78f, 1.66f, 0.4f, 0.265f, RimShare: 0.65f);

    public override RimStyle Rim => new(6, 0.22f, 0.24f, RimStyle.Silver) { Lip = RimStyle.Graphite };

    public override Shell Body => new(
        new(2.24f, 0.2f, 0.08f), new(-2.28f, 0.18f, 0.03f), 0.935f, Line((-2.28f, 0.42f), (-1.4f, 0.33f), (1.4f, 0.33f), (2.24f, 0.4f)),
        Line((-2.2f, 1.2f), (0.9f, 1.17f), (1.7f, 1.14f), (2.14f, 1.08f)), Sections.Slab(0.02f, 0))
    {
        Swell = Haunches(0.02f, 0.008f, 0.008f),
        Crown = Line((0, 0.04f)),
    };

    public override Shell Cabin => CabinOn(
        new(1.02f, 0.12f, 0.13f), new(-2.18f, 0.17f, 0.03f), 0.035f, 0.12f, Line((-2.02f, 1.75f), (-0.6f, 1.775f), (0.52f, 1.74f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        car.Hood(1.03f, 2.08f, 0.74f, 0.66f);
        car.Body.Press(Top.Across(1.12f, 2, 0.45f, 0.38f), 0.025f, 0.06f);
        car.Trunk(-2.05f, 0.62f);
        car.Doors(Finish.Plastic, 0.82f, -0.2f, -1.15f);
        car.Skirt(0.26f, Finish.Plastic);
        Face(car);
        Back(car);
        car.SideWindows(-1.94f, -1.82f, Finish.GlossBlack, -0.17f, -1.1f);
        car.RearWindow(0.15f, 0.16f, 0.84f);
        car.Roof(Finish.White);
        // The rail's ends drop to y 1.74, about the height of the roof line, so it appears to grow
        // out of the roof.
        car.Pair(Finish.Plastic, mesh => mesh.Tube([new(0.62f, 1.74f, 0.2f), new(0.62f, 1.85f, 0.05f), new(0.62f, 1.855f, -1.7f),
            new(0.62f, 1.74f, -1.85f)], 0.022f, 6));
        foreach (float z in (float[])[-0.3f, -1.3f])
            car.Fine(Finish.Alloy, mesh => mesh.Box(new(0.31f, 1.86f, z), new(0.62f, 0.022f, 0.06f)));

        car.Fine(Finish.Alloy, mesh => mesh.BevelledBox(new(0.92f, 0.33f, 0), new(0.16f, 0.045f, 1.66f), 0.018f));
        car.Mirrors(Finish.Plastic, 0.2f, 0.16f);
        car.Glaze(Color.Hex(0x7A5638));
        car.Arches(0.07f, 0.075f, 0.035f, Finish.Plastic, squareness: 0.55f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Grille(nose.Across(0.79f, 1.01f, 0.45f, 0.45f, 0.03f), 4, Finish.Alloy);
        // The recess shares the grille's heights of 0.79 to 1.01 and starts 0.03 outside its half
        // width of 0.45, so grille and lamps read as one band.
        car.Body.Press(nose.Box(0.48f, 0.84f, 0.79f, 1.01f, 0.04f), -0.015f, 0.01f, Finish.GlossBlack, within: lamp => lamp
            .Framed(nose.Disc(0.61f, 0.9f, 0.092f), 0.014f, Finish.Chrome, Finish.HeadLamp)
            .Inlay(nose.Box(0.735f, 0.81f, 0.83f, 0.97f, 0.02f), Finish.Indicator));
        // The inner inlay has the same finish as the plate and adds no colour. It exists to
        // confine the upright dark bars to heights 0.46 to 0.53, which turns them into short
        // slots.
        car.Body.Press(nose.Across(0.3f, 0.6f, 0.36f, 0.48f, 0.03f), 0.02f, 0.02f, Finish.Alloy, Finish.Alloy,
            plate => plate.Inlay(nose.Box(-1, 1, 0.46f, 0.53f), Finish.Alloy, slots =>
                slots.Bars(nose, 0, 0.36f, 3, 0.07f, Finish.Cavity, upright: true)));
        car.Body.Framed(nose.Disc(0.68f, 0.63f, 0.05f), 0.014f, Finish.Plastic, Finish.Chrome);
        car.Badge(nose, 0.9f);
        car.Plate(nose, 0.66f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        car.Body.Framed(tail.Box(0.65f, 0.89f, 0.83f, 1.14f, 0.035f), 0.012f, Finish.GlossBlack, Finish.TailLamp, lamp => lamp
            .Inlay(tail.Box(0.7f, 0.84f, 0.99f, 1.09f, 0.02f), Finish.TailLens)
            .Inlay(tail.Box(0.6f, 1, 0.89f, 0.945f), Finish.Indicator)
            .Inlay(tail.Box(0.6f, 1, 0.8f, 0.885f), Finish.ReverseLamp));
        car.Body.Press(tail.Across(0.3f, 0.55f, 0.36f, 0.46f, 0.03f), 0.02f, 0.02f, Finish.Alloy, Finish.Alloy);
        car.Body.Detail(tail.Box(0.6f, 0.8f, 0.55f, 0.58f), Finish.Reflector);

        var hub = new Vector3(0, 1.1f, -2.2f);
        var spare = car.Meshes.For(Finish.Plastic.Shaded(0.8f), PanelKind.Trunk);
        // The turn of -90 degrees points the lathe's axis out of the tail. The push is made
        // through one mesh, but the paint and alloy parts below use the same local coordinates and
        // depend on it too, so they must stay inside this block.
        using (spare.Push(hub, Rotations.Euler(-90, 0, 0)))
        {
            // The three profiles share one segment count so that their facets line up where they
            // meet.
            int segments = car.IsCoarse ? 8 : 24;
            spare.Lathe([new(0.35f, -0.04f), new(0.35f, 0.17f), new(0.325f, 0.21f), new(0.26f, 0.215f)], segments);
            // The cover starts at 0.21, just under the tyre's last point at 0.215, so the joint is
            // hidden. It ends at radius 0.08, where the alloy cap takes over and closes the centre
            // at radius 0.
            car.Meshes.For(Finish.Paint, PanelKind.Trunk).Lathe([new(0.26f, 0.21f), new(0.24f, 0.235f), new(0.08f, 0.25f)], segments);
            car.Meshes.For(Finish.Alloy, PanelKind.Trunk).Lathe([new(0.08f, 0.25f), new(0, 0.265f)], segments);
        }

        car.Plate(tail, 0.645f, PanelKind.RearBumper);
        car.TailPipes(0.44f, 0.042f, -0.62f, 0.62f);
    }
}
