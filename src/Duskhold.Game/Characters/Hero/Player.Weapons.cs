namespace Duskhold.Game.Characters;

// The weapon in hand and the one on the back: equipping, reach, switching and reloading.
public sealed partial class Player
{
    const string AnimatorFolder = "Prefabs/Hero/Animators/";

    /// <summary>While the dog holds an enemy, blows must come from at least this far off its facing, in degrees.</summary>
    const float ClearOfDogAngle = 45;

    /// <summary>The animations of the hero without weapons, outside fight areas.</summary>
    public AnimatorController? shelteredController;

    /// <summary>Where shots start.</summary>
    public Node shotPos = null!;

    readonly BoneLinks boneLinks = new();

    /// <summary>A change of weapons has been started, and the put-down clip has not yet swapped them.</summary>
    public bool switchingWeapon { get; private set; }

    public Weapon weapon { get; } = new("Prefabs/Weapon/");

    public Weapon bagWeapon { get; } = new("Prefabs/WeaponBack/");

    static Thing? HandThing => ThingManager.GetWeapon(Data.curEquip);

    static Thing? BackThing => ThingManager.GetWeapon(Data.OtherEquip);

    /// <summary>Takes a weapon in hand or on the back; item 0 for none. Outside fight areas nothing is taken up.</summary>
    public void UseWeapon(int itemID, int durable, int bullets, int weaponType)
    {
        enemy = null;
        var row = FindWeapon(itemID);
        if (row == null && itemID != 0)
            return;
        var held = weaponType == Weapon.TYPE_HAND ? weapon : bagWeapon;
        if (row == null || held.itemID != itemID)
            held.SetActive(false);
        if (row == null || LevelBuilder.instance.isFight)
        {
            held.Init(row, durable, bullets);
            if (held == weapon)
                TakeStance(row);
            held.Equip(Node, boneDict);
            held.SetVisible(true);
            held.SetBulletVisible(false);
        }
        renderers.Clear();
        renderers.AddRange(GetAllInChildren<Renderer>(true).Where(IsOnCharacterLayer));
        Events.FireEvent(EventManager.EVENT_ID_WEAPON_CHANGED);
    }

    /// <summary>Takes up an equipped item, or else the fists.</summary>
    public void UseWeapon(Thing? thing, int weaponType)
    {
        if (thing is { equip: not 0 })
            UseWeapon(thing.id, thing.durable, thing.bullets, weaponType);
        else
            UseWeapon(ThingManager.BOXING_ID, 1, 0, weaponType);
    }

    public void EquipWeapon()
    {
        UseWeapon(HandThing, Weapon.TYPE_HAND);
        UseWeapon(BackThing, Weapon.TYPE_BAG);
    }

    public void UnloadWeapon()
    {
        UseWeapon(0, 0, 0, Weapon.TYPE_HAND);
        UseWeapon(0, 0, 0, Weapon.TYPE_BAG);
    }

    /// <summary>Starts to put the weapon away, and tells whether there is anything to switch between.</summary>
    public bool SwitchWeapon()
    {
        var (inHand, onBack) = (HandThing, BackThing);
        if (inHand == null && onBack == null)
            return false;
        animator.SetFloat(ANIMATOR_TWO_HAND, IsTwoHanded(inHand) || IsTwoHanded(onBack) ? 1 : 0);
        PlaySound(AudioManager.SOUND_ID_SWITCH_WEAPON);
        if (weapon.IsWornOut)
        {
            Discard(inHand);
            UseWeapon(null, Weapon.TYPE_HAND);
            if (onBack == null)
                return false;
        }
        switchingWeapon = true;
        AddParellelAction(Get<ActionPutDown>(null));
        // The weapon coming is the one that the slots show and the attack key will use from the press on; a press that
        // finds no hand free for it is refused in words, where it used to be lost.
        if (parellelAction is not ActionPutDown)
        {
            switchingWeapon = false;
            UIManager.ShowToast2(GameText.HANDS_BUSY);
        }
        else
            Events.FireEvent(EventManager.EVENT_ID_EQUIP_CHANGED);
        return true;
    }

    /// <summary>The put-down clip has been broken off before it swapped the weapons: the one in hand stays.</summary>
    public void AbandonSwitch()
    {
        if (!switchingWeapon)
            return;
        switchingWeapon = false;
        Events.FireEvent(EventManager.EVENT_ID_EQUIP_CHANGED);
    }

