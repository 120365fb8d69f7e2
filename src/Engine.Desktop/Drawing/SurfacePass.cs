using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws triangles in their material, each with the smallest shader that will do.</summary>
internal sealed class SurfacePass(GL gl, IMeshDrawer meshes, ITextureBinder textures) : IDisposable
{
    private const float FullTint = 0.96f;

    /// <summary>The share of its reflections that fully tinted glass loses. With all of them it would look grey, and not dark.</summary>
    private const float TintDulling = 0.55f;
    private const int MostPaintLayers = 3;
    private const int LeastLampsInOneShader = 4;

    /// <summary>
    /// Those that the vertex shader reads. Software OpenGL takes a vertex shader that it has compiled once from its cache the
    /// next time, and the fragment shaders share a few of them.
    /// </summary>
    private const ShaderFeatures VertexFeatures =
        ShaderFeatures.Blended | ShaderFeatures.EmissionMapped | ShaderFeatures.Shadowed | ShaderFeatures.HazedAtCorners;

    private const ShaderFeatures AnyLighting = ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows | ShaderFeatures.StreetLit;

    private readonly Dictionary<(ShaderFeatures, int Lamps), SceneProgram> programs = [];
    private Vector3 eye;
    private LampPicker picker = new();

    /// <summary>What the view's light adds to the shader of every lit surface.</summary>
    public ShaderFeatures Lighting { get; private set; }

    /// <summary>The view's lamps.</summary>
    public LampPicker Picker => picker;

    public static ShaderFeatures FeaturesOf(Material material)
    {
        var features = material.Blend switch
        {
            Blend.Opaque => ShaderFeatures.None,
            Blend.CutOut => ShaderFeatures.CutOut,
            _ => ShaderFeatures.Blended,
        };
        if (material.Texture is not null)
            features |= ShaderFeatures.Textured;

        if (material.Unlit || material.Blend == Blend.Additive)
            return features;

        if (material.Gloss + material.Metal + material.ClearCoat > 0)
            features |= ShaderFeatures.Shiny;

        if (material.EmissionMap is not null && Glow(material) > 0)
            features |= ShaderFeatures.EmissionMapped;

        if (material is { PaintMap: not null, PaintLayers.Count: > 0 })
            features |= ShaderFeatures.Painted;

        return features | ShaderFeatures.Lit;
    }

    /// <summary>0..1: how far a material's own light is switched on.</summary>
    public static float Glow(Material material) => material.EmitsOnlyAtNight ? Sky.Current.Night : 1;

    public void Begin(in View view, ShaderFeatures lighting, LampPicker picked) =>
        (eye, Lighting, picker) = (view.Position, lighting, picked);

    /// <summary>
    /// How many lamps the shader for a draw has room for. It works out only those that reach the draw, but on software OpenGL
    /// even a loop that turns no times costs every pixel. Where the view has room for few lamps, as indoors, a draw that none
    /// reaches has a shader with none. Where it has room for many, one shader of each kind does for every draw: each takes long
    /// to compile, and software OpenGL holds the best part of a megabyte for it.
    /// </summary>
    /// <param name="reaching">A bit for each lamp that reaches the draw.</param>
    public static int RoomFor(int reaching, int capacity) => reaching == 0 && capacity < LeastLampsInOneShader ? 0 : capacity;

    /// <summary>Frees the shaders made for another light than the view's. Software OpenGL holds some megabytes for each.</summary>
    public void ReleaseOtherLighting()
    {
        foreach (var ((features, lamps), program) in programs)
        {
            bool suits = (features & AnyLighting) == Lighting && (lamps == picker.Capacity || lamps == RoomFor(0, picker.Capacity));
            if ((features & ShaderFeatures.Lit) != 0 && !suits && programs.Remove((features, lamps)))
                program.Dispose();
        }
    }

    /// <summary>Which of the shaders draws the item.</summary>
    public (ShaderFeatures Features, int Lamps) ProgramOf(in DrawItem item)
    {
        bool isLit = (item.Features & ShaderFeatures.Lit) != 0;
        return isLit ? (item.Features | Lighting, RoomFor(item.Lamps, picker.Capacity)) : (item.Features, 0);
    }

