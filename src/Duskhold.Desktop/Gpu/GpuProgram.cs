using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>A shader program. Its one source file holds both stages, told apart by <c>#ifdef VERTEX</c>.</summary>
sealed unsafe class GpuProgram
{
    /// <summary>The binding point of the uniform block that all of a frame's programs share.</summary>
    public const uint FrameBinding = 0;

    static readonly string[] SamplersByUnit = ["picture", "lightMap", "shadowMap"];

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    /// <param name="options">The names to define, separated by spaces.</param>
    public GpuProgram(GL gl, string name, string options = "")
    {
        this.gl = gl;
        var defines = options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(option => $"#define {option}\n");
        string source = string.Concat(defines) + Source("frame") + Source(name);
        handle = gl.CreateProgram();
        uint vertex = Attach(ShaderType.VertexShader, "#define VERTEX\n#define varies out\n" + source);
        uint fragment = Attach(ShaderType.FragmentShader, "#define varies in\n" + source);
        gl.LinkProgram(handle);
        // The linked program has all it needs. Detached, the stages go, and with them the driver's copy of the source
        // and of what it compiled that from.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        for (int unit = 0; unit < SamplersByUnit.Length; unit++)
            gl.Uniform1(Location(SamplersByUnit[unit]), unit);
        if (gl.GetUniformBlockIndex(handle, "Frame") is var block and not uint.MaxValue)
            gl.UniformBlockBinding(handle, block, FrameBinding);
    }

    public GpuProgram Use()
    {
        GpuCounts.Programs++;
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    uint Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }

    /// <summary>The source of a file of the programs.</summary>
    public static string Source(string name)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
