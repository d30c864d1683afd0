/*
 * Plays the scene in which BB threatens Loke with a gun and the hero has a say in how it ends.
 * StageLesson puts both men in place, SignBB教训Loke runs up to the missed shot, and the hero's
 * choice leads to one of two endings. Both endings share BBReadsTheCharge, LokeSlinksOff and
 * BBLeaves, but differ in who leaves first and in the states they write. Boss is the role that
 * plays BB and Colin the one that plays Loke.
 */
namespace Duskhold.Game.Scripts;

// BB teaches Loke not to play tricks on a Float.
public sealed partial class Park_203002
{
    const int CHOOSE_LOKES_LOT = 505907;
    const int Achic_LOKES_LESSON = 27;

    /// <summary>
    /// Closes both endings, but is spoken differently: through BigBrother when Loke has already
    /// gone, and through Proclaims while he is still there to hear it.
    /// </summary>
    static StoryLine KeepItQuiet =>
        Line(
            "今天的事，不许说出去。我不想让仁慈损了我的威信。",
            "You will say nothing of today. I will not have mercy taken for weakness."
        );

    static IEnumerator LokeBegs(string gesture, StoryLine line) => Gesturing(Colin, gesture, ToBB(LOKE, line));

    /// <summary>
    /// Needed twice, since BB puts the gun away after the shot and draws it again to read the
    /// charge.
    /// </summary>
    static IEnumerator BBDraws() => Playing(Boss, "BringGun", "");

    /// <summary>
    /// Must have run before SignBB教训Loke, which pans to Colin and plays gestures on both men
    /// without showing them itself.
    /// </summary>
    static void StageLesson()
    {
        SetRoleVisible(Boss, true, SouthMark);
        SetRoleVisible(Colin, true, WestMark);
        Confront(Boss, Colin);
        LetMenNoticeHero(false);
    }

    /// <summary>
    /// Switched off while the men are staged, so that they keep facing each other and do not turn
    /// to an approaching hero. The scene switches it on again before the hero has to choose.
    /// </summary>
    static void LetMenNoticeHero(bool value)
    {
        SetNPCCanFaceToPlayer(Colin, value);
        SetNPCCanFaceToPlayer(Boss, value);
    }

    /// <summary>The hero comes upon BB with his gun on Loke.</summary>
    static IEnumerator SignBB教训Loke()
    {
        yield return Pan(GetRolePosition(Colin), 1);
        yield return BBDraws();
        yield return BBTo(LOKE, Line("还有什么遗言？", "Any last words?"));
        yield return LokeBegs("Afraid", Line("别开枪，求你了……", "Don't shoot. Please…"));
        yield return ToBB(Line("等一下！", "Wait!"));
        // The hero calls out first and then runs in; the shot waits until he has arrived and been
        // turned.
        yield return MoveRole(PLAYER, Point(EastMark), Pace);
        RoleFaceTo(PLAYER, 260);
        // The sound is started without a yield, so it plays along with the "Attack" animation, and
        // it is stopped as soon as that has ended.
        PlayMusic(SOUND_GUNSHOT);
        yield return Playing(Boss, "Attack");
        StopMusic(SOUND_GUNSHOT);
        Play(Colin, "Afraid");
        yield return Playing(Boss, "PutDownGun");
        // Written right after the shot, before the choice, so it is the same for both endings.
        // What the hero chose is kept apart, in MISSION_LESSON_SEEN.
        SetMissionState(MISSION_BB_PUNISHES_LOKE, 3);
        yield return Proclaims(Line("哼，打偏了。", "Hm. Missed."));
        yield return ToBB(Line("你疯了吗？差点就打死他了！", "Are you mad? You nearly killed him!"));
        yield return Gesturing(Colin, "Speak2", Mutters(LOKE, Line("我……我还活着？", "I'm… still alive?")));
        yield return BBTo(LOKE, Line("算你命大。", "Count yourself lucky."));
        // The trigger is turned off before the choice opens, so that walking over it does not set
        // off the scene again.
        SetStoryPointTriggerEnable(LessonTrigger, false);
        LetMenNoticeHero(true);
        SetAchievement(Achic_LOKES_LESSON);
        // Either answer continues in its own scene, and these scenes do the rest: lower the gun,
        // take both men off and record the outcome.
        yield return Choose(
            CHOOSE_LOKES_LOT,
            new(506972, Line("这家伙确实不是好东西。", "He really is no good."), SignBB教训Loke不帮Loke),
            new(506971, Line("算了，他已经得到教训了。", "Let it go. He's learnt his lesson."), SignBB教训Loke帮Loke)
        );
    }

    /// <summary>
    /// BB draws the gun here and does not lower it, so each ending has to play "PutDownGun" itself.
    /// It breaks off on Loke's remark that Float came back alive, and BB's next line in either
    /// ending is a reply to that; keep it fitting if the last line changes.
    /// </summary>
    static IEnumerator BBReadsTheCharge() =>
        InTurn(
            BBDraws(),
            LokeBegs("Afraid", Line("别别别，冷静！我做错什么了？", "No, no, steady on! What have I done?")),
            BBTo(
                LOKE,
                Line(
                    "做错什么了？你骗我弟弟去破坏电网，差点害他死在那里，还问我做错什么了？",
                    "What have you done? You tricked my brother into wrecking that fence. He nearly died there. And you ask what you have done?"
                )
            ),
            LokeBegs("Speak", Line("我只是想让大家都出份力……", "I only wanted everyone to pitch in…")),
            BBTo(
                LOKE,
                Line("闭嘴！你以为那点小把戏骗得了我？", "Silence. Did you think your tricks would work on me?")
            ),
            ToBB(LOKE, Line("可弗洛特不是活着回来了嘛……", "But Float did come back alive…"))
        );

