/*
 * Sends values across in both directions, game to peer and peer to game, and compares what arrives
 * with what was sent. Most comparisons go through Samples.Spell, which stands in for equality on
 * whole graphs; key order and shared references are asserted directly. The types come from
 * reflection over the game's assembly, and a real save is tried as well. A last test covers types
 * that the game must not build from a save.
 */
using System.Runtime.CompilerServices;
using Duskhold.Tools;

namespace Duskhold.SavePeer.Tests;

/// <summary>The peer reads what the game writes, and the game reads what the peer writes.</summary>
public sealed class PeerTests
{
    static readonly Type[] Plain = [typeof(int), typeof(long), typeof(float), typeof(bool), typeof(string)];

    /// <summary>
    /// A class newly marked Serializable joins the test by itself. Compiler-generated types are
    /// left out because the compiler marks some of its own, such as the holders of lambdas,
    /// Serializable too.
    /// </summary>
    public static TheoryData<Type> SavedTypes =>
        [
            typeof(Vector3),
            typeof(Quaternion),
            .. Plain,
            .. typeof(GameSave)
                .Assembly.GetTypes()
                .Where(type => type.IsDefined(typeof(SerializableAttribute), inherit: false))
                .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)),
        ];

    [Theory]
    [MemberData(nameof(SavedTypes))]
    public void EverySavedTypeCrossesAloneAndInEveryContainer(Type type)
    {
        var list = typeof(List<>).MakeGenericType(type);
        var byNumber = typeof(Dictionary<,>).MakeGenericType(typeof(int), list);
        // For int these are int[], int[][], List<int>, Dictionary<int, int> and Dictionary<string,
        // Dictionary<int, List<int>>>.
        Type[] shapes =
        [
            type.MakeArrayType(),
            type.MakeArrayType().MakeArrayType(),
            list,
            typeof(Dictionary<,>).MakeGenericType(typeof(int), type),
            typeof(Dictionary<,>).MakeGenericType(typeof(string), byNumber),
        ];

        // Plain types are tried only inside the five containers; any other type also crosses
        // alone, which makes six shapes.
        foreach (var shape in Plain.Contains(type) ? shapes : [type, .. shapes])
            AssertCrosses(new Samples().Make(shape));
        AssertCrosses(Activator.CreateInstance(list)!);
        AssertCrosses(Activator.CreateInstance(byNumber)!);
    }

    [Fact]
    public void NullsOrderAndSharingSurviveBothWays()
    {
        // Keys 9, 2, 5 are out of numeric order, so a reader that sorted them would be caught, and
        // one object under two keys shows whether a reference comes back as one object or as two
        // copies.
        var shared = new LoadRoomConfig { roomID = 7 };
        var value = new Dictionary<int, LoadRoomConfig?>
        {
            [9] = shared,
            [2] = null,
            [5] = shared,
        };

        Assert.All(
            [Peer.Read(Utils.GetBinaryFormatter().Serialize(value)), Ours(value.GetType(), Peer.Write(value))],
            crossed =>
            {
                var rooms = Assert.IsType<Dictionary<int, LoadRoomConfig?>>(crossed);
                Assert.Equal([9, 2, 5], rooms.Keys);
                Assert.Null(rooms[2]);
                Assert.Same(rooms[9], rooms[5]);
            }
        );
    }

    [Fact]
    public void EveryValueOfARealSaveCrosses()
    {
        const string StreamHeader = "AAEAAAD/////";
        using var box = Sandbox.NewGame();
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);

        var store = Peer.Read(File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame)));

        Assert.Equal(Samples.Spell(GameSave.playerPrefs), Samples.Spell(store));
        // The store compares these entries only as text, so each graph held inside as Base64 is
        // unpacked and sent across by itself.
        var graphs = ((PlayerDataPrefs)store).Entries.Values.Where(text => text!.StartsWith(StreamHeader)).ToList();
        // Assert.All passes on an empty list, so without this line a save with no such entries
        // would prove nothing.
        Assert.NotEmpty(graphs);
        Assert.All(graphs, text => AssertCrosses(Peer.Read(Convert.FromBase64String(text!))));
    }

    [Fact]
    public void ThePeersOtherObjectsAreNeverBuilt() =>
        Assert.All(
            new object[]
            {
                new Version(1, 2),
                new List<object> { 1 },
                new Hashtable(),
                new InvalidOperationException(),
            },
            foreign =>
            {
                // Null is the fallback passed to GetData, so getting it back means the stored
                // object was turned down, even where the type asked for is the very type stored,
                // as with Version.
                var store = new PlayerDataPrefs();
                store.SetString("Key", Convert.ToBase64String(Peer.Write(foreign)));
                Assert.Null(store.GetData<object?>("Key", null));
                Assert.Null(store.GetData<Version?>("Key", null));
                Assert.Null(store.GetData<List<object>?>("Key", null));
            }
        );

    static void AssertCrosses(object value)
    {
        var spelt = Samples.Spell(value);
        Assert.Equal(spelt, Samples.Spell(Peer.Read(Utils.GetBinaryFormatter().Serialize(value))));
        Assert.Equal(spelt, Samples.Spell(Ours(value.GetType(), Peer.Write(value))));
    }

    /// <summary>
    /// The type is known only at run time, so the generic Deserialize is closed over it by
    /// reflection. An exception thrown inside surfaces wrapped in a TargetInvocationException.
    /// </summary>
    static object Ours(Type type, byte[] bytes) =>
        typeof(SaveSerializer)
            .GetMethod(nameof(SaveSerializer.Deserialize))!
            .MakeGenericMethod(type)
            .Invoke(Utils.GetBinaryFormatter(), [bytes])!;
}
