using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>The shader programs, each compiled when it is first used.</summary>
sealed class GpuPrograms(GL gl)
{
    readonly Dictionary<(string, string, string), GpuProgram> compiled = [];

    /// <summary>Options that hold for every program used from now on.</summary>
    public string SharedOptions { get; set; } = "";

    public GpuProgram Use(string name, string options = "")
    {
        if (!compiled.TryGetValue((name, options, SharedOptions), out var program))
            compiled[(name, options, SharedOptions)] = program = new(gl, name, $"{options} {SharedOptions}");
        return program.Use();
    }
}
