/*
 * Plays the argument in which Loke urges Zivov to leave BB and the hero's answer tips the balance.
 * SignLoke劝Zivov离开 is started by talking to Loke while MISSION_LOKE_WORKS_ON_ZIVOV is 1, and it
 * ends in a menu of two answers. Advice to stay exposes Loke and ends in Unswayed; a warning about
 * BB ends in Swayed. Both branches store their result through SettlePersuasion, and only after
 * Loke has walked out.
 */
namespace Duskhold.Game.Scripts;

// Loke tries to talk Zivov into leaving BB, and she asks what the hero thinks.
public sealed partial class Sheltered_203003
{
    // The calendar settles the first if the hero stays away; the second is only what the hero saw.
    const int Swayed = 1;
    /// <summary>
    /// A value of its own and not 0, so that a refusal can be told from a question not yet settled.
    /// </summary>
    const int Unswayed = 2;

    /// <summary>
    /// Both answers are filed under this key and BeginTalk opens it, so the three calls must agree.
    /// </summary>
    const int CHOOSE_ADVICE_TO_ZIVOV = 505602;
    const int DIALOG_BB_IS_DANGEROUS = 506621;
    const int DIALOG_STAY_WITH_BB = 506622;

    /// <summary>
    /// Given before the answers are shown, so either choice earns it.
    /// </summary>
    const int Achic_ASKED_BY_ZIVOV = 59;

    /// <summary>
    /// Reads the state that the calendar can also settle, so it may be true though the hero saw
    /// nothing. Unswayed, which is 2, gives false.
    /// </summary>
    static bool IsZivovShaken => Is(MISSION_ZIVOV_SWAYED, Swayed);

    /// <summary>Loke makes his case.</summary>
    static IEnumerator SignLoke劝Zivov离开()
    {
        yield return JoinArgument(Storekeeper, Swindler);
        // Moved on before the first line, so the argument plays once: the next talk with Loke goes
        // to his default talk. There, this same 2 also helps to unlock his gossip about BB and
        // Zivov.
        SetMissionState(MISSION_LOKE_WORKS_ON_ZIVOV, 2);
        yield return LokeToZivov(
            "Speak",
            Line(
                "你还没看明白吗？老大哥可是个真正危险的人物。",
                "You still don't see it? Big Brother is a seriously dangerous man."
            )
        );
        yield return ZivovSnapsAtLoke(
            Line(
                "那又怎样？我们从前合作得很好，现在照样可以。",
                "What of it? We worked very well together in the old days, and we still can."
            )
        );
        yield return LokeToZivov(
            "Relax",
            Line("从前你有权有势。现在呢，你还有什么？", "In the old days you had power. What have you got now?")
        );
        // Calls Between directly to leave out the "Angry" gesture that ZivovSnapsAtLoke would add,
        // because here she falters.
        yield return Between(LOKE, ZIVOV, RIGHT, Line("我……", "I…"));
        // Loke can cite the shot fired at him only if MISSION_BB_PUNISHES_LOKE is exactly 3;
        // otherwise he falls back on the danger of an accident.
        yield return LokeToZivov(
            "Speak2",
            Is(MISSION_BB_PUNISHES_LOKE, 3)
                ? Line(
                    "就前几天，我跟他弟弟拌了几句嘴，他抬手就是一枪，子弹擦着我的脸飞过去！",
                    "Only the other day I had a tiny tiff with his brother, and he took a shot at me. Grazed my face!"
                )
                : Line(
                    "他整天拿着枪晃来晃去，你就不怕哪天走了火？",
                    "He waves that gun about all day. Aren't you scared it'll go off some time?"
                )
        );
        yield return Between(
            LOKE,
            ZIVOV,
            RIGHT,
            Line("可是离了他，我很难活下去。", "But without him I should find it very hard to survive.")
        );
        // Zivov turns from Loke to the hero, which marks the point where the player is drawn in.
        Face(Storekeeper, PLAYER);
        yield return ZivovSnaps(
            Line(
                "你在旁边听了半天，也该说句话了吧。",
                "You have been listening long enough. It is time you said something."
            )
        );
        SetAchievement(Achic_ASKED_BY_ZIVOV);
        // Picking this leads to Unswayed, and the choice below it to Swayed.
        AddTalk(
            CHOOSE_ADVICE_TO_ZIVOV,
            DIALOG_STAY_WITH_BB,
            Line("你最好留在老大哥身边。", "You'd better stay with Big Brother."),
            SignZivov被Loke劝离开BB失败,
            1
        );
        AddTalk(
            CHOOSE_ADVICE_TO_ZIVOV,
            DIALOG_BB_IS_DANGEROUS,
            Line("老大哥确实很危险。", "Big Brother really is dangerous."),
            SignZivov被Loke劝离开BB成功,
            0
        );
        yield return BeginTalk(CHOOSE_ADVICE_TO_ZIVOV);
    }

