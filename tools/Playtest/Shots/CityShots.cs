/*
 * Pictures the city by placing one car on a lane between named junctions and setting the camera
 * behind it, with one more view from high above. Driving wraps the work in a Shot, so nothing is
 * built until that shot is arranged. Both kinds of view end in Show, which adds the sky and the
 * scenery, aims the camera and runs the stage briefly.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.City;
using ZDRGame.Content.Lighting;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Shots;

/// <summary>The city's districts, mostly from behind a car.</summary>
internal sealed class CityShots : IShotSet
{
    /// <summary>Metres from the camera to the car.</summary>
    private const float Behind = 8;

    public IEnumerable<Shot> Shots =>
    [
        Driving("city-downtown", Skies.Day, car: 8, metres: 118, Station, Central, Bank),
        Driving("city-houses", Skies.Day, car: 1, metres: 30, Orchard, Maple),
        Driving("city-park", Skies.Day, car: 4, metres: 52, Lookout, ParkGate),
        Driving("city-old-town", Skies.Day, car: 0, metres: 30, WestEnd, CircusWest),
        Driving("city-docks", Skies.Day, car: 6, metres: 118, BridgeEast, Terminal),
        Driving("city-works", Skies.Day, car: 7, metres: 60, Foundry, Quarry),
        Driving("city-seafront", Skies.Day, car: 2, metres: 160, Marina, Pier),
        Driving("city-skyway", Skies.Day, car: 5, metres: 110, SkywayEast, SkywayWest),
        Driving("city-evening", Skies.Evening, car: 3, metres: 22, BridgeEast, BridgeWest),
        Driving("city-night", Skies.Night, car: 8, metres: 14, Courthouse, CityHall),
        new("city-from-above", FromAbove),
    ];

    /// <summary>
    /// The sky comes as a function because the list of shots is made before any scene is: each shot
    /// creates its own.
    /// </summary>
    private static Shot Driving(string name, Func<SceneObject> sky, int car, float metres, params Junction[] way) => new(name, stage =>
    {
        var lane = CityPlan.Lane(way);
        Scene.Add(CarModels.Build(car).Root.At(lane.PointAt(metres)).Turned(Rotations.Look(lane.DirectionAt(metres))));
        // The camera stands 8 back along the lane, 1.6 to the left and 2.1 up. At metres: 14 it is
        // taken from the point at 6; a value under 8 would ask for a point before the lane begins.
        var from = lane.PointAt(metres - Behind) - lane.RightAt(metres) * 1.6f + Vector3.UnitY * 2.1f;
        Show(stage, sky, from, lane.PointAt(metres + 20) + Vector3.UnitY * 3.6f);
    });

    private static void FromAbove(Stage stage)
    {
        Rendering.QualityLevel = Rendering.HighQuality;
        Show(stage, Skies.Day, new Vector3(-215, 95, -275), new Vector3(20, 10, -10));
    }

    private static void Show(Stage stage, Func<SceneObject> sky, Vector3 from, Vector3 at)
    {
        Scene.Add(sky());
        Scene.Add(CityScenery.Create());
        stage.Look(from, at, fieldOfView: 60);
        stage.Run(0.1f);
    }
}
