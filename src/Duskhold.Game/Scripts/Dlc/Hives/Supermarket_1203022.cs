namespace Duskhold.Game.Scripts;

/// <summary>The supermarket of the DLC chapter, with the hive that hatches spiders.</summary>
public sealed class Supermarket_1203022() : HiveScript(ENEMY_ID_HATCHING_HIVE, MISSION_SUPERMARKET_NEST, "SuperMkdoor")
{
    const int ENEMY_ID_HATCHING_HIVE = 100091;

    public override void Init() => BindHive(groundFloor: 1204221, nestRoom: 1204222);
}
