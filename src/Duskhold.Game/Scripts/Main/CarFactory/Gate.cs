/*
 * Sets up the yard before the factory and guards the doors. TransRoom最终工厂门口初始化 settles lights and
 * grid from MISSION_GATE_POWER; EnterRoom最终工厂门口初始化 then clears the stage, lays out any dead and
 * plays the first scene that is due, or puts BB at his post unless IsBBAway holds. The door
 * triggers for the showroom, the gas room and the way out go through HoldDuringBattle, which
 * speaks first and blocks the passage afterwards. The boss-room door has its own rules, tied to
 * BB's work on the grid.
 */
namespace Duskhold.Game.Scripts;

// The yard before the factory: who is there when the hero comes, and which doors are shut.
public sealed partial class Factory_203035
{
    /// <summary>
    /// The door that TriggerDoor通往最终BOSS blocks.
    /// </summary>
    const string WayIn = "Factory_Door_Final";

    /// <summary>The cell behind the showroom's door.</summary>
    static readonly (int X, int Y) ShowroomCell = (2, 4);

    /// <summary>
    /// Any one of these is enough to keep BB from his post: he is dead, the battle is won, or an
    /// errand or mourning has him elsewhere. The pattern "is 1 or 3" tests the ambush state against
    /// both values, so 2 does not count as away. It is read only in the last branch of the room
    /// entry, after the scenes have had their turn.
    /// </summary>
    static bool IsBBAway =>
        !IsAlive(MISSION_BB_FATE)
        || Is(MISSION_LAST_BATTLE, LastBattleWon)
        || Is(MISSION_BB_GOES_TO_FLOAT, 1)
        || GetMissionState(MISSION_STORE_AMBUSH) is 1 or 3
        || Is(MISSION_BB_SEARCHES_FOR_FLOAT, 1)
        || GetTmpValue(TMP_BB_MOURNS) == 1
        || GetTmpValue(TMP_BROTHERS_GONE) >= 1;

    /// <summary>The gate is being built: its lights and its grid.</summary>
    static IEnumerator TransRoom最终工厂门口初始化()
    {
        // States 1 and 2 both swap in the second grid, but 1 darkens the yard while 2 uses the
        // lightmap belonging to that grid. For other values the yard keeps the look it was built
        // with.
        if (Is(MISSION_GATE_POWER, 1))
        {
            Darken("Powergrid1_LightOff");
            SwapBlocks("Powergrid0", "Powergrid1");
        }
        else if (Is(MISSION_GATE_POWER, 2))
        {
            SwapBlocks("Powergrid0", "Powergrid1");
            SwitchLightmap("Powergrid1");
        }
        yield return null;
    }

    /// <summary>The hero is at the gate: places BB, and plays at most one scene.</summary>
    IEnumerator EnterRoom最终工厂门口初始化()
    {
        // Clears BB, his gas and the ending trigger first, so that each branch below only has to
        // show what it needs and nothing is left over from an earlier visit.
        ShowBigBrotherGas(false);
        SetRoleVisible(Elder, false);
        SetStoryPointTriggerEnable("EndingStart", false);
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        // The two layouts stand outside the chain below: they place bodies and take no turn, so a
        // scene or BB's post can still follow in the same entry.
        if (Is(MISSION_REVENGE_ON_FLOAT, 2))
            LayOutWithCatherine(Younger, "EndingHelp");
        if (Is(MISSION_REVENGE_ON_ZIVOV, 2))
            LayOutWithCatherine(NPC_Zivov_Raziviz, "EndingM&F");

        // The order is the priority: the first match wins and the rest wait for a later entry. The
        // meeting with Float, due once FreeFloat has set its state to 1, therefore comes before
        // the departure, the talk after the plague boss and the scenes with Loke.
        if (Is(MISSION_BB_MEETS_FLOAT, 1))
            yield return SignFloat鼓风机事件逃出后();
        else if (Is(MISSION_LAST_BATTLE, LastBattleDue))
            AwaitDeparture();
        else if (Is(MISSION_PLAGUE, PlagueDead))
            yield return SignBOSS疾病战后();
        else if (GetTmpValue(TMP_BB_MENDS_GRID) == 1)
            Appear(Elder, "BOSS3BB");
        else if (Is(MISSION_FLOAT_SCOLDED, 0))
            yield return SignFloat被BB训斥站位();
        else if (Is(MISSION_LOKE_PLEADS, 1))
            yield return SignLoke劝BB接纳Catherine或Zivov站位();
        else
        {
            if (!IsBBAway)
                Appear(Elder, "End3", 180);
            yield return null;
        }
    }

