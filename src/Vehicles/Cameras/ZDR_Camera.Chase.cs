using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

// The third-person view, and its shake.
public sealed partial class ZDR_Camera
{
    private const float WidestViewKmh = 150;
    private const float OrbitFollowSeconds = 0.025f;
    private const float FreeFallFollowSeconds = 501;

    // Cars are dropped onto the road when the game starts, which is no jump.
    private const float FreeFallGraceSeconds = 1;
    private const float WallClearance = 0.2f;
    private const float ShakeThreshold = 5;
    private const float ShakeDecayRate = 5, ShakeFollowRate = 10;
    private const float MaxShakeZoom = 15;

    // Of the height of an up axis: between these the view changes over from a car on a road to one on a wall or in a loop.
    private const float RoadUp = 0.95f, WallUp = 0.75f;
    private const float WallFollowRate = 14;
    private const float TumbleDecayRate = 10;
    private const float LevellingSeconds = 0.3f;

    /// <summary>Whether the view follows the car's pitch, yaw and roll.</summary>
    public bool TPSLockX = true, TPSLockY = true, TPSLockZ = true;

    /// <summary>The view all but stops turning while the car is in the air.</summary>
    public bool TPSFreeFall = true;

    /// <summary>Speed pushes the view forward and down, and lifts its nose.</summary>
    public bool TPSDynamic;

    /// <summary>The view turns round while the car reverses.</summary>
    public bool TPSAutoReverse = true;

    /// <summary>A hard hit shakes the view.</summary>
    public bool TPSCollision = true;

    public float TPSDistance = 6, TPSHeight = 2;

    /// <summary>The view takes about one second less this to follow a turn.</summary>
    public float TPSRotationDamping = 0.7f;

    /// <summary>Together they scale the lean into a slide.</summary>
    public float TPSTiltMaximum = 15, TPSTiltMultiplier = 1.5f;

    /// <summary>Added to the lean, about the line of view.</summary>
    public float TPSYaw;

    /// <summary>Downwards.</summary>
    public float TPSPitch = 10;

    /// <summary>In the car's own axes.</summary>
    public Vector3 TPSOffset = new(0, 0, 0.2f);

    /// <summary>The field of view at rest, at 150 km/h, and at that speed under boost.</summary>
    public float TPSMinimumFOV = 40, TPSMaximumFOV = 60, TPSMaximumNOSFOV = 90;

    public bool lookBackNow;

    private int direction = 1, lastDirection = 1;
    private float TPSDynamicInput, TPSTiltAngle;
    private Quaternion TPSLastRotation = Quaternion.Identity;
    private float xVelocity, yVelocity, zVelocity;
    private Vector3 collisionDirection, collisionPos;
    private Quaternion collisionRot = Quaternion.Identity;

    /// <summary>A looser chase that trails the car by position rather than by angle. No mode uses it.</summary>
    public void TPS2()
    {
        const float KmhPerMetreOfLead = 15, JumpDistance = 15, FollowRate = 3;
        if (cameraTarget.Car is not { } car)
            return;

        var behind = cameraTarget.Centre - car.Transform.Forward * TPSDistance + Vector3.UnitY * TPSHeight;
        var target = behind + car.Transform.Forward * car.speed / KmhPerMetreOfLead;
        var from = Vector3.Distance(Transform.Position, target) > JumpDistance ? behind : Transform.Position;
        Transform.Position = Vectors.Lerp(from, target, Time.Delta * FollowRate);
        Transform.LookAt(cameraTarget.Centre + car.Transform.TransformDirection(TPSOffset));
    }

