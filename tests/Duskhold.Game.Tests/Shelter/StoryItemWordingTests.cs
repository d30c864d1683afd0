namespace Duskhold.Game.Tests;

public sealed class StoryItemWordingTests
{
    const int CarRepairTools = 608002;
    const int EngineParts = 608001;

    /// <summary>The journal's page while the player looks for the car's parts.</summary>
    const int CarPartsPage = 10;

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

    /// <summary>
    /// The engine parts lie in whichever container of their room the room's first build draws, so after a death that
    /// undoes the visit they may lie elsewhere: a tester found them in the car's boot and, on his next try, not there, and
    /// did not know where else to look. The journal names their room, in every language by the name the room bears.
    /// </summary>
    [Fact]
    public void TheJournalNamesTheRoomInWhichTheEnginePartsLie()
    {
        List<string> faults = [];
        foreach (var (index, language) in Language.All.Index())
        {
            using var box = Sandbox.In("Hospital_203010", story: false, options: new() { Language = index });
            var rooms = AreaPlan
                .All.SelectMany(area => area.Rooms)
                .Where(room => room.Loot?.Certain.Contains(EngineParts) == true)
                .Select(room => room.Name)
                .Distinct()
                .ToList();
            Assert.Single(rooms);
            var room = Content.Load<Labels>(Labels.Path)!.Translate(rooms[0]);
            var page = ResManager.Instance.GetData<Note>().GetNoteData(CarPartsPage)!.bewrite;
            if (!page.Contains(room, StringComparison.OrdinalIgnoreCase))
                faults.Add($"{language.Code}: \"{page}\" does not name the {room}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
