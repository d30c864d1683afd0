using static Duskhold.Game.Tests.Household;

namespace Duskhold.Game.Tests;

public sealed class NightTests
{
    const int Barricade = 603010;

    /// <summary>A home on which so many zombies, who never miss, are sure to come for two rounds.</summary>
    static Household Raided(int zombies, int damage, int hp = 1000, int limit = 9) =>
        new(
            (
                "main/tables/Defend.yaml",
                $$"""
                - id: 1
                  chapter: 200000
                  limit: {{limit}}
                  addChance: 1000
                  reduceChance: -1
                  zombies:
                    - zombieNum: {{zombies}}
                      zombieHP: {{hp}}
                      attackChance: 1000
                      attackMin: {{damage}}
                      attackMax: {{damage + 1}}
                      attackTimes: 2
                """
            )
        );

    [Fact]
    public void ARaidNeedsASleepThatReachesTheNightAndComesOnceANightUpToItsLimit()
    {
        using var home = Raided(1, 1, limit: 2);
        var defence = DefendSystem.Instance;
        GameClock.SetCurTime(10 * 60 + 30);

        Assert.False(defence.CanInvade(7));
        Assert.True(defence.CanInvade(8));
        Assert.True(defence.IsFirstInvade());
        Assert.False(defence.CanInvade(8));
        defence.Reset();
        Assert.True(defence.CanInvade(8));
        Assert.False(defence.IsFirstInvade());
        SaveAndLoad();
        Assert.False(defence.CanInvade(8));
    }

    [Theory]
    [InlineData(5 * 60 + 10, 6 * 60)]
    [InlineData(23 * 60 + 45, 30 * 60)]
    public void SleepingUntilMorningEndsOnTheStrokeAndEscapeDoesNotCutItShort(int bedtime, int morning)
    {
        using var home = new Household();
        home.Pilot.Use(BuildingPosition.BED);
        GameClock.SetCurTime(bedtime);
        Survivor.SetEnergy(10);

        home.Box.Click("Btn_SleepThroughTheNight");
        home.Box.Until(() => GameClock.curTime == morning);
        home.Box.Press(Key.Escape);
        home.Box.Until(() => home.Box.TopView == UIType.PlayerStateView);

        Assert.Equal(morning, GameClock.curTime);
        Assert.Equal(10 + (morning - bedtime) / 6, Survivor.curEnergy, tolerance: 1);
        Assert.False(Player.Instance.DisableInput);
        Assert.False(ThingManager.IsSleeping());
    }

    /// <summary>
    /// The word that the hero has woken is never shown beside the bar that says he sleeps: the bar goes as the night
    /// ends, while he gets up.
    /// </summary>
    [Fact]
    public void TheHeroWakesOnceTheSleepingBarIsGone()
    {
        using var home = new Household();
        home.Pilot.Use(BuildingPosition.BED);
        GameClock.SetCurTime(5 * 60 + 10);

        home.Box.Click("Btn_SleepThroughTheNight");
        home.Box.Until(() => home.Box.Shows("Panel_Update"));
        bool toldAwake = false;
        home.Box.Until(() =>
        {
            if (home.Box.Shows("Toast") && home.Toast == GameText.SLEEP_END)
            {
                toldAwake = true;
                Assert.False(home.Box.Shows("Panel_Update"), "the sleeping bar still shows with the word of waking");
            }
            return home.Box.TopView == UIType.PlayerStateView;
        });

        Assert.True(toldAwake);
    }

    /// <summary>
    /// An empty stomach drains life through a sleep instead of healing it, and the hero who wakes on it is told why: a
    /// tester woke on half his life with nothing to say that hunger had stopped the healing. A fed hero is not told.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, true)]
    [InlineData(0.5f, 0.5f, false)]
    public void AHeroWhomHungerDrainedInHisSleepIsToldSoOnWaking(float satiety, float life, bool isTold)
    {
        using var home = new Household();
        home.Pilot.Use(BuildingPosition.BED);
        GameClock.SetCurTime(GameClock.curTime / 1440 * 1440 + 3 * 60);
        Survivor.SetBellyfull(satiety * Survivor.heroData.bellyfull);
        Survivor.SetPower(life * Survivor.heroData.power);

        home.Box.Click("Btn_SleepThroughTheNight");
        bool told = false;
        home.Box.Until(
            () =>
            {
                told |= home.Box.Shows("Toast2") && home.Box.TextOf("Toast2") == GameText.SLEPT_HUNGRY;
                return home.Box.TopView == UIType.PlayerStateView && !ThingManager.IsSleeping();
            },
            seconds: 60
        );

        Assert.Equal(isTold, told);
        if (isTold)
            Assert.True(Survivor.curPower < Survivor.GetMaxPower(), "hunger took no life");
    }

