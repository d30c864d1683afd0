/*
 * Checks that preferences written in one run are read back by the next, and that an unreadable
 * file yields the caller's defaults. Runs share one temporary folder, and each is disposed before
 * the next starts.
 */
namespace Duskhold.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    const string Awkward = "a = \"b\"\n\\c 中文";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void PreferencesOutliveTheRunAndADamagedFileGivesTheDefaults()
    {
        using (Launch())
        {
            Prefs.SetString(Awkward, Awkward);
            Prefs.SetFloat("Volume", 0.35f);
        }
        using (Launch())
            Assert.Equal(
                (Awkward, 0.35f, 9),
                (Prefs.GetString(Awkward), Prefs.GetFloat("Volume"), Prefs.GetInt("Unset", 9))
            );

        // Single also demands that the runs left exactly one file in the folder.
        File.WriteAllBytes(folder.GetFiles().Single().FullName, [0xff, 0, 123]);
        using (Launch())
            Assert.Equal(1, Prefs.GetFloat("Volume", 1));
    }

    Run Launch() => new(new() { DataFolder = folder.FullName });
}
