/*
 * Compiles a vertex and a fragment shader from embedded sources, links them, and points the
 * sampler uniforms at their texture units. The constructor does all of this and throws with the
 * driver's log if a step fails. The setters find a uniform by name through At and write to
 * whichever program is current, so Use must come before them.
 */
using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Gpu;

/// <summary>A linked pair of the shaders that are embedded in this assembly.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    /// <param name="fragment">One file, or several that are joined in order.</param>
    public ShaderProgram(Device device, string vertex, string[] fragment, params string[] defines)
    {
        gl = device.Gl;
        handle = gl.CreateProgram();
        // GLSL wants the version ahead of all else, so the defines follow it and the files come
        // after both.
        string header = $"#version 330 core\n{string.Concat(defines.Select(name => $"#define {name}\n"))}";
        Attach(ShaderType.VertexShader, header, [vertex]);
        Attach(ShaderType.FragmentShader, header, fragment);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"Cannot link {fragment[^1]}: {gl.GetProgramInfoLog(handle)}");

        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            string name = sampler.ToString();
            // The first letter is lowered, so ColourRoughness sets colourRoughness to unit 8. A
            // sampler that this program lacks has location -1, which OpenGL ignores.
            gl.Uniform1(At(char.ToLowerInvariant(name[0]) + name[1..]), (int)sampler);
        }
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, float value) => gl.Uniform1(At(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(At(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(At(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(At(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sent without transposing, so the rows of the matrix become GLSL columns, and a row vector
    /// times it here is it times a column vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(At(name), 1, false, (float*)&value);

    public void Set(string name, LightCube value) => gl.Uniform3(At(name), 6, (float*)&value);

    /// <summary>Sets an array of 3 × 4 matrices, each given as three rows.</summary>
    public void SetRows(string name, ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
            gl.UniformMatrix3x4(At(name), (uint)rows.Length / 3, false, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int At(string name)
    {
        // Names that are not found are kept too, as -1, so the driver is asked once for each name.
        if (!locations.TryGetValue(name, out int location))
            location = locations[name] = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string header, string[] files)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, header + string.Concat(files.Prepend("Common.glsl").Select(Read)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"Cannot compile {files[^1]}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks it for deletion: the shader lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
