/*
 * Runs slots, chapter snapshots, the history and backups inside a booted Sandbox. Hook stands in
 * for the game's systems: on saving it writes the minutes field into GameSave.playerPrefs, and on
 * loading it reads the field back, or -1 if no time is stored. Save and Load pass their number
 * through that field. GameHistory.saveID picks the slot, counted from 1, and the chapter picks the
 * file in it: 0 is the current game and other numbers are snapshots.
 */
using System.Globalization;

namespace Duskhold.Game.Tests;

/// <summary>Slots, snapshots and the history, with one system that saves a hero and a time.</summary>
public sealed class SlotTests
{
    const int Chapter = 200003;

    long minutes;

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void SlotsSnapshotsHistoryAndBackupSurviveARestart(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        using var box = Boot();
        (GameHistory.saveID, GameHistory.playTime) = (2, 1234.5);
        GameHistory.SetAchievement(80);
        // The second call must add nothing: after the restart the list holds 80 once.
        GameHistory.SetAchievement(80);
        Save(0, 1439);
        // Slot 2 stands at index 1. The hero 2 and the difficulty 3 come from Hook, and minute
        // 1439 is the last of day 1, since a day has 1440.
        Assert.Equal(new SaveShortcut(2, 3, days: 1), GameHistory.saveList[1]);
        Save(Chapter, 1440);
        // Saving a snapshot leaves the slot's summary alone: minute 1440 already belongs to day 2,
        // but the list still says 1.
        Assert.Equal(1, GameHistory.saveList[1].days);
        Assert.True(Utils.ZipAction(Utils.ZipPath));
        GameSave.DeleteSaveDatas(deleteFiles: true);
        Assert.False(GameSave.IsExistChapterSaveData(Chapter) || GameHistory.saveList[1].Exists);
        Assert.True(Utils.UnZipAction(Utils.ZipPath));

        box.Relaunch();
        // The handlers are attached again after the relaunch; without them the loads below would
        // not reach the minutes field.
        Hook();

        Assert.Equal((2, 1234.5), (GameHistory.saveID, GameHistory.playTime));
        Assert.Equal([80], GameHistory.achievementList);
        Assert.Equal(1439, Load(0));
        // There is no snapshot for this chapter, so the current game must stay at 1439. The call
        // for the real snapshot then brings 1440 and moves the summary to day 2.
        GameSave.OverwriteSaveData(Chapter + 1);
        Assert.Equal(1439, Load(0));
        GameSave.OverwriteSaveData(Chapter);
        Assert.Equal((1440, 2), (Load(0), GameHistory.saveList[1].days));
    }

