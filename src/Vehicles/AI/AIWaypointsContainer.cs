namespace ZDRGame.Vehicles.AI;

/// <summary>A closed route: the waypoints below this object, in their order.</summary>
public sealed class AIWaypointsContainer : Component
{
    public List<ZDR_Waypoint> waypoints = [];

    protected override void OnFirstRun() => waypoints = [.. GetAllInChildren<ZDR_Waypoint>()];
}
