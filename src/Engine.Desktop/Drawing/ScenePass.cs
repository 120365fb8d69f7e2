using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws what one camera sees: solid things near to far, then the sky, then what is blended far to near.</summary>
internal sealed unsafe class ScenePass
{
    // Software OpenGL starts on the pixels only when it is flushed. Doing so often lets its threads work while more is drawn.
    // Its threads are idle from the moment the last frame is shown, so the first flush of a frame comes early.
    private const int TrianglesPerFlush = 3000, TrianglesBeforeFirstFlush = 500;

    private readonly GL gl;
    private readonly IndexStream indices;
    private readonly uint uniformBuffer;

    // The main view is gathered ahead, while the last frame is still being drawn; any other when it is drawn.
    private readonly ViewContents ahead;
    private ViewContents? onDemand;
    private readonly SurfacePass surfaces;
    private readonly ShadowPass shadows;
    private readonly SkyPass sky;
    private readonly StreetLightMap streetLight;
    private readonly WarmUp warmUp, pictureWarmUp;
    private Light? sun;
    private bool hasShadows;
    private int flushedAt;

    /// <param name="compilers">For compiling on other threads, where software OpenGL draws; null for none.</param>
    public ScenePass(GL gl, GpuMeshes meshes, GpuTextures textures, SpareCompilers? compilers)
    {
        (this.gl, indices) = (gl, meshes.Indices);
        uniformBuffer = gl.GenBuffer();
        ahead = new ViewContents(indices);
        surfaces = new SurfacePass(gl, meshes, textures);
        shadows = new ShadowPass(gl, meshes, textures);
        sky = new SkyPass(gl, meshes, textures);
        streetLight = new StreetLightMap(gl);
        warmUp = new WarmUp(surfaces, textures, compilers, forPictures: false);
        pictureWarmUp = new WarmUp(surfaces, textures, compilers, forPictures: true);
    }

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public int ShadowTriangles => hasShadows ? shadows.Triangles : 0;

    /// <summary>
    /// Works out what a view will draw, before anything of this frame is drawn. Software OpenGL keeps the processor's other cores
    /// busy with the last frame meanwhile, which the frame's first drawing would have to wait for.
    /// </summary>
    public void GatherAhead(in View view)
    {
        EndFrame();
        sun = FindSun();
        Gather(ahead, view);
        indices.Hold();
    }

    /// <summary>Finds the sun and draws its shadows around a view. The views that follow share them.</summary>
    public void Begin(in View view)
    {
        (Draws, Triangles, flushedAt, sun) = (0, 0, 0, FindSun());
        hasShadows = CastsShadows(sun);
        SetSolid(gl);
        if (hasShadows)
            shadows.Update(view, sun!, Quality.Current.ShadowTexels);
    }

    /// <summary>Draws into the framebuffer and viewport that are set.</summary>
    public void Draw(in View view) => Draw(view, view.Camera == Camera.Main ? warmUp : null);

    /// <summary>The same for a picture that is taken, whose shaders are made ready for what it shows first.</summary>
    public void DrawPicture(in View view) => Draw(view, pictureWarmUp);

