/*
 * Runs Loke's two visits, each of which ends in a choice between backing him and turning on him.
 * Entering the room only puts Loke in front of Miller; the scene starts when the player speaks to
 * him and Sign和Miller对话 picks the visit whose state is 2. The visit plays its opening, registers
 * two answers with AddTalk and hands over to BeginTalk, and the chosen answer plays the rest. The
 * closing states are written in the answers and not in the opening, so a visit counts as finished
 * only after a choice. Those states record the hero's stance and change Miller's resolve to move.
 */
namespace Duskhold.Game.Scripts;

// Loke comes twice to talk Miller into the move, and each time asks the hero to back him.
public sealed partial class House_203050
{
    const string Caller = NPC_COLIN_LOKE;
    const float CallerPace = 1.9f;

    /// <summary>
    /// Each visit has one id for the choice and one for each of its two answers. AddTalk puts both
    /// answers under the choice id, and BeginTalk must be given that same id to offer them.
    /// </summary>
    const int CHOOSE_FIRST_VISIT = 505102;
    const int DIALOG_BACK_LOKE = 506121;
    const int DIALOG_SUSPECT_LOKE = 506122;

    const int CHOOSE_SECOND_VISIT = 505103;
    const int DIALOG_BACK_LOKE_AGAIN = 506131;
    const int DIALOG_MOCK_LOKE = 506132;

    static StoryLine YesIKnow => Line("嗯，我知道啦。", "Yes. I know.");

    /// <summary>
    /// Miller is on the left and Loke on the right, so RIGHT makes Loke the speaker. The same
    /// layout is used in BB's scenes.
    /// </summary>
    static IEnumerator LokeToMiller(StoryLine line) => Between(MILLER, LOKE, RIGHT, line);

    static IEnumerator LokeToMiller(string gesture, StoryLine line) => Gesturing(Caller, gesture, LokeToMiller(line));

    static IEnumerator MillerToLoke(StoryLine line) => Between(MILLER, LOKE, LEFT, line);

    /// <summary>
    /// For lines that Loke speaks to the hero. LokeToMiller is its counterpart for lines to Miller,
    /// and the scenes turn Loke with Face when he changes from one to the other.
    /// </summary>
    static IEnumerator Loke(string gesture, StoryLine line) => Gesturing(Caller, gesture, Loke(line));

    /// <summary>Loke waits with Miller until the hero speaks to either.</summary>
    static IEnumerator SignMiller家Loke来访()
    {
        StandFaceToFace(Caller);
        // Keeps Loke turned to Miller while the player walks about the room. HeroListens lifts
        // this when the scene starts.
        SetNPCCanFaceToPlayer(Caller, false);
        yield return null;
    }

    /// <summary>Loke is spoken to.</summary>
    static IEnumerator Sign和Miller对话()
    {
        // Tested in the same order as in PendingVisit, second visit first. If neither state is 2,
        // speaking to Loke plays nothing from here.
        if (Is(MISSION_LOKES_SECOND_VISIT, 2))
            yield return Sign第二次Loke来劝();
        else if (Is(MISSION_LOKES_FIRST_VISIT, 2))
            yield return Sign第一次Loke来劝();
    }

    /// <summary>The first visit.</summary>
    static IEnumerator Sign第一次Loke来劝()
    {
        yield return HeroListens();
        yield return LokeToMiller(Line("老大哥来找过你了？", "Big Brother's been to see you, has he?"));
        yield return Fidgeting(
            MillerToLoke(
                Line(
                    "嗯，他要我搬去北城。可是搬家好麻烦啊。",
                    "Yes. He wants me to move to the North City. But moving is such a bother."
                )
            )
        );
        yield return LokeToMiller(
            "Speak",
            Line("命都快没了，你还嫌麻烦？！", "A bother? With your neck on the block?!")
        );
        // Loke's warning depends on what happened to him: at state 3 he tells of nearly being shot
        // by BB himself, otherwise he offers only an impression of the man.
        yield return LokeToMiller(
            "Speak2",
            Is(MISSION_BB_PUNISHES_LOKE, 3)
                ? Line(
                    "就因为我让他弟弟去破解电网，他差点一枪崩了我。幸好他弟弟没死。",
                    "He nearly shot me, and all I did was send his brother to crack the power grid. Lucky for me the brother lived."
                )
                : Line(
                    "老大哥可不是什么善茬。我看得出来，他手上沾过血。",
                    "He's no gentle soul, that one. He's got blood on his hands. I can tell."
                )
        );
        yield return Loke(
            Line("你也帮我劝劝这个榆木脑袋。", "Help me talk some sense into this blockhead, would you?")
        );
        yield return HeroTo(LOKE, Line("这个嘛……", "Well…"));
        // The answer's method is passed without being called, so its lines and state changes
        // happen only if the player picks it. Until then the first visit stays at 2 and would be
        // staged again at the next entry.
        AddTalk(
            CHOOSE_FIRST_VISIT,
            DIALOG_SUSPECT_LOKE,
            Line("你这次又在打什么主意？", "What's your game this time?"),
            SignMiller家Loke首次来访反对搬家,
            1
        );
        AddTalk(
            CHOOSE_FIRST_VISIT,
            DIALOG_BACK_LOKE,
            Line("没错，搬家总比送命强。", "He's right. Moving beats dying."),
            SignMiller家Loke首次来访赞同搬家,
            0
        );
        yield return BeginTalk(CHOOSE_FIRST_VISIT);
    }

