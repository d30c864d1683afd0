/*
 * Plays the motel's closing sequence and starts the run for the door. Sign引导最终 clears away what
 * the lessons left, then waits in turn for the collapse, the dragging, the shots and the farewell,
 * and only then gives back the controls and creates the pursuers. The same method is called on
 * entering the room when the nest is already destroyed, so it sets up its own positions, camera
 * and clock and relies on nothing from an earlier play. The camera goes off between the scenes,
 * and people are moved while it is.
 */
namespace Duskhold.Game.Scripts;

// The hero collapses, is dragged to safety, and wakes at dusk beside the dying partner.
public sealed partial class House_203990
{
    /// <summary>
    /// In minutes of the day, 1095. LastLight is 1065, so a clock held back by the lessons moves
    /// forward half an hour here and never back. A resumed game uses the same value.
    /// </summary>
    const int WakingTime = 18 * 60 + 15;

    /// <summary>The zombies that the partner shot while the hero lay senseless.</summary>
    static readonly (int EnemyID, string Point, string Name)[] Fallen =
    [
        (100009, "ArtFight05", "ZB00"),
        (100002, "ZB01", "ZB01"),
        (100005, "ZB02", "ZB02"),
        (100000, "ZB03", "ZB03"),
    ];

    /// <summary>
    /// Created alive after the farewell, unlike the fallen, so none of them is about while the
    /// partner speaks.
    /// </summary>
    static readonly (int EnemyID, string Point, string Name)[] Pursuers =
    [
        (100009, "RunOut01", "Out1"),
        (100002, "RunOut02", "Out2"),
        (100015, "RunOut03", "Out3"),
        (100000, "RunOut04", "Out4"),
        (100001, "RunOut05", "Out5"),
        (100003, "ArtFight06", "Out6"),
        (100016, "ArtFight09", "Out7"),
        (100000, "ArtFight08", "Out7"),
    ];

    /// <summary>The seconds by which captions stay longer in the languages that need it.</summary>
    static float ReadingTime => language is Setting.LAN_ENGLISH or Setting.LAN_TURKISH ? 0.5f : 0;

    /// <summary>The last scene of the training.</summary>
    IEnumerator Sign引导最终()
    {
        // The partner leaves the team and loses the AI first, so that neither moves her or him
        // while the script does the placing.
        LeaveTeam(PARTNER);
        SetAI(PARTNER, "");
        // The run at dusk crosses the same ground as the lessons, and these triggers would start
        // lesson scenes in the middle of it.
        foreach (string trigger in (string[])["ArtFightTrigger", "ADVFightTrigger", "ADVFightTrigger1"])
            SetStoryPointTriggerEnable(trigger, false);
        SetEnemiesVisible(false);
        PutAwayTheLessonsDead();
        yield return Collapse();
        yield return DraggedAway();
        yield return ShotsInTheDark();
        yield return Farewell();

        ShowHud(UI_控制界面);
        foreach (var (enemyID, point, name) in Pursuers)
            CreateEnemy(enemyID, point, name);
        // Called after the loop so that it covers the pursuers just created.
        SetEnemiesInFight(true);
    }

