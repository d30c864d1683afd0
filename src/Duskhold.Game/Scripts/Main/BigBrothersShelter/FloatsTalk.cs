/*
 * Runs the conversations with Float and his weapon shop. Dialog_与Float对话 takes the first case that
 * fits: victory, a break with BB, the first talk in the house, thanks for a rescue, and otherwise
 * one of three greetings chosen by Roll. The two story talks set their own flags as they begin, so
 * each gives way to the next case at the following conversation. The shop can be reached only from
 * the greetings, which all end in FloatGreets; while the break lasts, the hero hears a rebuke and
 * is offered no trade.
 */
namespace Duskhold.Game.Scripts;

// Float sells the blades that his brother has left him, and never forgives a hero who ran.
public sealed partial class Sheltered_203003
{
    /// <summary>
    /// The one shop for Float at every difficulty; SignFloat交易 makes no check for Difficulty_Hard.
    /// </summary>
    const int SHOP_FLOAT = 504012;

    /// <summary>
    /// Earned only in the talk of thanks, and only when the hero knows BB's reason and passes it
    /// on.
    /// </summary>
    const int Achic_WHY_BB_DRESSES_APART = 79;

    /// <summary>
    /// Adds the "Relax" gesture to a line of Float's; calls to plain Float leave his pose alone.
    /// </summary>
    static IEnumerator FloatShrugs(StoryLine line) => Gesturing(Younger, "Relax", Float(line));

    /// <summary>Float is spoken to.</summary>
    static IEnumerator Dialog_与Float对话() =>
        IsVictory ? FloatAfterVictory()
        : GetMissionState(MISSION_BB_BREAKS_OFF) > 0 ? SignFloat拒绝聊天()
        : Is(MISSION_FLOAT_SETTLED_IN, 0) ? Sign_Float在BB家首次对话()
        : Is(MISSION_FLOAT_HAS_THANKED, 0) && Is(MISSION_FLOAT_TRAPPED, 2) ? Sign_Float大难不死后对话()
        : Roll(TMP_FLOAT_GREETING, 3) switch
        {
            0 => SignFloat默认对话1(),
            1 => SignFloat默认对话2(),
            _ => SignFloat默认对话3(),
        };

    /// <summary>
    /// BB's fate picks the wording: DEAD gives the mourning version, and any other state speaks of
    /// him as living. Neither version opens a menu.
    /// </summary>
    static IEnumerator FloatAfterVictory() =>
        Is(MISSION_BB_FATE, DEAD)
            ? InTurn(
                Float(
                    Line(
                        "我哥的心愿总算实现了。唉，可他走得太早了。",
                        "My brother got his wish at last. Only he went too soon to see it."
                    )
                ),
                Hero(Line("你哥哥是英雄，我们不会忘记他。", "Your brother was a hero. He won't be forgotten."))
            )
            : InTurn(
                Float(
                    Line("我哥的心愿总算实现了，多亏了你。", "My brother's got his wish at last. That's thanks to you.")
                ),
                Hero(
                    Line(
                        "你哥哥是英雄。那个怪物是我们一起打倒的。",
                        "Your brother's a hero. We beat that monster together."
                    )
                )
            );

    /// <summary>The hero left him to die in the secret store.</summary>
    static IEnumerator SignFloat拒绝聊天() =>
        InTurn(
            FloatShrugs(
                Line(
                    "你还有脸来见我？见死不救的家伙，真让我恶心。",
                    "You've got a nerve, showing your face. You left me to die. You make me sick."
                )
            ),
            Hero(
                Line(
                    "那种情况下我自身都难保，怎么救你？",
                    "The way things were I could barely save myself, let alone you."
                )
            ),
            Float(
                Line(
                    "是，你总有借口。我哥伤成那样都把我救出来了，你有什么用？别狡辩了。",
                    "Sure, always an excuse. My brother was half dead and he still got me out. What good are you? Save it."
                )
            )
        );

    /// <summary>The first talk under his brother's roof.</summary>
    static IEnumerator Sign_Float在BB家首次对话()
    {
        // Set before the first line, so the talk is not repeated even if it is broken off. The
        // flag also opens the way to the later cases in Dialog_与Float对话, which are not reached
        // while it is 0.
        SetMissionState(MISSION_FLOAT_SETTLED_IN, 1);
        yield return ToFloat(Line("你以后就住这儿了？", "So this is where you live now?"));
        yield return FloatShrugs(Line("废话，这可是我哥的地盘。", "Obviously. This is my brother's turf."));
        yield return Hero(
            Line("确认一下，好知道上哪儿找你做买卖。", "Just checking, so I know where to come and trade.")
        );
        yield return FloatShrugs(
            Line("别提买卖，一提我就来气。", "Don't talk to me about trade. It makes my blood boil.")
        );
        yield return Hero(Line("怎么了？", "What's the matter?"));
        yield return Float(
            Line(
                "我哥把物资全交给那个女人管，枪也不让我碰。连亲哥都信不过我。",
                "He's handed all the stores to that woman, and I'm not allowed near a gun. My own brother doesn't trust me!"
            )
        );
        yield return Hero(Silence);
        // He invites the hero to buy, but this talk ends without a menu. Trading starts with a
        // later conversation, through FloatGreets.
        yield return FloatShrugs(
            Line(
                "我手上只剩些匕首、砍刀之类的了。想要就随时来。",
                "All I've got left is daggers, machetes, that sort of thing. Come by any time."
            )
        );
        yield return Hero(
            Line(
                "好。你也别多想，你哥也许只是不想让你操心。",
                "I will. And don't brood. Maybe he only wants to spare you the worry."
            )
        );
        yield return Float(Line("少替他说话。你走吧。", "Don't stick up for him. Go on, clear off."));
    }

