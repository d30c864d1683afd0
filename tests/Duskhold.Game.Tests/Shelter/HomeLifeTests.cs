/*
 * Plays home life through a Pilot that works the views, then checks the state of the game behind
 * them. The long test is one chain: lessons and building, cooking, sowing, washing, a raid,
 * harvest, refuelling and a trade, with each stage using what earlier ones left. Its helpers
 * therefore depend on their order and are not separate tests. The shorter tests cover the message
 * for a learned lesson, the radio's promise and a story trigger replaced while it fires.
 */
using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

/// <summary>Days at home, lived through the views alone on the real tables. Only the scavenged materials are given.</summary>
public sealed class HomeLifeTests
{
    const int FenceLesson = 600306;
    const int Metalwork = 600111;
    const int Electrics = 600121;
    const int Cookery = 600151;
    const int Shower = 602031;
    const int Radio = 602005;
    const int RecordPlayer = 602006;

    [Fact]
    public void AHomeIsBuiltUpAndLivedIn()
    {
        using var home = new Household();
        var pilot = home.Pilot;
        Build(Desk);
        GameClock.SetChapterId(200001);
        Survivor.SetUndead(true);
        // Gives 90 of each of the nineteen consecutive ids that start at Wood, so this relies on
        // the material ids staying in one unbroken run.
        foreach (var material in Enumerable.Range(Wood, 19))
            Give(material, 90, Thing.InLocker);
        Give(Potato, 8, Thing.InLocker);
        Give(Ruby, 1, Thing.InLocker);

        pilot.Learn(FenceLesson, CarpentryOne, Metalwork, Electrics, Cookery);
        pilot.Learn(Brazier, WaterFilter, SeedBeds, StakeTrap, Stove, FittersBench);
        pilot.Make(SimpleFence, Brazier, WaterFilter, SeedBeds, StakeTrap, Stove, FittersBench);
        pilot.Learn(Shower, Generator, FineBakedPotato);
        pilot.Make(Shower, Generator);
        Assert.Equal(2, DefendSystem.Instance.GetTrapCount());

        CookAndEat(pilot);
        pilot.Sow("Potato");
        pilot.Use(BuildingPosition.WATERFILTER);
        pilot.Click("Btn_Start");
        pilot.CloseView();
        WashAndListen(pilot);
        SleepThroughARaid(pilot);
        // The plant stays in place once grown, until Harvest removes it, so the lookup is not null
        // here but is null afterwards.
        while (PlantSystem.GetPlayerPlant()!.IsGrowing)
            SleepAndMend(pilot);

        pilot.Harvest();
        Assert.InRange(Owned(Potato), 8, 14);
        Assert.Null(PlantSystem.GetPlayerPlant());
        Assert.Equal(ThingManager.GetWaterMax(), Owned(Water));
        Refuel(home);

        pilot.Store();
        // The ruby was put in the locker at the start and has to be fetched for the trade. One
        // ruby for two bandages leaves the counts at 2 and 0.
        pilot.Fetch(Ruby);
        home.OpenShop(MedicineShop);
        Assert.True(pilot.Trade(Bandage, 2, Ruby));
        Assert.Equal((2, 0), (Owned(Bandage), Owned(Ruby)));
    }

    /// <summary>A lesson leaves the desk's list as it is learned, and the player is told what it was.</summary>
    [Theory]
    [InlineData(FenceLesson, "You can now make: Simple fence")]
    [InlineData(CarpentryOne, "Learned: Carpentry I")]
    public void ALessonLearnedAtTheDeskIsNamed(int lesson, string told)
    {
        using var home = new Household();
        Build(Desk);
        var toasts = new HashSet<string>();
        // Toasts are gathered at every step, since one may be gone or replaced by the time Learn
        // returns. The handler must be attached before the lesson starts.
        home.Box.Stepped += () =>
        {
            if (home.Box.Shows("Toast"))
                toasts.Add(home.Toast);
        };

        home.Pilot.Learn(lesson);

        Assert.True(LearnSystem.IsLearned(lesson));
        Assert.Contains(told, toasts);
    }

