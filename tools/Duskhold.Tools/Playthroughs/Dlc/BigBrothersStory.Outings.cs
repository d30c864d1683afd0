/*
 * Chooses the hero's next destination in the DLC from the story's mission values, the food in
 * store and the places already searched. NextSpot works it out afresh at each call: a spot forced
 * by the story wins, and otherwise Errands joins StorySpots with the unsearched places for
 * FirstInReach to choose from. Between calls only the forager's record and searchedLobbies carry
 * over; Visit adds to the latter and OnGameOver takes the lost place out again.
 */
using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

// Where to go next.
public sealed partial class BigBrothersStory
{
    const int FactorySpot = 1203505;
    const int LumberYardSpot = 1203506;
    const int FlatsSpot = 1203507;
    const int HotelSpot = 1203508;
    const int SupermarketSpot = 1203509;
    const int SanatoriumSpot = 1203510;
    const int MallSpot = 1203511;
    const int PoliceSpot = 1203512;
    const int ParkSpot = 1203513;
    const int MachineShopSpot = 1203514;

    /// <summary>With less food than this, in satiety, finding more comes first.</summary>
    const float LowLarder = 60;

    /// <summary>
    /// A hive stays on the list of errands while its mission reads 0, and they are offered in this
    /// order.
    /// </summary>
    static readonly (int Spot, int Destroyed)[] Hives =
    [
        (HotelSpot, StoryConst_DLC.MISSION_HOTEL_NEST),
        (SanatoriumSpot, StoryConst_DLC.MISSION_SANATORIUM_NEST),
        (SupermarketSpot, StoryConst_DLC.MISSION_SUPERMARKET_NEST),
    ];

    /// <summary>The places with fog upstairs whose ground floor has been gone through.</summary>
    readonly HashSet<int> searchedLobbies = [];

    /// <summary>The one place to which the story lets the hero go, while there is such.</summary>
    static int? ForcedSpot =>
        Mission(StoryConst_DLC.MISSION_ONLY_SUBURBS) == 1 ? LumberYardSpot
        : Mission(StoryConst_DLC.MISSION_ONLY_HOME) == 1
        || Mission(StoryConst_DLC.MISSION_PREPARE_AT_HOME) == 1
        || Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) is 1 or 3
            ? HomeSpot
        : Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) == 2 ? LumberYardSpot
        : null;

    /// <summary>
    /// The day must have passed: with day 5 recorded this is false on day 5 and true from day 6.
    /// </summary>
    static bool IsRepairOverdue =>
        Mission(StoryConst_DLC.MISSION_POWER_REPAIR) == 1 && Mission(StoryConst_DLC.MISSION_DAY_OF_REPAIR) < Day;

    static bool IsInLobby => Pilot.Level.roomID == AreaPlan.Of(Stage.SceneName).Entrance;

    /// <summary>
    /// Rests on the order of the spot numbers: the police, the park and the machine shop are
    /// 1203512 and above, while the mall, at 1203511, counts as foggy.
    /// </summary>
    static bool IsFogless(int spot) => spot >= PoliceSpot;

    static bool Lacks(int task, int item, int count = 1) =>
        Mission(task) == 1 && ThingManager.GetThingCount(item) < count;

    int NextSpot() =>
        ForcedSpot is not { } forced ? FirstInReach(Errands())
        : Mission(StoryConst_DLC.MISSION_ZIVOV_TAKEN) == 2 ? FirstInReach([forced])
        : forced;

    /// <summary>The spots that there is a reason to go to, the most pressing first.</summary>
    IEnumerable<int> Errands()
    {
        // The park passes the test for fog and so is left out by name. Foggy places are never
        // offered here, only by StorySpots.
        int[] unsearched =
        [
            .. InReach.Where(spot => IsFogless(spot) && spot != ParkSpot && !forager.HasSearched(spot)),
        ];
        // A battle is begun fresh from home, and one finding is taken home before the next is looked for.
        var story = Here == HomeSpot ? StorySpots() : [];
        // Away from home the story list is empty, so the order matters only there: a larder of 59
        // puts searching first, one of 60 the story.
        return SelfCare.Larder < LowLarder ? [.. unsearched, .. story] : [.. story, .. unsearched];
    }

    /// <summary>
    /// The first branch that matches is the only one to answer, so things still to be found come
    /// before the flats. With the mask task at 1, a missing mask means the hotel; a mask and one
    /// filter mean the mall, or the police once the mall's lobby is searched; with both filters the
    /// task no longer holds him back from the flats.
    /// </summary>
    IEnumerable<int> StorySpots()
    {
        if (Lacks(StoryConst_DLC.MISSION_MASK_TASK, Items.MedicalMask))
            yield return HotelSpot;
        else if (Lacks(StoryConst_DLC.MISSION_MASK_TASK, Items.Filter, 2))
            yield return searchedLobbies.Contains(MallSpot) ? PoliceSpot : MallSpot;
        else if (Lacks(StoryConst_DLC.MISSION_GENERATOR_PARTS, Items.ElectriciansTools))
            yield return InReach.Contains(MachineShopSpot) ? MachineShopSpot : PoliceSpot;
        else if (Lacks(StoryConst_DLC.MISSION_GENERATOR_PARTS, Items.Fuse, 3))
            yield return MallSpot;
        else if (
            (
                (int[])
                    [
                        StoryConst_DLC.MISSION_MASK_TASK,
                        StoryConst_DLC.MISSION_CONFRONT_ZADI,
                        StoryConst_DLC.MISSION_GENERATOR_PARTS,
                        StoryManager.MISSION_DLC决战第九1开启2完成,
                    ]
            ).Any(task => Mission(task) == 1)
        )
            yield return FlatsSpot;
        else if (
            Mission(StoryConst_DLC.MISSION_SPIDER_BATTLE) == 1
            && Mission(StoryConst_DLC.MISSION_DAY_OF_SPIDER_PLAN) < Day
        )
            yield return FactorySpot;
        else if (IsRepairOverdue)
            yield return PoliceSpot;
        else if (
            Mission(StoryConst_DLC.MISSION_HIVE_TASK) == 1
            && Mission(StoryConst_DLC.MISSION_DAY_OF_HIVE_TASK) < Day
        )
            foreach (var hive in Hives.Where(hive => Mission(hive.Destroyed) == 0))
                yield return hive.Spot;
    }
}
