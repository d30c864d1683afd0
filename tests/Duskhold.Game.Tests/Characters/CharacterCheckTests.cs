/*
 * Feeds broken rows to the content checks for hunting grounds, birth weights, buffs, diseases and
 * weapons, and expects each check to complain. Each case adds one table under main/tables to the
 * files in Yard.Files, runs a single check type over the result and searches the reported problems
 * for a fragment of the expected message.
 */
namespace Duskhold.Game.Tests;

public sealed class CharacterCheckTests
{
    /// <summary>
    /// One matching line is enough, so further problems that the same rows cause do not fail a
    /// case. In the picture case disease 5 lists Cut twice and disease 6 lists it once, and the
    /// expected message must name the pair 5 and 6, not a repeat within disease 5.
    /// </summary>
    [Theory]
    [InlineData(typeof(HuntingGroundCheck), "DictAnimals", "[]", "Park_209001 has no animals at stage 0")]
    [InlineData(
        typeof(HuntingGroundCheck),
        "DictAnimals",
        "- { roomID: Park_209001, goType: 1, goID: 4 }",
        "at stage 4"
    )]
    [InlineData(
        typeof(HuntingGroundCheck),
        "DictAnimals",
        "- { roomID: Park_209001, animalLimit: 7 }",
        "too few spawn points"
    )]
    [InlineData(typeof(BirthWeightCheck), "DictAnimals", "- { roomID: Here, probabilitys: [3, 2] }", "weights of Here")]
    [InlineData(
        typeof(BirthWeightCheck),
        "DictAnimals",
        "- { roomID: Here, probabilitys: [0, 100] }",
        "weights of Here"
    )]
    [InlineData(
        typeof(CoveredBuffCheck),
        "Buffs",
        "- { buffID: 800012, coverBuffIDs: [800012], effect: Burning }",
        "covers 800012"
    )]
    [InlineData(
        typeof(DiseaseCheck),
        "DiseaseLibrary",
        "- { diseaseID: 5, intervalTime: 1, calculateLimit: 2, names: [a] }",
        "disease 5 needs"
    )]
    [InlineData(typeof(DiseaseCheck), "DiseaseLibrary", "- { diseaseLib: 9, engenderProbability: 90 }", "family 9")]
    [InlineData(
        typeof(DiseaseCheck),
        "DiseaseLibrary",
        "[{ diseaseID: 5, icons: [Cut, Cut] }, { diseaseID: 6, icons: [Bite, Cut] }]",
        "diseases 5 and 6 share the picture Cut"
    )]
    [InlineData(
        typeof(WeaponCheck),
        "Weapons",
        "- { itemID: 606000, actionClassification: Fists, attackTimes: 2 }",
        "should hit 2 times"
    )]
    public void ABrokenTableIsFound(Type check, string table, string rows, string problem) =>
        Assert.Contains(
            ContentChecks.Problems(check, [.. Yard.Files, ($"main/tables/{table}.yaml", rows)]),
            line => line.Contains(problem)
        );
}
