using ZDRGame.Vehicles.AddOns;
using ZDRGame.Vehicles.AI;
using ZDRGame.Vehicles.Car;

namespace ZDRGame.Content.Cars;

/// <summary>Catalogue cars with a driver of their own, and what they drive by. Everything is built outside the scene.</summary>
public static class AICars
{
    /// <summary>A catalogue car under a driver. It dents, but never runs dry, overheats or loses a wheel: nobody would help it.</summary>
    public static SceneObject Build(int index, AICarController driver, Color? paint = null)
    {
        var root = CarAssembly.BuildForTraffic(index, paint);
        var car = root.Require<ZDR_CarController>();
        (car.externalController, car.useFuelConsumption, car.useEngineHeat, car.damage.wheelDamage) = (true, false, false, false);
        return root.With(driver, new ZDR_LOD { lodBias = 3 });
    }

    /// <summary>A car that stands some metres along a route, ready to lap it.</summary>
    public static SceneObject Lapping(int index, AIRoute route, float startAt, Color? paint = null)
    {
        var driver = new AICarController
        {
            waypointsContainer = route.Waypoints,
            currentWaypointIndex = route.WaypointAhead(startAt),
            nextWaypointPassDistance = route.LookAhead,
            limitSpeed = true,
            maximumSpeed = route.TopSpeed,
        };
        return Build(index, driver, paint).At(route.Line.PointAt(startAt)).Turned(0, route.Line.HeadingAt(startAt), 0);
    }

    /// <summary>A car that rams the player once they come within some metres.</summary>
    public static SceneObject Chasing(int index, int within, float kmh) => Build(index, new AICarController
    {
        navigationMode = AICarController.NavigationMode.ChaseTarget,
        chaseDistance = within,
        limitSpeed = true,
        maximumSpeed = kmh,
    });

    /// <summary>A car that keeps the player company once they come within some metres. It can stop in time from about 65 km/h.</summary>
    public static SceneObject Following(int index, int within, float kmh) => Build(index, new AICarController
    {
        navigationMode = AICarController.NavigationMode.FollowTarget,
        startFollowDistance = within,
        limitSpeed = true,
        maximumSpeed = kmh,
    });

    /// <summary>Places around which AI cars keep under a speed. A zone's radius is in metres, at most 100.</summary>
    public static SceneObject BrakeZones(params ReadOnlySpan<(Vector3 Centre, float Radius, float Kmh)> zones)
    {
        var list = new ZDR_AIBrakeZonesContainer();
        var group = new SceneObject("Brake Zones", list);
        foreach (var (centre, radius, kmh) in zones)
        {
            var limit = new ZDR_AIBrakeZone { distance = radius, targetSpeed = kmh };
            var zone = new SceneObject("Brake Zone", new BoxCollider(new Vector3(4)), limit);
            list.brakeZones.Add(group.Add(zone.At(centre)).Transform);
        }

        return group;
    }
}
