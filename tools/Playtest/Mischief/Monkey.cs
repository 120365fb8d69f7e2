using ZDRGame.Game.Economy;

namespace ZDRGame.Playtest.Mischief;

/// <summary>
/// Plays the game at random, and logs an error when it breaks. Chance alone would seldom leave the garage, so it goes on outings:
/// it finds its way back to the garage, heads for one of the game's places, and makes mischief there for a while.
/// All that it and the game leave to chance follows from the seed.
/// </summary>
public sealed partial class Monkey
{
    private readonly GameDriver game;
    private readonly Random dice;
    private readonly Watchdog watchdog;
    private readonly Move[] moves;
    private double stopAt;
    private bool hasFailed;

    /// <param name="game">Not launched yet.</param>
    public Monkey(GameDriver game, int seed)
    {
        (this.game, dice, watchdog) = (game, new Random(seed), new Watchdog(game));
        Chance.Seed(seed);
        wallClock = new DateTime(2024, 1, 1).AddMinutes(dice.Next(2 * 365 * 24 * 60));
        moves =
        [
            new(ClickSomething, InMenus: 50, WhileDriving: 5),
            new(ClickTwice, InMenus: 10, WhileDriving: 2),
            new(PressTwoAtOnce, InMenus: 4, WhileDriving: 1),
            new(ClickAnywhere, InMenus: 6, WhileDriving: 2),
            new(Drag, InMenus: 8, WhileDriving: 4),
            new(TurnMouseWheel, InMenus: 2, WhileDriving: 1),
            new(TapKey, InMenus: 10, WhileDriving: 16),
            new(HoldKey, InMenus: 2, WhileDriving: 8),
            new(UseGamepad, InMenus: 1, WhileDriving: 3),
            new(Idle, InMenus: 2, WhileDriving: 1),
            new(DriveWildly, InMenus: 0, WhileDriving: 14),
            new(HopToTrigger, InMenus: 0, WhileDriving: 14),
            new(HurlCar, InMenus: 0, WhileDriving: 5),
            new(FinishLevel, InMenus: 0, WhileDriving: 7),
            new(ChangeWindow, InMenus: 1, WhileDriving: 1),
            new(PauseApplication, InMenus: 1.5f, WhileDriving: 1),
            new(RestartApplication, InMenus: 0.3f, WhileDriving: 0.5f),
        ];
    }

    public Logbook Logbook { get; } = new();

    /// <summary>Given one, it damages the saved game at every restart.</summary>
    public SaveSpoiler? Spoiler { get; init; }

    private bool MayGoOn => !hasFailed && Logbook.Seconds < stopAt;

    /// <summary>Launches the game and plays it, until the time is over or the first error is logged.</summary>
    public void Play(float seconds)
    {
        stopAt = seconds;
        Log.Written += NoteTrouble;
        game.FrameRan += AfterFrame;
        try
        {
            Log.Guard(GoOnOutings, "the monkey's play");
        }
        finally
        {
            game.FrameRan -= AfterFrame;
            Log.Written -= NoteTrouble;
        }
    }

    private void GoOnOutings()
    {
        // The starting money would leave most cars and tuning out of reach.
        if (OneIn(2))
            Prefs.SetInt(Currency.DollarsPref, dice.Next(20_000, 200_000));

        BeforeLaunch();
        game.Launch();
        MakeMischief(seconds: 15);
        foreach (var outing in Outing.Endless(dice).TakeWhile(_ => !hasFailed))
        {
            LetGoOfEverything();
            WayHome.Follow(game, Logbook);
            if (!MayGoOn)
                return;

            HeadFor(outing);
            MakeMischief(outing.Seconds * Between(0.5f, 1.5f));
        }
    }

    private void HeadFor(Outing outing)
    {
        Logbook.Note($"head for {string.Join(" > ", outing.Way)}");
        foreach (string control in outing.Way)
        {
            // Not every step is always on offer: the car may be selected already, or a level may have begun.
            if (Await(control) is { } target)
                Click(target);
        }
    }

    private ClickTarget? Await(string control)
    {
        const float Patience = 1, PatienceWhileBusy = 15;
        for (float waited = 0, idle = 0; idle < Patience && waited < PatienceWhileBusy && !game.CanClick(control); waited += Glance)
        {
            game.Run(Glance);
            idle = Time.IsHeld || ClickTarget.All().Count == 0 ? 0 : idle + Glance;
        }

        // It may still be sliding in.
        game.Run(2 * Glance);
        return ClickTarget.Find(control);
    }

    private void MakeMischief(float seconds)
    {
        for (double until = Logbook.Seconds + seconds; MayGoOn && Logbook.Seconds < until;)
        {
            bool isDriving = IsDriving;
            Pick(moves, move => isDriving ? move.WhileDriving : move.InMenus).Make();
            game.Frames().Run(OneIn(3) ? 0 : Between(0.1f, 0.8f));
        }
    }

    private void Idle() => game.Run(Between(1, 6));

    private void AfterFrame()
    {
        wallClock = wallClock.AddSeconds(game.FrameTime);
        MakeAdsUnreliable();
        Logbook.Observe(game);
        watchdog.Inspect();
    }

    private void NoteTrouble(LogLevel level, string message)
    {
        hasFailed |= level == LogLevel.Error;
        if (level == LogLevel.Warning)
            Logbook.Warnings.Add(message);
    }

    private bool OneIn(int times) => dice.Next(times) == 0;

    private float Between(float least, float most) => Maths.Lerp(least, most, dice.NextSingle());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        float left = dice.NextSingle() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[0]);
    }

    /// <summary>Something that the monkey can do, with how likely it is to.</summary>
    private sealed record Move(Action Make, float InMenus, float WhileDriving);
}
