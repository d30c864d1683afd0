/*
 * Runs the end of the plant story, from the hero's first look at the generator to the escape that
 * opens the third chapter. Progress is kept in MISSION_WAR, which climbs from BombSet through
 * WarFighting to WarDead, and in TMP_COUNTDOWN, which is 1 while the fuse burns. Touching the
 * generator can lead to a menu, and setting the bomb there starts the countdown. The door triggers
 * of this class then read that state: the core door brings War in, and the gate calls Escape. If
 * the countdown finishes first, the trigger bound for the hero's room ends the game.
 */
namespace Duskhold.Game.Scripts;

// The bomb is set at the generator. War bars the door, and the countdown runs on through the fight.
public sealed partial class Factory_203034
{
    /// <summary>
    /// Values of MISSION_WAR, in the order they are reached. Anything above 0 makes the generator
    /// answer that the countdown is running, while the core door compares exact values to choose
    /// between War's entrance and a locked door.
    /// </summary>
    const int BombSet = 1;
    const int WarFighting = 2;
    const int WarDead = 3;

    const int CHOOSE_SET_BOMB = 505901;
    const int DIALOG_SET_BOMB = 506911;
    const int DIALOG_NOT_YET = 506912;

    const string BOSS_WAR = "War";
    const int ENEMY_ID_WAR = 100017;
    const int SOUND_EVACUATION_WARNING = 109111;
    const int FuseMinutes = 270;

    /// <summary>
    /// Raised once the bomb is set and lowered by Escape. The yard uses it to restart the warning
    /// sound, and the gate uses it to put the escape ahead of any talk about a companion.
    /// </summary>
    static bool IsTicking => GetTmpValue(TMP_COUNTDOWN) == 1;

    /// <summary>With nobody at the console, the hero sees the generator once there is a plan to blow it up.</summary>
    IEnumerator NoticeGenerator()
    {
        // LookAtGenerator sets MISSION_GENERATOR_SEEN to 1, so this scene does not come twice. It
        // also waits until MISSION_BOMB is above 0.
        if (!Is(MISSION_GENERATOR_SEEN, 0) || GetMissionState(MISSION_BOMB) <= 0)
            yield break;
        yield return Alone(Line("那边是什么东西？", "What's that, back there?"));
        yield return RunIn();
        SetPlayerAutoSwitchMove(true);
        // MISSION_BOMB at 1 means the materials are still to be gathered. Past that, the bomb
        // itself decides: at 2 with no bomb carried, he thinks of fetching it from home.
        yield return LookAtGenerator(
            Is(MISSION_BOMB, 1)
                ? Line(
                    "那就是要炸掉的发电机。还是先去收集材料吧。",
                    "That's the generator we have to blow up. I'd better gather the materials."
                )
            : HasItem(THING_TIME_BOMB, 1)
                ? Line("那就是发电机。是时候炸掉它了。", "That's the generator. Time to blow it up.")
            : Line(
                "那就是发电机。回家拿上定时炸弹，再来炸掉它。",
                "That's the generator. I'll fetch the time bomb from home and blow it up."
            )
        );
    }

    /// <summary>
    /// AtTheConsole uses this too, so whichever scene shows the generator first keeps the other
    /// from showing it again.
    /// </summary>
    static IEnumerator LookAtGenerator(StoryLine thought)
    {
        yield return CameraMove(0, 10, 2);
        yield return Alone(thought);
        SetMissionState(MISSION_GENERATOR_SEEN, 1);
        yield return Pan(HeroPosition, 2);
    }

    /// <summary>The generator is touched.</summary>
    static IEnumerator Dialog电厂核心与发电机交互() =>
        GetMissionState(MISSION_WAR) > 0
            ? Alone(Line("倒计时已经在走了，快离开这里！", "The countdown's running. I have to get out!"))
        : GetMissionState(MISSION_BOMB) <= 0
            ? Alone(
                Line(
                    "好大的发电机。它是怎么一直运转到现在的？",
                    "That's a big generator. How has it kept running all this time?"
                )
            )
        : Is(MISSION_BOMB, 1)
            ? Alone(
                Line(
                    "要炸的就是这台发电机。先去收集材料吧。",
                    "This is the generator to blow up. I need to gather the materials."
                )
            )
        : !HasItem(THING_TIME_BOMB, 1)
            ? Alone(
                Line(
                    "就是这台发电机，可定时炸弹不在身上。得抓紧了。",
                    "This is the generator, but I don't have the time bomb with me. I'd better hurry."
                )
            )
        : DukeIsHere
            ? Alone(
                Line(
                    "现在可不能炸，先去看看杜克博士怎么样了。",
                    "I can't blow it up now. First I'll see how Dr. Duke is doing."
                )
            )
        : FloatIsHere
            ? Alone(
                Line(
                    "现在可不能炸，先去看看弗洛特怎么样了。",
                    "I can't blow it up now. First I'll see how Float is doing."
                )
            )
        : AskAboutBomb();

