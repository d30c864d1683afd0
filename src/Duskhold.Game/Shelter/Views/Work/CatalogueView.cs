namespace Duskhold.Game.Shelter;

/// <summary>A view that lists things to do on tabs, with the selected one's details beside them.</summary>
public abstract class CatalogueView : ShelterView
{
    protected const int MakeColumns = 5;

    const float CellScale = 0.85f;

    [Child]
    protected DetailsPanel panel_Details = null!;

    protected int curTag = -1;
    protected int curIndex = -1;

    [Child]
    ScrollView scrollView = null!;

    /// <summary>The entries as listed, in the order of their cells.</summary>
    readonly List<object> listed = [];

    /// <summary>What the player chose by a click while a piece of work went on, to be selected once it is done.</summary>
    object? chosenMeanwhile;

    ScrollDragHelper dragHelper = null!;
    JoystickScrollController joystickController = null!;

    /// <summary>The strip of tabs now in use.</summary>
    protected abstract Node Tabs { get; }

    /// <summary>The cells come first, so child i is cell i; titles and links follow them.</summary>
    protected Node Content => scrollView.Content.Node;

    static Vector2 TitleOffset => new(0, 44);
    static Vector2 LinkOffset => new(104 - CatalogueLayout.Pitch, -21);

    public override void OnExit()
    {
        base.OnExit();
        RefreshTag(-1);
        Content.DestroyChildren();
    }

    public override void OnJoystickInput()
    {
        OnScrollRectMove(panel_Details.scrollRect_ItemInfo);
        joystickController.OnJoystickMove(curIndex);
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        OnChosen();
        RefreshTag(tab.SiblingIndex);
    }

    /// <summary>The player has picked an entry, or a tab, by his own hand.</summary>
    protected virtual void OnChosen() { }

    protected override void OnCreate()
    {
        dragHelper = new ScrollDragHelper(scrollView);
        joystickController = new JoystickScrollController(scrollView, new Vector2(CatalogueLayout.Pitch));
    }

    /// <summary>Reads the entries of the current tab and has <see cref="Build"/> list them.</summary>
    protected abstract void FreshBg();

    protected abstract void ShowDetails(int index);

    protected void RefreshTag(int next)
    {
        if (!SetNextTag(Tabs, ref curTag, next))
            return;
        curIndex = 0;
        FreshBg();
        scrollView.VerticalPosition = 1;
    }

    /// <summary>Selects an entry; an index of -1, as from a search that found nothing, is ignored.</summary>
    protected void SelectCell(int index)
    {
        if (index < 0)
            return;
        if (curIndex >= 0)
            SetBagGridSelected(Content.Children[curIndex], false);
        curIndex = index;
        SetBagGridSelected(Content.Children[curIndex], true);
        ShowDetails(index);
    }

    /// <summary>
    /// Lets so many minutes pass on an entry. Meanwhile the cells lie under the cover that holds the rest of the game,
    /// but a click on one is still taken: its frame moves there at once, and it is selected when the work is done.
    /// </summary>
    protected IEnumerator Work(int minutes)
    {
        chosenMeanwhile = null;
        yield return panel_Details.panel_Work.Work(minutes, onClick: TakeClick);
    }

    void TakeClick(Vector2 screenPoint)
    {
        if (!scrollView.Node.Rect.Contains(screenPoint))
            return;
        for (int index = 0; index < listed.Count; index++)
        {
            if (!Content.Children[index].Rect.Contains(screenPoint))
                continue;
            AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
            for (int each = 0; each < listed.Count; each++)
                SetBagGridSelected(Content.Children[each], each == index);
            chosenMeanwhile = listed[index];
            return;
        }
    }

    /// <summary>
    /// Lists the tab again once work on an entry is done. What the player chose meanwhile is selected, or else the entry
    /// worked on. Where that has left the list, the entries after it close up and the one that comes into its cell is
    /// selected, or the last one, so that the details still say what the button would do. Says whether the entry
    /// selected is the one chosen or worked on, rather than one that came into its cell.
    /// </summary>
    protected bool Relist(object worked)
    {
        var kept = chosenMeanwhile ?? worked;
        chosenMeanwhile = null;
        FreshBg();
        if (listed.IndexOf(kept) is not (>= 0 and var index))
            return false;
        SelectCell(index);
        return true;
    }

    protected void Build<T>(Listing<T> listing)
    {
        var entries = listing.Entries;
        listed.Clear();
        foreach (var entry in entries)
            listed.Add(entry!);
        var groups = entries.Select(entry => listing.Group?.Invoke(entry) ?? (0, "")).ToList();
        var places = CatalogueLayout.Arrange(groups.Select(group => group.Item1), listing.Columns).ToList();
        Content.DestroyChildren();
        joystickController.Set(listing.Columns, CatalogueLayout.Origin, checkLongPress: true);
        joystickController.indexList.AddRange(places.Select(place => place.Row * listing.Columns + place.Column));
        scrollView.Content.Height = places.Count == 0 ? 0 : CatalogueLayout.Pitch - places[^1].Position.Y;

        foreach (var (index, place) in places.Index())
            listing.Fill(AddCell(listing.Cell, index, place), entries[index]);
        foreach (var (index, place) in places.Index())
        {
            if (place.StartsGroup)
                AddPiece("ClassTitle", place.Position + TitleOffset).Label("Txt_Title").Text = groups[index].Item2;
            if (place.Column > 0 && listing.LeadsOn?.Invoke(entries[index - 1]) is { } isOpen)
                AddPiece("LearnActived", place.Position + LinkOffset)
                    .Get<Image>()!
                    .LoadSprite(isOpen ? "UI/Learn/Actived" : "UI/Learn/Unactived");
        }

        curIndex = Math.Min(Math.Max(curIndex, 0), entries.Count - 1);
        panel_Details.ClearInfo();
        SelectCell(curIndex);
    }

    Node AddCell(string template, int index, CatalogueLayout.Place place)
    {
        var cell = AddPiece(template, place.Position);
        cell.Name = index.ToString();
        cell.LocalScale = new Vector3(CellScale, CellScale, 1);
        SetBagGridSelected(cell, false);
        dragHelper.BindDragListener(cell);
        cell.SetClickListener(pointer =>
        {
            if (ScrollDragHelper.IsDragging(pointer))
                return;
            AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
            OnChosen();
            SelectCell(index);
        });
        return cell;
    }

    Node AddPiece(string template, Vector2 position)
    {
        var piece = GOPoolManager.Instance.Get("Prefabs/UI/" + template)!;
        piece.SetParent(Content);
        piece.Rect.Pin(new Vector2(0, 1));
        piece.Rect.AnchoredPosition = position;
        return piece;
    }

    /// <summary>What a tab lists, and how.</summary>
    protected sealed record Listing<T>(IReadOnlyList<T> Entries, Action<Node, T> Fill)
    {
        public string Cell { get; init; } = "Item_MakeGrid";
        public int Columns { get; init; } = MakeColumns;

        /// <summary>An entry's group and that group's title, when the tab is grouped.</summary>
        public Func<T, (int, string)>? Group { get; init; }

        /// <summary>When the rows are chains: whether the link from an entry to the next is open.</summary>
        public Func<T, bool>? LeadsOn { get; init; }
    }
}
