/*
 * Offers the bag's things to Zivov in two steps. The button only records the gift's friendship
 * value and starts the story trigger; DoGetGift later adds the friendship and takes one piece from
 * the bag. Both steps read Selected, so the selection has to stay on the same stack between them.
 */
namespace Duskhold.Game.Dlc;

/// <summary>Choosing a gift for Zivov. It changes hands only once her reaction in the story has accepted it.</summary>
public sealed class GiftView : StackView
{
    [Child]
    GridScroller scrollView_Bag = null!;

    [Child]
    Image btn_GiveAway = null!;

    [Child]
    Node panel_Dialog = null!;

    [Child]
    Label txt_ItemName = null!;

    BagTray bag = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        (curSelect, curIndex) = (bag, 0);
        RefreshBag();
        panel_Dialog.SetActive(true);
    }

    public override void OnExit()
    {
        base.OnExit();
        Empty(bag);
    }

    public void OnBtn_GiveAwayClick()
    {
        // Only a value of exactly 0 rules a thing out as a gift, so a negative one can be offered
        // too.
        if (Selected is not { } gift || !ThingManager.CanMove(gift) || gift.Item.addFriendship == 0)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        // Set before the trigger starts, so that the story can already read the value when it
        // reacts.
        StoryManager.instance.SetMissionState(StoryManager.MISSION_ID_GIFT_FRIENDSHIP, gift.Item.addFriendship);
        StoryManager.instance.StartTrigger("ZivovGetGift");
    }

    /// <summary>The story has accepted the selected gift.</summary>
    public void DoGetGift()
    {
        if (Selected is not { } gift)
            return;
        // The value is read while the stack is still whole, as the deletion may use up its last
        // piece.
        PlayerData.Instance.AddZivovFriendship(gift.Item.addFriendship);
        ThingManager.DeleteThings(ThingManager.playerThingList, gift, 1);
        RefreshBag();
    }

    protected override void OnCreate() => bag = new BagTray(scrollView_Bag, []);

    // Her words give way to the dialogue box.
    protected override void OnLateFrame() => panel_Dialog.SetActive(UIManager.Instance.PeekOrNull() == Node.Name);

    protected override void ShowSelected()
    {
        txt_ItemName.Text = Selected?.Item.name ?? "";
        ShowReady(btn_GiveAway, Selected?.Item is { addFriendship: not 0 });
    }

    void RefreshBag()
    {
        ThingManager.GetBagThingList(bag.Things);
        Refresh(bag);
    }
}
