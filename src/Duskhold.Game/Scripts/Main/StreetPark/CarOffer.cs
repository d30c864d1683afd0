/*
 * Chooses what Duke says when he is spoken to, and carries the car errand from offer to handover.
 * DialogDUKE_LIVINGSTONEInRoom0 picks one scene from the mission states; in the ordinary case that
 * is Sign103, which makes the offer once and afterwards builds his menu. The menu entry leads to
 * Sign112, which takes the parts and tools and passes on to Repair, or sends the hero away.
 * MISSION_CAR keeps the progress between talks.
 */
namespace Duskhold.Game.Scripts;

// Talking to Duke in the park, and his offer to repair the car.
public sealed partial class Park_203001
{
    const int DIALOG_CAR_TOOLS = 506290;

    const int CHOOSE_ANSWER_OFFER = 505203;
    const int DIALOG_ASK_DUKE_ALONG = 506280;
    const int DIALOG_THANK_DUKE = 506281;

    /// <summary>
    /// The first match wins, so the order matters. An answered confession outranks the rest, and
    /// the famine fight counts only in the first chapter. Example: in chapter 1 with
    /// MISSION_FAMINE_FIGHT at 2 and no answer yet, Sign203 is played; it sets the chapter to 2, so
    /// it cannot be chosen again.
    /// </summary>
    IEnumerator DialogDUKE_LIVINGSTONEInRoom0()
    {
        bool isFirstChapter = Is(MISSION_CHAPTER, 1);
        return GetTmpValue(TMP_CONFESSION_ANSWERED) == 1 ? Sign202()
            : isFirstChapter && Is(MISSION_FAMINE_FIGHT, 2) ? Sign203()
            : isFirstChapter && Is(MISSION_FAMINE_FIGHT, 1)
                ? Duke(Line("我早该杀了他的……", "I should have killed him…"))
            : GetMissionState(MISSION_DUKE_GROUND_FLOOR) <= 1 ? Sign100()
            : Sign103();
    }

    /// <summary>The hero is still a stranger to him.</summary>
    static IEnumerator Sign100() =>
        BrushOff(
            Line(
                "有工夫闲聊，不如想想怎么活下去。",
                "Anyone with time to chat had better spend it thinking how to stay alive."
            ),
            Line(
                "抱歉，别的事等你解决了我家一楼的僵尸再说。",
                "Forgive me, but all else can wait until the zombies on my ground floor are dealt with."
            )
        );

    /// <summary>His offer or, from then on, his menu.</summary>
    IEnumerator Sign103()
    {
        // This method has no yield, so the state moves as soon as it is called, before Duke says a
        // word. The offer is therefore made once; the next talk finds CarPartsWanted and goes on
        // to the menu.
        if (Advance(MISSION_CAR, from: 0, to: CarPartsWanted))
            return Sign115();
        // The entry is added anew at each talk while the parts are wanted. That is why Sign112 and
        // Sign113 may delete it: it comes back the next time the hero speaks to him.
        if (Is(MISSION_CAR, CarPartsWanted))
            AddTalk(Hub.Menu, DIALOG_CAR_TOOLS, Line("关于修车的工具……", "About the things for the car…"), Sign112, 3);
        if (Is(MISSION_DUKE_LAB_EQUIPMENT, 2))
            OfferTrade();
        OfferChat(Sign119);
        return Sign105();
    }

    /// <summary>He hears of the pickup point, and offers the car.</summary>
    static IEnumerator Sign115()
    {
        yield return HeroTo(DUKE, Line("有件事我想告诉你。", "There's something I want to tell you."));
        yield return Duke("Relax", Line("有什么事？", "What is it?"));
        yield return Hero(
            Line(
                "北城的人类据点给了一个集合点的坐标，只要到了那儿就能获救。",
                "A stronghold in the North City has given out a rally point. Whoever reaches it will be rescued."
            )
        );
        yield return Duke(Line("而你现在才想起来告诉我？", "And it occurs to you to mention this only now?"));
        yield return Hero(Line("这个嘛……", "Well…"));
        yield return Duke(
            "Sad",
            Line(
                "我理解，人人都有戒心。不过靠两条腿，你走不了多远就会被僵尸撕碎。",
                "I understand. We are all on our guard. But on foot you would be torn to pieces before long."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "看在你帮过我一点忙的份上，我也可以帮帮你。",
                "Since you have been of some small use to me, I can be of use to you."
            )
        );
        yield return Pan(GetDynamicsBlockPosition(DYNAMIC_BLOCK_CAR01), 1);
        yield return Duke(
            Line("那辆旧车大体还能用，只是引擎不行了。", "Most of that old car still works. The engine does not.")
        );
        // Brings the view back from the car to the hero before the talk goes on.
        yield return Pan(HeroPosition, 1);
        yield return Duke(
            Line(
                "找到<color=#ff0000>引擎零件</color>和<color=#ff0000>修车工具</color>，你就不用走路了。以后换个好点的离合器，还能开得更快。",
                "Find <color=#ff0000>engine parts</color> and <color=#ff0000>car repair tools</color>, and you need not walk. A better clutch, later on, would make it faster."
            )
        );
        // Both answers have to be in the list before BeginTalk opens it. They lead to the same
        // errand and differ in what they do to MISSION_DUKE_DEPRESSION: Sign116 adds 1, Sign117
        // takes 1 away.
        AddTalk(
            CHOOSE_ANSWER_OFFER,
            DIALOG_ASK_DUKE_ALONG,
            Line("你不打算一起走吗？", "Don't you mean to come along?"),
            Sign116,
            1
        );
        AddTalk(
            CHOOSE_ANSWER_OFFER,
            DIALOG_THANK_DUKE,
            Line("谢谢，不然我真不知道该怎么办。", "Thank you. I'd be lost otherwise."),
            Sign117,
            0
        );
        yield return BeginTalk(CHOOSE_ANSWER_OFFER);
    }

