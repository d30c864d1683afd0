namespace Duskhold.Game.Tests;

/// <summary>
/// Where the hero comes into a room of any place, none of its dead is born in plain sight a few steps off: a zombie
/// born that near the builders' yard's gate was on a hero who stood still there before he had looked round, and in
/// most places one stood so near a way in now and then. Every room that breeds its own dead, by each of the ways in
/// that a player takes, on several runs.
/// </summary>
public sealed class ArrivalTests
{
    const int Seeds = 4;

    [Fact]
    public void NoRoomBearsItsDeadInSightOfTheHeroAsHeComesIn()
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
                var (hero, origin) = (Player.Instance.pos, AreaPlan.Of(each.Scene)[each.Room].Origin);
                return LevelBuilder
                    .roles.OfType<Enemy>()
                    .Where(enemy => enemy.Alive && LevelBuilder.LiesOnTheWayIn(enemy.pos, hero))
                    .Select(enemy =>
                        $"{each.Scene} {each.Room}, run {each.Seed}: {enemy.roleData?.name} at "
                        + $"{(enemy.pos - origin).X:0.0} {(enemy.pos - origin).Z:0.0}, "
                        + $"{Vector3.Distance(enemy.pos, hero):0.0} m from the hero at "
                        + $"{(hero - origin).X:0.0} {(hero - origin).Z:0.0}"
                    )
                    .ToList();
            })
            .ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Order()));
    }
}
