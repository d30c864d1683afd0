/*
 * Starts and stops the water filter and shows how much water is stored. Whether it runs is kept in
 * the building's own Thing, where a positive costTime means running, and the pictures, toasts and
 * sounds derive from that. The name, durability and tank counts are read on entry only; a press of
 * the button refreshes just the label and lights.
 */
namespace Duskhold.Game.Shelter;

/// <summary>The water filter's switch, and how full its tanks are.</summary>
public sealed class WaterCleanerView : ShelterView
{
    const string Pictures = "UI/WaterCleaner/";

    [Child]
    Image img_GreenLight = null!;

    [Child]
    Image img_RedLight = null!;

    [Child]
    Image img_DistilState = null!;

    [Child]
    Image img_Durable = null!;

    [Child]
    Node img_Bucket = null!;

    [Child]
    Node img_BucketNull = null!;

    [Child]
    Label txt_FilterName = null!;

    [Child]
    Label txt_Bucket1 = null!;

    [Child]
    Label txt_Bucket2 = null!;

    /// <summary>
    /// Looked up anew on each use and taken to exist, so a filter must be built before this view
    /// opens.
    /// </summary>
    static Thing Filter => ThingManager.GetBuilding(BuildingPosition.WATERFILTER)!;
    static bool IsFiltering => Filter.costTime > 0;

    public override void OnEnter()
    {
        base.OnEnter();
        ShowState();
        txt_FilterName.Text = Filter.Item.name;
        img_Durable.FillAmount = ThingManager.GetDurablePercent(Filter);

        var water = ThingManager.GetThingAllCount(ThingManager.WATER_ID);
        var ownTank = ThingManager.GetBuildingFunction(BuildingPosition.WATERFILTER)!.Int(2);
        // One total is split over two tanks, the filter's own first: 14 units with an own tank of
        // 10 show as 10 here and 4 in the storage below.
        txt_Bucket1.Text = string.Format(GameText.FORMAT_BUCKET1_STORAGE, Math.Min(water, ownTank), ownTank);

        var storage = ThingManager.GetBuilding(BuildingPosition.WaterStorage);
        img_Bucket.SetActive(storage is not null);
        img_BucketNull.SetActive(storage is null);
        txt_Bucket2.Text = storage is null
            ? GameText.NOT_MAKE
            : string.Format(
                GameText.FORMAT_BUCKET2_STORAGE,
                storage.Item.name,
                Math.Max(0, water - ownTank),
                ThingManager.GetWaterMax() - ownTank
            );
    }

    public void OnBtn_StartClick()
    {
        if (Filter.durable <= 0)
        {
            Toast(GameText.DURABLE_IS_ZERO);
            return;
        }
        // IsFiltering reads this value back, so the toast and sound below already go by the new
        // state.
        Filter.costTime = IsFiltering ? 0 : 1;
        Toast(IsFiltering ? GameText.START_DISTIL : GameText.STOP_DISTIL);
        AudioManager.PlaySound(
            IsFiltering ? AudioManager.SOUND_ID_START_WATERCLEANER : AudioManager.SOUND_ID_CLOSE_WATERCLEANER
        );
        ShowState();
    }

    void ShowState()
    {
        img_DistilState.LoadSprite(Pictures + (IsFiltering ? "Label_StopDistil" : "Label_StartDistil"));
        img_GreenLight.LoadSprite(Pictures + (IsFiltering ? "GreenLight2" : "GreenLight1"));
        img_RedLight.LoadSprite(Pictures + (IsFiltering ? "RedLight1" : "RedLight2"));
    }
}
