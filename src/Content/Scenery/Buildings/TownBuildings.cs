/*
 * Stacks towers, mid-rise blocks, flats and old town houses from the ground up. Plot.Build makes
 * the plot solid and supplies the dice; GroundFloor then lays shops or plain walls, and each part
 * that follows starts at the height the one before returned. Tower hands the upper part to one of
 * three shaft methods. All the parts of a building roll the same dice in turn, so reordering calls
 * changes how it looks.
 */
using static ZDRGame.Content.Scenery.SceneryMaterials;

namespace ZDRGame.Content.Scenery.Buildings;

/// <summary>Buildings with shops at street level.</summary>
public static class TownBuildings
{
    /// <summary>A tower of about that many floors on a podium.</summary>
    public static void Tower(this Plot plot, int floors) => plot.Build(floors * 3.6f, (sketch, dice) =>
    {
        var (mesh, podium, width, depth) = (sketch.Tall, plot.Footprint, plot.Width, plot.Depth);
        var stone = dice.Tint(0xEFE2C8, 0xE2DED6, 0xE0C0A0, 0xD0D6DE);
        float top = sketch.GroundFloor(mesh, plot, Facades.Stone, stone, dice);
        top = mesh.Storeys(dice.Pick(Facades.Stone, Facades.Ribbon), podium, top, dice.Between(1, 3), stone, dice);
        top = mesh.Cornice(podium, top, 0.9f, 0.4f, stone);
        // Both limits count, so the five shapes are equally likely and default stands for 4.
        switch (dice.Between(0, 4))
        {
            case 0:
                // Each shape is inset from the podium, here by 2.5 m a side. The shafts shrink the
                // plan further, so a plot needs width and depth to spare: this one ends 5.6 m
                // further in, which takes more than 16.2 m.
                SteppedShaft(mesh, Facades.Stone, Footprint.Rectangle(width - 5, depth - 5), top, floors, stone, dice);
                break;
            case 1:
                SteppedShaft(mesh, Facades.Curtain, Footprint.Chamfered(width - 4, depth - 4, 4), top, floors, GlassTint(dice), dice);
                break;
            case 2:
                PlainShaft(mesh, Facades.Curtain, Footprint.Oval(width - 2, depth - 2), top, floors, GlassTint(dice), dice);
                break;
            case 3:
                PlainShaft(mesh, Facades.Ribbon, Footprint.Chamfered(width - 5, depth - 5, 2.5f), top, floors, stone, dice);
                break;
            default:
                FinnedShaft(mesh, width - 6, depth - 6, top, floors, dice);
                break;
        }
    });

    /// <summary>A flat-roofed block of offices or flats.</summary>
    public static void MidRise(this Plot plot, int floors) => plot.Build(floors * 3.3f + 5, (sketch, dice) =>
    {
        var (mesh, plan, width, depth) = (sketch.Tall, plot.Footprint, plot.Width, plot.Depth);
        // Brick is listed twice and so comes up half the time.
        var facade = dice.Pick(Facades.Brick, Facades.Brick, Facades.Stone, Facades.Ribbon);
        var tint = facade == Facades.Brick ? dice.Tint(0xFFFFFF, 0xD8CCCC, 0xFFF0D0) : dice.Tint(0xF2E2C4, 0xE8E4DC, 0xE6BE9A, 0xC8D4DC);
        float top = sketch.GroundFloor(mesh, plot, Facades.Stone, Tints.Stone, dice);
        top = mesh.Storeys(facade, plan, top, floors, tint, dice);
        // A thin moulding just under the floor of the top storey, found by going back down one
        // storey from the top.
        sketch.Details.Cornice(plan, top - facade.FloorHeight - 0.2f, 0.35f, 0.25f, Tints.Stone);
        // The cornice is built while the arguments are worked out, and the height it returns is
        // the roof that the clutter stands on.
        sketch.Large.RoofClutter(width, depth, mesh.Cornice(plan, top, 1, 0.6f, Tints.Stone), dice);
        if (floors > 3 && dice.Rolls(0.6f))
            sketch.Details.BladeSign(new Vector3(width * dice.Pick(-0.42f, 0.42f), 10.5f, depth / 2), dice);
    });

    /// <summary>Pale flats or a hotel, with balconies to the street.</summary>
    public static void Apartments(this Plot plot, int floors) => plot.Build(floors * 3.1f + 5, (sketch, dice) =>
    {
        var (mesh, plan, width, depth) = (sketch.Tall, plot.Footprint, plot.Width, plot.Depth);
        var tint = dice.Tint(0xFFFFFF, 0xFFE9C8, 0xFFD2BE, 0xCDEBE6, 0xD6E4F6);
        float bottom = sketch.GroundFloor(mesh, plot, Facades.Flats, Tints.White, dice);
        float top = mesh.Storeys(Facades.Flats, plan, bottom, floors, tint, dice);
        sketch.Large.RoofClutter(width, depth, mesh.Cornice(plan, top, 0.7f, 0.5f, Tints.White), dice);
        // Has to come after GroundFloor, which leaves its own material set on the same builder.
        sketch.Details.Use(Plain, dice.Tint(0xF4F2EC, 0x5FA8B8, 0xE08A5A, 0xF4F2EC));
        // Starts at 1, so the storey right above the shops has no balconies; four floors give
        // three rows.
        for (int floor = 1; floor < floors; floor++)
        {
            // The box is 1.3 m deep, so its back lies against the wall and needs no face. On a
            // front of 20 m it spans 1.4 to 8.6 m from the middle, and Mirror adds the other side.
            var centre = new Vector3(width * 0.25f, bottom + floor * Facades.Flats.FloorHeight + 0.5f, depth / 2 + 0.65f);
            sketch.Details.Mirror(side => side.Box(centre, new Vector3(width * 0.36f, 1.05f, 1.3f), BoxFaces.All & ~BoxFaces.Back));
        }
    });

