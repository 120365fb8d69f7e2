namespace ZDRGame.Engine.Graphics;

/// <summary>How much a lamp matters. Only a few can be worked out for each pixel.</summary>
public enum LightRenderMode
{
    Automatic,

    /// <summary>Among the first to be drawn.</summary>
    PerPixel,

    /// <summary>A small lamp: it lights its surroundings only after dark, and only when there is room.</summary>
    PerVertex,

    /// <summary>
    /// A street lamp that never moves or changes and shines downwards. All of these are merged into one map of the ground,
    /// so hundreds cost no more than one. They come on with <see cref="Sky.Night"/>.
    /// </summary>
    Baked,
}
