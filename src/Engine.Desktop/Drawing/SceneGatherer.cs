namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// Finds the triangles that a view shows, and puts their draws in the order that is cheapest and right. Software OpenGL sets up
/// every triangle on one thread, at many times the cost of finding here that it is hidden or faces away.
/// </summary>
internal sealed class SceneGatherer(LampPicker lamps, IndexStream indices)
{
    // Keys beyond any distance. Level ground lies under everything, so it goes after the rest of the scenery and is shaded only
    // where it is seen; what is painted on a surface goes before all else that is blended.
    private const float GroundKey = 100_000;
    private const float KeysPerGroundLayer = 1000;
    private const float DecalKey = -100_000;

    // Marks a seen cluster, beside its place, as foliage that the line to what the view keeps in sight passes through.
    private const uint CrossesSight = 1u << 31;

    // Metres from the camera beyond which walls are too small to be worth hiding things behind.
    private const float OccluderReach = 220;

    private readonly OcclusionBuffer occlusion = new();
    private readonly List<MeshRenderer> candidates = new(1024);

    // For each cluster of a mesh that is seen: the lamps that reach it in the upper half, and its place in the lower.
    private readonly List<long> seenClusters = new(1024);
    private View view;
    private Matrix4x4 worldToCells;
    private SightLine? sightLine;

    /// <summary>Near to far.</summary>
    public DrawQueue Opaque { get; } = new();

    /// <summary>Far to near.</summary>
    public DrawQueue Blended { get; } = new();

    public static bool IsInRange(MeshRenderer renderer, float distance)
    {
        distance /= Quality.Current.Reach;
        return distance < renderer.DrawDistance && distance >= renderer.MinDrawDistance;
    }

    /// <summary>A point (w = 1) or a direction (w = 0) in a mesh's space, as <see cref="IndexStream.AddFacing"/> takes it.</summary>
    public static Vector4 InSpaceOf(Transform pose, Vector4 viewer) =>
        Matrix4x4.Invert(pose.LocalToWorld, out var toLocal) ? Vector4.Transform(viewer, toLocal) : default;

    public void Gather(in View seenFrom)
    {
        view = seenFrom;
        sightLine = view.Camera.KeepsInSight is { } subject ? new SightLine(view.Position, subject) : null;
        worldToCells = Matrix4x4.CreateTranslation(-view.Position) * view.EyeToClip * OcclusionBuffer.ClipToCells;
        occlusion.Clear();
        foreach (var renderer in Rendering.MeshRenderers)
            Consider(renderer);

        foreach (var renderer in candidates)
        {
            if (occlusion.Shows(renderer.Bounds, worldToCells, Quality.Current.SmallestSeen))
                Add(renderer);
        }

        candidates.Clear();
    }

    public void AddBlended(in DrawItem item, float distance)
    {
        if (item.Part.IndexCount > 0)
            Blended.Add(item, item.DecalLayer > 0 ? DecalKey + item.DecalLayer : -distance);
    }

    public void Clear()
    {
        Opaque.Clear();
        Blended.Clear();
    }

    private static int SlotsOf(MeshRenderer renderer) => Math.Min(renderer.Mesh.SubMeshes.Length, renderer.Materials.Length);

    private void Consider(MeshRenderer renderer)
    {
        if (renderer.ShadowOnly || renderer.Mesh.IndexCount == 0 || !view.Shows(renderer))
            return;

        var bounds = renderer.Bounds;
        float distance = view.DistanceTo(bounds);
        if (!IsInRange(renderer, distance) || !view.Frustum.Touches(bounds))
            return;

        candidates.Add(renderer);
        if (renderer is { IsStatic: true, CastsShadows: true } && distance < OccluderReach && !view.Camera.Orthographic)
            DrawOccluders(renderer);
    }

