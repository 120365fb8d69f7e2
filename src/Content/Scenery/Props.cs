using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery;

/// <summary>Things that lie about in yards and on tracks, as shared models that stand on their origin.</summary>
public static class Props
{
    /// <summary>Slimmer than the cone looks: a fallen one must pass under the lowest car, which it would otherwise lift off its wheels.</summary>
    public static Vector3 ConeSize => new(0.17f, 0.6f, 0.17f);

    public static Vector3 BarrierSize => new(3, 0.9f, 0.6f);

    public static Vector3 BarrelSize => new(0.64f, 0.95f, 0.64f);

    public static Vector3 CrateSize => new(1.1f);

    public static Vector3 TyreStackSize => new(0.84f, 0.84f, 0.84f);

    public static Vector3 ContainerSize => new(2.45f, 2.6f, 12.2f);

    public static Model Cone => field ??= new MeshBuilder()
        .Use(Plain, Tints.Iron).Block(0, 0, 0, 0.42f, 0.04f, 0.42f)
        .Colored(Tints.Orange).Lathe([new(0.16f, 0.04f), new(0.112f, 0.3f)], 10)
        .Lathe([new(0.08f, 0.47f), new(0.035f, 0.72f), new(0, 0.72f)], 10)
        .Colored(Tints.White).Lathe([new(0.112f, 0.3f), new(0.08f, 0.47f)], 10).ToModel();

    /// <summary>A concrete barrier, long along x. It is white: tint it.</summary>
    public static Model Barrier => field ??= new MeshBuilder(Concrete).Extrude(
        [
            new(-1.5f, 0, -0.3f), new(-1.5f, 0.15f, -0.3f), new(-1.5f, 0.38f, -0.14f), new(-1.5f, 0.9f, -0.1f),
            new(-1.5f, 0.9f, 0.1f), new(-1.5f, 0.38f, 0.14f), new(-1.5f, 0.15f, 0.3f), new(-1.5f, 0, 0.3f),
        ],
        new Vector3(3, 0, 0)).ToModel();

    /// <summary>An oil drum. It is white: tint it.</summary>
    public static Model Barrel => field ??= new MeshBuilder(Plain)
        .Lathe(Forms.Creased(new(0, 0), new(0.3f, 0), new(0.3f, 0.95f), new(0, 0.95f)), 10).Colored(Color.Grey(0.7f))
        .Post(new Vector3(0, 0.28f, 0), 0.05f, 0.32f, sides: 10).Post(new Vector3(0, 0.62f, 0), 0.05f, 0.32f, sides: 10).ToModel();

    public static Model Crate => field ??= BuildCrate();

    public static Model TyreStack => field ??= BuildTyreStack();

    /// <summary>A shipping container, long along z. It is white: tint it.</summary>
    public static Model Container => field ??= new MeshBuilder(Corrugated).Block(0, 0, 0, 2.4f, 2.6f, 12.15f)
        .Shade((position, _) => Color.Grey(position.Y > 1 ? 1 : 0.8f)).ToModel();

    /// <summary>Containers one on another, in the colours of several lines.</summary>
    public static void Containers(this Spot spot, int count = 1) =>
        spot.Solid(ContainerSize.X, ContainerSize.Y * count, ContainerSize.Z).Draw(sketch =>
        {
            var dice = spot.Dice();
            for (int i = 0; i < count; i++)
            {
                using (sketch.Large.Push(new Vector3(0, i * ContainerSize.Y, dice.Range(-0.12f, 0.12f))))
                    sketch.Large.Append(Container, dice.Tint(0xC2452F, 0x2A6CB0, 0xE59A26, 0x2F8A66, 0xDAD8D0, 0x8E3B32, 0x2E9DB0));
            }
        });

    /// <summary>Fixes a prop to a spot, solid at the given size.</summary>
    public static void Prop(this Spot spot, Model model, Vector3 size, Color? tint = null) =>
        spot.Solid(size.X, size.Y, size.Z).Draw(sketch => sketch.Details.Append(model, tint));

