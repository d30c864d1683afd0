/*
 * Runs the two guard battles and their outcomes as coroutines. Sign守卫战开始 plays the talk in the
 * yard, then starts the lock's countdown and the zombie wave. After that the opening of the lock,
 * Angel's death and Catherine's fall have a handler each. The mission state tells which battle is
 * meant: MISSION_ZIVOV_SCHEMES at 2 is the first, IsLastBattlePending the last. In the first
 * battle either outcome moves that state from 2 to 3 before its scene plays, so one outcome shuts
 * out the other.
 */
namespace Duskhold.Game.Scripts;

// Both guard battles at this house are fought in the yard, while Angel works at the lock of the front gate.
public sealed partial class PoliceOffice_203060
{
    const int FirstWave = 1;
    /// <summary>
    /// Used for either battle. The count starts when the opening talk is over, so the talk costs
    /// the player none of it.
    /// </summary>
    const int MinutesToUnlock = 45;
    const int THING_BATON = 606019;
    const int Achic_FIRST_GUARD_BATTLE_LOST = 19;
    const int Achic_FIRST_GUARD_BATTLE_WON = 56;

    const string BattleTrigger = "TimeStart";
    const string AtTheLock = "TimeAngel";
    const string MidYard = "TimeHero";
    const string OnGuard = "TimeCatherine";

    /// <summary>The door that counts the minutes. The shut gate and the battle's light go by the same name.</summary>
    const string TimedLock = "Timedoor01";

    /// <summary>
    /// The block that takes the place of TimedLock. SetLocked switches the two in opposite
    /// directions, so one of them is active at a time.
    /// </summary>
    const string OpenedGate = "Timedoor02";

    /// <summary>
    /// The first battle uses loose constants and mission keys, the last one this record. Sign守卫战开始
    /// takes Wave from it and SignCatherine战败 takes Fallen.
    /// </summary>
    protected override BattleIds LastBattle { get; } =
        new(
            Wave: 2,
            State: MISSION_OLD_HOME_LAST_BATTLE,
            Seen: MISSION_OLD_HOME_LAST_BATTLE_RESULT,
            Fallen: MISSION_OLD_HOME_LAST_BATTLE_FALLEN,
            Bequest: MISSION_OLD_HOME_LAST_BATTLE_BEQUEST,
            LetterRead: MISSION_OLD_HOME_LAST_BATTLE_LETTER_READ
        );

    /// <summary>
    /// These properties read the mission state afresh at every use, so their answer changes as soon
    /// as Advance has moved MISSION_ZIVOV_SCHEMES from 2 to 3.
    /// </summary>
    static bool IsFirstBattlePending => Is(MISSION_ZIVOV_SCHEMES, 2);
    static bool IsFirstBattleOver => Is(MISSION_ZIVOV_SCHEMES, 3);
    /// <summary>
    /// SignCatherine战败 hands this key to CatherineFalls. FirstBattleWon reads it for Catherine's
    /// pose, her answer and whether she gives the baton.
    /// </summary>
    static bool FellInFirstBattle => Is(MISSION_FELL_IN_FIRST_BATTLE, 1);
    bool IsBattlePending => IsFirstBattlePending || IsLastBattlePending;

    /// <summary>
    /// The countdown is stopped before the gate is swapped, so that no unlocking goes on at a door
    /// that already stands open.
    /// </summary>
    protected override void ClearBattlefield()
    {
        StopUnlockDoor(TimedLock);
        SetLocked(false);
    }

    /// <summary>
    /// Icon, blocks and light have to change together, or the gate would look shut and be open.
    /// With true, Timedoor01 is active and lit and Timedoor02 is off; with false, Timedoor02 is
    /// active and the icon is hidden.
    /// </summary>
    static void SetLocked(bool isLocked)
    {
        SetDoorIconVisible(TimedLock, isLocked);
        SetDynamicBlockActive(TimedLock, isLocked);
        SetDynamicBlockActive(OpenedGate, !isLocked);
        SwitchLightmap(isLocked ? TimedLock : "");
    }

