using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>Big Brother arrives somewhere, after his prologue, and whatever scene is due has played.</summary>
sealed class DlcVisit : IDisposable
{
    public const string Home = "Sheltered_1203003";
    public const string ZivovAwake = "1500108=1";
    public const string ZivovInComa = "1500103=1, 1500104=1, 1500902=1";

    const string PrologueOver = "1500001=1, 1500102=1, 1500106=2, 1500912=1";

    /// <param name="missions">Such as "1500108=1, 1500109=2".</param>
    public DlcVisit(string missions, int day = 4, int minute = 540, string scene = Home, int room = 0)
    {
        Box = Sandbox.In(
            scene,
            room,
            () =>
            {
                TimeManager.instance.SetCurTime(day * TimeManager.DAY + minute);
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

    public static void SkipADay() => TimeManager.instance.SetCurTime(TimeManager.instance.curTime + TimeManager.DAY);

    public void ComeAgain()
    {
        Box.GoTo(Stage.SceneName);
        Pilot.Settle();
    }

    public void Dispose() => Box.Dispose();
}
