using System.Buffers;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Binds textures, painting and uploading each on first use. Their colours are multiplied by their alpha.</summary>
internal sealed class GpuTextures(GL gl, bool isSoftware)
{
    private const float Anisotropy = 8;

    private static readonly Texture blank = Texture.FromPixels(1, 1, (_, _) => Color.Clear);

    private readonly GpuCache<Texture, GpuTexture> cache = new();
    private readonly Queue<Texture> photographs = [];
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    public int Count => cache.Count;

    public void Bind(Texture texture, int unit = 0) => Upload(texture).Bind(unit);

    public GpuTexture Upload(Texture texture)
    {
        if (cache.TryGet(texture, out var known))
            return known;

        if (!texture.IsPhotograph)
            return Create(texture);

        if (!photographs.Contains(texture))
            photographs.Enqueue(texture);

        return Upload(blank);
    }

    /// <summary>Takes the photographs that have been drawn with. They use the renderer, so no view may be under way.</summary>
    public void TakePhotographs()
    {
        // Each stays listed until it is done, or drawing it could ask for it again.
        for (; photographs.TryPeek(out var texture); photographs.Dequeue())
            Create(texture);
    }

    public Framebuffer FramebufferOf(Texture target)
    {
        var texture = Upload(target);
        return texture.Framebuffer ??= Framebuffer.Onto(gl, texture, target.Width, target.Height);
    }

    public void ReleaseDead() => cache.ReleaseDead();

    private GpuTexture Create(Texture texture)
    {
        // Painting is the game's code: when it fails, the frame goes on with a blank texture.
        var pixels = ArrayPool<PackedColor>.Shared.Rent(texture.Width * texture.Height);
        Log.Guard(() => texture.Paint(pixels), "the painting of a texture");
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Scratch);
        var uploaded = new GpuTexture(gl, texture.Width, texture.Height, texture.IsTarget ? [] : pixels, texture.Repeats);
        if (texture.HasMipmaps)
            uploaded.AddMipmaps(pixels, texture.Width, texture.Height, blended: !isSoftware);

        if (texture.HasMipmaps && hasAnisotropy)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);

        ArrayPool<PackedColor>.Shared.Return(pixels);
        return cache.Add(texture, uploaded);
    }
}
