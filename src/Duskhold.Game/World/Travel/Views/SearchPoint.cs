namespace Duskhold.Game.World;

/// <summary>One spot on the map: its building, its name, how much is left to search and what waits there.</summary>
public sealed class SearchPoint : Component
{
    const int CENTER_PARK_SPOT_ID = 203111;

    /// <summary>A challenge area's icon darkens over this many days before it is overrun.</summary>
    const int WARNING_DAYS = 3;

    [Child]
    Image img_Icon = null!;

    [Child]
    Label txt_Name = null!;

    [Child]
    Node img_QuestionMark = null!;

    [Child]
    Node img_SearchBg = null!;

    [Child]
    Image img_SearchProgress = null!;

    [Child]
    Image img_Trap = null!;

    [Child]
    Node img_Deal = null!;

    [Child]
    Node img_Zombies = null!;

    [Child]
    Image img_Lv = null!;

    static bool IsChallenge => ResManager.dlcId == ResManager.DLC_ID_EM;

    /// <summary>The period that the spot is in, in the challenge mode.</summary>
    public static RoomChangeData? PeriodOf(PlayerAreaSpot spot, out int countdown) =>
        WorldMapSystem.Instance.GetRoomChangeData(IsChallenge ? spot : null, out countdown);

    /// <summary>The percentage of the spot's containers that has been emptied, if it is a place to search.</summary>
    public static float? SearchPercentOf(PlayerAreaSpot spot) =>
        ResManager.Instance.GetData<AreaConfig>().GetAreaConfigData(spot.areaID) is { canSearch: true }
            ? Emptied(spot)
            : null;

    public static string IconOf(PlayerAreaSpot spot, Area area) =>
        Emptied(spot) >= 100 ? area.allSearchIconID : area.searchedIconID;

    public void Show(PlayerAreaSpot spot)
    {
        var row = WorldMapSystem.Instance.GetAreaSpot(spot.areaSpotID)!;
        var area = WorldMapSystem.Instance.GetArea(spot);
        Node.Name = $"{spot.areaSpotID}";
        Node.Rect.AnchoredPosition = row.Position;
        Node.GetOrAdd<Fader>().Alpha = 1;
        Node.SetActive(IsOnMap(spot, row));
        if (!Node.Active)
            return;

        var period = PeriodOf(spot, out var countdown);
        var isOverrun = period != null && countdown <= 0;
        var warning = countdown is > 0 and <= WARNING_DAYS ? $"{WARNING_DAYS + 1 - countdown}" : "";
        var icon = area == null ? row.unsearchIcon : IconOf(spot, area) + warning;
        img_Icon.LoadSprite(WorldMapScrollView.UI_BUILDING_BIG_DIR + icon, autoFit: true);
        txt_Name.Node.SetActive(area != null);
        txt_Name.Text = area?.name ?? "";
        img_QuestionMark.SetActive(area != null && HasRumour(spot));
        img_Deal.SetActive(IsChallenge && area != null && TimeManager.instance.IsShopDay(area.sceneName));
        img_Zombies.SetActive(isOverrun);
        ShowTrap(area);
        ShowLevel(isOverrun ? null : period);
        ShowProgress(area == null || isOverrun ? null : SearchPercentOf(spot));
    }

    /// <summary>Blows the place up and fades it from the map.</summary>
    public void Explode()
    {
        var blast = LevelBuilder.instance.PlayEffect(Node, "UI_Explosion");
        blast?.SetParent(Node.Parent, keepWorldPose: true);
        AudioManager.PlaySound(AudioManager.SOUND_ID_SEARCH_POINT_EXPLOSION);
        StartRoutine(FadingOut(blast == null ? 0 : Utils.GetMaxLifeTime(blast)));
    }

    static float Emptied(PlayerAreaSpot spot)
    {
        LevelBuilder.instance.IsAreaSearched(spot.areaSpotID, spot.areaID, out var percent);
        return percent;
    }

    static bool IsOnMap(PlayerAreaSpot spot, AreaSpot row) =>
        spot.searchState switch
        {
            SearchState.Opened or SearchState.Searched => row.openMissionID == 0
                || StoryManager.instance.GetMissionState(row.openMissionID) == row.openMissionValue,
            _ => spot.searchState == SearchState.ToClose,
        };

    /// <summary>The central park carries a question mark while the assembly is open and the hero has not stayed away.</summary>
    static bool HasRumour(PlayerAreaSpot spot) =>
        ResManager.dlcId == ResManager.DLC_ID_MAIN
        && spot.areaSpotID == CENTER_PARK_SPOT_ID
        && StoryManager.instance.GetMissionState(StoryManager.Mission_大集会1开启2结束) == 1
        && StoryManager.instance.GetMissionState(StoryManager.Mission_大集会不去参加1BB的报复) != 1;

    void ShowTrap(Area? area)
    {
        var animals = AnimalsManager.Instance;
        img_Trap.Node.SetActive(area != null && animals.HasTrap(area.sceneName));
        if (img_Trap.Node.Active)
            img_Trap.LoadSprite(animals.ShowHuntHint(area!.sceneName) ? "UI/WorldMap/TrapHunt" : "UI/WorldMap/Trap");
    }

    void ShowLevel(RoomChangeData? period)
    {
        img_Lv.Node.SetActive(period != null);
        if (period != null)
            img_Lv.LoadSprite(period.areaLV == 0 ? "UI/Feed/Max" : $"UI/Feed/{period.areaLV}");
    }

    /// <summary>Where the building and its name lie on the screen, when they are shown.</summary>
    /// <summary>Where the layout hangs the name, under the place; and how far above the place it hangs instead.</summary>
    float? nameBelow;
    const float NameAbove = 112;

    /// <summary>Where the building lies on the screen.</summary>
    public Bounds2 PlaceArea => img_Icon.Rect.ScreenArea;

    /// <summary>The name's ink on the screen, if it shows.</summary>
    public Bounds2? NameArea => txt_Name.Node.ActiveInHierarchy && txt_Name.Text != "" ? txt_Name.InkArea : null;

    /// <summary>Hangs the name above the place, clear of the hero's pin, which rises over the place below; or under it.</summary>
    public void HangNameAbove(bool above)
    {
        var rect = txt_Name.Node.Rect;
        nameBelow ??= rect.AnchoredPosition.Y;
        rect.AnchoredPosition = new(rect.AnchoredPosition.X, above ? NameAbove : nameBelow.Value);
    }

    public void AddShownParts(List<Bounds2> parts)
    {
        if (img_Icon.Node.ActiveInHierarchy)
            parts.Add(img_Icon.Rect.ScreenArea);
        if (txt_Name.Node.ActiveInHierarchy && txt_Name.Text != "")
            parts.Add(txt_Name.InkArea);
    }

    /// <summary>The bar shows what is left to find.</summary>
    void ShowProgress(float? percent)
    {
        img_SearchBg.SetActive(percent < 100);
        img_SearchProgress.Node.SetActive(percent < 100);
        img_SearchProgress.FillAmount = 1 - (percent ?? 0) / 100;
    }

    IEnumerator FadingOut(float seconds)
    {
        var fader = Node.GetOrAdd<Fader>();
        for (var t = 0f; t < seconds; t += Clock.Delta)
        {
            fader.Alpha = 1 - t / seconds;
            yield return null;
        }
        Node.SetActive(false);
    }
}
