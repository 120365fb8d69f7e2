using ZDRGame.Vehicles.Bodywork;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

/// <summary>
/// A drivable car: it turns the driver's inputs into torque, braking and steering at its wheels, and holds the state that
/// instruments, cameras and rules read. This file has its life and the order of its work; the others each hold one concern.
/// Speeds are in km/h, angles in degrees and torques in newton metres.
/// </summary>
public sealed partial class ZDR_CarController : ZDR_Core
{
    public const float KmhPerMetrePerSecond = 3.6f;

    private static readonly Curve DefaultSteerAngleCurve = Curve.Flat((0, 40), (120, 7), (200, 5));

    /// <summary>The driver may control the car. Otherwise it stands on its handbrake, unless an outside driver has it.</summary>
    public bool canControl = true;

    /// <summary>A wheel touched the ground in the last physics step.</summary>
    public bool isGrounded;

    /// <summary>The car keeps its own aids, whatever preset is selected.</summary>
    public bool overrideBehavior;

    /// <summary>An outside driver writes the inputs. The car then shifts by itself and never announces itself as the player's.</summary>
    public bool externalController;

    /// <summary>Marks the centre of mass.</summary>
    public Transform? COM;

    /// <summary>Whichever way the car moves.</summary>
    public float speed;

    public float maxspeed = 240;

    public Damage damage = new();
    public bool useDamage = true;

    private RigidBody? _rigid;

    static ZDR_CarController() =>
        StaticState.OnReset(() => (OnCarPlayerSpawned, OnCarPlayerDestroyed, OnCarPlayerCollision) = (null, null, null));

    public delegate void onPlayerSpawned(ZDR_CarController Controller);

    public delegate void onPlayerDestroyed(ZDR_CarController Controller);

    public delegate void onPlayerCollision(ZDR_CarController Controller, Collision collision);

    /// <summary>Raised at the end of the frame in which a car without an outside driver was enabled.</summary>
    public static event onPlayerSpawned? OnCarPlayerSpawned;

    /// <summary>Raised for any car.</summary>
    public static event onPlayerDestroyed? OnCarPlayerDestroyed;

    /// <summary>Raised when the player's car hits something hard, or scrapes along it.</summary>
    public static event onPlayerCollision? OnCarPlayerCollision;

    /// <summary>Raised in every physics step in which a wheel touches the ground: to hear only of the first, unsubscribe.</summary>
    public event Action? LandedOnGround;

    public RigidBody rigid => _rigid.IsAlive() ? _rigid : _rigid = Require<RigidBody>();

    /// <summary>Metres a second along the car's nose; negative when it rolls backwards.</summary>
    public float ForwardVelocity => Vector3.Dot(rigid.Velocity, Transform.Forward);

    private static Settings settings => Settings.Instance;

    public void SetCanControl(bool state) => canControl = state;

    public void SetExternalControl(bool state) => externalController = state;

    /// <summary>Applies the selected preset, unless the car keeps its own aids.</summary>
    public void CheckBehavior()
    {
        if (!overrideBehavior)
            SetBehavior(this);
    }

    /// <summary>Stops the car dead and switches its engine off.</summary>
    public void FullStop()
    {
        (rigid.Velocity, rigid.AngularVelocity) = (default, default);
        (steerInput, throttleInput, brakeInput, boostInput) = (0, 0, 1, 0);
        (speed, engineRPM, engineRPMRaw) = (0, 0, 0);
        KillEngine();
    }

    /// <summary>Asks for the bodywork to be mended. Flat tyres are filled here, for a car that was never dented may have them too.</summary>
    public void Repair()
    {
        damage.repairNow = true;
        foreach (var wheel in allWheelColliders)
            wheel.Inflate();
    }

    /// <summary>Holds the body still, so that the tyres can be seen smoking.</summary>
    public void PreviewSmokeParticle(bool state) => canControl = permanentGas = rigid.IsKinematic = state;

    protected override void OnCreate()
    {
        rigid.MaxAngularVelocity = settings.maxAngularVelocity;
        gearShiftingThreshold = Maths.Clamp(gearShiftingThreshold, 0.25f, 1);
        engineInertia = engineInertia > 0.4f ? DefaultEngineInertia : Math.Max(engineInertia, 0.02f);
        RememberEngineValues();
        SetUpWheels();
        orgSteerAngle = steerAngle;
        allContactParticles = Owner.Add(new SceneObject("All Contact Particles"));
        CreateAudioSources();
        CheckBehavior();

        if (runEngineAtAwake || externalController)
            StartEngine(instantStart: true);
        if (steerAngleCurve.IsEmpty)
            steerAngleCurve = DefaultSteerAngleCurve;
    }

    protected override void OnEnable()
    {
        // A gear change that was cut short while the car was hidden must not leave it shifting for ever.
        (changingGear, currentGear) = (false, 0);
        StartRoutine(PlayerSpawned());
        SceneManagerController.OnBehaviorChanged += CheckBehavior;
        SubscribeToCommands();
    }

    protected override void OnUpdate()
    {
        Inputs();
        EngageReverse();
        WindAndBrakeSounds();
        ResetCar();
        if (useDamage)
        {
            damage.CheckRepair();
            damage.CheckDamage();
        }

        TurnSteeringWheel();
        indicatorTimer += Time.Delta;
        launched = Maths.Clamp01(launched + (throttleInput >= 0.1f ? throttleInput : -1) * Time.Delta);
        DetectDrift();
    }

    protected override void OnPhysicsStep()
    {
        CentreOfMass.Place(rigid, COM);
        RefreshDrivetrain();
        Engine();
        EngineSounds();
        Wheels();
        if (canControl)
        {
            GearBox();
            Clutch();
        }

        AntiRollBars();
        CheckGrounded();
        RevLimiter();
        Turbo();
        NOS();
        if (useFuelConsumption)
            Fuel();
        if (useEngineHeat)
            EngineHeat();

        DrivingAids();
        RelativeYawTorque();
        PressDown();
    }

    protected override void OnDisable()
    {
        SceneManagerController.OnBehaviorChanged -= CheckBehavior;
        UnsubscribeFromCommands();
    }

    protected override void OnDestroy()
    {
        OnCarPlayerDestroyed?.Invoke(this);

        // A camera that rides in the car would go with it.
        if (canControl)
            GetInChildren<ZDR_Camera>(includeInactive: true)?.Transform.SetParent(null);
    }

    private IEnumerator<Wait> PlayerSpawned()
    {
        yield return Wait.EndOfFrame;
        if (!externalController)
            OnCarPlayerSpawned?.Invoke(this);
    }

    private void CheckGrounded()
    {
        isGrounded = Array.Exists(allWheelColliders, static (ZDRWheelCollider wheel) => wheel.isGrounded);
        if (isGrounded)
            LandedOnGround?.Invoke();
    }
}
