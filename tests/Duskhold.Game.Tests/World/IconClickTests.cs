namespace Duskhold.Game.Tests;

/// <summary>A click on the icon of something that the hero uses, as a player makes it from a few steps off.</summary>
public sealed class IconClickTests
{
    const string Hospital = "Hospital_203010";
    const int Lobby = 204101;
    const int Stairs = 204103;

    /// <summary>
    /// One click walks the hero there and uses it, whatever the icon hangs over: a container opens, a door inside the
    /// place or its stair takes him on to the next room, the way out to the city's map, and the bed or the workbench at
    /// home opens its window. With nobody in the way, a second click is never needed.
    /// </summary>
    [Theory]
    [InlineData("container")]
    [InlineData("LabDoor")]
    [InlineData("MapDoor")]
    [InlineData("WorldMapDoor")]
    [InlineData("bed")]
    [InlineData("workbench")]
    public void OneClickOnAnIconWalksTheHeroThereAndUsesIt(string icon)
    {
        bool atHome = icon is "bed" or "workbench";
        using var box = atHome ? Sandbox.In("Sheltered_203000") : Sandbox.In(Hospital, Lobby, story: false);
        new Pilot(box).Settle();
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var room = Pilot.Level.roomID;

        (Node button, Vector3 standPoint) = icon switch
        {
            "container" => Of(
                LevelBuilder
                    .instance.furnitureWithResourcesList.First(each => each.openable!.Node.ActiveInHierarchy)
                    .openable!
            ),
            "bed" or "workbench" => Of(
                BuildingMenu.At(icon == "bed" ? BuildingPosition.BED : BuildingPosition.WORKBENCH)!
            ),
            _ => Of(Pilot.DoorNamed(icon).openable!),
        };
        var hero = Player.Instance;
        var way = (standPoint - hero.pos).WithY(0).Normalized;
        hero.Trans((standPoint - way * 3).WithY(hero.pos.Y), Quaternion.LookRotation(way));
        box.Step(5);

        box.Click(button);

        box.Until(
            () =>
                icon switch
                {
                    "container" => box.TopView == nameof(SearchView),
                    "WorldMapDoor" => Pilot.IsOnMap,
                    "bed" => box.TopView == nameof(ChooseBedView),
                    "workbench" => box.TopView == nameof(MakeView),
                    _ => !LoadingView.Instance.Node.Active && Pilot.Level.roomID != room,
                },
            seconds: 10
        );
    }

    /// <summary>
    /// A person walks with the keys, aims at the way out as the hero goes, lets go and clicks a moment later, while the
    /// camera settles behind him: the icons slid at the hero's pace until he stopped, and the press comes down where the
    /// icon was seen, which it has left. One click takes the hero out, however long the aim took within a person's
    /// reach.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 0.2f)]
    [InlineData(Key.D, 0.4f)]
    [InlineData(Key.S, 0.6f)]
    public void AClickAimedAsTheHeroStoppedTakesTheIconThatWasSeen(Key key, float after)
    {
        using var box = Sandbox.In(Hospital, Lobby, story: false);
        new Pilot(box).Settle();
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var (icon, _) = Of(Pilot.DoorNamed("WorldMapDoor").openable!);
        Hold(Key.W, seconds: 0.7f);
        box.StepSeconds(1.5f);

        box.Send(new KeyEvent(key, IsDown: true));
        box.StepSeconds(0.3f);
        var seen = icon.Rect.ScreenCenter;
        box.StepSeconds(0.1f);
        box.Send(new KeyEvent(key, IsDown: false));
        box.StepSeconds(after);
        Assert.False(icon.Rect.ScreenArea.Contains(seen), "the icon is still where it was seen");
        box.Send(new MoveEvent(seen));
        box.Send(new ButtonEvent(seen, IsDown: true));
        box.StepSeconds(0.1f);
        box.Send(new ButtonEvent(seen, IsDown: false));

        box.Until(() => Pilot.IsOnMap, seconds: 10);

        void Hold(Key walk, float seconds)
        {
            box.Send(new KeyEvent(walk, IsDown: true));
            box.StepSeconds(seconds);
            box.Send(new KeyEvent(walk, IsDown: false));
        }
    }

    /// <summary>
    /// In the hall, pressed by the keys against the north door, whose icon glows as the one the key would use, a player
    /// clicks the stair's icon at the edge of the screen, and lets go of the two keys, which come up a moment apart. The
    /// hero walks along the wall to the stair and up it. The key left down for that moment used to read as a new way,
    /// and the hero stood still once it came up too, as if the click had been lost; one that stays down for longer is
    /// a new way, and the hero goes where it leads.
    /// </summary>
    [Theory]
    [InlineData(-1, Stairs)]
    [InlineData(1, Stairs)]
    [InlineData(4, Stairs)]
    [InlineData(30, Lobby)]
    public void KeysLetGoOneByOneAfterAClickOnTheStairsLeaveTheWalkToThem(int framesApart, int endsIn)
    {
        using var box = Sandbox.In(Hospital, Lobby, story: false);
        new Pilot(box).Settle();
        foreach (var enemy in LevelBuilder.roles.OfType<Enemy>().ToList())
            enemy.Node.SetActive(false);
        var hero = Player.Instance;
        var northDoor = Pilot.DoorNamed("LabDoor").openable!;
        var (stairs, _) = Of(Pilot.DoorNamed("MapDoor").openable!);
        // The player has been about the hall, out of every door's reach, before he comes to the north door.
        hero.Trans((northDoor.standPoint - new Vector3(0, 0, 4)).WithY(hero.pos.Y), Quaternion.Identity);
        box.StepSeconds(0.5f);
        hero.Trans((northDoor.standPoint - new Vector3(0, 0, 0.6f)).WithY(hero.pos.Y), Quaternion.Identity);
        box.StepSeconds(1);
        var intoTheDoor = PlayerStateView.ChordToward(northDoor.Node.Parent!.Position - hero.pos);
        Assert.Equal(2, intoTheDoor.Length);
        foreach (var key in intoTheDoor)
            box.Send(new KeyEvent(key, IsDown: true));
        box.StepSeconds(0.4f);
        if (framesApart < 0)
            LetGo();
        box.StepSeconds(0.3f);
        Assert.Equal(northDoor, hero.overActor);

        box.Click(stairs);
        box.StepSeconds(0.2f);
        if (framesApart >= 0)
            LetGo();
        box.StepSeconds(4);

        Assert.Equal(endsIn, Pilot.Level.roomID);

        void LetGo()
        {
            box.Send(new KeyEvent(intoTheDoor[0], IsDown: false));
            box.Step(Math.Max(framesApart - 1, 0));
            box.Send(new KeyEvent(intoTheDoor[1], IsDown: false));
        }
    }

    static (Node, Vector3) Of(Openable point) => (point.Node.FindDeep("Background")!, point.standPoint);

    static (Node, Vector3) Of(BuildingMenu menu) =>
        (menu.Node.Children[0].FindDeep("Background")!, menu.standPoint.Position);
}
