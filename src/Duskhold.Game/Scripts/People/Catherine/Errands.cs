/*
 * Handles Catherine's two requests, from the menu option through the handover to the closed
 * mission. OfferErrands adds an option for each mission that stands at 1, and the chosen option
 * then checks whether the hero can hand the thing over. Places that derive from this class may
 * replace TakesDress, TakesTeddy and PatienceAboutDress, but the closing differs: TakesDress has
 * to close its own errand, while the toy's is closed by the caller of TakesTeddy. If the teddy has
 * gone to Miller, a separate menu offers truth or lie, and both end the errand through GiveUpToy.
 */
namespace Duskhold.Game.Scripts;

// She has asked for two things for Angel: a pretty dress and a plush toy.
public abstract partial class CatherineScript
{
    protected const int THING_PRINCESS_DRESS = 608014;

    /// <summary>
    /// End states of MISSION_ANGELS_TOY. Only state 1 puts the toy on her menu, so either of these
    /// keeps it off for good unless the mission is set back.
    /// </summary>
    const int ToyDelivered = 2;
    const int ToyGivenUp = 3;

    const int DIALOG_DRESS = 506501;
    const int DIALOG_TOY = 506502;
    /// <summary>
    /// A menu of its own, so that the truth and the lie don't mix with the options still listed
    /// under CHOOSE_CATHERINE.
    /// </summary>
    const int CHOOSE_TOY_IS_GONE = 505504;
    const int DIALOG_TRUTH_ABOUT_TOY = 506530;
    const int DIALOG_LIE_ABOUT_TOY = 506531;

    const int Achic_DRESS_DELIVERED = 54;
    const int Achic_TEDDY_FOR_ANGEL = 55;
    const int Achic_DRESS_DELIVERED_LATE = 69;
    const int Achic_TRUTH_ABOUT_TEDDY = 70;

    /// <summary>What she says at last when the hero has no dress yet.</summary>
    protected virtual StoryLine PatienceAboutDress =>
        Line("不管怎样，谢谢你还惦记着。", "Still, thank you for remembering.");

    /// <summary>Puts the errands that are open at the head of her menu.</summary>
    protected void OfferErrands()
    {
        // The handler is passed, not called, so the dress is asked for only once the option is
        // chosen. Order 3 places an errand above the chat at 1 and the goodbye at 0.
        if (Is(MISSION_ANGELS_DRESS, 1))
            AddTalk(
                CHOOSE_CATHERINE,
                DIALOG_DRESS,
                Line("关于你要的衣服……", "About those clothes…"),
                Sign关于公主裙任务,
                3
            );
        if (Is(MISSION_ANGELS_TOY, 1))
            AddTalk(CHOOSE_CATHERINE, DIALOG_TOY, Line("关于毛绒玩具……", "About the plush toy…"), Sign关于毛绒玩具, 3);
    }

    protected static IEnumerator ShowDress() =>
        HandOver(
            Line("我找到一条还不错的公主裙，希望合身。", "I found a princess dress. Quite a nice one. I hope it fits.")
        );

    protected static IEnumerator ShowTeddy() =>
        HandOver(Line("我找到一只小泰迪熊，你看行吗？", "I found a little teddy bear. Will it do?"));

    /// <summary>
    /// Every version of TakesDress has to reach this. By then GiveItem has already succeeded, and
    /// without state 2 she would go on asking for a dress that she has.
    /// </summary>
    protected static void CloseDressErrand()
    {
        SetMissionState(MISSION_ANGELS_DRESS, 2);
        SetAchievement(Achic_DRESS_DELIVERED);
        // The menu was built earlier and isn't rebuilt by BeginTalk, so the option has to be taken
        // out by hand; the mission state only counts when OfferErrands runs again.
        DelTalk(CHOOSE_CATHERINE, DIALOG_DRESS);
    }

    /// <summary>Away from her old home she is too low for a fitting.</summary>
    protected virtual IEnumerator TakesDress()
    {
        yield return ShowDress();
        yield return Catherine(
            "Kiss",
            Line(
                "谢谢你还记得。可我已经没什么能给你的了。",
                "You remembered. Thank you. But I have nothing left to give you."
            )
        );
        yield return Hero(Line("这没什么。不让安琪儿试试吗？", "It's nothing. Won't you let Angel try it on?"));
        yield return Catherine(
            Line(
                "她一定会喜欢的，我晚点再给她。真的谢谢你。",
                "She'll love it. I'll give it to her later. Thank you, truly."
            )
        );
        yield return Hero(WellAllRight);
        yield return Catherine(
            Line(
                "抱歉，我今天不太对劲，想一个人待一会儿。",
                "I'm sorry, I'm not myself today. I'd like to be alone for a while."
            )
        );
        CloseDressErrand();
        // Comes on top of the achievement that CloseDressErrand grants, so a delivery handled here
        // earns both.
        SetAchievement(Achic_DRESS_DELIVERED_LATE);
        // Makes IsDowncast true. The mark is set with CLEAR_WHEN_SAVE, so her low mood doesn't
        // outlast the next save.
        SetTmpValue(TMP_DOWNCAST, 1, CLEAR_WHEN_SAVE);
    }

