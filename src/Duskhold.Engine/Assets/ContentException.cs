namespace Duskhold.Engine.Assets;

/// <summary>A mistake in a content file.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string File => file;
    public int Line => line;
}
