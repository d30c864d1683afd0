/*
 * Runs Miller's talk menu, his price level and the two wishes that hang on it, a teddy bear and a
 * games console. A derived class sets the prices, adds options with the Offer methods and then
 * calls OpenMenu, which adds the way out and starts the talk. Mission states decide whether the
 * teddy and the console are offered. The handlers here move those states on, delete the spent
 * option and hand control to BackToMenu, while TalkOfTeddy and ThanksForConsole leave to the
 * derived class what differs from home to home.
 */
namespace Duskhold.Game.Scripts;

/// <summary>A place where Miller lives. His menu, his prices and his two wishes move house with him.</summary>
public abstract class MillerScript : StoryConst
{
    protected const string Host = NPC_HUNTER_MILLER;

    const int TradesBeforeHisWish = 3;

    /// <summary>His menu.</summary>
    protected const int CHOOSE_Miller默认对话 = 505101;

    /// <summary>The option to trade.</summary>
    const int DIALOG_Miller默认对话交易 = 506102;

    /// <summary>The option to leave.</summary>
    const int DIALOG_Miller默认对话离开 = 506103;

    /// <summary>The option about the console.</summary>
    const int DIALOG_Miller默认对话掌机 = 506104;

    /// <summary>The option about the teddy bear.</summary>
    const int DIALOG_Miller默认对话娃娃 = 506105;

    /// <summary>What he says when he is given the console.</summary>
    protected abstract StoryLine ThanksForConsole { get; }

    /// <summary>
    /// True when the trade count stands at 3 and the console state is still 0 or lower. Sign126
    /// sets that state to 1, which turns this false, so the wish is not made twice.
    /// </summary>
    protected static bool IsAboutToWish =>
        Is(Mission_Miller交易次数, TradesBeforeHisWish)
        && GetMissionState(Mission_Miller掌机事件1事件开启2事件完成) <= 0;

    protected static StoryLine HereIsTheTeddy => Line("给，你的毛绒玩具。", "Here. Your teddy.");
    protected static StoryLine GladToHelp => Line("能帮上忙就好。", "Glad I could help.");
    protected static StoryLine Understood => Line("好，我知道了。", "All right. I understand.");

    /// <summary>The talk goes back to his menu.</summary>
    protected abstract IEnumerator BackToMenu();

    /// <summary>The hero asks about the teddy bear, which is still to be had.</summary>
    protected abstract IEnumerator TalkOfTeddy();

    /// <summary>He speaks, and fidgets as he does.</summary>
    protected static IEnumerator Fidgeting(IEnumerator line) => Gesturing(Host, "Relax", line);

    /// <summary>He speaks, and whoever was shown on the left stays there.</summary>
    protected static IEnumerator He(StoryLine line) => InputDialog(MILLER.Name, MILLER.Head, RIGHT, line);

    /// <summary>
    /// States 2 and 3 give 1.6 and 1.5; other states, 0 and 1 among them, give 1.75. The state is
    /// read only when this runs, so a change to it does not reach the prices until the next call.
    /// </summary>
    protected static void SetPrices() =>
        SetPriceRatio(
            GetMissionState(Mission_Miller交易价格判定) switch
            {
                2 => 1.6f,
                3 => 1.5f,
                _ => 1.75f,
            }
        );

    protected static IEnumerator Shop(int shop) => BeginShop(NAME_HUNTER_MILLER, Host, shop);

    protected void OfferTeddy()
    {
        // Both endings of the teddy story, TeddyWentToAngel here and TeddyGivenUp in the North
        // City, move the state off TeddyWanted, so the option is not added again.
        if (Is(MISSION_MILLERS_TEDDY, TeddyWanted))
            AddTalk(
                CHOOSE_Miller默认对话,
                DIALOG_Miller默认对话娃娃,
                Line("关于那个毛绒玩具……", "About that teddy bear…"),
                Sign小熊玩具,
                3
            );
    }

    protected void OfferConsole()
    {
        // State 1 lasts from his wish in Sign126 until the console is handed over, which sets 2.
        // Before and after that the option stays out.
        if (Is(Mission_Miller掌机事件1事件开启2事件完成, 1))
            AddTalk(
                CHOOSE_Miller默认对话,
                DIALOG_Miller默认对话掌机,
                Line("关于掌机的事……", "About that games console…"),
                Sign_Miller的掌机,
                2
            );
    }

    protected static void OfferTrade(Func<IEnumerator> trade) =>
        AddTalk(
            CHOOSE_Miller默认对话,
            DIALOG_Miller默认对话交易,
            Line("让我看看你有什么好东西。", "Let's see what you've got."),
            trade,
            1
        );

    /// <summary>Opens his menu with whatever has been offered, and a way out.</summary>
    protected static IEnumerator OpenMenu(Func<IEnumerator> leave)
    {
        // This method is not an iterator, so the option is added at the moment of the call. The
        // other options must be in place by then, because the menu is opened straight after.
        AddTalk(CHOOSE_Miller默认对话, DIALOG_Miller默认对话离开, Line("没什么。", "Nothing."), leave, 0);
        return BeginTalk(CHOOSE_Miller默认对话);
    }

