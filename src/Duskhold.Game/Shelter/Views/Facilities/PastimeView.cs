/*
 * Runs a timed stay at the building in the given position: Spend marks it as in use, lets the work
 * panel pass the minutes, and clears the mark. Subclasses start Spend and fill in the texts.
 */
namespace Duskhold.Game.Shelter;

/// <summary>A facility at which the hero spends time. It does him good, and wears, only while he is at it.</summary>
public abstract class PastimeView(int position) : ShelterView
{
    [Child]
    WorkPanel panel_Work = null!;

    [Child]
    Image img_Facility = null!;

    protected ItemFunction Function => ThingManager.GetBuildingFunction(position)!;
    protected int Minutes => Function.Int(0);

    public override void OnEnter()
    {
        base.OnEnter();
        img_Facility.LoadSprite(ThingManager.GetBuilding(position)!.Item.Icon);
        panel_Work.Offer();
        RefreshTexts();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Clears the mark also when the view is closed before Spend has reached its end.
        SetInUse(false);
    }

    protected abstract void RefreshTexts();

    protected IEnumerator Spend(int soundID, int lapse = WorkPanel.UsualLapse)
    {
        AudioManager.PlaySound(soundID);
        SetInUse(true);
        yield return panel_Work.Work(Minutes, lapse);
        SetInUse(false);
        RefreshTexts();
    }

    void SetInUse(bool inUse) => ThingManager.GetBuilding(position)?.costTime = inUse ? 1 : 0;
}
