namespace Duskhold.Game.Core;

/// <summary>What becomes of a weapon whose durability is used up.</summary>
public enum ConsumeResult
{
    None,
    Disappear,
    Function,
}

/// <summary>What an attack uses up.</summary>
public enum ConsumeType
{
    ConsumeDurable,
    ConsumeDurableAndItem,
}

/// <summary>Whether a repair costs a share of the recipe or a fixed list of materials.</summary>
public enum RepairType
{
    Irreparable,
    Proportional,
    Fixed,
}

/// <summary>Which of the hero's base damages a weapon adds to.</summary>
public enum DamageType
{
    MeleeWeaponDamage,
    RangeWeaponDamage,
}

/// <summary>Whether a weapon is swung, fired or thrown.</summary>
public enum WeaponType
{
    MeleeWeapon,
    RangeWeapon,
    TrowWeapon,
}
