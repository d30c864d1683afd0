namespace Duskhold.Game.Story;

// The talk menus, and the tables through which every story text passes.
public sealed partial class StoryManager
{
    readonly Dictionary<int, List<Dialog>> talkDict = [];
    readonly Dictionary<string, string> maleTranslateDict = [];
    readonly Dictionary<string, string> femaleTranslateDict = [];

    /// <summary>A text is about to be shown.</summary>
    public event Action<string>? Translated;

    /// <summary>Adds an option to a menu, or replaces the one with the same id where it stands.</summary>
    public void AddTalk(int chooseID, int dialogID, string text, Func<IEnumerator> callback, int order)
    {
        if (!talkDict.TryGetValue(chooseID, out var menu))
            talkDict[chooseID] = menu = [];
        Put(
            menu,
            menu.FindIndex(option => option.dialogID == dialogID),
            new Dialog(chooseID, dialogID, text, callback, order)
        );
    }

    public void DelTalk(int chooseID, int dialogID) =>
        talkDict.GetValueOrDefault(chooseID)?.RemoveAll(option => option.dialogID == dialogID);

    /// <summary>A menu's options, highest order first. Those of equal order keep their places.</summary>
    public List<Dialog>? GetTalk(int chooseID) =>
        talkDict.TryGetValue(chooseID, out var menu)
            ? talkDict[chooseID] = [.. menu.OrderByDescending(option => option.order)]
            : null;

    /// <summary>The text in the player's language. The male table serves both sexes; the female one overrides it.</summary>
    public string GetTranslate(string text)
    {
        Translated?.Invoke(text);
        if (!PlayerData.Instance.male && femaleTranslateDict.GetValueOrDefault(text) is { Length: > 0 } female)
            return female;
        return maleTranslateDict.GetValueOrDefault(text) is { Length: > 0 } male ? male : text;
    }

    void OnDLCIdChanged()
    {
        string suffix = ResManager.dlcId == ResManager.DLC_ID_EM ? "" : ResManager.dlcSubffix;
        if (ResManager.Instance.Load<StoryTranslator>($"Data/Story{suffix}Translator") is not { } translator)
            return;
        foreach (var pair in translator.maleTranslates)
            maleTranslateDict[pair.src] = pair.dst;
        foreach (var pair in translator.femaleTranslates)
            femaleTranslateDict[pair.src] = pair.dst;
    }
}