    /// <summary>Stands a prop of that many kilograms on a spot, for cars to knock away.</summary>
    public static void LooseProp(this Spot spot, Model model, Vector3 size, float mass, Color? tint = null) => spot.Site.Add(() =>
        new SceneObject("Loose prop",
            new MeshRenderer(model) { ColorOverride = tint, DrawDistance = spot.Site.DetailDistance },
            new BoxCollider(size, Vector3.UnitY * size.Y / 2),
            new RigidBody { Mass = mass }).At(spot.Position).Turned(spot.Rotation));

    /// <summary>A wire fence along the spot's x axis.</summary>
    public static void Fence(this Spot spot, float length) => spot.Solid(length, 2.6f, 0.3f).Draw(sketch =>
    {
        var (left, right, up) = (new Vector3(-length / 2, 0, 0), new Vector3(length / 2, 0, 0), new Vector3(0, 2.6f, 0));
        sketch.Large.Use(Concrete, Tints.Concrete).Block(0, 0, 0, length, 0.5f, 0.3f);
        sketch.Details.Use(Netting, Tints.Steel).Quad(left, left + up, right + up, right);
        sketch.Details.Use(Plain, Tints.Steel).Rod(left + up, right + up, 0.05f);
        foreach (float x in Forms.Across(length, 4).Append(left.X).Append(right.X))
            sketch.Details.Post(new Vector3(x, 0, 0), 2.7f, 0.06f, sides: 3);
    });

    /// <summary>A steel wedge that rises along the spot's z axis, with chevrons that show the way.</summary>
    public static void Ramp(this Spot spot, float width, float length, float height)
    {
        // The foot curves in from level, so that a car meets it without a jolt.
        Vector3[] run = [.. Enumerable.Range(0, 7).Select(i => new Vector3(0, height * MathF.Pow(i / 6f, 1.5f), length * (i / 6f - 0.5f)))];
        var (slope, half) = (new Polyline(run), new Vector3(width / 2, 0, 0));
        Vector3[] side = [.. run.Select(point => point - half), new Vector3(0, 0, length / 2) - half];
        using (spot.Site.Paved.Push(spot.Position, spot.Yaw))
            spot.Site.Paved.Extrude(side, half * 2);

        spot.Draw(sketch =>
        {
            sketch.Large.Use(Concrete, Color.Hex(0x56606C)).Extrude(side, half * 2);
            sketch.Large.Use(Paint, Tints.Yellow).Stripe(slope, 0.25f - half.X, 0.5f).Stripe(slope, half.X - 0.25f, 0.5f);
            for (int i = 1; i < run.Length - 1; i++)
            {
                var (foot, tip, wing) = (run[i], run[i + 1], half * 0.55f);
                var (low, high) = (Vector3.Lerp(foot, tip, 0.4f), Vector3.Lerp(foot, tip, 0.55f));
                sketch.Large.Colored(Tints.White).Mirror(mesh => mesh.Quad(foot - wing, low - wing, Vector3.Lerp(foot, tip, 0.95f), high));
            }

            sketch.Large.Use(Hazard).Box(new Vector3(0, height / 2, length / 2), new Vector3(width, height, 0.1f), BoxFaces.Front);
        });
    }

    private static Model BuildCrate()
    {
        var mesh = new MeshBuilder().Use(Corrugated, Color.Hex(0xC9A066)).Box(new Vector3(0, 0.55f, 0), new Vector3(1.04f))
            .Use(Plain, Tints.Wood);
        mesh.Box(new Vector3(0, 0.06f, 0), new Vector3(1.1f, 0.12f, 1.1f)).Box(new Vector3(0, 1.03f, 0), new Vector3(1.1f, 0.12f, 1.1f));
        return mesh.Mirror(side => side.Block(0.49f, 0.1f, 0.49f, 0.11f, 0.9f, 0.11f).Block(0.49f, 0.1f, -0.49f, 0.11f, 0.9f, 0.11f)).ToModel();
    }

    private static Model BuildTyreStack()
    {
        var mesh = new MeshBuilder(Plain);
        for (int i = 0; i < 3; i++)
        {
            using (mesh.Colored(i == 1 ? Tints.White : Color.Hex(0x2A2B2E)).Push(new Vector3(0, i * 0.28f, 0)))
                mesh.Lathe([new(0.3f, 0), new(0.42f, 0.07f), new(0.42f, 0.21f), new(0.3f, 0.28f), new(0.2f, 0.2f), new(0, 0.1f)], 10);
        }

        return mesh.ToModel();
    }
}
