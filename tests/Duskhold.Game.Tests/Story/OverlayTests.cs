namespace Duskhold.Game.Tests;

public sealed class OverlayTests : Theatre
{
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "The night is long. ")]
    [InlineData(Setting.LAN_SCHINESE, "长夜漫漫，无心睡眠。")]
    [InlineData(Setting.LAN_RUSSIAN, "Ночь очень длинна. ")]
    public void ALineTypesInItsColourAndWaitsAtEachPage(int language, string sentence)
    {
        Open(new() { Language = language });
        string text = $"<color=#40c0ff>{string.Concat(Enumerable.Repeat(sentence, 25))}</color>";
        Begin(() => Hero(new(text)));
        var label = Box.Find("Txt_Context").Get<Label>()!;
        Box.StepSeconds(0.2f);
        Assert.Matches($"^<color=#40c0ff>{sentence[..2]}.{{0,8}}</color>$", label.Text);

        Box.Until(() => Box.Shows("Panel_Arrow"));
        string firstPage = label.Text;
        Box.StepSeconds(1);
        Assert.Equal((firstPage, 1), (label.Text, label.Page));
        Assert.NotEqual(text, firstPage);

        HashSet<int> pagesShown = [];
        for (; label.Text != text || label.Page < label.PageCount; ClickOn())
            pagesShown.Add(label.Page);
        Assert.Equal(Enumerable.Range(1, label.PageCount), pagesShown.Append(label.Page).Distinct());
        // The last page is given its moment to be seen before a press ends the line.
        ClickOn();
        Assert.True(Box.Shows("Txt_Context"));
        Box.StepSeconds(0.5f);
        ClickOn();
        AssertBackInPlay();
    }

    /// <summary>An option too long for its slot shrinks, and the other options of its menu with it.</summary>
    [Fact]
    public void TheOptionsOfOneMenuShareOneSize()
    {
        using var box = ViewStagings.Open(UIType.PlayerStateView, new() { FailsOnMiss = false });
        IEnumerator Nothing() => Enumerable.Empty<object>().GetEnumerator();
        var dialog = UIManager.Instance.Push<DialogView>(UIType.DialogView);
        dialog.BeginTalk(
            PlayerData.Instance.GetName(),
            PlayerData.Instance.GetHead(),
            0,
            [
                new(0, 1, "Why so much food?", Nothing, 0),
                new(
                    0,
                    2,
                    "Share? Then why should I trade, when you could give it away for nothing at all?",
                    Nothing,
                    0
                ),
            ]
        );
        box.Step();

        var sizes = dialog.Options.Select(
            (_, i) => dialog.SlotOf(i).FindDeep("Txt_Option")!.Get<Label>()!.Layout.FontSize
        );
        Assert.Single(sizes.Distinct());
        Assert.False(dialog.SlotOf(1).FindDeep("Txt_Option")!.Get<Label>()!.Overflows);
    }

    /// <summary>
    /// A player who hurries the last line along with the key that also strikes presses it once or twice more than the
    /// line needs: those presses strike nothing, beside an enemy, while they keep coming; the key strikes again once they
    /// have stopped for a moment.
    /// </summary>
    [Fact]
    public void PressesThatHurriedALineAlongDoNotStrikeOnceItHasGone()
    {
        using var yard = new Yard();
        var box = yard.Box;
        var dummy = yard.PlaceDummy(1.2f);
        float whole = dummy.hp;
        box.Step(5);
        HurryALineAlong(box);
        Assert.Equal(whole, dummy.hp);

        box.Press(Key.Space);
        box.StepSeconds(1.5f);
        Assert.True(dummy.hp < whole);
    }

    static IEnumerator GuideToTheDoor() =>
        Guide(
            UI_PLAYER_STATE,
            "Btn_Door",
            R2,
            Line("点击这里离开避难所，前往城市地图。", "Click to leave the shelter for the city map."),
            Line("长按<sprite=9>前往城市地图。", "Hold <sprite=9> to go to the city map."),
            new(0, 0),
            new(30, -50)
        );

    /// <summary>A line, and a run of presses of its key, more of them than it needs; a moment after the last.</summary>
    void HurryALineAlong(Sandbox box, Func<IEnumerator>? then = null)
    {
        StoryManager.instance.Begin(() => Then(Hero(new("Quiet. It hasn't seen us.")), then?.Invoke()));
        box.StepSeconds(0.3f);
        for (int press = 0; press < 8; press++)
        {
            box.Press(Key.Space);
            box.StepSeconds(0.12f);
        }
        Assert.Equal(then != null, StoryManager.IsRunning);
        box.StepSeconds(1);

        static IEnumerator Then(IEnumerator first, IEnumerator? second)
        {
            yield return first;
            if (second != null)
                yield return second;
        }
    }

    /// <summary>
    /// At home the door stands in the attack button's place, but the keys that read lines on never go out of it: not the
    /// presses that hurried the last line along, also when the line is followed by the guide to the door, nor one more
    /// press well after them, made for a line that the player thought was still to come, with the door's cap back on
    /// screen. The door's own key goes out at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PressesThatReadLinesOnNeverLeaveTheShelter(bool guided)
    {
        using var box = ViewStagings.Open("PlayerStateView.Home", new() { FailsOnMiss = false });
        box.StepSeconds(2);
        HurryALineAlong(box, guided ? GuideToTheDoor : null);
        Assert.Equal(guided, box.Shows(UIType.GuideView));

        box.StepSeconds(2);
        Assert.True(box.Shows("Btn_Door/Key"));
        foreach (var readOn in new[] { Key.Space, Key.Enter, Key.Space })
        {
            box.Press(readOn);
            box.StepSeconds(1);
        }
        Assert.Equal(LevelBuilder.SCENE_SHELTERED, Stage.SceneName);
        Assert.Equal("G", box.Find("Btn_Door/Key").GetInChildren<Label>()!.Text);

        box.Press(Key.G);
        box.Until(() => Stage.SceneName == LevelBuilder.SCENE_WORLDMAP);
    }

    /// <summary>
    /// A press that confirmed or closed a panel leaves the hero at home too, and the door's key works as soon as the
    /// panel has gone.
    /// </summary>
    [Fact]
    public void APressAsAPanelClosesDoesNotLeaveTheShelter()
    {
        using var box = ViewStagings.Open("PlayerStateView.Home", new() { FailsOnMiss = false });
        box.StepSeconds(2);
        box.Press(Key.B);
        box.Until(() => box.TopView == UIType.PlayerInfoView);
        box.Press(Key.Escape);
        box.Until(() => box.TopView == UIType.PlayerStateView);
        box.StepSeconds(0.3f);
        box.Press(Key.Space);
        box.StepSeconds(1);
        Assert.Equal(LevelBuilder.SCENE_SHELTERED, Stage.SceneName);

        box.Press(Key.G);
        box.Until(() => Stage.SceneName == LevelBuilder.SCENE_WORLDMAP);
    }

    /// <summary>
    /// A person sees that a line has stopped typing only a moment later, whether it typed itself out or his press
    /// completed it. A press in that moment was meant to complete it, and leaves it to be read; the next ends it. The
    /// hero's lines and another speaker's behave alike.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.1f, true)]
    [InlineData(true, false, 0.6f, false)]
    [InlineData(true, true, 0.1f, true)]
    [InlineData(true, true, 0.6f, false)]
    [InlineData(false, true, 0.1f, true)]
    [InlineData(false, true, 0.6f, false)]
    public void APressJustAfterALineIsWholeLeavesItToBeRead(bool heroSpeaks, bool pressedWhole, float after, bool stays)
    {
        var line = new StoryLine("Why are you still here? Off you go. I have research to do.");
        Begin(() => heroSpeaks ? Hero(line) : Miller(line));
        if (pressedWhole)
        {
            Box.StepSeconds(0.3f);
            Box.Press(Key.Space);
            Assert.Equal(line.context, Box.TextOf("Txt_Context"));
        }
        else
            Box.Until(() => Box.Shows("Panel_Arrow"));
        Box.StepSeconds(after);

        Box.Press(Key.Space);
        Box.Step();
        Assert.Equal(stays, Box.Shows("Txt_Context") && Box.TextOf("Txt_Context") == line.context);
        Box.StepSeconds(0.5f);
        Box.Press(Key.Space);
        Box.Step();
        AssertBackInPlay();
    }

    /// <summary>
    /// The last line of a talk behaves as any other: a press while it types completes it, and only the next press, once
    /// it has been seen, ends the talk. Each way of reading on does the same, for a line with one portrait or two.
    /// </summary>
    [Theory]
    [InlineData("Space", false)]
    [InlineData("Enter", false)]
    [InlineData("click", false)]
    [InlineData("Space", true)]
    [InlineData("click", true)]
    public void APressOnATalksLastLineCompletesItBeforeItEndsTheTalk(string press, bool bothPortraits)
    {
        var last = new StoryLine("Check yourself over. See how badly you're hurt, and then we talk about the night.");
        Begin(() => InTurn(Miller(Silence), bothPortraits ? ToMiller(last) : Hero(last)));
        Box.StepSeconds(0.5f);
        ClickOn();
        Box.StepSeconds(0.3f);
        Assert.NotEqual(last.context, Box.TextOf("Txt_Context"));

        ReadOn();
        Box.StepSeconds(0.2f);
        Assert.Equal((true, last.context), (StoryManager.IsRunning, Box.TextOf("Txt_Context")));
        Box.StepSeconds(0.5f);
        ReadOn();
        AssertBackInPlay();

        void ReadOn()
        {
            if (press == "click")
                ClickOn();
            else
            {
                Box.Press(press == "Enter" ? Key.Enter : Key.Space);
                Box.Step();
            }
        }
    }

    /// <summary>The handbook's pictures show the hero being played: the heroine in her own hoodie, the hero in his.</summary>
    [Theory]
    [InlineData(1, "SneakingPage")]
    [InlineData(2, "SneakingPage_2")]
    public void TheHandbookShowsTheHeroBeingPlayed(int hero, string picture)
    {
        Open(new() { Hero = hero });
        Begin(() => ShowHandbook(HANDBOOK_RULE_潜行));
        Box.StepSeconds(0.5f);
        Assert.Equal(picture, Box.Find("Img_Page").Get<Image>()!.Sprite?.Name);
    }

    /// <summary>
    /// A scene that begins as the game is paused takes the screen from the pause menu, and from the window that the
    /// menu opened, which would otherwise stand over the scene's lines.
    /// </summary>
    [Theory]
    [InlineData("Btn_Setting", UIType.SettingView)]
    [InlineData("Btn_Help", UIType.HelpView)]
    [InlineData("Btn_About", UIType.AboutView)]
    [InlineData("Btn_MainMenu", UIType.ChooseDialogView)]
    public void AWindowOpenedFromThePauseMenuGivesWayToASceneThatBegins(string button, string window)
    {
        Box.Step();
        Box.Press(Key.Escape);
        Box.Click(button);
        Box.Step();
        Assert.Equal(window, Box.TopView);

        StoryManager.instance.Begin(() => Hero(Silence));
        Box.Step(3);

        Assert.Equal((UIType.DialogView, 2), (Box.TopView, UIManager.Instance.GetUICount()));
        Box.StepSeconds(0.5f);
        ClickOn();
        AssertBackInPlay();
    }

    /// <summary>
    /// B pressed during a blow waits for it; if the kill sets a scene going, the scene comes first and the bag stays on.
    /// Nothing of that wish is left to hang on the hero: once he is given back, B takes the bag off and opens it.
    /// </summary>
    [Fact]
    public void TheBagAskedForAsASceneBeginsStaysOnAndBOpensItAfter()
    {
        Box.Step();
        Assert.True(LevelBuilder.instance.isFight);
        var asked = Player.Instance.Get<ActionTakeOffBag>(null);
        Begin(() => Delay(1.5f));
        Player.Instance.AddAction(asked);
        Box.Until(() => !StoryManager.IsRunning);
        Box.Step(2);
        Assert.Equal((UIType.PlayerStateView, null), (Box.TopView, Player.Instance.GetAction()));

        Box.Press(Key.B);

        Box.Until(() => Box.TopView == UIType.PlayerInfoView);
    }

    /// <summary>
    /// A scene ends on a still moment after its last line, while the dead close in. Escape, tapped quicker than a frame
    /// then, pauses the game as the scene gives the hero back, before any game time has passed; one tapped during a
    /// line is that line's, and leaves nothing behind.
    /// </summary>
    [Theory]
    [InlineData(false, UIType.PauseView)]
    [InlineData(true, UIType.PlayerStateView)]
    public void EscapeAfterAScenesLastLinePausesAsItEnds(bool duringTheLine, string expected)
    {
        Begin(() => InTurn(Hero(new("Run. Don't look back.")), Delay(1.5f)));
        Box.StepSeconds(0.5f);
        if (!duringTheLine)
        {
            EndTheLine();
            Box.StepSeconds(0.3f);
            Assert.Equal((true, UIType.TimeLoadingView), (StoryManager.IsRunning, Box.TopView));
        }
        Controls.Send(new KeyEvent(Key.Escape, IsDown: true));
        Controls.Send(new KeyEvent(Key.Escape, IsDown: false));
        Box.Step();
        if (duringTheLine)
            EndTheLine();
        Box.Until(() => !StoryManager.IsRunning);
        double clock = TimeManager.time;
        Box.Step(2);

        Assert.Equal(expected, Box.TopView);
        if (expected == UIType.PauseView)
            Assert.Equal(clock, TimeManager.time);

        void EndTheLine()
        {
            ClickOn();
            Box.StepSeconds(0.5f);
            ClickOn();
        }
    }

    /// <summary>
    /// As a line types out, a word that has begun a row never goes back up to the row before: the rule that keeps a
    /// paragraph's last word company waits for the whole line, and then only moves a word down. In Chinese it was a
    /// character that went down and up as each new one began a row.
    /// </summary>
    [Theory]
    [InlineData(Setting.LAN_ENGLISH, "Click a person, or the icon over a door or a locker, to walk there. ")]
    [InlineData(Setting.LAN_SCHINESE, "点击一个人，或者门和柜子上的图标，就能走过去。")]
    public void AWordThatBeganARowNeverGoesBackUpAsALineTypes(int language, string sentence)
    {
        Open(new() { Language = language });
        string text = string.Concat(Enumerable.Repeat(sentence, 2)).TrimEnd();
        Begin(() => Hero(new(text)));
        var label = Box.Find("Txt_Context").Get<Label>()!;
        List<int> rows = [];
        int climbs = 0;
        while (!Box.Shows("Panel_Arrow"))
        {
            var layout = label.Layout;
            for (int row = 0; row < layout.Rows.Count; row++)
            for (int at = layout.Rows[row].FirstCharacter; at <= layout.Rows[row].LastCharacter; at++)
            {
                if (at == rows.Count)
                    rows.Add(row);
                climbs += row < rows[at] ? 1 : 0;
                rows[at] = row;
            }
            Box.Step();
        }
        Assert.Equal((text, true, 0), (label.Text, rows.Max() > 0, climbs));
    }

    /// <summary>
    /// A portrait stands over the room, and gives way while the hero stands under it, as when the camera has turned away
    /// to look at something else. Whether it is the speaker's or the listener's, it goes altogether: hung half clear over
    /// the room it hid the very people who talk, and read as neither their faces nor the room.
    /// </summary>
    [Theory]
    [InlineData("Img_Head0", true)]
    [InlineData("Img_Head1", true)]
    [InlineData("Img_Head0", false)]
    [InlineData("Img_Head1", false)]
    public void APortraitShowsWholeOrGoesAltogetherOverTheHero(string portrait, bool heroSpeaks)
    {
        var line = new StoryLine("Wait. Get down. Lower!");
        Begin(() => heroSpeaks ? HeroTo(MILLER, line) : Miller(line));
        Box.StepSeconds(0.5f);
        var part = Box.Find(portrait);
        var home = Player.Instance.Node.Position;
        Assert.Equal(1, HudTests.Seen(part));

        CameraFollow.Instance!.Enabled = false;
        var ray = Camera.Viewer!.ScreenRay(part.Rect.ScreenCenter);
        Player.Instance.Node.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
        Box.StepSeconds(0.5f);
        Assert.True(HudTests.Seen(part) == 0, $"{portrait} is {HudTests.Seen(part):0.00} seen over the hero");

        Player.Instance.Node.Position = home;
        Box.StepSeconds(0.5f);
        Assert.Equal(1, HudTests.Seen(part));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.1f, false)]
    public void TheListenersPortraitStaysOnlyWhenTheNextLineFollowsAtOnce(float pause, bool stays)
    {
        Begin(() => InTurn(Miller(Silence), Delay(pause), Hero(Silence)));
        Box.StepSeconds(0.5f);
        ClickOn();
        Box.StepSeconds(0.5f);
        Assert.Equal((NAME_PLAYER, stays), (Box.TextOf("Txt_SpeakerName"), Box.Shows("Img_Head1")));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void AGuidesHoleFollowsItsTargetAndItsKeyCapThroughAResizeAndOnlyItTakesTheClick(int width, int height)
    {
        Begin(GuideToBag);
        Screen.Resize(width, height);
        Box.Step(3);
        var guide = Stage.Live<GuidView>()[0];
        var (hole, target, cap) = (
            guide.Hole.Rect.ScreenArea,
            guide.target!.Rect.ScreenArea,
            guide.target!.Find("Key")!.Rect.ScreenArea
        );
        Assert.True(cap.Min.Y < target.Min.Y, "the bag's cap hangs below its button");
        var (min, max) = (Vector2.Min(target.Min, cap.Min), Vector2.Max(target.Max, cap.Max));
        Assert.Equal(0, Vector2.Distance(hole.Min, min) + Vector2.Distance(hole.Max, max), 0.5f);

        ClickOn();
        Assert.Equal(UIType.GuideView, Box.TopView);
        Box.Click(guide.target!.Rect.ScreenCenter);
        Box.StepSeconds(3);
        Assert.Equal((UIType.PlayerInfoView, false), (Box.TopView, StoryManager.IsRunning));
    }

    /// <summary>
    /// A guide takes the key on its control's cap and no other, but Escape pauses over it: a player may quit there. The
    /// scene waits under the menu, which covers the guide's tip with the rest, and the guide is back when it closes.
    /// </summary>
    [Fact]
    public void AGuideTakesTheKeyOnItsControlsCapAndEscapePausesOverIt()
    {
        Begin(GuideToBag);
        Box.Step(3);
        Assert.True(Box.Shows("Panel_Tip"));
        Box.Press(Key.I);
        Box.Press(Key.Escape);
        Box.StepSeconds(1);
        Assert.Equal(
            (UIType.PauseView, true, true, false),
            (Box.TopView, StoryManager.IsRunning, Box.Shows("Btn_Exit"), Box.Shows("Panel_Tip"))
        );
        Box.Press(Key.Escape);
        Box.StepSeconds(1);
        Assert.Equal((UIType.GuideView, true, true), (Box.TopView, StoryManager.IsRunning, Box.Shows("Panel_Tip")));
        Box.Press(Key.B);
        Box.StepSeconds(3);
        Assert.Equal((UIType.PlayerInfoView, false), (Box.TopView, StoryManager.IsRunning));
    }

    /// <summary>The sheet's guides, each with a tip that stays within the window's rim and off the tabs.</summary>
    [Theory]
    [InlineData("Btn_Close")]
    [InlineData("Item_Disease")]
    public void ASheetsGuideKeepsItsTipInsideTheWindowAndOffTheTabs(string control)
    {
        var line = Line("点击关闭界面。", "Click to close.");
        Begin(() =>
            InTurn(
                GuideToPortrait(),
                control == "Btn_Close" ? GuideToCloseSheet(line, line) : GuideToInjury(line, line)
            )
        );
        PlayerData.Instance.AddDisease(new(401002));
        Box.Step(3);
        Box.Press(Key.I);
        Box.StepSeconds(3);
        Assert.Equal(control, Stage.Live<GuidView>()[0].target!.Name);

        var tip = Box.Find("Panel_Tip").Rect.ScreenArea;
        var window = Box.Find("Window").Rect.ScreenArea;
        Assert.True(
            Vector2.GreaterThanOrEqualAll(tip.Min, window.Min) && Vector2.LessThanOrEqualAll(tip.Max, window.Max),
            $"the tip {tip} pokes out of the window {window}"
        );
        foreach (var tab in Box.Find("Panel_Tags").Children)
        {
            var area = tab.Rect.ScreenArea;
            Assert.False(
                Vector2.LessThanAll(tip.Min, area.Max) && Vector2.GreaterThanAll(tip.Max, area.Min),
                $"the tip covers {tab.Name}"
            );
        }
    }

    /// <summary>
    /// The guide to the sheet's close button, shown once one injury is treated, says only that the sheet may go: the
    /// player who would treat a second injury first can open it, and the guide still waits at the close button. A click
    /// beside the treatment puts it away, and so does Escape, as both do without a guide, leaving the sheet open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGuideToCloseTheSheetLeavesItsOtherInjuriesOpenToClicks(bool byEscape)
    {
        var line = Line("治疗完毕，点击关闭人物界面。", "That's done. Click to close this screen.");
        Begin(() => InTurn(GuideToPortrait(), GuideToCloseSheet(line, line)));
        PlayerData.Instance.AddDisease(new(401002));
        PlayerData.Instance.AddDisease(new(401010));
        Box.Step(3);
        Box.Press(Key.I);
        Box.StepSeconds(3);
        Assert.Equal("Btn_Close", Stage.Live<GuidView>()[0].target!.Name);

        Box.Click(Box.Find("Panel_Disease").Children[1]);
        Box.StepSeconds(0.5f);
        Assert.Equal((true, UIType.GuideView, true), (Box.Shows("Panel_Treat"), Box.TopView, StoryManager.IsRunning));
        if (byEscape)
            Box.Press(Key.Escape);
        else
            Box.Click(new Vector2(20, 20));
        Box.StepSeconds(0.5f);
        Assert.Equal((false, UIType.GuideView), (Box.Shows("Panel_Treat"), Box.TopView));

        Box.Click(Stage.Live<GuidView>()[0].target!.Rect.ScreenCenter);
        Box.StepSeconds(3);
        AssertBackInPlay();
    }

    /// <summary>
    /// At home the lesson opens an injury's treatment and then points at the window's close button, as there is no
    /// medicine for it. A click on the button closes the window at once, treatment and all, as the tip asks: a first
    /// click that only put the treatment away read as one that did nothing. The window's key, whose cap the window hides
    /// while the treatment lies open, puts the treatment away first and the guide stays. Either way the partner's next
    /// line comes only once the window is gone, never over it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLineAfterTheInjurysLessonWaitsUntilTheWindowIsClosed(bool byKey)
    {
        var tip = Line("药品不足，暂时无法治疗。点击关闭。", "You lack the medicine to treat it. Click to close.");
        Begin(() =>
            InTurn(
                GuideToPortrait(),
                GuideToInjury(tip, tip),
                GuideToCloseSheet(tip, tip),
                Hero(new("That's a bad wound. Leave it, and it will get worse."))
            )
        );
        PlayerData.Instance.AddDisease(new(401002));
        Box.Step(3);
        Box.Press(Key.I);
        Box.StepSeconds(3);
        PressTheGuided();
        Box.StepSeconds(1);
        Assert.Equal(("Btn_Close", true), (Stage.Live<GuidView>()[0].target!.Name, Box.Shows("Panel_Treat")));

        PressTheGuided();
        Box.StepSeconds(1);
        if (byKey)
        {
            Assert.Equal(
                (false, UIType.GuideView, true, false),
                (Box.Shows("Panel_Treat"), Box.TopView, Box.Shows(UIType.PlayerInfoView), Box.Shows(UIType.DialogView))
            );
            PressTheGuided();
            Box.StepSeconds(1);
        }
        Assert.Equal((UIType.DialogView, false), (Box.TopView, Box.Shows(UIType.PlayerInfoView)));

        void PressTheGuided()
        {
            var guided = Stage.Live<GuidView>()[0].target!;
            if (byKey && guided.Name == "Btn_Close")
                Box.Press(Key.I);
            else
                Box.Click(guided.Rect.ScreenCenter);
        }
    }

    /// <summary>
    /// A guide to the hero's window's close button takes Escape, though the HUD hears it first, and the key that opened
    /// the window, as the window does without a guide; another key leaves it open.
    /// </summary>
    [Theory]
    [InlineData(Key.I, Key.Escape, Key.B)]
    [InlineData(Key.I, Key.I, Key.B)]
    [InlineData(Key.B, Key.B, Key.I)]
    public void AGuideToTheHerosWindowsCloseButtonTakesEscapeAndTheKeyThatOpenedIt(Key opener, Key closer, Key other)
    {
        // The bag opens once the hero has taken it off, a moment after its button takes the press.
        Begin(() =>
            InTurn(
                opener == Key.I ? GuideToPortrait() : GuideToBag(),
                Until(() => Box.Shows(UIType.PlayerInfoView)),
                GuideOutOf(UI_PLAYER_INFO)
            )
        );
        Box.Step(3);
        Box.Press(opener);
        Box.StepSeconds(3);
        Assert.Equal((UIType.GuideView, true), (Box.TopView, StoryManager.IsRunning));
        Box.Press(other);
        Box.StepSeconds(1);
        Assert.Equal((UIType.GuideView, true), (Box.TopView, StoryManager.IsRunning));
        Box.Press(closer);
        Box.StepSeconds(3);
        AssertBackInPlay();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheKeypadOpensOnlyToTheCodeOfOneWhoOwnsItsClues(int cluesLacking, bool opens)
    {
        string puzzle =
            $"[{{ id: 1, count: 2, itemIDs: [{THING_GAS_MASK}, {THING_VODKA}, {THING_DAGGER}], itemInfos: [7, 3, 0] }}]";
        Open(new() { Content = Sandbox.ContentWith(("main/tables/Passwords.yaml", puzzle)) });
        foreach (int clue in ((int[])[THING_DAGGER, THING_VODKA]).Skip(cluesLacking))
            ThingManager.AddThings(Thing.Get(clue, 1, Thing.InBag));
        void Enter(string code)
        {
            var keys = Box.Find("Panel_Btns").Children;
            foreach (char digit in code)
                Box.Click(keys["1234567890".IndexOf(digit)]);
            Assert.Equal(code, Box.TextOf("Txt_Password"));
            Box.Click(keys[^1]);
            Box.StepSeconds(0.5f);
        }

        Begin(() => OpenPasswordView(1));
        Enter("");
        Assert.True(Box.Shows("Img_RedPoint"));
        Enter("30");
        Assert.Equal((opens, !opens), (IsPasswordOK(), StoryManager.IsRunning));
    }

    static IEnumerator Until(Func<bool> done)
    {
        while (!done())
            yield return null;
    }
}
