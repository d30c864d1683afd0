namespace Duskhold.Game.Tests;

/// <summary>
/// A key's cap is a promise: pressing the key does what a click on its button does, whenever that button takes a click,
/// and nothing at all while the button lies under something else.
/// </summary>
public sealed class KeyCapTests
{
    const string Hud = "ui/layouts/play/Hud.yaml";
    const string Pieces = "ui/layouts/menus/Pieces.yaml";
    const string Information = "ui/layouts/play/Information.yaml";
    const string Clinic = "Hospital_203991";

    /// <summary>Frames given to what a press or a click sets going, before the two are compared.</summary>
    const int Settling = 40;

    static readonly SandboxOptions Quiet = new() { FailsOnMiss = false };

    [Fact]
    public void EveryShownCapsKeyDoesWhatAClickOnItsButtonDoes()
    {
        var problems = ViewStagings.Names.AsParallel().SelectMany(staging => BrokenPromises(staging, Quiet));
        string report = string.Join(Environment.NewLine, problems);
        Assert.True(report == "", report);
    }

    /// <summary>
    /// The player may switch to a French keyboard while the views are up. Every cap that names a letter then names
    /// what that keyboard prints on the key that the game reads: the walking pad and the handbook's page of the keys
    /// show Z Q S D, the gait's button W.
    /// </summary>
    [Fact]
    public void OnAKeyboardSwitchedToFrenchEveryLetterCapNamesTheKeyThatDoesTheWork()
    {
        Dictionary<Key, string> french = new()
        {
            [Key.A] = "Q",
            [Key.Q] = "A",
            [Key.W] = "Z",
            [Key.Z] = "W",
        };
        var shown = ViewStagings
            .Names.AsParallel()
            .SelectMany(staging =>
            {
                using var box = Staged(staging, Quiet);
                Keyboard.Print(french);
                box.Step();
                var caps = ShownCaps()
                    .Where(cap => Keyboard.IsLetter(cap.Key))
                    .Select(cap => (Staging: staging, Cap: cap.Key, Text: box.TextOf($"{cap.Path}/Key")))
                    .ToList();
                // The walking pad, and the caps over the handbook's picture of the keys.
                foreach (string pad in (string[])["Keys", "Key_Caps"])
                    if (box.Shows($"{pad}/W"))
                        caps.Add(
                            (staging, Key.None, string.Join(' ', "WASD".Select(key => box.TextOf($"{pad}/{key}"))))
                        );
                return caps;
            })
            .ToList();

        Assert.Contains(shown, cap => cap.Cap == Key.Z);
        Assert.Contains(shown, cap => cap is { Staging: UIType.PlayerStateView, Cap: Key.None, Text: "Z Q S D" });
        Assert.Contains(shown, cap => cap is { Staging: UIType.SurvivalHandbookView, Cap: Key.None, Text: "Z Q S D" });
        var wrong = shown.Where(cap =>
            cap.Cap != Key.None && cap.Text != french.GetValueOrDefault(cap.Cap, Keyboard.NameOf(cap.Cap))
        );
        Assert.Empty(wrong.Select(cap => $"{cap.Staging}: {cap.Cap} shows {cap.Text}"));
    }

    public static TheoryData<string, string, string, string, string> BrokenCaps =>
        new()
        {
            // The bag's button shows a cap for a key that nothing reads.
            {
                Hud,
                "click: OnBtn_BagClick, key: B",
                "click: OnBtn_BagClick, hint: Q",
                "PlayerStateView.Home",
                "Q on Btn_Bag does not do what a click does"
            },
            // The door out of the shelter shows its key but does not read it.
            {
                Hud,
                "click: OnBtn_DoorClick, key: G",
                "click: OnBtn_DoorClick, hint: G",
                "PlayerStateView.Home",
                "G on Btn_Door does not do what a click does"
            },
            // The question's Continue shows Enter but leaves it unread, so the menu beneath takes it.
            {
                Pieces,
                "text: Continue, key: Enter",
                "text: Continue, hint: Enter",
                "DocumentView.Question",
                "Enter on Btn_Yes does not do what a click does"
            },
            // The treatment's Treat shows Enter but leaves it unread, so nothing is treated.
            {
                Information,
                "click: OnBtn_TreatClick, key: Enter",
                "click: OnBtn_TreatClick, hint: Enter",
                "HeroView.Cure",
                "Enter on Btn_Treat does not do what a click does"
            },
        };