    private void DrawOccluders(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        var occluders = MeshClusters.Of(mesh).Occluders;
        var toCells = renderer.Transform.LocalToWorld * worldToCells;
        var eye = InSpaceOf(renderer.Transform, view.Viewer).AsVector3();
        for (int slot = 0; slot < SlotsOf(renderer); slot++)
        {
            // Foliage that may be left out must hide nothing either.
            var material = renderer.Materials[slot];
            if (material.Blend != Blend.Opaque || (material.IsFoliage && sightLine is not null))
                continue;

            foreach (int first in occluders[slot])
            {
                var (a, b, c) = mesh.Triangle(first);
                if (Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized(), eye - a) > view.Camera.NearClip)
                    occlusion.Draw(a, b, c, toCells);
            }
        }
    }

    private void Add(MeshRenderer renderer)
    {
        var viewer = InSpaceOf(renderer.Transform, view.Viewer);
        var clusters = renderer.IsStatic ? MeshClusters.Of(renderer.Mesh).Clusters : null;
        for (int slot = 0; slot < SlotsOf(renderer); slot++)
        {
            var material = renderer.Materials[slot];
            if (material.Blend == Blend.Additive && SurfacePass.Glow(material) <= 0)
                continue;

            if (material.IsFoliage && sightLine is { } sight && clusters is null && sight.IsHiddenBy(renderer.Bounds))
                continue;

            if (clusters is not null)
            {
                AddClusters(renderer, slot, clusters[slot], viewer);
                continue;
            }

            int start = indices.Count;
            AddTriangles(renderer.Mesh, renderer.Mesh.SubMeshes[slot], material, viewer);
            if (indices.Count > start)
                Queue(renderer, slot, indices.Since(start), renderer.Bounds, lamps.Reaching(renderer.Bounds));
        }
    }

    /// <summary>
    /// Queues the clusters that are seen, in one draw for each set of lamps that reach them: scenery that few lamps reach is then
    /// drawn with a shader that works out fewer of them.
    /// </summary>
    private void AddClusters(MeshRenderer renderer, int slot, MeshClusters.Cluster[] clusters, Vector4 viewer)
    {
        var material = renderer.Materials[slot];
        var toWorld = renderer.Transform.LocalToWorld;
        var toCells = toWorld * worldToCells;
        float smallest = Quality.Current.SmallestSeen;
        seenClusters.Clear();
        var sight = material.IsFoliage ? sightLine : null;
        for (int i = 0; i < clusters.Length; i++)
        {
            if (!occlusion.Shows(clusters[i].Bounds, toCells, smallest))
                continue;

            uint crosses = sight?.IsHiddenBy(clusters[i].Bounds.Transformed(toWorld)) == true ? CrossesSight : 0;
            seenClusters.Add((long)(lamps.IsEmpty ? 0 : lamps.Reaching(clusters[i].Bounds.Transformed(toWorld))) << 32 | (uint)i | crosses);
        }

        if (!lamps.IsEmpty)
            seenClusters.Sort();

        for (int run = 0; run < seenClusters.Count;)
        {
            int bits = (int)(seenClusters[run] >> 32);
            var (start, seen) = (indices.Count, Bounds.Empty);
            for (; run < seenClusters.Count && (int)(seenClusters[run] >> 32) == bits; run++)
            {
                uint place = (uint)seenClusters[run];
                ref readonly var cluster = ref clusters[place & ~CrossesSight];
                if ((place & CrossesSight) == 0)
                    AddTriangles(renderer.Mesh, cluster.Part, material, viewer);
                else
                    AddTrianglesClearOf(sight!.Value, renderer.Mesh, cluster.Part, material, viewer, toWorld);
                seen = seen.Including(cluster.Bounds);
            }

            if (indices.Count > start)
                Queue(renderer, slot, indices.Since(start), seen.Transformed(toWorld), bits);
        }
    }

    // A cluster of foliage may hold both a crown that hangs over the line to what the view keeps in sight and a hedge beside
    // it, so each of its triangles is tried on its own.
    private void AddTrianglesClearOf(SightLine sight, Mesh mesh, SubMesh part, Material material, Vector4 viewer, in Matrix4x4 toWorld)
    {
        for (int i = 0; i + 2 < part.IndexCount; i += 3)
        {
            var (a, b, c) = mesh.Triangle(part.FirstIndex + i);
            (a, b, c) = (Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
            if (!sight.IsHiddenBy(new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)))))
                AddTriangles(mesh, new SubMesh(part.FirstIndex + i, 3), material, viewer);
        }
    }

    private void AddTriangles(Mesh mesh, SubMesh part, Material material, Vector4 viewer)
    {
        var triangles = mesh.Indices.Slice(part.FirstIndex, part.IndexCount);
        if (material.TwoSided)
            indices.Add(triangles);
        else
            indices.AddFacing(triangles, mesh.Positions, viewer);
    }

    private void Queue(MeshRenderer renderer, int slot, SubMesh part, in Bounds seen, int reachingLamps)
    {
        var item = DrawItem.Of(renderer, slot, part) with { Lamps = reachingLamps };
        var material = item.Material;
        if (material.Blend is Blend.Transparent or Blend.Additive)
            AddBlended(item, Vector3.Distance(renderer.Bounds.Center, view.Position));
        else
            Opaque.Add(item, OpaqueKey(renderer, material, seen));
    }

    // What moves is mostly in front of the scenery around it. Of scenery that reaches equally near, the more compact goes first.
    private float OpaqueKey(MeshRenderer renderer, Material material, in Bounds seen)
    {
        float nearest = view.DistanceTo(seen);
        if (!renderer.IsStatic)
            return nearest / 4;

        float key = nearest + Vector3.Distance(seen.Center, view.Position) / 4;
        return renderer.CastsShadows ? key : key + GroundKey - KeysPerGroundLayer * material.DecalLayer;
    }
}