    /// <summary>Away from her old home she puts the teddy by for later.</summary>
    protected virtual IEnumerator TakesTeddy()
    {
        // Covers the handover and her mood only. Sign关于毛绒玩具 sets the mission, the goodwill and the
        // achievement afterwards, so an override that did so as well would count them twice.
        yield return ShowTeddy();
        yield return Catherine(
            "Kiss",
            Line(
                "谢谢你还记得。我说话算话，以后会更用心地招待你。",
                "You remembered. Thank you. I keep my word: I'll take even better care of you."
            )
        );
        yield return Hero(
            Line(
                "我不是为了这个。不现在就给安琪儿，让她高兴一下吗？",
                "That's not why I did it. Why not give it to Angel now, and cheer her up?"
            )
        );
        yield return Catherine(
            Line(
                "她一定会喜欢的。我晚点给她一个大惊喜，就说是你送的。真的谢谢你。",
                "She'll love it. I'll make a big surprise of it later, a surprise from you. Thank you, truly."
            )
        );
        yield return Hero(WellAllRight);
        yield return Catherine(
            Line(
                "抱歉，我心情不太好，想一个人待一会儿。",
                "I'm sorry, I'm rather low. I'd like to be alone for a while."
            )
        );
        SetTmpValue(TMP_DOWNCAST, 1, CLEAR_WHEN_SAVE);
    }

    /// <summary>
    /// Common start of both handovers: the two turn to each other before the hero's gesture, and
    /// the line follows once the gesture has been played.
    /// </summary>
    static IEnumerator HandOver(StoryLine line)
    {
        FaceEachOther(Mother);
        yield return HeroTakes();
        yield return ToCatherine(line);
    }

    /// <summary>
    /// As an iterator it can be created early, in an argument list of InTurn, and still removes the
    /// option only when its turn comes. It leaves the mission alone: after "nothing suitable yet"
    /// the state is still 1, and the next OfferErrands brings the option back.
    /// </summary>
    static IEnumerator BackToMenuWithout(int dialogID)
    {
        DelTalk(CHOOSE_CATHERINE, dialogID);
        yield return BeginTalk(CHOOSE_CATHERINE);
    }

    /// <summary>The dress is brought up.</summary>
    IEnumerator Sign关于公主裙任务() => GiveItem(THING_PRINCESS_DRESS, 1) ? TakesDress() : Sign没有裙子的情况();

    /// <summary>The hero has no dress yet.</summary>
    IEnumerator Sign没有裙子的情况() =>
        InTurn(
            ToCatherine(
                Line(
                    "还没找到合适的。大人的衣服到处都是，小孩的可不好找。",
                    "Nothing suitable yet. There are grown-ups' clothes everywhere, but children's are hard to find."
                )
            ),
            Catherine(
                "Relax",
                Line(
                    "没关系。不过，你也不忍心看安琪儿穿得破破烂烂的吧？",
                    "Never mind. Though you wouldn't like to see Angel in rags, would you?"
                )
            ),
            Hero(Line("我只是想说这事不容易。", "I only meant that it isn't easy.")),
            Catherine("Kiss", PatienceAboutDress),
            BackToMenuWithout(DIALOG_DRESS)
        );

    /// <summary>The plush toy is brought up.</summary>
    IEnumerator Sign关于毛绒玩具()
    {
        // Has to come before GiveItem. With the bear at Miller's, the hero would otherwise only
        // get the plain "not found" talk and never the choice between truth and lie. This path
        // also skips the return to her menu below.
        if (Is(MISSION_MILLERS_TEDDY, TeddyDelivered))
        {
            yield return Sign毛绒玩具任务无法完成();
            yield break;
        }

        // GiveItem both hands the bear over and reports whether it could. A failed attempt leaves
        // the errand open and plays the excuse instead.
        if (GiveItem(THING_任务泰迪熊, 1))
        {
            yield return TakesTeddy();
            SetMissionState(MISSION_ANGELS_TOY, ToyDelivered);
            // The best of the three results for goodwill: from 3 it rises to 5 here, to 4 after
            // the truth, and falls to 2 after the lie.
            ChangeGoodwill(2);
            SetAchievement(Achic_TEDDY_FOR_ANGEL);
        }
        else
            yield return Sign还没找到玩具();
        // Reached with or without a bear. Delivered, the option is gone for good; not delivered,
        // it is gone until the menu is offered afresh.
        yield return BackToMenuWithout(DIALOG_TOY);
    }

