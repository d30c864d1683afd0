namespace Duskhold.Game.Characters;

// Experience, what each level grants, and saving.
public sealed partial class Dog
{
    public const string KEY_EXP = "DogExp";
    public const string KEY_FEED_COUNT = "FeedCount";

    public int level = 1;
    public int exp;
    public int maxExp = 1000;

    /// <summary>The stamina that a bite spends.</summary>
    public float power;

    /// <summary>How often the dog has been fed today.</summary>
    public int feedCount;

    public Dogs dogs => ResManager.Instance.GetData<Dogs>();

    public int addBagGrid => LevelRow.addBagGrid;

    public float addPerceptionRadius => LevelRow.addPerceptionRadius;

    public int interaction => LevelRow.interaction;

    public int maxPower => LevelRow.power;

    public int powerDecrease => LevelRow.powerDecrease;

    public int powerIncrease => LevelRow.powerIncrease;

    DogData LevelRow => dogs.GetDogData(level) ?? dogs.dogDatas[0];

    public int GetExp() => exp;

    public int GetPower() => (int)power;

    /// <summary>Sets experience and level. The level's role row is taken on at the next scene.</summary>
    public void SetExp(int exp)
    {
        this.exp = Math.Min(exp, maxExp);
        level = dogs.dogDatas.FindLast(row => row.Applies && row.exp <= exp)?.level ?? 1;
        roleID = LevelRow.id;
    }

    public void LoadData(int chapterId)
    {
        maxExp = dogs.dogDatas.Where(row => row.Applies).Select(row => row.exp).DefaultIfEmpty().Max();
        power = maxPower;
        SetExp(GameSave.playerPrefs.GetInt(KEY_EXP, 0));
        feedCount = GameSave.playerPrefs.GetInt(KEY_FEED_COUNT, 0);
        if (alive)
            return;
        OnRecreate();
        Play(ANIMATOR_IDLE);
    }

    public void SaveData(int chapterId)
    {
        GameSave.playerPrefs.SetInt(KEY_EXP, exp);
        GameSave.playerPrefs.SetInt(KEY_FEED_COUNT, feedCount);
    }
}
