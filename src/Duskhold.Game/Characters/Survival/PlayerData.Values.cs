/*
 * Holds the hero's five survival values and moves them as game minutes pass. The setters cap a
 * value at its top and fire its event; the Add methods also apply the floor and, except for max
 * power, let ChangeValueByValueRule look for crossed thresholds. Tick is the minute's entry point:
 * UpdateState decays the values and drains or regains power, then rules, diseases and buffs take
 * their turn. The periods are all measured against the shared counter curTime.
 */
namespace Duskhold.Game.Characters;

// Power, satiety, mood, health and energy, and what a minute does to them.
public sealed partial class PlayerData
{
    public const int LIVE_RED = 0;
    public const int LIVE_YELLOW = 1;
    public const int LIVE_GREEN = 2;

    /// <summary>
    /// Both bounds are exclusive, so a share of exactly 0.4 is red.
    /// </summary>
    const float GreenAbove = 0.7f;
    const float YellowAbove = 0.4f;

    /// <summary>The minute of the cycle of decay.</summary>
    int curTime;

    /// <summary>The floor of every value: 1 while a story will not let the hero die.</summary>
    int min;

    /// <summary>The hero's life.</summary>
    public float curPower { get; private set; }

    /// <summary>
    /// The cap on curPower, itself never set above heroData.power.
    /// </summary>
    public float curMaxPower { get; private set; }

    public float curBellyfull { get; private set; }

    public float curMood { get; private set; }

    public float curHealth { get; private set; }

    public float curEnergy { get; private set; }

    public bool IsAlive() => curPower > 0;

    /// <summary>
    /// Raises nothing by itself: the floor is applied by the next Add call, and a hero whose power
    /// is already 0 stays dead until then.
    /// </summary>
    public void SetUndead(bool undead) => min = undead ? 1 : 0;

    public float GetMaxPower() => curMaxPower;

    public float GetBellyfull() => curBellyfull;

    public float GetMood() => curMood;

    public float GetHealth() => curHealth;

    public float GetEnergy() => curEnergy;

    /// <summary>
    /// A fraction, not a number out of 100, and measured against the hero's full power rather than
    /// curMaxPower. With full power 100 and both maximum and power at 60 it gives 0.6, so
    /// GetLiveColor shows yellow.
    /// </summary>
    public float GetPowerPercent() => curPower / heroData.power;

    public float GetMaxPowerPercent() => curMaxPower / heroData.power;

    public float GetBellyfullPercent() => curBellyfull / heroData.bellyfull;

    public float GetMoodPercent() => curMood / heroData.mood;

    public float GetHealthPercent() => curHealth / heroData.health;

    public float GetEnergyPercent() => curEnergy / heroData.energy;

    public int GetLiveColor() =>
        GetPowerPercent() switch
        {
            > GreenAbove => LIVE_GREEN,
            > YellowAbove => LIVE_YELLOW,
            _ => LIVE_RED,
        };

    /// <summary>When this brings an undead hero down to the floor, the story takes over.</summary>
    public void SetPower(float value)
    {
        value = Math.Min(value, curMaxPower);
        // True only on the way down. With min 1, a blow of 20 at power 5 is floored to 1 by
        // AddPower and triggers the story; another blow at power 1 does not, as curPower is no
        // longer above min.
        bool hitsFloor = min > 0 && value == min && curPower > min;
        // Stored first, so that the power which the story's first step gives is not overwritten.
        curPower = value;
        if (hitsFloor)
            StoryManager.instance.StartTrigger("HeroRelive");
        Events.FireEvent(EventManager.EVENT_ID_POWER_CHANGED);
    }

    public void SetMaxPower(float value)
    {
        curMaxPower = Math.Min(value, heroData.power);
        Events.FireEvent(EventManager.EVENT_ID_MAX_POWER_CHANGED);
        // Setting power to itself cuts it down to a lowered maximum; a raised maximum leaves it as
        // it was.
        SetPower(curPower);
    }

    /// <summary>
    /// Caps only the top, as the other setters do. The floor is left to AddBellyfull, so a direct
    /// call can go below min.
    /// </summary>
    public void SetBellyfull(float value)
    {
        curBellyfull = Math.Min(value, heroData.bellyfull);
        Events.FireEvent(EventManager.EVENT_ID_BELLYFULL_CHANGED);
    }

    public void SetMood(float value)
    {
        curMood = Math.Min(value, heroData.mood);
        Events.FireEvent(EventManager.EVENT_ID_MOOD_CHANGED);
    }