    /// <summary>
    /// A game saved in the small hours, as chapter one's first is and every retry after a death, loads at home at night
    /// with nothing on the screen to say that the bed ends the night: players waited minutes for the morning. They are told
    /// once a night, and again after every load; not by day, and not in the prologue, whose nights the story leads.
    /// </summary>
    [Theory]
    [InlineData(2 * 60, false, true)]
    [InlineData(19 * 60, false, true)]
    [InlineData(10 * 60, false, false)]
    [InlineData(2 * 60, true, false)]
    public void ANightAtHomeIsToldOnceThatTheBedEndsIt(int minute, bool inPrologue, bool isTold)
    {
        using var home = new Household();
        if (inPrologue)
            StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
        GameClock.SetCurTime(minute);
        AssertToldOnceAHomecoming(home, GameText.NIGHT_AT_HOME, isTold);
    }

    /// <summary>
    /// A hero who gets out of bed before dawn, as at the end of the prologue's last night, is not told to go to bed as
    /// if he had not been there: the word says to lie down again.
    /// </summary>
    [Fact]
    public void AHeroUpBeforeDawnIsToldToLieDownAgain()
    {
        using var home = new Household();
        home.Pilot.Use(BuildingPosition.BED);
        GameClock.SetCurTime(GameClock.curTime / 1440 * 1440 + 60);
        home.Box.Click("Btn_Add");
        home.Box.Click("Btn_Sleep");
        home.Box.Until(() => home.Box.TopView == UIType.PlayerStateView && !ThingManager.IsSleeping(), seconds: 60);

        home.Box.Until(() => home.Box.Shows("Toast") && home.Toast == GameText.NIGHT_AT_HOME_AWAKE, seconds: 20);
    }

    /// <summary>Counts the word's showings over 20 s at home and 10 s more after coming home again: one each, or none.</summary>
    static void AssertToldOnceAHomecoming(Household home, string word, bool isTold)
    {
        var (told, shown) = (0, false);
        home.Box.Stepped += () =>
        {
            var now = home.Box.Shows("Toast") && home.Toast == word;
            told += now && !shown ? 1 : 0;
            shown = now;
        };

        home.Box.StepSeconds(20);
        Assert.Equal(isTold ? 1 : 0, told);
        home.Box.GoTo(Scene);
        home.Box.StepSeconds(10);
        Assert.Equal(isTold ? 2 : 0, told);
    }

    /// <summary>
    /// A hero who is at home by day with the life bar in the red is told once a homecoming that the bed gives life back: a
    /// tester went out hurt four times, and found the bed only by chance. The word says that life is low, so not while the
    /// bar still shows it steady; nor at night, when the bed is told of anyway, nor in the prologue, whose homecomings the
    /// story leads.
    /// </summary>
    [Theory]
    [InlineData(10 * 60, 0.35f, false, true)]
    [InlineData(10 * 60, 0.6f, false, false)]
    [InlineData(10 * 60, 0.75f, false, false)]
    [InlineData(2 * 60, 0.35f, false, false)]
    [InlineData(10 * 60, 0.35f, true, false)]
    public void AHurtHeroAtHomeIsToldOnceThatTheBedGivesLifeBack(int minute, float life, bool inPrologue, bool isTold)
    {
        using var home = new Household();
        if (inPrologue)
            StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
        GameClock.SetCurTime(minute);
        Survivor.SetPower(life * Survivor.heroData.power);
        AssertToldOnceAHomecoming(home, GameText.LIFE_LOW_AT_HOME, isTold);
    }

