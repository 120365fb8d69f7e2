using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>One of the scene's shaders, compiled with some definitions and joined to the view's uniforms and the texture units.</summary>
internal sealed unsafe class SceneProgram : ShaderProgram
{
    private readonly int model;

    /// <param name="name">Of a .vert and a .frag file.</param>
    /// <param name="vertexDefinitions">Those of <paramref name="definitions"/> that the .vert file reads, if not all.</param>
    public SceneProgram(GL gl, string name, string definitions = "", string? vertexDefinitions = null)
        : base(gl, (vertexDefinitions ?? definitions) + Source("view.glsl") + Source(name + ".vert"),
            definitions + Source("view.glsl") + Source(name + ".frag"))
    {
        Use();
        uint block = gl.GetUniformBlockIndex(Handle, "View");
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(Handle, block, ViewUniforms.Binding);

        foreach (var (sampler, unit) in TextureUnits.Samplers)
            gl.Uniform1(Uniform(sampler), unit);

        (model, Color, Emission, Tiling) = (Uniform("model"), Uniform("color"), Uniform("emission"), Uniform("tiling"));
        (Shine, Options, Lamps, LampsInUse) = (Uniform("shine"), Uniform("options"), Uniform("lamps"), Uniform("lampsInUse"));
    }

    public int Color { get; }

    public int Emission { get; }

    public int Tiling { get; }

    public int Shine { get; }

    public int Options { get; }

    public int Lamps { get; }

    public int LampsInUse { get; }

    public void SetModel(Matrix4x4 matrix) => Gl.UniformMatrix4(model, 1, false, (float*)&matrix);

    public void Set(int uniform, Vector2 value) => Gl.Uniform2(uniform, value.X, value.Y);

    public void Set(int uniform, Vector4 value) => Gl.Uniform4(uniform, value.X, value.Y, value.Z, value.W);
}
