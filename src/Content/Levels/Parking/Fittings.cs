using ZDRGame.Content.Scenery;
using static ZDRGame.Content.Levels.Parking.LotMaterials;
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Levels.Parking;

/// <summary>The small things that car parks, markets and yards are furnished with.</summary>
internal static class Fittings
{
    public const float KerbHeight = 0.12f;

    public static Vector3 TrolleySize => new(0.6f, 1, 1);

    public static Model Trolley => field ??= BuildTrolley();

    /// <summary>A patch of old oil that fades out towards its rim.</summary>
    public static void Stain(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        Vector3[] Ring(float share) => [.. Outlines.Circle(radius * share, 7).Select(at => centre + new Vector3(at.X, 0, at.Y * 1.4f))];

        mesh.Use(Oil).Loft([Ring(1), Ring(0)], closed: true, colorAt: (row, _) => Color.White.WithAlpha(row));
    }

    /// <summary>Stains of all sizes along the lines between (x, z) corners.</summary>
    public static void Stains(this Spot spot, float spacing, params (float X, float Z)[] corners)
    {
        foreach (var place in spot.Every(spacing, corners))
            place.Moved(0, place.Dice().Range(-4, 4)).Draw(sketch => sketch.Markings.Stain(default, place.Dice().Range(0.6f, 1.8f)));
    }

    /// <summary>A raised pavement, which cars can mount. Returns the spot on top of it.</summary>
    public static Spot Pavement(this Spot spot, float width, float length) => spot.Solid(width, KerbHeight, length).Draw(sketch =>
    {
        sketch.Ground.Use(Concrete, Tints.White).Block(0, 0, 0, width, KerbHeight, length);
        sketch.Ground.Use(PavingPatch, Tints.Pavement).Patch(0, 0, width - 0.5f, length - 0.5f, KerbHeight);
    }).Moved(0, 0, up: KerbHeight);

    /// <summary>A kerbed bed of grass. Returns the spot on top of it.</summary>
    public static Spot Island(this Spot spot, float width, float length) =>
        spot.Pavement(width, length).Draw(sketch => sketch.Ground.Use(GrassPatch).Patch(0, 0, width - 0.5f, length - 0.5f));

    /// <summary>A coped wall through (x, z) corners of the spot's space.</summary>
    public static void Wall(this Spot spot, Material face, Color tint, float height, params (float X, float Z)[] corners)
    {
        const float Thickness = 0.4f;
        foreach (var (run, length) in spot.Runs(corners))
        {
            run.Solid(Thickness, Math.Max(height, 1.2f), length + Thickness).Draw(sketch => sketch.Large
                .Use(face, tint).Block(0, 0, 0, Thickness, height, length + Thickness - 0.02f)
                .Use(Concrete, Tints.White).Block(0, height, 0, Thickness + 0.12f, 0.1f, length + Thickness + 0.1f));
        }
    }

    /// <summary>A clipped hedge through (x, z) corners of the spot's space.</summary>
    public static void Hedge(this Spot spot, params (float X, float Z)[] corners)
    {
        foreach (var (run, length) in spot.Runs(corners))
        {
            run.Solid(1.1f, 1.5f, length + 1).Draw(sketch => sketch.Large
                .Use(Foliage, Tints.Hedge).BevelledBox(new Vector3(0, 0.5f, 0), new Vector3(1.1f, 1.4f, length + 1), 0.18f));
        }
    }

    /// <summary>For each line between (x, z) corners, the spot in its middle that faces along it, and its length.</summary>
    public static IEnumerable<(Spot Middle, float Length)> Runs(this Spot spot, params (float X, float Z)[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) =>
        {
            var way = new Vector3(to.X - from.X, 0, to.Z - from.Z);
            return (spot.Moved((from.X + to.X) / 2, (from.Z + to.Z) / 2, Vectors.Heading(way)), way.Length());
        });

    /// <summary>Spots spread along the lines between (x, z) corners, each facing to the right of its line.</summary>
    public static IEnumerable<Spot> Every(this Spot spot, float spacing, params (float X, float Z)[] corners) =>
        spot.Runs(corners).SelectMany(run => Forms.Across(run.Length, spacing).Select(at => run.Middle.Moved(0, at, turn: 90)));