    /// <summary>The hero sides with BB.</summary>
    static IEnumerator SignBB教训Loke不帮Loke()
    {
        yield return ToBB(
            Line(
                "洛克就是个彻头彻尾的骗子，早该有人教训他了。",
                "Loke is a liar through and through. He's had this coming for a long time."
            )
        );
        yield return BigBrother(Line("哈，你也这么想？", "Ha. You think so too?"));
        yield return BBReadsTheCharge();
        yield return Playing(Boss, "PutDownGun");
        yield return BBTo(
            LOKE,
            Line(
                "所以我才留你一命。趁我还没改主意，滚。",
                "That is why you are still breathing. Go, before I change my mind."
            )
        );
        // Agreeing with BB wins goodwill but costs him authority, by 1 each. The plea for Loke
        // changes neither value.
        ChangeMissionState(MISSION_BB_GOODWILL, 1);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        // 1 records that the hero sided with BB; the other ending writes 2.
        SetMissionState(MISSION_LESSON_SEEN, 1);
        yield return LokeBegs("Afraid", Line("好好好，我这就走……", "Going, going. I'm gone…"));
        // Loke leaves first in this ending, so that BB can talk about him and about mercy with the
        // hero alone.
        yield return LokeSlinksOff(Line("哼，就知道动粗的莽夫。", "Hmph. All fists and no brain."));
        FaceEachOther(Boss);
        yield return BigBrother(Line("胆小鬼，溜得倒快。", "A coward. But a quick one."));
        yield return ToBB(Line("毕竟不是头一回了。", "He's had practice."));
        yield return BigBrother(
            Line(
                "罢了，给个教训就够了。活人不多了，随便杀人没有好处。",
                "Enough. A lesson was all he needed. There are few of us left, and no profit in killing."
            )
        );
        yield return BBLeaves(BigBrother(KeepItQuiet));
    }

    /// <summary>The hero pleads for Loke.</summary>
    static IEnumerator SignBB教训Loke帮Loke()
    {
        yield return ToBB(
            Line("算了吧，你已经教训过他了，饶他一回。", "Let it go. You've taught him his lesson. Spare him.")
        );
        yield return BigBrother(
            Line(
                "饶了他？不让他长点记性，他会以为弗洛特家的人好欺负。",
                "Spare him? Unless he is made to remember, he will think the Floats are easy prey."
            )
        );
        yield return BBReadsTheCharge();
        yield return BBTo(LOKE, Line("还敢顶嘴？", "Still answering back?"));
        yield return LokeBegs(
            "Afraid",
            Line("不不不，我错了，全是我的错！", "No, no! I was wrong. It was all my fault!")
        );
        yield return Playing(Boss, "PutDownGun");
        yield return BBTo(
            LOKE,
            Line(
                "瞧你这副德行，哈！今天有人替你求情，我放过你。下次就没这么便宜了。",
                "Ha! Look at you. Someone has spoken for you, so today you live. Next time it will not be so easy."
            )
        );
        // Here BB goes first, the reverse of the other ending, because Loke's thanks and the
        // favour he owes are for the hero only.
        yield return BBLeaves(Proclaims(KeepItQuiet));
        // Colin was turned towards BB until now, so the two have to be brought face to face before
        // he thanks the hero.
        FaceEachOther(Colin);
        SetMissionState(MISSION_LESSON_SEEN, 2);
        yield return Gesturing(Colin, "Speak2", Loke(Line("那个……谢了。", "Well… thanks.")));
        yield return HeroTo(
            LOKE,
            Line(
                "我只是觉得活人不多了。以后你好自为之。",
                "There aren't many of us left, that's all. Watch your step from now on."
            )
        );
        yield return Loke(Line("我知道。不管怎么说，我欠你一个人情。", "I know. Whatever happens, I owe you."));
        yield return LokeSlinksOff(Line("可我又能怎么办呢……", "But what else could I have done…"));
    }

    /// <summary>
    /// Walks Colin off in two stretches with the muttered line between them. He is hidden only
    /// after the second one, so he does not vanish while speaking or still close by.
    /// </summary>
    static IEnumerator LokeSlinksOff(StoryLine underHisBreath)
    {
        yield return MoveRole(Colin, 240, LokesPace, 1.2f);
        yield return Aside(LOKE, underHisBreath);
        yield return MoveRole(Colin, 270, LokesPace, 2.2f);
        SetRoleVisible(Colin, false);
    }

    /// <summary>
    /// The parting words come in as a coroutine and are played under BB's gesture, which lets each
    /// ending choose how they are spoken. Boss is hidden only when his walk is over.
    /// </summary>
    static IEnumerator BBLeaves(IEnumerator partingWords)
    {
        RoleFaceTo(Boss, 100);
        yield return Gesturing(Boss, "IdleHandsBack", partingWords);
        yield return MoveRole(Boss, 110, 1.8f, 4.5f);
        SetRoleVisible(Boss, false);
    }
}
