namespace Duskhold.Engine.Widgets;

/// <summary>
/// Where the controls that hang in the world were on the last few frames. They slide as the camera follows the hero, so
/// a press aimed at one that was seen a moment ago lands beside it; a press that finds nothing else is taken as meant for
/// the control that lay under it then. Its lists are reused.
/// </summary>
sealed class Glimpses
{
    /// <summary>
    /// Three quarters of a second: the time from seeing a control to the finger coming down on it, as a player does who
    /// aims at an icon while the hero still walks, lets go of the keys and clicks as the camera settles behind him. The
    /// icons slide at the hero's pace until then; with a quarter of a second, such a click came down where the icon had
    /// been, on nothing, and only a second click took it.
    /// </summary>
    public const int Frames = 45;

    readonly record struct Glimpse(Node Control, Bounds2 Area, Matrix3x2 ToScreen, Bounds2 Clip)
    {
        public bool Covers(Vector2 point) => Clip.Contains(point) && Area.Contains(Rect.Undo(ToScreen, point));
    }

    readonly List<Glimpse>[] frames = [.. Enumerable.Range(0, Frames).Select(_ => new List<Glimpse>())];
    int newest;

    /// <summary>The room that every list has been given, that of the fullest frame so far.</summary>
    int roomForEach;

    /// <summary>Notes where each control in the world is now, as the frame last shown drew it.</summary>
    public void Take()
    {
        newest = (newest + 1) % Frames;
        var now = frames[newest];
        now.Clear();
        foreach (var (graphic, stroke, takesHits) in Run.State<WidgetWalk>().InWorld())
        {
            if (takesHits && Pointers.PressTarget(graphic.Node) is { } control)
                now.Add(new(control, stroke.Area, stroke.ToScreen, stroke.Clip));
        }
        // The lists grow all at once, in the frame in which one first needs the room, and not one by one as the
        // frames come round to each of them over the next three quarters of a second.
        if (now.Capacity > roomForEach)
        {
            roomForEach = now.Capacity;
            foreach (var frame in frames)
                frame.Capacity = Math.Max(frame.Capacity, roomForEach);
        }
    }

    /// <summary>
    /// The control in the world that lay under a point on one of the frames before this one, and that is still shown
    /// and may be pressed; none when one lies there now, for then the point is plainly on it or on what covers it.
    /// </summary>
    public Node? WasAt(Vector2 point)
    {
        if (At(frames[newest], point) is not null)
            return null;
        for (int age = 1; age < Frames; age++)
        {
            if (At(frames[(newest - age + Frames) % Frames], point) is { } control && IsShown(control))
                return control;
        }
        return null;
    }

    static Node? At(List<Glimpse> frame, Vector2 point)
    {
        for (int i = frame.Count - 1; i >= 0; i--)
        {
            if (frame[i].Covers(point))
                return frame[i].Control;
        }
        return null;
    }

    bool IsShown(Node control)
    {
        if (!control.Exists() || !control.ActiveInHierarchy || control.Get<Button>() is { Interactable: false })
            return false;
        foreach (var glimpse in frames[newest])
        {
            if (glimpse.Control == control)
                return true;
        }
        return false;
    }
}
