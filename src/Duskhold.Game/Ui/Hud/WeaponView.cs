/*
 * Shows the weapon of one slot and redraws it whole at each weapon change while enabled.
 * OnWeaponChanged first switches the parts on or off, which also clears an empty slot, and only
 * then fills in the picture, count and wear. A click reloads, but only if this slot is the one in
 * hand.
 */
namespace Duskhold.Game.Ui;

/// <summary>One weapon slot: the picture, the ammunition, and the wear with the steps at which the damage drops.</summary>
public sealed class WeaponView : BaseView
{
    public int equip = 1;

    [Child]
    Image img_Icon = null!;

    [Child]
    Node img_Empty = null!;

    [Child]
    Label txt_Bullets = null!;

    /// <summary>The whole wear, and over it one bar for each threshold.</summary>
    [Child]
    Image[] img_Durables = [];

    readonly Subscriptions events = new();

    public void OnPanel_WeaponClick()
    {
        if (equip == PlayerData.Instance.curEquip)
            Player.Instance.Reload(auto: false);
    }

    protected override void OnEnable() => events.Follow(EventManager.EVENT_ID_WEAPON_CHANGED, OnWeaponChanged);

    protected override void OnDisable() => events.Clear();

    void OnWeaponChanged()
    {
        var thing = ThingManager.GetWeapon(equip);
        var weapon = thing is null ? null : ThingManager.GetWeaponData(thing.id);
        img_Icon.Node.SetActive(weapon is not null);
        img_Empty.SetActive(weapon is null);
        txt_Bullets.Node.SetActive(weapon is not null && (weapon.maxBullet > 0 || thing!.Item.pileLimit > 1));
        // Thresholds stand at the even places of damageByDurable, so a length of 4 shows three
        // bars: the whole and two thresholds. Without a weapon the comparison with null is false
        // and hides them all.
        for (int i = 0; i < img_Durables.Length; i++)
            img_Durables[i].Node.SetActive(2 * i <= weapon?.damageByDurable.Length);
        if (thing is null || weapon is null)
            return;

        img_Icon.LoadSprite("UI/Item/" + weapon.longIcon);
        // A weapon without a magazine shows its pile instead, as count and pile limit.
        var (count, max) =
            weapon.maxBullet > 0 ? (thing.bullets, weapon.maxBullet) : (thing.count, thing.Item.pileLimit);
        txt_Bullets.Text = string.Format(GameText.FORMAT_COUNT_AND_MAX, count, max);
        for (int i = 0; i < img_Durables.Length && img_Durables[i].Node.Active; i++)
        {
            // Each bar stops at its threshold: with 80 left of 100 and a threshold of 60, the
            // whole fills 0.8 and the threshold's bar 0.6. At 40 left both fill 0.4.
            int threshold = i == 0 ? weapon.durable : weapon.damageByDurable[2 * (i - 1)];
            img_Durables[i].FillAmount = (float)Math.Min(threshold, thing.durable) / weapon.durable;
        }
    }
}
