namespace ZDRGame.Vehicles.Car;

/// <summary>Measures the meshes of an object and its active descendants. Trails and particles don't count.</summary>
public static class ZDR_GetBounds
{
    /// <summary>In world space; the origin when there is no mesh.</summary>
    public static Vector3 GetBoundsCenter(Transform obj) => Enclose(obj) is { IsEmpty: false } bounds ? bounds.Center : default;

    /// <summary>The largest half-size, in metres.</summary>
    public static float MaxBoundsExtent(Transform obj)
    {
        var extents = Enclose(obj).Extents;
        return Math.Max(extents.X, Math.Max(extents.Y, extents.Z));
    }

    /// <summary>The first of the meshes with the longest diagonal.</summary>
    public static MeshRenderer? GetBiggestMesh(Transform obj) =>
        obj.Owner.GetAllInChildren<MeshRenderer>().MaxBy(renderer => renderer.Mesh.Bounds.Size.LengthSquared());

    /// <summary>In world space; empty when there is no mesh.</summary>
    public static Bounds Enclose(Transform obj) =>
        obj.Owner.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (bounds, renderer) => bounds.Including(renderer.Bounds));
}
