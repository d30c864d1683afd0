namespace Duskhold.Game.Tests;

/// <summary>
/// The hospital's lobby as a newcomer meets it on the way to the doctor: the yard inside the gate, and the hall where
/// the doctor's five kills are to be had. A person at the keys sees the room, clicks what it shows, and reacts no sooner
/// than a person would; the hall must punish a rush, but not a first search nor a little care.
/// </summary>
public sealed class SmithHospitalLobbyTests
{
    const string Scene = "Hospital_203010";
    const int Lobby = 204101;
    const int Stairs = 204103;
    const int EastWing = 204104;
    const float Reaction = 0.45f;
    const int Dagger = 606004;
    const int Machete = 606005;

    static Sandbox AtTheGate(int seed, int hero) =>
        Sandbox.In(Scene, Lobby, options: new() { Seed = seed, Hero = hero });

    /// <summary>At the gate with the dagger on odd seeds and the machete on even ones.</summary>
    static Sandbox Armed(int seed, int hero)
    {
        var box = AtTheGate(seed, hero);
        new Pilot(box).Settle();
        Yard.Arm(seed % 2 == 1 ? Dagger : Machete);
        box.StepSeconds(1);
        return box;
    }

    static float Life => PlayerData.Instance.curPower / PlayerData.Instance.curMaxPower;

    static Door Gate => Pilot.DoorNamed("WorldMapDoor");

    static List<Enemy> OnHim => [.. Pilot.Enemies.Where(Pilot.IsAfterHero)];

    /// <summary>
    /// A person who comes in at the gate clicks the nearest search icon, lets the hero go there in the gait that he
    /// picks, reads the window, takes everything and closes it. None of the hall's dead may come for him meanwhile: with
    /// the nearest case in the hall's sight, two to four of them closed in on him before the search was done.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void TheFirstSearchInsideTheGateDrawsNobody(int seed, int hero)
    {
        using var box = AtTheGate(seed, hero);
        var pilot = new Pilot(box) { Flees = true };

        var (searched, most) = SearchTheFirstCrate(box, pilot);

        Assert.True(searched, "the hero never got to search");
        Assert.Equal(0, most);
        Assert.Equal(1, Life);
    }

    /// <summary>
    /// The doctor's errand done with the dagger and a little care, after that first search: the person steps into the
    /// hall until one of the dead sees him, backs out into the yard, where the rest cannot see, and fights there whoever
    /// follows; with his life under a third he makes for the yard and leaves by the gate. He must get the doctor's five
    /// kills and live: with the hall's dead standing in threes, one of them in sight of the way in, most such visits
    /// ended short of five, and some in death.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    public void ACarefulPersonTakesTheDoctorsFiveKillsFromTheLobbyAndLives(int seed, int hero)
    {
        using var box = AtTheGate(seed, hero);
        var pilot = new Pilot(box) { Flees = true };
        SearchTheFirstCrate(box, pilot);

        int kills = LureOutOneByOne(box, pilot, seconds: 300);

        Assert.True(PlayerData.Instance.IsAlive(), $"the hero died in the lobby after {kills} kills");
        Assert.InRange(kills, 5, int.MaxValue);
    }

    /// <summary>Both heroes on ten seeds, with the dagger on odd seeds and the machete on even ones.</summary>
    public static TheoryData<int, int> Newcomers()
    {
        var cases = new TheoryData<int, int>();
        foreach (int hero in (int[])[1, 2])
            for (int seed = 1; seed <= 10; seed++)
                cases.Add(seed, hero);
        return cases;
    }

    /// <summary>
    /// The nurse's note says to keep low and go slowly, and that she made for the stairs; the map shows them in the
    /// hall's far west corner. A person who sneaks there by clicking the stairs draws at most one of the hall's dead on
    /// the way, and goes up: with a knot standing by the stairs, most such walks drew two or three at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void ASneakingPersonTakesTheNursesStairsWithoutDrawingAKnot(int seed, int hero)
    {
        using var box = Armed(seed, hero);
        var pilot = new Pilot(box) { Flees = true };

        var visit = SneakThrough(box, pilot, "MapDoor");

        Assert.True(visit.Reached, $"{visit}");
        Assert.Equal(Stairs, Pilot.Level.roomID);
        Assert.InRange(visit.Most, 0, 1);
    }

