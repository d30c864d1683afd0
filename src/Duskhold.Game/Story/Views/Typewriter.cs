namespace Duskhold.Game.Story;

/// <summary>Types a rich text character by character. Tags take no time, and those still open are closed for show.</summary>
public sealed class Typewriter(string text)
{
    readonly Stack<string> htmlTagStack = [];
    int textIndex;

    public bool IsDone => textIndex >= text.Length;

    /// <summary>Types one more visible character, and gives the text as far as it goes.</summary>
    public string TypeNext()
    {
        while (PassTag()) { }
        textIndex = Math.Min(textIndex + 1, text.Length);
        return text[..textIndex] + string.Concat(htmlTagStack.Select(name => $"</{name}>"));
    }

    public string TypeAll()
    {
        textIndex = text.Length;
        return text;
    }

    bool PassTag()
    {
        if (
            text.AsSpan(textIndex) is not ['<', not '=' and var first, ..]
            || text.IndexOf('>', textIndex) is not (>= 0 and var end)
        )
            return false;
        string name = string.Concat(text[(textIndex + 1)..].TakeWhile(char.IsLetter));
        if (first == '/')
            htmlTagStack.TryPop(out _);
        else if (name != "sprite")
            htmlTagStack.Push(name);
        textIndex = end + 1;
        return true;
    }
}
