namespace ZDRGame.Engine.Navigation;

/// <summary>
/// A guide that rides on whatever moves its object, and points the way to a destination over the scene's
/// <see cref="NavMeshSurface"/>. In a scene without one it points straight at the destination.
/// </summary>
public sealed class NavAgent : Component
{
    // In metres: an agent that has strayed less than this from the mesh is led back onto it.
    private const float Reach = 25;

    private readonly NavPath path = new();
    private Vector3? destination;
    private (NavMesh? Mesh, Vector3 From, Vector3 To)? planned;

    /// <summary>A corner of the path counts as reached within this many metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The length of <see cref="DesiredVelocity"/>, in m/s.</summary>
    public float Speed { get; set; } = 3.5f;

    public bool IsOnNavMesh =>
        NavMeshSurface.Current is not { } mesh
        || (mesh.Locate(Transform.Position, out var nearest) is not null && Vector3.Distance(nearest, Transform.Position) < Reach);

    /// <summary>From where the agent is now.</summary>
    public NavPath Path
    {
        get
        {
            if (destination is { } to && planned != (NavMeshSurface.Current, Transform.Position, to))
            {
                planned = (NavMeshSurface.Current, Transform.Position, to);
                path.Plan(NavMeshSurface.Current, Transform.Position, to);
            }

            return path;
        }
    }

    /// <summary>Level, towards the next corner of the path; zero without a path and at its end.</summary>
    public Vector3 DesiredVelocity
    {
        get
        {
            var corners = Path.Corners;
            for (int i = 1; i < corners.Length; i++)
            {
                var way = (corners[i] - Transform.Position) with { Y = 0 };
                if (way.Length() > Radius)
                    return Vector3.Normalize(way) * Speed;
            }

            return Vector3.Zero;
        }
    }

    public void SetDestination(Vector3 position) => destination = position;
}
