namespace Duskhold.Game.Core;

/// <summary>The entries of the hero's journal.</summary>
public sealed class Note
{
    public List<NoteData> noteDatas = [];

    public NoteData? GetNoteData(int noteID) => noteDatas.WithKey(noteID, row => row.noteID);
}

/// <summary>An entry that is written when a mission takes the state <see cref="missionType"/>.</summary>
public sealed class NoteData
{
    [RowKey]
    public int noteID;
    public int missionID;
    public int missionType;

    [Wording]
    public string bewrite = "";
}
