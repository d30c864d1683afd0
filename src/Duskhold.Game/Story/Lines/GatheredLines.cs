namespace Duskhold.Game.Story;

/// <summary>One <see cref="StoryLine"/> wording as a script has it, and where.</summary>
/// <param name="Script">The level script class (or the class of shared scenes) that holds it.</param>
/// <param name="SaidBy">The call that takes the line and the names beside it there, such as "Says DUKE".</param>
public sealed record GatheredLine(
    string Chinese,
    string English,
    bool IsFemale,
    string Script,
    string Place,
    string SaidBy = ""
);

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
