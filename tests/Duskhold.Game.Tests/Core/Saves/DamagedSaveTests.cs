using System.Text;
using static Duskhold.Game.Tests.SaveFolder;

namespace Duskhold.Game.Tests;

/// <summary>Saves, stored values and archives that a disk, or somebody, has tampered with.</summary>
public sealed class DamagedSaveTests
{
    const int Mutations = 10_000;

    /// <summary>Far above what the samples need, and far below what a claimed length would take.</summary>
    const long MostBytesForOneRead = 4 << 20;

    /// <summary>Far above what the mutations take on a busy machine. A read that never ends fails the test.</summary>
    const int MostMilliseconds = 5 * 60 * 1000;

    static Dictionary<string, Dictionary<int, RoomBuildData>> Rooms =>
        new()
        {
            ["203000_203000"] = new()
            {
                [1] = new(2)
                {
                    mapExitList = [Vector3.One],
                    enemyBuildDataList = [new(100000, true, Vector3.One, Quaternion.Identity)],
                },
                [2] = new(0),
            },
        };

    [Fact(Timeout = MostMilliseconds)]
    public void AMutatedSaveLoadsOrReadsAsEmpty()
    {
        using var folder = new SaveFolder();
        var sound = Store("360");
        sound.SetData("List", new List<int> { 1, 2, 3 });
        sound.SetString("Null", null);
        var path = PathOf("a.dat");
        var refused = 0;

        foreach (var bytes in Mutants(Utils.GetBinaryFormatter().Serialize(sound)))
        {
            TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
            File.WriteAllBytes(path, bytes);
            refused += Frugally(() => Load(path)).Entries.Count == 0 ? 1 : 0;
        }

        Assert.InRange(refused, 1, Mutations - 1);
    }

    [Fact(Timeout = MostMilliseconds)]
    public void AMutatedValueLoadsOrGivesTheDefault()
    {
        var store = new PlayerDataPrefs();
        var fallback = Rooms;
        var refused = 0;

        foreach (var bytes in Mutants(Utils.GetBinaryFormatter().Serialize(Rooms)))
        {
            TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
            store.SetString("Rooms", Convert.ToBase64String(bytes));
            refused += Frugally(() => store.GetData("Rooms", fallback)) == fallback ? 1 : 0;
        }

        Assert.InRange(refused, 1, Mutations - 1);
    }

    [Fact]
    public void ARunOfNullsCannotClaimAHugeArray()
    {
        const byte RunOfNulls = 14;
        const byte End = 11;
        var empty = Utils.GetBinaryFormatter().Serialize(Array.Empty<string>());
        var length = BitConverter.GetBytes(100_000_000);
        var store = new PlayerDataPrefs();
        store.SetString("Key", Convert.ToBase64String([.. empty[..^5], .. length, RunOfNulls, .. length, End]));

        Assert.Null(Frugally(() => store.GetData<string[]?>("Key", null)));
    }

    [Fact(Timeout = MostMilliseconds)]
    public void AMutatedArchiveIsRefusedWholeOrBringsOnlyItsOwnSaves()
    {
        using var folder = new SaveFolder();
        string[] names = ["GameHistory.dat", "Save1/SaveData0.dat"];
        var saves = Array.ConvertAll(names, PathOf);
        Array.ForEach(saves, path => Utils.SaveData(Store("backed up"), path));
        Utils.ZipAction(Utils.ZipPath);
        var backedUp = Convert.ToHexString(File.ReadAllBytes(saves[0]));
        var refused = 0;

        foreach (var bytes in Mutants(File.ReadAllBytes(Utils.ZipPath), names))
        {
            TestContext.Current.CancellationToken.ThrowIfCancellationRequested();
            Array.ForEach(saves, path => File.WriteAllText(path, "played since"));
            File.WriteAllBytes(Utils.ZipPath, bytes);
            var before = folder.Snapshot();
            var restored = Frugally(() => Utils.UnZipAction(Utils.ZipPath));
            var changed = folder.Snapshot().Except(before).ToList();

            Assert.True(restored || changed.Count == 0);
            Assert.All(
                changed,
                file => Assert.True(SaveFiles.LiesIn(DataFolder.Path, file.Key) && file.Value == backedUp)
            );
            changed.ForEach(file => File.Delete(file.Key));
            refused += restored ? 0 : 1;
        }

        Assert.InRange(refused, 1, Mutations - 1);
    }

    static T Frugally<T>(Func<T> read)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = read();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesForOneRead);
        return result;
    }

    /// <summary>
    /// Cut, flipped, overwritten and spliced copies. If names are given, every other copy also has one of them turned
    /// into one that leads out of the data folder, as a hand-made archive could have.
    /// </summary>
    static IEnumerable<byte[]> Mutants(byte[] sound, params string[] names)
    {
        var dice = new Random(5);
        for (var i = 0; i < Mutations; i++)
        {
            var at = dice.Next(sound.Length - sizeof(int));
            byte[] mutant = (i % 5) switch
            {
                0 => sound[..at],
                1 => [.. sound[..at], (byte)(sound[at] ^ (1 << dice.Next(8))), .. sound[(at + 1)..]],
                2 => [.. sound[..at], (byte)dice.Next(24), .. sound[(at + 1)..]],
                3 => [.. sound[..at], .. BitConverter.GetBytes(dice.Next()), .. sound[(at + sizeof(int))..]],
                _ => [.. sound[..at], .. sound[dice.Next(sound.Length)..]],
            };
            yield return names.Length > 0 && i % 2 == 1 ? Misdirected(mutant, names, dice) : mutant;
        }
    }

    /// <summary>
    /// Overwrites the start of one name where it stands in the archive, keeping its length and its ending, so that it
    /// points at the folder around the data folder: the snapshot sees whatever lands there.
    /// </summary>
    static byte[] Misdirected(byte[] archive, string[] names, Random dice)
    {
        string[] ways = ["../", @"..\", "Save1/../../"];
        var name = Encoding.ASCII.GetBytes(names[dice.Next(names.Length)]);
        var way = Encoding.ASCII.GetBytes(ways[dice.Next(ways.Length)]);
        if (way.Length + SaveFiles.Extension.Length > name.Length)
            way = Encoding.ASCII.GetBytes(ways[0]);
        List<int> places = [];
        for (int at = 0, found; (found = archive.AsSpan(at).IndexOf(name)) >= 0; at += found + 1)
            places.Add(at + found);
        if (places.Count == 0)
            return archive;
        var misdirected = archive.ToArray();
        way.CopyTo(misdirected, places[dice.Next(places.Count)]);
        return misdirected;
    }
}
