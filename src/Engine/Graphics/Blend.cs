namespace ZDRGame.Engine.Graphics;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is under a half: leaves, fences.</summary>
    CutOut,

    /// <summary>Mixed by alpha. Reflections stay at full strength, as on glass.</summary>
    Transparent,

    /// <summary>Adds its light, times alpha: flames, sparks, glows.</summary>
    Additive,
}
