/*
 * Draws the ring around a building's icon. OnBuildingChanged picks the value to show by the
 * building's position, ShowFence handles the fence, and both end in ShowBar, which sets fill,
 * colour and direction.
 */
namespace Duskhold.Game.Shelter;

// The ring around an icon, which shows fuel, growth or wear.
public sealed partial class BuildingMenu
{
    static readonly Color Dwindling = Color.Parse("#c67626");
    static readonly Color Charged = Color.Parse("#00e91b");
    static readonly Color Growing = Color.Parse("#55a00c");

    [Child]
    Image fill = null!;

    /// <summary>The ring turns from white to red as the fence weakens, and is hidden while it is whole or down.</summary>
    public void ShowFence(Thing fence)
    {
        // The share also sets green and blue: 0.25 gives (1, 0.25, 0.25), a strong red.
        var condition = ThingManager.GetDurablePercent(fence);
        ShowBar(condition, new Color(1, condition, condition, 1));
        // Must follow ShowBar, which turns the ring on every time.
        fill.Node.SetActive(condition is > 0 and < 1);
        Icon.Find("Background")!.Get<Image>()!.LoadSprite(condition > 0 ? "UI/Menu/Fence" : "UI/Menu/BrokenFence");
    }

    void OnBuildingChanged(int position)
    {
        // Ignores changes at other positions, and a position without a building.
        if (position != buildingPosition || ThingManager.GetBuilding(position) is not { } building)
            return;
        if (position == BuildingPosition.ALTERNATOR)
            ShowGenerator(building);
        else if (position == BuildingPosition.GREENHOUSE)
            ShowGrowth(PlantSystem.GetPlayerPlant());
        else if (position == BuildingPosition.WATERFILTER)
            ShowBar(ThingManager.GetDurablePercent(building), Dwindling);
    }

    void ShowGenerator(Thing generator)
    {
        // Battery charge shows only once durability is used up. Testing the capacity avoids
        // dividing by zero, and the cast keeps the fraction: 30 of 120 gives 0.25.
        var capacity = ThingManager.GetItemBuildData(generator.id)!.BatteryCapacity;
        if (generator.durable <= 0 && capacity > 0)
            ShowBar((float)generator.battery / capacity, Charged);
        else
            ShowBar(ThingManager.GetDurablePercent(generator), Dwindling);
    }

    /// <summary>
    /// While growing, a share left of 0.7 fills 0.3. Afterwards the share left is drawn directly,
    /// counterclockwise.
    /// </summary>
    void ShowGrowth(PlayerPlant? bed)
    {
        if (bed is null)
            fill.Node.SetActive(false);
        else if (bed.IsGrowing)
            ShowBar(1 - bed.ShareLeft, Growing);
        else
            ShowBar(bed.ShareLeft, Dwindling, clockwise: false);
    }

    void ShowBar(float amount, Color color, bool clockwise = true)
    {
        fill.Node.SetActive(true);
        (fill.FillAmount, fill.Color, fill.Clockwise) = (amount, color, clockwise);
    }
}
