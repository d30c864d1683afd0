using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Gpu;

/// <summary>The shader programs, each compiled when it is first used.</summary>
sealed class GpuPrograms(GL gl)
{
    readonly Dictionary<(string, string, string), GpuProgram> compiled = [];
    readonly Dictionary<(string Name, string Shared), string> sharedNamed = [];

    /// <summary>
    /// Options that hold for every program used from now on. A program whose own source does not name one is not
    /// compiled again for it, as the driver would keep a second copy of the same code.
    /// </summary>
    public string SharedOptions { get; set; } = "";

    public GpuProgram Use(string name, string options = "")
    {
        string shared = SharedOptionsOf(name);
        if (!compiled.TryGetValue((name, options, shared), out var program))
            compiled[(name, options, shared)] = program = new(gl, name, $"{options} {shared}");
        return program.Use();
    }

    string SharedOptionsOf(string name)
    {
        if (SharedOptions.Length == 0)
            return "";
        if (!sharedNamed.TryGetValue((name, SharedOptions), out string? named))
        {
            string source = GpuProgram.Source(name);
            sharedNamed[(name, SharedOptions)] = named = string.Join(
                ' ',
                SharedOptions
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Where(option => source.Contains(option, StringComparison.Ordinal))
            );
        }
        return named;
    }
}
