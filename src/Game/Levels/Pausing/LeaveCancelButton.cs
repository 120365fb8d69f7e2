using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Pausing;

/// <summary>Closes the leave pop-up and lets the game go on.</summary>
public sealed class LeaveCancelButton : Component, IHidePopUpButton
{
    public void HidePopUp() => GameUIEvents.SendCancelLeaveButtonClicked();
}
