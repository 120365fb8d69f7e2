/*
 * Adds a rim to the caller's mesh from the lip inwards: lip and barrel, then the spokes through
 * Spoke, then hub, cap and nuts. Sizes are shares of the rim's radius, and WheelSet pushes the
 * real scale and place before it calls Build. WheelSet also takes Aftermarket by index - 1, since
 * 0 is the car's own rim, so the list's order fixes the numbers and its length must suit
 * CarModels.RimCount.
 */
namespace ZDRGame.Content.Cars.Models.Parts;

/// <summary>Builds rims of radius 1 that face along y, with their lip at y = 0.</summary>
internal static class Rims
{
    private const int Segments = 24;
    private const float HubDepth = 0.1f;

    private static readonly Material metal = new() { Gloss = 0.7f, Metal = 0.25f };

    /// <summary>What can be fitted in place of a car's own rims.</summary>
    public static IReadOnlyList<RimStyle> Aftermarket { get; } =
    [
        new(5, 0.3f, 0.12f, RimStyle.Silver),
        new(6, 0.17f, 0.17f, 0xB07C42) { Lip = 0xB07C42 },
        new(10, 0.045f, 0.045f, RimStyle.Gold) { Fork = 54, ForkAt = 0.3f, LipWidth = 0.18f, Dish = 0.1f },
        new(3, 0.42f, 0.36f, 0xF4F4F0) { Lip = 0xF4F4F0, Twist = 14 },
        new(5, 0.08f, 0.07f, RimStyle.Black) { Fork = 22, Lip = 0xE0261E },
        new(18, 0.05f, 0.08f, RimStyle.Silver) { Twist = 30 },
        new(7, 0.09f, 0.06f, 0x8C929C) { Fork = 24, ForkAt = 0.55f, Lip = RimStyle.Graphite },
        new(4, 0.24f, 0.3f, RimStyle.Black) { LipWidth = 0.28f, Dish = 0.26f },
        new(24, 0.03f, 0.035f, RimStyle.Gold) { Lip = RimStyle.Gold, Hub = 0.3f },
        new(8, 0.2f, 0.52f, RimStyle.Silver) { Hub = 0.62f, LipWidth = 0.12f },
        new(5, 0.16f, 0.34f, 0x2E7DE8) { Twist = -38 },
        new(6, 0.07f, 0.06f, 0x8FE02A) { Fork = 30, ForkAt = 0.45f, Lip = RimStyle.Black },
        new(9, 0.12f, 0.1f, 0xD8281E) { Lip = RimStyle.Black, LipWidth = 0.14f, Dish = 0.12f },
        new(4, 0.1f, 0.1f, 0xB65CE8) { Fork = 36, Twist = 10, LipWidth = 0.12f },
    ];

    public static void Build(MeshBuilder mesh, RimStyle style)
    {
        float inner = 1 - style.LipWidth;
        mesh.Use(metal, Color.Hex(style.Lip)).Lathe([new(1.02f, -0.03f), new(0.98f, 0.015f), new(inner, -style.Dish)], Segments);
        mesh.Colored(Color.Hex(style.Lip).Shaded(0.4f)).Lathe([new(inner, -style.Dish), new(inner - 0.04f, -0.45f)], Segments);

        mesh.Colored(Color.Hex(style.Face));
        for (int i = 0; i < style.Spokes; i++)
        {
            // A fork makes two arms per spoke: with 5 spokes and a Fork of 22, the second pair
            // stands at 61 and 83 degrees.
            foreach (float fork in style.Fork > 0 ? (float[])[-style.Fork / 2, style.Fork / 2] : [0])
                Spoke(mesh, style, i * 360f / style.Spokes, fork);
        }

        mesh.Lathe([new(style.Hub + 0.03f, -0.16f), new(style.Hub, -0.045f), new(0.1f, -0.05f)], style.Hub > 0.4f ? Segments : 10);
        mesh.Colored(Color.Hex(RimStyle.Black)).Lathe([new(0.11f, -0.05f), new(0, -0.015f)], 8);
        foreach (var nut in Outlines.Circle(Math.Max(0.175f, style.Hub * 0.6f), 5))
            mesh.Panel(new Vector3(nut.X, -0.04f, nut.Y), new Vector2(0.05f), Vector3.UnitY);
    }

    private static void Spoke(MeshBuilder mesh, RimStyle style, float angle, float fork)
    {
        // Both ends run on a little, under the hub and past the lip's inner edge, so that no gap
        // shows.
        var (start, end) = (style.Hub - 0.05f, 1.02f - style.LipWidth);
        // A twist needs rows in between to look curved, a fork needs one where it parts, and a
        // straight spoke does with its ends.
        float[] radii = style.Twist != 0 ? [start, float.Lerp(start, end, 0.4f), float.Lerp(start, end, 0.75f), end]
            : style.ForkAt > 0 ? [start, style.ForkAt, end]
            : [start, end];
        var rows = Array.ConvertAll(radii, radius =>
        {
            float along = Maths.InverseLerp(start, end, radius);
            float parted = style.ForkAt > 0 ? Maths.InverseLerp(style.ForkAt, end, radius) : 1;
            // The twist grows with the square of the way out: of 30 degrees, 4.8 are reached at
            // 0.4.
            var turn = Rotations.Euler(0, angle + fork * parted + style.Twist * along * along, 0);
            var (half, y) = (float.Lerp(style.AtHub, style.AtLip, along) / 2, float.Lerp(-HubDepth / 2, -style.Dish, along));
            // Keeps the corners of the face on the circle of this radius. A spoke 0.42 wide at
            // radius 0.19 has a half width beyond it, and the floor of 0 avoids the root of a
            // negative number.
            Vector3 At(float x, float depth) =>
                turn.Rotate(new Vector3(x, y - depth, MathF.Sqrt(Math.Max(radius * radius - half * half, 0))));

            return (Vector3[])[At(-half - 0.015f, HubDepth), At(-half, 0), At(half, 0), At(half + 0.015f, HubDepth)];
        });
        // Columns 1 and 2 edge the face and keep its colour, while 0 and 3 are the back edges of
        // the flanks and are darkened.
        mesh.Loft(rows, colorAt: (_, column) => Color.Hex(style.Face).Shaded(column is 1 or 2 ? 1 : 0.45f));
    }
}
