/*
 * Runs two short scenes in the park, with MISSION_PARK_VISIT as the counter between them. Init
 * binds one to entering the room and the other to the door to the world map. The first needs the
 * counter at 0 and leaves it at 1, the second needs 1 and leaves it at 2, so they play in that
 * order and do not repeat while the counter stands.
 */
namespace Duskhold.Game.Scripts;

/// <summary>The central park, where the fence parts the brothers without either being sure of the other.</summary>
public sealed class Park_1203002 : StoryConst_DLC
{
    const int FirstDay = 6;
    const float FloatsPace = 2.6f;

    public override void Init()
    {
        Bind("EnterRoom0", EnterRoom初始化);
        Bind("TriggerWorldMapDoorInRoom0", TriggerWorldMapDoor小弟出现);
    }

    /// <summary>The hero looks at the fence.</summary>
    IEnumerator EnterRoom初始化()
    {
        // Before day 6 the scene is skipped with the counter still at 0, so a visit on day 5 costs
        // nothing and one on day 6 can still play it.
        if (!Is(MISSION_PARK_VISIT, 0) || gameDay < FirstDay)
            yield break;
        SetNPCAutoSwitchMove(NPC_HAMBURG, false);
        SetPlayerAutoSwitchMove(false);
        yield return WalkWithDog("DLCBBinPark", "DLCBBinParkDog");
        SetPlayerAutoSwitchMove(true);
        SetNPCAutoSwitchMove(NPC_HAMBURG, true);
        Face(NPC_HAMBURG, PLAYER);
        yield return Alone(
            Line(
                "这就是扎迪说的电网了。想去南城，就得毁了它。",
                "So this is the fence Zadi spoke of. To reach the South City, it has to go."
            )
        );
        yield return Relaxed(
            Alone(Line("那小子真在南城吗……但愿他还活着。", "Is the kid really over there? He had better be alive."))
        );
        RoleFaceTo(PLAYER, 60);
        yield return Alone(
            Line(
                "这地方倒适合打猎，可惜猎物太少，离家又远。",
                "Good hunting ground. But there's little game, and it's a long walk."
            )
        );
        // Written after the last line, and it is what lets the scene at the door play.
        SetMissionState(MISSION_PARK_VISIT, 1);
    }

    /// <summary>As the hero leaves, his little brother comes to the other side.</summary>
    IEnumerator TriggerWorldMapDoor小弟出现()
    {
        if (!Is(MISSION_PARK_VISIT, 1))
            yield break;
        // The hero and the dog are hidden while the camera is on Float, and shown again in the
        // last lines. An early exit between would leave them invisible.
        SetRolesVisible(PLAYER, false);
        SetRolesVisible(NPC_HAMBURG, false);
        Place(NPC_AVERY_FLOAT, "DLCFloatin", 280);
        yield return Pan("DLCFloatin", 1.8f);
        yield return Aside(FLOAT, Line("咦？刚才那个人……是大哥吗？", "Hey! Was that… was that my big brother?"));
        // Float and the camera head for the same point, he at 2.6 and it at 2.2, so he arrives
        // first and the camera closes in on him.
        yield return Parallel(
            MoveRole(NPC_AVERY_FLOAT, Point("DLCFloatinEnd"), FloatsPace),
            CameraMove(Point("DLCFloatinEnd"), 2.2f)
        );
        RoleFaceTo(NPC_AVERY_FLOAT, 0);
        yield return Aside(
            FLOAT,
            Line(
                "大哥一定是来救我的！得赶紧再找洛克商量，怎么弄掉这该死的电网。",
                "He's coming for me, he must be! I have to talk to Loke again about getting rid of this damned fence."
            )
        );
        SetMissionState(MISSION_PARK_VISIT, 2);
        yield return MoveRole(NPC_AVERY_FLOAT, Point("DLCFloatin"), FloatsPace);
        SetRolesVisible(NPC_AVERY_FLOAT, false);
        SetRolesVisible(PLAYER, true);
        SetRolesVisible(NPC_HAMBURG, true);
    }
}
