using ZDRGame.Engine.Navigation;

namespace ZDRGame.Vehicles.AI;

// Where to steer, how to work the pedals, and how to get free again. Speeds are in km/h.
public sealed partial class AICarController
{
    private const float RouteDetectionRadius = 100;
    private const float SteeringGain = 1.5f;

    /// <summary>Above this speed the driver eases off in proportion to the steering.</summary>
    private const float CorneringSpeed = 30;

    private const float Standstill = 5;
    private const float PedalPlay = 0.05f;
    private const float StuckSeconds = 2;
    private const float StraightensAtSeconds = 3;
    private const float ReversingEndsAtSeconds = 4;
    private const float ReversingEndsAtSpeed = 25;

    /// <summary>When unset, the first route in the scene.</summary>
    public AIWaypointsContainer? waypointsContainer;

    public int currentWaypointIndex;
    public int totalWaypointPassed;

    /// <summary>A waypoint counts as passed within this many metres.</summary>
    public int nextWaypointPassDistance = 20;

    /// <summary>Laps completed.</summary>
    public int lap;

    public bool stopAfterLap;
    public int stopLap = 10;

    /// <summary>The metres within which a target is noticed, when chasing and when following.</summary>
    public int chaseDistance = 200, startFollowDistance = 300;

    /// <summary>The length of path, in metres, at which following slows to a stop.</summary>
    public int stopFollowDistance = 30;

    /// <summary>Seconds spent stuck.</summary>
    public float resetTime { get; private set; }

    public bool reversingNow { get; private set; }

    private float Speed => carController.speed;

    private bool IsQueueing => allowedSpeed <= Standstill;

    /// <summary>1 up to nine tenths of <see cref="maximumSpeed"/>, and 0 at it.</summary>
    private float ThrottleFade => Maths.Clamp01(10 - 10 * Maths.Clamp01(Speed / maximumSpeed));

    /// <summary>In metres; 0 for a path that leads nowhere.</summary>
    public static float GetPathLength(NavPath path)
    {
        float length = 0;
        for (int i = 1; i < path.Corners.Length; i++)
            length += Vector3.Distance(path.Corners[i - 1], path.Corners[i]);

        return length;
    }

    /// <summary>Sets the four inputs, and says whether the car has anywhere to go.</summary>
    private bool Navigate()
    {
        bool isUnderWay = navigationMode switch
        {
            NavigationMode.FollowTarget => Follow(),
            NavigationMode.ChaseTarget => Chase(),
            _ => DriveRoute(),
        };

        if (isUnderWay)
            FinishInputs();
        else
            Stop();

        return isUnderWay;
    }

    private bool Follow()
    {
        if (!HeadForTarget(startFollowDistance))
            return false;

        float length = GetPathLength(navigator.Path);
        bool isFar = length >= (1 + 4 * Maths.Clamp01(Speed / 50)) * stopFollowDistance;
        float room = isFar ? 1 : Maths.Clamp01(length / stopFollowDistance);
        SetPedals(throttle: -5 + 6 * room, brake: 5 - 5 * room);
        throttleInput = throttleInput < PedalPlay ? 0 : throttleInput;
        brakeInput = brakeInput < PedalPlay ? 0 : brakeInput;
        return true;
    }

    private bool Chase()
    {
        if (!HeadForTarget(chaseDistance))
            return false;

        SetPedals(throttle: 1, brake: 0);
        return true;
    }

    private bool HeadForTarget(float detectionRadius)
    {
        detector.Radius = detectionRadius;
        if (!targetChase.IsAlive())
            return false;

        if (navigator.IsOnNavMesh)
            navigator.SetDestination(targetChase.Position);

        return true;
    }

