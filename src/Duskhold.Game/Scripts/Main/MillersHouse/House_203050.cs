/*
 * Decides what the player finds on entering Miller's house: a visit, a living Miller, his body or
 * nobody. EnterRoom204501 first asks PendingVisit for a waiting scene, then checks whether he has
 * starved, and only then chooses what to run. The scenes belong to the same class and use the
 * places and the staging helpers defined here.
 */
namespace Duskhold.Game.Scripts;

/// <summary>Miller's house, where he sits on his hoard and trades it away, and where others come to make him move.</summary>
public sealed partial class House_203050 : MillerScript
{
    /// <summary>After so many trades he has nothing left.</summary>
    const int TradesInHoard = 12;

    const string HisPlace = "Miller208501Start";
    /// <summary>
    /// Whatever its name, this point serves both BB and Loke as the place facing Miller, and the
    /// hero takes it once BB has gone.
    /// </summary>
    const string VisitorsPlace = "BBKillMiller";
    const string Entrance = "Miller&Hreo1";

    static bool IsDead => Is(MISSION_MILLER_FATE, DEAD);
    static bool HasMovedNorth => GetMissionState(MISSION_MILLER_HOME) >= 1;
    static int Trades => GetMissionState(Mission_Miller交易次数);

    public override void Init()
    {
        Bind("EnterRoom204501", EnterRoom204501);
        Bind("DialogHunter MillerInRoom204501", DialogHUNTER_MILLERInRoom204501);
        Bind("DialogColin LokeInRoom204501", Sign和Miller对话);
    }

    static IEnumerator EnterRoom204501()
    {
        if (Is(MISSION_ENDLESS_MODE, 2))
        {
            CloseStoryPointTrigger();
            yield break;
        }

        var visit = PendingVisit();
        // Hunger waits until no visit is pending. Advance comes last because it changes the fate:
        // && stops before it if an earlier test fails, and a Miller who is already dead is not
        // recorded as starved.
        if (
            visit is null
            && Trades >= TradesInHoard
            && Is(MISSION_MILLER_PARK_ADVENTURE, 0)
            && Advance(MISSION_MILLER_FATE, ALIVE, DEAD)
        )
            SetMissionState(MISSION_STARVED, 1);
        // IsDead is read after the hunger check, so a death decided just above shows at once.
        // Death also outranks a visit, whose iterator is then dropped before any of it has run.
        yield return IsDead ? SignMiller死亡情况() : visit ?? SignMiller未死();
    }

    /// <summary>
    /// The first match wins and the rest wait for a later entry. Each scene must move its own state
    /// off the value tested here, or it would play again.
    /// </summary>
    static IEnumerator? PendingVisit() =>
        Is(MISSION_LOKES_SECOND_VISIT, 2) || Is(MISSION_LOKES_FIRST_VISIT, 2) ? SignMiller家Loke来访()
        : Is(MISSION_ANSWER_TO_BB, 1) ? SignMiller告知BB近期搬家()
        : Is(MISSION_ANSWER_TO_BB, 2) ? SignMiller告知BB拒绝搬家()
        : Is(MISSION_BB_PERSUADES, 1) ? SignMiller被BB劝说搬家()
        : Is(MISSION_SHOT_FOR_ABSENCE, 1) ? SignMiller因不去集会被BB枪杀()
        : null;

    /// <summary>He is dead, and lies here unless he died elsewhere.</summary>
    static IEnumerator SignMiller死亡情况()
    {
        // A move north normally takes the body away too, but a Miller shot for absence still lies
        // here: home 1 with absence 2 gives false.
        bool liesElsewhere =
            Is(MISSION_MILLER_LIES_IN_PARK, 1)
            || Is(MISSION_MILLER_LIES_IN_CENTRAL_PARK, 1)
            || (HasMovedNorth && !Is(MISSION_SHOT_FOR_ABSENCE, 2));
        SetRoleVisible(Host, !liesElsewhere, HisPlace);
        if (!liesElsewhere)
            KillRole(Host);
        yield return null;
    }

    /// <summary>He is alive, and at home unless he is in a park or has moved.</summary>
    static IEnumerator SignMiller未死()
    {
        bool isAway =
            Is(MISSION_MILLER_PARK_ADVENTURE, 1) || Is(MISSION_MILLER_CENTRAL_PARK_ADVENTURE, 1) || HasMovedNorth;
        SetRoleVisible(Host, !isAway, HisPlace);
        yield return null;
    }

    /// <summary>
    /// Both are placed before either turns, since each faces the spot where the other stands.
    /// </summary>
    static void StandFaceToFace(string visitor)
    {
        MoveRole(Host, Point(HisPlace));
        MoveRole(visitor, Point(VisitorsPlace));
        Face(Host, visitor);
        Face(visitor, Host);
    }

    static IEnumerator ShowOut(string visitor, float speed, float secondsInDoorway)
    {
        yield return MoveRole(visitor, Point(Entrance), speed);
        yield return MoveRole(visitor, 180, speed, secondsInDoorway);
        SetRoleVisible(visitor, false);
    }
}
