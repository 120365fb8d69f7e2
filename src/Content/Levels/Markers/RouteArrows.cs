using ZDRGame.Game.Levels.Checkpoints;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>
/// Chevrons on the road, and boards at its turns. Only those up to the checkpoint after next show, so a route may cross itself.
/// </summary>
internal static class RouteArrows
{
    private const float Spacing = 9;

    /// <summary>Metres from the camera. Nearer, an arrow has gone under the car, and would flash out huge from behind it.</summary>
    private const float Nearest = 7.5f, Farthest = 110;

    // Drawn out, as road markings are, because a driver sees them at a very flat angle.
    private static readonly Vector3 stretch = new(1, 1, 2.2f);

    private static Model Chevron => field ??= new MeshBuilder().Use(GroundLight, Amber.WithAlpha(0.8f))
        .Chevron(new Vector3(0, 0.04f, 0.9f), 1.15f, 0.8f).ToModel();

    public static SceneObject Create(Polyline route, IReadOnlyList<Marker> markers, CheckpointManager checkpoints)
    {
        var stretches = new List<SceneObject>();
        float[] turns = [.. TurnBoards.TurnsOf(route)];
        float from = 0;
        foreach (var marker in markers)
        {
            float to = FirstApproach(route, from, marker.Position);
            stretches.Add(new SceneObject("Stretch",
                [.. Chevrons(route, from, to), .. turns.Where(at => at > from && at <= to).Select(at => TurnBoards.At(route, at))]));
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

    private static IEnumerable<SceneObject> Chevrons(Polyline route, float from, float to)
    {
        for (float along = MathF.Floor(from / Spacing + 1) * Spacing; along <= to; along += Spacing)
        {
            var renderer = new MeshRenderer(Chevron) { CastsShadows = false, MinDrawDistance = Nearest, DrawDistance = Farthest };
            var arrow = new SceneObject("Arrow", renderer).At(route.PointAt(along)).Turned(Rotations.Look(route.DirectionAt(along)));
            arrow.Transform.LocalScale = stretch;
            yield return arrow;
        }
    }
}
