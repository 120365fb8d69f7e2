/*
 * Furnishes the hall's twelve bays with four kinds of scenery. ShowroomHall.Build moves the mesh
 * builder to a bay's wall and calls one of the four through its table, with round running from 0
 * to 2, so coordinates here are local: x along the wall, y up from the floor and -z into the room.
 * The material and colour chosen last stay in force for the shapes that follow, so the order of
 * calls matters. Small steps in z keep flat layers from lying in one plane.
 */
using ZDRGame.Content.Cars.Models.Parts;

namespace ZDRGame.Content.Showroom;

// What stands in the bays. Each kind is told which time round it is, and varies by that.
internal static partial class ShowroomHall
{
    private static readonly Material skyline = new() { Texture = ShowroomArt.Skyline, Unlit = true, Fogged = false };
    private static readonly Material signs = new() { Texture = ShowroomArt.Sign, Unlit = true, Fogged = false };
    private static readonly Color frame = Color.Hex(0x101318);

    private static void Sign(MeshBuilder mesh, int round)
    {
        // The panel is 4 to 1, like the 512 by 128 picture, so the letters are not stretched.
        mesh.Use(signs).Panel(new(0, 2.35f, -0.2f), new(4.8f, 1.2f), -Vector3.UnitZ);
        // Slats 0.14 m wide stand 0.2 m apart, leaving gaps of 0.06 m. They are brightest at 2.6
        // m, behind the sign, and fade towards both ends as if it lit them.
        for (int slat = -15; slat <= 15; slat++)
        {
            var wood = Color.Hex(0x8A5A30).Shaded(0.75f + 0.3f * Noise.Hash(slat, round));
            Vector3[] Row(float y) => [new(slat * 0.2f - 0.07f, y, -0.08f), new(slat * 0.2f + 0.07f, y, -0.08f)];
            mesh.Use(Baked).Loft([Row(0), Row(2.6f), Row(4.3f)], colorAt: (row, _) => wood.Shaded(row == 1 ? 0.85f : 0.4f));
        }

        // A seat, its back and a pair of arms. Each arm starts at x = 1.32, inside the seat's edge
        // at 1.4, so no gap shows.
        mesh.Use(matt, Color.Hex(0x30343C))
            .BevelledBox(new(0, 0.3f, -0.8f), new(2.8f, 0.36f, 0.9f), 0.08f).BevelledBox(new(0, 0.68f, -0.42f), new(2.8f, 0.6f, 0.26f), 0.1f)
            .Mirror(half => half.BevelledBox(new(1.45f, 0.38f, -0.8f), new(0.26f, 0.66f, 0.95f), 0.08f));
        mesh.Mirror(half => Plant(half, new(2.5f, 0, -0.8f)));
    }

    private static void Window(MeshBuilder mesh, int round)
    {
        // Each round shows a different half of the skyline. The last runs from 0.67 to 1.17, so
        // the texture has to repeat.
        var view = new UvRect(round / 3f, 0, round / 3f + 0.5f, 1);
        mesh.Use(skyline).Panel(new(0, 2.25f, -0.04f), new(6.6f, 3.9f), -Vector3.UnitZ, view).Use(Baked, frame);
        // The outer posts stand on the view's edges at 3.3 m. Their ends are left open because the
        // bars at 0.3 and 4.2 cover them.
        for (int post = -2; post <= 2; post++)
            mesh.Box(new(post * 1.65f, 2.25f, -0.08f), new(0.08f, 3.9f, 0.1f), BoxFaces.Sides);

        foreach (float y in (float[])[0.3f, 3.3f, 4.2f])
            mesh.Box(new(0, y, -0.08f), new(6.68f, 0.08f, 0.1f));
    }

    private static void RimDisplay(MeshBuilder mesh, int round)
    {
        Vector3[] Row(float y) => [new(-2.9f, y, -0.05f), new(2.9f, y, -0.05f)];
        mesh.Use(Baked).Loft([Row(0.95f), Row(3.75f)], colorAt: (row, _) => Color.Hex(row == 0 ? 0x3A4454u : 0x8896ABu));
        mesh.Colored(Daylight).Box(new(0, 3.78f, -0.12f), new(5.9f, 0.06f, 0.2f));
        mesh.Use(matt, Color.Hex(0x2E333D)).Box(new(0, 0.45f, -0.35f), new(5.9f, 0.9f, 0.6f), BoxFaces.NoBottom);
        mesh.Colored(Color.Hex(0xB8BEC8)).Box(new(0, 0.92f, -0.36f), new(6, 0.05f, 0.68f));
        for (int i = 0; i < 6; i++)
        {
            // Three columns by two rows, by whole-number division: rim 4 hangs at x = 0, y = 2.95.
            // The push is undone at the end of each pass, or the offsets and scales would pile up.
            using var hung = mesh.Push(new Vector3((i % 3 - 1) * 1.8f, 1.7f + i / 3 * 1.25f, -0.3f), Rotations.Euler(-90, 0, 0),
                new Vector3(0.4f));
            mesh.Use(Baked, frame).Lathe([new(1.25f, -0.5f), new(1.25f, -0.1f), new(1.02f, -0.03f)], 20)
                .Lathe([new(1.02f, -0.4f), new(0, -0.4f)], 10);
            // Rounds start at rims 0, 5 and 10, and the remainder keeps a short list in range. An
            // empty list would fail here.
            Rims.Build(mesh, Rims.Aftermarket[(round * 5 + i) % Rims.Aftermarket.Count]);
        }
    }

