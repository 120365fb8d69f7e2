/*
 * Pictures what a player comes across in free drive: level points, the dealer, coins, ramps,
 * traffic and the HUD. Most shots start from InCity, which seeds chance and launches the game, and
 * then pull up at a pose or drive along a line. Anything the game should find already saved or
 * switched on is written before the jump into the city.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.City.Pickups;
using ZDRGame.Game.Economy;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Records;
using ZDRGame.Game.Scenes;
using ZDRGame.Vehicles.AI;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Shots;

/// <summary>What there is to meet in the open city.</summary>
internal sealed class FreeDriveShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("free-drive", _ => InCity().Run(1)),
        new("city-traffic", _ => MeetTraffic(InCity())),
        new("level-point", _ => InCity().PullUpAt(Before(LevelPoints.Bays[0], 20, left: 3))),
        new("level-prompt", _ => InCity().PullUpAt(Before(LevelPoints.Bays[12], 4))),
        new("crowded-hud", _ => WithEverythingOn().PutCarAt(LevelPoints.Bays[12].Position, 0).Run(1)),
        new("city-result", _ => InCity().PullUpAt(LevelPoints.Bays[0]).Click("Accept").Drive(CityLevels.List.Plans[0]).Run(2.5f)),
        new("car-dealer", _ => InCity().PullUpAt(SpawnPose.Facing(new Vector3(58, 0, -101), 240), from: 6)),
        new("car-switch", _ => InCity().PullUpAt(SpawnPose.Facing(CarDealer.PlaceOf(8).Position + new Vector3(1, 0, 11), 192))),
        new("coins", _ => InCity().PullUpAt(SpawnPose.Facing(CityPlaces.Ramps[4].Point(10, -19), -20))),
        new("jump", _ => Jump(CityPlaces.Ramps[4])),
        new("coin-milestone", _ => Milestone(InCity())),
        new("cash-drop", _ => InCity().PullUpAt(Before(SpawnPose.Facing(Pickups.Cash[0].Position, 60), 7))),
        new("yard-gate", _ => InCity().DriveAlong(new Polyline([CityPlaces.YardGate.Point(0, -27), CityPlaces.YardGate.Point(0, -17)]), 30)),
        new("statistics", _ => InCity(saved: () => Stats.SaveStats(travel: 42_180, jump: 640, drift: 2_310)).Press(Key.Escape).Run(0.5f)),
    ];

    private static GameDriver InCity(Action? saved = null)
    {
        // Saved figures are written before the launch, so that the game starts with them.
        saved?.Invoke();
        // A fixed seed keeps what Chance decides from changing between runs, and with it the
        // pictures.
        Chance.Seed(1);
        return new GameDriver().AsReturningPlayer(ads: true).Launch().JumpToFreeDrive();
    }

    private static GameDriver WithEverythingOn()
    {
        var game = new GameDriver().AsReturningPlayer().Launch();
        // Large sums and every extra display are set before the drive opens, to fill the HUD as
        // far as it goes.
        Prefs.SetInt(Currency.DollarsPref, 1_234_500);
        Prefs.SetInt(Currency.CoinsPref, 1_250);
        PlayerSettings.SetTouchControls(true);
        PlayerSettings.SetTelemetry(true);
        PlayerSettings.SetFrameRateMeter(true);
        return game.JumpToFreeDrive();
    }

    /// <summary>
    /// Steps back and left in the place's own frame and keeps its rotation. For an unturned place
    /// at the origin, 20 metres and left: 3 give (-3, 0, -20), so the car faces the way the place
    /// does.
    /// </summary>
    private static SpawnPose Before(SpawnPose place, float metres, float left = 0) =>
        place with { Position = place.Position + place.Rotation.Rotate(new Vector3(-left, 0, -metres)) };

    /// <summary>
    /// The run-up starts 66 before the ramp's own point and the line ends 22 beyond it.
    /// </summary>
    private static void Jump(Place ramp) =>
        InCity().DriveAlong(new Polyline([ramp.Point(0, -66), ramp.Point(0, 22)]), CoinTrails.JumpSpeed);

    private static void Milestone(GameDriver game)
    {
        // Collects the last twenty coins found, in one go; the range throws if the scene holds
        // fewer.
        Array.ForEach(Scene.FindAll<Coin>()[^20..], coin => coin.Collect());
        game.Run(1);
    }

    private static void MeetTraffic(GameDriver game)
    {
        var drivers = Scene.FindFirst<Traffic>()!.Drivers;
        // Counts drivers more than 5 ahead of the car, nearer than the given distance and within
        // 12 to either side, all in the car's own space.
        int InView(float metres) => drivers.Count(driver =>
            game.Car.Transform.InverseTransformPoint(driver.Transform.Position) is { Z: > 5, X: > -12 and < 12 } place && place.Z < metres);

        var tour = CityPlan.Lane(Station, Museum, ParkCorner, Foundry, Arcade, Library, Opera, Customs, Harbour, Museum);
        // The near driver counts in both tests, so one within 16 and two more within 70 are enough
        // to stop.
        game.DriveAlong(tour, kmh: 55, until: () => InView(16) > 0 && InView(70) > 2);
    }
}
