using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// Compiles a new scene's shaders on other cores. Software OpenGL compiles a shader for each state that it is first drawn in,
/// on the thread that draws, and keeps what it compiled in its cache on disk. A few contexts of their own, on threads of their
/// own, draw the same specks in the same state, and the window's context then finds their work in that cache.
/// </summary>
internal sealed class SpareCompilers(GL gl, Func<ISpareContext?> makeContext)
{
    // A speck covers no pixel, whatever it is drawn into.
    private const int TargetSize = 4;

    // The thread that draws waits for them, and a core or two are left to the other work of a load.
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount / 2 - 1, 0, 3);

    private static readonly int[] FrameUnits = [TextureUnits.Shadows, TextureUnits.Reflections, TextureUnits.StreetLight];

    // Longer than software OpenGL takes to find a shader in its cache on disk.
    private const double MillisecondsOfCompilingAnew = 25;

    /// <summary>Once a draw has compiled something anew: the driver's cache lacks the game's shaders, as on a first launch.</summary>
    public bool IsCacheCold { get; private set; }

    /// <summary>Once what they compiled was compiled again: the driver keeps no cache on disk, or has it turned off.</summary>
    public bool HelpNothing { get; set; }

    /// <summary>Takes note of how long a draw took that was the first with its shader and state.</summary>
    /// <returns>Whether it compiled the shader anew.</returns>
    public bool TakeNote(double milliseconds)
    {
        bool isAnew = milliseconds > MillisecondsOfCompilingAnew;
        IsCacheCold |= isAnew;
        return isAnew;
    }

    /// <summary>
    /// Compiles new shaders on other threads and this one, and waits for them. They draw in the state that the window's context
    /// is in for them. Those that one shader draws are drawn by the same thread, in the same order: the driver's cache tells the
    /// shader's first state from the others. Each thread takes one shader's draws at a time, the most first, until none are
    /// left, for how long a shader takes to compile is known only once it has.
    /// </summary>
    /// <param name="fresh">Drawn with shaders that the window's context has yet to compile.</param>
    /// <param name="known">Drawn with shaders that it has, in new states: this thread draws them before it takes any others.</param>
    /// <returns>What the other threads took, for this one to draw again from the cache.</returns>
    public IReadOnlyList<DrawItem> Compile(
        IReadOnlyList<DrawItem> fresh, IReadOnlyList<DrawItem> known, bool blended, in View view, SurfacePass surfaces, GpuTextures textures,
        Action<DrawItem> draw)
    {
        var queue = Queue(fresh, item => surfaces.ProgramOf(item));
        var contexts = new List<ISpareContext>();
        while (contexts.Count < Math.Min(Helpers, queue.Count) && makeContext() is { } context)
            contexts.Add(context);

        var state = Capture(blended, view, surfaces);
        var names = new TextureNames(textures);
        foreach (var item in contexts.Count > 0 ? fresh : [])
            SurfacePass.BindTextures(item, names);

        // What this context uploaded must be there before another reads it.
        gl.Finish();
        var lent = new LentTextures(gl, names.Handles);
        var taken = contexts.ConvertAll(_ => new List<DrawItem>());
        var work = contexts.Select((context, helper) => Task.Factory.StartNew(
            () => CompileHere(context, queue, taken[helper], state, lent), TaskCreationOptions.LongRunning)).ToArray();
        foreach (var item in known)
            draw(item);

        while (queue.TryDequeue(out var group))
            group.ForEach(draw);

        foreach (var task in work)
        {
            // A failure costs only time: this thread draws again what the other took, and compiles what it didn't.
            try
            {
                task.Wait();
            }
            catch (AggregateException failure)
            {
                Log.WarningOnce($"Shaders could not be compiled on another thread: {failure.InnerException?.Message}");
            }
        }

        contexts.ForEach(context => context.Dispose());

        // Each thread's compiler worked in memory of its own, which is handed back at once.
        Housekeeping.ReturnFreedNativeMemory();
        return taken.SelectMany(items => items).ToArray();
    }

    /// <summary>The items of each shader together and in their order, those of the shaders with the most first.</summary>
    public static ConcurrentQueue<List<T>> Queue<T, TShader>(IEnumerable<T> items, Func<T, TShader> shaderOf) =>
        new(items.GroupBy(shaderOf).Select(group => group.ToList()).OrderByDescending(group => group.Count));

    private State Capture(bool blended, in View view, SurfacePass surfaces)
    {
        int framebuffer = gl.GetInteger(GetPName.DrawFramebufferBinding);
        int samples = framebuffer == 0 ? 0 : gl.GetInteger(GetPName.Samples);
        int active = gl.GetInteger(GetPName.ActiveTexture);
        var bound = FrameUnits.Select(unit =>
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            return (unit, (uint)gl.GetInteger(GetPName.TextureBinding2D));
        }).ToArray();
        gl.ActiveTexture((TextureUnit)active);
        return new State(blended, framebuffer == Framebuffer.Window, samples, bound, view, surfaces.Lighting, surfaces.Picker);
    }

    // On a thread of its own, which takes what it draws from the queue until it is empty.
    private void CompileHere(ISpareContext context, ConcurrentQueue<List<DrawItem>> queue, List<DrawItem> taken, State state, LentTextures lent)
    {
        context.MakeCurrent();
        try
        {
            // Into the hidden window's own buffers where the view draws into the window's, or else into buffers of the same kind.
            using var target = state.IntoWindow ? null : Framebuffer.Create(gl, TargetSize, TargetSize, state.Samples);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Handle ?? Framebuffer.Window);
            gl.Viewport(0, 0, TargetSize, TargetSize);
            foreach (var (unit, texture) in state.FrameTextures)
            {
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gl.BindTexture(TextureTarget.Texture2D, texture);
            }

            ScenePass.SetSolid(gl);
            if (state.Blended)
            {
                gl.DepthMask(false);
                gl.Enable(EnableCap.Blend);
            }

            using var speck = new Speck(gl);
            using var pass = new SurfacePass(gl, speck, lent);
            pass.Begin(state.View, state.Lighting, state.Picker);
            while (queue.TryDequeue(out var group))
            {
                taken.AddRange(group);
                foreach (var item in group)
                {
                    // Where a thing is matters nothing to a speck, and working it out is the drawing thread's.
                    pass.Draw(item with { Pose = null });

                    // Or the memory that the compiler worked in would pile up in this thread's own part of the heap.
                    Housekeeping.ReturnFreedNativeMemory();
                }
            }

            gl.Finish();
        }
        finally
        {
            context.Release();
        }
    }

    private sealed record State(
        bool Blended, bool IntoWindow, int Samples, (int Unit, uint Texture)[] FrameTextures, View View, ShaderFeatures Lighting, LampPicker Picker);

    /// <summary>Takes note of the name that each texture has in the window's context, uploading it if need be.</summary>
    private sealed class TextureNames(GpuTextures textures) : ITextureBinder
    {
        public Dictionary<Texture, uint> Handles { get; } = [];

        public void Bind(Texture texture, int unit) => Handles[texture] = textures.Upload(texture).Handle;
    }

    /// <summary>Binds textures of the window's context by their names there, in a context that shares them.</summary>
    private sealed class LentTextures(GL gl, Dictionary<Texture, uint> handles) : ITextureBinder
    {
        public void Bind(Texture texture, int unit)
        {
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindTexture(TextureTarget.Texture2D, handles.GetValueOrDefault(texture));
        }
    }

    /// <summary>One triangle with no area, in buffers of the context that draws it.</summary>
    private sealed unsafe class Speck : IMeshDrawer, IDisposable
    {
        private readonly GL gl;
        private readonly uint indices;
        private readonly GpuMesh vertices;

        public Speck(GL gl)
        {
            this.gl = gl;
            indices = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, indices);
            gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, [0, 0, 0], BufferUsageARB.StaticDraw);
            vertices = new GpuMesh(gl, indices);
        }

        public void Draw(Mesh mesh, SubMesh part)
        {
            vertices.Bind(mesh);
            gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        }

        public void Dispose()
        {
            vertices.Dispose();
            gl.DeleteBuffer(indices);
        }
    }
}
