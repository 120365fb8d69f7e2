using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>Chevrons on the road. Only those up to the checkpoint after next show, so a route may cross itself.</summary>
internal static class RouteArrows
{
    private const float Spacing = 9;

    // Drawn out, as road markings are, because a driver sees them at a very flat angle.
    private static readonly Vector3 stretch = new(1, 1, 2.2f);

    public static SceneObject Create(Polyline route, IReadOnlyList<Marker> markers, CheckpointManager checkpoints)
    {
        var stretches = new List<SceneObject>();
        float from = 0;
        foreach (var marker in markers)
        {
            float to = FirstApproach(route, from, marker.Position);
            stretches.Add(new SceneObject("Stretch", new MeshRenderer(Chevrons(route, from, to)) { CastsShadows = false }));
            from = to;
        }

        void Show(int passed)
        {
            for (int i = 0; i < stretches.Count; i++)
                stretches[i].SetActive(i - passed is 0 or 1);
        }

        Show(0);
        checkpoints.CheckpointPassed += Show;
        return new SceneObject("Route arrows", [.. stretches]);
    }

    /// <summary>The distance along the route at which it next passes the point.</summary>
    private static float FirstApproach(Polyline route, float from, Vector3 point)
    {
        const float Near = 12;
        float along = from;
        while (along < route.Length && Vector3.Distance(route.PointAt(along), point) > Near)
            along++;

        return Math.Min(along + Near, route.Length);
    }

    private static Model Chevrons(Polyline route, float from, float to)
    {
        var mesh = new MeshBuilder().Use(GroundLight, Amber.WithAlpha(0.72f));
        for (float along = MathF.Floor(from / Spacing + 1) * Spacing; along <= to; along += Spacing)
        {
            using (mesh.Push(route.PointAt(along) + Vector3.UnitY * 0.04f, Rotations.Look(route.DirectionAt(along)), stretch))
                mesh.Chevron(Vector3.UnitZ * 0.9f, 1.15f, 0.8f);
        }

        return mesh.ToModel();
    }
}