    private bool DriveRoute()
    {
        detector.Radius = RouteDetectionRadius;
        if (!waypointsContainer.IsAlive() || waypointsContainer.waypoints is not { Count: > 0 } route)
        {
            Log.Error(waypointsContainer.IsAlive() ? "Waypoints Container Doesn't Have Any Waypoints!" : "Waypoints Container Couldn't Found!");
            return false;
        }

        if (stopAfterLap && lap >= stopLap)
            return false;

        var waypoint = route[currentWaypointIndex %= route.Count];
        float distance = DistanceTo(waypoint.Transform);
        if (distance < nextWaypointPassDistance || HasMissed(waypoint.Transform, route[(currentWaypointIndex + 1) % route.Count].Transform))
            PassWaypoint(route.Count);

        navigator.SetDestination(route[currentWaypointIndex].Transform.Position);
        bool isNear = distance < Speed / 30 * nextWaypointPassDistance;
        float excess = Speed - waypoint.targetSpeed;
        SetPedals(throttle: isNear ? Maths.Clamp01(-excess) : 1, brake: isNear ? Maths.Clamp01(excess) : 0);
        return true;
    }

    // Where waypoints lie close together, a car that was knocked wide goes on with the next instead of circling back for one.
    private bool HasMissed(Transform waypoint, Transform next) =>
        DistanceTo(next) < DistanceTo(waypoint) && Vector3.Distance(waypoint.Position, next.Position) < nextWaypointPassDistance;

    private void PassWaypoint(int routeLength)
    {
        totalWaypointPassed++;
        if (++currentWaypointIndex < routeLength)
            return;

        currentWaypointIndex = 0;
        lap++;
    }

    private float PathSteering() => Maths.Clamp(SteeringGain * Transform.InverseTransformDirection(navigator.DesiredVelocity).X, -1, 1);

    private void SetPedals(float throttle, float brake)
    {
        float turnLoad = Speed > CorneringSpeed ? Math.Abs(PathSteering()) / 3 : 0;
        (throttleInput, brakeInput, handbrakeInput) = (throttle * ThrottleFade - turnLoad, brake + turnLoad, 0);
    }

    private void FinishInputs()
    {
        bool isTooFastForZone = targetBrake.IsAlive() && DistanceTo(targetBrake.Transform) < targetBrake.distance && Speed > targetBrake.targetSpeed;
        if (isTooFastForZone || Speed > allowedSpeed || IsQueueing)
            (throttleInput, brakeInput) = (0, 1);

        steerInput = Maths.Clamp(rayInput + (ignoreWaypointNow ? 0 : PathSteering()), -1, 1) * carController.direction;
        (throttleInput, brakeInput) = (Maths.Clamp01(throttleInput), Maths.Clamp01(brakeInput));

        // Full lock can jam the nose against a wall beside it, so a car that fails to back away tries with its wheels straight.
        if (resetTime >= StraightensAtSeconds)
            steerInput = 0;

        // At a standstill the brake pedal selects reverse, so a car that only means to stop uses the handbrake.
        if (reversingNow)
            (throttleInput, brakeInput) = (0, 1);
        else if (Speed < Standstill && brakeInput >= 0.5f)
            (brakeInput, handbrakeInput) = (0, 1);
    }

    private void CheckStuck(bool isUnderWay)
    {
        bool hasArrived = navigationMode == NavigationMode.FollowTarget && GetPathLength(navigator.Path) < stopFollowDistance;
        if ((Speed <= Standstill && carController.ForwardVelocity <= 1) || (reversingNow && IsFlatOutInFirstGear()))
            resetTime += Time.Step;

        if (!isUnderWay || hasArrived || IsQueueing || resetTime >= ReversingEndsAtSeconds || Speed >= ReversingEndsAtSpeed)
            resetTime = 0;

        reversingNow = resetTime >= StuckSeconds;
    }

    // A truck's reverse gear runs out short of the speed that ends reversing, and it would back away for ever.
    private bool IsFlatOutInFirstGear() => carController.gears is [var first, ..] && Speed >= first.maxSpeed * 0.8f;
}