    public void SetHealth(float value)
    {
        curHealth = Math.Min(value, heroData.health);
        Events.FireEvent(EventManager.EVENT_ID_HEALTH_CHANGED);
    }

    public void SetEnergy(float value)
    {
        curEnergy = Math.Min(value, heroData.energy);
        Events.FireEvent(EventManager.EVENT_ID_ENERGY_CHANGED);
    }

    public float AddMaxPower(float add)
    {
        SetMaxPower(curMaxPower + add);
        return curMaxPower;
    }

    public float AddPower(float value)
    {
        SetPower(Math.Max(curPower + value, min));
        // Comes after the set, because the check reads the stored value and subtracts the change
        // to find the side it came from. A rule started here is only listed; UpdateRules applies
        // its effect, so this does not recurse.
        ChangeValueByValueRule(PlayerProperty.Power, value);
        return curPower;
    }

    public float AddBellyfull(float value)
    {
        SetBellyfull(Math.Max(curBellyfull + value, min));
        ChangeValueByValueRule(PlayerProperty.Bellyfull, value);
        return curBellyfull;
    }

    /// <summary>Mood does not fall while the hero sleeps, listens to the radio or showers.</summary>
    public float AddMood(float value)
    {
        // Returns before the rule check too, so a blocked loss starts no rule. Gains still pass.
        if (value < 0 && (ThingManager.IsSleeping() || ThingManager.IsListening() || ThingManager.IsShowering()))
            return curMood;
        SetMood(Math.Max(curMood + value, min));
        ChangeValueByValueRule(PlayerProperty.Mood, value);
        return curMood;
    }

    public float AddHealth(float value)
    {
        SetHealth(Math.Max(curHealth + value, min));
        ChangeValueByValueRule(PlayerProperty.Health, value);
        return curHealth;
    }

    /// <summary>Energy does not fall while the hero sleeps.</summary>
    public float AddEnergy(float value)
    {
        if (value < 0 && ThingManager.IsSleeping())
            return curEnergy;
        SetEnergy(Math.Max(curEnergy + value, min));
        ChangeValueByValueRule(PlayerProperty.Energy, value);
        return curEnergy;
    }

    /// <summary>One game minute.</summary>
    public void Tick()
    {
        // Runs first so that a rule started by this minute's decay is already listed for
        // UpdateRules. Buffs go last, so a hero who dies in the steps before loses them in the
        // same minute.
        UpdateState();
        UpdateRules();
        UpdateDisease();
        UpdateBuff(BuffOccasion.Minute);
    }

    /// <summary>
    /// A period of 0 matches only a count of 0, which also avoids a division by zero.
    /// </summary>
    static bool Divides(int period, int count) => period == 0 ? count == 0 : count % period == 0;

    /// <summary>
    /// The world map is tested first, so IsFighting is not asked there.
    /// </summary>
    static bool IsAtPeace() => Player.InScene(LevelBuilder.SCENE_WORLDMAP) || !Player.Instance.IsFighting();

    bool IsDue(int period) => Divides(period, curTime);

    void UpdateState()
    {
        var hero = heroData;
        curTime++;
        // Wraps the counter when all four periods meet: 2, 3, 4 and 6 do so at 12. All are still
        // due at 0, so that minute's changes are not lost. If one period is 0 they never meet, and
        // the counter runs on.
        if (
            IsDue(hero.powerRegainTime)
            && IsDue(hero.bellyfullDevalueTime)
            && IsDue(hero.moodDevalueTime)
            && IsDue(hero.energyDevalueTime)
        )
            curTime = 0;
        // One spent value is enough to drain power and to block its regain. Decay comes after this
        // step, so a value that runs out now costs power from the next minute on.
        if (curHealth <= 0 || curEnergy <= 0 || curBellyfull <= 0 || curMood <= 0)
        {
            if (IsDue(hero.powerDevalueTime))
                AddPower(-hero.powerDevalue);
        }
        else if (IsAlive() && curPower < curMaxPower && IsDue(hero.powerRegainTime) && IsAtPeace())
            AddPower(hero.powerRegainNum);
        // A spent value is left alone, which spares needless events and rule checks.
        if (curBellyfull > 0 && IsDue(hero.bellyfullDevalueTime))
            AddBellyfull(-hero.bellyfullDevalue);
        if (curMood > 0 && IsDue(hero.moodDevalueTime))
            AddMood(-hero.moodDevalue);
        if (curEnergy > 0 && IsDue(hero.energyDevalueTime))
            AddEnergy(-hero.energyDevalue);
    }
}
