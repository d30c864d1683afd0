/*
 * Covers the repair, the boss fight it leads to and Duke's confession. Repair moves the clock,
 * brings Famine in and sets MISSION_FAMINE_FIGHT to 1; nullSign999 sets it to 2 when the boss
 * falls. With that value the next talk with Duke in the first chapter opens Sign203, whose two
 * answers meet in Answered and end in Sign202. The fight's music in slot 1 and the boss view are
 * switched on together in BeginFight and have to be switched off together.
 */
namespace Duskhold.Game.Scripts;

// Famine attacks during the repair. Afterwards Duke says who it was.
public sealed partial class Park_203001
{
    const int ENEMY_ID_FAMINE = 100008;
    const int RoarSkill = 2;
    /// <summary>
    /// Added to gameTime in one step while the camera is off. Duke speaks of an hour, but the clock
    /// moves by 70 minutes.
    /// </summary>
    const int RepairMinutes = 70;

    /// <summary>Until the next save he will say no more than that the car is ready. The brush-off draws into it too.</summary>
    const int TMP_CONFESSION_ANSWERED = TMP_DUKE_BRUSH_OFF;

    const int CHOOSE_ANSWER_CONFESSION = 505220;
    const int DIALOG_REPROACH_DUKE = 506282;
    const int DIALOG_UNDERSTAND_DUKE = 506283;

    const int CHOOSE_FLEE_FAMINE = 505902;
    const int DIALOG_FLEE = 506921;
    const int DIALOG_FIGHT_ON = 506922;

    static void BeginFight()
    {
        PlayMusicFadeIn(SOUND_FAMINE_BATTLE_MUSIC, 20, 1);
        SwitchBossView(BOSS_FAMINE, true);
    }

    static IEnumerator Roar()
    {
        // The skill is set before the animation, so that the attack move plays with the roar's
        // index already in place.
        SetSkillIndex(BOSS_FAMINE, RoarSkill);
        yield return Playing(BOSS_FAMINE, "Attack2");
    }

    /// <summary>
    /// Sign112 starts this once the items are taken, so from here on the parts are spent. The cut
    /// hides the jump in time and place; the mission state is set after it and before the boss
    /// appears, and the fight itself opens only after the last line.
    /// </summary>
    IEnumerator Repair()
    {
        yield return Duke("Happy", Line("你还真是急着离开这里。", "You are in quite a hurry to leave."));
        yield return Hero(
            Line(
                "换了谁都急。难道你真想在这儿过一辈子？",
                "Who wouldn't be? Do you really want to spend your life here?"
            )
        );
        yield return Duke(
            "Relax",
            Line(
                "闲话少说。给我一个小时就能修好，你在旁边守着，我可不想干着活被僵尸咬死。",
                "No more chatter. Give me an hour. And keep watch. I do not wish to be eaten while I work."
            )
        );
        yield return Hero(Line("明白。", "Got it."));

        // Clock, places and facing change while the camera is off, so the player does not see
        // anyone jump. Moving these steps past OnOffCamera(true) would show it.
        OnOffCamera(false);
        gameTime += RepairMinutes;
        Place(Doctor, "Dukeport1");
        Place(PLAYER, "Heroport1");
        FaceEachOther(Doctor);
        yield return Caption(Line("过了一段时间……", "Some time later…"), 1.5f, size: 60, fade: 0);
        yield return Delay(0.5f);
        OnOffCamera(true);
        // From now on Duke has a single line for the hero, until nullSign999 raises this to 2.
        SetMissionState(MISSION_FAMINE_FIGHT, 1);
        // The boss has to exist before it can be turned, shown by the camera or made to roar, so
        // it is created ahead of those steps.
        CreateEnemy(ENEMY_ID_FAMINE, "Famineport1");
        RoleFaceTo(BOSS_FAMINE, 180);

        yield return Duke("Relax", Line("你听见了吗？", "Did you hear that?"));
        yield return Hero(Line("什么？", "What?"));
        yield return Duke("Relax", Line("天哪，他怎么会在这儿？", "Good heavens. How can he be here?"));
        yield return Hero(Line("谁？", "Who?"));
        yield return Duke("Sad", Line("在那边！", "Over there!"));
        RoleFaceTo(PLAYER, 0);
        yield return Pan(GetRolePosition(BOSS_FAMINE), 3.5f);
        yield return Roar();
        yield return StepWithCamera(BOSS_FAMINE, 180, 1.8f, 6);
        yield return Roar();
        yield return Pan(HeroPosition, 2);
        yield return Duke(
            Line(
                "我早该杀了他的。<color=#ff0000>快去杀了它</color>，不然它会吃光这里所有的活物。",
                "I should have killed him. <color=#ff0000>Go and kill it</color>, or it will eat every living thing here."
            )
        );
        yield return Hero(Line("好大的家伙，看来有一场硬仗了。", "That is a big one. This won't be easy."));
        yield return Duke(Line("快去！", "Go!"));
        // Held back to the end, so that the battle music and the boss view do not run under the
        // talk.
        BeginFight();
    }