    [Theory]
    [MemberData(nameof(BrokenCaps))]
    public void ABrokenPromiseIsFound(string path, string find, string replace, string staging, string problem)
    {
        var options = Quiet with { Content = Broken(path, find, replace) };

        Assert.Contains(problem, string.Join("\n", BrokenPromises(staging, options)));
    }

    /// <summary>
    /// The card of a place reached on the town map lies over the HUD, whose keys do nothing under it: the bag's, the
    /// journal's and the portrait's caps go while it is up, and come back with the HUD on top.
    /// </summary>
    [Fact]
    public void TheCardOfAPlaceReachedPutsTheHudsCapsAway()
    {
        using var box = Staged(UIType.ConfirmView, Quiet);
        List<Cap> Hud() => [.. ShownCaps().Where(cap => cap.Path.StartsWith(UIType.PlayerStateView))];
        Assert.Equal(UIType.ConfirmView, box.TopView);
        Assert.Empty(Hud().Select(cap => cap.Key));

        box.Press(Key.Escape);
        box.Step(2);

        Assert.Equal(UIType.PlayerStateView, box.TopView);
        Assert.Contains(Hud(), cap => cap.Key == Key.B);
    }

    /// <summary>
    /// In the rooms of the prologue and the first chapter, as the story leaves them, every cap on the HUD belongs to a
    /// button that takes a click, and its key does what that click does: straight away, just after the pause menu has
    /// closed, and while the story keeps the portrait deaf to clicks, when its cap must go with it.
    /// </summary>
    [Theory]
    [InlineData(LevelBuilder.SCENE_HOME, 0, RoomState.AsLeft)]
    [InlineData(LevelBuilder.SCENE_HOME, 0, RoomState.PortraitDeaf)]
    [InlineData(Clinic, Prologue.WardRoom, RoomState.PortraitDeaf)]
    [InlineData(Clinic, Prologue.ClinicRoom, RoomState.AsLeft)]
    [InlineData(Clinic, Prologue.ClinicRoom, RoomState.JustResumed)]
    [InlineData(Clinic, Prologue.ClinicRoom, RoomState.PortraitDeaf)]
    [InlineData("House_203990", Prologue.MotelRoom, RoomState.JustResumed)]
    [InlineData("Hospital_203010", 0, RoomState.AsLeft)]
    public void InTheFirstChaptersRoomsEveryHudCapIsKept(string scene, int room, RoomState state)
    {
        List<Cap> caps;
        using (var box = InRoom(scene, room, state))
            caps = [.. ShownCaps().Where(cap => cap.Path.StartsWith(UIType.PlayerStateView))];
        Assert.Contains(caps, cap => cap.Key == Key.B);
        Assert.Equal(state != RoomState.PortraitDeaf, caps.Any(cap => cap.Key == Key.I));

        var broken =
            from cap in caps
            where
                !cap.TakesAClick
                || InRoom(scene, room, state, cap, box => box.Press(cap.Key))
                    != InRoom(scene, room, state, cap, box => box.Click(box.Find(cap.Path)))
            select $"{cap.Key} on {cap.Button}";
        Assert.Empty(broken);
    }

    public enum RoomState
    {
        AsLeft,
        JustResumed,
        PortraitDeaf,
    }

