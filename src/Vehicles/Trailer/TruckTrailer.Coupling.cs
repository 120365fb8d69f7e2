using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Lights;

namespace ZDRGame.Vehicles.Trailer;

public sealed partial class TruckTrailer
{
    /// <summary>Metres a second at which the kingpin slides home. Pulled there at once, it would kick both vehicles.</summary>
    private const float SeatingSpeed = 1.2f;

    /// <summary>Metres between kingpin and hitch that no driving opens up: the car has been put somewhere else.</summary>
    private const float TeleportGap = 1;

    // The car's attach point, in the car's space.
    private Vector3 hitch;

    private static ZDR_Camera? FocusingCamera =>
        SceneManagerController.Instance.activePlayerCamera is { IsDestroyed: false, TPSAutoFocus: true } camera ? camera : null;

    private Vector3 Kingpin => rigid.Position + rigid.Rotation.Rotate(joint.Anchor);

    /// <summary>Refused for a second after the last coupling or uncoupling, and while either is coupled to another.</summary>
    public void AttachTrailer(ZDR_CarController vehicle)
    {
        if (timer > 0 || carController is not null || vehicle.attachedTrailer.IsAlive())
            return;

        (carController, vehicle.attachedTrailer, timer) = (vehicle, this, CoolDownSeconds);
        var underKingpin = vehicle.rigid.Rotation.Unrotate(Kingpin - vehicle.rigid.Position);
        hitch = vehicle.GetInChildren<ZDR_TrailerAttachPoint>() is { } point
            ? vehicle.Transform.InverseTransformPoint(point.Transform.Position)
            : underKingpin;
        (joint.ConnectedBody, joint.ConnectedAnchor) = (vehicle.rigid, underKingpin);
        jointRestrictions.Set(joint);
        rigid.IsKinematic = false;
        legs?.SetActive(false);

        lights = GetAllInChildren<ZDRLight>();
        foreach (var light in lights)
        {
            light.carController = vehicle;
            light.Initialize();
        }

        if (FocusingCamera is { } camera)
            StartRoutine(camera.AutoFocus(Transform, vehicle.Transform));
    }

    public void DetachTrailer()
    {
        carController?.attachedTrailer = null;
        (lights, timer) = ([], CoolDownSeconds);
        Release();
        legs?.SetActive(true);
        if (FocusingCamera is { } camera)
            StartRoutine(camera.AutoFocus());
    }

    private void Release()
    {
        (carController, joint.ConnectedBody) = (null, null);
        jointRestrictions.Reset(joint);
    }

    private void KeepOnHitch(ZDR_CarController car)
    {
        if (joint.ConnectedAnchor is not { } anchor)
            return;

        var (body, rotation) = (car.rigid, car.rigid.Rotation);
        var pivot = body.Position + rotation.Rotate(anchor);
        if (Vector3.Distance(pivot, Kingpin) > TeleportGap)
        {
            // After a respawn or a teleport the trailer stands straight behind the car, instead of being flung after it.
            Transform.SetPose(pivot - rotation.Rotate(joint.Anchor), rotation);
            (rigid.Velocity, rigid.AngularVelocity) = (body.Velocity, default);
        }

        joint.ConnectedAnchor = Vectors.MoveTowards(anchor, hitch, SeatingSpeed * Time.Step);
    }
}
