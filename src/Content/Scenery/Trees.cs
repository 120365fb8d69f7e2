/*
 * Plants trees and bushes on spots from a few models that are built once, on first use, and shared
 * by all plants of a kind. A call throws the spot's dice for tint, size and turn, and Put appends
 * the model with them, so a place grows the same plant each time. Broad-leaved trees put trunk and
 * core into Large and leaves into Details, while firs and palms are wholly in Large and bushes
 * wholly in Details. Crown models hold only shades of grey, and get their colour from the tint.
 */
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>Trees and bushes. Each has a plain core that is seen from afar, and sprays of leaves that clothe it close by.</summary>
public static class Trees
{
    private static readonly Color bark = Color.Hex(0x7C6048);
    private static readonly Lazy<Model> roundCore = new(() => Core(new Vector3(0, 5.3f, 0), new Vector3(2.3f, 2.2f, 2.3f)));
    private static readonly Lazy<Model> roundLeaves = new(() => Sprays(new Vector3(0, 5.3f, 0), new Vector3(2.2f, 2, 2.2f), 26, 1.55f));
    private static readonly Lazy<Model> bushCore = new(() => Core(new Vector3(0, 0.45f, 0), new Vector3(0.9f, 0.75f, 0.9f)));
    private static readonly Lazy<Model> bushLeaves = new(() => Sprays(new Vector3(0, 0.55f, 0), new Vector3(0.75f, 0.5f, 0.75f), 8, 0.7f));
    private static readonly Lazy<Model> fir = new(BuildFir);
    private static readonly Lazy<Model> palm = new(BuildPalm);

    /// <summary>A broad-leaved tree about 8 m tall, in one of the greens unless a colour is given.</summary>
    public static void Tree(this Spot spot, float scale = 1, Color? leaves = null) => spot.Solid(0.45f, 4, 0.45f).Draw(sketch =>
    {
        var dice = spot.Dice();
        // With a colour given, the tint is not thrown, so the size and the turn below take earlier
        // throws than they otherwise would.
        var tint = leaves ?? dice.Tint(0x6FA53C, 0x5C9A3E, 0x86B043, 0x4F8C42, 0x78A838);
        float size = scale * dice.Range(0.88f, 1.15f), yaw = dice.Range(0, 360);
        // The trunk starts 0.4 m under the ground. At size 1 it ends at 4 m, inside the core,
        // whose lowest point is at about 3.4 m.
        sketch.Large.Use(Foliage, bark).Post(new Vector3(0, -0.4f, 0), 4.4f * size, 0.27f * size, 0.15f * size, sides: 3);
        Put(sketch.Large, roundCore.Value, yaw, size, tint);
        // Takes the same turn, size and tint as the core, or the leaves would not fit over it.
        Put(sketch.Details, roundLeaves.Value, yaw, size, tint);
    });

    /// <summary>A conifer about 10 m tall.</summary>
    public static void Fir(this Spot spot, float scale = 1) => spot.Solid(0.5f, 4, 0.5f).Draw(sketch =>
    {
        var dice = spot.Dice();
        // The fir has its own colours, so a grey tint only varies its brightness.
        Put(sketch.Large, fir.Value, dice.Range(0, 360), scale * dice.Range(0.8f, 1.25f), Color.Grey(dice.Range(0.82f, 1)));
    });

    public static void Palm(this Spot spot) => spot.Solid(0.4f, 4, 0.4f).Draw(sketch =>
    {
        var dice = spot.Dice();
        Put(sketch.Large, palm.Value, dice.Range(0, 360), dice.Range(0.9f, 1.2f), Color.White);
    });

    /// <summary>About a metre tall. Cars go through it.</summary>
    public static void Bush(this Spot spot, Color? leaves = null) => spot.Draw(sketch =>
    {
        var dice = spot.Dice();
        var tint = leaves ?? dice.Tint(0x5C9A3E, 0x4F8C42, 0x86B043, 0x5C9A3E, 0xD9739A, 0xE3C04A);
        float size = dice.Range(0.9f, 1.5f), yaw = dice.Range(0, 360);
        // Both parts are small and go into Details, so nothing of a bush is seen from afar.
        Put(sketch.Details, bushCore.Value, yaw, size, tint);
        Put(sketch.Details, bushLeaves.Value, yaw, size, tint);
    });

    /// <summary>
    /// Scales about the spot itself, so a plant of any size keeps its foot on the ground.
    /// </summary>
    private static void Put(MeshBuilder mesh, Model model, float yaw, float scale, Color tint)
    {
        using (mesh.Push(default, yaw, scale))
            mesh.Append(model, tint);
    }

    // Light falls on a crown from above, so its underside is darker whatever the sun does.
    private static Color CrownShade(Vector3 outward) => Color.Grey(0.8f + 0.2f * outward.Y);

