using static Duskhold.Game.Tests.Household;
using static Duskhold.Tools.Items;

namespace Duskhold.Game.Tests;

public sealed class RecordTests
{
    [Fact]
    public void TheDiaryWritesEachNoteOnceUnderItsDay()
    {
        using var home = new Household(
            (
                "main/tables/Note.yaml",
                "{ columns: [noteID, missionID, missionType, bewrite], rows: [[1, 7, 1, a], [2, 7, 1, b], [3, 7, 2, c]] }"
            )
        );
        string Title(int day) => string.Format(GameText.FORMAT_NOTE_DAY_TITLE, day);
        Assert.Equal("", NoteSystem.GetNoteStr());

        StoryManager.instance.SetMissionState(7, 1);
        GameClock.SetCurTime(2 * TimeManager.DAY);
        StoryManager.instance.SetMissionState(7, 2);
        StoryManager.instance.SetMissionState(7, 1);
        SaveAndLoad();

        Assert.Equal([Title(1), "a", "b", Title(3), "c"], NoteSystem.GetNoteStr().Split('\n'));
    }

    /// <summary>
    /// A hero who has cleared the hospital's lobby before meeting Duke has the floor counted done at the lab's door, and
    /// the first talk then gives the task after all. The journal sends him to the park only once Duke has said he goes
    /// there, after the lab equipment is handed in.
    /// </summary>
    [Fact]
    public void TheJournalSendsTheHeroToDukeInTheParkOnlyOnceDukeHasSaidSo()
    {
        using var home = new Household();
        const string park = "street park";

        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR, 2);
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR, 1);
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR, 2);
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_LAB_EQUIPMENT, 1);
        Assert.DoesNotContain(park, NoteSystem.GetNoteStr());

        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_LAB_EQUIPMENT, 2);
        Assert.Contains(park, NoteSystem.GetNoteStr().Split('\n')[^1]);
    }

    /// <summary>
    /// The doctor gives his first task as a stranger and tells his name only at the next talk: the journal may not name
    /// him before the hero has heard it, in any language.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Duke")]
    [InlineData(Setting.LAN_SCHINESE, "杜克")]
    [InlineData(Setting.LAN_TCHINESE, "杜克")]
    [InlineData(Setting.LAN_PORTUGUESE_BRAZIL, "Duke")]
    [InlineData(Setting.LAN_SPANISH, "Duke")]
    [InlineData(Setting.LAN_RUSSIAN, "Дюк")]
    [InlineData(Setting.LAN_TURKISH, "Duke")]
    [InlineData(Setting.LAN_FRENCH, "Duke")]
    [InlineData(Setting.LAN_GERMAN, "Duke")]
    [InlineData(Setting.LAN_JAPANESE, "デューク")]
    public void TheJournalDoesNotNameTheDoctorBeforeHeHasSaidHisName(int language, string name)
    {
        using var home = new Household(new SandboxOptions { Language = language });

        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_FIRST_MEETING, 2);
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_GROUND_FLOOR, 1);
        var task = NoteSystem.GetNoteStr().Split('\n')[^1];

        Assert.NotEmpty(task);
        Assert.DoesNotContain(name, task);
        StoryManager.instance.SetMissionState(StoryConst.MISSION_DUKE_LAB_EQUIPMENT, 1);
        Assert.Contains(name, NoteSystem.GetNoteStr().Split('\n')[^1]);
    }

    /// <summary>
    /// The newspaper that blows into the yard on the third day is the first word of Duke that a player meets. Once it
    /// has been read at home, the journal keeps where it points: the Smith Hospital, by the name that the map gives it
    /// in the player's language, and the doctor there.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Smith Hospital", "Duke")]
    [InlineData(Setting.LAN_SCHINESE, "史密斯医院", "杜克")]
    [InlineData(Setting.LAN_TCHINESE, "史密斯醫院", "杜克")]
    [InlineData(Setting.LAN_PORTUGUESE_BRAZIL, "Hospital Smith", "Duke")]
    [InlineData(Setting.LAN_SPANISH, "Hospital Smith", "Duke")]
    [InlineData(Setting.LAN_RUSSIAN, "больнице Смита", "Дюка")]
    [InlineData(Setting.LAN_TURKISH, "Smith Hastanesi", "Duke")]
    [InlineData(Setting.LAN_FRENCH, "hôpital Smith", "Duke")]
    [InlineData(Setting.LAN_GERMAN, "Smith-Krankenhaus", "Duke")]
    [InlineData(Setting.LAN_JAPANESE, "スミス病院", "デューク")]
    public void AfterTheNewspaperTheJournalSendsTheHeroToTheSmithHospital(int language, string hospital, string doctor)
    {
        using var box = Sandbox.In(
            Household.Scene,
            prepare: () =>
            {
                StoryState.SetMissions("MISSION_CHAPTER=1");
                GameClock.SetCurTime(2 * TimeManager.DAY + 9 * 60);
            },
            options: new() { Language = language }
        );
        new Pilot(box).Settle();

        Assert.Equal(1, Pilot.Mission(StoryConst.MISSION_DUKE_NEWSPAPER));
        string newest = NoteSystem.GetNoteStr().Split('\n')[^1];
        Assert.Contains(hospital, newest);
        Assert.Contains(doctor, newest);
    }

    /// <summary>
    /// Each step of the car task leaves a newest line of its own: once Duke has told of his son and the car is mended,
    /// the journal no longer says that he has something to tell.
    /// </summary>
    [Fact]
    public void EachStepOfTheCarTaskEndsTheJournalWithANewLine()
    {
        using var home = new Household();
        var lines = new List<string>();
        foreach (var state in new[] { 1, 4, 3, 2 })
        {
            StoryManager.instance.SetMissionState(StoryConst.MISSION_CAR, state);
            lines.Add(NoteSystem.GetNoteStr().Split('\n')[^1]);
        }

        Assert.Equal(lines.Count, lines.Distinct().Count());
        Assert.Contains("car", lines[2]);
        Assert.DoesNotContain("to tell", lines[2]);
    }

    [Fact]
    public void ALibraryDecidesARoomOnceAndHidesEachItemOnceUpToItsLimit()
    {
        using var home = new Household(
            (
                "main/tables/AreaStoryItem.yaml",
                $"- {{ roomID: 5, storyItems: [{{ addChance: 1000, numLimit: 2, itemIDs: {Ruby} {Rope} {Cloth} }}] }}"
            )
        );
        var system = new StoryItemSystem();
        List<int> Generate(string area, bool searched = false)
        {
            var chest = new FurnitureBuildData(1, 0, isResourcePoint: true) { hasSearched = searched };
            system.GenerateStoryItem(area, 5, [new(1, 0, isResourcePoint: false), chest]);
            return [.. chest.resourceList.Select(thing => thing.id)];
        }

        Assert.Empty(Generate("a", searched: true));
        var first = Assert.Single(Generate("a"));
        system.SaveData();
        system.LoadData();

        Assert.Empty(Generate("a"));
        Assert.NotEqual(first, Assert.Single(Generate("b")));
        Assert.Empty(Generate("c"));
    }

    [Fact]
    public void MakingAWeaponOpensItsPageOfTheHandbook()
    {
        using var home = new Household();
        var melee = HandbookSystem.IndexOf(HandbookSystem.HANDBOOK_RULE_MELEE_WEAPON);
        bool ShowsPage()
        {
            UIManager.Instance.Push(UIType.SurvivalHandbookView);
            home.Pilot.Click(home.Box.Find("SurvivalHandbookView/Window/Panel_Tags").Children[melee]);
            var isOpen = home.Box.Shows("Img_Page");
            Assert.NotEqual(isOpen, home.Box.Shows("Txt_UnlockCondition"));
            home.Pilot.CloseView();
            return isOpen;
        }
        Assert.False(ShowsPage());

        Give(Scrap, 5);
        Give(Cloth);
        home.Pilot.Make(Dagger);

        Assert.True(ShowsPage());
        Assert.False(HandbookSystem.IsUnlock(HandbookSystem.HANDBOOK_RULE_RANGE_WEAPON));
    }
}
