using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Pausing;

/// <summary>Asks for the restart pop-up, which pauses the game.</summary>
public sealed class RestartButton : Component, IShowPopUpButton
{
    private Pause? pause;

    public void ShowPopUp() => GameUIEvents.SendRestartButtonClicked();

    protected override void OnFirstRun() => pause = new Pause();

    protected override void OnDestroy() => pause?.Dispose();
}
