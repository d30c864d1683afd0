namespace Duskhold.Game.Characters;

// What the hero is good at: the base values with the buffs on top.
public sealed partial class PlayerData
{
    /// <summary>The roll, per mille, that decides every quick search until it is reset.</summary>
    int? perceptionRandom;

    public float GetBaseDamage(Weapon weapon) =>
        weapon.IsMeleeWeapon() ? heroData.attack + GetBuffValue(PlayerProperty.Attack) : heroData.shot;

    /// <summary>Per mille.</summary>
    public int GetCritProbability(Weapon weapon) =>
        (int)(
            weapon.IsMeleeWeapon()
                ? heroData.attackCritPro + GetBuffValue(PlayerProperty.AttackCritPro)
                : heroData.shotCritPro + GetBuffValue(PlayerProperty.ShotCritPro)
        );

    public float GetCritRatio(Weapon weapon) =>
        weapon.IsMeleeWeapon() ? heroData.attackCritRatio : heroData.shotCritRatio;

    public int GetDefend(bool ignoreBuff = false) =>
        heroData.defend + (ignoreBuff ? 0 : (int)GetBuffValue(PlayerProperty.Defend));

    public float GetSmellDistance() => heroData.smellDistance + GetBuffValue(PlayerProperty.SmellDistance);

    public float GetCharm() => heroData.charm + GetBuffValue(PlayerProperty.Charm);

    public float GetIntelligence() =>
        heroData.intelligence + GetBuffValue(PlayerProperty.Intelligence) + ThingManager.GetLearnValue();

    /// <summary>The chance, per mille, of a quick search.</summary>
    public float GetPerceptionProbability() => heroData.perceptionpro + GetBuffValue(PlayerProperty.Perceptionpro);

    public float GetPerceptionRadius() => heroData.perceptionRadius + Dog.AddPerceptionRadius;

    /// <summary>The seconds that opening a container takes.</summary>
    public float GetPerceptionDuration(float interactionDuration, bool searched)
    {
        if (searched)
            return heroData.secondOpenBoxTime * (float)TimeManager.GAME_MINUTE;
        perceptionRandom ??= Rand.Range(0, 1000);
        return GetPerceptionProbability() > perceptionRandom
            ? heroData.perception * interactionDuration / 100
            : interactionDuration;
    }

    public void ResetPerception() => perceptionRandom = null;

    public float GetSelfhealingPara() => heroData.selfhealingPara;

    public int GetBreakProbability() => heroData.breakProbability;
}
