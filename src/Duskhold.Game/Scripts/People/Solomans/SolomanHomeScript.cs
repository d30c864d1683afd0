/*
 * Runs Catherine's everyday conversation as coroutines: one method reads the mission states and
 * temporary flags and picks a scene, and the menus carry the talk on from there. An insult still
 * to be answered for leads to a quarrel with two replies, and only the apology changes the mission
 * states. Otherwise she greets the hero and opens her menu, or asks for a plush toy once enough
 * favours have been granted. Mission states hold the standing between the two, while the temporary
 * flags keep the quarrel from starting over at the next talk.
 */
namespace Duskhold.Game.Scripts;

/// <summary>
/// One of the two police buildings in which Catherine keeps a house of her own. Her trade, her chats, Angel's talk and
/// the last guard battle are the same in both.
/// </summary>
public abstract partial class SolomanHomeScript : CatherineScript
{
    // Paces.
    protected const float Stroll = 1.2f;
    protected const float Hurry = 2.4f;
    protected const float Toddle = 1.8f;

    /// <summary>
    /// Values of MISSION_OFFENCE. Only Offended counts as an open offence, so 0 and Reconciled give
    /// the same friendly greeting.
    /// </summary>
    const int Offended = 1;
    const int Reconciled = 2;

    const int CHOOSE_ANGER = 505508;
    const int DIALOG_APOLOGISE = 506570;
    const int DIALOG_PERSIST = 506571;
    const int Achic_APOLOGY = 73;

    /// <summary>
    /// Compared with &gt;=, so a count that is already past six still brings the request, as long
    /// as the toy mission is at 0.
    /// </summary>
    const int FavoursBeforeToyRequest = 6;

    /// <summary>
    /// These properties read the state afresh at each use, so a change made in the middle of a
    /// scene counts from the next test on.
    /// </summary>
    static bool IsOffended => Is(MISSION_OFFENCE, Offended);
    static bool IsApologyDue => GetTmpValue(TMP_APOLOGY_DUE) == 1;
    static bool HasHadItOut => GetTmpValue(TMP_HAD_IT_OUT) == 1;
    static int Favours => GetMissionState(MISSION_FAVOURS_GRANTED);

    protected static StoryLine Hesitation => Line("这个嘛……", "Well…");

    /// <summary>
    /// Ends the quarrel when the hero persists, and is also her whole answer to later talks while
    /// the offence stays open.
    /// </summary>
    static StoryLine Dismissal => Line("带着你的自以为是，请你离开。", "Take your self-righteousness, and go.");
    /// <summary>
    /// Both replies to the quarrel lead to this line and to Meekly, so a change of wording shows in
    /// both scenes.
    /// </summary>
    static StoryLine OnlyTalk => Line("我只是随口一说……", "It was only talk…");
    static StoryLine Meekly => Line("……好吧。", "…All right.");

    /// <summary>Catherine speaks to Angel, who stands on the left.</summary>
    protected static IEnumerator MotherToAngel(StoryLine line) => Between(ANGEL, CATHERINE, RIGHT, line);

    /// <summary>
    /// The two roles keep the same order as in MotherToAngel; the side alone tells who speaks, and
    /// LEFT is Angel.
    /// </summary>
    protected static IEnumerator AngelToMother(StoryLine line) => Between(ANGEL, CATHERINE, LEFT, line);

    /// <summary>
    /// Turns each named role towards the player; with no names it does nothing.
    /// </summary>
    protected static void TurnToHero(params string[] roles) => Array.ForEach(roles, role => Face(role, PLAYER));

