namespace ZDRGame.Game.Ads.Gates;

/// <summary>Makes a gate's outcome stand out in the log while a screen is being wired.</summary>
public sealed class TestBehaviour : Component
{
    public void WATCH_FAILED() => Log.Error("WATCH FAILED....");

    public void WATCH_SUCCEEDED() => Log.Warning("WATCH SUCCEEDED....");
}
