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
    /// which takes the same rubber, once the mask can be learnt; before that War is the next boss. Elsewhere the blades do.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, true, true, true)]
    [InlineData(PlayerData.Difficulty_Hell, false, true, false)]
    [InlineData(PlayerData.Difficulty_Hell, false, false, true)]
    [InlineData(PlayerData.Difficulty_Normal, true, true, false)]
    public void TheSledgehammerIsMadeOnHellOnceTheGasMaskIs(int difficulty, bool hasMask, bool isMaskDue, bool isMade)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        KnowEverything();
        StoryManager.instance.SetMissionState(StoryConst.MISSION_FLOAT_SCOLDED, isMaskDue ? 1 : 0);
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

    /// <summary>
    /// On Hell a worn reinforced fence is mended before anything else gets what its repair takes: no nails are hammered
    /// out of the scrap that the repair wants as well, and no weapon is mended with it, while the fence waits for what
    /// it lacks. With scrap enough for both, the nails are made and the fence mended.
    /// </summary>
    [Theory]
    [InlineData(15, 9, 0, false, 9, false)]
    [InlineData(15, 13, 0, false, 0, true)]
    [InlineData(0, 9, 12, true, 9, false)]
    public void OnHellTheWornFenceKeepsWhatItsRepairTakes(
        int wood,
        int scrap,
        int nails,
        bool hasWornBar,
        int scrapLeft,
        bool isMended
    )
    {
        using var home = new Household(new SandboxOptions { Difficulty = PlayerData.Difficulty_Hell });
        Strip();
        KnowEverything();
        Build(ReinforcedFence).durable = ThingManager.GetItemDurable(ReinforcedFence) / 4;
        if (hasWornBar)
        {
            // Where its repair's steel pipe would be made out of four scrap metal.
            Build(FittersBench);
            Give(IronBar);
            ThingManager.UseThing(ThingManager.GetBagThing(IronBar)!, PlayerData.Instance.curEquip);
            SelfCare.Wielded!.durable = ThingManager.GetItemDurable(IronBar) / 2;
        }
        // Mending three quarters of the fence takes fifteen wood, nine scrap metal and twelve nails; two scrap make six nails.
        Give(Wood, wood, Thing.InLocker);
        Give(Scrap, scrap, Thing.InLocker);
        Give(Nails, nails, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        for (int chore = 0; chore < 6 && homestead.DoChore(); chore++) { }

        Assert.Equal((scrapLeft, isMended), (Owned(Scrap), ThingManager.GetFenceDurablePercent() == 1));
        if (hasWornBar)
            Assert.Equal(ThingManager.GetItemDurable(IronBar) / 2, SelfCare.Wielded!.durable);
    }

    /// <summary>
    /// On Hell a hero armed below the heavy weapons builds the fitter's bench, which makes them, even out of the wood kept
    /// for the fence; one with a heavy weapon, or on Normal, leaves it to the evening's plans.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, Crowbar, true)]
    [InlineData(PlayerData.Difficulty_Hell, Machete, true)]
    [InlineData(PlayerData.Difficulty_Hell, FireAxe, false)]
    [InlineData(PlayerData.Difficulty_Normal, Crowbar, false)]
    public void AnUnderArmedHeroOnHellBuildsTheFittersBench(int difficulty, int weapon, bool isBuilt)
    {
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        KnowEverything();
        Give(weapon);
        // Two more than the bench takes, short of the eight that are kept for the fence.
        Give(Wood, 14, Thing.InLocker);
        Give(Scrap, 14, Thing.InLocker);
        Give(MachineParts, 3, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        for (int chore = 0; chore < 3 && homestead.DoChore() && !Stores.Owns(FittersBench); chore++) { }

        Assert.Equal(isBuilt, Stores.Owns(FittersBench));
        Assert.Equal(isBuilt ? 2 : 14, Owned(Wood));
    }

    /// <summary>
    /// A weapon that would break before a boss did, and that cannot be mended, is backed by a machete, which would not: made
    /// at home, packed for every outing and never traded away. A worn weapon that can be mended, or a sound one, needs none.
    /// </summary>
    [Theory]
    [InlineData(19, 0, true)]
    [InlineData(19, 2, false)]
    [InlineData(100, 0, false)]
    public void AWeaponThatWouldNotLastABossIsBackedByASpare(int durable, int steelPlates, bool isBacked)
    {
        const int DuctTape = 601016;
        using var home = new Household();
        Strip();
        KnowEverything();
        Build(FittersBench);
        Give(FireAxe);
        ThingManager.UseThing(ThingManager.GetBagThing(FireAxe)!, PlayerData.Instance.curEquip);
        SelfCare.Wielded!.durable = durable;
        // Enough for a machete, and for the rest of the axe's repair, past the wood that is kept for the fence.
        Give(Scrap, 10, Thing.InLocker);
        Give(Wood, 12, Thing.InLocker);
        Give(DuctTape, 2, Thing.InLocker);
        Give(SteelPlate, steelPlates, Thing.InLocker);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        for (int chore = 0; chore < 3 && homestead.DoChore(); chore++) { }
        homestead.Pack([]);

        Assert.Equal(isBacked, ThingManager.GetBagThing(Machete) != null);
        Assert.Equal(isBacked, Owned(Machete) == 1);
        Assert.Equal(isBacked ? 19 : 100, SelfCare.Wielded!.durable);
        Assert.DoesNotContain(Stores.Goods(SelfCare.Bag), thing => thing.id == Machete);
    }

    /// <summary>
    /// A mood that runs out drains power as hunger does, and on Hell a night's sleep can see a low one out: so a hero in
    /// such spirits listens to the radio before any other chore, however tired, but not once he has no rest left at all,
    /// which drains him as surely. Elsewhere, or in better spirits, he does not.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 20, 10, true)]
    [InlineData(PlayerData.Difficulty_Hell, 20, 0, false)]
    [InlineData(PlayerData.Difficulty_Hell, 30, 10, false)]
    [InlineData(PlayerData.Difficulty_Normal, 20, 10, false)]
    public void ADespairingHeroListensToTheRadioBeforeAnythingElseOnHell(
        int difficulty,
        float mood,
        float rested,
        bool listens
    )
    {
        const int Radio = 602005;
        using var home = new Household(new SandboxOptions { Difficulty = difficulty });
        Strip();
        Build(Radio);
        Survivor.SetMood(mood);
        Survivor.SetEnergy(rested);
        var homestead = new Homestead(home.Pilot, new(home.Pilot));

        homestead.DoChore();

        Assert.Equal(listens, Survivor.curMood > mood);
    }
}
