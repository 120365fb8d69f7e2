using ZDRGame.Engine.Physics.Shapes;
using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Physics;

/// <summary>Finds the first collider along a ray. A cast never reports a trigger, a wheel, or a collider that it starts inside.</summary>
public static class Casts
{
    private static readonly List<Collider> candidates = [];

    /// <summary>What a cast meets unless it is given a mask.</summary>
    public static LayerMask DefaultLayers { get; } = LayerMask.All.Without(PhysicsWorld.IgnoreRaycastLayer);

    /// <param name="origin">Where the ray starts.</param>
    /// <param name="direction">Of any length.</param>
    /// <param name="hit">The nearest hit.</param>
    /// <param name="maxDistance">Metres.</param>
    /// <param name="layers">The layers to meet.</param>
    /// <param name="ignore">Colliders at or below this transform are passed over.</param>
    public static bool Ray(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue,
        LayerMask? layers = null, Transform? ignore = null)
    {
        hit = default;
        direction = direction.Normalized();
        if (direction == Vector3.Zero || !origin.IsFinite())
            return false;

        World.Current.Sync();
        World.Current.Colliders.CollectAlong(origin, direction, maxDistance, candidates);
        var mask = layers ?? DefaultLayers;
        var reciprocal = BoundsMaths.Reciprocal(direction);
        foreach (var collider in candidates)
        {
            if (!collider.IsSolid || !mask.Contains(collider.Owner.Layer) || collider.WorldBox.Cross(origin, reciprocal).Enter > maxDistance)
                continue;

            if ((ignore is null || !collider.Transform.IsWithin(ignore)) && collider.Cast(origin, direction, maxDistance, out var nearer))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        candidates.Clear();
        return hit.Collider is not null;
    }

    /// <summary>As <see cref="Ray"/>, between two points.</summary>
    public static bool Line(Vector3 from, Vector3 to, out RayHit hit, LayerMask? layers = null, Transform? ignore = null) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), layers, ignore);
}
