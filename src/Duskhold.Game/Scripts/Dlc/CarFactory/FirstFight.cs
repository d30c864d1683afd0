/*
 * Runs the first fight, which ends in the hero's collapse whatever he does. FirstSight creates the
 * spider, keeps the hero from dying and begins the battle. Each fall then goes through Sign_主角倒下,
 * which reads MISSION_DLC_OPENING: at 0 he gets up again, at 1 he collapses. The low-health
 * trigger is what moves it to 1, by way of Sign_BOSS低HP, and Collapse undoes the fight's settings
 * and sends him home.
 */
namespace Duskhold.Game.Scripts;

// The fight that cannot be won. The hero gets up after every fall, until she lets out her fog.
public sealed partial class Factory_1203035
{
    /// <summary>
    /// The name given to her on creation, by which all later calls find her. It is also part of the
    /// name of the low-health trigger bound in Init.
    /// </summary>
    const string Spider = "SpiderMonster";
    const int ENEMY_ID_SPIDER_WOMAN = 100019;

    const int BUFF_FOG_POISON = 800013;
    const int BUFF_SECOND_WIND = 800014;
    const int SOUND_POISON_SPRAY = 109110;

    IEnumerator FirstSight()
    {
        CreateEnemy(ENEMY_ID_SPIDER_WOMAN, Lair, Spider);
        // Arms the trigger that leads to Sign_BOSS低HP, without which the hero would go on getting
        // up for ever. She must have been created first.
        SetAIProperty(Spider, "TriggerLowHp", "True");
        SetAIProperty(Spider, "LowHp", "80");
        // The hero's falls are handled by the script instead of ending the game. Collapse takes
        // this back.
        SetUndead(true);
        RoleFaceTo(Spider, 180);
        yield return StepWithCamera(PLAYER, 0, Pace, 1.6f, MOVE_RUN);
        yield return Alone(Line("果然是个难缠的东西。", "So. It is as bad as they said."));
        yield return Pan(Lair, 2.5f);
        yield return Playing(Spider, "TentacleForwardAttack");
        yield return Delay(0.2f);
        yield return StepWithCamera(Spider, 180, 1.6f, 6);
        yield return Playing(Spider, "TentacleForwardAttack");
        yield return Pan(HeroPosition, 2);
        yield return Alone(Line("看来，一场恶战是躲不掉了。", "There is no way round this but a hard fight."));
        // Both are set for later: the gate now shows a dead grid, and because it also counts as
        // built, it will show a live one when the rematch clears the closed state.
        SetMissionState(MISSION_GRID_CLOSED, 1);
        SetMissionState(MISSION_GRID_BUILT, 1);
        // Comes last, so that music and boss view start only after the talk and the camera moves.
        BeginBattle(Spider);
    }

    /// <summary>She is hurt, and poisons the hall.</summary>
    static IEnumerator Sign_BOSS低HP()
    {
        yield return Pan(GetRolePosition(Spider), 1);
        Face(Spider, PLAYER);
        PlaySound(SOUND_POISON_SPRAY);
        yield return Playing(Spider, "Poison");
        ShowPoisonFog();
        // The turning point: from here on the hero's next fall leads to Collapse and no longer to
        // GetUpAgain.
        SetMissionState(MISSION_DLC_OPENING, 1);
        // Takes away the help that GetUpAgain gave at the first fall, so that it does not last
        // into the fog.
        RemoveBuff(BUFF_SECOND_WIND);
        yield return Alone(Line("这是什么鬼东西？！", "What the hell is this stuff?!"));
    }

    /// <summary>The hero is down.</summary>
    IEnumerator Sign_主角倒下() => Is(MISSION_DLC_OPENING, 1) ? Collapse() : GetUpAgain();

    static IEnumerator GetUpAgain()
    {
        // Read once and kept, because the value is set further down. Reading it again for the last
        // line would make the first fall look like a later one.
        bool isFirstFall = GetTmpValue(TMP_STOOD_UP) != 1;
        yield return Playing(PLAYER, "KneelDown");
        Play(PLAYER, "KneelIdle");
        yield return Alone(
            isFirstFall
                ? Line("你以为这样就能打倒我？", "You think that is enough to put me down?")
                : Line("该死，我真是老了。", "Damn it. I really am getting old.")
        );
        yield return RecoverPower(5);
        yield return Playing(PLAYER, "StandUp");
        Play(PLAYER, "Idle");
        ForceHealth();
        if (isFirstFall)
        {
            // Given at the first fall only; later falls restore him but add no further buff.
            AddBuff(BUFF_SECOND_WIND);
            SetTmpValue(TMP_STOOD_UP, 1, CLEAR_WHEN_SAVE);
        }
        yield return Alone(
            isFirstFall
                ? Line("来吧，不死不休！", "Come on, then. To the death!")
                : Line("我还不能倒下。", "I cannot fall. Not yet.")
        );
    }

    IEnumerator Collapse()
    {
        // The fog's poison is taken off before the scene begins, and once more before he goes
        // home.
        RemoveBuff(BUFF_FOG_POISON);
        SetCameraFollowBlur("", true);
        yield return Stagger();
        PlayMusicFadeOut(SOUND_PLAGUE_BATTLE_MUSIC, BattleMusicSwell, BattleMusicSlot);
        yield return Delay(1.4f);
        yield return BlackOut();
        yield return Delay(0.5f);
        yield return Thought(Line("这毒雾……到底是什么……", "This fog… what is it…"));
        // Done while the screen is dark, so that the boss view is gone and she faces him when his
        // eyes open again.
        SwitchBossView(Spider, false);
        Face(Spider, PLAYER);
        yield return Delay(2.5f);

        ComeRound();
        yield return Delay(2.8f);
        PlaySound(SOUND_HERO_IN_PAIN);
        yield return Playing(PLAYER, "Deadonce");
        Play(PLAYER, "Deadonce", 1);
        yield return BlackOut();
        yield return Thought(Line("意识……越来越模糊了……", "My mind… is going…"));

        // Hidden for the rescue, which is only heard: a voice from UNSEEN and the sound of
        // dragging. They are made visible again before the hero leaves.
        SetEnemiesVisible(false);
        ForceHealth();
        power++;
        yield return Aside(
            UNSEEN,
            Line(
                "怎么偏偏碰上他了……算了，光靠我一个人也不成，救他一回吧。",
                "Of all the people to run into… Well, I can't do this alone. I'll save him."
            )
        );
        yield return Sounding(SOUND_DRAGGING, Delay(3.6f));
        RemoveBuff(BUFF_FOG_POISON);
        // Ends the protection that FirstSight set, so that it does not go home with him.
        SetUndead(false);
        SetEnemiesVisible(true);
        GoHome();
    }
}
