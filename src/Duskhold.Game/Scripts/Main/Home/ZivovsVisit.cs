/*
 * Plays Zivov's call on the hero after the assembly, in one of three forms. MISSION_ZIVOV_GRUDGE
 * decides between a warning and a plot, and MISSION_CATHERINE_MOVES decides which warning it is.
 * The plot ends in a choice whose two answers lead to methods of their own. Every path closes in
 * the same way: mission states are set for later, Zivov walks off to the gate, and ZivovIsGone
 * hides her and gives the hero a last thought. The states left behind differ from path to path,
 * and they are the result of the visit.
 */
namespace Duskhold.Game.Scripts;

// After the assembly Zivov waits at the gate, with a warning or with a plot.
public sealed partial class Sheltered_203000
{
    /// <summary>
    /// The first number names the conversation, the other two its answers. AddTalk and BeginTalk
    /// must be given the same conversation number, or the answers will not be found.
    /// </summary>
    const int CHOOSE_ZIVOVS_PLOT = 505601;
    const int DIALOG_PLAY_ALONG = 506611;
    const int DIALOG_STAY_OUT_OF_IT = 506612;

    /// <summary>Zivov's visit.</summary>
    IEnumerator Sign集会后Zivov来访()
    {
        // Zivov is put in place before the hero starts from the gate, so she is already waiting
        // when the walk begins.
        Appear(NPC_Zivov_Raziviz, "Zivov2");
        StartAt("Zivov1");
        Face(NPC_Zivov_Raziviz, PLAYER);
        yield return WalkWithCamera(PLAYER, "Zombiefirst", Amble);
        FaceEachOther(NPC_Zivov_Raziviz);
        // EndingOrVisit sends the hero here for any grudge of 1 or more. A grudge of 1 is taken
        // back to 0 here and brings a warning; a grudge of 2 fails this test and goes on to the
        // plot below.
        if (Advance(MISSION_ZIVOV_GRUDGE, from: 1, to: 0))
        {
            yield return Is(MISSION_CATHERINE_MOVES, 1)
                ? Sign集会后Zivov来访威胁玩家不要多管闲事()
                : Sign集会后Zivov来访希望玩家不要理会Catherine();
            // Without this the warning would run straight on into the plot.
            yield break;
        }

        SetMissionState(MISSION_ZIVOV_ERRAND, 2);
        // The plot clears the grudge too, whatever its value above 1. Left standing, it would
        // bring Zivov back at the next arrival. It is cleared before the talk, so the hero's
        // answer has no bearing on it.
        SetMissionState(MISSION_ZIVOV_GRUDGE, 0);
        yield return HeroTo(ZIVOV, Line("你在这儿做什么？", "What are you doing here?"));
        yield return ZivovSharply(
            Line(
                "看你还算识时务，我就给你个机会。",
                "You seem to know which way the wind blows, so I shall give you a chance."
            )
        );
        yield return Hero(Line("什么意思？", "What do you mean?"));
        yield return Zivov(
            Line(
                "凯瑟琳要是到了北城，仗着那张自以为漂亮的脸四处卖弄，非把幸存者之间的关系搅得一团糟不可。",
                "If Catherine reaches the North City, flaunting that face she thinks so pretty, she will set every survivor there against the next."
            )
        );
        yield return Zivov(
            Line("我更不想看到的，是她去勾引他。", "And I should care even less to see her set her cap at him.")
        );
        yield return Hero(Line("你是说老大哥……", "You mean Big Brother…"));
        yield return ZivovSharply(
            Line(
                "总之，我决定除掉这个不确定因素。你愿意帮我吗？",
                "In short, I have decided to remove the uncertainty. Will you help me?"
            )
        );
        // Both answers are registered before BeginTalk opens the conversation. Each carries the
        // method that plays when it is chosen, so the rest of the visit happens there and not
        // here.
        AddTalk(
            CHOOSE_ZIVOVS_PLOT,
            DIALOG_STAY_OUT_OF_IT,
            Line("我不想掺和你们的事。", "I want nothing to do with it."),
            SignZivov要求主角谋害Catherine反对,
            1
        );
        AddTalk(
            CHOOSE_ZIVOVS_PLOT,
            DIALOG_PLAY_ALONG,
            Line("帮你，我有什么好处？", "What's in it for me?"),
            SignZivov要求主角谋害Catherine同意,
            0
        );
        yield return BeginTalk(CHOOSE_ZIVOVS_PLOT);
    }

