namespace Duskhold.Game.Core;

/// <summary>The interface texts of one language, at the positions that <see cref="GameText"/> names.</summary>
public sealed class GText
{
    [Wording]
    public List<string> texts = [];
}