    /// <summary>A stone trough of flowers, long along z.</summary>
    public static void Planter(this Spot spot) => spot.Solid(0.9f, 0.9f, 2.2f).Draw(sketch =>
    {
        var dice = spot.Dice();
        var (mesh, bloom) = (sketch.Details, dice.Tint(0xF06A9A, 0xF5C83A, 0xF4F2EC, 0xE2543E));
        mesh.Use(Concrete, Tints.Stone).Block(0, 0, 0, 0.8f, 0.5f, 2.1f).Block(0, 0.5f, 0, 0.92f, 0.1f, 2.22f);
        mesh.Use(Foliage, Color.Hex(0x5C9A3E)).BevelledBox(new Vector3(0, 0.72f, 0), new Vector3(0.74f, 0.4f, 2), 0.15f).Use(Plain, bloom);
        foreach (float z in Forms.Across(1.9f, 0.21f))
            mesh.Post(new Vector3(dice.Range(-0.28f, 0.28f), 0.88f, z), 0.13f, 0.11f, 0, sides: 4);
    });

    /// <summary>A counter of fruit under a striped awning, which faces along z.</summary>
    public static void Stall(this Spot spot) => spot.Solid(3.6f, 1.2f, 2.2f).Draw(sketch =>
    {
        const int Stripes = 8;
        var dice = spot.Dice();
        var (mesh, cloth) = (sketch.Details, dice.Tint(0xD8402E, 0x2E8A5A, 0x2A72C0, 0xF0A020));
        mesh.Use(Corrugated, Tints.Wood).Block(0, 0, 0.3f, 3.4f, 0.85f, 1.5f).Use(Plain, Tints.Iron)
            .Mirror(side => side.Post(new Vector3(1.7f, 0, 1), 2.3f, 0.04f, sides: 3).Post(new Vector3(1.7f, 0, -1), 2.3f, 0.04f, sides: 3));
        foreach (float x in Forms.Across(3.3f, 0.66f))
            mesh.Use(Foliage, dice.Tint(0xF08A1A, 0xD8302A, 0x9AC83A, 0xF5D040, 0x8A3A8A)).Block(x, 0.85f, 0.5f, 0.56f, 0.16f, 1);

        foreach (var (index, x) in Forms.Across(3.8f, 3.8f / Stripes).Index())
        {
            float left = x - 1.9f / Stripes;
            mesh.Use(Plain, index % 2 == 0 ? cloth : Tints.White).Extrude(
                [new(left, 2.1f, -1.25f), new(left, 2.3f, -1.25f), new(left, 2.95f, 0), new(left, 2.3f, 1.25f), new(left, 2.1f, 1.25f)],
                Vector3.UnitX * 3.8f / Stripes);
        }
    });

    public static void Roadworks(this Spot spot)
    {
        spot.RoundSolid(1.2f, 1.2f).Draw(sketch =>
        {
            sketch.Markings.Use(Paint, Color.Hex(0x7A6046)).Patch(0, 0, 3.6f, 8);
            sketch.Details.Use(Sand, Color.Hex(0xC8A888)).Lathe([new(1.6f, 0), new(0.7f, 0.95f), new(0, 1.2f)], 9);
        });
        spot.Moved(0, -3.2f).Signpost("ROAD WORKS", Tints.Orange, width: 3, height: 1.2f);
    }

    /// <summary>Words painted on the ground, to be read by one who drives along z.</summary>
    public static void Lettering(this Spot spot, string text, float width, Color color) =>
        spot.Draw(sketch => sketch.Markings.Use(Stencil(text), color.WithAlpha(0.8f)).Decal(new Vector2(width, width / 3)));

