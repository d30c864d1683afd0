/*
 * Makes one deliberate change to sound content and asserts that the checks report the problem it
 * causes. The changed text comes from GuideShop.Options for the guide's shop, or from Changed for
 * a file of the real content. ProblemsOf then runs the listed checks on a single room, while
 * ContentChecks.Problems runs one kind of check without naming a room. Some tests also run the
 * unchanged content, to show that the problem comes from the change.
 */
namespace Duskhold.Game.Tests;

public sealed class RoomCheckTests
{
    /// <summary>
    /// ProblemsOf runs only these, so a new check on rooms must be added here before these tests
    /// can see its findings.
    /// </summary>
    static readonly RoomCheck[] Checks =
    [
        new ReachCheck(),
        new DoorCheck(),
        new RoomContentsCheck(),
        new ClinicMedicineCheck(),
        new SearchableLookCheck(),
    ];

    /// <summary>
    /// The sandbox comes first because AreaPlan.Of takes only a scene's name, and the options'
    /// content reaches it through the sandbox. The findings are gathered into a list so that no
    /// check is still to run once the sandbox is disposed of.
    /// </summary>
    static List<string> ProblemsOf(SandboxOptions options, string scene, int room)
    {
        using var box = new Sandbox(options);
        var area = AreaPlan.Of(scene);
        return [.. Checks.SelectMany(check => check.ProblemsOf(area, area[room]))];
    }

    /// <summary>
    /// Replaces every occurrence in the file. Text that is not found leaves the file as it was, so
    /// an outdated row shows up as a problem that was not reported.
    /// </summary>
    static SandboxOptions Changed(string path, string find, string replace) =>
        new() { Content = Sandbox.ContentWith((path, Sandbox.RealContent.File(path)!.Text.Replace(find, replace))) };

    /// <summary>
    /// The default options replace "name:" with itself, so this is the unchanged shop that the
    /// broken ones below start from.
    /// </summary>
    [Fact]
    public void TheShopOfTheGuideIsSound() =>
        Assert.Empty(ProblemsOf(GuideShop.Options(), GuideShop.Scene, GuideShop.Room));

    /// <summary>
    /// A row that adds a section puts it before an existing heading and repeats that heading, to
    /// keep the rest of the file whole. The place in a message can differ from the one written: the
    /// counter at 3 6, turned to 270, is reported at 2 6. One change may cause several problems, so
    /// the expected one is only looked for among them.
    /// </summary>
    [Theory]
    [InlineData("  - doorway 13 12\n", "", "steel-rack at 15 16.6 cannot be reached")]
    [InlineData("counter 5 6 90", "counter 3 6 270", "counter at 2 6 is not free floor")]
    [InlineData("marks:", "lanes: [WorldMapDoor 0 8]\nmarks:", "lane from WorldMapDoor is blocked")]
    [InlineData(
        "marks:",
        "points: [Back 15 15]\ntriggers: [Stop 2 8 12 9 before=Back]\nmarks:",
        "without crossing Stop"
    )]
    [InlineData("doors:", "doors:\n  - Back 18 10 shop-door side=Right", "no door leads back")]
    [InlineData("doors:", "doors:\n  - MapDoor 18 10 stairs-up to=204101", "no door leads back")]
    [InlineData("marks:", "lanes: [WorldMapDoor 0 2 hero]\ntriggers: [Stop 2 4 18 5]\nmarks:", "would set off Stop")]
    [InlineData("WorldMapDoor", "Exit", "the entrance needs a WorldMapDoor")]
    [InlineData("601029", "601999", "there is no item 601999")]
    [InlineData("cooler 18 6", "locked-safe 18 6", "needs a key")]
    [InlineData("name: Lobby", "name: Back shop", "no Chinese label")]
    public void ABrokenRoomIsFound(string find, string replace, string problem) =>
        Assert.Contains(
            ProblemsOf(GuideShop.Options(find, replace), GuideShop.Scene, GuideShop.Room),
            found => found.Contains(problem)
        );

