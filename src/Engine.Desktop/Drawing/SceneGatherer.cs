namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Finds the meshes that a view shows, and puts them in the order that is cheapest and right.</summary>
internal sealed class SceneGatherer(LampPicker lamps)
{
    // Keys beyond any distance. Level ground lies under everything, so it goes last and is shaded only where it is seen;
    // what is painted on a surface goes before all else that is blended.
    private const float GroundKey = 100_000;
    private const float DecalKey = -100_000;

    // Things under this share of the view's height are left out: less than two pixels.
    private const float SmallestSeen = 0.003f;

    /// <summary>Near to far.</summary>
    public DrawQueue Opaque { get; } = new();

    /// <summary>Far to near.</summary>
    public DrawQueue Blended { get; } = new();

    public static bool IsInRange(MeshRenderer renderer, float distance)
    {
        distance /= Quality.Current.Reach;
        return distance < renderer.DrawDistance && distance >= renderer.MinDrawDistance;
    }

    public void Gather(in View view)
    {
        foreach (var renderer in Rendering.MeshRenderers)
        {
            if (renderer.ShadowOnly || renderer.Mesh.IndexCount == 0 || !view.Shows(renderer))
                continue;

            var bounds = renderer.Bounds;
            float distance = view.DistanceTo(bounds);
            if (IsInRange(renderer, distance) && view.Frustum.Touches(bounds) && bounds.Size.Length() > view.HeightAt(distance) * SmallestSeen)
                Add(renderer, distance, Vector3.Distance(bounds.Center, view.Position));
        }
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

    private void Add(MeshRenderer renderer, float nearest, float middle)
    {
        int reaching = lamps.Reaching(renderer.Bounds, renderer.Owner.Layer);
        var parts = renderer.Mesh.SubMeshes;
        float key = !renderer.IsStatic ? nearest / 4 : nearest + middle / 4 + (renderer.CastsShadows ? 0 : GroundKey);
        for (int i = 0; i < Math.Min(parts.Length, renderer.Materials.Length); i++)
        {
            var material = renderer.Materials[i];
            if (parts[i].IndexCount == 0 || (material.Blend == Blend.Additive && SurfacePass.Glow(material) <= 0))
                continue;

            var item = new DrawItem(renderer.Mesh, parts[i], material, renderer.ColorOverride ?? material.Color, renderer.Transform, SurfacePass.FeaturesOf(material))
            {
                Lamps = reaching,
                ReceivesShadows = renderer.ReceivesShadows,
            };
            if (material.Blend is Blend.Opaque or Blend.CutOut)
                Opaque.Add(item, key);
            else
                AddBlended(item, middle);
        }
    }
}
