using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Levels.Pausing;

/// <summary>The pause window. It opens and closes with the hub's leave events.</summary>
public sealed class LeaveLevelPopup : PopUp
{
    public void HidePopup() => Owner.SetActive(false);

    protected override void OnFirstRun()
    {
        GameUIEvents.OnLeaveButtonClicked += EnablePopUp;
        GameUIEvents.OnCancelLeaveButtonClicked += DisablePopUp;
        HidePopup();
    }

    protected override void OnDestroy()
    {
        GameUIEvents.OnLeaveButtonClicked -= EnablePopUp;
        GameUIEvents.OnCancelLeaveButtonClicked -= DisablePopUp;
    }
}