    /// <summary>The room with the hero in it and the HUD on top, in a state that the story or the player leaves.</summary>
    static Sandbox InRoom(string scene, int room, RoomState state)
    {
        var box = Sandbox.In(scene, room, story: false, options: Quiet);
        box.StepSeconds(0.5f);
        if (state == RoomState.PortraitDeaf)
            UIManager.Instance.GetView<PlayerStateView>(UIType.PlayerStateView).SetRaycastPlayerHead(false);
        if (state == RoomState.JustResumed)
        {
            box.Press(Key.Escape);
            box.StepSeconds(0.5f);
            Assert.Equal(UIType.PauseView, box.TopView);
            box.Press(Key.Escape);
        }
        box.Step(2);
        return box;
    }

    /// <summary>The room afresh, the mouse resting on the cap's button; what the game shows after the act.</summary>
    static string InRoom(string scene, int room, RoomState state, Cap cap, Action<Sandbox> act)
    {
        using var box = InRoom(scene, room, state);
        box.Send(new MoveEvent(box.Find(cap.Path).Rect.ScreenCenter));
        act(box);
        box.Step(Settling);
        return Fingerprint();
    }

    /// <summary>
    /// The controls page promises J for the journal and M for the map. In the prologue the journal has no button and
    /// so no cap, and from the ward to the medicine search the story has switched the shortcut keys off; each key still
    /// opens its tab wherever the HUD takes keys, in the room as on the town map, and closes it again.
    /// </summary>
    [Theory]
    [InlineData(UIType.PlayerStateView, Key.J, UIType.NoteView)]
    [InlineData(nameof(WorldMapScrollView), Key.J, UIType.NoteView)]
    [InlineData(UIType.PlayerStateView, Key.M, UIType.MapView)]
    public void TheJournalsAndTheMapsKeysWorkInThePrologueToo(string staging, Key key, string tab)
    {
        using var box = Staged(staging, Quiet);
        StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
        InputExt.enableKey = false;
        box.Step();
        Assert.False(box.Shows("Btn_Note"));

        box.Press(key);
        box.Until(() => box.Shows(tab));
        box.Press(key);

        box.Until(() => !box.Shows(UIType.PlayerInfoView));
    }

    /// <summary>
    /// The door out of the shelter stands where the attack button stands elsewhere, with a key of its own: it shows the
    /// cap as soon as the HUD is back on top and takes the hero out to the town map as a click does.
    /// </summary>
    [Fact]
    public void TheShelterDoorShowsItsKeyAndTheKeyGoesOut()
    {
        using var box = Staged("PlayerStateView.Home", Quiet);
        box.Step(2);
        Assert.Equal("G", box.Find("Btn_Door/Key").GetInChildren<Label>()!.Text);

        box.Press(Key.G);

        box.Until(() => Stage.SceneName == LevelBuilder.SCENE_WORLDMAP);
    }

    /// <summary>
    /// The bed opens on no hours, when the plain sleep only asks for them: its cap waits for the first hour, and its key
    /// says why nothing happens for as long as a click's word, long enough to be read.
    /// </summary>
    [Fact]
    public void TheBedsSleepShowsItsCapOnlyOnceThereAreHours()
    {
        using var box = Staged(UIType.ChooseBedView, Quiet);
        Assert.False(box.Shows("Btn_Sleep/Key"));

        box.Press(Key.Space);
        box.StepSeconds(2);
        Assert.Equal((UIType.ChooseBedView, GameText.PLEASE_SELECT_TIME), (box.TopView, box.TextOf("Toast")));

        box.Click("Btn_Add");
        box.Step();
        Assert.True(box.Shows("Btn_Sleep/Key"));
    }

    /// <summary>
    /// The death card has one way on: the back key takes it as a click on its button does, once the card has been up
    /// long enough to be read, and not while a press that was meant to pause the fight could still be landing.
    /// </summary>
    [Fact]
    public void TheBackKeyOnTheDeathCardTriesAgainOnceTheCardIsRead()
    {
        using (var box = ViewStagings.Open(UIType.DeadView, Quiet))
        {
            box.Press(Key.Escape);
            box.Step(Settling);
            Assert.Equal(UIType.DeadView, box.TopView);
        }

        Assert.Equal(
            After(UIType.DeadView, Quiet, "Btn_Retry", box => ReadThen(box, () => box.Click(box.Find("Btn_Retry")))),
            After(UIType.DeadView, Quiet, "Btn_Retry", box => ReadThen(box, () => box.Press(Key.Escape)))
        );

        static void ReadThen(Sandbox box, Action act)
        {
            box.StepSeconds(1);
            act();
        }
    }

