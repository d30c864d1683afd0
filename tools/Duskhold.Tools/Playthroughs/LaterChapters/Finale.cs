namespace Duskhold.Tools;

/// <summary>From BB's plan to the credits.</summary>
public abstract class Finale : NorthChapter
{
    /// <summary>The hero names no day of battle before this one, so that the stores are tried as in an unhurried game.</summary>
    const int UnhurriedDay = 45;

    // States of the last battle.
    const int Due = 2;
    const int Won = 4;

    readonly Survivors survivors = new();

    protected Finale(Pilot pilot, Forager forager)
        : base(pilot, forager) =>
        // The ending reckons with the fates in the midst of its scenes, which may still change them, so they are read at
        // every step.
        pilot.Noted += _ => survivors.Look();

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    /// <summary>The achievement that the ending gives.</summary>
    protected abstract int Achievement { get; }

    /// <summary>The first day on which the hero may name the day of battle.</summary>
    protected virtual int EarliestDay => UnhurriedDay;

    protected override IEnumerable<Errand> MainRoad()
    {
        var preparations = Preparations().ToList();
        return Mission(StoryConst.MISSION_LAST_BATTLE) switch
        {
            0 when preparations.Count > 0 => preparations,
            0
                when Outing.Day + 1 >= EarliestDay
                    && Mission(StoryConst.MISSION_BOSS_ROOM_SHUT) == 0
                    && !HasMissedBBToday
                    && IsArmedForDeath => [new(CarFactory.Spot, SetOut)],
            Due => [new(CarFactory.Spot, Factory.KillDeath) { IsBattle = true, IsUrgent = true }],
            Won => [WithTheCard() with { IsUrgent = true }],
            _ => [],
        };
    }

    /// <summary>
    /// Once the day is named, every retry puts the hero back before Death with what he set out with; on Hell he names it
    /// only with the medicine for a boss, unless waiting has stopped bringing any in. His weapon is what the earlier
    /// bosses fell to, and waiting for a better one brings only raids.
    /// </summary>
    bool IsArmedForDeath => !Scarcity.IsScarce || Scarcity.HasBattleMedicine || IsPrepared;

    /// <summary>What is to be done before the day of battle is named.</summary>
    protected abstract IEnumerable<Errand> Preparations();

    protected abstract Errand WithTheCard();

    protected override void Review()
    {
        Pilot.Expect(GameHistory.HasAchievement(Achievement), "the ending's achievement has been earned");
        Pilot.Note(survivors.Expect());
    }
}
