/*
 * Builds a program from two shader files on construction, and throws with the driver's log if
 * either does not compile or they do not link. Samplers are tied to their texture units once
 * there, as a program keeps its uniforms. For a draw, Use makes the program current and sets its
 * parameters, and Place then sets the matrices and the tint.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace SnakeIsle.Desktop.Rendering;

/// <summary>
/// A vertex and a fragment shader from assets/shaders, linked, with the uniforms that differ from draw to draw.
/// </summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int toClip, toWorld, normalToWorld, tint, parameters;

    public ShaderProgram(GL gl, string vertex, string fragment, IEnumerable<string> switches)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // The version has to come first, and the defines stand before the common code so that it
        // can test them too.
        var head = $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Read("common.glsl")}";
        Compile(ShaderType.VertexShader, $"{vertex}.vert", head);
        Compile(ShaderType.FragmentShader, $"{fragment}.frag", head);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertex} and {fragment} do not link: {gl.GetProgramInfoLog(handle)}");

        gl.UseProgram(handle);
        // SunMap, for one, becomes the uniform sunMap and gets unit 2. A name that the program
        // lacks is found at -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Find($"{char.ToLowerInvariant($"{slot}"[0])}{$"{slot}"[1..]}"), (int)slot);
        (toClip, toWorld, normalToWorld) = (Find(nameof(toClip)), Find(nameof(toWorld)), Find(nameof(normalToWorld)));
        (tint, parameters) = (Find(nameof(tint)), Find(nameof(parameters)));
    }

    /// <summary>Draws with it from now on. Each fragment shader says what its parameters mean.</summary>
    public void Use(Vector2 values = default)
    {
        gl.UseProgram(handle);
        gl.Uniform4(parameters, values.X, values.Y, 0, 0);
    }

    /// <summary>
    /// Writes to whichever program is current, so Use has to come first.
    /// </summary>
    public void Place(Matrix4x4 clip, Matrix4x4 world, Matrix4x4 normals, Color color)
    {
        gl.UniformMatrix4(toClip, 1, false, &clip.M11);
        gl.UniformMatrix4(toWorld, 1, false, &world.M11);
        gl.UniformMatrix4(normalToWorld, 1, false, &normals.M11);
        gl.Uniform4(tint, color.R, color.G, color.B, color.A);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Included files are read the same way, so they may include others, with paths from the
    /// shaders folder.
    /// </summary>
    private static string Read(string file) =>
        Include().Replace(AssetFiles.Read($"shaders/{file}"), match => Read(match.Groups[1].Value));

    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();

    private int Find(string uniform) => gl.GetUniformLocation(handle, uniform);

    private void Compile(ShaderType type, string file, string head)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, head + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked here, and goes when the program does.
        gl.DeleteShader(shader);
    }
}