    /// <summary>
    /// The first four rows swap a plain prop for one that looks searchable, and the others add such
    /// a prop after the cot.
    /// </summary>
    [Theory]
    [InlineData("bare-trolley 7.6", "instrument-trolley 7.6")]
    [InlineData("stripped-medicine-cabinet 19 17.9", "medicine-cabinet 19 17.9")]
    [InlineData("emptied-bedside-locker 5.8", "bedside-medicines 5.8")]
    [InlineData("covered-remains 9.6", "remains 9.6")]
    [InlineData("  - low-cot 10 17.8 180\n", "  - low-cot 10 17.8 180\n  - wardrobe 14 18.6\n")]
    [InlineData("  - low-cot 10 17.8 180\n", "  - low-cot 10 17.8 180\n  - drums 14 18.2\n")]
    [InlineData("  - low-cot 10 17.8 180\n", "  - low-cot 10 17.8 180\n  - trunk 14 18.4\n")]
    [InlineData("  - low-cot 10 17.8 180\n", "  - low-cot 10 17.8 180\n  - lit-nightstand 14 18.6\n")]
    public void SceneryThatLooksSearchableIsFound(string find, string replace)
    {
        var options = Changed("main/areas/Hospital_203991/203992.yaml", find, replace);

        Assert.Empty(ProblemsOf(new SandboxOptions(), "Hospital_203991", 203992));
        Assert.Contains(ProblemsOf(options, "Hospital_203991", 203992), found => found.Contains("cannot be searched"));
    }

    [Theory]
    [InlineData("heaps: [crushed-cartons,", "heaps: [cartons,", "cartons")]
    [InlineData("bin-bags, emptied-dumpster,", "bin-bags, dumpster,", "dumpster")]
    public void AStyleThatStrewsSearchableLooksIsFound(string find, string replace, string model)
    {
        const string styles = "places/styles.yaml";

        // The real styles must pass first, or the finding below could have been there before the
        // change.
        Assert.Empty(ContentChecks.Problems(typeof(SearchableLookCheck), new SandboxOptions()));
        // The comma ends the model's name, so a longer name that begins with the same word does
        // not match.
        Assert.Contains(
            ContentChecks.Problems(typeof(SearchableLookCheck), Changed(styles, find, replace)),
            found => found.Contains($"a style strews {model},")
        );
    }

    /// <summary>
    /// The holds value lists items with their counts: 604011x2,605049x1 is two of the first and one
    /// of the second. The first row takes away only a number, yet the 8 of 604012 are then missed.
    /// </summary>
    [Theory]
    [InlineData("number=11 ", "", "must hold 8 of 604012")]
    [InlineData("holds=601006x4", "holds=605045x1", "a second painkiller")]
    [InlineData("holds=604011x2", "holds=604011x2,605049x1", "antibiotic must lie beyond")]
    public void MisplacedMedicineIsFound(string find, string replace, string problem)
    {
        var options = Changed("main/areas/Hospital_203991/203991.yaml", find, replace);

        Assert.Contains(ProblemsOf(options, "Hospital_203991", 203991), found => found.Contains(problem));
    }

    [Fact]
    public void DukeIsKeptOutOfTheHospitalsLobby()
    {
        var options = Changed("main/areas/Hospital_203010/204101.yaml", "doors:", "roles: [100209 10 10 0]\ndoors:");

        Assert.Contains(ProblemsOf(options, "Hospital_203010", 204101), found => found.Contains("five achievements"));
    }

    /// <summary>
    /// The whole list is compared, so renaming the key must cause this one problem and no other.
    /// </summary>
    [Fact]
    public void ABuildingWithoutAModelIsFound() =>
        Assert.Equal(
            ["building 602004 has no model at position 2"],
            ContentChecks.Problems(typeof(ModelCheck), Changed("places/facilities.yaml", "602004:", "602904:"))
        );

    /// <summary>
    /// These mistakes end ProblemsOf with an exception instead of joining its list. In the second
    /// row the space reaches to 28 in a room 20 wide, and the third asks for a doorway at 13 9,
    /// where no wall runs.
    /// </summary>
    [Theory]
    [InlineData("shop 2 2 18 12", "shoppe 2 2 18 12", 3, "unknown style 'shoppe'")]
    [InlineData("shop 2 2 18 12", "shop 2 2 28 12", 3, "within the room's 20 by 20")]
    [InlineData("doorway 13 12", "doorway 13 9", 6, "there is no wall at 13 9")]
    [InlineData("cooler 18 6", "cooler 18 6 holds=601001x1", 1, "only a room with 'fixed: true'")]
    public void ABadLineIsReportedWithItsPlace(string find, string replace, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() =>
            ProblemsOf(GuideShop.Options(find, replace), GuideShop.Scene, GuideShop.Room)
        );

        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Message);
    }
}
