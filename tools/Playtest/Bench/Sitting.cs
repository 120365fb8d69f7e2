using System.Diagnostics;
using ZDRGame.Content.Scenes;
using ZDRGame.Content.Screens.Flow;
using ZDRGame.Engine.Desktop;

namespace ZDRGame.Playtest.Bench;

/// <summary>A returning player's time with the game: in a window, on the wall's clock, with every transition played.</summary>
internal sealed class Sitting : IDisposable
{
    /// <summary>A frame is on the screen once the next has been drawn.</summary>
    private const int FramesToFirstPicture = 2;

    private readonly Stage stage;

    public Sitting()
    {
        Window = Stage.OpenWindow();
        stage = new Stage(Window);
        Game = new GameDriver(Window) { IsInRealTime = true }.AsReturningPlayer(ads: true);
    }

    public GameWindow Window { get; }

    public GameDriver Game { get; }

    public static Reading PeakMemory() => Figure.PeakMemory.Of(Process.GetCurrentProcess().PeakWorkingSet64 >> 20);

    public Reading[] Launch(long launchedAt)
    {
        GameContent.Launch();
        Game.Frames(FramesToFirstPicture);
        var firstPicture = Figure.FirstPicture.Of(SecondsSince(launchedAt));
        Game.UntilGreeted();
        var garage = Figure.Garage.Of(SecondsSince(launchedAt));
        Game.UntilInGarage();
        return [firstPicture, garage];
    }

    /// <summary>Times a switch of scenes, from the request until the curtain has opened again.</summary>
    public Reading Load(Action<GameDriver> jump)
    {
        long start = Stopwatch.GetTimestamp();
        jump(Game);
        return Figure.Load.Of(SecondsSince(start) - TransitionScreen.Seconds, $"{Game.Place}");
    }

    public void Dispose()
    {
        stage.Dispose();
        Window.Dispose();
    }

    private static double SecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalSeconds;
}
