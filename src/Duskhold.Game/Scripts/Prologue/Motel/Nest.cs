/*
 * Plays the motel's nest fight as coroutines, from the run to the nest until the hero's strength
 * gives out. Sign教学BOSS runs FindNest, FirstBrood and SplitUp in that order, and a call made once
 * the training state is 8 urges the hero on instead. FindNest switches off the partner's AI and
 * both roles' auto movement, and SplitUp switches them on again, so neither can be dropped without
 * the other. Sign击杀BOSS ends the fight, saves the room and goes on to Sign引导最终.
 */
namespace Duskhold.Game.Scripts;

// The insect nest, which the hero destroys while the partner holds off its brood.
public sealed partial class House_203990
{
    const int SpiderWave = 4;
    const int ENEMY_ID_NEST = 100090;
    const int ROLE_ID_MORGAN_IN_BATTLE = 100102;
    const int ROLE_ID_SAMSARA_IN_BATTLE = 100103;

    /// <summary>Each is named as the story point at which it hatches.</summary>
    static readonly string[] Spiders = ["GuideSpider1", "GuideSpider2", "GuideSpider3"];

    /// <summary>The lessons' dead, put away once the nest is found, and again when a retry starts the last scene.</summary>
    static void PutAwayTheLessonsDead()
    {
        // The cast gives the collection expression a type, which foreach cannot infer for itself.
        foreach (string zombie in (string[])["OrdinaryInfectedPersonA", "JuniorDefenderB", "RipperB"])
            SetRolesVisible(zombie, false);
    }

    /// <summary>The way to the nest: it is found, or the partner sends the hero back to it.</summary>
    IEnumerator Sign教学BOSS()
    {
        // FindNest writes 8 to MISSION_PROLOGUE_TRAINING. Leaving here keeps a second nest and a
        // second brood from being created.
        if (Training == 8)
        {
            var eggs = Line(
                "虫卵会不停孵出虫子，只有毁掉尸巢才有用。快去！",
                "The eggs will keep hatching until the nest is dead. Go!"
            );
            // Urge is passed as a delegate, so its coroutine is built only if TurnBackOnce asks
            // for it. The eggs line goes in separately as well.
            yield return TurnBackOnce(TMP_TOLD_OF_THE_NEST, () => Urge(eggs), 0, eggs);
            yield break;
        }
        yield return FindNest();
        yield return FirstBrood();
        yield return SplitUp();
    }

    /// <summary>
    /// Plays the longer exchange around the line its caller built, and calls TurnBack itself at the
    /// end.
    /// </summary>
    IEnumerator Urge(StoryLine eggs)
    {
        yield return Partner(Line("快去毁掉那个尸巢，别磨蹭！", "The nest! Destroy it, and stop dawdling!"));
        yield return Reply(Line("可你一个人行吗？", "Can you manage alone?"));
        yield return Partner(eggs);
        yield return TurnBack(0);
    }

