/*
 * Stages what follows the boss's defeat, from the last words to the hero's capture, and then hands
 * on to the scenes up to the burial. SignBOSS阵亡 is the entry and plays its steps through InTurn.
 * In the struggle, SignNo9动作, SignBB动作, Sign镜头1 and Sign慢镜头 run in parallel and keep step through
 * Cue values, which one track sets with Give and others wait for with Await. The chain runs from
 * the slam to the camera, the first tentacle, the leap and two shots, and last the second
 * tentacle.
 */
namespace Duskhold.Game.Scripts;

// Beaten, he draws new strength from the fog and catches the hero. Four tracks play side by side and give each other cues.
public sealed partial class Apartment_1203043
{
    const int ENEMY_ID_TENTACLE = 100097;
    const string FirstTentacle = "ChanRao";
    const string SecondTentacle = "ChanRao1";

    const string Onlooker = "New";

    const int SOUND_HEAVY_PISTOL = 105111;
    const int SOUND_TENTACLE_BURSTS_OUT = 107030;
    const int SOUND_BURST_OF_POWER = 107032;
    const int SOUND_TENTACLE_SLAM = 107033;

    /// <summary>Temporary values, each 1 once a track has got that far.</summary>
    enum Cue
    {
        FirstTentacleOut = TMP_CUE_FIRST_TENTACLE_OUT,
        Slammed = TMP_CUE_SLAMMED,
        CameraAtHisFeet = TMP_CUE_CAMERA_AT_HIS_FEET,
        CameraOnTheLeap = TMP_CUE_CAMERA_ON_THE_LEAP,
        FirstTentacleGone = TMP_CUE_FIRST_TENTACLE_GONE,
        SecondShotFired = TMP_CUE_SECOND_SHOT_FIRED,
        SecondTentacleOut = TMP_CUE_SECOND_TENTACLE_OUT,
        DogHasHim = TMP_CUE_DOG_HAS_HIM,
    }

    /// <summary>
    /// A cue is not reset while the script runs, so a track that comes late passes Await at once,
    /// and a cue can serve for one moment per run. The flag has the value cleared when the script
    /// stops, ready for another run.
    /// </summary>
    static void Give(Cue cue) => SetTmpValue((int)cue, 1, CLEAR_WHEN_STOP_SCRIPT);

    /// <summary>
    /// Looks once a frame and has no time limit. A cue that is awaited but never given would hold
    /// up its track, and the whole scene with it.
    /// </summary>
    static IEnumerator Await(Cue cue)
    {
        while (GetTmpValue((int)cue) != 1)
            yield return null;
    }

    /// <summary>The boss has fallen.</summary>
    IEnumerator SignBOSS阵亡()
    {
        PlayMusicFadeOut(SOUND_LAST_BOSS_MUSIC, 12, BattleMusicSlot);
        OnOffCamera(false);
        SwitchBossView(FirstForm, false);
        HideHud(UI_全部);
        Place(PLAYER, "DLCNo9Battle3", 75);
        Place(FirstForm, "DLCNo9Battle2");
        Face(FirstForm, PLAYER);
        UseWeapon(THING_HEAVY_PISTOL);
        HoldAim();
        Play(FirstForm, "Tired2");
        CameraMove(HeroPosition);
        yield return Delay(1.2f);
        OnOffCamera(true);
        SetCameraFollow(Onlooker);
        // The victory is recorded before the first line is spoken, not at the end of the long
        // scene.
        SetMissionState(MISSION_DLC决战第九1开启2完成, 2);
        SetMissionState(MISSION_ZIVOV_TAKEN, 1);
        yield return InTurn(
            ToMonster(Line("你还有什么要说的？", "Have you anything more to say?")),
            Monster(Line("你以为你已经赢了？", "You think you've won, do you?")),
            ToMonster(Line("还有什么花招，尽管使出来。", "If you have any tricks left, use them.")),
            Monster(
                Line(
                    "你忘了，这是我的地盘。在这里，我的力量永不枯竭。",
                    "You forget whose ground this is, boss. Here my power never runs dry."
                )
            ),
            ToMonster(Line("你在干什么？住手！", "What are you doing? Stop!")),
            Delay(0.2f),
            Parallel(SignBB开枪(), SignNo9吸毒()),
            Monster(Line("真是美味……我的力量在燃烧！", "Delicious… I can feel it burning in me!")),
            Parallel(SignBB动作(), SignNo9动作(), Sign镜头1(), Sign慢镜头()),
            AtHisMercy(),
            HamburgToTheRescue(),
            ZadiFlees(),
            Burial()
        );
        ShowHud(UI_全部);
        EquipWeapon();
        PlayMusicFadeOut(SOUND_CHAPTER_THEME, 6, BattleMusicSlot);
    }

    /// <summary>
    /// The attack clip takes him out of his aiming pose, so HoldAim puts him back for the next shot
    /// or line.
    /// </summary>
    static IEnumerator Fire()
    {
        PlaySound(SOUND_HEAVY_PISTOL);
        yield return Playing(PLAYER, "Attack");
        HoldAim();
    }

    /// <summary>The hero fires three times.</summary>
    static IEnumerator SignBB开枪() => InTurn(Delay(0.5f), Fire(), Delay(0.8f), Fire(), Delay(0.8f), Fire());

    /// <summary>Vuveda Zadi draws on the fog.</summary>
    static IEnumerator SignNo9吸毒()
    {
        Play(FirstForm, "Tired");
        yield return Delay(2.8f);
        PlaySound(SOUND_BURST_OF_POWER);
        yield return Playing(FirstForm, "Burst");
    }