    /// <summary>At the first visit the hero distrusts Loke.</summary>
    static IEnumerator SignMiller家Loke首次来访反对搬家()
    {
        Face(PLAYER, Caller);
        yield return HeroTo(
            LOKE,
            Line("你什么时候这么好心了？到底有什么阴谋？", "Since when are you so kind? What are you plotting?")
        );
        Face(Caller, PLAYER);
        yield return Loke(
            "Speak",
            Line(
                "哪有什么阴谋？我只是不想看这个傻胖子白白送命！",
                "Plotting? I just don't want this big daft lump to die for nothing!"
            )
        );
        yield return HeroTo(LOKE, Line("哦，呵呵……", "Oh, sure. Ha."));
        yield return Loke(Line("算了，你总是戴着有色眼镜看我。", "Forget it. You always think the worst of me."));
        // Loke was turned to the hero for their exchange and has to be turned back before he
        // speaks to Miller again. The same is done after he steps back.
        Face(Caller, Host);
        yield return LokeToMiller(
            "Relax",
            Line("我过两天再来，你好好想想。", "I'll be back in two days. Think it over.")
        );
        yield return MillerToLoke(YesIKnow);
        yield return CallerStepsBack();
        Face(Caller, Host);
        yield return LokeToMiller(
            Line("别犯傻，可别被某些人给糊弄了。", "No nonsense, now. And don't let certain people fool you.")
        );
        yield return Alone(Silence);
        yield return CallerLeaves();
        // Distrust counts as a failed deception for Loke and leaves Miller's resolve as it was.
        // The stance 2 passed below records which answer was given.
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        yield return CloseFirstVisit(
            2,
            Line(
                "没什么。这种时候，你该自己拿主意。",
                "Nothing. At a time like this, you should make up your own mind."
            )
        );
    }

    /// <summary>At the first visit the hero backs Loke.</summary>
    static IEnumerator SignMiller家Loke首次来访赞同搬家()
    {
        // These local helpers put Loke on the left and Miller on the right, the reverse of
        // LokeToMiller and MillerToLoke. LEFT therefore means Loke here, and mixing the two sets
        // would make the speakers swap sides in the middle of the talk.
        static IEnumerator Urges(string gesture, StoryLine line) =>
            Gesturing(Caller, gesture, Between(LOKE, MILLER, LEFT, line));
        static IEnumerator Answers(StoryLine line) => Between(LOKE, MILLER, RIGHT, line);

        Face(PLAYER, Host);
        yield return ToMiller(
            Line(
                "洛克说得对。老大哥这次放过你，下次可就难说了。",
                "Loke's right. Big Brother let you off this time. Next time he might not."
            )
        );
        yield return Urges(
            "Speak2",
            Line(
                "听见没，连人家都这么说。现在可不是犯糊涂的时候！",
                "There, even our friend says so. This is no time to be woolly-headed!"
            )
        );
        yield return Answers(ButBut);
        yield return Urges("Speak", Line("都快没命了，你还“可是”？", "One foot in the grave, and it's still “but”?"));
        yield return Urges(
            "Relax",
            Line(
                "算了，跟榆木脑袋说不通。我过两天再来，你好好想想。",
                "Oh, it's like talking to a post. I'll be back in two days. Think it over."
            )
        );
        yield return Answers(YesIKnow);
        yield return CallerStepsBack();
        FaceEachOther(Caller);
        yield return Loke("Speak2", Line("谢谢你站在我这边。", "Thanks for taking my side."));
        yield return HeroTo(LOKE, Line("我不是帮你，我是担心米勒。", "It's not your side. I'm worried about Miller."));
        yield return Loke(
            "Speak",
            Line(
                "我知道。不过，没有谁生来就想当个烂人，对吧？",
                "I know. Still, nobody's born wanting to be rotten, are they?"
            )
        );
        yield return Alone(Silence);
        yield return CallerLeaves();
        // Backing Loke adds 2 to Miller's resolve, on top of the 1 that BB's warning gave, so the
        // total stands at 3 after both.
        ChangeMissionState(MISSION_RESOLVE_TO_MOVE, 2);
        yield return CloseFirstVisit(1, Line("没什么，你自己拿主意吧。", "Nothing. You make up your own mind."));
    }