    IEnumerator Collapse()
    {
        // The camera hangs on the same point where the hero is placed, so the player sees through
        // his eyes.
        const string Eyes = "GuideEnd01";
        // The camera is off while the two are placed and the view is set; otherwise the jump would
        // be seen.
        OnOffCamera(false);
        HideHud(UI_全部);
        SetCameraFollowBlur("", false);
        Place(PARTNER, "GuideEnd02");
        Place(PLAYER, "GuideEnd01");
        FaceEachOther(PARTNER);
        SetCameraFollow(Eyes, new(0.2f, 1.75f, 0.8f), new(20, 18, 0));
        SetCameraFollowBlur(Eyes, true, 2, 1.8f);
        OnOffCamera(true);
        OpenEyes(1.2f);
        yield return Delay(1.2f);

        PlayMusicFadeIn(SOUND_HEARTBEAT, 8);
        yield return Alone(Line("头好晕……眼前越来越模糊……", "So dizzy… everything's blurring…"));
        // Not waited for, so the blinking runs over the camera moves below, which take 4.6 seconds
        // together.
        BlinkAfter(1.6f, 2.4f);
        yield return MoveCameraFollow(Eyes, new(-0.2f, 0, -0.1f), new(0, 0, 8), 0.6f);
        yield return MoveCameraFollow(Eyes, new(0.2f, 0, 0.1f), new(0, 0, -8), 1.2f);
        yield return MoveCameraFollow(Eyes, new(-0.2f, 0, -0.1f), new(0, 0, 8), 0.6f);
        // The three moves before this are small sways with a roll of 8 to either side. This one is
        // the fall: 1.2 downward with a roll of 80.
        yield return MoveCameraFollow(Eyes, new(1, -1.2f, 0.4f), new(2, 0, -80), 1.6f);
        yield return TurnCamera(Eyes, new(4, 0, 0), 0.6f);

        CloseEyes(1);
        OnOffCamera(false);
        // The follow point and the eyelids are cleared once the camera is off, so the change back
        // is not seen.
        EndCloseUp(Eyes);
        RemoveEyelids();
        yield return Delay(1);
        yield return Thought(
            Line("我这是怎么了……不能在这时候倒下……", "What's happening to me? I can't fall now…"),
            2.4f,
            1.9f
        );
        StopMusic(SOUND_HEARTBEAT);
    }

    /// <summary>
    /// Two stretches, each built alike: the sound in the dark first, then the placing and the
    /// camera, then Drag. The first is seen from low at the side, the second from above.
    /// </summary>
    IEnumerator DraggedAway()
    {
        PlayMusic(SOUND_DRAGGING);
        yield return Delay(1.6f);
        Place(PARTNER, "GuideEnd04");
        Place(PLAYER, "GuideEnd03");
        SetCameraFollow("GuideEnd03", new(-1.2f, 0.35f, 0.4f), new(10, 100, 0));
        SetPlayerAutoSwitchMove(false);
        yield return Drag(180, "GuideEnd03");
        yield return Delay(1.6f);

        StopMusic(SOUND_DRAGGING);
        PlayMusicFadeIn(SOUND_DUSK_WARNING, 1, 3);
        // English and Turkish get 0.6 here and not ReadingTime's 0.5, which makes the caption's
        // times 3.0 and 2.5; the other languages keep 2.4 and 1.9.
        float longer = ReadingTime > 0 ? 0.6f : 0;
        yield return Thought(
            Line("天快黑了……我得起来……", "It's almost night… I have to get up…"),
            2.4f + longer,
            1.9f + longer
        );
        PlayMusicFadeOut(SOUND_DUSK_WARNING, 5, 3);

        PlayMusic(SOUND_DRAGGING);
        yield return Delay(1.8f);
        // Both face 270 and are dragged toward 90, the exact opposite, so they travel backwards.
        Place(PARTNER, "GuideEnd06", 270);
        Place(PLAYER, "GuideEnd05", 270);
        SetCameraFollow("GuideEnd05", new(0, 1.2f, 0.75f), new(65, -90, 0));
        SetCameraFollowBlur("GuideEnd05", true, 2, 1.8f);
        yield return Drag(90, "GuideEnd05");
        SetPlayerAutoSwitchMove(true);
    }

    /// <summary>Between two black screens, the partner drags the hero backwards past the story camera.</summary>
    IEnumerator Drag(float angle, string camera)
    {
        const int Backwards = MOVE_FLAG_BACKWARD | MOVE_FLAG_STATIC_PATH;
        OnOffCamera(true);
        // Both get the same angle and the same numbers, which keeps the partner's hands and the
        // hero's body together. Change one and they drift apart.
        yield return Parallel(
            MoveRole(PARTNER, angle, 1.5f, 3, MOVE_DRAWBACK, Backwards),
            MoveRole(PLAYER, angle, 1.5f, 3, MOVE_COMA, Backwards)
        );
        OnOffCamera(false);
        EndCloseUp(camera);
    }

