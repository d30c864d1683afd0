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
        visit.Pilot.AskZivovFor(Items.BakedPotato);
        Assert.Equal([1, 0, 0], Missions(1500008, 1500030, 1500029));

        PlayerData.Instance.SetZivovSleep(true);
        visit.Pilot.Sleep();
        visit.Pilot.Wait(3);
        visit.Pilot.AskZivovFor(Items.BakedPotato);

        Assert.Equal([1, 2, 1], Missions(1500806, 1500030, 1500029));
        Assert.Equal(0, ThingManager.GetThingCount(Items.Potato, allPlace: true));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void SheTakesTwoGiftsADayAndMoreOnTheNext(int offersToday)
    {
        using var visit = new DlcVisit($"{ZivovAwake}, 1500029=1");
        Yard.Give(Chocolate, 4);
        for (int offer = 0; offer < offersToday; offer++)
            visit.Pilot.OfferZivov(Chocolate);
        Assert.Equal((2, 0), (ThingManager.GetThingCount(Chocolate), Pilot.Mission(1500019)));

        SkipADay();
        visit.Pilot.OfferZivov(Chocolate);

        Assert.Equal((1, 1), (ThingManager.GetThingCount(Chocolate), Pilot.Mission(1500019)));
        Assert.Equal(3 * ThingManager.Item(Chocolate).addFriendship, Friendship);
    }

    [Fact]
    public void OneLongChatADayButAnEarnedOneAtAnyTime()
    {
        using var visit = new DlcVisit(ZivovAwake);
        int[] After(int chats)
        {
            for (int chat = 0; chat < chats; chat++)
                visit.Pilot.TalkTo(Pilot.Zivov, Chat);
            return Missions(1500014, 1500015, 1500018);
        }

        Assert.Equal([1, 1, 0], After(chats: 2));
        SetMissions("1500018=1");
        Assert.Equal([1, 2, 2], After(chats: 2));
        SkipADay();
        Assert.Equal([2, 3, 2], After(chats: 2));
    }

    [Fact]
    public void NewsGoesBeforeTheFirstNightsTalksAndEachIsHadOnce()
    {
        using var visit = new DlcVisit($"{ZivovAwake}, 1500005=1, 1500007=1");
        int[] NextNight()
        {
            StoryManager.instance.StartTrigger("ZivovBeforeSleep");
            visit.Pilot.Settle();
            return Missions(1500800, 1500806, 1500807);
        }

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
