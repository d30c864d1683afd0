namespace Duskhold.Game.Shelter;

public enum Growth
{
    Young,
    HalfGrown,
    Ripe,
    Withered,
}

/// <summary>One bed of the greenhouse.</summary>
[Serializable]
public sealed class PlayerPlant
{
    public const int Empty = -1;

    /// <summary>The plant's index in its table.</summary>
    public int plantID = Empty;

    /// <summary>Game minutes since it was planted.</summary>
    public int costTime;

    /// <summary>It will bear. A bed that will not looks like the others until it should be ripe.</summary>
    public bool alive;

    public bool IsPlanted => plantID >= 0;
    public PlantData Data => PlantSystem.GetPlantData(plantID);
    public bool IsGrowing => costTime < Data.grownTime;

    /// <summary>Until it is ripe while it grows, and from then on until it withers.</summary>
    public int MinutesLeft =>
        IsGrowing ? Data.grownTime - costTime : Math.Max(0, Data.grownTime + Data.deathTime - costTime);

    /// <summary>The share that is left of the time to ripen, or of the time to wither.</summary>
    public float ShareLeft => (float)MinutesLeft / (IsGrowing ? Data.grownTime : Data.deathTime);

    public Growth Growth =>
        costTime < Data.grownTime / 2 ? Growth.Young
        : IsGrowing ? Growth.HalfGrown
        : alive && MinutesLeft > 0 ? Growth.Ripe
        : Growth.Withered;
}
