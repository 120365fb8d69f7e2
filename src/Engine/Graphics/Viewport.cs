namespace ZDRGame.Engine.Graphics;

/// <summary>A part of the window in fractions of its size, from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Whole => new(0, 0, 1, 1);
}
