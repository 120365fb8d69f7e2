using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Binds textures, painting and uploading each on first use. Their colours are multiplied by their alpha.</summary>
internal sealed class GpuTextures(GL gl, bool isSoftware) : ITextureBinder
{
    private const float Anisotropy = 8;

    // In texels.
    private const int SmallestWorthReleasing = 128 * 128;

    // Each needs a buffer as large as its texture, so more would cost memory for little gain.
    private const int PaintedAtOnce = 4;

    private static readonly Texture blank = Texture.FromPixels(1, 1, (_, _) => Color.Clear);

    private readonly GpuCache<Texture, GpuTexture> cache = new();
    private readonly Queue<Texture> photographs = [];
    private readonly bool hasAnisotropy = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    // For the textures that are painted one at a time while a scene is shown. It goes with the scene.
    private PackedColor[] scratch = [];

    // The largest textures of a new scene, painted on other threads while its first frame is run.
    private (Texture[] Batch, PackedColor[][] Buffers, Task Painting)? ahead;

    public bool IsSoftware => isSoftware;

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

    /// <summary>
    /// Starts painting the largest of those that are still missing on other threads, for the next
    /// <see cref="Upload(IEnumerable{Texture})"/> to take. It uses the buffers that that would.
    /// </summary>
    public void PaintAhead(IEnumerable<Texture> textures)
    {
        ahead?.Painting.Wait();
        Texture[] batch = [.. Missing(textures).Take(PaintedAtOnce)];
        PackedColor[][] buffers = [.. batch.Select(texture => new PackedColor[AreaOf(texture)])];
        ahead = batch.Length == 0 ? null : (batch, buffers, Task.Run(() => Parallel.For(0, batch.Length, i => Paint(batch[i], buffers[i]))));
    }

    /// <summary>Paints those that are still missing, several at a time.</summary>
    public void Upload(IEnumerable<Texture> textures)
    {
        var painted = TakePaintedAhead();
        Texture[] missing = Missing(textures);

        // The largest go first, so that their buffers will do for all the others.
        PackedColor[][] buffers = [.. missing.Take(PaintedAtOnce).Select((texture, i) =>
            i < painted.Length && painted[i].Length >= AreaOf(texture) ? painted[i] : new PackedColor[AreaOf(texture)])];
        foreach (var batch in missing.Chunk(PaintedAtOnce))
        {
            Parallel.For(0, batch.Length, i => Paint(batch[i], buffers[i]));
            for (int i = 0; i < batch.Length; i++)
                Create(batch[i], buffers[i]);
        }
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

    /// <summary>Spares what is small, and what cannot simply be painted again.</summary>
    public void ReleaseAllBut(HashSet<Texture> needed)
    {
        cache.Release(texture => needed.Contains(texture) || !IsPainted(texture) || AreaOf(texture) < SmallestWorthReleasing);
        scratch = [];
    }

    private Texture[] Missing(IEnumerable<Texture> textures) =>
        [.. textures.Where(texture => IsPainted(texture) && !cache.TryGet(texture, out _)).OrderByDescending(AreaOf)];

    // Those that nothing has uploaded since are uploaded now. It returns the buffers, to be used again.
    private PackedColor[][] TakePaintedAhead()
    {
        if (ahead is not var (batch, buffers, painting))
            return [];

        ahead = null;
        painting.Wait();
        for (int i = 0; i < batch.Length; i++)
        {
            if (!cache.TryGet(batch[i], out _))
                Create(batch[i], buffers[i]);
        }

        return buffers;
    }

    private static bool IsPainted(Texture texture) => texture is { IsPhotograph: false, IsTarget: false };

    private static int AreaOf(Texture texture) => texture.Width * texture.Height;

    // Painting is the game's code: when it fails, the frame goes on with a blank texture.
    private static void Paint(Texture texture, PackedColor[] pixels) => Log.Guard(() => texture.Paint(pixels), "the painting of a texture");

    private GpuTexture Create(Texture texture)
    {
        // A photograph draws a view while it is taken, which may paint another texture, so it has pixels of its own.
        var pixels = texture.IsPhotograph ? new PackedColor[AreaOf(texture)]
            : scratch.Length >= AreaOf(texture) ? scratch : scratch = new PackedColor[AreaOf(texture)];
        Paint(texture, pixels);
        return Create(texture, pixels);
    }

    private GpuTexture Create(Texture texture, PackedColor[] pixels)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + TextureUnits.Scratch);

        // Mixing the two nearest of the smaller copies is twice the work of reading one.
        var filter = !texture.HasMipmaps ? GLEnum.Linear : isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var uploaded = new GpuTexture(gl, texture.Width, texture.Height, texture.IsTarget ? [] : pixels, texture.Repeats, filter);
        if (texture.HasMipmaps)
            uploaded.AddMipmaps(pixels, texture.Width, texture.Height);

        if (texture.HasMipmaps && hasAnisotropy)
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);

        return cache.Add(texture, uploaded);
    }
}