    private static void Workshop(MeshBuilder mesh, int round)
    {
        const int slats = 14;
        for (int slat = 0; slat < slats; slat++)
        {
            var steel = (slat is 4 or 5 ? Amber.Shaded(0.8f) : Color.Hex(0x667080)).Shaded(0.6f + 0.5f * slat / slats);
            Vector3[] Row(float y) => [new(-3, y * 0.26f, -0.06f), new(0.6f, y * 0.26f, -0.06f)];
            // A slat fills 0.88 of its 0.26 m pitch, and the rest is the groove. The last ends at
            // 3.61 m, where the box above begins.
            mesh.Use(Baked).Loft([Row(slat), Row(slat + 0.88f)], colorAt: (row, _) => steel.Shaded(row == 0 ? 0.85f : 1));
        }

        mesh.Colored(frame).Box(new(-1.2f, 3.78f, -0.2f), new(3.9f, 0.34f, 0.4f));
        ToolChest(mesh, new(1.55f, 0, -0.45f), 1.5f);
        ToolChest(mesh, new(2.7f, 0, -0.45f), 1);
        mesh.Use(Baked, Color.Hex(0x4A5464)).Panel(new(2.1f, 2.6f, -0.05f), new(2.2f, 1.3f), -Vector3.UnitZ).Colored(Color.Hex(0xB8C2D0));
        // Tools hang from one line at 3.02 m and grow from 0.35 to 0.83 m, so the longest still
        // ends above the board's lower edge at 1.95.
        for (int tool = 0; tool < 9; tool++)
        {
            var (x, length) = (1.22f + tool * 0.22f, 0.35f + tool * 0.06f);
            mesh.Panel(new(x, 3.02f - length / 2, -0.07f), new(0.04f, length), -Vector3.UnitZ)
                .Panel(new(x, 3.04f, -0.07f), new(0.1f, 0.1f), -Vector3.UnitZ);
        }

        // The two stacks hold 4 and 2 tyres, or 3 and 3 in the middle round.
        TyreStack(mesh, new(-2.7f, 0, -0.8f), 4 - round % 2);
        TyreStack(mesh, new(-1.85f, 0, -0.9f), 2 + round % 2);
    }

    private static void ToolChest(MeshBuilder mesh, Vector3 foot, float height)
    {
        mesh.Use(matt, Color.Hex(0xC42822)).BevelledBox(foot + Vector3.UnitY * (height / 2 + 0.05f), new(1.05f, height, 0.6f), 0.03f)
            .Colored(Color.Hex(0xD8DCE2));
        // One handle for each drawer: six on a chest 1.5 m high, four on one of 1 m. They sit 0.01
        // m in front of its face.
        for (float y = 0.3f; y < height; y += 0.22f)
            mesh.Panel(foot + new Vector3(0, y, -0.31f), new(0.85f, 0.035f), -Vector3.UnitZ);
    }

    private static void TyreStack(MeshBuilder mesh, Vector3 foot, int count)
    {
        mesh.Use(matt, Color.Hex(0x26272A));
        for (int i = 0; i < count; i++)
        {
            // The step of 0.27 m is the height of the profile below, so each tyre rests on the
            // last.
            using var tyre = mesh.Push(foot + new Vector3(Noise.Hash(i, count) * 0.06f, i * 0.27f, 0));
            mesh.Lathe([new(0.3f, 0), new(0.38f, 0.05f), new(0.38f, 0.22f), new(0.3f, 0.27f), new(0.2f, 0.22f)], 12);
        }
    }

    private static void Plant(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Use(matt, Color.Hex(0xD4D6DA)).Cylinder(foot, foot + Vector3.UnitY * 0.65f, 0.22f, 10, 0.3f);
        for (int leaf = 0; leaf < 14; leaf++)
        {
            // Leaves start just below the pot's rim. The first is long and nearly upright, the
            // last is 0.82 m long and leans by about 40 degrees, and turning by 137 degrees
            // spreads them round the stem.
            using var grown = mesh.Push(foot + Vector3.UnitY * 0.6f, Rotations.Euler(6 + leaf * 2.6f, leaf * 137, 0));
            float length = 1.4f - leaf * 0.045f;
            mesh.Colored(Color.Hex(0x3E8A48).Shaded(0.7f + 0.5f * Noise.Hash(leaf, 0)))
                .Ellipsoid(Vector3.UnitY * length / 2, new(0.09f, length / 2, 0.02f), 4);
        }
    }
}
