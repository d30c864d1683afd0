namespace Duskhold.Game.Ui;

// The map of the room, and how much of the room is left to search.
public sealed partial class PlayerStateView
{
    const float FoldSeconds = 0.5f;

    [Child]
    Rect panel_Map = null!;

    [Child]
    RoomMap roomMap = null!;

    [Child]
    Label txt_Floor = null!;

    [Child]
    Node img_Fold = null!;

    [Child]
    Image img_SearchProgress = null!;

    [Child]
    Label txt_SearchPercent = null!;

    bool isMapShow = true;

    /// <summary>Where the map lies when it is unfolded.</summary>
    float mapX;

    public void OnBtn_FoldClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        isMapShow = !isMapShow;
        img_Fold.LocalScale = new(isMapShow ? 1 : -1, 1, 1);
        Tween.KillAll(panel_Map);
        panel_Map.MoveTo(
            panel_Map.AnchoredPosition with
            {
                X = isMapShow ? mapX : mapX + panel_Map.Width,
            },
            FoldSeconds
        );
    }

    void OnMapChanged()
    {
        roomMap.Build();
        txt_Floor.Text = string.Format(GameText.FORMAT_FLOOR, LevelBuilder.instance.GetCurrentMapIndex() + 1);
    }

    /// <summary>
    /// The ring shows what is left to search; the figure in it, how much of the room has been emptied. It tells of the
    /// room as the map does, so it is put away with the map, as under a scene's cover.
    /// </summary>
    void OnSearchChanged()
    {
        bool searchable = LevelBuilder.instance.HasBoxToSearch(out float percent);
        img_SearchProgress.Node.Parent!.Parent!.SetActive(searchable && IsPanelActive(TYPE_MAP));
        img_SearchProgress.FillAmount = 1 - Maths.Clamp01(percent / 100);
        txt_SearchPercent.Text = string.Format(GameText.FORMAT_PERCENT, (int)percent);
    }
}
