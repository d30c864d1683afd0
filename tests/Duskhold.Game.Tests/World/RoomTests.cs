namespace Duskhold.Game.Tests;

public sealed class RoomTests
{
    const string Workshop = "Factory_203030";
    const int RepairBay = 204301;

    static LevelBuilder Level => LevelBuilder.instance;
    static IEnumerable<Enemy> Enemies => LevelBuilder.roles.OfType<Enemy>();

    static string Contents() =>
        string.Join(
            "; ",
            Level.furnitureWithResourcesList.Select(box =>
                $"{box.gameObject.Name} {box.buildData.hasSearched} {string.Join(' ', box.buildData.resourceList.Select(thing => (thing.id, thing.count)))}"
            )
        );

    static void KillAll(Sandbox box, Enemy? but = null)
    {
        var doomed = Enemies.Where(enemy => enemy != but).ToList();
        foreach (var enemy in doomed)
            enemy.hp = 0;
        box.Until(() => doomed.All(enemy => !enemy.alive));
        box.StepSeconds(4);
    }

    [Fact]
    public void ASearchedRoomIsAsItWasLeftAfterLeavingSavingAndLoading()
    {
        using var box = Sandbox.In(Workshop, options: new() { Seed = 3 });
        var pilot = new Pilot(box);
        KillAll(box);
        var corpses = Enemies.Select(enemy => enemy.pos).ToList();
        var holder = Level.furnitureWithResourcesList.Single(each =>
            each.buildData.resourceList.Exists(thing => thing.id == Items.EngineParts)
        );
        Assert.True(pilot.Search(holder));
        Assert.True(ThingManager.HasThing(Items.EngineParts));
        Assert.True(Level.HasBoxToSearch(out var percent));
        Assert.Equal(100f / Level.furnitureWithResourcesList.Count, percent, tolerance: 0.01);
        var contents = Contents();

        Assert.True(pilot.GoThrough(Pilot.DoorNamed(Door.WORLDMAP_DOOR)));
        OnTheMap.SaveAndLoad();
        box.GoTo(Workshop);

        Assert.Equal(contents, Contents());
        Assert.NotEmpty(corpses);
        Assert.Equal(corpses.Count, Level.GetRoomEnemyKillCount(RepairBay));
        Assert.All(
            Enemies.Zip(corpses),
            pair => Assert.InRange(Vector3.Distance(pair.First.pos, pair.Second), 0, 0.3f)
        );
        Assert.True(Level.HasBoxToSearch(out var after) && after == percent);
    }

    /// <summary>
    /// The HUD's gauge of the room's search, by the clock, was a magnifier in a ring: the look of a container's icon,
    /// and a player clicked it to search. It holds a figure instead, the share of the room emptied, and no glyph.
    /// </summary>
    [Fact]
    public void TheHudsSearchGaugeIsAFigureOfTheShareEmptiedAndNotAContainersIcon()
    {
        using var box = Sandbox.In(Workshop, options: new() { Seed = 3 });
        var pilot = new Pilot(box);
        KillAll(box);
        var gauge = box.Find("Panel_Search");
        string Figure() => gauge.FindDeep("Txt_SearchPercent")!.Get<Label>()!.Text;
        Assert.Equal((true, "0%"), (gauge.ActiveInHierarchy, Figure()));

        Assert.True(pilot.Search(Level.furnitureWithResourcesList[0]));
        box.Step();

        Assert.Equal($"{(int)(100f / Level.furnitureWithResourcesList.Count)}%", Figure());
        var glyphs = gauge.GetAllInChildren<Image>(true).Select(image => image.Sprite?.Name ?? "");
        Assert.DoesNotContain(glyphs, name => name.Contains("Search"));
    }

    /// <summary>
    /// A scene that covers the screen puts the whole HUD away; the gauge goes with it, and a search counted meanwhile
    /// does not bring it back before the HUD returns.
    /// </summary>
    [Fact]
    public void TheSearchGaugeHidesWithTheHudUnderAScenesCover()
    {
        using var box = Sandbox.In(Workshop, options: new() { Seed = 3 });
        KillAll(box);
        var (hud, gauge) = (PlayerStateView.Instance, box.Find("Panel_Search"));

        hud.SetPanelVisible(PlayerStateView.TYPE_ALL, false);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_SEARCHED_CHANGED);
        bool underTheCover = gauge.ActiveInHierarchy;
        hud.SetPanelVisible(PlayerStateView.TYPE_ALL, true);

