namespace Duskhold.Game.Tests;

/// <summary>A bare run whose data folder lies inside a temporary one, so that a test can see what gets out of it.</summary>
sealed class SaveFolder : IDisposable
{
    readonly DirectoryInfo outer = MakeOuter();
    readonly Run run;

    public SaveFolder() => run = new Run(new() { DataFolder = outer.CreateSubdirectory("data").FullName });

    public string Outside => outer.FullName;

    /// <summary>
    /// A save is flushed to the disk with its folder, and the tests of damaged files write thousands: on a busy disk they
    /// would wait minutes for it. Memory's own file system, where there is one, flushes at once.
    /// </summary>
    static DirectoryInfo MakeOuter()
    {
        const string InMemory = "/dev/shm";
        return Directory.Exists(InMemory)
            ? Directory.CreateDirectory(Path.Combine(InMemory, "duskhold-" + Path.GetRandomFileName()))
            : Directory.CreateTempSubdirectory("duskhold-");
    }

    public static string PathOf(string name) => $"{DataFolder.Path}/{name}";

    public static PlayerDataPrefs Store(string value)
    {
        var store = new PlayerDataPrefs();
        store.SetString("GameTime", value);
        return store;
    }

    public static PlayerDataPrefs Load(string path)
    {
        var store = Store("what was loaded before");
        Utils.LoadData(ref store, path);
        return store;
    }

    /// <summary>Makes the next write of a file run out of room, as on a full disk.</summary>
    public static void FillDiskFor(string path)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a device that is always full.");
        File.CreateSymbolicLink(path + ".tmp", "/dev/full");
    }

    /// <summary>Every file in and around the data folder with its content, but for the log.</summary>
    public SortedDictionary<string, string> Snapshot() =>
        new(
            outer
                .GetFiles("*", SearchOption.AllDirectories)
                .Where(file => file.Name != Faults.LogFileName)
                .ToDictionary(file => file.FullName, file => Convert.ToHexString(File.ReadAllBytes(file.FullName)))
        );

    public void Dispose()
    {
        run.Dispose();
        outer.Delete(recursive: true);
    }
}
