using static Duskhold.Game.Tests.StoryState;

namespace Duskhold.Game.Tests;

/// <summary>After the nest the hero wakes at dusk among the horde, and that scene is what a retry and a return play again.</summary>
public sealed class MotelEscapeTests
{
    /// <summary>An infected bite, two stages on, as the brood leaves it.</summary>
    const int Bite = 401040;

    /// <summary>How long a person takes to see that the scene has handed him the keys.</summary>
    const float Reaction = 1;

    /// <summary>The longest that a newcomer may take to see where he is and what he was told to do.</summary>
    const float LookingRound = 3;

    static Sandbox AtTheMotel(int hero = 1, int seed = 1) =>
        Sandbox.In(
            "House_203990",
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
                StoryManager.instance.SetMissionState(StoryConst.MISSION_PROLOGUE_TRAINING, 7);
                Yard.Arm(Items.Dagger);
            },
            options: new() { Hero = hero, Seed = seed }
        );

    /// <summary>The nest dies to the hero's last blow, with nothing left of him but the point that it cannot take.</summary>
    static Pilot DestroyTheNestOnTheLastBreath(Sandbox box)
    {
        var pilot = new Pilot(box) { Flees = true };
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        pilot.Settle();
        PlayerData.Instance.AddDisease(new(Bite, 2, 20));
        PlayerData.Instance.AddPower(-PlayerData.Instance.curMaxPower);
        Assert.Equal(1, PlayerData.Instance.curPower);
        Arena.Kill(Pilot.Level.GetEnemy("GBOSS")!);
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();
        return pilot;
    }

    /// <summary>The nest falls to a hero at full strength, and the scene after it plays out.</summary>
    static Pilot WakeAmongTheHorde(Sandbox box)
    {
        var pilot = new Pilot(box) { Flees = true };
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        pilot.Settle();
        Arena.Kill(Pilot.Level.GetEnemy("GBOSS")!);
        box.Until(() => StoryManager.IsRunning);
        pilot.Settle();
        var horde = Horde();
        Assert.Equal(8, horde.Count(enemy => enemy.IsFighting()));
        return pilot;
    }

    /// <summary>The zombies that come for the hero once the partner has died.</summary>
    /// <summary>Every enemy after the hero, by name.</summary>
    static string[] Chasers() =>
        [
            .. Pilot
                .Enemies.Where(enemy => enemy.IsFighting() && enemy.Node.ActiveInHierarchy)
                .Select(enemy => enemy.Node.Name)
                .Order(),
        ];

    static List<Enemy> Horde() => [.. Pilot.Enemies.Where(enemy => enemy.Node.Name.StartsWith("Out"))];

    /// <summary>Whether a person sees the body in the window, and not only its feet at the edge.</summary>
    static bool InSight(Enemy enemy) =>
        Camera.Main!.WorldToScreen(enemy.pos + Vector3.Up) is { Z: > 0 } point
        && point.X >= 0
        && point.X <= Screen.Width
        && point.Y >= 0
        && point.Y <= Screen.Height;

    /// <summary>
    /// Runs as the partner says and no cleverer: the keys held straight for the gate whatever stands in the way, the hand
    /// key once its icon is the one ahead, and the farewell read on. Ends on the world map, or where the hero fell.
    /// </summary>
    static void RunForTheGate(Sandbox box, Pilot pilot)
    {
        var gate = LevelBuilder.doorList.Single(door => door.cell == null).openable!;
        for (float end = Clock.RealTime + 20; PlayerData.Instance.IsAlive() && Clock.RealTime < end; )
        {
            if (Player.InScene(LevelBuilder.SCENE_WORLDMAP))
                return;
            if (box.TopView == UIType.DialogView)
            {
                box.StepSeconds(Reaction);
                box.Press(Key.Space);
            }
            else if (box.TopView == UIType.PlayerStateView && Pilot.Hero.overActor == gate)
            {
                pilot.Hands.LetGo();
                box.Press(Pilot.UseKey);
                box.StepSeconds(Reaction);
            }
            else
            {
                pilot.Hands.Hold(PlayerStateView.ChordToward(gate.standPoint - Pilot.Hero.pos));
                box.Step();
            }
        }
        pilot.Hands.LetGo();
    }

    /// <summary>The partner has died and the horde comes on: the hero has his strength back, and a moment to take it in.</summary>
    static void AssertHeWakesWithAChance(Sandbox box, string after)
    {
        var horde = Horde();
        Assert.Equal(
            (1, 8),
            (Pilot.Mission(StoryConst.MISSION_PROLOGUE_LAST_NIGHT), horde.Count(enemy => enemy.IsFighting()))
        );
        Assert.Equal(PlayerData.Instance.curMaxPower, PlayerData.Instance.curPower);
        box.StepSeconds(Reaction);
        Assert.True(PlayerData.Instance.IsAlive(), $"{after}: the hero died before a person could move");
    }

    [Fact]
    public void AHeroWhoDestroysTheNestOnHisLastBreathWakesWithAChanceAndTakesItAfterADeath()
    {
        using var box = AtTheMotel();
        var pilot = DestroyTheNestOnTheLastBreath(box);
        AssertHeWakesWithAChance(box, "the first time");
        Assert.True(PlayerData.Instance.HasDisease(Bite));
        var firstTime = Chasers();

        box.Until(() => box.TopView == UIType.DeadView, seconds: 60);
        pilot.Retry();
        AssertHeWakesWithAChance(box, "after trying again");
        // The retry loads the motel after the nest fell: the lessons' dead, put away when the nest was found, stay away.
        Assert.Empty(Chasers().Except(firstTime));

        var exits = LevelBuilder.doorList.Where(door => door.cell == null);
        Assert.True(pilot.GoThrough(exits.MinBy(door => pilot.CostTo(door.openable!.standPoint))!));
        Assert.True(Player.InScene(LevelBuilder.SCENE_WORLDMAP));
    }

    /// <summary>
    /// A newcomer takes a moment to see where he is, up to three seconds, and then runs for the gate as he was told, straight
    /// and without dodging: the horde gives chase, but none of it stands across his way, so he gets out.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(LookingRound)]
    public void ANewcomerWhoTakesHisTimeAndThenRunsAsToldGetsOut(float wait)
    {
        using var box = AtTheMotel();
        var pilot = WakeAmongTheHorde(box);
        box.StepSeconds(wait);
        RunForTheGate(box, pilot);
        Assert.True(
            Player.InScene(LevelBuilder.SCENE_WORLDMAP),
            $"after {wait} s the hero ran for the gate and fell at {Pilot.Hero.pos.X:0.0} {Pilot.Hero.pos.Z:0.0}"
        );
    }

    /// <summary>The pace at which a person reads the lines on, a press a second, with no way to tell which is the last.</summary>
    const float ReadingPace = 1;

    /// <summary>How far the hero must get in half a second for a person to think that he is still on his way.</summary>
    const float Headway = 0.3f;

    /// <summary>Plays the scene after the nest from its first line, reading each line on at a person's pace.</summary>
    static void ReadTheDuskTalk(Sandbox box, Action? beforeTheNestFalls = null, Action? meanwhile = null)
    {
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        new Pilot(box) { Flees = true }.Settle();
        beforeTheNestFalls?.Invoke();
        Arena.Kill(Pilot.Level.GetEnemy("GBOSS")!);
        ReadOn(box, meanwhile);
    }

    /// <summary>Reads the lines of the scene that is about to play on at a person's pace, until it hands the hero back.</summary>
    static void ReadOn(Sandbox box, Action? meanwhile = null)
    {
        box.Until(() => StoryManager.IsRunning, seconds: 30);
        for (float pressed = 0; StoryManager.IsRunning; box.Step())
        {
            meanwhile?.Invoke();
            if (box.TopView == UIType.DialogView && Clock.RealTime - pressed >= ReadingPace)
            {
                box.Press(Key.Space);
                pressed = Clock.RealTime;
            }
        }
    }

    static bool IsSwinging() =>
        Pilot.Hero.GetAction()?.GetActionType()
            is PlayerActionType.AttackCanBreak
                or PlayerActionType.AttackCannotBreak;

    /// <summary>
    /// A person at the wheel: once the keys are his he takes a moment, then holds the keys toward the gate's icon if he
    /// sees it, or down the screen, the way the gate lay as he came in, if he does not. He keeps them so until the hero
    /// stops making way, then looks again and steers by the icon, and takes the gate with the hand key once it is
    /// offered. Ends on the world map, or where the hero fell.
    /// </summary>
    static void RunHomeAsAPersonDoes(Sandbox box, Pilot pilot, float reaction)
    {
        var gate = LevelBuilder.doorList.Single(door => door.cell == null).openable!;
        box.StepSeconds(reaction);
        bool steers = false;
        var last = Pilot.Hero.pos;
        pilot.Hands.Hold(ChordToTheGate(gate));
        for (float end = Clock.RealTime + 20; PlayerData.Instance.IsAlive() && Clock.RealTime < end; )
        {
            if (Player.InScene(LevelBuilder.SCENE_WORLDMAP))
                return;
            if (box.TopView == UIType.DialogView)
            {
                pilot.Hands.LetGo();
                box.StepSeconds(ReadingPace);
                box.Press(Key.Space);
                continue;
            }
            if (box.TopView == UIType.PlayerStateView && Pilot.Hero.overActor == gate)
            {
                box.StepSeconds(reaction);
                pilot.Hands.LetGo();
                box.Press(Pilot.UseKey);
                box.Step();
                continue;
            }
            box.StepSeconds(0.5f);
            if (!steers && (Pilot.Hero.pos - last).Flat.Length() < Headway)
            {
                steers = true;
                box.StepSeconds(reaction);
            }
            last = Pilot.Hero.pos;
            if (steers)
                pilot.Hands.Hold(ChordToTheGate(gate));
        }
        pilot.Hands.LetGo();
    }

    /// <summary>Reads on through the hero's word at the gate, and finds him out on the world map rather than fallen.</summary>
    static void AssertHeGoesOutThroughTheGate(Sandbox box)
    {
        box.Until(
            () =>
            {
                if (box.TopView == UIType.DialogView)
                    box.Press(Key.Space);
                return Player.InScene(LevelBuilder.SCENE_WORLDMAP) || !PlayerData.Instance.IsAlive();
            },
            seconds: 15
        );
        Assert.True(Player.InScene(LevelBuilder.SCENE_WORLDMAP), $"the hero fell at {Pilot.Hero.pos}");
    }

    /// <summary>The chord toward the gate's icon as the window shows it, or straight down while the icon is out of sight.</summary>
    static Key[] ChordToTheGate(Openable gate)
    {
        if (gate.Node.FindDeep("Background") is not { } icon || !Pointers.CanClick(icon))
            return [Key.S];
        var hero = Camera.Main!.WorldToScreen(Pilot.Hero.pos);
        var way = new Vector3(icon.Rect.ScreenCenter.X - hero.X, icon.Rect.ScreenCenter.Y - hero.Y, 0);
        return PlayerStateView.WalkingChords.MinBy(chord => Vector3.Angle(chord.Way, way)).Keys;
    }

    /// <summary>The hero falls in the run home and the player tries again; what the death card said.</summary>
    static string FallAndTryAgain(Sandbox box)
    {
        ReadTheDuskTalk(box);
        box.Until(() => box.TopView == UIType.DeadView, seconds: 60);
        var card = box.TextOf("Txt_RetryTo");
        box.StepSeconds(1); // the card is read before it is clicked
        box.Click("Btn_Retry");
        ReadOn(box);
        return card;
    }

    /// <summary>
    /// A death in the run home goes back to the collapse by the nest, and the keys come back as the hero wakes at dusk:
    /// the card says so, and not the hour at which the nest fell, which sent the player to fear a whole afternoon again.
    /// </summary>
    [Fact]
    public void TheDeathCardTellsTheHourAtWhichTheRetryHandsTheKeysBack()
    {
        using var box = AtTheMotel();
        var card = FallAndTryAgain(box);
        Assert.Contains(TimeManager.GetFormateTime1(TimeManager.instance.curTime), card);
    }

    /// <summary>
    /// Paused after a retry of the run home, the quit and menu questions must say what a new start keeps: the prologue
    /// saved at the motel's door and again as the nest fell, so they name the moment that the death card named and that
    /// Continue takes up, and not the last homecoming, which the plain question spoke of.
    /// </summary>
    [Fact]
    public void TheProloguesQuitQuestionsNameTheSaveThatContinueTakesUp()
    {
        using var box = AtTheMotel();
        string card = FallAndTryAgain(box);

        foreach (
            var (button, plain) in new[]
            {
                ("Btn_Exit", GameText.ASK_IF_QUIT),
                ("Btn_MainMenu", GameText.ASK_IF_GO_TO_MAINMENU),
            }
        )
        {
            box.Press(Key.Escape);
            box.Click(button);
            Assert.Equal(UIType.ChooseDialogView, box.TopView);
            string asked = box.TextOf("Txt_Tip");
            Assert.NotEqual(plain, asked);
            Assert.Contains(card, asked);
            box.Press(Key.Escape);
            box.Press(Key.Escape);
            Assert.Equal(UIType.PlayerStateView, box.TopView);
        }
    }

    /// <summary>
    /// One who runs at the gate and keeps the key held goes out through it, and so does one who, having met the fence
    /// beside it, slides along it: before, he had to stop on the spot and press the hand key, and ran on into the corner.
    /// The key that points down and to the right meets the fence east of the gate, and slid him into the east corner.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Key.S }, new[] { Key.S })]
    [InlineData(2, new[] { Key.S }, new[] { Key.S })]
    [InlineData(1, new[] { Key.S }, new[] { Key.S, Key.A })]
    [InlineData(2, new[] { Key.S, Key.A }, new[] { Key.S })]
    [InlineData(1, new[] { Key.D }, new[] { Key.D })]
    [InlineData(2, new[] { Key.D }, new[] { Key.D })]
    public void OneWhoRunsAtTheGateGoesOutThroughItWithoutStopping(int hero, Key[] first, Key[] then)
    {
        using var box = AtTheMotel(hero);
        ReadTheDuskTalk(box);
        var hands = new Hands(box);
        hands.Hold(first);
        box.StepSeconds(1);
        hands.Hold(then);
        AssertHeGoesOutThroughTheGate(box);
        hands.LetGo();
    }

    /// <summary>
    /// The gate lies two seconds south as the keys come back: its icon is there to be seen then, and a click on it takes
    /// the hero out. It hid under an edge of the HUD, and the click went to the floor; then it sat on the window's foot
    /// hard by the gait button, where a click a little wide changed the gait instead. It must stand above the HUD's foot,
    /// with room round it for a hand that clicks in haste.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheGatesIconIsShownAsTheKeysComeBackAndAClickOnItTakesTheHeroOut(int hero)
    {
        const float Haste = 24;
        using var box = AtTheMotel(hero);
        ReadTheDuskTalk(box);
        box.StepSeconds(Reaction);
        var icon = LevelBuilder.doorList.Single(door => door.cell == null).openable!.Node.FindDeep("Background")!;
        Assert.True(Pointers.CanClick(icon) && HudTests.Seen(icon) == 1, "the gate's icon is not to be seen");
        var gait = box.Find("Btn_Manual").Rect;
        float iconFoot = icon.Rect.ScreenCenter.Y - icon.Rect.Size.Y / 2;
        float gaitTop = gait.ScreenCenter.Y + gait.Size.Y / 2;
        Assert.True(
            iconFoot >= gaitTop + Haste,
            $"the gate's icon stands {iconFoot - gaitTop:0} px above the top of the gait button"
        );
        box.Click(icon.Rect.ScreenCenter);
        AssertHeGoesOutThroughTheGate(box);
    }

    /// <summary>
    /// The player sees the gate's icon in the first frame that the keys are his and clicks where he saw it, at once or a
    /// person's moment later: the hero goes out. The camera was still on the dead partner then and slid over to the hero
    /// afterwards, carrying the icon away from under the pointer, so that the click found the bare floor and the hero
    /// stood where he was until the horde had him.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.5f)]
    public void AClickWhereTheGatesIconShowedAsTheKeysCameBackTakesTheHeroOut(int hero, float reaction)
    {
        using var box = AtTheMotel(hero);
        ReadTheDuskTalk(box);
        var icon = LevelBuilder.doorList.Single(door => door.cell == null).openable!.Node.FindDeep("Background")!;
        Assert.True(Pointers.CanClick(icon), "the gate's icon is not shown as the keys come back");
        var seen = icon.Rect.ScreenCenter;
        box.StepSeconds(reaction);
        box.Click(seen);
        AssertHeGoesOutThroughTheGate(box);
    }

    /// <summary>
    /// The partner's last line is read on and the gate's icon is there to be seen while she dies, before the keys are
    /// the player's: one who clicks it then, at once or a moment later, is taken out once they are. The click fell on the
    /// clear cover that holds the keys meanwhile and came to nothing, and the hero stood where he was until the horde had
    /// him.
    /// </summary>
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.6f)]
    public void AClickOnTheGatesIconWhileThePartnerDiesTakesTheHeroOutOnceTheKeysAreHis(int hero, float reading)
    {
        using var box = AtTheMotel(hero);
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        new Pilot(box) { Flees = true }.Settle();
        Arena.Kill(Pilot.Level.GetEnemy("GBOSS")!);
        box.Until(() => StoryManager.IsRunning, seconds: 30);
        // Read on at a person's pace, up to and through the partner's last words.
        for (bool last = false; !last; box.Step())
        {
            if (box.TopView != UIType.DialogView)
                continue;
            box.StepSeconds(ReadingPace);
            last = box.TextOf("Txt_Context").Contains("get out");
            box.Press(Key.Space);
        }
        box.StepSeconds(reading);
        var icon = LevelBuilder.doorList.Single(door => door.cell == null).openable!.Node.FindDeep("Background")!;
        Assert.True(StoryManager.IsRunning && icon.ActiveInHierarchy, "the click does not come while the partner dies");
        var start = Pilot.Hero.pos;
        box.Click(icon.Rect.ScreenCenter);
        box.Until(() => !StoryManager.IsRunning, seconds: 5);
        box.StepSeconds(Reaction);
        Assert.True((Pilot.Hero.pos - start).Flat.Length() > 1, "the hero stood where he was");
        AssertHeGoesOutThroughTheGate(box);
    }

    /// <summary>
    /// One who reads the farewell on at his pace, takes a person's moment once the keys are his, and runs home as he came
    /// in, gets out before the horde closes on him, whichever hero he plays, and on a retry as well as the first time.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.3f, false)]
    [InlineData(2, 2, 0.4f, false)]
    [InlineData(1, 3, 0.5f, true)]
    [InlineData(2, 4, 0.5f, true)]
    public void APersonWhoRunsHomeAsToldGetsOutWithTheHordeStillOffHim(int hero, int seed, float reaction, bool retries)
    {
        using var box = AtTheMotel(hero, seed);
        var pilot = new Pilot(box) { Flees = true };
        float closest = float.MaxValue;
        box.Stepped += () =>
        {
            foreach (var enemy in Horde().Where(enemy => enemy.Alive))
                closest = Math.Min(closest, (enemy.pos - Pilot.Hero.pos).Flat.Length());
        };
        ReadTheDuskTalk(box);
        if (retries)
        {
            box.Until(() => box.TopView == UIType.DeadView, seconds: 60);
            box.StepSeconds(1); // the card is read before it is clicked
            box.Click("Btn_Retry");
            ReadOn(box);
            closest = float.MaxValue;
        }
        float handedOver = Clock.RealTime;
        RunHomeAsAPersonDoes(box, pilot, reaction);
        Assert.True(
            Player.InScene(LevelBuilder.SCENE_WORLDMAP),
            $"the hero fell at {Pilot.Hero.pos.X:0.0} {Pilot.Hero.pos.Z:0.0}, {Clock.RealTime - handedOver:0.0} s after the hand-over"
        );
        // A horde that is at his heels as he reaches the gate leaves no room for a person's slip on the way.
        Assert.True(closest > 3, $"the horde came within {closest:0.0} m");
    }

    /// <summary>
    /// The reader's presses run on at his pace after the last line, through the moment that the partner dies, and the
    /// one that finds the keys live, with a zombie in reach, is still taken for reading; a press a moment later strikes.
    /// </summary>
    [Fact]
    public void PressesThatReadTheFarewellOnDoNotStrikeWhenItEnds()
    {
        using var box = AtTheMotel();
        int swings = 0;
        bool swinging = false;
        box.Stepped += () =>
        {
            if (IsSwinging() && !swinging)
                swings++;
            swinging = IsSwinging();
        };
        ReadTheDuskTalk(box);
        float handedOver = Clock.RealTime;
        var hero = Pilot.Hero;
        var ahead = hero.Node.Forward.Flat;
        var near = Horde().MinBy(enemy => (enemy.pos - hero.pos).Flat.Length())!;
        near.SetPosition(hero.pos + ahead, Quaternion.LookRotation(ahead));
        // He sees the keys come back only at his next look; the presses come on at his pace until he does.
        foreach (float after in (float[])[0.1f, 0.6f])
        {
            box.StepSeconds(after - (Clock.RealTime - handedOver));
            box.Press(Key.Space);
        }
        box.StepSeconds(0.3f);
        Assert.Equal(0, swings);

        box.StepSeconds(1.5f);
        box.Press(Key.Space);
        box.Until(() => swings > 0, seconds: 2);
    }

    /// <summary>
    /// One who reads slowly presses on some seconds after the farewell's last line, still looking for the next: with the
    /// horde coming but none of it within reach, those presses neither swing nor send the hero off at the nearest zombie.
    /// Once he has walked, the key fights again.
    /// </summary>
    [Fact]
    public void ASlowReadersPressesAfterTheFarewellDoNotSendTheHeroAtTheHorde()
    {
        using var box = AtTheMotel();
        bool engaged = false;
        box.Stepped += () => engaged |= IsSwinging() || Pilot.Hero.GetAction() is ActionClickZombie;
        ReadTheDuskTalk(box);
        float handedOver = Clock.RealTime;
        foreach (float after in (float[])[2, 2.8f])
        {
            box.StepSeconds(after - (Clock.RealTime - handedOver));
            Assert.False(engaged, "a reader's press sent the hero into the horde");
            Assert.DoesNotContain(Horde(), enemy => Pilot.Hero.isInWeaponRange(enemy));
            box.Press(Key.Space);
            box.Step();
        }
        Assert.False(engaged, "a reader's press sent the hero into the horde");

        var hands = new Hands(box);
        hands.Hold([Key.S]);
        box.StepSeconds(0.2f);
        hands.LetGo();
        box.Press(Key.Space);
        box.Until(() => engaged, seconds: 1);
    }

    /// <summary>
    /// A hero who stands at the nest striking it loses life to its spores with nothing else near him: each cloud that
    /// takes some makes him reel, so that he sees what it is that hurts him.
    /// </summary>
    [Fact]
    public void TheNestsSporesMakeTheHeroReel()
    {
        using var box = AtTheMotel();
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        new Pilot(box) { Flees = true }.Settle();
        var nest = Pilot.Level.GetEnemy("GBOSS")!;
        var hero = Pilot.Hero;
        var away = Vector3.Normalize((hero.pos - nest.pos).Flat);
        hero.SetPosition(nest.pos + away * 1.5f, Quaternion.LookRotation(-away));
        var (losses, reeled) = (0, 0);
        float life = PlayerData.Instance.curPower;
        for (float end = Clock.RealTime + 15; Clock.RealTime < end && losses < 3; box.Step())
        {
            if (PlayerData.Instance.curPower >= life)
                continue;
            life = PlayerData.Instance.curPower;
            losses++;
            for (int frame = 0; frame < 18 && hero.GetAction() is not ActionBeaten; frame++)
                box.Step();
            if (hero.GetAction() is ActionBeaten)
                reeled++;
        }
        Assert.True(losses > 0, "the nest never hurt a hero who stood beside it");
        Assert.Equal(losses, reeled);
    }

    /// <summary>The toast of the hero's breath coming back stands clear of the farewell's box in every frame that both show.</summary>
    [Fact]
    public void TheBreathBackToastStandsClearOfTheLines()
    {
        using var box = AtTheMotel();
        int together = 0;
        var covered = new List<int>();
        ReadTheDuskTalk(
            box,
            () => PlayerData.Instance.AddPower(-PlayerData.Instance.curMaxPower / 2),
            () =>
            {
                var toast = UIManager.GetCanvas().Find("Toast2")?.Find("Plate");
                var lines = UIManager.Instance.GetSingleUI(UIType.DialogView)?.Find("Panel_Box");
                if (toast is not { ActiveInHierarchy: true } || lines is not { ActiveInHierarchy: true })
                    return;
                together++;
                if (!toast.Rect!.ScreenArea.Intersect(lines.Rect!.ScreenArea).IsEmpty)
                    covered.Add(Clock.Frame);
            }
        );
        Assert.True(together > 0, "the toast never showed with the lines");
        Assert.Empty(covered);
    }

    /// <summary>
    /// A hero left standing sees the horde before it reaches him: some of it is in the window from the first moment, nothing
    /// reaches him in the time that a newcomer may take to look round, and whoever lands the first blow has been in sight
    /// for at least a person's moment.
    /// </summary>
    [Fact]
    public void AHeroWhoStandsStillSeesTheHordeComeBeforeItStrikes()
    {
        using var box = AtTheMotel();
        WakeAmongTheHorde(box);
        var horde = Horde();
        Assert.Contains(horde, InSight);
        var sighted = new Dictionary<Enemy, int>();
        (float life, int handedOver) = (PlayerData.Instance.curPower, Clock.Frame);
        box.Until(
            () =>
            {
                foreach (var enemy in horde.Where(InSight))
                    sighted.TryAdd(enemy, Clock.Frame);
                return PlayerData.Instance.curPower < life;
            },
            seconds: 30
        );
        Assert.True(
            Clock.Frame - handedOver > LookingRound * Clock.FramesPerSecond,
            $"the first blow came {(Clock.Frame - handedOver) / (float)Clock.FramesPerSecond:0.00} s after the hand-over"
        );
        var striker = horde.Where(enemy => enemy.Alive).MinBy(enemy => (enemy.pos - Pilot.Hero.pos).Flat.Length())!;
        Assert.True(sighted.TryGetValue(striker, out int since), $"{striker.Node.Name} struck unseen");
        Assert.True(
            Clock.Frame - since >= Reaction * Clock.FramesPerSecond,
            $"{striker.Node.Name} struck {(Clock.Frame - since) / (float)Clock.FramesPerSecond:0.00} s after it came in sight"
        );
    }

    /// <summary>
    /// On the dark screens after the nest, the hero's thoughts come one after another, and one of them speaks of the
    /// partner: each stands under his name, so that none is taken for the partner's words.
    /// </summary>
    [Fact]
    public void EachThoughtInTheDarkStandsUnderTheHerosName()
    {
        using var box = AtTheMotel();
        var shown = new HashSet<(string Name, string Words)>();
        box.Stepped += () =>
        {
            var texts = Stage
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .Where(node => node.Name.StartsWith("Txt_Words") && node.ActiveInHierarchy)
                .Select(node => node.Get<Label>()!.Text)
                .ToList();
            foreach (var words in texts.Skip(1))
                shown.Add((texts[0], words));
        };

        DestroyTheNestOnTheLastBreath(box);

        string hero = PlayerData.Instance.GetName();
        Assert.Equal(
            [
                (hero, "What's happening to me? I can't fall now…"),
                (hero, "It's almost night… I have to get up…"),
                (hero, "I don't want to die here!"),
                (hero, "He's protecting me… and I dragged him into this…"),
            ],
            shown
        );
    }

    /// <summary>
    /// The pause menu is opened as the nest takes its last blow: the scene that follows plays all the same, so the menu
    /// gives way to it rather than stand under its lines, and the back key pauses again once the scene is over.
    /// </summary>
    [Fact]
    public void APauseAsTheNestFallsGivesWayToTheSceneThatFollows()
    {
        using var box = AtTheMotel();
        var pilot = new Pilot(box) { Flees = true };
        StoryManager.instance.StartTrigger("HeroEnterADVFightTrigger2");
        pilot.Settle();

        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
        // The nest's death falls in the frame of the key, after the HUD has read it.
        StoryManager.instance.StartTrigger("GBOSSDead");
        box.Until(() => box.TopView == UIType.DialogView);
        box.Step();
        Assert.False(UIManager.Instance.IsUIActive(UIType.PauseView), "the pause menu stands under the scene's lines");

        pilot.Settle();
        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
    }

    /// <summary>
    /// The horde is let loose and the player pauses at once, as a person does to take in the screen: the pause holds the
    /// clock, the horde and the hero's life where they were, and on resuming the world goes on from there at its own
    /// pace, a game minute in a second and a half, with nothing of the paused seconds made up.
    /// </summary>
    [Fact]
    public void APauseAmongTheHordeHoldsTheWorldAndResumingMakesNothingUp()
    {
        const float Paused = 10;
        using var box = AtTheMotel();
        WakeAmongTheHorde(box);
        var horde = Horde();

        box.StepSeconds(0.3f);
        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
        var clock = TimeManager.instance;
        (long minute, double time, float life) = (clock.curTime, TimeManager.time, PlayerData.Instance.curPower);
        var places = horde.Select(enemy => enemy.pos).ToList();
        box.StepSeconds(Paused);
        Assert.Equal((minute, time, life), (clock.curTime, TimeManager.time, PlayerData.Instance.curPower));
        Assert.Equal(places, horde.Select(enemy => enemy.pos));

        box.Press(Key.Escape);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        box.StepSeconds(TimeManager.GAME_MINUTE);
        Assert.InRange(clock.curTime - minute, 0, 1);
        Assert.InRange(TimeManager.time - time, TimeManager.GAME_MINUTE - 0.05, TimeManager.GAME_MINUTE + 0.05);
        Assert.True(PlayerData.Instance.IsAlive(), "the seconds of the pause were made up on the hero");
    }
}
