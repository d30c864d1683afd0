namespace Duskhold.Game.Core;

/// <summary>The hero's weapons, one row for each weapon item.</summary>
public sealed class Weapons
{
    public List<WeaponData> weaponDatas = [];

    public WeaponData? GetWeaponData(int itemID) => weaponDatas.WithKey(itemID, row => row.itemID);
}

/// <summary>How a weapon hits, wears and is mended.</summary>
public sealed class WeaponData
{
    [Wording]
    public string name = "";

    [RowKey]
    public int itemID;
    public string longIcon = "";
    public int durable;
    public string modelName = "";
    public ConsumeResult consumeResult;

    /// <summary>Pairs of durability threshold and damage percent, highest threshold first.</summary>
    public int[] damageByDurable = [];

    /// <summary>The close-range bonus: distance of the full bonus, distance where it ends, and its factor.</summary>
    public List<float> consumeResultParas = [];
    public ConsumeType consumeType;

    /// <summary>Durability per attack, the ammunition's item id, and bullets per attack.</summary>
    public int[] consumeNum = [];
    public RepairType repairType;
    public int[] repairmaterials = [];
    public int[] repairNums = [];
    public int repairTime;
    public DamageType damageType;
    public float damage;
    public float criticalStrikeBonus;
    public int powerLevel;
    public int breakProbablity;

    /// <summary>Bullets loaded by one reload step.</summary>
    public int reload;
    public int maxBullet;
    public bool interrupt;
    public bool automatic;
    public bool twoHand;

    /// <summary>The set of animations under "Prefabs/Hero/Animators/".</summary>
    public string actionClassification = "";
    public int injuredActionID;
    public string effectID = "";
    public int attackTimes;

    /// <summary>How far its noise carries.</summary>
    public float articulationRange;
    public WeaponType type;
    public List<int> soundIDs = [];
    public List<int> reloadSoundIDs = [];
    public float cooldown;
    public float range;

    /// <summary>The skill applied where a projectile lands.</summary>
    public int hitSkill;

    public int soundID => ForHero(soundIDs);
    public int reloadSoundID => ForHero(reloadSoundIDs);
    public int consumeDurable => consumeNum[0];
    public int consumeItemID => consumeNum[1];
    public int consumeBullet => consumeNum[2];
    public bool IsMeleeWeapon => damageType == DamageType.MeleeWeaponDamage;
    public bool IsThrowWeapon => type == WeaponType.TrowWeapon;

    /// <summary>The index of the first pair whose threshold the durability reaches; 0 when there is none.</summary>
    public int GetDurableStage(int durability)
    {
        for (var i = 0; i < damageByDurable.Length; i += 2)
        {
            if (damageByDurable[i] <= durability)
                return i / 2;
        }
        return 0;
    }

    static int ForHero(List<int> sounds) => sounds.Count == 0 ? 0 : sounds[PlayerData.Instance.roleId % sounds.Count];
}
