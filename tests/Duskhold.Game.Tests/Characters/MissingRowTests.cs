/*
 * Strikes the hero with a skill that names one unknown buff and one known, then adds and removes
 * an unknown disease, in a yard with failsOnMiss off so that the test can read the misses from
 * Faults.Misses.
 */
using static Duskhold.Game.Tests.Yard;

namespace Duskhold.Game.Tests;

/// <summary>A table that lacks a row that another names costs only that row.</summary>
public sealed class MissingRowTests
{
    [Fact]
    public void ARowMissingFromTheBuffOrDiseaseTableIsReportedAndTheHitGoesOn()
    {
        const int NoSuchRow = 899_999;
        const int FiveMoreDefence = 800103;
        using var yard = new Yard(failsOnMiss: false);
        var zombie = yard.PlaceDummy(north: 1);
        zombie.skill!.data = new SkillData
        {
            id = 1,
            _attack = 40,
            attackTimes = 2,
            buffIDs = [NoSuchRow, FiveMoreDefence],
            injuredActionID = InjuredAction.Beaten,
        };
        var hero = PlayerData.Instance;
        hero.heroData.defend = 2;
        float health = hero.curHealth;

        TheHero.Beaten(zombie, zombie.skill);
        hero.AddDisease(new PlayerDisease(NoSuchRow));
        hero.RemoveDisease(NoSuchRow);

        // The known buff counts against the very hit that brings it: 40 / 2 - 2 - 5 = 13 off 100.
        Assert.Equal(87, hero.curPower);
        Assert.Equal([FiveMoreDefence], Enumerable.Range(0, hero.GetBuffCount()).Select(i => hero.GetBuff(i).buffID));
        Assert.Equal((health, 0), (hero.curHealth, hero.GetDiseaseCount()));
        Assert.Equal([$"buff: {NoSuchRow}", $"disease: {NoSuchRow}"], Faults.Misses);
    }
}
