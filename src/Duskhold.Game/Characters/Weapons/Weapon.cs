namespace Duskhold.Game.Characters;

/// <summary>A weapon in the hero's hand or on the back. It mirrors the equipped item, and writes each use back to it.</summary>
/// <param name="equipDir">The folder of its models.</param>
public sealed partial class Weapon(string equipDir)
{
    public const int TYPE_HAND = 0;
    public const int TYPE_BAG = 1;

    /// <summary>The damage of the pending hit.</summary>
    public int hurt;
    public bool backstab;
    public bool crit;

    /// <summary>The reach won by a first strike on an unaware enemy.</summary>
    public float bonusRange;

    /// <summary>When it may be used again, on the unpaused clock.</summary>
    double cooldownTimer;

    public WeaponData? data { get; private set; }

    public int itemID => data?.itemID ?? 0;

    public int durable { get; private set; }

    public int bulletCount { get; private set; }

    /// <summary>Neither fired nor thrown.</summary>
    public bool IsSwung => IsMeleeWeapon() && !IsThrowWeapon();

    /// <summary>Bare hands: what the hero fights with when a slot is empty or its weapon has broken.</summary>
    public bool IsFists => data == null || itemID == ThingManager.BOXING_ID;

    /// <summary>Used up. Guns never are: only a lack of bullets stops them.</summary>
    public bool IsWornOut => IsMeleeWeapon() && !canWork();

    /// <summary>The rounds for it in the bag.</summary>
    public int Ammunition => data == null ? 0 : ThingManager.GetThingCount(data.consumeItemID, false);

    static Thing? Item => ThingManager.GetWeapon(PlayerData.Instance.curEquip);

    public void Init(WeaponData? data, int durable, int bullets)
    {
        (this.data, this.durable, bulletCount) = (data, durable, bullets);
        bonusRange = 0;
        cooldownTimer = 0;
    }

    public bool canWork() =>
        data == null || (data.IsMeleeWeapon ? durable >= data.consumeDurable : bulletCount >= data.consumeBullet);

    public bool IsMeleeWeapon() => data?.IsMeleeWeapon ?? true;

    public bool IsThrowWeapon() => data?.IsThrowWeapon ?? false;

    public bool IsBulletFull() => bulletCount >= (data?.maxBullet ?? 0);

    /// <summary>Whether it is ready again.</summary>
    public bool isCoolDown() => cooldownTimer <= TimeManager.time;

    /// <summary>Lowers damage by the weapon's wear, and raises it by its bonus at close range.</summary>
    public float Temper(float damage, float distance)
    {
        if (data?.damageByDurable.Length > 0)
            damage = damage * data.damageByDurable[data.GetDurableStage(durable) * 2 + 1] / 100;
        if (data?.consumeResultParas is not [> 0 and var near, var far, var bonus])
            return damage;
        float share =
            distance <= near ? 1
            : distance < far ? (far - distance) / (far - near)
            : 0;
        return damage + damage * bonus * share;
    }

    /// <summary>Pays for one use with time, durability and bullets. A story's fights are free.</summary>
    public void CoolDown()
    {
        if (StoryManager.IsRunning || data == null)
            return;
        cooldownTimer = TimeManager.time + data.cooldown;
        if (Item is not { } item)
            return;
        if (durable >= data.consumeDurable)
            durable = Wear(item, data.consumeDurable);
        if (data.consumeType == ConsumeType.ConsumeDurableAndItem && bulletCount >= data.consumeBullet)
            bulletCount = item.bullets = Math.Max(0, item.bullets - data.consumeBullet);
        OnChanged();
    }

    /// <summary>Whether it is loaded round by round, and there is room and ammunition for another.</summary>
    public bool CanContinueReload() =>
        data is { reload: > 0 } && data.reload < data.maxBullet && !IsBulletFull() && Ammunition >= data.consumeBullet;

    /// <summary>Loads one cycle's worth of bullets from the bag.</summary>
    public void Reload()
    {
        if (data == null || Item is not { } item)
            return;
        int rounds = Math.Min(Math.Min(data.maxBullet - bulletCount, Ammunition), data.reload);
        if (rounds > 0)
        {
            bulletCount = item.bullets += rounds;
            ThingManager.DeleteThings(data.consumeItemID, rounds, 0);
        }
        OnChanged();
    }

    /// <summary>Wears an item down; in a stack, the next piece takes over from one that is used up.</summary>
    static int Wear(Thing item, int amount)
    {
        item.durable = Math.Max(0, item.durable - amount);
        if (item is { durable: 0, count: > 1 })
        {
            item.count--;
            item.durable = ThingManager.GetItemDurable(item.id);
        }
        return item.durable;
    }

    void OnChanged()
    {
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_WEAPON_CHANGED);
        UpdateModel();
    }
}
