namespace Duskhold.Tools;

/// <summary>
/// The hero names the day of battle and then stays away on both of its days. The story ends at home, and the hero lives on in
/// the emptied city.
/// </summary>
public sealed class EndlessGame(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    const int Achievement = 6;

    /// <summary>The days that the hero lives on after the story has ended.</summary>
    const int DaysPlayedOn = 5;

    // States of the last battle and of the endless game.
    const int Agreed = 1;
    const int Due = 2;
    const int StayedAway = 5;
    const int Begun = 2;

    /// <summary>The game minute at which the story was seen to be over.</summary>
    long? overAt;

    public override bool IsFinished =>
        overAt is { } time
        && TimeManager.instance.curTime >= time + DaysPlayedOn * TimeManager.DAY
        && Pilot.IsAtHome
        && Pilot.TopView == UIType.PlayerStateView;

    static bool IsOver => Mission(StoryConst.MISSION_ENDLESS_MODE) == Begun;

    /// <summary>A step into the car factory would be a step into the battle.</summary>
    static bool IsBattleNamed => Mission(StoryConst.MISSION_LAST_BATTLE) is Agreed or Due;

    protected override IEnumerable<Errand> MainRoad() =>
        Mission(StoryConst.MISSION_LAST_BATTLE) == 0
        && Mission(StoryConst.MISSION_BOSS_ROOM_SHUT) == 0
        && !HasMissedBBToday
            ? [new(CarFactory.Spot, SetOut)]
            : [];

    /// <summary>Once it is over, nobody is left to call on or to help.</summary>
    protected override IEnumerable<Errand> Story() =>
        IsOver ? [] : base.Story().Where(errand => AvoidsTheBattle(errand.Spot));

    protected override IEnumerable<Trader> Traders() =>
        IsOver ? [] : base.Traders().Where(trader => AvoidsTheBattle(trader.Spot));

    protected override void Move()
    {
        if (IsOver)
            overAt ??= TimeManager.instance.curTime;
        base.Move();
    }

    protected override void Review()
    {
        Pilot.Expect(GameHistory.HasAchievement(Achievement), "the endless game's achievement has been earned");
        Pilot.Expect(Mission(StoryConst.MISSION_LAST_BATTLE) == StayedAway, "the hero stayed away from the battle");
        Pilot.Expect(Survivors.AreAllDead, "all eight are dead");
    }

    static bool AvoidsTheBattle(int spot) => !IsBattleNamed || spot != CarFactory.Spot;
}
