namespace Duskhold.Game.Shelter;

/// <summary>Shows how long the generator's fuel and its battery will last.</summary>
public sealed class AlternatorView : ShelterView
{
    [Child]
    Label txt_AlternatorTime = null!;

    [Child]
    Label txt_BatteryTime = null!;

    [Child]
    Image img_AlternatorDurable = null!;

    [Child]
    Image img_BatteryDurable = null!;

    [Child]
    Node img_BatteryNone = null!;

    /// <summary>Holds the battery's picture, bar and time, and the arrow.</summary>
    [Child]
    Node img_Battery = null!;

    [Child]
    Node img_ElectricArrow = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        var generator = ThingManager.GetBuilding(BuildingPosition.ALTERNATOR)!;
        var row = ThingManager.GetItemBuildData(generator.id)!;
        txt_AlternatorTime.Text = RunningTime(generator.durable, row);
        img_AlternatorDurable.FillAmount = ThingManager.GetDurablePercent(generator);

        var hasBattery = row.BatteryCapacity > 0;
        img_BatteryNone.SetActive(!hasBattery);
        img_Battery.SetActive(hasBattery);
        if (!hasBattery)
            return;
        txt_BatteryTime.Text = RunningTime(generator.battery, row);
        img_BatteryDurable.FillAmount = (float)generator.battery / row.BatteryCapacity;

        // Once the fuel is gone, the current flows out of the battery.
        img_ElectricArrow.LocalScale = new Vector3(generator.durable > 0 ? 1 : -1, 1, 1);
    }

    static string RunningTime(int energy, ItemBuildData row)
    {
        var minutes = row.consumeNum == 0 ? 0 : energy * row.consumeTime / row.consumeNum;
        return string.Format(GameText.FORMAT_BATTERY_TIME, minutes / 60, minutes % 60);
    }
}
