namespace Duskhold.Game.Tests;

public sealed class HudTests : Clinic
{
    static Player Hero => Player.Instance;

    /// <summary>
    /// A boss's blow knocks the hero back and holds him for a moment: the keys that act wait for him, but a player who
    /// pauses then has the pause menu, by Escape or by its button, and Escape closes it again.
    /// </summary>
    [Fact]
    public void EscapeActsOnceAndPausesEvenWhileTheHeroIsHeld()
    {
        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
        box.Press(Key.Escape);
        box.Step(5);
        Assert.Equal(UIType.PlayerStateView, box.TopView);

        Hero.DisableInput = true;
        foreach (var key in (Key[])[Key.I, Key.J, Key.B])
            box.Press(key);
        box.Step(5);
        Assert.Equal(UIType.PlayerStateView, box.TopView);

        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
        box.Press(Key.Escape);
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        box.Click("Btn_Pause");
        box.Step();
        Assert.Equal(UIType.PauseView, box.TopView);
    }

    /// <summary>
    /// A state's card, opened by a click on its ring, has no button of its own and lies over play: Escape opened the
    /// pause menu over it, and the card was still there after the game went on. Escape puts the card away first, and
    /// pauses the next time.
    /// </summary>
    [Fact]
    public void EscapePutsAStatesCardAwayBeforeItPauses()
    {
        box.Click(box.Find("Item_Energy"));
        box.Step(2);
        var card = box.Find("PlayerStateView").FindDeep("Panel_Info")!;
        Assert.True(card.Active, "the energy's card did not open");
        var pausesCap = box.Find("PlayerStateView").FindDeep("Btn_Pause")!.Find("Key")!;
        Assert.False(pausesCap.Active, "the pause button's cap promises the menu while Escape is the card's");

        box.Press(Key.Escape);
        box.Step(2);
        Assert.False(card.Active, "the card is still open");
        Assert.Equal(UIType.PlayerStateView, box.TopView);
        Assert.True(pausesCap.Active);
        box.Press(Key.Escape);
        Assert.Equal(UIType.PauseView, box.TopView);
    }

    /// <summary>A player pauses in a fight to look at it: the menu kept the middle, where the camera keeps the hero.</summary>
    [Fact]
    public void ThePauseMenuLeavesTheHeroAndWhatIsAroundHimInSight()
    {
        box.Press(Key.Escape);
        box.Step(2);
        var menu = box.Find("Window").Rect.PlacedScreenArea;
        var camera = Camera.Viewer!;
        for (float east = -2; east <= 2; east += 0.5f)
        for (float north = -2; north <= 2; north += 0.5f)
            foreach (float height in (float[])[0, 1.8f])
            {
                var near = camera.WorldToScreen(Hero.pos + new Vector3(east, height, north)).AsVector2();
                Assert.False(menu.Contains(near), $"the menu covers {east}, {north} m from the hero at {height} m");
            }
    }

    [Theory]
    [InlineData(Key.I, "HeroView")]
    [InlineData(Key.M, "MapView")]
    [InlineData(Key.J, "NoteView")]
    [InlineData(Key.B, "BagView")]
    public void AKeyOpensItsTabAndEscapeClosesIt(Key key, string tab)
    {
        box.Press(key);
        box.Until(() => box.Shows(tab));
        Assert.Equal(key != Key.B, box.Shows("Tab_Hero"));

        box.Press(Key.Escape);

        Assert.Equal(UIType.PlayerStateView, box.TopView);
    }

    /// <summary>
    /// A key pressed while the hero reels from a blow opens its tab once he is steady, as the bag does: the map was
    /// dropped without a word for a player who pressed M with the motel's horde upon him.
    /// </summary>
    [Theory]
    [InlineData(Key.M, "MapView")]
    [InlineData(Key.I, "HeroView")]
    public void AKeyPressedWhileTheHeroReelsOpensItsTabOnceHeIsSteady(Key key, string tab)
    {
        Hero.AddAction(Hero.Get<ActionBeaten>(null, null), true);
        Assert.IsType<ActionBeaten>(Hero.GetAction());
        box.Press(key);
        box.Until(() => box.Shows(tab), seconds: 3);
    }

    /// <summary>A scene may put the minimap and the bag's column away; the map and the journal still open by their keys.</summary>
    [Theory]
    [InlineData(Key.M, "MapView")]
    [InlineData(Key.J, "NoteView")]
    public void TheMapAndTheJournalOpenByTheirKeysWhileTheirButtonsArePutAway(Key key, string tab)
    {
        var hud = UIManager.Instance.GetSingleUI(UIType.PlayerStateView)!.Get<PlayerStateView>()!;
        hud.SetPanelVisible(PlayerStateView.TYPE_MAP, false);
        hud.SetPanelVisible(PlayerStateView.TYPE_BAG, false);
        box.Step();
        Assert.False(box.Shows("Btn_Map") || box.Shows("Btn_Bag"));

        box.Press(key);

        box.Until(() => box.Shows(tab));
    }

    /// <summary>
    /// A container's icon showed through the clear beside a speaker's portrait, as if it lay on her shoulder. Under the
    /// talk's portraits and box, and under a window, an icon hides and takes no click, and comes back once the view is
    /// gone; the icon that steps aside from the HUD does not step onto the talk either.
    /// </summary>
    [Theory]
    [InlineData(UIType.DialogView, "Img_Head0", 0, 0)]
    [InlineData(UIType.DialogView, "Img_Head1", 0, 0)]
    [InlineData(UIType.DialogView, "Img_Head0", 0.45f, 0.4f)]
    [InlineData(UIType.DialogView, "Img_Bg", -0.45f, 0)]
    [InlineData(UIType.PlayerInfoView, "Window", 0.3f, 0.3f)]
    public void AnIconUnderTheTalkOrAWindowHidesTillItIsGone(string view, string part, float east, float south)
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        var open = Camera.Viewer.ScreenToWorld(new(new Vector2(Screen.Size.X / 2, Screen.Size.Y * 0.3f), depth));
        door.Position = open;
        box.Step(2);
        Assert.Equal((1, true), (Seen(icon), Pointers.CanClick(icon)));

        var shown = Views.Push(view)!;
        if (shown is DialogView talk)
            talk.BeginDialog("Nora", PlayerData.Instance.GetHead(), "Boris", PlayerData.Instance.GetHead(), 0, "Oh!");
        box.Step(2);
        var over = shown.Node.FindDeep(part)!.Rect.PlacedScreenArea;
        Assert.True(Seen(shown.Node.FindDeep(part)!) > 0, $"{part} is not shown");
        door.Position = Camera.Viewer.ScreenToWorld(new(over.Center + over.Size * new Vector2(east, south), depth));
        box.Step(2);
        Assert.Equal((0, false), (Seen(icon), Pointers.CanClick(icon)));

