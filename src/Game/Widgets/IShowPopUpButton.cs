namespace ZDRGame.Game.Widgets;

/// <summary>A button that opens a pop-up through an event hub.</summary>
public interface IShowPopUpButton
{
    void ShowPopUp();
}
