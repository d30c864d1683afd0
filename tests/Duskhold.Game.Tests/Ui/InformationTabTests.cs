namespace Duskhold.Game.Tests;

public sealed class InformationTabTests : Clinic
{
    const int BruisedRibs = 401002;
    const int Painkiller = 605045;

    public InformationTabTests() => Views.Push<PlayerInfoView>(UIType.PlayerInfoView).GoNote();

    static List<MapIDInfo> Markers =>
        MapIDSystem.Instance.GetAreaIDInfo(LevelBuilder.areaInstanceID)?.mapIDInfoList ?? [];

    /// <summary>
    /// Escape steps out of an injury's treatment before it closes the window, also when the hero lacks the medicine and
    /// the treatment shows no Cancel to take the key.
    /// </summary>
    [Fact]
    public void EscapeClosesATreatmentWithoutMedicineAndLeavesTheWindowOpen()
    {
        PlayerData.Instance.AddDisease(new(401010));
        box.Click("Tab_Hero");
        box.Click("Item_Disease");
        Assert.Equal((true, false), (box.Shows("Panel_Treat"), box.Shows("Btn_Abort")));
        box.Press(Key.Escape);
        box.StepSeconds(0.5f);
        Assert.Equal((false, UIType.PlayerInfoView), (box.Shows("Panel_Treat"), box.TopView));
    }

    [Fact]
    public void AwayFromHomeOnlyTheBagsDrugsCure()
    {
        PlayerData.Instance.AddDisease(new(BruisedRibs));
        ThingManager.AddThings(new Thing(Items.Splint, 3, Thing.InBag));
        ThingManager.AddThings(new Thing(Items.Bandage, 1, Thing.InBag));
        ThingManager.AddThings(new Thing(Painkiller, 1, Thing.InLocker));
        box.Click("Tab_Hero");
        box.Click("Item_Disease");
        Assert.Equal(
            ("0/1", Slots.Short),
            (box.TextOf("Drug3/Txt_Num"), box.Find("Drug3/Txt_Num").Get<Label>()!.Color)
        );
        Assert.False(box.Shows("Btn_Treat"));

        box.Click(Vector2.One);
        ThingManager.AddThings(new Thing(Painkiller, 1, Thing.InBag));
        box.Click("Item_Disease");
        box.Click("Btn_Treat");

        Assert.False(PlayerData.Instance.HasDisease(BruisedRibs));
        Assert.Equal(
            [1, 0, 1],
            ((int[])[Items.Splint, Items.Bandage, Painkiller]).Select(ThingManager.GetThingAllCount)
        );
        Assert.False(box.Shows("Item_Disease"));
    }

    /// <summary>
    /// The ribs as the story leaves them: cracked, with a countdown in the layout's colour to when they break; broken,
    /// at their worst, in red and saying that they will not heal by themselves. In the countdown's amber, "will not get
    /// worse" read as "mended" beside a health that was bad.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AWoundAtItsWorstSaysInRedThatItWillNotHealByItself(int level, bool atWorst)
    {
        PlayerData.Instance.AddDisease(new PlayerDisease(BruisedRibs, level, 0));
        box.Click("Tab_Hero");
        box.Click("Item_Disease");
        var prognosis = box.Find("Txt_DiseaseTime").Get<Label>()!;

        Assert.Equal(atWorst, prognosis.Text == GameText.NO_LONGER_DETERIORATE);
        Assert.Equal(atWorst, prognosis.Color == Slots.Short);
    }

    /// <summary>The sheet of a disease, whichever of them is clicked, leaves the headings of the hero's condition whole.</summary>
    [Fact]
    public void ADiseasesSheetLeavesTheConditionsHeadingsUncut()
    {
        foreach (int disease in (int[])[BruisedRibs, 401010, 401020])
            PlayerData.Instance.AddDisease(new(disease));
        box.Click("Tab_Hero");
        var headings = ((string[])["Txt_Life", "Txt_Health", "Txt_Diseases"]).Select(name => box.Find(name).Rect);
        var diseases = box.Find("Panel_Disease").Children.Where(slot => slot.ActiveInHierarchy).ToList();
        Assert.Equal(3, diseases.Count);

        foreach (var slot in diseases)
        {
            box.Click(slot);
            var sheet = box.Find("Sheet").Rect.ScreenArea;
            Assert.All(
                headings,
                heading => Assert.True(sheet.Intersect(heading.ScreenArea).IsEmpty, $"{heading.Node}")
            );
            box.Click(Vector2.One);
        }
    }

