using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// A mesh's vertices, each with its attributes side by side in a single buffer. Every mesh then has the same layout: software
/// OpenGL compiles a vertex program anew for each layout, and would otherwise do so for every small mesh of a new size.
/// </summary>
/// <param name="indexBuffer">Where the triangles to draw are, bound with the vertices.</param>
internal sealed unsafe class GpuMesh(GL gl, uint indexBuffer) : IDisposable
{
    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private int? version;

    /// <summary>Binds the buffers, first bringing them up to date.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        if (version == mesh.Version)
            return;

        bool isFirst = version is null;
        version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        nuint size = (nuint)(mesh.VertexCount * sizeof(Vertex));
        gl.BufferData(BufferTargetARB.ArrayBuffer, size, null, isFirst ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
        if (size > 0)
        {
            var mapped = gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, size, MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit);
            if (mapped is null)
                throw new InvalidOperationException($"A buffer of {size} bytes for a mesh's vertices could not be written.");

            Fill(mesh, new Span<Vertex>(mapped, mesh.VertexCount));
            gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        }

        if (isFirst)
        {
            Point(0, 3, VertexAttribPointerType.Float, Vertex.PositionAt);
            Point(1, 4, VertexAttribPointerType.Int2101010Rev, Vertex.NormalAt);
            Point(2, 2, VertexAttribPointerType.Float, Vertex.UvAt);
            Point(3, 4, VertexAttribPointerType.UnsignedByte, Vertex.ColorAt);
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
    }

    private static void Fill(Mesh mesh, Span<Vertex> target)
    {
        Span<Vector3> positions = mesh.Positions, normals = mesh.Normals;
        Span<Vector2> uvs = mesh.Uvs;
        Span<PackedColor> colors = mesh.Colors;
        for (int i = 0; i < target.Length; i++)
            target[i] = new Vertex(positions[i], Pack(normals[i]), uvs[i], colors[i]);
    }

    // Ten bits to a direction's part, from -1 to 1, which is finer than the eye can tell in a highlight.
    private static uint Pack(Vector3 normal)
    {
        static uint Part(float value, int shift) => (uint)((int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF) << shift;
        return Part(normal.X, 0) | Part(normal.Y, 10) | Part(normal.Z, 20);
    }

    private void Point(uint attribute, int components, VertexAttribPointerType type, nint offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, components, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private readonly record struct Vertex(Vector3 Position, uint Normal, Vector2 Uv, PackedColor Color)
    {
        public const int PositionAt = 0, NormalAt = 12, UvAt = 16, ColorAt = 24;
    }
}
