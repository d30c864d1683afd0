namespace Duskhold.Game.Scripts;

/// <summary>The sanatorium of the DLC chapter, with the hive that spits.</summary>
public sealed class Hospital_1203012() : HiveScript(ENEMY_ID_SPITTING_HIVE, MISSION_SANATORIUM_NEST, "Hospitaldoor")
{
    const int ENEMY_ID_SPITTING_HIVE = 100090;

    public override void Init() => BindHive(groundFloor: 1204121, nestRoom: 1204123, 1204124, 1204125);
}
