/*
 * Checks what loading and saving do when a save file is missing, foreign, locked, truncated,
 * read-only or caught by a kill. A failed read has a lasting effect: SaveData then refuses that
 * path, so that the empty store the caller got cannot replace a file that may still be good. The
 * kill test runs this assembly a second time as another process, hands it a folder through an
 * environment variable, and loads whatever is left there after the kill.
 */
using System.Diagnostics;
using static Duskhold.Game.Tests.SaveFolder;

namespace Duskhold.Game.Tests;

public sealed class SaveFileTests
{
    const string FolderVariable = "DUSKHOLD_SAVE_UNTIL_KILLED";
    const string KillsVariable = "DUSKHOLD_KILLS";
    const int Savers = 10;
    const int Padding = 200_000;

    [Fact]
    public void AMissingEmptyOrForeignFileLoadsAsAnEmptyStore()
    {
        using var folder = new SaveFolder();
        var path = PathOf("a.dat");

        Assert.Empty(Load(path).Entries);
        // ReadAllBytes would throw on a missing file, so this also shows that the first load
        // created one. The second load therefore meets an empty file.
        Assert.Empty(File.ReadAllBytes(path));
        Assert.Empty(Load(path).Entries);
        // These bytes decode without error, but to a list and not to a store.
        File.WriteAllBytes(path, Utils.GetBinaryFormatter().Serialize(new List<int> { 1 }));
        Assert.Empty(Load(path).Entries);
    }

    [Fact]
    public void AFileThatCouldNotBeOpenedIsNotSavedOverUntilItHasBeenRead()
    {
        using var folder = new SaveFolder();
        var path = PathOf("a.dat");
        Utils.SaveData(Store("precious"), path);

        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Empty(Load(path).Entries);

        // The lock is gone by now, yet the save is still refused, because the last read failed.
        // The successful load on the next line is what lifts the refusal.
        Assert.False(Utils.SaveData(Store("another game"), path));
        Assert.Equal("precious", Load(path).GetString("GameTime"));
        Assert.True(Utils.SaveData(Store("played on"), path));
    }

    [Fact]
    public void AFileWhoseBytesDoNotDecodeIsNeverSavedOver()
    {
        using var folder = new SaveFolder();
        var path = PathOf("a.dat");
        Utils.SaveData(Store("precious"), path);
        byte[] damaged = [.. File.ReadAllBytes(path)[..^3]];
        File.WriteAllBytes(path, damaged);

        // The second round shows that neither a refused save nor another failed load lifts the
        // refusal.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var store = new PlayerDataPrefs();
            Assert.False(Utils.LoadData(ref store, path));
            Assert.False(Utils.SaveData(Store("another game"), path));
        }

        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public void ASaveThatOthersOnlyLetBeReadStillLoads()
    {
        using var folder = new SaveFolder();
        var path = PathOf("a.dat");
        Utils.SaveData(Store("kept"), path);
        File.SetAttributes(path, FileAttributes.ReadOnly);

        // OpenRead shares the file for reading only, so a load that asked for write access would
        // fail here, as it would on the read-only attribute.
        using (File.OpenRead(path))
            Assert.Equal("kept", Load(path).GetString("GameTime"));
        // Windows does not delete read-only files, so the attribute is cleared before the folder
        // is disposed.
        File.SetAttributes(path, FileAttributes.Normal);
    }

    /// <summary>Twenty kills, unless the kills variable asks for another number.</summary>
    [Fact]
    public void AProcessKilledWhileSavingLeavesTheOldSaveOrTheNewOne()
    {
        using var folder = new SaveFolder();
        var moments = new Random(1);
        var kills = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var asked) ? asked : 20;
        var interrupted = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var saves = Directory.CreateDirectory(PathOf($"{kill}")).FullName;
            using var saver = StartSaver(saves);
            // Waits until each saver has finished its first save, so that there is an old save to
            // fall back on. The exit check keeps a child that failed to start from hanging the
            // test.
            SpinWait.SpinUntil(() => saver.HasExited || Directory.GetFiles(saves, "*.dat").Length == Savers);
            Thread.Sleep(moments.Next(30));
            Assert.False(saver.HasExited);
            saver.Kill();
            saver.WaitForExit();

            // Each saved text is a number padded to 200,000 characters, so an old or a new save
            // has exactly that length, and a torn file that loads as an empty store does not.
            Assert.All(
                Directory.GetFiles(saves, "*.dat"),
                path => Assert.Equal(Padding, Load(path).GetString("GameTime").Length)
            );
            interrupted += Directory.GetFiles(saves, "*.tmp").Length;
        }

        // A draft left behind is a save that a kill cut short: kills do not only come between saves.
        Assert.NotEqual(0, interrupted);
    }

    /// <summary>The other process of the test above. Each saver is at a moment of its own when the kill comes.</summary>
    [Fact(Explicit = true)]
    public void SaveUntilKilled()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        Assert.SkipWhen(folder is null, "It is run by the test that kills it.");
        var savers = Enumerable
            .Range(0, Savers)
            .Select(number => new Thread(() => SaveAgainAndAgain($"{folder}/{number}.dat")))
            .ToList();
        savers.ForEach(saver => saver.Start());
        savers.ForEach(saver => saver.Join());

        static void SaveAgainAndAgain(string path)
        {
            // The limit lets the child end by itself if its parent dies before killing it.
            const int MostSaves = 10_000;
            using var run = new Run();
            for (var i = 0; i < MostSaves; i++)
                Utils.SaveData(Store($"{i}".PadRight(Padding)), path);
        }
    }

    /// <summary>
    /// Starts the test assembly with runner options that pick only the explicit method
    /// SaveUntilKilled. The folder variable is set for the child alone; without it that method
    /// skips itself.
    /// </summary>
    static Process StartSaver(string folder)
    {
        var self = typeof(SaveFileTests);
        string[] arguments =
        [
            self.Assembly.Location,
            "-explicit",
            "only",
            "-method",
            $"{self.FullName}.{nameof(SaveUntilKilled)}",
        ];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments)
            {
                Environment = { [FolderVariable] = folder },
                RedirectStandardOutput = true,
            }
        )!;
    }
}
