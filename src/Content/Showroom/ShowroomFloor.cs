namespace ZDRGame.Content.Showroom;

/// <summary>The platform and the polished floor round it.</summary>
internal static class ShowroomFloor
{
    /// <summary>The floor lies a step below the platform.</summary>
    public const float Level = -0.1f;

    private const float PlatformRadius = 4.1f;
    private const int Segments = 72;

    private static readonly Color slate = Color.Hex(0x2B303A);

    public static Model Build()
    {
        var mesh = new MeshBuilder();
        Platform(mesh);
        Polish(mesh);
        return mesh.ToModel();
    }

    private static void Platform(MeshBuilder mesh)
    {
        (float Radius, uint Color)[] rings = [(0, 0x989EA8), (1.8f, 0x848A95), (3, 0x585E69), (PlatformRadius - 0.24f, 0x363A44)];
        mesh.Use(new Material())
            .Loft([.. rings.Select(ring => Ring(ring.Radius, 0, Segments))], closed: true, colorAt: (row, _) => Color.Hex(rings[row].Color));
        mesh.Use(ShowroomHall.Baked, ShowroomHall.Amber).Lathe([new(PlatformRadius - 0.06f, 0), new(PlatformRadius - 0.24f, 0)], Segments);
        mesh.Colored(Color.Hex(0x16181D))
            .Lathe([new(PlatformRadius, Level), new(PlatformRadius, -0.02f), new(PlatformRadius - 0.06f, 0)], Segments);
    }

    // A camera always looks across the middle, so the lamps on the far wall mirror as streaks towards it.
    private static void Polish(MeshBuilder mesh)
    {
        const int around = ShowroomHall.Bays * 12;
        float[] radii = [PlatformRadius, 4.35f, 5, 6.5f, 8.5f, 11, 13, ShowroomHall.Radius + 1];
        Color At(int row, int column)
        {
            var lit = slate.Shaded(float.Lerp(1.45f, 0.8f, Maths.SmoothStep(4, 11, radii[row])));
            var glow = Color.Lerp(lit, ShowroomHall.Amber, 0.36f * (1 - Maths.InverseLerp(PlatformRadius, 4.6f, radii[row])));
            var mirrored = column % 12 == 6 ? ShowroomHall.Daylight
                : ShowroomHall.Glow((column + 6) / 12 % ShowroomHall.Bays).Shaded(column % 12 is 5 or 7 ? 0.4f : 0.8f);
            return Color.Lerp(glow, mirrored, 0.5f * Maths.SmoothStep(4.5f, ShowroomHall.Radius, radii[row]));
        }

        mesh.Use(ShowroomHall.Baked).Loft([.. radii.Select(radius => Ring(radius, Level, around))], closed: true, colorAt: At);
    }

    // From +z round to the right, as the bays are counted.
    private static Vector3[] Ring(float radius, float y, int count) =>
        Array.ConvertAll(Outlines.Circle(radius, count), at => new Vector3(at.Y, y, at.X));
}
