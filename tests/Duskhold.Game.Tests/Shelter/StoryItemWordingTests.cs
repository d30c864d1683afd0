namespace Duskhold.Game.Tests;

public sealed class StoryItemWordingTests
{
    const int CarRepairTools = 608002;

    /// <summary>The doctor's name as each script writes it.</summary>
    static readonly string[] DukesName = ["Duke", "杜克", "デューク", "Дюк"];

    /// <summary>
    /// The car repair tools lie upstairs in the hospital, where a player may find them before he has met the doctor
    /// downstairs: in no language does their description name him, and in every one it still says what they are for.
    /// </summary>
    [Fact]
    public void TheCarRepairToolsNameNobodyThePlayerMayNotHaveMet()
    {
        List<string> faults = [];
        foreach (var (index, language) in Language.All.Index())
        {
            using var box = Sandbox.In("Hospital_203010", story: false, options: new() { Language = index });
            var item = ThingManager.GetItemData(CarRepairTools)!;
            if (DukesName.FirstOrDefault(item.bewrite.Contains) is { } name)
                faults.Add($"{language.Code}: \"{item.bewrite}\" names {name}");
            if (item.bewrite.Length == 0 || item.bewrite == item.name)
                faults.Add($"{language.Code}: no description");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
