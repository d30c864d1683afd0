/*
 * Runs one content check at a time over a sandbox given a single YAML text with something wrong in
 * it, and looks for a phrase among the problems that the check reports. Other problems may be
 * reported beside it without failing the row, which lets one broken map serve several rows.
 */
namespace Duskhold.Game.Tests;

public sealed class WorldCheckTests
{
    /// <summary>
    /// Holds several faults at once, and a row picks one by its phrase. Spots 203000 and 203001
    /// stand only 100 apart, while 203002 stands 2600 beyond them; mending one fault here can
    /// therefore fail a row that looks harmless.
    /// </summary>
    const string Spots = """
        places: { Sheltered_203000: [Home, Home], Park_203001: [Street Park, Nowhere], Park_1: [Bog, Park] }
        spots:
          203000: { at: 100 100, place: Sheltered_203000 }
          203001: { at: 200 100, place: Park_203001 }
          203002: { at: 2800 100, place: Park_1, search: 60 }
        """;

    [Theory]
    [InlineData(typeof(SiegeCheck), "dlc/tables/Roles.yaml", "[{ id: 1, behaviorTree: Dog }]", "dlc: no role")]
    [InlineData(
        typeof(RenewalCheck),
        "challenge/renewals.yaml",
        "Sheltered_203000: { level: 1, days: 5 }",
        "Sheltered_203000 is renewed"
    )]
    [InlineData(typeof(BreedingCheck), "dlc/tables/LivingBreed.yaml", "[{ probabilitys: 0 100 }]", "weight is 0")]
    [InlineData(typeof(BreedingCheck), "dlc/tables/LivingBreed.yaml", "[{ probabilitys: 3 2 }]", "100 or more")]
    [InlineData(typeof(WorldMapCheck), "challenge/world.yaml", Spots, "lie over each other")]
    [InlineData(typeof(WorldMapCheck), "challenge/world.yaml", Spots, "203002 cannot be reached")]
    [InlineData(typeof(WorldMapCheck), "challenge/world.yaml", Spots, "no landmark Nowhere")]
    [InlineData(typeof(WorldMapCheck), "challenge/world.yaml", Spots, "no area")]
    public void ABrokenFileIsFound(Type check, string file, string text, string problem) =>
        Assert.Contains(
            ContentChecks.Problems(check, new SandboxOptions { Content = Sandbox.ContentWith((file, text)) }),
            found => found.Contains(problem)
        );
}
