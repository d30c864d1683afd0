/*
 * Runs Duke's conversation in his new lab. Dialog与DUKE对话 returns the farewell after the won
 * battle, or else offers the chat and passes on to Dialog追加对话, which returns a story scene still
 * owed or fills the menu with the topics that apply now. Each story scene marks its mission state
 * as it starts, so it comes once. The noodle and equipment handlers change the states that decide
 * whether their topics are offered again, and take their own topic out of the menu that is already
 * built.
 */
namespace Duskhold.Game.Scripts;

// Talking to Duke in his new lab. Until Miller comes to feed him he lives on noodles.
public sealed partial class Hospital_203012
{
    const int DIALOG_NOODLES = 5062001;
    const int SHOP_DUKE_NORTH = 504008;
    const int Achic_LAB_TASK_DROPPED = 68;
    /// <summary>
    /// The number of gifts he accepts in all. The count is compared before a gift is taken, so he
    /// accepts at 0, 1 and 2 and refuses at 3.
    /// </summary>
    const int MostNoodles = 3;

    /// <summary>
    /// Topics must be added, removed and reopened under the same id. The noodles use Hub.Menu for
    /// all three.
    /// </summary>
    protected override HubIds Hub { get; } =
        new(Menu: 505200, Chat: 506200, Trade: 506202, Leave: 506203, Greeting: TMP_DUKE_GREETING);

    protected override int Stock => SHOP_DUKE_NORTH;

    /// <summary>
    /// True from Miller's arrival until Duke has spoken of it. Dialog追加对话 and the first talk both
    /// ask it, so the news is told once, whichever gets there first.
    /// </summary>
    static bool HasNewsOfMiller => MillerLivesHere && Is(MISSION_TOLD_OF_MILLER, 0);

    /// <summary>Duke is spoken to.</summary>
    IEnumerator Dialog与DUKE对话()
    {
        if (Is(MISSION_LAST_BATTLE, LastBattleWon))
            return HeStaysBehind();
        // This method is no iterator: it runs at once and returns the coroutine to be played.
        // OfferChat is therefore called even when a story scene, and not the menu, is what comes
        // back.
        OfferChat(DialogDUKE追加聊天);
        return Dialog追加对话();
    }

    /// <summary>
    /// Changes no state, so the same farewell is given at every talk after the victory.
    /// </summary>
    static IEnumerator HeStaysBehind() =>
        InTurn(
            Duke(Line("听说你们真的打通了一条出路。", "I hear that you have actually opened a way out.")),
            Hero(Line("是啊，真是历尽了千辛万苦。", "We have. It took everything we had.")),
            Duke(Line("那就祝你们幸福。", "Then I wish you all happiness.")),
            Hero(Line("你不跟我们一起走？", "Aren't you coming?")),
            Duke(
                Line(
                    "我还要继续研究。你们先走吧，我想看看结果如何。",
                    "I have my research. You go first. I should like to see how it turns out."
                )
            )
        );

    /// <summary>Whatever he has to tell, or else his menu.</summary>
    IEnumerator Dialog追加对话()
    {
        // Tested before the news of Miller, because the first talk can tell that news itself. The
        // other way round, Duke would speak of Miller before being asked how he has settled in.
        if (Is(MISSION_NEW_LAB_FIRST_TALK, 0))
            return Sign_Duke搬家后首次对话();
        if (HasNewsOfMiller)
            return Sign_Duke在Miller来后对话();
        // Offered only at 1. The handler moves the state to 3, which keeps the topic out of later
        // menus.
        if (Is(MISSION_DUKE_LAB_EQUIPMENT, 1))
            OfferLabEquipment(DialogDUKE迟到的实验器材任务);
        OfferTrade(order: 3);
        // Offered while Miller's move stands at 1 or lower and the temporary value is 0. The total
        // is not tested here, so after three gifts the topic can still appear, and choosing it
        // brings Duke's refusal.
        if (GetMissionState(MISSION_MILLER_HOME) <= 1 && GetTmpValue(TMP_NOODLES_GIVEN) == 0)
            AddTalk(Hub.Menu, DIALOG_NOODLES, FoundNoodles, DialogDUKE给食物, 4);
        return Sign105();
    }

