using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>A mesh's vertices. Its arrays lie one after another in a single buffer, so that uploading is plain copying.</summary>
internal sealed unsafe class GpuMesh(GL gl, IndexStream indices) : IDisposable
{
    private const int BytesPerVertex = 12 + 12 + 8 + 4;

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertices = gl.GenBuffer();
    private int? version;

    /// <summary>Binds the buffers, first bringing them up to date.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(vertexArray);
        if (version == mesh.Version)
            return;

        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(mesh.VertexCount * BytesPerVertex), null, usage);
        nint offset = 0;
        Upload(0, MemoryMarshal.AsBytes(mesh.Positions), 3, VertexAttribPointerType.Float, ref offset);
        Upload(1, MemoryMarshal.AsBytes(mesh.Normals), 3, VertexAttribPointerType.Float, ref offset);
        Upload(2, MemoryMarshal.AsBytes(mesh.Uvs), 2, VertexAttribPointerType.Float, ref offset);
        Upload(3, MemoryMarshal.AsBytes(mesh.Colors), 4, VertexAttribPointerType.UnsignedByte, ref offset);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Buffer);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
    }

    private void Upload(uint attribute, ReadOnlySpan<byte> data, int components, VertexAttribPointerType type, ref nint offset)
    {
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, data);
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, components, type, type != VertexAttribPointerType.Float, 0, (void*)offset);
        offset += data.Length;
    }
}
