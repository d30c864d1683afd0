namespace Duskhold.Game.Shelter;

[Serializable]
public struct PlayerNote
{
    public int noteID;

    /// <summary>The day lived, counted from 0.</summary>
    public int day;
}

/// <summary>The hero's diary, which writes itself as missions change.</summary>
public static class NoteSystem
{
    const string KEY_PLAYER_NOTE = "PlayerNote";

    static Diary State => Run.State<Diary>();

    public static void Create()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void LoadData(int chapterID) =>
        State.playerNoteList = GameSave.playerPrefs.GetData(KEY_PLAYER_NOTE, new List<PlayerNote>());

    public static void SaveData(int chapterID) => GameSave.playerPrefs.SetData(KEY_PLAYER_NOTE, State.playerNoteList);

    public static void OnMissionStateChanged(int missionID, int missionState)
    {
        foreach (var note in State.Table.noteDatas)
        {
            if (note.missionID == missionID && note.missionType == missionState)
                AddNote(note.noteID, DayOf(missionID, missionState));
        }
    }

    /// <summary>
    /// The day, counted from 0, on which a state's notes are written. The notes hear of a state before it is kept, so
    /// a state that brings one of the prologue's mornings dates its notes on that morning, not on the night before.
    /// </summary>
    static int DayOf(int missionID, int missionState)
    {
        int day = TimeManager.instance.GetLivedDay() - 1;
        int was = StoryManager.instance.GetMissionState(missionID);
        bool bringsAMorning =
            TimeManager.PutsANightBehind(missionID, missionState) && !TimeManager.PutsANightBehind(missionID, was);
        return bringsAMorning ? day + 1 : day;
    }

    /// <summary>A note is written once, and keeps the day on which it first was.</summary>
    public static void AddNote(int noteID, int day)
    {
        if (!State.playerNoteList.Exists(note => note.noteID == noteID))
            State.playerNoteList.Add(new PlayerNote { noteID = noteID, day = day });
    }

    public static NoteData? GetNoteData(int noteID) => State.Table.GetNoteData(noteID);

    /// <summary>The whole diary: a line for each note, under a title line for each day.</summary>
    public static string GetNoteStr()
    {
        var lines = new List<string>();
        int? day = null;
        foreach (var note in State.playerNoteList)
        {
            if (GetNoteData(note.noteID) is not { } row)
                continue;
            if (note.day != day)
                lines.Add(string.Format(GameText.FORMAT_NOTE_DAY_TITLE, note.day + 1));
            day = note.day;
            lines.Add(row.bewrite);
        }
        return string.Join('\n', lines);
    }

    static void OnDLCIdChanged() => State.Table = ResManager.Instance.GetData<Note>();

    sealed class Diary
    {
        public Note Table = new();
        public List<PlayerNote> playerNoteList = [];
    }
}