    /// <summary>
    /// SetUndead(true) is still in force when this scene ends, because neither FirstBrood nor
    /// SplitUp resets it. Sign击杀BOSS does.
    /// </summary>
    IEnumerator FindNest()
    {
        SetUndead(true);
        SetAI(PARTNER, "");
        PutAwayTheLessonsDead();
        // Written before the first yield, so the new state already holds while the rest of the
        // scene plays.
        SetMissionState(MISSION_PROLOGUE_TRAINING, 8);
        SetPlayerAutoSwitchMove(false);
        SetNPCAutoSwitchMove(PARTNER, false);
        CreateEnemy(ENEMY_ID_NEST, "GuideBOSS", "GBOSS");
        // The camera gets the same target and pace as the hero, so it travels with him.
        yield return Parallel(
            MoveRole(PLAYER, Point("GuideBOSS1"), Pace, move: MOVE_RUN),
            CameraMove(Point("GuideBOSS1"), Pace),
            MoveRole(PARTNER, Point("GuideBOSS2"), Pace, move: MOVE_RUN, moveFlags: MOVE_FLAG_STATIC_PATH)
        );

        RoleFaceTo(PLAYER, Point("GuideBOSS"));
        RoleFaceTo(PARTNER, Point("GuideBOSS"));
        Play(PARTNER, "Direct");
        yield return Delay(1);
        yield return Partner(
            Line(
                "该死，这里也有尸巢。难怪一路上那么多虫卵。",
                "Damn it. A nest, here too. No wonder there were so many eggs."
            )
        );
        yield return Pan("GuideBOSS", 1.2f);
        yield return Reply(Line("那是什么东西？太吓人了。", "What is that thing? It's horrible."));
        FaceEachOther(PARTNER);
        yield return Pan("GuideBOSS2", 1.2f);
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line(
                "最好别惹它。一旦被它发现，虫卵就会没完没了地孵化，到时只能拼个你死我活。",
                "Don't provoke it. Once it notices us the eggs never stop hatching, and then it's us or them."
            )
        );
        yield return Reply(Line("那我们赶紧走吧。", "Then let's go. Now."));
    }

    /// <summary>
    /// The spiders here are for show: they are created, walk forward during two pans and are then
    /// hidden. The fight's own wave starts later, in SplitUp.
    /// </summary>
    IEnumerator FirstBrood()
    {
        PlaySound(SOUND_EGG_BREAKING);
        yield return Delay(0.6f);
        PlaySound(SOUND_EGG_BREAKING);
        yield return Delay(0.4f);
        PlaySound(SOUND_EGG_BREAKING);
        yield return Partner(Line("来不及了！", "Too late!"));

        foreach (string spider in Spiders)
            CreateEnemy(ENEMY_ID_SKULL_SPIDER, spider, spider);
        // The spread puts the pan and one move for each of the three spiders into a single
        // Parallel, four coroutines in all.
        yield return Parallel([Pan("GuideSpider", 1.6f), .. SpidersAdvance(2.4f)]);
        RoleFaceTo(PARTNER, 180);
        Play(PARTNER, "BringGun", 1);
        yield return Parallel([Pan("GuideBOSS2", 1.2f), .. SpidersAdvance(1.4f)]);
        foreach (string spider in Spiders)
            SetRolesVisible(spider, false);

        yield return Delay(0.5f);
        // The shots go to 180, 170 and 190 degrees, straight ahead and then ten to either side.
        // PartnerFires ends in the aiming pose, which fills the pauses between them.
        yield return PartnerFires(180);
        yield return Delay(0.6f);
        yield return PartnerFires(170);
        yield return Delay(0.7f);
        yield return PartnerFires(190);

        // Each call builds new MoveRole coroutines, which is why the spiders can advance twice: an
        // iterator that has run to its end cannot be played again.
        static IEnumerable<IEnumerator> SpidersAdvance(float seconds) =>
            Spiders.Select(spider => MoveRole(spider, 0, 2, seconds));
    }

    static IEnumerator SplitUp()
    {
        yield return MoveRole(
            PARTNER,
            Point("GuideBOSS3"),
            Pace,
            move: MOVE_RUN,
            moveFlags: MOVE_FLAG_STATIC_PATH | MOVE_FLAG_EXACT_END
        );
        Play(PARTNER, "BringGun", 1);
        yield return Partner(
            Line("这边我顶着，你去毁掉尸巢，快！", "I'll hold this side. You destroy the nest. Quickly!")
        );
        yield return Reply(Line("可是……我行吗？", "Me? Can I do that?"));
        yield return Partner(
            Line(
                "不行也得行！等虫子多起来，谁都别想走。快！",
                "You have to. Once they multiply, neither of us leaves. Move!"
            )
        );
        yield return Reply(Line("好，我尽力。", "All right. I'll do my best."));

        // The wave waits for the last line of dialogue, so the talk is over before the fight
        // begins.
        StartZombieWave(SpiderWave);
        // A roleID of 1 gives Morgan's battle data, and any other value gives Samsara's. The data
        // and the AI properties are written before SetAI, so AI_Attacker finds them in place when
        // it takes over.
        SetRoleData(PARTNER, roleID == 1 ? ROLE_ID_MORGAN_IN_BATTLE : ROLE_ID_SAMSARA_IN_BATTLE);
        SetAIProperty(PARTNER, "Still", true);
        SetAIProperty(PARTNER, "State", "");
        SetAIProperty(PARTNER, "GuardRole", "");
        SetAI(PARTNER, AI_Attacker);
        SetPlayerAutoSwitchMove(true);
        SetNPCAutoSwitchMove(PARTNER, true);
        PlayMusicFadeIn(SOUND_NEST_BATTLE_MUSIC, 10, 1);
    }

    /// <summary>The nest is destroyed, and the hero's strength gives out.</summary>
    IEnumerator Sign击杀BOSS()
    {
        // Skips the whole ending when the nest already counts as destroyed, so the mission state
        // and the save are not written again.
        if (IsNestDestroyed)
            yield break;
        SetUndead(false);
        CloseEyes(1.2f);
        PlayMusicFadeOut(SOUND_NEST_BATTLE_MUSIC, 2, 1);
        // Matches the 1.2 seconds given to CloseEyes, so the roles are moved and the enemies
        // hidden behind closed lids.
        yield return Delay(1.2f);

        OnOffCamera(false);
        SetEnemiesVisible(false);
        Place(PLAYER, "GuideEnd01");
        Place(PARTNER, "GuideEnd00");
        FaceEachOther(PARTNER);
        OnOffCamera(true);
        OpenEyes(1.2f);
        yield return Delay(1.2f);
        RemoveEyelids();

        yield return Reply(Line("真是死里逃生。", "That was close."));
        Play(PARTNER, "ShakeHead");
        yield return Partner(
            Line(
                "没想到你真做到了。照这个水平，以后你一个人也能活下去。",
                "I didn't think you'd do it. At this rate you could survive on your own."
            )
        );
        yield return Reply(Line("多亏你教得好。", "I had a good teacher."));
        Play(PLAYER, "Beaten");
        SetCameraFollowBlur("", true, 2, 1.5f);
        yield return Delay(0.8f);
        Play(PLAYER, "Idle");
        yield return Partner(Line("你怎么了？", "What's the matter with you?"));

        // The state is set before SaveRoom, so the save already stands at the last night.
        // WorldMap_mobile tests for this same value, 1, to steer the hero home.
        SetMissionState(MISSION_PROLOGUE_LAST_NIGHT, 1);
        SaveRoom(MotelRoom);
        yield return Sign引导最终();
    }
}
