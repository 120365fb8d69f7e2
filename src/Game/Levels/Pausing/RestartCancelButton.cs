using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Pausing;

/// <summary>Dismisses the restart pop-up and lets the game go on.</summary>
public sealed class RestartCancelButton : Component, IHidePopUpButton
{
    public void HidePopUp() => GameUIEvents.SendCancelRestartButtonClicked();
}
