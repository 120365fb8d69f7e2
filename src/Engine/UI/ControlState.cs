/*
 * Control.State picks one of these, testing Disabled first, then Pressed, then Hovered.
 */
namespace ZDRGame.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