    /// <summary>
    /// The HUD's bar is life, which blows take, and the panel's health is what illness wears down. The panel shows both,
    /// each under its own name, so that a hero who is healthy but badly beaten reads as such.
    /// </summary>
    [Fact]
    public void TheHerosTabShowsLifeAndHealthEachUnderItsName()
    {
        var hero = PlayerData.Instance;
        hero.SetPower(0.15f * hero.heroData.power);
        box.Click("Tab_Hero");

        Assert.Equal(("Life", "Health"), (box.TextOf("Txt_Life"), box.TextOf("Txt_Health")));
        Assert.Equal(0.15f, box.Find("Img_LifeProgress").Get<Image>()!.FillAmount, 0.01f);
        Assert.Equal(
            SurvivalState.Of(SurvivalState.Health).Share,
            box.Find("Img_HealthProgress").Get<Image>()!.FillAmount
        );
        Assert.True(SurvivalState.Of(SurvivalState.Health).Share > 0.5f);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(4, 3, true)]
    [InlineData(5, 5, false)]
    public void TheJournalOpensAtItsNewestSpread(int pages, int leftPage, bool showsRightPage)
    {
        const int RowsAPage = 15;
        var journal = box.Find("NoteView");
        var page = $"{GameText.NOTE_DAY_TITLE} 1\n" + string.Concat(Enumerable.Repeat("line\n", RowsAPage - 1));

        journal.Get<NoteView>()!.Open(string.Concat(Enumerable.Repeat(page, pages)));

        Assert.Equal((leftPage, showsRightPage), (journal.Part<Label>("Txt_Left").Page, box.Shows("Txt_Right")));
        Assert.Equal((pages > 2, false), (box.Shows("NoteView/Btn_Left"), box.Shows("NoteView/Btn_Right")));
        Assert.Equal(pages - leftPage + 1, box.Find("Img_NoteBg").Children.Count);
    }

    [Fact]
    public void ADaysTitleIsNeverLeftAtTheFootOfAPage()
    {
        static string Day(int day, int lines) =>
            $"{GameText.NOTE_DAY_TITLE} {day}\n" + string.Concat(Enumerable.Repeat("line\n", lines));
        var journal = box.Find("NoteView");

        journal.Get<NoteView>()!.Open(Day(1, 13) + Day(2, 3));

        var layout = journal.Part<Label>("Txt_Left").Layout;
        Assert.Equal(2, layout.Pages.Count);
        Assert.StartsWith(
            GameText.NOTE_DAY_TITLE,
            layout.Characters[layout.Rows[layout.Pages[1].FirstRow].FirstCharacter..]
        );
    }

    [Fact]
    public void OnlyACollectedFileOpensAndItsLastPageClosesIt()
    {
        List<ItemFile> files = [];
        InfoFileSystem.GetAllFileThings(files);
        InfoFileSystem.CollectInfoFile(files[1].itemID);
        box.Click("Tab_File");
        box.Click("Btn_AllCollected");

        box.Click("ScrollView_File/Content/0");
        Assert.Equal(GameText.NOT_COLLECTED, box.TextOf("Toast"));
        Assert.False(box.Shows("FileInfoView"));

        box.Click("Toast/Plate");
        box.Click("ScrollView_File/Content/1");
        foreach (var _ in files[1].texts)
            box.Click("Sheet/Btn_Right");
        Assert.Equal((false, UIType.PlayerInfoView), (box.Shows("FileInfoView"), box.TopView));
    }

    [Fact]
    public void EveryAchievementHasAMedalThatIsGreyUntilEarned()
    {
        GameHistory.SetAchievement(81);
        box.Click("Tab_Achievement");
        Assert.Equal(string.Format(GameText.ACHIEVEMENT_PROGRESS, 1, 81, 1), box.TextOf("Txt_Progress"));

        var first = box.Find("Content/0").Rect.ScreenCenter;
        Drag(first, first + new Vector2(0, 20));
        Assert.False(box.Shows("Bubble"));
        for (int notch = 0; notch < 40; notch++)
            box.Send(new WheelEvent(-1));

        Assert.Equal((Finish.Grey, Finish.Plain), (ImageOf("79/Img_Icon").Finish, ImageOf("80/Img_Icon").Finish));
    }

    [Fact]
    public void AMarkerStaysWhereItWasDraggedOnItsOwnFloor()
    {
        box.Click("Tab_Map");
        var middle = box.Find("MapScrollView").Rect.ScreenCenter;
        var palette = box.Find("Item_ID3").Rect.ScreenCenter;
        Drag(palette, Vector2.One);
        Assert.Empty(Markers);

        Drag(palette, middle + new Vector2(60, 0));
        Drag(middle + new Vector2(60, 0), middle + new Vector2(0, 80));
        box.Click("Item_Floor2");
        Assert.False(box.Shows("Minimap/MinimapID"));
        box.Click("Item_Floor1");

        Assert.Equal(2, Assert.Single(Markers).id);
        Assert.True(
            Vector2.Distance(middle + new Vector2(0, 80), box.Find("Minimap/MinimapID").Rect.ScreenPosition) < 0.1f
        );
    }

