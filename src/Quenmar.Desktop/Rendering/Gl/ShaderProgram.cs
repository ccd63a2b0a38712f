/*
 * The constructor reads two embedded sources, expands their includes, compiles both and links
 * them, throwing with the driver's log if a step fails. Afterwards Use makes the program current
 * and the Set overloads fill its uniforms. Those write to whichever program is current, so Use has
 * to come first.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Quenmar.Desktop;

/// <summary>A linked pair of the embedded shaders, with its uniforms set by name.</summary>
internal sealed unsafe partial class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The version must be the first directive in GLSL, so it precedes the defines, and the
        // source files must not bring one of their own.
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header + Source(name + ".vert"));
        Attach(ShaderType.FragmentShader, header + Source(name + ".frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader doesn't link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix is sent untransposed: its rows in memory become the shader's columns, which suits
    /// a shader that multiplies the matrix by a column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>
    /// The length of the span is the number of array elements written, starting at the one that the
    /// name refers to.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
            _gl.Uniform3(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// A name that the linked program doesn't use gives -1, which is remembered like any other
    /// location. OpenGL silently ignores values set there, so shaders may leave out uniforms.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string source)
    {
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader doesn't compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion, and lives on as long as the program
        // holds it.
        _gl.DeleteShader(shader);
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is expanded in the same way, so includes can nest, but must not form a
        // circle.
        return Include().Replace(reader.ReadToEnd(), match => Source(match.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
