namespace Duskhold.Newcomer;

// What a player remembers of a room once it has scrolled out of sight: where the icons were, and which way is which.
public sealed partial class Newcomer
{
    /// <summary>The containers and doors seen in this room, where they stood, until they have been dealt with.</summary>
    readonly Dictionary<int, Thing> remembered = [];

    /// <summary>The containers seen since the hero came into the room.</summary>
    readonly HashSet<int> containersSeen = [];

    /// <summary>The room's furniture that has been seen, to tell when something new has turned up.</summary>
    readonly HashSet<int> seenIcons = [];

    /// <summary>
    /// The sums from which the way from the floor to the screen is worked out. Home is seen from an angle of its own,
    /// and is learned apart from the places out of doors.
    /// </summary>
    readonly Matrix3x2[] screenSums = new Matrix3x2[2];

    readonly Matrix3x2[] floorSums = new Matrix3x2[2];

    int Angle => Sight.Scenery == Scenery.Home ? 1 : 0;

    Matrix3x2 ScreenByFloor
    {
        get => screenSums[Angle];
        set => screenSums[Angle] = value;
    }

    Matrix3x2 FloorByFloor
    {
        get => floorSums[Angle];
        set => floorSums[Angle] = value;
    }

    Scenery lastScenery;

    /// <summary>How many glances the hero has stood in each stretch of floor, two metres square.</summary>
    readonly Dictionary<(int, int), int> trodden = [];

    static (int, int) Cell(Vector2 floor) => ((int)MathF.Floor(floor.X / 2), (int)MathF.Floor(floor.Y / 2));

    int Trodden(Vector2 floor) => trodden.GetValueOrDefault(Cell(floor));

    /// <summary>The way on the floor that a way on the screen stands for, as far as it has been learned.</summary>
    Vector2 OnFloor(Vector2 screenWay)
    {
        if (
            !Matrix3x2.Invert(FloorByFloor, out var inverse) || !Matrix3x2.Invert(ScreenByFloor * inverse, out var back)
        )
            return Vector2.Zero;
        var way = new Vector2(
            back.M11 * screenWay.X + back.M12 * screenWay.Y,
            back.M21 * screenWay.X + back.M22 * screenWay.Y
        );
        return way.LengthSquared() > 0 ? Vector2.Normalize(way) : way;
    }

    /// <summary>Takes in the icons in sight, and learns how the floor lies on the screen from where things are drawn.</summary>
    void Remember()
    {
        if (Sight.Scenery != lastScenery || Sight.Scenery is not (Scenery.Room or Scenery.Home))
        {
            if (Sight.Scenery is Scenery.Map or Scenery.Menu || Sight.View == "LoadingView")
            {
                roomLines = lines.Count;
                leavings = 0;
                EnterRoom();
                // The game hands the icons of one room on to the next, so what was tried there says nothing here.
                foreach (int id in containersSeen)
                    tried.Remove(id);
                // Doors too: which of them have been taken is known by where they stand, in the place as a whole.
                foreach (var door in remembered.Values.Where(thing => thing.Kind == Kind.Door))
                    tried.Remove(door.Id);
                containersSeen.Clear();
                lastMapLook = float.MinValue;
                lastGuide = null;
                (guideWas, comingAfter, caughtUp) = (null, 0, false);
                ForgetChart();
                remembered.Clear();
                snags.Clear();
                seenIcons.Clear();
                trodden.Clear();
                EnteredRoom();
            }
            lastScenery = Sight.Scenery;
        }
        if (Sight.Scenery != Scenery.Home)
        {
            homePaths.Lose();
            waysNoted.Clear();
        }
        if (Sight.Hero is not { } hero)
            return;
        if (Sight.Scenery == Scenery.Home)
            homePaths.Pass(hero.Floor);
        lastLife = hero.Filled;
        AfterTheBoss();
        SeePeople();
        trodden[Cell(hero.Floor)] = Trodden(hero.Floor) + 1;
        foreach (var thing in Sight.Things)
        {
            if (thing.Kind == Kind.Building && Sight.Scenery == Scenery.Home)
                KnowHomeSpot(thing.Floor);
            if (thing.Kind is Kind.Container or Kind.Door && Noticed(thing))
            {
                remembered[thing.Id] = thing;
                if (thing.Kind == Kind.Container)
                    containersSeen.Add(thing.Id);
                if (seenIcons.Add(thing.Id) && thing.Kind == Kind.Container)
                    lastFind = Sight.Seconds;
            }
            var (floor, screen) = (thing.Floor - hero.Floor, thing.Screen - hero.Screen);
            if (floor.LengthSquared() < 1)
                continue;
            ScreenByFloor += Outer(screen, floor);
            FloorByFloor += Outer(floor, floor);
        }
    }

    /// <summary>Where the buildings of home have been seen, and when the hero last stood by each; home does not move.</summary>
    readonly List<(Vector2 Floor, float Seconds)> homeSpots = [];

    void KnowHomeSpot(Vector2 floor)
    {
        if (!homeSpots.Any(spot => Distance(spot.Floor, floor) < 1.5f))
            homeSpots.Add((floor, float.MinValue));
    }

    static Matrix3x2 Outer(Vector2 a, Vector2 b) => new(a.X * b.X, a.X * b.Y, a.Y * b.X, a.Y * b.Y, 0, 0);

    /// <summary>Where a place on the floor would be drawn, judged from where the hero is.</summary>
    Vector2 OnScreen(Vector2 floor)
    {
        var hero = Sight.Hero!;
        if (!Matrix3x2.Invert(FloorByFloor, out var inverse))
            return hero.Screen;
        var toScreen = ScreenByFloor * inverse;
        var way = floor - hero.Floor;
        return hero.Screen
            + new Vector2(toScreen.M11 * way.X + toScreen.M12 * way.Y, toScreen.M21 * way.X + toScreen.M22 * way.Y);
    }
}