    /// <summary>
    /// Sets the scene that Sign守卫战开始 relies on: that coroutine turns the hero and Catherine to each
    /// other but places neither woman itself.
    /// </summary>
    static void LockThemOut()
    {
        SetLocked(true);
        Appear(Daughter, AtTheLock, 270);
        Appear(Mother, OnGuard, 330);
        DressAngel();
    }

    /// <summary>A guard battle begins.</summary>
    IEnumerator Sign守卫战开始()
    {
        if (!IsBattlePending)
            yield break;

        // Switched off before the first yield, so the talk cannot be set off a second time while
        // it is still running.
        SetStoryPointTriggerEnable(BattleTrigger, false);
        yield return WalkWithCamera(PLAYER, MidYard);
        FaceEachOther(Mother);
        yield return InTurn(
            ToCatherine(Line("你们这是怎么了？", "What's happened?")),
            Catherine("Relax", Line("门锁上了，这可怎么办？", "The door has locked itself. Now what do we do?")),
            Hero(Line("你们出来干什么？外面多危险。", "What are you doing outside at all? It's dangerous.")),
            Catherine(
                "Kiss",
                Line(
                        "小弟弟是在担心我吗？真贴心。安琪儿早就想去公园玩了，孩子总关着会闷坏的。",
                        "Worried about me, little brother? How sweet. Angel has been longing for the park. It's no good for a child, being shut in all day."
                    )
                    .Female(
                        "小妹妹是在担心我吗？真贴心。安琪儿早就想去公园玩了，孩子总关着会闷坏的。",
                        "Worried about me, little sister? How sweet. Angel has been longing for the park. It's no good for a child, being shut in all day."
                    )
            ),
            Catherine(
                Line(
                    "附近的僵尸差不多都没了，比以前安全多了。",
                    "There are hardly any zombies left round here. It's safer than it was."
                )
            ),
            Hero(
                Line(
                    "好吧。不过还是待在屋里好，小心驶得万年船。",
                    "Even so, you'd better stay indoors. Better safe than sorry."
                )
            ),
            Catherine("Kiss", Line("好好好。我就喜欢你这样。", "Yes, yes. I do like you when you're like this.")),
            Gesturing(Mother, "Angry", HearsThem()),
            Hero(Line("僵尸？怎么可能？", "Zombies? How can that be?")),
            Catherine(Line("该死！求你帮我挡住它们！", "Damn them! Help me hold them off. Please!"))
        );
        PlayMusicFadeIn(SOUND_RIPPER_PATROL, 30, SlotOfHorde);
        yield return MotherToAngel(
            Line("安琪儿，使劲把门打开！", "Angel, get that door open. Try as hard as you can!")
        );
        yield return AngelToMother(Line("好的，妈妈。", "Yes, Mummy."));
        yield return Plea();
        // The same slot as in PlayMusicFadeIn above. If one of the two is changed alone, the
        // patrol sound plays on into the battle.
        StopMusic(SOUND_RIPPER_PATROL, SlotOfHorde);
        RoleFaceTo(Daughter, 90);
        // Countdown and wave start together once the last line is spoken. Started earlier, they
        // would run while the player is still held by the talk.
        StartUnlockDoor(TimedLock, MinutesToUnlock);
        // The check at the top has made sure that a battle is pending, so anything but the first
        // must be the last. MISSION_ZIVOV_SCHEMES at 2 gives wave 1, otherwise LastBattle gives
        // wave 2.
        StartZombieWave(IsFirstBattlePending ? FirstWave : LastBattle.Wave);
        TakeSides();
    }

    /// <summary>Nobody runs away from a guard battle.</summary>
    IEnumerator TriggerDoor守护战逃跑()
    {
        if (IsBattlePending)
            yield return ExitIsBlocked(2, 1);
    }

