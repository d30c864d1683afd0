/*
 * Checks how PlayerDataPrefs keeps values under string keys: plain ones as text that does not
 * depend on the locale, object graphs as serialized copies. xUnit creates the class anew for each
 * test case, so each starts with an empty store.
 */
using System.Globalization;

namespace Duskhold.Game.Tests;

public sealed class SaveStoreTests
{
    readonly PlayerDataPrefs store = new();

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")] // Its minus sign is not the hyphen.
    public void PlainValuesAreStoredAsTheSameTextInEveryLocale(string locale)
    {
        CultureInfo.CurrentCulture = new CultureInfo(locale);
        store.SetBool("flag", true);
        store.SetInt("int", -1234567);
        store.SetData("long", -5_000_000_000L);
        store.SetFloat("half", 0.5f);
        store.SetData("tiny", 0.00001f);
        store.SetFloat("third", 1f / 3);

        // A third is stored with seven digits and does not read back as the same float, so it is
        // left out of the round trip below.
        Assert.Equal(["True", "-1234567", "-5000000000", "0.5", "1E-05", "0.3333333"], store.Entries.Values);
        Assert.Equal(
            (true, -1234567, -5_000_000_000L, 0.5f, 0.00001f),
            (
                store.GetBool("flag"),
                store.GetInt("int"),
                store.GetData("long", 0L),
                store.GetFloat("half"),
                store.GetData("tiny", 0f)
            )
        );
    }

    [Theory]
    [InlineData(null, 7)]
    [InlineData("", 7)]
    [InlineData("1,5", 0)]
    [InlineData("no number", 0)]
    public void AnUnreadableTextGivesTheDefault(string? text, float asFloat)
    {
        store.SetString("key", text);

        Assert.Equal(text, store.GetString("key", "default"));
        Assert.Equal(
            (true, 7, 7L, 7f),
            (store.GetBool("key", true), store.GetInt("key", 7), store.GetData("key", 7L), store.GetData("key", 7f))
        );
        Assert.Equal(Vector3.One, store.GetData("key", Vector3.One));
        // GetFloat differs from GetData here: null or empty text gives the default 7, but text
        // that does not parse, such as "1,5", gives 0.
        Assert.Equal(asFloat, store.GetFloat("key", 7));
    }

    [Fact]
    public void AGraphComesBackAsANewOneOfItsOwnTypeOnly()
    {
        List<Vector3> points = [new(0.1f, float.MaxValue, -0f)];
        store.SetData("key", points);
        // Emptying the list after it was stored shows that the store holds a copy and not the list
        // itself.
        points.Clear();

        Assert.Equal([new Vector3(0.1f, float.MaxValue, -0f)], store.GetData<List<Vector3>>("key", []));
        // The stored graph is a list of Vector3, so asking for a list of int gives the default.
        Assert.Equal([1], store.GetData<List<int>>("key", [1]));

        store.SetData<List<Vector3>?>("key", null);
        Assert.False(store.ContainsKey("key"));
    }

    [Fact]
    public void AValueThatCannotBeSavedLeavesTheOldOneAndIsHeardOf()
    {
        using var run = new Run();
        store.SetInt("key", 3);

        // Version cannot be serialized: the earlier 3 stays, and the failure is recorded as one
        // miss.
        store.SetData("key", new List<Version> { new() });

        Assert.Equal(3, store.GetInt("key"));
        Assert.Single(Faults.Misses);
    }
}
