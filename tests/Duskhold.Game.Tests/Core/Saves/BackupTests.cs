/*
 * Checks that a backup archive takes in the save files of the data sets and that restoring one is
 * all or nothing. Each test opens a SaveFolder first, then makes an archive at Utils.ZipPath,
 * through Utils or by hand, and calls UnZipAction on it. The refusal tests compare snapshots of
 * the folder taken before and after that call, so a partial restore would show up as a difference.
 */
using System.IO.Compression;
using static Duskhold.Game.Tests.SaveFolder;

namespace Duskhold.Game.Tests;

public sealed class BackupTests
{
    [Fact]
    public void TheArchiveHoldsTheSavesOfEveryDataSetAndPutsThemBack()
    {
        using var folder = new SaveFolder();
        // Kept in ordinal order, because the archive's names are sorted that way before the
        // comparison. The two extra files must stay out, and cache/Shader.dat shows that the
        // ending alone does not make a file a save.
        string[] saves = ["DLCem/Save2/SaveData0.dat", "GameHistory.dat", "Save1/SaveData0.dat"];
        foreach (var name in saves.Concat(["notes.txt", "cache/Shader.dat"]))
            Utils.SaveData(Store(name), PathOf(name));

        Assert.True(Utils.ZipAction(Utils.ZipPath));
        using (var archive = ZipFile.OpenRead(Utils.ZipPath))
            Assert.Equal(saves, archive.Entries.Select(entry => entry.FullName).Order(StringComparer.Ordinal));

        Directory.Delete(PathOf("DLCem"), recursive: true);
        Utils.SaveData(Store("later"), PathOf("Save1/SaveData0.dat"));
        // This save is newer than the archive and must survive, so restoring replaces files one by
        // one and does not empty the folder first.
        Utils.SaveData(Store("Save3/SaveData0.dat"), PathOf("Save3/SaveData0.dat"));
        Assert.True(Utils.UnZipAction(Utils.ZipPath));
        Assert.All(
            saves.Append("Save3/SaveData0.dat"),
            name => Assert.Equal(name, Load(PathOf(name)).GetString("GameTime"))
        );
    }

    [Theory]
    [InlineData("../escaped.dat")]
    [InlineData("Save1/../../escaped.dat")]
    [InlineData(@"..\escaped.dat")]
    [InlineData("../data-beside/escaped.dat")]
    [InlineData("{outside}/escaped.dat")]
    [InlineData("preferences.json")]
    [InlineData("Save1/SaveData0.dat/inside.dat")]
    public void AnArchiveWithOneBadNameIsRefusedWhole(string name)
    {
        using var folder = new SaveFolder();
        Utils.SaveData(Store("mine"), PathOf("Save1/SaveData0.dat"));
        using (var archive = ZipFile.Open(Utils.ZipPath, ZipArchiveMode.Create))
        {
            // The good entry comes first and is empty: if entries were written as they were met,
            // the existing save would be blanked before the bad name was reached.
            archive.CreateEntry("Save1/SaveData0.dat");
            archive.CreateEntry(name.Replace("{outside}", folder.Outside));
        }
        var before = folder.Snapshot();

        Assert.False(Utils.UnZipAction(Utils.ZipPath));
        Assert.Equal(before, folder.Snapshot());
    }

    [Fact]
    public void AnArchiveThatIsMissingOrDamagedInItsLastEntryChangesNothing()
    {
        using var folder = new SaveFolder();
        Assert.False(Utils.UnZipAction(Utils.ZipPath));

        List<string> files = [PathOf("first.dat"), PathOf("last.dat")];
        files.ForEach(path => File.WriteAllText(path, "old " + Path.GetFileName(path)));
        Utils.TestZipFile(files, Utils.ZipPath, CompressionLevel.NoCompression);
        var bytes = File.ReadAllBytes(Utils.ZipPath);
        // Without compression the text stands in the archive as it is, so one flipped bit makes
        // the last entry disagree with its checksum while first.dat stays sound.
        bytes[bytes.AsSpan().IndexOf("old last"u8)] ^= 1;
        File.WriteAllBytes(Utils.ZipPath, bytes);
        files.ForEach(path => File.WriteAllText(path, "new"));
        var before = folder.Snapshot();

        Assert.False(Utils.UnZipAction(Utils.ZipPath));
        Assert.Equal(before, folder.Snapshot());
    }
}
