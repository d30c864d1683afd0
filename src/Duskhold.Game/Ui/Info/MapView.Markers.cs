namespace Duskhold.Game.Ui;

// The palette, and placing, dragging and deleting markers.
public sealed partial class MapView
{
    /// <summary>
    /// A marker is a pin whose point stands on the spot marked, so that the hero's dot, drawn over the markers, covers
    /// only the point when he stands there: over a round marker it hid the glyph, and a star read as a blob.
    /// </summary>
    public static readonly Vector2 PinPoint = new(0.5f, 2.5f / 64);

    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.15f;

    [Child]
    Node panel_ID = null!;

    [Child]
    Image dragItem = null!;

    [Child]
    Button btn_Delete = null!;

    [Child]
    Rect img_ID_BgSelected = null!;

    /// <summary>The name of the marker under the pointer, or else of the one chosen, or else how to place one.</summary>
    [Child]
    Label txt_IDName = null!;

    /// <summary>What each marker of the palette stands for, in palette order.</summary>
    static readonly string[] MarkerNames =
    [
        "Up",
        "Down",
        "Left",
        "Right",
        "Melee weapon",
        "Firearm",
        "Danger",
        "Unknown",
        "Loot",
        "Locked",
        "Done here",
        "No way through",
    ];

    const string HowToMark = "Pick a marker, then click the map";

    /// <summary>Every text that is shown below the palette.</summary>
    public static IEnumerable<string> PaletteWords => MarkerNames.Append(HowToMark);

    const int Hint = -1;
    const int Nothing = -2;

    /// <summary>The palette's icon whose name is shown, or <see cref="Hint"/>, or <see cref="Nothing"/>.</summary>
    int namedMarker = int.MinValue;

    /// <summary>
    /// Names the marker under the pointer, or the one chosen; else says how one is placed, where one can be: not in a place
    /// without a map, nor once the place holds all the markers it may.
    /// </summary>
    protected override void OnFrame()
    {
        int named =
            Pointers.Hovered is { } over && over.Parent == panel_ID ? over.SiblingIndex
            : SelectedIcon is { } chosen ? chosen.SiblingIndex
            : IsPanel_IDEnable ? Hint
            : Nothing;
        if (named == namedMarker || named >= MarkerNames.Length)
            return;
        namedMarker = named;
        txt_IDName.Text =
            named == Nothing
                ? ""
                : Content.Load<Labels>(Labels.Path)!.Translate(named == Hint ? HowToMark : MarkerNames[named]);
    }

    /// <summary>The markers of the floor that is shown.</summary>
    readonly Dictionary<Node, MapIDInfo> markers = [];

    /// <summary>The selected icon of the palette, or the selected marker.</summary>
    Node? curSelectGo;

    static string Area => LevelBuilder.areaInstanceID;
    bool IsPanel_IDEnable => mapCount > 0 && !MapIDSystem.Instance.IsAreaMapIDFull(Area);
    Node? SelectedIcon => curSelectGo?.Parent == panel_ID ? curSelectGo : null;
    Node? SelectedMarker => SelectedIcon is null ? curSelectGo : null;

    public void OnItem_IDClick(PointerEvent pointer)
    {
        if (!IsPanel_IDEnable || pointer.Dragging)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        Select(pointer.Pressed!);
        var frame = img_ID_BgSelected.Node;
        Tween
            .Sequence()
            .Then(frame.ScaleTo(new(PulseScale), PulseSeconds))
            .Then(frame.ScaleTo(Vector3.One, PulseSeconds));
    }

    public void OnItem_IDDrag(PointerEvent pointer)
    {
        if (!IsPanel_IDEnable)
            return;
        Select(pointer.Dragged!);
        dragItem.Node.SetActive(true);
        dragItem.Rect.Pivot = PinPoint;
        dragItem.Sprite = pointer.Dragged!.Get<Image>()!.Sprite;
        dragItem.Rect.ScreenPosition = pointer.Position;
    }

    public void OnItem_IDUp(PointerEvent pointer)
    {
        if (IsPanel_IDEnable && mapScrollView.Rect.Contains(pointer.Position))
            AddMapID(pointer.Position);
        Deselect();
    }

