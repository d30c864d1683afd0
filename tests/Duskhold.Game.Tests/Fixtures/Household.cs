namespace Duskhold.Game.Tests;

/// <summary>
/// A new game at home on the first morning, without the story, and the pilot to play it. Its ids are those that only
/// tests need; what the playthroughs look for too is in <see cref="Items"/>.
/// </summary>
sealed class Household : IDisposable
{
    public const string Scene = LevelBuilder.SCENE_HOME;

    public const int Water = ThingManager.WATER_ID;
    public const int Desk = 602001;
    public const int Generator = ThingManager.ALTERNATOR_ID;
    public const int WaterFilter = 602026;
    public const int StakeTrap = 603001;
    public const int SimpleFence = 603006;
    public const int SteelPlate = 601025;
    public const int Ruby = 604103;
    public const int RabbitMeat = 605009;
    public const int RottenMeat = 605011;
    public const int CannedMeat = 605034;
    public const int Vodka = 605036;
    public const int MedicineShop = 504001;
    public const int CarpentryOne = 600101;

    public Household(params (string Path, string Text)[] files)
        : this(new SandboxOptions { Content = files.Length > 0 ? Sandbox.ContentWith(files) : null }) { }

    public Household(SandboxOptions options)
    {
        Box = Sandbox.In(Scene, story: false, options: options);
        Pilot = new Pilot(Box);

        // Or the first dawn would open the handbook.
        GameSave.playerPrefs.SetBool("FirstGoOutHint", true);
    }

    public static PlayerData Survivor => PlayerData.Instance;
    public static TimeManager GameClock => TimeManager.instance;

    public Sandbox Box { get; }
    public Pilot Pilot { get; }
    public string Toast => Box.TextOf("Toast");

    /// <summary>The same home with the DLC chapter's tables and hero.</summary>
    public static Household OfBigBrother() =>
        new(new SandboxOptions { DataSet = ResManager.DLC_ID_BB, Hero = PlayerData.ROLE_ID_BIG_BROTHER });

    public static Household InChallenge() => new(new SandboxOptions { DataSet = ResManager.DLC_ID_EM, Hero = 2 });

    public static bool Give(int id, int count = 1, int place = Thing.InBag) =>
        ThingManager.AddThings(Thing.Get(id, count, place));

    public static Thing Build(int id)
    {
        Give(id);
        return ThingManager.GetBuildingThing(id)!;
    }

    /// <summary>Takes away all but the backpack.</summary>
    public static void Strip()
    {
        foreach (var thing in ThingManager.playerThingList.Where(thing => thing.Item.IsStackable).ToList())
            ThingManager.Remove(thing);
    }

    /// <summary>Fills every free cell of the bag with a weapon, which does not stack.</summary>
    public static void FillBag(int leaving = 0) =>
        Give(Items.NailBat, ThingManager.GetBagGridMax() - ThingManager.GetBagGridCount() - leaving);

    public static int Owned(int id) => ThingManager.GetThingAllCount(id);

    public static int[] Stacks(int id, int place = Thing.InBag) =>
        [.. ThingManager.playerThingList.Where(thing => thing.id == id && thing.place == place).Select(x => x.count)];

    /// <summary>Runs the upkeep of food, plants and buildings, and nothing else.</summary>
    public static void Upkeep(int minutes)
    {
        for (var i = 0; i < minutes; i++)
        {
            PlantSystem.Tick();
            ThingManager.Tick();
        }
    }

    public static void KnowEverything()
    {
        foreach (var lesson in ResManager.Instance.GetData<Learn>().learnDatas)
            LearnSystem.AddLearn(lesson.learningID, lesson.unlockItemID);
    }

    public static void SaveAndLoad()
    {
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        GameSave.LoadAllDatas(GameSave.RunningGame);
    }

    public void OpenShop(int shop, float ratio = 1.5f)
    {
        TradeSystem.Instance.SetCurShop("Duke", "Duke Livingstone", shop);
        TradeSystem.Instance.SetPriceRatio(ratio);
        UIManager.Instance.Push(UIType.ShopView);
        Box.Step();
    }

    public void Dispose() => Box.Dispose();
}