    /// <summary>
    /// The first morning's page of the handbook opens when the scene that dawn brought is over, not under its lines,
    /// and the back key then closes it.
    /// </summary>
    [Fact]
    public void TheMorningsHandbookPageWaitsForTheSceneAtDawnAndClosesByTheBackKey()
    {
        using var home = new Household();
        GameSave.playerPrefs.SetBool("FirstGoOutHint", false);
        GameClock.SetCurTime(GameClock.curTime / 1440 * 1440 + TimeManager.DAWN - 1);
        // A talk that begins on the stroke of six, as the one after a night's raid does.
        var talking = true;
        EventManager.Instance.RegistEvent(
            EventManager.EVENT_ID_TIME_CHANGED,
            () =>
            {
                if (GameClock.GetCurDayTime() == TimeManager.DAWN && !StoryManager.IsRunning && talking)
                    StoryManager.instance.Begin(Talk);
            }
        );
        home.Box.StepSeconds(4);
        Assert.Equal(TimeManager.DAWN, GameClock.GetCurDayTime());
        Assert.False(UIManager.Instance.IsUIActive(UIType.SurvivalHandbookView));

        talking = false;
        home.Box.StepSeconds(0.5f);
        Assert.Equal(UIType.SurvivalHandbookView, home.Box.TopView);
        home.Box.Press(Key.Escape);
        home.Box.Step();
        Assert.Equal(UIType.PlayerStateView, home.Box.TopView);

        IEnumerator Talk()
        {
            while (talking)
                yield return null;
        }
    }

    /// <summary>
    /// The first morning's page is read once. A hero who dies that day and tries again goes back to the evening's save,
    /// made before the page: the morning comes again, and with it only the morning's word.
    /// </summary>
    [Fact]
    public void TheMorningsPageOnceReadStaysReadThroughATryAgain()
    {
        using var home = new Household();
        GameSave.playerPrefs.SetBool("FirstGoOutHint", false);
        GameClock.SetCurTime(GameClock.curTime / 1440 * 1440 + TimeManager.DAWN - 1);
        GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false);
        home.Box.StepSeconds(4);
        Assert.Equal(UIType.SurvivalHandbookView, home.Box.TopView);
        home.Box.Press(Key.Escape);
        home.Box.Step();

        DeadView.OnRetry();
        home.Box.UntilLoaded();
        Assert.True(GameClock.GetCurDayTime() < TimeManager.DAWN, "the try did not go back before dawn");
        var told = false;
        home.Box.Stepped += () => told |= home.Box.Shows("Toast") && home.Toast == GameText.GO_OUT_HINT;
        home.Box.StepSeconds(4);

