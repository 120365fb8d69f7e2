namespace ZDRGame.Engine.UI;

/// <summary>A finger or the mouse on a widget. Pixels from the bottom left of the screen.</summary>
/// <param name="Delta">The movement of this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
