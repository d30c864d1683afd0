namespace Duskhold.Engine.Widgets;

/// <summary>One choice out of a list that opens over everything else.</summary>
public sealed class Dropdown : Widget, IPointerHandler
{
    /// <summary>The pixels that the open list keeps from the screen's lower edge.</summary>
    const float ScreenMargin = 12;

    /// <summary>
    /// The width and height of the cover behind the open list, in screens. It is centred on the box, wherever that
    /// stands, and must still catch a click anywhere on the screen, which closes the list.
    /// </summary>
    const float CoverScreens = 8;

    public bool Interactable = true;
    public Handler? Handler;

    /// <summary>Shown in the player's language where there is a translation.</summary>
    public List<string> Options = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption;

    /// <summary>An inactive column whose only child is the pattern of a row. A row's "Mark" shows on the chosen one.</summary>
    public Node? List;

    int current;

    [NotCopied]
    Node? cover;

    public event Action<int>? Changed;

    public bool IsOpen => cover is not null;

    /// <summary>A change raises the listeners, also when code makes it.</summary>
    public int Value
    {
        get => current;
        set
        {
            int before = current;
            SetSilently(value);
            if (current == before)
                return;
            Handler?.Call(Node, current);
            Changed?.Invoke(current);
        }
    }

    public void SetSilently(int value) => current = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));

    public bool Handles(PointerAction action) => action is PointerAction.Down or PointerAction.Click;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click && Interactable)
            Open();
    }

    public void Open()
    {
        if (IsOpen || List is null)
            return;
        cover = new Node("Options", Node);
        cover.Rect.Size = CoverScreens * Canvas.Reference;
        cover.Add<Canvas>().Order = int.MaxValue;
        cover.Add<HitArea>();
        cover.Add<Button>().Clicked += Close;

        var list = List.Instantiate(cover);
        for (int i = 1; i < Options.Count; i++)
            list.Children[0].Instantiate(list);
        for (int i = 0; i < Options.Count; i++)
            FillRow(list.Children[i], i);
        list.SetActive(true);
        Hang(list.Rect);
    }

    public void Close()
    {
        cover?.SetActive(false);
        cover?.Destroy();
        cover = null;
    }

    protected override void OnLateFrame() => Caption?.Wording = current < Options.Count ? Options[current] : "";

    protected override void OnDisable() => Close();

    void FillRow(Node row, int index)
    {
        row.Name = Options[index];
        row.GetInChildren<Label>(true)?.Wording = Options[index];
        row.Find("Mark")?.SetActive(index == current);
        row.GetOrAdd<Button>().Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    /// <summary>
    /// The list hangs below the box, or above it where there is no room below, and never over the box, which shows what
    /// is chosen. Where it fits on neither side it takes the side with more room and is drawn smaller to fit there.
    /// </summary>
    void Hang(Rect list)
    {
        list.AnchorMin = list.AnchorMax = new(0.5f);
        list.Node.LocalScale = Vector3.One;
        list.Width = Rect.Width;
        list.Get<Arranger>()?.Arrange();
        var box = Rect.ScreenArea;
        float height = list.ScreenArea.Height;
        float below = box.Min.Y - ScreenMargin;
        float above = Screen.Height - ScreenMargin - box.Max.Y;
        bool under = height <= below || (height > above && below >= above);
        float room = under ? below : above;
        if (height > room && room > 0)
        {
            float scale = room / height;
            list.Node.LocalScale = new(scale, scale, 1);
            list.Width = Rect.Width / scale;
            list.Get<Arranger>()?.Arrange();
        }
        list.Pivot = new(0.5f, under ? 1 : 0);
        list.AnchoredPosition = new(0, (under ? -1 : 1) * Rect.Height / 2);
    }
}
