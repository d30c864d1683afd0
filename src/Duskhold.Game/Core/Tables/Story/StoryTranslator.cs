namespace Duskhold.Game.Core;

/// <summary>The story's lines in one language, for a male and for a female hero.</summary>
public sealed class StoryTranslator
{
    public List<DialogTranslate> maleTranslates = [];
    public List<DialogTranslate> femaleTranslates = [];
}

/// <summary>A line, keyed by its Chinese text, and its translation.</summary>
public sealed class DialogTranslate
{
    public string src = "";
    public string dst = "";
}
