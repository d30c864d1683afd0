namespace Duskhold.Game.Tests;

/// <summary>The ways off the prologue's straight road, each of which must lead back onto it.</summary>
public sealed class PrologueTests
{
    /// <summary>The room's own sound.</summary>
    const string Ambience = "101003";

    const int SimpleFence = 603006;

    static string Progress =>
        $"{Stage.SceneName} {LevelBuilder.instance.roomID} "
        + string.Join(' ', StoryManager.instance.Missions.Select(mission => $"{mission.id}={mission.value}"));

    [Fact]
    public void SkippingTheIntroAtAnyMomentEndsAsWatchingItDoes()
    {
        string watched = AfterIntro(float.MaxValue);

        Assert.All([1, 4, 12, 30, 45, 52, 58, 64, 70, 76, 82], seconds => Assert.Equal(watched, AfterIntro(seconds)));
    }

    /// <summary>The flight's loops take the room's sound over; the wake-up that follows must not be silent.</summary>
    [Theory]
    [InlineData(float.MaxValue)]
    [InlineData(1)]
    [InlineData(45)]
    public void TheWardHasItsOwnSoundFromTheWakeUpOnWatchedOrSkipped(float skipAfter)
    {
        using var box = Sandbox.NewGame();
        if (skipAfter < float.MaxValue)
        {
            box.StepSeconds(skipAfter);
            box.Press(Key.W);
            box.StepSeconds(1);
            box.Press(Key.Enter);
        }

        box.Until(() => box.TopView == UIType.DialogView, seconds: 150);

        Assert.Contains(Stage.Live<Speaker>(), speaker => speaker is { IsPlaying: true, Clip.Name: Ambience });
    }

    /// <summary>The first shot of the clinic, where a view moving in front used to take the button away at once.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Key.W)]
    [InlineData(Key.Enter)]
    public void AnyClickOrKeyInTheIntroOffersItsSkipButtonForAWhile(Key? key)
    {
        using var box = Sandbox.NewGame();
        box.StepSeconds(3);
        if (key is { } pressed)
            box.Press(pressed);
        else
            box.Click(Screen.Size / 2);
        box.StepSeconds(1);
        Assert.True(box.Shows("Btn_Skip"));
        box.StepSeconds(5);
        Assert.False(box.Shows("Btn_Skip"));
    }

    /// <summary>The button's key cap reads Enter, and the overlay under it must not take that key first.</summary>
    [Fact]
    public void EnterPressesTheIntrosSkipButtonOnceItIsUp()
    {
        using var box = Sandbox.NewGame();
        box.StepSeconds(3);
        box.Press(Key.W);
        box.StepSeconds(1);
        Assert.True(box.Shows("Btn_Skip"));
        box.Press(Key.Enter);
        box.StepSeconds(0.2f);
        Assert.False(box.Shows("Btn_Skip"));
        Assert.Null(Stage.Live<SkipView>().FirstOrDefault(view => view.Node.Active));
    }

    [Fact]
    public void WhenTheClinicsCountdownRunsOutTheRetryWorks()
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        prologue.Play(until: () => Pilot.Level.roomID == Prologue.ClinicRoom && !Pilot.IsOnMap);

        Assert.Throws<GameOverException>(() => pilot.Try(() => false, 600, () => pilot.Settle()));
        Assert.Equal(UIType.MissionFailView, box.TopView);

