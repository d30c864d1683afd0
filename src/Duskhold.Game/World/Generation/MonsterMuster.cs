namespace Duskhold.Game.World;

/// <summary>Decides which monsters stand on which born points of a room.</summary>
/// <param name="cells">The "Formations" node of each cell: its children are formations, and theirs born points.</param>
/// <param name="pointChance">Percent chance that a point is taken each time it is passed.</param>
public sealed class MonsterMuster(RoomMonster rules, IReadOnlyList<Node> cells, int pointChance)
{
    /// <summary>Monsters placed so far under each formation and each cell.</summary>
    readonly Dictionary<Node, int> placedUnder = [];

    public List<(Node BornPoint, int MonsterID)> Choose()
    {
        var points = cells.SelectMany(cell => cell.Children).SelectMany(formation => formation.Children).ToList();
        var quotas = rules.monsterLimits.ToArray();
        var wanted = Math.Min(Draw.Between(rules.monsterMin, rules.monsterMax), quotas.Sum());
        var chosen = new List<(Node, int)>();
        while (chosen.Count < wanted && pointChance > 0 && points.Exists(HasRoom))
        {
            foreach (var point in points.ToArray())
            {
                if (chosen.Count == wanted || !HasRoom(point) || !Draw.Percent(pointChance))
                    continue;
                var kind = Draw.Any([.. Enumerable.Range(0, quotas.Length).Where(each => quotas[each] > 0)]);
                quotas[kind]--;
                chosen.Add((point, rules.monsterIDs[kind]));
                points.Remove(point);
                Count(point.Parent!);
                Count(point.Parent!.Parent!);
            }
        }
        return chosen;
    }

    bool HasRoom(Node point) =>
        placedUnder.GetValueOrDefault(point.Parent!) < rules.unitMonsterLimit
        && placedUnder.GetValueOrDefault(point.Parent!.Parent!) < rules.cellMonsterLimit;

    void Count(Node group) => placedUnder[group] = placedUnder.GetValueOrDefault(group) + 1;
}
