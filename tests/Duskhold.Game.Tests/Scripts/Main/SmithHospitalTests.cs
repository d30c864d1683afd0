namespace Duskhold.Game.Tests;

public sealed class SmithHospitalTests
{
    const string Scene = "Hospital_203010";
    const int Lab = 204102;
    const int Ward = 204108;

    static int Meeting => StoryManager.instance.GetMissionState(StoryConst.MISSION_DUKE_FIRST_MEETING);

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
