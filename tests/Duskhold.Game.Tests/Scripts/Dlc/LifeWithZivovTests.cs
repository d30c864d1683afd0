/*
 * Checks the daily life shared with Zivov: cooking, gifts, long chats and talks before sleep. Each
 * test repeats one request within a day and, where the limit is daily, again after SkipADay.
 * Progress is read from mission states, which add up through a test, so each expected list
 * includes what earlier steps did.
 */
using static Duskhold.Game.Tests.DlcVisit;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class LifeWithZivovTests
{
    const int Chocolate = 605035;
    const int Chat = 1506012;

    [Fact]
    public void SheLearnsToCookOvernightAndHerFirstDishOpensTheGifts()
    {
        using var visit = new DlcVisit(ZivovAwake, minute: 1140);
        Yard.Give(Items.Stove);
        Yard.Give(Items.Potato, 2);
        // The first request only starts the learning; no dish comes of it yet.
        visit.Pilot.AskZivovFor(Items.BakedPotato);
        Assert.Equal(
            [1, 0, 0],
            Missions(
                StoryManager.MISSION_ID_ZIVOV_START_LEARN,
                StoryConst_DLC.MISSION_SIMPLE_COOKING,
                StoryConst_DLC.MISSION_FIRST_DISH
            )
        );

        PlayerData.Instance.SetZivovSleep(true);
        visit.Pilot.Sleep();
        visit.Pilot.Wait(3);
        // The same request after the night yields the first dish.
        visit.Pilot.AskZivovFor(Items.BakedPotato);

        Assert.Equal(
            [1, 2, 1],
            Missions(
                StoryConst_DLC.MISSION_FIRST_NIGHTS,
                StoryConst_DLC.MISSION_SIMPLE_COOKING,
                StoryConst_DLC.MISSION_FIRST_DISH
            )
        );
        // Both potatoes are gone, wherever things are kept, so the lesson and the dish together
        // used up two.
        Assert.Equal(0, ThingManager.GetThingCount(Items.Potato, allPlace: true));
    }

    /// <summary>
    /// Both rows expect the same result: a third offer on one day is turned down and the chocolate
    /// kept, so 2 of the 4 remain.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void SheTakesTwoGiftsADayAndMoreOnTheNext(int offersToday)
    {
        using var visit = new DlcVisit($"{ZivovAwake}, MISSION_FIRST_DISH=1");
        Yard.Give(Chocolate, 4);
        for (int offer = 0; offer < offersToday; offer++)
            visit.Pilot.OfferZivov(Chocolate);
        Assert.Equal((2, 0), (ThingManager.GetThingCount(Chocolate), Pilot.Mission(StoryConst_DLC.MISSION_GIFT_CHAT)));

        SkipADay();
        visit.Pilot.OfferZivov(Chocolate);

        Assert.Equal((1, 1), (ThingManager.GetThingCount(Chocolate), Pilot.Mission(StoryConst_DLC.MISSION_GIFT_CHAT)));
        // Two gifts on the first day and one on the next make three. A refused offer must add no
        // friendship.
        Assert.Equal(3 * ThingManager.Item(Chocolate).addFriendship, Friendship);
    }

    [Fact]
    public void OneLongChatADayButAnEarnedOneAtAnyTime()
    {
        using var visit = new DlcVisit(ZivovAwake);
        // Returns running totals, not what these chats alone have added.
        int[] After(int chats)
        {
            for (int chat = 0; chat < chats; chat++)
                visit.Pilot.TalkTo(Pilot.Zivov, Chat);
            return Missions(
                StoryConst_DLC.MISSION_LONG_CHATS,
                StoryConst_DLC.MISSION_ALL_CHATS,
                StoryConst_DLC.MISSION_COOKING_CHAT
            );
        }

        // The second chat of the day adds nothing to either count.
        Assert.Equal([1, 1, 0], After(chats: 2));
        SetMissions("MISSION_COOKING_CHAT=1");
        // The earned chat raises the count of all chats to 2 and its own mission to 2, but leaves
        // the long chats at 1. The other attempt again adds nothing.
        Assert.Equal([1, 2, 2], After(chats: 2));
        SkipADay();
        Assert.Equal([2, 3, 2], After(chats: 2));
    }

    [Fact]
    public void NewsGoesBeforeTheFirstNightsTalksAndEachIsHadOnce()
    {
        using var visit = new DlcVisit($"{ZivovAwake}, MISSION_ZADIS_HOME_ON_MAP=1, MISSION_HIVES_DESTROYED=1");
        int[] NextNight()
        {
            // Fires the bedtime trigger directly, so these nights pass without sleeping or moving
            // the clock to another day.
            StoryManager.instance.StartTrigger("ZivovBeforeSleep");
            visit.Pilot.Settle();
            return Missions(
                StoryConst_DLC.MISSION_TALKED_OF_FIRST_HIVE,
                StoryConst_DLC.MISSION_FIRST_NIGHTS,
                StoryConst_DLC.MISSION_TALKED_OF_STRANGE_DOG
            );
        }

        // The calls run from left to right, one talk a night: the hive news, a first night's talk,
        // the news of the dog, then the second first night's talk.
        Assert.Equal(
            [
                [1, 0, 0],
                [1, 1, 0],
                [1, 1, 1],
                [1, 2, 1],
            ],
            [NextNight(), NextNight(), NextNight(), NextNight()]
        );
    }
}