    /// <summary>The radio's panel says what an hour of listening gives, and the hour gives that.</summary>
    [Theory]
    [InlineData(Radio)]
    [InlineData(RecordPlayer)]
    public void TheRadioSaysWhatAnHourOfItGives(int radio)
    {
        using var home = new Household();
        Build(radio);
        // Lowering the mood first leaves room for the gain, which a cap could otherwise cut short.
        Survivor.AddMood(-50);
        home.Pilot.Use(BuildingPosition.RADIO);
        var told = home.Box.TextOf("Txt_Bewrite");
        var mood = Survivor.curMood;

        home.Pilot.Work("Btn_Listen");

        Assert.Equal(radio, ThingManager.GetBuilding(BuildingPosition.RADIO)!.id);
        // The expected sentence is built from the measured gain, so the panel and the effect are
        // checked against each other for both players. A gain of 8 requires "An hour gives 8
        // mood."
        Assert.Contains($"An hour gives {Survivor.curMood - mood:0} mood.", told);
    }

    static void CookAndEat(Pilot pilot)
    {
        pilot.LightFire(1);
        pilot.Cook(BuildingPosition.BRAZIER, BakedPotato);
        pilot.Cook(BuildingPosition.COOKING, FineBakedPotato);
        // Read after the cooking and just before the meal, so that time spent at the stove does
        // not count. The tolerance of 1 allows for small drift while eating.
        var hunger = Survivor.curBellyfull;
        pilot.UseItem(FineBakedPotato);
        Assert.Equal((2, 1), (Owned(BakedPotato), Owned(FineBakedPotato)));
        Assert.Equal(hunger + 18, Survivor.curBellyfull, tolerance: 1);
    }

    static void WashAndListen(Pilot pilot)
    {
        pilot.Use(BuildingPosition.SHOWER);
        var (mood, water) = (Survivor.curMood, Owned(Water));
        pilot.Work("Btn_Shower");
        Assert.Equal(mood + 15, Survivor.curMood);
        Assert.InRange(water - Owned(Water), 4, 5);
        pilot.CloseView();

        pilot.Use(BuildingPosition.RADIO);
        // Read again because the shower has just raised the mood by 15.
        mood = Survivor.curMood;
        pilot.Work("Btn_Listen");
        Assert.Equal(mood + 8, Survivor.curMood);
        pilot.CloseView();
    }

    static void SleepThroughARaid(Pilot pilot)
    {
        // Sleeps until the first raid has come, for six nights at most. Without any damage the
        // fence would stand at 1, which is outside the range below, so a missing raid fails there.
        for (var night = 0; night < 6 && !DefendSystem.Instance.IsFirstInvade(); night++)
            pilot.Sleep();
        Assert.InRange(ThingManager.GetFenceDurablePercent(), 0.3f, 0.99f);
        pilot.Repair(SimpleFence);
        Assert.Equal(1, ThingManager.GetFenceDurablePercent());
    }

    /// <summary>
    /// Mends the fence after any night that damaged it, so wear does not pile up while the potatoes
    /// grow.
    /// </summary>
    static void SleepAndMend(Pilot pilot)
    {
        pilot.Sleep();
        if (ThingManager.GetFenceDurablePercent() < 1)
            pilot.Repair(SimpleFence);
    }

    static void Refuel(Household home)
    {
        // Counted before the repair, because the repair is what takes the petrol: two units, after
        // which the panel shows 72 hours.
        var petrol = Owned(Petrol);
        Assert.False(MakeSystem.IsEnoughElectric());
        home.Pilot.Repair(Generator);
        home.Pilot.Use(BuildingPosition.ALTERNATOR);
        Assert.Equal(("72h 0m", petrol - 2), (home.Box.TextOf("Txt_AlternatorTime"), Owned(Petrol)));
        home.Pilot.CloseView();
    }

    [Fact]
    public void AStoryMayPutItsNextTriggerOnTheIconThatStartedIt()
    {
        using var home = new Household();
        var bed = BuildingMenu.At(BuildingPosition.BED)!;
        bed.triggerID = "First";
        var fired = false;
        // The handler swaps the trigger while the first one is still firing. The final check fails
        // if the icon clears or restores its trigger after the key has gone out.
        StoryManager.instance.KeyFired += key =>
        {
            if (key.StartsWith("TriggerFirst"))
                (fired, bed.triggerID) = (true, "Second");
        };

        bed.GotoAndOpen();
        home.Box.Until(() => fired);

        Assert.Equal("Second", bed.triggerID);
    }
}