        prologue.Play();
        Assert.True(GameSave.IsExistSaveData(Prologue.FirstChapter));
    }

    [Theory]
    [InlineData(StoryConst.MISSION_PROLOGUE_TRAINING, 3)]
    [InlineData(StoryConst.MISSION_PROLOGUE_LAST_NIGHT, 1)]
    public void AfterADeathInTheMotelTheRetryWorks(int mission, int state)
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        prologue.Play(until: () => Pilot.Mission(mission) == state);

        pilot.Flees = true;
        var killer = Pilot.Enemies.MinBy(enemy => Pilot.DistanceTo(enemy.pos))!;
        Assert.Throws<GameOverException>(() =>
        {
            pilot.WalkTo(killer.pos + killer.Node.Forward, within: 0.8f);
            pilot.Try(() => false, 120, () => pilot.Settle());
        });
        Assert.Equal(UIType.DeadView, box.TopView);

        prologue.Play();
        Assert.True(GameSave.IsExistSaveData(Prologue.FirstChapter));
    }

    [Fact]
    public void QuittingAfterEveryStepOfTheStoryNeverLocksIt()
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        HashSet<string> quitAt = [];

        for (prologue.Play(() => quitAt.Add(Progress)); !prologue.IsFinished; prologue.Play(() => quitAt.Add(Progress)))
        {
            box.Relaunch();
            box.SkipIntro();
            pilot.Continue();
        }

        Assert.InRange(quitAt.Count, 15, 100);
    }

    /// <summary>
    /// The first night, the fence and the dagger are ten minutes of play between two homecomings; a player who goes back to
    /// the menu in the clinic must not have to live them again. The door's save is told on arriving, and not again when
    /// the game is only loaded there.
    /// </summary>
    [Theory]
    [InlineData(Prologue.ClinicRoom, StoryConst.MISSION_序章用第二段, 4)]
    [InlineData(Prologue.MotelRoom, StoryConst.MISSION_PROLOGUE_TRAINING, 3)]
    public void ContinuingFromAnOutingKeepsWhatWasDoneAtHomeBeforeIt(int room, int mission, int state)
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        bool toldOfSaving = false;
        box.Stepped += () =>
            toldOfSaving |=
                Clock.Frame % 10 == 0 && LevelBuilder.HasInstance && Pilot.Level.roomID == room && box.Shows("Saving");
        prologue.Play(until: () => Pilot.Level.roomID == room && Pilot.Mission(mission) == state);
        long clock = TimeManager.instance.curTime;
        var home = HomeState();
        Assert.Equal((true, true, true, true), (home.Learnt, home.Fenced, home.Armed, toldOfSaving));

        box.Relaunch();
        box.SkipIntro();
        toldOfSaving = false;
        pilot.Continue();
        pilot.Settle();

        Assert.Equal((room, true, false), (Pilot.Level.roomID, Pilot.Mission(mission) >= state - 1, toldOfSaving));
        Assert.InRange(TimeManager.instance.curTime, clock - 5, clock + 60);
        Assert.Equal(home, HomeState());
        prologue.Play();
        Assert.True(prologue.IsFinished);

        static (bool Learnt, bool Fenced, bool Armed) HomeState() =>
            (
                LearnSystem.IsLearnedByUnlockItemID(SimpleFence),
                ThingManager.GetFenceDurablePercent() > 0,
                ThingManager.GetThingCount(Items.Dagger) > 0
            );
    }

    /// <summary>
    /// After the first night the partner sends the hero out by the time on his watch, which the desk and the workbench
    /// have moved on; a slow player reaches the workbench in daylight. The clock only goes forwards, and the partner speaks
    /// of the hour that it shows.
    /// </summary>
    [Theory]
    [InlineData(0, "It's nearly dawn.")]
    [InlineData(65, "It's already light.")]
    public void TheMorningAfterTheFirstNightKeepsToTheClock(int minutesDawdled, string sendOff)
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        prologue.Play(until: () => Pilot.Mission(StoryConst.MISSION_序章用第二段) == 2);
        var clock = TimeManager.instance;
        clock.SetCurTime(clock.curTime + minutesDawdled);
        long last = clock.curTime;
        long latestBack = 0;
        void OnTime()
        {
            latestBack = Math.Max(latestBack, last - clock.curTime);
            last = clock.curTime;
        }
        List<(string Line, bool Night)> heard = [];
        pilot.Noted += text => heard.Add((text, clock.IsNight()));
        EventManager.Instance.RegistEvent(EventManager.EVENT_ID_TIME_CHANGED, OnTime);

        prologue.Play(until: () => Pilot.Mission(StoryConst.MISSION_序章用第二段) == 4);

        Assert.Equal(0, latestBack);
        var (line, night) = Assert.Single(heard, said => said.Line.Contains("clinic and bring plenty of medicine"));
        Assert.StartsWith($"\"{sendOff}", line);
        Assert.Equal(minutesDawdled == 0, night);
    }

    /// <summary>The partner leads the hero out of the ward, and leaves it with him rather than being left behind.</summary>
    [Fact]
    public void TheTeamLeavesTheWardWithTheHero()
    {
        using var box = new Sandbox();
        var (pilot, prologue) = Begin(box);
        prologue.Play(until: () => Pilot.Mission(StoryConst.MISSION_序章用) == 2);
        var partner = Assert.Single(Pilot.Hero.npcList);
        var exit = LevelBuilder.doorList.Single(door => door.cell == null);
        partner.SetPosition(
            partner.pos + (partner.pos - exit.openable!.standPoint).Flat.Normalized * 4,
            partner.Node.Rotation
        );
        float? apartAtLeaving = null;
        box.Stepped += () =>
            apartAtLeaving ??= LoadingView.Instance.Node.Active ? Vector3.Distance(partner.pos, Pilot.Hero.pos) : null;

        Assert.True(pilot.GoThrough(exit));

        Assert.InRange(apartAtLeaving!.Value, 0, 2.5f);
    }

    /// <summary>
    /// The partner's "back before noon" and the hero's "a little over five hours" both hold for one who goes at once; the
    /// digits stand over words that say that they count the time left.
    /// </summary>
    [Fact]
    public void TheClinicsCountdownEndsAtNoonForAHeroWhoSetsOutWhenSent()
    {
        using var box = new Sandbox();
        InTheClinicByDay(box);

        int left = Stage.Live<CountdownView>().Single().countdown;
        Assert.InRange(TimeManager.instance.GetCurDayTime() + left, 11 * 60 + 50, 12 * 60);
        Assert.InRange(left, 5 * 60, 6 * 60);
        var caption = box.Find("CountdownView/Txt_Caption");
        Assert.Equal("Time left", box.TextOf("CountdownView/Txt_Caption"));
        var (plate, ink) = (box.Find("CountdownView").Rect.ScreenArea, caption.Get<Label>()!.InkArea);
        Assert.Equal(ink, plate.Intersect(ink));
    }

    /// <summary>
    /// The way north to the antibiotic is barred while the ward still holds the hero's own medicine; once he has looked into
    /// every one of those containers, whatever he took from them, it is open.
    /// </summary>
    [Fact]
    public void TheClinicLetsAHeroThroughWhoHasSearchedTheWard()
    {
        using var box = new Sandbox();
        var (pilot, prologue) = InTheClinicByDay(box);
        int turnedBack = 0;
        pilot.Noted += line => turnedBack += line.Contains("haven't searched over here") ? 1 : 0;
        foreach (var container in Pilot.Level.furnitureWithResourcesList)
            container.buildData.hasSearched |= container.furniturePointIndex is 2 or 4 or 11 or 12 or 15;
        var pharmacy = Pilot.Level.GetStoryPoint("FistFight02").Position;

        pilot.Try(() => pilot.WalkTo(pharmacy, within: 1), 60, () => pilot.Settle());

        Assert.Equal((0, true), (turnedBack, Pilot.DistanceTo(pharmacy) <= 1));
    }

    /// <summary>
    /// A hero turned back from the way north is shown the container of his own medicine that he has missed, here the
    /// trolley in the entrance hall, and not the ward that he has already searched.
    /// </summary>
    [Fact]
    public void AHeroTurnedBackInTheClinicIsShownTheContainerHeMissed()
    {
        using var box = new Sandbox();
        var (pilot, _) = InTheClinicByDay(box);
        var missed = Pilot.Level.furnitureWithResourcesList.Single(container => container.furniturePointIndex == 2);
        foreach (var container in Pilot.Level.furnitureWithResourcesList)
            container.buildData.hasSearched |= container.furniturePointIndex is 4 or 11 or 12 or 15;
        float? shownFrom = null;
        pilot.Noted += line =>
        {
            if (line.Contains("haven't searched over here"))
                shownFrom ??= Vector3.Distance(
                    CameraFollow.Instance!.Position.WithY(0),
                    missed.gameObject.Position.WithY(0)
                );
        };
        var pharmacy = Pilot.Level.GetStoryPoint("FistFight02").Position;

        pilot.Try(() => pilot.WalkTo(pharmacy, within: 1), 8, () => pilot.Settle());

        Assert.InRange(shownFrom ?? float.NaN, 0, 1);
    }

    /// <summary>
    /// The screen shows where the antibiotic is to be had: when the hero has dressed his wound and says that he needs
    /// it, and when he tries the way out by the main door without it.
    /// </summary>
    [Theory]
    [InlineData("One bottle of antibiotics")]
    [InlineData("no sense going back")]
    public void TheClinicShowsAHeroWhoLacksTheAntibioticWhereItIs(string remark)
    {
        using var box = new Sandbox();
        var (pilot, _) = InTheClinicByDay(box);
        var pharmacy = Pilot.Level.GetStoryPoint("FistFight02").Position.WithY(0);
        float? shownFrom = null;
        pilot.Noted += line =>
        {
            if (line.Contains(remark))
                shownFrom ??= Vector3.Distance(CameraFollow.Instance!.Position.WithY(0), pharmacy);
        };

        if (remark.StartsWith("One"))
        {
            Yard.Give(Items.Splint, 6);
            Yard.Give(Items.Bandage, 3);
            Yard.Give(Items.Painkiller);
            pilot.Search(Pilot.Container(2));
        }
        else
            Pilot.Level.GetDoor("WorldMapDoor")!.TransScene();
        pilot.Try(() => shownFrom != null, 60, () => pilot.Settle());

        Assert.InRange(shownFrom ?? float.NaN, 0, 1.5f);
    }

    /// <summary>
    /// The morning after the first night is the second day the hero has lived, although the prologue's clock is still on
    /// its first: the slot, as the menu shows it and as it is read back from the file, and the journal all say so.
    /// The first chapter begins on the third.
    /// </summary>
    [Fact]
    public void ASaveMadeOnTheSecondDayIsLabelledTheSecondDay()
    {
        using var box = new Sandbox();
        InTheClinicByDay(box);
        string Title(int day) => string.Format(GameText.FORMAT_NOTE_DAY_TITLE, day);

        var titles = Enumerable.Range(1, 5).Select(Title).Intersect(NoteSystem.GetNoteStr().Split('\n'));
        Assert.Equal(
            (2, 2, $"{Title(1)}|{Title(2)}"),
            (
                GameHistory.saveList[GameHistory.saveID - 1].days,
                GameSave.ReadShortcut(GameHistory.saveID)?.days,
                string.Join('|', titles)
            )
        );

        // Where a skipped prologue starts.
        Assert.True(ChoosePlayerView.InstallPrologue(1, 1));
        Assert.Equal(3, GameSave.ReadShortcut(GameHistory.saveID)?.days);
    }

    /// <summary>
    /// Home after the clinic, and the morning after the first night, the story asks for one piece of furniture after
    /// another. A player who has missed the words reads in the journal which: J opens it, though the prologue has the
    /// shortcut keys switched off, and its newest line names the furniture whose icon is shown, under the day on
    /// which it is asked for: the first evening's under the first day, the morning's and the locker's after the
    /// clinic under the second.
    /// </summary>
    [Fact]
    public void TheJournalNamesEachPieceOfFurnitureThatThePrologueFirstAsksFor()
    {
        var names = new Dictionary<string, (string Name, int Day)>
        {
            ["BedCallback"] = ("bed", 1),
            ["ReadingDeskCallback"] = ("reading desk", 2),
            ["WorkbenchCallback"] = ("workbench", 2),
            ["LockerCallback"] = ("locker", 2),
        };
        using var box = new Sandbox();
        var (_, prologue) = Begin(box);
        Dictionary<string, string> newest = [];

        prologue.Play(until: () =>
        {
            var asked = Stage
                .Live<BuildingMenu>()
                .FirstOrDefault(menu => menu.IsIconVisible() && names.ContainsKey(menu.triggerID));
            if (!Player.InShelter || box.TopView != UIType.PlayerStateView || asked == null)
                return false;
            if (newest.ContainsKey(asked.triggerID))
                return newest.Count == names.Count;
            box.Press(Key.J);
            box.Until(() => box.Shows(UIType.NoteView));
            newest[asked.triggerID] = NoteSystem.GetNoteStr().TrimEnd();
            box.Press(Key.J);
            box.Until(() => box.TopView == UIType.PlayerStateView);
            return false;
        });

        Assert.All(
            names,
            asked =>
            {
                string[] lines = newest[asked.Key].Split('\n');
                Assert.Contains(asked.Value.Name, lines[^1], StringComparison.OrdinalIgnoreCase);
                string title = lines.Last(line => line.StartsWith(GameText.NOTE_DAY_TITLE));
                Assert.Equal(string.Format(GameText.FORMAT_NOTE_DAY_TITLE, asked.Value.Day), title);
            }
        );
    }

    /// <summary>Plays up to the hero's arrival in the clinic by day, sent for the antibiotic.</summary>
    static (Pilot, Prologue) InTheClinicByDay(Sandbox box)
    {
        var (pilot, prologue) = Begin(box);
        prologue.Play(until: () =>
            Pilot.Level.roomID == Prologue.ClinicRoom && Pilot.Mission(StoryConst.MISSION_序章用第三段) == 2
        );
        return (pilot, prologue);
    }

    static (Pilot, Prologue) Begin(Sandbox box)
    {
        var campaign = new Campaign(box);
        campaign.Pilot.SkipAfter = 1;
        campaign.Begin();
        return (campaign.Pilot, new Prologue(campaign.Pilot));
    }

    static string AfterIntro(float skipAfter)
    {
        using var box = Sandbox.NewGame();
        var pilot = new Pilot(box) { SkipAfter = skipAfter };
        pilot.Settle();
        var hero = Player.Instance;
        var sounds = Stage
            .Live<Speaker>()
            .Where(speaker => speaker is { IsPlaying: true, Loop: true, Clip.Name: not Ambience });
        return $"{Progress}; hero {hero.pos:0.0} {hero.animator.Current().Name} {hero.autoSwitchMoveInScriptToo}; "
            + $"team {hero.npcList.Count}; main camera {Camera.Viewer?.IsMain}, blurred {Camera.Viewer?.Blurred}; "
            + $"view {box.TopView}; loops {string.Join(' ', sounds.Select(speaker => speaker.Clip?.Name).Order())}";
    }
}