    /// <summary>Swaps the two weapons, in the middle of the put-down clip.</summary>
    public void ChangeWeapon()
    {
        if (!switchingWeapon)
            return;
        switchingWeapon = false;
        if (HandThing is { durable: <= 0 } spent && FindWeapon(spent.id) is { IsMeleeWeapon: true })
            Discard(spent);
        Data.SetEquip(Data.OtherEquip);
        EquipWeapon();
    }

    public void Reload(bool auto)
    {
        if (auto)
            AddParellelAction(Get<ActionAutoReload>(null));
        else if (weapon.data is not { IsMeleeWeapon: false } row || weapon.IsBulletFull())
            return;
        else if (weapon.Ammunition > 0)
        {
            AddParellelAction(Get<ActionHandReload>(null));
            if (parellelAction is not ActionAutoReload)
                UIManager.ShowToast2(GameText.HANDS_BUSY);
        }
        else
        {
            string? ammunition = ThingManager.GetItemData(row.consumeItemID)?.name;
            UIManager.ShowToast2(string.Format(null, GameText.FORMAT_NOT_ENOUGH2, ammunition));
        }
    }

    /// <summary>Whether the weapon is good for another attack, if need be after a reload.</summary>
    public bool CheckWeaponEnough() =>
        weapon.canWork() || (weapon.data is { IsMeleeWeapon: false } row && weapon.Ammunition >= row.consumeBullet);

    public bool isInWeaponRange(Enemy enemy)
    {
        float reach = Math.Max(Math.Max(weapon.bonusRange, weapon.data?.range ?? 0), enemy.agent.radius + agent.radius);
        if (Vector3.Distance(pos, enemy.pos) >= reach)
            return false;
        bool swung = weapon.IsSwung;
        if (swung && enemy.IsDogAttacking() && Vector3.Angle(enemy.Node.Forward, pos - enemy.pos) < ClearOfDogAngle)
            return false;
        return swung ? !IsWalledOff(enemy) || CanClaw(enemy) : !Raycast(enemy, eyeSee: true);
    }

    /// <summary>
    /// Whether nothing stands between an enemy and the hero as the enemy sees it when it strikes. One pressed into the
    /// end of a wall, or into a pillar's corner, clawed him while the wall stood in the way of his blade, and every
    /// press of the attack key was refused as out of reach: a blow that is taken can be given back.
    /// </summary>
    public bool CanClaw(Enemy enemy) => !enemy.Raycast(this, eyeSee: false);

    public bool isWeaponShotLegal(Enemy enemy)
    {
        var way = enemy.pos - pos;
        return weapon.IsMeleeWeapon()
            || !Collisions.Raycast(shotPos.Position, way, out _, way.Length(), Layers.BuildingMask);
    }

    /// <summary>Long enough to be read in the middle of a fight.</summary>
    const float BrokenNoticeSeconds = 3;

    /// <summary>Throws a worn-out weapon away, and says so when it was one that is swung. The next of a kind that is
    /// thrown comes from the bag.</summary>
    public void BreakMeleeWeaponThenChangeBoxing()
    {
        if (!weapon.IsWornOut)
            return;
        if (weapon.IsSwung)
            UIManager.ShowToast2(
                string.Format(null, GameText.FORMAT_WEAPON_BROKE, ThingManager.Item(weapon.itemID).name),
                showTime: BrokenNoticeSeconds
            );
        Discard(HandThing);
        if (weapon.IsThrowWeapon() && ThingManager.GetBagThing(weapon.itemID) is { } next)
            ThingManager.UseThing(next, Data.curEquip);
        else
            UseWeapon(null, Weapon.TYPE_HAND);
    }

    /// <summary>Opens the bag, which takes a moment where there are enemies.</summary>
    public void TakeOffBag() =>
        AddAction(LevelBuilder.instance.isFight ? Get<ActionTakeOffBag>(null) : Get<ActionOpenUI>((Action)OpenBag));

    internal static void ShowBag() => UIManager.Instance.Push<PlayerInfoView>(UIType.PlayerInfoView)?.GoBag(0);

    static void OpenBag()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        ShowBag();
    }

    static WeaponData? FindWeapon(int itemID) => ResManager.Instance.GetData<Weapons>().GetWeaponData(itemID);

    static bool IsTwoHanded(Thing? thing) => thing != null && FindWeapon(thing.id) is { twoHand: true };

    static void Discard(Thing? thing)
    {
        if (thing != null)
            ThingManager.Remove(thing);
    }

    void TakeStance(WeaponData? row)
    {
        bag?.SetActive(row != null);
        animator.Controller =
            row == null
                ? shelteredController
                : ResManager.Instance.Load<AnimatorController>(
                    AnimatorFolder + row.actionClassification + Data.GetSuffix()
                );
    }
}
