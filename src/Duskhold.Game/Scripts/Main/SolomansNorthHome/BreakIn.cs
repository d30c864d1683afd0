namespace Duskhold.Game.Scripts;

// The second guard battle at the post. The zombies break down the back door, and every one of them has to be killed.
public sealed partial class PoliceOffice_203061
{
    const string BattleTrigger = "DefendStart";
    const string MidRoom = "HeroNew";

    /// <summary>A role, so that zombies can attack it.</summary>
    const string BackDoor = "Police office door";

    /// <summary>The block that keeps walkers out of its doorway.</summary>
    const string Doorway = "BarredDoorway";

    protected override BattleIds LastBattle { get; } =
        new(
            Wave: 3,
            State: MISSION_NEW_HOME_LAST_BATTLE,
            Seen: MISSION_NEW_HOME_LAST_BATTLE_RESULT,
            Fallen: MISSION_NEW_HOME_LAST_BATTLE_FALLEN,
            Bequest: MISSION_NEW_HOME_LAST_BATTLE_BEQUEST,
            LetterRead: MISSION_NEW_HOME_LAST_BATTLE_LETTER_READ
        );

    void BarTheBackDoor()
    {
        SetRoleVisible(BackDoor, true);
        SetRoleTag(BackDoor, Tags.NPC);
        SetDynamicBlockActive(Doorway, true);
        Appear(Daughter, AngelsPlace, 180);
        Appear(Mother, WithinEarshot, 200);
        DressAngel();
    }

    /// <summary>The battle begins.</summary>
    IEnumerator Sign第二守卫战开始()
    {
        if (!IsLastBattlePending)
            yield break;

        SetStoryPointTriggerEnable(BattleTrigger, false);
        yield return WalkWithCamera(PLAYER, MidRoom);
        Face(PLAYER, Mother);
        yield return InTurn(
            Catherine("Kiss", Line("谢天谢地，你来了。", "Thank heaven you've come.")),
            Hero(Line("怎么了？这么紧张。", "What's happened? Why so tense?")),
            Catherine(
                Line(
                    "这几天一直有僵尸想闯进来，太吓人了。",
                    "Zombies have been trying to break in for days. It's terrifying."
                )
            ),
            Hero(Line("这里以前不是挺安全的吗？", "Wasn't it safe here before?")),
            Catherine(
                "Angry",
                Line("谁知道呢。我一刻也不想再待在这儿了。", "Who knows? I don't want to stay here any longer.")
            ),
            HearsThem(),
            Hero(Line("僵尸？它们真的来了！", "Zombies? They've really come!")),
            Catherine(Line("它们要闯进来了，我们得护住安琪儿！", "They're breaking in. We have to protect Angel!")),
            Plea()
        );
        StopMusic(SOUND_INFECTED_PATROL, SlotOfHorde);
        StartZombieWave(LastBattle.Wave, notifyWhenAllZombieKilled: true);
        TakeSides();
    }

    /// <summary>The back door is down, so its doorway can be crossed, and it is nothing to walk up and talk to.</summary>
    static void TriggerDoor门被破坏()
    {
        SetDynamicBlockActive(Doorway, false);
        SetRoleTag(BackDoor, Tags.Untagged);
    }

    /// <summary>Nobody runs away from a guard battle.</summary>
    IEnumerator TriggerDoor守护战逃跑()
    {
        if (IsLastBattlePending)
            yield return ExitIsBlocked(1, 2);
    }

    /// <summary>Catherine is struck down.</summary>
    IEnumerator SignCatherine战败()
    {
        if (IsLastBattlePending)
            yield return CatherineFalls(
                LastBattle.Fallen,
                Line("妈妈没事。", "Mummy's all right."),
                Line("我动不了了……求你，保护好安琪儿。", "I can't move… I beg you, keep Angel safe.")
            );
    }

    /// <summary>The last zombie is dead.</summary>
    IEnumerator Sign第二守卫战胜利()
    {
        if (!IsLastBattlePending)
            yield break;

        yield return WinLastBattle();
        GatherSurvivors(MidRoom, WithinEarshot, BesideAngel);
        yield return SendAngelAway(280);
        yield return MoveRole(Mother, Point(AngelsPlace), Stroll);
        RoleFaceTo(Mother, 160);
        yield return Collapse();
        yield return LastWords();
    }

    /// <summary>Angel is killed.</summary>
    IEnumerator SignAngel守护死亡()
    {
        if (!IsLastBattlePending)
            yield break;

        yield return LoseLastBattle();
        GatherMourners(AngelsPlace, BesideAngel, WithinEarshot);
        yield return FollowsAngel(160);
    }
}