    /// <summary>The whole of the material's texture, lying flat around the origin with its top towards z.</summary>
    public static void Decal(this MeshBuilder mesh, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        mesh.Quad(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), UvRect.Cell(0, 0, 1, 1));
    }

    /// <summary>A painted band along z between white lines: a footway, a lane to queue in.</summary>
    public static void Lane(this Spot spot, float width, float length, Color color) => spot.Draw(sketch =>
    {
        sketch.Ground.Use(ScreedPatch, color).Patch(0, 0, width, length);
        sketch.Markings.Use(Paint, Tints.White).Mirror(side => side.Patch(width / 2, 0, 0.13f, length));
    });

    /// <summary>A container that is seen from close by: it has a frame, locking bars and its line's name.</summary>
    public static void NamedContainer(this Spot spot)
    {
        spot.Containers();
        spot.Draw(sketch =>
        {
            var name = Stencil(spot.Moved(1, 1).Dice().Pick("NORTHLINE", "SEAWAY", "KESTREL", "BAY CARGO"));
            foreach (int turn in (int[])[0, 180])
            {
                using var _ = sketch.Details.Push(default, turn);
                sketch.Details.Use(Plain, Tints.Iron).Block(1.16f, 0, 0, 0.16f, 0.18f, 12).Mirror(side =>
                    side.Block(1.14f, 0, 6.06f, 0.2f, 2.64f, 0.34f).Block(0.3f, 0, 6.16f, 0.05f, 2.55f, 0.2f)
                        .Block(0.7f, 0, 6.16f, 0.05f, 2.55f, 0.2f));
                sketch.Details.Use(name, Tints.White.WithAlpha(0.85f))
                    .Panel(new Vector3(1.22f, 1.45f, 0), new Vector2(5.4f, 1.5f), Vector3.UnitX);
            }
        });
    }

    /// <summary>A crossing for those who walk along z.</summary>
    public static void Zebra(this Spot spot, float length) => spot.Draw(sketch =>
    {
        foreach (float z in Forms.Across(length, 1.1f))
            sketch.Markings.Use(Paint, Tints.White).Patch(0, z, 3, 0.55f);
    });

    /// <summary>A broken line along z.</summary>
    public static void Dashes(this Spot spot, float length, Color color) => spot.Draw(sketch =>
    {
        foreach (float z in Forms.Across(length, 5))
            sketch.Markings.Use(Paint, color).Patch(0, z, 0.14f, 2.2f);
    });

    /// <summary>A box of slanting yellow lines: keep clear.</summary>
    public static void Hatching(this Spot spot, float width, float length) => spot.Draw(sketch =>
    {
        const float Line = 0.18f;
        var (mesh, x) = (sketch.Markings.Use(Paint, Tints.Yellow), width / 2);
        mesh.Mirror(side => side.Patch(x, 0, Line, length)).Patch(0, length / 2, width, Line).Patch(0, -length / 2, width, Line);
        for (float z = -length / 2; z < length / 2 - width; z += 1.2f)
            mesh.Polygon([new(-x, 0, z), new(-x, 0, z + 0.3f), new(x, 0, z + width + 0.3f), new(x, 0, z + width)]);
    });

    private static Model BuildTrolley()
    {
        Vector3[] rim = [new(0.28f, 0.95f, -0.4f), new(0.22f, 0.9f, 0.5f), new(-0.22f, 0.9f, 0.5f), new(-0.28f, 0.95f, -0.4f)];
        var mesh = new MeshBuilder().Use(Plain, Color.Hex(0xD0D6DC));
        foreach (float drop in (float[])[0, 0.14f, 0.28f, 0.42f, 0.76f])
        {
            for (int i = 0; i < rim.Length; i++)
                mesh.Rod(rim[i] - Vector3.UnitY * drop, rim[(i + 1) % rim.Length] - Vector3.UnitY * drop, 0.02f);
        }

        foreach (var corner in rim)
            mesh.Rod(corner, corner with { Y = 0.1f }, 0.022f);
        foreach (var corner in rim)
            mesh.Colored(Tints.Iron).Block(corner.X, 0, corner.Z, 0.05f, 0.12f, 0.12f);

        return mesh.Colored(Tints.Red).Rod(new(-0.3f, 1, -0.5f), new(0.3f, 1, -0.5f), 0.04f).ToModel();
    }
}
