/*
 * Describes the truck's trailer: a plain box shell with no cabin, separate landing legs, and the
 * fittings that Style lays on it. The floor and the hitch are derived from the tractor's hitch
 * height, and the rims are the tractor's, so a change there carries over to the trailer. Style
 * decorates walls and doors first, then builds the underside, and leaves axles, mudguards and the
 * lamp bar to Haulage.
 */
using ZDRGame.Content.Cars.Models.Parts;
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>The truck's two-axle box trailer.</summary>
internal sealed class BoxTrailer : CarDesign
{
    /// <summary>Where the landing legs stand.</summary>
    public const float LegsZ = 3.1f;

    private const float Front = 6;
    private const float Rear = -1.6f;
    /// <summary>
    /// Two centimetres above the coupling height, so the floor follows the tractor's if that
    /// changes.
    /// </summary>
    private const float Floor = TractorUnit.HitchHeight + 0.02f;
    private const float Height = 3.4f;
    private const float HalfWidth = 1.2f;

    public override string Name => "Trailer";

    public override Color FactoryColor => Color.Hex(0xE8EAEC);

    public override Axles Axles => new(1.2f, 2.04f, 0.52f, 0.34f, RimShare: 0.58f);

    public override RimStyle Rim => new TractorUnit().Rim;

    public override Vector3? Hitch => new(0, TractorUnit.HitchHeight, 5.2f);

    public override Shell Body => new(
        new(Front, 0.14f, 0), new(Rear, 0.03f, 0), HalfWidth, Line((0, Floor)), Line((0, Height)), Sections.Leaning(0, 0, 0))
    {
        Crown = Line((0, 0.02f)),
        Roll = 0.04f,
    };

    /// <summary>
    /// Null makes CarKit leave out the door mirror and the cockpit.
    /// </summary>
    public override Shell? Cabin => null;

    /// <summary>
    /// A model of its own, so that the legs can be hidden apart from the body. Each read builds a
    /// new mesh. The posts are centred at half of Floor and are Floor high, so they run from the
    /// ground to the floor; the braces meet their mirror images at x = 0.
    /// </summary>
    public override Model Legs => new MeshBuilder(CarMaterials.Of(Surface.Trim)).Colored(Finish.Steel.Color).Mirror(mesh => mesh
        .Box(new(0.7f, Floor / 2, LegsZ), new(0.12f, Floor, 0.12f))
        .Box(new(0.7f, 0.02f, LegsZ), new(0.28f, 0.04f, 0.32f))
        .Beam(new(0.7f, 0.5f, LegsZ), new(0, 1.1f, LegsZ), 0.05f, 0.05f)).ToModel();

    public override void Style(Coachwork car)
    {
        var (wall, tail) = (Elevation.Wall, car.Tail);
        // The blue field and the orange stripe share one slant, going back 1.5 m between heights
        // 1.4 and 3.25. That keeps the gap between them at 0.15 m all the way up, so move their
        // corners together. The bands running to ±10 simply overshoot the walls.
        car.Body
            .Inlay(Side.Shape(0, (Rear + 0.2f, 1.4f), (1.4f, 1.4f), (-0.1f, 3.25f), (Rear + 0.2f, 3.25f)), Finish.Livery(0x1C74D4))
            .Inlay(Side.Shape(0, (1.55f, 1.4f), (1.95f, 1.4f), (0.45f, 3.25f), (0.05f, 3.25f)), Finish.Livery(0xF5921A))
            .Inlay(wall.Box(-10, 10, -1, 0.04f), Finish.Steel)
            .Inlay(wall.Box(-10, 10, 0.57f, 0.63f), Finish.Alloy)
            .Inlay(Side.Box(-10, Rear + 0.12f, 0, 4), Finish.Alloy)
            .Shut(tail.Box(0, HalfWidth - 0.08f, Floor + 0.17f, Height - 0.13f))
            .Inlay(tail.Box(0.85f, 1.1f, Height - 0.09f, Height - 0.045f), Finish.TailLamp);
        // Each side has its own outward-facing panel, 1.5 cm off the wall so that the two surfaces
        // do not coincide.
        foreach (int side in (int[])[-1, 1])
            car.Meshes.For(Finish.Print)
                .Panel(new(side * (HalfWidth + 0.015f), 2.5f, 3.6f), new(4.1f, 0.51f), Vector3.UnitX * side, CarPrints.Haulier);

        foreach (float z in (float[])[0, 2.8f, 5.6f])
            car.Body.Inlay(Side.Box(z, z + 0.14f, Floor + 0.04f, Floor + 0.1f), Finish.Indicator);

        // The rods' centres are 2.5 cm behind Rear and their radius is 2 cm, which leaves 5 mm
        // between rod and door.
        foreach (float x in (float[])[0.2f, 0.7f])
            car.Fine(Finish.Alloy, mesh => mesh.Cylinder(new(x, Floor + 0.1f, Rear - 0.025f), new(x, Height - 0.1f, Rear - 0.025f), 0.02f,
                6).Box(new(x + 0.1f, 1.75f, Rear - 0.03f), new(0.24f, 0.04f, 0.03f)));

        // These reach from 5 mm inside the Rear plane to 2.5 cm behind it, so no gap shows.
        foreach (float y in (float[])[1.6f, 2.3f, 3])
            car.Fine(Finish.Steel, mesh => mesh.Box(new(1.06f, y, Rear - 0.01f), new(0.22f, 0.07f, 0.03f)));

        // Spans heights 0.5 to 1.2 and z from -1.6 to 2.4, so it ends level with Rear.
        car.Solid(new(0, 0.85f, 0.4f), new(2.3f, 0.7f, 4));
        // The floor plate covers x from 0 to 1.16, and its other half meets it on the centre line.
        car.Pair(Finish.Plastic, mesh => mesh
            .Box(new(HalfWidth / 2 - 0.02f, Floor, (Front + Rear) / 2), new(HalfWidth - 0.04f, 0.02f, Front - Rear - 0.1f))
            .Beam(new(0.42f, 1.05f, 3.2f), new(0.42f, 1.05f, Rear + 0.05f), 0.12f, 0.32f)
            .Box(new(0.42f, 0.8f, Rear + 0.1f), new(0.1f, 0.5f, 0.1f)));
        // The height also places the upright: 0.62 puts it at z = 1.89 and 0.9 at z = 2.56, both
        // within the rail's 1.35 to 2.85.
        foreach (float y in (float[])[0.62f, 0.9f])
            car.Pair(Finish.Alloy, mesh =>
                mesh.Box(new(1.14f, y, 2.1f), new(0.03f, 0.1f, 1.5f)).Box(new(1.11f, y + 0.13f, 0.4f + y * 2.4f), new(0.04f, 0.4f, 0.05f)));

        Haulage.RearEnd(car, Axles, Rear, 0.9f);
    }
}
