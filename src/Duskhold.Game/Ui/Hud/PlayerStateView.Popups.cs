/*
 * Opens, fills and closes the popups that explain a survival state or a buff, and keeps the row of
 * buff icons in step with the player's data. A click goes through ShowPopup, which records the
 * selected index and switches the panels, and then through a refresh that reads that index, so
 * this order must stay. At most one of the two indices is 0 or more, and -1 means that nothing is
 * selected. A buff change redraws the icons and then refreshes or closes an open buff card.
 */
namespace Duskhold.Game.Ui;

// The icons of the survival states and the buffs, and the popups that explain them.
public sealed partial class PlayerStateView
{
    [Child]
    Node panel_States = null!;

    [Child]
    Node panel_Buffs = null!;

    [Child]
    Node panel_Info = null!;

    [Child]
    Node panel_BuffInfo = null!;

    [Child]
    Node panel_StateInfo = null!;

    /// <summary>
    /// The buffs that have an icon, in the order of the icons: entry i is drawn by child i of
    /// panel_Buffs, so an icon's sibling index is also its index here.
    /// </summary>
    readonly List<PlayerBuff> buffList = [];
    int selectedBuffIndex = -1;
    int selectedStateIndex = -1;

    /// <summary>Closes the popups.</summary>
    public void OnPanel_InfoClick() => ShowPopup(state: -1, buff: -1);

    /// <summary>
    /// The icon's place among its siblings is taken as the state's index in SurvivalState, so the
    /// children of panel_States must keep that order.
    /// </summary>
    void OnItem_StateClick(Node icon)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        ShowPopup(state: icon.SiblingIndex, buff: -1);
        RefreshStateIconInfo();
    }

    /// <summary>Opens the popup of a survival state, as a click on its icon does, while the icon is shown.</summary>
    /// <returns>Whether it was shown.</returns>
    public bool ShowState(int index)
    {
        // An index outside the row gives null, which fails the pattern just as a hidden icon does.
        if (panel_States.Children.ElementAtOrDefault(index) is not { ActiveInHierarchy: true } icon)
            return false;
        OnItem_StateClick(icon);
        return true;
    }

    void OnBuffClick(Node icon)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        ShowPopup(state: -1, buff: icon.SiblingIndex);
        RefreshBuffIconInfo();
    }

    void OnBtn_PlayerInfoClick()
    {
        OnPanel_InfoClick();
        OnItem_PlayerHeadClick();
    }

    void ShowPopup(int state, int buff)
    {
        (selectedStateIndex, selectedBuffIndex) = (state, buff);
        panel_StateInfo.SetActive(state >= 0);
        panel_BuffInfo.SetActive(buff >= 0);
        panel_Info.SetActive(state >= 0 || buff >= 0);
        // While a card is open the back key puts it away, and the pause button's cap, which promises the menu, goes.
        btn_Pause.Find("Key")?.SetActive(!panel_Info.Active);
    }

    void OnBuffChanged()
    {
        buffList.Clear();
        for (int i = 0; i < Data.GetBuffCount(); i++)
        {
            // A buff without a row or with an empty icon name gets no place in the list, so
            // ShowBuff can rely on the row.
            if (Data.GetBuffData(Data.GetBuff(i).buffID) is { buffIcon: not "" })
                buffList.Add(Data.GetBuff(i));
        }

        // The second icon's offset serves as the step between icons, counted from zero: place 3
        // goes to three times that offset. Icons are added but not removed, and the next loop
        // hides the spare ones.
        var pattern = panel_Buffs.Children[1];
        for (int place = panel_Buffs.Children.Count; place < buffList.Count; place++)
            pattern.Instantiate(panel_Buffs).Rect.AnchoredPosition = pattern.Rect.AnchoredPosition * place;
        for (int i = 0; i < panel_Buffs.Children.Count; i++)
        {
            panel_Buffs.Children[i].SetActive(i < buffList.Count);
            if (i < buffList.Count)
                ShowBuff(panel_Buffs.Children[i], buffList[i]);
        }

        // With two buffs left, a selected index of 2 has no entry any more and the popup closes.
        if (selectedBuffIndex >= buffList.Count)
            OnPanel_InfoClick();
        else if (selectedBuffIndex >= 0)
            RefreshBuffIconInfo();
    }

    /// <summary>
    /// Draws a buff on an icon of the row or on the popup, so both need these two parts. The
    /// cooldown picture fills as time runs out: 25 left of 100 gives 0.75. A duration of zero fills
    /// nothing, which also avoids the division.
    /// </summary>
    static void ShowBuff(Node icon, PlayerBuff buff)
    {
        var row = Data.GetBuffData(buff.buffID)!;
        icon.Part<Image>("Img_Icon").LoadSprite("UI/Buff/" + row.buffIcon);
        icon.Part<Image>("Img_Cooldown").FillAmount = row.duration > 0 ? 1 - (float)buff.restTime / row.duration : 0;
    }

    void RefreshBuffIconInfo()
    {
        var buff = buffList[selectedBuffIndex];
        var row = Data.GetBuffData(buff.buffID)!;
        ShowBuff(panel_BuffInfo, buff);
        Describe(panel_BuffInfo, row.name, string.Format(row.addName, buff.restTime), row.bewrite);
        panel_BuffInfo.Rect.ScreenPosition = panel_Buffs.Children[selectedBuffIndex].Rect.ScreenPosition;
    }

    /// <summary>
    /// OnTimeChanged calls this too while a state's card is open, so the card follows the clock.
    /// </summary>
    void RefreshStateIconInfo()
    {
        var icon = panel_States.Children[selectedStateIndex];
        var state = SurvivalState.Of(selectedStateIndex);
        var gauge = panel_StateInfo.Part<Image>("Img_State");
        (gauge.Sprite, gauge.FillAmount) = (icon.Get<Image>()!.Sprite, state.Share);
        panel_StateInfo.Part<Image>("Img_Icon").Sprite = icon.Part<Image>("Img_State").Sprite;
        panel_StateInfo
            .Part<Button>("Btn_PlayerInfo")
            .Node.SetActive(state.Index == SurvivalState.Health && Data.GetDiseaseCount() > 0);
        // A state whose row has no bands gives band -1 and shows its name alone.
        if (state is { Row: { } row, Band: var band })
            Describe(panel_StateInfo, row.name, band < 0 ? "" : row.addNames[band], band < 0 ? "" : row.bewrites[band]);
    }

    static void Describe(Node popup, string name, string condition, string description)
    {
        popup.Part<Label>("Txt_Name").Text = name;
        popup.Part<Label>("Txt_AddName").Text = condition;
        popup.Part<Label>("Txt_Bewrite").Text = description;
    }
}