    /// <summary>The hero presses him to come.</summary>
    static IEnumerator Sign116()
    {
        yield return HeroTo(DUKE, Line("你宁愿留在这儿，也不跟我走？", "You'd sooner stay here than come with me?"));
        yield return Duke("Relax", Line("走？世界都完了，还能去哪儿？", "Coming where? It is the end of the world."));
        yield return Hero(
            Line("人多的地方，活下去的机会总大一些。", "The odds are better where there are more people.")
        );
        yield return Duke(
            Line("未必。有时候人心比僵尸更可怕。", "Not so. The human heart can be worse than any zombie.")
        );
        yield return Hero(Line("这种想法会害死你的。", "Thinking like that will get you killed."));
        yield return Duke(Line("会害死人的，是你的天真。", "It is your naivety that will get you killed."));
        yield return Duke(
            "Sad",
            Line(
                "够了。你拿来零件和工具，我修车，我们之间仅此而已。",
                "Enough. You bring the parts and the tools, and I repair the car. There is no more between us than that."
            )
        );
        // Comes after the last line, so the change counts only when the talk has been played to
        // its end.
        ChangeMissionState(MISSION_DUKE_DEPRESSION, 1);
    }

    /// <summary>The hero thanks him.</summary>
    static IEnumerator Sign117()
    {
        yield return HeroTo(
            DUKE,
            Line("太谢谢了，不然我真不知道该怎么办。", "Thank you. I really wouldn't know what to do otherwise.")
        );
        yield return Hero(Line("你会一起走吗？", "Will you come too?"));
        yield return Duke(
            "Sad",
            Line(
                "暂时不。我要先看看情况，这年头我谁都不信。",
                "Not for now. I shall see how things go. I trust nobody these days."
            )
        );
        yield return Duke(
            "Happy",
            Line(
                "给你一句忠告：有时候人心比僵尸更可怕。",
                "A word of advice. The human heart can be worse than any zombie."
            )
        );
        yield return Hero(Line("我找到东西就回来。", "I'll be back when I've found everything."));
        ChangeMissionState(MISSION_DUKE_DEPRESSION, -1);
    }

    /// <summary>The parts and the tools are handed over, if the hero has them and it is not too late in the day.</summary>
    IEnumerator Sign112()
    {
        // In minutes, like RepairMinutes: 15 * 60 is 900. A start at exactly 900 is still
        // accepted, and the repair then ends at 970.
        const int LatestStart = 15 * 60;
        // Pairs of item and count, here one of each. The check and the handover use the same
        // array, so what is asked for and what is taken cannot drift apart.
        int[] wanted = [THING_ENGINE_PARTS, 1, THING_REPAIR_TOOLS, 1];
        if (!HasItem(wanted))
        {
            yield return Sign113();
            yield break;
        }

        // The time is tested first, and && stops there if it fails, so GiveItem is not called and
        // the items stay with the hero. At 900 they are taken; at 901 he keeps them. The result is
        // stored because the hero's line comes between handover and answer.
        bool begins = gameTime <= LatestStart && GiveItem(wanted);
        yield return HeroTo(
            DUKE,
            Line("零件和工具总算找齐了，可以开始了吗？", "I've found the parts and the tools at last. Can we start?")
        );
        if (begins)
        {
            yield return Repair();
            yield break;
        }
        yield return Duke(
            "Sad",
            Line(
                "你不觉得今天太晚了吗？下次早点来，我可不想修着车被僵尸咬死。",
                "Is it not rather late in the day? Come earlier next time. I do not wish to be eaten while I work."
            )
        );
        // Taken out before the menu opens again, or the hero could ask the same question at once
        // and get the same refusal.
        DelTalk(Hub.Menu, DIALOG_CAR_TOOLS);
        yield return BeginTalk(Hub.Menu);
    }

    /// <summary>Something is still missing.</summary>
    IEnumerator Sign113()
    {
        yield return Duke(
            Line(
                "<color=#ff0000>引擎零件</color>和<color=#ff0000>修车工具</color>都找到了？",
                "You have the <color=#ff0000>engine parts</color> and the <color=#ff0000>repair tools</color>?"
            )
        );
        yield return Hero(Line("还没找齐。", "Not all of it yet."));
        yield return Duke(
            "Sad",
            Line("那就别浪费我的时间，找齐了再来。", "Then do not waste my time. Come back with all of it.")
        );
        // As after the refusal for lateness, the question is dropped for the rest of this talk.
        DelTalk(Hub.Menu, DIALOG_CAR_TOOLS);
        yield return AnythingElse();
    }
}
