/*
 * Checks companions under the behaviour tree each is given, and one wild animal, against the
 * hero's position. Friend places a companion with a named tree and Place puts in enemies or
 * animals by id; the arena is then stepped and its result read from positions, deaths or counted
 * events. Moving the hero to Closet takes him out of a scene that must play without him.
 */
using static Duskhold.Game.Tests.Arena;
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

public sealed class CompanionTests
{
    const int WildRabbit = 100317;

    [Theory]
    [InlineData("Follower", true)]
    [InlineData("Attacker", true)]
    [InlineData("Guider", true)]
    [InlineData("Stiller", false)]
    public void ACompanionComesToTheHero(string tree, bool comes)
    {
        using var arena = new Arena();
        var partner = Friend("Bandage Samsara", tree, north: 8);

        arena.Box.StepSeconds(6);

        // One check serves both ways: from 8 units off, a partner that comes must be within 3.3
        // after six seconds, and a Stiller must not be.
        Assert.Equal(comes, partner.HasReach(TheHero.pos, 3.3f));
    }

    [Theory]
    [InlineData("Attacker")]
    [InlineData("Guider")]
    public void AnArmedCompanionShootsWhatAttacksTheHero(string tree)
    {
        using var arena = new Arena();
        Friend("Bandage Freemason", tree, north: -2, east: 2);
        var zombie = arena.Place(Zombie, 4);

        arena.Box.Until(() => !zombie.alive);
    }

    [Theory]
    [InlineData("Avery Float")]
    [InlineData("Police office door")]
    public void WhoeverHasATreeCanBeKilledAndTellsTheStory(string name)
    {
        using var arena = new Arena();
        TheHero.Trans(Closet);
        Friend(name, "Stiller", north: 0).hp = 20;
        arena.Place(Zombie, 3);

        // The event is the companion's name with Dead added, as in "Police office doorDead", and
        // must have fired exactly once.
        arena.Box.Until(() => arena.Fired(name + "Dead") == 1);
    }

    [Fact]
    public void AnAnimalRunsFromTheHeroAndRestsWhenLeftAlone()
    {
        using var arena = new Arena();
        var rabbit = arena.Place(WildRabbit, 2);
        Assert.Contains("Walk", arena.Watch(rabbit, 1));

        TheHero.Trans(Closet);

        // Superset asks that both states occur among those seen; other states may occur as well.
        Assert.Superset(new HashSet<string> { "Relax", "Eat" }, arena.Watch(rabbit, 120));
    }
}
