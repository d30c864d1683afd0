/*
 * Show brings a position's block into line with the building that now stands there. It has the
 * prefab built, runs the extra work that certain positions need, then switches on the child named
 * by the item id. Afterwards it flags the map for a refresh and hands the block to the position's
 * menu for its outline. The build has to come first, since the later steps look models up among
 * the block's children.
 */
namespace Duskhold.Game.Shelter;

/// <summary>Switches on the model of a building in the home, in the state that the building is in.</summary>
static class BuildingModels
{
    const int FireSoundSlot = 0;

    /// <summary>The block holds a child for each building of its position, named by item id.</summary>
    public static void Show(Thing building, Node block)
    {
        var item = building.Item;
        BuildOnDemand(item);
        switch (item.position)
        {
            case BuildingPosition.TRAP:
                ResetTrapBuilding(block);
                break;
            case BuildingPosition.KENNEL when ResManager.dlcId == ResManager.DLC_ID_EM:
                StoryManager.instance.SetMissionState(StoryManager.MISSION_ID_HAS_DOG, 1);
                StoryManager.instance.SetMissionState(StoryManager.MISSION_DLC郊外台子塌0没有1塌, 1);
                break;
            case BuildingPosition.CAR:
                EventManager.Instance.FireEvent(EventManager.EVENT_ID_CAR_CHANGED);
                break;
            case BuildingPosition.GREENHOUSE:
                block.Find($"{item.itemID}")?.GetOrAdd<CropBeds>();
                break;
            case BuildingPosition.BRAZIER:
                ShowFire(block.Find($"{item.itemID}"), building.costTime != 0);
                break;
        }
        foreach (var model in block.Children)
        {
            // Items with a priority above 0 replace one another, so the other models are switched
            // off; with priority 0 the siblings stay as they are, and several can show at once.
            if (IsModelOf(model, item.itemID))
                ShowModel(building, model);
            else if (item.priority > 0)
                model.SetActive(false);
        }
        LevelMap.Instance.needRefreshDynamicBlocks = true;
        BuildingMenu.At(item.position)?.Outline(block);
    }

    /// <summary>Each child of the block is a trap slot, holding a model for each kind of trap.</summary>
    static void ResetTrapBuilding(Node block)
    {
        // Slots and trap states are paired by their order, and Zip stops at the shorter of the
        // two, so a surplus slot keeps its look.
        foreach (var (slot, trap) in block.Children.Zip(DefendSystem.Instance.GetTrapStates()))
        {
            slot.SetActive(trap.id != 0);
            foreach (var model in slot.Children)
            {
                model.SetActive(IsModelOf(model, trap.id));
                if (model.Active)
                    model.GetInChildren<Animator>()?.SetBool("Attack", trap.used);
            }
        }
    }

    static void BuildOnDemand(ItemData item)
    {
        // Position 7 and item 701 would give DynamicBlocks/Building7/701. Traps ask for the whole
        // position instead, because their slots can hold different kinds at once.
        var path = $"DynamicBlocks/Building{item.position}";
        var builder = LevelBuilder.instance.cellRoot?.Children[0].Get<PrefabBuilder>();
        builder?.BuildInclude(item.position == BuildingPosition.TRAP ? path : $"{path}/{item.itemID}");
    }

    static bool IsModelOf(Node model, int itemID) => int.TryParse(model.Name, out var id) && id == itemID;

    static void ShowModel(Thing building, Node model)
    {
        var position = building.Item.position;
        model.SetActive(true);
        var menu = BuildingMenu.SetIconVisible(position, true);
        menu?.Node.SetActive(position != BuildingPosition.KENNEL || !Dog.dead);
        if (position != BuildingPosition.FENCE)
            return;
        ShowFenceDamage(building, model);
        menu?.ShowFence(building);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_FENCE_CHANGED);
    }

    /// <summary>The model's children are the stages of damage; the fence's parameters are their falling thresholds.</summary>
    static void ShowFenceDamage(Thing fence, Node model)
    {
        var thresholds = ThingManager.GetItemBuildData(fence.id)!.function;
        // Counts down from the worst stage. With thresholds 60 and 30, a durable of 45 starts at
        // stage 2, passes 30 to reach 1 and stops there, being below 60; 60 or more gives 0, and
        // less than 30 stays at 2.
        var stage = thresholds.paras.Length;
        while (stage > 0 && fence.durable >= thresholds.Int(stage - 1))
            stage--;
        // Two thresholds make three stages, hence the inclusive bound; the check on Children.Count
        // covers a model with fewer children.
        for (var i = 0; i <= thresholds.paras.Length && i < model.Children.Count; i++)
            model.Children[i].SetActive(i == stage);
    }

    /// <summary>
    /// The sound follows the fire even where the model is null; only the flames need the node.
    /// </summary>
    static void ShowFire(Node? model, bool burns)
    {
        if (burns)
            AudioManager.PlayBackgroundMusic(AudioManager.SOUND_ID_BRAZIER, FireSoundSlot, -1);
        else
            AudioManager.StopBackgroundMusic(AudioManager.SOUND_ID_BRAZIER, FireSoundSlot);

        // Switching the flames off first starts them afresh.
        var fire = model?.FindDeep("BrazierFire");
        fire?.SetActive(false);
        fire?.SetActive(burns);
    }
}
