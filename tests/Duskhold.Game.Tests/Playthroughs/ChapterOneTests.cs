namespace Duskhold.Game.Tests;

public sealed class ChapterOneTests
{
    /// <summary>No system holds this; it lives in the store alone.</summary>
    const string HintKey = "FirstGoOutHint";

    /// <summary>These are written from where the hero stands, and no room is built between the load and the save.</summary>
    static readonly string[] placeKeys = ["SaveRoom", "SavePosition", "SaveRotation"];

    [Fact]
    public void AHeroWhoOnlySleepsIsDeadWithinAWeek()
    {
        using var box = Monkey.StartAt("home", new());
        var pilot = new Pilot(box);
        Assert.Throws<GameOverException>(() =>
        {
            while (TimeManager.instance.GetCurDay() < 7)
            {
                pilot.Sleep();
                pilot.Settle();
                while (box.TopView != UIType.PlayerStateView)
                    pilot.CloseView();
            }
        });
    }

    [Fact]
    public void EverySaveOnTheWayIsTheSameAfterBeingLoadedAndSavedAgain()
    {
        const int PrologueChapter = 200000;
        var saves = SavesOfAPlaythrough();

        // The prologue's snapshots for a retry and those of the chapters, besides the homecomings of the running game.
        Assert.Superset(
            new HashSet<int>
            {
                GameSave.RunningGame,
                PrologueChapter,
                Prologue.ClinicRoom,
                Prologue.MotelRoom,
                Prologue.FirstChapter,
                ChapterOne.SecondChapter,
            },
            saves.Select(save => save.Chapter).ToHashSet()
        );
        Assert.InRange(saves.Count, 12, 100);
        Assert.Empty(saves.SelectMany(save => ChangedByReloading(save.Bytes)).Except(placeKeys));
    }

    static List<(int Chapter, byte[] Bytes)> SavesOfAPlaythrough()
    {
        const int FramesToWrite = 3;
        using var box = new Sandbox();
        List<(int, byte[])> saves = [];
        Queue<(int Frame, int Chapter)> due = [];
        GameSave.OnSave += chapter => due.Enqueue((Clock.Frame + FramesToWrite, chapter));
        box.Stepped += () =>
        {
            while (due.TryPeek(out var save) && save.Frame <= Clock.Frame)
            {
                var chapter = due.Dequeue().Chapter;
                saves.Add((chapter, File.ReadAllBytes(GameSave.SaveDataFilePath(chapter))));
            }
        };
        var campaign = new Campaign(box);
        campaign.Begin();
        campaign.PlayThrough("chapter-one");
        return saves;
    }

    static IEnumerable<string> ChangedByReloading(byte[] save)
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        File.WriteAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame), save);
        GameSave.LoadAllDatas(GameSave.RunningGame);
        var before = GameSave.playerPrefs.Entries.ToDictionary();

        // What no system writes back would otherwise stay in the store, and seem to have survived.
        foreach (string key in before.Keys.Except([HintKey]))
            GameSave.playerPrefs.Remove(key);
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        var after = GameSave.playerPrefs.Entries;
        return
        [
            .. before
                .Keys.Union(after.Keys)
                .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key)),
        ];
    }
}
