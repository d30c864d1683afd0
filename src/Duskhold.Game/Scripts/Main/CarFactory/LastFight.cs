/*
 * Runs the fight with Death from the hero's entrance to the ID card on its body. FaceDeath chooses
 * the boss from the fog state and turns the bottles blown in at the ventilator into a countdown;
 * when that runs out, Trigger毒雾倒计时 gives the boss its full data in the middle of the fight.
 * DeathFalls cleans up, rearranges the scene behind closed eyes and hands over to Sign_死神战胜后,
 * which records the victory and offers the card. A card that does not fit in the bag is picked up
 * later through the IDCard trigger.
 */
namespace Duskhold.Game.Scripts;

// The fight with Death, and the card that it carries.
public sealed partial class Factory_203035
{
    const int ENEMY_ID_DEATH = 100029;
    const int ENEMY_ID_DEATH_IN_FOG = 100030;
    const int WoundFromBB = 400;
    const int MinutesPerBottle = 20;
    /// <summary>
    /// Caps the countdown, not the bottles: anything beyond 8 is still used up at the ventilator
    /// but adds no time, so the longest countdown is 8 × 20 = 160.
    /// </summary>
    const int MostBottles = 8;

    const string WayBack = "Factory_Door_Leave";

    IEnumerator FaceDeath()
    {
        yield return RunOn(270, 2.4f);
        SetStoryPointTriggerEnable("Poison1", false);
        CloseWeb();
        yield return Alone(Line("来吧，决一死战的时候到了。", "Come on, then. To the death."));
        // Only state 1 brings the full-strength Death. BlowIn sets the state to 0, so blown-in fog
        // leads to the other enemy.
        CreateEnemy(Is(MISSION_FOG_BOSS_ROOM, 1) ? ENEMY_ID_DEATH : ENEMY_ID_DEATH_IN_FOG, "DeathIN");
        // Has to follow CreateEnemy, because it takes the 400 from the boss that was just created.
        // It applies from FellWithZivov upwards, when BB's charge has already hurt Death.
        if (GetMissionState(MISSION_BB_CHARGES) >= FellWithZivov)
            AddRoleHp(BOSS_DEATH, -WoundFromBB);
        // Without bottles there is no countdown at all. With 3 it is opened at 60, with 10 at 160
        // because of the cap.
        if (GetMissionState(MISSION_BOTTLES_BLOWN_IN) is > 0 and var bottles)
            OpenCountdown(Math.Min(bottles, MostBottles) * MinutesPerBottle);
        PlayMusicFadeIn(SOUND_DEATH_BATTLE_MUSIC, 20, FightMusicSlot);
        SwitchBossView(BOSS_DEATH, true);
    }

    /// <summary>The fog runs out, and Death has its full strength back.</summary>
    static IEnumerator Trigger毒雾倒计时()
    {
        // The countdown may end when no battle is raging; then nothing is said and the boss is
        // left alone.
        if (!Is(MISSION_LAST_BATTLE, LastBattleRaging))
            yield break;
        Face(PLAYER, BOSS_DEATH);
        yield return LiftFog();
        // State 1 matches what FaceDeath tests, so if the fight is set up again Death appears
        // without fog. The boss now on the field is switched by SetRoleData below, which changes
        // its data without creating a second one.
        SetMissionState(MISSION_FOG_BOSS_ROOM, 1);
        yield return Alone(
            Line("该死，毒雾散了。接下来更难打了。", "Damn it, the fog's gone. It gets harder from here.")
        );
        SetRoleData(BOSS_DEATH, ENEMY_ID_DEATH);
        CloseCountdown();
    }

    /// <summary>BB goes down at the hero's side. He is up again when it is over.</summary>
    static IEnumerator SignBB死亡()
    {
        // Applies only when BB fights beside the hero, with MISSION_BB_CHARGES at 0, and Death
        // still stands. A fall after the boss is dead has no scene.
        if (!Is(MISSION_BB_CHARGES, 0) || !IsRoleAlive(BOSS_DEATH))
            yield break;
        // Tells TriggerDoor决战死神不可离开 that BB can no longer speak up. It is temporary, unlike
        // MISSION_BB_FATE, which stays as it was, so DeathFalls can stand him up again.
        SetTmpValue(TMP_BB_IS_DOWN, 1, CLEAR_WHEN_LEAVE_AREA);
        yield return BigBrother(Line("我太大意了……你要撑住。", "I was careless… You must hold on."));
        Dismiss(Elder);
        LetTurn(false, Elder);
    }

