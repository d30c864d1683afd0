using static Duskhold.Game.Tests.Household;

namespace Duskhold.Game.Tests;

public sealed class ChapterOneTests
{
    /// <summary>No system holds this; it lives in the store alone.</summary>
    const string HintKey = "FirstGoOutHint";

    const int Hospital = 203010;
    const int Miller = 203002;

    /// <summary>These are written from where the hero stands, and no room is built between the load and the save.</summary>
    static readonly string[] placeKeys = ["SaveRoom", "SavePosition", "SaveRotation"];

    [Fact]
    public void AHeroWhoOnlySleepsIsDeadWithinAWeek()
    {
        using var box = Monkey.StartAt("home", new());
        var pilot = new Pilot(box);
        Assert.Throws<GameOverException>(() =>
        {
            while (TimeManager.instance.GetCurDay() < 7)
            {
                pilot.Sleep();
                pilot.Settle();
                while (box.TopView != UIType.PlayerStateView)
                    pilot.CloseView();
            }
        });
    }

    /// <summary>
    /// On Hell, with raw food at home, the brazier is built before the hospital's weapon, whose iron bar takes the scrap
    /// that it needs; the weapon is then made of what is left, a nail bat if need be. Without raw food, or scrap for the
    /// brazier, the iron bar comes first.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, Items.NailBat)]
    [InlineData(5, false, false, Items.IronBar)]
    [InlineData(4, true, false, Items.IronBar)]
    public void OnHellRawFoodPutsTheBrazierBeforeTheHospitalsWeapon(
        int scrap,
        bool hasRawFood,
        bool hasFire,
        int weapon
    )
    {
        using var home = HellHome();
        Survivor.SetBellyfull(90);
        Give(Items.Dagger);
        Give(Items.Scrap, scrap, Thing.InLocker);
        Give(Items.SteelPipe, 1, Thing.InLocker);
        Give(Items.Wood, 10, Thing.InLocker);
        Give(Items.Nails, 12, Thing.InLocker);
        if (hasRawFood)
            Give(Items.Potato, 2, Thing.InLocker);
        var chapter = new ChapterOne(home.Pilot, new Forager(home.Pilot));

        // The first chores put the bag away and take up the dagger.
        for (int chore = 0; chore < 8 && Owned(Items.IronBar) + Owned(Items.NailBat) == 0; chore++)
            chapter.KeepsLean();

        Assert.Equal((hasFire, 1), (ThingManager.HasThing(Items.Brazier, true), Owned(weapon)));
    }

    /// <summary>
    /// On Hell a nail bat all but broken, beside the dagger in hand, is mended and taken up: a kind counts as its most
    /// worn one, so a new one would never be taken up, and the hero made one after another while he fought on with the
    /// dagger.
    /// </summary>
    [Fact]
    public void OnHellAWornOutNailBatIsMendedRatherThanMadeAgain()
    {
        using var home = HellHome();
        Survivor.SetBellyfull(90);
        Yard.Arm(Items.Dagger);
        Give(Items.NailBat, 1, Thing.InLocker);
        ThingManager.playerThingList.First(thing => thing.id == Items.NailBat).durable = 5;
        Give(Items.Wood, 20, Thing.InLocker);
        Give(Items.Nails, 20, Thing.InLocker);
        Give(Items.Scrap, 10, Thing.InLocker);
        var chapter = new ChapterOne(home.Pilot, new Forager(home.Pilot));

        for (int chore = 0; chore < 8 && SelfCare.Wielded?.id != Items.NailBat; chore++)
            chapter.KeepsLean();

        Assert.Equal(Items.NailBat, SelfCare.Wielded?.id);
        Assert.Equal(1, Owned(Items.NailBat));
        Assert.True(Worth.Punch(SelfCare.Wielded) > 0);
    }

