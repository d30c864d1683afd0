/*
 * Walks the start menu from the intro to a loaded or new game, and checks which view is on top,
 * what it says and what the save files hold. Each test opens its own Sandbox; those that need
 * saved games build them with Saved.Game, which writes a slot, restarts the game and skips the
 * intro, so the slot saved last is the current one. Input goes in through the sandbox or, for a
 * gamepad, through InputExt. Results are read from the screen, from GameHistory and ResManager, or
 * from the files' bytes.
 */
namespace Duskhold.Game.Tests;

public sealed class StartMenuTests
{
    /// <summary>
    /// Supplies a hero table for both extra data sets, so that their menu entries appear whatever
    /// the real content holds.
    /// </summary>
    static readonly SandboxOptions AllDataSets = new()
    {
        Content = Sandbox.ContentWith(
            ("dlc/tables/HeroIntroduce.yaml", "[{ roleID: 3 }]"),
            ("challenge/tables/HeroIntroduce.yaml", "{ extends: main, rows: [] }")
        ),
    };

    [Fact]
    public void TheIntroEndsByItselfOrAtAClick()
    {
        using var box = new Sandbox();
        // Five seconds in, the intro must still be running; it then has ten more to end unaided.
        box.StepSeconds(5);
        Assert.False(box.Shows("Btn_Start"));
        box.Until(() => box.Shows("Btn_Start"), seconds: 10);

        box.Relaunch();
        // A click in the middle of the screen hits no particular entry, yet ends the intro. The
        // entry has to show without any further wait.
        box.Click(Screen.Size / 2);
        Assert.True(box.Shows("Btn_Start"));
    }

    /// <summary>
    /// The menu comes up with the title, and the first press that reaches it, while the title is still fading in, does
    /// its work: the player who clicks an entry or presses Enter the moment it shows does not have to do it twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenuTakesItsFirstPressWhileTheTitleIsStillFadingIn(bool byEnter)
    {
        using var box = new Sandbox();
        box.Until(() => box.Shows("Btn_Start"), seconds: 15);
        box.StepSeconds(0.5f);
        // Proves that the fade is under way. At an alpha near 0 or 1 the press below would test a
        // different moment.
        Assert.InRange(box.Find("Img_GameName").Get<Fader>()!.Alpha, 0.01f, 0.9f);

        if (byEnter)
            box.Press(Key.Enter);
        else
            box.Click(box.Find("Btn_Start"));
        box.Step();
        Assert.Equal(UIType.ChoosePlayerView, box.TopView);
    }

    [Fact]
    public void EscapeClosesOneThingAtATimeAndAtLastAsksToQuit()
    {
        using var box = Sandbox.AtMenu();
        box.Click("Btn_Start");
        box.Click("Btn_OK/1");

        // The difficulty panel lies within the view that chooses the player. Escape must close the
        // panel first and leave that view on top; the next Escape closes the view.
        box.Press(Key.Escape);
        Assert.Equal((UIType.ChoosePlayerView, false), (box.TopView, box.Shows("Panel_Difficulty")));
        box.Press(Key.Escape);
        Assert.Equal(UIType.StartView, box.TopView);
        // Whatever each of these entries opens, a single Escape has to lead back to the menu.
        foreach (var entry in (string[])["Btn_Save", "Btn_Setting", "Btn_iCloud", "Btn_Exit"])
        {
            box.Click(entry);
            box.Press(Key.Escape);
            Assert.Equal(UIType.StartView, box.TopView);
        }
        // With nothing left to close, Escape asks to quit.
        box.Press(Key.Escape);
        Assert.Equal("Quit", box.Find("Label_Continue").Get<Image>()!.Sprite!.Caption);
        // Nothing is left unsaved at the menu, so the question warns of no loss.
        Assert.Equal(GameText.ASK_IF_QUIT_MENU, box.TextOf("Txt_Tip"));
        // Asking must not quit by itself; the game ends after the yes.
        Assert.False(box.Run.HasQuit);
        box.Click("Btn_Yes");
        Assert.True(box.Run.HasQuit);
    }

