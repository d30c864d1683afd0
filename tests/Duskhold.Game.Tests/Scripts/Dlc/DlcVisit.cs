/*
 * Sets up a sandbox for the DLC tests with the clock and the story as a test wants them, and
 * drives it through a pilot. The constructor settles before it returns, so tests see the state
 * after the arrival scene. When something waits for another day, a test calls SkipADay and then
 * ComeAgain. Disposing the visit disposes its sandbox.
 */
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>Big Brother arrives somewhere, after his prologue, and whatever scene is due has played.</summary>
sealed class DlcVisit : IDisposable
{
    public const string Home = "Sheltered_1203003";
    public const string ZivovAwake = "MISSION_ID_ZIVOV_WAKE_UP=1";
    public const string ZivovInComa = "MISSION_ZIVOV_IN_COMA=1, MISSION_ZIVOVS_MEDICINE=1, MISSION_DAY_OF_MEDICINE=1";

    const string PrologueOver =
        "MISSION_ID_HAS_GLASSES=1, MISSION_BROUGHT_HOME=1, MISSION_MUTATION_NIGHT=2, MISSION_ID_HAS_DOG=1";

    /// <param name="missions">Such as "MISSION_ID_ZIVOV_WAKE_UP=1, MISSION_HIVE_TASK=2".</param>
    public DlcVisit(string missions, int day = 4, int minute = 540, string scene = Home, int room = 0)
    {
        Box = Sandbox.In(
            scene,
            room,
            () =>
            {
                TimeManager.instance.SetCurTime(day * TimeManager.DAY + minute);
                // The test's missions come after the prologue's, so a test can set one of those
                // again, as with MISSION_ID_HAS_DOG=0.
                SetMissions($"{PrologueOver}, {missions}");
            },
            options: new() { DataSet = ResManager.DLC_ID_BB, Hero = PlayerData.ROLE_ID_BIG_BROTHER }
        );
        Pilot = new Pilot(Box);
        Pilot.Settle();
    }

    public Sandbox Box { get; }
    public Pilot Pilot { get; }

    public static int Friendship => PlayerData.Instance.GetZivovFriendship();

    /// <summary>
    /// Moves only the clock; what is decided on arrival needs ComeAgain afterwards.
    /// </summary>
    public static void SkipADay() => TimeManager.instance.SetCurTime(TimeManager.instance.curTime + TimeManager.DAY);

    public void ComeAgain()
    {
        Box.GoTo(Stage.SceneName);
        Pilot.Settle();
    }

    public void Dispose() => Box.Dispose();
}