    /// <summary>
    /// On Hell a starving hero at home bakes his potatoes before he eats: raw, four of them give 20 satiety; baked, 48.
    /// </summary>
    [Fact]
    public void OnHellAStarvingHeroCooksBeforeHeEats()
    {
        const float Starving = 10;
        using var home = HellHome();
        Build(Items.Brazier);
        Give(Items.IronBar);
        Give(Items.Wood, 10, Thing.InLocker);
        Give(Items.Potato, 4, Thing.InLocker);
        // Too weak to set out, so the day is spent at home.
        Survivor.SetPower(20);
        Survivor.SetBellyfull(Starving);
        var chapter = new ChapterOne(home.Pilot, new Forager(home.Pilot));

        for (int chore = 0; chore < 12; chore++)
            chapter.KeepsLean();

        // Past all that the potatoes give raw.
        Assert.Equal(0, Owned(Items.Potato));
        Assert.InRange(Survivor.curBellyfull, Starving + 30, 100);
    }

    /// <summary>
    /// On Hell, with the car's parts in hand and Famine to come, the herbs at home go into two poultices on the brazier,
    /// and the rest are kept; before the parts are found they are all kept.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void OnHellTheHerbsGoIntoPoulticesForFamine(bool hasParts, int poultices)
    {
        using var home = HellHome();
        Build(Items.Brazier);
        Give(Items.IronBar);
        Give(Items.Wood, 10, Thing.InLocker);
        Give(Items.Herb, 6, Thing.InLocker);
        Give(Items.Cloth, 3, Thing.InLocker);
        Give(CannedMeat, 10, Thing.InLocker);
        if (hasParts)
        {
            // They stay in the bag for Duke.
            Give(Items.EngineParts);
            Give(Items.RepairTools);
        }
        var chapter = new ChapterOne(home.Pilot, new Forager(home.Pilot));

        for (int chore = 0; chore < 12; chore++)
            chapter.KeepsLean();

        Assert.Equal((poultices, 6 - 2 * poultices), (Owned(Items.Poultice), Owned(Items.Herb)));
    }

    /// <summary>
    /// On Hell a hero with nothing but the dagger, who has not yet seen Miller's house, first looks in at the hospital,
    /// whose spot brings the house to light, and leaves it before its packs come at him; elsewhere the neighbourhood's
    /// places come first.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, true)]
    [InlineData(PlayerData.Difficulty_Difficult, false)]
    public void AHeroWithTheDaggerLooksInAtTheHospitalForMiller(int difficulty, bool looksIn)
    {
        using var box = OnTheMap.Start(() =>
        {
            Survivor.SetDifficulty(difficulty);
            Strip();
            Yard.Arm(Items.Dagger);
            Give(CannedMeat, 10, Thing.InLocker);
            OnTheMap.Spots.touchAreaSpotID = OnTheMap.Home;
            OnTheMap.Time.SetCurTime(TimeManager.DAY + TimeManager.DAWN);
        });
        var pilot = new Pilot(box);
        float power = Survivor.curPower;

        // Until he is back on the map from his first trip.
        new ChapterOne(pilot, new Forager(pilot)).Play(until: () =>
            Pilot.IsOnMap && OnTheMap.Spots.touchAreaSpotID != OnTheMap.Home
        );

        Assert.Equal(looksIn, OnTheMap.Spots.touchAreaSpotID == Hospital);
        Assert.Equal(looksIn, OnTheMap.Spots.GetPlayerAreaSpot(Miller) != null);
        // No fight on the way out.
        if (looksIn)
            Assert.InRange(Survivor.curPower, power - 5, 100);
    }

    /// <summary>
    /// A hero at home with nothing in him and nothing to eat sets out for food in the morning weak as he is, since
    /// resting only drains him further; one with a little left in him still rests his power back first, and one too weak
    /// to stay anywhere stays at home.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.Difficulty_Hell, 0, 37, true)]
    [InlineData(PlayerData.Difficulty_Hell, 10, 37, false)]
    [InlineData(PlayerData.Difficulty_Hell, 0, 30, false)]
    [InlineData(PlayerData.Difficulty_Difficult, 0, 37, true)]
    public void AStarvingHeroWithNothingToEatSetsOutWeakAsHeIs(int difficulty, float fed, float power, bool goes)
    {
        using var box = OnTheMap.Start(() =>
        {
            Survivor.SetDifficulty(difficulty);
            Strip();
            Yard.Arm(Items.IronBar);
            OnTheMap.Spots.touchAreaSpotID = OnTheMap.Home;
            OnTheMap.Time.SetCurTime(5 * TimeManager.DAY + TimeManager.DAWN);
        });
        Survivor.SetBellyfull(fed);
        Survivor.SetPower(power);

        int[] spots = [.. OnTheMap.Spots.PlayerAreaSpotList.Select(spot => spot.areaSpotID)];
        Assert.Equal(goes, Duskhold.Tools.Outing.FirstInReach(spots) != OnTheMap.Home);
    }

