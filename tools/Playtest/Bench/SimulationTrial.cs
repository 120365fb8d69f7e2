using System.Diagnostics;
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Content.Levels;
using ZDRGame.Playtest.Driving;
using ZDRGame.Vehicles.AI;
using static ZDRGame.Content.City.Junction;

namespace ZDRGame.Playtest.Bench;

/// <summary>Runs the open city without a window, the player touring downtown, among few AI cars and among many.</summary>
internal sealed class SimulationTrial : ITrial
{
    private const int Few = 8, Many = 32;
    private const float Seconds = 60, Kmh = 50;

    public string Name => "simulation";

    public IEnumerable<Reading> Run(long launchedAt)
    {
        // The first run pays for compiling the code, which would flatter the ratio if it were counted against the few.
        Simulate(Few);
        var (few, many) = (Simulate(Few), Simulate(Many));
        return [Figure.SimulationSpeed.Of(Seconds / few), Figure.CrowdCost.Of(many / few)];
    }

    /// <returns>The seconds that it took.</returns>
    private static double Simulate(int aiCars)
    {
        Chance.Seed(1);
        GameLoop.Start(dataFolder: null);
        var game = new GameDriver().AsReturningPlayer().Launch().JumpToFreeDrive();
        Scene.FindFirst<Traffic>()!.Owner.Destroy();
        Scene.Add(CityTraffic.Create(aiCars));
        var tour = CityPlan.Lane(Station, Museum, Opera, Courthouse, Arcade, Library);
        var driver = new RoadDriver(game.Car, new RouteLeg(tour, Kmh));
        game.FrameRan += driver.Drive;

        long start = Stopwatch.GetTimestamp();
        game.Run(Seconds);
        double taken = Stopwatch.GetElapsedTime(start).TotalSeconds;
        GameLoop.Stop();
        return taken;
    }
}