    /// <summary>Catherine is struck down.</summary>
    IEnumerator SignCatherine战败()
    {
        // Nothing is advanced here: her fall does not decide the battle. The mission stays
        // pending, and the door or Angel's death settles it later. Only the key under which the
        // fall is kept differs between the battles.
        if (IsBattlePending)
            yield return CatherineFalls(
                IsFirstBattlePending ? MISSION_FELL_IN_FIRST_BATTLE : LastBattle.Fallen,
                Line("妈妈没事。快，快把门打开！", "Mummy's all right. The door, Angel. Quickly!"),
                Line("求你了，保护好安琪儿。", "Please. Keep Angel safe.")
            );
    }

    /// <summary>The lock gives.</summary>
    IEnumerator TriggerDoor完成守卫战()
    {
        // Advance both tests and moves the state: at 2 it becomes 3 and the scene plays, at any
        // other value the last battle is tried. The state 3 says only that the first battle is
        // over; who won is kept in MISSION_FIRST_BATTLE_RESULT.
        if (Advance(MISSION_ZIVOV_SCHEMES, 2, 3))
            yield return FirstBattleWon();
        else if (IsLastBattlePending)
            yield return VictoryTooLate();
    }

    /// <summary>Angel is killed.</summary>
    IEnumerator SignAngel守护死亡()
    {
        // The same step from 2 to 3 as when the lock gives. If the door was first, the state is
        // already 3 and this branch is passed over.
        if (Advance(MISSION_ZIVOV_SCHEMES, 2, 3))
            yield return FirstBattleLost();
        else if (IsLastBattlePending)
        {
            yield return LoseLastBattle();
            MournAtTheLock();
            yield return FollowsAngel(150);
        }
    }

    static IEnumerator GateOpens()
    {
        // One value for the sound and for the wait, so the scene goes on just as the sound of the
        // door ends.
        const float Seconds = 1.8f;
        PlayMusicInTime(SOUND_DOOR_OPENING, Seconds);
        yield return Delay(Seconds);
    }

    /// <summary>
    /// Shared by the lost first battle and the lost last one. Angel is turned to 90, the same way
    /// she faces when the battle starts.
    /// </summary>
    static void MournAtTheLock()
    {
        GatherMourners(AtTheLock, MidYard, OnGuard);
        RoleFaceTo(Daughter, 90);
    }

    /// <summary>
    /// Closes the wave, records the victory, and only then lets anyone speak. FellInFirstBattle
    /// splits the scene: a wounded Catherine lies down, gives the milder answer and the scene ends
    /// without a gift; an unhurt one goes on to offer the baton.
    /// </summary>
    IEnumerator FirstBattleWon()
    {
        yield return CloseBattle(FirstWave);
        SetMissionState(MISSION_FIRST_BATTLE_RESULT, SeenWon);
        SetMissionState(MISSION_FIRST_BATTLE_SEEN, SeenWon);
        SetMissionState(MISSION_CATHERINE_HOME, 1);
        GatherSurvivors(AtMothersSide, LokesPlace, GuestsPlace);
        if (FellInFirstBattle)
        {
            Play(Mother, "Falldown", 1);
            // Without this she could be turned towards the player while she lies on the ground.
            SetNPCCanFaceToPlayer(Mother, false);
        }
        yield return GateOpens();
        yield return ComeTo();
        yield return Catherine(Line("刚才实在太危险了！", "That was far too close!"));
        yield return Hero(AreYouHurt);
        SetAchievement(Achic_FIRST_GUARD_BATTLE_WON);
        yield return FellInFirstBattle
            ? Catherine(
                Line(
                    "只是轻伤，已经包扎过了，歇一歇就好。",
                    "Only lightly, and I've seen to it. A rest will put me right."
                )
            )
            : Catherine("Kiss", Line("我没事，擦破点皮，不碍事。", "I'm fine. A graze, that's all."));
        yield return Catherine(
            Line(
                "我得马上搬家。这里太危险，我一分钟也待不下去了。",
                "We have to move, at once. It's too dangerous here. I can't stay another minute."
            )
        );
        yield return Hero(Line("那我到北城去看你们。", "Then I'll come and see you in the North City."));
        if (FellInFirstBattle)
            yield break;

        // The baton is handed over before she mentions it, because the result decides the next two
        // lines. If the hero has no room, isTaken is false, he declines, and nothing here offers
        // it again.
        bool isTaken = GetItem(THING_BATON, 1);
        yield return Catherine(
            Line(
                "这根警棍看着挺结实，我去了北城也用不上，你拿着吧。",
                "This baton looks sturdy, and I shan't need it up north. You have it."
            )
        );
        yield return Hero(
            isTaken
                ? Line("谢谢，我正需要。", "Thanks. Just what I need.")
                : Line("谢谢，可我实在拿不下了。", "Thanks, but I can't carry any more.")
        );
        yield return Catherine(
            isTaken ? Line("能帮上你就好。", "I'm glad it's of use.") : Line("那真可惜。", "What a pity.")
        );
    }

