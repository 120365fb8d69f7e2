/*
 * Builds a truck cab and the bare frame behind it. The shells cover only the cab, from z 3.4 back
 * to 1.05; Style adds doors, a roof fairing and the front through Face, then Chassis lays out the
 * frame, tanks, stacks and coupling, and Haulage.RearEnd finishes the tail. The hitch constants
 * feed both the reported Hitch point and the coupling mesh, and ChassisEnd sets the length for
 * both the frame and the rear end, so change those values at their declarations.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>A six-wheeled cab-over truck with twin stacks and a fifth wheel.</summary>
internal sealed class TractorUnit : CarDesign
{
    /// <summary>The height of the top of the fifth wheel.</summary>
    public const float HitchHeight = 1.2f;

    /// <summary>
    /// Both the Hitch property and the horseshoe plate are measured from this, so the coupling
    /// point and its mesh move together.
    /// </summary>
    private const float HitchZ = -1.5f;
    private const float ChassisEnd = -3;

    public override string Name => "Goliath";

    public override Color FactoryColor => Color.Hex(0x1C74D4);

    public override Axles Axles => new(4.3f, 2.04f, 0.52f, 0.34f, RimShare: 0.58f, Tandem: 1.2f);

    public override RimStyle Rim => new(10, 0.25f, 0.36f, RimStyle.Silver) { Hub = 0.52f, LipWidth = 0.2f, Dish = 0.16f };

    public override Vector3? Hitch => new(0, HitchHeight, HitchZ);

    /// <summary>
    /// Floor and top are single points at z 0, outside the cab's own range, and work as constant
    /// heights of 0.4 and 1.92.
    /// </summary>
    public override Shell Body => new(
        new(3.4f, 0.24f, 0.07f), new(1.05f, 0.1f, 0), 1.2f, Line((0, 0.4f)), Line((0, 1.92f)), Sections.Slab(0, -0.06f))
    {
        Crown = Line((0, 0)),
        Roll = 0.04f,
    };

    public override Shell Cabin => CabinOn(new(3.31f, 0.2f, 0.08f), new(1.075f, 0.1f, 0), 0.005f, 0.07f, Line((1.1f, 2.8f), (3.12f, 2.76f)));

    public override void Style(Coachwork car)
    {
        car.Bumpers();
        // The door outline is cut directly here. Its top at y 2 passes the body's top line of
        // 1.92, so the cut has no closing edge below the windows.
        car.Body.Shut(Side.Shape(0.06f, (2.95f, 2), (2.95f, 1.25f), (1.85f, 1.25f), (1.85f, 2)), PanelKind.RightDoor);
        car.Body.Inlay(Side.Shape(0, (1.2f, 1.5f), (3, 1.36f), (3, 1.42f), (1.2f, 1.68f)), Finish.White);
        car.Body.Detail(Side.Box(1.95f, 2.15f, 1.73f, 1.78f, 0.015f), Finish.Plastic);
        car.Skirt(0.12f, Finish.Plastic);
        Face(car);
        car.SideWindows(1.9f, 1.9f, Finish.GlossBlack);
        car.Body.Press(car.Tail.Across(1.2f, 1.8f, 0.75f, 0.75f, 0.06f), -0.02f, 0.03f);
        car.RearWindow(-0.25f, 0.3f, 0.75f);
        // The fairing's base at 2.72 is below the cabin roof, which runs from 2.76 to 2.8, so the
        // two overlap and leave no gap.
        car.Solid(new Shell(new(3.08f, 0.3f, 0.08f), new(1.1f, 0.1f, 0), 1.07f, Line((0, 2.72f)), Line((1.1f, 3.3f), (2.2f, 3.2f)),
            Sections.Leaning(0.1f, 0.8f, 0))
        { Roll = 0.12f });
        car.Blade(Finish.GlossBlack, new(0, 2.66f, 3.36f), 1.02f, 0.26f, 0.1f, new(0, 0, -0.08f));
        foreach (float x in (float[])[0, 0.35f, 0.7f])
            car.Fine(Finish.Livery(0xF5921A), mesh => mesh.BevelledBox(new(x, 2.8f, 3.07f), new(0.1f, 0.06f, 0.1f), 0.02f));

        car.Mirrors(Finish.Plastic, 0.2f, 0.44f);
        car.Glaze(Color.Hex(0x4A4D55));
        car.Arches(0.07f, 0.07f, 0.025f, Finish.Plastic, squareness: 0.3f);
        Chassis(car);
        // Axles is an instance property, so this call belongs here and not in the static Chassis
        // method.
        Haulage.RearEnd(car, Axles, ChassisEnd, 0.82f);
    }

    private static void Face(Coachwork car)
    {
        var nose = car.Nose;
        car.Body.Press(nose.Across(0.98f, 1.76f, 0.62f, 0.8f, 0.08f), -0.025f, 0.035f, Finish.Cavity, Finish.Chrome,
            grille => grille.Bars(nose, 1.02f, 1.72f, 6, 0.045f, Finish.Chrome));
        car.Grille(nose.Across(0.66f, 0.9f, 0.5f, 0.58f, 0.04f), 3, Finish.Steel);
        var lens = nose.Shape(0.04f, (0.62f, 0.7f), (1.16f, 0.7f), (1.16f, 0.98f), (0.7f, 0.92f));
        car.Body.Framed(lens, 0.014f, Finish.GlossBlack, Finish.Smoked, lamp => lamp
            .Inlay(nose.Disc(0.78f, 0.81f, 0.075f), Finish.HeadLamp)
            .Inlay(nose.Disc(0.95f, 0.82f, 0.08f), Finish.HeadLamp)
            .Inlay(nose.Box(1.06f, 1.2f, 0.6f, 1), Finish.Indicator));
        car.Badge(nose, 1.83f);
        car.Plate(nose, 0.56f, PanelKind.FrontBumper);
    }

    private static void Chassis(Coachwork car)
    {
        int segments = car.IsCoarse ? 6 : 14;
        // The box fills the space behind the cab: the centre is (1.05 - 3) / 2 = -0.975 and the
        // length 1.05 + 3 = 4.05, giving z 1.05 to -3.
        car.Solid(new(0, 0.76f, (1.05f + ChassisEnd) / 2), new(2.3f, 0.56f, 1.05f - ChassisEnd));
        car.Pair(Finish.Plastic, mesh =>
        {
            // The rail starts at z 1.2, which is 0.15 inside the cab's rear end, so the frame
            // never seems detached.
            mesh.Beam(new(0.42f, 0.86f, 1.2f), new(0.42f, 0.86f, ChassisEnd), 0.12f, 0.28f);
            foreach (float z in (float[])[-0.5f, -2.3f, -2.85f])
                mesh.Box(new(0.2f, 0.86f, z), new(0.4f, 0.16f, 0.12f));
        });
        car.Pair(Finish.Alloy, mesh => mesh.Box(new(0.3f, 1.01f, 0.4f), new(0.6f, 0.03f, 1.2f)));
        car.Pair(Finish.Chrome, mesh => mesh
            .Cylinder(new(0.86f, 0.68f, -0.2f), new(0.86f, 0.68f, 0.98f), 0.31f, segments)
            .Cylinder(new(0.95f, 1.05f, 0.9f), new(0.95f, 2.3f, 0.9f), 0.12f, segments));
        foreach (float z in (float[])[0.05f, 0.73f])
            car.Fine(Finish.Plastic, mesh =>
                mesh.Cylinder(new(0.86f, 0.68f, z), new(0.86f, 0.68f, z + 0.06f), 0.318f, segments, caps: false));

        foreach (float x in (float[])[-0.95f, 0.95f])
            car.Pipe(new(x, 3.3f, 0.9f), Vector3.UnitY, 0.07f, 1.05f);

        // A horseshoe, open to the rear for the kingpin.
        car.Pair(Finish.Steel, mesh => mesh
            .Prism([new(0, HitchZ + 0.45f), new(0.3f, HitchZ + 0.4f), new(0.48f, HitchZ + 0.1f), new(0.42f, HitchZ - 0.5f),
                new(0.24f, HitchZ - 0.55f), new(0.05f, HitchZ), new(0, HitchZ)], HitchHeight - 0.08f, HitchHeight - 0.01f)
            .Box(new(0.36f, 1.06f, HitchZ), new(0.14f, 0.14f, 0.4f)));
    }
}
