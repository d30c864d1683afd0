/*
 * Writes the hero's survival state to the save store and reads it back. Loading goes through the
 * setters rather than the Add methods, so values are capped and their events fire, but no value
 * rule starts. The order of its steps matters: hero and difficulty first, then the lists, then the
 * values that depend on them.
 */
namespace Duskhold.Game.Characters;

// What a save holds of the hero.
public sealed partial class PlayerData
{
    public void SaveData(int chapterID)
    {
        // Runs before the list is written, so the save holds each remaining buff with one less
        // restTime and omits those that end now.
        UpdateBuff(BuffOccasion.Save);
        var store = GameSave.playerPrefs;
        store.SetInt("RoleID", roleId);
        store.SetInt("Difficulty", difficulty);
        store.SetInt("Equip", curEquip);
        store.SetFloat("MaxPower", curMaxPower);
        store.SetFloat("Power", curPower);
        store.SetFloat("Bellyfull", curBellyfull);
        store.SetFloat("Mood", curMood);
        store.SetFloat("Health", curHealth);
        store.SetFloat("Energy", curEnergy);
        store.SetInt("DietDiseaseValue", dietDiseaseValue);
        store.SetInt("DrugDiseaseTimes", drugDiseaseTimes);
        store.SetInt("ZombieDiseaseProbability", zombieDiseaseProbability);
        store.SetData("PlayerDisease", diseaseList);
        store.SetData("PlayerValueRule", valueRuleList);
        store.SetData("PlayerBuff", playerBuffList);
        store.SetInt("DeadCount", deadCount);
        store.SetInt("ZivovFriendship", zivovFriendship);
        store.SetBool("ZivovSleep", zivovSleep);
    }

    public void LoadData(int chapterID)
    {
        var store = GameSave.playerPrefs;
        // With min at 0, SetPower cannot set off the story's relive step while values are
        // restored. The place in the decay cycle is not saved, so it starts again.
        min = curTime = 0;
        // Must come before LoadLists replaces the list, since EndBuff takes each old buff's effect
        // off the player.
        ClearBuff();
        // A save with a difficulty but no hero gets ROLE_ID; with neither, the current hero stays.
        SetRoleId(store.GetInt("RoleID", store.ContainsKey("Difficulty") ? ROLE_ID : roleId));
        SetDifficulty(store.GetInt("Difficulty", heroData.name.Length == 0 ? Difficulty_Difficult : difficulty));
        // RuleOf looks rules up by difficulty, so that is set before this, and the health step
        // below needs the diseases.
        LoadLists(store);
        dietDiseaseValue = store.GetInt("DietDiseaseValue");
        drugDiseaseTimes = store.GetInt("DrugDiseaseTimes");
        zombieDiseaseProbability = store.GetInt("ZombieDiseaseProbability");
        zivovFriendship = store.GetInt("ZivovFriendship");
        zivovSleep = store.GetBool("ZivovSleep", true);
        // Goes before power, which SetPower caps at curMaxPower: a stored 80 would be cut to 50 if
        // an old maximum of 50 still stood.
        SetMaxPower(store.GetFloat("MaxPower", heroData.power));
        SetPower(store.GetFloat("Power", curMaxPower));
        SetBellyfull(store.GetFloat("Bellyfull", heroData.bellyfull));
        SetMood(store.GetFloat("Mood", heroData.mood));
        SetHealth(diseaseList.Count == 0 ? heroData.health : store.GetFloat("Health", heroData.health));
        SetEnergy(store.GetFloat("Energy", heroData.energy));
        SetEquip(store.GetInt("Equip", 1));
        SetDeadCount(store.GetInt("DeadCount"));
    }

    /// <summary>Reads the three lists, and drops the records whose rows the tables no longer have.</summary>
    void LoadLists(PlayerDataPrefs store)
    {
        diseaseList = store.GetData<List<PlayerDisease>>("PlayerDisease", []);
        // RowOf and UpdateRules use rows without a null check, so a record left without one would
        // throw there.
        diseaseList.RemoveAll(disease => dictDiseaseLibrary.GetDiseaseData(disease.id) == null);
        valueRuleList = store.GetData<List<PlayerValueRule>>("PlayerValueRule", []);
        valueRuleList.RemoveAll(active => RuleOf(active) == null);
        playerBuffList = store.GetData<List<PlayerBuff>>("PlayerBuff", []);
        playerBuffList.RemoveAll(buff => dictBuffs.GetBuffData(buff.buffID) == null);
    }
}
