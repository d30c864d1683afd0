namespace Duskhold.Game.Core;

/// <summary>The recipes of the workbench, the brazier and the cooker.</summary>
public sealed class Produce
{
    public List<MakeData> makeDatas = [];

    public MakeData? GetMakeData(int itemID) => makeDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>A recipe, keyed by its product.</summary>
public class MakeData
{
    [Wording]
    public string name = "";

    /// <summary>The unlock that must have been learned.</summary>
    public int unlockItemID;

    [RowKey]
    public int itemID;
    public int classifyID;

    [Wording]
    public string classifyName = "";
    public int number;
    public string icon = "";

    [Wording]
    public string bewrite = "";

    /// <summary>1 facility, 2 building, 3 life, 4 food, 5 drug, 6 weapon.</summary>
    public int type;
    public int sex;
    public int[] makePlatformID1s = [];
    public int[] makePlatformID2s = [];
    public int makeTime;

    /// <summary>Counts those owned for facilities and buildings, otherwise those made; -1 is unlimited.</summary>
    public int makeLimit;
    public bool electricEnergy;
    public List<int> materialIDs = [];
    public List<int> materialNumbers = [];

    public bool CanUse(bool male) => SexLimit.Admits(sex, male);
}
