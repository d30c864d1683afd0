namespace Duskhold.Game.Story;

/// <summary>The state of one mission, as it is saved.</summary>
[Serializable]
public struct StoryMission
{
    public int id;
    public int value;
}

/// <summary>A temporary story value, as it is saved.</summary>
[Serializable]
public struct StoryValue
{
    public int id;
    public int value;
    public ClearType type;

    /// <summary>When a value is dropped.</summary>
    public enum ClearType
    {
        WhenSave,
        WhenLeaveArea,
        WhenStopScript,
    }
}

/// <summary>An option of a talk menu: its text as it is shown, and the section that it leads to.</summary>
public sealed record Dialog(int chooseID, int dialogID, string text, Func<IEnumerator> callback, int order);