    [Fact]
    public void LoadingAFreshSlotLeavesAFileThatIsNoGame()
    {
        using var box = Boot();

        Assert.Equal(-1, Load(0));

        // Loading has created the file, so the plain file check finds it, while IsExistSaveData
        // also wants a game inside.
        Assert.True(GameSave.IsExistChapterSaveData(0));
        Assert.False(GameSave.IsExistSaveData(0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullDiskKeepsTheEarlierSaveAndTellsThePlayer(bool overFrames)
    {
        using var box = Boot();
        Save(0, 100);
        SaveFolder.FillDiskFor(GameSave.SaveDataFilePath(0));

        minutes = 9000;
        if (overFrames)
            GameManager.instance.StartRoutine(GameSave.Saving(0, showIndicator: true));
        else
            Assert.False(GameSave.SaveAllDatas(0, showIndicator: true));
        // The routine needs frames to finish its save, whereas SaveAllDatas has already returned
        // its result.
        box.Step(5);

        Assert.Equal(GameText.SAVE_FAILED, box.TextOf("Toast"));
        Assert.False(box.Shows("Saving"));
        // Minute 9000 would be day 7 (9000 / 1440 is 6, plus 1), so day 1 shows that the history
        // did not run ahead of the file.
        Assert.Equal((100, 1), (Load(0), GameHistory.saveList[0].days));
    }

    /// <summary>The save that a player meets most often, on coming home from the map.</summary>
    [Fact]
    public void ComingHomeToAFullDiskKeepsTheLastSaveAndTellsThePlayer()
    {
        using var box = Monkey.StartAt("map", new());
        var path = GameSave.SaveDataFilePath(GameSave.RunningGame);
        var last = File.ReadAllBytes(path);
        SaveFolder.FillDiskFor(path);

        new Pilot(box).Travel(WorldMapSystem.AREA_SPOT_SHELTERED);

        Assert.True(Pilot.IsAtHome);
        Assert.Equal(GameText.SAVE_FAILED, box.TextOf("Toast"));
        Assert.Equal(last, File.ReadAllBytes(path));
    }

    [Fact]
    public void ACopyThatFailsLeavesTheTargetSlotAsItWas()
    {
        using var box = Boot();
        Save(0, 100);
        var source = GameSave.SaveDataFilePath(Chapter);
        // The link points at nothing, so slot 1 has a snapshot that is listed but cannot be read,
        // and the copy fails on it. Slot 2 must keep its 200 even though the 100 could be copied.
        File.CreateSymbolicLink(source, source + ".gone");
        GameHistory.saveID = 2;
        Save(0, 200);

        Assert.False(GameHistory.Copy(1, 2));

        Assert.Equal(200, Load(0));
    }

    [Fact]
    public void TheIndicatorShowsForTwoSeconds()
    {
        using var box = Boot();

        GameSave.SaveAllDatas(0, showIndicator: true);

        // 1.9 seconds is just short of two and the next step makes 2.1, so the test does not hang
        // on the exact frame.
        box.StepSeconds(1.9f);
        Assert.True(box.Shows("Saving"));
        box.StepSeconds(0.2f);
        Assert.False(box.Shows("Saving"));
    }

    [Fact]
    public void DeletingASlotThatCouldNotBeReadFreesItForANewGame()
    {
        using var box = Boot();
        Save(0, 100);
        using (File.Open(GameSave.SaveDataFilePath(0), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Equal(-1, Load(0));
        // The failed read blocks saving even after the lock is gone; deleting the slot lifts the
        // block.
        Assert.False(Save(0, 5));

        GameSave.DeleteSaveDatas(deleteFiles: true);

        Assert.True(Save(0, 5));
    }

    [Fact]
    public void ACopyReplacesTheWholeSlot()
    {
        using var box = Boot();
        Save(0, 100);
        GameHistory.saveID = 3;
        // Slot 3 holds only a snapshot, which the copy must remove, as slot 1 has none. saveID
        // stays 3, so the folder and the load below are those of the target.
        Save(Chapter, 9000);

        Assert.True(GameHistory.Copy(1, 3));

        Assert.Equal(
            [GameSave.SaveDataFilePath(0)],
            Directory.GetFiles(GameSave.SaveFolderPath).Select(path => path.Replace('\\', '/'))
        );
        Assert.Equal(100, Load(0));
    }

    /// <summary>
    /// Each snapshot of the main story opens just one of the three flags. The last case saves the
    /// same chapter 200003 in another data set, which opens none.
    /// </summary>
    [Theory]
    [InlineData(ResManager.DLC_ID_MAIN, 200001, true, false, false)]
    [InlineData(ResManager.DLC_ID_MAIN, 200002, false, true, false)]
    [InlineData(ResManager.DLC_ID_MAIN, 200003, false, false, true)]
    [InlineData(ResManager.DLC_ID_BB, 200003, false, false, false)]
    public void ALostHistoryIsRebuiltFromTheMainStorysSnapshots(
        int dataSet,
        int chapter,
        bool prologue,
        bool challenge,
        bool dlc
    )
    {
        using var box = Boot();
        ResManager.dlcId = dataSet;
        GameHistory.saveID = 2;
        Save(chapter, 100);

        GameHistory.Load();

        Assert.Equal(
            (prologue, challenge, dlc),
            (GameHistory.HasFinishPrologue, GameHistory.CanPlayChallenge, GameHistory.CanPlayDLC)
        );
    }

    [Fact]
    public void EachDataSetHasItsOwnHistoryAndADamagedOneStillNamesASlot()
    {
        using var box = Boot();
        Save(0, 100);
        ResManager.dlcId = ResManager.DLC_ID_EM;
        var damaged = new PlayerDataPrefs();
        // 77 lies beyond the three slots and ends up as slot 3, which the file path at the end
        // shows. The list is empty although the main data set has a saved game.
        damaged.SetInt("SaveID", 77);
        Utils.SaveData(damaged, $"{box.Folder}/DLCem/GameHistory.dat");

        GameHistory.Load();

        Assert.Equal(new SaveShortcut[3], GameHistory.saveList);
        Assert.True(Save(0, 5));
        Assert.True(File.Exists($"{box.Folder}/DLCem/Save3/SaveData0.dat"));
    }

    Sandbox Boot()
    {
        var box = new Sandbox();
        Hook();
        return box;
    }

    void Hook()
    {
        GameSave.OnLoad += _ => minutes = GameSave.playerPrefs.GetData("GameTime", -1L);
        GameSave.OnSave += _ =>
        {
            GameSave.playerPrefs.SetData("GameTime", minutes);
            GameSave.playerPrefs.SetData("RoleID", 2);
            GameSave.playerPrefs.SetData("Difficulty", 3);
        };
    }

    bool Save(int chapter, long at)
    {
        minutes = at;
        return GameSave.SaveAllDatas(chapter, showIndicator: false);
    }

    long Load(int chapter)
    {
        // The OnLoad handler sets minutes during this call; if it did not run, the value of the
        // last save would come back.
        GameSave.LoadAllDatas(chapter);
        return minutes;
    }
}
