/*
 * Defines a low car whose lamps and vents are mostly irregular outlines cut into sloping skins.
 * The overrides set the shells, and Style cuts the panels and side intakes, calls Face and Back,
 * then adds glass, an engine cover, a dark roof and lower trim. The same Coachwork passes through
 * each step. Shapes seen from above use x and z, those on the side z and y, and those on the nose
 * or tail x and y, so check the projection before editing a pair of numbers.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A mid-engined wedge with a cab set far forward, deep side intakes and a wing.</summary>
internal sealed class Supercar : CarDesign
{
    public override string Name => "Zenith";

    public override Color FactoryColor => Color.Hex(0x86D416);

    public override Color? Calipers => Color.Hex(0xFFC21A);

    public override Axles Axles => new(2.68f, 1.71f, 0.35f, 0.29f, RimShare: 0.78f);

    public override RimStyle Rim => new(5, 0.07f, 0.05f, RimStyle.Silver) { Fork = 27, Twist = -8, LipWidth = 0.06f };

    public override Shell Body => new(
        new(2.38f, 0.3f, 0.3f), new(-2.12f, 0.24f, 0.1f), 0.96f, Line((-2.12f, 0.24f), (-1.4f, 0.15f), (2.38f, 0.14f)),
        Line((-2.05f, 0.9f), (-1.3f, 0.93f), (0.3f, 0.8f), (1.3f, 0.82f), (1.8f, 0.69f), (2.28f, 0.47f)), Sections.Sculpted(0.04f, -0.04f))
    {
        Swell = Haunches(0.05f, 0.03f, 0.05f),
        Crown = Line((-2, 0.01f), (0, 0.02f), (1.3f, -0.06f), (1.8f, -0.04f), (2.25f, 0)),
        Roll = 0.07f,
    };

    public override Shell Cabin => CabinOn(
        new(1.36f, 0.16f, 0.3f), new(-1.8f, 0.18f, 0.14f), 0.08f, 0.24f, Line((-0.85f, 1.11f), (-0.15f, 1.175f), (0.45f, 1.125f)),
            sunk: 0.08f);

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // Starts 0.02 ahead of the cabin's front end at 1.36, so the hood cut keeps clear of the
        // cabin.
        car.Hood(1.38f, 2.14f, 0.52f, 0.3f);
        car.Body.Press(Top.Shape(0, (0.1f, 1.58f), (0.38f, 1.52f), (0.28f, 1.8f), (0.1f, 1.78f)), -0.015f, 0.015f, Finish.Cavity);
        car.Trunk(-1.82f, 0.6f);
        car.Doors(Finish.GlossBlack, 0.86f, -0.36f);
        // The front edge at z -0.4 stays 0.04 behind the door cut at -0.36, which keeps the intake
        // off the door.
        var vent = Side.Shape(0.03f, (-0.4f, 0.56f), (-0.62f, 0.28f), (-0.82f, 0.28f), (-0.94f, 0.74f), (-0.4f, 0.68f));
        car.Body.Press(vent, -0.07f, 0.03f, Finish.Cavity, Finish.GlossBlack);
        Face(car);
        Back(car);
        car.SideWindows(-0.72f, -0.5f, Finish.GlossBlack);
        car.RearWindow(0.2f, 0.3f, 0.88f);
        // This goes on the cabin skin because that shell reaches back to z -1.8, well past the
        // cover's end at -1.55. The slats use the paint finish, so they follow the car's colour
        // over the black base.
        car.Cabin.Inlay(Top.Across(-1.55f, -0.92f, 0.42f, 0.36f), Finish.GlossBlack, cover =>
            cover.Bars(Top, -1.55f, -0.92f, 5, 0.05f, Finish.Paint));
        car.Roof(Finish.GlossBlack);
        car.Mirrors(Finish.GlossBlack, 0.2f, 0.08f);
        car.Glaze(Color.Hex(0x303236));
        car.Skirt(0.1f, Finish.GlossBlack);
        car.Arches(0.025f, 0.035f, 0.01f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Grille(nose.Across(0.185f, 0.31f, 0.36f, 0.26f), 0, Finish.Plastic);
        car.Grille(nose.Shape(0.02f, (0.43f, 0.185f), (0.98f, 0.185f), (1.02f, 0.41f), (0.35f, 0.35f)), 2, Finish.Plastic);
        // The lamps are drawn from above because the front falls from 0.69 at z 1.8 to 0.47 at z
        // 2.28, leaving little upright surface. The second number of each point is therefore z,
        // not height.
        car.Body.Inlay(Top.Shape(0.02f, (0.46f, 2.15f), (0.75f, 1.99f), (0.85f, 1.66f), (0.6f, 1.88f)), Finish.GlossBlack, lamp => lamp
            .Inlay(Top.Shape(0, (0.5f, 2.11f), (0.735f, 1.98f), (0.75f, 1.92f), (0.53f, 2.05f)), Finish.HeadLamp)
            .Inlay(Top.Shape(0, (0.6f, 1.97f), (0.76f, 1.88f), (0.775f, 1.83f), (0.63f, 1.915f)), Finish.HeadLamp)
            .Inlay(Top.Box(0.7f, 0.9f, 1.6f, 1.79f), Finish.Indicator));
        car.Blade(Finish.Plastic, new(0, 0.14f, 2.42f), 0.86f, 0.36f, 0, new(0, 0, -0.34f), PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        // The outline crosses the centre line, so both halves are written out with negative and
        // positive x. The lamps nested in it are given for the positive side only.
        var vent = tail.Shape(0.02f, (-0.74f, 0.6f), (0.74f, 0.6f), (0.88f, 0.84f), (-0.88f, 0.84f));
        car.Body.Press(vent, -0.035f, 0.018f, Finish.Cavity, Finish.GlossBlack, mesh => mesh
            .Bars(tail, 0.62f, 0.73f, 3, 0.012f, Finish.Plastic)
            .Inlay(tail.Shape(0, (0.2f, 0.785f), (0.84f, 0.775f), (0.86f, 0.815f), (0.16f, 0.815f)), Finish.TailLamp)
            .Inlay(tail.Shape(0, (0.72f, 0.69f), (0.77f, 0.69f), (0.83f, 0.78f), (0.78f, 0.78f)), Finish.TailLamp)
            .Inlay(tail.Shape(0, (0.6f, 0.71f), (0.65f, 0.71f), (0.7f, 0.78f), (0.65f, 0.78f)), Finish.TailLamp)
            .Inlay(tail.Box(0.42f, 0.58f, 0.74f, 0.764f), Finish.Indicator)
            .Inlay(tail.Box(0.3f, 0.4f, 0.74f, 0.764f), Finish.ReverseLamp));
        car.Diffuser(0.44f, 0.62f, 4);
        car.Wing(Finish.GlossBlack, new(0, 1.1f, -1.8f), 0.84f, 0.3f, 0.42f, PanelKind.Trunk);
        car.Plate(tail, 0.515f, PanelKind.RearBumper);
        // Three pipes are listed, one for each x. With a radius of 0.05 and a spacing of 0.13 they
        // sit 0.03 apart, and height 0.68 puts them inside the tail vent, which spans 0.6 to 0.84.
        car.TailPipes(0.68f, 0.05f, -0.13f, 0, 0.13f);
    }
}
