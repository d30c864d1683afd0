using static Duskhold.Game.Tests.OnTheMap;
using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

public sealed class TravelTests
{
    const int StreetPark = 203001;
    const int Workshop = 203004;
    const int CentralPark = 203111;
    const int Clinic = 203601;

    static void SetOut(Sandbox box, int spot)
    {
        box.Click($"{spot}");
        box.Click("SpotAskView/Window/Btn_Go");
    }

    static void Travel(Sandbox box, int spot)
    {
        SetOut(box, spot);
        box.Until(() => box.TopView == nameof(ConfirmView), seconds: 120);
    }

    static void OwnCar() => ThingManager.AddThings(Thing.Get(ThingManager.CAR_ID, 1, Thing.InBag));

    [Theory]
    [InlineData(false, 56)]
    [InlineData(true, 14)]
    public void ATripAndASearchTakeTheirMinutesAndBringTheNextSpotToLight(bool byCar, int minutes)
    {
        using var box = Start(byCar ? OwnCar : null);
        var (start, fed) = (Time.curTime, PlayerData.Instance.curBellyfull);
        Assert.False(box.Shows($"{Workshop}"));

        Travel(box, StreetPark);

        Assert.Equal(start + minutes + 30, Time.curTime);
        Assert.True(PlayerData.Instance.curBellyfull < fed);
        Assert.Contains("Street Park", box.TextOf("Txt_Tip"));
        Assert.True(box.Shows($"{Workshop}"));
        SaveAndLoad();
        Assert.Equal(("Park_203001", "203001_203001"), (Spots.saveAreaSceneName, LevelBuilder.areaInstanceID));
    }

    /// <summary>
    /// A place's share counts the containers emptied, out of all that its rooms were given: one opened and left with
    /// something in it does not count until it is empty.
    /// </summary>
    /// <summary>
    /// A trip draws its way on the map as a row of footsteps from where the hero stands to where he goes, all the way
    /// while he walks it, and takes them away once he is there.
    /// </summary>
    [Fact]
    public void ATripShowsItsWayWhileItLasts()
    {
        using var box = Start();
        var path = box.Find("Panel_Path");
        SetOut(box, StreetPark);
        box.Step(3);

        var steps = path.Children.Where(step => step.ActiveInHierarchy).ToList();
        Assert.True(steps.Count > 2, $"the way shows {steps.Count} footsteps");
        var hero = box.Find("WorldMapScrollView").FindDeep("Player")!.Rect.ScreenCenter;
        var there = box.Find($"{StreetPark}").Rect.ScreenCenter;
        Assert.True(Vector2.Distance(steps[0].Rect.ScreenCenter, there) < Vector2.Distance(hero, there) + 20);
        Assert.True(Vector2.Distance(steps[^1].Rect.ScreenCenter, there) < 20, "the way does not reach the spot");

        box.StepSeconds(20);
        Assert.Equal(StreetPark, Spots.touchAreaSpotID);
        Assert.DoesNotContain(path.Children, step => step.ActiveInHierarchy);
    }

    [Fact]
    public void APlacesShareCountsOnlyTheContainersEmptied()
    {
        using var box = Sandbox.In("Hospital_203010", story: false);
        float Share()
        {
            Assert.True(LevelBuilder.instance.IsAreaSearched(Home, 203010, out var percent));
            return percent;
        }
        var before = Share();
        var container = LevelBuilder
            .instance.GetRoomBuildData()
            .furnitureBuildDataList.First(each => each.isResourcePoint);
        container.hasSearched = true;
        if (!container.HasResource())
            container.AddResource(605053, 1);
        Assert.Equal(before, Share());

        container.resourceList.ClearAndRelease();
        Assert.True(Share() > before);
    }

