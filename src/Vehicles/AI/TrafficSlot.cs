namespace ZDRGame.Vehicles.AI;

/// <summary>A place on a route at which a car can join the traffic.</summary>
/// <param name="NextWaypoint">The index that a car standing here drives to.</param>
/// <param name="LookAhead">The metres within which a waypoint of this route counts as passed.</param>
/// <param name="TopSpeed">In km/h.</param>
public sealed record TrafficSlot(
    Vector3 Position, Quaternion Rotation, AIWaypointsContainer Route, int NextWaypoint, int LookAhead, float TopSpeed);
