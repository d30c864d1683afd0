/*
 * Checks how YAML texts become typed rows, through defaults, data sets, borrowed columns and
 * translations, and how hero rows and formulas are evaluated. Read builds a ContentLibrary from
 * texts in memory, picks the source for one row type and data set, and reads it in one language.
 * The paths carry meaning: they say which data set or language a text belongs to and which table
 * it fills.
 */
namespace Duskhold.Game.Tests;

public sealed class TableTests
{
    /// <summary>
    /// A row fills the columns from the left, and a mapping in it sets fields by name, so Wood gets
    /// an icon and keeps value 0. The inner group adds its value 9 to the outer pileLimit 20. Rain
    /// starts as a copy of row 1 and replaces the ID and the name, which leaves it value 3.
    /// </summary>
    const string Items = """
        defaults: { pileLimit: 20 }
        columns: [itemID, name, value]
        rows:
          - [1, Water, 3]
          - [2, Wood, { icon: Log }]
          - defaults: { value: 9 }
            rows:
              - [3, Axe]
          - { like: 1, itemID: 4, name: Rain }
        """;

    [Fact]
    public void RowsTakeWhatTheyLeaveOutFromDefaultsOrFromAnEarlierRow()
    {
        var table = Read<ItemAll>(
            "main",
            "en",
            ("main/tables/ItemAll.yaml", Items),
            ("main/tables/ItemAll/More.yaml", "[{ itemID: 5 }]")
        );

        // Row 5 comes from a second file of the same table. Its pileLimit is 0 because defaults
        // reach only the rows of the file that states them.
        Assert.Equal(
            [
                (1, "Water", 3, 20, ""),
                (2, "Wood", 0, 20, "Log"),
                (3, "Axe", 9, 20, ""),
                (4, "Rain", 3, 20, ""),
                (5, "", 0, 0, ""),
            ],
            table.itemDatas.Select(row => (row.itemID, row.name, row.value, row.pileLimit, row.icon))
        );
    }

    [Fact]
    public void ADataSetChangesTheMainRowsAndATableBorrowsTranslatedWording()
    {
        var recipes = Read<Produce>(
            "dlc",
            "zh",
            ("main/tables/ItemAll.yaml", Items),
            (
                "dlc/tables/ItemAll.yaml",
                "{ extends: main, rows: [{ itemID: 2, icon: Plank }, { itemID: 6, name: Herb }] }"
            ),
            (
                "dlc/tables/Produce.yaml",
                "{ borrow: { ItemAll: [name, icon] }, columns: itemID, rows: [[1], [2], [3], [6]] }"
            ),
            ("text/zh/ItemAll.yaml", "{ 1: 水, 2: { name: 木材 } }"),
            ("text/zh/labels/tools.yaml", "Axe: 斧头")
        );

        // Produce lists only IDs and takes names and icons from ItemAll. Rows 1 and 2 are
        // translated by ID, Axe through the label for its English text, and Herb has neither and
        // stays English. Plank comes from the dlc row, which changes only the icon of the main
        // one.
        Assert.Equal(
            [("水", ""), ("木材", "Plank"), ("斧头", ""), ("Herb", "")],
            recipes.makeDatas.Select(row => (row.name, row.icon))
        );
    }

    [Fact]
    public void ATranslatorsEntryGivesItsOwnLanguageAndLeavesAnEmptyOneToTheLabels()
    {
        var items = Read<ItemAll>(
            "main",
            "de",
            ("main/tables/ItemAll.yaml", Items),
            (
                "text/de/ItemAll.yaml",
                """
                1: { name: { en: Water, zh: 水, de: Wasser } }
                2: { name: { en: Wood, zh: 木材, de: "" } }
                3: { name: { en: Axe, zh: 斧头, was: { en: Hatchet }, de: Axt } }
                """
            ),
            ("text/de/labels/tools.yaml", "Wood: Holz")
        );

        // An empty German text counts as missing, so Wood falls through to the label Holz, and
        // Rain, with no translation at all, keeps its English name.
        Assert.Equal(["Wasser", "Holz", "Axt", "Rain"], items.itemDatas.Select(row => row.name));
        Assert.Contains(
            "unknown key 'fr'",
            Assert
                .Throws<ContentException>(() =>
                    Read<ItemAll>(
                        "main",
                        "de",
                        ("main/tables/ItemAll.yaml", Items),
                        ("text/de/ItemAll.yaml", "1: { name: { en: Water, fr: Eau } }")
                    )
                )
                .Message
        );
    }

    /// <summary>
    /// In the first case itemId passes and only colour is reported, so keys match without regard to
    /// case.
    /// </summary>
    [Theory]
    [InlineData("- { itemID: 1 }\n- { itemId: 2, colour: red }", "ItemAll.yaml:2: unknown key 'colour'")]
    [InlineData("- { itemID: one }", "ItemAll.yaml:1: expected a whole number")]
    [InlineData("- { like: 7 }", "no row above is '7'")]
    [InlineData("{ columns: itemID, rows: [[1, Water]] }", "2 values for 1 columns")]
    public void AMistakeIsNamedWithItsPlace(string rows, string problem) =>
        Assert.Contains(
            problem,
            Assert
                .Throws<ContentException>(() => Read<ItemAll>("main", "en", ("main/tables/ItemAll.yaml", rows)))
                .Message
        );

    [Fact]
    public void ADifficultyWithoutARowFallsBackOnTheFirstRowOfTheId()
    {
        const string Heroes =
            "{ columns: heroID difficulty power, rows: [[2, 2, 5], [1, 3, 30], [1, 1, 10], [1, 1, 11]] }";
        var table = Read<Hero>("main", "en", ("main/tables/Hero.yaml", Heroes));

        // Difficulty 1 has two rows and the first wins, giving 10. Difficulty 2 has none, so the
        // first row of hero 1 is taken, the one for difficulty 3 with power 30. An ID without rows
        // gives null.
        Assert.Equal(
            [10, 30, 30],
            Enumerable.Range(1, 3).Select(difficulty => table.GetHeroData(1, difficulty)!.power)
        );
        Assert.Null(table.GetHeroData(9, 1));
    }

    /// <summary>
    /// Operands come before their operator: 100 * 5 is 500, and 500 / 2 is 250. For "lv hp -" the
    /// first operand is the left one, 5 - 100 = -95. An unknown word does not fail and leaves the
    /// 100 unchanged.
    /// </summary>
    [Theory]
    [InlineData("hp lv * 2 /", 250)]
    [InlineData("hp 1.5 +", 101.5f)]
    [InlineData("lv hp -", -95)]
    [InlineData("hp nonsense +", 100)]
    public void AFormulaIsWorkedOutInPostfixOrder(string formula, float expected) =>
        Assert.Equal(expected, Formula.Evaluate(formula.Split(' '), "hp", value: 100, level: 5));

    static T Read<T>(string dataSet, string language, params (string Path, string Text)[] files)
    {
        var library = new ContentLibrary(files.Select(file => new ContentFile(file.Path, () => file.Text)));
        // Single throws unless exactly one source matches, so a wrong path or data set fails the
        // test here and not in a later comparison.
        return (T)
            TableImporter
                .Sources(library)
                .Single(source => source.Type == typeof(T) && source.DataSet == dataSet)
                .Read(language);
    }
}
