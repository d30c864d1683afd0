namespace Duskhold.Game.Story;

// Opening views, and waiting until the player is done with them.
public abstract partial class StoryScript
{
    /// <summary>Opens a view, with an item, lesson or recipe selected where it has such.</summary>
    protected static void OpenUI(string nextUI, int id = 0)
    {
        switch (Views.Push(HolderOf(nextUI)))
        {
            case PlayerInfoView info when nextUI == UI_BAG:
                info.GoBag(id);
                break;
            case PlayerInfoView info when nextUI == UI_HERO:
                info.GoInfo();
                break;
            case LearnView lessons:
                lessons.Select(id);
                break;
            case MakeView recipes:
                recipes.Select(id);
                break;
        }
    }

    protected static void HideLoading() => LoadingView.Instance.Hide();

    /// <summary>Spotlights a control and waits until the player has used it. Without one, any click goes on.</summary>
    /// <param name="anchor">Where the tip lies around the hole, from (0, 0) at its lower left to (1, 1).</param>
    protected static IEnumerator Guide(
        string uiName,
        string guidUIName,
        int joystickbutton,
        StoryLine tip,
        StoryLine joystickTip,
        Vector2 anchor,
        Vector2 offset
    )
    {
        var guide = Views.Push<GuidView>(UIType.GuideView);
        var target = guidUIName.Length == 0 ? guide.none : FindControl(uiName, guidUIName);
        guide.SetTarget(target, joystickbutton, T(tip), T(joystickTip), anchor, offset);
        // Until its hole is clicked: a pause menu over it is not the guide's end.
        yield return While(() => Views.IsUIActive(UIType.GuideView));
    }

    protected static IEnumerator ShowHandbook(int ruleID, int pageIndex = 0)
    {
        SurvivalHandbookView.Open(ruleID, pageIndex);
        yield return WhileOnTop(UIType.SurvivalHandbookView);
    }

    /// <summary>Opens the keypad; <see cref="IsPasswordOK"/> then tells how it went.</summary>
    protected static IEnumerator OpenPasswordView(int passwordID)
    {
        Views.Push<PasswordView>(UIType.PasswordView).SetPasswordID(passwordID);
        yield return WhileOnTop(UIType.PasswordView);
    }

    protected static bool IsPasswordOK() => Player.Instance.GetBool(PasswordView.KEY_PASSWORD_OK);

    protected static IEnumerator BeginShop(string name, string npcID, int shopLibraryID)
    {
        InputExt.ResetInputAxes();
        TradeSystem.Instance.SetCurShop(name, npcID, shopLibraryID);
        Views.Push(UIType.ShopView);
        yield return WhileOnTop(UIType.ShopView);
        InputExt.ResetInputAxes();
    }

    /// <summary>Sets the prices of the next trades, whoever they are with.</summary>
    protected static void SetPriceRatio(float ratio) => TradeSystem.Instance.SetPriceRatio(ratio);

    protected static bool HasShopTradeToday(int shopLibraryID) => TradeSystem.Instance.HasShopTradeToday(shopLibraryID);

    /// <summary>Shows or hides a named part of a view.</summary>
    protected static void SetUIActive(string uiName, string subUIName, bool active) =>
        FindControl(uiName, subUIName)?.SetActive(active);

    /// <summary>The bag and the hero's sheet are tabs of one view.</summary>
    static string HolderOf(string uiName) => uiName is UI_BAG or UI_HERO ? UI_PLAYER_INFO : uiName;

    static Node? FindControl(string uiName, string name) =>
        Expect(Views.GetSingleUI(HolderOf(uiName))?.FindDeep(name), "control", $"{name} of {uiName}");
}