    /// <summary>Her everyday talk.</summary>
    protected IEnumerator Sign遇Catherine默认对话()
    {
        // Tested first, because a quarrel that is over may have left the offence open or settled.
        // After an apology IsOffended is false and she is merely tired; after the hero persists it
        // is still true and she dismisses him.
        if (HasHadItOut)
            return Catherine(IsOffended ? Dismissal : Line("我累了，你走吧。", "I'm tired. Please go."));
        // Returns before anything is offered, so no errand or favour can be had until the quarrel
        // has been played.
        if (IsApologyDue)
            return SignCatherine的愤怒();

        // This method has no yield of its own, so the offers are made at once when it is called,
        // before the greeting it returns starts to play and opens the menu.
        OfferErrands();
        if (Is(MISSION_FAVOURS_ON, 1))
        {
            // With six favours granted and the toy mission at 0, the request takes the place of
            // the greeting and the menu for this one talk. It moves the mission to 1, so the next
            // talk falls through to OfferFavour.
            if (Favours >= FavoursBeforeToyRequest && Is(MISSION_ANGELS_TOY, 0))
                return Sign给予毛绒玩具任务();
            OfferFavour();
        }
        OfferChatAndGoodbye(Sign闲聊);
        return Sign默认起始对话();
    }

    /// <summary>Her greeting, and then her menu.</summary>
    static IEnumerator Sign默认起始对话()
    {
        // Only the greeting depends on the offence; the same menu opens after either one.
        yield return IsOffended
            ? Catherine(
                "Angry",
                Line(
                    "老实说，这里不欢迎你。别再指望我为你做任何事。",
                    "Frankly, you are not welcome here. Don't imagine I'll do anything for you."
                )
            )
            : Catherine(
                "Relax",
                Line("小弟弟又来啦，有什么事？", "Back again, little brother? What can I do for you?")
                    .Female("小妹妹又来啦，有什么事？", "Back again, little sister? What can I do for you?")
            );
        yield return BeginTalk(CHOOSE_CATHERINE);
    }

    /// <summary>She asks for a plush toy.</summary>
    static IEnumerator Sign给予毛绒玩具任务()
    {
        yield return Catherine(Line("有件事，我想拜托你。", "There's something I'd like to ask of you."));
        yield return Hero(Line("说吧，什么事？", "Go on. What is it?"));
        yield return Catherine(
            Line(
                "安琪儿从小就抱着毛绒玩具睡觉，可我没法出去找，只好求你了。",
                "Angel has always gone to sleep hugging a plush toy. I can't go out and look for one, so I'm asking you."
            )
        );
        yield return Catherine(
            Line(
                "我也不知道还能怎么报答你，只能招待得更用心些。拜托了。",
                "I don't know how to repay you, except by taking better care of you. Please."
            )
        );
        yield return Playing(Mother, "Kiss");
        yield return Hero(
            Line("找到了就给你带来，反正我也用不上。", "If I find one, I'll bring it. It's no use to me anyway.")
        );
        yield return Catherine("Relax", Line("真是太感谢了！", "Oh, thank you so much!"));
        yield return Hero(
            Line(
                "我会试试，但不敢保证。等找到了再谢吧。",
                "I'll try, but I promise nothing. Thank me when I've found one."
            )
        );
        // Set only once the hero has agreed. If the scene stops before this point, the mission
        // stays at 0 and she asks again at the next talk.
        SetMissionState(MISSION_ANGELS_TOY, 1);
        yield return Catherine(Line("那我就等你的好消息了。", "Then I'll wait for good news."));
    }

