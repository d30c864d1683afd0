/*
 * Checks how things built at home wear, work and change as game time passes. Each test opens a
 * Household before it touches the game's static systems, builds or plants something, moves time on
 * with Upkeep, which counts in minutes, and compares the exact numbers left. The steps within a
 * test build on one another, so a changed duration shifts the later figures too.
 */
using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class UpkeepTests
{
    const int BatteryGenerator = 602023;
    const int Barrel = 602028;
    const int Carport = 602033;

    [Fact]
    public void TheFilterFillsItsTanksAndStopsWhenItIsWornOut()
    {
        using var home = new Household();
        Strip();
        var filter = Build(WaterFilter);
        Upkeep(TimeManager.DAY);
        Assert.Equal(0, Owned(Water));

        // With costTime at 0 the day before gave no water; with 1 the same span gives 20.
        filter.costTime = 1;
        Upkeep(TimeManager.DAY);
        Assert.Equal(20, Owned(Water));
        Build(Barrel);
        Upkeep(5 * TimeManager.DAY);

        // The barrel lets the stock pass 20, and both counters end at zero.
        Assert.Equal((50, 0, 0), (Owned(Water), filter.durable, filter.costTime));
    }

    [Fact]
    public void TheBatteryChargesWhileThereIsFuelAndThenPowersTheWork()
    {
        using var home = new Household();
        var generator = Build(BatteryGenerator);
        var longJob = new MakeData { electricEnergy = true, makeTime = 190 };

        MakeSystem.Consume(longJob);
        // The battery is still empty, so this job wears the generator itself and leaves no charge.
        Assert.Equal((93, 0), (generator.durable, generator.battery));
        Upkeep(5 * TimeManager.DAY);
        Assert.Equal((0, 24), (generator.durable, generator.battery));

        // Eight jobs use up the charge of 24, so each takes 3 and a ninth is refused.
        for (var i = 0; i < 8; i++)
        {
            Assert.True(MakeSystem.CanMake(longJob));
            MakeSystem.Consume(longJob);
        }
        Assert.False(MakeSystem.CanMake(longJob));
    }

    [Fact]
    public void ACarportSlowsTheCarsWearAndAWreckGoesNowhere()
    {
        using var home = new Household();
        var car = Build(ThingManager.CAR_ID);
        var sound = car.durable;

        Upkeep(TimeManager.DAY);
        Assert.Equal(sound - 12, car.durable);
        Build(Carport);
        Upkeep(TimeManager.DAY);
        // The bare car lost 12 in a day; under the carport it loses 8, which makes 20 in all.
        Assert.Equal(sound - 20, car.durable);
        Assert.True(ThingManager.GetCarSpeed() > 0);

        Assert.Equal(0, ThingManager.AttackCar(-9999));
        Assert.Equal(0, ThingManager.GetCarSpeed());
    }

    [Fact]
    public void TheFireWarmsForTheHoursPaidAndThenGoesOut()
    {
        using var home = new Household();
        Build(Brazier);
        // Counted before lighting, so that the wood paid for the fire shows in the final
        // difference.
        var wood = Owned(Wood);
        home.Pilot.LightFire(2);
        var flames = LevelBuilder.instance.GetDynamicBlock("Building5")!.FindDeep("BrazierFire")!;
        Survivor.SetMood(10);

        Upkeep(119);
        Assert.True(flames.Active);
        Upkeep(200);

        // Two paid hours raise the mood by 8, from 10 to 18; the minutes after the fire is out add
        // nothing.
        Assert.Equal((false, 18f, wood - 4), (flames.Active, Survivor.curMood, Owned(Wood)));
    }

    [Theory]
    [InlineData(70, "Whole")]
    [InlineData(69, "Damaged")]
    [InlineData(34, "Wrecked")]
    public void TheFenceShowsItsDamage(int durable, string stage)
    {
        using var home = new Household();
        var fence = Build(SimpleFence);

        fence.durable = durable;
        // Setting durable directly does not go through the game's damage code, so the model is
        // refreshed here by hand.
        ThingManager.ResetBuilding(fence);

        var stages = LevelBuilder.instance.GetDynamicBlock("Building15")!.Find($"{SimpleFence}")!.Children;
        Assert.Equal([stage], stages.Where(node => node.Active).Select(node => node.Name));
    }

    [Fact]
    public void ASowingBearsWithinItsBoundsRipensAndWithers()
    {
        using var home = new Household();
        var plant = PlantSystem.GetPlantData(0);
        // A function rather than a list, so that the beds are read afresh after planting, loading
        // and upkeep.
        var beds = () => Enumerable.Range(0, PlantSystem.MAX_PLANTS).Select(PlantSystem.GetPlant);
        HashSet<int> survivors = [];
        // The number of survivors varies by sowing; 300 sowings are meant to reach both bounds,
        // not merely stay within them.
        for (var i = 0; i < 300; i++)
        {
            PlantSystem.Plant(0);
            survivors.Add(beds().Count(bed => bed.alive));
        }
        Assert.Equal((plant.survivalNumMin, plant.survivalNumMax), (survivors.Min(), survivors.Max()));

        Upkeep(plant.grownTime - 1);
        SaveAndLoad();
        Assert.All(beds(), bed => Assert.Equal(Growth.HalfGrown, bed.Growth));
        Upkeep(plant.deathTime);
        // Now grownTime + deathTime - 1 minutes old: the last minute in which living plants are
        // ripe. Dead ones looked half grown until ripening.
        Assert.All(beds(), bed => Assert.Equal(bed.alive ? Growth.Ripe : Growth.Withered, bed.Growth));
        Upkeep(1);
        Assert.All(beds(), bed => Assert.Equal(Growth.Withered, bed.Growth));
    }
}
