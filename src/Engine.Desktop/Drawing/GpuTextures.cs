using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Binds textures, painting and uploading each on first use. Their colours are multiplied by their alpha.</summary>
internal sealed class GpuTextures(GL gl, bool isSoftware)
{
    private const float Anisotropy = 8;

    private readonly GpuCache<Texture, GpuTexture> cache = new();
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    public int Count => cache.Count;

    public void Bind(Texture texture, int unit = 0) => Upload(texture).Bind(unit);

    public GpuTexture Upload(Texture texture)
    {
        if (cache.TryGet(texture, out var known))
            return known;

        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Scratch);
        var mipmaps = !texture.HasMipmaps ? Mipmaps.None : isSoftware ? Mipmaps.Nearest : Mipmaps.Blended;
        var uploaded = new GpuTexture(gl, texture.Width, texture.Height, Paint(texture), texture.Repeats, mipmaps);
        if (texture.HasMipmaps && hasAnisotropy)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);

        return cache.Add(texture, uploaded);
    }

    public Framebuffer FramebufferOf(Texture target)
    {
        var texture = Upload(target);
        return texture.Framebuffer ??= Framebuffer.Onto(gl, texture, target.Width, target.Height);
    }

    public void ReleaseDead() => cache.ReleaseDead();

    // Painting is the game's code: when it fails, the frame goes on with a blank texture.
    private static PackedColor[] Paint(Texture texture)
    {
        PackedColor[]? pixels = null;
        Log.Guard(() => pixels = texture.Paint(), "the painting of a texture");
        return pixels ?? new PackedColor[texture.Width * texture.Height];
    }
}