        Assert.Equal((false, true), (underTheCover, gauge.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(Workshop, "Door01", 204302)]
    [InlineData("Factory_203031", "Door01", 204312)]
    [InlineData("Shopping_203071", Door.MAP_DOOR, 204712)]
    public void DoorsAndStairsLeadBothWays(string scene, string door, int beyond)
    {
        using var box = Sandbox.In(scene);
        var pilot = new Pilot(box);
        foreach (var room in (int[])[beyond, Level.roomID])
        {
            KillAll(box);
            Assert.True(pilot.GoThrough(Pilot.DoorNamed(door)));
            Assert.Equal(room, Level.roomID);
            Assert.InRange(Pilot.DistanceTo(Pilot.DoorNamed(door).Node.Position), 0.3f, 2);
            Assert.False(LevelMap.Instance.IsBlock(Player.Instance.pos));
        }
    }

    /// <summary>
    /// The renderer paints ahead the floors that the camera will see once the room stands, so where the camera will follow
    /// the hero, kept out of the room's corners, is told while the room is still to be built.
    /// </summary>
    [Theory]
    [InlineData("Hospital_203991", "Door01")]
    [InlineData(Workshop, "Door01")]
    [InlineData("Factory_203031", "Door01")]
    [InlineData("Shopping_203071", Door.MAP_DOOR)]
    public void WhereTheCameraWillFollowTheHeroInTheNextRoomIsForeseen(string scene, string door)
    {
        using var box = Sandbox.In(scene, story: false);
        foreach (var _ in (int[])[0, 1])
        {
            KillAll(box);
            int from = Level.roomID;
            var rig = CameraFollow.Instance!.Node;
            Pilot.DoorNamed(door).TransScene();
            ComingGrounds? foreseen = null;
            box.Until(() =>
            {
                if (Ground.Coming.Grounds.Count > 0)
                    foreseen ??= Ground.Coming;
                return Level.roomID != from && Level.buildFinished;
            });

            Assert.NotNull(foreseen);
            Assert.Same(rig, foreseen.Rig);
            var followed = CameraFollow.Instance!.Node.Position.XZ;
            Assert.InRange(Vector2.Distance(followed, foreseen.Near), 0, 0.01f);
        }
    }

    /// <summary>
    /// Where the scenery is baked before it can be drawn, the black cover over a room change stays whole until the new
    /// room can be seen, and only then fades as the bar fills, so the HUD never shows over a black world.
    /// </summary>
    [Fact]
    public void TheCoverOverARoomChangeFadesOnlyOnceTheRoomCanBeSeen()
    {
        using var box = Sandbox.In(Workshop, story: false);
        KillAll(box);
        var loading = LoadingView.Instance;
        var cover = loading.Node.FindDeep("Bg")!.Get<Image>()!;
        LoadingView.Scenery.IsBaked = true;

        Pilot.DoorNamed("Door01").TransScene();
        box.Until(() => Level.cellBuildFinished);
        int bar = loading.nowprocess;
        box.Step(5);
        Assert.True(loading.nowprocess > bar && loading.Node.Active);
        Assert.Equal(1, cover.Alpha);

        LoadingView.Scenery.ReadyRoom = LevelBuilder.RoomsLeft;
        float faintest = 1;
        box.Until(() =>
        {
            faintest = Math.Min(faintest, cover.Alpha);
            return !loading.Node.Active;
        });
        Assert.InRange(faintest, 0, 0.9f);
        Assert.Equal(1, cover.Alpha);
    }

    /// <summary>
    /// Through the hospital's east door the hero comes into a corridor whose dead see him from afar. Nothing there stirs
    /// and no game time passes while the room is built and its cover fades; time, the dead and the hero's controls all
    /// start together, once the cover has gone.
    /// </summary>
    [Fact]
    public void NothingInARoomStirsBeforeItsCoverHasGone()
    {
        using var box = Sandbox.In("Hospital_203010", 204103, options: new() { Seed = 3 });
        box.StepSeconds(1);
        Pilot.DoorNamed("EastDoor").TransScene();
        double clock = TimeManager.time;
        var loading = LoadingView.Instance;
        Dictionary<Enemy, Vector3> placed = [];
        box.Until(() =>
        {
            foreach (var enemy in Enemies)
                placed.TryAdd(enemy, enemy.pos);
            Assert.Equal(clock, TimeManager.time);
            Assert.All(placed, each => Assert.Equal(each.Value, each.Key.pos));
            return !loading.Node.Active;
        });
        Assert.Equal(204104, Level.roomID);
        Assert.NotEmpty(placed);
        Assert.False(TimeManager.isPaused || Player.Instance.DisableInput);
    }

    /// <summary>The hero has gone through the workshop's door, and the cover is up early in the build or fading.</summary>
    static Sandbox UnderTheCover(bool asItFades)
    {
        var box = Sandbox.In(Workshop, story: false);
        KillAll(box);
        var loading = LoadingView.Instance;
        var cover = loading.Node.FindDeep("Bg")!.Get<Image>()!;
        Pilot.DoorNamed("Door01").TransScene();
        box.Until(() => asItFades ? cover.Alpha < 0.9f : loading.nowprocess > 0);
        Assert.True(loading.Node.Active);
        return box;
    }

    /// <summary>
    /// Escape, tapped quicker than a frame while the cover is up, early in the build or as the cover fades: the room
    /// appears paused, and no game time passes from the tap to the pause.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeTappedUnderTheCoverPausesTheRoomThatAppears(bool asItFades)
    {
        using var box = UnderTheCover(asItFades);
        var loading = LoadingView.Instance;
        double clock = TimeManager.time;

        Controls.Send(new KeyEvent(Key.Escape, IsDown: true));
        Controls.Send(new KeyEvent(Key.Escape, IsDown: false));
        box.Until(() => !loading.Node.Active);
        box.Step(3);

        Assert.Equal(UIType.PauseView, box.TopView);
        Assert.Equal(clock, TimeManager.time);
        box.Press(Key.Escape);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        box.StepSeconds(1);
        Assert.NotEqual(clock, TimeManager.time);
    }

    /// <summary>
    /// The bag's key, tapped under the cover early in the build or as it fades, opens the bag in the room that appears,
    /// as the back key pauses it; a key that walks is not kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBagsKeyTappedUnderTheCoverOpensTheBagInTheRoomThatAppears(bool asItFades)
    {
        using var box = UnderTheCover(asItFades);
        var loading = LoadingView.Instance;

        foreach (var key in new[] { Key.W, Key.B })
        {
            Controls.Send(new KeyEvent(key, IsDown: true));
            Controls.Send(new KeyEvent(key, IsDown: false));
            box.Step();
        }
        box.Until(() => !loading.Node.Active);
        var arrived = Player.Instance.pos;

        box.Until(() => box.TopView == UIType.PlayerInfoView);
        Assert.Equal(arrived, Player.Instance.pos);
    }

    /// <summary>
    /// The hero stands at a door, which glows for the key. A click on a container's icon sends him to it: from then on
    /// the container glows, and the key, pressed on the way, searches it rather than taking him back through the door.
    /// </summary>
    [Fact]
    public void TheKeyUsesTheContainerWhoseIconWasClickedAndNotTheDoorBesideTheHero()
    {
        using var box = Sandbox.In(Workshop, story: false);
        KillAll(box);
        var hero = Player.Instance;
        var door = Pilot.DoorNamed("Door01").openable!;
        var container = Level
            .furnitureWithResourcesList.Select(each => each.openable!)
            .OrderBy(each => Vector3.Distance(each.standPoint, door.standPoint))
            .First(each => Vector3.Distance(each.standPoint, door.standPoint) > 2);
        hero.Trans(door.standPoint, Quaternion.LookRotation((door.Node.Position - door.standPoint).WithY(0)));
        box.StepSeconds(0.5f);
        Assert.Same(door, hero.overActor);
        int room = Level.roomID;

        box.Click(container.Node.FindDeep("Background")!);
        box.Step(10);
        Assert.Same(container, hero.overActor);
        box.Press(Key.E);

        box.Until(() => container.IsOpening() || Level.roomID != room || LoadingView.Instance.Node.Active, seconds: 20);
        Assert.Equal(room, Level.roomID);
        Assert.True(container.IsOpening());
    }

    /// <summary>
    /// The key pressed at a glowing container while the hero's last blow still swings used to be refused without a
    /// word, and so was a click on its icon: either is kept for the moment the blow is over, as a second blow would be.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeyOrAClickAtAGlowingContainerInTheMiddleOfABlowFollowsIt(bool byKey)
    {
        using var box = Sandbox.In("Hospital_203991", 203991, story: false);
        var container = Level.furnitureWithResourcesList[0].openable!;
        var striker = Enemies.MinBy(enemy => Vector3.Distance(enemy.pos, container.standPoint))!;
        KillAll(box, but: striker);
        var hero = Player.Instance;
        hero.invincible = true;
        hero.Trans(
            container.standPoint,
            Quaternion.LookRotation((container.Node.Position - container.standPoint).WithY(0))
        );
        var aside = hero.Node.Forward * 0.7f + hero.Node.Right * 0.8f;
        striker.SetPosition(hero.pos + aside, Quaternion.LookRotation(-aside));
        striker.hp = 1;
        box.Step(2);
        hero.focus = striker;

        box.Press(Key.Space);
        box.Until(() => !striker.alive, seconds: 3);
        box.Step(1);
        Assert.IsType<ActionAttackCannotBreak>(hero.GetAction());
        Assert.Same(container, hero.overActor);
        if (byKey)
            box.Press(Key.E);
        else
            box.Click(container.Node.FindDeep("Background")!);

        box.Until(() => container.IsOpening() || box.TopView == UIType.SearchView, seconds: 10);
    }

    /// <summary>
    /// The window of what was found comes up by itself as the bar fills. The attack key, pressed at the dead as it
    /// came up, used to take all; a press in its first moment does nothing, and one after it takes all.
    /// </summary>
    [Fact]
    public void APressAsTheSearchWindowComesUpIsNotTakenForTakeAll()
    {
        using var box = Sandbox.In("Hospital_203991", 203991, story: false);
        KillAll(box);
        var chest = Level.furnitureWithResourcesList[0];
        ThingManager.AddThings(chest.buildData.resourceList, Thing.Get(Duskhold.Tools.Items.Bandage, 2, Thing.InBag));
        int bandages = ThingManager.GetThingCount(Duskhold.Tools.Items.Bandage);
        chest.openable!.GotoAndOpen();
        box.Until(() => box.TopView == UIType.SearchView, seconds: 10);

        box.Press(Key.Space);
        box.Step(2);
        Assert.Equal(bandages, ThingManager.GetThingCount(Duskhold.Tools.Items.Bandage));

        box.StepSeconds(PressGuard.Seconds);
        box.Press(Key.Space);
        box.Step(2);
        Assert.Equal(bandages + 2, ThingManager.GetThingCount(Duskhold.Tools.Items.Bandage));
        Assert.Empty(chest.buildData.resourceList);

        // And so each time that a search comes up, not only the first.
        box.Press(Key.Escape);
        box.Step(2);
        ThingManager.AddThings(chest.buildData.resourceList, Thing.Get(Duskhold.Tools.Items.Bandage, 1, Thing.InBag));
        box.StepSeconds(0.5f);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        chest.openable.GotoAndOpen();
        box.Until(() => box.TopView == UIType.SearchView, seconds: 10);
        box.Press(Key.Space);
        box.Step(2);
        Assert.Single(chest.buildData.resourceList);
    }

    /// <summary>
    /// The dead that see the hero at a search break it off before any of them strikes, and the screen says why he has
    /// stood up: a player who had looked away from the bar thought him still at it as they closed in.
    /// </summary>
    [Fact]
    public void TheDeadThatBreakOffASearchAreToldOf()
    {
        using var box = Sandbox.In(Workshop, RepairBay, story: false);
        var chest = Level.furnitureWithResourcesList[0].openable!;
        var striker = Enemies.MinBy(enemy => Vector3.Distance(enemy.pos, chest.standPoint))!;
        KillAll(box, but: striker);
        striker.Node.SetActive(false);
        var hero = Player.Instance;
        hero.Trans(chest.standPoint, Quaternion.LookRotation((chest.Node.Position - chest.standPoint).WithY(0)));
        box.StepSeconds(0.5f);
        chest.GotoAndOpen();
        box.Until(chest.IsOpening, seconds: 10);

        striker.SetPosition(hero.pos + hero.Node.Right * 4, Quaternion.LookRotation(-hero.Node.Right));
        striker.Node.SetActive(true);
        striker.haveSeenPlayer = true;
        box.Until(() => !chest.IsOpening(), seconds: 2);
        box.Step(2);

        Assert.Equal(100, PlayerData.Instance.curPower);
        Assert.Equal(GameText.SEARCH_IN_FIGHT, box.Shows("Toast2") ? box.TextOf("Toast2") : null);
    }

    /// <summary>
    /// A zombie breaks off the search of the chest by the yard's gate: it comes while the hero walks there, or while the
    /// bar fills, or its blow lands during the search. The hero kills it; then the key, and a click on the icon, each
    /// take the search up again, rather than leave a container that glows and can no longer be searched.
    /// </summary>
    [Theory]
    [InlineData("walk", true)]
    [InlineData("walk", false)]
    [InlineData("bar", true)]
    [InlineData("bar", false)]
    [InlineData("blow", true)]
    [InlineData("blow", false)]
    public void ASearchThatAFightBrokeOffIsTakenUpAgainAfterIt(string brokenOff, bool byKey)
    {
        using var box = Sandbox.In("Hospital_203010", story: false);
        var arrival = Player.Instance.pos;
        var chest = Level.furnitureWithResourcesList.MinBy(each =>
            Vector3.Distance(each.openable!.standPoint, arrival)
        )!;
        var container = chest.openable!;
        var striker = Enemies.MinBy(enemy => Vector3.Distance(enemy.pos, container.standPoint))!;
        KillAll(box, but: striker);
        striker.Node.SetActive(false);
        var hero = Player.Instance;
        var facing = Quaternion.LookRotation((container.Node.Position - container.standPoint).WithY(0));
        // The walk there starts two metres off on the way from the gate.
        var fromGate = (arrival - container.standPoint).WithY(0).Normalized;
        var start = brokenOff == "walk" ? container.standPoint + fromGate * 2 : container.standPoint;
        hero.Trans(start, brokenOff == "walk" ? Quaternion.LookRotation(-fromGate) : facing);
        box.StepSeconds(0.5f);

        container.GotoAndOpen();
        if (brokenOff != "walk")
            box.Until(container.IsOpening, seconds: 10);
        var aside = hero.Node.Forward * 0.7f + hero.Node.Right * 0.8f;
        striker.SetPosition(hero.pos + aside * (brokenOff == "bar" ? 4 : 1), Quaternion.LookRotation(-aside));
        striker.Node.SetActive(true);
        striker.haveSeenPlayer = true;
        if (brokenOff != "bar")
            hero.Beaten(striker, striker.skill);
        box.Until(() => Vector3.Distance(striker.pos, hero.pos) < 1.5f, seconds: 10);
        hero.focus = striker;
        box.Until(
            () =>
            {
                if (Clock.Frame % 20 == 0)
                    box.Press(Key.Space);
                return !striker.alive;
            },
            seconds: 20
        );
        box.StepSeconds(2);
        Assert.False(chest.buildData.hasSearched || container.IsOpening());
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        Assert.Same(container, hero.overActor);

        if (byKey)
            box.Press(Key.E);
        else
            box.Click(container.Node.FindDeep("Background")!);
        box.Until(() => container.IsOpening() || box.TopView == UIType.SearchView, seconds: 10);
    }

    /// <summary>
    /// Blows rain on the hero as he makes for the door whose icon was clicked: each makes him reel, and after each he
    /// goes on his way, rather than stand where the blow found him until the player asks again.
    /// </summary>
    [Fact]
    public void AWalkToTheDoorGoesOnAfterEachBlowThatFallsOnTheWay()
    {
        using var box = Sandbox.In(Workshop, story: false);
        var striker = Enemies.First();
        striker.Node.SetActive(false);
        KillAll(box, but: striker);
        var hero = Player.Instance;
        var door = Pilot.DoorNamed("Door01").openable!;
        var away = (door.standPoint - door.Node.Position).WithY(0).Normalized;
        hero.Trans(door.standPoint + away * 4, Quaternion.LookRotation(away));
        box.StepSeconds(0.5f);
        hero.invincible = true;

        box.Click(door.Node.FindDeep("Background")!);
        int blows = 0;
        box.Until(
            () =>
            {
                if (Clock.Frame % 30 == 0 && blows < 5 && hero.GetAction() is ActionClickNPC)
                {
                    hero.Beaten(striker, striker.skill);
                    Assert.IsType<ActionBeaten>(hero.GetAction());
                    blows++;
                }
                return LoadingView.Instance.Node.Active;
            },
            seconds: 15
        );
        Assert.InRange(blows, 2, 5);
    }

    /// <summary>Rooms of one cell and of several, whose inner corners are none of the camera's.</summary>
    [Theory]
    [InlineData("Hospital_203991", 203992)]
    [InlineData("Factory_203034", 204341)]
    [InlineData("Apartment_203042", 204422)]
    public void TheCornersThatTheCameraKeepsWithinAreForeseenFromTheRoomsTemplate(string scene, int room)
    {
        using var box = Sandbox.In(scene, room, story: false);
        var template = ResManager.Instance.GetGameObject($"Prefabs/Room/{scene}_{room}")!;
        var foreseen = LevelBuilder.CameraLimitPointsOf(template.Children);

        Assert.NotEmpty(Level.cameraLimitPoints);
        Assert.Equal(Level.cameraLimitPoints.Count, foreseen.Count);
        Assert.All(
            Level.cameraLimitPoints.Zip(foreseen),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f)
        );
    }

