namespace Duskhold.Game.Tests;

/// <summary>
/// Where the hero comes into a room of any place, none of its dead is born in plain sight a few steps off while a
/// formation further off stands empty: a zombie born that near the builders' yard's gate was on a hero who stood still
/// there before he had looked round, and in most places one stood so near a way in now and then. Every room that
/// breeds its own dead, by each of the ways in that a player takes, on several runs.
/// </summary>
public sealed class ArrivalTests
{
    const int Seeds = 4;

    /// <summary>How near a born point a monster's record must lie to stand on it.</summary>
    const float OnThePoint = 0.05f;

    [Fact]
    public void NoRoomBearsItsDeadInSightOfTheHeroAsHeComesInWhileAFormationFurtherOffIsEmpty()
    {
        List<(string Scene, int Room, int Seed)> rooms;
        using (Sandbox.AtMenu())
            rooms =
            [
                .. from entry in Content.Library.Entries
                where entry.Kind == typeof(AreaPlan) && entry.DataSet == ContentLibrary.MainSet
                let area = (AreaPlan)Content.Load(entry, Content.SourceLanguage)
                from room in area.Rooms
                where room.Monsters is not null
                from seed in Enumerable.Range(1, Seeds)
                select (area.Scene, room.Id, seed),
            ];
        Assert.NotEmpty(rooms);
        var faults = rooms
            .AsParallel()
            .SelectMany(each =>
            {
                using var box = Sandbox.In(each.Scene, each.Room, story: false, options: new() { Seed = each.Seed });
                var plan = AreaPlan.Of(each.Scene)[each.Room];
                var (hero, origin) = (Player.Instance.pos, plan.Origin);
                var born = LevelBuilder
                    .instance.GetRoomBuildData()
                    .enemyBuildDataList.Select(record => record.position);
                var formations = plan.Dressing.Formations.Select(points =>
                    points.Select(point => origin + new Vector3(point.X, 0, point.Y)).ToList()
                );
                bool IsFree(Vector3 point) => !born.Any(monster => (monster - point).Flat.Length() < OnThePoint);
                var empty = formations
                    .Where(points => points.All(IsFree))
                    .SelectMany(points => points)
                    .Where(point => !LevelBuilder.LiesOnTheWayIn(point, hero))
                    .Select(point => (Vector3?)point)
                    .FirstOrDefault();
                if (empty is not { } free)
                    return [];
                return born.Where(monster => LevelBuilder.LiesOnTheWayIn(monster, hero))
                    .Select(monster =>
                        $"{each.Scene} {each.Room}, run {each.Seed}: one at "
                        + $"{(monster - origin).X:0.0} {(monster - origin).Z:0.0}, "
                        + $"{Vector3.Distance(monster, hero):0.0} m from the hero at "
                        + $"{(hero - origin).X:0.0} {(hero - origin).Z:0.0}, while none stands at "
                        + $"{(free - origin).X:0.0} {(free - origin).Z:0.0}"
                    )
                    .ToList();
            })
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Order()));
    }
}
