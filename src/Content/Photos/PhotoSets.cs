using ZDRGame.Content.City;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Showroom;
using ZDRGame.Game.Tools.Photos;
using ZDRGame.Vehicles.Car;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Content.Photos;

/// <summary>The photo tools with their viewpoints, and the empty scenes in which they are put to work.</summary>
public static class PhotoSets
{
    /// <summary>The photographer and its spots in the city.</summary>
    public static SceneObject Photographer()
    {
        SceneObject[] spots =
        [
            Spot("Promenade", CityPlan.Lane(Pier, Marina), 70, new Viewpoint(34, 3.3f, 0.45f, 36), isForIcon: true),
            Spot("Terminal", CityPlan.Lane(Terminal, Cranes, BridgeEast), 150, new Viewpoint(40, 3.3f, 0.45f, 36), isForIcon: true),
            Spot("Grand Avenue", CityPlan.Lane(Central, Station, Harbour), 125, new Viewpoint(22, 2.8f, 0.3f, 46)),
            Spot("Harbour Bridge", CityPlan.Lane(BridgeEast, BridgeWest), 180, new Viewpoint(-50, 2.9f, 0.75f, 42)),
            Spot("Clock Circus", CityPlan.Lane(Market, CircusEast), 70, new Viewpoint(-152, 2.7f, 0.3f, 48)),
            Spot("Lookout", CityPlan.Lane(ParkGate, Lookout), 150, new Viewpoint(24, 2.9f, 0.7f, 42)),
            Spot("Skyway", CityPlan.Lane(SkywayEast, SkywayWest), 480, new Viewpoint(-42, 2.9f, 0.7f, 44)),
            Spot("Maple Drive", CityPlan.Lane(Library, Maple), 75, new Viewpoint(-60, 2.9f, 0.4f, 42)),
        ];

        var camera = new Camera { Enabled = false };
        var photographer = new CarPhotographer { photoCamera = camera, defaultCarSpawnPoint = spots[0].Transform };
        return new SceneObject("Photographer", photographer, new SceneObject("Photo camera", camera)).With(spots);
    }

    /// <summary>The icon maker, which stands its cars on the showroom's platform.</summary>
    public static SceneObject IconMaker()
    {
        var stand = new SceneObject("Icon maker");
        return stand.With(new Screenshoter { spawnPosition = stand.Transform });
    }

    /// <summary>The city without a player or traffic.</summary>
    public static SceneObject PhotoScene() => new("Photo scene", new SceneManagerController(), Skies.Day(), CityScenery.Create(), Photographer());

    /// <summary>The showroom without its screens, seen so that a car is in the middle of what the icon maker grabs.</summary>
    public static SceneObject IconScene()
    {
        var view = new Viewpoint(36, 3.4f, 0.7f, 30).Create("Icon camera");
        var camera = view.Require<Camera>();
        (camera.LensShift, camera.SmoothsEdges) = (new Vector2(0.03f, -0.06f), true);
        return new("Icon scene", new SceneManagerController(), ShowroomSet.Build(), IconMaker(), new SceneObject("Tripod", new ScaledToCar(), view));
    }

    private static SceneObject Spot(string label, Polyline lane, float metres, Viewpoint viewpoint, bool isForIcon = false)
    {
        var stand = new SceneObject(label).At(lane.PointAt(metres)).Turned(Rotations.Look(lane.DirectionAt(metres)));
        var view = viewpoint.Create("View");
        view.Require<Camera>().Enabled = false;
        view.Add(new CarPhotoSpot { spotLabel = label, carSpawnPoint = stand.Transform, isIconCandidate = isForIcon });
        return stand.With(new SceneObject("Tripod", new ScaledToCar(), view));
    }
}
