/*
 * Chooses which view the rig shows, seats the rig for it, and keeps it up while the car drives.
 * ChangeCamera only records the wanted mode; ResetCamera clears what the previous view left behind
 * and then calls Seat, which attaches the rig to an anchor or sets it free. FollowInMode does the
 * running work of the current mode, and may itself drop back to the chase view when the car is
 * hidden. The modes share the rig's transform, its pivot and targetFieldOfView, so a change of
 * mode needs a reset before the rig sits properly.
 */
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

// The six views, and the way from one to the next.
public sealed partial class ZDR_Camera
{
    /// <summary>
    /// Must match the number of values in CameraMode, whose order is the order of the cycle.
    /// </summary>
    private const int ModeCount = 6;
    private const float AutoChangeSeconds = 10;
    private const float RoadsideFieldOfView = 60;
    private const float CinematicFieldOfView = 30;
    private const float WidestTopViewKmh = 100;

    public CameraMode cameraMode = CameraMode.TPS;

    /// <summary>Whether the mode takes part in the cycle.</summary>
    public bool useHoodCameraMode = true, useWheelCameraMode = true, useFixedCameraMode = true, useCinematicCameraMode = true;

    /// <summary>
    /// Off by default, which keeps the top view out of the cycle; ChangeCamera(CameraMode) can
    /// still select it.
    /// </summary>
    public bool useTopCameraMode;
    public bool useOrthoForTopCamera;

    /// <summary>Moves on to the next mode every ten seconds.</summary>
    public bool useAutoChangeCamera;

    public float autoChangeCameraTimer;
    public float hoodCameraFOV = 60, wheelCameraFOV = 60;
    public Vector3 topCameraAngle = new(45, 45, 0);
    public float topCameraDistance = 100;

    /// <summary>How far the top view looks ahead of a fast car.</summary>
    public float maximumZDistanceOffset = 10;

    /// <summary>The size of the top view at rest and at speed.</summary>
    public float minimumOrtSize = 10, maximumOrtSize = 20;

    /// <summary>
    /// The place in the cycle, which can differ from cameraMode. After the wheel view (2) falls
    /// back to the chase, the next change tries the roadside (3), not the hood (1).
    /// </summary>
    private int cameraSwitchCount;
    private CameraMode lastCameraMode = CameraMode.TPS;
    private float topCameraDistanceOffset;
    private Vector3 targetPosition;

    /// <summary>Chase, hood, wheel, roadside, cinematic and top-down.</summary>
    public enum CameraMode { TPS, FPS, WHEEL, FIXED, CINEMATIC, TOP }

    private bool HasLostSight => useOcclusion && occluded;

    /// <summary>Moves on to the next mode that can be used.</summary>
    public void ChangeCamera()
    {
        // Ends at the latest on TPS, which is in the cycle whatever the settings. From 0, on a car
        // with no hood anchor, 1 is refused and 2 is tried; from 5 the count wraps to 0.
        do
            cameraSwitchCount = (cameraSwitchCount + 1) % ModeCount;
        while (!IsInCycle((CameraMode)cameraSwitchCount));

        cameraMode = (CameraMode)cameraSwitchCount;
    }

    /// <summary>The place in the cycle stays as it is.</summary>
    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    /// <summary>Seats the rig afresh for the current mode.</summary>
    public void ResetCamera()
    {
        // Cleared for every mode, as Seat sets it again for the roadside alone; left on, the
        // spectator would go on steering the field of view under another mode.
        FixedCamera.Instance.canTrackNow = false;
        (TPSTiltAngle, collisionPos, collisionRot) = (0, default, Quaternion.Identity);
        actualCamera.Transform.SetLocalPose(default, Quaternion.Identity);
        // Shaking and the top view both move the pivot, and the next view would inherit that
        // shift.
        pivot.SetLocalPose(default, Quaternion.Identity);
        (zoomScroll, orbitX, orbitY) = (0, TPSStartRotation.Y, TPSStartRotation.X);
        // Spent on the orbit just above, so a later reset starts from a centred view.
        TPSStartRotation = default;
        (actualCamera.Orthographic, occluded, riseAtOnce) = (false, false, true);
        Seat();
    }

    private bool IsInCycle(CameraMode mode) => mode switch
    {
        CameraMode.FPS => useHoodCameraMode && cameraTarget.hoodCamera is not null,
        CameraMode.WHEEL => useWheelCameraMode && cameraTarget.wheelCamera is not null,
        CameraMode.FIXED => useFixedCameraMode,
        CameraMode.CINEMATIC => useCinematicCameraMode,
        CameraMode.TOP => useTopCameraMode,
        _ => true,
    };

    private void ChangeCameraWhenDue()
    {
        // Counts even while automatic changing is off, so switching it on after more than ten
        // seconds changes the view at the next call.
        autoChangeCameraTimer += Time.Delta;
        if (!useAutoChangeCamera || autoChangeCameraTimer <= AutoChangeSeconds)
            return;

        autoChangeCameraTimer = 0;
        ChangeCamera();
    }

