/*
 * Checks that a chapter save which fails on a full disk leaves the running game's newer save in
 * place.
 */
namespace Duskhold.Game.Tests;

public sealed class ChapterSaveTests : Theatre
{
    [Fact]
    public void AChapterThatCannotBeWrittenDoesNotPutItsOldSnapshotOverTheRunningGame()
    {
        const int Chapter = 200002;
        Box.Step();
        SaveChapter(Chapter);
        // Raised after the chapter's snapshot, so a count of 1 after loading rules that snapshot
        // out.
        PlayerData.Instance.AddDeadCount();
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        SaveFolder.FillDiskFor(GameSave.SaveDataFilePath(Chapter));

        SaveChapter(Chapter);

        GameSave.LoadAllDatas(GameSave.RunningGame);
        Assert.Equal(1, PlayerData.Instance.GetDeadCount());
    }
}
