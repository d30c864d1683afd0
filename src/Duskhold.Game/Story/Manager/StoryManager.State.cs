namespace Duskhold.Game.Story;

// The story's memory: missions, which last, and values, which are dropped at set moments.
public sealed partial class StoryManager
{
    public const string KEY_STORY_MISSION = "StoryMission";
    public const string KEY_STORY_VALUE = "StoryValue";

    List<StoryMission> storyMissionList = [];
    List<StoryValue> storyValueList = [];

    public IReadOnlyList<StoryMission> Missions => storyMissionList;

    /// <summary>A mission that was never set reads 0.</summary>
    public int GetMissionState(int id) => IndexOfMission(id) is >= 0 and var index ? storyMissionList[index].value : 0;

    public void SetMissionState(int id, int value)
    {
        NoteSystem.OnMissionStateChanged(id, value);
        Put(storyMissionList, IndexOfMission(id), new StoryMission { id = id, value = value });
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_MISSION_STATE_CHANGED, id);
    }

    public int GetStoryValue(int id) => storyValueList.Find(entry => entry.id == id).value;

    public void SetStoryValue(int id, int value, int clearType) =>
        Put(
            storyValueList,
            storyValueList.FindIndex(entry => entry.id == id),
            new StoryValue
            {
                id = id,
                value = value,
                type = (StoryValue.ClearType)clearType,
            }
        );

    public void ClearStoryValue(StoryValue.ClearType type) => storyValueList.RemoveAll(entry => entry.type == type);

    public void SaveData(int chapterID)
    {
        ClearStoryValue(StoryValue.ClearType.WhenSave);
        GameSave.playerPrefs.SetData(KEY_STORY_MISSION, storyMissionList);
        GameSave.playerPrefs.SetData(KEY_STORY_VALUE, storyValueList);
    }

    public void LoadData(int chapterID)
    {
        Clear();
        storyMissionList = GameSave.playerPrefs.GetData(KEY_STORY_MISSION, storyMissionList);
        storyValueList = GameSave.playerPrefs.GetData(KEY_STORY_VALUE, storyValueList);
    }

    /// <summary>Replaces the entry at an index, or appends it when the index is negative.</summary>
    static void Put<T>(List<T> list, int index, T entry)
    {
        if (index < 0)
            list.Add(entry);
        else
            list[index] = entry;
    }

    // Missions are asked for in every frame, so this search makes no closure.
    int IndexOfMission(int id)
    {
        for (int i = 0; i < storyMissionList.Count; i++)
            if (storyMissionList[i].id == id)
                return i;
        return -1;
    }
}
