using Duskhold.Newcomer;
using Tile = Duskhold.Newcomer.Tile;

namespace Duskhold.Game.Tests;

/// <summary>On the way out of a place late in the day, the newcomer gets round what the place map does not show.</summary>
public sealed class NewcomerHomewardTests
{
    [Fact]
    public void LateInTheDayTheNewcomerHeldUpInTheNearDoorwayGoesOutByTheOther()
    {
        // The map shows the near doorway open, but a dresser stands in it. Walking into it, the newcomer steps round to
        // one side or the other, over a metre each time, and back: a test of standing within a metre never fires, and
        // a hero who trusts it shuffles there until dark.
        const float Seconds = 150;
        List<string> held = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            var place = new Place();
            new Newcomer.Newcomer(place, place, seed, hero: 1).Play(() => place.Seconds > Seconds || place.IsOut);
            if (!place.IsOut)
                held.Add($"seed {seed}: hero at {place.Hero}");
        }

        Assert.Empty(held);
    }

    /// <summary>
    /// Home for a moment, and then, once the newcomer sets out, a room late in the afternoon. A wall parts it from the
    /// yard, with two doorways in it: a near one, which a dresser that the map does not show fills, and a far one at the
    /// end of the wall. The way out of the place is at the yard's far side.
    /// </summary>
    sealed class Place : SlantRoom
    {
        const float Wall = 10;
        const float ExitX = 19;

        static readonly (float From, float To) NearGap = (6, 8);
        static readonly (float From, float To) FarGap = (27, Depth);
        static readonly Vector2 Dresser = new(Wall, 7);

        public Place()
        {
            (Hero, Pixels) = (new(6, 10), 4);
        }

        public bool HasSetOut { get; private set; }

        /// <summary>He has come to the way out of the place.</summary>
        public bool IsOut { get; private set; }

        protected override bool HasMap => HasSetOut;

        protected override bool IsWalking => HasSetOut;

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f
            && floor.Y > 0.5f
            && floor.X < Width - 0.5f
            && floor.Y < Depth - 0.5f
            && (
                MathF.Abs(floor.X - Wall) > 0.5f
                || floor.Y > NearGap.From && floor.Y < NearGap.To
                || floor.Y > FarGap.From && floor.Y < FarGap.To
            );

        /// <summary>The dresser, square on the floor, which the hero's body does not get past.</summary>
        static bool IsInDresser(Vector2 floor) =>
            MathF.Abs(floor.X - Dresser.X) < 1.2f && MathF.Abs(floor.Y - Dresser.Y) < 1.5f;

        protected override bool Holds(Vector2 floor) => IsFloor(floor) && !IsInDresser(floor);

        /// <summary>The walls in grey and the way out in blue; the dresser is not drawn.</summary>
        protected override Tile TileAt(Vector2 floor) =>
            floor.X > ExitX && floor.Y > 14 && floor.Y < 16 ? Tile.Exit
            : IsFloor(floor) ? Tile.Open
            : Tile.Block;

        protected override void Stepped() => IsOut |= Hero.X > ExitX - 1.5f && Hero.Y > 13 && Hero.Y < 17;

        public override Sight Look() =>
            HasSetOut ? InRoom(Clock("17:10", "Day 4")) : Seen(Seconds, null, Corner("Day 4", "09:00"), [], fed: 0.95f);

        public override void Click(Vector2 point)
        {
            if (!HasSetOut && Vector2.Distance(point, new(1200, 80)) < 30)
                HasSetOut = true;
            else
                base.Click(point);
        }
    }
}
