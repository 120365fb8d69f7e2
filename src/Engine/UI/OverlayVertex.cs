namespace ZDRGame.Engine.UI;

/// <param name="Position">In pixels from the bottom left of the window.</param>
/// <param name="Color">Premultiplied, and so not limited to 1: a highlight may brighten a sprite.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Coordinates, Vector4 Color);