    /// <summary>
    /// The two are shown and turned to each other before turning is switched off, and killed last,
    /// so that the bodies lie facing one another.
    /// </summary>
    static void LayOutWithCatherine(string victim, string storyPointName)
    {
        SetRoleVisible(victim, true, storyPointName);
        SetRoleVisible(NPC_CATHERINE_SOLOMAN, true, "EndingCatherine");
        FaceEachOther(victim, NPC_CATHERINE_SOLOMAN);
        LetTurn(false, victim, NPC_CATHERINE_SOLOMAN);
        KillRole(victim);
        KillRole(NPC_CATHERINE_SOLOMAN);
    }

    /// <summary>At Zivov's body.</summary>
    static IEnumerator DialogZivov对话()
    {
        if (Is(MISSION_ZIVOV_FATE, DEAD))
            yield return Alone(
                Line(
                    "为了那点没来由的嫉妒，付出这样的代价，值得吗？",
                    "All that idle jealousy, Zivov. Was it worth the price?"
                )
            );
    }

    /// <summary>At Catherine's body.</summary>
    static IEnumerator DialogCatherine对话()
    {
        if (Is(MISSION_CATHERINE_FATE, DEAD))
            yield return Alone(
                Line(
                    "你眼里只剩下复仇了吗？安琪儿会想要这样的结局吗？",
                    "Was revenge all you could see? Would Angel have wanted it to end like this?"
                )
            );
    }

    /// <summary>The showroom's door, which is held during the battle.</summary>
    static IEnumerator TriggerDoor开始决战不是不可通过的门() =>
        HoldDuringBattle(() => StopTransScene(ShowroomCell.X, ShowroomCell.Y, DIR_RIGHT));

    /// <summary>The gas room's door, which is held during the battle.</summary>
    static IEnumerator TriggerDoor开始决战不是不可通过的门plus() =>
        HoldDuringBattle(() => StopTransScene("Factory_Door_02"));

    /// <summary>The way out, which is held during the battle.</summary>
    static IEnumerator TriggerDoor阻止离开工厂() => HoldDuringBattle(() => StopTransScene("WorldMapDoor"));

    /// <summary>
    /// The door is passed in as an action so that the spoken part is shared. Unless the battle is
    /// raging the method ends at once, hold is not called and the hero passes freely.
    /// </summary>
    static IEnumerator HoldDuringBattle(Action hold)
    {
        if (!Is(MISSION_LAST_BATTLE, LastBattleRaging))
            yield break;
        // Picks who explains the held door. When BB is charging he is not here to object, so the
        // hero finds it locked; otherwise BB calls him back. The passage is blocked only after the
        // talk is over.
        yield return Is(MISSION_BB_CHARGES, Charging) ? DoorIsLocked() : NoSneakingOff();
        hold();
    }

    static IEnumerator DoorIsLocked() =>
        Alone(Line("门怎么锁上了？难道是老大哥……", "Why is the door locked? Could Big Brother have…"));

    static IEnumerator NoSneakingOff()
    {
        FaceEachOther(Elder);
        yield return BigBrother(
            Line("你要去哪儿？这种时候想溜？", "Where are you going? Sneaking off, at a time like this?")
        );
        yield return ToBB(Line("怎么会，当然不是。", "Me? Of course not."));
        yield return BigBrother(Line("那就去杀了那个怪物。", "Then go and kill that monster."));
    }

    /// <summary>The door to the boss room, which BB keeps shut while he works on the grid.</summary>
    static IEnumerator TriggerDoor通往最终BOSS()
    {
        // Tested before MISSION_BOSS_ROOM_SHUT, so while BB is at the grid he speaks himself, even
        // if the room is also marked shut. Either case falls through to StopTransScene at the end;
        // when neither holds, the method leaves before it and the door works.
        if (GetTmpValue(TMP_BB_MENDS_GRID) == 1)
        {
            Face(PLAYER, Elder);
            yield return BigBrother(Line("你这是要上哪儿去？", "And where are you off to?"));
            yield return ToBB(Line("我……我只是……", "I was… I only…"));
            yield return BigBrother(
                Line(
                    "别去送死，回来。我还得想办法把电网修好。",
                    "You will not go and get killed. Come back. I still have a grid to mend."
                )
            );
        }
        else if (Is(MISSION_BOSS_ROOM_SHUT, 1))
            yield return Alone(
                Line(
                    "门锁上了，肯定是老大哥干的。也好，没必要再去送一次死。",
                    "Locked. That'll be Big Brother. Just as well: no need to walk to my death twice."
                )
            );
        else
            yield break;
        StopTransScene(WayIn);
    }
}