    public void OnMapScrollViewClick(PointerEvent pointer)
    {
        if (SelectedIcon is null)
            ClearPreSelect();
        else if (!pointer.Dragging)
            AddMapID(pointer.Position);
    }

    public void OnBtn_DeleteClick()
    {
        if (SelectedMarker is not { } node || !markers.Remove(node, out var marker))
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        ClearPreSelect();
        MapIDSystem.Instance.RemoveMapID(Area, marker);
        GOPoolManager.Instance.Recycle(node);
        RefreshPalette();
    }

    void OnItem_MapIDClick(PointerEvent pointer)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        Select(pointer.Pressed!);
    }

    void OnItem_MapIDDrag(PointerEvent pointer)
    {
        Select(pointer.Dragged!);
        if (mapScrollView.Rect.Contains(pointer.Position))
            DragMapID(pointer.Dragged!, pointer.Position);
    }

    void OnMapScrollViewValueChanged(Vector2 position)
    {
        if (SelectedIcon is not null && !dragItem.Node.Active)
            ClearPreSelect();
    }

    void ShowMarkers(Map floor)
    {
        List<MapIDInfo> stored = [];
        MapIDSystem.Instance.GetMapIDInfo(Area, floor.mapID, stored);
        stored.ForEach(AddMapIDGo);
    }

    void AddMapID(Vector2 screenPoint)
    {
        if (SelectedIcon is not { } icon)
            return;
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        AddMapIDGo(
            MapIDSystem.Instance.AddMapID(
                Area,
                icon.SiblingIndex,
                Level.GetMap(curMapIndex).mapID,
                OnFloor(screenPoint)
            )
        );
        if (IsPanel_IDEnable)
            return;
        UIManager.ShowToast(string.Format(GameText.FORMAT_MAX_ID_TIP, MapIDSystem.MAX_ID_COUNT));
        ClearPreSelect();
        RefreshPalette();
    }

    void AddMapIDGo(MapIDInfo marker)
    {
        var node = GOPoolManager.Instance.Get("Prefabs/UI/MinimapID")!;
        markers[node] = marker;
        node.SetParent(minimap.Node);
        node.Rect.Pivot = PinPoint;
        node.LocalScale = new(zoomInOrOut ? 1 : 1 / minimap.zoomScale);
        node.Get<Image>()!.Finish = Finish.Plain;
        node.Get<Image>()!.LoadSprite(MapIDSystem.MAP_ID_IMAGE_PATHS[marker.id]);
        node.SetClickListener(OnItem_MapIDClick);
        node.SetDragListener(OnItem_MapIDDrag);
        Place(node);
    }

    void DragMapID(Node node, Vector2 screenPoint)
    {
        markers[node].position = OnFloor(screenPoint);
        MapIDSystem.Instance.SetAsLast(Area, markers[node]);
        Place(node);
    }

    /// <summary>Puts a marker above the others, but below the hero.</summary>
    void Place(Node node)
    {
        node.Rect.AnchoredPosition = minimap.GetAnchoredPosition(markers[node].position);
        node.SiblingIndex = int.MaxValue;
        minimap.HeroPos?.Node.SiblingIndex = int.MaxValue;
    }

    Vector3 OnFloor(Vector2 screenPoint) => minimap.GetPosition(minimap.Rect.ScreenToLocal(screenPoint));

    void RefreshPalette()
    {
        foreach (var icon in panel_ID.Children)
            icon.Get<Image>()!.Finish = IsPanel_IDEnable ? Finish.Plain : Finish.Grey;
    }

    void Select(Node node)
    {
        ClearPreSelect();
        curSelectGo = node;
        node.Get<Image>()!.Finish = Finish.RedGlow;
        btn_Delete.Interactable = SelectedMarker is not null;
        img_ID_BgSelected.Node.SetActive(SelectedIcon is not null);
        img_ID_BgSelected.ScreenPosition = node.Rect.ScreenCenter;
    }

    void ClearPreSelect()
    {
        curSelectGo?.Get<Image>()!.Finish = Finish.Plain;
        curSelectGo = null;
        img_ID_BgSelected.Node.SetActive(false);
        btn_Delete.Interactable = false;
    }

    void Deselect()
    {
        ClearPreSelect();
        dragItem.Node.SetActive(false);
    }
}
