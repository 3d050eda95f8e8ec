/*
 * Compiles two shaders and links them into a program, and throws with the driver's log if either
 * step fails. Load builds the sources from embedded resources. Callers must call Use before Set,
 * because OpenGL sets uniforms on the current program.
 */
using Silk.NET.OpenGL;
using static Brenmark.Desktop.Drawing.Gpu;

namespace Brenmark.Desktop.Drawing;

/// <summary>A vertex and a fragment shader, linked. Values are set on the program that is in use.</summary>
public sealed class ShaderProgram
{
    private readonly uint _program = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        Gl.LinkProgram(_program);
        if (Gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException(Gl.GetProgramInfoLog(_program));
        }
    }

    /// <summary>From NAME.vert and NAME.frag in the Shaders folder, with the given symbols defined.</summary>
    public static ShaderProgram Load(string name, params string[] symbols)
    {
        // The version has to be the first line of the source, so the symbols are defined after it
        // and before the file's own text.
        var head = "#version 330 core\n" + string.Concat(symbols.Select(symbol => $"#define {symbol}\n"));
        return new ShaderProgram(head + Read($"{name}.vert"), head + Read($"{name}.frag"));
    }

    public void Use() => Gl.UseProgram(_program);

    public void Set(string name, int value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value);

    /// <summary>The shader multiplies with the matrix on the left.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    private static string Read(string file)
    {
        // The file name is the resource's whole name; if there is no such resource, the stream is
        // null and the reader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Each name is looked up once. A uniform the program lacks gives -1, which is kept too, and
    /// OpenGL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = Gl.GetUniformLocation(_program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException(Gl.GetShaderInfoLog(shader));
        }

        Gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion here, and lives on until the program lets
        // go of it.
        Gl.DeleteShader(shader);
    }
}
