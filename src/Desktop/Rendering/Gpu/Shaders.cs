using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>The variants of a fragment shader. Each is a preprocessor symbol there, in capitals.</summary>
[Flags]
internal enum ShaderSwitches
{
    None = 0,
    Textured = 1,
    Unlit = 2,
    Blended = 4,
    Still_Shadows = 8,
    Live_Shadows = 16,
    Variance = 32,
    Vertex_Shadows = 64,
}

/// <summary>The shader programs, each compiled when it is first asked for.</summary>
internal sealed class Shaders(GL gl) : IDisposable
{
    private readonly Dictionary<(string, ShaderSwitches), ShaderProgram> programs = [];

    public ShaderProgram ForMeshes(string fragment, ShaderSwitches switches) => Get("mesh", fragment, switches);

    public ShaderProgram ForQuads(string fragment) => Get("flat", fragment, ShaderSwitches.None);

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Get(string vertex, string fragment, ShaderSwitches switches) =>
        programs.TryGetValue((fragment, switches), out var program)
            ? program
            : programs[(fragment, switches)] = new(gl, vertex, fragment, $"{switches}".ToUpperInvariant().Split(", "));
}