    [Fact]
    public void TheArrowKeysWalkTheHighlightRoundTheMenuAndEnterChoosesItsEntry()
    {
        using var box = Sandbox.AtMenu();
        // Up from the first entry goes round to the last, which asks to quit.
        box.Press(Key.Up);
        box.Press(Key.Enter);
        Assert.Equal("Quit", box.Find("Label_Continue").Get<Image>()!.Sprite!.Caption);
        box.Press(Key.Escape);
        Assert.Equal(UIType.StartView, box.TopView);

        // Down from the last entry goes round to the first, which starts a new game.
        box.Press(Key.Down);
        box.Press(Key.Enter);
        Assert.Equal(UIType.ChoosePlayerView, box.TopView);
        // This Down belongs to the player choice and must not move the menu's highlight. If it
        // did, the next Down would pass the save entry, and Enter would not open Panel_SelectSave.
        box.Press(Key.Down);
        box.Press(Key.Escape);
        Assert.Equal(UIType.StartView, box.TopView);
        box.Press(Key.Down);
        box.Press(Key.Enter);
        Assert.True(box.Shows("Panel_SelectSave"));
    }

    /// <summary>The key's press and its release both belong to the dialogue, whichever entry of the menu is lit.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EnterInTheBackupDialogueLeavesTheMenuBeneathAlone(int stepsUp)
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        // Moves the highlight to a different entry in each case, since a key that leaked through
        // would do something different on each.
        for (int step = 0; step < stepsUp; step++)
            box.Press(Key.Up);
        box.Click("Btn_iCloud");
        box.Click("Btn_UpLoad");

        // The press and the release are sent apart, with time between them for the dialogue to
        // close. The release then reaches a screen where the menu may be on top again, and must
        // still not choose its entry.
        box.Send(new KeyEvent(Key.Enter, IsDown: true));
        box.StepSeconds(0.2f);
        box.Send(new KeyEvent(Key.Enter, IsDown: false));
        box.StepSeconds(0.2f);

