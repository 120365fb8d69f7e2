using ZDRGame.Engine.Navigation;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.AI;

/// <summary>Drives the car on its object in place of a player: lap after lap along a route, or after a tagged target.</summary>
public sealed partial class AICarController : Component
{
    private const float SteerSmoothing = 20;

    public NavigationMode navigationMode = NavigationMode.FollowWaypoints;

    /// <summary>-1..1, negative to the left.</summary>
    public float steerInput;

    /// <summary>0..1. The brake also drives the car backwards, once it has selected reverse.</summary>
    public float throttleInput, brakeInput, handbrakeInput;

    /// <summary>When off, <see cref="maximumSpeed"/> is the car's own top speed.</summary>
    public bool limitSpeed;

    /// <summary>The km/h at which the throttle has faded to nothing.</summary>
    public float maximumSpeed = 100;

    /// <summary>The km/h above which the driver brakes for what is in the lane ahead. <see cref="Traffic"/> sets it.</summary>
    public float allowedSpeed = float.PositiveInfinity;

    public bool smoothedSteer = true;

    static AICarController() => StaticState.OnReset(() => (OnAISpawned, OnAIDestroyed) = (null, null));

    public delegate void onAISpawned(AICarController AI);

    public delegate void onAIDestroyed(AICarController AI);

    public static event onAISpawned? OnAISpawned;

    public static event onAIDestroyed? OnAIDestroyed;

    public enum NavigationMode
    {
        FollowWaypoints,

        /// <summary>Drives into the target.</summary>
        ChaseTarget,

        /// <summary>Drives after the target, and stops short of it.</summary>
        FollowTarget,
    }

    public ZDR_CarController carController { get; private set; } = null!;

    public NavAgent navigator { get; private set; } = null!;

    public SphereCollider detector { get; private set; } = null!;

    /// <summary>In the car's own space.</summary>
    private Vector3 FrontWheel => carController.FrontLeftWheelCollider.Transform.LocalPosition;

    /// <summary>Holds the car on its handbrake until the next physics step decides otherwise.</summary>
    public void Stop() => (steerInput, throttleInput, brakeInput, handbrakeInput) = (0, 0, 0, 1);

    protected override void OnCreate()
    {
        carController = Require<ZDR_CarController>();
        carController.externalController = true;
        waypointsContainer ??= Scene.FindFirst<AIWaypointsContainer>();

        navigator = new NavAgent { Radius = 1, Speed = 1 };
        Owner.Add(new SceneObject("Navigator", navigator));
        detector = new SphereCollider(10) { IsTrigger = true, Senses = other => TargetOf(other) is not null || BrakeZoneOf(other) is not null };
        Owner.Add(new SceneObject("Detector", detector).OnLayer(PhysicsWorld.IgnoreRaycastLayer));
    }

    protected override void OnEnable()
    {
        carController.externalController = true;
        OnAISpawned?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (!carController.canControl)
            return;

        if (!limitSpeed)
            maximumSpeed = carController.maxspeed;

        navigator.Transform.LocalPosition = new Vector3(0, 0, FrontWheel.Z);
        CheckTargets();
        CheckBrakeZones();
    }

    protected override void OnPhysicsStep()
    {
        if (!carController.canControl)
            return;

        if (useRaycasts)
            CastObstacleRays();

        bool isUnderWay = Navigate();
        CheckStuck(isUnderWay);
        FeedCar();
    }

    protected override void OnDisable()
    {
        carController.externalController = false;
        OnAIDestroyed?.Invoke(this);
    }

    private void FeedCar()
    {
        var car = carController;
        var (throttle, brake) = car.changingGear || car.cutGas ? (0, 0) : (Maths.Clamp01(throttleInput), Maths.Clamp01(brakeInput));
        (car.throttleInput, car.brakeInput) = car.direction == 1 ? (throttle, brake) : (brake, throttle);
        car.steerInput = smoothedSteer ? Maths.Lerp(car.steerInput, steerInput, Time.Step * SteerSmoothing) : steerInput;
        car.handbrakeInput = handbrakeInput;
    }
}
