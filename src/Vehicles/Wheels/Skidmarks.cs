namespace ZDRGame.Vehicles.Wheels;

/// <summary>The tyre marks on one kind of ground: a ring of points, chained into strips and drawn as one mesh.</summary>
public sealed class Skidmarks : Component
{
    /// <summary>In place of an index: no strip, or the start of one.</summary>
    public const int NoStrip = -1;

    /// <summary>Metres. Points further apart are not joined, for the wheel has jumped.</summary>
    private const float LongestQuad = 1;

    private static readonly int[] QuadIndices = [0, 2, 1, 2, 3, 1];

    public int maxMarks = 1024;

    /// <summary>Metres by which the marks are lifted off the ground.</summary>
    public float groundOffset = 0.02f;

    /// <summary>Square metres: a point nearer to its predecessor than the root of this is dropped.</summary>
    public float minDistance = 0.1f;

    private readonly Mesh mesh = new();
    private markSection[] skidmarks = [];

    /// <summary>Every point added so far, those that the ring has since overwritten too.</summary>
    private int numMarks;

    private bool updated;

    /// <summary>Adds a point to the strip that ends at <paramref name="lastIndex"/>, and returns the index to go on from.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex)
    {
        if (intensity < 0 || pos.LengthSquared() < 1e-10f || normal.LengthSquared() < 1e-10f)
            return NoStrip;
        if (lastIndex > 0 && Vector3.DistanceSquared(pos, Section(lastIndex).pos) < minDistance)
            return lastIndex;

        ref var current = ref Section(numMarks);
        (current.pos, current.normal) = (pos + normal * groundOffset, normal);
        (current.intensity, current.lastIndex) = (Math.Min(intensity, 1), lastIndex);
        if (lastIndex != NoStrip)
            Join(ref Section(lastIndex), ref current, width);

        updated = true;
        return numMarks++;
    }

    public void Clean() => (numMarks, updated) = (0, true);

    protected override void OnCreate()
    {
        Transform.Position = default;
        skidmarks = new markSection[maxMarks];

        // Reserved in full now, so that the first long skid allocates nothing.
        mesh.Resize(4 * maxMarks, QuadIndices.Length * maxMarks);
        mesh.Clear();
        Require<MeshRenderer>().Mesh = mesh;
    }

    protected override void OnAfterFrame()
    {
        if (updated)
            RebuildMesh();
        updated = false;
    }

    private static void Join(ref markSection last, ref markSection current, float width)
    {
        var toEdge = Vector3.Cross(current.pos - last.pos, current.normal).Normalized() * width / 2;
        (current.posl, current.posr) = (current.pos + toEdge, current.pos - toEdge);

        // The first point of a strip has no direction until the second arrives.
        if (last.lastIndex == NoStrip)
            (last.posl, last.posr) = (current.posl, current.posr);
    }

    private ref markSection Section(int index) => ref skidmarks[index % skidmarks.Length];

    private void RebuildMesh()
    {
        int inRing = Math.Min(numMarks, skidmarks.Length), quads = 0;
        mesh.Resize(4 * inRing, QuadIndices.Length * inRing);
        foreach (ref readonly var current in skidmarks.AsSpan(0, inRing))
        {
            if (current.lastIndex == NoStrip || current.lastIndex <= numMarks - skidmarks.Length)
                continue;

            ref readonly var last = ref Section(current.lastIndex);
            if (Vector3.Distance(current.pos, last.pos) < LongestQuad)
                WriteQuad(quads++, last, current);
        }

        mesh.Resize(4 * quads, QuadIndices.Length * quads);
    }

    private void WriteQuad(int quad, in markSection last, in markSection current)
    {
        WriteEdge(4 * quad, last, 0);
        WriteEdge(4 * quad + 2, current, 1);
        for (int i = 0; i < QuadIndices.Length; i++)
            mesh.Indices[QuadIndices.Length * quad + i] = 4 * quad + QuadIndices[i];
    }

    private void WriteEdge(int first, in markSection section, float along)
    {
        (mesh.Positions[first], mesh.Positions[first + 1]) = (section.posl, section.posr);
        (mesh.Uvs[first], mesh.Uvs[first + 1]) = (new Vector2(0, along), new Vector2(1, along));
        mesh.Normals.Slice(first, 2).Fill(section.normal);
        mesh.Colors.Slice(first, 2).Fill(Color.Black.WithAlpha(section.intensity));
    }

    /// <summary>One point of a strip, with its left and right edge.</summary>
    private struct markSection
    {
        public float intensity;
        public int lastIndex;
        public Vector3 normal, pos, posl, posr;
    }
}
