namespace Duskhold.Game.Tests;

public sealed class StarvingTests
{
    const int Beg = 5069110;

    static PlayerData Hero => PlayerData.Instance;

    /// <summary>
    /// Home on the evening of a late day, past the prologue, with the newspaper's scene played, so that the home's
    /// story lets the hero be: the bag and the locker hold no food, and the hero has nothing left in his stomach and a
    /// few points of life.
    /// </summary>
    static Sandbox StarvingAtHome(int life, int difficulty = PlayerData.Difficulty_Normal)
    {
        var box = Sandbox.In(
            Household.Scene,
            prepare: () =>
            {
                StoryState.SetMissions("MISSION_DUKE_NEWSPAPER=1");
                TimeManager.instance.SetCurTime(8 * TimeManager.DAY + 16 * TimeManager.HOUR);
            },
            options: new SandboxOptions { Difficulty = difficulty }
        );
        GameSave.playerPrefs.SetBool("FirstGoOutHint", true);
        foreach (var food in ThingManager.playerThingList.Where(IsFood).ToList())
            ThingManager.Remove(food);
        // Run down as hunger runs the hero down, so that the rules of starving take hold.
        Hero.AddBellyfull(-Hero.GetBellyfull());
        Hero.SetPower(life);
        return box;
    }

    static bool IsFood(Thing thing) => thing.Item.classification == ThingClassification.FOOD;

    /// <summary>
    /// A save at home with an empty stomach, a few points of life and no food is not the end on Normal: each load leaves
    /// the better part of a minute before hunger takes the last point, and from the third game over the airdrop sends
    /// food that stops it.
    /// </summary>
    [Fact]
    public void AHeroSavedStarvingAtHomeLivesByTheAirdropThatTheThirdRetryOffers()
    {
        using var box = StarvingAtHome(life: 3);
        var pilot = new Pilot(box);
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        for (int death = 1; death <= 3; death++)
        {
            Assert.Equal("SuppliesGray", box.Find("Btn_Supplies").Get<Image>()!.Sprite!.Name);
            float loaded = Clock.RealTime;
            box.Until(() => box.TopView == UIType.DeadView, seconds: 120);
            // Time to see what is wrong and do something about it.
            Assert.True(Clock.RealTime - loaded > 45, $"dead {Clock.RealTime - loaded:0} s after the load");
            box.StepSeconds(1); // the card is read before it is clicked
            box.Click("Btn_Retry");
            box.UntilLoaded();
            box.Step();
            Assert.Equal((death, 3f, 0f), (Hero.GetDeadCount(), Hero.curPower, Hero.GetBellyfull()));
        }

        Assert.Equal("Supplies", box.Find("Btn_Supplies").Get<Image>()!.Sprite!.Name);
        pilot.Answers.Add(Beg);
        box.Click("Btn_Supplies");
        pilot.Settle();
        box.Until(() => LevelBuilder.instance.furnitureWithResourcesList.Count == 1, seconds: 30);
        LevelBuilder.instance.furnitureWithResourcesList[0].openable!.GotoAndOpen();
        box.Until(() => box.TopView == UIType.SearchView, seconds: 20);
        box.StepSeconds(PressGuard.Seconds);
        box.Click("Btn_PickUpAll");
        box.Click("Btn_Close");
        pilot.Settle();
        var meal = ThingManager.playerThingList.First(thing => IsFood(thing) && thing.place == Thing.InBag);
        pilot.UseItem(meal.id);
        Assert.True(Hero.GetBellyfull() > 0);
        // A meal stops the drain, and the life comes back.
        box.StepSeconds(4 * TimeManager.HOUR * TimeManager.GAME_MINUTE);
        Assert.True(Hero.curPower > 30, $"{Hero.curPower} life");
    }

    /// <summary>The hero's last small trouble, said just before he dies, is gone when the card of the dead opens.</summary>
    [Fact]
    public void TheDeathCardIsNotCrossedByTheHerosLastToast()
    {
        using var box = StarvingAtHome(life: 1);
        box.Until(() => Hero.curPower <= 1 && Hero.IsAlive());
        UIManager.ShowToast2(GameText.GAIT_CHOSEN_BY_HERO, showTime: 600);
        box.Until(() => box.TopView == UIType.DeadView, seconds: 120);
        box.Step();
        Assert.False(box.Shows("Toast2"));
    }

    /// <summary>
    /// The newcomer, home at night with an empty stomach, an empty locker and a third of his life, went to bed and died
    /// in it at every load. Now he stays up, calls the airdrop that the HUD offers and eats from its crate.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheNewcomerStarvingAtHomeStaysUpAndEatsFromTheAirdrop(int seed)
    {
        using var box = StarvingAtHome(life: 30);
        TimeManager.instance.SetCurTime(8 * TimeManager.DAY + 19 * TimeManager.HOUR);
        Hero.SetDeadCount(3);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SUPPLIES_CHANGED);
        var newcomer = new Newcomer.Newcomer(new ScreenEyes(), new SeatedHands(box), seed, PlayerData.ROLE_ID_FREEMAN);
        newcomer.Play(() => Hero.GetBellyfull() > 20 || !Hero.IsAlive() || Clock.RealTime > 300);
        Assert.True(Hero.IsAlive() && Hero.GetBellyfull() > 20, $"{Hero.curPower} life, {Hero.GetBellyfull()} fed");
    }
}
