/*
 * Shows the greenhouse's beds and sows the plant of the chosen tab. OnEnter fills plantIDs for the
 * building's level, picks the tab and draws everything, while a tab click redraws only the seeds.
 * OnBtn_PlantClick checks the plant and its seeds, then starts Planting, which ends in
 * RefreshBeds. PlantSystem holds what grows, so the view redraws from it after sowing and after
 * harvesting.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The greenhouse: its beds, and a tab for each plant that can be sown.</summary>
public sealed partial class PlantView : ShelterView
{
    const int GREEN_HOUSE_COL = 3;

    /// <summary>The plants of the greenhouse's level, one for each tab.</summary>
    readonly List<int> plantIDs = [];

    [Child]
    Node panel_GreenHouse = null!;

    [Child]
    Node panel_Tags = null!;

    [Child]
    Node panel_Seeds = null!;

    [Child]
    WorkPanel panel_Work = null!;

    [Child]
    Image btn_Plant = null!;

    [Child]
    Image img_PlantState = null!;

    [Child]
    Node Img_GradeInsufficient = null!;

    [Child]
    Image img_LiveTimeProgress = null!;

    [Child]
    Label txt_BuildingName = null!;

    [Child]
    Label txt_LiveTime = null!;

    [Child]
    Label txt_PlantName = null!;

    [Child]
    Label txt_SurvivalPer = null!;

    [Child]
    Label txt_Description = null!;

    [Child]
    Label txt_CostTime = null!;

    /// <summary>
    /// An index into plantIDs. SetNextTag must have set it before RefreshSeeds reads it, since -1
    /// would throw.
    /// </summary>
    int curTag = -1;

    public override void OnEnter()
    {
        base.OnEnter();
        var greenhouse = ThingManager.GetBuilding(BuildingPosition.GREENHOUSE)!.Item;
        txt_BuildingName.Text = greenhouse.name;
        // The list must not end up empty, as its count is the divisor below. With 4 plants a
        // level, growing plant 6 opens tab 6 % 4 = 2; no plant gives tab 0.
        PlantSystem.GetPlantIDs(plantIDs, greenhouse.priority);
        ShowResult(false);
        touchIndex = needHarvest ? 0 : -1;

        // The table has a block of the same plants for each level, so the tab is the plant's place in its block.
        SetNextTag(panel_Tags, ref curTag, Math.Max(0, PlantSystem.IsPlanting()) % plantIDs.Count);
        RefreshBeds();
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    public override void OnExit()
    {
        base.OnExit();
        EventManager.Instance.RemoveRegistEvent(EventManager.EVENT_ID_JOYSTICK_CONNECTED, onJoystickConnected);
    }

    public void OnBtn_TagClick(Node tab)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCHTAG);
        if (SetNextTag(panel_Tags, ref curTag, tab.SiblingIndex))
            RefreshSeeds();
    }

    public void OnBtn_PlantClick()
    {
        if (PlantSystem.IsPlanting() >= 0)
            return;
        var plant = PlantSystem.GetPlantData(plantIDs[curTag]);
        // Despite its name, plantAble is true for a plant that this greenhouse may not grow;
        // RefreshSeeds reads it the same way.
        if (plant.plantAble)
            Toast(GameText.CUR_LEVEL_GREENHOUSE_CANNOT_PLANT);
        else if (Seeds(plant).Lacking is { } seed)
            Toast(GameText.FORMAT_NOT_ENOUGH, seed.name);
        else
            StartRoutine(Planting(plantIDs[curTag], plant));
    }

    static List<Ingredient> Seeds(PlantData plant) => Ingredient.List(plant.seedIDs, plant.seedNums);

    /// <summary>
    /// The enum's number picks the icon, so grownIcons must be in the order of Growth.
    /// </summary>
    static string Picture(PlantData plant, Growth growth) => "UI/Plant/" + plant.grownIcons[(int)growth];

    IEnumerator Planting(int plantID, PlantData plant)
    {
        // The seeds are paid before the work starts, and the beds are filled only once it is over.
        Seeds(plant).Pay();
        AudioManager.PlaySound(AudioManager.SOUND_ID_PLANT);
        yield return panel_Work.Work(plant.plantTime);
        // Drops the joystick's mark, and must come before RefreshBeds, which draws it.
        touchIndex = -1;
        PlantSystem.Plant(plantID);
        RefreshBeds();
    }

    void RefreshBeds()
    {
        foreach (var (i, cell) in panel_GreenHouse.Children.Index())
            ShowBed(cell.Image("Img_Icon"), PlantSystem.GetPlant(i));
        ShowLifeLine(PlantSystem.GetPlayerPlant());
        ShowTouchedBed();
        // The sowing button depends on whether anything is planted, so the seeds are redrawn with
        // the beds.
        RefreshSeeds();
    }

    static void ShowBed(Image icon, PlayerPlant bed)
    {
        icon.Node.SetActive(bed.IsPlanted);
        if (!bed.IsPlanted)
            return;
        icon.LoadSprite(Picture(bed.Data, bed.Growth));
        icon.Finish = bed.Growth == Growth.Ripe ? Finish.YellowGlow : Finish.Plain;
    }

    /// <summary>
    /// With no plant the bar is empty and the label plain; otherwise IsGrowing decides which
    /// countdown is shown.
    /// </summary>
    void ShowLifeLine(PlayerPlant? bed)
    {
        img_LiveTimeProgress.FillAmount = bed?.ShareLeft ?? 0;
        txt_LiveTime.Text = bed is null
            ? GameText.LIVE_TIME
            : string.Format(
                bed.IsGrowing ? GameText.FORMAT_LIVE_COUNTDOWN : GameText.FORMAT_SURVIVAL_COUNTDOWN,
                TimeManager.GetFormateTime(bed.MinutesLeft)
            );
    }

    void RefreshSeeds()
    {
        var plant = PlantSystem.GetPlantData(plantIDs[curTag]);
        txt_PlantName.Text = plant.plantName;
        txt_Description.Text = plant.bewrite;
        txt_SurvivalPer.Text = string.Format(GameText.FORMAT_PERCENT, plant.survivalChance);
        txt_CostTime.Text = string.Format(GameText.FORMAT_COST_TIME2, TimeManager.GetFormateTime1(plant.plantTime));
        panel_Seeds.ShowIngredients(Seeds(plant));

        var planted = PlantSystem.IsPlanting();
        Img_GradeInsufficient.SetActive(plant.plantAble);
        // With plant 6 in the beds, only its own tab offers the panel, and even there the button
        // is not ready. With nothing planted, each permitted plant is offered.
        panel_Work.Offer(!plant.plantAble && (planted < 0 || planted == plantIDs[curTag]));
        ShowReady(btn_Plant, planted < 0);
        img_PlantState.LoadSprite(planted < 0 ? "UI/Plant/Label_Plant" : "UI/Plant/Label_HavePlanted");
    }
}
