/*
 * Shows the chapters as a column of tabs beside the details of the chosen one, and starts play
 * from it. The chosen row is the shared state: every way of choosing ends in ChooseChapter, which
 * bounds the row and then redraws all tabs and the details from it. A press on a tab chooses it,
 * and a press on the chosen tab, if its chapter is open, asks before loading. Tabs and chapters
 * are matched by position alone.
 */
namespace Duskhold.Game.Ui;

// Going back to a chapter that the current slot has reached.
public sealed partial class StartView
{
    const string CoverArt = "UI/ChooseChapter/";

    [Child]
    Node panel_SelectChapter = null!;

    [Child]
    Node panel_ChapterList = null!;

    [Child]
    Label txt_ChapterName = null!;

    [Child]
    Label txt_ChapterDescription = null!;

    [Child]
    Image img_ChapterCover = null!;

    [Child("Panel_SelectChapter/Img_Photo")]
    Image img_Photo = null!;

    /// <summary>The chosen row of <see cref="chapters"/>.</summary>
    int chapterStartIndex;

    static List<Chapter> chapters => ResManager.Instance.GetData<Chapters>().chapters;

    /// <summary>The hero of the current slot.</summary>
    static int SlotHero => Math.Max(1, GameHistory.saveList[GameHistory.saveID - 1].roleID);

    /// <summary>
    /// The data must allow the chapter, and it must be the first one or have a snapshot. The first
    /// needs no snapshot, as there is nothing to reach before it.
    /// </summary>
    public static bool IsChapterOpen(Chapter chapter) =>
        chapter.open && (chapter.id == TimeManager.FIRST_CHAPTER_ID || GameSave.IsExistChapterSaveData(chapter.id));

    public void OnBtn_ChapterSelectClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        RefreshPanel_Continue(ChaptersEntry);
        panel_SelectChapter.SetActive(true);
        // SlotHero is never below 1, so a slot whose roleID is 0 shows Photo1.
        img_Photo.LoadSprite($"UI/ChoosePlayer/Photo{SlotHero}");
        // Chooses the last row again to redraw everything, because the slot or the data set may
        // have changed since.
        ChooseChapter(chapterStartIndex);
    }

    public void OnBtn_NextChapterClick() => TurnChapter(1);

    public void OnBtn_PrevChapterClick() => TurnChapter(-1);

    /// <summary>The button under the cover does what a second click on the chosen tab does.</summary>
    public void OnBtn_PlayChapterClick() => OnItem_ChapterClick(panel_ChapterList.Children[chapterStartIndex]);

    public void OnBtn_ChapterCancelClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        panel_SelectChapter.SetActive(false);
    }

    void OnItem_ChapterClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        // A closed chapter never reaches the question; pressing its tab again only redraws it.
        if (tab.SiblingIndex == chapterStartIndex && IsChapterOpen(chapters[chapterStartIndex]))
            ChooseDialogView.Ask(GameText.WARN_FOR_SELECT_CHAPTER, OnBtn_ConfirmChapterSelectClick);
        else
            ChooseChapter(tab.SiblingIndex);
    }

    /// <summary>A chapter without a snapshot goes on from the running game.</summary>
    void OnBtn_ConfirmChapterSelectClick()
    {
        var id = chapters[chapterStartIndex].id;
        // Tests the same save that is to be played from, and begins nothing if the answer is no.
        if (GameSave.ConfirmReadable(GameSave.IsExistChapterSaveData(id) ? id : GameSave.RunningGame))
            PlayEntry.Begin("", LoadChapter(id));
    }

    void TurnChapter(int step)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        // Stops at either end instead of going round: a step of -1 from row 0 stays on row 0.
        ChooseChapter(chapterStartIndex + step);
    }

    void ChooseChapter(int index)
    {
        // Needs at least one chapter, since Clamp throws when the upper bound is -1. A row of 5
        // kept from a longer list becomes 2 when there are three chapters. It is set before the
        // loop because RefreshTab compares against it.
        chapterStartIndex = Math.Clamp(index, 0, chapters.Count - 1);
        foreach (var tab in panel_ChapterList.Children)
            RefreshTab(tab, tab.SiblingIndex);
        RefreshChapter(chapters[chapterStartIndex]);
    }

    void RefreshTab(Node tab, int index)
    {
        var (label, chosen) = (tab.Children[0].Get<Label>()!, index == chapterStartIndex);
        // The layout may hold more tabs than there are chapters; the spare ones are hidden.
        tab.SetActive(index < chapters.Count);
        tab.Tag = chosen ? Tags.Selected : Tags.Untagged;
        tab.Get<Image>()!.LoadSprite(chosen ? "UI/Common/Tab_FloorSelected" : "UI/Common/Tab_FloorDefault");
        // Numbering starts after the prologue, so row 1 asks for digit 0 and row 3 for digit 2.
        label.Text =
            index == 0 ? GameText.PROLOGUE : string.Format(GameText.FORMAT_CHAPTER, GetChapterDigit(index - 1));
        label.Color = chosen ? txt_ChapterName.Color : Color.White;
        // The bound is tested first, as a spare tab has no chapter to look up.
        tab.Find("Img_Lock")!.SetActive(index < chapters.Count && !IsChapterOpen(chapters[index]));
    }

    /// <summary>
    /// A closed chapter gives away nothing: a common cover, no name or description, and no play
    /// button.
    /// </summary>
    void RefreshChapter(Chapter chapter)
    {
        var open = IsChapterOpen(chapter);
        img_ChapterCover.LoadSprite(CoverArt + (open ? chapter.CoverFor(SlotHero) : "ChapterCover_NotOpen"));
        txt_ChapterName.Text = open ? chapter.name : "";
        txt_ChapterDescription.Text = open ? chapter.description : "";
        panel_SelectChapter.FindDeep("Btn_PlayChapter")!.SetActive(open);
    }
}
