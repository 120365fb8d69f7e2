using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>How a texture is read at a distance.</summary>
internal enum Mipmaps
{
    None = GLEnum.Linear,

    /// <summary>From the nearest smaller copy: half the work of blending two.</summary>
    Nearest = GLEnum.LinearMipmapNearest,

    Blended = GLEnum.LinearMipmapLinear,
}