        Assert.Equal(GameText.CLOUD_UPLOAD_SUCCESS, box.TextOf("Toast"));
        Assert.Equal((UIType.StartView, false), (box.TopView, box.Run.HasQuit));
        // The toast's plate is measured as well: it must not cover the title.
        var (toast, title) = (box.Find("Toast/Plate").Rect.ScreenArea, box.Find("Title").Rect.ScreenArea);
        Assert.True(toast.Intersect(title).IsEmpty, $"The toast {toast} lies on the title {title}");
    }

    [Fact]
    public void TheHighlightGoesWhereTheMouseGoesAndStaysWhereTheKeysPutIt()
    {
        using var box = Sandbox.AtMenu();
        // Moving the mouse is enough to light the entry, without a click, so Enter opens the
        // settings.
        box.Send(new MoveEvent(box.Find("Btn_Setting").Rect.ScreenCenter));
        box.Press(Key.Enter);
        Assert.Equal(UIType.SettingView, box.TopView);
        box.Press(Key.Escape);
        box.StepSeconds(0.5f);

        // The mouse still rests on the settings entry. The half second after the key gives it time
        // to pull the highlight back, which it must not do.
        box.Press(Key.Down);
        box.StepSeconds(0.5f);
        box.Press(Key.Enter);
        // Enter has to open something, but not the settings; which entry the key reached does not
        // matter here.
        Assert.NotEqual(UIType.SettingView, box.TopView);
        Assert.NotEqual(UIType.StartView, box.TopView);
    }

    /// <summary>
    /// With the mouse resting on an entry, the keys move the highlight off it; the question that Escape asks, answered
    /// by Escape, leaves the menu under the same resting mouse, and Enter still chooses what the keys lit.
    /// </summary>
    [Fact]
    public void AWindowClosingUnderARestingMouseLeavesTheHighlightWhereTheKeysPutIt()
    {
        using var box = Sandbox.AtMenu();
        box.Send(new MoveEvent(box.Find("Btn_Setting").Rect.ScreenCenter));
        box.StepSeconds(0.5f);
        box.Press(Key.Down);
        // Opens a question over the menu, and the second Escape closes it. The menu then lies
        // under a mouse that has not moved, and the wait of a second shows whether that alone
        // moves the highlight.
        box.Press(Key.Escape);
        box.StepSeconds(0.5f);
        Assert.NotEqual(UIType.StartView, box.TopView);
        box.Press(Key.Escape);
        box.StepSeconds(1);

        box.Press(Key.Enter);

        // Settings on top would mean that the mouse took the highlight back; the menu on top would
        // mean that Enter did nothing.
        Assert.NotEqual(UIType.SettingView, box.TopView);
        Assert.NotEqual(UIType.StartView, box.TopView);
    }

    /// <summary>
    /// The part of an entry's bar at its full shade, from its left end; the rest fades out to the right. The art of the
    /// entry is drawn so.
    /// </summary>
    const float FullShade = 0.85f;

    /// <summary>The least room between an entry's words and the end of its bar's full shade, or its lock.</summary>
    const float Margin = 16;

    /// <summary>
    /// No entry of any data set's menu, nor of the cover's, is shrunk to fit its words, and its words end within the
    /// full shade of its bar, a margin short of its end and of its lock.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH)]
    [InlineData(Setting.LAN_SCHINESE)]
    [InlineData(Setting.LAN_TCHINESE)]
    [InlineData(Setting.LAN_PORTUGUESE_BRAZIL)]
    [InlineData(Setting.LAN_SPANISH)]
    [InlineData(Setting.LAN_RUSSIAN)]
    [InlineData(Setting.LAN_TURKISH)]
    [InlineData(Setting.LAN_FRENCH)]
    [InlineData(Setting.LAN_GERMAN)]
    [InlineData(Setting.LAN_JAPANESE)]
    public void EveryEntryKeepsTheMenusSizeAndSitsWithinItsBarInEveryLanguage(int language)
    {
        using var box = Sandbox.AtMenu(new() { Language = language, FailsOnMiss = false });
        // The cover is pushed over the start menu, so the entries of both are on the stage when
        // they are gathered.
        UIManager.Instance.Push(UIType.CoverView);
        box.Step();

        // Entries are found by tag and not by whether they show, so those of a data set that is
        // not on screen are measured too.
        var entries = Stage
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(entry => entry.Tag == Tags.StartMenu)
            .ToList();

        // Without this, a changed tag would leave the list empty and the test would pass without
        // measuring anything.
        Assert.True(entries.Count > 10);
        var problems = new List<string>();
        foreach (var entry in entries)
        {
            var label = entry.Find("Txt_Label")!.Get<Label>()!;
            var (bar, words) = (entry.Rect.ScreenArea, label.Rect.ScreenArea);
            // Measured in the entry's own units, from the left end of its bar.
            float scale = bar.Width / entry.Rect.Size.X;
            // The words' offset is turned from screen lengths into the entry's units, and the
            // text's own extent is added. On a bar 400 units wide and 600 pixels on screen, scale
            // is 1.5, so a label that starts 60 pixels in begins at 40; with an extent of 250 it
            // ends at 290.
            float end = (words.Min.X - bar.Min.X) / scale + label.Extent.X;
            float room = FullShade * entry.Rect.Size.X;
            // A lock that begins before the full shade ends leaves less room. It counts even while
            // hidden, since Find also returns nodes that are not active.
            if (entry.Find("Img_Lock") is { } padlock)
                room = MathF.Min(room, (padlock.Rect.ScreenArea.Min.X - bar.Min.X) / scale);
            // The layout's size differs from the label's own once the text has been shrunk to fit.
            if (label.Layout.FontSize != label.FontSize)
                problems.Add($"\"{label.Text}\" is shrunk to {label.Layout.FontSize}");
            // For a bar of 400 units without a lock, room is 0.85 * 400 = 340, so the words may
            // reach 324 at most.
            if (end > room - Margin)
                problems.Add($"\"{label.Text}\" ends at {end:0}, past {room - Margin:0}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void ASlotIsCopiedAtOnceOntoAnEmptyOneAndOnlyAfterAskingOntoAGame()
    {
        using var box = new Sandbox();
        // Slot 2 is saved first and slot 1 last, which leaves slot 1 as the current one. The last
        // line of the test relies on that.
        Saved.Game(box, slot: 2, day: 9);
        Saved.Game(box, slot: 1, day: 4, chapters: 200001);
        box.Click("Btn_Save");

        box.Click("Btn_Copy");
        // While copying, every slot keeps its number, so that the player can tell where the copy will go.
        Assert.All([1, 2, 3], n => Assert.True(box.Shows($"Item_Save{n}/Txt_Number")));
        // After the menu's general copy button, the first click names the slot to copy from and
        // the second the slot to copy to.
        box.Click("Item_Save1");
        box.Click("Item_Save3");
        // Slot 3 was empty, so the copy is there with no question asked. The list is ordered by
        // slot, with slot 1 at index 0.
        Assert.Equal([4, 9, 4], GameHistory.saveList.Select(slot => slot.days));
        // The chapter's snapshot has to come along with the running game.
        Assert.True(File.Exists(GameSave.SaveDataFilePath(3, 200001)));

        // A slot's own copy button already names the source, so the next click is the target.
        box.Click("Item_Save3/Btn_Copy");
        box.Click("Item_Save2");
        box.Click("Btn_No");
        Assert.Equal(9, GameHistory.saveList[1].days);
        // No refuses this one copy but does not end the copying: the target can be clicked again
        // without naming the source anew.
        box.Click("Item_Save2");
        box.Click("Btn_Yes");
        box.Press(Key.Escape);

        // After a restart the days come from what was stored. The current slot is still 1, as
        // copying does not switch slots.
        box.Relaunch();
        Assert.Equal([4, 4, 4], GameHistory.saveList.Select(slot => slot.days));
        Assert.Equal(1, GameHistory.saveID);
    }

    [Fact]
    public void StartingOverDeletesTheSlotAndOffersANewGame()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4, chapters: 200001);
        // A slot that holds a game has no entry for a new one, so its return below shows that the
        // slot is empty.
        Assert.False(box.Shows("Btn_Start"));

        box.Click("Btn_Restart");
        box.Click("Btn_Yes");

        Assert.Equal((true, false), (box.Shows("Btn_Start"), box.Shows("Btn_Continue")));
        // The chapter snapshot must go with the running game, or the emptied slot would still
        // offer its chapter.
        Assert.False(GameSave.IsExistChapterSaveData(200001));
    }

    [Theory]
    [InlineData(1, "Car", true)]
    [InlineData(2, "ChapterCover_NotOpen", false)]
    public void OnlyAChapterThatTheSlotHasReachedCanBeChosenAndTheOthersShowALock(int tab, string cover, bool asks)
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4, chapters: 200001);
        box.Click("Btn_Chapters");

        // The first click on a tab only shows its chapter's cover; the menu stays on top. The
        // second click, on the tab already chosen, asks to play it, or does nothing if the chapter
        // is locked.
        box.Click($"Tab_Chapter{tab}");
        Assert.Equal((UIType.StartView, cover), (box.TopView, box.Find("Img_ChapterCover").Get<Image>()!.Sprite!.Name));
        // The lock must show in just the case where no question will come.
        Assert.Equal(!asks, box.Find($"Tab_Chapter{tab}").Find("Img_Lock")!.ActiveInHierarchy);
        box.Click($"Tab_Chapter{tab}");

        Assert.Equal(asks, box.TopView == UIType.ChooseDialogView);
    }

    /// <summary>The chapter's words run under its whole picture, and the play button sits clear of them.</summary>
    [Fact]
    public void TheChapterDescriptionRunsTheWidthOfItsCoverClearOfThePlayButton()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4, chapters: 200001);
        box.Click("Btn_Chapters");

        var cover = box.Find("Img_ChapterCover").Rect.PlacedScreenArea;
        var words = box.Find("Txt_ChapterDescription").Rect.PlacedScreenArea;
        var play = box.Find("Btn_PlayChapter").Rect.PlacedScreenArea;
        // The left and right edges are compared with a tolerance of less than one pixel, which
        // allows for rounding in the layout.
        Assert.Equal(
            (cover.Min.X, cover.Max.X),
            (words.Min.X, words.Max.X),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1 && MathF.Abs(a.Item2 - b.Item2) < 1
        );
        Assert.True(words.Intersect(play).IsEmpty, $"the play button {play} covers the description {words}");
    }

    [Theory]
    [InlineData(GameSave.RunningGame, "Btn_Continue")]
    [InlineData(200001, "Btn_Chapters Btn_Next Btn_PlayChapter Btn_Yes")]
    public void ADamagedSaveIsRefusedAtTheMenuAndCostsNoOther(int damaged, string buttons)
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4, chapters: 200001);
        var path = GameSave.SaveDataFilePath(damaged);
        // Cutting off the last three bytes leaves a file that begins properly but is incomplete.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^3]);
        // Read after the damage is done. If the running game is the damaged file, its damaged
        // bytes must stay as they are; if a chapter is, the intact running game must not be
        // overwritten by the failed load.
        var running = File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame));

        // The second case goes by way of the chapter panel to the question and its yes, so the
        // refusal comes after the player has agreed.
        foreach (var button in buttons.Split(' '))
            box.Click(button);
        box.Step(5);

        Assert.Equal((UIType.StartView, GameText.SAVE_DAMAGED), (box.TopView, box.TextOf("Toast")));
        Assert.Equal(running, File.ReadAllBytes(GameSave.SaveDataFilePath(GameSave.RunningGame)));
    }

    /// <summary>A history that a bad disk flipped, that a stop of the game left empty or a day behind, or that is gone.</summary>
    [Theory]
    [InlineData("damaged")]
    [InlineData("empty")]
    [InlineData("behind")]
    [InlineData("missing")]
    public void TheSlotListFollowsTheSlotsFilesWhateverBecameOfTheHistory(string history)
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        Saved.Game(box, slot: 2, day: 6);
        // This history knows slot 1 at day 4 and slot 2 at day 6. The save that follows takes slot
        // 1 to day 9, which puts these bytes one save behind the files.
        var earlier = File.ReadAllBytes(GameHistory.path);
        Saved.Game(box, slot: 1, day: 9);
        var kept = File.ReadAllBytes(GameHistory.path);
        // The damaged case flips every bit of the first 20 bytes and keeps the rest; a null stands
        // for a history that is gone.
        byte[]? left = history switch
        {
            "damaged" => [.. kept[..20].Select(bits => (byte)~bits), .. kept[20..]],
            "empty" => [],
            "behind" => earlier,
            _ => null,
        };
        if (left is null)
            File.Delete(GameHistory.path);
        else
            File.WriteAllBytes(GameHistory.path, left);

        box.Relaunch();
        box.SkipIntro();
        box.Click("Btn_Save");

        // Day 9 is expected in every case, even from the history that says day 4, so the slots'
        // own files decide.
        Assert.Equal(
            ["<b>Nora Vale</b>\nDay 9", "<b>Nora Vale</b>\nDay 6", "Empty"],
            Enumerable.Range(1, 3).Select(slot => box.TextOf($"Item_Save{slot}/Label_Save/Txt_Summary"))
        );
        // Only a damaged history is set aside, byte for byte, under its name with .damaged added.
        // An empty, outdated or missing one leaves no such file.
        Assert.Equal(
            history == "damaged" ? left : null,
            File.Exists(GameHistory.path + ".damaged") ? File.ReadAllBytes(GameHistory.path + ".damaged") : null
        );
        // One more start shows that the list stays right after the first start has dealt with the
        // history.
        box.Relaunch();
        Assert.Equal([9, 6, 0], GameHistory.saveList.Select(slot => slot.days));
        box.SkipIntro();
        box.Click("Btn_Save");
        box.Click("Item_Save2");
        box.Click("Btn_Load");
        box.UntilLoaded();
        // Slot 2 was saved on day 6, and days count from 1, so its time is (6 - 1) * 1440 minutes,
        // five whole days.
        Assert.Equal((2, 5 * TimeManager.DAY), (GameHistory.saveID, GameSave.playerPrefs.GetData("GameTime", 0L)));
    }

    [Fact]
    public void ANewGameOverASlotThatHoldsAGameIsStartedOnlyWithThePlayersYes()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 2, day: 6);
        var path = GameSave.SaveDataFilePath(2, GameSave.RunningGame);
        // With every bit flipped the file is still there but cannot be read, so the slot is
        // neither empty nor loadable.
        byte[] damaged = [.. File.ReadAllBytes(path).Select(bits => (byte)~bits)];
        File.WriteAllBytes(path, damaged);
        box.Relaunch();
        box.SkipIntro();
        box.Click("Btn_Save");
        box.Click("Item_Save2");
        Assert.Equal("Cannot be read", box.TextOf("Item_Save2/Label_Save/Txt_Summary"));

        // Loading such a slot leads to the choice of a player, as for a new game.
        box.Click("Btn_Load");
        box.Click("Btn_OK/1");
        ChooseDifficulty();
        Assert.Equal(string.Format(GameText.FORMAT_WARN_FOR_NEW_GAME, 2), box.TextOf("Txt_Tip"));
        box.Click("Btn_No");
        Assert.Equal(UIType.ChoosePlayerView, box.TopView);
        // After the no, a plain save to the same path must leave the damaged bytes alone; the
        // player has not given them up yet.
        Utils.SaveData(GameSave.playerPrefs, path);
        Assert.Equal(damaged, File.ReadAllBytes(path));

        // The refusal returned to the player choice, so picking a difficulty again brings the
        // question again, and this time the answer is yes.
        ChooseDifficulty();
        box.Click("Btn_Yes");
        box.UntilLoaded();
        Assert.Equal((2, Stage.SceneName), (GameHistory.saveID, LevelBuilder.SCENE_PROLOGUE));
        // Either outcome will do: no file yet, or one with other bytes. What may not remain is the
        // damaged file.
        Assert.False(File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(damaged));

        // Takes the first button of the list in whichever view is on top, so the list has to be
        // open when this is called.
        void ChooseDifficulty() =>
            box.Click(UIManager.Instance.TopView!.GetInChildren<DifficultyList>()!.GetInChildren<Button>()!.Node);
    }

    [Fact]
    public void ADataSetIsOfferedOnlyWhenItHasItsContent()
    {
        // The table is present but has no rows, which is enough for the DLC to be offered.
        using var box = Sandbox.AtMenu(
            new() { Content = Sandbox.ContentWith(("dlc/tables/HeroIntroduce.yaml", "[]")) }
        );

        Assert.True(box.Shows("Btn_DLC"));
        // The challenge is not supplied here, so the expected answer depends on whether the real
        // content has its table.
        Assert.Equal(
            Sandbox.RealContent.File("challenge/tables/HeroIntroduce.yaml") is not null,
            box.Shows("Btn_Challenge")
        );
    }

    [Fact]
    public void TheDlcNoticeComesOnceAndTheStoriesSlidePastEachOther()
    {
        using var box = Sandbox.AtMenu(AllDataSets);
        // The first click brings the notice, and No stays with the main story. The second click
        // must go through without the notice, although it was refused before.
        box.Click("Btn_DLC");
        box.Click("Btn_No");
        Assert.Equal(ResManager.DLC_ID_MAIN, ResManager.dlcId);

        box.Click("Btn_DLC");
        // The data set changes at once, while the way back shows only when the new panel has slid
        // in.
        Assert.Equal((ResManager.DLC_ID_BB, false), (ResManager.dlcId, box.Shows("Btn_Main")));
        box.Until(() => box.Shows("Btn_Main"));
        box.Click("Btn_Start");
        // Here a new game goes straight to the difficulty, without the choice of a player that the
        // main story begins with.
        Assert.Equal(UIType.ChooseDifficultyView, box.TopView);
        box.Press(Key.Escape);

        box.Click("Btn_Main");
        // Both panels show while they slide; a second later the one that left must be hidden.
        Assert.True(box.Shows("Panel_Story") && box.Shows("Panel_Main"));
        box.StepSeconds(1);
        Assert.False(box.Shows("Panel_Story"));
        box.Click("Btn_Setting");
    }

    [Fact]
    public void TheChallengeOpensWithChapterTwoAndShowsItsRecords()
    {
        using var box = Sandbox.AtMenu(AllDataSets);
        box.Click("Btn_Challenge");
        // With no save of chapter two, the click gives a toast and the data set stays the main
        // one.
        Assert.Equal((ResManager.DLC_ID_MAIN, GameText.CHALLENGE_TIP), (ResManager.dlcId, box.TextOf("Toast")));

        // Saving the snapshot also restarts the game, so the menu looks at the slot anew and the
        // challenge opens.
        Saved.Game(box, slot: 1, day: 4, chapters: 200002);
        box.Click("Btn_Challenge");
        // The last field is the time in ticks, which the card shows as 2031/05/06 - 07:08. It is
        // set before the records are opened, so that they can show it.
        GameHistory.history.SetString("BattleScore2", $"2|50000|{new DateTime(2031, 5, 6, 7, 8, 0).Ticks}");
        box.Click("Btn_Record");

        // Card1 has no record and shows a question mark, beside Card2, which does have one.
        Assert.Equal("QuestionMark", box.Find("Card1/Img_Photo").Get<Image>()!.Sprite!.Name);
        Assert.Equal("Nora Vale", box.TextOf("Card2/Panel_Background/Layout_Name/Txt_Name"));
        Assert.Equal("2031/05/06 - 07:08", box.TextOf("Card2/Panel_Background/Layout_Time/Txt_Time"));
        // One Escape closes the records, and the next leaves the challenge for the main story.
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        Assert.Equal(ResManager.DLC_ID_MAIN, ResManager.dlcId);
    }

    [Fact]
    public void TheChallengeShowsItsLockUntilTheStoryOpensIt()
    {
        using var box = Sandbox.AtMenu(AllDataSets);
        Assert.True(box.Shows("Btn_Challenge/Img_Lock"));

        // Set before the restart, so the lock can be gone afterwards only if the value was kept.
        GameHistory.CanPlayChallenge = true;
        box.Relaunch();
        box.SkipIntro();

        // The entry itself is checked first, since a lock would also be missing if its button did
        // not show.
        Assert.True(box.Shows("Btn_Challenge"));
        Assert.False(box.Shows("Btn_Challenge/Img_Lock"));
    }

    /// <summary>The extra chapter's difficulties are described as the main story's first two are, so they bear their names.</summary>
    [Fact]
    public void TheExtraChaptersDifficultiesAreTheMainStorysByNameAndByWord()
    {
        using var box = Sandbox.AtMenu(AllDataSets);
        box.Click("Btn_Start");
        box.Click("Btn_OK/1");
        var main = Offered();
        // Two Escapes are needed: one for the difficulty panel and one for the player choice
        // around it.
        box.Press(Key.Escape);
        box.Press(Key.Escape);
        box.Click("Btn_DLC");
        box.Click("Btn_Yes");
        box.Until(() => box.Shows("Btn_Main"));
        box.Click("Btn_Start");

        // Compares whole lists, so the extra chapter must offer exactly two difficulties, with the
        // same texts in the same order.
        Assert.Equal(main[..2], Offered());

        // Joins the label texts of each item that shows. Single throws unless exactly one list is
        // active, so the texts of two menus cannot be mixed.
        List<string> Offered() =>
            [
                .. from item in Stage.Live<DifficultyList>().Single(list => list.Node.ActiveInHierarchy).Node.Children
                where item.ActiveInHierarchy
                select string.Join(" / ", item.GetAllInChildren<Label>().Select(label => label.Text)),
            ];
    }

    [Fact]
    public void TheCoverKeepsTheMenusLockAndNotice()
    {
        using var box = Sandbox.AtMenu(AllDataSets);
        // The start menu is taken off first, so the cover stands in its place and the clicks below
        // reach its own entries.
        UIManager.Instance.Pop();
        UIManager.Instance.Push(UIType.CoverView);

        // The challenge is locked and must change nothing; the DLC then brings its notice, and the
        // yes leads to the start menu with that data set chosen.
        foreach (var button in (string[])["Btn_Challenge", "Btn_DLC", "Btn_Yes"])
            box.Click(button);

        Assert.Equal((UIType.StartView, ResManager.DLC_ID_BB), (box.TopView, ResManager.dlcId));
    }

    [Fact]
    public void AGamepadWalksTheMenuAndCopiesASlot()
    {
        using var box = new Sandbox();
        Saved.Game(box, slot: 1, day: 4);
        var menu = box.Find(UIType.StartView).Get<StartView>()!;
        int[] presses =
        [
            .. Enumerable.Repeat(InputExt.STICK_DOWN, 3),
            InputExt.X,
            InputExt.Triangle,
            InputExt.STICK_DOWN,
            InputExt.STICK_UP,
            InputExt.X,
        ];

        // A release follows each button. Without it, the three STICK_DOWN values in a row would be
        // one stick held down, not three steps.
        foreach (var held in presses.SelectMany(button => (int[])[button, 0]))
        {
            InputExt.Feed(held);
            menu.OnJoystickInput();
        }

        // Slot 3 now holds the game of day 4 and slot 2 is still empty, so the copy went to the
        // slot that the stick picked.
        Assert.Equal([4, 0, 4], GameHistory.saveList.Select(slot => slot.days));
    }
}
