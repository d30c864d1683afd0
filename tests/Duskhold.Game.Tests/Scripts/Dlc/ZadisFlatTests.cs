/*
 * Covers the hero's dealings with Zadi in the flats: the mask, the generator parts, chats, trade
 * and the battle upstairs. Each test opens a visit with the missions set to just before its scene,
 * lets the Pilot talk or follow the story, then compares missions and item counts. The Pilot's
 * Shopping callback is how a test acts or reads prices while the shop is open, so it is set before
 * the talk that opens it.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class ZadisFlatTests
{
    const int HeavyPistol = 606024;
    /// <summary>
    /// Talk options are handed to TalkTo in the order in which they are to be chosen.
    /// </summary>
    const int Trade = 1506004;
    const int Chat = 1506005;

    [Fact]
    public void HeTakesTheMakingsOfTheMaskOnlyWhenTheyAreAllThere()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "MISSION_MASK_TASK=1");
        Yard.Give(Items.MedicalMask);
        Yard.Give(Items.Filter);
        // One mask and one filter are not enough: both stay in the bag, and no gas mask is made.
        visit.Pilot.TalkTo(DlcPlaces.Zadi, DlcPlaces.AboutTheMask);
        Assert.Equal([1, 1, 0], Counts(Items.MedicalMask, Items.Filter, Items.CrudeGasMask));

        // The second filter completes the set, and all three parts go for one gas mask.
        Yard.Give(Items.Filter);
        visit.Pilot.FollowTheStory();

        Assert.Equal([0, 0, 1], Counts(Items.MedicalMask, Items.Filter, Items.CrudeGasMask));
        Assert.Equal(
            [2, 1, 4],
            Missions(
                StoryConst_DLC.MISSION_MASK_TASK,
                StoryConst_DLC.MISSION_HIVE_TASK,
                StoryConst_DLC.MISSION_DAY_OF_HIVE_TASK
            )
        );
        // The task was given on day 4, and the stairs stay shut for the rest of that day.
        Assert.False(visit.Pilot.CanReachTheStairs());
    }

    [Fact]
    public void OnceConfrontedHeSulksUntilTheNextSaveAndThenLeavesWithTheParts()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "MISSION_CONFRONT_ZADI=1");
        Yard.Give(Items.ElectriciansTools);
        Yard.Give(Items.Fuse, 3);
        visit.Pilot.TalkTo(DlcPlaces.Zadi);
        // He has the tools and the fuses already, yet this talk only opens the parts mission at 1.
        // It reaches 2 after the save.
        visit.Pilot.TalkTo(DlcPlaces.Zadi, DlcPlaces.AboutTheGenerator);
        Assert.Equal([2, 1], Missions(StoryConst_DLC.MISSION_CONFRONT_ZADI, StoryConst_DLC.MISSION_GENERATOR_PARTS));

        ForgetAsOnSaving();
        visit.Pilot.FollowTheStory();
        visit.ComeAgain();

        Assert.Equal(
            [2, 1, 4],
            Missions(
                StoryConst_DLC.MISSION_GENERATOR_PARTS,
                StoryConst_DLC.MISSION_POWER_REPAIR,
                StoryConst_DLC.MISSION_DAY_OF_REPAIR
            )
        );
        Assert.Equal([0, 0], Counts(Items.ElectriciansTools, Items.Fuse));
        // A role may stay in the list without running, so only a running Zadi counts as still
        // here.
        Assert.DoesNotContain(LevelBuilder.roles, role => role is { IsRunning: true, Node.Name: DlcPlaces.Zadi });
    }

    [Fact]
    public void HeChatsOnceADayAndTheFirstChatOpensHisShopAtOnce()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "MISSION_COOKING_CHAT=2");
        float priceRatio = 0;
        // The ratio starts at 0, so a shop that never opened would fail the check for 1.7.
        visit.Pilot.Shopping = () => priceRatio = TradeSystem.Instance.GetPriceRatio();
        // Trade is chosen in the same talk as the first chat, which proves that the shop needs no
        // second visit.
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat, Trade);
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat);
        Assert.Equal(1.7f, priceRatio);
        // Two chats on one day leave the numbered chats at 1, and looking into the shop without
        // buying adds no day of trade.
        Assert.Equal(
            [1, 1, 0],
            Missions(
                StoryConst_DLC.MISSION_TOPICS_DONE,
                StoryConst_DLC.MISSION_NUMBERED_CHATS,
                StoryConst_DLC.MISSION_DAYS_TRADED
            )
        );

        SkipADay();
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Chat);

        Assert.Equal(
            [2, 1, 1],
            Missions(
                StoryConst_DLC.MISSION_TOPICS_DONE,
                StoryConst_DLC.MISSION_NUMBERED_CHATS,
                StoryConst_DLC.MISSION_CHAT_ZIVOV
            )
        );
    }

    [Fact]
    public void TheSixthDayWithATradeRaisesHisPrices()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "MISSION_TRADE_OPEN=1, MISSION_DAYS_TRADED=5");
        visit.Pilot.Shopping = () =>
        {
            // Buys only while the trade stage is 0. The deal makes the sixth day and lifts the
            // stage to 1, so when the shop opens again nothing is bought.
            if (Pilot.Mission(StoryConst_DLC.MISSION_TRADE_STAGE) == 0)
                Assert.True(visit.Pilot.Trade(Items.Wood, 1, Yard.PistolRounds));
        };

        // The first Trade makes the deal and the second opens the shop anew, so that the library
        // and the ratio read below are those of the new stage.
        visit.Pilot.TalkTo(DlcPlaces.Zadi, Trade, Trade);

        Assert.Equal([6, 1], Missions(StoryConst_DLC.MISSION_DAYS_TRADED, StoryConst_DLC.MISSION_TRADE_STAGE));
        Assert.Equal((1504001, 2.2f), (TradeSystem.Instance.curShopLibraryID, TradeSystem.Instance.GetPriceRatio()));
    }

    [Fact]
    public void TheBattleUpstairsCostsTheDogAndGivesTheGameBackAsItWas()
    {
        using var visit = DlcOuting.At(DlcPlaces.Flats, "MISSION_DLC决战第九1开启2完成=1");
        DlcOuting.ArmForBattle();
        // Stops in the room upstairs before the battle is over: the heavy pistol is found and the
        // dog is already gone.
        visit.Pilot.FollowTheStory(until: () => Pilot.Level.roomID == 1204432);
        Assert.Equal(
            [1, 1, 0],
            Missions(
                StoryConst_DLC.MISSION_DOOR_HINT,
                StoryConst_DLC.MISSION_HEAVY_PISTOL_FOUND,
                StoryManager.MISSION_ID_HAS_DOG
            )
        );
        Assert.True(ThingManager.HasThing(HeavyPistol));

        visit.Pilot.FollowTheStory();

        Assert.Equal(
            [2, 1, 0],
            Missions(
                StoryManager.MISSION_DLC决战第九1开启2完成,
                StoryConst_DLC.MISSION_ZIVOV_TAKEN,
                StoryManager.MISSION_ID_HAS_DOG
            )
        );
        // Time must run at normal speed and the stairs must work again once the scene is over.
        Assert.Equal(1, Clock.Scale);
        Assert.True(visit.Pilot.Tries(DlcPlaces.Stairs));
    }

    static int[] Counts(params int[] items) => Array.ConvertAll(items, item => ThingManager.GetThingCount(item));
}