    /// <summary>The first talk after his move.</summary>
    static IEnumerator Sign_Duke搬家后首次对话()
    {
        SetMissionState(MISSION_NEW_LAB_FIRST_TALK, 1);
        yield return HeroTo(DUKE, Line("搬到这里以后，感觉怎么样？", "How have you been since the move?"));
        yield return Duke(
            "Sad",
            Line(
                "你就只会闲聊吗？那就请让我安心研究。",
                "Is small talk all you have? Then kindly let me work in peace."
            )
        );
        yield return Hero(Line("我只是关心你。", "I was only concerned about you."));
        yield return Duke(
            "Relax",
            Line(
                "少来这套假惺惺的。我只想继续研究，谁想换药，尽管来换。",
                "Spare me the false kindness. I wish only to go on with my work. Whoever wants medicine may trade for it."
            )
        );
        yield return Duke(
            Line("别的事就别来找我，我没精力应付琐事。", "For anything else, stay away. I have no energy for trifles.")
        );
        // With Miller already here, the news takes the place of the rest of this talk. Without the
        // break Duke would go on to ask for noodles just after saying that Miller spares him the
        // bother about food.
        if (HasNewsOfMiller)
        {
            yield return Sign_Duke在Miller来后对话();
            yield break;
        }
        yield return Hero(
            Line("好吧。可神经绷得这么紧也不好。", "All right. But it can't be good to be wound this tight.")
        );
        yield return Duke(
            "Happy",
            Line(
                "我知道。可老大哥一直在催，我已经没有退路了。",
                "I am aware of that. But Big Brother keeps pressing me, and there is no turning back."
            )
        );
        yield return Hero(Line("那也不能不吃不喝啊。", "You still have to eat and drink."));
        yield return Duke(
            Line(
                "这倒是。方便的话，给我带些<color=#ff0000>方便面</color>来，能填饱肚子，又不费时间。",
                "True. If it is convenient, bring me some <color=#ff0000>instant noodles</color>. They fill the stomach and cost no time."
            )
        );
        yield return Hero(Line("好，我会带来的。", "I'll bring you some."));
    }

    /// <summary>Miller has moved in.</summary>
    static IEnumerator Sign_Duke在Miller来后对话()
    {
        // Makes HasNewsOfMiller false from here on, so neither caller can start this scene again.
        SetMissionState(MISSION_TOLD_OF_MILLER, 1);
        yield return HeroTo(DUKE, Line("米勒已经搬过来了？", "So Miller has moved in?"));
        yield return Duke("Sad", Line("你都看见了，何必再问？", "You can see that he has. Why ask?"));
        yield return Hero(Line("我只是想知道你们处得怎么样。", "I only wondered how you two get along."));
        yield return Duke(
            "Relax",
            Line(
                "他是个傻瓜，谈不上相处。我做我的研究，他混他的日子。",
                "He is a fool. There is nothing to get along with. I do my research, and he idles his days away."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "不过也幸亏有他，吃饭的事省了我不少工夫。",
                "Still, it is fortunate that he is here. He saves me a good deal of bother about food."
            )
        );
        // Spoken only if he has accepted noodles at least once, since the line tells the hero to
        // stop bringing them.
        if (GetMissionState(MISSION_NOODLES_GIVEN) >= 1)
            yield return Duke(
                Line("所以你也不必再替我找方便面了。", "So you need not hunt for noodles on my account any more.")
            );
        yield return Hero(Line("你最近的气色好多了。", "You're looking much better lately."));
        yield return Duke(
            Line(
                "可见他也不是一无是处。累了跟他聊几句，倒能放松放松。",
                "Which shows that he is not useless. When I am tired, a few words with him are restful."
            )
        );
        yield return Duke(
            "Happy",
            Line("他还说，多亏你帮忙，他才能搬到这里。", "He tells me that he owes his move to you.")
        );
        yield return Hero(Line("举手之劳而已。", "I only lent a hand."));
        yield return Duke(
            Line(
                "有些事一个人是解决不了的。你这人还不错。",
                "Some problems cannot be solved alone. You are… not a bad sort."
            )
        );
    }

