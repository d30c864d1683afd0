namespace Duskhold.Game.World;

public sealed partial class LevelBuilder
{
    public const string DYNAMIC_BLOCK_PARACHUTE_SIGN = "Supplies/ParachuteSign";
    public const string DYNAMIC_BLOCK_PARACHUTE = "Supplies/Parachute";
    public const string DYNAMIC_BLOCK_SUPPLY_BOX = "Supplies/SupplyBox";

    /// <summary>Seconds from the flare to the parachute, while the plane is heard.</summary>
    const float FLY_OVER_TIME = 8.2f;

    /// <summary>The only difficulty on which airdrops land.</summary>
    const int AIRDROP_DIFFICULTY = 1;

    const string KEY_SUPPLY_BOX = "SupplyBox";

    /// <summary>
    /// What the pending airdrop holds. It is saved with the game, so that a load gives back the yard as it was then: the
    /// crate with what it held, or no crate and an airdrop not yet used.
    /// </summary>
    FurnitureBuildData? supplyBuildData;

    static bool TakesAirdrops =>
        PlayerData.Instance.difficulty == AIRDROP_DIFFICULTY
        && ResManager.dlcId switch
        {
            ResManager.DLC_ID_MAIN => !Player.InPrologue,
            ResManager.DLC_ID_BB => !Player.InbbPrologue,
            _ => false,
        };

    public bool HasSupplyBox() => supplyBuildData != null;

    /// <summary>Where an airdrop comes down: the spot of its flare, or null in a scene that takes none.</summary>
    public Vector3? AirdropSpot => GetDynamicBlock(DYNAMIC_BLOCK_PARACHUTE_SIGN)?.Position;

    /// <summary>The pending box has landed and stands in the room, to be searched.</summary>
    public bool SupplyBoxStands =>
        supplyBuildData != null && ContainerOn(GetDynamicBlock(DYNAMIC_BLOCK_SUPPLY_BOX)) != null;

    /// <summary>Heals the hero and calls in an airdrop.</summary>
    public void SupplyBox(int boxID)
    {
        if (ResManager.Instance.GetData<Supplies>().GetSupplyBox(boxID) is not { } row)
            return;
        PlayerData.Instance.ForceHealth();
        PlayerData.Instance.ResetDeadCount();
        supplyBuildData = new FurnitureBuildData(0, 0, isResourcePoint: true);
        supplyBuildData.AddResources(row.datas);
        StartRoutine(ShowParachute());
    }

    /// <summary>Stands the pending box in the shelter's yard.</summary>
    public void BuildSupplyBox()
    {
        if (supplyBuildData == null || !TakesAirdrops)
            return;
        SetDynamicBlockActive(DYNAMIC_BLOCK_PARACHUTE, false, refresh: false);
        SetDynamicBlockActive(DYNAMIC_BLOCK_SUPPLY_BOX, true, refresh: false);
        if (GetDynamicBlock(DYNAMIC_BLOCK_SUPPLY_BOX) is not { } crate)
            return;
        if (ContainerOn(crate) is { } standing)
        {
            standing.buildData = supplyBuildData;
            return;
        }
        LevelMap.Instance.BuildTiles();
        furnitureWithResourcesList.Add(Box.Get(crate, Box.INTERACTION_WAY_SUPPLY_BOX, supplyBuildData, 0));
        PlayerData.Instance.ResetDeadCount();
    }

    public void DeleteSupplyBox()
    {
        if (supplyBuildData == null)
            return;
        if (ContainerOn(GetDynamicBlock(DYNAMIC_BLOCK_SUPPLY_BOX)) is { } box)
        {
            furnitureWithResourcesList.Remove(box);
            box.Release();
        }
        SetDynamicBlockActive(DYNAMIC_BLOCK_SUPPLY_BOX, false, refresh: false);
        LevelMap.Instance.BuildTiles();
        supplyBuildData = null;
    }

    void LoadSupplyBox(PlayerDataPrefs store)
    {
        supplyBuildData?.resourceList.ClearAndRelease();
        supplyBuildData = store.GetData<FurnitureBuildData?>(KEY_SUPPLY_BOX, null);
        supplyBuildData?.resourceList.EachRetain();
    }

    void SaveSupplyBox(PlayerDataPrefs store) => store.SetData(KEY_SUPPLY_BOX, supplyBuildData);

    Box? ContainerOn(Node? node) => furnitureWithResourcesList.Find(box => box.gameObject == node);

    IEnumerator ShowParachute()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_SUPPLIES);
        SetDynamicBlockActive(DYNAMIC_BLOCK_PARACHUTE_SIGN, true, refresh: false);
        yield return Wait.Seconds(FLY_OVER_TIME);
        SetDynamicBlockActive(DYNAMIC_BLOCK_PARACHUTE, true, refresh: false);
    }
}
