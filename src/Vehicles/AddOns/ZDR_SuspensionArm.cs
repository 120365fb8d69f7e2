using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.AddOns;

/// <summary>Slides or swings the model of a suspension arm with its wheel's travel.</summary>
public sealed class ZDR_SuspensionArm : Component
{
    public ZDRWheelCollider? wheelcollider;
    public SuspensionType suspensionType;

    /// <summary>The arm's own axis along or about which it moves.</summary>
    public Axis axis;

    /// <summary>Degrees by which a swinging arm is turned back while the wheel is at rest.</summary>
    public float offsetAngle = 30;

    /// <summary>Degrees for each metre that the wheel rises.</summary>
    public float angleFactor = 150;

    private Vector3 orgPos;
    private Quaternion orgRot;
    private float totalSuspensionDistance;

    public enum SuspensionType { Position, Rotation }

    public enum Axis { X, Y, Z }

    /// <summary>Metres from the top of the wheel's travel up to its hub, and so never positive.</summary>
    public float GetSuspensionDistance()
    {
        if (!wheelcollider.IsAlive())
            return 0;

        wheelcollider.wheelCollider.GetWorldPose(out var hub, out _);
        return wheelcollider.Transform.InverseTransformPoint(hub).Y;
    }

    protected override void OnFirstRun() =>
        (orgPos, orgRot, totalSuspensionDistance) = (Transform.LocalPosition, Transform.LocalRotation, GetSuspensionDistance());

    protected override void OnUpdate()
    {
        if (wheelcollider is not { IsDestroyed: false, Owner.IsActive: true })
            return;

        float rise = GetSuspensionDistance() - totalSuspensionDistance;
        var direction = Vector3.Zero.WithElement((int)axis, 1);
        Transform.SetLocalPose(orgPos, orgRot);
        if (suspensionType == SuspensionType.Position)
            Transform.Position += Transform.TransformDirection(direction) * rise;
        else
            Transform.Rotate(direction * (rise * angleFactor - offsetAngle));
    }
}
