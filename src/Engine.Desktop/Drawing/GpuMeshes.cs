using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws meshes, uploading each when it is first drawn and again when it has changed.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : IMeshDrawer
{
    private readonly GpuCache<Mesh, GpuMesh> cache = new();

    public int Count => cache.Count;

    public IndexStream Indices { get; } = new(gl);

    /// <param name="part">A run of the <see cref="Indices"/> that were last uploaded.</param>
    public void Draw(Mesh mesh, SubMesh part)
    {
        if (!cache.TryGet(mesh, out var buffers))
            buffers = cache.Add(mesh, new GpuMesh(gl, Indices.Buffer));

        buffers.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, (void*)(part.FirstIndex * sizeof(int)));
    }

    public void ReleaseDead() => cache.ReleaseDead();

    public void ReleaseAll() => cache.Release(isNeeded: _ => false);
}
