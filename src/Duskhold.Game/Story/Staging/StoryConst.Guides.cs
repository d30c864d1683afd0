namespace Duskhold.Game.Story;

// The steps that several tutorials share.
public abstract partial class StoryConst
{
    protected static IEnumerator GuideToPortrait() =>
        Guide(
            UI_PLAYER_STATE,
            "Item_PlayerHead",
            L1,
            Line("点击头像，查看状态和伤病。", "Click your portrait to see how you are."),
            Line(
                "按<size=45><sprite=6></size>查看状态和伤病。",
                "Press <size=45><sprite=6></size> to see how you are."
            ),
            new(1, 0),
            new(100, -40)
        );

    protected static IEnumerator GuideToBag() =>
        Guide(
            UI_PLAYER_STATE,
            "Btn_Bag",
            R1,
            Line("点击打开背包。", "Click to open your bag."),
            Line("按<sprite=7>打开背包。", "Press <sprite=7> to open your bag."),
            new(0, 0),
            new(30, -50)
        );

    protected static IEnumerator GuideOutOf(string view) =>
        Guide(
            view,
            "Btn_Close",
            Circle,
            Line("点击关闭界面。", "Click to close."),
            Line("按<sprite=1>关闭界面。", "Press <sprite=1> to close."),
            CloseTipAnchor,
            CloseTipOffset
        );

    /// <summary>Points at the first injury on the hero's sheet.</summary>
    protected static IEnumerator GuideToInjury(StoryLine tip, StoryLine padTip) =>
        Guide(UI_PLAYER_INFO, "Item_Disease", X, tip, padTip, new(0, 0.5f), new(-90, 0));

    /// <summary>Points at the button that uses the item selected in the bag.</summary>
    protected static IEnumerator GuideToUse(StoryLine tip, StoryLine padTip) =>
        Guide(UI_PLAYER_INFO, "Btn_Use", Square, tip, padTip, new(1, 1), new(150, -120));

    /// <summary>Points at the close button of the hero's sheet, with a tip that says why it is time to close.</summary>
    protected static IEnumerator GuideToCloseSheet(StoryLine tip, StoryLine padTip) =>
        Guide(UI_PLAYER_INFO, "Btn_Close", Circle, tip, padTip, CloseTipAnchor, CloseTipOffset);

    // A close button's tip hangs below it, its right edge by the button's, clear of the window's tabs and rim.
    static readonly Vector2 CloseTipAnchor = new(0, 0);
    static readonly Vector2 CloseTipOffset = new(40, -24);
}