    /// <summary>Catherine is moving north, and the hero is warned not to meddle.</summary>
    static IEnumerator Sign集会后Zivov来访威胁玩家不要多管闲事()
    {
        // The opening is shared with the other warning; the two part ways only with Zivov's next
        // line.
        yield return PieceOfAdvice();
        yield return Zivov(
            Line(
                "我知道你跟那个女人处得不错，但还不至于好到为她冒险吧？",
                "I know you get on with that woman. Though not so well, surely, that you would run risks for her?"
            )
        );
        yield return Hero(Line("你在打什么主意？", "What are you planning?"));
        yield return ZivovSharply(
            Line("这就不必告诉你了。管好你自己。", "I see no need to tell you. Do mind your own affairs.")
        );
        yield return ZivovWalksOff();
        // She says this to herself, and only after her walk to the gate is over.
        yield return Aside(ZIVOV, Line("哼，敢跟我抢男人……", "To think she would compete with me for a man…"));
        Face(PLAYER, NPC_Zivov_Raziviz);
        // MISSION_ZIVOV_SCHEMES is set to 1 on two paths, this warning and the hero's refusal of
        // the plot. In both Zivov acts without the hero.
        SetMissionState(MISSION_ZIVOV_SCHEMES, 1);
        SetMissionState(MISSION_ZIVOV_ERRAND, 2);
        yield return ZivovIsGone(
            Line(
                "她认定凯瑟琳威胁到了她，不知道会怎么对付凯瑟琳……",
                "She's sure Catherine is a threat. Who knows what she'll do to her…"
            )
        );
    }

    /// <summary>Catherine is staying in the south, and the hero is asked to keep her there.</summary>
    static IEnumerator Sign集会后Zivov来访希望玩家不要理会Catherine()
    {
        yield return PieceOfAdvice();
        yield return Zivov(
            Line(
                "我知道你跟那个女人处得不错。她留在南城，正合你意，不是吗？",
                "I know you get on with that woman. It rather suits you that she stays in the south, does it not?"
            )
        );
        yield return Hero(Line("你怎么能这么说！", "How can you say that!"));
        yield return ZivovSharply(
            Line(
                "别激动。大家一直和和气气的多好，所以请你好好照顾她，让她待在南城。",
                "Do calm down. It would be so pleasant if we all went on getting along. So look after her well, and keep her in the south."
            )
        );
        yield return ZivovWalksOff();
        yield return Zivov(Line("我可不怎么欢迎她。", "She would not be altogether welcome."));
        // Of the paths through this visit, only this one leaves the errand at 1; the others set it
        // to 2. It is the one in which the hero has been asked for something: to keep Catherine in
        // the south.
        SetMissionState(MISSION_ZIVOV_ERRAND, 1);
        yield return ZivovIsGone(
            Line("她觉得凯瑟琳威胁到了她的地位。何必呢？", "She thinks Catherine is after her place. Why go that far?")
        );
    }

    /// <summary>The hero refuses.</summary>
    static IEnumerator SignZivov要求主角谋害Catherine反对()
    {
        yield return HeroTo(
            ZIVOV,
            Line(
                "你们那些龌龊事，我不想掺和。也劝你一句，幸存者没几个了，别再惹事。",
                "Leave me out of your sordid affairs. And some advice: there are few enough of us left. Don't make trouble."
            )
        );
        yield return Zivov(Line("我惹事？我是在防患于未然。", "I, make trouble? I am nipping it in the bud."));
        yield return Zivov(
            Line(
                "你错过了一个好机会。我本可以在老大哥面前替你美言几句的，可惜。",
                "You have missed a fine opportunity. I would have put in a word with Big Brother. A pity."
            )
        );
        yield return ZivovWalksOff();
        yield return Aside(ZIVOV, Line("这事我不会就这么算了。", "I shall not let this rest."));
        // A refusal leaves Zivov to her own plans, and no meeting is arranged. The hero's closing
        // thought about warning Catherine rests on this.
        SetMissionState(MISSION_ZIVOV_SCHEMES, 1);
        Face(PLAYER, NPC_Zivov_Raziviz);
        yield return ZivovIsGone(
            Line(
                "她是铁了心要对付凯瑟琳。我该不该去提醒一声？",
                "She's set on going after Catherine. Should I warn her?"
            )
        );
    }

