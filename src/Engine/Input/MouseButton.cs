/*
 * Each value, cast to int, indexes the button set in Mouse, which is sized by their count, so they
 * must run from zero without gaps.
 */
namespace ZDRGame.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