        Assert.NotEqual(UIType.SurvivalHandbookView, home.Box.TopView);
        Assert.True(told, "the morning passed without its word");
    }

    /// <summary>
    /// On the chapter's first night, with the prologue skipped, the dead come while the hero sleeps. The hero gets up and
    /// talks of the clawed fence, and only then does the morning's page open: at no frame do the lines and the page lie on
    /// the screen together, and the back key closes the page once the talk is over. Each hero starts from their own saves.
    /// </summary>
    [Theory]
    [InlineData(PlayerData.ROLE_ID_FREEMAN)]
    [InlineData(PlayerData.ROLE_ID_SAMANTHA)]
    public void AfterTheFirstRaidTheHeroTalksOfItBeforeTheMorningsPageOpens(int hero)
    {
        const string CertainRaid = """
            - id: 1
              chapter: 200001
              limit: 1
              addChance: 1000
              reduceChance: -1
              zombies:
                - { zombieNum: 2, zombieHP: 60, attackChance: 600, attackMin: 3, attackMax: 8, attackTimes: 3 }
            """;
        using var box = Sandbox.AtMenu(
            new() { Content = Sandbox.ContentWith(("main/tables/Defend.yaml", CertainRaid)) }
        );
        GameHistory.HasFinishPrologue = true;
        box.Click("Btn_Start");
        box.Click($"Panel_Datas/{hero}");
        box.StepSeconds(1);
        foreach (var button in (string[])[$"Btn_OK/{hero}", "Item1/Btn", "Btn_Yes"])
            box.Click(button);
        box.UntilLoaded();
        box.Until(() => box.TopView == UIType.PlayerStateView && !StoryManager.IsRunning);
        Assert.Equal((hero, false), (PlayerData.Instance.roleId, GameSave.playerPrefs.GetBool("FirstGoOutHint")));

        var together = 0;
        box.Stepped += () =>
            together +=
                UIManager.Instance.IsUIActive(UIType.DialogView)
                && UIManager.Instance.IsUIActive(UIType.SurvivalHandbookView)
                    ? 1
                    : 0;
        new Pilot(box).Use(BuildingPosition.BED);
        box.Click("Btn_SleepThroughTheNight");
        var heard = 0;
        box.Until(() =>
        {
            if (box.TopView == UIType.DialogView)
            {
                heard++;
                box.Press(Key.Space);
            }
            return box.TopView == UIType.SurvivalHandbookView;
        });

        Assert.Equal(TimeManager.DAWN, GameClock.GetCurDayTime());
        Assert.True(heard > 0, "the page opened before the hero spoke of the raid");
        Assert.Equal(0, together);
        Assert.False(StoryManager.IsRunning);
        box.Press(Key.Escape);
        box.Step();
        Assert.Equal(UIType.PlayerStateView, box.TopView);
    }

    /// <summary>The hours start at none; asked to sleep for none, the bed says so and the night does not pass.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SleepingForNoHoursSaysWhyAndSleepsNot(bool byKey)
    {
        using var home = new Household();
        GameClock.SetCurTime(4 * 60 + 49);
        home.Pilot.Use(BuildingPosition.BED);
        home.Box.StepSeconds(0.5f);
        var before = GameClock.curTime;

        if (byKey)
            home.Box.Press(Key.Space);
        else
            home.Box.Click("Btn_Sleep");
        home.Box.Step(3);

        Assert.Equal(GameText.PLEASE_SELECT_TIME, home.Toast);
        Assert.Equal((before, false), (GameClock.curTime, ThingManager.IsSleeping()));
        Assert.Equal(UIType.ChooseBedView, home.Box.TopView);
    }

    [Fact]
    public void ARaidIsSeenAndHeardAndLeavesItsMarkOnTheFence()
    {
        using var home = Raided(4, 5);
        var fence = Build(SimpleFence);
        GameClock.SetCurTime(20 * 60);
        var (heard, seen, shown) = (false, 0, new HashSet<float>());
        home.Box.Stepped += () =>
        {
            heard |= Mixer.Voices.Any(voice => voice.Sound.Name == $"{AudioManager.SOUND_ID_ZOMBIE_LONG_INVADE}");
            var raiders = Stage.Find(nameof(RaidScene))?.GetAllInChildren<Animator>() ?? [];
            seen = Math.Max(seen, raiders.Count(raider => IsInView(raider.Node)));
            if (BuildingMenu.At(BuildingPosition.FENCE)!.Node.FindDeep("Fill") is { ActiveInHierarchy: true } ring)
                shown.Add(ring.Get<Image>()!.FillAmount);
        };

        home.Pilot.Sleep();

        Assert.Equal((true, 4), (heard, seen));
        Assert.True(IsInView(Player.Instance.Node));
        Assert.Equal([0.8f, 0.6f], shown);
        Assert.Equal(60, fence.durable);
        Assert.True(LevelBuilder.instance.GetDynamicBlock("Building15")!.FindDeep("Damaged")!.Active);
    }

    [Fact]
    public void AFenceThatFallsBringsTheSiegeAndDeath()
    {
        using var home = Raided(4, 30);
        Build(SimpleFence);
        GameClock.SetCurTime(20 * 60);

        home.Pilot.Sleep();
        home.Box.Until(() => LevelBuilder.roles.Count(role => role is Enemy { Alive: true }) >= 4);
        Assert.Equal(0, ThingManager.GetFenceDurablePercent());

        home.Box.Until(() => home.Box.TopView == UIType.DeadView, 120);
    }

    [Fact]
    public void ARaidEndsWithTheHomeThatItWasOn()
    {
        using var home = Raided(4, 5);
        var fence = Build(SimpleFence);
        Assert.True(DefendSystem.Instance.CanInvade(24));
        LevelBuilder.instance.StartRoutine(DefendSystem.Instance.Invade(duration: 10, shortInvade: true));

        home.Box.GoTo(Scene);
        home.Box.StepSeconds(11);

        Assert.Equal(100, fence.durable);
    }

    [Fact]
    public void TheHudShowsTheFencesWearOnlyAtHome()
    {
        using var home = Raided(4, 5);
        var icon = PlayerStateView.Instance.GetInChildren<StateView>()!.Node.Children[SurvivalState.Fence];
        Assert.False(icon.Active);

        Build(SimpleFence);
        Raid();
        Assert.Equal((true, 0.6f), (icon.Active, icon.Get<Image>()!.FillAmount));

        home.Box.GoTo("Park_203001");
        Assert.False(icon.Active);
    }

    /// <summary>
    /// Away from its gate the fence used to answer E with "No target", and a click on it with nothing. Now it says how
    /// it stands, and the damaged ones where they are mended.
    /// </summary>
    [Theory]
    [InlineData(100, false, "It should hold tonight. Once it wears, mend it at the workbench.")]
    [InlineData(30, false, "A hard night could break it. Mend it at the workbench.")]
    [InlineData(30, true, "A hard night could break it. Mend it at the workbench.")]
    public void TheFenceAwayFromItsGateSaysHowItStandsAndWhereItIsMended(int durable, bool byClick, string told)
    {
        using var home = new Household();
        var fence = Build(SimpleFence);
        fence.durable = durable;
        ThingManager.ResetBuilding(fence);
        Player.Instance.Trans(new(4.6f, 0, -9));
        Player.Instance.Node.Rotation = Quaternion.Yaw(-90);
        home.Box.Step(2);
        Assert.False(home.Box.Shows("Panel_StateInfo"));

        if (byClick)
            home.Box.Click(Camera.Main!.WorldToScreen(new(3.7f, 1.2f, -9)).AsVector2());
        else
            home.Box.Press(Key.E);
        home.Box.Step();

        Assert.Equal(("Fence", told), (home.Box.TextOf("Txt_Name"), home.Box.TextOf("Txt_Bewrite")));
        Assert.False(home.Box.Shows("Toast2"));
    }

    [Fact]
    public void SprungTrapsKillAndAreSpentAndTheirSlotsCanBeArmedAgain()
    {
        using var home = Raided(2, 10, hp: 1);
        var fence = Build(SimpleFence);
        Give(603003, 9);

        Raid();

        Assert.Equal((80, 7, 7), (fence.durable, DefendSystem.Instance.GetTrapCount(), Owned(603003)));
        Assert.True(Give(StakeTrap, 2));
        Assert.Equal(9, DefendSystem.Instance.GetTrapCount());
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(0, false)]
    public void AWallThinsTheHordeOnlyWhileItIsInRepair(int wallDurable, bool helps)
    {
        using var home = Raided(30, 1, hp: 1);
        var fence = Build(SimpleFence);
        Build(Barricade).durable = wallDurable;

        Raid();

        Assert.Equal(helps, fence.durable > 40);
    }

    static bool IsInView(Node node) =>
        Camera.Main!.WorldToViewport(node.Position) is { X: > 0 and < 1, Y: > 0 and < 1 };

    static void Raid()
    {
        Assert.True(DefendSystem.Instance.CanInvade(24));
        LevelBuilder.instance.StartRoutine(DefendSystem.Instance.Invade(0, shortInvade: true));
    }

    /// <summary>
    /// Home alone from the motel, the hero is worn out, and only the bed shows its icon. The key pressed at the locker
    /// beside it once showed only that there was no target; it says now why the locker does nothing tonight, and the
    /// bed still takes him to sleep.
    /// </summary>
    [Fact]
    public void OnTheLastNightOfThePrologueTheLockerSaysWhyOnlyTheBedWillDo()
    {
        using var box = Sandbox.In(
            Scene,
            prepare: () => StoryManager.instance.SetMissionState(StoryConst.MISSION_PROLOGUE_LAST_NIGHT, 1)
        );
        box.UntilLoaded();
        box.Until(
            () =>
            {
                if (StoryManager.IsRunning)
                    box.Press(Key.Space);
                return !StoryManager.IsRunning && box.TopView == UIType.PlayerStateView;
            },
            seconds: 60
        );
        var pilot = new Pilot(box);
        const int Locker = 2,
            Bed = 4;
        Assert.Equal(
            [Bed],
            BuildingMenu.menuDict.Where(entry => entry.Value.IsIconVisible()).Select(entry => entry.Key)
        );

        var locker = BuildingMenu.At(Locker)!;
        pilot.WalkTo(locker.standPoint.Position);
        Player.Instance.FaceTo(locker.Node.Position);
        box.Step(2);
        box.Press(Key.E);
        box.Step(2);
        Assert.Equal((GameText.NOT_NOW_AT_HOME, UIType.PlayerStateView), (box.TextOf("Toast2"), box.TopView));

        pilot.Use(Bed);
        box.Until(
            () =>
            {
                if (StoryManager.IsRunning)
                    box.Press(Key.Space);
                return Pilot.Mission(StoryConst.MISSION_PROLOGUE_LAST_NIGHT) == 4;
            },
            seconds: 120
        );
    }
}
