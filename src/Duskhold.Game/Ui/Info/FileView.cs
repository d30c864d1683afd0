/*
 * Lists collected documents under two sub-tabs, one for this save and one for all saves, and opens
 * a clicked one in the reader panel of the parent PlayerInfoView. Both tab handlers go through
 * Choose, which refills fileThings, drops the measured text sizes and has the base class list the
 * cells. Fill then draws each cell from fileThings, and the first cell bound after a change of tab
 * measures the text for the whole list.
 */
namespace Duskhold.Game.Ui;

/// <summary>The documents found in this save, or in any.</summary>
public sealed class FileView : CollectionView
{
    const int ThisSave = 0;
    const int AllSaves = 1;

    public Color tagDefaultColor = new(2 / 3f, 2 / 3f, 2 / 3f, 2 / 3f);
    public Color tagSelectedColor = Color.White;

    [Child]
    Label txt_CurrentCollected = null!;

    [Child]
    Label txt_AllCollected = null!;

    [Child]
    Node txt_Empty = null!;

    /// <summary>The line under the chosen sub-tab.</summary>
    [Child]
    Rect img_Tabs = null!;

    readonly List<ItemFile> fileThings = [];
    /// <summary>
    /// The sub-tab on show; -1 matches neither, so the next Choose is sure to gather.
    /// </summary>
    int curTag = -1;

    /// <summary>The sizes of the cards' names and titles for the list shown, once measured; and as laid out.</summary>
    (float Name, float Title)? evenSizes;
    (float Name, float Title)? laidOutSizes;

    public void OnBtn_CurrentCollectedClick() => Choose(ThisSave, InfoFileSystem.GetTheCurrentFileThings);

    public void OnBtn_AllCollectedClick() => Choose(AllSaves, InfoFileSystem.GetAllFileThings);

    protected override void OnEnable()
    {
        base.OnEnable();
        txt_CurrentCollected.Text = GameText.CURRENT_COLLECTED;
        txt_AllCollected.Text = GameText.ALL_COLLECTED;
        // OnDisable emptied fileThings, so without this reset Choose would see the same tab again
        // and return before filling it.
        curTag = -1;
        OnBtn_CurrentCollectedClick();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        fileThings.Clear();
        HideReader();
    }

    protected override void Fill(Node cell, int index)
    {
        var file = fileThings[index];
        var item = InfoFileSystem.HasCollected(file.itemID) ? ThingManager.Item(file.itemID) : null;
        var (name, title) = (cell.Part<Label>("Txt_No"), cell.Part<Label>("Txt_Title"));
        // Measuring writes other files' words into this cell's labels, so it must come before the
        // cell's own sizes and texts are set.
        evenSizes ??= EvenSizes(name, title);
        (name.FontSize, title.FontSize) = evenSizes.Value;
        (name.Text, title.Text) = Words(file);
        cell.Part<Image>("Img_Icon").LoadSprite(item is null ? "UI/File/QuestionMark" : "UI/Item/" + item.icon);
    }

    static (string Name, string Title) Words(ItemFile file) =>
        InfoFileSystem.HasCollected(file.itemID)
            ? (ThingManager.Item(file.itemID).name, file.title)
            : (GameText.UNKNOWN, GameText.UNKNOWN2);

    /// <summary>
    /// A name or a title too long for its card shrinks, and those of all the other cards with it, so that the cards of
    /// the list read in one size.
    /// </summary>
    (float Name, float Title) EvenSizes(Label name, Label title)
    {
        // Read once, before any label has been shrunk, and kept across tabs. Taken again later, it
        // could start from sizes already reduced, and the text would never grow back.
        laidOutSizes ??= (name.FontSize, title.FontSize);
        var (nameSize, titleSize) = laidOutSizes.Value;
        // Each file is tried at the full laid-out size, and the smallest result wins: from 30,
        // names that fit at 30, 24 and 27 give 24 for all.
        foreach (var file in fileThings)
        {
            (name.FontSize, title.FontSize) = laidOutSizes.Value;
            (name.Text, title.Text) = Words(file);
            (nameSize, titleSize) = (
                MathF.Min(nameSize, name.Layout.FontSize),
                MathF.Min(titleSize, title.Layout.FontSize)
            );
        }
        return (nameSize, titleSize);
    }

    protected override void OnCellClick(Node cell, int index) =>
        GetInParent<PlayerInfoView>()!.GetFileInfo().OpenFile(fileThings[index]);

    void Choose(int tag, Action<List<ItemFile>> gather)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        // The sound has already played by now, so a click on the open tab is heard but gathers
        // nothing.
        if (tag == curTag)
            return;
        curTag = tag;
        var (chosen, other) =
            tag == ThisSave ? (txt_CurrentCollected, txt_AllCollected) : (txt_AllCollected, txt_CurrentCollected);
        (chosen.Color, other.Color) = (tagSelectedColor, tagDefaultColor);
        img_Tabs.ScreenPosition = img_Tabs.ScreenPosition with { X = chosen.Rect.ScreenCenter.X };

        fileThings.Clear();
        gather(fileThings);
        // Must be cleared before List binds cells, or the new list would keep the sizes measured
        // for the old one.
        evenSizes = null;
        txt_Empty.SetActive(fileThings.Count == 0);
        HideReader();
        List(fileThings.Count);
    }

    /// <summary>
    /// Does nothing when the view has no PlayerInfoView above it.
    /// </summary>
    void HideReader() => GetInParent<PlayerInfoView>()?.SetPanelUIActive(PlayerInfoView.UI_ID_FILE_INFO, false);
}