    /// <summary>Famine is down, in either fight.</summary>
    static void nullSign999()
    {
        PlayMusicFadeOut(SOUND_FAMINE_BATTLE_MUSIC, 6, 1);
        SwitchBossView(BOSS_FAMINE, false);
        // With the Miller adventure at 1 or 2 the fight belongs to that story: 1 stores FightWon,
        // 2 stores 0, Miller leaves the team, and the return keeps the car and Duke's confession
        // untouched. Any other value goes on to the two states below.
        if (GetMissionState(MISSION_MILLER_PARK_ADVENTURE) is (1 or 2) and var adventure)
        {
            SetTmpValue(TMP_MILLERS_FIGHT, adventure == 1 ? FightWon : 0, CLEAR_WHEN_SAVE);
            LeaveTeam(NPC_HUNTER_MILLER);
            return;
        }
        // These two lines open the way to the confession: MISSION_FAMINE_FIGHT at 2 is what
        // DialogDUKE_LIVINGSTONEInRoom0 looks for in the first chapter.
        SetMissionState(MISSION_CAR, CarWaitsForDuke);
        SetMissionState(MISSION_FAMINE_FIGHT, 2);
    }

    /// <summary>
    /// Leaving the room takes away what BeginFight switched on, the same slot and the same boss
    /// view. The mission state is left alone, so a fight broken off stays at its stage.
    /// </summary>
    static IEnumerator ExitRoom0()
    {
        StopMusic(SOUND_FAMINE_BATTLE_MUSIC, 1);
        SwitchBossView(BOSS_FAMINE, false);
        yield return null;
    }

    /// <summary>
    /// Both answers are listed before the choice opens. SignBOSS饥饿留下 goes through Stay, while
    /// SignBOSS饥饿逃离 only lets the hero speak; neither changes a mission state in its own body.
    /// </summary>
    static IEnumerator AskAboutFleeing()
    {
        yield return Alone(
            Line("现在走了，下次还得再面对这个大家伙。", "If I leave now, I'll only have to face it again next time.")
        );
        AddTalk(CHOOSE_FLEE_FAMINE, DIALOG_FIGHT_ON, Line("一鼓作气打倒它。", "Finish it now."), SignBOSS饥饿留下, 1);
        AddTalk(
            CHOOSE_FLEE_FAMINE,
            DIALOG_FLEE,
            Line("我现在对付不了它。", "I can't cope with it yet."),
            SignBOSS饥饿逃离,
            0
        );
        yield return BeginTalk(CHOOSE_FLEE_FAMINE);
    }

    /// <summary>The hero stays to fight.</summary>
    static IEnumerator SignBOSS饥饿留下() =>
        Stay(Line("现在逃跑毫无意义，趁它虚弱干掉它！", "No sense in running now. Finish it while it's weak!"));

    /// <summary>The hero leaves, and the fight waits.</summary>
    static IEnumerator SignBOSS饥饿逃离() =>
        Alone(
            Line(
                "我是想打倒它，可一点准备都没有。先回去准备一下吧。",
                "I want it dead, but I'm not ready. I'd better prepare first."
            )
        );

    /// <summary>His confession, which ends the first chapter.</summary>
    IEnumerator Sign203()
    {
        SetMissionState(MISSION_CHAPTER, 2);
        SetMissionState(MISSION_CAR, CarRepaired);
        SetUseMarkVisible(DYNAMIC_BLOCK_CAR01, true);
        // An entry left over from an earlier talk would otherwise still ask about tools for a car
        // that is already repaired.
        DelTalk(Hub.Menu, DIALOG_CAR_TOOLS);
        yield return Duke(
            Line("我早该杀了他的，我早该杀了他的！", "I should have killed him. I should have killed him!")
        );
        yield return Hero(Line("怎么了？你知道那怪物是谁？", "What's wrong? Do you know who that was?"));
        yield return Duke("Relax", Line("那个怪物，曾经是我的儿子。", "That monster was once my son."));
        yield return Hero(Line("什么？！", "What?!"));
        yield return Duke(
            Line(
                "我早该杀了他。我不能让他以这么可耻的样子活下去，可是……",
                "I should have killed him. I cannot let him live on in so shameful a form. And yet…"
            )
        );
        SetAchievement(Achic_DUKES_CONFESSION);
        AddTalk(
            CHOOSE_ANSWER_CONFESSION,
            DIALOG_REPROACH_DUKE,
            Line("对你来说，尊严比什么都重要吗？", "Is dignity all that matters to you?"),
            Sign200,
            1
        );
        AddTalk(
            CHOOSE_ANSWER_CONFESSION,
            DIALOG_UNDERSTAND_DUKE,
            Line("我理解你，不过它已经死了。", "I understand. But it's dead now."),
            Sign201,
            0
        );
        yield return BeginTalk(CHOOSE_ANSWER_CONFESSION);
    }

