using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

public abstract partial class ZDR_Core
{
    /// <summary>For authoring: gives a car a wheel with a plain suspension for each of its wheel models, measured from the model.</summary>
    public static void CreateWheelColliders(ZDR_CarController car)
    {
        if (car is not
            {
                FrontLeftWheelTransform: { } frontLeft, FrontRightWheelTransform: { } frontRight,
                RearLeftWheelTransform: { } rearLeft, RearRightWheelTransform: { } rearRight,
            })
        {
            Log.Error("You haven't choosen your Wheel Models. Please select all of your Wheel Models before creating Wheel Colliders. "
                + "Script needs to know their sizes and positions, aye?");
            return;
        }

        // Bounds are taken along the world's axes, so the car has to stand square to them meanwhile.
        var rotation = car.Transform.Rotation;
        car.Transform.Rotation = Quaternion.Identity;

        var holder = car.Owner.Add(new SceneObject("Wheel Colliders"));
        car.FrontLeftWheelCollider = NewWheel(holder, frontLeft);
        car.FrontRightWheelCollider = NewWheel(holder, frontRight);
        car.RearLeftWheelCollider = NewWheel(holder, rearLeft);
        car.RearRightWheelCollider = NewWheel(holder, rearRight);
        car.ExtraRearWheelsCollider = [.. car.ExtraRearWheelsTransform.Select(model => NewWheel(holder, model))];

        car.Transform.Rotation = rotation;
    }

    private static ZDRWheelCollider NewWheel(SceneObject holder, Transform model)
    {
        var tyre = model.Owner.GetAllInChildren<MeshRenderer>().MaxBy(renderer => renderer.Bounds.Extents.Z);
        var collider = new WheelCollider
        {
            Radius = (tyre?.Bounds.Extents.Y ?? 0) / holder.Transform.WorldScale.Y,
            Spring = new SuspensionSpring(40000, 1500, 0.5f),
            SuspensionDistance = 0.2f,
            ForcePointDistance = 0,
            Mass = 40,
            DampingRate = 1,
            ForwardFriction = new FrictionCurve(0.4f, 1, 0.8f, 0.6f, 1),
            SidewaysFriction = new FrictionCurve(0.25f, 1, 0.5f, 0.8f, 1),
        };

        var wheel = new ZDRWheelCollider();
        holder.Add(new SceneObject(model.Owner.Name, collider, wheel).At(holder.Transform.InverseTransformPoint(CentreOf(model))));
        return wheel;
    }

    /// <summary>The middle of a model in world space; its own position while it shows nothing.</summary>
    private protected static Vector3 CentreOf(Transform model) =>
        ZDR_GetBounds.Enclose(model) is { IsEmpty: false } bounds ? bounds.Center : model.Position;
}
