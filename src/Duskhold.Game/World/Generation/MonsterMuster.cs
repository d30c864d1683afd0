namespace Duskhold.Game.World;

/// <summary>Decides which monsters stand on which born points of a room.</summary>
/// <param name="cells">The "Formations" node of each cell: its children are formations, and theirs born points.</param>
/// <param name="pointChance">Percent chance that a point is taken each time it is passed.</param>
/// <param name="onTheWayIn">
/// The points that lie on the hero as he comes in. A monster drawn onto one stands instead in a formation further off
/// that has none yet, if there is one: a zombie born in plain sight a few steps from the gate was on him before he had
/// looked round. Only an empty formation takes it, for one that joined others deeper in made a pack of them, and three
/// at once are worse than one at the gate.
/// </param>
public sealed class MonsterMuster(
    RoomMonster rules,
    IReadOnlyList<Node> cells,
    int pointChance,
    Predicate<Node>? onTheWayIn = null
)
{
    /// <summary>Monsters placed so far under each formation and each cell.</summary>
    readonly Dictionary<Node, int> placedUnder = [];

    public List<(Node BornPoint, int MonsterID)> Choose()
    {
        var points = cells.SelectMany(cell => cell.Children).SelectMany(formation => formation.Children).ToList();
        var all = points.ToArray();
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
                Count(point, 1);
            }
        }
        if (onTheWayIn != null)
            MoveOffTheWayIn(chosen, all, onTheWayIn);
        return chosen;
    }

    void MoveOffTheWayIn(List<(Node Point, int MonsterID)> chosen, Node[] all, Predicate<Node> onTheWayIn)
    {
        for (var i = 0; i < chosen.Count; i++)
        {
            var (point, monsterID) = chosen[i];
            if (!onTheWayIn(point))
                continue;
            var cell = point.Parent!.Parent!;
            Node[] elsewhere =
            [
                .. all.Where(other =>
                    placedUnder.GetValueOrDefault(other.Parent!) == 0
                    && (
                        other.Parent!.Parent == cell
                        || placedUnder.GetValueOrDefault(other.Parent!.Parent!) < rules.cellMonsterLimit
                    )
                    && !onTheWayIn(other)
                ),
            ];
            if (elsewhere.Length == 0)
                continue;
            var bornPoint = Draw.Any(elsewhere);
            Count(point, -1);
            Count(bornPoint, 1);
            chosen[i] = (bornPoint, monsterID);
        }
    }

    bool HasRoom(Node point) =>
        placedUnder.GetValueOrDefault(point.Parent!) < rules.unitMonsterLimit
        && placedUnder.GetValueOrDefault(point.Parent!.Parent!) < rules.cellMonsterLimit;

    /// <summary>Counts a monster in or out of a point's formation and cell.</summary>
    void Count(Node point, int step)
    {
        foreach (var group in (Node[])[point.Parent!, point.Parent!.Parent!])
            placedUnder[group] = placedUnder.GetValueOrDefault(group) + step;
    }
}