    /// <summary>
    /// A search is broken off by the player, or by a zombie that comes for the hero while he is at it: the container stays
    /// closed and its window does not open in the middle of the fight.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOpeningThatIsBrokenOffLeavesTheContainerClosed(bool byAZombie)
    {
        using var box = Sandbox.In(Workshop);
        var spared = Enemies.First();
        spared.Node.SetActive(false);
        KillAll(box, but: spared);
        var container = Level.furnitureWithResourcesList[0];
        Assert.True(container.openable!.Node.Position.Y > Utils.GetColliderBounds(container.gameObject).Max.Y);
        container.openable.GotoAndOpen();
        box.Until(container.openable.IsOpening);
        box.StepSeconds(1);
        if (byAZombie)
        {
            spared.Node.SetActive(true);
            spared.haveSeenPlayer = true;
        }
        else
            Player.Instance.BreakAction();
        box.StepSeconds(6);
        Assert.False(container.buildData.hasSearched || container.openable.IsOpening());
        Assert.NotEqual(UIType.SearchView, box.TopView);
    }

    /// <summary>
    /// The world goes on while the hero searches, and the search is loud: a dead one behind him hears it and comes. The
    /// search breaks off as soon as it comes for him, while it is still some steps away and before it has struck.
    /// </summary>
    [Fact]
    public void ASearchThatIsHeardIsBrokenOffBeforeTheDeadOneThatHeardItStrikes()
    {
        using var box = Sandbox.In(Workshop);
        var listener = Enemies.First(enemy => enemy.roleID == Yard.Zombie);
        KillAll(box, but: listener);
        var container = Level.furnitureWithResourcesList.First(each => each.openable!.data.soundDistance >= 6);
        var hero = Player.Instance;
        hero.Trans(container.openable!.standPoint, hero.Node.Rotation);
        var behind = (hero.pos - container.gameObject.Position).WithY(0).Normalized;
        (listener.Node.Position, listener.Node.Rotation) = (hero.pos + behind * 7, Quaternion.LookRotation(behind));
        box.Step(2);

        container.openable.GotoAndOpen();
        box.Until(container.openable.IsOpening);
        box.Until(() => !container.openable.IsOpening(), seconds: 10);
        Assert.True(listener.IsFighting() && Vector3.Distance(listener.pos, hero.pos) > 3);
        Assert.Equal(100, PlayerData.Instance.curPower);
        Assert.False(container.buildData.hasSearched);
    }

