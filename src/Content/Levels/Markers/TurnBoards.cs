using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.Levels.Markers;

/// <summary>
/// Chevrons that hang across the way straight on, wherever a route turns off it. Arrows on the road show a turn too late to brake
/// for it. They are not solid.
/// </summary>
internal static class TurnBoards
{
    /// <summary>Metres before and after a place between which the route must swing by <see cref="Sharp"/> degrees to be a turn.</summary>
    private const float Reach = 22, Sharp = 62;

    /// <summary>Metres past the corner: about at the far kerb of the road that is turned into.</summary>
    private const float Beyond = 7;

    private const float Height = 2.7f, Pitch = 2.7f, DrawDistance = 260;

    private static Model Right => field ??= Board(1);

    private static Model Left => field ??= Board(-1);

    /// <summary>The middle of each turn, in metres along the route.</summary>
    public static IEnumerable<float> TurnsOf(Polyline route)
    {
        float? began = null;
        float last = 0;
        for (float along = 0; along < route.Length + Reach; along++)
        {
            // A swerve round an obstacle makes the swing waver, so a turn is over only when it has dropped well away.
            float swing = Math.Abs(SwingAt(route, along));
            if (swing > Sharp)
            {
                (began, last) = (began ?? along, along);
            }
            else if (swing < Sharp / 2 && began is { } first)
            {
                began = null;
                yield return (first + last) / 2;
            }
        }
    }

    public static SceneObject At(Polyline route, float turn)
    {
        var (before, ahead) = (route.PointAt(turn - Reach), route.DirectionAt(turn - Reach) with { Y = 0 });
        float toCorner = Vector3.Dot(route.PointAt(turn + Reach) - before, ahead);
        var renderer = new MeshRenderer(SwingAt(route, turn) > 0 ? Right : Left) { CastsShadows = false, DrawDistance = DrawDistance };
        return new SceneObject("Turn board", renderer)
            .At((before + ahead * (toCorner + Beyond)) with { Y = route.PointAt(turn).Y + Height }).Turned(Rotations.Look(ahead));
    }

    private static float SwingAt(Polyline route, float along) => Maths.DeltaAngle(route.HeadingAt(along - Reach), route.HeadingAt(along + Reach));

    // Each chevron lies on a darker one, so that it reads against sky and sunlit walls too.
    private static Model Board(int side)
    {
        var mesh = new MeshBuilder();
        using (mesh.Push(default, Rotations.Look(Vector3.UnitX * side, -Vector3.UnitZ)))
        {
            foreach (float tip in (float[])[1 - Pitch, 1, 1 + Pitch])
            {
                mesh.Use(Lamp, Steel).Chevron(new Vector3(0, 0, tip + 0.25f), 1.65f, 1.5f)
                    .Use(Lamp, Amber).Chevron(new Vector3(0, 0.15f, tip), 1.45f, 1);
            }
        }

        return mesh.ToModel();
    }
}