    /// <summary>
    /// This line and the next are spoken in both answers, so a change of wording shows in Sign200
    /// and Sign201 alike.
    /// </summary>
    static StoryLine CanResearchSaveHim => Line("你的研究救不了他吗？", "Can't your research save him?");
    static StoryLine VaccineAfterAll =>
        Line("不过，僵尸疫苗的事，我会考虑的。", "Still. I shall give some thought to a vaccine.");

    /// <summary>The hero reproaches him.</summary>
    static IEnumerator Sign200()
    {
        yield return HeroTo(
            DUKE,
            Line(
                "难道尊严比自己的孩子还重要？他都已经死了。",
                "Does dignity matter more than your own child? Even now that he's dead?"
            )
        );
        yield return Duke(
            "Sad",
            Line(
                "你不懂。它会自愈，这一仗只是让它多睡一阵。",
                "You do not understand. It heals. You have only made it sleep a little longer."
            )
        );
        yield return Duke(
            Line(
                "从变成怪物的那一刻起，它就不是我的孩子了，只是一具被欲望驱使的行尸。",
                "It ceased to be my child the moment it turned. It is a mindless thing, driven by its urges."
            )
        );
        yield return Hero(CanResearchSaveHim);
        yield return Duke("Relax", Line("不行，它变异得太深，回不去了。", "No. It has changed too far to turn back."));
        yield return Duke(
            Line("何况没有条件，我也研究不出什么。", "And without means I could find nothing in any case.")
        );
        yield return Hero(Line("也不是完全没有可能。", "It isn't quite impossible."));
        yield return Duke(VaccineAfterAll);
        yield return Duke(
            Line("下次见到它不必留情，它已经不是人了。", "Show it no mercy next time. It is no longer human.")
        );
        yield return Duke("Relax", Line("丹尼尔，原谅爸爸……", "Daniel. Forgive your father…"));
        // Reached after all the lines above have been played, since an iterator runs on only as
        // its steps are asked for.
        yield return Answered(depression: 1);
    }

    /// <summary>The hero understands.</summary>
    static IEnumerator Sign201()
    {
        yield return HeroTo(
            DUKE,
            Line("我明白你下不了手。不过它已经死了。", "I can see why you couldn't do it. But it's dead now.")
        );
        yield return Duke(
            "Sad",
            Line("不，它会自愈，这一仗只是让它多睡一阵。", "No. It heals. You have only made it sleep a little longer.")
        );
        yield return Hero(CanResearchSaveHim);
        yield return Duke(Line("不行，它变异得太深，回不去了。", "No. It has changed too far to turn back."));
        yield return Duke("Relax", VaccineAfterAll);
        yield return Duke(Line("下次见到它，不必留情。", "Show it no mercy next time."));
        yield return Hero(Line("希望你别记恨我。", "I hope you don't hold it against me."));
        yield return Duke(
            "Happy",
            Line(
                "恰恰相反，我要谢谢你。我儿子的在天之灵，想必也会感谢你。",
                "On the contrary. I thank you. And so, I am sure, does my son."
            )
        );
        yield return Answered(depression: -1);
    }

    /// <summary>
    /// The common end of both answers. It has no yield, so the two states are written at the call
    /// and the caller then plays the returned Sign202. Together with the earlier answer about the
    /// car the sum runs from -2 to 2: Sign116 and then Sign200 add 2, Sign116 and then Sign201
    /// cancel out.
    /// </summary>
    static IEnumerator Answered(int depression)
    {
        ChangeMissionState(MISSION_DUKE_DEPRESSION, depression);
        // While this is 1, each talk with Duke goes straight to Sign202. CLEAR_WHEN_SAVE ends that
        // at the next save, after which the other cases count again.
        SetTmpValue(TMP_CONFESSION_ANSWERED, 1, CLEAR_WHEN_SAVE);
        return Sign202();
    }

    /// <summary>He has nothing more to say.</summary>
    static IEnumerator Sign202() =>
        InTurn(
            Playing(Doctor, "Sad"),
            Duke(
                Line(
                    "<color=#ff0000>车已经修好了</color>，你随时可以开走。让我一个人静一静。",
                    "<color=#ff0000>The car is repaired.</color> Take it whenever you like. And leave me alone."
                )
            )
        );
}
