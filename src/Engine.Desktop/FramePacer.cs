using System.Diagnostics;
using SDL;

namespace ZDRGame.Engine.Desktop;

/// <summary>Holds the loop to a frame rate, and measures how long each frame took.</summary>
internal sealed class FramePacer
{
    private long last = Stopwatch.GetTimestamp();
    private long due;

    /// <summary>Whether <see cref="Next"/> would have to wait.</summary>
    public bool HasTimeToSpare(int framesPerSecond) =>
        framesPerSecond > 0 && Stopwatch.GetTimestamp() < due + Stopwatch.Frequency / framesPerSecond;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last. A rate of 0 or less never waits.</summary>
    public float Next(int framesPerSecond)
    {
        long now = Stopwatch.GetTimestamp();
        if (framesPerSecond > 0)
        {
            // Counting from when the last frame was due keeps the mean exact, however late the system wakes us.
            due = Math.Max(due + Stopwatch.Frequency / framesPerSecond, now);
            SDL3.SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
            now = Stopwatch.GetTimestamp();
        }

        float seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
        last = now;
        return seconds;
    }

    /// <summary>Forgets the time that has passed: after a pause.</summary>
    public void Restart() => last = Stopwatch.GetTimestamp();
}