    /// <summary>Loke is shown up.</summary>
    static IEnumerator SignZivov被Loke劝离开BB失败()
    {
        Face(PLAYER, Storekeeper);
        yield return ToZivov(
            Line(
                "你最好留在老大哥身边，离开他就是死路一条。何况……",
                "You'd better stay with Big Brother. Leaving him would be the death of you. And besides…"
            )
        );
        yield return ZivovSnaps(Line("何况什么？有话直说。", "Besides what? Out with it."));
        yield return Hero(
            Line("何况，这位洛克先生骗过的人可不少。", "Besides, our Mr Loke has cheated a good many people.")
        );
        // Loke has been facing Zivov, and turns because his complaint is meant for the hero.
        Face(Swindler, PLAYER);
        yield return Loke(
            "Speak",
            Line(
                "我就知道。你一出现，我的事准黄。怎么又碰上你了，真倒霉。",
                "I knew it. You turn up, my plans fall down. Just my luck, meeting you again."
            )
        );
        yield return Aside(ZIVOV, Line("骗过不少人……洛克……", "Cheated a good many people… Loke…"));
        // Sets the two against each other again after Loke's words to the hero, before she
        // recognises him.
        Confront(Storekeeper, Swindler);
        yield return ZivovSnapsAtLoke(
            Line(
                "我想起你是谁了！一个诈骗犯，居然还活得这么逍遥！",
                "Now I know who you are! A common swindler, strolling about as free as air!"
            )
        );
        yield return LokeToZivov(
            "Speak2",
            Line(
                "过去是过去嘛，我也是一片好心。算了，反正不关我的事。",
                "That was then! I only meant well. Never mind, it's no business of mine."
            )
        );
        yield return Exit(Swindler, WayOut, Stroll);
        // Stored once Loke is gone but before the closing remarks, so the result does not depend
        // on those being heard.
        SettlePersuasion(Unswayed);
        // Only this branch touches the tally of his failed deceptions; when Zivov is swayed it
        // stays as it was.
        ChangeMissionState(MISSION_LOKE_FAILED_DECEPTIONS, 1);
        Face(Storekeeper, PLAYER);
        yield return Zivov(
            Line(
                "真是世界末日，这里都成了罪犯的天堂。",
                "It truly is the end of the world. The place has become a criminals' paradise."
            )
        );
        yield return Hero(
            Line("罪犯的天堂？这里没有天堂，只有地狱。", "A paradise? There's no paradise here. Only hell.")
        );
    }

