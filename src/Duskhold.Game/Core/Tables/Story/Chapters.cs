namespace Duskhold.Game.Core;

/// <summary>The chapters that the start menu offers.</summary>
public sealed class Chapters
{
    public List<Chapter> chapters = [];
}

/// <summary>A chapter's cover and blurb.</summary>
public sealed class Chapter
{
    [RowKey]
    public int id;

    /// <summary>False keeps it locked whatever the saves hold.</summary>
    public bool open;

    /// <summary>The picture under "UI/ChooseChapter/".</summary>
    public string cover = "";
    public bool coverChangeByRole;

    [Wording]
    public string name = "";

    [Wording]
    public string description = "";

    /// <summary>A cover that shows the hero comes once for each hero; the first one's has no suffix.</summary>
    public string CoverFor(int roleID) => coverChangeByRole && roleID != 1 ? $"{cover}_{roleID}" : cover;
}
