using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Tile = Duskhold.Newcomer.Tile;

namespace Duskhold.Game.Tests;

/// <summary>
/// A door's icon shows only from close by, but the place map marks it: the newcomer walks up to a door that the map
/// shows before he takes the way out, as a player who has read the map does.
/// </summary>
public sealed class NewcomerDoorwayTests
{
    [Fact]
    public void InAHallSeenFromItsEntranceTheNewcomerGoesThroughTheDoorThatOnlyTheMapShows()
    {
        // The hall is all on the screen before the hero is halfway along it, and nothing in it is to be opened: a
        // newcomer who trusts only the icons he has seen takes the way out again, day after day, and never finds the
        // rooms beyond.
        const float Seconds = 180;
        List<string> missed = [];
        for (int seed = 1; seed <= 6; seed++)
        {
            var hall = new Hall();
            new Newcomer.Newcomer(hall, hall, seed, hero: 2).Play(() =>
                hall.HasGoneThrough || hall.HasLeft || hall.Seconds > Seconds
            );
            if (!hall.HasGoneThrough)
                missed.Add(
                    $"seed {seed}: {(hall.HasLeft ? "left" : "still in the hall")}, nearest to the door {hall.Nearest:0.0} m"
                );
        }

        Assert.Empty(missed);
    }

    /// <summary>
    /// Home for a moment, and then, once the newcomer sets out, a long, shallow hall in the morning with its way out at
    /// the west end of the south wall and a door at the east end of the north wall. The map draws the walls in grey, the
    /// way out in blue and the door in green; the door's icon shows within two metres of it, the way out's from anywhere
    /// in the hall.
    /// </summary>
    sealed class Hall : SlantRoom
    {
        const float East = 16;
        const float North = 6;
        const float DoorShows = 2;

        static readonly Vector2 WayOut = new(2, 0.3f);
        static readonly Vector2 Door = new(15, North + 0.3f);

        public Hall()
        {
            (Hero, Pixels) = (new(2, 1.5f), 2);
        }

        public bool HasSetOut { get; private set; }

        public bool HasLeft { get; private set; }

        public bool HasGoneThrough { get; private set; }

        /// <summary>How near to the door the hero has come.</summary>
        public float Nearest { get; private set; } = float.MaxValue;

        protected override bool HasMap => HasSetOut;

        protected override bool IsWalking => HasSetOut;

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < East && floor.Y < North;

        protected override Tile TileAt(Vector2 floor) =>
            IsFloor(floor) ? Tile.Open
            : floor.Y < 0.5f && MathF.Abs(floor.X - WayOut.X) < 1 ? Tile.Exit
            : floor.Y >= North && floor.Y < North + 1 && MathF.Abs(floor.X - Door.X) < 0.75f ? Tile.Door
            : Tile.Block;

        protected override void Stepped() => Nearest = MathF.Min(Nearest, Vector2.Distance(Hero, Door));

        public override Sight Look()
        {
            if (!HasSetOut)
                return Seen(Seconds, null, Corner("Day 5", "08:00"), [], fed: 0.95f);
            var room = InRoom(Clock("09:00", "Day 5"));
            List<Thing> things =
            [
                .. room.Things,
                new(30, Kind.Door, "Exit", WayOut, OnScreen(WayOut), Clickable: true),
            ];
            if (Vector2.Distance(Hero, Door) < DoorShows)
                things.Add(new(31, Kind.Door, "Door", Door, OnScreen(Door), Clickable: true));
            return room with { Things = things };
        }

        public override void Click(Vector2 point)
        {
            if (!HasSetOut)
                HasSetOut = Vector2.Distance(point, new(1200, 80)) < 30;
            else if (Vector2.Distance(point, OnScreen(WayOut)) < 30)
                HasLeft = true;
            else if (Vector2.Distance(Hero, Door) < DoorShows && Vector2.Distance(point, OnScreen(Door)) < 30)
                HasGoneThrough = true;
            else
                base.Click(point);
        }
    }
}
