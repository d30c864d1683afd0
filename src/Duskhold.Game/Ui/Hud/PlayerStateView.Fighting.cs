namespace Duskhold.Game.Ui;

// The weapon slots and the buttons of a fight.
public sealed partial class PlayerStateView
{
    [Child]
    Node panel_Weapon = null!;

    [Child]
    Node btn_Attack = null!;

    [Child]
    Node btn_Reload = null!;

    [Child]
    Node btn_Auto = null!;

    [Child]
    Node btn_Manual = null!;

    [Child]
    Image img_Run = null!;

    [Child]
    Image img_Sneak = null!;

    /// <summary>
    /// The keys that read a line on also strike, or at home go out of the door. Presses meant to hurry the text along
    /// come in a run, and those that follow the last line would strike the air or leave the shelter, so each key rests
    /// for a moment after a line goes, and for as long as presses of it go on: the strike briefly and up to a limit, as a
    /// fight cannot wait; the door longer and with no limit, as going out costs the hour and the way. The door rests so
    /// after any window over the HUD has closed, too, as its key confirms in many of them. Its cap is away while it rests,
    /// and a player who means to go out presses once more when the cap is back. A click works at once.
    /// </summary>
    readonly KeyRest strikeRest = new(seconds: 0.4f, longest: 1.2f);

    readonly KeyRest doorRest = new(seconds: 1.5f, longest: float.PositiveInfinity);

    /// <summary>The view on top of the stack in the last frame.</summary>
    string? lastTop;

    bool MayChangeGait => !Player.InPrologue && panel_Weapon.Active;

    Hotkey? StrikeKey => btn_Attack.Get<Hotkey>();

    /// <summary>The shelter's door, which stands in the attack button's place, takes its key.</summary>
    Hotkey? DoorKey => btn_Door.Node.Get<Hotkey>();

    void HoldOffStrike()
    {
        strikeRest.Begin(StrikeKey);
        doorRest.Begin(DoorKey);
    }

    /// <summary>
    /// Rests the door's key when a window over the HUD has closed, though not when a load has ended, and wakes the keys
    /// once their rest is over.
    /// </summary>
    void EndStrikeHoldOff()
    {
        var top = UIManager.Instance.PeekOrNull();
        if (top == UIType.PlayerStateView && lastTop is { } closed && closed != top && !IsLoading(closed))
            doorRest.Begin(DoorKey);
        lastTop = top;
        strikeRest.Update(StrikeKey);
        doorRest.Update(DoorKey);
    }

    static bool IsLoading(string view) => view is UIType.LoadingView or UIType.TimeLoadingView;

    /// <summary>A key kept off for some real seconds after a start, and again after each press of it, up to a limit.</summary>
    sealed class KeyRest(float seconds, float longest)
    {
        (float Until, float Latest) rest;

        public void Begin(Hotkey? key)
        {
            rest = (Clock.RealTime + seconds, Clock.RealTime + longest);
            key?.Enabled = false;
        }

        public void Update(Hotkey? key)
        {
            if (key is not { Enabled: false })
                return;
            foreach (var each in key.Keys)
            {
                if (Controls.WasPressed(each))
                    rest.Until = Math.Min(Clock.RealTime + seconds, rest.Latest);
            }
            key.Enabled = Clock.RealTime >= rest.Until;
        }
    }

    public void OnBtn_AttackClick() => Hero.OnBtn_AttackClick();

    public void OnBtn_HandClick() => Hero.OnBtn_HandClick();

    public void OnBtn_ReloadClick() => Hero.Reload(auto: false);

    public void OnBtn_SwitchClick()
    {
        if (panel_Weapon.Active)
            Hero.SwitchWeapon();
    }

    public void OnBtn_AutoClick()
    {
        if (MayChangeGait)
            Hero.OnAutoSwitch();
    }

    public void OnBtn_ManualClick()
    {
        if (MayChangeGait)
            Hero.OnManualSwitch();
    }

    /// <summary>The weapon in hand takes the left, larger place and is drawn over the other.</summary>
    void OnEquipChanged()
    {
        var (other, current) = (panel_Weapon.Children[0], panel_Weapon.Children[1]);
        if (other.Get<WeaponView>()!.equip == Data.curEquip)
            (other, current) = (current, other);
        if (current.Rect.AnchoredPosition.X > other.Rect.AnchoredPosition.X)
        {
            (current.Rect.AnchoredPosition, other.Rect.AnchoredPosition) = (
                other.Rect.AnchoredPosition,
                current.Rect.AnchoredPosition
            );
            (current.LocalScale, other.LocalScale) = (other.LocalScale, current.LocalScale);
        }
        other.SiblingIndex = 0;
        current.Find("Img_InHand")!.SetActive(true);
        other.Find("Img_InHand")!.SetActive(false);
        OnWeaponChanged();
    }

    /// <summary>The attack button shows what a press does with the weapon in hand: a punch, a blow, a shot or a throw.</summary>
    void OnWeaponChanged()
    {
        var weapon = Hero.weapon;
        btn_Reload.SetActive(!weapon.IsMeleeWeapon());
        btn_Attack.Part<Image>("Img_Icon").LoadSprite(AttackIcon(weapon));
    }

    internal static string AttackIcon(Weapon weapon) =>
        weapon.IsFists ? "UI/Icon/Fist"
        : weapon.IsThrowWeapon() ? "UI/Icon/Throw"
        : weapon.IsMeleeWeapon() ? "UI/Icon/Fight"
        : "UI/Icon/Aim";

    void OnAutoChanged()
    {
        ShowOneOfTwo(btn_Auto, first: !Hero.autoSwitchMove);
        string chosen = Hero.autoSwitchMove ? "" : "_Selected";
        img_Run.LoadSprite("UI/Hero/Manual_Run" + chosen);
        img_Sneak.LoadSprite("UI/Hero/Manual_Sneak" + chosen);
    }

    void OnManualChanged() => ShowOneOfTwo(btn_Manual, first: Hero.lastRunOrSneak);

    static void ShowOneOfTwo(Node button, bool first)
    {
        button.Children[0].SetActive(first);
        button.Children[1].SetActive(!first);
    }
}