    /// <summary>
    /// The counterpart of FirstBattleWon. The fates are written before the scene plays: Catherine
    /// counts as missing from the start, though she is still seen talking and runs off only at the
    /// end.
    /// </summary>
    IEnumerator FirstBattleLost()
    {
        yield return CloseBattle(FirstWave);
        SetMissionState(MISSION_FIRST_BATTLE_RESULT, SeenLost);
        SetMissionState(MISSION_FIRST_BATTLE_SEEN, SeenLost);
        SetMissionState(MISSION_CATHERINE_SEEKS_REVENGE, 1);
        SetMissionState(MISSION_CATHERINE_FATE, MISSING);
        SetMissionState(MISSION_ANGEL_FATE, DEAD);
        ChangeMissionState(MISSION_BB_AUTHORITY, -1);
        MournAtTheLock();
        yield return Grief();
        TurnToHero(Mother);
        yield return InTurn(
            Catherine(Line("不怪你。这件事很不对劲。", "It isn't your fault. Something is very wrong here.")),
            Hero(
                Line(
                    "确实。你在集会上和齐沃夫吵过，之后她来过我家。",
                    "It is. You quarrelled with Zivov at the assembly, and afterwards she came to my house."
                )
            ),
            SuspicionFallsOnZivov(),
            Catherine(Line("我不会就这么算了。我要她付出代价。", "I will not let this pass. She is going to pay.")),
            Hero(Line("你打算干什么？", "What are you going to do?")),
            Catherine(
                Line("我的安琪儿因她而死。你说我想干什么？", "My Angel is dead because of her. What do you think?")
            ),
            MoveRole(Mother, 270, Hurry, 2.5f, MOVE_RUN)
        );
        // InTurn has finished her run by now, so she vanishes at the end of it and not in front of
        // the hero.
        SetRoleVisible(Mother, false);
        yield return Alone(
            Line("一个气疯了的母亲……这事不会有好结果。", "A mother mad with rage… This won't end well.")
        );
        SetAchievement(Achic_FIRST_GUARD_BATTLE_LOST);
    }

    /// <summary>
    /// Here the lock gives in the last battle, yet the scene ends in a farewell. Angel is sent away
    /// first; then her mother walks to the middle of the yard and collapses, and the hero steps
    /// closer for her last words.
    /// </summary>
    IEnumerator VictoryTooLate()
    {
        yield return WinLastBattle();
        GatherSurvivors(MidYard, AtTheLock, OnGuard);
        yield return GateOpens();
        yield return SendAngelAway(270);
        yield return MoveRole(Mother, Point(MidYard), Stroll);
        TurnToHero(Mother);
        yield return Collapse();
        yield return MoveRole(PLAYER, 30, Pace, 0.8f);
        yield return LastWords();
    }
}
