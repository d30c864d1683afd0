namespace Duskhold.Game.World;

/// <summary>Tells what a trip will cost, and asks whether to go.</summary>
public sealed class SpotAskView : BaseView
{
    [Child]
    Button btn_Go = null!;

    [Child]
    Label txt_Dest = null!;

    [Child]
    Label txt_SearchPercent = null!;

    [Child]
    Label txt_MoveTime = null!;

    [Child]
    Label txt_SearchTime = null!;

    [Child]
    Label txt_BackTime = null!;

    [Child]
    Node panel_MapID = null!;

    [Child]
    Rect window = null!;

    float fullHeight;

    /// <summary>The room that the card leaves under its last row for the button, as it is laid out under the markers.</summary>
    const float Foot = 154;

    /// <summary>Where the row of the way home lies under the scouting row, and where it moves up to without one.</summary>
    Vector2 backRowAt,
        scoutingRowAt;

    protected override void OnCreate()
    {
        backRowAt = txt_BackTime.Node.Parent!.Rect.AnchoredPosition;
        scoutingRowAt = txt_SearchTime.Node.Parent!.Rect.AnchoredPosition;
        fullHeight = window.Height;
    }

    public void Show(PlayerAreaSpot spot, int tripTime, Action go)
    {
        var world = WorldMapSystem.Instance;
        var searchTime = world.GetSearchTime(spot);
        var backTime = WorldMapSystem.GetBackTime(world.GetAreaSpot(spot.areaSpotID)!);
        txt_Dest.Text = world.GetArea(spot)?.name ?? GameText.UNKNOWN;
        txt_SearchPercent.Text = Progress(spot);
        // In some languages home's name and the word for it under the title are the same; once is enough.
        txt_SearchPercent.Node.SetActive(txt_SearchPercent.Text != "" && txt_SearchPercent.Text != txt_Dest.Text);
        txt_MoveTime.Text = TimeManager.GetFormateTime1(tripTime);
        // A place that takes no scouting at all has neither been explored for it nor costs scouting time: its card
        // leaves the row out, rather than call it done or set a time of nothing beside how little is searched.
        bool takesScouting = world.GetMapCluster(spot.mapClusterID) is { searchTime: > 0 };
        txt_SearchTime.Text = searchTime <= 0 ? GameText.HAS_FINISH_SEARCH : TimeManager.GetFormateTime1(searchTime);
        txt_BackTime.Text = TimeManager.GetFormateTime1(backTime);
        // Home is neither scouted nor walked home from: its card shows only the way there.
        bool home = spot.areaSpotID == WorldMapSystem.AREA_SPOT_SHELTERED;
        txt_SearchTime.Node.Parent!.SetActive(!home && takesScouting);
        txt_BackTime.Node.Parent!.SetActive(!home);
        txt_BackTime.Node.Parent!.Rect.AnchoredPosition = takesScouting ? backRowAt : scoutingRowAt;
        ShowMarkers(MapIDSystem.Instance.GetAreaIDInfo(spot.AreaInstanceID)?.mapIDInfoList ?? []);
        FitToRows();
        btn_Go.SetListener(go);
    }

    /// <summary>The card is as tall as the rows that it shows: home's, with the way there alone, was mostly empty.</summary>
    void FitToRows()
    {
        window.Height = fullHeight;
        var card = window.ScreenArea;
        float scale = card.Height / fullHeight;
        float lowest = 0;
        foreach (
            var row in (Node[])
                [txt_MoveTime.Node.Parent!, txt_SearchTime.Node.Parent!, txt_BackTime.Node.Parent!, panel_MapID]
        )
            if (row.Active)
                lowest = MathF.Max(lowest, (card.Max.Y - row.Rect.ScreenArea.Min.Y) / scale);
        window.Height = MathF.Min(fullHeight, lowest + Foot);
    }

    public override void OnBtn_CloseClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(UIType.SpotAskView);
    }

    /// <summary>A click beside the panel.</summary>
    public void OnSpotAskViewClick() => OnBtn_CloseClick();

    /// <summary>
    /// A place not scouted yet goes by no name, not even one that the story has given it: the line under the title says
    /// why, where "Emptied: 0%" told nothing of a place never seen.
    /// </summary>
    static string Progress(PlayerAreaSpot spot)
    {
        if (spot.IsSearched && spot.areaSpotID == WorldMapSystem.AREA_SPOT_SHELTERED)
            return GameText.MY_HOME;
        if (!spot.IsSearched && WorldMapSystem.Instance.GetArea(spot) == null)
            return GameText.NOT_SCOUTED_YET;
        var percent = spot.IsSearched ? SearchPoint.SearchPercentOf(spot) : 0;
        return percent == null ? "" : string.Format(GameText.FORMAT_SEARCH_PERCENT, (int)percent);
    }

    /// <summary>The markers that the player left in the place, newest first.</summary>
    void ShowMarkers(List<MapIDInfo> markers)
    {
        panel_MapID.SetActive(markers.Count > 0);
        foreach (var (index, slot) in panel_MapID.Children.Index())
        {
            slot.SetActive(index < markers.Count);
            if (slot.Active)
                slot.Get<Image>()?.LoadSprite(MapIDSystem.MAP_ID_IMAGE_PATHS[markers[^(index + 1)].id]);
        }
    }
}
