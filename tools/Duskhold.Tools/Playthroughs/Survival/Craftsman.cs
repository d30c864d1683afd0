namespace Duskhold.Tools;

/// <summary>Makes, cooks and mends at home, after the lessons that it takes. Each method does one job, and tells whether it could.</summary>
public sealed class Craftsman(Pilot pilot)
{
    /// <summary>Materials that can be made from others when none are found.</summary>
    static readonly int[] Parts = [Items.Nails, Items.Rope, Items.Charcoal, Items.MachineParts, Items.SteelPipe];

    public bool Make(int item)
    {
        var recipe = MakeSystem.GetMakeData(item)!;
        // What the work's button would refuse: too little, no power for it, or as many as may be had.
        if (!MakeSystem.CanMake(recipe) || MakeSystem.OwnsLimit(recipe))
            return false;
        if (!MakeSystem.IsLearned(recipe))
            return Study(item);
        if (!IsMadeAt(recipe, BuildingPosition.WORKBENCH))
            return Cook(recipe);
        pilot.Make(item);
        return true;
    }

    /// <summary>Makes one of the missing parts, if nothing else is missing.</summary>
    public bool MakePartFor(List<Ingredient> cost)
    {
        var missing = cost.FindAll(each => each.IsShort);
        return missing.Count > 0 && missing.TrueForAll(each => Parts.Contains(each.Id)) && Make(missing[0].Id);
    }

    /// <param name="below">The share of its durability under which the thing is mended.</param>
    public bool Mend(Thing? thing, float below)
    {
        if (thing == null || ThingManager.GetDurablePercent(thing) >= below || !ThingManager.CanRepair(thing, out _))
            return false;
        if (MakeSystem.GetMakeData(thing.id) is { } recipe && !MakeSystem.IsLearned(recipe))
            return Study(thing.id);
        pilot.Repair(thing.id);
        return true;
    }

    static bool IsMadeAt(MakeData recipe, int position) =>
        recipe.makePlatformID1s.Contains(ThingManager.GetBuilding(position)?.id ?? 0);

    /// <summary>The lesson itself, or else the earlier one that it waits for; 0 when neither can be had yet.</summary>
    static int NextLesson(int id)
    {
        if (LearnSystem.IsLearned(id) || LearnSystem.GetLearnData(id) is not { } lesson)
            return 0;
        if (LearnSystem.IsCanLearn(lesson))
            return id;
        var unmet = lesson.skillConditions.FindAll(each => !LearnSystem.IsMet(each));
        return unmet.Count > 0 && unmet.TrueForAll(each => each.type == LearnSystem.NeedsLesson)
            ? NextLesson(unmet[0].id)
            : 0;
    }

    bool Study(int item)
    {
        int lesson = NextLesson(item);
        if (lesson != 0)
            pilot.Learn(lesson);
        return lesson != 0;
    }

    bool Cook(MakeData recipe)
    {
        bool suitsBrazier = recipe.makePlatformID2s is [not 0, ..] && ThingManager.HasThing(Items.Brazier, true);
        var fire = ThingManager.GetBuildingFunction(BuildingPosition.BRAZIER);
        if (IsMadeAt(recipe, BuildingPosition.COOKING))
            pilot.Cook(BuildingPosition.COOKING, recipe.itemID);
        else if (suitsBrazier && ThingManager.IsBrazierBurning())
            pilot.Cook(BuildingPosition.BRAZIER, recipe.itemID);
        else if (suitsBrazier && ThingManager.GetThingAllCount(Items.Wood) >= ChooseBurningView.WoodPerHour(fire!))
            pilot.LightFire(1);
        else
            return false;
        return true;
    }
}
