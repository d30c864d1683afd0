namespace Duskhold.Game.Tests;

public sealed class SmithHospitalTests
{
    const string Scene = "Hospital_203010";
    const int Lab = 204102;
    const int Ward = 204108;
    const int Lobby = 204101;

    static int Meeting => StoryManager.instance.GetMissionState(StoryConst.MISSION_DUKE_FIRST_MEETING);

    static int GroundFloor => StoryManager.instance.GetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR);

    static string Tally(int kills) => string.Format(GameText.GROUND_FLOOR_TALLY, kills, 5);

    static string Cleared(int kills) => string.Format(GameText.GROUND_FLOOR_CLEARED, kills);

    static string ClearedInTheLab(int kills) => string.Format(GameText.GROUND_FLOOR_CLEARED_IN_LAB, kills);

    /// <summary>Reads the story on until it stops, and tells every toast shown meanwhile.</summary>
    static List<string> ReadOn(Sandbox box, Func<bool> until, float seconds)
    {
        var toasts = new List<string>();
        box.Until(
            () =>
            {
                if (box.Shows("Toast"))
                    toasts.AddUnique(box.TextOf("Toast"));
                if (StoryManager.IsRunning)
                    box.Press(Key.Space);
                return until();
            },
            seconds
        );
        box.StepSeconds(0.5f);
        if (box.Shows("Toast"))
            toasts.AddUnique(box.TextOf("Toast"));
        return toasts;
    }

    /// <summary>
    /// The doctor counts every one of the ground floor's dead, whenever it fell, but hears of them only as the player
    /// comes into his lab. Five killed in the lobby before he is met: his first talk still gives the errand, and then
    /// says that they are down and, as the player stands in the lab, that he must step out and come back in to tell
    /// him; talked to again he asks for them once more, and the count with him; come in again, he has heard.
    /// </summary>
    [Fact]
    public void KillsBeforeTheMeetingAreToldToCountAtTheNextVisit()
    {
        using var box = Sandbox.In(Scene, Lobby);
        box.UntilLoaded();
        box.StepSeconds(1);
        foreach (var enemy in Stage.Live<Enemy>().Where(enemy => enemy.Alive).Take(5).ToList())
            Arena.Kill(enemy);
        box.StepSeconds(3);
        Assert.False(box.Shows("Toast") && box.TextOf("Toast") == Tally(5), "counted before the errand was given");

        box.GoTo(Scene, Ward);
        var told = ReadOn(box, () => Meeting == 2 && !StoryManager.IsRunning, seconds: 300);

        Assert.Equal(1, GroundFloor);
        Assert.Equal([ClearedInTheLab(5)], told);
        new Pilot(box).TalkTo("Duke Livingstone");
        Assert.Equal((1, ClearedInTheLab(5)), (GroundFloor, box.Shows("Toast") ? box.TextOf("Toast") : ""));
        box.GoTo(Scene, Lab);
        box.StepSeconds(1);
        Assert.Equal(2, GroundFloor);
    }

    /// <summary>
    /// The doctor stays where he gave his errand, and a player walking on by the keys gets past him: he once stood a
    /// stride off the end of the middle bench, and a hero who came round it from the door was wedged between the two.
    /// Each start is one where a chord held the hero against him or in the notch beside him, or where the hero stands
    /// when the talk ends.
    /// </summary>
    [Fact]
    public void AfterHisFirstTalkTheDoctorStandsInNobodysWay()
    {
        using var box = Sandbox.In(Scene, Ward);
        box.UntilLoaded();
        ReadOn(box, () => Meeting == 2 && !StoryManager.IsRunning, seconds: 300);
        Assert.Equal(Lab, LevelBuilder.instance.roomID);
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var pilot = new Pilot(box);
        var origin = AreaPlan.Of(Scene)[Lab].Origin;
        var held = new List<string>();
        foreach (
            var (east, north, chord) in ((float, float, Key[])[])
                [
                    (15.3f, 11.1f, [Key.A]),
                    (15.3f, 11.1f, [Key.S, Key.A]),
                    (15.3f, 11.5f, [Key.S, Key.A]),
                    (14.3f, 11.9f, [Key.S]),
                    (13.9f, 11.1f, [Key.W, Key.D]),
                    (16.2f, 11.2f, [Key.A]),
                    (16.2f, 11.2f, [Key.S, Key.A]),
                ]
        )
        {
            float walked = pilot.WalkedFrom(origin + new Vector3(east, 0, north), 1, chord);
            if (walked < 1.2f)
                held.Add($"{east}, {north} {string.Join("+", chord)}: {walked:0.00} m");
        }
        Assert.True(held.Count == 0, string.Join("; ", held));
    }

    /// <summary>
    /// With the errand given, each of the ground floor's dead that falls is told with the count so far, the dead that
    /// lay there already included; the fifth says that the doctor hears of it at the next visit.
    /// </summary>
    [Fact]
    public void EachKillForTheErrandIsToldWithTheCount()
    {
        using var box = Sandbox.In(
            Scene,
            Lobby,
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_FIRST_MEETING, 2);
                StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR, 1);
            }
        );
        box.UntilLoaded();
        box.StepSeconds(1);
        var hall = Stage.Live<Enemy>().Where(enemy => enemy.Alive).ToList();
        Arena.Kill(hall[0]);
        Arena.Kill(hall[1]);
        box.StepSeconds(1);
        box.GoTo(Scene, Lobby);
        box.StepSeconds(1);

        var told = new List<string>();
        foreach (var enemy in Stage.Live<Enemy>().Where(enemy => enemy.Alive).Take(3).ToList())
        {
            Arena.Kill(enemy);
            box.StepSeconds(0.5f);
            told.Add(box.Shows("Toast") ? box.TextOf("Toast") : "");
        }

        Assert.Equal([Tally(3), Tally(4), Cleared(5)], told);
    }

    /// <summary>
    /// A meeting played again after a death goes on by itself, as the first one does: no key but the one that closes
    /// the hero's line brings the doctor's call, once the camera has taken in the ward and the subjects have shambled
    /// their few steps, and the ward holds its eight subjects, not eight more.
    /// </summary>
    [Fact]
    public void TheMeetingPlayedAgainAfterADeathGoesOnByItself()
    {
        using var box = Sandbox.In(Scene, Lab);
        box.UntilLoaded();
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return !StoryManager.IsRunning;
            },
            seconds: 60
        );
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        box.GoTo(Scene, Ward);
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return Meeting == 2;
            },
            seconds: 300
        );
        DeadView.OnRetry();
        box.UntilLoaded();
        box.StepSeconds(1);
        Assert.Equal(0, Meeting);

        box.GoTo(Scene, Ward);
        box.Until(() => box.Shows("DialogView"), seconds: 10);
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return !box.Shows("DialogView");
            },
            seconds: 5
        );
        double closed = Clock.Time;
        box.Until(() => Meeting == 1 && box.Shows("DialogView"), seconds: 20);

        Assert.InRange(Clock.Time - closed, 0, 10);
        Assert.Equal(8, Stage.Live<Enemy>().Count(enemy => enemy.Alive));
    }
}
