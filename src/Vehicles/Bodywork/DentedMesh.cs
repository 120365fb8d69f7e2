using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ZDRGame.Vehicles.Bodywork;

/// <summary>A renderer's mesh, which all cars of the make share until this one first changes it.</summary>
internal sealed class DentedMesh(MeshRenderer renderer)
{
    // Scratch: by vertex, the sum of the faces round it.
    private static (Vector3 Before, Vector3 After)[] faces = [];

    private readonly Mesh pristine = renderer.Mesh;
    private Mesh? own;

    public bool Matches(ReadOnlySpan<Vector3> vertices) =>
        MemoryMarshal.AsBytes(renderer.Mesh.Positions).SequenceEqual(MemoryMarshal.AsBytes(vertices));

    /// <summary>The vertices, to be written to.</summary>
    public Span<Vector3> BeginChange()
    {
        renderer.Mesh = Reserve();
        return renderer.Mesh.Positions;
    }

    /// <summary>Sets aside all the memory that a dent needs.</summary>
    /// <returns>The car's own copy of the mesh.</returns>
    public Mesh Reserve()
    {
        if (faces.Length < pristine.VertexCount)
            faces = new (Vector3, Vector3)[pristine.VertexCount];

        return own ??= pristine.Copy();
    }

    public void EndChange(bool recalculateNormals)
    {
        if (recalculateNormals)
            BendNormals(renderer.Mesh);

        renderer.Mesh.MarkChanged();
    }

    /// <summary>
    /// Turns each normal by as much as the faces round it have turned. Normals taken from the faces alone would lose the smooth
    /// surface that the body was shaped with, and mottle all that the crash never touched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BendNormals(Mesh mesh)
    {
        Array.Clear(faces, 0, mesh.VertexCount);
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (before, after) = (FaceOf(pristine, i), FaceOf(mesh, i));
            foreach (int corner in indices.Slice(i, 3))
                faces[corner] = (faces[corner].Before + before, faces[corner].After + after);
        }

        var normals = mesh.Normals;
        pristine.Normals.CopyTo(normals);
        for (int i = 0; i < normals.Length; i++)
        {
            if (faces[i].Before != faces[i].After)
                normals[i] = Bent(normals[i], faces[i].Before, faces[i].After);
        }
    }

    // As long as the face is large.
    private static Vector3 FaceOf(Mesh mesh, int firstIndex)
    {
        var (a, b, c) = mesh.Triangle(firstIndex);
        return Vector3.Cross(b - a, c - a);
    }

    // A sliver has no direction to go by, and keeps its normal.
    private static Vector3 Bent(Vector3 normal, Vector3 before, Vector3 after) =>
        Vector3.Normalize(normal + Vector3.Normalize(after) - Vector3.Normalize(before)) is var bent && bent.IsFinite() ? bent : normal;
}
