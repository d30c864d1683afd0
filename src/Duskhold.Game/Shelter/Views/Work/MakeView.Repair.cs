/*
 * Lists the worn things of the open tab at the workbench and mends the chosen one. FreshRepairBag
 * fills repairThings and builds a cell for each through ShowWorn, selecting a cell leads to
 * SelectRepairItem, and the button leads to Repair, which starts Repairing as a routine. Cells are
 * matched to things by index alone, so repairThings must not change without a new Build.
 */
namespace Duskhold.Game.Shelter;

// The repair menu.
public sealed partial class MakeView
{
    const int RepairColumns = 4;

    readonly List<Thing> repairThings = [];

    [Child]
    Node img_DurableBg = null!;

    [Child]
    Image img_Durable = null!;

    /// <summary>Every generator is shown as the first one, and so is every car: the repair is a refuelling.</summary>
    static ItemData GetRepairItemData(Thing thing) =>
        thing.Item.position switch
        {
            BuildingPosition.ALTERNATOR => ThingManager.Item(ThingManager.ALTERNATOR_ID),
            BuildingPosition.CAR => ThingManager.Item(ThingManager.CAR_ID),
            _ => thing.Item,
        };

    // What has no recipe needs no lesson either.
    static bool KnowsHowToRepair(Thing thing) =>
        MakeSystem.GetMakeData(thing.id) is not { } recipe || MakeSystem.IsLearned(recipe);

    /// <summary>A tab's icon is named after its place.</summary>
    RepairPlace GetRepairPlace() =>
        curTag >= 0 && Enum.TryParse(Tabs.Children[curTag].Children[0].Name, out RepairPlace place)
            ? place
            : RepairPlace.All;

    void FreshRepairBag()
    {
        ThingManager.GetRepairThings(repairThings, GetRepairPlace());
        Build(new Listing<Thing>(repairThings, ShowWorn) { Cell = "Item_RepairGrid", Columns = RepairColumns });
        // An empty tab would leave the player to wonder whether the fence the journal speaks of is mended already.
        if (repairThings.Count == 0)
            panel_Details.Tell(GameText.NOTHING_TO_REPAIR);
    }

    void ShowWorn(Node cell, Thing thing)
    {
        SetBagGrid(cell, GetRepairItemData(thing), thing, 1, false);
        cell.Image("Img_Durable").FillAmount = ThingManager.GetDurablePercent(thing);
        // A missing lesson is named before missing materials, the order in which Repair refuses
        // too; null means that nothing stands in the way.
        cell.ShowReason(
            !KnowsHowToRepair(thing) ? GameText.NOT_LEARN
            : !ThingManager.CanRepair(thing, out _) ? GameText.MATERIAL_NOT_ENOUGH
            : null
        );
    }

    /// <summary>
    /// Name, icon and description come from the item that stands for the thing, but time, cost,
    /// wear and lesson from the thing itself. A second generator thus looks like the first yet is
    /// charged by its own state.
    /// </summary>
    void SelectRepairItem(Thing thing)
    {
        var item = GetRepairItemData(thing);
        panel_Details.Describe(item.name, MakeSystem.GetMakeData(item.itemID)?.bewrite ?? item.bewrite, item.icon);
        panel_Details.Offer(ThingManager.GetRepairTime(thing), ThingManager.GetRepairCost(thing));
        // FreshBg hides this bar before each listing, so it has to be shown again for a selected
        // thing.
        img_DurableBg.SetActive(true);
        img_Durable.FillAmount = ThingManager.GetDurablePercent(thing);
        ShowMakeable(KnowsHowToRepair(thing));
        panel_Details.NameLesson(MakeSystem.GetMakeData(thing.id));
    }

    void Repair(Thing thing)
    {
        if (!KnowsHowToRepair(thing))
            Toast(GameText.NOT_LEARN);
        else if (ThingManager.CanRepair(thing, out var tip, repair: true))
            StartRoutine(Repairing(thing));
        else
            Toast(tip);
    }

    IEnumerator Repairing(Thing thing)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_REPAIR);
        yield return panel_Details.panel_Work.Work(ThingManager.GetRepairTime(thing));
        ThingManager.Restore(thing);
        Toast(GameText.FORMAT_REPAIR_SUCCESS, thing.Item.name);
        TimeManager.Pause();
        // Lists anew only after Restore, so that the tab is gathered from the mended state.
        FreshBg();
    }
}
