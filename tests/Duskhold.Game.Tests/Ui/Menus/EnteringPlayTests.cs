/*
 * Follows the ways from the start menu into play and back: new game, continued game, chapter,
 * challenge and skipped prologue, with the pause menu and the loading tips beside them. The tests
 * click or press their way in, wait in UntilLoaded for the scene, and then read shared state such
 * as PlayerData, Stage and TimeManager. Where an old game must be told from a loaded one, SaveAt
 * notes the clock at a save, play runs on for a while, and the clock after loading is compared
 * with the note.
 */
namespace Duskhold.Game.Tests;

public sealed class EnteringPlayTests
{
    const string Home = Household.Scene;

    [Fact]
    public void TheArrowKeysBringTheNextFileForwardAndEnterTakesIt()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Start");

        box.Press(Key.Right);
        // Gives the file time to come forward before its button is tested.
        box.StepSeconds(1);
        Assert.True(Pointers.CanClick(box.Find("Btn_OK/2")));
        // From file 2, Right and then Left must end on file 1, as they do when Right stops at the
        // last file: 2, 2, 1.
        box.Press(Key.Right);
        box.Press(Key.Left);
        box.StepSeconds(1);
        Assert.True(Pointers.CanClick(box.Find("Btn_OK/1")));
        // D has to act like the right arrow and bring file 2 forward again; the role id 2 at the
        // end rests on it.
        box.Press(Key.D);
        box.StepSeconds(1);
        box.Press(Key.Enter);
        box.Click("Item1/Btn");
        box.UntilLoaded();

