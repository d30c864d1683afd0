namespace Duskhold.Tools;

/// <summary>Death is killed and the card taken, but the hero stays in the city until the man behind it all comes to his home.</summary>
public sealed class FredsAttack(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    const int BadEnding = 5;

    // States of the last battle.
    const int Due = 2;

    readonly Survivors survivors = new();

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    protected override IEnumerable<Errand> MainRoad() =>
        Mission(StoryConst.MISSION_LAST_BATTLE) switch
        {
            0 when IsPrepared && Mission(StoryConst.MISSION_BOSS_ROOM_SHUT) == 0 =>
            [
                new(CarFactory.Spot, Factory.AgreeToSetOut),
            ],
            Due => [new(CarFactory.Spot, Factory.KillDeath) { IsBattle = true, IsUrgent = true }],
            // With the card in the bag, the hero goes about his days as before.
            _ => [],
        };

    protected override void Move()
    {
        survivors.Look();
        base.Move();
    }

    protected override void Review()
    {
        Pilot.Expect(GameHistory.HasAchievement(BadEnding), "the bad ending's achievement has been earned");
        Pilot.Note(survivors.Expect());
    }
}
