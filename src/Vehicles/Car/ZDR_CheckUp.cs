using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Wheels;

namespace ZDRGame.Vehicles.Car;

/// <summary>Looks for the usual mistakes in the way a vehicle has been put together.</summary>
public static class ZDR_CheckUp
{
    private const float NarrowestRevRange = 3000, NarrowestShiftRange = 1000;

    public static MeshCollider[] GetTriggerMeshColliders(SceneObject vehicle) => All<MeshCollider>(vehicle, collider => collider.IsTrigger);

    public static Collider[] GetColliders(SceneObject vehicle) => vehicle.GetAllInChildren<Collider>(includeInactive: true);

    /// <summary>Whether anything but its wheels would touch the world.</summary>
    public static bool HaveCollider(SceneObject vehicle) =>
        vehicle.GetAllInChildren<Collider>().Any(collider => collider.Enabled && collider is not WheelCollider);

    /// <summary>The bodies inside the vehicle, other than its own.</summary>
    public static RigidBody[] GetRigids(SceneObject vehicle) =>
        All<RigidBody>(vehicle, body => body.Owner != vehicle && body.Get<CameraAnchor>() is null);

    /// <summary>The wheels that have no size or no travel.</summary>
    public static WheelCollider[] GetWheelColliders(SceneObject vehicle) =>
        All<WheelCollider>(vehicle, wheel => wheel.Radius == 0 || wheel.SuspensionDistance <= 0.01f);

    public static SphereCollider[] GetSphereColliders(SceneObject vehicle) => All<SphereCollider>(vehicle, collider => collider.Enabled);

    /// <summary>What is wrong with the car's rev range and its shift points.</summary>
    public static string[] IncorrectConfiguration(ZDR_CarController car)
    {
        var (min, max, down, up) = (car.minEngineRPM, car.maxEngineRPM, car.gearShiftDownRPM, car.gearShiftUpRPM);
        (bool Applies, string Message)[] faults =
        [
            (min >= max, "Min engine rpm must be lower than max engine rpm!"),
            (min >= max, "Max engine rpm must be higher than min engine rpm!"),
            (down >= up, "Gear shift down rpm must be lower than gear shift up rpm!"),
            (down >= up, "Gear shift up rpm must be higher than gear shift down rpm!"),
            (down <= min, "Gear shift down rpm must be higher than min engine rpm!"),
            (up >= max, "Gear shift up rpm must be lower than max engine rpm!"),
            (Math.Abs(max) - Math.Abs(min) < NarrowestRevRange, "Max and min engine rpms are too close to each other!"),
            (Math.Abs(up) - Math.Abs(down) < NarrowestShiftRange, "Gear shift up and down rpms are too close to each other!"),
        ];
        return [.. faults.Where(fault => fault.Applies).Select(fault => fault.Message)];
    }

    /// <summary>Whether one of the meshes faces another way than the vehicle.</summary>
    public static bool HaveWrongAxis(SceneObject vehicle, IEnumerable<MeshRenderer?> meshFilters) =>
        meshFilters.Any(mesh => mesh.IsAlive() && 1 - Math.Abs(Quaternion.Dot(mesh.Transform.Rotation, vehicle.Transform.Rotation)) > 0.01f);

    /// <summary>For each role, whether any wheel has it.</summary>
    public static (bool Power, bool Steer, bool Brake, bool Handbrake) HaveWrongOverride(ZDR_CarController car)
    {
        ZDRWheelCollider[] wheels = car.allWheelColliders;
        return (wheels.Any(w => w.canPower), wheels.Any(w => w.canSteer), wheels.Any(w => w.canBrake), wheels.Any(w => w.canHandbrake));
    }

    private static T[] All<T>(SceneObject vehicle, Predicate<T> match) where T : class =>
        Array.FindAll(vehicle.GetAllInChildren<T>(includeInactive: true), match);
}
