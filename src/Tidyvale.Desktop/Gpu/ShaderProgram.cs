/*
 * Builds a shader program from two embedded sources under a shared header, and sets its uniforms
 * by name. Use must come before Set, because uniforms go to whichever program is in use.
 */
using System.IO;
using Raylib_cs;

namespace Tidyvale.Desktop.Gpu;

/// <summary>A pair of embedded shaders, compiled together. Uniforms are set while the program is in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    /// <summary>
    /// Keeps each answer, -1 for an unknown name included, so the driver is asked once per name.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="name">Of the files in Shaders, without .vert and .frag.</param>
    /// <param name="switches">Names the shaders find defined.</param>
    public ShaderProgram(string name, params string[] switches)
    {
        // GLSL wants #version before anything else, so the header supplies it, followed by one
        // #define per switch.
        var header = "#version 330 core\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        _shader = Raylib.LoadShaderFromMemory(header + Source(name + ".vert"), header + Source(name + ".frag"));
        // Raylib falls back to its default shader when compiling fails, so that id counts as
        // failure too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new NotSupportedException($"The graphics driver cannot compile the {name} shader.");
        }
    }

    public void Use() => Gl.UseProgram(_shader.Id);

    public void Set(string uniform, float value) => Gl.Uniform1f(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => Gl.Uniform3f(Locate(uniform), value.X, value.Y, value.Z);

    /// <summary>
    /// The 0 means no transposing: .NET's rows arrive as GLSL's columns, so shaders multiply matrix
    /// by vector.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Source(string file)
    {
        // A name that is not embedded gives null, on which StreamReader throws.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            _locations[uniform] = location = Raylib.GetShaderLocation(_shader, uniform);
        }

        return location;
    }
}