        Views.Pop();
        door.Position = open;
        box.Step(2);
        Assert.Equal((1, true), (Seen(icon), Pointers.CanClick(icon)));
    }

    /// <summary>
    /// An icon that strays under the edge of a part of the HUD steps aside from it, whole, and a click on it sends the
    /// hero. The gait's word, far wider than it reads, hid the motel's gate a pixel deep at the foot of the screen, and
    /// the clock half hid the icon of a door beside it, and itself faded. One that comes near a part without lying
    /// under it, as a search's icon by the day's box, the search's gauge and the map's buttons, read as a part of the
    /// HUD: it steps off too.
    /// </summary>
    [Theory]
    [InlineData("Txt_Gait", -1, 0)]
    [InlineData("Txt_Gait", 0, 1)]
    [InlineData("Img_TimeBg", -1, 0)]
    [InlineData("Panel_Days", -1, 0)]
    [InlineData("Panel_Days", -1, 0, 0.6f)]
    [InlineData("Panel_Search", -1, 0, 0.6f)]
    [InlineData("Btn_Fold", -1, 0, 0.6f)]
    [InlineData("Btn_Map", -1, 0)]
    [InlineData("Btn_Bag", -1, 0)]
    [InlineData("Panel_States", 1, 0)]
    [InlineData("Panel_States", 0, -1, 0.6f)]
    public void AnIconUnderTheEdgeOfAPartStepsAsideAndTakesTheClick(
        string hudPart,
        int east,
        int north,
        float beyond = 0.1f
    )
    {
        var openable = Stage.Live<Openable>()[0];
        var (door, icon) = (openable.Node, openable.Node.FindDeep("Background")!);
        var part = box.Find("PlayerStateView").FindDeep(hudPart)!;
        // The search's gauge shows in a room that has containers left to search.
        if (hudPart == "Panel_Search")
            part.SetActive(true);
        Assert.True(part.ActiveInHierarchy, $"{hudPart} is not shown");
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        box.Step(2);
        var off = icon.Rect.ScreenCenter - Camera.Viewer.WorldToScreen(door.Position).AsVector2();
        var size = icon.Rect.PlacedScreenArea.Size;

        // Near half of the icon lies under the part, on the side given, or all of it just beside the part.
        var edge = part.Rect.PlacedScreenArea;
        var side = new Vector2(east, north);
        var onEdge = edge.Center + side * (edge.Size / 2 + size * beyond);
        door.Position = Camera.Viewer.ScreenToWorld(new(onEdge - off, depth));
        box.StepSeconds(0.5f);
        var shown = icon.Rect.PlacedScreenArea;
        Assert.False(PlayerStateView.Instance.Occupies(shown), $"the icon at {shown.Center} lies under the HUD");
        // A container's icon stood two pixels beside the need rings, and read as one more of them; a quarter of its
        // size from the search's gauge, and read as a part of it.
        var gap = MathF.Max(
            MathF.Max(edge.Min.X - shown.Max.X, shown.Min.X - edge.Max.X),
            MathF.Max(edge.Min.Y - shown.Max.Y, shown.Min.Y - edge.Max.Y)
        );
        Assert.True(gap >= MathF.Min(size.X, size.Y) / 2 - 0.5f, $"the icon keeps only {gap:0.0} px from {hudPart}");
        Assert.Equal((1, 1), (Seen(icon), Seen(part)));
        Assert.True(Pointers.CanClick(icon));
        box.Click(icon.Rect.ScreenCenter);
        Assert.Equal(openable, (Hero.GetAction() as ActionClickNPC)?.NPC);
    }

    /// <summary>
    /// The slot between the day's box and the minimap is narrower than an icon and its gaps. The way out of a house lay
    /// in it, on the day's box, and a red door's icon on the map's edge: neither had a clear place within its own
    /// size. One boxed in there steps out further, to where it keeps its gap from every part, and takes the click.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void AnIconBoxedInBetweenTheDaysBoxAndTheMinimapStepsOutOfTheSlot(float ontoTheMap)
    {
        var openable = Stage.Live<Openable>()[0];
        var (door, icon) = (openable.Node, openable.Node.FindDeep("Background")!);
        var hud = box.Find("PlayerStateView");
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        box.Step(2);
        var off = icon.Rect.ScreenCenter - Camera.Viewer.WorldToScreen(door.Position).AsVector2();
        var size = icon.Rect.PlacedScreenArea.Size;

        var frame = hud.FindDeep("Panel_Map")!.Find("Frame")!;
        var (days, map) = (hud.FindDeep("Panel_Days")!.Rect.PlacedScreenArea, frame.Rect.PlacedScreenArea);
        // The screen's areas count up from its foot.
        Assert.True(days.Min.Y - map.Max.Y < size.Y * 2, "the slot is wide enough for an icon and its gaps");
        var inTheSlot = new Vector2(days.Center.X, (days.Min.Y + map.Max.Y) / 2 - size.Y * ontoTheMap);
        door.Position = Camera.Viewer.ScreenToWorld(new(inTheSlot - off, depth));
        box.StepSeconds(0.5f);

        var shown = icon.Rect.PlacedScreenArea;
        var nearest = PlayerStateView.Instance.Parts.Min(part => Gap(part.Area, shown));
        Assert.True(
            nearest >= MathF.Min(size.X, size.Y) / 2 - 0.5f,
            $"the icon at {shown.Center} keeps {nearest:0.0} px"
        );
        Assert.Equal((1, 1, 1), (Seen(icon), Seen(hud.FindDeep("Panel_Days")!), Seen(frame)));
        box.Click(icon.Rect.ScreenCenter);
        Assert.Equal(openable, (Hero.GetAction() as ActionClickNPC)?.NPC);
    }

    /// <summary>The gap between two areas on the screen; below zero where they overlap.</summary>
    internal static float Gap(Bounds2 part, Bounds2 icon) =>
        MathF.Max(
            MathF.Max(part.Min.X - icon.Max.X, icon.Min.X - part.Max.X),
            MathF.Max(part.Min.Y - icon.Max.Y, icon.Min.Y - part.Max.Y)
        );

    /// <summary>
    /// The way to the stairs stood half off the screen's left edge. An icon that lies partly off the screen, at any
    /// edge, is drawn whole by that edge, clear of the HUD, and a click on it sends the hero.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(-0.4f, -1)]
    public void AnIconAtTheEdgeOfTheScreenIsDrawnWholeOnIt(float east, float north)
    {
        var openable = Stage.Live<Openable>()[0];
        var (door, icon) = (openable.Node, openable.Node.FindDeep("Background")!);
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        box.Step(2);
        var off = icon.Rect.ScreenCenter - Camera.Viewer.WorldToScreen(door.Position).AsVector2();

        // Two thirds of the icon lie beyond the edge.
        var size = icon.Rect.PlacedScreenArea.Size;
        var side = new Vector2(east, north);
        var atEdge = Screen.Size / 2 + side * (Screen.Size / 2 + size / 6);
        door.Position = Camera.Viewer.ScreenToWorld(new(atEdge - off, depth));
        box.StepSeconds(0.5f);

        var shown = icon.Rect.PlacedScreenArea;
        Assert.True(shown.Intersect(new(Vector2.Zero, Screen.Size)) == shown, $"the icon at {shown} leaves the screen");
        Assert.False(PlayerStateView.Instance.Occupies(shown), $"the icon at {shown.Center} lies under the HUD");
        Assert.Equal(1, Seen(icon));
        box.Click(icon.Rect.ScreenCenter);
        Assert.Equal(openable, (Hero.GetAction() as ActionClickNPC)?.NPC);
    }

    /// <summary>
    /// The player clicks an icon and then, before the hero is there, sees a reason to go elsewhere: whatever walking keys
    /// he presses then take the hero over, as a push of the stick away from the walk does. Keys held as they were when
    /// he clicked let the walk go on; a nurse who came at the hero met no answer to A and W, and the search opened.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], new[] { Key.A })]
    [InlineData(new Key[0], new[] { Key.W })]
    [InlineData(new[] { Key.W }, new[] { Key.W, Key.A })]
    [InlineData(new[] { Key.W }, new[] { Key.A })]
    [InlineData(new[] { Key.W }, new[] { Key.W }, false)]
    public void WalkingKeysPressedOnTheWayToAnIconTakeTheHeroOver(Key[] whenClicked, Key[] after, bool takesOver = true)
    {
        var openable = Stage.Live<Openable>()[0];
        var (door, icon) = (openable.Node, openable.Node.FindDeep("Background")!);
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(300, 200), depth));
        box.Step(2);
        var hands = new Hands(box);
        hands.Hold(whenClicked);
        box.Step(3);
        box.Click(icon.Rect.ScreenCenter);
        box.Step(3);
        Assert.Equal(openable, (Hero.GetAction() as ActionClickNPC)?.NPC);

        hands.Hold(after);
        box.StepSeconds(0.3f);
        Assert.Equal(takesOver, Hero.GetAction() is ActionHandMove);
        hands.LetGo();
    }

    /// <summary>
    /// The move pad is an unseen field over the lower left corner that hands a tap to the world below. It hid the icons
    /// that passed under it, so that the clinic's way out vanished as the hero came near it, and a click there did nothing.
    /// </summary>
    [Fact]
    public void AnIconUnderTheMovePadIsShownAndAClickOnItSendsTheHero()
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var pad = box.Find("Btn_Move").Rect.PlacedScreenArea;
        var keys = box.Find("Btn_Move/Keys").Rect.PlacedScreenArea;
        var point = new Vector2(keys.Max.X + 60, keys.Max.Y + 60);
        Assert.True(pad.Contains(point));
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        for (int aim = 0; aim < 2; aim++)
        {
            var off = icon.Rect.ScreenCenter - Camera.Viewer.WorldToScreen(door.Position).AsVector2();
            door.Position = Camera.Viewer.ScreenToWorld(new(point - off, depth));
            box.Step(2);
        }
        Assert.Equal(1, Seen(icon));

        var start = Hero.pos;
        box.Click(icon.Rect.ScreenCenter);
        box.StepSeconds(0.5f);
        Assert.IsType<ActionClickNPC>(Hero.GetAction());
        Assert.True(Vector3.Distance(Hero.pos, start) > 0.5f, "the hero stood still");
    }

    /// <summary>
    /// The heart trace slides behind the life bar's window, far wider than it; an icon beside the bar was hidden, and
    /// its clicks lost, whenever the unseen part of the trace passed under it.
    /// </summary>
    [Fact]
    public void AnIconBesideTheLifeBarStaysWhileTheHeartTraceSlidesBehindIt()
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var trace = box.Find("Img_Cardiogram").Rect;
        var window = trace.Node.Parent!.Rect.PlacedScreenArea;
        var beside = new Vector2(window.Max.X + 70, window.Center.Y);
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        for (int aim = 0; aim < 2; aim++)
        {
            var off = icon.Rect.ScreenCenter - Camera.Viewer.WorldToScreen(door.Position).AsVector2();
            door.Position = Camera.Viewer.ScreenToWorld(new(beside - off, depth));
            box.Step(2);
        }
        Assert.InRange(Vector2.Distance(icon.Rect.ScreenCenter, beside), 0, 2);

        int underTrace = 0;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            box.Step();
            var area = icon.Parent!.Rect.PlacedScreenArea;
            if (!trace.PlacedScreenArea.Intersect(area).IsEmpty)
                underTrace++;
            Assert.True(Seen(icon) == 1 && Pointers.CanClick(icon), $"hidden in frame {frame}");
        }
        Assert.True(underTrace > 0, "the trace never passed behind the icon");

        box.Click(icon);
        Assert.IsType<ActionClickNPC>(Hero.GetAction());
    }

    /// <summary>
    /// A quick hand moves onto an icon and clicks in the same instant: the press goes to the icon under the pointer,
    /// as it does after the pointer has rested on it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AClickGoesForTheIconThatThePointerHasJustReached(int restingFrames)
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        box.Send(new MoveEvent(new(40, Screen.Height - 40)));
        box.Step(20);
        var point = icon.Rect.ScreenCenter;

        Controls.Send(new MoveEvent(point));
        box.Step(restingFrames);
        Controls.Send(new ButtonEvent(point, IsDown: true));
        Controls.Send(new ButtonEvent(point, IsDown: false));
        box.Step(2);

        Assert.IsType<ActionClickNPC>(Hero.GetAction());
    }

    /// <summary>
    /// An icon over the room slides with the camera, which still follows a walk: a click that stays put on the screen
    /// went for nothing when the icon had slid out from under the pointer before the button came up.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(-30, 0, true)]
    [InlineData(8, 0, true)]
    [InlineData(0, 40, false)]
    [InlineData(30, -40, false)]
    public void AClickThatStaysPutGoesForTheIconThatSlidOnFromUnderIt(float slide, float drag, bool goes)
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        box.Step(2);
        var point = icon.Rect.ScreenCenter;

        box.Send(new ButtonEvent(point, IsDown: true));
        var slid = Camera.Viewer.WorldToScreen(door.Position) + new Vector3(slide, 0, 0);
        door.Position = Camera.Viewer.ScreenToWorld(slid);
        box.Step(5);
        Assert.Equal(Math.Abs(slide) < 20, Pointers.TopHit(point) == icon);
        var up = point + new Vector2(drag, 0);
        box.Send(new MoveEvent(up));
        box.Send(new ButtonEvent(up, IsDown: false));

        Assert.Equal(goes, Hero.GetAction() is ActionClickNPC { NPC: Openable });
    }

    /// <summary>
    /// The hero runs past a door and the camera follows him, so that its icon slides some 7 pixels a frame: a player
    /// presses on the icon where he saw it up to a fifth of a second ago, by its trailing edge, and the press landed beside it
    /// and went to the floor. It goes for the icon as he saw it, but not for one that has gone from the screen since,
    /// nor for the floor beside an icon that stands still. Nor does it go for the icon when a trap now lies under the
    /// pointer where the icon was: a hero who had just walked up to a trap in the park from its gate went back out through
    /// the gate, and the player who clicked the trap found himself on the city map. Nor when a zombie comes in there: a
    /// hero whose walk to a nightstand had stopped short of the dead, and whose player clicked the nearest to lock on,
    /// took the walk up again into the pack.
    /// </summary>
    [Theory]
    [InlineData("running", 0, 0, "door")]
    [InlineData("running", 1, 0, "door")]
    [InlineData("running", 2, 0, "door")]
    [InlineData("running", 3, 0, "door")]
    [InlineData("running", 8, 0, "door")]
    [InlineData("running", 12, 0, "door")]
    [InlineData("hidden", 2, 0, "nothing")]
    [InlineData("still", 0, 40, "nothing")]
    [InlineData("trap", 8, 0, "trap")]
    [InlineData("enemy", 8, 0, "enemy")]
    public void APressGoesForTheIconWhereThePlayerSawIt(string staging, int framesBefore, float beside, string goesFor)
    {
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(-200, 120), depth));
        box.Step(2);
        var moves = staging != "still";
        if (moves)
            Controls.Send(new KeyEvent(Key.D, IsDown: true));
        List<Vector2> seen = [];
        for (int frame = 0; frame < 30; frame++)
        {
            box.Step();
            seen.Add(icon.Rect.ScreenCenter);
        }
        var slide = seen[^1] - seen[^2];
        Assert.Equal(moves, slide.Length() > 5);
        if (staging == "hidden")
        {
            door.GetInParent<Door>()!.isIconVisible = false;
            box.Step();
            seen.Add(icon.Rect.ScreenCenter);
        }
        var trailing = moves ? -Vector2.Normalize(slide) * icon.Rect.PlacedScreenArea.Width * 0.4f : default;
        var point = seen[^(1 + framesBefore)] + trailing + new Vector2(0, beside);
        Actor? trap = null;
        if (staging == "trap")
        {
            // The hero has stopped where the player brought him, and a tap walks him only once he no longer steers.
            Controls.Send(new KeyEvent(Key.D, IsDown: false));
            var ray = Camera.Viewer.ScreenRay(point);
            var snare = GOPoolManager.Instance.Get("Prefabs/NPC/Trap")!;
            snare.Position = ray.At(-ray.Origin.Y / ray.Direction.Y);
            trap = snare.Get<Actor>();
            box.Step();
            Assert.Same(snare, Hero.Pick(point));
        }
        Enemy? zombie = null;
        if (staging == "enemy")
        {
            Controls.Send(new KeyEvent(Key.D, IsDown: false));
            var ray = Camera.Viewer.ScreenRay(point);
            zombie = Pilot.Level.CreateEnemy(
                Yard.Zombie,
                ray.At((1 - ray.Origin.Y) / ray.Direction.Y) with
                {
                    Y = 0,
                },
                Quaternion.Identity
            )!;
            zombie.SetAI("");
            box.Step();
        }

        box.Send(new ButtonEvent(point, IsDown: true));
        box.Step(4);
        box.Send(new ButtonEvent(point, IsDown: false));
        Controls.Send(new KeyEvent(Key.D, IsDown: false));

        Assert.Equal(goesFor == "door", Hero.GetAction() is ActionClickNPC { NPC: Openable });
        Assert.Equal(goesFor == "trap", trap != null && Hero.GetAction() is ActionClickNPC walk && walk.NPC == trap);
        Assert.Equal(goesFor == "enemy", zombie != null && Hero.focus == zombie);
    }

    /// <summary>
    /// The icon over a door at the top of the screen went off it before the door did, as the hero walked away, and a
    /// player's clicks where it had been, on the way to the door that he still saw, fell on the floor. It keeps to the
    /// edge while the door stands in view, and takes the click; over a door out of view it is gone.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(-30, false)]
    public void TheIconOfADoorAtTheTopOfTheScreenStaysWhileTheDoorIsInView(float belowTheTop, bool inView)
    {
        var openable = Stage.Live<Openable>()[0];
        var (door, icon) = (openable.Node.Parent!, openable.Node.FindDeep("Background")!);
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(Screen.Width / 2f, Screen.Height - belowTheTop, depth));
        box.Step(2);
        var screen = new Bounds2(default, Screen.Size);

        Assert.Equal(inView, screen.Contains(icon.Rect.ScreenCenter) && Pointers.CanClick(icon));
        if (!inView)
            return;
        box.Click(icon);
        Assert.True(
            Hero.GetAction() is ActionClickNPC walk && walk.NPC == openable,
            "the click did not go for the door"
        );
    }

    /// <summary>
    /// The minimap and the countdown give way to the hero and to a living enemy that stand under them, and let a click
    /// through to the room; a dead one, or one in the open, leaves them be.
    /// </summary>
    [Theory]
    [InlineData("RoomMap")]
    [InlineData("CountdownView")]
    public void ThePartsOverTheRoomGiveWayToWhoStandsUnderThem(string hudPart)
    {
        var part = box.Find("PlayerStateView").FindDeep(hudPart)!;
        part.SetActive(true);
        box.Step();
        var under = part.Rect.ScreenCenter;
        var ray = Camera.Viewer!.ScreenRay(under);
        var floor = ray.At(-ray.Origin.Y / ray.Direction.Y);
        var foe = Pilot.Level.CreateEnemy(Yard.Zombie, Hero.pos + Vector3.Right * 3, Quaternion.Identity)!;
        box.StepSeconds(0.5f);
        Assert.Equal(1, Seen(part));

        foe.SetPosition(floor, Quaternion.Identity);
        box.StepSeconds(0.5f);
        Assert.True(Seen(part) < 0.25f, $"{hudPart} is {Seen(part):0.00} seen over the zombie");
        Assert.False(Pointers.TopHit(under)?.IsWithin(part) ?? false);

        foe.hp = 0;
        box.StepSeconds(3);
        Assert.Equal(1, Seen(part));

        // As in a room's corner, where the camera stops short of the hero.
        CameraFollow.Instance!.Enabled = false;
        Hero.Node.Position = floor;
        box.StepSeconds(0.5f);
        Assert.True(Seen(part) < 0.25f, $"{hudPart} is {Seen(part):0.00} seen over the hero");
    }

    /// <summary>
    /// The minimap gives way as one: a zombie under the top of its frame, far from the floor's name at its foot, takes
    /// the name away with the frame and the map, which once left "Floor 1" standing alone over the room.
    /// </summary>
    [Fact]
    public void TheMinimapsFrameMapAndFloorGiveWayTogether()
    {
        var hud = box.Find("PlayerStateView");
        var frame = hud.FindDeep("Panel_Map")!.Find("Frame")!;
        box.Step();
        var area = frame.Rect.ScreenArea;
        var ray = Camera.Viewer!.ScreenRay(new(area.Max.X - 20, area.Max.Y - 20));
        var foe = Pilot.Level.CreateEnemy(Yard.Zombie, ray.At(-ray.Origin.Y / ray.Direction.Y), Quaternion.Identity)!;
        box.StepSeconds(0.5f);

        string[] parts = ["Frame", "RoomMap", "Txt_Floor"];
        Assert.All(parts, name => Assert.True(Seen(hud.FindDeep(name)!) < 0.25f, $"{name} stays over the zombie"));
        foe.hp = 0;
        box.StepSeconds(3);
        Assert.All(parts, name => Assert.Equal(1, Seen(hud.FindDeep(name)!)));
    }

    /// <summary>
    /// The minimap's buttons go with it for a zombie under them, and a click there reaches the zombie: they stood whole
    /// over the dead, and the click that was to lock on opened the map. The map's key still opens it; and an icon under
    /// the map, which keeps clear of them, leaves them as they are.
    /// </summary>
    [Fact]
    public void TheMinimapsButtonsGiveWayToTheDeadUnderThemAndLetTheClickThrough()
    {
        var hud = box.Find("PlayerStateView");
        var (button, fold) = (hud.FindDeep("Btn_Map")!, hud.FindDeep("Btn_Fold")!);
        box.Step();
        var at = button.Rect.ScreenCenter;
        var foe = StillZombieUnder(at);
        box.StepSeconds(0.5f);

        Assert.True(Seen(button) < 0.25f, $"the map's button is {Seen(button):0.00} seen over the zombie");
        Assert.True(Seen(fold) < 0.25f, $"the fold's button is {Seen(fold):0.00} seen over the zombie");
        box.Click(at);
        box.StepSeconds(0.5f);
        Assert.Equal((foe, UIType.PlayerStateView), (Hero.focus, box.TopView));
        box.Press(Key.M);
        box.Until(() => box.TopView == UIType.PlayerInfoView, seconds: 1);
        box.Press(Key.M);
        box.Step();

        foe.Node.SetActive(false);
        box.StepSeconds(2);
        var frame = hud.FindDeep("Panel_Map")!.Find("Frame")!.Get<GivesWay>()!;
        for (int i = 0; i < 30; i++)
        {
            frame.Yield(frame.Node.Rect.ScreenArea);
            box.Step();
        }
        Assert.Equal((1, true), (Seen(button), Pointers.CanClick(button)));
    }

    /// <summary>
    /// A zombie at the right edge stood under the pause and journal buttons, and a big one under the weapons at the
    /// bottom, where a player could neither see it nor lock on. Those buttons, the bag's, the weapons and the move pad's
    /// keys give way to the dead under them as the map's buttons
    /// do, and a click there reaches the zombie; the pause's and the journal's keys still act (the bag's, with the dead
    /// so near, has the hero drop his bag), and all come back once the zombie has gone.
    /// </summary>
    [Theory]
    [InlineData("Btn_Pause", Key.Escape, "PauseView")]
    [InlineData("Btn_Note", Key.J, "NoteView")]
    [InlineData("Btn_Bag", Key.B, null)]
    [InlineData("Keys", Key.W, null)]
    [InlineData("Panel_Weapon", Key.X, null)]
    public void TheButtonsAtTheEdgesGiveWayToTheDeadUnderThem(string part, Key key, string? opens)
    {
        var hud = box.Find("PlayerStateView");
        var button = part == "Keys" ? hud.FindDeep("Btn_Move")!.Find(part)! : hud.FindDeep(part)!;
        box.Step();
        float rest = Seen(button);
        var at = button.Rect.ScreenCenter;
        var foe = StillZombieUnder(at);
        box.StepSeconds(0.5f);

        Assert.True(Seen(button) < 0.25f, $"{part} is {Seen(button):0.00} seen over the zombie");
        if (opens is not null)
        {
            box.Press(key);
            box.Until(() => box.Shows(opens));
            box.Press(Key.Escape);
            box.Until(() => box.TopView == UIType.PlayerStateView, seconds: 1);
        }
        box.Click(at);
        box.StepSeconds(0.5f);
        Assert.Equal((foe, UIType.PlayerStateView), (Hero.focus, box.TopView));

        foe.Node.SetActive(false);
        box.StepSeconds(2.5f);
        Assert.Equal(rest, Seen(button), 0.01f);
    }

    /// <summary>
    /// A cloud of the poison fog that a hive breathes out is no figure to watch or to lock on to: the bag's button over
    /// one gave way for as long as it hung there, and a click on it went through to the room, so the bag would not open.
    /// </summary>
    [Fact]
    public void TheBagsButtonStandsOverTheFogAndOpensTheBag()
    {
        var button = box.Find("PlayerStateView").FindDeep("Btn_Bag")!;
        box.Step();
        var at = button.Rect.ScreenCenter;
        var fog = StillZombieUnder(at, PoisonFog);
        Assert.IsType<Gear>(fog);
        box.StepSeconds(0.5f);

        Assert.Equal(1, Seen(button), 0.01f);
        box.Click(at);
        box.Until(() => box.TopView == UIType.PlayerInfoView, seconds: 1);
    }

    /// <summary>The poison fog's cloud, one of the hives' brood.</summary>
    const int PoisonFog = 100312;

    /// <summary>A zombie, or another of the room's enemies, that stands still where its chest shows at a point of the screen.</summary>
    static Enemy StillZombieUnder(Vector2 at, int role = Yard.Zombie)
    {
        var ray = Camera.Viewer!.ScreenRay(at);
        var chest = ray.At((1 - ray.Origin.Y) / ray.Direction.Y);
        var foe = Pilot.Level.CreateEnemy(role, chest with { Y = 0 }, Quaternion.Identity)!;
        foe.SetAI("");
        return foe;
    }

    /// <summary>
    /// Zombies milling at the edge of the minimap, in under it and out again by a step, made it flicker and vanish by
    /// turns in the hospital hall's entry room. It stays given way while one comes and goes, and comes back once it
    /// keeps away.
    /// </summary>
    [Fact]
    public void TheMinimapStaysGivenWayWhileAZombieStepsInAndOutUnderIt()
    {
        var map = box.Find("PlayerStateView").FindDeep("RoomMap")!;
        map.SetActive(true);
        box.Step();
        var area = map.Rect.PlacedScreenArea;
        Vector3 Floor(Vector2 point)
        {
            var ray = Camera.Viewer!.ScreenRay(point);
            return ray.At(-ray.Origin.Y / ray.Direction.Y);
        }
        var (under, beside) = (
            Floor(map.Rect.ScreenCenter),
            Floor(map.Rect.ScreenCenter - new Vector2(area.Width / 2 + 120, 0))
        );
        var foe = Pilot.Level.CreateEnemy(Yard.Zombie, Hero.pos + Vector3.Right * 3, Quaternion.Identity)!;
        box.StepSeconds(0.5f);
        foe.SetPosition(under, Quaternion.Identity);
        box.StepSeconds(0.5f);
        Assert.True(Seen(map) < 0.25f, $"the minimap is {Seen(map):0.00} seen over the zombie");

        float most = 0;
        for (int step = 0; step < 8; step++)
        {
            foe.SetPosition(step % 2 == 0 ? beside : under, Quaternion.Identity);
            for (int frame = 0; frame < 24; frame++)
            {
                box.Step();
                most = MathF.Max(most, Seen(map));
            }
        }
        Assert.True(most < 0.25f, $"the minimap came back to {most:0.00} between the zombie's steps");

        foe.SetPosition(beside, Quaternion.Identity);
        box.StepSeconds(2.5f);
        Assert.Equal(1, Seen(map));
    }

    /// <summary>
    /// An icon that the camera brings under a part of the HUD steps out from under it by the shortest way, clear of every
    /// part, and takes the click, while the part stays whole: a container's icon slipped under the portrait and beside
    /// the clock, where it could not be clicked, and the bed's under the clock and a search's under the minimap lay there,
    /// the part faded over it, and the player saw neither whole. Once the camera brings the icon into the open, it
    /// stands where it is.
    /// </summary>
    [Theory]
    [InlineData("Item_PlayerHead")]
    [InlineData("Panel_Search")]
    [InlineData("Item_Health")]
    [InlineData("Panel_Days")]
    [InlineData("Face")]
    [InlineData("RoomMap")]
    [InlineData("Panel_Map/Frame")]
    [InlineData("Btn_Map")]
    [InlineData("Btn_Fold")]
    [InlineData("Btn_Bag")]
    [InlineData("Btn_Move/Keys")]
    public void AnIconUnderAPartOfTheHudStepsOutFromUnderIt(string hudPart)
    {
        PlayerStateView.Instance.Node.FindDeep("Panel_Search")!.SetActive(true);
        var part = hudPart.Split('/').Aggregate(box.Find("PlayerStateView"), (node, name) => node.FindDeep(name)!);
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var clear = icon.GetInParent<ClearOfHud>()!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        var open = Camera.Viewer.ScreenToWorld(new(Screen.Size / 2 + new Vector2(0, 120), depth));
        door.Position = open;
        box.StepSeconds(0.5f);
        // The move pad's keys rest half seen.
        float rest = Seen(part);
        Assert.Equal((true, 1, true), (rest >= 0.75f, Seen(icon), Pointers.CanClick(icon)));
        Assert.Equal(clear.Home, clear.Shown);

        door.Position = Camera.Viewer.ScreenToWorld(new(part.Rect.ScreenCenter, depth));
        box.StepSeconds(0.5f);

        Assert.Equal((rest, 1), (Seen(part), Seen(icon)));
        var shown = clear.Shown;
        float gap = MathF.Max(2, MathF.Min(shown.Width, shown.Height) / 2) - 0.5f;
        var near = PlayerStateView.Instance.Parts.Where(each => Gap(each.Area, shown) < gap).ToList();
        Assert.True(near.Count == 0, $"the icon at {shown.Center} lies by {near.Count} parts");
        // The move pad's wide hit hands a tap on it to the icon under it.
        var at = icon.Rect.ScreenCenter;
        Assert.True(
            (Pointers.TopHit(at)?.IsWithin(icon) ?? false) || PlayerStateView.Instance.Relays(at),
            "the click does not go to the icon"
        );

        door.Position = open;
        box.StepSeconds(0.5f);
        Assert.Equal(clear.Home, clear.Shown);
    }

    /// <summary>
    /// The button that skips a watch stood over the desk's icon while the camera watched the supply drop, and neither
    /// could be read. An icon under it keeps clear of it, as of the HUD's own buttons, and the button stays whole.
    /// </summary>
    [Fact]
    public void AnIconUnderTheSkipButtonKeepsClearOfIt()
    {
        var overlay = UIManager.Instance.ShowAddUI(nameof(SkipView))!;
        overlay.Get<SkipView>()!.OnSkipViewClick();
        box.Step();
        var skip = overlay.Find("Btn_Skip")!;
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        var clear = icon.GetInParent<ClearOfHud>()!;
        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(skip.Rect.ScreenCenter, depth));
        box.StepSeconds(0.5f);

        Assert.True(skip.ActiveInHierarchy, "the skip button went before the icon was seen to");
        var shown = clear.Shown;
        Assert.True(
            !clear.Shows || Gap(skip.Rect.PlacedScreenArea, shown) > 0,
            $"the icon at {shown.Center} lies under the skip button"
        );
        Assert.True(
            Pointers.TopHit(skip.Rect.ScreenCenter)?.IsWithin(skip),
            "the click does not go to the skip button"
        );
    }

    /// <summary>
    /// An icon under the clock and the room's search ring at once, where the clock once faded over nothing, steps out
    /// from under both, or hides, and the clock stays whole.
    /// </summary>
    [Fact]
    public void APartStaysWholeOverAnIconThatHidesUnderAnotherPart()
    {
        var hud = box.Find("PlayerStateView");
        hud.FindDeep("Panel_Search")!.SetActive(true);
        var days = hud.FindDeep("Panel_Days")!;
        var ring = hud.FindDeep("Panel_Search")!;
        var door = Stage.Live<Openable>()[0].Node;
        var icon = door.FindDeep("Background")!;
        box.StepSeconds(0.5f);
        var between = (days.Rect.PlacedScreenArea.Min + ring.Rect.PlacedScreenArea.Max) / 2;

        var depth = Camera.Viewer!.WorldToScreen(door.Position).Z;
        door.Position = Camera.Viewer.ScreenToWorld(new(between, depth));
        box.StepSeconds(0.5f);

        Assert.Equal(1, Seen(days));
        var shown = icon.GetInParent<ClearOfHud>()!.Shown;
        Assert.True(
            Seen(icon) == 0
                || (Gap(days.Rect.PlacedScreenArea, shown) > 0 && Gap(ring.Rect.PlacedScreenArea, shown) > 0),
            $"the icon at {shown.Center} lies on the day's box or the ring"
        );
    }

    /// <summary>
    /// The hero's ghost, which shows where to go or where an enemy last saw him, stood half under the rings of the
    /// hero's state, which give way to icons alone. Every part over it gives way, and comes back once it has gone.
    /// </summary>
    [Theory]
    [InlineData("Panel_States")]
    [InlineData("Panel_Hero/Plate")]
    public void ThePartsOfTheHudOverTheHerosGhostGiveWayToIt(string part)
    {
        var over = box.Find(part);
        box.StepSeconds(0.5f);
        Assert.Equal(1, Seen(over));

        var ray = Camera.Viewer!.ScreenRay(over.Rect.ScreenCenter);
        var ground = ray.Origin + ray.Direction * ((Hero.pos.Y - ray.Origin.Y) / ray.Direction.Y);
        HeroShadow.Instance.Show(Hero, ground, Quaternion.Identity);
        box.StepSeconds(0.5f);
        Assert.True(Seen(over) < 0.25f, $"{part} is {Seen(over):0.00} seen over the ghost");

        HeroShadow.Instance.Hide();
        box.StepSeconds(0.5f);
        Assert.Equal(1, Seen(over));
    }

    /// <summary>How much of a widget is drawn, after the fading of all that holds it.</summary>
    internal static float Seen(Node node)
    {
        float seen = 1;
        for (var each = node; each is not null; each = each.Parent)
            seen *= each.Get<Fader>() is { Enabled: true } fader ? fader.Alpha : 1;
        return seen;
    }

    /// <summary>
    /// The bar's word hid a short life, so that a hero near death showed no red at all. At every life, and on screens of
    /// each shape, the end of the life is clear of the word: beyond it while the life is longer, before it while shorter.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(3440, 1440)]
    public void TheEndOfTheLifeInTheBarIsNeverUnderItsWord(int width, int height)
    {
        Screen.Resize(width, height);
        var data = PlayerData.Instance;
        var (word, life) = (box.Find("Txt_Life").Get<Label>()!, box.Find("Panel_Hero/Mask").Rect);
        foreach (float share in (float[])[0.01f, 0.05f, 0.1f, 0.15f, 0.25f, 0.5f, 0.9f, 1])
        {
            data.SetPower(share * data.heroData.power);
            box.Step(2);
            var (ink, end) = (word.InkArea, life.PlacedScreenArea.Max.X);
            Assert.True(ink.Max.X < end || ink.Min.X > end, $"at {share:P0} the word covers the life's end");
            Assert.InRange(ink.Max.X, 0, box.Find("Img_HPFrame").Rect.PlacedScreenArea.Max.X);
        }
    }

    /// <summary>
    /// The heartbeat ran across the bar's word, through its first letter. In every language and at every life the line
    /// is drawn only where the word is not, with room between them: past the word while the life holds it, and not at
    /// all beyond the life's end, where the word stands when the life is shorter.
    /// </summary>
    [Fact]
    public void TheHeartbeatNeverTouchesTheBarsWordInAnyLanguage()
    {
        const float Room = 3;
        var problems = new List<string>();
        foreach (var (index, language) in Language.All.Index())
        {
            using var box = Sandbox.In("Hospital_203010", story: false, options: new() { Language = index });
            var data = PlayerData.Instance;
            var word = box.Find("Txt_Life").Get<Label>()!;
            // The heartbeat is drawn within what holds it, and no further than the life.
            var (life, line) = (box.Find("Panel_Hero/Mask").Rect, box.Find("Img_Cardiogram").Parent!.Rect);
            foreach (float share in (float[])[0.05f, 0.2f, 0.5f, 1])
            {
                data.SetPower(share * data.heroData.power);
                box.Step(2);
                var ink = word.InkArea;
                var (start, end) = (line.PlacedScreenArea.Min.X, life.PlacedScreenArea.Max.X);
                bool apart = start >= end || ink.Max.X + Room < start || ink.Min.X > end;
                if (!apart)
                    problems.Add(
                        $"{language.Code} at {share:P0}: the word ends at {ink.Max.X:0}, the line runs from {start:0}"
                    );
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// Players took the gait's picture for what a press of its key would do, a crouching figure for "press to sneak",
    /// and ran into zombies believing that they sneaked. The word over it names what the hero does, and it and the
    /// picture follow each press and what the hero then does on her feet.
    /// </summary>
    [Fact]
    public void TheGaitButtonSaysWhatTheHeroDoesNow()
    {
        (bool Runs, bool RunPicture, bool SneakPicture, string Word) Shown()
        {
            box.Send(new KeyEvent(Key.W, IsDown: true));
            box.StepSeconds(0.3f);
            bool runs = Hero.animator.GetInt(Role.ANIMATOR_MOVE) == Role.RUN;
            box.Send(new KeyEvent(Key.W, IsDown: false));
            box.Step();
            return (
                runs,
                box.Shows("Btn_Manual/Img_Run"),
                box.Shows("Btn_Manual/Img_Sneak"),
                box.TextOf("Btn_Manual/Txt_Gait")
            );
        }

        Assert.Equal((true, true, false, GameText.GAIT_RUNNING), Shown());
        box.Press(Key.C);
        Assert.Equal((false, false, true, GameText.GAIT_SNEAKING), Shown());
        box.Press(Key.C);
        Assert.Equal((true, true, false, GameText.GAIT_RUNNING), Shown());
        Assert.Equal(("Running", "Sneaking"), (GameText.GAIT_RUNNING, GameText.GAIT_SNEAKING));
    }

    /// <summary>
    /// A room, a retry, a scene or a zombie's hold sets the hero running, and the automatic gait runs and sneaks as the
    /// zombies around call for; those changes showed only in the small word over the button, and a player who had
    /// chosen to sneak learnt that he ran from the zombies it brought. Each change that the player did not make himself
    /// is told once it has held for a moment, and the key that hands the choice to the hero, or takes it back, says
    /// which it has done.
    /// </summary>
    [Fact]
    public void EveryChangeOfGaitThatThePlayerDidNotMakeIsTold()
    {
        string? Told(float seconds = 1)
        {
            box.StepSeconds(seconds);
            return box.Shows("Toast2") ? box.TextOf("Toast2") : null;
        }
        // The toasts that name the gait's key show its cap, not the mark that stands for it.
        void AssertShownWithItsCap(string told) =>
            Assert.Equal(
                told.Replace("<key=C>", Keyboard.CapOf(Key.C), StringComparison.Ordinal),
                box.Find("Toast2").GetInChildren<Label>()!.Layout.Characters
            );

        box.Press(Key.C);
        Assert.Null(Told());
        Assert.False(Hero.lastRunOrSneak);

        Hero.Trans(new(12, 0, -12));
        Assert.Equal(GameText.GAIT_RUNNING_AGAIN, Told());
        AssertShownWithItsCap(GameText.GAIT_RUNNING_AGAIN);
        UIManager.HideToast2();

        box.Press(Key.Z);
        Assert.Equal(GameText.GAIT_AUTO_ON, Told(0.1f));
        UIManager.HideToast2();
        Assert.Null(Told());
        var zombie = LevelBuilder.instance.CreateEnemy(100000, new(10, 0, -25), Quaternion.Identity)!;
        zombie.stillOrRandomMove = true;
        Assert.Equal(GameText.GAIT_SNEAKING, Told());
        UIManager.HideToast2();

        box.Press(Key.Z);
        Assert.Equal(GameText.GAIT_AUTO_OFF, Told(0.1f));
        AssertShownWithItsCap(GameText.GAIT_AUTO_OFF);
    }

    /// <summary>
    /// A player who sneaks from room to room was told at every door why the hero ran again, and took the long word for
    /// noise: the reason is given the first two times, and after that the word that he runs.
    /// </summary>
    [Fact]
    public void WhyTheHeroRunsAgainIsExplainedTwiceAndThenOnlyTold()
    {
        var start = Hero.pos;
        List<string?> told = [];
        for (int time = 0; time < 3; time++)
        {
            box.Press(Key.C);
            box.StepSeconds(1);
            Assert.False(Hero.lastRunOrSneak);
            Hero.Trans(time % 2 == 0 ? new(12, 0, -12) : start);
            box.StepSeconds(1);
            told.Add(box.Shows("Toast2") ? box.TextOf("Toast2") : null);
            UIManager.HideToast2();
        }

        Assert.Equal([GameText.GAIT_RUNNING_AGAIN, GameText.GAIT_RUNNING_AGAIN, GameText.GAIT_RUNNING], told);
    }

    [Fact]
    public void WalkingKeysIgnoreTheShortcutSwitchAndStopUnderAView()
    {
        InputExt.enableKey = false;
        var start = Hero.pos;

        box.Send(new KeyEvent(Key.W, IsDown: true));
        box.StepSeconds(0.5f);
        Assert.True(Vector3.Angle(Hero.pos - start, Camera.Main!.Forward.Flat) < 5);
        Assert.True(Vector3.Distance(Hero.pos, start) > 0.5f);

        Views.Push(UIType.TimeLoadingView);
        box.Step();
        Assert.Equal(Vector3.Zero, Hero.moveDir);
    }

    /// <summary>
    /// A blow that makes the hero reel breaks off his walk. The keys held take him on once he has his feet; a thumb held
    /// still on the pad used to leave him standing, since the pad tells of a lean only when it changes.
    /// </summary>
    [Fact]
    public void AThumbHeldStillOnThePadWalksTheHeroOnAfterABlowBrokeOffHisWalk()
    {
        var from = box.Find("Btn_Move").Rect.ScreenCenter;
        box.Send(new ButtonEvent(from, IsDown: true));
        box.Send(new MoveEvent(from + new Vector2(0, -20)));
        box.Send(new MoveEvent(from + new Vector2(0, -100)));
        box.StepSeconds(0.3f);
        Assert.IsType<ActionHandMove>(Hero.GetAction());

        Hero.AddAction(Hero.Get<ActionBeaten>(null));
        box.Until(() => Hero.GetAction() is not ActionBeaten, seconds: 3);
        box.Step(2);
        var start = Hero.pos;
        box.StepSeconds(0.5f);

        Assert.IsType<ActionHandMove>(Hero.GetAction());
        Assert.True(
            Vector3.Distance(Hero.pos, start) > 0.5f,
            $"the hero made {Vector3.Distance(Hero.pos, start):0.00} m"
        );
        box.Send(new ButtonEvent(from, IsDown: false));
        Assert.Equal(Vector3.Zero, Hero.moveDir);
    }

    [Fact]
    public void ALongDragOnThePadLeansTheThumbOnlyToItsRim()
    {
        var from = box.Find("Btn_Move").Rect.ScreenCenter;

        box.Send(new ButtonEvent(from, IsDown: true));
        box.Send(new MoveEvent(from + new Vector2(300, 0)));
        Assert.True(Vector3.Distance(new(240 / 2 - 12 - 96 / 2, 0, 0), Hero.moveDir) < 0.01f);

        box.Send(new ButtonEvent(from, IsDown: false));
        Assert.Equal((Vector3.Zero, false), (Hero.moveDir, box.Shows("Knob")));
    }

    [Fact]
    public void AScriptCanShowTheClockAloneAboveABlackScreen()
    {
        var black = Views.GetSingleUI(UIType.BlackScreenView)!;
        black.SetActive(true);
        Views.SetCanvasSortingOrder(black);
        var place = box.Find("Txt_Time").Rect.ScreenCenter;

        Hud.SetPanelVisible(PlayerStateView.TYPE_ALL, false);
        Hud.SetPanelVisible(PlayerStateView.TYPE_CLOCK, true, isTop: true);
        box.Step();

        List<Stroke> strokes = [];
        Painting.Collect(strokes);
        Assert.Contains(
            strokes.SkipWhile(stroke => stroke.Color != Color.Black),
            stroke => stroke.Text == box.TextOf("Txt_Time")
        );
        Assert.Equal([PlayerStateView.TYPE_CLOCK], Enumerable.Range(1, 11).Where(Hud.IsPanelActive));
        Hud.SetPanelVisible(PlayerStateView.TYPE_ALL, true);
        Assert.True(Vector2.Distance(place, box.Find("Txt_Time").Rect.ScreenCenter) < 0.01f);
    }

    [Fact]
    public void AStoryCallbackTakesOverOneClick()
    {
        StoryManager.instance.SetUICallback("Item_PlayerHead", "Nothing");

        box.Click("Item_PlayerHead");
        box.Step(5);
        Assert.Equal(UIType.PlayerStateView, box.TopView);

        box.Click("Item_PlayerHead");
        box.Until(() => box.TopView == UIType.PlayerInfoView, 1);
    }

    [Fact]
    public void BuffIconsAreAddedAsNeededAndAPopupEndsWithItsBuff()
    {
        const int Burning = 800012;
        int[] buffs = [800101, Burning, 800104, 800105, 800107];
        foreach (int buff in buffs)
            PlayerData.Instance.AddBuff(buff);
        var icons = box.Find("Panel_Buffs").Children.Where(icon => icon.Active).ToList();
        Assert.Equal([0, -68, -136, -204], icons.Select(icon => icon.Rect.AnchoredPosition.Y));

        box.Click(icons[^1]);
        Assert.Equal(PlayerData.Instance.GetBuffData(buffs[^1])!.name, box.TextOf("Panel_BuffInfo/Txt_Name"));
        PlayerData.Instance.RemoveBuff(buffs[^1]);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BUFF_CHANGED);
        Assert.False(box.Shows("Panel_BuffInfo"));
    }
}
