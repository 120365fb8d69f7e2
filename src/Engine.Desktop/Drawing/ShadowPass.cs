using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// The sun's shadow map. Fixed scenery is drawn into it only when the camera has moved on, and then a little each frame into a
/// spare layer. What moves is drawn every frame, after the patches that it covered last have been restored from the scenery's layer.
/// </summary>
internal sealed class ShadowPass(GL gl, GpuMeshes meshes, GpuTextures textures)
{
    // In spans of the shadowed area: its centre's lead on the camera, the drift that starts a new layer, the drift that cannot wait.
    private const float Lead = 0.27f;
    private const float Drift = 0.06f;
    private const float Jump = 0.3f;

    private const int SceneryTrianglesPerFrame = 3000;

    // A thing that moves casts a shadow while it is at least this share of its distance across.
    private const float SmallestCaster = 0.045f;

    // A shadow shows little detail, so a thing that moves casts it with the model that it would have this many times as far off.
    private const float Coarseness = 2.5f;

    // Metres outside the view from which a thing that moves may still throw its shadow in.
    private const float ViewMargin = 4;

    private static readonly Bounds everything = new(-Vector3.One, Vector3.One);

    private readonly Queue<MeshRenderer> waiting = new(256);
    private readonly List<Bounds> patches = new(32);
    private readonly List<MeshRenderer> moving = new(256);
    private readonly List<(MeshRenderer Renderer, SubMesh Part, Material? Holes)> draws = new(256);
    private SceneProgram? solid;
    private SceneProgram? cutOut;
    private (ShadowLayer Live, ShadowLayer Scenery, ShadowLayer Spare)? layers;
    private int sunIdentity;
    private ShadowArea area;
    private ShadowArea? nextArea;
    private (int Count, int State) scenery;

    public int Triangles { get; private set; }

