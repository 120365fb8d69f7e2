/*
 * Wraps an OpenGL framebuffer whose depth always lies in a renderbuffer of its own, while its
 * colours go either to another renderbuffer (Create) or into a texture (Onto). The private
 * constructor makes the depth part and leaves the framebuffer bound, and both factories count on
 * that binding when they attach the colours. CopyTo and Read then take the finished picture out.
 * All of it needs the OpenGL context to be current on the calling thread.
 */
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>An off-screen picture with a depth buffer.</summary>
internal sealed class Framebuffer : IDisposable
{
    /// <summary>
    /// OpenGL's name for the framebuffer that belongs to the window, to be passed to CopyTo or
    /// Read.
    /// </summary>
    public const uint Window = 0;

    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    private Framebuffer(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // Depth takes the same number of samples as the colours, or OpenGL would call the
        // framebuffer incomplete.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32, samples);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <param name="samples">To a pixel, for anti-aliasing; 0 for a plain picture.</param>
    public static Framebuffer Create(GL gl, int width, int height, int samples = 0)
    {
        var framebuffer = new Framebuffer(gl, width, height, samples);
        framebuffer.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        return framebuffer;
    }

    /// <summary>
    /// The texture stays the caller's: Dispose deletes the framebuffer and its depth, but not the
    /// texture.
    /// </summary>
    public static Framebuffer Onto(GL gl, GpuTexture texture, int width, int height)
    {
        var framebuffer = new Framebuffer(gl, width, height, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        return framebuffer;
    }

    public static Picture Read(GL gl, uint framebuffer, int width, int height)
    {
        var pixels = new PackedColor[width * height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // Rows come from the bottom up. OpenGL refuses to read a multisampled framebuffer this
        // way, so such a one must first go through CopyTo into a plain one.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return new Picture(width, height, pixels);
    }

    /// <summary>Copies the colours over the whole of another framebuffer, averaging the samples of each pixel.</summary>
    public void CopyTo(uint other, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other);
        // OpenGL averages samples only between areas of equal size, so a multisampled picture
        // cannot be scaled here. Linear filtering serves plain pictures copied to another width.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, width == Width ? GLEnum.Nearest : GLEnum.Linear);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