    /// <summary>
    /// Ends either answer to the first visit, with stance 1 for backing Loke and 2 for distrusting
    /// him. The first visit goes to 3, so it is not staged again, and the second is raised to 1,
    /// still one short of the 2 that brings Loke back. Miller asks about Loke's parting words, so
    /// the advice passed in has to work as a reply to that.
    /// </summary>
    static IEnumerator CloseFirstVisit(int stance, StoryLine advice)
    {
        Face(PLAYER, Host);
        SetMissionState(MISSION_LOKES_FIRST_VISIT, 3);
        SetMissionState(MISSION_FIRST_VISIT_SEEN, stance);
        SetMissionState(MISSION_LOKES_SECOND_VISIT, 1);
        yield return Miller(Line("洛克最后那句话是什么意思？", "What did Loke mean, at the end?"));
        yield return ToMiller(advice);
        yield return Miller(Line("嗯，谢谢你！", "Okay. Thank you!"));
    }

    /// <summary>The second visit.</summary>
    static IEnumerator Sign第二次Loke来劝()
    {
        yield return HeroListens();
        yield return LokeToMiller(Line("怎么样，想好了没有？", "So? Made up your mind?"));
        yield return Fidgeting(
            MillerToLoke(
                Line(
                    "我是在想搬去北城，可万一路上遇到那些可怕的怪物……",
                    "I have been thinking about moving. But what if I meet those horrible monsters on the way?"
                )
            )
        );
        yield return LokeToMiller(
            "Speak",
            Line("可怕？留在这儿才叫可怕。", "Horrible? Staying here, that's what's horrible.")
        );
        yield return LokeToMiller(
            "Relax",
            Line("能让我没辙的，你还是头一个。", "You're the first man who ever left me with nothing to say.")
        );
        Face(Caller, PLAYER);
        yield return Loke(Line("拜托你劝劝他吧，我是没招了。", "You try, please. I'm out of ideas."));
        yield return HeroTo(LOKE, Line("这……", "Uh…"));
        // Any stance from the first visit will do, 1 or 2. At 0 that visit was never closed, and
        // the achievement is not given.
        if (GetMissionState(MISSION_FIRST_VISIT_SEEN) >= 1)
            SetAchievement(Achic_LOKE_TRIES_TWICE);
        // This time backing Loke is registered first and mocking him second, the other way round
        // from the first visit. The ids and methods tie each answer to its outcome, so they must
        // be kept together when the entries are edited.
        AddTalk(
            CHOOSE_SECOND_VISIT,
            DIALOG_BACK_LOKE_AGAIN,
            Line("没错，再固执下去就危险了。", "He's right. Digging in is dangerous now."),
            SignMiller家Loke再次来访赞同搬家,
            1
        );
        AddTalk(
            CHOOSE_SECOND_VISIT,
            DIALOG_MOCK_LOKE,
            Line("哈，欺诈大师也有失手的时候。", "Ha. So even the great con man can fail."),
            SignMiller家Loke再次来访反对搬家,
            0
        );
        yield return BeginTalk(CHOOSE_SECOND_VISIT);
    }

    /// <summary>At the second visit the hero backs Loke.</summary>
    static IEnumerator SignMiller家Loke再次来访赞同搬家()
    {
        Face(PLAYER, Host);
        yield return ToMiller(
            Line(
                "你不能再这么固执了。洛克一次次跑来，都是为了你好。",
                "You can't go on being so stubborn. Loke keeps coming here for your own good."
            )
        );
        // The hero has just spoken to Miller, but Loke answers the hero, so Loke turns to him here
        // and back to Miller further down.
        Face(Caller, PLAYER);
        yield return Loke(
            "Speak2",
            Line("真不敢相信，你居然也会替我说话。", "I don't believe it. You, taking my side?")
        );
        yield return HeroTo(LOKE, Line("实话实说而已。", "Just stating the facts."));
        yield return Fidgeting(MillerToLoke(ButBut));
        Face(Caller, Host);
        yield return LokeToMiller(
            "Speak",
            Line(
                "你脑袋里到底装了多少个“可是”？跟我说没用，老大哥可不听这些烂借口。",
                "How many buts fit in that head? It's no use telling me. Big Brother won't listen to excuses."
            )
        );
        yield return Fidgeting(MillerToLoke(Silence));
        yield return LokeToMiller(Line("想清楚吧。", "Think it through."));
        yield return CallerStepsBack();
        FaceEachOther(Caller);
        yield return Loke("Speak2", Line("你再多劝劝这个傻胖子。", "Keep working on the big lump, will you?"));
        yield return HeroTo(LOKE, Line("交给我吧。", "Count on it."));
        Face(Caller, Host);
        yield return LokeToMiller(
            "Relax",
            Line(
                "等你住进北城，可别忘了是谁帮的你。我可不白干活。",
                "And when you're snug in the North City, remember who helped. I don't work for free."
            )
        );
        // An aside by the hero, placed before CallerLeaves so that it answers Loke's remark about
        // not working for free while he is still in the room.
        yield return Alone(Line("这小子果然没那么好心……", "Not so kind after all, that boy…"));
        yield return CallerLeaves();
        // The 3 closes the visit, SEEN at 1 records that the hero backed Loke, and resolve goes up
        // by 2 again. After the warning and two backings it has gained 1 + 2 + 2 = 5.
        SetMissionState(MISSION_LOKES_SECOND_VISIT, 3);
        SetMissionState(MISSION_SECOND_VISIT_SEEN, 1);
        ChangeMissionState(MISSION_RESOLVE_TO_MOVE, 2);
        Face(PLAYER, Host);
        yield return Miller(WhatShallIDo);
        yield return ToMiller(Line("都这时候了，你还没拿定主意？", "You still can't decide? Even now?"));
        yield return Miller(Line("也不是……", "It's not that, exactly…"));
        // Only this answer leads on to the next scene with Miller. After mocking Loke, the talk
        // ends with Miller still undecided.
        yield return SignMiller的小熊任务();
    }

