/*
 * Picks and plays the scene that meets the hero when he enters the house. SignZivov醒来 reads the
 * mission states and runs at most one scene per call; that scene moves on the state that selected
 * it, so the same choice is not made again. The usual run is the waking, then the complaint on a
 * later entry, with the warning cutting in when its mission stands at 1. All three scenes switch
 * off HomeTrigger before anyone walks or speaks. The waking and the complaint also change
 * friendshipValue and end with a chapter save.
 */
namespace Duskhold.Game.Scripts;

// Three times Zivov has something to say as soon as the hero comes in.
public sealed partial class Sheltered_1203003
{
    /// <summary>
    /// Assigned outright when she wakes, so whatever friendshipValue held before is dropped.
    /// </summary>
    const int FriendshipOnWaking = 40;
    /// <summary>
    /// Added to the current value: the 40 from the waking becomes 60 if nothing else has changed it
    /// in between.
    /// </summary>
    const int FriendshipForComplaint = 20;

    /// <summary>The hero steps into the house.</summary>
    IEnumerator SignZivov醒来()
    {
        // The order of the tests decides. The warning comes first and wins even if another scene
        // is still due. Otherwise a wake-up state of 0 gives the waking, a wake-up state past 0
        // with the complaint at 0 gives the complaint, and with both at 1 the hero simply walks
        // in.
        if (Is(MISSION_PREPARE_AT_HOME, 1))
            yield return ZivovIsWarned();
        else if (Is(MISSION_ID_ZIVOV_WAKE_UP, 0))
            yield return ZivovWakes();
        else if (Is(MISSION_ZIVOV_COMPLAINED, 0))
            yield return ZivovComplains();
    }

    IEnumerator ZivovWakes()
    {
        SetMissionState(MISSION_ZIVOV_IN_COMA, 0);
        // Set at the start rather than the end. From here on SignZivov醒来 would pick the complaint,
        // so the trigger has to be off before the first wait below.
        SetMissionState(MISSION_ID_ZIVOV_WAKE_UP, 1);
        friendshipValue = FriendshipOnWaking;
        SetStoryPointTriggerEnable(HomeTrigger, false);
        yield return Aside(ZIVOV, Line("唔……嗯……", "Mm… Nnh…"));
        // The same walk as in GoInToZivov, which does not fit here because it ends with both
        // facing each other. She has yet to get up, so only the hero turns now, and she turns once
        // GetUp has played out.
        yield return WalkWithCamera(PLAYER, "DLCZivovAwake", Stroll);
        Face(PLAYER, NPC_Zivov_Raziviz);
        yield return ToZivov(Line("你终于醒了。", "You're finally awake."));
        yield return Playing(NPC_Zivov_Raziviz, "GetUp");
        Face(NPC_Zivov_Raziviz, PLAYER);
        yield return Zivov(Line("怎么是你？这是你家？是你……救了我？", "You? Is this your house? Did you… save me?"));
        yield return MoveRole(PLAYER, Point("DLCZivovAwake1"), Stroll);
        FaceEachOther(NPC_Zivov_Raziviz);
        // From now on she may turn to the player by herself. Sign最终决战 takes this away again while
        // she lies unconscious in the yard.
        SetNPCCanFaceToPlayer(NPC_Zivov_Raziviz, true);
        // The lines play in argument order. A wrapper such as Relaxed belongs to the line inside
        // it, so move the two together.
        yield return InTurn(
            Relaxed(ToZivov(Line("不然还能是谁？", "Who else?"))),
            Zivov("Panic", Line("我那样对你，你为什么还要救我？", "Why would you, after what I did to you?")),
            ToZivov(Line("多一个活人，总比多一只僵尸强。", "One more person alive beats one more zombie.")),
            Zivov("Thinking", Line("……谢谢。你弟弟呢？", "…Thank you. Where is your brother?")),
            ToZivov(
                Line(
                    "给你采药的时候掉进河里，被冲到南城去了。",
                    "He fell into the river, picking your herbs. It took him to the South City."
                )
            ),
            Zivov("Panic", Line("对不起……我一定会帮你把他找回来。", "I'm so sorry. I will help you get him back.")),
            ToZivov(
                Line("不关你的事。你能给我做点能吃的就行。", "Not your business. Just cook me something I can eat.")
            ),
            Zivov("Thinking", Line("我厨艺不好，但我会试试。", "I'm a poor cook, but I shall try.")),
            Zivov(
                "Coquetry",
                Line("我还可以……用别的方式让你高兴。", "And there are… other ways in which I could please you.")
            ),
            ToZivov(Line("……随你。", "…Suit yourself."))
        );
        // Saved last, when the mission states and friendship have their new values and the talk is
        // over.
        SaveChapter(CHAPTER_ID_200005);
    }

