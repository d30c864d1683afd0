namespace Duskhold.Game.Ui;

// Which parts of the display are shown. Level scripts switch them by number.
public sealed partial class PlayerStateView
{
    public const int TYPE_ALL = 0;
    public const int TYPE_HP = 1;
    public const int TYPE_INFO = 2;
    public const int TYPE_BAG = 3;
    public const int TYPE_MAP = 4;
    public const int TYPE_WEAPON = 5;
    public const int TYPE_BTN_DOOR = 6;
    public const int TYPE_DAYS = 7;
    public const int TYPE_CLOCK = 8;
    public const int TYPE_ZOMBIE = 9;
    public const int TYPE_NPC = 10;
    public const int TYPE_MOBILE = 11;

    const int AllPanels = -1;

    [Child]
    public CountdownView countdownView = null!;

    [Child]
    public BossView bossView = null!;

    [Child]
    public ZombieView zombieView = null!;

    [Child]
    Node panel_Clock = null!;

    [Child]
    Node panel_NPC = null!;

    [Child]
    Node panel_Zombie = null!;

    [Child]
    Node panel_DisableInput = null!;

    Node panel_ClockParent = null!;

    /// <summary>Bit n is set while panel n may be shown.</summary>
    int panelFlags = AllPanels;

    /// <summary>The key caps put away while a line of dialogue, which takes every click and key, is up.</summary>
    readonly List<Node> capsUnderALine = [];

    /// <summary>The key caps put away while a window over the HUD leaves their keys nothing to do.</summary>
    readonly List<Node> capsUnderAWindow = [];

    /// <summary>The HUD's caps, gathered the first time a window covers it.</summary>
    Node[]? caps;

    public bool IsPanelActive(int type) => (panelFlags & 1 << type) != 0;

    public bool IsClockVisible() => panel_Clock.Active;

    /// <param name="isTop">Lifts the clock above a black screen.</param>
    public void SetPanelVisible(int type, bool active, bool isTop = false)
    {
        if (type == TYPE_ALL)
        {
            panelFlags = active ? AllPanels : 0;
            for (int each = TYPE_HP; each <= TYPE_MOBILE; each++)
                SetPanelVisible(each, active);
            return;
        }

        panelFlags = active ? panelFlags | 1 << type : panelFlags & ~(1 << type);
        switch (type)
        {
            case TYPE_INFO:
                panel_States.SetActive(active);
                panel_Buffs.SetActive(active);
                if (!active)
                    OnPanel_InfoClick();
                break;
            case TYPE_BAG:
                Reveal(btn_Bag, active);
                OnSuppliesChanged();
                break;
            case TYPE_BTN_DOOR:
                Reveal(btn_Door.Node, active);
                break;
            case TYPE_CLOCK:
                panel_Clock.SetParent(isTop ? UIManager.GetCanvas() : panel_ClockParent);
                UIManager.Instance.SetCanvasSortingOrder(panel_Clock);
                Reveal(panel_Clock, active);
                break;
            case TYPE_MAP:
                panel_Map.Node.SetActive(active);
                if (LevelBuilder.HasInstance)
                    OnSearchChanged();
                break;
            case TYPE_MOBILE:
                SetPanel_MobileActive(active);
                break;
            default:
                PlainPanel(type)?.SetActive(active);
                break;
        }
    }

    Node? PlainPanel(int type) =>
        type switch
        {
            TYPE_HP => img_HP.Node.Parent,
            TYPE_MAP => panel_Map.Node,
            TYPE_WEAPON => panel_Weapon,
            TYPE_DAYS => txt_SurvivalDays.Node.Parent,
            TYPE_ZOMBIE => panel_Zombie,
            TYPE_NPC => panel_NPC,
            _ => null,
        };

    /// <summary>Showing also switches on whatever hides the node from above.</summary>
    static void Reveal(Node node, bool active)
    {
        node.SetActive(active);
        if (active && node.Parent is { ActiveInHierarchy: false } parent)
            Reveal(parent, true);
    }

    void OnDialogVisible(int visible)
    {
        var level = visible == 0 && LevelBuilder.HasInstance ? LevelBuilder.instance : null;
        panel_Weapon.SetActive(IsPanelActive(TYPE_WEAPON) && level is { isFight: true });
        panel_Map.Node.SetActive(IsPanelActive(TYPE_MAP) && level is { hasMap: true });
        ShowCaps(visible == 0);
        if (visible == 0)
            HoldOffStrike();
        else
            linesSinceLastScene = true;
    }

    /// <summary>
    /// The buttons that stay in sight beside a line take no click while it is up, so their caps promise nothing then;
    /// those that were shown come back when it goes.
    /// </summary>
    void ShowCaps(bool shown)
    {
        if (shown)
        {
            foreach (var cap in capsUnderALine)
                cap.SetActive(true);
            capsUnderALine.Clear();
            return;
        }
        foreach (var node in Node.SelfAndDescendants())
        {
            if (node is { Name: "Key", Active: true })
                capsUnderALine.Add(node);
        }
        foreach (var cap in capsUnderALine)
            cap.SetActive(false);
    }

    void OnRetry()
    {
        bossView.Node.SetActive(false);
        countdownView.Node.SetActive(false);
    }

    /// <summary>
    /// Under a window, such as the card of a place reached on the town map, the HUD reads no key but the back key, and
    /// the key of the window that its own button opened, which closes it: every other cap promises nothing then, and is
    /// put away till the HUD is on top again. Under a guide only the guided button's key works, and the key that closes
    /// the window that the guide waits over. A line puts them all away, even where it opens over a window or a scene's
    /// cover that had put them away before it. Says whether the HUD is covered.
    /// </summary>
    bool ShowCapsUnderAWindow()
    {
        var top = UIManager.Instance.PeekOrNull();
        bool covered = top is not (null or UIType.PlayerStateView);
        if (!covered)
        {
            if (capsUnderAWindow.Count == 0)
                return false;
            foreach (var cap in capsUnderAWindow)
                if (cap.Exists())
                    cap.SetActive(true);
            capsUnderAWindow.Clear();
            // What was put away may since have been given up by its button, as the gait's is in the prologue.
            ShowGait(chosenByHero: Player.InPrologue);
            btn_Pause.Find("Key")?.SetActive(!panel_Info.Active);
            return false;
        }
        caps ??= [.. Node.SelfAndDescendants().Where(node => node.Name == "Key")];
        var (closing, guided) = UIManager.Instance.TopView switch
        {
            PlayerInfoView info => (info.ClosingKey, null),
            GuidView guide => (guide.ClosingKey, guide.target),
            _ => (Key.None, (Node?)null),
        };
        foreach (var cap in caps)
        {
            bool acts =
                (guided is not null && cap.Parent == guided)
                || (closing != Key.None && cap.Parent?.Get<Hotkey>() is { Keys: [var key, ..] } && key == closing);
            if (cap.Active && !acts)
            {
                cap.SetActive(false);
                capsUnderAWindow.Add(cap);
            }
            else if (acts && capsUnderAWindow.Remove(cap))
                cap.SetActive(true);
        }
        return true;
    }
}
