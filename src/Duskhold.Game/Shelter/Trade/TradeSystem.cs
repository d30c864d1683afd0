namespace Duskhold.Game.Shelter;

/// <summary>The traders' stocks, each drawn once a day, and the shop that is open now.</summary>
public sealed class TradeSystem : Singleton<TradeSystem>
{
    const string KEY_SHOP = "NpcSaveGoods";
    const string KEY_OPEN_SHOP_TIME = "TradeTime";
    const string KEY_TRADE_TIME = "PreTradedTime";

    ShopLibrary shopLibrary = new();
    Dictionary<int, List<Thing>> shopDict = [];

    /// <summary>For each shop, the day on which its stock was drawn.</summary>
    Dictionary<int, long> openShopTimeDict = [];

    /// <summary>For each shop, the day of the hero's last trade with it.</summary>
    Dictionary<int, long> tradeTimeDict = [];
    float priceRatio = 1;
    string name = "";
    string npcID = "";

    TradeSystem()
    {
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, OnDLCIdChanged);
        OnDLCIdChanged();
        GameSave.OnLoad += LoadData;
        GameSave.OnSave += SaveData;
    }

    static int Today => TimeManager.instance.GetCurDay();

    public int curShopLibraryID { get; private set; } = -1;

    public void SetCurShop(string name, string npcID, int curShopLibraryID) =>
        (this.name, this.npcID, this.curShopLibraryID) = (name, npcID, curShopLibraryID);

    /// <summary>The trader's mark-up. It is one for all shops and is not saved, so scripts set it before each trade.</summary>
    public void SetPriceRatio(float priceRatio) => this.priceRatio = priceRatio;

    public float GetPriceRatio() => priceRatio;

    public string GetName() => name;

    public string GetNPCID() => npcID;

    /// <summary>Today's stock of the current shop. The list stays the shop's own.</summary>
    public List<Thing> GetCurShopGoods()
    {
        if (!shopDict.TryGetValue(curShopLibraryID, out var stock))
            shopDict[curShopLibraryID] = stock = [];
        else if (IsToday(openShopTimeDict, curShopLibraryID))
            return stock;

        stock.ClearAndRelease();
        var pack = DrawPack();
        foreach (var (id, count) in pack.itemIDs.Zip(pack.itemNums))
        {
            if (ThingManager.Item(id).CanUse(PlayerData.Instance.male))
                ThingManager.AddThings(stock, Thing.Get(id, count, Thing.InBag));
        }
        openShopTimeDict[curShopLibraryID] = Today;
        return stock;
    }

    /// <summary>Records a trade: the list's things become the shop's stock, and the list is left empty.</summary>
    public void SaveCurShopGoods(List<Thing> saveShopGoods)
    {
        var stock = shopDict[curShopLibraryID];
        stock.ClearAndRelease();
        stock.TakeOver(saveShopGoods);
        tradeTimeDict[curShopLibraryID] = Today;
    }

    public bool HasShopTradeToday(int shopLibraryID) => IsToday(tradeTimeDict, shopLibraryID);

    public void SaveData(int chapterID)
    {
        GameSave.playerPrefs.SetData(KEY_SHOP, shopDict);
        GameSave.playerPrefs.SetData(KEY_OPEN_SHOP_TIME, openShopTimeDict);
        GameSave.playerPrefs.SetData(KEY_TRADE_TIME, tradeTimeDict);
    }

    public void LoadData(int chapterID)
    {
        Clear();
        shopDict = GameSave.playerPrefs.GetData(KEY_SHOP, shopDict);
        openShopTimeDict = GameSave.playerPrefs.GetData(KEY_OPEN_SHOP_TIME, openShopTimeDict);
        tradeTimeDict = GameSave.playerPrefs.GetData(KEY_TRADE_TIME, tradeTimeDict);
        shopDict.EachRetain();
    }

    public void Clear()
    {
        shopDict.ClearAndRelease();
        openShopTimeDict.Clear();
        tradeTimeDict.Clear();
    }

    static bool IsToday(Dictionary<int, long> days, int shop) => days.TryGetValue(shop, out var day) && day == Today;

    void OnDLCIdChanged() => shopLibrary = ResManager.Instance.GetData<ShopLibrary>();

    /// <summary>A roll on the border of two packs takes the earlier one. A shop without packs has an empty one.</summary>
    Goods DrawPack()
    {
        var packs = shopLibrary.goodsList.FindAll(pack => pack.shopLibraryID == curShopLibraryID);
        var roll = Rand.Range(0, packs.Sum(pack => pack.weight));
        return packs.Find(pack => (roll -= pack.weight) <= 0) ?? new();
    }
}
