/*
 * Shows what a container yields and moves it to the bag, whole or as one chosen stack.
 * SetCollectThings must come first: it stores the list and decides whether a choice is needed.
 * Clicks and the joystick then go through SelectItem, and OnBtn_CollectClick takes the yield,
 * closes the view and announces the change.
 */
namespace Duskhold.Game.Dlc;

/// <summary>Harvests a carcass or a wild plant. Of several kinds of yield one is chosen, and the others are lost.</summary>
public sealed class CollectView : ShelterView
{
    /// <summary>The interaction way of a carcass.</summary>
    const int Butchering = 10;

    [Child]
    Node panel_Result = null!;

    [Child]
    Image btn_Collect = null!;

    [Child]
    Image img_Collect = null!;

    /// <summary>The container's own list; what is left in it stays there.</summary>
    List<Thing> collectThings = [];
    bool needSelect;
    int collectIndex;

    public void SetCollectThings(List<Thing> things, int interactionWay)
    {
        collectThings = things;
        // Several stacks of one kind need no choice. An empty list never reads things[0], because
        // the test does not run.
        needSelect = things.Exists(thing => thing.id != things[0].id);
        img_Collect.LoadSprite(interactionWay == Butchering ? "UI/Trap/MeatCollect" : "UI/Trap/Collect");
        // Slots must stand in the list's order, since a slot's sibling index is later used as an
        // index into collectThings.
        panel_Result.ShowEach(
            things,
            (slot, thing) =>
            {
                slot.ShowItem(thing.Item, string.Format(GameText.FORMAT_NAME_AND_COUNT, thing.Item.name, thing.count));
                slot.ShowFreshness(thing.id, thing.costTime);
            }
        );
        // -1 means that nothing is chosen yet.
        SelectItem(-1);
    }

    public override void OnJoystickInput()
    {
        if (!needSelect || OnGridJoystickMove(panel_Result, collectIndex, 0, -1) is not (>= 0 and var next))
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
        SelectItem(next);
    }

    public void OnItemClick(Node slot)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        SelectItem(slot.SiblingIndex);
    }

    public void OnBtn_CollectClick()
    {
        if (needSelect && collectIndex < 0)
        {
            Toast(GameText.PLEASE_SELECT_HARVEST_ITEM);
            return;
        }
        // Without a choice, the loop runs over a copy, because moving a stack changes
        // collectThings and a list may not change during its own ForEach. The view closes
        // afterwards even if the bag could not take everything.
        if (needSelect)
            TakeChosen(collectThings[collectIndex]);
        else
            collectThings
                .ToList()
                .ForEach(thing => ThingManager.MoveFrom(thing, collectThings, all: true, mayLeave: false));
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        UIManager.Instance.Pop(Node.Name);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_COLLECT_CHANGED);
    }

    /// <summary>A bag that takes nothing at all leaves the choice open.</summary>
    void TakeChosen(Thing chosen)
    {
        // Kept in a list of its own, so that releasing the others from collectThings does not
        // disturb the loop.
        var others = collectThings.FindAll(thing => thing != chosen);
        if (ThingManager.MoveFrom(chosen, collectThings, all: true, mayLeave: false))
            others.ForEach(other => collectThings.RemoveAndRelease(other));
    }

    void SelectItem(int index)
    {
        collectIndex = index;
        // When there is nothing to choose, every slot is marked and the button is ready, although
        // the index is still -1.
        foreach (var slot in panel_Result.Children)
            SetBagGridSelected(slot, !needSelect || slot.SiblingIndex == index);
        ShowReady(btn_Collect, !needSelect || index >= 0);
    }
}