    static StoryLine FoundNoodles => Line("我找到了一些方便面。", "I've found some instant noodles.");

    /// <summary>The hero offers noodles.</summary>
    IEnumerator DialogDUKE给食物()
    {
        // The limit is tested before GiveItem is called, so at the limit no noodles are asked of
        // the bag. Below it, the result of GiveItem chooses between the thanks and the
        // empty-handed scene.
        if (GetMissionState(MISSION_NOODLES_GIVEN) >= MostNoodles)
        {
            yield return Duke(
                Line(
                    "我知道你是好意，可我不想欠任何人的。请拿回去吧。",
                    "You mean well, I know. But I do not care to be in anybody's debt. Please take them back."
                )
            );
            yield return Hero(Line("那好吧，听你的。", "If that's what you want."));
        }
        else if (GiveItem(THING_食物方便面, 1))
        {
            yield return HeroTo(
                DUKE,
                Line(
                    "我给你带了方便面。要按时吃饭，不然身体撑不住。",
                    "I've brought you noodles. Eat on time, or you won't hold out."
                )
            );
            yield return Duke(
                "Happy",
                Line(
                    "谢谢。这种时候，你还惦记着我这个老头子。",
                    "Thank you. For thinking of an old man, at such a time."
                )
            );
            yield return Hero(Line("你的研究很重要。", "Your research matters a great deal."));
            yield return Duke(
                Line("你很聪明，知道什么才是真正重要的。", "You are clever. You know what truly counts.")
            );
            yield return Hero(Silence);
            // Two records with different uses: the temporary value hides the topic for now, while
            // the mission state counts towards MostNoodles. Both change only when a gift is
            // accepted. From 2, for instance, the count becomes 3, and the next offer is refused.
            SetTmpValue(TMP_NOODLES_GIVEN, 1, CLEAR_WHEN_SAVE);
            ChangeMissionState(MISSION_NOODLES_GIVEN, 1);
        }
        else
        {
            yield return HeroTo(DUKE, FoundNoodles);
            yield return Duke(Line("所以，面呢？", "So, where are the noodles?"));
            yield return Hero(Line("抱歉，我忘记带了。", "Sorry, I forgot to bring them."));
            yield return Duke(
                "Sad",
                Line("拿一个老头子寻开心，很有意思吗？", "Does it amuse you to tease an old man?")
            );
            yield return Hero(Silence);
        }
        // All three outcomes come through here, and the topic must go before the menu reopens or
        // it would be listed again. After a refusal or an empty-handed offer the temporary value
        // is still 0, so the next talk with Duke can offer it anew.
        DelTalk(Hub.Menu, DIALOG_NOODLES);
        yield return BeginTalk(Hub.Menu);
    }

    /// <summary>The lab equipment comes too late.</summary>
    IEnumerator DialogDUKE迟到的实验器材任务()
    {
        yield return Hero(AboutTheEquipment);
        yield return Duke(
            Line(
                "不必了。这里条件不错，用不着新器材，你留着做纪念吧。",
                "No longer required. I am well provided for here. Keep it as a souvenir."
            )
        );
        yield return Hero(Line("那……好吧。", "Well… all right, then."));
        // Goes from 1 straight to 3, which fails the test in Dialog追加对话.
        SetMissionState(MISSION_DUKE_LAB_EQUIPMENT, 3);
        SetAchievement(Achic_LAB_TASK_DROPPED);
        // The menu was filled before the state changed, so the topic has to be taken out by hand
        // as well. Unlike the noodles, this handler does not reopen the menu itself.
        DelTalk(Hub.Menu, DIALOG_LAB_EQUIPMENT);
    }
}
