/*
 * Checks how ResManager picks data by language and by data set, and what else changes when the
 * data set does. Most tests open a sandbox on Sets, a small library in which the main, challenge
 * and dlc sets and the languages differ in a telling way, and compare the loading tip before or
 * after a switch. The last test uses a Household and its save, as it follows the player's progress
 * from one set to another.
 */
using static Duskhold.Game.Tests.Household;

namespace Duskhold.Game.Tests;

public sealed class ResourceTests
{
    const int WeightBench = 602040;
    const int FirstWeights = 600751;

    /// <summary>
    /// The gaps matter as much as the entries. Russian has an empty table, so its tip must come
    /// from the main one; the dlc set has no tips of its own, so it shows the main ones too; and
    /// the sheet has two names that read as 7.
    /// </summary>
    static readonly ContentLibrary Sets = Sandbox.ContentWith(
        ("main/tables/Tips.yaml", "[{ tipsID: 1, tipsContent: Main }]"),
        ("text/zh/Tips.yaml", "1: 主线"),
        ("text/de/Tips.yaml", "1: Haupt"),
        ("text/ru/Tips.yaml", ""),
        ("challenge/tables/Tips.yaml", "[{ tipsID: 2, tipsContent: Harder }]"),
        ("dlc/tables/HeroIntroduce.yaml", "[{ roleID: 3 }]"),
        ("dlc/templates/Prefabs/Test/OnlyThere.yaml", ""),
        ("ui/art/TestDigits.svg", """<svg viewBox="0 0 1 1"><symbol id="x"/><symbol id="07"/><symbol id="7"/></svg>""")
    );

    static ResManager Resources => ResManager.Instance;
    /// <summary>
    /// Goes through Resources at each read, so it shows the tip of the language and data set in
    /// force at that moment.
    /// </summary>
    static string Tip => Resources.GetData<Tips>().loadingTips[0].tipsContent;

    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Translate/EN/Data/Tips", "Main")]
    [InlineData(Setting.LAN_SCHINESE, "Data/Tips", "主线")]
    [InlineData(Setting.LAN_GERMAN, "Translate/German/Data/Tips", "Haupt")]
    [InlineData(Setting.LAN_RUSSIAN, "Translate/Russian/Data/Tips", "Main")]
    public void EachLanguageHasItsOwnPathAndFallsBackOnEnglish(int language, string path, string tip)
    {
        using var box = new Sandbox(new() { Content = Sets });
        // Reads the table once before the switch, so that a copy kept from the earlier language
        // would be caught.
        _ = Tip;

        Resources.SetLanguage(language);

        Assert.Equal((path, tip), (Resources.TranslatePath("Data/Tips"), Tip));
        // The interface path is rewritten alike in all four languages, and both of its UI folders
        // change.
        Assert.Equal("Prefabs/UIMobile/UIMobile/A", Resources.TranslatePath("Prefabs/UI/UI/A"));
    }

    /// <summary>A row of Chinese keeps whole the names of its glossary and the common words that it lists; English, none.</summary>
    [Fact]
    public void ALanguageWithoutSpacesKeepsItsGlossarysNamesAndWordsWhole()
    {
        var content = Sandbox.ContentWith(
            ("text/zh/Glossary.yaml", "names:\n  - { en: Morgan, zh: 摩根 }\nwords:\n  - 多少\n")
        );
        using var box = new Sandbox(new() { Content = content });
        var inside = new bool[6];

        Resources.SetLanguage(Setting.LAN_SCHINESE);
        Typesetting.Words.MarkInside("摩根要多少钱", inside);
        Resources.SetLanguage(Setting.LAN_ENGLISH);

        // A mark means that the place before that character lies inside a word: index 1 within the
        // name and index 4 within the listed word.
        Assert.Equal([false, true, false, false, true, false], inside);
        Assert.True(Typesetting.Words.IsEmpty);
    }

    [Fact]
    public void ADataSetCoversTheMainOneAndIsAnnouncedOnce()
    {
        using var box = new Sandbox(new() { Content = Sets });
        List<string> seenOnChange = [];
        // The tip is read inside the listener, so the new set must already be in force when the
        // event is fired.
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_DLCID_CHANGED, () => seenOnChange.Add(Tip));

        ResManager.dlcId = ResManager.DLC_ID_EM;
        // Setting the same id again must announce nothing, which is why three assignments leave
        // two entries.
        ResManager.dlcId = ResManager.DLC_ID_EM;
        Assert.Null(Resources.GetGameObject("Prefabs/Test/OnlyThere"));
        ResManager.dlcId = ResManager.DLC_ID_BB;
        Assert.NotNull(Resources.GetGameObject("Prefabs/Test/OnlyThere"));

        Assert.Equal(["Harder", "Main"], seenOnChange);
    }

    [Theory]
    [InlineData(ResManager.DLC_ID_BB, ResManager.DLC_ID_BB)]
    [InlineData(ResManager.DLC_ID_EM, ResManager.DLC_ID_MAIN)]
    public void TheNextStartResumesTheDlcChapterButNotTheChallenge(int left, int resumed)
    {
        using var box = new Sandbox(new() { Content = Sets });
        ResManager.dlcId = left;

        box.Relaunch();

        // After the challenge the game starts in the main set, yet the stored id is still the
        // challenge's: starting does not overwrite it.
        Assert.Equal((resumed, left), (ResManager.dlcId, Prefs.GetInt(ResManager.KEY_DLC_ID)));
    }

    [Fact]
    public void ANumbersSpriteIsTheFirstWhoseNameReadsAsIt()
    {
        using var box = new Sandbox(new() { Content = Sets });

        // Names are compared as numbers and the first match wins, so "07" comes before "7". The
        // name "x" must not pass for 0, and a missing sheet gives null.
        Assert.Equal("07", Resources.GetNumSprite("UI/TestDigits", 7)?.Name);
        Assert.Null(Resources.GetNumSprite("UI/TestDigits", 0));
        Assert.Null(Resources.GetNumSprite("UI/NoSuchSheet", 7));
    }

    [Fact]
    public void SwitchingTheDataSetBringsItsOwnRecipesLessonsNotesAndKit()
    {
        using var home = new Household();
        (bool, bool, bool, bool) Enter(int dataSet)
        {
            ResManager.dlcId = dataSet;
            // Loading has to follow the change of id, so that the systems fill themselves from the
            // new set. The third answer is turned round: true means that note 1 is absent.
            GameSave.LoadAllDatas(GameSave.RunningGame);
            return (
                MakeSystem.GetMakeData(WeightBench) is not null,
                LearnSystem.Workouts.Count > 0,
                NoteSystem.GetNoteData(1) is null,
                ThingManager.HasThing(SimpleFence)
            );
        }

        Assert.Equal((true, true, true, true), Enter(ResManager.DLC_ID_BB));
        // Leaves a learned exercise, a trap and a plant in the dlc save, so that anything carried
        // over into the main set would show.
        LearnSystem.AddLearn(FirstWeights, 0);
        Give(StakeTrap);
        PlantSystem.Plant(0);
        SaveAndLoad();

        Assert.Equal((false, false, false, false), Enter(ResManager.DLC_ID_MAIN));
        // Back in the main set nothing is learned, no trap is counted, and -1 says that nothing is
        // being planted.
        Assert.Equal(
            (false, 0, -1),
            (LearnSystem.IsLearned(FirstWeights), DefendSystem.Instance.GetTrapCount(), PlantSystem.IsPlanting())
        );
    }
}