    private void Draw(in View view, WarmUp? warming)
    {
        bool isAhead = ahead.IsGatheredFor(view);
        var contents = isAhead ? ahead : Gather(onDemand ??= new ViewContents(indices), view);
        SetLighting(view, contents);
        sky.BindReflections(Sky.Current);
        indices.Upload();

        SetSolid(gl);
        bool showsSky = view.Camera is { Background: null, Orthographic: false };
        var background = view.Camera.Background ?? Sky.Current.Horizon;
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(showsSky ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        warming?.Run(view, blended: false, contents.Lamps.Capacity, contents.Speck);
        Draw(contents.Gatherer.Opaque);

        gl.DepthMask(false);
        if (showsSky)
            sky.Draw(Sky.Current, contents.Dome);

        gl.Enable(EnableCap.Blend);
        warming?.Run(view, blended: true, contents.Lamps.Capacity, contents.Speck);
        Draw(contents.Gatherer.Blended);
        gl.Disable(EnableCap.PolygonOffsetFill);
        contents.Clear();
        if (isAhead)
            indices.Release();
    }

    /// <summary>Lets go of a view gathered ahead that was not drawn, if there is one.</summary>
    public void EndFrame()
    {
        if (!ahead.IsGathered)
            return;

        ahead.Clear();
        indices.Release();
    }

    /// <summary>
    /// Once a new scene is there: frees the shadow layers if it casts no shadows, and the old scene's street lights. Kept layers
    /// let go of the old scene's scenery, or it would live on until the new scene's first view.
    /// </summary>
    public void LeaveScene()
    {
        if (CastsShadows(FindSun()))
            shadows.ForgetScenery();
        else
            shadows.Release();

        streetLight.Release();
    }

    /// <summary>The state that solid surfaces are drawn in. Blended ones then turn blending on and depth writes off.</summary>
    public static void SetSolid(GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private static bool CastsShadows(Light? sun) => Quality.Current.ShadowTexels > 0 && sun is { CastsShadows: true };

    private static Light? FindSun()
    {
        foreach (var light in Rendering.Lights)
        {
            if (light.Kind == LightKind.Directional)
                return light;
        }

        return null;
    }

    // All that the processor works out for a view, and puts in the index stream.
    private ViewContents Gather(ViewContents contents, in View view)
    {
        var (current, quality) = (Sky.Current, Quality.Current);
        ref var uniforms = ref contents.Uniforms;
        uniforms.EyeToClip = view.EyeToClip;
        uniforms.SetSky(current, sun, view.Camera.FarClip);
        contents.Lamps.Pick(view, LampsWorthDrawing(current, quality), sun?.Intensity ?? 0);
        contents.Gatherer.Gather(view);
        contents.Sprites.Gather(view, Daylight(uniforms));
        contents.Dome = sky.AddDome();
        contents.Speck = WarmUp.AddSpeck(indices);
        contents.GatheredFor(view);
        return contents;
    }

    private void SetLighting(in View view, ViewContents contents)
    {
        var uniforms = contents.Uniforms;
        var lighting = ShaderFeatures.None;
        if (Sky.Current.Night > 0 && streetLight.Bind(view, Sky.Current.Night, ref uniforms))
            lighting |= ShaderFeatures.StreetLit;

        if (hasShadows)
        {
            shadows.Bind(view, ref uniforms);
            lighting |= Quality.Current.SoftShadows ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows : ShaderFeatures.Shadowed;
        }

        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ViewUniforms.Binding, uniformBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), in uniforms, BufferUsageARB.StreamDraw);
        surfaces.Begin(view, lighting, contents.Lamps);
    }

    // Full sun drowns any lamp, which also halves the number of shaders that a scene by day has to compile.
    private int LampsWorthDrawing(Sky current, Quality quality) =>
        current.Night > 0 ? quality.NightLamps : sun?.Intensity >= 1 ? 0 : quality.NightLamps / 2;

    // The light on a puff of smoke, as a screen colour.
    private static Color Daylight(in ViewUniforms uniforms)
    {
        var light = uniforms.AmbientMean + uniforms.AmbientTilt + uniforms.SunLight / 2;
        var fromSky = Color.From(Vector4.SquareRoot(Vector4.Min(light, Vector4.One))).WithAlpha(1);

        // After dark it hangs under street lamps and tail lights, and the sky alone would turn it navy blue.
        return Color.Lerp(fromSky, Color.Grey(0.5f), Sky.Current.Night * 0.8f);
    }

    private void Draw(DrawQueue queue)
    {
        queue.Sort();
        for (int i = 0; i < queue.Count; i++)
        {
            surfaces.Draw(queue[i]);
            Triangles += queue[i].Part.IndexCount / 3;
            if (Triangles - flushedAt < (flushedAt == 0 ? TrianglesBeforeFirstFlush : TrianglesPerFlush))
                continue;

            gl.Flush();
            flushedAt = Triangles;
        }

        Draws += queue.Count;
    }
}
