using ZDRGame.Vehicles.Car;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Tuning;

// Wheels and suspension. Cambers are in degrees, distances in metres, springs in N/m and dampers in Ns/m.
public static partial class ZDR_Customization
{
    /// <summary>A travel this short is taken for none, and replaced by the shortest that works.</summary>
    private const float NoTravel = 0.01f, ShortTravel = 0.05f;

    private delegate ZDRWheelCollider[] WheelPicker(ZDR_CarController car);

    public static void SetFrontCambers(ZDR_CarController? vehicle, float camberAngle) =>
        ChangeEach(vehicle, Front, wheel => wheel.camber = camberAngle);

    public static void SetRearCambers(ZDR_CarController? vehicle, float camberAngle) =>
        ChangeEach(vehicle, AllRear, wheel => wheel.camber = camberAngle);

    /// <summary>From 0, sunk to the top of its travel, to 1, fully extended.</summary>
    public static void SetFrontSuspensionsTargetPos(ZDR_CarController? vehicle, float targetPosition) => SetTarget(vehicle, Front, targetPosition);

    /// <inheritdoc cref="SetFrontSuspensionsTargetPos"/>
    public static void SetRearSuspensionsTargetPos(ZDR_CarController? vehicle, float targetPosition) => SetTarget(vehicle, Rear, targetPosition);

    /// <inheritdoc cref="SetFrontSuspensionsTargetPos"/>
    public static void SetAllSuspensionsTargetPos(ZDR_CarController? vehicle, float targetPosition) =>
        SetTarget(vehicle, car => [.. Rear(car), .. Front(car)], targetPosition);

    public static void SetFrontSuspensionsDistances(ZDR_CarController? vehicle, float distance) => SetTravel(vehicle, Front, distance);

    public static void SetRearSuspensionsDistances(ZDR_CarController? vehicle, float distance) => SetTravel(vehicle, AllRear, distance);

    public static void SetFrontSuspensionsSpringForce(ZDR_CarController? vehicle, float value) =>
        SetSprings(vehicle, Front, spring => spring with { Stiffness = value });

    public static void SetRearSuspensionsSpringForce(ZDR_CarController? vehicle, float value) =>
        SetSprings(vehicle, Rear, spring => spring with { Stiffness = value });

    public static void SetFrontSuspensionsSpringDamper(ZDR_CarController? vehicle, float value) =>
        SetSprings(vehicle, Front, spring => spring with { Damper = value });

    public static void SetRearSuspensionsSpringDamper(ZDR_CarController? vehicle, float value) =>
        SetSprings(vehicle, Rear, spring => spring with { Damper = value });

    /// <summary>Shows copies of a left-hand wheel in place of the car's own.</summary>
    /// <param name="applyRadius">Whether the wheels also take on its size.</param>
    public static void ChangeWheels(ZDR_CarController? vehicle, Template wheel, bool applyRadius) =>
        ChangeEach(vehicle, car => car.allWheelColliders, hub =>
        {
            if (hub.wheelModel is not { } model)
                return;

            model.Owner.Get<MeshRenderer>()?.Enabled = false;
            foreach (var child in model.Children)
                child.Owner.SetActive(false);

            // Measured before it is mounted, where the car's turn would widen its bounds.
            var copy = wheel.Build();
            if (applyRadius)
                hub.wheelCollider.Radius = ZDR_GetBounds.MaxBoundsExtent(copy.Transform);
            if (model.LocalPosition.X > 0)
                copy.Transform.LocalScale *= new Vector3(-1, 1, 1);

            model.Owner.Add(copy.At(default).Turned(Quaternion.Identity));
        });

    private static ZDRWheelCollider[] Front(ZDR_CarController car) => [car.FrontLeftWheelCollider, car.FrontRightWheelCollider];

    private static ZDRWheelCollider[] Rear(ZDR_CarController car) => [car.RearLeftWheelCollider, car.RearRightWheelCollider];

    private static ZDRWheelCollider[] AllRear(ZDR_CarController car) => [.. Rear(car), .. car.ExtraRearWheelsCollider];

    private static void ChangeEach(ZDR_CarController? vehicle, WheelPicker wheels, Action<ZDRWheelCollider> change) =>
        Change(vehicle, car => Array.ForEach(wheels(car), change));

    private static void SetTarget(ZDR_CarController? vehicle, WheelPicker wheels, float height) =>
        ChangeEach(vehicle, wheels, wheel =>
            wheel.wheelCollider.Spring = wheel.wheelCollider.Spring with { TargetPosition = 1 - Maths.Clamp01(height) });

    private static void SetTravel(ZDR_CarController? vehicle, WheelPicker wheels, float distance) =>
        ChangeEach(vehicle, wheels, wheel => wheel.wheelCollider.SuspensionDistance = distance <= NoTravel ? ShortTravel : distance);

    // Both wheels of the axle get the left one's spring, so that the car never leans.
    private static void SetSprings(ZDR_CarController? vehicle, WheelPicker axle, Func<SuspensionSpring, SuspensionSpring> changed) =>
        Change(vehicle, car =>
        {
            var wheels = axle(car);
            wheels[0].wheelCollider.Spring = wheels[1].wheelCollider.Spring = changed(wheels[0].wheelCollider.Spring);
        });
}
