namespace Duskhold.Tools;

/// <summary>Enter is the key of a view's main button: where the amber button takes a key, no lesser button takes Enter.</summary>
public sealed class MainKeyCheck : IContentCheck
{
    const string MainSprite = "Btn_Yellow";

    public IEnumerable<string> FindProblems()
    {
        foreach (var root in AllLayouts.Roots)
        {
            var hotkeys = root.GetAllInChildren<Hotkey>(includeInactive: true).ToList();
            if (hotkeys.FirstOrDefault(IsMain) is not { } main)
                continue;
            foreach (var lesser in hotkeys.Where(hotkey => !IsMain(hotkey) && hotkey.Keys.Contains(Key.Enter)))
                yield return $"{lesser.Node} takes Enter, the key of the main button {main.Node}";
        }
    }

    static bool IsMain(Hotkey hotkey) =>
        hotkey.Node.Get<Image>()?.Sprite?.Name.EndsWith(MainSprite, StringComparison.Ordinal) == true;
}
