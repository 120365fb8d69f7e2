using ZDRGame.Vehicles.Car;

namespace ZDRGame.Vehicles.AI;

/// <summary>
/// Makes a few AI cars serve a whole city. Each keeps its distance from whatever is in its lane, and one that has been left far
/// behind or has come to a lasting stop rejoins a route near the player, at a moment when neither place can be seen.
/// </summary>
public sealed partial class Traffic(AICarController[] drivers, TrafficSlot[] slots) : Component
{
    /// <summary>Metres between the middles of two standing cars: enough to leave the chase camera outside the one behind.</summary>
    private const float StandingGap = 11;

    /// <summary>In m/s².</summary>
    private const float Braking = 3.5f;

    /// <summary>Metres from a waypoint within which a car is in its lane.</summary>
    private const float LaneReach = 2.7f;

    /// <summary>In metres: no more is needed to stop in.</summary>
    private const float SightDistance = 55;

    /// <summary>The stretch of the lane that is watched, in waypoints from the one being driven to.</summary>
    private const int FirstWatched = -2, LastWatched = 15;

    public IReadOnlyList<AICarController> Drivers => drivers;

    protected override void OnPhysicsStep()
    {
        var player = SceneManagerController.PlayerCar;
        foreach (var driver in drivers)
        {
            float allowed = player is null ? float.PositiveInfinity : SpeedBehind(driver, player);
            foreach (var other in drivers)
            {
                if (other != driver)
                    allowed = Math.Min(allowed, SpeedBehind(driver, other.carController));
            }

            driver.allowedSpeed = allowed;
        }
    }

    /// <summary>The km/h from which the driver could still stop short of the other car; infinite unless that is in the way.</summary>
    private static float SpeedBehind(AICarController driver, ZDR_CarController other)
    {
        var (way, forward) = (other.Transform.Position - driver.Transform.Position, driver.Transform.Forward);
        if (way.LengthSquared() > SightDistance * SightDistance || Vector3.Dot(way, forward) <= 0 || !IsInLane(driver, other.Transform.Position))
            return float.PositiveInfinity;

        float leading = Math.Max(Vector3.Dot(other.rigid.Velocity, forward), 0);
        float squared = leading * leading + 2 * Braking * (way.Length() - StandingGap);
        return MathF.Sqrt(Math.Max(squared, 0)) * ZDR_CarController.KmhPerMetrePerSecond;
    }

    private static bool IsInLane(AICarController driver, Vector3 position)
    {
        var route = driver.waypointsContainer!.waypoints;
        for (int ahead = FirstWatched; ahead <= LastWatched; ahead++)
        {
            var waypoint = route[(driver.currentWaypointIndex + ahead + route.Count) % route.Count];
            if (Vector3.DistanceSquared(waypoint.Transform.Position, position) < LaneReach * LaneReach)
                return true;
        }

        return false;
    }
}
