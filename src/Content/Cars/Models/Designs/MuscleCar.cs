/*
 * Describes a muscle car through its measurements, two shells and a Style method that decorates
 * them. Style cuts the panels before it lays the stripes over body and cabin, then adds the hood
 * scoop, the two ends, the windows and the trims. The scoop takes its height from the finished
 * body surface, while most other parts have fixed positions in metres, with +z forward.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A square-jawed two-door with a scooped bonnet and twin stripes.</summary>
internal sealed class MuscleCar : CarDesign
{
    /// <summary>
    /// Shared by the stripes and the scoop, so that the scoop blends into them.
    /// </summary>
    private static readonly Finish stripe = Finish.Plastic.Shaded(0.75f);

    public override string Name => "Brawler";

    public override Color FactoryColor => Color.Hex(0xF27A0C);

    public override Color? Calipers => Color.Hex(0xE0261E);

    public override Axles Axles => new(2.82f, 1.64f, 0.36f, 0.28f, RimShare: 0.69f);

    public override RimStyle Rim => new(5, 0.26f, 0.17f, RimStyle.Silver) { LipWidth = 0.17f, Dish = 0.17f };

    /// <summary>
    /// The upper edge stays between 0.85 and 1 from end to end, which makes the car look square;
    /// the nose is 2.32 ahead of the origin and the tail 2.48 behind it.
    /// </summary>
    public override Shell Body => new(
        new(2.32f, 0.14f, 0.08f), new(-2.48f, 0.16f, 0.04f), 0.935f, Line((-2.48f, 0.36f), (-1.5f, 0.21f), (1.4f, 0.19f), (2.32f, 0.24f)),
        Line((-2.4f, 0.97f), (-1.35f, 1), (-0.4f, 0.93f), (1.3f, 0.925f), (2.25f, 0.85f)), Sections.Rounded(-0.08f, -0.05f))
    {
        Swell = Haunches(0.04f, 0.02f, 0.038f),
        Crown = Line((0, 0.03f)),
        Roll = 0.05f,
    };

    /// <summary>
    /// The roof peaks at 1.315, and the cabin ends at -1.95, which leaves half a metre of rear
    /// deck.
    /// </summary>
    public override Shell Cabin => CabinOn(
        new(0.68f, 0.12f, 0.15f), new(-1.95f, 0.16f, 0.08f), 0.07f, 0.17f, Line((-1.02f, 1.28f), (-0.45f, 1.315f), (0.08f, 1.295f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // Hood and trunk begin 2 and 3 cm clear of the cabin's feet at 0.68 and -1.95.
        car.Hood(0.7f, 2.2f, 0.7f, 0.66f);
        car.Trunk(-1.98f, 0.68f);
        car.Doors(Finish.Chrome, 0.66f, -0.72f);
        // Body and cabin are separate skins, so each gets the stripes for them to run on over the
        // roof. One outline from 0.045 to 0.27 makes both stripes, 9 cm apart, and ±2.6 overshoots
        // both ends of the car.
        foreach (var skin in (Skin[])[car.Body, car.Cabin])
            skin.Inlay(Top.Box(0.045f, 0.27f, -2.6f, 2.6f), stripe);

        // Sits behind the door, whose rear edge is at -0.72.
        car.Body.Press(Side.Shape(0.02f, (-0.95f, 0.6f), (-0.78f, 0.56f), (-0.78f, 0.74f), (-0.99f, 0.74f)), -0.02f, 0.012f, Finish.Cavity);
        Scoop(car);
        Face(car);
        Back(car);
        car.SideWindows(-1.12f, -0.76f, Finish.Chrome, -0.66f);
        car.RearWindow(0.1f, 0.2f, 0.85f);
        car.Mirrors(Finish.Chrome, 0.15f, 0.09f);
        car.Glaze(Color.Hex(0x2A2A2C));
        car.Arches(0.035f, 0.05f, 0.022f);
    }

    private static void Scoop(Coachwork car)
    {
        // Measured on the body, so the scoop follows the hood if its height changes. X is set to
        // zero to keep it exactly in the middle.
        var mouth = car.Body.PointAt(Top, 0, 1.6f) with { X = 0 };
        // Reaches from 63 cm behind the mouth point to 3 cm ahead of it, and belongs to the hood
        // so that it lifts with it.
        car.Meshes.For(stripe, PanelKind.Hood).BevelledBox(mouth + new Vector3(0, 0.03f, -0.3f), new(0.56f, 0.14f, 0.66f), 0.04f);
        // The dark opening is 3.2 cm ahead of the mouth point, 2 mm in front of the scoop's face;
        // level with it, the two would coincide.
        car.Fine(Finish.Cavity, mesh =>
            mesh.Panel(mouth + new Vector3(0.125f, 0.038f, 0.032f), new(0.2f, 0.05f), Vector3.UnitZ), PanelKind.Hood);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        // The bars go in before the lamps so that the lamps lie over them: the outer lamp covers
        // heights 0.608 to 0.772, within the bars' 0.6 to 0.78.
        car.Body.Press(nose.Across(0.585f, 0.795f, 0.82f, 0.84f, 0.05f), -0.045f, 0.016f, Finish.Cavity, Finish.Chrome, grille => grille
            .Bars(nose, 0.6f, 0.78f, 4, 0.012f, Finish.Steel)
            .Framed(nose.Disc(0.715f, 0.69f, 0.082f), 0.014f, Finish.Chrome, Finish.HeadLamp)
            .Framed(nose.Disc(0.535f, 0.69f, 0.072f), 0.014f, Finish.Chrome, Finish.HeadLamp));
        car.Grille(nose.Across(0.3f, 0.44f, 0.48f, 0.54f, 0.03f), 2, Finish.Plastic);
        car.Body.Framed(nose.Box(0.6f, 0.78f, 0.36f, 0.43f, 0.02f), 0.008f, Finish.Chrome, Finish.Indicator);
        // Starts at z = 1.92 and runs past the nose at 2.32, so the chrome wraps round the front
        // corners. Back does the same at the tail.
        car.Body.Inlay(Elevation.Wall.Box(1.92f, 3, 0.255f, 0.305f), Finish.Chrome);
        car.Blade(Finish.Plastic, new(0, 0.235f, 2.34f), 0.8f, 0.3f, 0, new(0, 0, -0.08f), PanelKind.FrontBumper);
        car.Plate(nose, 0.38f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        car.Body.Press(tail.Across(0.715f, 0.92f, 0.8f, 0.82f, 0.04f), -0.025f, 0.014f, Finish.Plastic.Shaded(0.5f), Finish.Chrome, panel =>
        {
            // The outer lamp, at 0.695, passes the 0.6 test and gets an indicator in its middle,
            // and the inner one a plain lens. Keep the threshold between the two if they are
            // moved.
            foreach (float x in (float[])[0.5f, 0.695f])
                panel.Framed(tail.Disc(x, 0.817f, 0.082f), 0.04f, Finish.TailLamp, x > 0.6f ? Finish.Indicator : Finish.TailLens);

            panel.Inlay(tail.Box(0.27f, 0.37f, 0.795f, 0.84f, 0.015f), Finish.ReverseLamp);
        });
        car.Body.Inlay(Elevation.Wall.Box(-3, -1.92f, 0.235f, 0.305f), Finish.Chrome);
        car.Diffuser(0.45f, 0.7f, 0);
        // Fixed to the trunk, as is the badge, so both rise with the lid.
        car.Blade(Finish.GlossBlack, new(0, 0.99f, -2.3f), 0.8f, 0.2f, 0.075f, new(0, -0.02f, 0.03f), PanelKind.Trunk);
        car.Badge(tail, 0.817f, PanelKind.Trunk);
        car.Plate(tail, 0.525f, PanelKind.RearBumper);
        // Two pairs, each pipe given by its own x, so the left and right values must be kept
        // symmetrical by hand.
        car.TailPipes(0.39f, 0.045f, -0.62f, -0.52f, 0.52f, 0.62f);
    }
}
