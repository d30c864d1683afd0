using System.Text.RegularExpressions;

namespace Duskhold.Game.Tests;

/// <summary>The shop of docs/adding-a-room.md, read from the page itself so that the page stays true.</summary>
static class GuideShop
{
    public const string Scene = "Shopping_203099";
    public const int Room = 204991;

    /// <summary>The real content and the shop, whose room file may be changed in one place.</summary>
    public static SandboxOptions Options(string find = "name:", string replace = "name:")
    {
        var page = File.ReadAllText(Path.Combine(ContentLibrary.LocateFolder()!, "../docs/adding-a-room.md"));
        var files = Regex
            .Matches(page, "`content/(\\S+)`\\s+```yaml\n(.*?)```", RegexOptions.Singleline)
            .Select(match => (Path: match.Groups[1].Value, Text: match.Groups[2].Value))
            .ToArray();
        Assert.Contains(find, files[1].Text);
        files[1].Text = files[1].Text.Replace(find, replace);
        return new() { Content = Sandbox.ContentWith(files) };
    }
}
