namespace Duskhold.Game.Tests;

/// <summary>Runs one content check over the real content with some files added or replaced.</summary>
static class ContentChecks
{
    /// <summary>Broken content is also missed while the game boots, so a miss does not fail the run here.</summary>
    public static List<string> Problems(Type check, params (string Path, string Text)[] files) =>
        Problems(check, new SandboxOptions { Content = Sandbox.ContentWith(files), FailsOnMiss = false });

    public static List<string> Problems(Type check, SandboxOptions options)
    {
        using var box = new Sandbox(options);
        return [.. ((IContentCheck)Activator.CreateInstance(check)!).FindProblems()];
    }
}
