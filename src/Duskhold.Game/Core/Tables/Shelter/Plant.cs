namespace Duskhold.Game.Core;

/// <summary>The greenhouse's plants. Saves name a plant by its position, so rows are never reordered.</summary>
public sealed class Plant
{
    public List<PlantData> plantDatas = [];
}

/// <summary>How a plant is sown, grows and yields. Times are game minutes.</summary>
public sealed class PlantData
{
    /// <summary>The harvest tip leaves out its first two characters.</summary>
    [Wording]
    public string plantName = "";
    public int plantLevel;

    [Wording]
    public string bewrite = "";

    /// <summary>Despite the name, set on a plant that can not be planted.</summary>
    public bool plantAble;

    /// <summary>Young, half grown, ripe and withered, under "UI/Plant/".</summary>
    public List<string> grownIcons = [];
    public int[] seedIDs = [];
    public int[] seedNums = [];
    public int plantTime;
    public int grownTime;

    /// <summary>How long it lasts once ripe.</summary>
    public int deathTime;

    /// <summary>Percent, for each bed beyond <see cref="survivalNumMin"/>.</summary>
    public int survivalChance;
    public int survivalNumMin;
    public int survivalNumMax;
    public int[] harvestIDs = [];
    public int[] harvestNums = [];
}
