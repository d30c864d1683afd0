namespace Duskhold.Game.Characters;

/// <summary>The hero's values, as value rules and buffs address them.</summary>
public enum PlayerProperty
{
    Power,
    Energy,
    Bellyfull,
    Mood,
    Health,
    Defend,
    Attack,
    SmellDistance,
    Charm,
    Perceptionpro,
    Intelligence,
    AttackCritPro,
    ShotCritPro,
}
