namespace Duskhold.Game.Shelter;

/// <summary>A stack of one item, wherever it is: in the bag, the locker, a container or a shop, or built at home.</summary>
[Serializable]
public partial class Thing
{
    public const int InBag = 0;
    public const int InLocker = 1;

    public int id;
    public int count;

    /// <summary>
    /// A weapon's slot, a food's age in minutes, or the minutes that a building has run (0 while it is off; the
    /// brazier counts up to 0 from minus its burn time).
    /// </summary>
    public int costTime;
    public int durable;
    public int place;

    /// <summary>The rounds in a gun, or the charge of the generator's battery.</summary>
    public int bullets;

    public Thing() { }

    public Thing(Thing other)
        : this(other.id, other.count, other.costTime, other.durable, other.place, other.bullets) { }

    public Thing(int id, int count, int costTime, int durable, int place, int bullets) =>
        Set(id, count, costTime, durable, place, bullets);

    /// <summary>A brand-new stack, at full durability.</summary>
    public Thing(int id, int count, int place)
        : this(id, count, 0, ThingManager.GetItemDurable(id), place, 0) { }

    /// <summary>The weapon slot that it sits in: 1, 2, or 0 for none.</summary>
    public int equip
    {
        get => costTime;
        set => costTime = value;
    }

    public int battery
    {
        get => bullets;
        set => bullets = value;
    }

    /// <summary>Its row of the item table, which every owned thing has.</summary>
    public ItemData Item => ThingManager.Item(id);

    public Thing Set(int id, int count, int costTime, int durable, int place, int bullets)
    {
        this.id = id;
        this.count = count;
        this.costTime = costTime;
        this.durable = durable;
        this.place = place;
        this.bullets = bullets;
        return this;
    }

    public virtual Thing Clone() => Get(this);
}
