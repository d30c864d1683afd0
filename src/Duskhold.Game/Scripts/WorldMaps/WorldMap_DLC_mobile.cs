/*
 * Limits where the hero may go on the DLC map and gives him a line for the places he is refused.
 * Init binds the handlers by name, and EnterRoom0 reads the mission states and passes
 * SetCanGoAreaSpot a callback name with the spots that stay open. When no mission matches, it
 * passes an empty name and 0 instead.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The DLC chapter's map: it steers the hero whenever the story needs him at home or at the lumber yard.</summary>
public sealed class WorldMap_DLC_mobile : StoryConst_DLC
{
    /// <summary>
    /// The names must agree: "CanntGoCallback1" in EnterRoom0 is bound here as
    /// "TriggerCanntGoCallback1InRoom0". A new callback needs both.
    /// </summary>
    public override void Init()
    {
        Bind("EnterRoom0", EnterRoom0);
        Bind("TriggerCanntGoCallback1InRoom0", TriggerCanntGoCallback1InRoom0);
        Bind("TriggerCanntGoCallback2InRoom0", TriggerCanntGoCallback2InRoom0);
        Bind("TriggerCanntGoCallback3InRoom0", TriggerCanntGoCallback3InRoom0);
        Bind("TriggerCanntGoCallback4InRoom0", TriggerCanntGoCallback4InRoom0);
        Bind("TriggerCanntGoCallback5InRoom0", TriggerCanntGoCallback5InRoom0);
        Bind("TriggerCanntGoCallback6InRoom0", TriggerCanntGoCallback6InRoom0);
    }

    /// <summary>
    /// The first match wins, so an earlier mission standing at 1 hides the later ones.
    /// MISSION_ZIVOV_TAKEN uses a different callback for each of 1, 2 and 3, and any other value
    /// falls through to the last branch.
    /// </summary>
    static void EnterRoom0()
    {
        if (GetMissionState(MISSION_ONLY_SUBURBS) == 1)
        {
            SetPlayerMainUI(UI_出门按钮, false);
            SetCanGoAreaSpot("CanntGoCallback1", LumberYardSpot);
        }
        else if (GetMissionState(MISSION_ONLY_HOME) == 1)
            SetCanGoAreaSpot("CanntGoCallback2", HomeSpot);
        else if (GetMissionState(MISSION_PREPARE_AT_HOME) == 1)
            SetCanGoAreaSpot("CanntGoCallback3", HomeSpot);
        else if (GetMissionState(MISSION_ZIVOV_TAKEN) == 1)
            SetCanGoAreaSpot("CanntGoCallback4", HomeSpot);
        else if (GetMissionState(MISSION_ZIVOV_TAKEN) == 2)
            SetCanGoAreaSpot("CanntGoCallback5", LumberYardSpot, HomeSpot);
        else if (GetMissionState(MISSION_ZIVOV_TAKEN) == 3)
            SetCanGoAreaSpot("CanntGoCallback6", HomeSpot);
        else
            SetCanGoAreaSpot("", 0);
    }

    static IEnumerator TriggerCanntGoCallback1InRoom0() =>
        Hero(
            Line(
                "先去郊外的<color=#e2574c>伐木场</color>采草药，不能再耽搁了。",
                "The herbs first, at the <color=#e2574c>lumber yard</color> in the suburbs. No more delays."
            )
        );

    static IEnumerator TriggerCanntGoCallback2InRoom0() =>
        Hero(Line("草药采到了，赶紧回家。", "I have the herbs. Now home, quickly."));

    static IEnumerator TriggerCanntGoCallback3InRoom0() =>
        Hero(Line("有种不祥的预感，还是先回家做些准备。", "I have a bad feeling. Better go home and get ready."));

    static IEnumerator TriggerCanntGoCallback4InRoom0() =>
        Hero(
            Line(
                "武维达·扎迪往我家的方向去了。得回去看看，天知道他还会干什么。",
                "Vuveda Zadi went towards my house. I have to go back. Who knows what he'll do next."
            )
        );

    /// <summary>
    /// State 2 leaves both the lumber yard and home open, though the line names only the yard.
    /// </summary>
    static IEnumerator TriggerCanntGoCallback5InRoom0() =>
        Hero(
            Line(
                "趁还来得及，快去郊外的<color=#e2574c>伐木场</color>救齐沃夫。",
                "To the <color=#e2574c>lumber yard</color> in the suburbs. I have to get Zivov out before things get worse."
            )
        );

    static IEnumerator TriggerCanntGoCallback6InRoom0() =>
        Hero(Line("总算结束了。先回家歇歇吧。", "It's over at last. Home first, and some rest."));
}
