namespace Duskhold.Game.Scripts;

/// <summary>The hospital, where Dr. Duke keeps a laboratory and a ward full of subjects.</summary>
public sealed partial class Hospital_203010 : DukeScript
{
    const int KillsToClearGroundFloor = 5;
    const int Noon = 12 * 60;

    protected override HubIds Hub { get; } =
        new(Menu: 505200, Chat: 506200, Trade: 506202, Leave: 506203, Greeting: TMP_DUKE_GREETING);

    public override void Init()
    {
        Bind("EnterRoom204102", Duke研究室初始化);
        Bind("EnterRoom204108", Duke首遇初始化);
        Bind("DialogDuke LivingstoneInRoom204102", Dialog与DUKE对话);
        Bind("DialogDuke LivingstoneInRoom204101", Test);
        Bind("DialogColin LokeInRoom204102", Dialog与Loke对话);
        FollowTheGroundFloor();
    }

    /// <summary>The lab is entered.</summary>
    IEnumerator Duke研究室初始化()
    {
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }
        if (Is(MISSION_DUKE_FIRST_MEETING, 0) && Advance(MISSION_EMPTY_LAB_SEEN))
        {
            yield return EmptyLab();
            yield break;
        }

        if (GetMissionState(MISSION_DUKE_GROUND_FLOOR) <= 1 && curMapEnemyKillCount >= KillsToClearGroundFloor)
            SetMissionState(MISSION_DUKE_GROUND_FLOOR, 2);
        bool isGone =
            Is(MISSION_DUKE_FIRST_MEETING, 0) || Is(MISSION_DUKE_FATE, DEAD) || GetMissionState(MISSION_CHAPTER) >= 3;
        bool isOnErrand = Is(MISSION_LOKE_PARK_SCHEME, 0) ? Is(MISSION_DUKE_PERSUADED, 1) : Is(MISSION_DUKE_ESCORT, 1);
        yield return Is(MISSION_DUKE_FIRST_MEETING, 1) ? FirstTalk()
        : isGone ? Sign无人在家()
        : Is(MISSION_LOKE_VISITS_DUKE, 1) ? SignLoke来访()
        : isOnErrand ? Sign无人在家()
        : SignDuke在家的规律();
    }

    /// <summary>Nobody is in.</summary>
    static IEnumerator Sign无人在家()
    {
        SetRoleVisible(Doctor, false);
        yield return null;
    }

    /// <summary>His routine: once he has his equipment, he spends the mornings in the park.</summary>
    static IEnumerator SignDuke在家的规律()
    {
        SetRoleVisible(Doctor, GetMissionState(MISSION_DUKE_LAB_EQUIPMENT) <= 1 || gameTime > Noon, "Duke208112Start");
        yield return null;
    }

    /// <summary>Awards a handful of achievements. Duke never stands in that room, so no player gets here.</summary>
    static IEnumerator Test()
    {
        foreach (int achievement in (int[])[23, 2, 4, 9, 56])
            SetAchievement(achievement);
        yield return null;
    }
}
