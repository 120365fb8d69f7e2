using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Pausing;

/// <summary>Opens the leave pop-up, which pauses the game.</summary>
public sealed class PauseButton : Component, IShowPopUpButton
{
    private Pause? pause;

    public void ShowPopUp() => GameUIEvents.SendLeaveButtonClicked();

    protected override void OnFirstRun() => pause = new Pause();

    protected override void OnDestroy() => pause?.Dispose();
}
