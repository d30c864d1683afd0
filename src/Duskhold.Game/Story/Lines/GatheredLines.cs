namespace Duskhold.Game.Story;

/// <summary>One <see cref="StoryLine"/> wording as a script has it, and where.</summary>
public sealed record GatheredLine(string Chinese, string English, bool IsFemale, string Script, string Place);

/// <summary>Every line of the level scripts. The build writes the other half of this class.</summary>
public static partial class GatheredLines
{
    public static IReadOnlyList<GatheredLine> All { get; } = Collect();

    static List<GatheredLine> Collect()
    {
        List<GatheredLine> lines = [];
        Gather(lines);
        return lines;
    }

    static partial void Gather(List<GatheredLine> lines);
}