    /// <summary>
    /// The profile is that of a crown of radius 1, which the push stretches to the radii. For the
    /// round tree it reaches from about 3.4 to 7.6 m.
    /// </summary>
    private static Model Core(Vector3 centre, Vector3 radii)
    {
        var mesh = new MeshBuilder(Foliage);
        using (mesh.Push(centre, Quaternion.Identity, radii))
            mesh.Lathe([new(0, -0.85f), new(1, -0.4f), new(0.85f, 0.55f), new(0, 1.05f)], 6, new UvRect(0, 0, 10, 5));

        return mesh.Shade((_, normal) => CrownShade(normal).Shaded(0.92f)).ToModel();
    }

    // Every spray takes the normal of the crown at its place, so that the crown is lit as one soft ball and not as cards.
    private static Model Sprays(Vector3 centre, Vector3 radii, int count, float radius)
    {
        // Each spray is turned by this from the last, which spreads them around the crown without
        // lining them up in columns.
        const float GoldenAngle = 137.5f;
        var (mesh, dice) = (new MeshBuilder(Leaves), new Dice(count));
        for (int i = 0; i < count; i++)
        {
            // Equal steps of the sine give equal areas of a sphere equal numbers of sprays. With
            // 26 sprays the pitch goes from about -75 degrees, near the top, to 42, below the
            // middle; a factor of 2 in place of 1.7 would cover the underside too.
            float pitch = MathF.Asin(1.7f * (i + 0.5f) / count - 1) * Maths.RadToDeg;
            var outward = Rotations.Euler(pitch, i * GoldenAngle, 0).Rotate(Vector3.UnitZ);
            var middle = outward * radii * dice.Range(0.88f, 1.12f);
            var facing = Rotations.Look(outward + dice.Direction() * 0.8f);
            float brightness = dice.Range(0.88f, 1);
            // Maps u and v from 0..1 to -1..1, so a card is twice the radius wide. The point is
            // relative to the crown's centre, which makes its direction the normal; the added 0.4
            // tips that towards the sky.
            int Corner(float u, float v)
            {
                var point = middle + facing.Rotate(new Vector3(u * 2 - 1, v * 2 - 1, 0) * radius);
                var normal = point.Normalized();
                return mesh.AddVertex(centre + point, normal + Vector3.UnitY * 0.4f, new Vector2(u, v), CrownShade(normal).Shaded(brightness));
            }

            var (a, b, c, d) = (Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
            mesh.AddQuad(a, b, c, d);
            // The same corners in reverse order, so the card is seen from behind too, with the
            // same light on it.
            mesh.AddQuad(d, c, b, a);
        }

        return mesh.ToModel();
    }

    private static Model BuildFir()
    {
        var mesh = new MeshBuilder().Use(Foliage, bark).Post(new Vector3(0, -0.6f, 0), 4, 0.28f, sides: 3).Use(Foliage);
        for (int tier = 0; tier < 4; tier++)
        {
            // Each cone starts 1.8 m above the last and is narrower and shorter. The lowest goes
            // from 1.5 to 5.4 m, well past the next one's base at 3.3, and the top one ends at
            // 10.2. The turn of 30 degrees sets the corners of one six-sided cone over the flats
            // of the one below.
            using (mesh.Colored(Color.Lerp(Color.Hex(0x35683E), Color.Hex(0x55904C), tier / 3f))
                .Push(new Vector3(0, 1.5f + tier * 1.8f, 0), tier * 30))
                mesh.Lathe([new(2.8f - tier * 0.55f, 0), new(0, 3.9f - tier * 0.2f)], 6);
        }

        return mesh.ToModel();
    }

    private static Model BuildPalm()
    {
        const int Fronds = 9;
        var crown = new Vector3(0.6f, 7.6f, 0);
        var mesh = new MeshBuilder().Use(Foliage, Color.Hex(0xB0966E)).Tube([new(0, -0.5f, 0), new(0.1f, 3.8f, 0), crown], 0.19f, 4);
        for (int i = 0; i < Fronds; i++)
        {
            // Three points across a frond, with the edges lower than the middle. At width 0 they
            // fall together, which brings the frond to a point at its root and its tip.
            Vector3[] Rib(float reach, float rise, float width) =>
                [new(-width, rise - width * 0.6f, reach), new(0, rise, reach), new(width, rise - width * 0.6f, reach)];

            Vector3[][] frond = [Rib(0, 0, 0), Rib(1.3f, 0.65f, 0.45f), Rib(2.6f, 0.35f, 0.4f), Rib(3.6f, -0.9f, 0)];
            // Fronds stand 40 degrees apart and take pitches of -26, -4 and 18 in turn, so that
            // neighbours do not lie in one layer. The flipped loft is the underside.
            using (mesh.Push(crown, Rotations.Euler(i % 3 * 22 - 26, i * 360f / Fronds, 0)))
                mesh.Use(Foliage, Color.Hex(i % 2 == 0 ? 0x5FA040u : 0x78B048)).Loft(frond).Loft(frond, flip: true);
        }

        return mesh.ToModel();
    }
}
