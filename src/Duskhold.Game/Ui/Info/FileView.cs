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
    int curTag = -1;

    public void OnBtn_CurrentCollectedClick() => Choose(ThisSave, InfoFileSystem.GetTheCurrentFileThings);

    public void OnBtn_AllCollectedClick() => Choose(AllSaves, InfoFileSystem.GetAllFileThings);

    protected override void OnEnable()
    {
        base.OnEnable();
        txt_CurrentCollected.Text = GameText.CURRENT_COLLECTED;
        txt_AllCollected.Text = GameText.ALL_COLLECTED;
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
        cell.Part<Label>("Txt_No").Text = item?.name ?? GameText.UNKNOWN;
        cell.Part<Label>("Txt_Title").Text = item is null ? GameText.UNKNOWN2 : file.title;
        cell.Part<Image>("Img_Icon").LoadSprite(item is null ? "UI/File/QuestionMark" : "UI/Item/" + item.icon);
    }

    protected override void OnCellClick(Node cell, int index) =>
        GetInParent<PlayerInfoView>()!.GetFileInfo().OpenFile(fileThings[index]);

    void Choose(int tag, Action<List<ItemFile>> gather)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        if (tag == curTag)
            return;
        curTag = tag;
        var (chosen, other) =
            tag == ThisSave ? (txt_CurrentCollected, txt_AllCollected) : (txt_AllCollected, txt_CurrentCollected);
        (chosen.Color, other.Color) = (tagSelectedColor, tagDefaultColor);
        img_Tabs.ScreenPosition = img_Tabs.ScreenPosition with { X = chosen.Rect.ScreenCenter.X };

        fileThings.Clear();
        gather(fileThings);
        txt_Empty.SetActive(fileThings.Count == 0);
        HideReader();
        List(fileThings.Count);
    }

    void HideReader() => GetInParent<PlayerInfoView>()?.SetPanelUIActive(PlayerInfoView.UI_ID_FILE_INFO, false);
}
