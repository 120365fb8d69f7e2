namespace ZDRGame.Engine;

/// <summary>The window's drawable area in pixels, with the origin at the bottom left. Without a window it keeps its first size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static Screen() => StaticState.OnReset(() => Resize(DefaultWidth, DefaultHeight));

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
    }
}
