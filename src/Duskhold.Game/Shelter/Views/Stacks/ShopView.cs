/*
 * Runs a trade on four trays, a goods tray and an offer tray for either side, which work directly
 * on the lists of one Barter. OnCreate links the trays, and OnEnter begins the barter before
 * anything is drawn. A move passes a stack between the goods and the offer of the same side, then
 * redraws all four trays, since the worths and the trade button depend on both offers. A struck
 * trade closes the view, and OnExit ends the barter before the goods are let go.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The trade screen: each side's goods above what that side offers.</summary>
public sealed class ShopView : TransferView
{
    /// <summary>
    /// Slots in a row of either offer, from which SlotTray reckons its cells: a gamepad entering
    /// row 1 at its last column taps slot 1 * 4 + 3 = 7, or the last slot if the panel has fewer.
    /// </summary>
    const int TRADE_COL = 4;

    /// <summary>
    /// The trays take its lists once, in OnCreate, so those lists have to be refilled in place; a
    /// replaced list would leave a tray showing the old one.
    /// </summary>
    readonly Barter barter = new();

    [Child]
    GridScroller scrollView_NPC = null!;

    [Child]
    GridScroller scrollView_Player = null!;

    [Child]
    Node panel_TradeNPC = null!;

    [Child]
    Node panel_TradePlayer = null!;

    [Child]
    Image img_NPC = null!;

    [Child]
    Image img_Player = null!;

    [Child]
    Image btn_Trade = null!;

    [Child]
    Label txt_NPCBag = null!;

    /// <summary>What the trader asks for his offer, and what the hero's offer is worth to him, side by side.</summary>
    [Child]
    Label txt_GetWorth = null!;

    [Child]
    Label txt_GiveWorth = null!;

    GridTray npcGoods = null!;
    BagTray playerGoods = null!;
    SlotTray npcOffer = null!;
    SlotTray playerOffer = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        var shop = TradeSystem.Instance;
        txt_NPCBag.Text = string.Format(GameText.FORMAT_WHOS_BAG, shop.GetName());
        img_NPC.LoadSprite("UI/Head_Big/" + shop.GetNPCID());
        img_Player.LoadSprite(PlayerData.Instance.AppendRoleId("UI/Head_Big/Player"));
        barter.Begin();
        (curSelect, curIndex) = (playerGoods, 0);
        npcGoods.ScrollToTop();
        playerGoods.ScrollToTop();
        RefreshScrollView();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_DIALOG_VISIBLE, 1);
    }

    public override void OnExit()
    {
        base.OnExit();
        // Has to precede Empty, which clears the same lists that the barter works on.
        barter.End();
        Empty(npcGoods);
        Empty(playerGoods);
        npcOffer.Forget();
        playerOffer.Forget();
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_DIALOG_VISIBLE, 0);
    }

    public void OnBtn_TradeClick()
    {
        var isStruck = barter.TryStrike(out var message);
        Toast(message);
        if (isStruck)
            OnBtn_CloseClick();
    }

    protected override void OnCreate()
    {
        npcGoods = new GridTray(scrollView_NPC, barter.npcGoodsList) { ShowsCondition = false };
        npcOffer = new SlotTray(this, panel_TradeNPC, TRADE_COL, barter.npcTradeGoodsList) { ShowsCondition = false };
        playerGoods = new BagTray(scrollView_Player, barter.playerGoodsList);
        playerOffer = new SlotTray(this, panel_TradePlayer, TRADE_COL, barter.playerTradeGoodsList);
        // Target decides where a move goes, while the four directions serve only the gamepad;
        // goods can therefore be reached across the sides but never moved across them.
        foreach (var (goods, offer) in ((Tray, Tray)[])[(npcGoods, npcOffer), (playerGoods, playerOffer)])
        {
            goods.Target = goods.Below = offer;
            offer.Target = offer.Above = goods;
        }
        (npcGoods.Right, playerGoods.Left) = (playerGoods, npcGoods);
        (npcOffer.Right, playerOffer.Left) = (playerOffer, npcOffer);
    }

    protected override void Move(Tray from, Thing thing, bool all)
    {
        // Only the hero's goods are tested, so what already lies in an offer can be taken back
        // without this check.
        if (from == playerGoods && !Barter.CanOffer(thing))
            return;
        // An offer can hold no more stacks than its panel has slots; on the way back to the goods
        // no limit is passed.
        Func<int>? limit = from.Target is SlotTray offer ? () => offer.SlotCount : null;
        ThingManager.Move(thing, from.Things, from.Target!.Things, all, limit);
        RefreshScrollView();
    }

    protected override void ShowSelected()
    {
        base.ShowSelected();
        panel_ItemInfo.Show(Selected, inBag: false);
    }

    protected override string HintFor(Tray tray) =>
        tray is SlotTray ? GameText.JS_HINT_PUTIN_BAG2 : GameText.JS_HINT_PUTIN_TRADE;

    void RefreshScrollView()
    {
        foreach (var tray in (Tray[])[npcGoods, npcOffer, playerGoods, playerOffer])
            Refresh(tray);
        bool ready = barter.CanTrade();
        ShowReady(btn_Trade, ready);
        txt_GetWorth.Text = string.Format(GameText.FORMAT_TRADE_WORTH, barter.Asked);
        txt_GiveWorth.Text = string.Format(GameText.FORMAT_TRADE_WORTH, barter.Offered);
        // A side that offers nothing shows no worth at all.
        txt_GetWorth.Node.SetActive(barter.npcTradeGoodsList.Count > 0);
        txt_GiveWorth.Node.SetActive(barter.playerTradeGoodsList.Count > 0);
        // Once both sides hold something, the hero's worth says whether it is enough, as a recipe's counts do.
        txt_GiveWorth.Color =
            ready ? Slots.Enough
            : barter.npcTradeGoodsList.Count > 0 ? Slots.Short
            : txt_GetWorth.Color;
    }
}