    /// <summary>The hero has no toy yet.</summary>
    static IEnumerator Sign还没找到玩具() =>
        InTurn(
            ToCatherine(Line("说实话，毛绒玩具真的很难找。", "Honestly, plush toys are really hard to come by.")),
            Catherine("Relax", Line("所以呢……？", "Which means…?")),
            Hero(Line("所以还没找到，不过我会尽力的。", "Which means I haven't found one. But I'll do my best.")),
            Catherine("Kiss", Line("给你添麻烦了。", "I'm sorry to put you to the trouble."))
        );

    /// <summary>The only teddy has gone to Miller.</summary>
    static IEnumerator Sign毛绒玩具任务无法完成()
    {
        yield return ToCatherine(Line("那个毛绒玩具的事……", "That plush toy you wanted…"));
        yield return Catherine(Line("它怎么了？", "What about it?"));
        // Both options must be added before BeginTalk opens the menu. The truth has order 1 and so
        // stands above the lie at 0.
        AddTalk(
            CHOOSE_TOY_IS_GONE,
            DIALOG_TRUTH_ABOUT_TOY,
            Line("我把它给别人了。", "I gave it to somebody else."),
            Sign实话实说,
            1
        );
        AddTalk(
            CHOOSE_TOY_IS_GONE,
            DIALOG_LIE_ABOUT_TOY,
            Line("我还没找到合适的。", "I haven't found the right one yet."),
            Sign虚情假意,
            0
        );
        yield return BeginTalk(CHOOSE_TOY_IS_GONE);
    }

    /// <summary>The hero tells her the truth.</summary>
    static IEnumerator Sign实话实说()
    {
        yield return ToCatherine(
            Line(
                "我找到过一只泰迪熊，可那是米勒的宝贝。你认识米勒吗？",
                "I did find a teddy bear, but it was Miller's treasure. Do you know Miller?"
            )
        );
        yield return Catherine(
            "Relax",
            Line("认识。听说他生过一场病，脑子就不太灵光了。", "I do. They say an illness left him a little simple.")
        );
        yield return Hero(
            Line(
                "老大哥一直催他搬去北城，可他不敢。他需要妈妈送的那只熊壮胆，我就给他了。",
                "Big Brother kept telling him to move north, and he was too scared to go. He needed his mother's bear for courage, so I gave it to him."
            )
        );
        yield return Catherine(
            "Kiss",
            Line(
                "我明白，你做得对。米勒也许比安琪儿更需要它。",
                "I see. You did right. Miller may need it more than Angel does."
            )
        );
        yield return Hero(Line("谢谢你能体谅。", "Thank you for understanding."));
        yield return Playing(Mother, "Kiss");
        // Settles the errand before her closing words. Neither this talk nor the lie goes back to
        // her menu, so the conversation ends with them.
        GiveUpToy(outcome: 1, goodwill: 1);
        SetAchievement(Achic_TRUTH_ABOUT_TEDDY);
        yield return Catherine(
            Line(
                "谢谢你跟我说实话。玩具的事就算了，本来也太难找。",
                "And thank you for being honest. Let's forget the toy. It was too much to ask anyway."
            )
        );
    }

    /// <summary>The hero lies to her.</summary>
    static IEnumerator Sign虚情假意()
    {
        yield return ToCatherine(
            Line(
                "那个……还没找到合适的。能再给我点时间吗？",
                "Well… I haven't found the right one. Could you give me more time?"
            )
        );
        yield return Catherine(
            "Angry",
            Line("吞吞吐吐的，你有事瞒着我。", "All that humming and hawing. You're hiding something.")
        );
        yield return Hero(Line("没有，真的还没找到。", "No, really. I haven't found one."));
        yield return Catherine(
            Line(
                "得了吧，都是成年人了，你以为这种话骗得了我？",
                "Come now, we're both adults. Did you think that would fool me?"
            )
        );
        yield return Playing(Mother, "Angry");
        yield return Catherine(
            Line("不过我也不爱刨根问底。这事就算了吧。", "Still, I'm not one to pry. Let's forget it.")
        );
        // The lie costs goodwill and earns no achievement, yet it closes the errand just as
        // finally as the truth: she can't be asked about the toy again.
        GiveUpToy(outcome: 2, goodwill: -1);
        yield return Hero(Line("抱歉……", "Sorry…"));
    }

    /// <summary>
    /// The outcome is 1 for the truth and 2 for the lie, kept apart from the toy's own state, which
    /// is ToyGivenUp for both. Code that needs to know how she was told must read
    /// MISSION_TEDDY_OUTCOME.
    /// </summary>
    static void GiveUpToy(int outcome, int goodwill)
    {
        SetMissionState(MISSION_ANGELS_TOY, ToyGivenUp);
        SetMissionState(MISSION_TEDDY_OUTCOME, outcome);
        ChangeGoodwill(goodwill);
        DelTalk(CHOOSE_CATHERINE, DIALOG_TOY);
    }
}
