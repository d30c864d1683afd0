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

    /// <summary>
    /// On Hell the fitter's bench is used for the heavy weapons that the bosses call for, but not before the gas mask,
    /// which takes the same rubber; elsewhere the blades do.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, true, true)]
    [InlineData(PlayerData.Difficulty_Hell, false, false)]
    [InlineData(PlayerData.Difficulty_Normal, true, false)]
    public void TheSledgehammerIsMadeOnHellOnceTheGasMaskIs(int difficulty, bool hasMask, bool isMade)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        KnowEverything();
        Build(FittersBench);
        if (hasMask)
            Give(GasMask, 1, Thing.InLocker);
        Give(SteelPlate, 2, Thing.InLocker);
        Give(SteelPipe, 2, Thing.InLocker);
        Give(Rubber, 2, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        for (int chore = 0; chore < 3 && homestead.DoChore() && !Stores.Owns(Sledgehammer); chore++) { }

        Assert.Equal(isMade, Stores.Owns(Sledgehammer));
        Assert.Equal(isMade ? 0 : 2, Owned(SteelPlate));
    }
}
