/*
 * Raises the hub's cancel event, which the popup listens for, so neither needs a reference to the
 * other.
 */
using ZDRGame.Game.Garage;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Economy;

/// <summary>Closes the <see cref="FreeRewardPopup"/>.</summary>
public sealed class FreeRewardCancelButton : Component, IHidePopUpButton
{
    public void HidePopUp() => MenuUIEvents.SendCancelFreeRewardButtonClicked();
}