    /// <summary>Brings the map up to date for a view. It leaves another framebuffer bound.</summary>
    public void Update(in View view, Light sun, int texels)
    {
        Triangles = 0;
        var wanted = new ShadowArea(view.Position + view.Forward * sun.ShadowSpan * Lead, sun.Direction, sun.ShadowSpan);
        if (layers?.Live.Texels != texels)
            Allocate(texels);

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        var found = SortCasters(view);

        // Another sun is another scene, however alike the two are in size and place.
        bool isNewScene = sunIdentity != sun.GetHashCode();
        sunIdentity = sun.GetHashCode();
        if (isNewScene || wanted.DistanceTo(area) > Jump || Math.Abs(found.Count - scenery.Count) > scenery.Count / 4)
        {
            BeginScenery(wanted, found, view);
            ContinueScenery(int.MaxValue);
        }

        if (nextArea is { } finished && waiting.Count == 0)
            SwapScenery(finished);

        // The live layer goes first. Drawn second, software OpenGL would wait for it anew at every surface that reads it.
        DrawMoving();
        if (nextArea is null && (wanted.DistanceTo(area) > Drift || found != scenery))
            BeginScenery(wanted, found, view);
        else
            ContinueScenery(Triangles + SceneryTrianglesPerFrame);

        gl.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Bind(in View view, ref ViewUniforms uniforms)
    {
        var live = layers!.Value.Live;
        live.BindForReading();
        uniforms.EyeToShadow = Matrix4x4.CreateTranslation(view.Position) * area.WorldToClip(live.Texels);
        uniforms.ShadowTexel = new Vector4(area.Span / live.Texels, 1f / live.Texels, 0, 0);
    }

    /// <summary>Frees the map until the next update.</summary>
    public void Release()
    {
        layers?.Live.Dispose();
        layers?.Scenery.Dispose();
        layers?.Spare.Dispose();
        (layers, nextArea) = (null, null);
        waiting.Clear();
    }

    /// <summary>Drops what was still waiting to be drawn into the spare layer. The next update begins the scenery anew.</summary>
    public void ForgetScenery()
    {
        (nextArea, scenery) = (null, default);
        waiting.Clear();
        moving.Clear();
    }

    private static bool Casts(MeshRenderer renderer, in View view) => renderer.CastsShadows && renderer.Mesh.IndexCount > 0 && view.Shows(renderer);

    private static float AreaOf(in Bounds patch) => patch.Size.X * patch.Size.Y;

    private void Allocate(int texels)
    {
        Release();
        layers = (new ShadowLayer(gl, texels), new ShadowLayer(gl, texels), new ShadowLayer(gl, texels));
        area = default;
    }

    // Lists what moves, and sums up the scenery so that any change to it shows.
    private (int Count, int State) SortCasters(in View view)
    {
        moving.Clear();
        var (count, state) = (0, 0);
        foreach (var renderer in Rendering.MeshRenderers)
        {
            if (!Casts(renderer, view))
                continue;

            if (renderer.IsStatic)
            {
                (count, state) = (count + 1, state + HashCode.Combine(renderer, renderer.Transform.Version, renderer.Mesh.Version));
                continue;
            }

            var bounds = renderer.Bounds;
            float distance = view.DistanceTo(bounds);
            if (bounds.Size.Length() > distance * SmallestCaster && SceneGatherer.IsInRange(renderer, distance * Coarseness)
                && view.Frustum.Touches(bounds.Center, bounds.Extents + new Vector3(ViewMargin + bounds.Size.Y)))
                moving.Add(renderer);
        }

        return (count, state);
    }

    private void BeginScenery(in ShadowArea wanted, (int Count, int State) found, in View view)
    {
        var spare = layers!.Value.Spare;
        var covered = new Frustum(wanted.WorldToClip(spare.Texels));
        (nextArea, scenery) = (wanted, found);
        waiting.Clear();
        foreach (var renderer in Rendering.MeshRenderers)
        {
            if (renderer.IsStatic && Casts(renderer, view) && covered.Touches(renderer.Bounds)
                && SceneGatherer.IsInRange(renderer, view.DistanceTo(renderer.Bounds)))
                waiting.Enqueue(renderer);
        }

        spare.BindForDrawing();
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void ContinueScenery(int untilTriangles)
    {
        if (nextArea is not { } next)
            return;

        var spare = layers!.Value.Spare;
        var worldToClip = next.WorldToClip(spare.Texels);
        var covered = new Frustum(worldToClip);
        while (Triangles < untilTriangles && waiting.TryDequeue(out var renderer))
            Queue(renderer, next, covered);

        DrawQueued(spare, worldToClip);
    }

    private void SwapScenery(in ShadowArea finished)
    {
        var (live, old, spare) = layers!.Value;
        (layers, area, nextArea) = ((live, spare, old), finished, null);
        patches.Clear();
        patches.Add(everything);
    }

    private void DrawMoving()
    {
        var (live, fixedLayer, _) = layers!.Value;
        foreach (var patch in patches)
            fixedLayer.CopyTo(live, patch);

        patches.Clear();
        var worldToClip = area.WorldToClip(live.Texels);
        var covered = new Frustum(worldToClip);
        foreach (var renderer in moving)
        {
            if (!covered.Touches(renderer.Bounds))
                continue;

            Queue(renderer, area, covered);
            AddPatch(renderer.Bounds.Transformed(worldToClip));
        }

        DrawQueued(live, worldToClip);
        moving.Clear();
    }

    // The parts of one car share a patch.
    private void AddPatch(in Bounds patch)
    {
        if (patches.Count > 0 && patches[^1].Including(patch) is var joined && AreaOf(joined) < 2 * (AreaOf(patches[^1]) + AreaOf(patch)))
            patches[^1] = joined;
        else
            patches.Add(patch);
    }

    // Scenery casts with both sides, for it may be a mere shell; what moves is closed, and half of its triangles will do.
    private void Queue(MeshRenderer renderer, in ShadowArea within, in Frustum covered)
    {
        var (mesh, indices, start) = (renderer.Mesh, meshes.Indices, meshes.Indices.Count);
        var toSun = SceneGatherer.InSpaceOf(renderer.Transform, new Vector4(-within.Direction, 0));
        for (int slot = 0; slot < Math.Min(mesh.SubMeshes.Length, renderer.Materials.Length); slot++)
        {
            var (material, part) = (renderer.Materials[slot], mesh.SubMeshes[slot]);
            if (material.Blend == Blend.Additive || material.DecalLayer > 0)
                continue;

            int first = indices.Count;
            if (renderer.IsStatic)
                AddClusters(renderer, slot, covered);
            else if (material.TwoSided)
                indices.Add(mesh.Indices.Slice(part.FirstIndex, part.IndexCount));
            else
                indices.AddFacing(mesh.Indices.Slice(part.FirstIndex, part.IndexCount), mesh.Positions, toSun);

            // Solid materials all cast alike, so neighbouring slots make one draw.
            var holes = material is { Blend: Blend.CutOut, Texture: not null } ? material : null;
            if (holes is null && first > start && draws[^1].Holes is null)
                draws[^1] = draws[^1] with { Part = indices.Since(draws[^1].Part.FirstIndex) };
            else if (indices.Count > first)
                draws.Add((renderer, indices.Since(first), holes));
        }

        Triangles += (indices.Count - start) / 3;
    }

    private void AddClusters(MeshRenderer renderer, int slot, in Frustum covered)
    {
        foreach (var (bounds, part) in MeshClusters.Of(renderer.Mesh).Clusters[slot])
        {
            if (covered.Touches(bounds.Transformed(renderer.Transform.LocalToWorld)))
                meshes.Indices.Add(renderer.Mesh.Indices.Slice(part.FirstIndex, part.IndexCount));
        }
    }

    private void DrawQueued(ShadowLayer layer, in Matrix4x4 worldToClip)
    {
        if (draws.Count == 0)
            return;

        layer.BindForDrawing();
        meshes.Indices.Upload();
        foreach (var (renderer, part, holes) in draws)
        {
            ProgramFor(holes).SetModel(renderer.Transform.LocalToWorld * worldToClip);
            meshes.Draw(renderer.Mesh, part);
        }

        draws.Clear();
    }

    private SceneProgram ProgramFor(Material? holes)
    {
        if (holes?.Texture is not { } texture)
        {
            (solid ??= new SceneProgram(gl, "shadow")).Use();
            return solid;
        }

        (cutOut ??= new SceneProgram(gl, "shadow", "#define CutOut\n")).Use();
        cutOut.Set(cutOut.Tiling, holes.Tiling);
        textures.Bind(texture, TextureUnits.Color);
        return cutOut;
    }
}
