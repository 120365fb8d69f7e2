using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels.Parking;

/// <summary>
/// Lifts the chase view, from whose usual height a car hides the very ground that it is to be put on, and swings it up over
/// the car while that reverses, so that the driver sees what lies behind. From up there the crowns of trees would hide the car,
/// so the view looks through those that hang in the way.
/// </summary>
public sealed class ParkingView(ZDR_Camera camera) : Component
{
    /// <summary>Degrees downwards. While driving it grows with the chase distance, to keep a trailer's tail in sight.</summary>
    private const float DrivingPitch = 13.5f, PitchPerMetre = 0.4f, OverheadPitch = 66;

    /// <summary>Metres driven forwards before the view comes down again: more than a shunt to and fro.</summary>
    private const float ShuntLength = 7;

    /// <summary>m/s backwards that count as reversing.</summary>
    private const float Creep = 0.3f;

    private const float SwingSeconds = 0.55f;

    private float sinceReversing = ShuntLength;
    private float overhead, swingSpeed;

    protected override void OnUpdate()
    {
        if (SceneManagerController.PlayerCar is not { } car)
        {
            camera.actualCamera.KeepsInSight = null;
            return;
        }

        camera.actualCamera.KeepsInSight = car.rigid.WorldCenterOfMass;

        bool isReversing = car.direction == -1 && car.ForwardVelocity < -Creep;
        sinceReversing = isReversing ? 0 : sinceReversing + Math.Max(car.ForwardVelocity, 0) * Time.Delta;
        overhead = Maths.SmoothDamp(overhead, sinceReversing < ShuntLength ? 1 : 0, ref swingSpeed, SwingSeconds, Time.Delta);

        camera.TPSPitch = Maths.Lerp(DrivingPitch + PitchPerMetre * camera.TPSDistance, OverheadPitch, overhead);
        camera.TPSOffset = Vector3.Lerp(DrivingOffset(), OverheadOffset(), overhead);
    }

    protected override void OnDisable()
    {
        if (camera.actualCamera is { } view)
            view.KeepsInSight = null;
    }

    // The chase distance grows with the vehicle, a trailer included, and so do both views.
    private Vector3 DrivingOffset() => new(0, 1.4f + 0.27f * camera.TPSDistance, -3.4f + 0.12f * camera.TPSDistance);

    private Vector3 OverheadOffset()
    {
        var (range, aimBehind) = (12 + 0.72f * camera.TPSDistance, 0.36f * camera.TPSDistance - 0.8f);
        var eye = Rotations.Euler(OverheadPitch, 0, 0).Rotate(-Vector3.UnitZ * range) - Vector3.UnitZ * aimBehind;
        return eye - new Vector3(0, camera.TPSHeight, -camera.TPSDistance);
    }
}