    /// <summary>Zivov is shaken.</summary>
    static IEnumerator SignZivov被Loke劝离开BB成功()
    {
        Face(PLAYER, Storekeeper);
        yield return ToZivov(
            Line(
                "你得承认，老大哥很危险。我不是劝你离开他，只是……",
                "You must admit he's dangerous. I'm not telling you to leave him, only…"
            )
        );
        yield return ZivovSnaps(Line("只是什么？有话直说。", "Only what? Out with it."));
        yield return Hero(
            Line("只是把活下去的希望全押在他身上，不太明智。", "Only it isn't wise to stake your whole life on him.")
        );
        yield return LokeToZivov(
            "Speak2",
            Line(
                "就是嘛！再说，当年你们俩可没少做权钱交易……",
                "Exactly! And back in the day, all those deals you two did, his money for your power…"
            )
        );
        // She was turned to the hero for the question, so she has to face Loke again before she
        // snaps at him.
        Face(Storekeeper, Swindler);
        yield return ZivovSnapsAtLoke(Line("你知道些什么！", "What do you know about that!"));
        yield return LokeToZivov(
            "Speak",
            Line(
                "别激动。不管是什么，现在都无所谓了，对吧？",
                "Easy, easy. Whatever it was, it hardly matters now, does it?"
            )
        );
        yield return LokeToZivov(
            "Relax",
            Line(
                "不过，他会不会借机羞辱你，把当年的账讨回来呢？",
                "Though he might use it to humiliate you. Pay you back for the old days, eh?"
            )
        );
        yield return Between(LOKE, ZIVOV, LEFT, Line("万一哪天他对你腻了……", "And if one day he gets tired of you…"));
        yield return ZivovSnapsAtLoke(Line("别说了！！我……", "Stop it!! I…"));
        yield return Aside(ZIVOV, Line("我需要一个人静一静。", "I need a moment to myself."));
        // Zivov leaves first in this branch, which gives the hero and Loke a moment alone. In the
        // other branch she stays and Loke is the one to go.
        yield return Exit(Storekeeper, WayOut, 2.4f);
        FaceEachOther(Swindler);
        yield return ToLoke(Line("你好像知道不少内幕。", "You seem to know a lot of inside stories."));
        yield return Loke(
            "Speak",
            Line("略知一二。改天有空，也许讲给你听。", "One or two. Some day, when there's time, I might tell you.")
        );
        RoleFaceTo(Swindler, 250);
        yield return Loke(
            Line(
                "现在我得去看看那个女人。她要是出了事，那个莽夫非追杀我不可。",
                "Right now I'd better see to that woman. If anything happens to her, the brute will hunt me down."
            )
        );
        RoleFaceTo(PLAYER, 280);
        yield return Exit(Swindler, WayOut, Stroll);
        // Waits for both exits, so that a scene cut short before this leaves the question open.
        SettlePersuasion(Swayed);
        yield return Alone(Line("这个洛克，也不简单啊。", "There's more to that Loke than meets the eye."));
    }

    /// <summary>
    /// Writes the same outcome to both states, because here the hero was present. Swayed puts 1 in
    /// each: IsZivovShaken becomes true, and Loke's gossip can later refer to this scene. Setting
    /// only the first would look as if the matter had been settled in the hero's absence.
    /// </summary>
    static void SettlePersuasion(int outcome)
    {
        SetMissionState(MISSION_ZIVOV_SWAYED, outcome);
        SetMissionState(MISSION_ZIVOV_SWAYED_SEEN, outcome);
    }

    /// <summary>
    /// Loke is named first and shown LEFT, and Zivov second and RIGHT, in every exchange between
    /// the two, so they keep their sides as the speaker changes.
    /// </summary>
    static IEnumerator LokeToZivov(string gesture, StoryLine line) =>
        Gesturing(Swindler, gesture, Between(LOKE, ZIVOV, LEFT, line));

    /// <summary>
    /// The gesture is fixed here, unlike in LokeToZivov; a calmer line from her goes through
    /// Between instead.
    /// </summary>
    static IEnumerator ZivovSnapsAtLoke(StoryLine line) =>
        Gesturing(Storekeeper, "Angry", Between(LOKE, ZIVOV, RIGHT, line));
}