    [Fact]
    public void LockModeTintsWhatIsInSightOfTheRoomAndGivesItsColoursBack()
    {
        using var box = Sandbox.In(Workshop, story: false);
        var level = LevelBuilder.instance;
        var pieces = level.cellRoot!.GetAllInChildren<MeshRenderer>();
        var before = pieces.Select(piece => piece.Tint).ToList();
        var (seen, unseen) = (pieces.Count(level.isVisible), pieces.Count(piece => !level.isVisible(piece)));
        Assert.True(seen > 0 && unseen > 0, $"{seen} pieces are in sight and {unseen} out of it");

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_LOCK_MODE, 1);
        Assert.Equal(
            (seen, unseen),
            (
                pieces.Count(piece => piece.Tint == level.LOCK_MODE_COLOR),
                pieces.Count(piece => piece.Tint != level.LOCK_MODE_COLOR)
            )
        );

        EventManager.Instance.FireEvent(EventManager.EVENT_ID_LOCK_MODE, 0);
        Assert.Equal(before, pieces.Select(piece => piece.Tint));
    }

    [Fact]
    public void WanderersKeepNearTheirBornPoints()
    {
        using var box = Sandbox.In("Park_203002", story: false);
        var born = Level.GetStoryPoint("Park2_1");
        var record = Level.CreateEnemyBuildData(born, 100000);
        record.stillOrRandomMove = false;
        var zombie = Level.CreateEnemy(record.id, record.position, record.rotation)!;
        zombie.Restore(record);
        box.StepSeconds(60);
        Assert.InRange(Vector3.Distance(zombie.pos, born.Position), 0.1f, zombie.randomMoveRadius + 1);
    }

    [Theory]
    [InlineData(100306)]
    [InlineData(100307)]
    public void ContainersHideTheirIconsInAFightAndShowThemOnceAnExploderHasBurst(int role)
    {
        using var box = Sandbox.In("Park_203002", story: false);
        var icon = Level.furnitureWithResourcesList[0].openable!;
        var foe = Level.CreateEnemy(role, Player.Instance.pos + Vector3.Forward * 8, Quaternion.Identity)!;
        foe.haveSeenPlayer = true;
        box.Step(2);
        Assert.False(icon.IsRunning);
        foe.hp = 0;
        box.Until(() => icon.IsRunning, seconds: 6);
    }

    [Fact]
    public void AnEffectShownAgainIsNotEndedByTheWaitOfItsLastShowing()
    {
        using var box = OnTheMap.Start();
        var first = Level.PlayEffect(Level.Node, "Steam")!;
        var life = Utils.GetMaxLifeTime(first);
        box.StepSeconds(life / 2);
        Level.RecycleEffect();
        Assert.Same(first, Level.PlayEffect(Level.Node, "Steam"));
        box.StepSeconds(life * 0.75f);
        Assert.True(first.Active);
        box.StepSeconds(life / 2);
        Assert.False(first.Active);
    }

    [Fact]
    public void DuskInAFightAreaBringsASiegeThatEndsInDeath()
    {
        using var box = Sandbox.In(Workshop, prepare: () => TimeManager.instance.SetCurTime(TimeManager.DUSK - 2));
        box.Until(() => Enemies.Any(enemy => enemy.invincible));
        Assert.InRange(Enemies.Count(), 4, 7);
        Assert.All(Enemies, enemy => Assert.Equal(3, Pilot.DistanceTo(enemy.pos), tolerance: 0.3));
        box.Until(() => box.TopView == UIType.DeadView, seconds: 90);
    }

    [Fact]
    public void AnAirdropLandsAsABoxThatCanBeSearchedAndCleared()
    {
        using var box = Sandbox.In(Household.Scene, story: false);
        Level.SupplyBox(2);
        box.Until(() => Level.furnitureWithResourcesList.Count == 1);
        var crate = Level.furnitureWithResourcesList[0];
        Assert.True(LevelMap.Instance.IsBlock(crate.gameObject.Position));

        crate.openable!.GotoAndOpen();
        box.Until(() => box.TopView == UIType.SearchView);
        box.StepSeconds(PressGuard.Seconds);
        box.Click("Btn_PickUpAll");
        Assert.Equal(5, ThingManager.GetThingCount(605031));

        Level.DeleteSupplyBox();
        Assert.False(Level.HasSupplyBox() || LevelMap.Instance.IsBlock(crate.gameObject.Position));
    }

    [Fact]
    public void TryingAgainGivesBackTheAirdropAsTheSaveHadIt()
    {
        const int Food = 2;
        using var box = Sandbox.In(Household.Scene, story: false);
        var hero = PlayerData.Instance;
        Box Crate() => Level.furnitureWithResourcesList.Single();
        void LandAirdrop()
        {
            Level.SupplyBox(Food);
            box.Until(() => Level.furnitureWithResourcesList.Count == 1);
        }
        void Retry()
        {
            DeadView.OnRetry();
            box.UntilLoaded();
            box.Step();
        }

        // Saved before the call: the airdrop was not yet used, and may be called again.
        hero.SetDeadCount(3);
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        LandAirdrop();
        Retry();
        Assert.False(Level.HasSupplyBox());
        Assert.Empty(Level.furnitureWithResourcesList);
        Assert.Equal(4, hero.GetDeadCount());

        // Saved with the crate in the yard, then emptied into the bag: the crate stands again, full.
        LandAirdrop();
        var contents = Crate().buildData.resourceList.Select(thing => (thing.id, thing.count)).ToList();
        Assert.True(GameSave.SaveAllDatas(GameSave.RunningGame, showIndicator: false));
        Crate().openable!.GotoAndOpen();
        box.Until(() => box.TopView == UIType.SearchView);
        box.StepSeconds(PressGuard.Seconds);
        box.Click("Btn_PickUpAll");
        box.Click("Btn_Close");
        Level.DeleteSupplyBox();
        Assert.True(ThingManager.HasThing(contents[0].id));
        Retry();
        Assert.True(Level.HasSupplyBox());
        Assert.Equal(contents, Crate().buildData.resourceList.Select(thing => (thing.id, thing.count)));
        Assert.False(ThingManager.HasThing(contents[0].id));
    }

    [Fact]
    public void AWaveComesInRunningTimeOnlyAndCanBeCalledOff()
    {
        using var box = Sandbox.In("House_203990", story: false);
        int Spawned() => Enemies.Count(enemy => enemy.Alive && enemy.GetInt(Role.KEY_WAVE_ID) == 4);
        Level.StartZombieWave(4, false);
        TimeManager.Pause();
        box.StepSeconds(20);
        var first = Spawned();
        Assert.InRange(first, 1, 2);

        TimeManager.Resume();
        box.Until(() => Spawned() > first, seconds: 20);
        Level.StopZombieWave(4);
        box.StepSeconds(20);
        Assert.Equal(0, Spawned());
    }

    [Fact]
    public void AChallengeAreaIsOverrunAndThenRenewedALevelHigherWithoutItsMarkers()
    {
        const int Spot = 203004;
        using var box = OnTheMap.Start(dataSet: ResManager.DLC_ID_EM);
        OnTheMap.Spots.touchAreaSpotID = Spot;
        box.GoTo(Workshop);
        var area = LevelBuilder.areaInstanceID;
        MapIDSystem.Instance.AddMapID(area, 0, Level.mapID, Vector3.Zero);
        Assert.Equal(2, Level.areaLV);
        Assert.DoesNotContain($"{Items.EngineParts}", Contents());

        box.GoTo(LevelBuilder.SCENE_WORLDMAP);
        OnTheMap.PassMidnights(10);
        OnTheMap.SaveAndLoad();
        Assert.True(Level.ContainsRoom(area, RepairBay));
        Assert.Single(MapIDSystem.Instance.GetAreaIDInfo(area)!.mapIDInfoList);
        box.GoTo(LevelBuilder.SCENE_WORLDMAP);
        Assert.True(box.Shows($"{Spot}/Img_Zombies"));

        OnTheMap.PassMidnights();
        Assert.False(Level.ContainsRoom(area, RepairBay));
        Assert.Null(MapIDSystem.Instance.GetAreaIDInfo(area));
        box.GoTo(Workshop);
        Assert.Equal(3, Level.areaLV);
    }

    [Fact]
    public void ComingHomeByTheDoorButtonLeavesTheLastAreasRoomsAlone()
    {
        using var box = OnTheMap.Start(() => LevelBuilder.areaInstanceID = "203111_203002");
        Level.OpenDoor();
        box.UntilLoaded();
        Assert.True(Level.ContainsRoom("203000_203000", 0));
        Assert.False(Level.ContainsRoom("203111_203002", 0));
    }

    [Fact]
    public void ASavedRoomThatNoLongerExistsGivesWayToTheEntrance()
    {
        using var box = Sandbox.In(Workshop, room: 204302, story: false);
        Level.loadRoomConfig = new LoadRoomConfig { mapID = 205301, roomID = 204399 };

        LoadingView.Instance.LoadScene(Workshop);
        box.UntilLoaded();

        Assert.Equal((RepairBay, true), (Level.roomID, Level.buildFinished));
    }

    [Fact]
    public void ARoomsOwnMusicIsFoundByItsIdAlone()
    {
        const int Own = AudioManager.SOUND_ID_WORLDMAP_BGM;
        using var box = Sandbox.In(Workshop, story: false);
        Level.config.roomMusicID = [204302, RepairBay, 50, RepairBay, Own, 50];

        Level.ChangeBGM();
        box.Step();

        Assert.Contains(Mixer.Voices, voice => voice.Sound.Name == $"{Own}");
    }

    [Fact]
    public void TheClocksWarningDoesNotOutliveTheGame()
    {
        using var box = Sandbox.In(Workshop, story: false);
        Level.Viberate(60);

        Level.GoStart();
        box.UntilLoaded();

        Assert.False(Level.IsViberating());
    }
}