    /// <summary>At the second visit the hero mocks Loke.</summary>
    static IEnumerator SignMiller家Loke再次来访反对搬家()
    {
        Face(PLAYER, Caller);
        yield return HeroTo(
            LOKE,
            Line(
                "没想到巧舌如簧的欺诈大师也会失手。",
                "Who'd have thought it? The silver-tongued master of deception, stumped."
            )
        );
        Face(Caller, PLAYER);
        yield return Loke(
            "Speak",
            Line("不帮忙就算了，少说风凉话。", "If you won't help, at least spare me the sneering.")
        );
        yield return HeroTo(LOKE, Silence);
        yield return Loke(Line("我干吗要蹚这浑水，吃力不讨好。", "Why do I even bother? All work and no thanks."));
        Face(Caller, Host);
        yield return LokeToMiller("Relax", Line("该说的我都说了，随你的便。", "I've said my piece. Do as you like."));
        yield return MillerToLoke(Line("我不是不听你的，我……", "It's not that I'm not listening, I…"));
        yield return LokeToMiller(Line("你不用跟我解释。", "You don't owe me any explanations."));
        yield return CallerStepsBack();
        yield return LokeToMiller("Relax", Line("你好自为之吧。", "Look after yourself."));
        yield return Alone(Silence);
        yield return CallerLeaves();
        Face(PLAYER, Host);
        // Closes the visit with 3 as the other answer does, but SEEN becomes 2, Loke is charged
        // with another failed deception and resolve drops by 1. If he was backed the first time,
        // the total is 1 + 2 - 1 = 2.
        SetMissionState(MISSION_LOKES_SECOND_VISIT, 3);
        SetMissionState(MISSION_SECOND_VISIT_SEEN, 2);
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        ChangeMissionState(MISSION_RESOLVE_TO_MOVE, -1);
        yield return Miller(WhatShallIDo);
        yield return ToMiller(Line("我怎么知道？你得自己决定。", "How should I know? You have to decide."));
        yield return Miller(Line("呃……决定……", "Um… decide…"));
    }

    /// <summary>
    /// Miller asks this after either answer to the second visit, and the hero's reply makes the
    /// difference, so the wording must fit both.
    /// </summary>
    static StoryLine WhatShallIDo => Line("我该怎么办呢……", "What should I do…");

    /// <summary>
    /// Opens both visits. The hero walks to his listening place and is turned to heading 280 before
    /// the first line, and Loke may face him again, which undoes the setting made when Loke was
    /// staged.
    /// </summary>
    static IEnumerator HeroListens()
    {
        yield return MoveRole(PLAYER, Point("Miller&Hreo3"), Pace);
        RoleFaceTo(PLAYER, 280);
        SetNPCCanFaceToPlayer(Caller, true);
    }

    /// <summary>
    /// Heading 90 at 1.9 for 1.5 seconds, about 2.85 units away from Miller. Loke always has
    /// something more to say after it, so this is a pause on the way out and not the exit.
    /// </summary>
    static IEnumerator CallerStepsBack() => MoveRole(Caller, 90, CallerPace, 1.5f);

    /// <summary>
    /// ShowOut hides Loke once he is through the doorway, so lines that need him on the set must
    /// come before this. In each of the four answers only Miller and the hero speak afterwards.
    /// </summary>
    static IEnumerator CallerLeaves() => ShowOut(Caller, CallerPace, 1.5f);
}
