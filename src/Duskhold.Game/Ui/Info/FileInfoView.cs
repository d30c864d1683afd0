namespace Duskhold.Game.Ui;

/// <summary>Reads one document. It is a panel of the information window, and also a view of its own.</summary>
public sealed class FileInfoView : BaseView
{
    /// <summary>How much larger than their stored size documents are set.</summary>
    const int Enlargement = 10;

    [Child]
    Image img_Icon = null!;

    [Child]
    Label txt_Name = null!;

    [Child]
    Label txt_Title = null!;

    [Child]
    Label txt_Content = null!;

    [Child]
    Label txt_Page = null!;

    [Child]
    ScrollView panel = null!;

    [Child]
    Node btn_Left = null!;

    [Child]
    Node txt_Exit = null!;

    [Child]
    Node img_ArrowRight = null!;

    ItemFile? file;
    int curPageIndex;

    /// <summary>The bag's panel, while it is moved aside for the reader.</summary>
    Node? hiddenBag;

    /// <summary>The name of a document that was taken from the bag to be read, until the reader closes.</summary>
    string? keptFromTheBag;

    bool OnLastPage => curPageIndex >= file?.texts.Count - 1;

    /// <param name="fromTheBag">The document was read from the bag and is gone from it, into the files.</param>
    public void OpenFile(ItemFile document, bool fromTheBag = false)
    {
        if (!InfoFileSystem.HasCollected(document.itemID))
        {
            Node.SetActive(false);
            UIManager.ShowToast(GameText.NOT_COLLECTED);
            return;
        }

        OnEnter();
        if (
            hiddenBag is null
            && GetInParent<PlayerInfoView>()?.GetPanel(PlayerInfoView.UI_ID_BAG) is { Active: true } bag
        )
            UIManager.Instance.OutScreen(hiddenBag = bag);
        var item = ThingManager.Item(document.itemID);
        (file, txt_Name.Text, txt_Title.Text) = (document, item.name, document.title);
        keptFromTheBag = fromTheBag ? item.name : null;
        img_Icon.LoadSprite("UI/Item/" + item.icon);
        ShowPage(0);
    }

    public void OnBtn_RightClick()
    {
        if (OnLastPage)
            OnBtn_CloseClick();
        else
            Turn(1);
    }

    public void OnBtn_LeftClick() => Turn(-1);

    public override void OnBtn_CloseClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.FileInfoView);
        Node.SetActive(false);
    }

    public override void OnJoystickInput()
    {
        OnScrollRectMove(panel);
        if (hiddenBag is null)
            GetInParent<PlayerInfoView>()?.StepTabs();
    }

    /// <summary>A document read from the bag has left it, and once it is put down the player is told where it went.</summary>
    protected override void OnDisable()
    {
        if (hiddenBag is not null)
            UIManager.Instance.InScreen(hiddenBag);
        hiddenBag = null;
        if (keptFromTheBag is { } name)
            UIManager.ShowToast(string.Format(GameText.FORMAT_FILE_KEPT, name), richText: true, showTime: 3);
        keptFromTheBag = null;
    }

    void Turn(int pages)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        ShowPage(Math.Max(0, curPageIndex + pages));
    }

    void ShowPage(int index)
    {
        if (file is null)
            return;
        curPageIndex = index;
        txt_Content.FontSize = file.defaultWordSize + Enlargement;
        txt_Content.Text = file.texts[index].Replace("<size=2", "<size=3");
        txt_Page.Text = string.Format(GameText.FORMAT_COUNT_AND_MAX, index + 1, file.texts.Count);
        panel.Content.Height = txt_Content.Extent.Y;
        panel.VerticalPosition = 1;
        txt_Exit.SetActive(OnLastPage);
        img_ArrowRight.SetActive(!OnLastPage);
        btn_Left.SetActive(index > 0);
    }
}