    /// <summary>A narrow plastered house of the old town, under a tiled roof.</summary>
    public static void TownHouse(this Plot plot, int floors) => plot.Build(floors * 3.3f + 5, (sketch, dice) =>
    {
        var (mesh, plan, width, depth) = (sketch.Large, plot.Footprint, plot.Width, plot.Depth);
        var tint = dice.Tint(0xFFD98A, 0xF6B090, 0xFFF2DA, 0xB8D8C8, 0xF09A82, 0xB4CCE6, 0xFFE4B0);
        var tiles = dice.Tint(0xC8623E, 0xB05438, 0xD27A4C, 0x6E7480);
        // GroundFloor runs first, as an argument, so its rolls come before those of the storeys.
        float eaves = mesh.Storeys(Facades.Plaster, plan, sketch.GroundFloor(mesh, plot, Facades.Plaster, tint, dice), floors, tint, dice);
        bool showsGable = width < 13 && dice.Rolls(0.6f);
        // Length along the ridge, then span. PitchedRoof adds 0.45 m at each edge, so taking 0.8 m
        // off the width leaves only 5 cm over each side wall, where a neighbour may stand close.
        var roof = showsGable ? new Vector2(depth, width - 0.8f) : new Vector2(width - 0.8f, depth);
        using (mesh.Push(default, showsGable ? 90 : 0))
            mesh.PitchedRoof(Vector3.UnitY * eaves, roof, roof.Y * 0.36f, tiles, tint, hip: !showsGable && dice.Rolls(0.4f) ? 4 : 0);

        // Rises from the eaves to 0.8 m above the ridge, whose height is the same 0.36 of the
        // span.
        sketch.Details.Use(Concrete, Color.Hex(0xA8705A)).Block(width * 0.28f, eaves, -1.5f, 0.9f, roof.Y * 0.36f + 0.8f, 1.4f);
    });

    private static Color GlassTint(Dice dice) => dice.Tint(0x6FA8DC, 0x62B4B8, 0x4A74A8, 0x9CC0DC, 0xB89C74, 0x546678);

    private static float GroundFloor(this Sketch sketch, MeshBuilder walls, Plot plot, Facade plain, Color trim, Dice dice)
    {
        foreach (var (left, right) in plot.Footprint.Walls)
        {
            var up = Vector3.UnitY * ShopFronts.Height;
            // Asks about a point 4 m out from the middle of the wall. For the front of a plot 20 m
            // deep that is (0, 0, 14) in the plot's own space.
            if (plot.IsOpen((left + right) / 2 + Vector3.Cross(Vector3.UnitY, right - left).Normalized() * Plot.Outlook))
                walls.Shops(sketch.Details, left, right, dice);
            else
                walls.Use(plain.Material, trim).Quad(left, left + up, right + up, right, plain.OneFloor(Vector3.Distance(left, right)));
        }

        // Runs from 4.3 to 4.65 m and covers the joint at 4.4 m. The height returned is the joint,
        // not the band's top, so the storeys start behind it.
        sketch.Details.Use(Concrete, trim).Extrude(plot.Footprint.Grown(0.22f).At(ShopFronts.Height - 0.1f), Vector3.UnitY * 0.35f);
        return ShopFronts.Height;
    }

    private static void SteppedShaft(MeshBuilder mesh, Facade facade, Footprint plan, float top, int floors, Color tint, Dice dice)
    {
        foreach (float share in new[] { 0.62f, 0.26f, 0.12f })
        {
            // Rounding up gives each step at least one floor but can exceed the number asked for:
            // 20 floors become 13, 6 and 3, which is 22.
            top = mesh.Storeys(facade, plan, top, (int)MathF.Ceiling(floors * share), tint, dice);
            top = mesh.Cornice(plan, top, 1, 0.35f, Tints.Concrete);
            plan = plan.Grown(-2.8f);
        }

        mesh.Mast(top, dice.Range(10, 24));
    }

    private static void PlainShaft(MeshBuilder mesh, Facade facade, Footprint plan, float top, int floors, Color tint, Dice dice)
    {
        top = mesh.Storeys(facade, plan, top, floors, tint, dice);
        // A glowing strip 0.8 m high, which the cornice then sits on; hence the same 0.8 in the
        // next call.
        mesh.Use(NightGlow, dice.Tint(0x7AD0F0, 0xF0C070, 0xF08AB0)).Prism(plan.Grown(0.15f).Corners, top, top + 0.8f);
        top = mesh.Cornice(plan, top + 0.8f, 1.6f, 0.3f, Tints.White);
        // A block set 6 m in from the shaft's edge, so the plan must measure more than 12 m each
        // way or it would turn inside out.
        mesh.Cornice(plan.Grown(-6), top, 4.5f, 0, Tints.Steel);
    }

    private static void FinnedShaft(MeshBuilder mesh, float width, float depth, float bottom, int floors, Dice dice)
    {
        var plan = Footprint.Rectangle(width, depth);
        float top = mesh.Storeys(Facades.Curtain, plan, bottom, floors, GlassTint(dice), dice);
        mesh.Use(Concrete, Tints.White);
        // Each block passes right through the building and stands out 0.6 m at the front and the
        // back, so one makes two fins. They end 3 m above the top storey, 1.8 m clear of the
        // cornice.
        foreach (float x in new[] { -0.42f, -0.14f, 0.14f, 0.42f })
            mesh.Block(x * width, bottom, 0, 1, top - bottom + 3, depth + 1.2f);

        mesh.RoofClutter(width, depth, mesh.Cornice(plan, top, 1.2f, 0.2f, Tints.White), dice);
    }
}
