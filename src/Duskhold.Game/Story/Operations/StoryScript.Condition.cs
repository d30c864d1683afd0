namespace Duskhold.Game.Story;

// The hero's diseases, buffs and strength.
public abstract partial class StoryScript
{
    protected static bool HasDisease(int diseaseID) => HeroData.HasDisease(diseaseID);

    protected static int GetDiseaseCount() => HeroData.GetDiseaseCount();

    /// <summary>Gives a disease at a level, with so many minutes left until it next worsens.</summary>
    protected static void AddDisease(int id, int level, int remainTime)
    {
        if (Expect(HeroData.GetDiseaseData(id), "disease", $"{id}") is not { } row)
            return;
        var disease = new PlayerDisease(id, 1, row.intervalTime - remainTime);
        for (int i = 0; i < level; i++)
            HeroData.AddDisease(disease);
    }

    protected static void AddBuff(int buffID) => HeroData.AddBuff(buffID);

    protected static void RemoveBuff(int buffID) => HeroData.RemoveBuff(buffID);

    protected static void ClearBuff() => HeroData.ClearBuff();

    /// <summary>Cures every disease and restores full health.</summary>
    protected static void ForceHealth() => HeroData.ForceHealth();

    /// <summary>While set, no survival value falls below 1.</summary>
    protected static void SetUndead(bool value) => HeroData.SetUndead(value);

    /// <summary>
    /// Adds so much power in each frame until it is full. The bar fills before the player's eyes, and a word says why,
    /// so that a life filled by the story is not taken for a fault.
    /// </summary>
    protected static IEnumerator RecoverPower(int powerRegain)
    {
        if (power < HeroData.curMaxPower)
            UIManager.ShowToast2(GameText.BREATH_CAUGHT, showTime: 3);
        while (power < HeroData.curMaxPower)
        {
            power += powerRegain;
            yield return null;
        }
    }
}