        Assert.Equal(2, PlayerData.Instance.roleId);
    }

    [Fact]
    public void ANewGameBeginsInTheWardWithTheChosenHeroAndDifficulty()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Start");
        box.Click("Panel_Datas/2");
        box.StepSeconds(1);
        box.Click("Btn_OK/2");
        // No win is recorded here, so the hardest difficulty cannot be clicked;
        // AWonGameOpensTheHardestDifficulty covers the other case.
        Assert.False(Pointers.CanClick(box.Find("Btn_Hard")));

        box.Click("Item2/Btn");
        List<int> progress = [];
        // Samples the progress at each step of the wait that follows, so it must be subscribed
        // before UntilLoaded.
        box.Stepped += () => progress.Add(LoadingView.Instance.nowprocess);
        box.UntilLoaded();

        Assert.Equal(("Hospital_203991", 203992), (Stage.SceneName, LevelBuilder.instance.roomID));
        Assert.Equal(
            (2, 2, 203601),
            (PlayerData.Instance.roleId, PlayerData.Instance.difficulty, WorldMapSystem.Instance.touchAreaSpotID)
        );
        // Pairs each sample with the next one: 96 then 99 is a step of 3 and passes, while 95 then
        // 99 fails, and so does any fall. An empty list would pass here, but reading the last
        // sample below would throw.
        Assert.All(progress.Zip(progress.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 3));
        Assert.Equal(99, progress[^1]);
        Assert.False(Mixer.IsPaused);
    }

    /// <summary>The arrows and Enter that choose the file go on to choose the difficulty; the locked one stays out of reach.</summary>
    [Fact]
    public void TheKeysThatChooseAFileChooseItsDifficultyToo()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Start");
        box.Press(Key.Enter);
        Assert.True(box.Shows("Panel_Difficulty"));

        // Could the locked third choice be reached, these keys would lead from the first through
        // 2, 3, 3, 2 to 3, and the game would not begin with difficulty 2.
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Down, Key.Up, Key.Down])
            box.Press(key);
        box.Press(Key.Enter);
        box.UntilLoaded();

        Assert.Equal((1, 2), (PlayerData.Instance.roleId, PlayerData.Instance.difficulty));
    }

    [Fact]
    public void AWonGameOpensTheHardestDifficulty()
    {
        using var box = Sandbox.AtMenu();
        // Sets bit 2 alone, the value 4, which has to be enough to unlock Btn_Hard. It is set
        // before the difficulty panel opens.
        GameHistory.history.SetInt(GameHistory.KEY_WIN_DIFFICULTY, 1 << 2);

        foreach (var button in (string[])["Btn_Start", "Btn_OK/1", "Btn_Hard"])
            box.Click(button);
        box.UntilLoaded();

        Assert.Equal(3, PlayerData.Instance.difficulty);
    }

    [Fact]
    public void AfterTheMenuAGameGoesOnFromItsSaveWithItsShortcutKeysAlive()
    {
        using var box = Sandbox.In(Home, story: false);
        var savedAt = SaveAt(GameSave.RunningGame);
        // Moves the clock past savedAt, so that a game continued from its save differs from one
        // that merely kept its clock.
        box.StepSeconds(10);
        // Switched off on purpose: loading has to turn the shortcut keys on again.
        InputExt.enableKey = false;

        LeaveForTheMenu(box);
        box.Click("Btn_Continue");
        box.UntilLoaded();

        Assert.Equal((Home, savedAt, true), (Stage.SceneName, TimeManager.instance.curTime, InputExt.enableKey));
        Assert.Equal((UIType.PlayerStateView, false), (box.TopView, TimeManager.isPaused));
    }

    [Fact]
    public void LoadingAChapterPutsItsSnapshotInPlaceOfTheRunningGame()
    {
        using var box = Sandbox.In(Home, story: false);
        var chapterAt = SaveAt(200001);
        box.StepSeconds(10);
        // The running game is saved later than the chapter, and the two times must differ, or the
        // last assertion could not tell which save was loaded.
        Assert.NotEqual(chapterAt, SaveAt(GameSave.RunningGame));

        LeaveForTheMenu(box);
        foreach (var button in (string[])["Btn_Chapters", "Btn_Next", "Btn_PlayChapter", "Btn_Yes"])
            box.Click(button);
        box.UntilLoaded();

        Assert.Equal(chapterAt, TimeManager.instance.curTime);
    }

    [Fact]
    public void ANewGameInAnotherSlotKeepsNothingOfTheGameBefore()
    {
        // The mission state 3 is a mark on the first game; the new game must show 0, so anything
        // carried over is noticed.
        using var box = Sandbox.In(
            Home,
            story: false,
            prepare: () => StoryManager.instance.SetMissionState(StoryConst.MISSION_CHAPTER, 3)
        );
        box.StepSeconds(10);
        var before = SaveAt(GameSave.RunningGame);

        LeaveForTheMenu(box);
        foreach (var button in (string[])["Btn_Save", "Item_Save2", "Btn_Load", "Btn_OK/1", "Item1/Btn"])
            box.Click(button);
        box.UntilLoaded();

        Assert.Equal(
            (2, 203992, 0),
            (
                GameHistory.saveID,
                LevelBuilder.instance.roomID,
                StoryManager.instance.GetMissionState(StoryConst.MISSION_CHAPTER)
            )
        );
        // A clock carried over from the first game would stand at this value or beyond it.
        Assert.True(TimeManager.instance.curTime < before);
    }

    [Fact]
    public void AChallengeTakesItsDifficultysSlotIsSavedAtOnceAndOpensItsHandbook()
    {
        using var box = Sandbox.AtMenu();
        GameHistory.CanPlayChallenge = true;

        foreach (var button in (string[])["Btn_Challenge", "Btn_Start", "Btn_OK/1", "Item2/Btn"])
            box.Click(button);
        box.UntilLoaded();

        Assert.Equal((Home, UIType.SurvivalHandbookView), (Stage.SceneName, box.TopView));
        // Difficulty 2 takes the second of three slots, index 1, and leaves the others at 0. The
        // file is looked for right after loading, with no save asked for by the test.
        Assert.Equal([0, 2, 0], GameHistory.saveList.Select(slot => slot.difficulty));
        Assert.True(File.Exists($"{box.Folder}/DLCem/Save2/SaveData0.dat"));
    }

    [Fact]
    public void SkippingThePrologueInstallsTheSavesOfTheChosenHeroAndDifficulty()
    {
        using var box = SkippingThePrologue();

        box.Click("Btn_Yes");
        box.UntilLoaded();

        // The clock, hero and difficulty expected here are those of the save text that
        // SkippingThePrologue supplies.
        Assert.Equal(3000, TimeManager.instance.curTime);
        Assert.Equal(new SaveShortcut(roleID: 1, difficulty: 2, days: 3), GameHistory.saveList[0]);
        Assert.All(ChoosePlayerView.SKIP_PROLOGUE_CHAPTER_IDs, id => Assert.True(GameSave.IsExistSaveData(id)));
    }

    /// <summary>
    /// Chapter one begins at home in the night, days before the newspaper turns up in the yard: from that first night on,
    /// the journal names the place that the chapter sends the hero to, as the town map names it.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Smith Hospital")]
    [InlineData(Setting.LAN_TURKISH, "Smith Hastanesi")]
    public void FromTheChaptersFirstNightTheJournalNamesWhereToGo(int language, string hospital)
    {
        using var box = Sandbox.AtMenu(new() { Language = language });
        // With the prologue finished, choosing a difficulty leads to a question, and Btn_Yes
        // accepts the skip.
        GameHistory.HasFinishPrologue = true;
        foreach (var button in (string[])["Btn_Start", "Btn_OK/1", "Item2/Btn", "Btn_Yes"])
            box.Click(button);
        box.UntilLoaded();
        // Loading may end while a story still runs, so the journal key waits until the play view
        // is on top and no story is running.
        box.Until(() => box.TopView == UIType.PlayerStateView && !StoryManager.IsRunning);

        box.Press(Key.J);
        box.Until(() => box.Shows(UIType.NoteView));

        // Nodes without a label give null, which Join treats as empty text.
        var journal = box.Find(UIType.NoteView).SelfAndDescendants().Select(node => node.Get<Label>()?.Text);
        Assert.Contains(hospital, string.Join("\n", journal));
    }

    /// <summary>
    /// The saves that skipping the prologue puts in place were made by playing it, and kept what that run had left of
    /// its life: on Normal the heroine began chapter one with 3 of 100, the hero with 9, a red sliver that a night's
    /// sleep left at about 40. A player who skips starts as one who came through the prologue on his feet.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void SkippingThePrologueStartsTheChapterOnHisFeet(int hero, int difficulty)
    {
        using var box = Sandbox.AtMenu();
        GameHistory.HasFinishPrologue = true;
        box.Click("Btn_Start");
        box.Click($"Panel_Datas/{hero}");
        box.StepSeconds(1);
        foreach (var button in (string[])[$"Btn_OK/{hero}", $"Item{difficulty}/Btn", "Btn_Yes"])
            box.Click(button);
        box.UntilLoaded();

        Assert.Equal((hero, difficulty), (PlayerData.Instance.roleId, PlayerData.Instance.difficulty));
        // With a maximum of 100 at least 50 is required, so even the 40 after a night's sleep
        // would fail. float.MaxValue leaves the upper end open.
        Assert.InRange(PlayerData.Instance.curPower, PlayerData.Instance.curMaxPower / 2, float.MaxValue);
    }

    /// <summary>Once the disk is full half-way through the saves that skipping puts in place, there is nothing to enter.</summary>
    [Fact]
    public void SkippingThePrologueOnAFullDiskEntersNoGameAndSaysSo()
    {
        using var box = SkippingThePrologue();
        // The folder must exist, since GetFiles below throws on a missing one.
        Directory.CreateDirectory(GameSave.SaveFolderPath);
        // Only the write of this one chapter's save is made to fail, so others of the set may
        // already be on disk by then.
        SaveFolder.FillDiskFor(GameSave.SaveDataFilePath(203991));

        box.Click("Btn_Yes");
        box.Step(5);

        Assert.Equal((UIType.ChoosePlayerView, Launcher.StartScene), (box.TopView, Stage.SceneName));
        Assert.Equal(GameText.SAVE_FAILED, box.TextOf("Toast"));
        // Saves written before the failure have to be gone too; a partial set must not remain.
        Assert.Empty(Directory.GetFiles(GameSave.SaveFolderPath, "*.dat"));
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        Assert.True(box.Shows("Btn_Start"));
    }

    /// <summary>
    /// Stops at the question whether to skip and leaves Btn_Yes to the caller, who can prepare the
    /// disk first and must dispose the sandbox. Each chapter id gets the same save, under Save1_2
    /// for hero 1 and difficulty 2, which is why the clicks choose Btn_OK/1 and Item2.
    /// </summary>
    static Sandbox SkippingThePrologue()
    {
        const string Save = "{ RoleID: 1, Difficulty: 2, GameTime: 3000, SaveAreaSpotID: 203000 }";
        var ids = ChoosePlayerView.SKIP_PROLOGUE_CHAPTER_IDs;
        var content = Sandbox.ContentWith([.. ids.Select(id => ($"main/saves/Save1_2/SaveData{id}.yaml", Save))]);
        var box = Sandbox.AtMenu(new() { Content = content });
        GameHistory.HasFinishPrologue = true;
        foreach (var button in (string[])["Btn_Start", "Btn_OK/1", "Item2/Btn"])
            box.Click(button);
        return box;
    }

    [Fact]
    public void ThePauseMenuStopsTheClockAndEscapeLeadsOutOfEachOfItsViews()
    {
        using var box = Sandbox.In(Home, story: false);
        box.Press(Key.Escape);
        Assert.True(TimeManager.isPaused);

        foreach (var button in (string[])["Btn_Setting", "Btn_Help", "Btn_About", "Btn_MainMenu", "Btn_Exit"])
        {
            // Each button must put another view on top, and one Escape must lead back to the pause
            // view, ready for the next button. Btn_Exit is among them, so it may only ask; HasQuit
            // is checked at the end.
            box.Click(button);
            Assert.NotEqual(UIType.PauseView, box.TopView);
            box.Press(Key.Escape);
            Assert.Equal(UIType.PauseView, box.TopView);
        }
        box.Press(Key.Escape);

        Assert.Equal((UIType.PlayerStateView, false, false), (box.TopView, TimeManager.isPaused, box.Run.HasQuit));
    }

    [Fact]
    public void EachSceneLoadShowsTheNextTip()
    {
        using var box = Sandbox.In(Home, story: false);

        LoadingView.Instance.LoadScene(Home);

        // Index 1 is the second tip, as arriving at Home has already shown the first. No step lies
        // between, so LoadScene itself has to set the text.
        Assert.Equal(ResManager.Instance.GetData<Tips>().loadingTips[1].tipsContent, box.TextOf("LoadingView/Txt_Tip"));
    }

    /// <summary>
    /// Saves under the given id, GameSave.RunningGame for the game in progress, and returns the
    /// clock. No step runs between the two, so the result is the time to expect after loading that
    /// save.
    /// </summary>
    static long SaveAt(int chapter)
    {
        GameSave.SaveAllDatas(chapter, showIndicator: false);
        return TimeManager.instance.curTime;
    }

    /// <summary>
    /// Needs the play view on top, because Escape is meant to open the pause view. It returns once
    /// the menu has loaded, so callers can click there at once.
    /// </summary>
    static void LeaveForTheMenu(Sandbox box)
    {
        box.Press(Key.Escape);
        box.Click("Btn_MainMenu");
        box.Click("Btn_Yes");
        box.UntilLoaded();
    }
}
