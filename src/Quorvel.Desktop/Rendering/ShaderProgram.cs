/*
 * Compiles and links a vertex and a fragment shader in its constructor, which throws with the
 * driver's log if either step fails. Afterwards Use makes the program current, and the Set
 * overloads write uniforms by name through Location, which remembers what it has looked up. Use
 * must come before Set, because OpenGL writes uniforms to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. The version line is added to a source that lacks it.</summary>
public sealed class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public int Location(string uniform)
    {
        // A name that the linked program lacks, or that the linker dropped as unused, gives -1.
        // That is remembered like any other location, and setting it does nothing.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = gl.GetUniformLocation(handle, uniform);
        return location;
    }

    public void Set(string uniform, int value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, float value) => gl.Uniform1(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => gl.Uniform2(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => gl.Uniform3(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>
    /// Goes in as four floats, so the shader must declare a vec4; for a vec3, callers pass a
    /// Vector3.
    /// </summary>
    public void Set(string uniform, Color value) => Set(uniform, value.ToVector4());

    /// <summary>In the shader, the matrix multiplies a vector from the left.</summary>
    public unsafe void Set(string uniform, Matrix4x4 value) =>
        gl.UniformMatrix4(Location(uniform), 1, false, (float*)&value);

    public void Dispose() => gl.DeleteProgram(handle);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // GLSL wants the version before all else but blanks and comments, so a source that brings
        // its own must start with it at the very first character.
        gl.ShaderSource(shader, source.StartsWith("#version") ? source : "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached, and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