    protected static IEnumerator JustSayingHello() =>
        InTurn(
            Hero(Line("我只是来打个招呼。", "I only came to say hello.")),
            He(
                Line("好的，再见，哥们儿。", "Okay. Bye-bye, buddy.")
                    .Female("好的，再见，姐们儿。", "Okay. Bye-bye, sis.")
            )
        );

    /// <summary>
    /// Changes no state and leaves the option where it is; the caller decides what becomes of the
    /// wish.
    /// </summary>
    protected static IEnumerator NoTeddyYet() =>
        InTurn(
            Miller(Line("怎么样，怎么样？找到我心爱的泰迪熊了吗？", "Well? Well? Did you find my teddy?")),
            ToMiller(Line("抱歉，还没有。有空我会去找的。", "Sorry, not yet. I'll look when I have time."))
        );

    /// <summary>
    /// Needed beside the change of state: OfferTeddy only decides whether to add the option and
    /// does not take away one already on the menu.
    /// </summary>
    protected static void DropTeddyOption() => DelTalk(CHOOSE_Miller默认对话, DIALOG_Miller默认对话娃娃);

    /// <summary>The hero brings up the teddy bear.</summary>
    IEnumerator Sign小熊玩具()
    {
        // Unless Angel's toy mission stands at 2, the derived class takes over. It must settle the
        // state and the option itself, because nothing below runs after it.
        if (!Is(MISSION_ANGELS_TOY, 2))
        {
            yield return TalkOfTeddy();
            yield break;
        }

        yield return ToMiller(
            Line(
                "那个毛绒玩具……安琪儿那孩子太想要个玩具了，我就送给她了。",
                "About your teddy. Little Angel wanted a toy so badly that I gave it to her."
            )
        );
        yield return Fidgeting(
            Miller(Line("那是妈妈给我的！你怎么能送给别人？", "My mum gave me that! How could you give him away?"))
        );
        yield return ToMiller(
            Line("你不会要跟小孩子抢玩具吧？", "You're not going to fight a child over a toy, are you?")
        );
        yield return Miller(ButBut);
        yield return ToMiller(
            Line("你可真爱说“可是”。它现在是安琪儿的了。", "You do love that word. It's Angel's now.")
        );
        SetMissionState(MISSION_MILLERS_TEDDY, TeddyWentToAngel);
        // Dropped before the way back, or the menu could return with the teddy still on it.
        DropTeddyOption();
        yield return BackToMenu();
    }

    protected static StoryLine ButBut => Line("可……可是……", "B-but…");

    /// <summary>He wishes for a console.</summary>
    protected static IEnumerator Sign126()
    {
        // Set before the first line, so a talk that breaks off still counts as the wish made, and
        // OfferConsole can already add its option.
        SetMissionState(Mission_Miller掌机事件1事件开启2事件完成, 1);
        yield return He(Line("那个……我有个小小的请求。", "Um… can I ask you a little favour?"));
        yield return Hero(Line("什么请求？", "What favour?"));
        yield return Fidgeting(
            He(
                Line(
                    "我在这里好无聊。要是……要是你能帮我找一台掌上游戏机就好了。",
                    "It's so boring here. If… if only you could find me a handheld games console."
                )
            )
        );
        yield return Hero(Line("认真的？这种时候你要掌机？", "Really? A games console, at a time like this?"));
        yield return Fidgeting(He(Line("求你了，我会好好报答你的。", "Please? I'll pay you back. Properly.")));
        yield return Hero(Line("好吧，我留意一下。", "All right. I'll keep an eye out."));
    }

    /// <summary>The hero brings up the console.</summary>
    IEnumerator Sign_Miller的掌机()
    {
        yield return He(Line("你找到掌机了吗？", "Did you find the games console?"));
        // The result of GiveItem picks the branch, so handing over and checking are one step.
        if (GiveItem(THING_任务掌机, 1))
        {
            yield return Hero(Line("找到了，给你！", "I did. Here you go!"));
            yield return Fidgeting(He(ThanksForConsole));
            // Raises the price state by one: from 1 to 2, for example, the ratio falls from 1.75
            // to 1.6 when SetPrices next runs.
            ChangeMissionState(Mission_Miller交易价格判定, 1);
            SetMissionState(Mission_Miller掌机事件1事件开启2事件完成, 2);
            SetAchievement(Achic_宅男的爱);
        }
        else
        {
            yield return Hero(Line("抱歉，还没有。", "Sorry, not yet."));
            yield return He(
                Line("真可惜……不过我相信你一定能找到。", "Oh, that's a shame… But you'll find one. I know you will.")
            );
        }
        // Removed after either answer. After "not yet" the state is still 1, so the next
        // OfferConsole puts the option back; after the handover it is 2 and the option stays away.
        DelTalk(CHOOSE_Miller默认对话, DIALOG_Miller默认对话掌机);
        yield return BackToMenu();
    }
}
