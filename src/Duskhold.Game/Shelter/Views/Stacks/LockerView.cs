/*
 * Moves stacks between the bag and the shelter's locker, showing the locker one classification at
 * a time. Tabs go through RefreshTag, which sets curTag and reloads the list by it; moves reload
 * both trays through ResetThings. Leaving sorts and saves the whole locker, whichever tab was
 * open.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The shelter's locker, filtered by tabs. Closing it tidies it.</summary>
public sealed class LockerView : StorageView
{
    /// <summary>
    /// Indexed by a tab's position among its siblings, so the order must match the tabs: the third
    /// tab, index 2, shows food.
    /// </summary>
    static readonly int[] Classifications =
    [
        ThingClassification.ALL,
        ThingClassification.MATERIAL,
        ThingClassification.FOOD,
        ThingClassification.DRUGS,
        ThingClassification.LIFE,
        ThingClassification.WEAPON,
        ThingClassification.OTHER,
    ];

    [Child]
    Node panel_Tags = null!;

    int curTag = -1;

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshTag(0);
    }

    public override void OnExit()
    {
        base.OnExit();
        RefreshTag(-1);
        Store.Clear();
        // Fetched again without a classification, so that the sorted and saved list is not just
        // the open tab's.
        ThingManager.GetLockerThingList(Store.Things);
        ThingManager.SortThingList(Store.Things);
        ThingManager.SaveLockerThingList(Store.Things);
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        RefreshTag(tab.SiblingIndex);
    }

    public void OnBtn_PutinQuicklyClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        var water = CarriedWater;
        // Enumerable.Reverse walks a copy from the last stack to the first, so moves can not
        // disturb the loop.
        foreach (var thing in Enumerable.Reverse(Bag.Things))
        {
            if (thing.Item.autoLib && ThingManager.CanMove(thing, ShowTip: false))
                ThingManager.MoveBetweenBagAndLocker(thing, all: true);
        }
        ResetThings();
        TellWhereTheWaterWent(water);
    }

    protected override void Move(Tray from, Thing thing, bool all)
    {
        // Counted before the move, as the message depends on whether the carried amount falls.
        var water = CarriedWater;
        if (ThingManager.CanMove(thing))
            ThingManager.MoveBetweenBagAndLocker(thing, all);
        ResetThings();
        TellWhereTheWaterWent(water);
    }

    /// <summary>Long enough to be read while the eyes are on the cells that empty.</summary>
    const float WaterToastSeconds = 2;

    static int CarriedWater => ThingManager.GetThingCount(ThingManager.WATER_ID);

    /// <summary>
    /// Water put away goes into the filter's tanks, which the locker does not list. The tanks' count is shown instead,
    /// so that the water is not taken for lost.
    /// </summary>
    static void TellWhereTheWaterWent(int carriedBefore)
    {
        // Only a drop in carried water is reported. If 5 carried become 2 and the total is 20, the
        // tanks are shown to hold 18.
        if (CarriedWater >= carriedBefore)
            return;
        var tanks = ThingManager.GetThingAllCount(ThingManager.WATER_ID) - CarriedWater;
        UIManager.ShowToast(string.Format(GameText.FORMAT_STORAGE_WATER_COUNT, tanks), showTime: WaterToastSeconds);
    }

    protected override void ResetThings()
    {
        // With no tab chosen curTag is -1, which is read as the first entry, ALL.
        ThingManager.GetLockerThingList(Store.Things, Classifications[Math.Max(0, curTag)]);
        base.ResetThings();
    }

    protected override string HintFor(Tray tray) =>
        tray == Bag ? GameText.JS_HINT_PUTIN_LOCKER : GameText.JS_HINT_PUTIN_BAG;

    void RefreshTag(int nextTag)
    {
        if (!SetNextTag(panel_Tags, ref curTag, nextTag))
            return;
        // A selection in the locker returns to the first cell, since the list under it changes;
        // one in the bag stays.
        if (curSelect == Store)
            curIndex = 0;
        Store.ScrollToTop();
        ResetThings();
    }
}
