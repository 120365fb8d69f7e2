using ZDRGame.Content.City;
using ZDRGame.Content.Lighting;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Shots;

/// <summary>The city's districts, mostly as a driver sees them.</summary>
internal sealed class CityShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Driving("city-downtown", Skies.Day, 0, Station, Central),
        Driving("city-houses", Skies.Day, 20, Library, Maple),
        Driving("city-park", Skies.Day, 60, Lookout, ParkGate),
        Driving("city-old-town", Skies.Day, 10, Market, CircusEast),
        Driving("city-docks", Skies.Day, 110, BridgeEast, Terminal),
        Driving("city-works", Skies.Day, 10, Depot, Works),
        Driving("city-seafront", Skies.Day, 150, Marina, Pier),
        Driving("city-skyway", Skies.Day, 200, SkywayWest, SkywayEast),
        Driving("city-ring-road", Skies.Day, 10, Hilltop, College),
        Driving("city-stations", Skies.Day, 50, Bakery, Arcade, Station),
        Driving("city-evening", Skies.Evening, 20, BridgeEast, BridgeWest),
        Driving("city-night", Skies.Night, 50, Market, Central),
        new("city-from-above", FromAbove),
    ];

    private static Shot Driving(string name, Func<SceneObject> sky, float metres, params Junction[] way) => new(name, stage =>
    {
        var lane = CityPlan.Lane(way);
        Show(stage, sky, lane.PointAt(metres) + Vector3.UnitY * 2.4f, lane.PointAt(metres + 25) + Vector3.UnitY * 2.6f);
    });

    private static void FromAbove(Stage stage)
    {
        Rendering.QualityLevel = Rendering.HighQuality;
        Show(stage, Skies.Day, new Vector3(-235, 105, -300), new Vector3(20, 10, -10));
    }

    private static void Show(Stage stage, Func<SceneObject> sky, Vector3 from, Vector3 at)
    {
        Scene.Add(sky());
        Scene.Add(CityScenery.Create());
        stage.Look(from, at, fieldOfView: 60);
        stage.Run(0.1f);
    }
}
