/*
 * Steers the hero on the main story's map by opening only certain spots and answering the others
 * with a line. EnterRoom0 chooses between the prologue's steps, the area near home and no
 * steering, and SteerPrologue finds the current prologue step. The bound callbacks speak the
 * refusals, and the one for far spots also looks at the car mission and the items the hero owns.
 * ExitRoom0 clears the undead setting that the last step of the prologue turns on.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The main story's map: it keeps the hero on the prologue's road, and then near home until he has a car.</summary>
public sealed class WorldMap_mobile : StoryConst
{
    /// <summary>
    /// Also the first id of the near range, which runs from 203000 to 203010. Changing it moves the
    /// whole range.
    /// </summary>
    const int HomeSpot = 203000;
    const int ClinicSpot = 203601;
    const int MotelSpot = 203602;

    /// <summary>Home and the ten spots round it have the ids from home's onward.</summary>
    const int NearSpotCount = 11;

    /// <summary>
    /// The bound names are "Trigger", the callback name given to SetCanGoAreaSpot, and "InRoom0". A
    /// mismatch would part a refusal from its line.
    /// </summary>
    public override void Init()
    {
        Bind("EnterRoom0", EnterRoom0);
        Bind("TriggerExitRoomInRoom0", ExitRoom0);
        Bind("TriggerCanntGoCallback1InRoom0", TriggerCanntGoCallback1InRoom0);
        Bind("TriggerCanntGoCallback2InRoom0", TriggerCanntGoCallback2InRoom0);
        Bind("TriggerCanntGoCallback3InRoom0", TriggerCanntGoCallback3InRoom0);
        Bind("TriggerCanntGoCallback4InRoom0", TriggerCanntGoCallback4InRoom0);
        Bind("TriggerCanntGoCallback5InRoom0", TriggerCanntGoCallback5InRoom0);
        Bind("TriggerCanntGoCallback6InRoom0", TriggerCanntGoCallback6InRoom0);
    }

    /// <summary>
    /// The prologue flag is tested first and overrules the chapter. In chapter state 1 the eleven
    /// near spots are open until MISSION_CAR equals CarTaken. After that, or in any other chapter
    /// state, the last branch applies.
    /// </summary>
    static void EnterRoom0()
    {
        if (GetMissionState(Mission_第一章地图开启0开启1隐藏) == 1)
            SteerPrologue();
        else if (GetMissionState(MISSION_CHAPTER) == 1 && GetMissionState(MISSION_CAR) != CarTaken)
            SetCanGoAreaSpot("CanntGoCallback6", [.. Enumerable.Range(HomeSpot, NearSpotCount)]);
        else
            SetCanGoAreaSpot("", 0);
    }

    /// <summary>
    /// The first matching step wins, so the order of the tests matters when several missions hold
    /// matching values. If none matches, this method leaves the open spots as they were.
    /// </summary>
    static void SteerPrologue()
    {
        if (GetMissionState(MISSION_序章用) == 2)
        {
            // Moving from 2 to 3 makes this a one-time step: at the next entry the test fails and
            // the later missions are tried.
            SetMissionState(MISSION_序章用, 3);
            SetCanGoAreaSpot("CanntGoCallback2", HomeSpot);
        }
        else if (GetMissionState(MISSION_序章用第二段) == 3)
        {
            SetPlayerMainUI(UI_出门按钮, false);
            SetCanGoAreaSpot("CanntGoCallback1", ClinicSpot);
        }
        else if (GetMissionState(MISSION_序章用第三段) == 4)
        {
            SetCanGoAreaSpot("CanntGoCallback3", HomeSpot);
        }
        else if (GetMissionState(MISSION_PROLOGUE_TRAINING) == 2)
        {
            SetPlayerMainUI(UI_出门按钮, false);
            SetCanGoAreaSpot("CanntGoCallback4", MotelSpot);
        }
        else if (GetMissionState(MISSION_PROLOGUE_LAST_NIGHT) == 1)
        {
            SetCanGoAreaSpot("CanntGoCallback5", HomeSpot);
            // Holds for the run home, and ExitRoom0 takes it back.
            SetUndead(true);
        }
    }

    /// <summary>
    /// Runs whichever branch the entry took, so the setting does not outlast the stay on the map.
    /// </summary>
    static void ExitRoom0() => SetUndead(false);

    static IEnumerator TriggerCanntGoCallback1InRoom0() =>
        Hero(
            Line(
                "还是先去<color=#e2574c>诊所</color>找药吧。",
                "I'd better go to the <color=#e2574c>clinic</color> and find that medicine."
            )
        );

    /// <summary>
    /// Two lines in turn need an iterator, while the one-line callbacks simply return the coroutine
    /// from Hero.
    /// </summary>
    static IEnumerator TriggerCanntGoCallback2InRoom0()
    {
        yield return Together(
            RIGHT,
            Line(
                "时候不早了。天黑前回不到<color=#e2574c>避难所</color>会很危险。",
                "It's getting late. If we aren't back in the <color=#e2574c>shelter</color> by dark, we're in trouble."
            )
        );
        yield return Together(LEFT, Line("明白了。", "Understood."));
    }

    /// <summary>
    /// The line names the partner, so it has two wordings: Morgan in the first, Samsara in the one
    /// given to Female.
    /// </summary>
    static IEnumerator TriggerCanntGoCallback3InRoom0() =>
        Hero(
            Line(
                    "得赶紧回<color=#e2574c>避难所</color>，摩根还在等我。",
                    "I have to hurry back to the <color=#e2574c>shelter</color>. Morgan is waiting."
                )
                .Female(
                    "得赶紧回<color=#e2574c>避难所</color>，萨曼萨拉还在等我。",
                    "I have to hurry back to the <color=#e2574c>shelter</color>. Samsara is waiting."
                )
        );

    static IEnumerator TriggerCanntGoCallback4InRoom0()
    {
        yield return Together(
            RIGHT,
            Line(
                "别乱逛了，快去<color=#e2574c>汽车旅馆</color>，我还有些本事要教你。",
                "Stop wandering and get to the <color=#e2574c>motel</color>. I have a few things to teach you."
            )
        );
        yield return Together(LEFT, Line("有你一起去，我安心多了。", "I feel a lot safer with you along."));
    }

    /// <summary>
    /// Belongs to the last-night step, in which only home is open.
    /// </summary>
    static IEnumerator TriggerCanntGoCallback5InRoom0() =>
        Hero(
            Line(
                "路上肯定会被僵尸袭击。别回头，一口气跑回去！",
                "They're bound to come at me on the road. Just run home, and don't look back!"
            )
        );

    /// <summary>A far spot sets the hero thinking about the car.</summary>
    static IEnumerator TriggerCanntGoCallback6InRoom0()
    {
        // This method is not an iterator: it picks one coroutine and returns it, so the states are
        // read when it is called. Until the car parts are wanted, the distance alone is the reason
        // given.
        if (GetMissionState(MISSION_CAR) != CarPartsWanted)
        {
            return Hero(
                Line(
                    "那里太远了，来回要花很多时间。等找到<color=#e2574c>交通工具</color>再去吧。",
                    "Too far. There and back would eat the day. I'll go once I've found some <color=#e2574c>transport</color>."
                )
            );
        }
        // The pair is engine part, then tools. With the tools but no part it is (false, true), and
        // the hero thinks of the engine workshop. Only (false, false) is left for the last arm.
        return (HasItemAllPlace(THING_ENGINE_PARTS, 1), HasItemAllPlace(THING_REPAIR_TOOLS, 1)) switch
        {
            (true, true) => Hero(
                Line(
                    "引擎零件和修车工具都齐了。先去<color=#e2574c>街心公园</color>让杜克博士修车吧，走那么远可不明智。",
                    "I have the engine part and the tools. First to the <color=#e2574c>street park</color>, so Dr. Duke can fix the car. Walking that far would be foolish."
                )
            ),
            (false, true) => Hero(
                Line(
                    "修车工具有了，还差<color=#e2574c>引擎零件</color>。也许该去<color=#e2574c>引擎车间</color>找找。",
                    "I have the tools, but still need the <color=#e2574c>engine part</color>. The <color=#e2574c>engine workshop</color> might have one."
                )
            ),
            (true, false) => Hero(
                Line(
                    "引擎零件有了，还差<color=#e2574c>修车工具</color>。也许该去<color=#e2574c>史密斯医院二楼</color>找找。",
                    "I have the engine part, but still need the <color=#e2574c>repair tools</color>. I could try the <color=#e2574c>second floor of Smith Hospital</color>."
                )
            ),
            _ => WhereThePartsAre(),
        };
    }

    /// <summary>
    /// Kept as its own iterator because it plays three lines in a row, and a method that returns a
    /// coroutine by value cannot also use yield.
    /// </summary>
    static IEnumerator WhereThePartsAre()
    {
        yield return Hero(
            Line(
                "既然杜克博士答应修车，还是先找到<color=#e2574c>引擎零件</color>和<color=#e2574c>修车工具</color>吧，走那么远可不明智。",
                "Dr. Duke agreed to fix the car, so the <color=#e2574c>engine part</color> and the <color=#e2574c>repair tools</color> come first. Walking that far would be foolish."
            )
        );
        yield return Hero(
            Line(
                "引擎零件也许在<color=#e2574c>引擎车间</color>。",
                "The engine part may be at the <color=#e2574c>engine workshop</color>."
            )
        );
        yield return Hero(
            Line(
                "修车工具也许在<color=#e2574c>史密斯医院二楼</color>。",
                "The tools may be on the <color=#e2574c>second floor of Smith Hospital</color>."
            )
        );
    }

    /// <summary>A line between the hero, on the left, and the bandaged partner.</summary>
    static IEnumerator Together(int speaker, StoryLine line) =>
        InputDialog(NAME_PLAYER, Head_Hero, NAME_Originals_other, Head_Originals_other, speaker, line);
}