    /// <summary>The door back, which is held during the battle.</summary>
    static IEnumerator TriggerDoor决战死神不可离开()
    {
        if (!Is(MISSION_LAST_BATTLE, LastBattleRaging))
            yield break;
        // The hero is alone if BB has charged ahead or has gone down in this fight. Then the door
        // is simply locked; otherwise BB scolds him. Both end with the way back blocked.
        bool isAlone = GetMissionState(MISSION_BB_CHARGES) >= Charging || GetTmpValue(TMP_BB_IS_DOWN) == 1;
        yield return isAlone ? DoorIsLocked() : NoSneakingOff();
        StopTransScene(WayBack);
    }

    static IEnumerator DeathFalls()
    {
        const float Lids = 1.5f;
        CloseCountdown();
        PlayMusicFadeOut(SOUND_DEATH_BATTLE_MUSIC, 2.5f, FightMusicSlot);
        SwitchBossView(BOSS_DEATH, false);
        CloseEyes(Lids);
        // Waits exactly as long as the eyes take to close, so the moves and the camera change
        // below are not seen. The same holds for opening them again.
        yield return Delay(Lids);

        OnOffCamera(false);
        // The fog objects are hidden only when Advance returns true for the fog state.
        if (Advance(MISSION_FOG_BOSS_ROOM))
            SetRolesVisible(GEAR_POISON_FOG, false);
        Place(BOSS_DEATH, "DeathDead");
        Place(PLAYER, "DeathHero", 90);
        CameraMove(Point("DeathDead"));
        // Goes by BB's fate, not by whether he went down in the fight. He is revived before being
        // placed and posed, then taken out of the team so that he can walk off by himself.
        if (IsAlive(MISSION_BB_FATE))
        {
            ReliveRole(Elder);
            Place(Elder, "DeathBB", 250);
            Play(Elder, "Idle");
            Dismiss(Elder);
        }
        OnOffCamera(true);
        OpenEyes(Lids);
        yield return Delay(Lids);
        RemoveEyelids();
        yield return Sign_死神战胜后();
    }

    /// <summary>After the victory.</summary>
    static IEnumerator Sign_死神战胜后()
    {
        bool isAlone = Is(MISSION_BB_FATE, DEAD);
        yield return HeroTo(
            isAlone ? NOBODY : BB,
            Line("天哪，终于……终于结束了。", "Oh God. It's over. It's finally over.")
        );
        // Once the state is no longer raging, the held doors of the fight and the yard open again.
        // LastBattleWon also makes IsBBAway true, which fits his walking off below.
        SetMissionState(MISSION_LAST_BATTLE, LastBattleWon);
        SetMissionState(MISSION_DEATH_KILLED, 1);
        if (!isAlone)
        {
            yield return BigBrother(Line("没想到你真的做到了。", "I never thought you would do it."));
            yield return ToBB(Line("运气好罢了。", "Just luck."));
            yield return BigBrother(
                Line(
                    "我去把好消息告诉大家。你找找出路。",
                    "I will tell the others the good news. You look for the way out."
                )
            );
            yield return ToBB(Line("包在我身上。", "Leave it to me."));
            yield return WalkOff(Elder, 85, 2, 2.6f);
        }

        yield return HeroTakes();
        // GetItem returns false when the bag is full. The success path ends here, so everything
        // after it deals with a card left on the body.
        if (GetItem(THING_ID_CARD, 1))
        {
            yield return Alone(
                Line(
                    "它身上有东西……一张身份卡。一定能打开那扇门。",
                    "There's something on the body. An ID card. It must open that door."
                )
            );
            yield break;
        }
        yield return Alone(
            Line("一张身份卡。背包太满了，回头再来拿。", "An ID card. My bag is too full. I'll come back for it.")
        );
        SetMissionState(MISSION_CARD_LEFT_BEHIND, 1);
        // The hero steps away before the trigger is enabled, so that it comes on with him no
        // longer standing at the card.
        yield return StepBackFromCard();
        SetStoryPointTriggerEnable("IDCard", true);
    }

    /// <summary>The hero comes back for the card.</summary>
    static IEnumerator Sign拿ID卡()
    {
        // A successful pickup switches off the trigger and clears the flag. If the bag is still
        // full, both stay set and the hero steps back, so that he can walk up and try again.
        if (GetItem(THING_ID_CARD, 1))
        {
            yield return Alone(
                Line("这一定是那扇门的卡。总算有出路了。", "This must be the card for that door. A way out, at last.")
            );
            SetStoryPointTriggerEnable("IDCard", false);
            SetMissionState(MISSION_CARD_LEFT_BEHIND, 0);
            yield break;
        }
        yield return Alone(
            Line(
                "背包满了，先整理一下。这一定是那扇门的卡。",
                "My bag is full. I'll sort it out first: this must be the card for that door."
            )
        );
        yield return StepBackFromCard();
    }

    static IEnumerator StepBackFromCard() => MoveRole(PLAYER, 30, Pace, 1.2f);
}
