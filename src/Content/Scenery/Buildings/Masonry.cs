using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>The parts that buildings are put together from. Those that stack return the height of their top.</summary>
public static class Masonry
{
    /// <summary>Walls with a whole number of windows each way, a little darker near the street.</summary>
    public static float Storeys(this MeshBuilder mesh, Facade facade, Footprint plan, float bottom, int floors, Color tint, Dice dice)
    {
        mesh.Use(facade.Material);
        foreach (var (left, right) in plan.Walls)
        {
            var normal = Vector3.Cross(Vector3.UnitY, right - left);
            int bays = facade.BaysIn(Vector3.Distance(left, right));

            // Each band starts at another bay of the sheet, or the lit rooms would repeat up a tower in plain sight.
            const int Band = Facade.Floors * 2;
            for (int first = 0; first < floors; first += Band)
            {
                int last = Math.Min(first + Band, floors);
                int firstBay = dice.Between(0, Facade.Bays - 1), firstRow = dice.Between(0, Facade.Floors - 1);
                int Corner(Vector3 foot, float bay, int floor)
                {
                    float y = bottom + floor * facade.FloorHeight;
                    var uv = new Vector2((firstBay + bay) / Facade.Bays, (float)(firstRow + floor) / Facade.Floors);
                    return mesh.AddVertex(foot with { Y = y }, normal, uv, tint.Shaded(Maths.Lerp(0.9f, 1, y / 20)));
                }

                mesh.AddQuad(Corner(left, 0, first), Corner(left, 0, last), Corner(right, bays, last), Corner(right, bays, first));
            }
        }

        return bottom + floors * facade.FloorHeight;
    }

    /// <summary>A slab that juts out all round, as a cornice or as the edge of a flat roof.</summary>
    public static float Cornice(this MeshBuilder mesh, Footprint plan, float bottom, float height, float jut, Color color)
    {
        var edge = plan.Grown(jut);
        mesh.Use(Concrete, color).Extrude(edge.At(bottom), Vector3.UnitY * height, capEnd: false);
        mesh.Colored(Color.Lerp(color, Color.Grey(0.42f), 0.7f)).Polygon(edge.At(bottom + height));
        return bottom + height;
    }

    /// <summary>A tiled roof whose ridge runs along x. With a <paramref name="hip"/> its ends slope too; without, they are gables.</summary>
    public static float PitchedRoof(this MeshBuilder mesh, Vector3 eaves, Vector2 size, float rise, Color tiles, Color gable, float hip = 0)
    {
        const float Overhang = 0.45f;
        float x = size.X / 2 + Overhang, z = size.Y / 2 + Overhang, ridge = Math.Max(x - hip, 0.01f);
        for (int side = 0; side < 2; side++)
        {
            using var _ = mesh.Push(eaves, side * 180);
            mesh.Use(RoofTiles, tiles).Polygon([new(-x, 0.2f, -z), new(-ridge, rise, 0), new(ridge, rise, 0), new(x, 0.2f, -z)]);
            mesh.Use(hip > 0 ? RoofTiles : Concrete, hip > 0 ? tiles : gable).Triangle(new(x, 0.2f, -z), new(ridge, rise, 0), new(x, 0.2f, z));
        }

        mesh.Use(Concrete, Tints.White).Box(eaves + Vector3.UnitY * 0.08f, new Vector3(2 * x, 0.24f, 2 * z), BoxFaces.Sides | BoxFaces.Bottom);
        return eaves.Y + rise;
    }

    /// <summary>What stands on a flat roof: a stair head, air coolers, and now and then a water tank or a poster.</summary>
    public static void RoofClutter(this MeshBuilder mesh, float width, float depth, float roof, Dice dice)
    {
        Vector3 Somewhere() => new(dice.Range(-0.28f, 0.28f) * width, roof, dice.Range(-0.28f, 0.28f) * depth);

        var stairs = Somewhere();
        mesh.Use(Concrete, Tints.Concrete).Block(stairs.X, roof, stairs.Z, width * 0.28f, 3, depth * 0.25f);
        for (int i = 0; i < 2; i++)
        {
            var cooler = Somewhere();
            mesh.Colored(Tints.Steel).Block(cooler.X, roof, cooler.Z, 2.6f, 1.3f + i * 0.2f, 1.8f);
        }

        if (dice.Rolls(0.3f))
        {
            using (mesh.Colored(Tints.Wood).Push(stairs + Vector3.UnitY * 3))
                mesh.Lathe(Forms.Creased(new(1.6f, 0), new(1.6f, 3), new(0, 4)), 7);
        }
        else if (roof < 32 && width > 15 && dice.Rolls(0.25f))
        {
            using (mesh.Push(new Vector3(0, roof, depth * 0.3f), dice.Range(-25, 25)))
                mesh.Billboard(dice, legs: 2);
        }
    }

    /// <summary>An aerial with a red lamp on top.</summary>
    public static void Mast(this MeshBuilder mesh, float bottom, float height) => mesh
        .Use(Plain, Tints.White).Post(new Vector3(0, bottom, 0), height, height * 0.025f, 0.12f, sides: 4)
        .Use(NightGlow, Color.Hex(0xFF3020)).Box(new Vector3(0, bottom + height, 0), new Vector3(0.8f));
}