    /// <summary>
    /// The caps on the cards that end a life or a mission stand clear of every other text on them, in every language and
    /// at a tall screen as at a wide one: the Enter cap under "Try again" sat on the line below that says what is lost.
    /// </summary>
    [Theory]
    [InlineData(UIType.DeadView, 1280, 720)]
    [InlineData(UIType.DeadView, 1024, 768)]
    [InlineData(UIType.MissionFailView, 1280, 720)]
    public void ACardsCapsStandClearOfItsLines(string card, int width, int height)
    {
        List<string> touching = [];
        for (int language = Setting.LAN_ENGLISH; language <= Setting.LAN_JAPANESE; language++)
        {
            using var box = ViewStagings.Open(
                card,
                new()
                {
                    Language = language,
                    Size = (width, height),
                    FailsOnMiss = false,
                }
            );
            box.Step();
            var view = UIManager.Instance.GetSingleUI(card)!;
            var caps = view.SelfAndDescendants().Where(node => node.Name == "Key" && node.ActiveInHierarchy).ToList();
            Assert.NotEmpty(caps);
            touching.AddRange(
                from cap in caps
                from label in view.GetAllInChildren<Label>()
                where label.Node.ActiveInHierarchy && label.Text != ""
                where !cap.Parent!.SelfAndDescendants().Contains(label.Node)
                where !cap.Rect.ScreenArea.Intersect(label.Rect.ScreenArea).IsEmpty
                select $"{language}: the {cap.Parent!.Name} cap lies on \"{label.Text}\""
            );
        }
        Assert.Empty(touching);
    }

    /// <summary>
    /// A click or Enter that lands the moment a card comes up in the middle of play was aimed at the fight or the icon
    /// beneath it: the card lets it fall and stays up to be read; a moment later its button takes them as ever.
    /// </summary>
    [Theory]
    [InlineData(UIType.DeadView, false)]
    [InlineData(UIType.DeadView, true)]
    [InlineData(UIType.MissionFailView, false)]
    public void ACardThatHasJustComeUpTakesNoPress(string card, bool byKey)
    {
        using var box = ViewStagings.Open(card, Quiet);
        var retry = box.Find("Btn_Retry");
        void Press()
        {
            if (byKey)
                box.Press(Key.Enter);
            else
                box.Click(retry.Rect.ScreenCenter);
            box.Step();
        }

        Press();
        Assert.Equal(card, box.TopView);
        box.StepSeconds(PressGuard.Seconds);
        Press();
        Assert.NotEqual(card, box.TopView);
    }

    /// <summary>
    /// In a place with enemies, where the bag comes off the back before it opens, each of the HUD's windows stops the
    /// clock as soon as it is open, by its key as by its button, and keeps it still while it stays open.
    /// </summary>
    [Theory]
    [InlineData(Key.B, "Btn_Bag")]
    [InlineData(Key.I, "Item_PlayerHead")]
    [InlineData(Key.J, "Btn_Note")]
    [InlineData(Key.M, "Btn_Map")]
    public void EachWindowOfTheHudStopsTheClockOnceOpen(Key key, string button)
    {
        foreach (var byKey in (bool[])[true, false])
        {
            using var box = Sandbox.In("Hospital_203010", 0, story: false, options: Quiet);
            box.StepSeconds(0.5f);
            Assert.True(LevelBuilder.instance.isFight);
            if (byKey)
                box.Press(key);
            else
                box.Click(box.Find(button));
            box.Until(() => box.Shows(UIType.PlayerInfoView), seconds: 2);
            long opened = TimeManager.instance.curTime;

            box.StepSeconds(5);

            Assert.Equal((opened, UIType.PlayerInfoView), (TimeManager.instance.curTime, box.TopView));
        }
    }

