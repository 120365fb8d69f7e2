/*
 * Builds the rear running gear that the tractor and the trailer share: axles, mudguards, and a bar
 * with lamps, reflectors and a plate. RearEnd finds the last two axles and passes the forward one
 * to Mudguards, which sweeps one guard over both wheels. Parts are written for the +x side and
 * paired for the other, and those on the bar are placed relative to the given y and z.
 */
using ZDRGame.Content.Cars.Models.Shaping;

namespace ZDRGame.Content.Cars.Models.Designs;

/// <summary>What the truck and its trailer have in common.</summary>
internal static class Haulage
{
    /// <summary>Axles and mudguards for the last two pairs of wheels, and a bar with lamps and a plate at (y, z).</summary>
    public static void RearEnd(Coachwork car, Axles axles, float z, float y)
    {
        // Takes the foremost axle less than 2 m ahead of the rear one. With axles at 1.8, -0.8 and
        // -2 the limit is 0, so -0.8 is chosen and the steering axle is left out. If no other axle
        // is that near, this is the rear axle itself.
        float first = axles.All.Where(axle => axle < axles.Rear + 2).Max();
        Mudguards(car, axles, first);
        foreach (float axle in (float[])[first, axles.Rear])
            car.Pair(Finish.Plastic, mesh =>
                mesh.Cylinder(new(0, axles.Radius, axle), new(axles.Track / 2, axles.Radius, axle), 0.18f, 6, 0.08f, caps: false));

        car.Meshes.For(Finish.Plastic).BevelledBox(new(0, y, z + 0.04f), new(2.3f, 0.22f, 0.1f), 0.02f);
        car.Meshes.For(Finish.White).Box(new(0, y - 0.3f, z + 0.04f), new(2.2f, 0.11f, 0.07f));
        // Each block is 1 cm taller and deeper than the white board, so it stands 5 mm proud and
        // their faces do not coincide.
        foreach (float x in (float[])[0.15f, 0.55f, 0.95f])
            car.Pair(Finish.Reflector, mesh => mesh.Box(new(x, y - 0.3f, z + 0.04f), new(0.2f, 0.12f, 0.08f)));

        car.Pair(Finish.Plastic, mesh => mesh.Box(new(0.36f, y - 0.2f, z + 0.06f), new(0.07f, 0.2f, 0.05f)));
        // The bar's rear face is at z - 0.01, so the lamps begin 2 mm behind it.
        foreach (var (x, lens) in ((float, Finish)[])[(1.02f, Finish.Indicator), (0.84f, Finish.TailLamp), (0.66f, Finish.TailLamp),
            (0.48f, Finish.ReverseLamp)])
            car.Pair(lens, mesh => mesh.Cylinder(new(x, y, z - 0.012f), new(x, y, z - 0.035f), 0.075f, 12, 0, caps: false));

        car.Plate(new Vector3(0, y, z - 0.02f), -Vector3.UnitZ);
    }

    private static void Mudguards(Coachwork car, Axles axles, float first)
    {
        // Leaves 8.5 cm between the tyre and the guard's middle line.
        float radius = axles.Radius + 0.085f;
        // Angles in half turns: 0 is level with the hub in front and 0.5 is straight above it. The
        // coarse version keeps just the ends.
        float[] turns = car.IsCoarse ? [0, 0.5f] : [0, 0.125f, 0.25f, 0.375f, 0.5f];
        Vector3 At(float axle, float turn) =>
            new(axles.Track / 2, axles.Radius + float.SinPi(turn) * radius, axle + float.CosPi(turn) * radius);

        // Climbs from the front of the first wheel to its top, runs straight to the top of the
        // rear wheel, and goes down behind it to hub height.
        Vector3[] path = [.. turns.Select(turn => At(first, turn)), .. turns.Select(turn => At(axles.Rear, 0.5f + turn))];
        (float X, float Y)[] section = [(-0.19f, -0.02f), (-0.16f, 0.02f), (0.16f, 0.02f), (0.19f, -0.02f)];
        car.Pair(Finish.Paint, mesh => mesh.Loft(
            [.. path.Select(point => Array.ConvertAll(section, at => point + Vector3.UnitX * at.X + Outward(point) * at.Y))], closed: true,
                flip: true));
        // Hangs from the guard's end, from 2 cm above hub height to 32 cm below it. With a radius
        // of 0.52 that leaves 20 cm to the ground.
        car.Pair(Finish.Plastic, mesh => mesh.Box(path[^1] - Vector3.UnitY * 0.15f, new(0.38f, 0.34f, 0.02f)));

        // Clamping z to the stretch between the axles gives straight up on the flat part and a
        // direction away from the nearer hub on the curves, so the guard keeps its thickness
        // throughout.
        Vector3 Outward(Vector3 point) =>
            new Vector3(0, point.Y - axles.Radius, point.Z - Math.Clamp(point.Z, axles.Rear, first)).Normalized();
    }
}
