namespace ZDRGame.Vehicles.AI;

// What the driver knows of: targets and brake zones within the detector, and obstacles just ahead.
public sealed partial class AICarController
{
    /// <summary>What was detected is forgotten beyond this many times the detector's radius.</summary>
    private const float ForgettingRange = 1.25f;

    /// <summary>The tag of the root objects to chase or follow.</summary>
    public string targetTag = "Player";

    public List<Transform> targetsInZone = [];
    public List<ZDR_AIBrakeZone> brakeZones = [];

    /// <summary>The nearest of <see cref="targetsInZone"/>.</summary>
    public Transform? targetChase;

    /// <summary>The nearest of <see cref="brakeZones"/>.</summary>
    public ZDR_AIBrakeZone? targetBrake;

    public bool useRaycasts = true;

    /// <summary>Metres from the front axle.</summary>
    public float raycastLength = 3;

    /// <summary>Degrees of the outer rays; the inner ones are at a third of it.</summary>
    public float raycastAngle = 30;

    public LayerMask obstacleLayers = LayerMask.All;

    /// <summary>The object of the last obstacle hit.</summary>
    public SceneObject? obstacle;

    /// <summary>The obstacle is so close that the path is not steered by.</summary>
    public bool ignoreWaypointNow;

    /// <summary>A ray met an obstacle in the last step.</summary>
    public bool raycasting { get; private set; }

    /// <summary>The steering away from obstacles, -1..1.</summary>
    public float rayInput { get; private set; }

    /// <summary>The nearest to the car; of two that are equally near, the earlier.</summary>
    public Transform? GetClosestEnemy(IReadOnlyList<Transform> enemies) => Closest(enemies, static enemy => enemy);

    /// <inheritdoc cref="GetClosestEnemy"/>
    public ZDR_AIBrakeZone? GetClosestBrakeZone(IReadOnlyList<ZDR_AIBrakeZone> zones) => Closest(zones, static zone => zone.Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (TargetOf(other) is { } target && !targetsInZone.Contains(target))
            targetsInZone.Add(target);

        if (BrakeZoneOf(other) is { } zone && !brakeZones.Contains(zone))
            brakeZones.Add(zone);
    }

    private static ZDR_AIBrakeZone? BrakeZoneOf(Collider other) => other.IsTrigger ? null : other.Get<ZDR_AIBrakeZone>();

    private Transform? TargetOf(Collider other) =>
        !other.IsTrigger && other.Transform.Root is var root && root.Owner.Tag == targetTag && root != Transform.Root ? root : null;

    private void CheckTargets()
    {
        for (int i = targetsInZone.Count - 1; i >= 0; i--)
        {
            if (IsOutOfMind(targetsInZone[i]))
                targetsInZone.RemoveAt(i);
        }

        targetChase = GetClosestEnemy(targetsInZone);
    }

    private void CheckBrakeZones()
    {
        for (int i = brakeZones.Count - 1; i >= 0; i--)
        {
            if (!brakeZones[i].IsAlive() || IsOutOfMind(brakeZones[i].Transform))
                brakeZones.RemoveAt(i);
        }

        targetBrake = GetClosestBrakeZone(brakeZones);
    }

    private bool IsOutOfMind(Transform thing) =>
        !thing.IsAlive() || !thing.Owner.IsActiveInScene || DistanceTo(thing) > detector.Radius * ForgettingRange;

    private float DistanceTo(Transform thing) => Vector3.Distance(Transform.Position, thing.Position);

    private T? Closest<T>(IReadOnlyList<T> things, Func<T, Transform> placeOf) where T : class
    {
        (T? closest, float least) = (null, float.MaxValue);
        for (int i = 0; i < things.Count; i++)
        {
            float distance = DistanceTo(placeOf(things[i]));
            if (distance < least)
                (closest, least) = (things[i], distance);
        }

        return closest;
    }

    private void CastObstacleRays()
    {
        var (inner, outer) = (MathF.Floor(raycastAngle / 3), MathF.Floor(raycastAngle));

        // At the height of the suspension: a car's own origin is on the road, where the rays would meet every kerb.
        var origin = Transform.TransformPoint(FrontWheel with { X = 0 });
        var layers = obstacleLayers.Without(PhysicsWorld.IgnoreRaycastLayer);
        (rayInput, raycasting) = (0, false);
        foreach (float angle in (ReadOnlySpan<float>)[0, inner, outer, -outer, -inner])
        {
            var direction = Rotations.AngleAxis(angle, Transform.Up).Rotate(Transform.Forward);
            if (!Casts.Ray(origin, direction, out var hit, raycastLength, layers, ignore: Transform))
                continue;

            if (IsObstacle(hit.Transform))
            {
                raycasting = true;
                rayInput -= Math.Sign(angle) * (1 - Maths.Clamp01(hit.Distance / raycastLength));
            }

            obstacle = raycasting ? hit.Transform.Owner : null;
        }

        rayInput = Maths.Clamp(rayInput, -1, 1);
        ignoreWaypointNow = raycasting && Math.Abs(rayInput) > 0.5f;
    }

    private bool IsObstacle(Transform thing) =>
        navigationMode != NavigationMode.ChaseTarget || (targetChase.IsAlive() && !thing.IsWithin(targetChase));
}