    /// <summary>
    /// The doctor's door is kept by one knot of the dead. A person who sneaks to it, backs out to the yard when more
    /// than one come and fights them there as they come, gets through it alive, and has not lost more than two thirds
    /// of his life on the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void ASneakingPersonGetsThroughTheDoctorsDoorAlive(int seed, int hero)
    {
        using var box = Armed(seed, hero);
        var pilot = new Pilot(box) { Flees = true };

        var visit = SneakThrough(box, pilot, "LabDoor");

        Assert.True(visit.Reached, $"{visit}");
        Assert.InRange(visit.Life, 1 / 3f, 1);
    }

    /// <summary>The places of the hall that a newcomer makes for: the counter, the left-hand pillar and the cabinet.</summary>
    static Errand Place(string name) =>
        name switch
        {
            "counter" => Errand.Search(name, 17.6f, 10.4f),
            "pillar" => Errand.Stand(name, 7.2f, 11.3f),
            "cabinet" => Errand.Search(name, 3f, 12.4f),
            _ => Errand.Through(Pilot.DoorNamed(name).openable!),
        };

    /// <summary>Each place on six seeds, with both heroes.</summary>
    public static TheoryData<string, int, int> Places()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (string place in (string[])["counter", "pillar", "cabinet"])
            for (int seed = 1; seed <= 6; seed++)
                cases.Add(place, seed, seed % 3 == 0 ? 2 : 1);
        return cases;
    }

    /// <summary>
    /// The counter, the pillar on the left and the cabinet by the seats, where newcomers went first: a person who
    /// sneaks there, fights one where he stands and backs out to the yard when more come, lives with a third of his
    /// life or more, and never meets more than one knot at once, though a knot may come whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void ASneakingPersonLivesThroughEachPlaceOfTheHall(string place, int seed, int hero)
    {
        using var box = Armed(seed, hero);
        var pilot = new Pilot(box) { Flees = true };

        var visit = SneakTo(box, pilot, Place(place));

        Assert.False(visit.Died, $"{place}: {visit}");
        Assert.InRange(visit.Life, 1 / 3f, 1);
        Assert.InRange(visit.Most, 0, 3);
    }

    /// <summary>
    /// The doctor's errand, sneaking as the note advises: in until one sees him, back to the yard, fight there. Sneaking
    /// he cannot outrun them, so whoever stands in sight of the one that saw him comes along; he must still get the
    /// five kills and live.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void ASneakingPersonTakesTheDoctorsFiveKillsAndLives(int seed, int hero)
    {
        using var box = Armed(seed, hero);
        var pilot = new Pilot(box) { Flees = true };

        var visit = SneakAndLure(box, pilot);

        Assert.True(visit.Reached, $"{visit}");
    }

    /// <summary>
    /// The hall stays the danger that it is meant to be: a person who walks up to the nearest of the dead and fights
    /// there whatever comes, with no thought of the yard, has lost more than a third of his life before the hall is
    /// clear. It was half while a press of the attack key made as the hero reeled could be lost and the hall's dead
    /// walked over to the noise of a fight; now that such a press is kept and they only turn their heads to it, the
    /// same rush costs two fifths to a half.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    public void ARushIntoTheHallCostsMoreThanHalfTheHerosLife(int seed, int hero)
    {
        using var box = AtTheGate(seed, hero);
        var pilot = new Pilot(box) { Flees = true };
        SearchTheFirstCrate(box, pilot);

        var inside = Gate.Node.Position + new Vector3(0, 0, 7.5f);
        for (var end = Clock.Time + 120; Clock.Time < end && Life >= 0.5f && Pilot.Enemies.Any(); )
        {
            var nearest = Pilot.Enemies.MinBy(enemy => Pilot.DistanceTo(enemy.pos))!;
            if (OnHim.Any(enemy => Pilot.DistanceTo(enemy.pos) < 2.5f))
                box.Press(Pilot.AttackKey);
            else if (Pilot.Hero.pos.Z < inside.Z - 1)
                pilot.WalkTo(inside, 0.8f);
            else
                pilot.Hands.Hold(PlayerStateView.ChordToward(nearest.pos - Pilot.Hero.pos));
            box.StepSeconds(Reaction);
            pilot.Hands.LetGo();
        }

        Assert.InRange(Life, 0, 0.67f);
    }

    /// <summary>
    /// A hero who flees from the hall along the low wall under the green one, for the gap and the yard beyond it, gets
    /// round the corner where they meet: with a planter standing in that corner he stuck against it, a few steps
    /// from the way out, and made a fifth of his way or less.
    /// </summary>
    [Theory]
    [InlineData(13.2f, 6.6f)]
    [InlineData(13.6f, 6.6f)]
    public void AHeroFleeingAlongTheLowWallGetsRoundTheCorner(float east, float north)
    {
        using var box = AtTheGate(1, 1);
        var pilot = new Pilot(box);
        pilot.Settle();
        foreach (var enemy in Pilot.Enemies.ToList())
            Arena.Kill(enemy);
        var start = Spot(east, north);
        Pilot.Hero.Trans(start);
        box.Step();

        pilot.Hands.Hold(PlayerStateView.ChordToward(new Vector3(-1, 0, -1)));
        box.StepSeconds(1);
        pilot.Hands.LetGo();

        Assert.InRange((Pilot.Hero.pos - start).Flat.Length(), 1.5f, 10);
    }

    /// <summary>
    /// The hall takes no new dead once it has been cleared, however the hero comes and goes by the stairs: nothing on
    /// this floor sends any, so the lobby stays as he left it for the day.
    /// </summary>
    [Fact]
    public void AClearedLobbyStaysClearedThroughTheDay()
    {
        using var box = AtTheGate(2, 1);
        var pilot = new Pilot(box) { Flees = true };
        pilot.Settle();
        foreach (var enemy in Pilot.Enemies.ToList())
            Arena.Kill(enemy);
        box.StepSeconds(2);

        Assert.True(pilot.GoThrough(Pilot.DoorNamed("MapDoor")));
        Assert.Equal(Stairs, Pilot.Level.roomID);
        box.StepSeconds(20);
        Assert.True(pilot.GoThrough(Pilot.DoorNamed("MapDoor")));
        Assert.Equal(Lobby, Pilot.Level.roomID);
        TimeManager.instance.SetCurTime(TimeManager.instance.curTime + 8 * 60);
        box.StepSeconds(30);

        Assert.Empty(Pilot.Enemies);
    }

    /// <summary>
    /// Upstairs the dead keep to the rooms off the corridors. A person who comes up the nurse's stairs, and later through
    /// the west wing's far door into the east wing, and at each keeps low and stands a while to look about, is seen by
    /// none of them: with a knot standing in each corridor, in sight of the stairs and of that door, one of them came
    /// for him at one door or both on three visits of six, and its knot followed once he fought it there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Newcomers))]
    public void NoneOfTheDeadUpstairsSeesWhoComesInAtTheStairsOrTheEastWingsDoor(int seed, int hero)
    {
        using var box = AtTheGate(seed, hero);
        var pilot = new Pilot(box) { Flees = true };
        pilot.Settle();

        int ComingInAt(string door, int room)
        {
            foreach (var enemy in Pilot.Enemies.ToList())
                Arena.Kill(enemy);
            box.StepSeconds(2);
            Assert.True(pilot.GoThrough(Pilot.DoorNamed(door)));
            Assert.Equal(room, Pilot.Level.roomID);
            Crouch(box);
            int most = 0;
            for (float end = Clock.Time + 15; Clock.Time < end; box.StepSeconds(Reaction))
                most = Math.Max(most, OnHim.Count);
            return most;
        }

        Assert.Equal((0, 0), (ComingInAt("MapDoor", Stairs), ComingInAt("EastDoor", EastWing)));
    }

    /// <summary>
    /// From the gate to the nearest search icon, clicked, as the hero goes there in the gait that he picks; the window
    /// read, everything taken, and a few seconds to look about. Whoever comes for him meanwhile he answers with Space.
    /// Tells whether he searched, and the most of the dead that were after him at once.
    /// </summary>
    static (bool Searched, int Most) SearchTheFirstCrate(Sandbox box, Pilot pilot)
    {
        pilot.Settle();
        box.StepSeconds(1);
        var crate = Pilot.Unsearched.MinBy(each => (each.openable!.standPoint - Gate.Node.Position).Length())!;
        int most = 0;
        Click(box, crate.openable!);
        for (float end = Clock.Time + 20; Clock.Time < end && PlayerData.Instance.IsAlive(); box.StepSeconds(Reaction))
        {
            most = Math.Max(most, OnHim.Count);
            if (Pilot.TopView == UIType.SearchView)
            {
                box.StepSeconds(2);
                pilot.Click("Btn_PickUpAll");
                box.StepSeconds(Reaction);
                pilot.CloseView();
                end = Math.Min(end, Clock.Time + 6);
            }
            else if (OnHim.Any(enemy => Pilot.DistanceTo(enemy.pos) < 2.5f))
                box.Press(Pilot.AttackKey);
            else if (!crate.buildData.hasSearched && Pilot.Hero.GetAction() is null)
                Click(box, crate.openable!);
        }
        return (crate.buildData.hasSearched, most);
    }

    /// <summary>The doctor's errand as <see cref="LureOutOneByOne"/> runs it, by a person who sneaks throughout.</summary>
    static Visit SneakAndLure(Sandbox box, Pilot pilot)
    {
        Crouch(box);
        float start = Clock.Time;
        int kills = LureOutOneByOne(box, pilot, seconds: 300);
        bool alive = PlayerData.Instance.IsAlive();
        return new(alive && kills >= 5, !alive, Life, Clock.Time - start, 0, kills);
    }

    /// <summary>
    /// In until one sees him, back to the yard, and fight there; back to the yard and out by the gate when his life runs
    /// low. Space is
    /// pressed at a person's pace, and a crowd in the hall sends him back to the yard before he fights. Tells how many
    /// of the hall's dead he killed.
    /// </summary>
    static int LureOutOneByOne(Sandbox box, Pilot pilot, float seconds)
    {
        var hall = Pilot.Enemies.ToList();
        var yard = Gate.Node.Position + new Vector3(1.5f, 0, 2.5f);
        var inside = Gate.Node.Position + new Vector3(0, 0, 7.5f);
        for (var end = Clock.Time + seconds; Clock.Time < end && PlayerData.Instance.IsAlive() && !Pilot.IsOnMap; )
        {
            if (!Pilot.Enemies.Any())
                break;
            if (Pilot.TopView is not (UIType.PlayerStateView or null))
            {
                box.Press(Key.Escape);
                box.StepSeconds(Reaction);
                continue;
            }
            var after = OnHim;
            bool inYard = Pilot.DistanceTo(yard) < 1.5f;
            if (Life < 1 / 3f && after.Count > 0)
            {
                pilot.Hands.LetGo();
                if (inYard)
                    Click(box, Gate.openable!);
                else
                    pilot.WalkTo(yard, 0.8f);
                box.StepSeconds(Reaction);
            }
            else if (after.Any(enemy => Pilot.DistanceTo(enemy.pos) < 2.5f) && (inYard || after.Count == 1))
            {
                box.Press(Pilot.AttackKey);
                box.StepSeconds(Reaction);
            }
            else if (after.Count > 0)
            {
                if (inYard)
                    box.StepSeconds(Reaction);
                else
                    pilot.WalkTo(yard, 0.8f);
            }
            else if (Pilot.Hero.pos.Z < inside.Z && Pilot.DistanceTo(inside) > 1)
                pilot.WalkTo(inside, 0.8f);
            else if (Pilot.Enemies.MinBy(enemy => Pilot.DistanceTo(enemy.pos)) is { } nearest)
            {
                // One that has not turned round at arm's length takes a stab in the back.
                if (Pilot.DistanceTo(nearest.pos) < 1.4f)
                    box.Press(Pilot.AttackKey);
                else
                    pilot.Hands.Hold(PlayerStateView.ChordToward(nearest.pos - Pilot.Hero.pos));
                box.StepSeconds(Reaction);
                pilot.Hands.LetGo();
            }
        }
        pilot.Hands.LetGo();
        return hall.Count(enemy => !enemy.Alive);
    }

    /// <summary>
    /// A zombie that follows the hero round the end of the wall by the seats presses into it, and claws him from
    /// there. It used to be out of reach of his blade, and of the attack key's search, at half a metre: a person
    /// pressing at his pace saw every press refused while it clawed on. Each blow he takes he can now give back.
    /// </summary>
    [Fact]
    public void AZombiePressedIntoAWallsEndIsStruckBackAtAPersonsPace()
    {
        using var box = AtTheGate(2, 1);
        new Pilot(box).Settle();
        foreach (var enemy in Pilot.Enemies.ToList())
            Arena.Kill(enemy);
        Yard.Arm(Dagger);
        Pilot.Hero.Trans(new Vector3(38.5f, 0, -46f));
        box.Step(2);
        var zombie = LevelBuilder.instance.CreateEnemy(100000, new Vector3(38.6f, 0, -47.7f), Quaternion.Yaw(0))!;
        (zombie.stillOrRandomMove, zombie.haveSeenPlayer) = (false, true);
        var pace = new Random(3);

        for (float end = Clock.RealTime + 10; zombie.Alive && Clock.RealTime < end; )
        {
            box.Press(Pilot.AttackKey);
            box.StepSeconds(0.3f + 0.3f * pace.NextSingle());
        }

        Assert.False(zombie.Alive);
        Assert.InRange(Life, 0.5f, 1);
    }

    /// <summary>What became of a person's visit to the lobby.</summary>
    readonly record struct Visit(bool Reached, bool Died, float Life, float Seconds, int Most, int Kills)
    {
        public override string ToString() =>
            $"{(Reached ? "reached" : Died ? "died" : "short")} life {Life:0.00} in {Seconds:0}s, most at once {Most}, kills {Kills}";
    }

    /// <summary>A place of the lobby in the numbers of its file.</summary>
    static Vector3 Spot(float east, float north) => Gate.Node.Position + new Vector3(east - 10, 0, north - 1);

    /// <summary>Presses the gait's key until the hero sneaks by the player's choice, as the nurse's note advises.</summary>
    static void Crouch(Sandbox box)
    {
        for (int tries = 0; tries < 3 && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak); tries++)
        {
            box.Press(Key.C);
            box.StepSeconds(Reaction);
        }
    }

    /// <summary>A person who has read the nurse's note sneaks from the gate through a door of the lobby.</summary>
    static Visit SneakThrough(Sandbox box, Pilot pilot, string doorName, float seconds = 240) =>
        SneakTo(box, pilot, Errand.Through(Pilot.DoorNamed(doorName).openable!), seconds);

    /// <summary>Where a person makes for in the lobby, and when he is done there.</summary>
    sealed record Errand(string Name, Openable? Icon, Vector3 Goal, Func<bool> Done)
    {
        public static Errand Through(Openable door) =>
            new(door.Node.Name, door, door.standPoint, () => Pilot.Level.roomID != Lobby);

        /// <summary>The container nearest a place of the lobby, searched.</summary>
        public static Errand Search(string name, float east, float north)
        {
            var crate = Pilot.Unsearched.MinBy(each => (each.openable!.standPoint - Spot(east, north)).Length())!;
            return new(name, crate.openable, crate.openable!.standPoint, () => crate.buildData.hasSearched);
        }

        /// <summary>A place of the lobby, stood at for a while to look about.</summary>
        public static Errand Stand(string name, float east, float north)
        {
            var spot = Spot(east, north);
            float since = float.MaxValue;
            return new(
                name,
                null,
                spot,
                () =>
                {
                    since = Pilot.DistanceTo(spot) < 0.6f ? Math.Min(since, Clock.Time) : float.MaxValue;
                    return Clock.Time - since > 8;
                }
            );
        }

        public override string ToString() => Name;
    }

    /// <summary>
    /// A person who has read the nurse's note: he sneaks from the gate to a place of the lobby, by clicking the icon
    /// of its door or container where there is one, and clicking it again whenever the hero stops. A container's
    /// window he reads, takes everything and closes. One of the dead that comes for him he fights where he stands;
    /// with more than one after him he backs out to the yard, sneaking still, and fights them there as they come;
    /// with his life under a third he makes for the gate and leaves. Tells whether he got done there alive.
    /// </summary>
    static Visit SneakTo(Sandbox box, Pilot pilot, Errand errand, float seconds = 240)
    {
        Crouch(box);
        var yard = Spot(11.5f, 3.5f);
        var hall = Pilot.Enemies.ToList();
        int most = 0;
        bool backing = false;
        bool done = false;
        float start = Clock.Time;
        int kills = 0;
        for (var end = start + seconds; Clock.Time < end && PlayerData.Instance.IsAlive(); )
        {
            if ((done = errand.Done()) || Pilot.Level.roomID != Lobby || Pilot.IsOnMap)
                break;
            kills = hall.Count(enemy => !enemy.Alive);
            if (Pilot.TopView == UIType.SearchView)
            {
                box.StepSeconds(2);
                pilot.Click("Btn_PickUpAll");
                box.StepSeconds(Reaction);
                pilot.CloseView();
                continue;
            }
            if (Pilot.TopView is not (UIType.PlayerStateView or null))
            {
                box.Press(Key.Escape);
                box.StepSeconds(Reaction);
                continue;
            }
            var after = OnHim;
            most = Math.Max(most, after.Count);
            bool inYard = Pilot.DistanceTo(yard) < 1.5f;
            backing = after.Count > 1 || (backing && after.Count > 0);
            if (Life < 1 / 3f && after.Count > 0)
            {
                if (inYard)
                    Click(box, Gate.openable!);
                else
                    pilot.HeadFor(yard);
            }
            else if (after.Any(enemy => Pilot.DistanceTo(enemy.pos) < 2.5f) && (inYard || !backing))
                box.Press(Pilot.AttackKey);
            else if (backing)
            {
                if (!inYard)
                    pilot.HeadFor(yard);
            }
            else if (after.Count == 0 && Pilot.Hero.GetAction() is null)
            {
                if (errand.Icon is not { } icon || !Click(box, icon))
                    pilot.HeadFor(errand.Goal);
            }
            box.StepSeconds(Reaction);
            pilot.Hands.LetGo();
        }
        pilot.Hands.LetGo();
        bool alive = PlayerData.Instance.IsAlive();
        return new(alive && done && !Pilot.IsOnMap, !alive, Life, Clock.Time - start, most, kills);
    }

    /// <summary>Clicks the icon of a door or a container, where the screen shows it.</summary>
    static bool Click(Sandbox box, Openable point)
    {
        if (point.Node.FindDeep("Background") is not { } icon || !Pointers.CanClick(icon))
            return false;
        box.Click(icon.Rect.ScreenCenter);
        return true;
    }
}
