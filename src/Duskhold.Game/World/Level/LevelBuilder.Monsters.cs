namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    /// <summary>Percent chance that a born point is taken in one pass. A low one spreads the monsters evenly.</summary>
    public int formationProbability = 5;

    readonly List<EnemyBuildData> enemyBuildDataList = [];

    /// <summary>The record of a new monster at a point, stored nowhere.</summary>
    public EnemyBuildData CreateEnemyBuildData(Node bornPoint, int monsterID)
    {
        var row = ResManager.Instance.GetData<Roles>().GetRoleData(monsterID);
        var still = row != null && Rand.Range(0, row.stillWeight + row.randomMoveWeight) < row.stillWeight;
        var rotation = still ? Quaternion.Yaw(Rand.Range(0f, 360f)) : Quaternion.Identity;
        return new EnemyBuildData(monsterID, still, bornPoint.Position, rotation);
    }

    /// <summary>Adds a new monster to the room.</summary>
    /// <param name="autoBorn">It is part of the room's first build, which stores all its monsters together.</param>
    public EnemyBuildData GenerateEnemyBuildData(Node bornPoint, int monsterID, bool autoBorn)
    {
        var record = CreateEnemyBuildData(bornPoint, monsterID);
        enemyBuildDataList.Add(record);
        if (!autoBorn)
            GetRoomBuildData().enemyBuildDataList.Add(record);
        return record;
    }

    public void RemoveEnemyBuildData(EnemyBuildData record) => GetRoomBuildData().enemyBuildDataList.Remove(record);

    void GenerateMonster(bool generate)
    {
        enemyBuildDataList.Clear();
        var record = GetRoomBuildData();
        // What the story left in a room stays there, in a room that breeds no monsters of its own too.
        if (!generate)
        {
            enemyBuildDataList.AddRange(record.enemyBuildDataList);
            return;
        }
        if (areaMonster?.GetRoomMonster(roomID) is not { } rules)
            return;
        var muster = new MonsterMuster(
            rules,
            [.. InEachCell("Formations")],
            formationProbability,
            point => LiesOnTheWayIn(point.Position, Player.Instance.pos)
        );
        foreach (var (bornPoint, monsterID) in muster.Choose())
            GenerateEnemyBuildData(bornPoint, monsterID, autoBorn: true);
        SetRebornMonster(rules.rebornLimit);
        record.enemyBuildDataList = [.. enemyBuildDataList];
    }

    /// <summary>
    /// How near the hero, as he comes into a room, a monster is born only while no formation further off stands empty,
    /// when nothing stands between them: the dead see as far as this, and one born within it had turned on a hero who
    /// stood still at the gate before he could look round.
    /// </summary>
    public const float ARRIVAL_CLEARANCE = 10;

    const float EyeHeight = 1.6f;

    /// <summary>Whether a born point lies in plain sight of the hero's way into the room, nearer than the clearance.</summary>
    public static bool LiesOnTheWayIn(Vector3 bornPoint, Vector3 arrival)
    {
        var way = (arrival - bornPoint).Flat;
        float length = way.Length();
        return length < ARRIVAL_CLEARANCE
            && !Collisions.Raycast(bornPoint + Vector3.Up * EyeHeight, way, out _, length, Layers.BuildingMask);
    }

    /// <summary>Takes the rebirth from all but so many of the monsters that have one.</summary>
    void SetRebornMonster(int limit)
    {
        if (limit <= 0)
            return;
        var table = ResManager.Instance.GetData<Roles>();
        var reborn = enemyBuildDataList.FindAll(each =>
            table.GetRoleData(each.id)?.args.Contains(Role.KEY_REBORN_ID) ?? false
        );
        foreach (var record in Draw.Surplus(reborn, limit))
            record.deadStatus |= (int)DeadStatus.CannotReborn;
    }

    void BuildMonsters()
    {
        ShowEnemyRoot();
        // A restored corpse takes a step of its tree, which may add to the list.
        foreach (var (index, record) in enemyBuildDataList.ToArray().Index())
        {
            if (CreateEnemy(record.id, record.position, record.rotation) is not { } enemy)
                continue;
            enemy.Restore(record);
            if (config.IsFixedRoom(roomID))
                enemy.SetString(Role.KEY_ENEMY_ID, $"{index}");
        }
    }
}