    /// <summary>
    /// The camera is still off from the last Drag, so the horde, the shots and the captions have to
    /// tell this part by themselves.
    /// </summary>
    static IEnumerator ShotsInTheDark()
    {
        yield return InputSpokenWords(
            NAME_PLAYER,
            60,
            COLOR_RED,
            Line("我不想死在这里！", "I don't want to die here!"),
            0.1f,
            0.5f,
            2.4f,
            1
        );
        HordeApproaches(18, 12);
        yield return Delay(1.2f);
        yield return Shot(0.8f);
        yield return Shot(0.5f);

        HordeFallsSilent();
        HordeApproaches(18, 12);
        // Roles 1 and 2 have a line that names the partner as he or she. For another role the
        // thought is left out and the shots follow directly.
        if (roleID is 1 or 2)
        {
            var regret =
                roleID == 1
                    ? Line("他在保护我……是我连累了他……", "He's protecting me… and I dragged him into this…")
                    : Line("她在保护我……是我连累了她……", "She's protecting me… and I dragged her into this…");
            yield return Thought(regret, 2.4f + ReadingTime, 1.5f + ReadingTime);
        }
        yield return Shot(0.8f);
        yield return Shot(0.6f);
        HordeFallsSilent();
        yield return Shot(0.8f);
    }

    /// <summary>
    /// The hero wakes at dusk. The hours out cold were hours of rest, so he gets up with his breath back however the nest
    /// left him: the run for the door, and every retry of it, begins with the same chance.
    /// </summary>
    static IEnumerator Farewell()
    {
        yield return CatchBreath();
        // All the placing, the clock and the bodies are settled before the camera comes on below.
        Place(PARTNER, "ArtFight04");
        Place(PLAYER, "ArtFight03");
        Face(PLAYER, PARTNER);
        Play(PARTNER, "IdleInjured");
        SetNPCCanFaceToPlayer(PARTNER, false);
        // LatestMinute must already be null here, which needs the last-night mission at 1, since
        // 18:15 lies past the limit it sets during the training.
        gameTime = WakingTime;
        CameraMove(GetRolePosition(PARTNER));
        // Brings back what the collapse hid, but not the controls: those wait until the farewell
        // has ended.
        ShowHud(UI_背包, UI_人物四属性, UI_人物头像和体力槽, UI_僵尸血条, UI_小地图, UI_时钟, UI_装备框);
        HideHud(UI_第几天);
        SetEnemiesVisible(true);
        // Created dead. The enemies were made visible just before, so the bodies are there when he
        // opens his eyes.
        foreach (var (enemyID, point, name) in Fallen)
            CreateEnemy(enemyID, point, name, alive: false);
        OnOffCamera(true);
        OpenEyes(0.8f);
        // As long as the eyes take to open. Removing the eyelids sooner would cut the opening
        // short.
        yield return Delay(0.8f);
        RemoveEyelids();

        yield return Partner(
            Line("咳……你总算醒了。快走，僵尸已经发狂了。", "(Coughs.) Awake at last. Go. They've gone berserk.")
        );
        yield return Reply(Line("我不能丢下你，跟我一起走！", "I'm not leaving you. You're coming with me."));
        yield return Partner(
            Line(
                "我不行了。走吧，它们快围上来了，我也没子弹了。",
                "I won't make it. Go. They're closing in, and I'm out of bullets."
            )
        );
        yield return Reply(Line("可是……", "But…"));
        yield return Partner(
            Line(
                "别废话，走！<color=#ff0000>一直跑回避难所</color>，别回头。",
                "No more talk. <color=#ff0000>Run for the shelter</color>, and don't look back."
            )
        );
        yield return Reply(Line("……", "…"));
        yield return Partner(Line("你……一定要……逃出去……", "You… must… get out…"));
        Play(PARTNER, "Dead");
        // Leaves a second for the death to be seen before the controls return and the pursuers
        // appear.
        yield return Delay(1);
    }
}
