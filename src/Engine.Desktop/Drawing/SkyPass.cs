using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>Draws the sky behind everything, and makes the picture of it that glossy surfaces mirror.</summary>
internal sealed class SkyPass(GL gl, GpuMeshes meshes, GpuTextures textures)
{
    private const int ReflectionTexels = 256;

    // The reflection map holds colours over this, to leave room for lights. The shader knows it too.
    private const float BrightestReflection = 2;

    private static readonly Texture noClouds = Texture.FromPixels(2, 2, (_, _) => Color.Clear, mipmaps: false);

    private readonly Mesh dome = BuildDome();
    private readonly ConditionalWeakTable<Sky, Texture> reflections = [];
    private SceneProgram? plain;
    private SceneProgram? starry;

    /// <summary>Before the view's indices are uploaded.</summary>
    /// <returns>Where the dome's triangles are in them.</returns>
    public SubMesh AddDome() => meshes.Indices.Add(dome.Indices);

    public void BindReflections(Sky sky) => textures.Bind(reflections.GetValue(sky, PaintReflections), TextureUnits.Reflections);

    public void Draw(Sky sky, SubMesh domeTriangles)
    {
        var program = sky.Stars > 0 ? starry ??= new SceneProgram(gl, "sky", "#define Stars\n") : plain ??= new SceneProgram(gl, "sky");
        program.Use();
        textures.Bind(sky.Clouds ?? noClouds, TextureUnits.Color);
        meshes.Draw(dome, domeTriangles);
    }

    // The whole sphere in one disc: the zenith in the middle, straight down around the rim.
    private static Texture PaintReflections(Sky sky) => Texture.FromPixels(ReflectionTexels, ReflectionTexels, (u, v) =>
    {
        var disc = new Vector2(u, v) * 2 - Vector2.One;
        float away = Math.Min(disc.LengthSquared(), 1);
        var level = disc * 2 * MathF.Sqrt(1 - away);
        var direction = new Vector3(level.X, 1 - 2 * away, level.Y);
        return (sky.Reflection?.Invoke(direction) ?? SkyOverGround(sky, direction)).Shaded(1 / BrightestReflection).WithAlpha(1);
    }, repeats: false);

    private static Color SkyOverGround(Sky sky, Vector3 direction) =>
        Color.Lerp(sky.AmbientBelow.Shaded(0.5f), sky.ColorTowards(direction), Maths.SmoothStep(-0.03f, 0.03f, direction.Y));

    private static Mesh BuildDome() => new MeshBuilder().Grid(24, 16, (u, v) =>
    {
        float elevation = v - 0.5f;
        return new Vector3(float.SinPi(2 * u) * float.CosPi(elevation), float.SinPi(elevation), float.CosPi(2 * u) * float.CosPi(elevation));
    }, uv: new UvRect(0, -1, 1, 1)).ToMesh();
}
