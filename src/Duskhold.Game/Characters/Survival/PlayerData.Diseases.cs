namespace Duskhold.Game.Characters;

// Diseases cost health level by level, and either worsen or heal with time.
public sealed partial class PlayerData
{
    const int NoDisease = 0;
    const int NoLevelLimit = -1;
    const int HealthStateIndex = 0;

    List<PlayerDisease> diseaseList = [];

    /// <summary>How much bad food has been eaten.</summary>
    int dietDiseaseValue;

    /// <summary>How many drugs have been taken since the last one that made the hero ill.</summary>
    int drugDiseaseTimes;

    /// <summary>The chance of infection, per mille, that hits have built up.</summary>
    int zombieDiseaseProbability;

    public int GetDiseaseCount() => diseaseList.Count;

    public PlayerDisease GetDisease(int index) => diseaseList[index];

    /// <summary>The row of a disease; a missing one is reported, and whatever asked for it goes on without it.</summary>
    public DiseaseData? GetDiseaseData(int id)
    {
        var row = dictDiseaseLibrary.GetDiseaseData(id);
        if (row is null)
            Faults.Miss("disease", $"{id}");
        return row;
    }

    /// <summary>The row of a carried disease. Only diseases with a row are ever caught, and loading drops the rest.</summary>
    DiseaseData RowOf(PlayerDisease disease) => dictDiseaseLibrary.GetDiseaseData(disease.id)!;

    public bool HasDisease(int id) => IndexOfDisease(id) >= 0;

    /// <summary>Whether some wound or illness, at some level, is treated with the item.</summary>
    public bool IsRemedy(int itemID) =>
        dictDiseaseLibrary.diseaseDatas.Any(row => row.prescriptions.Any(cure => cure.drugs.Contains(itemID)));

    /// <summary>Catches a disease, or worsens it by a level if it is carried already.</summary>
    public void AddDisease(PlayerDisease disease)
    {
        if (disease.id == NoDisease || GetDiseaseData(disease.id) is not { } row)
            return;
        if (IndexOfDisease(disease.id) is >= 0 and var index)
        {
            diseaseList[index] = Worsen(diseaseList[index]);
            return;
        }
        diseaseList.Add(disease);
        AddHealth(-row.calculateParas[0]);
    }

    /// <summary>Cures a disease. A hero without any is in full health.</summary>
    public void RemoveDisease(int id)
    {
        if (IndexOfDisease(id) is >= 0 and var index)
        {
            var carried = diseaseList[index];
            diseaseList.RemoveAt(index);
            foreach (int cost in RowOf(carried).calculateParas.Take(carried.level))
                AddHealth(cost);
        }
        if (diseaseList.Count == 0 && curHealth != heroData.health)
            SetHealth(heroData.health);
    }

    public void ForceHealth()
    {
        diseaseList.Clear();
        AddHealth(heroData.health);
    }

    /// <summary>Draws a disease of a family; 0 when its weights leave a gap and the roll falls into it.</summary>
    public int GetDiseaseID(int library)
    {
        int roll = Rand.Range(0, 100);
        foreach (var row in dictDiseaseLibrary.diseaseDatas)
            if (row.diseaseLib == library && (roll -= row.engenderProbability) < 0)
                return row.diseaseID;
        return NoDisease;
    }

    /// <summary>Bad food adds up, and past the hero's thresholds it may bring on a disease.</summary>
    public void AddDietDisease(int value, int library)
    {
        dietDiseaseValue += value;
        if (DietDiseaseChance() is not { } chance || Rand.Range(0, 1000) >= chance)
            return;
        float before = curHealth;
        if (!TryCatch(library))
            return;
        dietDiseaseValue -= heroData.dietDiseasePara[0];
        if (curHealth < before)
            Events.FireEvent(
                EventManager.EVENT_ID_SHOW_STATE_CHANGED,
                string.Format(null, GameText.FORMAT_SHOW_STATE_CHANGED, HealthStateIndex, false)
            );
    }

    /// <summary>Hits add up, and past the hero's threshold each may bring on a disease.</summary>
    public void AddZombieDisease(int probability, int library)
    {
        zombieDiseaseProbability += Maths.CeilToInt(heroData.battleDiseaseProbabilityPara * probability);
        if (zombieDiseaseProbability < heroData.battleDiseasePara)
            return;
        if (Rand.Range(0, 1000) < zombieDiseaseProbability && TryCatch(library))
            zombieDiseaseProbability = 0;
    }

    public int GetDrugDiseaseTimes() => drugDiseaseTimes;

    public void SetDrugDiseaseTimes(int times) => drugDiseaseTimes = times;

    public int AddDrugDiseaseTimes(int times) => drugDiseaseTimes += times;

    /// <summary>The share of full health that the carried disease of an index takes.</summary>
    public float GetDecreaseHealthPercentByDisease(int index)
    {
        var disease = diseaseList[index];
        return (float)RowOf(disease).calculateParas.Take(disease.level).Sum(Math.Abs) / heroData.health;
    }

    public void UpdateDisease()
    {
        if (heroData.selfhealingPara != 0)
        {
            SelfHeal(minutes: 1);
            return;
        }
        for (int i = 0; i < diseaseList.Count; i++)
        {
            var disease = diseaseList[i];
            var row = RowOf(disease);
            if (disease.time < row.intervalTime * row.intervalTimeUpperlimit)
                diseaseList[i] = Divides(row.intervalTime, ++disease.time) ? Worsen(disease) : disease;
        }
    }

    /// <summary>Heals at once what a newly learnt faster healing already owes.</summary>
    public void SelfHealingInstant()
    {
        if (heroData.selfhealingPara != 0)
            SelfHeal(minutes: 0);
    }

    int IndexOfDisease(int id)
    {
        for (int i = 0; i < diseaseList.Count; i++)
            if (diseaseList[i].id == id)
                return i;
        return -1;
    }

    bool TryCatch(int library)
    {
        int id = GetDiseaseID(library);
        AddDisease(new PlayerDisease(id));
        return id != NoDisease;
    }

    /// <summary>The chance, per mille, that goes with the highest threshold passed.</summary>
    int? DietDiseaseChance()
    {
        var steps = heroData.dietDiseasePara;
        (int Threshold, int Chance)? passed = null;
        for (int i = 1; i + 1 < steps.Length; i += 2)
            if (steps[i] < dietDiseaseValue && (passed == null || steps[i] > passed.Value.Threshold))
                passed = (steps[i], steps[i + 1]);
        return passed?.Chance;
    }

    PlayerDisease Worsen(PlayerDisease disease)
    {
        var row = RowOf(disease);
        if (row.calculateLimit == NoLevelLimit || disease.level < row.calculateLimit)
            AddHealth(-row.calculateParas[disease.level++]);
        return disease;
    }

    void SelfHeal(int minutes)
    {
        for (int i = 0; i < diseaseList.Count; i++)
        {
            var disease = diseaseList[i];
            var row = RowOf(disease);
            float period = heroData.selfhealingPara * row.intervalTime;
            disease.time += minutes;
            bool heals = disease.time > period;
            if (heals)
                (disease.time, disease.level) = ((int)(disease.time - period), disease.level - 1);
            if (disease.level > 0)
                diseaseList[i] = disease;
            else
                diseaseList.RemoveAt(i--);
            if (heals)
                AddHealth(row.calculateParas[disease.level]);
        }
    }
}
