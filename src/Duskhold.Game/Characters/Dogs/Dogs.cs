namespace Duskhold.Game.Characters;

/// <summary>The dog's levels.</summary>
public sealed class Dogs
{
    public List<DogData> dogDatas = [];

    /// <summary>The first row of a level that holds for the player's difficulty.</summary>
    public DogData? GetDogData(int level)
    {
        foreach (var row in dogDatas)
            if (row.level == level && row.Applies)
                return row;
        return null;
    }
}

/// <summary>What the dog is and grants at one level.</summary>
public sealed class DogData
{
    [RowKey]
    public int level;

    /// <summary>0 for every difficulty.</summary>
    public int difficulty;

    /// <summary>The dog's role id.</summary>
    public int id;

    /// <summary>The experience from which the level is reached.</summary>
    public int exp;

    [Wording]
    public string description = "";

    /// <summary>The number of the "Interact" state that hero and dog play, and of the anchor where he stands.</summary>
    public int interaction;

    /// <summary>With <see cref="minRadius"/>, the ring around the hero in which the dog strolls.</summary>
    public float maxRadius;
    public float minRadius;

    /// <summary>The longest way from the hero that the dog puts up with.</summary>
    public float maxDistance;
    public int addBagGrid;
    public float addPerceptionRadius;
    public int power;

    /// <summary>Power spent in a second of biting.</summary>
    public int powerDecrease;

    /// <summary>Power regained in a second of not attacking.</summary>
    public int powerIncrease;

    public bool Applies => difficulty == 0 || difficulty == PlayerData.Instance.difficulty;
}
