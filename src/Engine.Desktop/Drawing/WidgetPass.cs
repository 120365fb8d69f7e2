using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws the canvases' triangles over the scene, from one buffer and a page or two of painted sprites and glyphs.</summary>
internal sealed unsafe class WidgetPass
{
    private readonly GL gl;
    private readonly GpuTextures textures;
    private readonly DrawList list = new();
    private readonly Dictionary<AtlasPage, GpuTexture> pages = [];
    private readonly WidgetProgram textured;

    // Backdrops cover the whole window, and without a graphics card reading a texture is most of a pixel's cost.
    private readonly WidgetProgram plain;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    // Overrides the page's own filtering where each pixel lies on a texel, which then looks the same for less.
    private readonly uint unfiltered;

    // Until the first draw, which they are told the time of.
    private SpareCompilers? compilers;

    /// <param name="compilers">
    /// Told how long the first draw of the run took. It compiles a shader, or finds it in the driver's cache, long before a
    /// scene's first frame does.
    /// </param>
    public WidgetPass(GL gl, GpuTextures textures, SpareCompilers? compilers)
    {
        (this.gl, this.textures, this.compilers) = (gl, textures, compilers);
        (textured, plain) = (new WidgetProgram(gl, "#define TEXTURED\n"), new WidgetProgram(gl, ""));
        (vertexArray, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        BindVertices();
        Attribute(0, floats: 2, offset: 0);
        Attribute(1, floats: 2, offset: 2);
        Attribute(2, floats: 4, offset: 4);
        unfiltered = gl.GenSampler();
        gl.SamplerParameter(unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    public void Draw(int width, int height)
    {
        list.Build();
        ReleaseDisposedPages();
        if (list.Batches.IsEmpty)
            return;

        BindVertices();
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        textured.SetScreenSize(width, height);
        plain.SetScreenSize(width, height);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
            Draw(batch);

        gl.BindSampler(0, 0);
    }

    private void Draw(DrawBatch batch)
    {
        (batch.Source is null ? plain : textured).Use();
        if (batch.Source is AtlasPage page)
            Bind(page);
        else if (batch.Source is Texture texture)
            textures.Bind(texture);

        gl.BindSampler(0, batch.IsTexelExact ? unfiltered : 0);

        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        long start = compilers is null ? 0 : Stopwatch.GetTimestamp();
        gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
        if (compilers is not null)
        {
            compilers.TakeNote(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            compilers = null;
        }
    }

    private void Bind(AtlasPage page)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        var (first, count) = page.TakeChangedRows();
        var texels = MemoryMarshal.Cast<byte, PackedColor>(page.Pixels);
        if (!pages.TryGetValue(page, out var copy))
        {
            pages[page] = new GpuTexture(gl, page.Width, page.Height, texels);
            return;
        }

        copy.Bind(0);
        var changed = texels[(first * page.Width)..];
        if (count > 0)
            gl.TexSubImage2D(GLEnum.Texture2D, 0, 0, first, (uint)page.Width, (uint)count, GLEnum.Rgba, GLEnum.UnsignedByte, changed);
    }

    private void ReleaseDisposedPages()
    {
        foreach (var (page, copy) in pages)
        {
            if (page.IsDisposed && pages.Remove(page))
                copy.Dispose();
        }
    }

    private void BindVertices()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    private void Attribute(uint location, int floats, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(OverlayVertex), offset * sizeof(float));
    }

    private sealed class WidgetProgram : ShaderProgram
    {
        private readonly int screenSize;

        public WidgetProgram(GL gl, string defines) : base(gl, Source("widget.vert"), defines + Source("widget.frag")) =>
            screenSize = Uniform("screenSize");

        public void SetScreenSize(float width, float height)
        {
            Use();
            Gl.Uniform2(screenSize, width, height);
        }
    }
}
