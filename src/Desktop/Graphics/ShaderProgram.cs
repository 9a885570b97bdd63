/*
 * Compiles and links a pair of shaders and sets their uniforms by name. The constructor attaches
 * both stages before it links, and throws with the driver's log if a step fails. Use must come
 * before Set, because uniforms go to the program in use, whichever object Set is called on.
 */
using Silk.NET.OpenGL;

namespace Pennypaws.Desktop.Graphics;

/// <summary>A vertex and a fragment shader from the embedded files NAME.vert and NAME.frag.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        var defines = string.Concat(switches.Select(word => $"#define {word}\n"));
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{name}.frag", defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent row by row without transposing, so GL reads the rows as columns: a matrix made for row
    /// vectors serves shader code that writes matrix times vector.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name without an active uniform gives -1, which is kept too; GL ignores values set there.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string defines)
    {
        var shader = gl.CreateShader(type);
        // The version must come before the switches, and these before the code that tests them.
        gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{Embedded.Text(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"'{file}' does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
