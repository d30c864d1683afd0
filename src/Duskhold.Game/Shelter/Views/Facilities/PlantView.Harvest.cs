/*
 * Handles a greenhouse bed whose plant has stopped growing. OnBedClick clears a dead bed at once,
 * while a ripe one opens a panel with its yields; Choose marks one of them, and OnBtn_HarvestClick
 * adds it to the hero's things and empties the bed. The joystick reaches the same methods through
 * Step. touchIndex names the bed throughout, and harvestIndex the yield.
 */
namespace Duskhold.Game.Shelter;

// Each ripe bed is harvested by itself, for one of the things that its plant can yield.
public sealed partial class PlantView
{
    /// <summary>A plant's name starts with a mark that the harvest's title leaves out.</summary>
    const int NamePrefixLength = 2;

    [Child]
    Node panel_Result = null!;

    [Child]
    Node panel_HarvestItem = null!;

    [Child]
    Label txt_HarvestTip = null!;

    [Child]
    Image img_PlantIcon = null!;

    [Child]
    Image btn_Harvest = null!;

    [Child]
    Label txt_Hint = null!;

    /// <summary>
    /// Both count from 0, with -1 for none.
    /// </summary>
    int touchIndex = -1;
    int harvestIndex = -1;

    static bool needHarvest => PlantSystem.GetPlayerPlant() is { IsGrowing: false };

    public override void OnJoystickInput()
    {
        // While the panel is open the joystick moves only among its choices, so touchIndex still
        // names the bed on offer.
        if (panel_Result.Active)
        {
            if (Step(panel_HarvestItem, harvestIndex, 0) is { } choice)
                Choose(choice);
        }
        else if (needHarvest && touchIndex >= 0 && InputExt.GetButtonUp(InputExt.Triangle))
            OnBedClick(panel_GreenHouse.Children[touchIndex]);
        else if (needHarvest && Step(panel_GreenHouse, touchIndex, GREEN_HOUSE_COL) is { } bed)
        {
            touchIndex = bed;
            ShowTouchedBed();
        }
    }

    public void OnBedClick(Node cell)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        // A bed that is empty or still growing ends here, before touchIndex moves.
        if (PlantSystem.GetPlant(cell.SiblingIndex) is not { IsPlanted: true, IsGrowing: false } bed)
            return;
        touchIndex = cell.SiblingIndex;
        if (bed.Growth == Growth.Ripe)
            OfferHarvest(bed.Data);
        else
            ClearBed(GameText.PLANT_HAS_DEAD);
    }

    public void OnChoiceClick(Node cell)
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_TOUCH_ITEM);
        Choose(cell.SiblingIndex);
    }

    public void OnBtn_HarvestClick()
    {
        if (harvestIndex < 0)
        {
            Toast(GameText.PLEASE_SELECT_HARVEST_ITEM);
            return;
        }
        // Yields builds the list in the same order as OfferHarvest showed it, so the index fits.
        // It is read before ClearBed removes the plant.
        var crop = Yields(PlantSystem.GetPlant(touchIndex).Data)[harvestIndex];
        AudioManager.PlaySound(AudioManager.SOUND_ID_GET);
        ShowResult(false);
        ThingManager.AddThings(Thing.Get(crop.Item.itemID, crop.Count, Thing.InBag));
        ClearBed(string.Format(GameText.FORMAT_HARVEST_THING, crop.Item.name));
    }

    public void OnPanel_ResultClick()
    {
        AudioManager.PlaySound(AudioManager.SOUND_ID_CLOSE_UI);
        ShowResult(false);
    }

    /// <summary>
    /// Pairs IDs and counts by place; Zip stops at the shorter list.
    /// </summary>
    static List<(ItemData Item, int Count)> Yields(PlantData plant) =>
        [.. plant.harvestIDs.Select(ThingManager.Item).Zip(plant.harvestNums)];

    void onJoystickConnected(int connected) => ShowTouchedBed();

    int? Step(Node panel, int index, int columns)
    {
        // A negative answer means no move. It becomes null, so that callers can match index 0 with
        // a plain pattern.
        var next = OnGridJoystickMove(panel, index, columns, -1);
        if (next < 0)
            return null;
        AudioManager.PlaySound(AudioManager.SOUND_ID_JOYSTICK_SELECT);
        return next;
    }

    void ShowTouchedBed()
    {
        // Without a joystick the index is -1, which matches no cell, so the marks go out and the
        // hint is emptied.
        var shown = GameManager.hasJoystick ? touchIndex : -1;
        foreach (var cell in panel_GreenHouse.Children)
            cell.Find("Img_Selected")!.SetActive(cell.SiblingIndex == shown);
        txt_Hint.Text = shown >= 0 && PlantSystem.GetPlant(shown).IsPlanted ? GameText.JS_HINT_HARVEST : "";
    }

    void OfferHarvest(PlantData plant)
    {
        var yields = Yields(plant);
        ShowResult(true);
        txt_HarvestTip.Text = string.Format(GameText.FORMAT_HARVEST, plant.plantName[NamePrefixLength..]);
        img_PlantIcon.LoadSprite(Picture(plant, Growth.Ripe));
        panel_HarvestItem.ShowEach(
            yields,
            (cell, crop) =>
                cell.ShowItem(crop.Item, string.Format(GameText.FORMAT_NAME_AND_COUNT, crop.Item.name, crop.Count))
        );
        // Comes after ShowEach, because Choose marks the cells. A single yield is chosen at once;
        // otherwise -1 keeps the button unready until the player picks.
        Choose(yields.Count == 1 ? 0 : -1);
    }

    /// <summary>The harvest's card lies over the sowing button, whose key does nothing meanwhile: its cap goes with it.</summary>
    void ShowResult(bool shown)
    {
        panel_Result.SetActive(shown);
        panel_Work.Node.Find("Panel_Start/Btn_Plant/Key")?.SetActive(!shown);
    }

    void Choose(int index)
    {
        harvestIndex = index;
        foreach (var cell in panel_HarvestItem.Children)
            SetBagGridSelected(cell, cell.SiblingIndex == index);
        ShowReady(btn_Harvest, index >= 0);
    }

    /// <summary>
    /// Serves both a harvested and a dead bed. touchIndex is kept, so the joystick stays on the
    /// emptied bed.
    /// </summary>
    void ClearBed(string message)
    {
        Toast(message);
        PlantSystem.RemovePlant(touchIndex);
        RefreshBeds();
    }
}
