/*
 * Takes water from the locker for a shower, then lets the base class's Spend pass the minutes and
 * redraw the texts.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The shower.</summary>
public sealed class BathroomView() : PastimeView(BuildingPosition.SHOWER)
{
    [Child]
    Label txt_ShowerWaterSpeed = null!;

    [Child]
    Label txt_WaterCount = null!;

    /// <summary>
    /// Built anew at each read, so its counts are current. The function's value 0 is the minutes,
    /// value 1 the water.
    /// </summary>
    Ingredient Water => new(ThingManager.WATER_ID, Function.Int(1));

    public void OnBtn_ShowerClick()
    {
        if (Water.IsShort)
        {
            Toast(GameText.WATER_NOT_ENOUGH);
            return;
        }
        ThingManager.DeleteThings(Water.Id, Water.Needed, Thing.InLocker);
        StartRoutine(Spend(AudioManager.SOUND_ID_TAKE_A_BATH));
    }

    protected override void RefreshTexts()
    {
        txt_ShowerWaterSpeed.Text = string.Format(GameText.FORMAT_SHOWER_WATER_SPEED, Minutes, Water.Needed);
        txt_WaterCount.Text = string.Format(GameText.FORMAT_STORAGE_WATER_COUNT, Water.Owned);
    }
}
