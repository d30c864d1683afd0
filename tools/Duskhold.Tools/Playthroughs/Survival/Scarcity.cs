namespace Duskhold.Tools;

/// <summary>How a careful survivor plays the hardest difficulty, where food is short and every fight costs dear.</summary>
public static class Scarcity
{
    /// <summary>The days for which a place that has sent the hero fleeing is left for others.</summary>
    public const int DaysToLick = 2;

    /// <summary>A hero who has not got the medicine for a boss after so many days of a chapter goes without.</summary>
    public const int DaysToPrepare = 16;

    /// <summary>The power that the medicine in the stores must give back in a boss fight: four doses of first aid.</summary>
    const float BattleMedicine = 240;

    /// <summary>
    /// Below this share of its durability the fence is mended: a fallen fence is the end, and the last chapters' hordes
    /// take more than a quarter of a reinforced one in a night.
    /// </summary>
    public const float WornFence = 0.9f;

    /// <summary>With no food in store the hero sets out with this much power, since staying at home is starving.</summary>
    public const float Famished = 45;

    /// <summary>
    /// The cooked meals that give back power. A boss outlasts all the medicine there is, and a larder that has filled up
    /// by then is worth more in its room than at the table.
    /// </summary>
    public static int[] BattleFood { get; } = [Items.FineDinner, Items.MeatSoup, Items.VegetableSoup];

    public static bool IsBattleFood(Thing thing) => IsScarce && BattleFood.Contains(thing.id);

    public static bool IsScarce => PlayerData.Instance.difficulty == PlayerData.Difficulty_Hell;

    /// <summary>About the satiety that a night's sleep, from the evening to dawn, burns here.</summary>
    const float NightsHunger = 40;

    /// <summary>About the mood that a night's sleep burns here.</summary>
    const float NightsGloom = 25;

    /// <summary>
    /// A mood that runs out drains the hero's power as hunger does, and here a night's sleep can see it out: such a hero
    /// cheers up before he does anything else at home, however tired.
    /// </summary>
    public static bool IsDespairing => IsScarce && PlayerData.Instance.curMood < NightsGloom;

    /// <summary>
    /// Tells whether the hero would wake starved: nothing to eat at home and too little in him for the night. Such a hero
    /// naps short and goes for food while any of the day is left, since a night at home is the end of him.
    /// </summary>
    public static bool FacesHungryNight =>
        IsScarce && SelfCare.Larder == 0 && PlayerData.Instance.curBellyfull < NightsHunger;

    /// <summary>
    /// The hero starved to death, and the retry has put him back at home on the same day with the same empty larder.
    /// Doing as he did is starving again, so he sets out for food at once, whatever his strength and the hour.
    /// </summary>
    public static bool IsDesperate =>
        IsScarce && Run.State<Starving>() is { Day: var day } && day == Outing.Day && SelfCare.Larder == 0;

    /// <summary>
    /// Nothing to eat at home and nothing left in him, or starved already on this day. Rest only drains such a hero, and
    /// the food of a place is his one hope: he stays to search it however battered, and runs from the dead there.
    /// </summary>
    public static bool IsStarving =>
        IsScarce && SelfCare.Larder <= 0 && (PlayerData.Instance.curBellyfull <= 0 || IsDesperate);

    /// <summary>The hero would wake starved, or has starved already on this day.</summary>
    public static bool IsFamished => FacesHungryNight || IsDesperate;

    /// <summary>Remembers a game over that hunger brought about, for the retry that follows.</summary>
    public static void OnGameOver() =>
        Run.State<Starving>().HasStarved = IsScarce && PlayerData.Instance.curBellyfull <= 0;

    /// <summary>After the retry of a death by hunger, the day that the save has put the hero back to is a desperate one.</summary>
    public static void OnRetry()
    {
        var starving = Run.State<Starving>();
        if (starving.HasStarved)
            starving.Day = Outing.Day;
        starving.HasStarved = false;
    }

    /// <summary>A boss here outlasts two doses of first aid, so the hero waits for more, of whatever kind.</summary>
    public static bool IsReadyForBattle =>
        Worth.Punch(SelfCare.Wielded) >= ThingManager.GetWeaponData(Items.Machete)!.damage && HasBattleMedicine;

    public static bool HasBattleMedicine =>
        ThingManager
            .playerThingList.Where(thing => thing.id is Items.FirstAid or Items.Poultice)
            .Sum(thing => thing.count * Worth.Gain(thing, Worth.Need.Power)) >= BattleMedicine;

    /// <summary>
    /// A boss here outlasts all the medicine there is against anything lighter than the heavy weapons of the fitter's
    /// bench, which break off its blows; the hardest hitting first.
    /// </summary>
    public static int[] HeavyWeapons { get; } = [Items.Sledgehammer, Items.FireAxe];

    /// <summary>The materials of the heavy weapons still to be made, which the south seldom yields.</summary>
    public static IEnumerable<Ingredient> HeavyWeaponMakings =>
        IsScarce
            ? HeavyWeapons
                .Where(weapon =>
                    !Stores.Owns(weapon) && ThingManager.GetWeaponData(weapon)!.damage > Worth.Punch(SelfCare.Wielded)
                )
                .SelectMany(weapon => MakeSystem.GetMakeData(weapon)!.Materials)
            : [];

    /// <summary>
    /// What the hardest hitting heavy weapon that would be a step up still takes: its materials, and the count of things
    /// that its lessons call for, such as the technical manuals that the second lesson in metalwork is learnt from.
    /// </summary>
    public static IEnumerable<Ingredient> HeavyWeaponNeeds =>
        IsScarce
        && HeavyWeapons.FirstOrDefault(weapon =>
            !Stores.Owns(weapon) && ThingManager.GetWeaponData(weapon)!.damage > Worth.Punch(SelfCare.Wielded)
        )
            is not 0
                and var next
            ? MakeSystem.GetMakeData(next)!.Materials.Concat(LessonCounts(next))
            : [];

    static IEnumerable<Ingredient> LessonCounts(int learning) =>
        LearnSystem.IsLearned(learning) || LearnSystem.GetLearnData(learning) is not { } lesson
            ? []
            : lesson.skillConditions.SelectMany(condition =>
                condition.type switch
                {
                    LearnSystem.NeedsItemCount => [new Ingredient(condition.id, condition.count)],
                    LearnSystem.NeedsLesson => LessonCounts(condition.id),
                    _ => (IEnumerable<Ingredient>)[],
                }
            );

    /// <summary>
    /// Whatever the fitter's bench or a heavy weapon is made of, past the wood and scrap that the home keeps anyway: one
    /// meal from a trader is not worth the weapon that a boss calls for.
    /// </summary>
    public static bool IsWeaponMaking(int item) =>
        IsScarce
        && item is not (Items.Wood or Items.Scrap)
        && HeavyWeapons
            .Append(Items.FittersBench)
            .Any(made => MakeSystem.GetMakeData(made)!.materialIDs.Contains(item));

    /// <summary>Puts the spots that have lately sent the hero fleeing after the others, each group in its order.</summary>
    public static IEnumerable<int> DauntingLast(this IEnumerable<int> spots, Forager forager) =>
        IsScarce ? spots.OrderBy(spot => forager.HasBeatenBack(spot, DaysToLick)) : spots;

    sealed class Starving
    {
        public bool HasStarved;
        public int Day = -1;
    }
}
