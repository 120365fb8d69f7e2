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

    /// <summary>
    /// Draws the items on other threads, in the state that the window's context is in for them, and waits for them. Those that one
    /// shader draws fall to the same thread, in the same order: the driver's cache tells the shader's first state from the others.
    /// </summary>
    /// <param name="alongside">What the thread that draws does in the meantime.</param>
    public void Compile(IReadOnlyList<DrawItem> items, bool blended, in View view, SurfacePass surfaces, GpuTextures textures, Action alongside)
    {
        int shaders = items.DistinctBy(item => surfaces.ProgramOf(item)).Count();
        var contexts = new List<ISpareContext>();
        while (contexts.Count < Math.Min(Helpers, shaders) && makeContext() is { } context)
            contexts.Add(context);

        var handedOut = Share(items.Select(item => item with { Pose = null }), item => surfaces.ProgramOf(item), contexts.Count);
        var state = Capture(blended, view, surfaces);
        var names = new TextureNames(textures);
        foreach (var item in handedOut.SelectMany(share => share))
            SurfacePass.BindTextures(item, names);

        // What this context uploaded must be there before another reads it.
        gl.Finish();
        var lent = new LentTextures(gl, names.Handles);
        var work = contexts.Select((context, helper) => Task.Factory.StartNew(
            () => CompileHere(context, handedOut[helper], state, lent), TaskCreationOptions.LongRunning)).ToArray();
        alongside();
        foreach (var task in work)
        {
            // A failure costs only time: the thread that draws compiles what is missing.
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
    }

    /// <summary>Shares the items out, those of one shader to the same share in their order, and the largest groups first.</summary>
    public static List<T>[] Share<T, TShader>(IEnumerable<T> items, Func<T, TShader> shaderOf, int shares)
    {
        var handedOut = Enumerable.Range(0, shares).Select(_ => new List<T>()).ToArray();
        foreach (var group in items.GroupBy(shaderOf).OrderByDescending(group => group.Count()))
            handedOut.MinBy(share => share.Count)?.AddRange(group);

        return handedOut;
    }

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
        return new State(blended, samples, bound, view, surfaces.Lighting, surfaces.Picker);
    }

    // On a thread of its own.
    private void CompileHere(ISpareContext context, List<DrawItem> items, State state, LentTextures lent)
    {
        context.MakeCurrent();
        try
        {
            // Into the hidden window's own buffers where the view draws into the window's.
            using var target = state.Samples > 0 ? Framebuffer.Create(gl, TargetSize, TargetSize, state.Samples) : null;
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
            foreach (var item in items)
            {
                pass.Draw(item);

                // Or the memory that the compiler worked in would pile up in this thread's own part of the heap.
                Housekeeping.ReturnFreedNativeMemory();
            }

            gl.Finish();
        }
        finally
        {
            context.Release();
        }
    }

    private sealed record State(
        bool Blended, int Samples, (int Unit, uint Texture)[] FrameTextures, View View, ShaderFeatures Lighting, LampPicker Picker);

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
