using static Duskhold.Tools.Outing;

namespace Duskhold.Tools;

// Where to go next.
public sealed partial class ChapterOne
{
    const int ParkSpot = 203001;
    const int MillerSpot = 203002;
    const int WorkshopSpot = 203004;
    const int HospitalSpot = 203010;

    /// <summary>The cluster of the places that can be reached on foot.</summary>
    const int Neighbourhood = 1;

    /// <summary>Duke leaves the park at noon.</summary>
    const int LatestMeeting = TimeManager.NOON - 30;

    /// <summary>The power with which the hero sets out for a battle.</summary>
    const float FightingFit = 90;

    /// <summary>With less food than this, in satiety, finding more comes first.</summary>
    const float LowLarder = 60;

    /// <summary>On Hell Miller is gone to while a day's food is left, since the trip takes half of one.</summary>
    const float ScarceLarder = 100;

    /// <summary>The hospital's packs are too much for the dagger.</summary>
    static bool IsWellArmed => SelfCare.Wielded is { id: not Items.Dagger };

    int NextSpot() =>
        Mission(StoryConst.MISSION_CAR) == CarTaken
            ? HomeSpot
            : FirstInReach(Errands().Where(spot => spot != ParkSpot || ArrivalAt(spot) <= LatestMeeting));

    /// <summary>The spots that there is a reason to go to, the most pressing first.</summary>
    IEnumerable<int> Errands()
    {
        int[] unsearched =
        [
            .. InReach
                .Where(spot =>
                    WorldMapSystem.Instance.GetPlayerAreaSpot(spot)!.mapClusterID == Neighbourhood
                    && !forager.HasSearched(spot)
                )
                .DauntingLast(forager),
        ];
        bool isShort = IsShort;
        // Each deal takes Miller a step nearer the end of his hoard.
        if (
            (isShort || bargainer.Deals == 0)
            && Here == HomeSpot
            && IsWorthTrading
            && !(IsScarce && fruitlessDay == Day)
        )
            yield return MillerSpot;
        // A first visit to the hospital brings Miller's house to light, and one to his house a place beyond it. On Hell
        // every meal counts, so both are looked at early; a hero not yet armed for the hospital leaves it at once.
        foreach (int spot in (int[])[HospitalSpot, MillerSpot])
        {
            if (IsScarce && !HasBeenTo(spot) && WorldMapSystem.Instance.GetPlayerAreaSpot(spot) != null)
                yield return spot;
        }
        // A hero with nothing to eat goes for food before he goes for the story. On Hell the car is the way out of the
        // famine, so it is not put off for the furniture, nor for a Miller who had nothing fit to eat today.
        bool isFamished = Scarcity.IsFamished;
        if (
            (!isShort || (IsScarce && !isFamished))
            && IsWellArmed
            && StorySpot(isPrepared: IsScarce || Housekeeper.IsFurnished || unsearched.Length == 0) is { } next
            && !(IsScarce && forager.HasBeatenBack(next, Scarcity.DaysToLick))
        )
            yield return next;
        foreach (int spot in unsearched)
            yield return spot;
        if (StorySpot(isPrepared: true) is { } last)
            yield return last;
    }

    static bool HasBeenTo(int spot) => WorldMapSystem.Instance.GetPlayerAreaSpot(spot) is { IsSearched: true };

    static bool IsShort => SelfCare.Larder < (IsScarce ? ScarceLarder : LowLarder);

    /// <summary>The goods are worth a deal that brings Miller's hoard a step nearer its end.</summary>
    static bool IsWorthTrading => Bargainer.HasGoods(IsScarce && Bargainer.TakesLittle(IsShort, isHoarding: true));

    int? StorySpot(bool isPrepared) =>
        !IsTrusted ? HospitalSpot
        : Mission(StoryConst.MISSION_CAR) == 0 || Mission(StoryConst.MISSION_FAMINE_FIGHT) > 0 ? ParkSpot
        : !ThingManager.HasThing(Items.RepairTools) ? HospitalSpot
        : !ThingManager.HasThing(Items.EngineParts) ? WorkshopSpot
        : isPrepared && (bargainer.Deals > 0 || HasNothingForMiller()) && Here == HomeSpot && IsFitForFamine ? ParkSpot
        : null;

    /// <summary>
    /// Whether the hero, with the car's parts in hand, the neighbourhood searched and no deal yet, has nothing that
    /// Miller would take: waiting for a deal then kept him at home until he starved, so he goes on with the story.
    /// </summary>
    bool HasNothingForMiller()
    {
        // The errands end with the story's spot, which asks this again.
        if (isAskingMiller || IsWorthTrading)
            return false;
        isAskingMiller = true;
        try
        {
            if (Errands().Any(spot => spot != ParkSpot && spot != HomeSpot))
                return false;
        }
        finally
        {
            isAskingMiller = false;
        }
        wentOnWithoutADeal = true;
        return true;
    }

    bool isAskingMiller;

    /// <summary>The hero went on to Famine without having traded, having had nothing that Miller would take.</summary>
    bool wentOnWithoutADeal;

    /// <summary>
    /// Handing over the parts brings Famine, which on Hell outlasts a hero who sets out hurt; so he goes only in nearly
    /// full strength, whatever a night's hunger has left of his most power. With nothing left to eat, the car is the
    /// only way to food, and he goes with the most that hunger leaves him.
    /// </summary>
    static bool IsFitForFamine =>
        !IsScarce
        || (
            PlayerData.Instance is var body
            && body.curPower >= (SelfCare.Larder > 0 ? FightingFit : Math.Min(FightingFit, body.curMaxPower - 1))
        );
}
