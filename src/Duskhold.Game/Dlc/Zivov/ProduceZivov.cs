namespace Duskhold.Game.Dlc;

/// <summary>What Zivov cooks and sews.</summary>
public sealed class ProduceZivov
{
    public List<ZivovMakeData> makeDatas = [];
}

/// <summary>A recipe with several possible results. The fonder she is of the hero, the better they come out.</summary>
public sealed class ZivovMakeData : MakeData
{
    /// <summary>The entries of a band before its weights: its least and its greatest friendship.</summary>
    public const int BandBounds = 2;

    /// <summary>Which remark she makes on it.</summary>
    public int dialogID;

    /// <summary>Bands of friendship, one after the other: the two bounds, then a weight for each result.</summary>
    public int[] friendships = [];
    public int[] itemIDs = [];
    public int[] numbers = [];

    /// <summary>Draws a result. The last band has no upper bound; below every band the result is the first.</summary>
    public int GetItemIndex(int friendship)
    {
        var bands = friendships.Chunk(BandBounds + itemIDs.Length).ToList();
        var band = bands.Find(band => band[0] <= friendship && (friendship <= band[1] || band == bands[^1]));
        return band is null ? 0 : Math.Max(0, Draw.Weighted(band[BandBounds..], weight => weight));
    }
}
