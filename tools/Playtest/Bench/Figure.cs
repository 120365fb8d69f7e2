using System.Globalization;

namespace ZDRGame.Playtest.Bench;

/// <summary>Something that the game promises about its speed or its memory.</summary>
/// <param name="IsFloor">Whether the target is the least that will do. Otherwise it is the most.</param>
internal sealed record Figure(string Name, double Target, bool IsFloor = false)
{
    public static readonly Figure
        DayRate = new("frames a second by day", 60, IsFloor: true),
        NightRate = new("frames a second by night", 45, IsFloor: true),
        LowQualityRate = new("frames a second at quality 1", 100, IsFloor: true),
        SlowFrames = new("99th-percentile frame, in medians", 2),
        SimulationSpeed = new("simulation of nine cars, times real time", 30, IsFloor: true),
        CrowdCost = new("its cost with 32 AI cars, times that with 8", 4.5),
        Allocation = new("bytes allocated a frame", 1024),
        FirstPicture = new("seconds from launch to the first picture", 1.5),
        Garage = new("seconds from launch to the garage", 6),
        Load = new("seconds of the slowest load, beyond its transition", 1),
        PeakMemory = new("peak resident MB", 450),
        SubscriberGrowth = new("event subscribers gained in 50 scene switches", 0),

        // Two readings of memory are never quite alike. One scene left behind would come to several times these.
        HeapGrowth = new("managed MB gained in 50 scene switches", 0.5),
        ResidentGrowth = new("resident MB gained in 50 scene switches", 10);

    public static IReadOnlyList<Figure> All { get; } =
    [
        DayRate, NightRate, LowQualityRate, SlowFrames, SimulationSpeed, CrowdCost, Allocation,
        FirstPicture, Garage, Load, PeakMemory, HeapGrowth, ResidentGrowth, SubscriberGrowth,
    ];

    public Reading Of(double value, FormattableString? detail = null) => new(Name, value, detail?.ToString(CultureInfo.InvariantCulture));

    public bool IsMetBy(double value) => IsFloor ? value >= Target : value <= Target;

    public Reading? WorstOf(IEnumerable<Reading> readings) =>
        readings.Where(reading => reading.Figure == Name).MaxBy(reading => IsFloor ? -reading.Value : reading.Value);
}
