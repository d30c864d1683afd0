namespace Duskhold.Game.Story;

// Testing, taking and giving items. Goods are listed as pairs: an item id, then a count.
public abstract partial class StoryScript
{
    /// <summary>Whether the bag holds all the goods.</summary>
    protected static bool HasItem(params int[] goodsInfo) => Pairs(goodsInfo).All(IsInBag);

    protected static bool HasItemAllPlace(params int[] goodsInfo) => Pairs(goodsInfo).All(IsOwned);

    protected static bool HasAnyItem(params int[] goodsInfo) => Pairs(goodsInfo).Any(IsInBag);

    protected static bool HasAnyItemAllPlace(params int[] goodsInfo) => Pairs(goodsInfo).Any(IsOwned);

    /// <summary>The hero hands over all the goods from the bag, or none if any is missing.</summary>
    protected static bool GiveItem(params int[] goodsInfo)
    {
        if (!HasItem(goodsInfo))
            return false;
        foreach (var (id, count) in Pairs(goodsInfo))
            ThingManager.DeleteThings(id, count);
        return true;
    }

    /// <summary>The hero hands over all the goods, from the locker first and then the bag, or none if any is missing.</summary>
    protected static bool GiveItemAllPlace(params int[] goodsInfo)
    {
        if (!HasItemAllPlace(goodsInfo))
            return false;
        foreach (var (id, count) in Pairs(goodsInfo))
            ThingManager.DeleteThings(id, count, Thing.InLocker);
        return true;
    }

    /// <summary>The hero hands over the first of the goods that the bag holds.</summary>
    protected static bool GiveAnyItem(params int[] goodsInfo) =>
        Pairs(goodsInfo).Any(goods => GiveItem(goods.Id, goods.Count));

    /// <summary>The hero receives all the goods, or none if they do not all fit into the bag.</summary>
    protected static bool GetItem(params int[] goodsInfo)
    {
        if (!FitIntoBag(goodsInfo))
            return false;
        foreach (var goods in Pairs(goodsInfo))
            ThingManager.AddThings(Make(goods), checkBagFull: true);
        return true;
    }

    /// <summary>The hero receives something that the story cannot do without: into the locker, if the bag is full.</summary>
    protected static void ForceItem(int id, int count) => ThingManager.AddThings(Make((id, count)));

    /// <summary>Has the shelter show these buildings, in place of the owned ones, when it is next built.</summary>
    protected static void SetBuildings(params int[] buildingInfo)
    {
        foreach (var building in Pairs(buildingInfo))
            ThingManager.AddScriptBuilding(Make(building));
    }

    /// <summary>Gives one item, uses it, and waits until the views that this opened are closed.</summary>
    protected static IEnumerator GetAndUseThing(int thingID)
    {
        int openViews = Views.GetUICount();
        var thing = Make((thingID, 1));
        ThingManager.AddThings(thing);
        ThingManager.UseThing(thing);
        yield return While(() => Views.GetUICount() > openViews);
    }

    /// <summary>Puts a new weapon into the hand (0) or onto the back (1), whatever the bag holds.</summary>
    protected static void UseWeapon(int id, int weaponType = 0) =>
        Player.Instance.UseWeapon(
            id,
            ThingManager.GetItemDurable(id),
            ThingManager.GetWeaponData(id)?.maxBullet ?? 0,
            weaponType
        );

    /// <summary>Takes up the weapons that the bag says are equipped.</summary>
    protected static void EquipWeapon() => Player.Instance.EquipWeapon();

    protected static void UnloadWeapon() => Player.Instance.UnloadWeapon();

    static IEnumerable<(int Id, int Count)> Pairs(int[] goodsInfo) =>
        goodsInfo.Chunk(2).Select(pair => (pair[0], pair[1]));

    static bool FitIntoBag(int[] goodsInfo)
    {
        var (bag, trial) = (Thing.listPool.Get(), Thing.listPool.Get());
        ThingManager.GetBagThingList(bag);
        Utils.CloneList(bag, trial);
        bool fit = Pairs(goodsInfo)
            .All(goods => ThingManager.AddThings(trial, Make(goods), ThingManager.GetBagGridMax));
        Thing.listPool.Release(bag);
        Thing.listPool.Release(trial);
        return fit;
    }

    static bool IsInBag((int Id, int Count) goods) => ThingManager.GetThingCount(goods.Id) >= goods.Count;

    static bool IsOwned((int Id, int Count) goods) =>
        ThingManager.GetThingCount(goods.Id, allPlace: true) >= goods.Count;

    static Thing Make((int Id, int Count) goods) => Thing.Get(goods.Id, goods.Count, Thing.InBag);
}
