using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class SelfCareTests
{
    const int RottenFood = 605010;

    /// <summary>
    /// A hungry hero across the room from the locker goes for the porridge in it, which spoils on his way there: he
    /// finds it rotten, leaves it, and eats the canned meat instead.
    /// </summary>
    [Fact]
    public void FoodThatSpoilsOnTheWayToTheLockerIsLeftThere()
    {
        using var home = new Household();
        Strip();
        Survivor.SetBellyfull(40);
        Give(Porridge, 1, Thing.InLocker);
        Give(CannedMeat, 2, Thing.InLocker);
        var porridge = ThingManager.playerThingList.Single(thing => thing.id == Porridge);
        porridge.costTime = ThingManager.GetItemEdibleData(Porridge)!.goBadTime - 1;
        Player.Instance.Trans(new(6.6f, 0, -6.5f), Quaternion.Identity);
        var care = new SelfCare(home.Pilot);

        Assert.False(care.Attend());
        Assert.True(care.Attend());

        Assert.Equal((1, 1), (Owned(RottenFood), Owned(CannedMeat)));
        Assert.Equal(UIType.PlayerStateView, Pilot.TopView);
    }
}
