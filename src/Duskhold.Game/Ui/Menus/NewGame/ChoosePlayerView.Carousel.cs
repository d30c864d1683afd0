namespace Duskhold.Game.Ui;

// The heroes' cards: one in front, the others waiting to its left and right.
public sealed partial class ChoosePlayerView
{
    const float moveTime = 0.5f;

    /// <summary>In the order of their names, whatever order they are drawn in.</summary>
    [Child("Panel_Datas")]
    List<HeroCard> panel_DataList = [];

    /// <summary>The places of a card: left, centre and right.</summary>
    [Child]
    Rect[] points = [];

    /// <summary>The card in front.</summary>
    int curIndex;

    /// <summary>A card is on the move.</summary>
    bool runAction;

    protected override void OnCreate()
    {
        for (var i = 0; i < panel_DataList.Count; i++)
        {
            var card = panel_DataList[i];
            card.Node.Find("Txt_Title")!.Get<Label>()!.Text = string.Format(GameText.FORMAT_DOCUMENT, i + 1);
            card.Node.SetClickListener(_ => OnPanel_DataClick(card));
        }
    }

    public Rect GetPoint(int index) => points[1 + Math.Sign(index - curIndex)];

    void OnPanel_DataClick(HeroCard card)
    {
        if (!runAction)
            ChangePlayer(panel_DataList.IndexOf(card));
    }

    void RefreshInfo()
    {
        var heroes = ResManager.Instance.GetData<HeroIntroduce>().roleIntroduces;
        for (var i = 0; i < panel_DataList.Count; i++)
        {
            var (card, hero) = (panel_DataList[i].Node, heroes.ElementAtOrDefault(i));
            Tween.KillAll(card);
            card.Rect.LocalPosition = GetPoint(i).LocalPosition;
            card.LocalScale = GetPoint(i).Node.LocalScale;
            card.SiblingIndex = i <= curIndex ? int.MaxValue : 0;
            panel_DataList[i].Show(hero);
            if (hero is not null)
                OkButtonOf(i).Name = $"{hero.roleID}";
        }
        runAction = false;
        OfferFrontCard();
    }

    void ChangePlayer(int index)
    {
        if (index == curIndex)
            return;
        var old = curIndex;
        curIndex = index;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CHANGE_PLAYER);
        for (var i = old; i != index; i += Math.Sign(index - old))
            Move(i);
        Move(index);
        OfferFrontCard();
    }

    void Move(int index)
    {
        var (card, point) = (panel_DataList[index].Node, GetPoint(index));
        runAction = true;
        card.SiblingIndex = int.MaxValue;
        card.ScaleTo(point.Node.LocalScale, moveTime);
        card.MoveLocalTo(new Vector3(point.LocalPosition, 0), moveTime).OnComplete(() => runAction = false);
    }

    /// <summary>Only the card in front can be taken; a click on another brings it forward.</summary>
    void OfferFrontCard()
    {
        for (var i = 0; i < panel_DataList.Count; i++)
        {
            OkButtonOf(i).Parent!.SetActive(i == curIndex);
            panel_DataList[i].Node.Find("Panel_Info/Img_Head")!.SetActive(i == curIndex);
            panel_DataList[i].Node.Find("Img_Shade")!.SetActive(i != curIndex);
        }
    }

    Node OkButtonOf(int index) => panel_DataList[index].Node.Find("Panel_Info/Btn_OK")!.Children[0];

    /// <summary>
    /// Without a gamepad, the arrow keys bring the neighbouring file forward, as a click on it does, and walk the
    /// difficulties once a file is chosen.
    /// </summary>
    protected override void OnFrame()
    {
        if (GameManager.hasJoystick || panel_Confirm.Active || !IsTopView)
            return;
        if (panel_Difficulty.Active)
        {
            panel_DifficultySelections.OnKeys();
            return;
        }
        int step =
            Controls.WasPressed(Key.Right) || Controls.WasPressed(Key.D) ? 1
            : Controls.WasPressed(Key.Left) || Controls.WasPressed(Key.A) ? -1
            : 0;
        if (step != 0)
            OnPanel_DataClick(panel_DataList[Math.Clamp(curIndex + step, 0, panel_DataList.Count - 1)]);
    }

    static bool IsTopView => UIManager.Instance.PeekOrNull() == UIType.ChoosePlayerView;

    void OnCarouselJoystickInput()
    {
        if (InputExt.GetButtonUp(InputExt.X))
        {
            if (OkButtonOf(curIndex).ActiveInHierarchy)
                JoystickView.OnButtonClick(OkButtonOf(curIndex));
        }
        else if (InputExt.GetButtonDownAndRepeat(InputExt.DPAD_RIGHT | InputExt.STICK_RIGHT))
            OnPanel_DataClick(panel_DataList[Math.Min(curIndex + 1, panel_DataList.Count - 1)]);
        else if (InputExt.GetButtonDownAndRepeat(InputExt.DPAD_LEFT | InputExt.STICK_LEFT))
            OnPanel_DataClick(panel_DataList[Math.Max(curIndex - 1, 0)]);
    }
}