    /// <summary>His track: two tentacles come up through the floor.</summary>
    static IEnumerator SignNo9动作()
    {
        yield return Sneer(FirstForm);
        yield return Delay(0.2f);
        PlaySound(SOUND_TENTACLE_SLAM);
        Play(FirstForm, "TentacleAttack");
        yield return Delay(0.05f);
        Give(Cue.Slammed);
        // Holds the first tentacle back until the camera has come down to the floor, so that its
        // bursting out is seen.
        yield return Await(Cue.CameraAtHisFeet);

        // DLCNo9Battle3 is where SignBOSS阵亡 stood the hero, so it comes up under him. The second
        // rises at DLCNo9Battle4, where he is placed after his leap.
        yield return RaiseTentacle(FirstTentacle, "DLCNo9Battle3");
        Give(Cue.FirstTentacleOut);
        yield return Delay(1.2f);
        yield return Playing(FirstTentacle, "Hide");
        Give(Cue.FirstTentacleGone);
        yield return Await(Cue.SecondShotFired);

        yield return RaiseTentacle(SecondTentacle, "DLCNo9Battle4");
        yield return Delay(0.8f);
        Give(Cue.SecondTentacleOut);
        yield return Delay(0.4f);
        Play(SecondTentacle, "Attack");
        yield return Delay(0.8f);
    }

    /// <summary>
    /// Returns as soon as the Show clip starts, without waiting for it. The delays in SignNo9动作
    /// therefore run while the tentacle is still rising.
    /// </summary>
    static IEnumerator RaiseTentacle(string tentacle, string storyPointName)
    {
        CreateEnemy(ENEMY_ID_TENTACLE, storyPointName, tentacle);
        ShowLimbs(tentacle, true);
        yield return Delay(0.2f);
        PlaySound(SOUND_TENTACLE_BURSTS_OUT);
        Play(tentacle, "Show");
    }

    static void ShowLimbs(string tentacle, bool areShown)
    {
        SetRoleChildVisible(tentacle, "BOSS5-chushou", areShown);
        SetRoleChildVisible(tentacle, "BOSS5-chushou001", areShown);
    }

    /// <summary>The hero's track: he leaps back, fires twice and is caught.</summary>
    IEnumerator SignBB动作()
    {
        yield return Await(Cue.FirstTentacleOut);
        Play(PLAYER, "Idle");
        yield return Playing(PLAYER, "JumpBackward");
        Play(PLAYER, "JumpBackward", 1);
        // The hero holds the end of the jump until the camera has turned. Only then is he placed
        // at the landing point and the view reset by AimAlong.
        yield return Await(Cue.CameraOnTheLeap);
        Place(PLAYER, "DLCNo9Battle4");
        AimAlong(75);
        HoldAim();

        yield return Await(Cue.FirstTentacleGone);
        yield return Fire();
        yield return Delay(0.4f);
        AimAlong(60);
        yield return Fire();
        Give(Cue.SecondShotFired);

        yield return Await(Cue.SecondTentacleOut);
        PlaySound(SOUND_HERO_IN_PAIN);
        Play(PLAYER, "TwineIdle1");

        // Turns the hero, 75 degrees for the first shot and 60 for the second, but frames both
        // alike. The view keeps the angles and field of view on which Sign镜头1 ended, and that
        // track has finished by then, so the two do not pull at the camera together.
        void AimAlong(float angle)
        {
            RoleFaceTo(PLAYER, angle);
            SetCameraFollow(Onlooker, new(1.125f, 0.6f, 1.881f), new(-1.4f, 290, 0), 12, 70);
        }
    }

    /// <summary>The camera's track: down to the slam, and along the floor to the hero's feet.</summary>
    IEnumerator Sign镜头1()
    {
        // The last two moves share this position, so the second is a pure turn. Its yaw of 290 is
        // the same heading as -70, 44 degrees on from -26.
        var atHisFeet = new Vector3(1.16f, 0.6f, 0.64f);
        yield return MoveCameraFollowDst(Onlooker, new(-0.1f, 3.1f, 2), new(48, 76, 0), 1.6f, 10, 40);
        yield return Await(Cue.Slammed);
        yield return MoveCameraFollowDst(Onlooker, new(-0.1f, 2, 2.53f), new(56, 76, 0), 0.4f, 10, 45);
        // The roof is switched on just before the camera drops to 0.6 from the floor, since until
        // then it has looked down from above. ZadiFlees switches it off.
        SetDynamicBlockActive("Roof", true);
        yield return MoveCameraFollowDst(Onlooker, atHisFeet, new(21, -26, 0), 0.8f, 12, 70);
        Give(Cue.CameraAtHisFeet);
        yield return Await(Cue.FirstTentacleOut);
        yield return MoveCameraFollowDst(Onlooker, atHisFeet, new(-1.4f, 290, 0), 0.5f, 12, 70);
        Give(Cue.CameraOnTheLeap);
    }

    /// <summary>The track of time, which slows for the leap and for the catch.</summary>
    static IEnumerator Sign慢镜头()
    {
        yield return Await(Cue.FirstTentacleOut);
        yield return Delay(0.2f);
        yield return AtSpeed(0.1f, 0.15f);
        yield return Await(Cue.SecondShotFired);
        yield return Delay(0.1f);
        yield return AtSpeed(0.25f, 0.3f);
        yield return AtSpeed(1.5f, 1);

        // Time scale is global, so it slows the other three tracks as well, and it goes back to 1
        // after each stretch. The delay counts scaled time: 0.15 at a scale of 0.1 lasts 1.5 real
        // seconds, 0.3 at 0.25 lasts 1.2, and 1 at 1.5 about 0.67.
        static IEnumerator AtSpeed(float scale, float scaledSeconds)
        {
            timeScale = scale;
            yield return Delay(scaledSeconds);
            timeScale = 1;
        }
    }
}