    /// <summary>He thanks the hero for getting him out of the gas room.</summary>
    static IEnumerator Sign_Float大难不死后对话()
    {
        // Set at the start, for the same reason as in the first talk. That talk is tested earlier,
        // so his thanks can come at the second conversation at the soonest, and only with
        // MISSION_FLOAT_TRAPPED at exactly 2.
        SetMissionState(MISSION_FLOAT_HAS_THANKED, 1);
        yield return Float(Line("那天的事，真是多谢你了。", "About that day. Thanks. I mean it."));
        yield return Hero(
            Line(
                "让我说你什么好。见你的时候就觉得不对劲，没想到你这么莽撞。你又不是小孩子。",
                "What can I say? You seemed odd when I saw you, but I never thought you'd be so reckless. You're not a child."
            )
        );
        yield return FloatShrugs(
            Line(
                "行了，我哥已经骂过我了。我只是想证明我不是废物。",
                "All right, my brother's chewed me out already. I only wanted to prove I'm not useless."
            )
        );
        yield return Hero(
            Line(
                "那也犯不着拿命去赌。什么事都得一步一步来。",
                "That's no reason to bet your life. Nothing gets done in one go."
            )
        );
        yield return Hero(
            Line("不过这一回，倒看得出你哥有多在乎你。", "Still, it did show how much your brother cares.")
        );
        yield return FloatShrugs(
            Line(
                "是啊，没想到他会急成那样。我一直以为他巴不得甩掉我，所以挨骂我都高兴。",
                "Yeah. I never thought he'd be that worried. I always reckoned he'd be glad to be shot of me, so I even liked the shouting."
            )
        );
        yield return Float(Line("有个在乎自己的哥哥，真好。", "It's good, having a brother who cares."));
        // The hero can explain BB's clothes only after at least one chat with BB. With the state
        // at 0 the talk stops here, with no achievement; with 1 or more it goes on. As the thanks
        // are already marked as given, a later chat with BB does not bring this talk back.
        if (GetMissionState(MISSION_BB_CHATS) <= 0)
            yield break;

        yield return Hero(
            Line(
                "还有件事。你哥故意跟你打扮得不一样，是为了保护你。",
                "One more thing. He dresses differently from you on purpose. It's to protect you."
            )
        );
        yield return Float(Line("这话什么意思？", "What's that supposed to mean?"));
        yield return Hero(
            Line(
                "你总记得被人错认成他、差点送命的事吧？从那以后，他就再也不肯跟你一个打扮了。",
                "You remember being mistaken for him, and nearly killed? Since then he's refused to look like you."
            )
        );
        yield return FloatShrugs(Line("原来是这样……谢谢你告诉我。", "So that's why… Thanks for telling me."));
        // Comes after Float's reply, so the secret has been told in full by the time it is
        // awarded.
        SetAchievement(Achic_WHY_BB_DRESSES_APART);
    }

    /// <summary>He cries his wares.</summary>
    static IEnumerator SignFloat默认对话1() =>
        FloatGreets(
            Line(
                "看你这样子就缺家伙。武器再贵，那也是必需品。",
                "You look like you need a weapon. Cost what they may, you can't do without."
            )
        );

    /// <summary>He hides behind his brother.</summary>
    static IEnumerator SignFloat默认对话2() =>
        FloatGreets(
            Line("你要是敢打我的主意，我哥饶不了你。", "Try anything on me and my brother will have your hide.")
        );

    /// <summary>He shares his creed.</summary>
    static IEnumerator SignFloat默认对话3() =>
        FloatGreets(
            Line(
                "我的信条是干好自己的活，别的一概不管。现在看来，真是明智。",
                "Do your own job and mind nothing else, that's my motto. Pretty smart, as it turns out."
            )
        );

    /// <summary>
    /// The common end of the three greetings: it speaks the given line, then offers trade or
    /// goodbye. A new greeting needs only its own line and a call to this method.
    /// </summary>
    static IEnumerator FloatGreets(StoryLine greeting)
    {
        yield return Float(greeting);
        // Both choices are filed under CHOOSE_FLOAT, the key that BeginTalk opens below, so the
        // three must stay the same. The handlers are passed uncalled, and nothing in them runs
        // before the player chooses.
        AddTalk(
            CHOOSE_FLOAT,
            DIALOG_TRADE_WITH_FLOAT,
            Line("咱们做点买卖吧。", "Let's do some trading."),
            SignFloat交易,
            1
        );
        // Leads to a short farewell and sets no state, so the hero can come back and trade at
        // once.
        AddTalk(CHOOSE_FLOAT, DIALOG_LEAVE_FLOAT, Line("再见。", "Goodbye."), SignFloat结束对话, 0);
        yield return BeginTalk(CHOOSE_FLOAT);
    }

    /// <summary>His shop.</summary>
    static IEnumerator SignFloat交易()
    {
        yield return ToFloat(Line("我想跟你做笔买卖。", "I'd like to do a deal."));
        yield return Float(Line("没问题，随便看。", "No problem. Have a look."));
        // The ratio must be in place before BeginShop. Catherine's shop sets its own through the
        // same call, so without this line her prices could carry over to Float's goods.
        SetPriceRatio(FloatsPrices);
        // Takes both the name to show and the role Younger, who is Float's figure in the scene.
        yield return BeginShop(NAME_AVERY_FLOAT, Younger, SHOP_FLOAT);
    }

    /// <summary>The hero wants nothing of him.</summary>
    static IEnumerator SignFloat结束对话() =>
        InTurn(
            ToFloat(Line("呃……好像没别的事了。", "Well… I think that's all.")),
            Float(Line("回见。我现在可没空闲聊。", "See you. I've no time for small talk."))
        );
}
