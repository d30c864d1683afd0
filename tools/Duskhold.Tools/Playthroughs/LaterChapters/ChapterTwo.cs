/*
 * Turns the state of the second chapter's missions and of the hero's stores into errands and
 * traders. Story and Traders are iterators that read that state as they are enumerated, so their
 * offers change as soon as a mission or the stores do. Talks and handovers in the park go through
 * CentralPark, and the bomb is used through PowerPlant. The chapter counts as finished once the
 * game's chapter id reaches the third.
 */
using static Duskhold.Tools.CentralPark;

namespace Duskhold.Tools;

/// <summary>From the car to the fall of the fence: Float and Loke, the three parts of the bomb, and War.</summary>
public sealed class ChapterTwo(Pilot pilot, Forager forager) : LaterChapter(pilot, forager)
{
    const int ThirdChapter = 200003;

    const int BombReady = 2;
    const int Laboratory = 204102;
    const int HandOverEquipment = 506201;

    /// <summary>
    /// Each part is paired with the spot that is scoured for it. Story reads the list twice, to
    /// seek what is lacking and to hand over the full set.
    /// </summary>
    static readonly (int Item, int Spot)[] BombParts =
    [
        (Items.CircuitBoards, 203114),
        (Items.MobilePhone, 203116),
        (Items.Detonators, 203115),
    ];

    readonly CentralPark park = new(pilot);
    readonly PowerPlant plant = new(pilot);

    public override bool IsFinished => TimeManager.instance.chapterId >= ThirdChapter;

    protected override bool ShunsDauntingPlaces => Scarcity.IsScarce;

    /// <summary>He has neither Loke with him nor Loke's errand to run.</summary>
    static bool IsDukeIn =>
        Mission(StoryConst.MISSION_FLOAT_MET) == 0 || Mission(StoryConst.MISSION_LOKE_PARK_SCHEME) == 1;

    protected override IEnumerable<Errand> Story()
    {
        // This chain yields one errand at most, and the first match wins. A branch also fails on
        // its practical condition, so a finished bomb waits while the bag has no free cell.
        if (Mission(StoryConst.MISSION_FLOAT_MET) == 0)
            yield return new(Spot, park.MeetFloat);
        else if (Mission(StoryConst.MISSION_LOKE_VISITS_DUKE) == 3 && Mission(StoryConst.MISSION_LOKE_PARK_SCHEME) == 0)
            yield return new(Spot, () => park.HearScheme());
        else if (Stores.Owns(Items.TimeBomb) && IsPrepared)
            yield return new(PowerPlant.Spot, plant.BlowUp, Items.TimeBomb) { IsBattle = true };
        else if (Mission(StoryConst.MISSION_BOMB_MAKING) == BombReady && SelfCare.HasFreeCell)
            yield return new(Spot, park.SeeAboutBomb);
        else if (Mission(StoryConst.MISSION_BOMB) == 1 && BombParts.All(part => Stores.Owns(part.Item)))
            yield return new(Spot, park.SeeAboutBomb, [.. BombParts.Select(part => part.Item)]);
        // Stands outside the chain, so it can be offered beside one of the errands above.
        if (Stores.Owns(Items.LabEquipment) && IsDukeIn)
            yield return InRoom(
                HospitalSpot,
                Laboratory,
                () => Pilot.TalkTo(PowerPlant.Duke, HandOverEquipment),
                Items.LabEquipment
            );
        // With one part owned, two spots are still offered; with all three, none, and the last
        // branch of the chain takes over.
        foreach (var (item, spot) in BombParts)
        {
            if (
                Mission(StoryConst.MISSION_BOMB) == 1
                && Mission(StoryConst.MISSION_BOMB_MAKING) == 0
                && !Stores.Owns(item)
            )
                yield return Scour(spot);
        }
    }

    protected override IEnumerable<Trader> Traders()
    {
        // He spends his mornings in the park.
        bool isAfternoon =
            (Outing.Here == HospitalSpot ? Outing.Now : Outing.ArrivalAt(HospitalSpot)) > TimeManager.NOON;
        // For a hero already at the hospital the present time counts, otherwise his time of
        // arrival, so he may set out before noon if he gets there after it.
        if (Mission(StoryConst.MISSION_DUKE_LAB_EQUIPMENT) == 2 && IsDukeIn && isAfternoon && Stores.NeedsMedicine)
            // On Hell his first aid is the only way through War, and he has a dose or two a day to sell.
            yield return new(
                PowerPlant.Duke,
                HospitalSpot,
                TradeWithDuke,
                Days: 1,
                Laboratory,
                IsVital: Scarcity.IsScarce && !Scarcity.HasBattleMedicine
            );
        foreach (var trader in base.Traders())
            yield return trader;
        // Float is offered after the other traders, and only while supplies for battle or
        // materials are short.
        if (Mission(StoryConst.MISSION_FLOAT_MET) == 1 && (!Stores.IsReadyForBattle || Stores.NeedsMaterials))
            yield return new(Float, Spot, TradeWithFloat, Days: 2);
    }
}
