/*
 * Owns a depth texture and the framebuffer that draws into it. Casters are drawn after
 * BindForDrawing, the result is sampled after BindForReading, and CopyTo carries part of one layer
 * over to another. Each of these leaves its bindings in place, and BindForDrawing the viewport
 * too, so the caller sets its own target again afterwards.
 */
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>A square depth texture that shadow casters are drawn into.</summary>
internal sealed unsafe class ShadowLayer : IDisposable
{
    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;

    public ShadowLayer(GL gl, int texels)
    {
        (this.gl, Texels) = (gl, texels);
        texture = gl.GenTexture();
        BindForReading();
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, (uint)texels, (uint)texels, 0,
            GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling now gives the outcome of a depth comparison, not the depth itself, so shaders
        // read it through a shadow sampler.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        BindForDrawing();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // There is no colour attachment, and OpenGL 3.3 counts the framebuffer as incomplete if a
        // colour buffer is still selected.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public int Texels { get; }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Shadows);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Texels, (uint)Texels);
    }

    /// <summary>Copies the texels under a box in clip space.</summary>
    public void CopyTo(ShadowLayer other, in Bounds clip)
    {
        var (left, bottom, right, top) = (TexelAt(clip.Min.X, -2), TexelAt(clip.Min.Y, -2), TexelAt(clip.Max.X, 2), TexelAt(clip.Max.Y, 2));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.framebuffer);
        // One rectangle serves both sides, so the layers need equal Texels. Depth can only be
        // copied with nearest filtering.
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    /// <summary>
    /// Maps clip -1 to 1 onto 0 to Texels, widened by the margin but kept inside the texture: with
    /// 1024 texels, clip 0 and margin -2 give 510, and clip 1 with margin 2 stays at 1024.
    /// </summary>
    private int TexelAt(float clip, int margin) => Math.Clamp((int)((Maths.Clamp(clip, -1, 1) + 1) / 2 * Texels) + margin, 0, Texels);
}
