namespace Duskhold.Game.World;

/// <summary>What lives, grows and breeds in the DLC chapter's scenes.</summary>
public sealed class LivingBreed : IAsset
{
    public List<LivingData> livingDatas = [];

    public bool HasLivingData(string sceneName) => livingDatas.Exists(row => row.roomID == sceneName);

    /// <summary>The row of a stage for the player's difficulty, else its first row.</summary>
    public LivingData? GetLivingData(string sceneName, int type, int grownID)
    {
        var rows = livingDatas.FindAll(row => row.roomID == sceneName && row.type == type && row.grownID == grownID);
        return rows.Find(row => row.difficulty == PlayerData.Instance.difficulty) ?? rows.FirstOrDefault();
    }
}

/// <summary>One stage of the zombies, the animals or the plants of a scene. The last five lists run side by side, by kind.</summary>
public sealed class LivingData
{
    static readonly char[] separator = ['|', '=', '&', ','];

    /// <summary>The scene's name.</summary>
    public string roomID = "";
    public int difficulty;

    /// <summary>The stage; a scene starts at 0.</summary>
    public int grownID;
    public int type;

    /// <summary>The budget gains Y × (N − M × |X − budget| / X) a day, so most when it stands at X.</summary>
    public float breedRatioX = 1;
    public float breedRatioY;
    public float parameterM;
    public float parameterN;

    /// <summary>Pairs of the stage's age in days and the percentage of the gain that is left beyond that age.</summary>
    public int[] breedReduces = [];

    /// <summary>Breeding fills the scene up to this many.</summary>
    public int limit;

    /// <summary>The stage ends on a day, or when a mission has a state, and is followed by <see cref="goID"/>.</summary>
    public int goType;
    public int[] goParas = [];
    public int goID;

    /// <summary>A zombie's or an animal's role id, then an animal's or a plant's furniture set and index.</summary>
    public List<string> livingParas = [];

    /// <summary>How many the stage starts with.</summary>
    public List<int> livingNums = [];

    /// <summary>Pairs of item id and count.</summary>
    public List<string> livingDrops = [];

    /// <summary>What breeding one costs.</summary>
    public List<int> breeds = [];
    public List<int> probabilitys = [];

    public int[] ParasOf(int kind) => Numbers(livingParas[kind]);

    public int[] DropsOf(int kind) => Numbers(livingDrops[kind]);

    /// <summary>What a breeding budget gains overnight in a stage that is so many days old.</summary>
    public float DailyGain(float budget, int age)
    {
        var percent = 100;
        for (var i = 0; i + 1 < breedReduces.Length && age > breedReduces[i]; i += 2)
            percent = breedReduces[i + 1];
        return breedRatioY * (parameterN - parameterM * MathF.Abs(breedRatioX - budget) / breedRatioX) * percent / 100;
    }

    /// <summary>The first kind whose running weight reaches the roll, which gives the first kind one chance extra.</summary>
    public int DrawKind() =>
        Math.Max(0, Draw.IndexAt(Rand.Range(0, probabilitys.Sum()) - 1, probabilitys, weight => weight));

    static int[] Numbers(string text) =>
        Array.ConvertAll(text.Split(separator, StringSplitOptions.RemoveEmptyEntries), int.Parse);
}
