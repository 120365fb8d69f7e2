using System.Diagnostics;
using ZDRGame.Game.Garage.TimeOfDay;

namespace ZDRGame.Playtest.Bench;

/// <summary>Launches the game, goes straight to the open city and drives through its traffic: by day, by night and at low quality.</summary>
internal sealed class DrivingTrial : ITrial
{
    public string Name => "driving";

    public IEnumerable<Reading> Run(long launchedAt)
    {
        using var sitting = new Sitting();
        return
        [
            .. sitting.Launch(launchedAt),
            .. Drive(sitting, Figure.DayRate, TimeModes.Day, Rendering.DefaultQuality),
            .. Drive(sitting, Figure.NightRate, TimeModes.Night, Rendering.DefaultQuality),
            .. Drive(sitting, Figure.LowQualityRate, TimeModes.Day, Rendering.LowQuality),

            // The evening has both the day's shadows and the night's lamps, and so takes the most memory.
            Enter(sitting, TimeModes.Evening, Rendering.DefaultQuality),
            Sitting.PeakMemory(),
        ];
    }

    private static Reading Enter(Sitting sitting, TimeModes time, int quality)
    {
        Prefs.SetString(TimeSelector._timePrefName, time.ToString());
        Rendering.QualityLevel = quality;
        return sitting.Load(game => game.JumpToFreeDrive());
    }

    private static Reading[] Drive(Sitting sitting, Figure rate, TimeModes time, int quality)
    {
        var load = Enter(sitting, time, quality);

        // Each frame moves the game on as it would at the target rate, so the drive is the same on a slow machine as on a fast one.
        float frameTime = 1 / (float)rate.Target;
        double[] milliseconds = new double[(int)(Joyride.Seconds / frameTime)];
        using var ride = new Joyride(sitting.Game.Car);
        var (processor, allocated) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
        for (int i = 0; i < milliseconds.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            ride.Drive(i * frameTime);
            sitting.Window.Frame(frameTime);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        (processor, allocated) = (Environment.CpuUsage.TotalTime - processor, GC.GetTotalAllocatedBytes(precise: true) - allocated);
        if (!ride.HasCrashed || !ride.HasSkidded)
            Log.Error($"The drive must hold a crash and a skid. Crashed: {ride.HasCrashed}; skidded: {ride.HasSkidded}.");

        Array.Sort(milliseconds);
        int frames = milliseconds.Length;
        var (median, slow) = (milliseconds[frames / 2], milliseconds[frames * 99 / 100]);
        string drive = $"{time}, quality {quality}";
        return
        [
            load,
            rate.Of(1000 / milliseconds.Average(), $"{processor.TotalMilliseconds / frames:0} processor ms a frame"),
            Figure.SlowFrames.Of(slow / median, $"{drive}: {slow:0.0} ms against {median:0.0}, longest {milliseconds[^1]:0}"),
            Figure.Allocation.Of(allocated / frames, $"{drive}"),
        ];
    }
}
