/*
 * Compiles two sources, links them and owns the resulting program until it is disposed. The
 * constructor does all of this through Attach and throws with the driver's log if a step fails, so
 * a constructed instance is always linked. Callers look up locations with Uniform, and call Use
 * before they set values, because OpenGL sets uniforms on the program in use.
 */
using Silk.NET.OpenGL;

namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>A linked vertex and fragment shader. A source without a version line is taken as GLSL 3.30.</summary>
internal class ShaderProgram : IDisposable
{
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        Gl = gl;
        Handle = gl.CreateProgram();
        uint[] shaders = [Attach(ShaderType.VertexShader, vertexSource), Attach(ShaderType.FragmentShader, fragmentSource)];
        gl.LinkProgram(Handle);
        // Attach has already marked the shaders for deletion, so detaching them lets the driver
        // free them.
        Array.ForEach(shaders, shader => gl.DetachShader(Handle, shader));
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    protected GL Gl { get; }

    /// <summary>The text of a file in the Shaders folder.</summary>
    public static string Source(string fileName)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }

    public void Use() => Gl.UseProgram(Handle);

    /// <summary>A uniform's location. Look it up once.</summary>
    public int Uniform(string name) => Gl.GetUniformLocation(Handle, name);

    public void Dispose() => Gl.DeleteProgram(Handle);

    private uint Attach(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        // GLSL wants the version line first, so definitions put in front of a source get the
        // default one above them.
        Gl.ShaderSource(shader, source.StartsWith("#version", StringComparison.Ordinal) ? source : "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(Handle, shader);
        Gl.DeleteShader(shader);
        return shader;
    }
}
