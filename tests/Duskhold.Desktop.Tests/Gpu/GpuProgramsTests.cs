/*
 * Checks that GpuPrograms hands back the same program for the same name and options, and that a
 * change of SharedOptions replaces it only where it matters.
 */
using Duskhold.Desktop.Gpu;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Desktop.Tests;

[Collection(DrawingTest.Turns)]
public sealed class GpuProgramsTests
{
    [Theory]
    [InlineData("quad", "BRIGHT", true)]
    [InlineData("finish", "SMOOTH", true)]
    [InlineData("figure", "DEPTH", false)]
    [InlineData("scenery", "GROUND", false)]
    public void AProgramIsCompiledAgainForTheSharedOptionsOnlyIfItsSourceNamesThem(
        string name,
        string options,
        bool isShared
    )
    {
        using var window = new GlWindow(visible: false);
        var programs = new GpuPrograms(window.Gl);
        var plain = programs.Use(name, options);
        programs.SharedOptions = "SHADOWS SOFT_SHADOWS";
        // True expects the program from before the change; false expects another one, compiled
        // with the shared options.
        Assert.Equal(isShared, ReferenceEquals(plain, programs.Use(name, options)));
        Assert.Same(programs.Use(name, options), programs.Use(name, options));
    }
}
