/*
 * Makes a tall van from a lower body and an equally long upper cabin, so flank and rear doors
 * cross from one shell to the other and have to be cut in both. Style sets out the door lines
 * first, Flanks and Back then continue them on the cabin, and Face adds the front. All of them
 * work on the one Coachwork. A door edge moved in one shell must be moved by the same amount in
 * the other.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A high-roofed delivery van with a snub nose and twin rear doors.</summary>
internal sealed class Van : CarDesign
{
    public override string Name => "Porter";

    public override Color FactoryColor => Color.Hex(0x14A8A2);

    public override Axles Axles => new(3.1f, 1.72f, 0.36f, 0.225f, RimShare: 0.62f);

    public override RimStyle Rim => new(7, 0.3f, 0.5f, RimStyle.Silver) { Hub = 0.55f, LipWidth = 0.16f };

    public override Shell Body => new(
        new(2.42f, 0.3f, 0.14f), new(-2.58f, 0.14f, 0.02f), 0.975f, Line((-2.58f, 0.34f), (-1.5f, 0.27f), (2.42f, 0.25f)),
        Line((-2.5f, 1.22f), (0.6f, 1.22f), (1.55f, 1.2f), (1.95f, 1.11f), (2.25f, 0.98f)), Sections.Slab(0.1f, -0.015f))
    {
        Swell = Haunches(0.012f, 0, 0),
        Roll = 0.05f,
    };

    public override Shell Cabin => CabinOn(
        new(1.82f, 0.15f, 0.17f), new(-2.51f, 0.135f, 0.02f), 0.004f, 0.11f,
            Line((-2.45f, 2.1f), (-0.8f, 2.11f), (0.3f, 2.09f), (0.98f, 1.97f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        car.Hood(1.83f, 2.2f, 0.68f, 0.48f);
        // The second door spans z 0.15 to -0.94, and Flanks repeats those two values for the
        // cabin.
        car.Doors(Finish.Plastic, 1.1f, 0.15f, -0.94f);
        car.Skirt(0.4f, Finish.Plastic);
        Flanks(car);
        Face(car);
        Back(car);
        // The glass ends at z 0.22, a little ahead of the front door's rear cut at 0.15, which
        // leaves the flank behind it as plain panel.
        car.SideWindows(0.22f, 0.22f, Finish.GlossBlack, 1.15f);
        car.Mirrors(Finish.Plastic, 0.17f, 0.27f);
        car.Glaze(Color.Hex(0x4A4D55));
        car.Arches(0.05f, 0.06f, 0.02f, Finish.Plastic);
    }

    private static void Flanks(Coachwork car)
    {
        // The first panel lies within the sliding door's range of -0.94 to 0.15, and the second
        // starts at -1.06, so neither crosses the door's edges.
        car.Cabin.Press(Side.Box(-0.87f, 0.06f, 1.33f, 1.92f), -0.016f, 0.025f)
            .Press(Side.Box(-2.25f, -1.06f, 1.33f, 1.92f), -0.016f, 0.025f);
        // The cut starts at height 1, below the body's top line of about 1.22, so it meets the
        // lower half of the door without a break.
        car.Cabin.Shut(Side.Box(-0.94f, 0.15f, 1, 1.98f, 0.04f));
        car.Body.Detail(Side.Box(-2.2f, -1, 1.08f, 1.105f), Finish.Plastic);
        foreach (float x in (float[])[0.1f, 0.42f])
            car.Cabin.Press(Top.Box(x, x + 0.13f, -2.2f, 0.2f), 0.014f, 0.025f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Grille(nose.Across(0.63f, 0.9f, 0.38f, 0.5f, 0.06f), 4, Finish.Alloy, Finish.Plastic, 0.025f);
        car.Grille(nose.Across(0.31f, 0.41f, 0.5f, 0.5f, 0.03f), 1, Finish.Plastic, Finish.Plastic);
        var lens = nose.Shape(0.05f, (0.5f, 0.73f), (0.9f, 0.76f), (1.14f, 1), (0.58f, 0.915f));
        car.Body.Framed(lens, 0.012f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Disc(0.64f, 0.825f, 0.06f), Finish.HeadLamp)
            .Inlay(nose.Disc(0.79f, 0.848f, 0.066f), Finish.HeadLamp)
            .Inlay(nose.Box(0.92f, 1.2f, 0.7f, 1.1f), Finish.Indicator));
        car.Body.Detail(nose.Disc(0.72f, 0.42f, 0.042f), Finish.Chrome);
        // Height 0.77 is close to the middle of the upper grille, which spans 0.63 to 0.9.
        car.Badge(nose, 0.77f);
        car.Plate(nose, 0.5f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        // The outline begins at x 0, so with its mirror image it forms two doors that part on the
        // centre line. Reaching up to 1.5 takes it past the body's top, while the cabin's cut
        // begins at 1, so the two overlap in height.
        car.Body.Shut(tail.Box(0, 0.75f, 0.72f, 1.5f));
        car.Cabin.Shut(tail.Shape(0.03f, (0, 1), (0.77f, 1), (0.69f, 2), (0, 2)));
        // The inner edge stays 0.07 from the centre line, so a solid strip remains between the
        // panes where the doors meet.
        var window = tail.Shape(0.06f, (0.07f, 1.42f), (0.68f, 1.42f), (0.64f, 1.9f), (0.07f, 1.9f));
        car.Cabin.Framed(window, 0.022f, Finish.GlossBlack, Finish.Glass);
        // Sits just above the doors, which end at height 2, so the lamp is not split by their
        // central gap.
        car.Cabin.Inlay(tail.Across(2.01f, 2.045f, 0.18f, 0.18f), Finish.TailLamp);
        car.Body.Framed(tail.Box(0.775f, 0.96f, 0.74f, 1.19f, 0.03f), 0.01f, Finish.GlossBlack, Finish.TailLamp, lamp => lamp
            .Inlay(tail.Box(0.7f, 1, 0.95f, 1.03f), Finish.Indicator)
            .Inlay(tail.Box(0.7f, 1, 0.875f, 0.945f), Finish.ReverseLamp));
        car.Body.Detail(tail.Box(0.6f, 0.82f, 0.5f, 0.535f), Finish.Reflector);
        // The upper hinge is at z -2.455 and the lower at -2.505, because the cabin's rear leans
        // forward as it rises.
        car.Fine(Finish.Plastic, mesh => mesh
            .BevelledBox(new(0.11f, 1.06f, -2.52f), new(0.14f, 0.04f, 0.04f), 0.012f)
            .Box(new(0.7f, 0.92f, -2.505f), new(0.1f, 0.05f, 0.04f)).Box(new(0.7f, 1.8f, -2.455f), new(0.1f, 0.05f, 0.04f)));
        // The step is centred on x 0 at its full width of 1, so it is added once to the bumper's
        // mesh and needs no mirrored half.
        car.Meshes.For(Finish.Steel, PanelKind.RearBumper).BevelledBox(new(0, 0.42f, -2.58f), new(1, 0.05f, 0.2f), 0.015f);
        car.Plate(tail, 0.6f, PanelKind.RearBumper);
        car.TailPipes(0.32f, 0.036f, -0.66f);
    }
}
