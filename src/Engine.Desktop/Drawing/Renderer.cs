using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws a frame with OpenGL 3.3: the cameras that have targets, those of the window in order of depth, then the widgets.</summary>
internal sealed class Renderer : IPictureSource
{
    private const int CaptureOversize = 2;

    private readonly GL gl;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly ScenePass scene;
    private readonly WidgetPass widgets;
    private readonly List<Camera> cameras = [];
    private Framebuffer? multisampled;
    private bool isGatheredAhead;

    // A new scene's scenery, cut into clusters on other threads while its first frame is run.
    private Task cutting = Task.CompletedTask;

    /// <param name="makeContext">Another context that shares this one's objects, for drawing on another thread; null if none.</param>
    public Renderer(GL gl, Func<ISpareContext?>? makeContext = null)
    {
        this.gl = gl;
        string driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("soft", StringComparison.OrdinalIgnoreCase);
        meshes = new GpuMeshes(gl);
        textures = new GpuTextures(gl, IsSoftware);
        var compilers = IsSoftware && makeContext is not null ? new SpareCompilers(gl, makeContext) : null;
        scene = new ScenePass(gl, meshes, textures, compilers);
        widgets = new WidgetPass(gl, textures, compilers);
    }

    /// <summary>Whether OpenGL runs on the processor, for want of a graphics card.</summary>
    public bool IsSoftware { get; }

    public DrawStatistics Statistics => new(scene.Draws, scene.Triangles, scene.ShadowTriangles, meshes.Count, textures.Count);

    /// <summary>
    /// Before the last frame is shown: works out what the main camera will draw in this one. Software OpenGL is still drawing
    /// the last frame on the other cores, and showing it waits for that.
    /// </summary>
    public void GatherAhead()
    {
        cutting.Wait();
        FadeFlares();
        isGatheredAhead = true;
        if (Camera.Main is { } main)
            scene.GatherAhead(new View(main, main.Aspect));
    }

    public void DrawFrame()
    {
        cutting.Wait();
        meshes.ReleaseDead();
        textures.ReleaseDead();
        textures.TakePhotographs();
        if (!isGatheredAhead)
            FadeFlares();

        isGatheredAhead = false;
        DrawCameras();
        DrawOverlays();
        scene.EndFrame();
        gl.Flush();
    }

    /// <summary>Once a new scene is there: frees what the last one used. Whatever is drawn again comes back by itself.</summary>
    public void LeaveScene()
    {
        meshes.ReleaseAll();
        scene.LeaveScene();
        multisampled?.Dispose();
        multisampled = null;

        // A graphics card has memory of its own to keep textures in.
        if (!IsSoftware)
            return;

        textures.ReleaseAllBut(SceneTextures.InUse());
        EmptyDriverQueue();
    }

    /// <summary>Once the old scene is gone. What is drawn again is uploaded again.</summary>
    public void ReleaseMeshes() => meshes.ReleaseAll();

    public void EnterScene() => textures.Upload(SceneTextures.InUse());

    /// <summary>As soon as a new scene is built: its largest textures are painted while its first frame is run.</summary>
    public void PaintAhead() => textures.PaintAhead(SceneTextures.InUse());

    /// <summary>
    /// As soon as a new scene is built: its scenery is cut into clusters while its first frame is run, which the first frame of a
    /// large one would otherwise spend a good part of its time on.
    /// </summary>
    public void CutAhead()
    {
        var scenery = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var renderer in Rendering.MeshRenderers)
        {
            if (renderer.IsStatic)
                scenery.Add(renderer.Mesh);
        }

        cutting.Wait();
        cutting = MeshClusters.CutAhead([.. scenery]);
    }

    // Drawn as a frame in the window is, gathered ahead.
    public Picture CaptureScreen()
    {
        GatherAhead();
        DrawFrame();
        return Framebuffer.Read(gl, Framebuffer.Window, Screen.Width, Screen.Height);
    }

    // Drawn large and scaled down, which smooths its edges at any quality level.
    public Picture Capture(Camera camera, int width, int height)
    {
        int oversize = Math.Max(width, height) * CaptureOversize <= gl.GetInteger(GetPName.MaxRenderbufferSize) ? CaptureOversize : 1;
        using var large = Framebuffer.Create(gl, width * oversize, height * oversize);
        using var small = Framebuffer.Create(gl, width, height);
        var view = new View(camera, (float)width / height);
        cutting.Wait();
        scene.Begin(view);
        DrawView(view, Viewport.Whole, large.Handle, large.Width, large.Height, isPicture: true);
        large.CopyTo(small.Handle, width, height);
        return Framebuffer.Read(gl, small.Handle, width, height);
    }

    // Software OpenGL keeps each flushed batch, and every texture and framebuffer that it used, until its place in the queue is
    // needed again. Clearing is quicker to ask for than to do, so this comes to need every place.
    private void EmptyDriverQueue()
    {
        const int Places = 64;
        gl.Finish();
        for (int i = 0; i < Places; i++)
        {
            ClearToBlack(Framebuffer.Window);
            gl.Flush();
        }
    }

    private static void FadeFlares()
    {
        foreach (var flare in Rendering.LensFlares)
            flare.Fade(Time.UnscaledDelta);
    }

    private void DrawCameras()
    {
        ListCameras();
        if ((Camera.Main ?? (cameras.Count > 0 ? cameras[0] : null)) is { } main)
            scene.Begin(new View(main, main.Aspect));

        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                DrawView(new View(camera, camera.Aspect), camera.Viewport, textures.FramebufferOf(target).Handle, target.Width, target.Height);
        }

        uint framebuffer = WindowFramebuffer();
        if (Camera.Main?.Viewport != Viewport.Whole)
            ClearToBlack(framebuffer);

        foreach (var camera in cameras)
        {
            if (camera.Target is null)
                DrawView(new View(camera, camera.Aspect), camera.Viewport, framebuffer, Screen.Width, Screen.Height);
        }

        multisampled?.CopyTo(Framebuffer.Window, Screen.Width, Screen.Height);
        cameras.Clear();
    }

    private void ListCameras()
    {
        foreach (var camera in Rendering.Cameras)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;

            cameras.Insert(place, camera);
        }
    }

    // The window's own, or one with several samples to a pixel that is copied to it.
    private uint WindowFramebuffer()
    {
        bool isCloseUp = Camera.Main is { SmoothsEdges: true } && Rendering.QualityLevel >= Rendering.DefaultQuality;
        int samples = (isCloseUp ? Quality.Best : Quality.Current).Samples;
        if (multisampled is not null && (samples == 0 || multisampled.Width != Screen.Width || multisampled.Height != Screen.Height))
        {
            multisampled.Dispose();
            multisampled = null;
        }

        return samples == 0 ? Framebuffer.Window : (multisampled ??= Framebuffer.Create(gl, Screen.Width, Screen.Height, samples)).Handle;
    }

    private void ClearToBlack(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawView(in View view, Viewport part, uint framebuffer, int width, int height, bool isPicture = false)
    {
        var (left, bottom) = ((int)MathF.Round(part.X * width), (int)MathF.Round(part.Y * height));
        var (across, up) = ((uint)MathF.Round(part.Width * width), (uint)MathF.Round(part.Height * height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(left, bottom, across, up);
        if (part != Viewport.Whole)
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(left, bottom, across, up);
        }

        if (isPicture)
            scene.DrawPicture(view);
        else
            scene.Draw(view);

        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawOverlays()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer.Window);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        widgets.Draw(Screen.Width, Screen.Height);
        gl.Disable(EnableCap.ScissorTest);
    }
}
