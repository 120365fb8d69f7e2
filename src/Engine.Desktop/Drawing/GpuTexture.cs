using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>A colour texture in the driver, with the framebuffer that draws into it if it is a camera's target.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    /// <summary>Leaves the texture bound to the active unit.</summary>
    public GpuTexture(GL gl, int width, int height, ReadOnlySpan<PackedColor> pixels, bool repeats = false, GLEnum filter = GLEnum.Linear)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);

        // The driver reserves memory by the filter that it finds when the pixels come. Set later, it would hold them twice.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)filter);

        // One without pixels is to be drawn into. In the window's own byte order it shares the shaders compiled for the window.
        var (stored, order) = pixels.IsEmpty ? (InternalFormat.Rgba, GLEnum.Bgra) : (InternalFormat.Rgba8, GLEnum.Rgba);
        fixed (PackedColor* first = pixels)
            gl.TexImage2D(GLEnum.Texture2D, 0, stored, (uint)width, (uint)height, 0, order, GLEnum.UnsignedByte, first);

        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    public Framebuffer? Framebuffer { get; set; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose()
    {
        Framebuffer?.Dispose();
        gl.DeleteTexture(Handle);
    }

    /// <summary>Straight after creating it. The pixels are used up.</summary>
    public void AddMipmaps(Span<PackedColor> pixels, int width, int height)
    {
        for (int level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = MipChain.Halve(pixels, width, height);
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                GLEnum.Rgba, GLEnum.UnsignedByte, in pixels[0]);
        }
    }
}