    private static float FollowAngle(float current, float target, ref float velocity, float seconds) =>
        Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, target), ref velocity, seconds, Time.Delta);

    private void LookBack(bool state) => lookBackNow = state;

    private void Chase(ZDR_CarController car)
    {
        if (car.direction != lastDirection)
            direction = lastDirection = car.direction;

        TPSLastRotation = FollowRotation(car);
        zoomScroll = Maths.Clamp(zoomScroll + inputs.scroll.Y * zoomScrollMultiplier, minimumScroll, maximumScroll);
        SettleShake();
        targetFieldOfView = Maths.Lerp(TPSMinimumFOV, cameraTarget.nos ? TPSMaximumNOSFOV : TPSMaximumFOV, Math.Abs(car.speed) / WidestViewKmh);

        float slide = cameraTarget.localVelocity.X;
        TPSTiltAngle = TPSTiltMaximum * (Maths.Clamp(slide, -1, 1) * Math.Abs(slide) / -250) * TPSTiltMultiplier;
        var view = TPSLastRotation * Rotations.Euler(TPSPitch, 0, TPSYaw + TPSTiltAngle);
        if (TPSDynamic)
            view *= Rotations.Euler(-10 * TPSDynamicInput, 0, 0);

        (Transform.Position, Transform.Rotation) = useOcclusion ? OverStandingVehicle(car, ChasePosition(car), view) : (ChasePosition(car), view);
        if (useOcclusion && IsSightBlocked(out var hit))
            Transform.Position = hit.Point + hit.Normal * WallClearance;
    }

    private Quaternion FollowRotation(ZDR_CarController car)
    {
        var (from, to) = (TPSLastRotation.ToEuler(), car.Transform.EulerAngles);
        bool facesBack = lookBackNow || (TPSAutoReverse && direction != 1);
        bool isFalling = TPSFreeFall && Time.Now >= FreeFallGraceSeconds && !car.isGrounded;
        float seconds = isFalling ? FreeFallFollowSeconds : lookBackNow ? 0 : 1 - TPSRotationDamping;
        float viewUp = TPSLastRotation.Rotate(Vector3.UnitY).Y;
        if (!isFalling && TPSLockX && TPSLockY && TPSLockZ && Math.Min(car.Transform.Up.Y, viewUp) < WallUp)
            return FollowUpWall(car.Transform.Rotation * Rotations.Euler(0, (facesBack ? 180 : 0) + orbitX_Smoothed, 0));

        // So slow a follow has no brake: the view would go on tumbling at whatever rate it had when the wheels left the road.
        float kept = isFalling ? MathF.Exp(-TumbleDecayRate * Time.Delta) : 1;
        (xVelocity, zVelocity) = (xVelocity * kept, zVelocity * kept);

        float pitch = TPSLockX ? FollowAngle(from.X, facesBack ? -to.X : to.X, ref xVelocity, seconds) : 0;
        if (useOrbitInTPSCameraMode && orbitY != 0)
            pitch = orbitY_Smoothed;

        float yaw = 0;
        if (useOrbitInTPSCameraMode && orbitX != 0)
            yaw = FollowAngle(from.Y, (TPSLockY ? to.Y : 0) + orbitX_Smoothed, ref yVelocity, OrbitFollowSeconds);
        else if (TPSLockY)
            yaw = FollowAngle(from.Y, to.Y + (facesBack ? 180 : 0), ref yVelocity, seconds);

        // The horizon comes level around a car that rolls over, though not in a hop on a wall or in a loop.
        float roll = !TPSLockZ ? 0
            : isFalling && viewUp >= WallUp ? FollowAngle(from.Z, 0, ref zVelocity, LevellingSeconds)
            : FollowAngle(from.Z, to.Z, ref zVelocity, seconds);
        return Rotations.Euler(pitch, yaw, roll);
    }

    // Yaw and roll both jump by half a turn as a car's nose passes the vertical, so following them one by one would spin the view.
    private Quaternion FollowUpWall(Quaternion target)
    {
        (xVelocity, yVelocity, zVelocity) = (0, 0, 0);
        return Rotations.Slerp(TPSLastRotation, target, 1 - MathF.Exp(-WallFollowRate * Time.Delta));
    }

    private Vector3 ChasePosition(ZDR_CarController car)
    {
        // In a loop, straight above the car is the far side of the track.
        var viewUp = TPSLastRotation.Rotate(Vector3.UnitY);
        var above = Vectors.Lerp(Vector3.UnitY, viewUp, Maths.InverseLerp(RoadUp, WallUp, viewUp.Y));
        float push = TPSDynamic ? TPSDynamicInput : 0;
        return cameraTarget.Centre
            + TPSLastRotation.Rotate(new Vector3(0, 0, push - TPSDistance - zoomScroll))
            + car.Transform.TransformDirection(TPSOffset)
            + above * (TPSHeight - push / 2);
    }

    private void SettleShake()
    {
        collisionPos = Vectors.Lerp(collisionPos, default, Time.Delta * ShakeDecayRate);
        collisionRot = Rotations.Slerp(collisionRot, Quaternion.Identity, Time.Delta * ShakeDecayRate);
        pivot.SetLocalPose(
            Vectors.Lerp(pivot.LocalPosition, collisionPos, Time.Delta * ShakeFollowRate),
            Rotations.Slerp(pivot.LocalRotation, collisionRot, Time.Delta * ShakeFollowRate));
    }

    private void Shake(ZDR_CarController car, Collision collision)
    {
        if (!isRendering || cameraMode != CameraMode.TPS || !TPSCollision)
            return;

        // Landings and glancing blows don't count.
        var normal = collision.GetContact(0).Normal;
        var blow = collision.RelativeVelocity * (1 - Math.Abs(Vector3.Dot(Transform.Up, normal)));
        if (Math.Abs(Vector3.Dot(normal, blow)) < ShakeThreshold)
            return;

        collisionDirection = Transform.InverseTransformDirection(blow) / 30;
        collisionPos += collisionDirection * -5;
        collisionRot = Rotations.Euler(-10 * new Vector3(collisionDirection.Z, collisionDirection.Y, collisionDirection.X));
        targetFieldOfView = actualCamera.FieldOfView - Math.Min(collision.RelativeVelocity.Length(), MaxShakeZoom);
    }
}
