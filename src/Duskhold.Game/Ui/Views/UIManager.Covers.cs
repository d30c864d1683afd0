namespace Duskhold.Game.Ui;

// What the talk and the windows cover of the room.
public sealed partial class UIManager
{
    readonly List<Graphic> talkGraphics = [];
    readonly List<Bounds2> talkAreas = [];
    int talkAreasFrame = -1;

    /// <summary>
    /// Whether the talk's box or a portrait in it, or an open window, lies over a place on the screen. What hangs over
    /// the room is drawn under every view, but an icon seen through the clear round a portrait reads as lying on the
    /// picture, and one beside a window as part of it: such an icon hides until the view is gone.
    /// </summary>
    public bool LiesOverTheRoom(Bounds2 area)
    {
        if (OpenWindowsArea() is { } window && !window.Intersect(area).IsEmpty)
            return true;
        foreach (var part in TalkAreas())
            if (!part.Intersect(area).IsEmpty)
                return true;
        return false;
    }

    /// <summary>The screen areas of what the talk shows in this frame: its box, its options and its portraits.</summary>
    List<Bounds2> TalkAreas()
    {
        if (talkAreasFrame == Clock.Frame)
            return talkAreas;
        talkAreasFrame = Clock.Frame;
        talkAreas.Clear();
        if (!IsUIActive(UIType.DialogView) || uiDict[UIType.DialogView]?.Find("Panel_Box") is not { } box)
            return talkAreas;
        talkGraphics.Clear();
        box.CollectInChildren(talkGraphics);
        foreach (var graphic in talkGraphics)
            if (graphic.Alpha > 0 && IsSeen(graphic.Node) && !graphic.Rect.PlacedScreenArea.IsEmpty)
                talkAreas.Add(graphic.Rect.PlacedScreenArea);
        return talkAreas;
    }

    /// <summary>Whether no fader that holds a node has put it out of sight, as a portrait goes over the hero.</summary>
    static bool IsSeen(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
            if (each.Get<Fader>() is { Enabled: true, Alpha: <= 0 })
                return false;
        return true;
    }
}