    /// <summary>She takes the hero to task for the insult.</summary>
    static IEnumerator SignCatherine的愤怒()
    {
        yield return Catherine(
            "Angry",
            Line(
                "我以为我说得很清楚了：这里不欢迎你。请你离开。",
                "I thought I had made it clear that you are not welcome. Please leave."
            )
        );
        // Both flags change before the hero has answered, so whichever reply he picks, the next
        // talk meets HasHadItOut and does not start the quarrel again.
        SetTmpValue(TMP_APOLOGY_DUE, 0, CLEAR_WHEN_SAVE);
        SetTmpValue(TMP_HAD_IT_OUT, 1, CLEAR_WHEN_SAVE);
        yield return Hero(Line("别这样，我只是开个玩笑。", "Come on. I was only joking."));
        yield return Catherine(
            "Angry",
            Line(
                "玩笑？你觉得我们之间适合开这种玩笑？还当着孩子的面？",
                "Joking? Do you think that's a joke to make with me? And in front of the child?"
            )
        );
        yield return Hero(Hesitation);
        // Both replies are added under CHOOSE_ANGER before BeginTalk opens that same key. The
        // scenes are passed as methods, not called here.
        AddTalk(
            CHOOSE_ANGER,
            DIALOG_APOLOGISE,
            Line("确实是我不对，我道歉。", "It was my fault. I apologise."),
            Sign求原谅,
            1
        );
        // The scene behind this reply only plays lines. It writes no mission state, so the offence
        // stays open and favours are not turned on.
        AddTalk(
            CHOOSE_ANGER,
            DIALOG_PERSIST,
            Line("你也太小题大做了。", "You're making a fuss about nothing."),
            Sign还嘚瑟,
            0
        );
        yield return BeginTalk(CHOOSE_ANGER);
    }

    /// <summary>The hero apologises.</summary>
    static IEnumerator Sign求原谅()
    {
        yield return ToCatherine(
            Line("你说得对，是我太过分了。我向你道歉。", "You're right. I went too far, and I apologise.")
        );
        yield return Catherine(
            "Angry",
            Line("很好，至少你还知道自己错了。", "Good. At least you know you were wrong.")
        );
        yield return Hero(Line("对不起，请你原谅我。", "I'm sorry. Please forgive me."));
        yield return Catherine(
            Line(
                    "我怎么敢不原谅呢？没有你们这些男人，我们母女靠什么活？",
                    "How could I not? Without you men, how would my daughter and I stay alive?"
                )
                .Female(
                    "我怎么敢不原谅呢？没有你们这些混蛋，我们母女靠什么活？",
                    "How could I not? Without you scoundrels, how would my daughter and I stay alive?"
                )
        );
        yield return Playing(Mother, "Angry");
        yield return Hero(OnlyTalk);
        yield return Catherine(
            Line("算了，改天再说吧。我累了，你走吧。", "Never mind. We'll talk another time. I'm tired. Please go.")
        );
        // Turns favours on and closes the offence together. The effect is not seen at once: while
        // TMP_HAD_IT_OUT is still 1, the next talk ends at her tired line and never reaches the
        // favours.
        SetMissionState(MISSION_FAVOURS_ON, 1);
        SetMissionState(MISSION_OFFENCE, Reconciled);
        SetAchievement(Achic_APOLOGY);
        yield return Hero(Meekly);
    }

    /// <summary>The hero makes it worse.</summary>
    static IEnumerator Sign还嘚瑟() =>
        InTurn(
            ToCatherine(Line("一句话而已，你也太较真了。", "It was one remark. You're making far too much of it.")),
            Catherine("Angry", Line("较真？你还有脸说这种话？", "Too much? You dare say that to me?")),
            Hero(Line("好好好，对不起，是我的错。", "All right, all right. Sorry. My fault.")),
            Catherine(
                Line(
                        "不，你说得对。没有你们这些男人，我和安琪儿靠什么活？",
                        "No, you're quite right. Without you men, how would Angel and I stay alive?"
                    )
                    .Female(
                        "不，你说得对。没有你们这些混蛋，我和安琪儿靠什么活？",
                        "No, you're quite right. Without you scoundrels, how would Angel and I stay alive?"
                    )
            ),
            Playing(Mother, "Angry"),
            Hero(OnlyTalk),
            Catherine(
                Line(
                    "我再卑微，也轮不到你来羞辱。你不配。",
                    "However low I have sunk, you have no right to insult me. You aren't fit to."
                )
            ),
            Hero(Meekly),
            Catherine("Angry", Dismissal)
        );
}
