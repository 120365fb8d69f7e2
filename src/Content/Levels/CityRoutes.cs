using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Markers;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Content.Levels;

/// <summary>Lays levels along the city's streets.</summary>
public static class CityRoutes
{
    /// <summary>Metres from the middle of a junction to where the street beyond it is clear.</summary>
    private const float ClearOfJunction = 32;

    /// <summary>km/h.</summary>
    private const float StreetSpeed = 70;

    /// <summary>From the first junction to the last, with a checkpoint just past each of the others.</summary>
    public static LevelPlan Drive(string name, params Junction[] stops)
    {
        var (centre, lane) = (CityPlan.CentreLine(stops), CityPlan.Lane(stops));
        var route = lane.Slice(ClearOfJunction, lane.Length);

        // Measured on ever longer beginnings of the route, which tells two visits to one street apart.
        var gates = Enumerable.Range(2, stops.Length - 2).Select(count => CityPlan.CentreLine(stops.AsSpan(0, count)).Length + ClearOfJunction);
        return new LevelPlan(name)
        {
            Start = SpawnPose.Facing(route.Start, route.HeadingAt(0)),
            Scenery = CityScenery.Create,
            Checkpoints = [.. gates.Append(centre.Length - ClearOfJunction).Select(distance => GateAt(centre, distance))],
            Route = [new RouteLeg(route, StreetSpeed)],
            ShowsRoute = true,
        };
    }

    private static Gate GateAt(Polyline centre, float distance)
    {
        var point = centre.PointAt(distance);
        var road = CityPlan.Network.Roads.MinBy(each => Vector3.DistanceSquared(each.Centre.PointAt(each.Centre.DistanceNearest(point)), point))!;
        return Gate.On(centre, distance, 2 * road.HalfWidth + 1);
    }
}