    /// <summary>The key on the HUD's button that opened a window closes it again; the others leave it open.</summary>
    [Theory]
    [InlineData(Key.B, Key.I)]
    [InlineData(Key.I, Key.B)]
    public void TheKeyThatOpenedTheWindowClosesIt(Key opener, Key other)
    {
        using var box = Staged("PlayerStateView.Home", Quiet);

        box.Press(opener);
        box.Until(() => box.Shows(UIType.PlayerInfoView));
        box.Press(other);
        box.Step(Settling);
        Assert.True(box.Shows(UIType.PlayerInfoView));
        box.Press(opener);

        box.Until(() => !box.Shows(UIType.PlayerInfoView));
    }

    /// <summary>
    /// The keys that keyboards name in words have caps written as the player's keyboard prints them, and every shown cap
    /// holds its whole name.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Enter", "Esc")]
    [InlineData(Setting.LAN_FRENCH, "Entrée", "Échap")]
    [InlineData(Setting.LAN_GERMAN, "Enter", "Esc")]
    [InlineData(Setting.LAN_SPANISH, "Intro", "Esc")]
    public void CapsNameTheirKeysAsTheKeyboardPrintsThem(int language, string enter, string escape)
    {
        using var box = Staged(UIType.SpotAskView, Quiet with { Language = language });
        string CapOf(string button) => box.Find($"SpotAskView/Window/{button}/Key").GetInChildren<Label>()!.Text;

        Assert.Equal((enter, escape), (CapOf("Btn_Go"), CapOf("Btn_Close")));
        var overflowing = ShownCapLabels().Where(label => label.Overflows).Select(label => label.Text);
        Assert.Empty(overflowing);
    }

    /// <summary>A line of dialogue takes every click, so no button beneath it shows a cap while it is up.</summary>
    [Theory]
    [InlineData(UIType.DialogView)]
    [InlineData("DialogView.Menu")]
    public void NoCapIsShownUnderALine(string staging)
    {
        using var box = Staged(staging, Quiet);

        var beneath = ShownCaps().Where(cap => !cap.TakesAClick).Select(cap => $"{cap.Path} {cap.Key}");
        Assert.Empty(beneath);
    }

    /// <summary>
    /// A scene's cover, which the story lays over play while the hero walks for it, puts the HUD's caps away; a line
    /// that then opens over it keeps them away, as a line over play does.
    /// </summary>
    [Fact]
    public void NoHudCapShowsUnderALineOverAScenesCover()
    {
        using var box = Staged("PlayerStateView.Home", Quiet);
        List<Key> Hud() =>
            [.. ShownCaps().Where(cap => cap.Path.StartsWith(UIType.PlayerStateView)).Select(cap => cap.Key)];
        Assert.Contains(Key.B, Hud());
        UIManager.Instance.Push(UIType.TimeLoadingView);
        box.Step(2);
        Assert.Empty(Hud());

        var hero = PlayerData.Instance;
        UIManager
            .Instance.Push<DialogView>(UIType.DialogView)
            .BeginDialog(hero.GetName(), hero.GetHead(), DialogView.LEFT, "…");
        box.Step(2);

        Assert.Equal(UIType.DialogView, box.TopView);
        Assert.Empty(Hud());
    }

