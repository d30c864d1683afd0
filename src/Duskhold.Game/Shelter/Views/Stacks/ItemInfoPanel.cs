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
        txt_ItemInfo.Text = stack?.Item.bewrite ?? "";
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
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    void onJoystickConnected(int connected)
    {
        panel_EquipWeapon.Node.SetActive(false);
        SetBtnUse();
    }

    void Use(Thing stack, int equip)
    {
        ThingManager.TryUseThing(stack, equip);
        Used?.Invoke();
    }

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
