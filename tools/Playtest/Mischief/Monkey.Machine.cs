/*
 * Changes the game's surroundings: window, frame time, focus, ads, clock and restarts. The clock
 * is the shared wallClock, which AfterFrame moves on by each frame's time and StayAway makes jump.
 * BeforeLaunch has to run ahead of every launch, the first one in GoOnOutings and later ones
 * inside the restart's callback.
 */
using ZDRGame.Content.Services.Ads;

namespace ZDRGame.Playtest.Mischief;

// What happens to the application from outside: the window, the frame rate, the calendar, the ad network, pauses and restarts.
public sealed partial class Monkey
{
    private const float AdFailureChance = 0.3f;

    private static readonly (int Width, int Height)[] windowSizes = [(640, 360), (800, 600), (1280, 720), (1920, 1080), (2560, 1080), (720, 1280)];
    private static readonly float[] frameRates = [10, 24, 30, 50, 60, 144];

    /// <summary>From a moment to days; and a clock may also be set back.</summary>
    private static readonly double[] hoursAway = [0, 0.01, 3, 25, 25, 25, 80, -30];

    private DateTime wallClock;

    /// <summary>
    /// Runs after every frame, so that ads which arrive with a new scene are made unreliable too.
    /// Without any in the scene, nothing is set.
    /// </summary>
    private static void MakeAdsUnreliable() => Scene.FindFirst<HouseAds>()?.FailureChance = AdFailureChance;

    private void ChangeWindow()
    {
        var ((width, height), rate) = (Pick(windowSizes), Pick(frameRates));
        Logbook.Note($"go on at {width}x{height} and {rate} frames a second");
        Screen.Resize(width, height);
        game.FrameTime = 1 / rate;
    }

    private void PauseApplication()
    {
        Logbook.Happenings.Add("pauses");
        InputQueue.LoseFocus();
        Application.SetPaused(true);
        // The clock jumps between pausing and resuming, so the game finds the time changed when it
        // comes back.
        StayAway("pause the application");
        Application.SetPaused(false);
    }

    private void RestartApplication()
    {
        Logbook.Happenings.Add("restarts");
        game.Restart(() =>
        {
            StayAway("restart the application");
            if (Spoiler is not null)
            {
                Logbook.Note($"spoil {Spoiler.SpoilSome(dice)}");
                // Spoiled values may undo unlocked cars or completed levels, which the watchdog
                // would otherwise report as lost progress.
                watchdog.Forget();
            }

            BeforeLaunch();
        });
    }

    private void StayAway(string how)
    {
        double hours = Pick(hoursAway);
        Logbook.Note($"{how} for {hours} hours");
        wallClock = wallClock.AddHours(hours);
    }

    private void BeforeLaunch()
    {
        // The lambda reads the field at each call, so later jumps of the clock show without
        // setting the source again.
        WallClock.Source = () => wallClock;
        Logbook.ListenTo(game);
    }
}
