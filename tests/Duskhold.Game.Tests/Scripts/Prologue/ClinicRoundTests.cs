namespace Duskhold.Game.Tests;

/// <summary>
/// The clinic on the second morning, as a careful newcomer takes it: sneaking throughout, a room at a time, he goes in
/// at its door, strikes down from behind whichever of the dead stands there, as the combat guide says, and then
/// searches its containers, the nearest first, until he carries the partner's medicine.
/// </summary>
public sealed class ClinicRoundTests
{
    const int Antibiotic = 605049;

    /// <summary>Seconds that a careful person stands in a doorway, looking the room over, before he goes on.</summary>
    const float LookAbout = 4;

    /// <summary>The rooms in the numbers of the clinic's file, in the order that a careful person takes them.</summary>
    static readonly Room[] Rooms =
    [
        new("hall", 1, 1, 19, 8, (10, 2.5f)),
        new("laboratory", 12, 8, 19, 13, (14.5f, 8.8f)),
        new("ward", 1, 8, 8, 13, (5.5f, 8.8f)),
        new("corridor", 8, 8, 12, 13, (10, 9.5f)),
        new("pharmacy", 8, 13, 19, 19, (10, 14)),
        new("theatre", 1, 13, 8, 19, (7.2f, 15.5f)),
    ];

    /// <summary>A room as the clinic's file draws it, and where one stands who has just come in at its door.</summary>
    readonly record struct Room(string Name, float West, float South, float East, float North, (float X, float Z) Door)
    {
        public bool Holds(Vector3 place)
        {
            var plan = place - Origin;
            return plan.X >= West && plan.X < East && plan.Z >= South && plan.Z < North;
        }
    }

    static Vector3 Origin => AreaPlan.Of("Hospital_203991")[203991].Origin;

    static Room RoomOf(Vector3 place) => Rooms.FirstOrDefault(room => room.Holds(place), Rooms[0]);

    /// <summary>The hero at the clinic's door at half past six on the second morning, his ribs broken in the night.</summary>
    static Sandbox AtTheDoor(int seed, int hero) =>
        Sandbox.In(
            "Hospital_203991",
            203991,
            prepare: () =>
            {
                StoryManager.instance.SetMissionState(StoryConst.Mission_第一章地图开启0开启1隐藏, 1);
                StoryManager.instance.SetMissionState(StoryConst.MISSION_序章用第二段, 3);
                TimeManager.instance.SetCurTime(24 * 60 + 6 * 60 + 32);
                PlayerData.Instance.AddDisease(new PlayerDisease(401002, 3, 0));
                Yard.Arm(Items.Dagger);
            },
            options: new() { Seed = seed, Hero = hero }
        );

    /// <summary>What became of a careful person's round of the clinic.</summary>
    readonly record struct Round(float? FoundAt, bool Alive, float Life, IReadOnlyCollection<string> FromBehind)
    {
        public override string ToString() =>
            $"antibiotic {(FoundAt is { } at ? $"at {(int)at / 60:00}:{(int)at % 60:00}" : "not found")}, "
            + $"{(Alive ? $"alive at {Life:0.00}" : "dead")}, came from rooms not yet entered: "
            + $"[{string.Join(", ", FromBehind)}]";
    }

    /// <summary>
    /// He finds the antibiotic before noon, lives, and none of the dead of a room that he has not yet entered comes for
    /// him, whether he sneaks as the partner taught or lets the hero run between the icons that he clicks. Before, the
    /// laboratory's nurse heard the search of the hall's trolley by her door and came out at him, or turned at his
    /// footsteps and wandered to her door, where she saw him; the theatre's heard the ward's searches and kills through
    /// the wall and came round by the corridor to the ward's door at his back; and the pharmacy's wandered about its far
    /// corner, where the antibiotic lies. Half of those who sneaked died, and the rest were left with half their life.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 1, true)]
    [InlineData(4, 2, true)]
    [InlineData(5, 1, true)]
    [InlineData(6, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    [InlineData(4, 1, false)]
    public void ACarefulPersonFindsTheMedicineBeforeNoonWithNothingAtHisBack(int seed, int hero, bool sneaks)
    {
        using var box = AtTheDoor(seed, hero);

        var round = GoRound(box, sneaks);

        Assert.True(round.FoundAt < 12 * 60 && round.Alive && round.FromBehind.Count == 0, $"{round}");
    }

    static Round GoRound(Sandbox box, bool sneaks)
    {
        var pilot = new Pilot(box) { Flees = true };
        pilot.Settle();
        if (sneaks)
            Crouch(box);
        var homes = Pilot.Enemies.ToDictionary(enemy => enemy, enemy => RoomOf(enemy.pos).Name);
        HashSet<string> entered = ["hall"];
        HashSet<string> fromBehind = [];
        float? foundAt = null;
        box.Stepped += () =>
        {
            foreach (var (enemy, home) in homes)
                if (Pilot.IsAfterHero(enemy) && !entered.Contains(home))
                    fromBehind.Add(home);
            if (foundAt == null && ThingManager.GetThingCount(Antibiotic, false) > 0)
                foundAt = TimeManager.instance.GetCurDayTime();
        };

        foreach (var room in Rooms)
        {
            if (foundAt != null || !PlayerData.Instance.IsAlive())
                break;
            pilot.WalkTo(Origin + new Vector3(room.Door.X, 0, room.Door.Z), within: 0.5f);
            pilot.Settle();
            entered.Add(room.Name);
            // He stands a while in the doorway to see what is in the room.
            box.StepSeconds(LookAbout);
            // A line or a fight that breaks into a search is followed by another go, as a person would.
            for (int tries = 0; tries < 6 && PlayerData.Instance.IsAlive(); tries++)
                if (
                    Pilot.Enemies.Where(enemy => room.Holds(enemy.pos)).MinBy(enemy => Pilot.DistanceTo(enemy.pos)) is
                    { } dead
                )
                    pilot.Stab(dead);
                else if (
                    foundAt == null
                    && pilot.Nearest(Pilot.Unsearched.Where(each => room.Holds(each.gameObject.Position))) is { } next
                )
                    pilot.Search(next);
                else
                    break;
        }
        var life = PlayerData.Instance.curPower / PlayerData.Instance.curMaxPower;
        return new(foundAt, PlayerData.Instance.IsAlive(), life, fromBehind);
    }

    /// <summary>Presses the gait's key until the hero sneaks by the player's choice.</summary>
    static void Crouch(Sandbox box)
    {
        for (int tries = 0; tries < 3 && (Pilot.Hero.autoSwitchMove || Pilot.Hero.lastRunOrSneak); tries++)
        {
            box.Press(Key.C);
            box.StepSeconds(0.45f);
        }
    }
}
