/*
 * Lets the player set a number of hours, shows the wood they cost, and on confirmation takes the
 * wood and feeds the brazier. Each change of hours goes through Choose, which stores the number
 * and redraws the texts.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Lighting the brazier: the player chooses the hours and pays the wood.</summary>
public sealed class ChooseBurningView : ShelterView
{
    [Child]
    Label txt_BurnHour = null!;

    [Child]
    Label txt_BurnWood = null!;

    [Child]
    Label txt_Hours = null!;

    int burnHour;

    static int WoodOwned => ThingManager.GetThingAllCount(ThingManager.WOOD_ID);

    /// <summary>The wood that an hour of fire takes, by a brazier's function.</summary>
    public static int WoodPerHour(ItemFunction fire) =>
        fire.Int(0) == 0 ? 0 : fire.Int(1) * TimeManager.HOUR / fire.Int(0);

    public override void OnEnter()
    {
        base.OnEnter();
        Choose(0);
    }

    public void OnBtn_AddClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        // Checks the total for one more hour before choosing it, so an hour that the wood owned
        // cannot cover is refused here.
        if (GetNeedWoodCount(burnHour + 1) <= WoodOwned)
            Choose(burnHour + 1);
        else
            Toast(GameText.WOOD_NOT_ENOUGH);
    }

    public void OnBtn_SubClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLICK);
        Choose(Math.Max(0, burnHour - 1));
    }

    public void OnBtn_AddWoodClick()
    {
        if (burnHour == 0)
        {
            Toast(GameText.PLEASE_SELECT_BURN_TIME);
            return;
        }
        var brazier = ThingManager.GetBuilding(BuildingPosition.BRAZIER)!;
        ThingManager.DeleteThings(ThingManager.WOOD_ID, GetNeedWoodCount(burnHour), Thing.InLocker);
        // Subtracts rather than sets, so the hours come on top of what costTime already holds.
        brazier.costTime -= burnHour * TimeManager.HOUR;
        ThingManager.ResetBuilding(brazier);
        OnBtn_CloseClick();
    }

    /// <summary>
    /// The rate per hour is already rounded down: 5 wood for two hours gives 2 an hour, so 4 hours
    /// cost 8.
    /// </summary>
    static int GetNeedWoodCount(int hours) =>
        hours * WoodPerHour(ThingManager.GetBuildingFunction(BuildingPosition.BRAZIER)!);

    void Choose(int hours)
    {
        burnHour = hours;
        txt_BurnHour.Text = hours.ToString();
        txt_Hours.Text = Content.Load<Labels>(Labels.Path)!.Counted("Hours", hours);
        txt_BurnWood.Text = $"{GetNeedWoodCount(hours)}/{WoodOwned}";
    }
}