    /// <summary>
    /// The generator dialog comes here after ruling out a set bomb, a missing plan, a missing time
    /// bomb and an escort that is still open. The handlers given to AddTalk run when their choice
    /// is picked.
    /// </summary>
    static IEnumerator AskAboutBomb()
    {
        yield return Alone(
            Line(
                "就是这台发电机。做好准备，<color=#ff0000>装好炸弹就得马上逃</color>。",
                "This is the generator. I must be ready: <color=#ff0000>once the bomb is set, I run</color>."
            )
        );
        AddTalk(
            CHOOSE_SET_BOMB,
            DIALOG_SET_BOMB,
            Line("准备好了，炸掉发电机。", "I'm ready. Blow up the generator."),
            Sign安置炸弹,
            1
        );
        AddTalk(
            CHOOSE_SET_BOMB,
            DIALOG_NOT_YET,
            Line("还没准备好，再等等。", "I'm not ready. Better wait."),
            Sign不安置炸弹,
            0
        );
        yield return BeginTalk(CHOOSE_SET_BOMB);
    }

    /// <summary>The hero sets the bomb.</summary>
    static IEnumerator Sign安置炸弹()
    {
        yield return Alone(Line("既然来了，现在就炸了它。", "I'm here now. Let's get it done."));
        yield return MoveRole(PLAYER, Point("BOSS2"), Pace);
        RoleFaceTo(PLAYER, 270);
        Play(PLAYER, "StandSearch");
        yield return Delay(2);
        Play(PLAYER, "Idle");
        GiveItem(THING_TIME_BOMB, 1);
        // Set before the next line is spoken, so from here the core door answers with War's
        // entrance and the generator no longer offers the menu.
        SetMissionState(MISSION_WAR, BombSet);
        yield return Alone(Line("倒计时开始了，马上离开！", "The countdown has started. Time to go!"));
        PlayMusic(SOUND_EVACUATION_WARNING, WarningSlot);
        OpenCountdown(FuseMinutes);
        SetTmpValue(TMP_COUNTDOWN, 1, CLEAR_WHEN_SAVE);
    }

    /// <summary>The hero thinks better of it.</summary>
    static IEnumerator Sign不安置炸弹() =>
        Alone(
            Line("现在就炸太冒失了，准备好了再来。", "It would be rash to do it now. I'll come back when I'm ready.")
        );

    IEnumerator WarBurstsIn()
    {
        // Moved on first, so touching the door again finds the fight under way and does not create
        // a second War.
        SetMissionState(MISSION_WAR, WarFighting);
        CreateEnemy(ENEMY_ID_WAR, "BOSS2");
        // He stays hidden while he is moved to his starting point and turned to the hero, so that
        // he is first seen in the teleport animation.
        SetRoleVisible(BOSS_WAR, false);
        Place(BOSS_WAR, "BOSS2Begin");
        Face(BOSS_WAR, PLAYER);
        SetRoleVisible(BOSS_WAR, true);
        yield return Playing(BOSS_WAR, "TeleportAppear");
        yield return Parallel(Playing(BOSS_WAR, "Attack"), MoveRole(PLAYER, 300, Pace, 1.2f));
        Face(PLAYER, BOSS_WAR);
        yield return Alone(Line("这是什么怪物？！", "What is that thing?!"));
        // The hero set this scene off by going to the door, so his passage has to be stopped or he
        // would walk out of the fight.
        KeepInCore();
        PlayMusicFadeIn(SOUND_NEST_BATTLE_MUSIC, 10, FightMusicSlot);
        SwitchBossView(BOSS_WAR, true);
    }

    /// <summary>War is dead.</summary>
    static IEnumerator SignBOSS战争胜利()
    {
        PlayMusicFadeOut(SOUND_NEST_BATTLE_MUSIC, 6, FightMusicSlot);
        SwitchBossView(BOSS_WAR, false);
        // The core door now matches neither the bomb case nor the fight and no longer holds the
        // hero, while the yard's door back into the core turns him away.
        SetMissionState(MISSION_WAR, WarDead);
        yield return null;
    }

    /// <summary>The end of the second chapter.</summary>
    static IEnumerator Escape()
    {
        // IsTicking turns false here, so the gate stops treating the hero as being on the run.
        SetTmpValue(TMP_COUNTDOWN, 0, CLEAR_WHEN_SAVE);
        CloseCountdown();
        SetMissionState(Mission_BB二章后通知玩家参加集会1开启2结束, 1);
        SetMissionState(MISSION_CHAPTER, 3);
        SetMissionState(MISSION_NORTH_CITY_OPEN, 1);
        CloseSearchPoint();
        yield return Alone(Line("总算逃出来了，好险。", "Out at last. That was close."));
    }

    /// <summary>The bomb goes off with the hero in the core.</summary>
    static IEnumerator Trigger倒计时爆炸1()
    {
        // War may still be fighting, so his music is stopped here. The yard's version has no need
        // to, since leaving the core already stopped it.
        StopMusic(SOUND_NEST_BATTLE_MUSIC, FightMusicSlot);
        yield return GameOver(GAMEOVER_EXPLOSION);
    }

    /// <summary>The bomb goes off with the hero in the yard.</summary>
    static IEnumerator Trigger倒计时爆炸2() => GameOver(GAMEOVER_EXPLOSION);
}