    /// <summary>
    /// The story sends the hero to the street park and the workshop before they are scouted: each shows its own shape
    /// under the question mark, but not its name; a spot that draws its place shows only the question mark.
    /// </summary>
    [Fact]
    public void APlaceThatIsAlwaysAtItsSpotCanBeToldBeforeItIsScouted()
    {
        const int Drawn = 203003;
        using var box = Start();
        var map = Stage.Live<WorldMapScrollView>()[0];
        string IconOf(int spot) => map.GetSearchPoint(spot)!.Node.FindDeep("Img_Icon")!.Get<Image>()!.Sprite!.Name;
        bool NameShows(int spot) => map.GetSearchPoint(spot)!.Node.FindDeep("Txt_Name")!.Active;

        Assert.Equal(
            ["ParkUnscouted", "CentralParkUnscouted", WorldFile.UnknownIcon],
            [IconOf(StreetPark), IconOf(CentralPark), IconOf(Drawn)]
        );
        Assert.False(NameShows(StreetPark));

        Travel(box, StreetPark);
        Assert.Equal(("Park", true), (IconOf(StreetPark), NameShows(StreetPark)));
        Assert.Equal("WorkshopUnscouted", IconOf(Workshop));
    }

    /// <summary>
    /// The motel takes no scouting: its card has no scouting row, which said "Done already" of a place never visited
    /// and then "00:00" under "Emptied: 0%", and the way home moves up into its place. The street park's card shows its
    /// half hour.
    /// </summary>
    [Theory]
    [InlineData(203602, true, 0)]
    [InlineData(StreetPark, false, 30)]
    public void ACardShowsAScoutingRowOnlyForAPlaceThatTakesScouting(int spot, bool inPrologue, int minutes)
    {
        using var box = Start(inPrologue ? () => SetMissions("Mission_第一章地图开启0开启1隐藏=1") : null);
        box.Click($"{spot}");

        Assert.Equal(minutes > 0, box.Shows("Txt_SearchTime"));
        if (minutes > 0)
            Assert.Equal(TimeManager.GetFormateTime1(minutes), box.TextOf("Txt_SearchTime"));
        var card = UIManager.Instance.GetSingleUI(UIType.SpotAskView)!;
        float RowTop(string row) => card.FindDeep(row)!.Rect.AnchoredPosition.Y;
        Assert.Equal(minutes > 0, RowTop("Row_Back") != RowTop("Row_Search"));
    }