    /// <summary>
    /// A window that another lies over shows none of its caps through the shade of the one on top: reading a found note
    /// over the search once showed two back keys, the note's and the search's.
    /// </summary>
    [Fact]
    public void OnlyTheWindowOnTopShowsABackKey()
    {
        var doubled = ViewStagings
            .Names.AsParallel()
            .Select(staging =>
            {
                using var box = Staged(staging, Quiet);
                var backs = ShownCaps().Where(cap => cap.Key == Key.Escape).Select(cap => cap.Path).ToList();
                return (staging, backs);
            })
            .Where(found => found.backs.Count > 1)
            .Select(found => $"{found.staging}: {string.Join(", ", found.backs)}");
        Assert.Empty(doubled);

        // A question over the search: the search's caps go while it is asked, and come back once it is answered.
        using var box = Staged(UIType.SearchView, Quiet);
        var search = ShownCaps().Where(cap => cap.Path.StartsWith(UIType.SearchView)).ToList();
        Assert.Contains(search, cap => cap.Key == Key.Escape);
        ChooseDialogView.Ask("?", () => { });
        box.Step();
        Assert.DoesNotContain(ShownCaps(), cap => cap.Path.StartsWith(UIType.SearchView));
        box.Press(Key.Escape);
        box.Step();
        Assert.Equal(UIType.SearchView, box.TopView);
        Assert.Equal(search, ShownCaps().Where(cap => cap.Path.StartsWith(UIType.SearchView)));
    }

    /// <summary>
    /// Caps of one height give one key one width wherever they stand, letters and digits all share theirs, and a key named
    /// in words is never narrower than a letter's cap of its height, so that a column of caps stays even.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH)]
    [InlineData(Setting.LAN_GERMAN)]
    [InlineData(Setting.LAN_JAPANESE)]
    public void CapsOfOneKindShareAWidth(int language)
    {
        string report = string.Join(Environment.NewLine, UnevenCaps(Quiet with { Language = language }));
        Assert.True(report == "", report);
    }

    /// <summary>The controls page's caps sized to their words alone left Space and Esc narrower than the letters.</summary>
    [Fact]
    public void UnevenCapsAreFound()
    {
        var options = Quiet with
        {
            Content = Broken(
                "ui/layouts/menus/Dialogs.yaml",
                "Cap: { caps: Esc }",
                "Cap: { text: Esc, with: { TextFitter: { FitsWidth: true, FitsHeight: false, Padding: 9 0 } } }"
            ),
        };

        Assert.Contains("Esc", string.Join("\n", UnevenCaps(options)));
    }

    static IEnumerable<string> UnevenCaps(SandboxOptions options)
    {
        var caps = ViewStagings
            .Names.AsParallel()
            .SelectMany(staging =>
            {
                using var box = Staged(staging, options);
                box.StepSeconds(1);
                return (
                    from root in Stage.Roots
                    from node in root.SelfAndDescendants()
                    where
                        node.ActiveInHierarchy
                        && node.Get<Image>()?.Sprite?.Name.EndsWith("KeyCap", StringComparison.Ordinal) == true
                    let label = node.GetInChildren<Label>()
                    where label is { Text: not "" }
                    select (
                        Where: $"{staging} {PathOf(node)}",
                        label.Text,
                        Height: MathF.Round(node.Rect.Height),
                        Width: MathF.Round(node.Rect.Width)
                    )
                ).ToList();
            })
            .ToList();
        Assert.NotEmpty(caps);
        foreach (var size in caps.GroupBy(cap => cap.Height))
        {
            var letters = size.Where(cap => cap.Text.Length == 1).ToList();
            float letter = letters.Count > 0 ? letters.Min(cap => cap.Width) : 0;
            foreach (var kind in size.GroupBy(cap => cap.Text.Length == 1 ? "a letter" : cap.Text))
            {
                var widths = kind.Select(cap => cap.Width).Distinct().Order().ToList();
                if (widths.Count > 1)
                {
                    var odd = kind.First(cap => cap.Width != widths[0]);
                    yield return $"{kind.Key} is {string.Join(" and ", widths)} wide on caps {size.Key} high: {odd.Where}";
                }
                if (kind.Min(cap => cap.Width) < letter)
                    yield return $"{kind.Key} is narrower than a letter on caps {size.Key} high: {kind.First().Where}";
            }
        }
    }

    static ContentLibrary Broken(string path, string find, string replace)
    {
        string text = Sandbox.RealContent.File(path)!.Text;
        Assert.Contains(find, text);
        return Sandbox.ContentWith((path, text.Replace(find, replace)));
    }

