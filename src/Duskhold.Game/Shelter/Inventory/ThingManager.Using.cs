namespace Duskhold.Game.Shelter;

// Using a thing: eating, reading, equipping, and what a use costs.
public static partial class ThingManager
{
    /// <summary>The <c>functionType</c> of an item that says so when it is too worn to use.</summary>
    const int AnnouncesWear = 2;

    /// <summary>As a maximum durability, marks food, of which each use takes one.</summary>
    const int SingleUse = -2;

    /// <summary>
    /// The use button. A use that fails puts the carried things back as they were, as copies, so the caller must read
    /// its lists again.
    /// </summary>
    public static void TryUseThing(Thing thing, int equip = 0)
    {
        PlaySound(thing);
        var spare = Thing.listPool.Get();
        Utils.CloneList(playerThingList, spare);
        if (!UseThing(thing, equip))
            (State.Carried, spare) = (spare, State.Carried);
        Thing.listPool.Release(spare);
    }

    public static void PlaySound(Thing thing)
    {
        var item = thing.Item;
        var consumeResult = item.function switch
        {
            ITEM_FUNCTION_BUILD => GetItemBuildData(thing.id)?.consumeResult,
            ITEM_FUNCTION_LIFE => GetItemLifeData(thing.id)?.consumeResult,
            _ => null,
        };
        if (consumeResult != WornOut.Unusable || thing.durable > 0 || item.functionType != AnnouncesWear)
            AudioManager.PlaySound(item.soundID);
    }

    /// <summary>Uses the first stack of the item in the bag, when there is one.</summary>
    public static void UseThing(int id)
    {
        if (GetBagThing(id) is { } thing)
            UseThing(thing);
    }

    /// <returns>False when the use came to nothing and should be taken back.</returns>
    public static bool UseThing(Thing thing, int equip = 0)
    {
        if (GetItemData(thing.id) is not { } item)
            return false;
        switch (item.function)
        {
            case ITEM_FUNCTION_BUILD when GetItemBuildData(thing.id) is { } build:
                return !ConsumeThings(thing, item, build.durable, build.consumeNum, build.consumeResult)
                    || ItemFunction(build);
            case ITEM_FUNCTION_LIFE when GetItemLifeData(thing.id) is { } life:
                return !ConsumeThings(thing, item, life.durable, life.consumeNum, life.consumeResult)
                    || ItemFunction(life);
            case ITEM_FUNCTION_EDIBLE when GetItemEdibleData(thing.id) is { } food:
                ConsumeThings(thing, item, SingleUse, 0, WornOut.Disappears);
                return ItemFunction(food);
            case ITEM_FUNCTION_WEAPON:
                ItemFunction(thing, equip);
                break;
            case ITEM_FUNCTION_MESSAGE when InfoFileSystem.GetItemFile(thing.id) is { } file:
                Read(thing, file);
                break;
        }
        return true;
    }

    /// <summary>Spends the durability of one use.</summary>
    /// <returns>False when the thing is too worn to be used.</returns>
    public static bool ConsumeThings(Thing thing, ItemData item, int maxDurable, int consumeNum, int consumeResult)
    {
        if (consumeResult == WornOut.Unusable && thing.durable <= 0)
        {
            if (item.functionType == AnnouncesWear)
                UIManager.ShowToast(GameText.THING_NO_DURABLE);
            return false;
        }
        thing.durable = maxDurable switch
        {
            ItemRows.Endless => 1,
            SingleUse => 0,
            _ => Math.Max(0, thing.durable - consumeNum),
        };
        if (thing.durable == 0 && consumeResult == WornOut.Disappears)
            DeleteThings(ListOf(item.position), thing, 1);
        return true;
    }

    /// <summary>Puts a weapon into a slot, or takes it out when it is there already.</summary>
    public static void ItemFunction(Thing weapon, int equip)
    {
        foreach (var other in playerThingList)
        {
            if (other != weapon && other.equip == equip && other.Item.IsWeapon)
                other.equip = 0;
        }
        var oldSlot = weapon.equip;
        weapon.equip = 0;
        if (oldSlot != equip)
        {
            if (oldSlot != 0)
                ShowOnHero(weapon, oldSlot);
            weapon.equip = equip;
        }
        ShowOnHero(weapon, equip);
    }

    // A weapon that sits in no slot shows as bare hands.
    static void ShowOnHero(Thing weapon, int slot) =>
        Player.Instance.UseWeapon(weapon, PlayerData.Instance.GetWeaponType(slot));

    static void Read(Thing document, ItemFile file)
    {
        var isUsedUp = file.useType == 0;
        if (isUsedUp)
            Remove(document);
        InfoFileSystem.CollectInfoFile(file.itemID);
        var ui = UIManager.Instance;
        var reader =
            ui.PeekOrNull() == UIType.PlayerInfoView
                ? ui.GetSingleUI(UIType.PlayerInfoView)?.Get<PlayerInfoView>()?.GetFileInfo()
                : ui.Push(UIType.FileInfoView) as FileInfoView;
        reader?.OpenFile(file, fromTheBag: isUsedUp);
    }
}
