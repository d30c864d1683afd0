namespace Duskhold.Game.Scripts;

/// <summary>The hotel of the DLC chapter. Four small hives guard its nest, and each that is killed stays dead.</summary>
public sealed class Apartment_1203042() : HiveScript(ENEMY_ID_MOTHER_HIVE, MISSION_HOTEL_NEST, "Apartmentdoor")
{
    const int ENEMY_ID_MOTHER_HIVE = 100092;

    const int SmallHives = 4;

    public override void Init()
    {
        BindHive(groundFloor: 1204421, nestRoom: 1204423, 1204422);
        foreach (int i in Enumerable.Range(0, SmallHives))
            Bind($"TriggerEnemyMiniHive{i}DeadInRoom1204423", () => SetMissionState(MISSION_FIRST_SMALL_HIVE + i, 1));
    }

    protected override void RaiseNest()
    {
        base.RaiseNest();
        for (int i = 0; i < SmallHives; i++)
            SetAIProperty(Nest, $"MiniHive{i}", Is(MISSION_FIRST_SMALL_HIVE + i, 1) ? "False" : "True");
    }
}
