namespace ZDRGame.Content.Showroom;

/// <summary>The walls and the ceiling. A bay is built with its wall at z = 0 and the room towards -z.</summary>
internal static partial class ShowroomHall
{
    public const int Bays = 12;

    /// <summary>From the middle to each wall, in metres.</summary>
    public const float Radius = 14;

    public static readonly Color Amber = Color.Hex(0xFFAE1F);
    public static readonly Color Daylight = Color.Hex(0xE4F0FF);

    /// <summary>Shows its vertex colours as they are.</summary>
    public static readonly Material Baked = new() { Unlit = true, Fogged = false };

    private const float Height = 6.4f;

    private static readonly float halfBay = Radius * float.TanPi(1f / Bays);
    private static readonly Material matt = new();
    private static readonly Color wall = Color.Hex(0x232934);

    // The four kinds of bay come round three times, so that every view has some of each. Each has the colour that it casts.
    private static readonly (Action<MeshBuilder, int> Furnish, Color Glow)[] kinds =
    [
        (Workshop, Color.Hex(0x5A4448)), (Window, Color.Hex(0x86688A)), (RimDisplay, Color.Hex(0x6A7686)), (Sign, Color.Hex(0x8A6630)),
    ];

    public static Color Glow(int bay) => kinds[bay % kinds.Length].Glow;

    public static Model Build()
    {
        var mesh = new MeshBuilder();
        for (int bay = 0; bay < Bays; bay++)
        {
            using var turned = mesh.Push(default, yaw: bay * 360f / Bays);
            Ceiling(mesh);
            using var atWall = mesh.Push(new Vector3(0, ShowroomFloor.Level, Radius));
            Wall(mesh);
            Column(mesh);
            kinds[bay % kinds.Length].Furnish(mesh, bay / kinds.Length);
        }

        return mesh.ToModel();
    }

    // Washed with light from the columns at its sides and from the cove above.
    private static void Wall(MeshBuilder mesh)
    {
        float[] heights = [0, 0.25f, 2.5f, 4.3f, 4.3f, Height + 0.2f];
        float[] across = [-1, -0.75f, 0, 0.75f, 1];
        float[] byHeight = [0.55f, 0.9f, 1.15f, 1.9f, 0.7f, 0.4f];
        mesh.Use(Baked).Loft(
            [.. heights.Select(y => Array.ConvertAll(across, x => new Vector3(x * halfBay, y, 0)))],
            colorAt: (row, column) => wall.Shaded(byHeight[row] * (column is 0 or 4 ? 1.7f : 1)));
        mesh.Colored(Color.Hex(0x12151B)).Box(new(0, 4.55f, -0.2f), new(halfBay * 2, 0.5f, 0.4f), BoxFaces.Back | BoxFaces.Bottom);
        mesh.Colored(Amber).Panel(new(0, 4.36f, -0.42f), new(halfBay * 2, 0.07f), -Vector3.UnitZ);
    }

    private static void Column(MeshBuilder mesh)
    {
        using var corner = mesh.Push(new Vector3(halfBay, 0, 0), yaw: 180f / Bays);
        mesh.Colored(Color.Hex(0x161A21)).Box(new(0, Height / 2, -0.2f), new(0.55f, Height, 0.7f), BoxFaces.Sides);
        mesh.Colored(Color.Hex(0x4A586C)).Panel(new(0, 2.2f, -0.56f), new(0.24f, 3.9f), -Vector3.UnitZ);
        mesh.Colored(Daylight).Panel(new(0, 2.2f, -0.57f), new(0.12f, 3.8f), -Vector3.UnitZ);
    }

    // One slice of it, with its stretch of two rings of lamps.
    private static void Ceiling(MeshBuilder mesh)
    {
        void Band(float inner, float outer, float y, Color color)
        {
            float slope = halfBay / Radius;
            mesh.Use(Baked, color).Quad(new(-outer * slope, y, outer), new(-inner * slope, y, inner), new(inner * slope, y, inner),
                new(outer * slope, y, outer));
        }

        Band(0, Radius, Height, Color.Hex(0x0E1015));
        Band(3.6f, 4.1f, Height - 0.5f, Daylight);
        Band(8, 8.25f, Height - 0.5f, Daylight);
        mesh.Colored(Color.Hex(0x1B1F27)).Beam(new(0, Height - 0.2f, 0), new(halfBay, Height - 0.2f, Radius), 0.25f, 0.4f);
    }
}
