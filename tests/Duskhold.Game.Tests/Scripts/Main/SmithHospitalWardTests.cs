namespace Duskhold.Game.Tests;

/// <summary>
/// The doctor's ward, where he keeps his subjects, as a person meets it after the first talk: in through the steel
/// door from the lab to the theatre, perhaps a look in the theatre's trolley, then a step to the gap for a look at
/// the ward, a few seconds' gazing, and back out through the door once the first of them comes for him. The theatre
/// is the way in, a place to see the ward from before anything there has noticed him, and the door at his back the
/// way out.
/// </summary>
public sealed class SmithHospitalWardTests(ITestOutputHelper output)
{
    const string Scene = "Hospital_203010";
    const int Lab = 204102;
    const int Ward = 204108;
    const int Machete = 606005;

    /// <summary>A place of the ward in the numbers of its file.</summary>
    static Vector3 Spot(float east, float north) =>
        Pilot.DoorNamed("LabDoor").Node.Position + new Vector3(east - 1, 0, north - 10.4f);

    static float Life => PlayerData.Instance.curPower / PlayerData.Instance.curMaxPower;

    static int After => Pilot.Enemies.Count(Pilot.IsAfterHero);

    /// <summary>The doctor has been met, and the hero stands in his lab, armed and rested.</summary>
    static (Sandbox, Pilot) InTheLabAfterTheMeeting(int seed)
    {
        var box = Sandbox.In(Scene, Lab, options: new() { Seed = seed });
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return !StoryManager.IsRunning;
            },
            seconds: 60
        );
        box.GoTo(Scene, Ward);
        box.Until(
            () =>
            {
                box.Press(Key.Space);
                return Pilot.Mission(StoryConst.MISSION_DUKE_FIRST_MEETING) == 2 && !StoryManager.IsRunning;
            },
            seconds: 300
        );
        var pilot = new Pilot(box);
        pilot.Settle();
        Yard.Arm(Machete);
        Yard.Arm(Yard.Pistol, slot: 2);
        Yard.Arm(Yard.PistolRounds, slot: 0, count: 24);
        PlayerData.Instance.SetPower(PlayerData.Instance.curMaxPower);
        box.StepSeconds(1);
        return (box, pilot);
    }

    static void Sneak(Sandbox box)
    {
        for (int tries = 0; tries < 3 && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak); tries++)
        {
            box.Press(Key.C);
            box.StepSeconds(0.5f);
        }
    }

    /// <summary>
    /// Nothing searched in the theatre is heard by the subjects, wherever they roam about their places once the
    /// meeting is over: the steel lockers that stood there clattered loud enough for the ward's keen-eared patients
    /// and its guard to hear them eleven metres off, and brought them through the gap to a person at his search.
    /// </summary>
    [Fact]
    public void TheSubjectsDoNotHearASearchOfTheTheatre()
    {
        var (box, _) = InTheLabAfterTheMeeting(seed: 1);
        using var _box = box;
        box.GoTo(Scene, Ward);
        var theatre = Pilot.Level.furnitureWithResourcesList.Where(each =>
            (each.openable!.standPoint - Spot(1, 10.4f)).X < 5
        );

        var heard =
            from container in theatre
            from subject in Pilot.Enemies
            let senses = subject.roleData!
            let point = container.openable!
            let reach = senses.hearingE + point.data.soundDistance
            let nearest = (subject.pos - point.standPoint).Flat.Length() - senses.randomMoveRange
            where nearest <= reach
            select $"{subject.Node.Name} hears {container.gameObject.Name} at {nearest:0.0} m, within {reach} m";

        Assert.NotEmpty(theatre);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Sneaking or at the run that a new room sets, with a search of the theatre or six pistol shots into the ward
    /// from the gap, he gets back out through the door with most of his life once he turns for it as the first of
    /// them comes near; sneaking, the search brings none of them.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, false)]
    [InlineData(1, false, false)]
    [InlineData(2, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    public void APersonWhoLooksIntoTheWardGetsBackOutThroughTheDoor(int seed, bool sneaks, bool shoots)
    {
        var (box, pilot) = InTheLabAfterTheMeeting(seed);
        using var _box = box;
        Assert.True(pilot.GoThrough(Pilot.DoorNamed("WardDoor")));
        if (sneaks)
            Sneak(box);
        var door = Pilot.DoorNamed("LabDoor");
        float start = Clock.Time;
        string Now() => $"{Clock.Time - start:0.0}s, life {Life:0.00}, {After} after him";

        if (!shoots)
        {
            pilot.Search(pilot.Nearest(Pilot.Level.furnitureWithResourcesList)!);
            output.WriteLine($"searched at {Now()}");
            if (sneaks)
                Assert.Equal(0, After);
        }
        pilot.WalkTo(Spot(6.6f, 10.4f));
        output.WriteLine($"looks in at {Now()}");
        if (shoots)
        {
            box.Press(Pilot.SwitchKey);
            box.StepSeconds(1);
            for (int shots = 0; shots < 6 && PlayerData.Instance.IsAlive(); shots++)
            {
                box.Press(Pilot.AttackKey);
                box.StepSeconds(0.8f);
            }
        }
        else
            box.StepSeconds(3);
        for (float end = Clock.Time + 20; Clock.Time < end && PlayerData.Instance.IsAlive(); box.Step())
            if (Pilot.Enemies.Any(enemy => Pilot.IsAfterHero(enemy) && Pilot.DistanceTo(enemy.pos) < 4))
                break;
        output.WriteLine($"turns for the door at {Now()}");
        for (
            float next = 0;
            PlayerData.Instance.IsAlive() && Pilot.Level.roomID == Ward && Clock.Time - start < 60;
            box.Step()
        )
            if (Clock.Time >= next)
            {
                // A person clicks the door's icon again whenever the hero does not seem to go.
                door.openable!.GotoAndOpen();
                next = Clock.Time + 0.5f;
            }
        output.WriteLine($"ends in {Pilot.Level.roomID} at {Now()}");

        Assert.True(PlayerData.Instance.IsAlive());
        Assert.Equal(Lab, Pilot.Level.roomID);
        Assert.InRange(Life, 2 / 3f, 1);
    }
}
