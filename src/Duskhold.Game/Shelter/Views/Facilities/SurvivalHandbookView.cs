namespace Duskhold.Game.Shelter;

/// <summary>The survival handbook: a tab for each rule, whose pages are pictures.</summary>
public sealed class SurvivalHandbookView : ShelterView
{
    [Child]
    Image img_Page = null!;

    [Child]
    Label txt_PageTitle = null!;

    [Child]
    Label txt_PageText = null!;

    [Child]
    Node btn_PrevPage = null!;

    [Child]
    Node btn_NextPage = null!;

    /// <summary>Its first tab is the pattern of the others.</summary>
    [Child]
    Node panel_Tags = null!;

    [Child]
    Label txt_UnlockCondition = null!;

    /// <summary>The names of the keys, over the blank caps of the page that teaches them.</summary>
    [Child]
    Node key_Caps = null!;

    const string KeysPage = "SurvivalHandbook/MovingPage1";

    int curTag = -1;
    int pageIndex;

    /// <summary>Opens the handbook on one page, with no way to turn it.</summary>
    public static void Open(int ruleID, int pageIndex = 0)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        OpenQuietly(ruleID, pageIndex);
    }

    /// <summary>Opens the handbook on one page as <see cref="Open"/> does, but without the menu's sound.</summary>
    public static void OpenQuietly(int ruleID, int pageIndex = 0) =>
        (UIManager.Instance.Push(UIType.SurvivalHandbookView) as SurvivalHandbookView)?.ShowOnlyTag(ruleID, pageIndex);

    /// <summary>The picture of a page, counted from 0, under the folder of the interface's art.</summary>
    public static string PageName(HandbookRule rule, int page, string heroSuffix) =>
        $"SurvivalHandbook/{rule.name}Page{(rule.pageCount > 1 ? page + 1 : "")}{(rule.pageChangeByRole ? heroSuffix : "")}";

    /// <summary>A page as drawn for the hero being played, where it shows him and is drawn so; else as drawn.</summary>
    static string HerosOwn(string page) =>
        PlayerData.Instance.GetSuffix() is { Length: > 0 } suffix
        && !page.EndsWith(suffix, StringComparison.Ordinal)
        && ResManager.Instance.Load<Sprite>($"UI/{page}{suffix}") is not null
            ? page + suffix
            : page;

    public override void OnEnter()
    {
        base.OnEnter();
        for (var i = 0; i < HandbookSystem.RuleCount; i++)
        {
            var tab = panel_Tags.Children.ElementAtOrDefault(i) ?? panel_Tags.Children[0].Instantiate(panel_Tags);
            var icon = tab.Children[0];
            icon.Name = HandbookSystem.GetRule(i).name;
            icon.Get<Image>()!.LoadSprite("UI/Label/" + icon.Name);
        }
        panel_Tags.ShowChildren();
        SelectTag(0);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    public override void OnExit()
    {
        base.OnExit();
        SelectTag(-1);
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    public void ShowOnlyTag(int ruleID, int pageIndex)
    {
        SelectTag(HandbookSystem.IndexOf(ruleID));
        foreach (var tab in panel_Tags.Children)
            tab.SetActive(tab.SiblingIndex == curTag);
        SetPageIndex(pageIndex);
        btn_PrevPage.SetActive(false);
        btn_NextPage.SetActive(false);
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        SelectTag(tab.SiblingIndex);
    }

    public void OnBtn_PrevPageClick() => Turn(-1);

    public void OnBtn_NextPageClick() => Turn(1);

    void onJoystickConnected(int connected) => SetPageIndex(pageIndex);

    void Turn(int pages)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        SetPageIndex(pageIndex + pages);
    }

    void SelectTag(int next)
    {
        if (SetNextTag(panel_Tags, ref curTag, next))
            SetPageIndex(0);
    }

    void SetPageIndex(int page)
    {
        pageIndex = page;
        var rule = HandbookSystem.GetRule(curTag);
        var isOpen = HandbookSystem.IsUnlock(rule);
        img_Page.Node.SetActive(isOpen);
        txt_UnlockCondition.Node.SetActive(!isOpen);
        txt_UnlockCondition.Text = rule.lockInfo;
        btn_PrevPage.SetActive(isOpen && page > 0);
        btn_NextPage.SetActive(isOpen && page < rule.pageCount - 1);
        if (!isOpen)
            return;

        txt_PageTitle.Text = rule.title;
        txt_PageText.Text = rule.pageTexts[page];
        var name = HerosOwn(PageName(rule, page, PlayerData.Instance.GetSuffix()));
        var forPad = $"UI/{JoystickView.joystickDir}/{name}";
        var hasPadPage = GameManager.hasJoystick && ResManager.Instance.Load<Sprite>(forPad) is not null;
        img_Page.LoadSprite(hasPadPage ? forPad : "UI/" + name);
        key_Caps.SetActive(!hasPadPage && name.StartsWith(KeysPage, StringComparison.Ordinal));
    }
}