    /// <summary>Whether the shader that draws the item has been compiled.</summary>
    public bool HasProgramFor(in DrawItem item) => programs.ContainsKey(ProgramOf(item));

    public void Draw(in DrawItem item)
    {
        var (features, room) = ProgramOf(item);
        var program = Program(features, room);
        program.Use();

        var model = item.Pose?.LocalToWorld ?? Matrix4x4.Identity;
        model.Translation -= eye;
        program.SetModel(model);
        SetDepthOffset(item.DecalLayer);
        SetMaterial(program, item);
        BindTextures(item, textures);
        if (room != 0)
            SetLamps(program, item.Lamps);

        meshes.Draw(item.Mesh, item.Part);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();

        programs.Clear();
    }

    /// <summary>Binds the textures that the item's material is drawn with.</summary>
    public static void BindTextures(in DrawItem item, ITextureBinder textures)
    {
        var material = item.Material;
        if (item.Texture is not null)
            textures.Bind(item.Texture, TextureUnits.Color);

        if ((item.Features & ShaderFeatures.EmissionMapped) != 0)
            textures.Bind(material.EmissionMap!, TextureUnits.Emission);

        if ((item.Features & ShaderFeatures.Painted) == 0)
            return;

        textures.Bind(material.PaintMap!, TextureUnits.PaintMap);
        for (int i = 0; i < MostPaintLayers; i++)
            textures.Bind(material.PaintLayers[Math.Min(i, material.PaintLayers.Count - 1)], TextureUnits.FirstPaintLayer + i);
    }

    private static void SetMaterial(SceneProgram program, in DrawItem item)
    {
        var material = item.Material;
        bool isAdditive = material.Blend == Blend.Additive;
        float alpha = isAdditive ? item.Color.A * Glow(material) : Maths.Lerp(item.Color.A, FullTint, material.TintAmount);
        float coat = material.ClearCoat * (1 - TintDulling * material.TintAmount);
        program.Set(program.Color, item.Color.WithAlpha(alpha).ToVector4());
        program.Set(program.Emission, new Vector4(ViewUniforms.Linear(material.Emission) * Glow(material), 0));
        program.Set(program.Tiling, material.Tiling);
        program.Set(program.Shine, new Vector4(material.Gloss, material.Metal, coat, MathF.Pow(2, 3 + 6 * material.Gloss)));
        program.Set(program.Options,
            new Vector4(material.Fogged ? 1 : 0, isAdditive ? 0 : 1, item.ReceivesShadows ? 1 : 0, material.TwoSided ? 1 : 0));
    }

    private unsafe void SetLamps(SceneProgram program, int bits)
    {
        Span<Vector4> shining = stackalloc Vector4[LampPicker.MostLamps * LampPicker.VectorsPerLamp];
        int count = picker.Shine(bits, shining);
        gl.Uniform1(program.LampsInUse, count);
        if (count == 0)
            return;

        fixed (Vector4* first = shining)
            gl.Uniform4(program.Lamps, (uint)(count * LampPicker.VectorsPerLamp), (float*)first);
    }

    private void SetDepthOffset(int decalLayer)
    {
        if (decalLayer <= 0)
        {
            gl.Disable(EnableCap.PolygonOffsetFill);
            return;
        }

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-0.5f - 0.25f * decalLayer, -4 * decalLayer);
    }

    private SceneProgram Program(ShaderFeatures features, int lamps) =>
        programs.TryGetValue((features, lamps), out var known) ? known : programs[(features, lamps)] = Compile(features, lamps);

    private static string Definitions(ShaderFeatures features) =>
        string.Concat(Enum.GetValues<ShaderFeatures>().Where(each => (features & each) != 0).Select(each => $"#define {each}\n"));

    private SceneProgram Compile(ShaderFeatures features, int lamps) =>
        new(gl, "surface", $"{Definitions(features)}#define LampCount {lamps}\n", Definitions(features & VertexFeatures));
}
