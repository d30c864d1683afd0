namespace Duskhold.Game.Tests;

/// <summary>What trying again after a death keeps, and what it throws away.</summary>
public sealed class RetryTests
{
    const int Hospital = 203010;
    const string DeathCount = "DeadCount";
    const int Workbench = 602017;

    static PlayerData Survivor => PlayerData.Instance;

    /// <summary>A game without where the hero stood, which a save at home does not use.</summary>
    static Dictionary<string, string?> WithoutThePlace(PlayerDataPrefs game) =>
        game.Entries.Where(entry => entry.Key is not ("SaveRoom" or "SavePosition" or "SaveRotation")).ToDictionary();

    /// <summary>A hero who has come home once, so that a retry has a homecoming to go back to, and is out at the hospital.</summary>
    static Household OutAtTheHospital()
    {
        var home = new Household();
        home.Pilot.LeaveHome();
        home.Pilot.Travel(OnTheMap.Home);
        home.Pilot.LeaveHome();
        home.Pilot.Travel(Hospital);
        return home;
    }

    /// <summary>The hero falls from exhaustion, and the player tries again.</summary>
    static void DieAndRetry(Household home)
    {
        Survivor.SetPower(0);
        home.Box.Until(() => home.Box.TopView == UIType.DeadView, seconds: 20);
        home.Pilot.Retry();
        home.Box.UntilLoaded();
    }

    /// <summary>
    /// Coming home saves the game on the way in; learning, making, sleeping and going out save nothing. So a hero who
    /// does all of them and dies out the next morning goes back to the moment he came home, the lesson, the bandage and
    /// the night undone. On Normal the retry counts the death and saves that moment again with only the count changed;
    /// on the harder difficulties it writes nothing.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Normal)]
    [InlineData(PlayerData.Difficulty_Difficult)]
    public void ADeathTheDayAfterComingHomeGoesBackToTheHomecoming(int difficulty)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        var (box, pilot) = (home.Box, home.Pilot);
        Household.Strip();
        Household.Give(Items.Cloth, 10);
        Household.Build(Household.Desk);
        Household.Build(Workbench);
        box.Step();
        pilot.LeaveHome();
        pilot.Travel(OnTheMap.Home);
        var homecoming = File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame));
        var cameHome = GameSave.Peek(GameSave.RunningGame);
        int deaths = Survivor.GetDeadCount();

        pilot.Learn(Items.Bandage);
        pilot.Make(Items.Bandage);
        pilot.Sleep();
        pilot.LeaveHome();
        pilot.Travel(Hospital);
        Assert.Equal(homecoming, File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame)));
        DieAndRetry(home);

        Assert.Equal(
            (LevelBuilder.SCENE_SHELTERED, cameHome.GetData("GameTime", 0L), false, 0, 10),
            (
                Stage.SceneName,
                TimeManager.instance.curTime,
                LearnSystem.IsLearnedByUnlockItemID(Items.Bandage),
                Household.Owned(Items.Bandage),
                Household.Owned(Items.Cloth)
            )
        );
        var saved = GameSave.Peek(GameSave.RunningGame);
        if (difficulty == PlayerData.Difficulty_Normal)
        {
            Assert.Equal((deaths + 1, deaths + 1), (Survivor.GetDeadCount(), saved.GetInt(DeathCount)));
            saved.SetInt(DeathCount, deaths);
            Assert.Equal(WithoutThePlace(cameHome), WithoutThePlace(saved));
        }
        else
        {
            Assert.Equal(deaths, Survivor.GetDeadCount());
            Assert.Equal(homecoming, File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame)));
        }
    }

    /// <summary>
    /// A death sets the hero running, as every new room does, and a player who had chosen to sneak came back into the
    /// hospital running, with only the small word over the gait's button to tell him. The change is told once he is
    /// out again where the gait counts; a word given under the death card, while he fell, was one no one saw.
    /// </summary>
    [Fact]
    public void AfterARetryTheHeroIsToldThatHeRunsAgain()
    {
        using var home = OutAtTheHospital();
        var (box, pilot) = (home.Box, home.Pilot);
        box.Press(Key.C);
        box.Step();
        // The key takes the choice from the hero and turns his gait, whichever it was.
        if (Player.Instance.lastRunOrSneak)
            box.Press(Key.C);
        box.StepSeconds(1);
        Assert.False(Player.Instance.lastRunOrSneak);

        DieAndRetry(home);
        pilot.LeaveHome();
        pilot.Travel(Hospital);

        box.Until(
            () => box.Shows("Toast2") && box.TextOf("Toast2") == GameText.GAIT_RUNNING_AGAIN,
            seconds: 3,
            what: "a word that the hero runs again"
        );
    }

    /// <summary>
    /// Why the hero runs again is explained twice a game and then only told. A retry goes back to a save made before the
    /// two explanations, and the long word came back at every door after each death; it keeps the count, as it keeps the
    /// handbook's pages read.
    /// </summary>
    [Fact]
    public void ARetryDoesNotExplainAgainWhyTheHeroRuns()
    {
        using var home = OutAtTheHospital();
        var (box, pilot) = (home.Box, home.Pilot);
        List<string?> told = [];
        void SneakThen(Action act)
        {
            box.StepSeconds(1);
            UIManager.HideToast2();
            // The key takes the choice from the hero and turns his gait, whichever it was.
            for (
                int press = 0;
                press < 2 && (Player.Instance.autoSwitchMove || Player.Instance.lastRunOrSneak);
                press++
            )
            {
                box.Press(Key.C);
                box.StepSeconds(1);
            }
            Assert.False(Player.Instance.autoSwitchMove || Player.Instance.lastRunOrSneak);
            UIManager.HideToast2();
            act();
            box.StepSeconds(1.5f);
            told.Add(box.Shows("Toast2") ? box.TextOf("Toast2") : null);
        }
        var start = Player.Instance.pos;
        SneakThen(() => Player.Instance.Trans(start + new Vector3(1, 0, 0)));
        SneakThen(() => Player.Instance.Trans(start));

        SneakThen(() =>
        {
            DieAndRetry(home);
            pilot.LeaveHome();
            pilot.Travel(Hospital);
        });

        Assert.Equal([GameText.GAIT_RUNNING_AGAIN, GameText.GAIT_RUNNING_AGAIN, GameText.GAIT_RUNNING], told);
    }
}
