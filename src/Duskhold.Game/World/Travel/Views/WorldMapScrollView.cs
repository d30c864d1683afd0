namespace Duskhold.Game.World;

/// <summary>The travel screen: the city, a point for each known spot, and the hero's token. It lies under the HUD.</summary>
public sealed partial class WorldMapScrollView : BaseView
{
    public const string UI_BUILDING_BIG_DIR = "UI/Building_Big/";
    public const string UI_BUILDING_SMALL_DIR = "UI/Building_Small/";

    [Child]
    Node panel_Path = null!;

    [Child]
    Node panel_SearchPoint = null!;

    [Child]
    Rect player = null!;

    [Child]
    Image worldMap = null!;

    [Child]
    ScrollView scrollRect = null!;

    /// <summary>The few streets that the hero knows during the prologue.</summary>
    [Child]
    Node img_WorldMap2 = null!;

    [Child]
    Image img_Head = null!;

    /// <summary>Where the token stands or, once a trip has begun, where it is going.</summary>
    int curSearchAreaSpotID;

    /// <summary>The spot that was clicked last, and the minutes of the trip there.</summary>
    PlayerAreaSpot touched = null!;
    int time;

    static WorldMapSystem World => WorldMapSystem.Instance;

    Vector2 ScrollRange => Vector2.Max(worldMap.Rect.Size - scrollRect.Rect.Size, Vector2.One);

    /// <summary>The point of a known spot.</summary>
    public SearchPoint? GetSearchPoint(int areaSpotID) => panel_SearchPoint.Find($"{areaSpotID}")?.Get<SearchPoint>();

    protected override void OnStart()
    {
        var home = WorldMapSystem.AREA_SPOT_SHELTERED;
        curSearchAreaSpotID = World.touchAreaSpotID > 0 ? World.touchAreaSpotID : home;
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_AREA_SPOT_CHANGED, curSearchAreaSpotID);
        foreach (var spot in World.PlayerAreaSpotList)
            AddSearchPoint(spot);
        player.AnchoredPosition = PositionOf(curSearchAreaSpotID);
        img_Head.Node.SetActive(!WorldMapSystem.HasCar);
        img_Head.LoadSprite(PlayerData.Instance.AppendRoleId("UI/WorldMap/DriveHead"));

        var inPrologue = Player.InPrologue;
        CentreOn(PositionOf(inPrologue ? home : curSearchAreaSpotID));
        img_WorldMap2.SetActive(inPrologue);
        worldMap.Enabled = scrollRect.Horizontal = scrollRect.Vertical = !inPrologue;
        if (!inPrologue)
            StartRoutine(ClearingTheHud());

        // On the map the clock only moves by trips and searches.
        TimeManager.Pause();
        ShowDeathIfDue();
    }

    protected override void OnDestroy() => World.SetCanGoAreaSpot(null, "");

    static Vector2 PositionOf(int areaSpotID) => World.GetAreaSpot(areaSpotID)?.Position ?? default;

    static void ShowDeathIfDue()
    {
        if (PlayerData.Instance.curPower <= 0)
            UIManager.Instance.Push(UIType.DeadView);
    }

    /// <summary>Scrolls a place, measured from the map's lower left corner, as near to the middle as the map allows.</summary>
    void CentreOn(Vector2 place) => ScrollTo(place - scrollRect.Rect.Size / 2);

    void ScrollTo(Vector2 lowerLeft) =>
        scrollRect.Position = Vector2.Clamp(lowerLeft / ScrollRange, Vector2.Zero, Vector2.One);

    void AddSearchPoint(PlayerAreaSpot spot)
    {
        if (GOPoolManager.Instance.Get("Prefabs/UI/SearchPoint")?.Get<SearchPoint>() is not { } point)
            return;
        point.Node.SetParent(panel_SearchPoint);
        point.Node.SetClickListener(_ => OnClickSearchPoint(spot));
        point.Show(spot);
    }

    void OnClickSearchPoint(PlayerAreaSpot spot)
    {
        if (!World.CanGo(spot.areaSpotID))
            return;
        if (spot.searchState == SearchState.NotOpen || World.GetMapCluster(spot.mapClusterID) == null)
        {
            UIManager.ShowToast(GameText.NOT_OPEN_YET);
            return;
        }
        if (SearchPoint.PeriodOf(spot, out var countdown) != null && countdown == 0)
        {
            UIManager.ShowToast(GameText.ZOMBIES_TIP);
            return;
        }
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        touched = spot;
        if (spot.areaSpotID == curSearchAreaSpotID)
        {
            Confirm(here: true);
        }
        else if (UIManager.Instance.Push(UIType.SpotAskView) is SpotAskView ask)
        {
            time = World.GetTripTime(curSearchAreaSpotID, spot.areaSpotID);
            ask.Show(spot, time, OnBtn_GoClick);
        }
    }

    /// <summary>
    /// The card of the place reached, which also says what the road cost, if anything, and offers to go in. Picked
    /// where the hero already stands, no road was taken: the card says only that he is there.
    /// </summary>
    void Confirm(string told = "", bool here = false)
    {
        if (
            World.GetArea(touched) is not { } area
            || UIManager.Instance.Push(UIType.ConfirmView) is not ConfirmView view
        )
            return;
        view.img_Area.LoadSprite(UI_BUILDING_SMALL_DIR + SearchPoint.IconOf(touched, area));
        view.txt_Title.Text = Content.Load<Labels>(Labels.Path)!.Translate(here ? Here : Arrived);
        var found = here ? area.name : string.Format(GameText.FORMAT_FIND, area.name);
        view.txt_Tip.Text = told.Length > 0 ? $"{found}\n{told}" : found;
        view.btn_Enter.SetListener(() => OnClickConfirm(area));
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_AREA_SPOT_CHANGED, curSearchAreaSpotID);
    }

    const string Arrived = "Arrived";
    const string Here = "You are here";

    void OnClickConfirm(Area area)
    {
        panel_Path.DestroyChildren();
        panel_SearchPoint.DestroyChildren();
        UIManager.Instance.Pop(UIType.ConfirmView);
        TimeManager.Resume();
        LevelBuilder.areaInstanceID = touched.AreaInstanceID;
        World.touchAreaSpotID = touched.areaSpotID;
        World.SetCanGoAreaSpot(null, "");
        var comesHome = touched.areaSpotID == WorldMapSystem.AREA_SPOT_SHELTERED;
        LoadingView.Instance.LoadScene(area.sceneName, comesHome ? GameSave.Saving(0, true) : null);
    }
}