    /// <summary>
    /// Centred on a hero at the engine workshop, the map left Miller's house and its name under the HUD's portrait.
    /// Wherever the hero stands, with every place known, each place and name that the map shows now lies clear of the
    /// HUD, and a click on the place reaches it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void EveryPlaceShownOnTheMapLiesClearOfTheHud(int width, int height)
    {
        using var box = Sandbox.In(
            "WorldMap_mobile",
            options: new() { Size = (width, height) },
            prepare: () =>
            {
                while (Spots.PlayerAreaSpotList.Find(spot => !spot.IsSearched) is { } next)
                    Spots.FinishSearch(next);
            }
        );
        var screen = new Bounds2(Vector2.Zero, Screen.Size);
        List<string> faults = [];
        foreach (var from in Spots.PlayerAreaSpotList.Select(spot => spot.areaSpotID).ToList())
        {
            Spots.touchAreaSpotID = from;
            box.GoTo("WorldMap_mobile");
            box.Step(5);
            foreach (var point in box.Find("Panel_SearchPoint").Children.Where(point => point.ActiveInHierarchy))
            {
                List<Bounds2> parts = [];
                point.Get<SearchPoint>()!.AddShownParts(parts);
                var seen = parts.Where(part => !part.Intersect(screen).IsEmpty).ToList();
                if (seen.Any(PlayerStateView.Instance.Occupies))
                    faults.Add($"from {from}: {point.Name} lies under the HUD");
                else if (
                    parts.Count > 0
                    && parts.All(part => part.Intersect(screen) == part)
                    && !Pointers.CanClick(point)
                )
                    faults.Add($"from {from}: {point.Name} takes no click");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The hero's pin rises over the place where he stands and lay over the name of the place above it, and a place at
    /// the screen's bottom edge showed whole while the foot of its name was cut off. Wherever he stands, with every
    /// place known, no other place's name lies under the pin, each lies whole on the map and, where its place shows
    /// whole, on the screen, and each still lies near its place.
    /// </summary>
    [Fact]
    public void EveryNameLiesWholeOnTheMapClearOfTheHerosPin()
    {
        using var box = Sandbox.In(
            "WorldMap_mobile",
            prepare: () =>
            {
                while (Spots.PlayerAreaSpotList.Find(spot => !spot.IsSearched) is { } next)
                    Spots.FinishSearch(next);
            }
        );
        List<string> faults = [];
        foreach (var from in Spots.PlayerAreaSpotList.Select(spot => spot.areaSpotID).ToList())
        {
            Spots.touchAreaSpotID = from;
            box.GoTo("WorldMap_mobile");
            box.Step(5);
            var pin = box.Find("Img_Pin").Rect.ScreenArea;
            var map = box.Find("WorldMap").Rect.ScreenArea;
            var screen = new Bounds2(Vector2.Zero, Screen.Size);
            var shown = box.Find("Panel_SearchPoint").Children.Where(point => point.ActiveInHierarchy).ToList();
            foreach (var point in shown)
                if (point.Get<SearchPoint>()!.NameArea is { } name)
                {
                    if (name.Intersect(map) != name)
                        faults.Add($"from {from}: the name of {point.Name} runs off the map");
                    var place = point.Find("Img_Icon")!.Rect.ScreenArea;
                    if (place.Intersect(screen) == place && name.Intersect(screen) != name)
                        faults.Add($"from {from}: {point.Name} shows whole and its name runs off the screen");
                    // The clinic and the motel are gone from the map before the places round the hospital come.
                    foreach (var other in shown.Where(other => other != point && from is not (Clinic or 203602)))
                        if (other.Get<SearchPoint>()!.NameArea is { } near && !near.Intersect(name).IsEmpty)
                            faults.Add($"from {from}: the names of {point.Name} and {other.Name} lie over each other");
                    if (point.Name == $"{from}")
                        continue;
                    if (!name.Intersect(pin).IsEmpty)
                        faults.Add($"from {from}: the pin lies over the name of {point.Name}");
                    if (Vector2.Distance(name.Center, point.Rect.ScreenCenter) > point.Rect.ScreenArea.Height)
                        faults.Add($"from {from}: the name of {point.Name} strays from its place");
                }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The street park, which the story names before the player has been there, goes by no name on the map until it
    /// is scouted; its card says so under the question marks, where "Emptied: 0%" told nothing. Once scouted, it has
    /// its name.
    /// </summary>
    [Fact]
    public void APlaceNotScoutedYetSaysWhyItHasNoName()
    {
        using var box = Start();
        box.Click($"{StreetPark}");
        Assert.Equal(
            (GameText.UNKNOWN, GameText.NOT_SCOUTED_YET),
            (box.TextOf("SpotAskView/Window/Txt_Dest"), box.TextOf("SpotAskView/Window/Txt_SearchPercent"))
        );
        box.Click("SpotAskView/Window/Btn_Close");

        // Scouted, from the card's own button: the confirmation that follows names it.
        Travel(box, StreetPark);
        Assert.NotEqual(GameText.UNKNOWN, WorldMapSystem.Instance.GetArea(Spots.GetPlayerAreaSpot(StreetPark)!)?.name);
    }

    /// <summary>Home is neither scouted nor walked home from; a place away from it is both.</summary>
    [Fact]
    public void HomesCardShowsOnlyTheWayThere()
    {
        using var box = Start();
        Travel(box, StreetPark);
        box.Click("ConfirmView/Window/Btn_Close");
        box.Click($"{WorldMapSystem.AREA_SPOT_SHELTERED}");
        Assert.Equal(nameof(SpotAskView), box.TopView);
        Assert.Equal(
            (true, false, false),
            (
                box.Shows("SpotAskView/Window/Row_Move"),
                box.Shows("SpotAskView/Window/Row_Search"),
                box.Shows("SpotAskView/Window/Row_Back")
            )
        );

        box.Click("SpotAskView/Window/Btn_Close");
        box.Click($"{Workshop}");
        Assert.True(box.Shows("SpotAskView/Window/Row_Search") && box.Shows("SpotAskView/Window/Row_Back"));
    }

    /// <summary>
    /// Home picked on the map at home takes no road: its card says, in the player's language, that he is there, and
    /// not that he has arrived; a trip's card says that he has, and then home's card is one of the way there.
    /// </summary>
    [Fact]
    public void ThePlaceWhereTheHeroStandsIsNoArrival()
    {
        using var box = Start(language: Setting.LAN_PORTUGUESE_BRAZIL);
        var start = Time.curTime;
        box.Click($"{WorldMapSystem.AREA_SPOT_SHELTERED}");
        Assert.Equal(nameof(ConfirmView), box.TopView);
        var (labels, reached) = (Content.Load<Labels>(Labels.Path)!, string.Format(GameText.FORMAT_FIND, ""));
        Assert.Equal(
            (labels.Translate("You are here"), start),
            (box.TextOf("ConfirmView/Window/Txt_Title"), Time.curTime)
        );
        Assert.NotEqual("You are here", box.TextOf("ConfirmView/Window/Txt_Title"));
        Assert.DoesNotContain(reached, box.TextOf("ConfirmView/Window/Txt_Tip"));

        box.Click("ConfirmView/Window/Btn_Close");
        Travel(box, StreetPark);
        Assert.Equal(labels.Translate("Arrived"), box.TextOf("ConfirmView/Window/Txt_Title"));
        Assert.StartsWith(reached, box.TextOf("ConfirmView/Window/Txt_Tip"));
    }

    public static TheoryData<int> Languages => [.. Enumerable.Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)];

    /// <summary>Out at the street park, with home's card open on the map.</summary>
    static Sandbox AtHomesCard(int language)
    {
        var box = Start(language: language);
        Travel(box, StreetPark);
        box.Click("ConfirmView/Window/Btn_Close");
        box.Click($"{WorldMapSystem.AREA_SPOT_SHELTERED}");
        return box;
    }

    /// <summary>
    /// Home's card shows the row of the way there, and on it the way there is the way home: its label fits both, and
    /// is not the word that a language keeps for the way out, as against the way back.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_FRENCH, "aller")]
    [InlineData(Setting.LAN_GERMAN, "Hinweg")]
    [InlineData(Setting.LAN_TURKISH, "Gidiş")]
    public void HomesCardDoesNotCallTheWayHomeTheWayOut(int language, string wayOut)
    {
        using var box = AtHomesCard(language);
        var label = box.TextOf("SpotAskView/Window/Row_Move/Txt_Caption");
        Assert.NotEqual("", label);
        Assert.DoesNotContain(wayOut, label, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Where home's name and the word under it are one and the same, the card says it once.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void HomesCardDoesNotSayItsNameTwice(int language)
    {
        using var box = AtHomesCard(language);
        var title = box.TextOf("SpotAskView/Window/Txt_Dest");
        Assert.NotEqual("", title);
        if (box.Shows("SpotAskView/Window/Txt_SearchPercent"))
            Assert.NotEqual(title, box.TextOf("SpotAskView/Window/Txt_SearchPercent"));
    }

    [Fact]
    public void ATripWhoseSearchWouldEndInTheDarkIsRefused()
    {
        using var box = Start(() => Time.SetCurTime(TimeManager.DUSK - 56 - 30));
        SetOut(box, StreetPark);
        box.StepSeconds(0.5f);
        Assert.Equal(nameof(SpotAskView), box.TopView);
        Assert.Equal(GameText.CANNOT_GO_TO, box.TextOf("Toast"));
    }

    [Fact]
    public void TheNightDoesNotStrandAHeroWhomTheStoryKeepsFromHome()
    {
        using var box = Start(() =>
        {
            SetMissions("Mission_第一章地图开启0开启1隐藏=1, MISSION_序章用第二段=3");
            Time.SetCurTime(TimeManager.DUSK - 5);
        });
        Travel(box, Clinic);
        Assert.Equal(Clinic, Spots.touchAreaSpotID);
    }

    [Fact]
    public void TheRoadHomeAtNightIsAttackedButCannotKillInThePrologue()
    {
        using var box = Start(() =>
        {
            SetMissions("Mission_第一章地图开启0开启1隐藏=1, MISSION_PROLOGUE_LAST_NIGHT=1");
            Spots.touchAreaSpotID = 203602;
            Time.SetCurTime(TimeManager.DUSK + 15);
            PlayerData.Instance.SetPower(20);
        });
        SetOut(box, Home);
        box.Until(() => box.Shows("WorldNightView"));
        box.Until(() => box.TopView == nameof(ConfirmView));
        Assert.InRange(PlayerData.Instance.curPower, 1, 10);
        Assert.False(box.Shows("WorldNightView"));
    }

    /// <summary>
    /// The attackers on the road show for a moment and say nothing: a player who looked away saw his life fall from full
    /// to a quarter on the way home and was never told why. Each blow is told as it falls, and the card of the place
    /// reached says what the whole road cost, the hero or the car, in the player's language.
    /// </summary>
    [Theory]
    [InlineData(false, Setting.LAN_ENGLISH)]
    [InlineData(false, Setting.LAN_GERMAN)]
    [InlineData(true, Setting.LAN_ENGLISH)]
    public void WhatTheRoadCostIsToldAsItFallsAndOnTheCard(bool byCar, int language)
    {
        using var box = Start(
            () =>
            {
                SetMissions("Mission_第一章地图开启0开启1隐藏=1, MISSION_PROLOGUE_LAST_NIGHT=1");
                Spots.touchAreaSpotID = 203602;
                Time.SetCurTime(TimeManager.DUSK + 15);
                if (!byCar)
                    return;
                OwnCar();
                ThingManager.GetBuildingThing(ThingManager.CAR_ID)!.durable = 1000;
            },
            language: language
        );
        var labels = Content.Load<Labels>(Labels.Path)!;
        var (power, told) = (
            PlayerData.Instance.curPower,
            labels.Translate(byCar ? NightRoad.CarHurt : NightRoad.HeroHurt)
        );
        var (before, after) = (told[..told.IndexOf("{0}")], told[(told.IndexOf("{0}") + 3)..]);
        SetOut(box, Home);
        box.Until(() => box.Shows("Toast") && box.TextOf("Toast").StartsWith(before, StringComparison.Ordinal));

        box.Until(() => box.TopView == nameof(ConfirmView), seconds: 120);
        var card = box.TextOf("ConfirmView/Window/Txt_Tip");
        var lost = power - PlayerData.Instance.curPower;
        var at = card.IndexOf(before, StringComparison.Ordinal) + before.Length;
        Assert.True(at >= before.Length && card.EndsWith(after, StringComparison.Ordinal), card);
        // Life comes back a little on the way between the blows, so the road cost at least what was lost.
        var cost = int.Parse(card[at..^after.Length], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((byCar, true), (lost == 0, cost >= Maths.RoundToInt(lost) && cost > 0));
    }

    /// <summary>At the street park at dusk, with a road home on which every fifth minute of the night is a blow of 30.</summary>
    static Sandbox HomeAtDuskWithBlowsOf30(int zombies, Action prepare) =>
        Start(
            () =>
            {
                prepare();
                Spots.touchAreaSpotID = StreetPark;
                Time.SetCurTime(TimeManager.DUSK);
            },
            content: Sandbox.ContentWith(
                (
                    "main/tables/WorldNight.yaml",
                    $$"""
                    - { chapterID: 200000, triggerCondition: 1, parameter: 5, eventChances: 100, eventZombieNums: {{zombies}}, eventHurtMins: 30, eventHurtMaxs: 30 }
                    """
                )
            )
        );

    [Fact]
    public void ANightAttackFallsOnTheCarUntilTheBlowThatWrecksIt()
    {
        using var box = HomeAtDuskWithBlowsOf30(
            zombies: 0,
            () =>
            {
                OwnCar();
                ThingManager.GetBuildingThing(ThingManager.CAR_ID)!.durable = 45;
            }
        );
        var power = PlayerData.Instance.curPower;
        SetOut(box, Home);
        box.Until(() => Time.GetCurNightTime() == 6);
        Assert.Equal(power, PlayerData.Instance.curPower);
        box.Until(() => Time.GetCurNightTime() == 10);
        Assert.Equal(power - 30, PlayerData.Instance.curPower, tolerance: 1);
        Assert.False(WorldMapSystem.HasCar);
    }

    /// <summary>
    /// No blow of a role kills a hero on the road at night, so the death card named no cause: a player who had left a
    /// fight with a sliver of life saw him fall on the map and was never told why.
    /// </summary>
    [Fact]
    public void ADeathOnTheRoadAtNightIsPutDownToTheZombiesThereOnTheCard()
    {
        using var box = HomeAtDuskWithBlowsOf30(zombies: 2, () => PlayerData.Instance.SetPower(20));
        SetOut(box, Home);
        box.Until(() => box.TopView == UIType.DeadView, seconds: 30);
        box.Step(2);
        Assert.Equal(NightRoad.Cause, box.TextOf("Txt_Cause"));
    }

    [Theory]
    [InlineData("MISSION_CHAPTER=1", true)]
    [InlineData("MISSION_CHAPTER=1, MISSION_CAR=2", false)]
    public void FarSpotsAreRefusedUntilTheCarIsTaken(string missions, bool refused)
    {
        using var box = Start(() => SetMissions(missions));
        box.Find("ScrollRect").Get<ScrollView>()!.VerticalPosition = 0.5f;
        box.Click($"{CentralPark}");
        box.Step(5);
        Assert.Equal(refused, StoryManager.IsRunning);
        Assert.Equal(!refused, box.TopView == nameof(SpotAskView));
    }

    [Theory]
    [InlineData("MISSION_ONLY_SUBURBS=1", false, true)]
    [InlineData("MISSION_ZIVOV_TAKEN=2", true, true)]
    [InlineData("MISSION_ZIVOV_TAKEN=3", true, false)]
    public void TheDlcChapterSteersBetweenHomeAndTheLumberYard(string missions, bool home, bool yard)
    {
        using var box = Start(() => SetMissions(missions), ResManager.DLC_ID_BB);
        Assert.Equal((home, yard), (Spots.CanGo(1203502), Spots.CanGo(1203506)));
        Assert.False(Spots.CanGo(1203505));
        box.Until(() => box.Shows(UIType.DialogView));
    }

    [Fact]
    public void TheClockWarnsOnceADayWhenHomeCanNoLongerBeReachedByFive()
    {
        const int LastCall = 17 * TimeManager.HOUR - 56;
        using var box = Start(() => Spots.touchAreaSpotID = StreetPark);
        foreach (var (minute, warns) in new[] { (LastCall - 1, false), (LastCall, true), (LastCall + 1, false) })
        {
            Time.SetCurTime(minute);
            Assert.Equal(226f / (4 * 720), Spots.GetBackHomeTimePer());
            Assert.Equal(warns, LevelBuilder.instance.IsViberating());
            box.StepSeconds(2);
        }
    }

    [Fact]
    public void ADoomedSpotBlowsUpBehindTheHero()
    {
        using var box = Start(() =>
        {
            Spots.FinishSearch(Spots.GetPlayerAreaSpot(StreetPark)!);
            Spots.touchAreaSpotID = StreetPark;
            Spots.GetPlayerAreaSpot(StreetPark)!.searchState = SearchState.ToClose;
        });
        Assert.True(box.Shows($"{StreetPark}"));
        Travel(box, Home);
        box.StepSeconds(3);
        Assert.Equal(SearchState.Closed, Spots.GetPlayerAreaSpot(StreetPark)!.searchState);
        Assert.False(box.Shows($"{StreetPark}"));
    }

    /// <summary>Coming home, the hero stands a step inside the gate, where the key that uses things does not lead out again.</summary>
    [Fact]
    public void ComingHomeTheHeroStandsClearOfTheGate()
    {
        using var box = Sandbox.In(
            "Sheltered_203000",
            story: false,
            prepare: () => ThingManager.AddThings(new Thing(Household.SimpleFence, 1, Thing.InBag))
        );
        box.StepSeconds(1);
        var hero = Player.Instance;
        Assert.True(
            hero.overActor is not BuildingMenu { buildingPosition: BuildingPosition.FENCE },
            $"the hero stands at {hero.pos}, over the gate"
        );
    }

    [Fact]
    public void EveryCertainPlaceOfAClusterTurnsUpWhateverTheDraw()
    {
        using var box = Start();
        for (var game = 0; game < 30; game++)
        {
            GameSave.LoadAllDatas(0);
            while (Spots.PlayerAreaSpotList.Find(spot => !spot.IsSearched) is { } next)
                Spots.FinishSearch(next);
            foreach (var cluster in Enumerable.Range(1, 3).Select(id => Spots.GetMapCluster(id)!))
            {
                var drawn = Spots.PlayerAreaSpotList.Where(spot => spot.areaLibraryID == cluster.bigAreaLibrary);
                Assert.Equal(
                    Spots.GetAreaLib(cluster.bigAreaLibrary)!.areas.Select(area => area.id).Order(),
                    drawn.Select(spot => spot.areaID).Order()
                );
            }
        }
    }
}
