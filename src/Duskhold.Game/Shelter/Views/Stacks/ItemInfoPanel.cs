namespace Duskhold.Game.Shelter;

/// <summary>The name and description of the selected stack, with the buttons that use or equip it.</summary>
public sealed class ItemInfoPanel : Component
{
    public const string LabelFolder = "UI/ButtonLabel/";

    [Child]
    Label txt_ItemName = null!;

    [Child]
    Label txt_ItemInfo = null!;

    [Child]
    Image img_ItemIcon = null!;

    /// <summary>The light behind the icon, which goes out with it.</summary>
    [Child]
    Node img_Glow = null!;

    [Child]
    ScrollView scrollRect_ItemInfo = null!;

    [Child]
    Node btn_Use = null!;

    [Child("Btn_Use/PadHint/Progress")]
    Node holdRing = null!;

    [Child]
    Image img_Use = null!;

    [Child]
    Node panel_Equip = null!;

    [Child]
    Image img_Equip1 = null!;

    [Child]
    Image img_Equip2 = null!;

    [Child]
    EquipWeaponView panel_EquipWeapon = null!;

    Thing? thing;
    bool isInBag;

    /// <summary>
    /// The buttons that lay under the pointer when a use took the last of a stack. The next stack has slid into the
    /// selection under them, and a second click meant for the first, as in a double click, must not use it: they wait
    /// until the pointer has left them, or for as long as a double click takes. A player who has read the next card
    /// and clicks again means it, as one does whom the bag's lesson asks to use the next thing: while a lesson leads,
    /// the buttons do not wait at all.
    /// </summary>
    Button[]? waiting;

    double waitingSince;

    /// <summary>Real seconds for which the buttons wait at most.</summary>
    const float WaitSeconds = 0.6f;

    /// <summary>The stack has been used, so the view's lists are stale.</summary>
    public event Action? Used;

    public ScrollView Description => scrollRect_ItemInfo;

    /// <summary>Only what is in the bag can be used.</summary>
    public void Show(Thing? stack, bool inBag)
    {
        if (stack != thing)
            scrollRect_ItemInfo.VerticalPosition = 1;
        (thing, isInBag) = (stack, inBag);
        txt_ItemName.Text = stack?.Item.name ?? "";
        txt_ItemInfo.Text = stack is null ? "" : DescriptionOf(stack.Item);
        txt_ItemInfo.RichText = true;
        img_ItemIcon.Node.SetActive(stack is not null);
        img_Glow.SetActive(stack is not null);
        if (stack is not null)
            img_ItemIcon.LoadSprite(stack.Item.Icon);
        SetBtnUse();
    }

    /// <summary>The use button passes 0, the equip buttons their slot.</summary>
    public void OnBtn_UseClick(int equip)
    {
        if (thing is not { } stack || !isInBag)
            return;
        if (GameManager.hasJoystick && equip == 0 && stack.Item.IsWeapon)
            panel_EquipWeapon.Open(stack);
        else if (panel_EquipWeapon.Node.Active)
            panel_EquipWeapon.Close(() => Use(stack, equip));
        else
            Use(stack, equip);
    }

    protected override void OnEnable()
    {
        panel_EquipWeapon.Node.SetActive(false);
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    protected override void OnDisable()
    {
        thing = null;
        Release();
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    void onJoystickConnected(int connected)
    {
        panel_EquipWeapon.Node.SetActive(false);
        SetBtnUse();
    }

    void Use(Thing stack, int equip)
    {
        int used = stack.id;
        ThingManager.TryUseThing(stack, equip);
        Used?.Invoke();
        if (
            thing is { } next
            && next.id != used
            && !StoryManager.IsRunning
            && !UIManager.Instance.IsUIActive(UIType.GuideView)
            && ButtonUnderPointer() is { } under
        )
            Hold(under);
    }

    /// <summary>The use and equip buttons, when the mouse rests on one that is shown.</summary>
    Button[]? ButtonUnderPointer()
    {
        Button[] buttons = [.. new[] { btn_Use, img_Equip1.Node.Parent!, img_Equip2.Node.Parent! }.Select(ButtonOf)];
        return buttons.Any(IsUnderPointer) ? buttons : null;
    }

    static Button ButtonOf(Node node) => node.Get<Button>()!;

    static bool IsUnderPointer(Button button) =>
        button.Node.ActiveInHierarchy && button.Rect.ScreenArea.Contains(Controls.MousePosition);

    void Hold(Button[] buttons)
    {
        (waiting, waitingSince) = (buttons, Clock.RealTime);
        foreach (var button in buttons)
            button.Interactable = false;
    }

    protected override void OnFrame()
    {
        if (waiting is null)
            return;
        if (Clock.RealTime - waitingSince >= WaitSeconds)
        {
            Release();
            return;
        }
        foreach (var button in waiting)
        {
            if (IsUnderPointer(button))
                return;
        }
        Release();
    }

    void Release()
    {
        foreach (var button in waiting ?? [])
            button.Interactable = true;
        waiting = null;
    }

    /// <summary>
    /// The row's description, and for what has no button here a word on where it is used: a player who finds no way
    /// to use a bandage in the bag is told that wounds are treated from the condition page.
    /// </summary>
    static string DescriptionOf(ItemData item)
    {
        if (item.functionType != 0)
            return item.bewrite;
        string? use =
            PlayerData.Instance.IsRemedy(item.itemID) ? GameText.ITEM_TREATS
            : MakeSystem.IsMaterial(item.itemID) ? GameText.ITEM_MATERIAL
            : null;
        return use is null ? item.bewrite : $"{item.bewrite}\n<color={UseInk}>{use}</color>";
    }

    const string UseInk = "#e9b247";

    void SetBtnUse()
    {
        var item = isInBag && thing?.Item is { functionType: not 0 } usable ? usable : null;
        var offersSlots = item is { IsWeapon: true } && !InputExt.IsPadMode;
        panel_Equip.SetActive(offersSlots);
        btn_Use.SetActive(item is not null && !offersSlots);
        if (offersSlots)
        {
            img_Equip1.LoadSprite(LabelFolder + (thing!.equip == 1 ? "Label_Unload" : "Label_Equip1"));
            img_Equip2.LoadSprite(LabelFolder + (thing.equip == 2 ? "Label_Unload" : "Label_Equip2"));
        }
        else if (item is not null)
        {
            img_Use.LoadSprite(LabelFolder + (item.IsWeapon ? "Label_Operate" : item.paras[0]));

            // Using something up takes a held button; opening the choice of slots does not.
            holdRing.SetActive(!item.IsWeapon);
        }
    }
}
