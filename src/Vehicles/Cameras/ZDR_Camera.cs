using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Controls;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>
/// The player's view of the car. The rig's object is placed by the current mode, its child "Pivot" carries the shake of a crash,
/// and the camera that draws sits under that. Distances are in metres and angles in degrees.
/// </summary>
public sealed partial class ZDR_Camera : Component
{
    private const string PivotName = "Pivot";
    private const float FieldOfViewRate = 5;

    /// <summary>While this is off, the camera that draws is held inactive.</summary>
    public bool isRendering = true;

    public CameraTarget cameraTarget = new();
    public Camera actualCamera = null!;
    public Transform pivot = null!;

    /// <summary>What the field of view is easing towards.</summary>
    public float targetFieldOfView = 60;

    public bool useOcclusion = true;

    /// <summary>The layers that block the line of sight.</summary>
    public LayerMask occlusionLayerMask = LayerMask.All;

    /// <summary>Something has come between the car and the rig since the mode was entered.</summary>
    public bool occluded;

    private Inputs inputs = new();

    static ZDR_Camera() => StaticState.OnReset(() => OnCameraSpawned = null);

    public delegate void onHLMCameraSpawned(SceneObject HLMCamera);

    /// <summary>Raised with the rig's object each time that a rig is enabled.</summary>
    public static event onHLMCameraSpawned? OnCameraSpawned;

    /// <summary>The target of the scene's player camera, while that has a car.</summary>
    internal static CameraTarget? PlayerTarget =>
        SceneManagerController.Instance.activePlayerCamera is { IsDestroyed: false, cameraTarget: { Car: not null } target } ? target : null;

    private ZDR_CarController? ActiveCar => cameraTarget.Car is { Owner.IsActiveInScene: true } car ? car : null;

    public void SetTarget(ZDR_CarController player)
    {
        cameraTarget = new CameraTarget(player);
        if (TPSAutoFocus)
            StartRoutine(AutoFocus());

        ResetCamera();
        TPSLastRotation = player.Transform.Rotation;
    }

    public void RemoveTarget()
    {
        Transform.SetParent(null);
        cameraTarget.playerVehicle = null;
    }

    public void ToggleCamera(bool state) => isRendering = state;

    protected override void OnCreate()
    {
        actualCamera = GetInChildren<Camera>(includeInactive: true) ?? throw new InvalidOperationException($"{this} holds no camera.");
        if (pivot is not null)
            return;

        pivot = Transform.Find(PivotName) ?? Owner.Add(new SceneObject(PivotName)).Transform;
        actualCamera.Transform.SetParent(pivot);
    }

    protected override void OnEnable()
    {
        OnCameraSpawned?.Invoke(Owner);
        InputManager.OnChangeCamera += ChangeCamera;
        InputManager.OnLookBack += LookBack;
        ZDR_CarController.OnCarPlayerCollision += Shake;
    }

    protected override void OnUpdate()
    {
        actualCamera.Owner.SetActive(isRendering);
        if (!isRendering || cameraTarget.Car is null)
            return;

        inputs = InputManager.GetInputs();
        Orbit();
        actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, targetFieldOfView, Time.Delta * FieldOfViewRate);
        if (TPSDynamic)
            TPSDynamicInput = Math.Min(cameraTarget.localVelocity.Length() / 100, 1);
    }

    protected override void OnPhysicsStep()
    {
        if (ActiveCar is not null && IsSightBlocked(out _))
            occluded = true;
    }

    protected override void OnAfterFrame()
    {
        if (ActiveCar is not { } car || Time.Scale <= 0)
            return;

        FollowInMode(car);
        if (cameraMode != lastCameraMode)
            ResetCamera();

        lastCameraMode = cameraMode;
        ChangeCameraWhenDue();
    }

    protected override void OnDisable()
    {
        InputManager.OnChangeCamera -= ChangeCamera;
        InputManager.OnLookBack -= LookBack;
        ZDR_CarController.OnCarPlayerCollision -= Shake;
    }

    private bool IsSightBlocked(out RayHit hit) =>
        Casts.Line(cameraTarget.Centre, Transform.Position, out hit, occlusionLayerMask, ignore: cameraTarget.Car?.Transform);
}