    IEnumerator ZivovComplains()
    {
        // Marked as done before the first wait, so that a second call during the scene no longer
        // finds the complaint due.
        SetMissionState(MISSION_ZIVOV_COMPLAINED, 1);
        friendshipValue += FriendshipForComplaint;
        yield return GoInToZivov();
        yield return InTurn(
            Zivov("Angry", Line("你又去见你那位“好兄弟”了？", "Have you been to see your dear brother-in-arms again?")),
            Relaxed(ToZivov(Line("是又怎样？", "What if I have?"))),
            Zivov(
                "Discontent",
                Line(
                    "他那副毕恭毕敬的样子，我一点也不信。",
                    "All that bowing and scraping. I don't believe a bit of it."
                )
            ),
            ToZivov(Line("他跟了我多年，是我的左右手。我信他。", "He was my right hand for years. I trust him.")),
            Zivov(
                "Thinking",
                Line(
                    "那他怎么从不自己去找材料？这回又吩咐你做什么？",
                    "Then why does he never fetch anything himself? What are your orders this time?"
                )
            ),
            Relaxed(
                ToZivov(
                    Line(
                        "毁掉三座尸巢，才对付得了工厂里的怪物。",
                        "Destroy three hives. Then we can beat the thing in the factory."
                    )
                )
            ),
            Zivov(
                "Thinking",
                Line("尸巢都在毒雾里。他是怎么知道的？", "The hives lie inside the fog. How does he know of them?")
            ),
            Zivov(
                "Angry",
                Line(
                    "除非他早就有防毒面具。说什么要两副面具的材料，全是骗你的。",
                    "He must have had a gas mask all along. Materials for two, indeed. He lied to you."
                )
            ),
            ToZivov(Line("我知道。", "I know.")),
            Zivov("Discontent", Line("你知道？", "You know?")),
            Relaxed(
                ToZivov(Line("他帮了我的忙。有点私心，我可以不计较。", "He helps me. I can overlook a little greed."))
            ),
            Zivov("Angry", Line("这叫心甘情愿被人当傻子！", "That is called letting yourself be taken for an idiot!")),
            Zivov(
                "Thinking",
                Line(
                    "说到用人，你真该听听我的。首先……",
                    "When it comes to handling people, you really ought to listen to me. First of all…"
                )
            )
        );
        // Waited out between the two halves of the talk, so he finishes the gesture before he cuts
        // her short.
        yield return Playing(PLAYER, "Relax");
        yield return InTurn(
            ToZivov(Line("够了，别唠叨。", "Enough. Stop nagging.")),
            ToZivov(Line("扎迪还是我的兄弟，而且我用得着他。", "Zadi is still my brother, and I need him.")),
            Zivov("Discontent", Line("可我是你的女人！", "But I am your woman!")),
            Relaxed(ToZivov(Line("我的女人？这说法倒新鲜。", "My woman? That's a new one.")))
        );
        SaveChapter(CHAPTER_ID_200006);
    }

    /// <summary>
    /// Runs only with MISSION_PREPARE_AT_HOME at 1. Unlike the other two scenes it moves its
    /// mission states after the talk, so a scene broken off midway leaves the state at 1 and would
    /// be chosen again. It changes no friendship and saves no chapter.
    /// </summary>
    IEnumerator ZivovIsWarned()
    {
        yield return GoInToZivov();
        yield return InTurn(
            Zivov("Discontent", Line("怎么样，电网关掉了吗？", "Well? Is the fence off?")),
            Relaxed(
                ToZivov(
                    Line(
                        "你说得对。是我太纵容扎迪了，他只是在利用我。",
                        "You were right. I gave Zadi too much rope. He was only using me."
                    )
                )
            ),
            Zivov("Thinking", Line("你就这么放过他？", "And you'll let him go?")),
            ToZivov(
                Line(
                    "他应该是逃回家了。可我觉得事情没那么简单。",
                    "He'll have run home. But I don't think it's that simple."
                )
            ),
            Relaxed(
                ToZivov(
                    Line(
                        "我回来多拿些装备，顺便告诉你一声：小心点。",
                        "I came for more gear. And to tell you to be careful."
                    )
                )
            ),
            Zivov("Thinking", Line("你是在……担心我？", "Are you… worried about me?")),
            ToZivov(Silence),
            Zivov(
                "Coquetry",
                Line(
                    "真叫人高兴。去吧，我的英雄，好好教训那个无赖。",
                    "How delightful. Off you go, my hero. Teach the rascal a lesson."
                )
            ),
            ToZivov(Line("不用担心。", "Don't worry."))
        );
        // The value 2 takes this scene out of SignZivov醒来, which asks for exactly 1. No wait lies
        // between these three changes, so the scene never pauses with only some of them made.
        SetMissionState(MISSION_PREPARE_AT_HOME, 2);
        SetMissionState(MISSION_DLC决战第九1开启2完成, 1);
        SetMissionState(MISSION_GENERATOR_PARTS, 3);
    }

    /// <summary>
    /// Shared opening of the complaint and the warning. The trigger goes off first because the walk
    /// takes time, and the two turn to each other last because the direction depends on where the
    /// walk ends.
    /// </summary>
    IEnumerator GoInToZivov()
    {
        SetStoryPointTriggerEnable(HomeTrigger, false);
        yield return WalkWithCamera(PLAYER, "DLCZivovAwake", Stroll);
        FaceEachOther(NPC_Zivov_Raziviz);
    }
}
