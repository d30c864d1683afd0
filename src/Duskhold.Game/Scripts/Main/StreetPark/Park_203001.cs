/*
 * Ties the park's events to their scenes and decides who and what is there when the hero comes in.
 * Init binds event names to handlers; TransRoom0 sets up the car, and EnterRoom0 picks one
 * situation from the mission states: endless mode, Miller's adventure, the first fight with
 * Famine, or an ordinary visit with or without Duke. The car and the gate read the same states, so
 * a change to one mission value can shift several scenes at once. Stay is the shared way to keep
 * the hero in the park.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The street park: Duke's mornings, the old car, and two fights with Famine.</summary>
public sealed partial class Park_203001 : DukeScript
{
    const string DYNAMIC_BLOCK_CAR01 = "Car01";
    const string Gate = "WorldMapDoor";
    const int Noon = 12 * 60;

    /// <summary>
    /// DukeScript builds his menu from these ids, so his shared talks open this park's menu.
    /// </summary>
    protected override HubIds Hub { get; } =
        new(Menu: 505202, Chat: 506292, Trade: 506291, Leave: 506293, Greeting: TMP_DUKE_PARK_GREETING);

    public override void Init()
    {
        Bind("TransRoom0", TransRoom0);
        Bind("EnterRoom0", EnterRoom0);
        Bind("DialogCar01InRoom0", DialogCAR01InRoom0);
        Bind("DialogDuke LivingstoneInRoom0", DialogDUKE_LIVINGSTONEInRoom0);
        Bind("DialogHunter MillerInRoom0", DialogHunter_MillerInRoom0);
        Bind("TriggerHunter MillerDeadInRoom0", SignMiller死亡);
        Bind("TriggerBossDeadInRoom0", nullSign999);
        Bind("TriggerExitRoomInRoom0", ExitRoom0);
        Bind("TriggerWorldMapDoorInRoom0", TriggerDoor离开公园);
    }

    static IEnumerator TransRoom0()
    {
        SetDynamicBlockActive(DYNAMIC_BLOCK_CAR01, !Is(MISSION_CAR, CarTaken));
        SetUseMarkVisible(DYNAMIC_BLOCK_CAR01, Is(MISSION_CAR, CarRepaired));
        yield return null;
    }

    static IEnumerator EnterRoom0()
    {
        // The order of these tests is their priority: endless mode beats Miller's adventure, and
        // either one ends the method before Famine's first fight or Duke is looked at.
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        if (Is(MISSION_MILLER_PARK_ADVENTURE, 1))
        {
            yield return SignMiller的第一公园冒险();
            yield break;
        }

        // There is no early exit here: the body is laid out in addition to whatever follows, be it
        // the fight or Duke's ordinary visit.
        if (Is(MISSION_MILLER_LIES_IN_PARK, 1))
        {
            Appear(NPC_HUNTER_MILLER, "MillerPark", 180);
            KillRole(NPC_HUNTER_MILLER);
        }
        if (Is(MISSION_FAMINE_FIGHT, 1))
        {
            Appear(Doctor, "Dukeport1", 270);
            CreateEnemy(ENEMY_ID_FAMINE, "Famineport1");
            BeginFight();
            // Leaving here skips the visibility rule below, which could otherwise hide Duke in the
            // afternoon in the middle of the fight.
            yield break;
        }

        bool isGone =
            Is(MISSION_DUKE_FIRST_MEETING, 0) || Is(MISSION_DUKE_FATE, DEAD) || GetMissionState(MISSION_CHAPTER) >= 3;
        bool isEscorted = GetMissionState(MISSION_CAR) >= CarTaken && Is(MISSION_DUKE_ESCORT, 1);
        // Until the car mission starts he is here at any hour, afterwards only before Noon, which
        // is 720. With the car at state 1, a gameTime of 719 shows him and 720 hides him.
        bool isHisHour = GetMissionState(MISSION_CAR) <= 0 || gameTime < Noon;
        SetRoleVisible(Doctor, !isGone && !isEscorted && isHisHour, "Duke203001Start");
        yield return null;
    }

    static IEnumerator DialogCAR01InRoom0()
    {
        if (Is(MISSION_FAMINE_FIGHT, 1))
            yield return Hero(
                Line("现在可不是看车的时候，先解决那个大家伙！", "No time for the car. The big one first!")
            );
        else if (Is(MISSION_FAMINE_FIGHT, 2) && Is(MISSION_CAR, CarRepaired))
        {
            yield return Hero(
                Line("总算有辆能开的车了，可这代价也太大了。", "A car that runs, at last. It cost far too much.")
            );
            GetItem(THING_CAR, 1);
            // The state is written before the hero leaves, so that TransRoom0 finds CarTaken on
            // the next visit and removes the car.
            SetMissionState(MISSION_CAR, CarTaken);
            LeaveArea();
        }
        else if (Is(MISSION_FAMINE_FIGHT, 2))
            yield return Hero(
                Line(
                    "侥幸捡回一条命。先问问杜克博士车修好没有。",
                    "Still alive, somehow. I should ask Dr. Duke whether the car is ready."
                )
            );
        else if (GetMissionState(MISSION_CAR) <= CarPartsWanted)
            yield return Hero(
                Line("这车还能用，不过得先修一修。", "There's life in this car yet. It needs repairing first.")
            );
    }

    /// <summary>The gate: there may be a reason to stay.</summary>
    static IEnumerator TriggerDoor离开公园()
    {
        if (Is(MISSION_MILLER_PARK_ADVENTURE, 1))
        {
            // Any value but FightWon leads to the question, 0 included. After the question the
            // method runs on, so the checks on Famine and the car below still apply.
            if (GetTmpValue(TMP_MILLERS_FIGHT) == FightWon)
            {
                yield return Stay(
                    Line(
                        "又把大家伙打倒了，先去告诉米勒一声吧。",
                        "The big one is down again. I should tell Miller first."
                    )
                );
                yield break;
            }
            yield return AskAboutLeavingMiller();
        }

        if (Is(MISSION_FAMINE_FIGHT, 1))
            yield return AskAboutFleeing();
        else if (Is(MISSION_CAR, CarRepaired))
            yield return Stay(Line("车已经修好了，还是开车走吧。", "The car is repaired. Why walk?"));
        else if (Is(MISSION_CAR, CarWaitsForDuke))
            yield return Stay(
                Line(
                    "先问问杜克车修好了没有，他好像有心事。",
                    "I should ask Duke about the car first. Something seems to be on his mind."
                )
            );
    }

    /// <summary>
    /// Speaks the reason first and then cancels the passage through the gate. A branch that never
    /// comes here leaves the passage alone.
    /// </summary>
    static IEnumerator Stay(StoryLine reason)
    {
        yield return Alone(reason);
        StopTransScene(Gate);
    }
}
