namespace Duskhold.Game.Ui;

/// <summary>The base of every screen, panel and overlay.</summary>
public partial class BaseView : Widget
{
    /// <summary>The seconds after which a press on an item cell is a long press.</summary>
    public const float DURATION_THRESHOLD = 0.3f;

    /// <summary>The pixels that a long press may wander.</summary>
    public const float LONG_PRESS_DISTANCE = 15;

    /// <summary>The picture of a survival state, by its band.</summary>
    public static readonly IReadOnlyList<string> StateImagePaths =
    [
        "UI/State/Good",
        "UI/State/Stability",
        "UI/State/Fatal",
        "UI/State/Fatal",
    ];

    /// <summary>The view is pushed.</summary>
    public virtual void OnEnter()
    {
        Node.SetActive(true);
        Node.SiblingIndex = int.MaxValue;
    }

    /// <summary>The view is popped.</summary>
    public virtual void OnExit() => Node.SetActive(false);

    /// <summary>Another view is pushed over this one.</summary>
    public virtual void OnPause() { }

    /// <summary>This view is the top one again.</summary>
    public virtual void OnResume() { }

    public virtual void OnJoystickInput() { }

    /// <summary>The view's close button, and the back key.</summary>
    public virtual void OnBtn_CloseClick() { }

    /// <summary>Takes this view off the stack, with the sound of closing.</summary>
    protected void Dismiss()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        UIManager.Instance.Pop(Node.Name);
    }

    /// <summary>Moves the selection of a tab bar, and says whether a new tab is now selected.</summary>
    public bool SetNextTag(Node panel_Tags, ref int curTag, int nextTag)
    {
        if (nextTag == curTag)
            return false;
        if (curTag >= 0)
            ShowTab(panel_Tags.Children[curTag], selected: false);
        curTag = nextTag;
        if (curTag >= 0)
            ShowTab(panel_Tags.Children[curTag], selected: true);
        return curTag >= 0;
    }

    /// <summary>The word for a chapter's number. The words start over when they run out.</summary>
    public string GetChapterDigit(int i)
    {
        var words = GameText.DIGIT.Split(' ');
        return i < 0 ? GameText.DIGIT : words[i % words.Length];
    }

    /// <summary>A tab's icon is its first child, and is named for its pictures.</summary>
    static void ShowTab(Node tab, bool selected)
    {
        var icon = tab.Children[0];
        tab.Tag = selected ? Tags.Selected : Tags.Untagged;
        tab.Get<Image>()!.LoadSprite(selected ? "UI/Label/Tab_Selected" : "UI/Label/Tab_Default", true);
        icon.Get<Image>()!.LoadSprite($"UI/Label/{icon.Name}{(selected ? "Selected" : "")}", true);
    }
}
