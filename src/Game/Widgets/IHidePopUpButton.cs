namespace ZDRGame.Game.Widgets;

/// <summary>A button that closes a pop-up through an event hub.</summary>
public interface IHidePopUpButton
{
    void HidePopUp();
}
