namespace Duskhold.Game.Story;

/// <summary>
/// A text of the story, keyed by its Chinese wording. The English that stands beside it in the script is gathered into
/// the translation table by the build, so both must be constants.
/// </summary>
public sealed record StoryLine
{
    internal StoryLine(string context) => this.context = context;

    public static StoryLine Empty { get; } = new("");

    public string context { get; }

    /// <summary>What is said in its place when the hero is a woman; empty for the same.</summary>
    public string femaleContext { get; private init; } = "";

    public IReadOnlyList<object> Arguments { get; private init; } = [];

    /// <summary>The line with its variant for a female hero. The Chinese may be the same as before.</summary>
    public StoryLine Female(string chinese, string english) => this with { femaleContext = chinese };

    /// <summary>The line with values for its "{0}" and so on, which are put in after it has been translated.</summary>
    public StoryLine With(params object[] arguments) => this with { Arguments = arguments };
}
