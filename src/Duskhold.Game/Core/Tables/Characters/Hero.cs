namespace Duskhold.Game.Core;

/// <summary>The survival and fighting values of each hero.</summary>
public sealed class Hero
{
    public List<HeroData> heroDatas = [];

    public HeroData? GetHeroData(int heroID, int difficulty) =>
        heroDatas.WithKey(heroID, difficulty, row => (row.heroID, row.difficulty));
}

/// <summary>A hero on one difficulty. Times are game minutes, and critical chances are per mille.</summary>
public sealed class HeroData
{
    public string name = "";
    public int difficulty;

    [RowKey]
    public int heroID;
    public int power;
    public int powerRegainTime;
    public int powerRegainNum;
    public int powerDevalueTime;
    public int powerDevalue;
    public int breakProbability;
    public int defend;
    public int attack;
    public int attackCritPro;
    public float attackCritRatio;
    public float smellDistance;
    public int shot;
    public int shotCritPro;
    public float shotCritRatio;
    public int bellyfull;
    public int bellyfullDevalue;
    public int bellyfullDevalueTime;
    public int mood;
    public int moodDevalue;
    public int moodDevalueTime;
    public int health;
    public int energy;
    public int energyDevalue;
    public int energyDevalueTime;
    public float charm;

    /// <summary>The percent of a search's time that is left when perception succeeds.</summary>
    public int perception;
    public int perceptionpro;
    public float perceptionRadius;
    public int secondOpenBoxTime;
    public float intelligence;
    public int battleDiseasePara;
    public float battleDiseaseProbabilityPara;
    public int[] dietDiseasePara = [];
    public float selfhealingPara;

    /// <summary>Takes over every value of another row, sharing nothing with it.</summary>
    public void Copy(HeroData row)
    {
        foreach (var field in typeof(HeroData).GetFields())
            field.SetValue(this, field.GetValue(row));
        dietDiseasePara = [.. row.dietDiseasePara];
    }
}
