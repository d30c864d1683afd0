/*
 * Draws one floor of the area at a time and lets a row of tabs choose among them. OnEnable runs
 * RefreshMap, which counts the floors and hands the current one, or -1, to ShowFloor; a click on
 * another floor's tab ends there too. ShowFloor rebuilds the minimap, has Zoom set the scale and
 * scroll position, and shows the markers last. OnDisable empties the markers and the minimap, so
 * the next opening builds them anew.
 */
namespace Duskhold.Game.Ui;

/// <summary>The map tab: the floors of the area, which the player can zoom and mark.</summary>
public sealed partial class MapView : BaseView
{
    [Child]
    Minimap minimap = null!;

    [Child]
    Node panel_Floors = null!;

    [Child]
    Label txt_AreaName = null!;

    [Child]
    Node txt_NoMap = null!;

    [Child]
    ScrollView mapScrollView = null!;

    [Child]
    Image btn_Zoom = null!;

    readonly Subscriptions events = new();
    int mapCount;
    int curMapIndex = -1;

    /// <summary>True while the floor is shown whole.</summary>
    bool zoomInOrOut = true;

    static LevelBuilder Level => LevelBuilder.instance;

    public void RefreshMap()
    {
        curMapIndex = -1;
        mapCount = Level.hasMap ? Level.GetMapCount() : 0;
        txt_AreaName.Text = WorldMapSystem.Instance.GetSceneName();
        txt_NoMap.SetActive(mapCount == 0);
        ShowFloor(mapCount > 0 ? Level.GetCurrentMapIndex() : -1);
    }

    public void OnItem_FloorClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        // There can be more tabs than floors, so a click on a spare one is ignored, as is one on
        // the floor already shown.
        if (tab.SiblingIndex != curMapIndex && tab.SiblingIndex < mapCount)
            ShowFloor(tab.SiblingIndex);
    }

    public void OnBtn_ZoomClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        // Zooming back out is always allowed; zooming in needs a scale of at least 1, or it would
        // shrink the floor.
        if (!zoomInOrOut || minimap.zoomScale >= 1)
            Zoom(whole: !zoomInOrOut);
    }

    protected override void OnCreate()
    {
        foreach (var (icon, path) in panel_ID.Children.Zip(MapIDSystem.MAP_ID_IMAGE_PATHS))
            icon.Get<Image>()!.LoadSprite(path);
        mapScrollView.Changed += OnMapScrollViewValueChanged;
    }

    protected override void OnEnable()
    {
        Deselect();
        RefreshMap();
        RefreshPalette();
        events.Add(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
        // Runs the handler once by hand, so the view starts in the current input mode without
        // waiting for an event.
        onJoystickConnected(InputExt.IsPadMode ? 1 : 0);
    }

    protected override void OnDisable()
    {
        ClearPreSelect();
        markers.Clear();
        minimap.Build(null);
        events.Clear();
    }

    /// <param name="index">-1 shows an empty map.</param>
    void ShowFloor(int index)
    {
        curMapIndex = index;
        for (int i = 0; i < panel_Floors.Children.Count; i++)
        {
            var tab = panel_Floors.Children[i];
            tab.Get<Image>()!
                .LoadSprite(
                    "UI/Common/Tab_Floor"
                        + (
                            i == index ? "Selected"
                            : i < mapCount ? "Default"
                            : "None"
                        )
                );
            tab.Children[0].SetActive(i < mapCount);
            tab.Children[0].Get<Label>()!.Text = string.Format(GameText.FORMAT_FLOOR, i + 1);
        }

        ClearPreSelect();
        markers.Clear();
        var floor = index < 0 ? null : Level.GetMap(index);
        minimap.Build(floor);
        btn_Delete.Node.SetActive(floor is not null);
        btn_Zoom.Node.SetActive(floor is not null && minimap.zoomScale > 1);
        mapScrollView.Elastic = true;
        Zoom(whole: true);
        if (floor is not null)
            ShowMarkers(floor);
    }

    void Zoom(bool whole)
    {
        zoomInOrOut = whole;
        btn_Zoom.LoadSprite(whole ? "UI/HeroInfo/Btn_ZoomIn" : "UI/HeroInfo/Btn_ZoomOut");
        var content = mapScrollView.Content;
        float zoom = whole ? 1 : minimap.zoomScale;
        content.Node.LocalScale = new(zoom, zoom, 1);
        minimap.ZoomMapID(!whole);
        // Undoes the content's scale: at zoom 2 a marker gets 0.5 and keeps its size on screen.
        foreach (var marker in markers.Keys)
            marker.LocalScale = new(1 / zoom);

        // The content's pivot is its middle, as the hero's position is measured from there.
        var leeway = Vector2.Max(default, (zoom * content.Size - mapScrollView.Rect.Size) / 2);
        // Brings the hero to the middle as far as the edges allow. With content 800 wide, a view
        // of 600 and zoom 2, the leeway is 500, so a hero at x = 300 asks for -600 and gets -500.
        // Content smaller than the view has no leeway and stays centred.
        content.AnchoredPosition = Vector2.Clamp(
            -zoom * (minimap.HeroPos?.AnchoredPosition ?? default),
            -leeway,
            leeway
        );
    }
}