    /// <summary>
    /// A star placed where the hero stood read as a blob: his dot, drawn over the markers, hid all of the glyph but the
    /// star's points. A marker is a pin whose point is the spot marked, and the dot on that spot leaves its glyph clear.
    /// </summary>
    [Fact]
    public void AMarkerWhereTheHeroStandsKeepsItsGlyphInSight()
    {
        box.Click("Tab_Map");
        var hero = box.Find("Minimap/Hero").Rect;
        box.Click("Item_ID9");
        box.Click(hero.ScreenCenter);

        Assert.Equal(8, Assert.Single(Markers).id);
        var marker = box.Find("Minimap/MinimapID").Rect;
        Assert.True(Vector2.Distance(hero.ScreenCenter, marker.ScreenPosition) < 0.5f, "the pin stands off the spot");
        // The glyph fills the middle half of the pin's head, as the drawing has it.
        var (low, high) = (
            marker.LocalToScreen(marker.Area.At(new(0.25f, 1 - 42f / 64))),
            marker.LocalToScreen(marker.Area.At(new(0.75f, 1 - 10f / 64)))
        );
        var glyph = new Bounds2(Vector2.Min(low, high), Vector2.Max(low, high));
        Assert.True(
            hero.ScreenArea.Intersect(glyph).IsEmpty,
            $"the hero's dot at {hero.ScreenArea} lies on the glyph at {glyph}"
        );
    }

    /// <summary>
    /// The palette's icons are named below it, the one under the pointer or else the one chosen; with neither, the words
    /// there say how a marker is placed.
    /// </summary>
    [Fact]
    public void ThePaletteNamesTheMarkerUnderThePointerOrElseTheOneChosen()
    {
        box.Click("Tab_Map");
        box.Send(new MoveEvent(Vector2.Zero));
        Assert.Equal("Pick a marker, then click the map", box.TextOf("Txt_IDName"));

        box.Send(new MoveEvent(box.Find("Item_ID7").Rect.ScreenCenter));
        Assert.Equal("Danger", box.TextOf("Txt_IDName"));
        box.Click("Item_ID9");
        box.Send(new MoveEvent(box.Find("MapScrollView").Rect.ScreenCenter));
        Assert.Equal("Loot", box.TextOf("Txt_IDName"));
    }

    /// <summary>Every marker's name, and the words on how to place one, fit below the palette in every language.</summary>
    [Fact]
    public void TheMarkersNamesFitBelowThePaletteInEveryLanguage()
    {
        var problems = Enumerable
            .Range(Setting.LAN_ENGLISH, Setting.LAN_JAPANESE + 1)
            .AsParallel()
            .SelectMany(language =>
            {
                using var map = ViewStagings.Open(UIType.MapView, new() { Language = language, FailsOnMiss = false });
                var (name, labels) = (map.Find("Txt_IDName").Get<Label>()!, Content.Load<Labels>(Labels.Path)!);
                List<string> overflowing = [];
                foreach (string words in MapView.PaletteWords)
                {
                    name.Text = labels.Translate(words);
                    map.Step();
                    if (name.Overflows)
                        overflowing.Add($"{language}: \"{name.Text}\" does not fit");
                }
                return overflowing;
            });
        Assert.Empty(problems);
    }

    [Fact]
    public void TheTwelfthMarkerGreysThePaletteUntilOneIsDeleted()
    {
        box.Click("Tab_Map");
        var middle = box.Find("MapScrollView").Rect.ScreenCenter;
        box.Click("Item_ID1");
        for (int i = -6; i <= 6; i++)
            box.Click(middle + new Vector2(45 * i, -60));
        Assert.Equal((12, Finish.Grey), (Markers.Count, ImageOf("Item_ID1").Finish));
        // Nor do the words below the palette say how to place one more.
        Assert.Equal("", box.TextOf("Txt_IDName"));

        box.Click("Minimap/MinimapID");
        box.Click("Btn_Delete");

        Assert.Equal((11, Finish.Plain), (Markers.Count, ImageOf("Item_ID1").Finish));
    }

    [Fact]
    public void ZoomingSpreadsTheMarkersButKeepsTheirSize()
    {
        box.Click("Tab_Map");
        Assert.False(box.Shows("Btn_Zoom"));
        box.Click("Item_Floor2");
        var middle = box.Find("MapScrollView").Rect.ScreenCenter;
        box.Click("Item_ID1");
        box.Click(middle + new Vector2(40, 0));
        var marker = box.Find("Minimap/MinimapID").Rect;
        float size = marker.ScreenArea.Width;

        box.Click("Btn_Zoom");

        Assert.Equal(40 * box.Find("Minimap").Get<Minimap>()!.zoomScale, marker.ScreenCenter.X - middle.X, 0.1f);
        Assert.Equal(size, marker.ScreenArea.Width, 0.01f);
    }

    [Fact]
    public void AFileReadFromTheBagMovesTheBagAsideUntilItIsClosed()
    {
        var file = ResManager.Instance.GetData<ItemMessage>().itemFiles[0];
        InfoFileSystem.CollectInfoFile(file.itemID);
        PlayerInfoView.Instance.GoBag();
        var bag = box.Find("BagView");

        PlayerInfoView.Instance.GetFileInfo().OpenFile(file);
        Assert.False(Views.IsInScreen(bag));

        box.Click("Sheet/Btn_Close");
        Assert.True(Views.IsInScreen(bag) && bag.ActiveInHierarchy);
    }
}
