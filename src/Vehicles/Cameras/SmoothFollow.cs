/*
 * Eases a camera along behind a car, turning and widening the view with its speed. On the first
 * run FindCar waits for the end of the frame, takes the first car in the scene, and puts the
 * camera straight into place. From then on OnAfterFrame eases field of view, yaw and height, and
 * hands the last two to Place, which the first placing uses as well. If the scene has no car at
 * that moment, the search is not repeated and the camera stays where it is.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>A plain chase camera for a scene without the rig. It follows the first car that it finds, and never another.</summary>
public sealed class SmoothFollow : Component
{
    private const float MphPerMetrePerSecond = 2.2369363f;
    private const float MphPerDegreeOfView = 5;
    private const float FullRotationDamping = 3;
    /// <summary>
    /// About 13.3 m/s, or 48 km/h: from this speed up the view turns at its full rate.
    /// </summary>
    private const float FullDampingMetresPerSecond = 40f / 3;

    /// <summary>Metres behind and above the car.</summary>
    public float _distance = 10, _height = 5;

    /// <summary>Per second.</summary>
    public float _heightDamping = 2, _speedDamp = 30;

    /// <summary>From the car to the point that is looked at; it turns with the car's heading.</summary>
    public Vector3 _offset;

    /// <summary>Degrees.</summary>
    public float _minFov = 60, _maxFov = 74;

    private ZDR_CarController? _vehicleController;
    private Camera _currentCamera = null!;
    private Transform _target = null!;
    private RigidBody _carPhysics = null!;
    /// <summary>
    /// Set together with the target and its body, so while it is false neither of them may be read.
    /// </summary>
    private bool _initialRotationSet;
    private float _speed, _rotationDamping;

    /// <summary>
    /// Takes only the car's yaw, so pitch and roll don't swing the offset about.
    /// </summary>
    private Vector3 Pivot => _target.Position + Rotations.Euler(0, _target.EulerAngles.Y, 0).Rotate(_offset);

    protected override void OnFirstRun()
    {
        _currentCamera = Require<Camera>();
        StartRoutine(FindCar());
    }

    protected override void OnAfterFrame()
    {
        if (!_initialRotationSet || !_vehicleController.IsAlive())
            return;

        float metresPerSecond = _carPhysics.Velocity.Length();
        _speed = metresPerSecond * MphPerMetrePerSecond;
        // With the defaults, 50 mph aims at 60 + 50 / 5 = 70 degrees, and from 70 mph the clamp
        // below holds it at 74.
        float fieldOfView = Maths.Lerp(_currentCamera.FieldOfView, _minFov + _speed / MphPerDegreeOfView, Time.Delta * _speedDamp);
        _currentCamera.FieldOfView = Maths.Clamp(fieldOfView, _minFov, _maxFov);

        // Falls to zero with the speed, so a standing car can be turned without the view swinging
        // round after it.
        _rotationDamping = FullRotationDamping * Maths.Clamp01(metresPerSecond / FullDampingMetresPerSecond);
        Place(
            Maths.LerpAngle(Transform.EulerAngles.Y, _target.EulerAngles.Y, _rotationDamping * Time.Delta),
            Maths.Lerp(Transform.Position.Y, Pivot.Y + _height, _heightDamping * Time.Delta));
    }

    private IEnumerator<Wait> FindCar()
    {
        yield return Wait.EndOfFrame;
        _vehicleController = Scene.FindFirst<ZDR_CarController>();
        if (_vehicleController is null)
            yield break;

        (_target, _carPhysics, _initialRotationSet) = (_vehicleController.Transform, _vehicleController.rigid, true);
        Place(_target.EulerAngles.Y, Pivot.Y + _height);
    }

    private void Place(float yaw, float height)
    {
        // The height replaces Y altogether, so the distance is measured level and the eased height
        // isn't disturbed by it.
        Transform.Position = (Pivot - Rotations.Euler(0, yaw, 0).Rotate(Vector3.UnitZ) * _distance) with { Y = height };
        Transform.LookAt(Pivot);
    }
}