    static IEnumerable<string> BrokenPromises(string staging, SandboxOptions options)
    {
        List<Cap> caps;
        using (var box = Staged(staging, options))
            caps = [.. ShownCaps()];
        foreach (var key in caps.Select(cap => cap.Key).Distinct())
        {
            var mine = caps.Where(cap => cap.Key == key).ToList();
            var buttons = mine.Where(cap => cap.TakesAClick).ToList();
            // The back key closes whatever is on top, which need not show it.
            if (key == Key.Escape && buttons.Count == 0)
                continue;
            string pressed = After(staging, options, mine[0].Path, box => box.Press(key));
            // A key whose button lies under the window on top shows its cap only where it is the key that opened the
            // window: that one closes it, as the back key does. Any other does nothing there, and its cap promises
            // nothing.
            IEnumerable<string> expected =
                buttons.Count == 0
                    ? [After(staging, options, mine[0].Path, box => box.Press(Key.Escape))]
                    : buttons.Select(cap => After(staging, options, cap.Path, box => box.Click(box.Find(cap.Path))));
            if (!expected.Contains(pressed))
                yield return $"{staging}: {key} on {string.Join(", ", mine.Select(cap => cap.Button))} "
                    + (
                        buttons.Count == 0
                            ? "shows under the view on top but does not close it"
                            : "does not do what a click does"
                    );
        }
    }

    static Sandbox Staged(string staging, SandboxOptions options)
    {
        var box = ViewStagings.Open(staging, options);
        box.StepSeconds(0.5f);
        return box;
    }

    /// <summary>Stages the view afresh, rests the mouse on the button, acts, and tells what the game then shows.</summary>
    static string After(string staging, SandboxOptions options, string button, Action<Sandbox> act)
    {
        using var box = Staged(staging, options);
        box.Send(new MoveEvent(box.Find(button).Rect.ScreenCenter));
        act(box);
        box.Step(Settling);
        return Fingerprint();
    }

    /// <summary>The scene, the views and every shown widget with its text.</summary>
    static string Fingerprint() =>
        string.Join(
            "\n",
            [
                Stage.SceneName,
                UIManager.Instance.PeekOrNull() ?? "",
                .. from root in Stage.Roots
                from node in root.SelfAndDescendants()
                where node.ActiveInHierarchy && node.Get<Widget>() is not null
                select node.Get<Label>() is { } label ? $"{node.Name} {label.Text}" : node.Name,
            ]
        );

    /// <summary>The caps that the layouts gave to buttons, and that are shown now.</summary>
    static IEnumerable<Cap> ShownCaps() =>
        from root in Stage.Roots
        from node in root.SelfAndDescendants()
        where node is { Name: "Key", ActiveInHierarchy: true, Parent: not null }
        let button = node.Parent!
        let label = node.GetInChildren<Label>()
        let text = label?.Wording ?? label?.Text ?? ""
        let key = button.Get<Hotkey>() is { Keys: [var first, ..] } ? first : KeyShownAs(text)
        where key is not null
        select new Cap(button.Name, PathOf(button), key.Value, Pointers.CanClick(button));

    static IEnumerable<Label> ShownCapLabels() =>
        from root in Stage.Roots
        from node in root.SelfAndDescendants()
        where node is { Name: "Key", ActiveInHierarchy: true }
        select node.GetInChildren<Label>() into label
        where label is not null
        select label;

    static Key? KeyShownAs(string text) =>
        text == "Esc" ? Key.Escape
        : Enum.TryParse<Key>(text, out var key) ? key
        : null;

    /// <summary>A path of names that <see cref="Sandbox.Find"/> takes back to the same node in a run staged alike.</summary>
    internal static string PathOf(Node button)
    {
        var names = new List<string>();
        for (var node = button; node.Parent is { } parent && names.Count < 4; node = parent)
            names.Insert(0, node.Name);
        return string.Join("/", names);
    }

    sealed record Cap(string Button, string Path, Key Key, bool TakesAClick);
}
