using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>The triangles that a pass has chosen to draw, of all its meshes, in the one index buffer that they share.</summary>
internal sealed unsafe class IndexStream(GL gl)
{
    private int[] indices = new int[1 << 19];
    private int uploadedCapacity;
    private int held;

    public uint Buffer { get; } = gl.GenBuffer();

    public int Count { get; private set; }

    /// <summary>All that was added since the count was <paramref name="start"/>.</summary>
    public SubMesh Since(int start) => new(start, Count - start);

    public SubMesh Add(ReadOnlySpan<int> triangles)
    {
        triangles.CopyTo(Room(triangles.Length));
        Count += triangles.Length;
        return Since(Count - triangles.Length);
    }

    /// <summary>Adds the triangles whose front is seen from a point, or from a direction when its w is 0.</summary>
    public void AddFacing(ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> positions, Vector4 viewer)
    {
        var room = Room(triangles.Length);
        var (eye, nearness, kept) = (viewer.AsVector3(), viewer.W, 0);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            // Every triangle is written, and the next overwrites it if it faces away: a branch here could not be predicted.
            var (a, b, c) = (room[kept] = triangles[i], room[kept + 1] = triangles[i + 1], room[kept + 2] = triangles[i + 2]);
            var corner = positions[a];
            bool faces = Vector3.Dot(Vector3.Cross(positions[b] - corner, positions[c] - corner), eye - corner * nearness) > 0;
            kept += 3 * (faces ? 1 : 0);
        }

        Count += kept;
    }

    /// <summary>Keeps what has been added so far through the uploads that follow, for a pass that is drawn after them.</summary>
    public void Hold() => held = Count;

    /// <summary>Once what was held has been drawn, and all added since has been uploaded: starts anew.</summary>
    public void Release() => Count = held = 0;

    /// <summary>Hands over what was added, for the draws that follow, and starts anew after what is held.</summary>
    public void Upload()
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Buffer);
        if (uploadedCapacity != indices.Length)
            gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)(indices.Length * sizeof(int)), null, BufferUsageARB.StreamDraw);

        uploadedCapacity = indices.Length;
        gl.BufferSubData<int>(BufferTargetARB.CopyWriteBuffer, 0, indices.AsSpan(0, Count));
        Count = held;
    }

    private Span<int> Room(int length)
    {
        if (Count + length > indices.Length)
            Array.Resize(ref indices, (Count + length) * 2);

        return indices.AsSpan(Count, length);
    }
}
