/*
 * Shapes a four-door car from two shells and then dresses it in chrome, with Style as the single
 * entry point that works on the Coachwork it receives. Panel cuts come first, Face and Back then
 * fill the two ends, and glass, mirrors and arches follow. Many numbers are tied in pairs, such as
 * door cuts with window pillars, or lamp edges with the trim between them, so they have to be
 * changed together.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A long four-door with a tall chrome grille.</summary>
internal sealed class Saloon : CarDesign
{
    public override string Name => "Regent";

    public override Color FactoryColor => Color.Hex(0x1F4FA8);

    public override Axles Axles => new(2.8f, 1.59f, 0.34f, 0.225f, RimShare: 0.73f);

    public override RimStyle Rim => new(14, 0.06f, 0.065f, RimStyle.Silver);

    public override Shell Body => new(
        new(2.24f, 0.28f, 0.14f), new(-2.46f, 0.28f, 0.1f), 0.9f, Line((-2.46f, 0.32f), (-1.5f, 0.21f), (1.4f, 0.19f), (2.24f, 0.21f)),
        Line((-2.35f, 0.99f), (-1.6f, 1), (0.8f, 0.94f), (1.6f, 0.885f), (2.14f, 0.8f)), Sections.Rounded(0.03f, 0.03f))
    {
        Swell = Haunches(0.05f, 0.01f, 0.014f),
        Crown = Line((-2.3f, 0.03f), (0, 0.05f)),
    };

    public override Shell Cabin => CabinOn(
        new(1.02f, 0.16f, 0.2f), new(-1.88f, 0.24f, 0.17f), 0.03f, 0.19f, Line((-1.16f, 1.355f), (-0.4f, 1.41f), (0.26f, 1.37f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        car.Hood(1.03f, 2.07f, 0.68f, 0.5f);
        // The raised area stays inside the hood, 0.07 from its rear edge and 0.05 from its front
        // one, and narrows towards the nose as the hood does.
        car.Body.Press(Top.Across(1.1f, 2.02f, 0.46f, 0.3f), 0.014f, 0.07f);
        car.Trunk(-1.91f, 0.6f);
        // Three z values bound two doors on a side: 0.9 to -0.28 and -0.28 to -1.26.
        car.Doors(Finish.Chrome, 0.9f, -0.28f, -1.26f);
        Face(car);
        Back(car);
        car.Body.Detail(Side.Box(-0.85f, 0.85f, 0.335f, 0.355f), Finish.Chrome);
        // The pillar at -0.25 stands 0.03 ahead of the cut between the doors at -0.28, so shift
        // both together.
        car.SideWindows(-1.42f, -0.95f, Finish.Chrome, -0.25f, -0.98f);
        car.RearWindow();
        car.Aerial(Finish.Paint);
        car.Mirrors(Finish.Paint);
        car.Glaze(Color.Hex(0xB08A5E));
        car.Arches(0.04f, 0.045f, 0.015f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        // With upright set, the range 0 to 0.39 is measured sideways from the centre line instead
        // of in height.
        car.Body.Press(nose.Across(0.47f, 0.75f, 0.33f, 0.41f, 0.06f), -0.02f, 0.022f, Finish.Cavity, Finish.Chrome,
            grille => grille.Bars(nose, 0, 0.39f, 6, 0.016f, Finish.Chrome, upright: true));
        car.Grille(nose.Across(0.25f, 0.36f, 0.46f, 0.38f, 0.03f), 2, Finish.Plastic);
        car.Grille(nose.Shape(0.03f, (0.55f, 0.26f), (0.8f, 0.26f), (0.8f, 0.42f), (0.48f, 0.38f)), 1, Finish.Chrome);
        var lens = nose.Shape(0.03f, (0.44f, 0.615f), (0.84f, 0.625f), (1.05f, 0.765f), (0.47f, 0.745f));
        car.Body.Framed(lens, 0.008f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Box(0.5f, 0.61f, 0.655f, 0.72f, 0.02f), Finish.HeadLamp)
            .Inlay(nose.Box(0.64f, 0.76f, 0.66f, 0.725f, 0.02f), Finish.HeadLamp)
            .Inlay(nose.Box(0.83f, 1.1f, 0.6f, 0.8f), Finish.Indicator));
        car.Badge(nose, 0.66f);
        car.Plate(nose, 0.41f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        var lens = tail.Shape(0.04f, (0.38f, 0.79f), (0.85f, 0.77f), (1.12f, 0.86f), (1.12f, 0.915f), (0.32f, 0.905f));
        // The rows are stacked 0.01 apart: red from 0.78 to 0.812, reverse lamp and indicator from
        // 0.822 to 0.85, red again from 0.86 to 0.892. The red bars are wider than the lens at
        // both ends and count on its outline to trim them.
        car.Body.Framed(lens, 0.008f, Finish.GlossBlack, Finish.TailLens, lamp => lamp
            .Inlay(tail.Box(0.3f, 1.2f, 0.86f, 0.892f), Finish.TailLamp)
            .Inlay(tail.Box(0.3f, 1.2f, 0.78f, 0.812f), Finish.TailLamp)
            .Inlay(tail.Box(0.4f, 0.58f, 0.822f, 0.85f), Finish.ReverseLamp)
            .Inlay(tail.Box(0.62f, 0.86f, 0.822f, 0.85f), Finish.Indicator));
        // The half width of 0.33 brings this strip almost to the lamps, whose inner edge is near x
        // 0.34 at this height.
        car.Body.Detail(tail.Across(0.855f, 0.885f, 0.33f, 0.33f), Finish.Chrome);
        car.Body.Detail(tail.Box(0.55f, 0.78f, 0.52f, 0.545f), Finish.Reflector);
        car.Diffuser(0.45f, 0.7f, 0);
        // Trims the top of the diffuser, so its lower edge repeats the diffuser's height of 0.45.
        car.Body.Detail(tail.Across(0.45f, 0.468f, 0.68f, 0.66f), Finish.Chrome);
        car.Badge(tail, 0.935f, PanelKind.Trunk);
        car.Plate(tail, 0.765f, PanelKind.Trunk);
        car.TailPipes(0.37f, 0.045f, -0.58f, 0.58f);
    }
}