    private void Seat()
    {
        // The hood and wheel cases match only if the car has the anchor; otherwise they drop to
        // the default, which also rewrites cameraMode so that FollowInMode chases from then on.
        switch (cameraMode)
        {
            case CameraMode.FPS when cameraTarget.hoodCamera is { } hood:
                SeatOn(hood.Transform, hoodCameraFOV);
                hood.FixShake();
                break;
            case CameraMode.WHEEL when cameraTarget.wheelCamera is { } wheel:
                SeatOn(wheel.Transform, wheelCameraFOV);
                break;
            case CameraMode.FIXED:
                SeatOn(FixedCamera.Instance.Transform, RoadsideFieldOfView);
                FixedCamera.Instance.canTrackNow = true;
                break;
            case CameraMode.CINEMATIC:
                SeatOn(CinematicCamera.Instance.pivot!, CinematicFieldOfView);
                break;
            case CameraMode.TOP:
                Transform.SetParent(null);
                Transform.Position = cameraTarget.Centre;
                // In this mode the value doubles as the size of the orthographic picture, as in
                // LookFromAbove.
                targetFieldOfView = minimumOrtSize;
                break;

            // A car that lacks the anchor for a view is chased instead.
            default:
                Transform.SetParent(null);
                (cameraMode, targetFieldOfView) = (CameraMode.TPS, TPSMinimumFOV);
                break;
        }
    }

    private void SeatOn(Transform anchor, float fieldOfView)
    {
        // The pose is set after the parent, since it is local to the anchor: zero puts the rig
        // exactly on it, and the anchor carries it from there.
        Transform.SetParent(anchor);
        Transform.SetLocalPose(default, Quaternion.Identity);
        targetFieldOfView = fieldOfView;
    }

    private void FollowInMode(ZDR_CarController car)
    {
        switch (cameraMode)
        {
            case CameraMode.TPS:
                if (useOrbitInTPSCameraMode)
                    RecentreIdleOrbit();

                Chase(car);
                break;
            case CameraMode.FPS:
                LookFromHood(car);
                break;
            case CameraMode.WHEEL:
                // Riding on its anchor, the rig needs no moving here.
                FallBackWhenBlocked();
                break;
            case CameraMode.FIXED:
                WatchFromRoadside();
                break;
            case CameraMode.CINEMATIC:
                CinematicCamera.Instance.Transform.SetParent(null);
                targetFieldOfView = CinematicCamera.Instance.targetFOV;
                FallBackWhenBlocked();
                break;
            case CameraMode.TOP:
                LookFromAbove(car);
                break;
        }
    }

    // In the frame of a change, the flag still tells of the view before.
    private void FallBackWhenBlocked()
    {
        if (HasLostSight && cameraMode == lastCameraMode)
            cameraMode = CameraMode.TPS;
    }

    private void LookFromHood(ZDR_CarController car)
    {
        // Overrides the turn inherited from the anchor, so a swaying joint shifts the eye while
        // the gaze stays in line with the car.
        Transform.Rotation = car.Transform.Rotation;
        if (!useOrbitInHoodCameraMode)
            return;

        RecentreIdleOrbit();
        Transform.Rotation *= Rotations.Euler(orbitY_Smoothed, orbitX_Smoothed, 0);
    }

    private void WatchFromRoadside()
    {
        FixedCamera.Instance.Transform.SetParent(null);
        if (!HasLostSight)
            return;

        FixedCamera.Instance.ChangePosition();
        // The flag was raised for the place just left, and would otherwise send the spectator off
        // again before sight is checked from the new one.
        occluded = false;
    }

    private void LookFromAbove(ZDR_CarController car)
    {
        // From 0 to 1, in reverse too. At 50 km/h it is 0.5, which by default gives a size of 15
        // and a look ahead of 5 metres.
        float pace = Math.Min(Math.Abs(car.speed) / WidestTopViewKmh, 1);
        actualCamera.Orthographic = useOrthoForTopCamera;
        // Both are set, because an orthographic camera goes by its size and a perspective one by
        // its field of view.
        actualCamera.OrthographicSize = targetFieldOfView = Maths.Lerp(minimumOrtSize, maximumOrtSize, pace);
        topCameraDistanceOffset = maximumZDistanceOffset * pace;
        targetPosition = cameraTarget.Centre + car.Transform.Forward * topCameraDistanceOffset;
        Transform.SetPose(targetPosition, Rotations.Euler(topCameraAngle));
        // The rig itself stays on the point looked at; only the pivot backs off along the line of
        // view, so the angle can change without losing that point.
        pivot.LocalPosition = new Vector3(0, 0, -topCameraDistance);
    }
}
