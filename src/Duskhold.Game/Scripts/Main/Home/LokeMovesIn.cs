/*
 * Runs Loke's arrival as a small tree of dialogue. The first meeting ends in a choice whose two
 * answers are coroutines: one lets him stay, the other lets him plead and then offers a second
 * choice, with the same acceptance or a final refusal. Only the two endings, acceptance and final
 * refusal, write mission states and save the chapter; the meeting and the first refusal merely
 * lead there. Acceptance sets the lodging state to 1 and final refusal to 2, and LokeLeaves also
 * sets 2 when he flees. Trading is a separate entry that picks a shop by difficulty.
 */
namespace Duskhold.Game.Scripts;

// Loke turns up at the start of the second chapter, asks to stay, and trades while he lodges here.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// A CHOOSE number names a question and the DIALOG numbers name its answers. AddTalk ties them
    /// together, and BeginTalk opens the question by the same CHOOSE number, so the two calls must
    /// agree.
    /// </summary>
    const int CHOOSE_LOKE_ASKS_TO_STAY = 505300;
    const int DIALOG_LET_LOKE_STAY = 506300;
    const int DIALOG_REFUSE_LOKE = 506301;

    /// <summary>
    /// The numbers do not run on evenly from the first question: 505300 is followed by 505302, and
    /// 506301 by 506304. Look them up rather than computing one from another.
    /// </summary>
    const int CHOOSE_LOKE_PLEADS = 505302;
    const int DIALOG_GIVE_IN_TO_LOKE = 506304;
    const int DIALOG_REFUSE_LOKE_AGAIN = 506305;

    const int SHOP_LOKE_EASY = 504006;
    const int SHOP_LOKE_NORMAL = 504016;
    const int SHOP_LOKE_HARD = 504017;

    /// <summary>The pace of a visitor crossing the yard.</summary>
    const float VisitorsPace = 1.9f;

    /// <summary>The first meeting with Loke.</summary>
    IEnumerator Sign首遇Loke()
    {
        const string Him = NPC_COLIN_LOKE;
        StartAt("Chapter2_1");
        yield return WalkIn(2.2f);
        // He is heard before he is seen: this line is spoken ahead of Appear, and the camera then
        // turns to find him. Moving Appear up would spoil the surprise.
        yield return Loke(
            Line("嘿，哥们儿，你可算回来了！", "Hey, buddy! Home at last!")
                .Female("嘿，美女，你可算回来了！", "Hey, beautiful! Home at last!")
        );
        Appear(Him, "Chapter2_2");
        Face(Him, PLAYER);
        yield return CameraMove(270, 7.2f, 1);
        yield return Delay(0.2f);
        Face(PLAYER, Him);
        // The camera was sent off towards 270 and now comes back with Loke as he walks at 90, so
        // the hero is in the picture again when the questioning starts.
        yield return StepWithCamera(Him, 90, VisitorsPace, 3.4f);
        yield return HeroTo(LOKE, Line("你是谁？在我家干什么？", "Who are you? What are you doing in my home?"));
        Play(Him, "Speak");
        yield return Loke(
            Line("别紧张，哥们儿，我又不是僵尸。", "Easy, buddy, easy. Do I look like a zombie?")
                .Female("别紧张，美女，我又不是僵尸。", "Easy, beautiful, easy. Do I look like a zombie?")
        );
        // A short step at 1.2, slower than VisitorsPace, which gives the hero cause to say "Stay
        // where you are" in the next line.
        yield return MoveRole(Him, 90, 1.2f, 0.5f);
        yield return HeroTo(LOKE, Line("站住，回答我，你是谁？", "Stay where you are and answer me. Who are you?"));
        yield return Loke(Line("我叫柯林·洛克，从北城来的……", "Colin Loke's the name. I come from the North City…"));
        yield return Hero(Line("北城？！", "The North City?!"));
        yield return MoveRole(PLAYER, 270, 1.2f, 0.7f);
        yield return HeroTo(
            LOKE,
            Line(
                "你是幸存者救援队的？那边有人类据点？",
                "Are you with the rescue team? Is there a stronghold over there?"
            )
        );
        yield return Loke(
            Line(
                "呃……对！有据点，我就是那儿的救援队员。像你这样的幸存者，我们最欢迎了。",
                "Er… yes! A stronghold, and I'm one of its rescuers. Survivors like you? Always welcome."
            )
        );
        yield return Playing(Him, "Speak2");
        yield return HeroTo(LOKE, Line("这么说，你是来救我的？", "So you've come to rescue me?"));
        yield return Loke(
            Line(
                "也不完全是。我执行救援任务时撞上了僵尸，掉进河里，醒来就在南城了。",
                "Not as such. I was out rescuing, ran into zombies, fell in the river, and woke up in the South City."
            )
        );
        yield return Hero(
            Line(
                "算你命大。我有辆能开的车，可以送你回北城。",
                "You're lucky to be alive. I have a car that runs. I can take you back north."
            )
        );
        Play(Him, "Speak");
        yield return Loke(
            Line(
                "现在不行啦。据点在两城之间拉起了一道巨大的电网，不切断它谁也过不去。",
                "No can do. The stronghold's put up a huge electric fence between the cities. Nobody gets through without cutting it."
            )
        );
        yield return Hero(Silence);
        yield return Loke(
            Line(
                    "所以我现在无家可归。哥们儿，收留我几天吧，我会报答你的。",
                    "Which leaves me homeless. Put me up for a few days, buddy? I'll make it worth your while."
                )
                .Female(
                    "所以我现在无家可归。美女，收留我几天吧，我会报答你的。",
                    "Which leaves me homeless. Put me up for a few days, beautiful? I'll make it worth your while."
                )
        );
        yield return Playing(Him, "Speak2");
        // Passes the coroutine method itself, not a call to it, so none of the answer's scene runs
        // unless the player picks it.
        AddTalk(
            CHOOSE_LOKE_ASKS_TO_STAY,
            DIALOG_LET_LOKE_STAY,
            Line("好吧，你可以住几天。", "All right. A few days."),
            Sign同意Loke留宿,
            0
        );
        AddTalk(
            CHOOSE_LOKE_ASKS_TO_STAY,
            DIALOG_REFUSE_LOKE,
            Line("不行，我信不过你。", "No. I can't trust you."),
            Sign拒绝Loke留宿,
            0
        );
        // Both answers must have been added before this opens the question. What follows the
        // choice lives in the answer's own coroutine, so this scene has no steps after it.
        yield return BeginTalk(CHOOSE_LOKE_ASKS_TO_STAY);
    }

    /// <summary>Loke may stay.</summary>
    static IEnumerator Sign同意Loke留宿()
    {
        // Reached from either question, at once or after the pleading, so the words and the
        // results must suit both. A player who first refused and then gave in ends with the same
        // states as one who agreed directly.
        yield return HeroTo(
            LOKE,
            Line("好吧，你可以住几天，不过别耍花样。", "All right, you can stay a few days. But no tricks.")
        );
        yield return Loke(
            Line("放心吧哥们儿，我绝不添乱，你不会后悔的。", "No trouble from me, buddy. You won't regret it.")
                .Female("放心吧美女，我绝不添乱，你不会后悔的。", "No trouble from me, beautiful. You won't regret it.")
        );
        yield return Hero(Line("但愿如此。", "Let's hope not."));
        yield return Loke(
            Line(
                "我身上带着些外面找不到的特效药。你要是需要，咱们可以做点小买卖。",
                "And I happen to carry some special medicines you won't find out there. If you need any, we can do a little business."
            )
        );
        yield return Playing(NPC_COLIN_LOKE, "Speak2");
        // The walk is waited for, so he stands at his lodging place before the states are set and
        // the chapter is saved.
        yield return MoveRole(NPC_COLIN_LOKE, Point("Chapter2_3"), VisitorsPace);
        RoleFaceTo(NPC_COLIN_LOKE, 220);
        SetMissionState(MISSION_LOKE_LODGING, 1);
        SetMissionState(MISSION_LOKE_WELCOME, 1);
        SetAchievement(Achic_LOKE_MOVES_IN);
        // Saving comes last so that the states set above are already in place. A state set after
        // this call would miss this save.
        SaveChapter(CHAPTER_ID_200002);
    }

    /// <summary>Loke is refused, and pleads.</summary>
    static IEnumerator Sign拒绝Loke留宿()
    {
        // The first refusal is not final: this coroutine sets no mission state and does not save.
        // Its effect is to lead to the second question.
        yield return HeroTo(LOKE, Line("抱歉，我没法相信一个陌生人。", "I'm sorry. I can't trust a stranger."));
        yield return Loke(
            Line(
                    "抱歉是什么意思？哥们儿，你不会见死不救吧？",
                    "Sorry? What's sorry? You wouldn't leave a man to die, buddy?"
                )
                .Female(
                    "抱歉是什么意思？美女，你不会见死不救吧？",
                    "Sorry? What's sorry? You wouldn't leave a man to die, beautiful?"
                )
        );
        yield return Hero(Line("我只是不想让自己陷入危险。", "I just don't want to put myself in danger."));
        yield return Loke(
            Line(
                "瞧我这副小身板，能有什么危险？我说的句句是实话，你把我赶出去，我可能真就没命了。",
                "Danger? Look at me, I'm all skin and bone! Every word I said is true. Turn me out and it could be the end of me."
            )
        );
        yield return Playing(NPC_COLIN_LOKE, "Afraid");
        yield return Loke(
            Line(
                "你总不能眼睁睁看我被外面的僵尸吃掉吧？再考虑考虑嘛。",
                "You wouldn't stand there and watch me get eaten. Think it over, eh?"
            )
        );
        // Uses the acceptance coroutine of the first question again but under its own question and
        // answer numbers, which keeps the two menus apart.
        AddTalk(
            CHOOSE_LOKE_PLEADS,
            DIALOG_GIVE_IN_TO_LOKE,
            Line("那好吧，你可以住几天。", "Oh, all right. A few days."),
            Sign同意Loke留宿,
            0
        );
        AddTalk(
            CHOOSE_LOKE_PLEADS,
            DIALOG_REFUSE_LOKE_AGAIN,
            Line("不，我不会改主意。", "No. I won't change my mind."),
            Sign再次拒绝Loke留宿,
            0
        );
        yield return BeginTalk(CHOOSE_LOKE_PLEADS);
    }

    /// <summary>Loke is turned away for good.</summary>
    static IEnumerator Sign再次拒绝Loke留宿()
    {
        yield return HeroTo(LOKE, Line("我已经决定了，不会再改。", "I've made up my mind."));
        yield return Playing(NPC_COLIN_LOKE, "Relax");
        yield return Loke(
            Line("真够冷血的。算了，此处不留人，自有留人处。", "Cold. Very cold. Well, there are other doors.")
        );
        yield return Hero(Silence);
        // He is walked off and only then hidden. Both come before the save below.
        yield return MoveRole(NPC_COLIN_LOKE, 270, 2, 3);
        SetRoleVisible(NPC_COLIN_LOKE, false);
        // Adds 1 to a running count, whereas the two lines below set fixed values. Going through
        // this ending twice would therefore count twice. Giving in at the second question leaves
        // the count alone.
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        SetMissionState(MISSION_LOKE_LODGING, 2);
        SetMissionState(MISSION_LOKE_WELCOME, 2);
        SaveChapter(CHAPTER_ID_200002);
    }

    /// <summary>
    /// Not an iterator itself: the shop is chosen at the moment of the call, and the coroutine of
    /// LokePeddles is handed straight back. One of the three shop numbers is passed on, according
    /// to difficulty.
    /// </summary>
    static IEnumerator DialogCOLIN_LOKEInRoom0() =>
        LokePeddles(ByDifficulty(SHOP_LOKE_EASY, SHOP_LOKE_NORMAL, SHOP_LOKE_HARD));
}
