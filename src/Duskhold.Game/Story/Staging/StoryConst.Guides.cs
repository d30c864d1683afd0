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
            new(0, 0),
            new(-60, -20)
        );
}
