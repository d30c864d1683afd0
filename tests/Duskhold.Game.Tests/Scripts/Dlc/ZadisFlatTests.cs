using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class ZadisFlatTests
{
    const int HeavyPistol = 606024;
    const int Trade = 1506004;
    const int Chat = 1506005;

    [Fact]
    public void HeTakesTheMakingsOfTheMaskOnlyWhenTheyAreAllThere()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "1500107=1");
        Yard.Give(Items.MedicalMask);
        Yard.Give(Items.Filter);
        visit.Pilot.TalkTo(DlcPlaces.Zadi, DlcPlaces.AboutTheMask);
        Assert.Equal([1, 1, 0], Counts(Items.MedicalMask, Items.Filter, Items.CrudeGasMask));

        Yard.Give(Items.Filter);
        visit.Pilot.FollowTheStory();

        Assert.Equal([0, 0, 1], Counts(Items.MedicalMask, Items.Filter, Items.CrudeGasMask));
        Assert.Equal([2, 1, 4], Missions(1500107, 1500109, 1500904));
        Assert.False(visit.Pilot.CanReachTheStairs());
    }

    [Fact]
    public void OnceConfrontedHeSulksUntilTheNextSaveAndThenLeavesWithTheParts()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "1500114=1");
        Yard.Give(Items.ElectriciansTools);
        Yard.Give(Items.Fuse, 3);
        visit.Pilot.TalkTo(DlcPlaces.Zadi);
        visit.Pilot.TalkTo(DlcPlaces.Zadi, DlcPlaces.AboutTheGenerator);
        Assert.Equal([2, 1], Missions(1500114, 1500112));

        ForgetAsOnSaving();
        visit.Pilot.FollowTheStory();
        visit.ComeAgain();

        Assert.Equal([2, 1, 4], Missions(1500112, 1500115, 1500908));
        Assert.Equal([0, 0], Counts(Items.ElectriciansTools, Items.Fuse));
        Assert.DoesNotContain(LevelBuilder.roles, role => role is { IsRunning: true, Node.Name: DlcPlaces.Zadi });
    }

    [Fact]
    public void HeChatsOnceADayAndTheFirstChatOpensHisShopAtOnce()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "1500018=2");
        float priceRatio = 0;
        visit.Pilot.Shopping = () => priceRatio = TradeSystem.Instance.GetPriceRatio();
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat, Trade);
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat);
        Assert.Equal(1.7f, priceRatio);
        Assert.Equal([1, 1, 0], Missions(1500011, 1500010, 1500037));

        SkipADay();
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat);

        Assert.Equal([2, 1, 1], Missions(1500011, 1500010, 1500020));
    }

    [Fact]
    public void TheSixthDayWithATradeRaisesHisPrices()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "1500021=1, 1500037=5");
        visit.Pilot.Shopping = () =>
        {
            if (Pilot.Mission(1500038) == 0)
                Assert.True(visit.Pilot.Trade(Items.Wood, 1, Yard.PistolRounds));
        };

        visit.Pilot.TalkTo(DlcPlaces.Zadi, Trade, Trade);

        Assert.Equal([6, 1], Missions(1500037, 1500038));
        Assert.Equal((1504001, 2.2f), (TradeSystem.Instance.curShopLibraryID, TradeSystem.Instance.GetPriceRatio()));
    }

    [Fact]
    public void TheBattleUpstairsCostsTheDogAndGivesTheGameBackAsItWas()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "1500117=1");
        DlcOuting.ArmForBattle();
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204432);
        Assert.Equal([1, 1, 0], Missions(1500925, 1500505, 1500912));
        Assert.True(ThingManager.HasThing(HeavyPistol));

        visit.Pilot.FollowTheStory();

        Assert.Equal([2, 1, 0], Missions(1500117, 1500118, 1500912));
        Assert.Equal(1, Clock.Scale);
        Assert.True(visit.Pilot.Tries(DlcPlaces.Stairs));
    }

    static int[] Counts(params int[] items) => Array.ConvertAll(items, item => ThingManager.GetThingCount(item));
}
