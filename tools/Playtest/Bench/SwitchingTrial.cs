/*
 * Measures scene switches in two passes within one sitting. The first pass times a tour of the
 * level lists, the open city and the garage on the wall's clock. Growth then repeats the tour at a
 * fixed frame time and compares event subscribers, managed memory and resident memory before and
 * after.
 */
using System.Reflection;
using ZDRGame.Content.Levels;
using ZDRGame.Content.Levels.Catalogue;

namespace ZDRGame.Playtest.Bench;

/// <summary>Times the first load of every kind of level, and then looks for what fifty more switches leave behind.</summary>
internal sealed class SwitchingTrial : ITrial
{
    /// <summary>
    /// Five whole rounds of the ten-stop tour. Both inventories are thus taken in the garage, where
    /// the tour ends; a count that is no multiple of the tour's length would compare different
    /// scenes.
    /// </summary>
    private const int Switches = 50;
    /// <summary>
    /// NonPublic is needed because the field behind a field-like event is private. It bears the
    /// event's name, which is how the count finds it; an event with its own accessors counts as
    /// zero.
    /// </summary>
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Action<GameDriver>[] tour =
    [
        Last(StuntLevels.List), Garage, Last(ImpossibleLevels.List), Last(ParkingLevels.List), Garage,
        Last(CareerLevels.List), Garage, game => game.JumpToFreeDrive(), Last(CityLevels.List), Garage,
    ];

    public string Name => "switching";

    public IEnumerable<Reading> Run(long launchedAt)
    {
        using var sitting = new Sitting();
        // The order matters: Growth takes the game off the wall's clock, so the timed loads must
        // come first, and the peak is read once everything has run.
        return [.. sitting.Launch(launchedAt), .. Array.ConvertAll(tour, sitting.Load), .. Growth(sitting.Game), Sitting.PeakMemory()];
    }

    private static void Garage(GameDriver game) => game.JumpToGreeting();

    /// <summary>The last level of a list is among its largest.</summary>
    private static Action<GameDriver> Last(LevelList levels) => game => game.JumpToLevel(levels, levels.Plans.Count);

    private static Reading[] Growth(GameDriver game)
    {
        (game.IsInRealTime, game.FrameTime) = (false, 0.1f);
        var before = Inventory();
        for (int i = 0; i < Switches; i++)
            tour[i % tour.Length](game);

        var after = Inventory();
        return
        [
            Figure.SubscriberGrowth.Of(after.Subscribers - before.Subscribers, $"from {before.Subscribers}"),
            Figure.HeapGrowth.Of(after.Managed - before.Managed, $"from {before.Managed:0}"),
            Figure.ResidentGrowth.Of(after.Resident - before.Resident, $"from {before.Resident:0}"),
        ];
    }

    private static (int Subscribers, double Managed, double Resident) Inventory()
    {
        // Subscribers are counted first, so that the garbage from the reflection is collected
        // before memory is read.
        const double Megabyte = 1 << 20;
        int subscribers = CountSubscribers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (subscribers, GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    /// <summary>Of static events only: what listens to any other goes with its scene, or shows in the managed memory.</summary>
    private static int CountSubscribers() => (
        from assembly in AppDomain.CurrentDomain.GetAssemblies()
        where assembly.FullName!.StartsWith(nameof(ZDRGame), StringComparison.Ordinal)
        from type in assembly.GetTypes()
        from hub in type.GetEvents(Statics)
        let listeners = type.GetField(hub.Name, Statics)?.GetValue(null) as Delegate
        select listeners?.GetInvocationList().Length ?? 0).Sum();
}