    /// <summary>The hero plays along.</summary>
    static IEnumerator SignZivov要求主角谋害Catherine同意()
    {
        yield return HeroTo(ZIVOV, Line("我能得到什么？", "What do I get out of it?"));
        yield return Zivov(
            Line(
                "我会在老大哥面前替你美言。他物资多的是，少不了你一份。",
                "I shall put in a word with Big Brother. He has plenty, and you will have your share."
            )
        );
        // The crowbar is handed over in the test itself, before she mentions it. Her words follow
        // the outcome: if GetItem returns false she says she has nothing more to give, and the
        // promise of a share still stands.
        if (GetItem(THING_CROWBAR, 1))
        {
            yield return ZivovSharply(
                Line(
                    "既然你这么问，我可以给你件趁手的家伙，不让你吃亏。",
                    "And since you put it that way, here is a handy tool, so that you are not out of pocket."
                )
            );
            yield return Hero(Line("你可真会算计。", "You do count every penny."));
        }
        else
        {
            yield return Zivov(Line("除此之外，我也没什么可给的。", "Beyond that, I have nothing to give."));
            yield return Hero(Line("你这是想空手套白狼？", "So you want something for nothing?"));
        }
        // The colour tags mark out the appointment for the player. They are part of the text in
        // both languages and have to stay in pairs around the same words.
        yield return Zivov(
            Line(
                "总之，<color=#ff0000>明天我在凯瑟琳家等你</color>。最好别爽约，否则我在老大哥面前说的就是另一番话了。",
                "At any rate, <color=#ff0000>I shall expect you at Catherine's tomorrow</color>. Do not keep me waiting, or my word with Big Brother will be of another kind."
            )
        );
        // This records the appointment at Catherine's. Playing along sets it in place of
        // MISSION_ZIVOV_SCHEMES, so the two answers leave different states behind.
        SetMissionState(MISSION_ZIVOV_ASKS_FOR_HELP, 1);
        yield return ZivovWalksOff();
        Face(PLAYER, NPC_Zivov_Raziviz);
        yield return Zivov(Line("记住，说话要算数。", "Remember. One keeps one's word."));
        yield return ZivovIsGone(
            Line(
                "她是铁了心要对付凯瑟琳。暂时应付过去了，可明天要不要去看看？",
                "She's set on going after Catherine. I've put her off for now, but should I go and see tomorrow?"
            )
        );
    }

    static IEnumerator PieceOfAdvice()
    {
        yield return HeroTo(ZIVOV, Line("你怎么来了？", "What brings you here?"));
        yield return ZivovSharply(Line("我来给你一句忠告。", "I have come with a piece of advice."));
        yield return Hero(Line("什么意思？", "What do you mean?"));
    }

    static IEnumerator ZivovSharply(StoryLine line) => Gesturing(NPC_Zivov_Raziviz, "Angry", Zivov(line));

    /// <summary>
    /// She walks to a named point and not by angle and seconds. It is the point at which StartAt
    /// set the hero down, so she leaves by the way the hero came in.
    /// </summary>
    static IEnumerator ZivovWalksOff() => MoveRole(NPC_Zivov_Raziviz, Point("Zivov1"), 2.4f);

    /// <summary>
    /// There is no yield in here, so this is an ordinary method: Zivov is hidden at the moment of
    /// the call, and only the hero's thought is handed back to be played. Call it where it is
    /// yielded, as the scenes do; calling it early to keep the result would make her vanish too
    /// soon.
    /// </summary>
    static IEnumerator ZivovIsGone(StoryLine afterthought)
    {
        SetRoleVisible(NPC_Zivov_Raziviz, false);
        return Alone(afterthought);
    }
}
