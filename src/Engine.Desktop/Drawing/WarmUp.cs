using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// Draws nothing with every material in the scene, seen or not, as soon as it is there. Textures are then painted and shaders
/// compiled while the scene loads, and not in the frame in which the player turns a corner or first skids. A picture that is
/// taken of part of the scene gets the same for what it shows, before it is drawn.
/// </summary>
/// <param name="compilers">Where software OpenGL can have contexts for other threads; shared by the warm-ups of one window.</param>
/// <param name="forPictures">Whether it warms the pictures that are taken, and not the main camera's views.</param>
internal sealed class WarmUp(SurfacePass surfaces, GpuTextures textures, SpareCompilers? compilers, bool forPictures)
{
    // Longer than drawing a speck takes with shaders that were compiled before.
    private const double MillisecondsOfCompiling = 10;

    // The same for all warm-ups, which draw the one that a view's contents put in its indices.
    private static readonly Mesh speck = Speck();
    private readonly Material plainSprite = Material.Glow(Color.White);
    private readonly HashSet<(ShaderFeatures, int Lamps, int DecalLayer, int Sampling)> warm = [];
    private readonly List<DrawItem> pending = [];

    // From a new scene's or a new kind of picture's first warm-up to the end of its frame. Later ones add a shader or two, which
    // are not worth other threads.
    private bool isAnew;
    private (int Things, ShaderFeatures Lighting, int Lamps, Quality Quality, int Sky, int Scene, int Camera) doneFor;
    private (Quality?, bool SmoothsEdges, int Scene) warmFor;

    /// <summary>Before the view's indices are uploaded.</summary>
    /// <returns>Where its triangle is in them.</returns>
    public static SubMesh AddSpeck(IndexStream indices) => indices.Add(speck.Indices);

    /// <summary>Called for the solid and then for the blended materials, each in the state in which they are drawn.</summary>
    /// <param name="triangle">Where <see cref="AddSpeck"/> put the triangle, among the indices that were uploaded.</param>
    public void Run(in View view, bool blended, int lamps, SubMesh triangle)
    {
        int things = Rendering.MeshRenderers.Count + Rendering.ParticleSystems.Count;
        var now = (things, surfaces.Lighting, lamps, Quality.Current, RuntimeHelpers.GetHashCode(Sky.Current), Scene.Loads,
            RuntimeHelpers.GetHashCode(view.Camera));
        if (now == doneFor)
            return;

        if (warmFor.Scene != Scene.Loads && textures.IsSoftware && !forPictures)
            surfaces.ReleaseOtherLighting();

        // Shaders are compiled for the kind of picture that they draw into, which the first two decide.
        if (warmFor != (Quality.Current, view.Camera.SmoothsEdges, Scene.Loads))
        {
            warm.Clear();
            isAnew = true;
        }

        warmFor = (Quality.Current, view.Camera.SmoothsEdges, Scene.Loads);
        foreach (var renderer in Rendering.MeshRenderers)
        {
            // A picture is of a part of the scene, on layers of its own, and the rest is never drawn into it.
            if (forPictures && !view.Shows(renderer))
                continue;

            if (renderer.IsStatic)
                MeshClusters.Of(renderer.Mesh);

            for (int slot = 0; slot < (renderer.ShadowOnly ? 0 : renderer.Materials.Length); slot++)
            {
                if (renderer.Materials[slot].Blend is Blend.Transparent or Blend.Additive == blended)
                    Add(DrawItem.Of(renderer, slot, triangle) with { Mesh = speck }, lamps);
            }
        }

        if (blended)
        {
            Add(Sprites.Item(speck, triangle, plainSprite, Color.White), 0);
            foreach (var system in Rendering.ParticleSystems)
            {
                if (!forPictures || view.Shows(system))
                    Add(Sprites.Item(speck, triangle, system.Material, Color.White), 0);
            }

            doneFor = now;
        }

        DrawPending(view, blended);
        isAnew &= !blended;
    }

    // One triangle with no area.
    private static Mesh Speck()
    {
        var mesh = new Mesh();
        mesh.Resize(3, 3);
        mesh.Normals.Fill(Vector3.UnitY);
        return mesh;
    }

    private void Add(in DrawItem item, int lamps)
    {
        var emissionMap = (item.Features & ShaderFeatures.EmissionMapped) != 0 ? item.Material.EmissionMap : null;
        int sampling = Prepare(item.Texture) << 3 | Prepare(emissionMap);
        bool isLit = (item.Features & ShaderFeatures.Lit) != 0;
        if (!warm.Add(isLit ? (item.Features | surfaces.Lighting, lamps, item.DecalLayer, sampling) : (item.Features, 0, item.DecalLayer, sampling)))
            return;

        pending.Add(item);

        // And with a lamp, if that has a shader of its own.
        if (isLit && SurfacePass.RoomFor(1, lamps) != SurfacePass.RoomFor(0, lamps))
            pending.Add(item with { Lamps = 1 });
    }

    // Where the driver's cache lacks the shaders, other threads help with them.
    private void DrawPending(in View view, bool blended)
    {
        int drawn = 0;
        while (drawn < pending.Count && compilers is { IsCacheCold: false, HelpNothing: false })
            compilers.TakeNote(Draw(pending[drawn++]));

        var rest = pending.Skip(drawn);
        if (compilers is { IsCacheCold: true, HelpNothing: false } && isAnew && pending.Count - drawn > 1)
        {
            // Software OpenGL's cache tells the first state that a shader is drawn in from the later ones. The other threads take
            // shaders that this one has yet to compile. This one draws the others, and then takes its turns too. Then it draws
            // theirs from the cache.
            var known = rest.ToLookup(item => surfaces.HasProgramFor(item));
            var theirs = compilers.Compile([.. known[false]], [.. known[true]], blended, view, surfaces, textures, item => Draw(item));

            // A driver that keeps no cache on disk, or has it turned off, makes their work lost.
            int compiledAgain = 0;
            foreach (var item in theirs)
                compiledAgain += compilers.TakeNote(Draw(item)) ? 1 : 0;

            compilers.HelpNothing = compiledAgain * 2 > theirs.Count;
            rest = [];
        }

        foreach (var item in rest)
            Draw(item);

        pending.Clear();
    }

    /// <returns>The milliseconds that it took, which tell whether it compiled something.</returns>
    private double Draw(DrawItem item)
    {
        long start = Stopwatch.GetTimestamp();
        surfaces.Draw(item);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // What software OpenGL's compiler worked in is freed after each shader. Handed back at once, it doesn't pile up over
        // the dozens that a first load compiles.
        if (milliseconds > MillisecondsOfCompiling)
            Housekeeping.ReturnFreedNativeMemory();

        return milliseconds;
    }

    // Software OpenGL compiles a shader anew for each way of reading a texture: the result tells those apart.
    private int Prepare(Texture? texture)
    {
        if (texture is null)
            return 0;

        textures.Upload(texture);
        return (texture.Repeats ? 1 : 0) | (texture.HasMipmaps ? 2 : 0) | (int.IsPow2(texture.Width * texture.Height) ? 4 : 0);
    }
}
