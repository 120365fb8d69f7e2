/*
 * Opens and closes the settings on direct calls, with the base class handling the canvas and the
 * pointer blocker around the two fades.
 */
using ZDRGame.Game.Ads.Placements;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Game.Garage.Windows;

/// <summary>The settings window. Its buttons open and close it, outside the queue.</summary>
public sealed class SettingsUI() : AnimatedWindow(GarageButtonsEnum.FirstLoading)
{
    public required AFaderAnimation _backgroundAnim;
    public required AFaderAnimation _mainWindowAnim;

    public void EnableWindow() => Appear();

    /// <summary>
    /// Does nothing unless the window is open. While it is not the head of the queue, TryClose
    /// returns false and Dismiss plays Disappear directly.
    /// </summary>
    public void DisableWindow() => Dismiss();

    protected override void Open(Sequence sequence) => sequence.Append(_backgroundAnim.OpenWindow()).Append(_mainWindowAnim.OpenWindow());

    protected override void Close(Sequence sequence) => sequence.Append(_mainWindowAnim.CloseWindow()).Append(_backgroundAnim.CloseWindow());
}
