/*
 * Feeds broken table data and misspelt effect words to the content checks and expects them to be
 * caught. The two table theories hand ContentChecks.Problems one check type and one YAML file,
 * given as a path and its text, then search the reported lines for the expected problem. One lays
 * a single row over the main table for the challenge, the other writes under main's own path. The
 * effect theory calls EffectWords.Read directly and expects an exception instead of a report.
 */
namespace Duskhold.Game.Tests;

/// <summary>
/// Table cases match on a fragment of the message, so rewording a check can break its case here.
/// Other problems reported beside the expected one do no harm, but an empty report fails.
/// </summary>
public sealed class EconomyCheckTests
{
    /// <summary>Each case changes a row of the main story's table for the challenge.</summary>
    [Theory]
    [InlineData(typeof(ItemCheck), "ItemAll", "{ itemID: 604035, pileLimit: 3 }", "a stack shares one durability")]
    [InlineData(typeof(ItemCheck), "ItemAll", "{ itemID: 608001, pileLimit: 0 }", "wrong pileLimit")]
    [InlineData(typeof(ItemCheck), "ItemAll", "{ itemID: 601002, function: 3 }", "no row in the table")]
    [InlineData(typeof(ItemCheck), "ItemEdible", "{ itemID: 605002, goBadItemID: 601002 }", "spoil into food")]
    [InlineData(typeof(BuildingCheck), "ItemBuild", "{ itemID: 603010, consumeResult: 2 }", "forbid it for ever")]
    [InlineData(typeof(BuildingCheck), "ItemBuild", "{ itemID: 602009, function: brazier 90 1 2 }", "whole, positive")]
    [InlineData(typeof(BuildingCheck), "ItemBuild", "{ itemID: 602034, function: spares 3 }", "never wear")]
    [InlineData(typeof(BuildingCheck), "ItemAll", "{ itemID: 602001, priority: 0 }", "wrong priority")]
    [InlineData(typeof(PlantCheck), "Plant", "{ plantLevel: 1 }", "of its own")]
    [InlineData(typeof(PlantCheck), "ItemAll", "{ itemID: 602037, priority: 4 }", "same block")]
    [InlineData(typeof(ShopCheck), "ItemAll", "{ itemID: 604103, sellValue: 400 }", "more than it costs")]
    [InlineData(
        typeof(ShopCheck),
        "ShopLibrary",
        "{ shopLibraryID: 1, itemIDs: 602001, itemNums: 1 }",
        "not be carried"
    )]
    [InlineData(typeof(RecipeCheck), "Produce", "{ itemID: 604011, materialIDs: 608017 }", "608017 (ID card), which")]
    [InlineData(
        typeof(RecipeCheck),
        "Learn",
        "{ learningID: 600101, skillConditions: [lesson 600102] }",
        "never be learned"
    )]
    [InlineData(typeof(IdleItemCheck), "ItemAll", "{ itemID: 601999, classification: 6 }", "nothing needs 601999")]
    public void ABrokenRowIsFound(Type check, string table, string row, string problem) =>
        Assert.Contains(
            ContentChecks.Problems(check, ($"challenge/tables/{table}.yaml", $"{{ extends: main, rows: [{row}] }}")),
            line => line.Contains(problem)
        );

    /// <summary>
    /// The text here is a bare list of rows without an extends line, and it may be empty, as for
    /// Beginning. A change to main can also surface in the challenge: the HeroIntroduce case
    /// expects a line containing "challenge: workout 600701".
    /// </summary>
    [Theory]
    [InlineData(typeof(FirstFenceCheck), "Produce/Extra", "- { itemID: 602001, classifyID: 5 }", "first desk")]
    [InlineData(typeof(FirstFenceCheck), "Beginning", "[]", "does not pay")]
    [InlineData(
        typeof(FirstFenceCheck),
        "Defend",
        "- { id: 8, chapter: 200001, zombies: [{ zombieNum: 5, attackTimes: 4, attackMax: 6 }] }",
        "raid 8"
    )]
    [InlineData(typeof(HandbookCheck), "SurvivalHandbook", "- { name: Curing, pageTexts: [a, b] }", "CuringPage2")]
    [InlineData(typeof(WorkoutCheck), "HeroIntroduce", "- { roleID: 1 }", "challenge: workout 600701")]
    [InlineData(typeof(ZivovRecipeCheck), "ProduceZivov", "- { itemIDs: 1, numbers: 1, friendships: 0 9 0 }", "bands")]
    public void ABrokenTableIsFound(Type check, string table, string rows, string problem) =>
        Assert.Contains(
            ContentChecks.Problems(check, ($"main/tables/{table}.yaml", rows)),
            line => line.Contains(problem)
        );

    /// <summary>
    /// The cases cover a bare word, a word with one number, a word with two numbers, and a word
    /// where a number might stand. Assert.Throws wants exactly ContentException, so another
    /// exception type, even a derived one, fails.
    /// </summary>
    [Theory]
    [InlineData("satiety")]
    [InlineData("bed 6")]
    [InlineData("sleep 6 1")]
    [InlineData("mood lots")]
    public void AMisspeltEffectIsRefused(string effect) =>
        Assert.Throws<ContentException>(() => EffectWords.Read(Yaml.Parse(effect, "test.yaml")));
}
