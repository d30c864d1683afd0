/*
 * Lets a gamepad work the map through a cross that takes the pointer's place. On each input call
 * OnJoystickInput refreshes the hint, gives way to a change of tab, then to a change of floor, and
 * otherwise steers by what is selected: a palette icon, a placed marker or nothing. That selection
 * is the one the pointer code keeps, and most actions are sent as button clicks, so both kinds of
 * input end in the same handlers.
 */
namespace Duskhold.Game.Ui;

// With a gamepad a cross stands in for the pointer.
public sealed partial class MapView
{
    public const int MAP_ID_COL = 2;

    /// <summary>How far the cross stays inside the map's frame.</summary>
    const float CrossMargin = 2;

    public float crossSpeed = 1;

    [Child]
    Rect cross = null!;

    [Child]
    Label txt_Hint = null!;

    (string Left, string Right) shownHint;

    /// <summary>
    /// Where markers overlap, the dictionary's order decides which is returned, not which is drawn
    /// on top.
    /// </summary>
    Node? MarkerUnderCross
    {
        get
        {
            foreach (var marker in markers.Keys)
            {
                if (marker.Rect.Contains(cross.ScreenCenter))
                    return marker;
            }
            return null;
        }
    }

    public override void OnJoystickInput()
    {
        // Comes before the early return so that the hint is also cleared in a place without maps.
        CheckHint();
        // Leaving when mapCount is 0 also keeps the remainder below from dividing by zero.
        if (GetInParent<PlayerInfoView>()!.StepTabs() || mapCount == 0)
            return;
        // Floors wrap round, and adding mapCount keeps the sum from going negative: of 3 floors,
        // left from 0 gives (0 + 3 - 1) % 3 = 2, and right from 2 gives 0.
        if (InputExt.GetButtonDownAndRepeat(InputExt.DPAD_LEFT | InputExt.DPAD_RIGHT))
            JoystickView.OnButtonClick(
                panel_Floors.Children[
                    (curMapIndex + mapCount + (InputExt.GetButton(InputExt.DPAD_LEFT) ? -1 : 1)) % mapCount
                ]
            );
        else if (SelectedIcon is { } icon)
            SteerPalette(icon);
        else if (SelectedMarker is { } marker)
            SteerMarker(marker);
        else
            SteerCross();
    }

    void onJoystickConnected(int value)
    {
        cross.Node.SetActive(value != 0 && mapCount > 0);
        txt_Hint.Node.SetActive(value != 0);
        cross.AnchoredPosition = default;
    }

    void SteerPalette(Node icon)
    {
        // The marker is placed before LetGo, because AddMapID needs the selected icon that LetGo
        // clears.
        if (InputExt.GetButtonUp(InputExt.X))
            AddMapID(cross.ScreenCenter);
        if (InputExt.GetButtonUp(InputExt.X | InputExt.Triangle | InputExt.Circle))
            LetGo();
        else if (OnGridJoystickMove(panel_ID, icon.SiblingIndex, MAP_ID_COL) is >= 0 and var next)
            JoystickView.OnButtonClick(panel_ID.Children[next]);
    }

    void SteerMarker(Node marker)
    {
        // Circle only drops the marker here; it closes the window once nothing is selected.
        if (InputExt.GetButtonUp(InputExt.X | InputExt.Circle))
            LetGo();
        else if (InputExt.GetButtonUp(InputExt.Triangle))
            JoystickView.OnButtonClick(btn_Delete.Node);
        else if (MoveCross())
            DragMapID(marker, cross.ScreenCenter);
    }

    void SteerCross()
    {
        if (InputExt.GetButtonUp(InputExt.Circle))
        {
            GetInParent<PlayerInfoView>()!.OnBtn_CloseClick();
            InputExt.ResetInputAxes();
        }
        else if (InputExt.GetButtonUp(InputExt.X))
            JoystickView.OnButtonClick(MarkerUnderCross ?? panel_ID.Children[0]);
        else if (InputExt.GetButtonUp(InputExt.Triangle) && minimap.zoomScale > 1)
        {
            mapScrollView.Elastic = !zoomInOrOut;
            JoystickView.OnButtonClick(btn_Zoom.Node);
            cross.AnchoredPosition = default;
        }
        else
            MoveCross();
    }

    void LetGo()
    {
        ClearPreSelect();
        InputExt.ResetInputAxes();
    }

    /// <summary>On the whole floor the cross moves; zoomed in, the floor moves under it.</summary>
    bool MoveCross()
    {
        // With zoomInOrOut set, the cross moves up to the frame less the margin: a view 200 wide
        // allows 98 either way. Otherwise the floor moves the opposite way, with step and limit
        // scaled by the zoom.
        var step = InputExt.LeftStick * crossSpeed;
        var content = mapScrollView.Content;
        if (zoomInOrOut)
            Shift(cross, step, mapScrollView.Rect.Size / 2 - new Vector2(CrossMargin));
        else
            Shift(content, -step * minimap.zoomScale, content.Size * minimap.zoomScale / 2);
        // True for any stick input, even when the floor moved and not the cross, so that a held
        // marker is placed again under the cross.
        return step != default;

        static void Shift(Rect rect, Vector2 by, Vector2 limit) =>
            rect.AnchoredPosition = Vector2.Clamp(rect.AnchoredPosition + by, -limit, limit);
    }

    void CheckHint()
    {
        string zoom =
            minimap.zoomScale <= 1 ? ""
            : zoomInOrOut ? GameText.JS_HINT_ZOOM_IN
            : GameText.JS_HINT_ZOOM_OUT;
        var hint =
            mapCount == 0 ? ("", "")
            : SelectedIcon is not null ? (GameText.JS_HINT_SELECT_MAPID, "")
            : SelectedMarker is not null ? (GameText.JS_HINT_PUT_MAPID, GameText.JS_HINT_DELETE_MAPID)
            : (MarkerUnderCross is null ? GameText.JS_HINT_PUT_MAPID : GameText.JS_HINT_SELECT_MAPID, zoom);
        // shownHint starts with null texts, which differ even from empty ones, so the first check
        // writes the label.
        if (hint == shownHint)
            return;
        shownHint = hint;
        // TrimEnd drops the gap when there is no right-hand hint.
        txt_Hint.Text = $"{shownHint.Left}    {shownHint.Right}".TrimEnd();
    }
}
