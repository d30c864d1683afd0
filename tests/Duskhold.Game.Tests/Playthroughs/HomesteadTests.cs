using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>What the pilot's home keeps for somebody else is neither cooked nor mended with, down to the last one.</summary>
public sealed class HomesteadTests
{
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 6)]
    public void OnlyThePotatoesBeyondThoseKeptAreBaked(int kept, int left)
    {
        using var home = new Household();
        Strip();
        KnowEverything();
        Build(Stove);
        Give(Potato, 6, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot)) { Kept = () => [(Potato, kept)] };

        homestead.PassTime();

        Assert.Equal(left, Owned(Potato));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheFenceIsMendedOnlyWithWoodThatIsNotKept(int kept, bool isMended)
    {
        using var home = new Household();
        Strip();
        KnowEverything();
        var fence = Build(SimpleFence);
        fence.durable = ThingManager.GetItemDurable(SimpleFence) / 2;
        // Half of the fence's sixteen.
        Give(Wood, 10, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot)) { Kept = () => [(Wood, kept)] };

        homestead.DoChore();

        Assert.Equal(isMended, ThingManager.GetFenceDurablePercent() == 1);
        Assert.Equal(isMended ? 2 : 10, Owned(Wood));
    }

    [Fact]
    public void AStoveThatLacksOnlyItsPipeIsBuiltWithOneMadeFromScrap()
    {
        using var home = new Household();
        Strip();
        KnowEverything();
        Build(FittersBench);
        Build(Brazier);
        // Four for the pipe and eight for the stove.
        Give(Scrap, 12, Thing.InLocker);
        Give(Bricks, 8, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        for (int evening = 0; evening < 3 && !Stores.Owns(Stove); evening++)
            homestead.PassTime();

        Assert.Equal((true, 0, 0), (Stores.Owns(Stove), Owned(Scrap), Owned(SteelPipe)));
    }
}
