namespace Duskhold.Game.World;

/// <summary>
/// Makes each challenge area's chain of periods from "renewals.yaml". A period holds the area's own monsters and loot,
/// without the story's items, and is a level harder than the one before; the highest level repeats for ever.
/// </summary>
public sealed class RenewalImporter : IImporter
{
    const string Challenge = "challenge";

    /// <summary>An overrun area refuses the hero only on the first such day, so there must be no second.</summary>
    const int OverrunDays = 1;

    public void List(ContentLibrary library)
    {
        foreach (var (scene, rules) in library.File($"{Challenge}/renewals.yaml")?.Yaml.Entries ?? [])
        {
            var area = LevelBuilder.AreaOf(scene);
            var renewed = area + WorldMapSystem.EM_AREA_ID_OFFSET;
            library.Add($"Level/{nameof(RoomChange)}{renewed}", () => Periods(area, renewed, rules), Challenge);
            library.Add($"Level/RoomResource{renewed}", () => WithoutStoryItems(area), Challenge);
        }
    }

    static RoomChange Periods(int area, int renewed, Yaml rules)
    {
        var first = rules.Only("level", "days").Required("level").Int;
        var last = LevelBuilder.MAX_AREA_LEVEL - first;
        var periods =
            from step in Enumerable.Range(0, last + 1)
            select new RoomChangeData
            {
                breakID = step,
                breakTime = rules.Required("days").Int,
                zombieTime = OverrunDays,
                goID = Math.Min(step + 1, last),
                roomMonster = $"RoomMonster{area}",
                roomResource = $"RoomResource{renewed}",
                roomResourceLibrary = $"RoomResourceLibrary{area}",
                areaLV = step == last ? 0 : first + step,
            };
        return new() { roomChangeDatas = [.. periods] };
    }

    static AreaResource WithoutStoryItems(int area) =>
        new()
        {
            roomResources =
            [
                .. from row in Content.Load<AreaResource>($"Level/RoomResource{area}")?.roomResources ?? []
                select row with
                {
                    fixedResource = [],
                    resourceNum = row.resourceNum - row.fixedResource.Length,
                },
            ],
        };
}
