namespace Duskhold.Tools;

/// <summary>Death is killed and the card taken, but the hero stays in the city until the man behind it all comes to his home.</summary>
public sealed class FredsAttack(Pilot pilot, Forager forager) : NorthChapter(pilot, forager)
{
    const int BadEnding = 5;

    // States of the last battle.
    const int Due = 2;

    /// <summary>The day by which the unhurried endings name the day of battle.</summary>
    const int LatestDay = 45;

    /// <summary>A weapon worn below this share may break before Death does.</summary>
    const float SoundWeapon = 0.8f;

    readonly Survivors survivors = new();

    public override bool IsFinished => Pilot.TopView == UIType.StartView;

    /// <summary>
    /// A lost fight with Death is taken up again in its room, with no way home to rearm, so the hero names the day only when
    /// he is well, his weapon is sound and he has a boss's worth of medicine, or when the unhurried endings would.
    /// </summary>
    static bool IsReadyForDeath =>
        (
            Scarcity.IsReadyForBattle
            && PlayerData.Instance.GetHealthPercent() >= 1
            && SelfCare.Wielded is { } weapon
            && ThingManager.GetDurablePercent(weapon) >= SoundWeapon
        )
        || Outing.Day + 1 >= LatestDay;

    protected override IEnumerable<Errand> MainRoad() =>
        Mission(StoryConst.MISSION_LAST_BATTLE) switch
        {
            0
                when IsPrepared
                    && IsReadyForDeath
                    && Mission(StoryConst.MISSION_BOSS_ROOM_SHUT) == 0
                    && !HasMissedBBToday => [new(CarFactory.Spot, SetOut)],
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
