/*
 * Shows the weapon slots with the new weapon floating over the chosen one. ItemInfoPanel opens it
 * when a weapon is used with a gamepad; confirming calls back into that panel with the slot's
 * number, and the panel, finding this view active, calls Close with the actual use as the
 * follow-up. Slots are numbered from 1 in equip, but from 0 in curIndex.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Lets a gamepad player choose the slot for a weapon.</summary>
public sealed class EquipWeaponView : BaseView
{
    const float FloatSeconds = 0.15f;
    const float CloseSeconds = 0.2f;
    const float ReplacedAlpha = 0.4f;

    [Child]
    Node panel_Slots = null!;

    Thing thing = null!;

    /// <summary>The chosen slot, less 1.</summary>
    int curIndex;

    static Vector3 FloatScale => new(1.2f, 1.2f, 1);

    public void Open(Thing weapon)
    {
        thing = weapon;
        // Starts on the slot that holds the weapon; an equip of 0 or 1 both give index 0, and 2
        // gives index 1.
        curIndex = Math.Max(0, weapon.equip - 1);
        Node.SetActive(true);
        RefreshSlots();
    }

    /// <summary>Drops the floating weapon into the chosen slot, then hides the panel and goes on.</summary>
    public void Close(Action followUp)
    {
        var floating = panel_Slots.Children[curIndex].FindDeep("Img_FloatIcon")!;
        // Confirming the weapon's own slot unloads it, so its icon vanishes instead of settling.
        if (thing.equip == curIndex + 1)
            floating.SetActive(false);
        else
            floating.ScaleTo(Vector3.One, FloatSeconds);
        StartRoutine(Closing(followUp));
    }

    public override void OnJoystickInput()
    {
        if (InputExt.GetButtonUp(InputExt.Circle))
        {
            // Cancelling hides the panel without a follow-up, so the weapon is not used.
            Node.SetActive(false);
            InputExt.ResetInputAxes();
        }
        else if (OnGridJoystickMove(panel_Slots, curIndex, 1, -1) is >= 0 and var next)
        {
            curIndex = next;
            RefreshSlots();
        }
    }

    /// <summary>The gamepad's confirm button.</summary>
    public void OnBtn_ConfirmClick() => GetInParent<ItemInfoPanel>()!.OnBtn_UseClick(curIndex + 1);

    static string LongIcon(Thing weapon) => ItemRows.IconPath(ThingManager.GetWeaponData(weapon.id)!.longIcon);

    IEnumerator Closing(Action followUp)
    {
        // The wait outlasts the 0.15 seconds of the drop, so the icon lands before the panel hides
        // and the weapon is used.
        yield return Wait.Seconds(CloseSeconds);
        Node.SetActive(false);
        followUp();
    }

    void RefreshSlots()
    {
        foreach (var slot in panel_Slots.Children)
            RefreshEquip(slot.SiblingIndex + 1, slot);
    }

    void RefreshEquip(int equip, Node slot)
    {
        var isChosen = equip == curIndex + 1;
        var held = ThingManager.GetWeapon(equip);
        slot.Get<Image>()!.LoadSprite(isChosen ? "UI/Hero/EquipBgSelected" : "UI/Hero/EquipBg");
        slot.Image("Img_Equip")
            .LoadSprite(ItemInfoPanel.LabelFolder + (held == thing ? "Label_Unload" : "Label_Equip"));

        var icon = slot.Image("Img_Icon");
        // The weapon being placed is hidden in its own slot; another weapon stays visible, dimmed
        // where it would be replaced.
        icon.Node.SetActive(held is not null && held != thing);
        icon.Alpha = isChosen ? ReplacedAlpha : 1;
        if (held is not null)
            icon.LoadSprite(LongIcon(held));

        var floating = slot.Image("Img_FloatIcon");
        floating.LoadSprite(LongIcon(thing));
        floating.Node.SetActive(isChosen);
        // Back to normal size first, so that the growth starts from 1 on each refresh.
        floating.Node.LocalScale = Vector3.One;
        if (isChosen)
            floating.Node.ScaleTo(FloatScale, FloatSeconds);
    }
}