    /// <summary>
    /// On Hell a hero who starved and is back on that day with nothing to eat may walk home from a place up to midnight,
    /// but is out of it before dusk, when its dead close in on whoever is still inside.
    /// </summary>
    [Theory]
    [InlineData(17 * TimeManager.HOUR + 50, true)]
    [InlineData(17 * TimeManager.HOUR, false)]
    public void OnHellADesperateHeroIsOutOfAPlaceBeforeDusk(int minute, bool leaves)
    {
        const int House = 203008;
        using var box = OnTheMap.Start(() =>
        {
            Survivor.SetDifficulty(PlayerData.Difficulty_Hell);
            Strip();
            Yard.Arm(Items.IronBar);
            OnTheMap.Spots.touchAreaSpotID = OnTheMap.Home;
        });
        Survivor.SetBellyfull(0);
        Scarcity.OnGameOver();
        OnTheMap.Time.SetCurTime(TimeManager.DAY + 16 * TimeManager.HOUR);
        Scarcity.OnRetry();
        Survivor.SetBellyfull(30);
        OnTheMap.Spots.touchAreaSpotID = House;
        OnTheMap.Time.SetCurTime(TimeManager.DAY + minute);

        Assert.True(Scarcity.IsDesperate);
        Assert.Equal(leaves, Duskhold.Tools.Outing.MustLeave);
    }

    /// <summary>A home on Hell with nothing in it, every lesson learnt.</summary>
    static Household HellHome()
    {
        var home = new Household(new SandboxOptions { Difficulty = PlayerData.Difficulty_Hell });
        Strip();
        KnowEverything();
        return home;
    }

    [Fact]
    public void EverySaveOnTheWayIsTheSameAfterBeingLoadedAndSavedAgain()
    {
        const int PrologueChapter = 200000;
        var saves = SavesOfAPlaythrough();

        // The prologue's snapshots for a retry and those of the chapters, besides the homecomings of the running game.
        Assert.Superset(
            new HashSet<int>
            {
                GameSave.RunningGame,
                PrologueChapter,
                Prologue.ClinicRoom,
                Prologue.MotelRoom,
                Prologue.FirstChapter,
                ChapterOne.SecondChapter,
            },
            saves.Select(save => save.Chapter).ToHashSet()
        );
        Assert.InRange(saves.Count, 12, 100);
        Assert.Empty(saves.SelectMany(save => ChangedByReloading(save.Bytes)).Except(placeKeys));
    }

    static List<(int Chapter, byte[] Bytes)> SavesOfAPlaythrough()
    {
        const int FramesToWrite = 3;
        using var box = new Sandbox();
        List<(int, byte[])> saves = [];
        Queue<(int Frame, int Chapter)> due = [];
        GameSave.OnSave += chapter => due.Enqueue((Clock.Frame + FramesToWrite, chapter));
        box.Stepped += () =>
        {
            while (due.TryPeek(out var save) && save.Frame <= Clock.Frame)
            {
                var chapter = due.Dequeue().Chapter;
                saves.Add((chapter, File.ReadAllBytes(GameSave.SaveDataFilePath(chapter))));
            }
        };
        var campaign = new Campaign(box);
        campaign.Begin();
        campaign.PlayThrough("chapter-one");
        return saves;
    }

    static IEnumerable<string> ChangedByReloading(byte[] save)
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        File.WriteAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame), save);
        GameSave.LoadAllDatas(GameSave.RunningGame);
        var before = GameSave.playerPrefs.Entries.ToDictionary();

        // What no system writes back would otherwise stay in the store, and seem to have survived.
        foreach (string key in before.Keys.Except([HintKey]))
            GameSave.playerPrefs.Remove(key);
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        var after = GameSave.playerPrefs.Entries;
        return
        [
            .. before
                .Keys.Union(after.Keys)
                .Where(key => before.GetValueOrDefault(key) != after.GetValueOrDefault(key)),
        ];
    }
}
