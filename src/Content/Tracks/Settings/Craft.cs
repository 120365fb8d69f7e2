/*
 * Builds a boat, a balloon and an airship out of simple solids and sheets. Each method hands Draw
 * a callback that adds shapes to one of the sketch's meshes, in metres from the spot. The calls
 * are chained, and Use or Colored sets the look of the shapes after it, so their order matters.
 * The boat and the balloon roll their colours with the spot's dice, while the airship is given
 * one.
 */
using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Tracks.Looks.TrackMaterials;

namespace ZDRGame.Content.Tracks.Settings;

/// <summary>What floats on the water and in the air, heading along its spot's z axis.</summary>
internal static class Craft
{
    /// <summary>
    /// Radius and height of the balloon's outline, from the open mouth at 3.5 m to the crown, where
    /// a radius of 0 closes it.
    /// </summary>
    private static readonly Vector2[] envelope =
        [new(1.2f, 3.5f), new(4.2f, 7), new(7.2f, 11.5f), new(8.2f, 15), new(7.3f, 18.6f), new(4.4f, 21.2f), new(0, 22.2f)];

    public static void SailingBoat(this Spot spot) => spot.Draw(sketch =>
    {
        // Girth narrows the beam and pulls in the bow, but leaves the stern at z = -3.4. At 0.7
        // the bow is 1.38 m further back, which rakes the stem.
        Vector3[] Outline(float girth, float y) =>
            [new(0, y, 4.6f * girth), new(1.2f * girth, y, 1.6f), new(1.1f * girth, y, -3.4f), new(-1.1f * girth, y, -3.4f),
                new(-1.2f * girth, y, 1.6f)];

        var (mesh, color) = (sketch.Large, Bright(spot.Dice()));
        mesh.Use(Paintwork, Tints.White).Loft([Outline(0.7f, -0.2f), Outline(1, 0.8f)], closed: true, flip: true)
            .Block(0, 0.8f, -0.3f, 1.3f, 0.5f, 2.6f);
        mesh.Colored(Tints.Wood).Polygon(Outline(1, 0.8f)).Post(new Vector3(0, 0.8f, 1), 9.5f, 0.08f, sides: 3);
        // The mast is at z = 1. Both sails have one lower corner swung out to x = 1 or 1.1, as if
        // the wind filled them.
        mesh.Use(Cloth, Tints.White).Triangle(new(0, 1.8f, 0.9f), new(0, 10.2f, 0.9f), new(1, 1.8f, -3.2f));
        mesh.Colored(color).Triangle(new(0, 1, 4.4f), new(0, 9, 1.1f), new(1.1f, 1.4f, 1));
    });

    /// <summary>A hot-air balloon, 22 m tall, with its basket on the spot.</summary>
    public static void Balloon(this Spot spot) => spot.Draw(sketch =>
    {
        // Must be even, as the colours alternate: with an odd number, the last gore would match
        // the first beside it.
        const int Gores = 12;
        var (mesh, dice) = (sketch.Ground, spot.Dice());
        Color[] colors = [Bright(dice), dice.Rolls(0.5f) ? Tints.White : Tints.Yellow];
        for (int gore = 0; gore < Gores; gore++)
        {
            // Gore 3 runs from seam 3 at -90 degrees to seam 4 at -120, where gore 4 begins, so
            // the strips meet.
            Vector3 On(Vector2 at, int seam) => Rotations.Euler(0, -360f * (gore + seam) / Gores, 0).Rotate(new Vector3(at.X, at.Y, 0));
            mesh.Use(Cloth, colors[gore % 2]).Loft([.. envelope.Select(at => (Vector3[])[On(at, 0), On(at, 1)])]);
        }

        mesh.Use(Paintwork, Tints.Wood).Box(Vector3.UnitY * 0.6f, new Vector3(1.6f, 1.2f, 1.6f)).Colored(Tints.Iron)
            .Mirror(side => side.Rod(new(0.7f, 1.2f, 0), new(1.2f, 3.6f, 0), 0.06f));
    });

    /// <summary>70 m long, with the game's name on its flanks.</summary>
    public static void Airship(this Spot spot, Color color) => spot.Draw(sketch =>
    {
        var mesh = sketch.Ground.Use(Lacquer, Tints.White).Ellipsoid(default, new Vector3(9.5f, 9.5f, 35), 16);
        mesh.Colored(color).BevelledBox(new Vector3(0, -10, 5), new Vector3(3.4f, 3, 13), 0.8f);
        // A lit band of windows, 0.1 m wider than the cabin, so that it shows 5 cm proud of either
        // side.
        mesh.Use(SceneryMaterials.NightGlow, Color.Hex(0xBFE0F0)).Box(new Vector3(0, -10.1f, 5), new Vector3(3.5f, 0.9f, 10));
        for (int fin = 0; fin < 4; fin++)
        {
            using (mesh.Use(Paintwork, color).Push(default, Rotations.Euler(0, 0, fin * 90)))
                mesh.Extrude([new(-0.2f, 7, -19), new(-0.2f, 12, -28), new(-0.2f, 12, -34), new(-0.2f, 2, -33)], Vector3.UnitX * 0.4f);
        }

        foreach (int side in (int[])[-1, 1])
        {
            using (mesh.Push(Vector3.UnitX * 9.5f * side, yaw: 90 * side))
                mesh.Sign("ZDR DRIVE", color.Shaded(0.75f), default, width: 24);
        }
    });

    private static Color Bright(Dice dice) => dice.Tint(0xE2443A, 0x2F7FD8, 0x2FA866, 0xF07A28, 0x9A4FD0, 0xE8508C);
}
