/*
 * Describes a short hatchback through its measurements, two shells and a Style method that
 * decorates them. Style makes the panel cuts first, then hands the two ends to Face and Back, and
 * adds windows, the black roof parts and the trims last. The parts are placed by absolute
 * positions in metres, with +z forward, so grilles, recesses, badges and plates that belong
 * together share heights that must be changed together.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A cheerful three-door town car with a black roof.</summary>
internal sealed class Hatchback : CarDesign
{
    public override string Name => "Pip";

    public override Color FactoryColor => Color.Hex(0xFFBE14);

    public override Axles Axles => new(2.5f, 1.52f, 0.32f, 0.22f, RimShare: 0.73f);

    public override RimStyle Rim => new(5, 0.1f, 0.08f, RimStyle.Silver) { Fork = 17 };

    /// <summary>
    /// The upper edge is highest at the tail, 1.02, and falls to 0.745 near the nose, which gives
    /// the car its wedge shape.
    /// </summary>
    public override Shell Body => new(
        new(2.06f, 0.34f, 0.17f), new(-1.88f, 0.28f, 0.09f), 0.86f, Line((-1.88f, 0.3f), (-1.2f, 0.21f), (1.3f, 0.19f), (2.06f, 0.2f)),
        Line((-1.8f, 1.02f), (-0.6f, 0.97f), (0.9f, 0.92f), (1.45f, 0.86f), (1.9f, 0.745f)), Sections.Rounded(0.1f, 0.04f))
    {
        Swell = Haunches(0.06f, 0.012f, 0.018f),
        Roll = 0.09f,
    };

    /// <summary>
    /// The roof stays close to its peak of 1.435 as far back as z = -1.38, where it is still 1.385,
    /// and then drops steeply to the foot at -1.735.
    /// </summary>
    public override Shell Cabin => CabinOn(
        new(1.16f, 0.16f, 0.2f), new(-1.735f, 0.26f, 0.09f), 0.025f, 0.17f, Line((-1.38f, 1.385f), (-0.35f, 1.435f), (0.32f, 1.385f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // Starts 1 cm ahead of the cabin's foot at 1.16. The raised field that follows keeps
        // inside it, from 1.24 to 1.78.
        car.Hood(1.17f, 1.82f, 0.6f, 0.42f);
        car.Body.Press(Top.Across(1.24f, 1.78f, 0.42f, 0.26f), 0.014f, 0.07f);
        // Unlike the hood, this begins within the cabin's length: -1.55 is ahead of the cabin's
        // rear foot at -1.735.
        car.Trunk(-1.55f, 0.5f);
        car.Doors(Finish.GlossBlack, 0.8f, -0.5f);
        // The sunken field runs from z = 0.7 to -0.8 and so crosses the door's rear edge at -0.5.
        // Door and flank carry parts of the same shape, which line up only while the door is shut.
        car.Body.Press(Side.Shape(0, (0.7f, 0.33f), (-0.8f, 0.36f), (-0.72f, 0.53f), (0.7f, 0.45f)), -0.014f, 0.045f);
        Face(car);
        Back(car);
        car.SideWindows(-1.22f, -0.95f, Finish.GlossBlack, -0.46f);
        car.RearWindow(0.4f);
        car.Roof(Finish.GlossBlack);
        car.RoofSpoiler(Finish.GlossBlack, 0.27f);
        car.Aerial(Finish.GlossBlack);
        car.Mirrors(Finish.GlossBlack);
        car.Glaze(Color.Hex(0xB8901E));
        car.Skirt(0.08f, Finish.Plastic);
        car.Arches(0.04f, 0.05f, 0.018f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        // Its middle, (0.555 + 0.655) / 2 = 0.605, is the height of the badge set further down.
        car.Grille(nose.Across(0.555f, 0.655f, 0.33f, 0.4f, 0.04f), 2, Finish.Chrome);
        car.Grille(nose.Across(0.255f, 0.45f, 0.52f, 0.42f, 0.06f), 4, Finish.Plastic);
        var lens = nose.Shape(0.05f, (0.42f, 0.58f), (0.8f, 0.6f), (1.05f, 0.775f), (0.52f, 0.71f));
        // The discs sit side by side with about 3 cm between them: the first ends at 0.56 + 0.042
        // = 0.602 and the second starts at 0.68 - 0.047 = 0.633.
        car.Body.Framed(lens, 0.01f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Disc(0.56f, 0.648f, 0.042f), Finish.HeadLamp)
            .Inlay(nose.Disc(0.68f, 0.662f, 0.047f), Finish.HeadLamp)
            .Inlay(nose.Box(0.8f, 1.1f, 0.6f, 0.8f), Finish.Indicator));
        // The round detail is added through the recess, so it sits on the sunken surface and not
        // on the skin around it.
        car.Body.Press(nose.Shape(0.04f, (0.6f, 0.28f), (0.77f, 0.29f), (0.77f, 0.43f), (0.55f, 0.41f)), -0.015f, 0.01f, Finish.Plastic,
            within: recess => recess.Detail(nose.Disc(0.67f, 0.352f, 0.036f), Finish.Chrome));
        car.Badge(nose, 0.605f);
        car.Plate(nose, 0.44f, PanelKind.FrontBumper);
    }

    private static void Back(Coachwork car)
    {
        var tail = car.Tail;
        // Reaches x = 0.45, past the inner edge of the lamps at about 0.4, so no paint shows
        // between them. It has to come before the lamps, which then lie over its ends.
        car.Body.Inlay(tail.Across(0.85f, 0.93f, 0.45f, 0.45f), Finish.GlossBlack);
        var lens = tail.Shape(0.05f, (0.42f, 0.8f), (0.74f, 0.75f), (1.02f, 0.85f), (1.02f, 0.945f), (0.36f, 0.945f));
        // The tail lens is laid first because the reverse lamp and the indicator are set inside
        // its outline.
        car.Body.Framed(lens, 0.01f, Finish.GlossBlack, Finish.TailLamp, lamp => lamp
            .Inlay(tail.Shape(0.03f, (0.3f, 0.845f), (0.74f, 0.815f), (0.84f, 0.905f), (0.3f, 0.905f)), Finish.TailLens)
            .Inlay(tail.Box(0.43f, 0.56f, 0.85f, 0.885f), Finish.ReverseLamp)
            .Inlay(tail.Box(0.575f, 0.74f, 0.85f, 0.885f), Finish.Indicator));
        // Centred on 0.555, the height of the number plate that goes into it.
        car.Body.Press(tail.Across(0.475f, 0.635f, 0.3f, 0.38f, 0.03f), -0.015f, 0.018f);
        car.Body.Detail(tail.Box(0.54f, 0.74f, 0.5f, 0.53f, 0.012f), Finish.Reflector);
        car.Diffuser(0.45f, 0.62f, 2);
        // Goes with the trunk while the plate goes with the bumper, so the two part when the trunk
        // opens.
        car.Badge(tail, 0.885f, PanelKind.Trunk);
        car.Plate(tail, 0.555f, PanelKind.RearBumper);
        // Both pipes are on the +x side, 8 cm apart; no pipe is added on the other side.
        car.TailPipes(0.34f, 0.036f, 0.44f, 0.52f);
    }
}
