using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.Cameras;

/// <summary>Where the rig sits in the first-person mode. It may hang on a joint, so that it sways like a head.</summary>
public sealed class HoodCamera : CameraAnchor
{
    /// <summary>Connects a loose joint to the car, or removes it if there is none.</summary>
    public void CheckJoint()
    {
        if (Get<Joint>() is not { ConnectedBody: null } joint)
            return;

        if (GetInParents<ZDR_CarController>() is { } car)
        {
            joint.ConnectedBody = car.rigid;
            return;
        }

        Log.Error($"Hood camera of the {Transform.Root.Owner.Name} has configurable joint with no connected body! "
            + "Disabling rigid and joint of the camera.");
        joint.DestroyComponent();
        Get<RigidBody>()?.DestroyComponent();
    }

    protected override void OnCreate() => CheckJoint();
}
