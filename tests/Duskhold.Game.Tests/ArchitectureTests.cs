/*
 * Guards rules of structure that the compiler does not enforce, by reflection over the built
 * assemblies and by reading the level scripts as text. Each query gathers the offenders by name,
 * so that a failure shows where to look.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Duskhold.Desktop.Interface;

namespace Duskhold.Game.Tests;

public sealed class ArchitectureTests
{
    static readonly Assembly engine = typeof(Run).Assembly;
    static readonly Assembly game = typeof(Launcher).Assembly;

    [Fact]
    public void TheArrowsRunOneWayAndOnlyTheDesktopKnowsOfWindows()
    {
        Assert.Equal(["YamlDotNet"], Uses(engine));
        Assert.Equal(["Duskhold.Engine"], Uses(game));
        Assert.DoesNotContain("Duskhold.Tools", Uses(typeof(Typesetter).Assembly));
    }

    [Fact]
    public void NoStaticFieldCanCarryStateFromOneRunIntoAnother()
    {
        // Generated types are passed over because the compiler keeps cached delegates in their
        // static fields. The backing field of a static property with a setter sits in the
        // declaring type, so it is still caught.
        var mutable =
            from type in engine.GetTypes().Concat(game.GetTypes())
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type != typeof(Run)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";
        Assert.Empty(mutable);
    }

    [Fact]
    public void LevelScriptsActOnlyThroughTheStorysOperations()
    {
        string scripts = Path.Combine(ContentLibrary.LocateFolder()!, "../src/Duskhold.Game/Scripts");
        string[] services = [".Instance", ".instance", "Manager.", "LevelBuilder.", "Run.State", "Stage."];
        // The search is plain text and heeds case, line by line, so a comment that contains one of
        // these strings counts as a trespass too.
        var trespasses =
            from file in Directory.EnumerateFiles(scripts, "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            where services.Any(line.Contains)
            select $"{Path.GetFileName(file)}: {line.Trim()}";
        Assert.Empty(trespasses);
    }

    /// <summary>
    /// Only direct references are listed, and the compiler records just those that the code really
    /// uses.
    /// </summary>
    static IEnumerable<string> Uses(Assembly assembly) =>
        assembly
            .GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => !name.StartsWith("System", StringComparison.Ordinal));
}
