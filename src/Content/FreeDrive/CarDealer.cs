using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.City;
using ZDRGame.Game.City.Switching;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.FreeDrive;

/// <summary>The row of display cars on the dealer's forecourt, each in a lit bay that reaches out in front of it.</summary>
public static class CarDealer
{
    private const float BayWidth = 4.6f, BayLength = 15;

    /// <summary>Metres from a car's middle to the middle of its bay.</summary>
    private const float BayAhead = 3.5f;

    /// <summary>Metres from which on the cars and their bays are not drawn.</summary>
    private const float DrawDistance = 100;

    private static readonly Lazy<Model> bay = new(() => new MeshBuilder().GlowingBay(BayWidth, BayLength, Palette.Ad).ToModel());

    private static readonly Lazy<Model[]> nameBoards = new(() => [.. GameCars.Usage.Cars.Select((_, index) =>
        new MeshBuilder(Signs.Board(CarModels.NameOf(index).ToUpperInvariant(), Tints.Blue))
            .Panel(default, new Vector2(3.2f, 0.8f), -Vector3.UnitZ).ToModel())]);

    private static readonly CarsUsageList exhibits =
        new([.. GameCars.Usage.Cars.Select((car, index) => car with { carPrefab = new Template(() => Exhibit(index)) })]);

    private static Place Forecourt => CityPlaces.Showroom;

    /// <summary>Where a car stands, on display or after a switch to it. From the road they read in catalogue order.</summary>
    public static SpawnPose PlaceOf(int index) =>
        SpawnPose.Facing(Forecourt.Point(Forecourt.Width * (0.5f - (index + 0.5f) / CarModels.Count), -5), Forecourt.Heading);

    /// <param name="pictures">The prompt's picture of each car.</param>
    /// <param name="notice">Shown when the player comes by.</param>
    public static SceneObject Create(IReadOnlyList<TextureImage> pictures, SceneObject notice)
    {
        CarChange[] zones = [.. exhibits.Cars.Select((_, index) => new CarChange { index = index })];
        var filter = new FilterCarChange { freeModeCars = exhibits, _carChangeObjects = zones, _carChangeImages = pictures };
        filter.Prepared = filter.SpawnAllCars;

        var container = new SceneObject("Display cars", filter).With([.. zones.Select(Zone)]).Hidden();
        var frontage = new BoxCollider(new Vector3(Forecourt.Width, 4, 30), new Vector3(0, 2, 22)) { IsTrigger = true };
        return new SceneObject("Car dealer",
            new CarContainerChecker { _carContainer = container, _scenesForDisableNPSs = [SceneEnum.Career, SceneEnum.CityLevels] },
            container,
            new SceneObject("Frontage", frontage, new CarSwitchNoticeTrigger { carSwitchNotice = notice })
                .At(Forecourt.Centre).Turned(Forecourt.Rotation));
    }

    private static SceneObject Zone(CarChange zone)
    {
        var (place, body) = (PlaceOf(zone.index), CarModels.BoundsOf(zone.index));
        return new SceneObject(CarModels.NameOf(zone.index), zone,
            new BoxCollider(new Vector3(BayWidth - 1, 3, BayLength), new Vector3(0, 1.5f, BayAhead)) { IsTrigger = true },
            new SceneObject("Solid", new BoxCollider(body.Size, body.Center)),
            new SceneObject("Bay", new MeshRenderer(bay.Value) { CastsShadows = false, DrawDistance = DrawDistance }).At(0, 0, BayAhead),
            new SceneObject("Name", new MeshRenderer(nameBoards.Value[zone.index]) { CastsShadows = false, DrawDistance = DrawDistance },
                new LookAtCameraConstraint()).At(0, body.Max.Y + 1.1f, 0))
            .At(place.Position).Turned(place.Rotation);
    }

    private static SceneObject Exhibit(int index)
    {
        var car = CarAssembly.BuildCustomised(index).With(new DisplayCar());
        foreach (var renderer in car.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.DrawDistance = Math.Min(renderer.DrawDistance, DrawDistance);

        return car;
    }
}
