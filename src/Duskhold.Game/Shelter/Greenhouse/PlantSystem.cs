/*
 * The beds live in the run's state as a list that loading replaces whole, so reach them through
 * playerPlantList and don't hold on to the list. Plant fills them all at once, Tick ages the sown
 * ones, and a bed's growth is worked out from its costTime and alive flag. Create must run before
 * any plant is looked up, since it loads the table that GetPlantData indexes.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The nine beds of the greenhouse, which are sown together and grow with the game clock.</summary>
public static class PlantSystem
{
    public const int MAX_PLANTS = 9;

    const string KEY_PLAYER_PLANT = "PlayerPlant";

    static Greenhouse State => Run.State<Greenhouse>();
    static List<PlayerPlant> playerPlantList => State.Beds;

    public static void Create()
    {
        State.plantDatas = ResManager.Instance.GetData<Plant>().plantDatas;
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    public static void LoadData(int chapterID)
    {
        var saved = GameSave.playerPrefs.GetData(KEY_PLAYER_PLANT, new List<PlayerPlant>());
        // An empty list counts as nothing saved; the fresh beds keep the indexes 0 to 8 valid for
        // GetPlant.
        State.Beds = saved.Count > 0 ? saved : EmptyBeds();
    }

    public static void SaveData(int chapterID) => GameSave.playerPrefs.SetData(KEY_PLAYER_PLANT, playerPlantList);

    public static void Tick()
    {
        foreach (var bed in playerPlantList)
        {
            if (bed.IsPlanted)
                bed.costTime++;
        }
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BUILDING_CHANGED, BuildingPosition.GREENHOUSE);
    }

    /// <summary>Sows every bed and decides at once which of them will bear.</summary>
    public static void Plant(int plantID)
    {
        var plant = GetPlantData(plantID);
        var deadSlots = Enumerable.Range(0, MAX_PLANTS).ToList();
        // All beds start out dead, and random ones are revived up to the minimum. With a minimum
        // of 3, six dead slots remain. The cap at MAX_PLANTS ends the loop before it would draw
        // from an empty list.
        while (Living() < Math.Min(plant.survivalNumMin, MAX_PLANTS))
            deadSlots.Remove(Draw.Any(deadSlots));
        // Each slot still dead gets one draw, in bed order, until the maximum is reached; with a
        // minimum of 3 and a maximum of 6, three to six beds will bear. Walking a copy allows
        // slots to be removed on the way.
        foreach (var slot in deadSlots.ToList())
        {
            if (Living() < plant.survivalNumMax && Draw.Percent(plant.survivalChance))
                deadSlots.Remove(slot);
        }
        for (var i = 0; i < MAX_PLANTS; i++)
            SetPlant(i, plantID, alive: !deadSlots.Contains(i));

        int Living() => MAX_PLANTS - deadSlots.Count;
    }

    public static void SetPlant(int i, int plantID, bool alive)
    {
        // An index outside the list is ignored. The bed gets a new PlayerPlant, so its costTime
        // starts again at 0.
        if (i >= 0 && i < playerPlantList.Count)
            playerPlantList[i] = new PlayerPlant { plantID = plantID, alive = alive };
    }

    public static void RemovePlant(int i) => SetPlant(i, PlayerPlant.Empty, alive: false);

    public static PlayerPlant GetPlant(int i) => playerPlantList[i];

    public static PlantData GetPlantData(int id) => State.plantDatas[id];

    /// <summary>Fills the list with the plants of a greenhouse level.</summary>
    public static void GetPlantIDs(List<int> plantIDs, int curPlantLevel) =>
        plantIDs.Refill(
            Enumerable.Range(0, State.plantDatas.Count).Where(id => GetPlantData(id).plantLevel == curPlantLevel)
        );

    /// <summary>The plant that is in the beds, or -1.</summary>
    public static int IsPlanting() => GetPlayerPlant()?.plantID ?? PlayerPlant.Empty;

    /// <summary>The first bed that holds a plant.</summary>
    public static PlayerPlant? GetPlayerPlant() => playerPlantList.Find(static bed => bed.IsPlanted);

    static List<PlayerPlant> EmptyBeds() => [.. Enumerable.Range(0, MAX_PLANTS).Select(_ => new PlayerPlant())];

    sealed class Greenhouse
    {
        public List<PlantData> plantDatas = [];
        public List<PlayerPlant> Beds = EmptyBeds();
    }
}
