using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws meshes, uploading each when it is first drawn and again when it has changed.</summary>
internal sealed unsafe class GpuMeshes(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> cache = new();

    public int Count => cache.Count;

    public void Draw(Mesh mesh, SubMesh part)
    {
        if (!cache.TryGet(mesh, out var buffers))
            buffers = cache.Add(mesh, new GpuMesh(gl));

        buffers.Bind(mesh);
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.IndexCount, DrawElementsType.UnsignedInt, (void*)(part.FirstIndex * sizeof(int)));
    }

    public void ReleaseDead() => cache.ReleaseDead();
}
