using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;

namespace Duskhold.Game.Tests;

/// <summary>
/// Sent to bed with the bed out of sight, the newcomer makes for where it saw the bed before; held up by the wall that
/// stands between the yard and the rooms, it does not stand at the wall all night, but finds the way in, as a player who
/// cannot get through one way tries another, or goes the way that he took before.
/// </summary>
public sealed class NewcomerBedTests
{
    [Fact]
    public void FromTheYardTheNewcomerGetsRoundTheHouseWallToTheBedItSawBefore()
    {
        // Along the wall to its end and back up to the bed is some thirty metres at three metres a second; a minute and a
        // half leaves room for trying the wall first. A newcomer who only walks straight at the bed, stepping aside at
        // random, stays at the wall for the rest of the night.
        const float Seconds = 240;
        List<string> held = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            var home = new Yard();
            new Newcomer.Newcomer(home, home, seed, hero: 2).Play(() =>
                home.Sleeps == 2 || home.OutAt is { } out_ && home.Seconds > out_ + Seconds
            );
            if (home.Sleeps < 2)
                held.Add($"seed {seed}: in bed {home.Sleeps} times, hero at {home.Hero}");
        }

        Assert.Empty(held);
    }

    /// <summary>
    /// A house and its yard, with a wall between them along the whole yard but for a way in at its far end. The bed stands
    /// in the house; its icon shows from eight metres and takes a click, which walks the hero there and puts him to bed.
    /// He starts by the bed; after his first sleep the story walks him out into the yard, and he is to go to bed again.
    /// </summary>
    sealed class Yard : SlantRoom
    {
        const float WallY = 15;
        const float WayInX = 14;
        const float Shows = 8;

        static readonly Vector2 Bed = new(4, 25);

        static readonly Vector2 YardStart = new(4, 8);

        public int Sleeps { get; private set; }

        /// <summary>When the story left the hero in the yard.</summary>
        public float? OutAt { get; private set; }

        public Yard()
        {
            Hero = new(5, 21);
        }

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < Width - 0.5f && floor.Y < Depth - 0.5f;

        protected override bool Holds(Vector2 floor) =>
            IsFloor(floor)
            && (floor.X > WayInX || MathF.Abs(floor.Y - WallY) > 0.4f)
            && Vector2.Distance(floor, Bed) > 0.8f;

        public override Sight Look()
        {
            Thing[] people =
            [
                new(1, Kind.Person, "Bystander", new(10, 5), OnScreen(new(10, 5)), false),
                new(2, Kind.Person, "Bystander", new(9, 22), OnScreen(new(9, 22)), false),
            ];
            List<Thing> things = [.. people.Where(person => Vector2.Distance(person.Floor, Hero) < 14)];
            if (Vector2.Distance(Hero, Bed) < Shows)
                things.Add(new(30, Kind.Building, "ChooseBedView", Bed, OnScreen(Bed), Clickable: true));
            return Shown(Scenery.Home, null, [], things, new(Hero, Middle, 1, false));
        }

        public override void Click(Vector2 point)
        {
            if (Vector2.Distance(Hero, Bed) >= Shows || Vector2.Distance(point, OnScreen(Bed)) > 30)
                return;
            // The hero walks up to it by himself and sleeps; the first time, the story then takes him out to the yard.
            Sleeps++;
            Hero = Sleeps == 1 ? YardStart : Bed + new Vector2(1, 0);
            OutAt ??= Seconds;
        }
    }

    [Fact]
    public void HeldAtTheWallByTheDrumTheNewcomerGoesInTheWayItWasWalkedBefore()
    {
        // From the wall round the drum and in at the doorway is some twenty metres; a minute leaves room for trying the
        // wall first. Stepping aside along the wall, to and fro, does not take him round the drum, which shuts off the
        // doorway from the stretch of wall where walking at the bed leaves him: a newcomer that only does that, and
        // wanders off now and then, takes minutes to find the way in, when it finds it at all.
        const float Seconds = 60;
        List<string> held = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            var home = new Porch();
            new Newcomer.Newcomer(home, home, seed, hero: 1).Play(() =>
                home.Sleeps == 2 || home.OutAt is { } out_ && home.Seconds > out_ + Seconds
            );
            if (home.Sleeps < 2)
                held.Add($"seed {seed}: in bed {home.Sleeps} times, hero at {home.Hero}");
        }

        Assert.Empty(held);
    }

    /// <summary>
    /// A house with a garden to the west of it, and the house's wall between them, with a doorway in it. A drum stands
    /// against the wall just past the doorway's north end. The bed is at the house's far side; on the first night the story
    /// points it out from the garden, and a click on it walks the hero round the drum and in at the doorway to it. Then the
    /// story puts him back in the garden north of the drum, and sends him to bed again, with the bed's icon showing only
    /// from six metres.
    /// </summary>
    sealed class Porch : SlantRoom
    {
        const float WallX = 12;
        const float Shows = 6;

        static readonly (float From, float To) Doorway = (10, 14);
        static readonly Vector2 Drum = new(11.55f, 15.6f);
        static readonly Vector2 Bed = new(19, 24);
        static readonly Vector2 Garden = new(9.5f, 18);

        /// <summary>The way that the game walks the hero to the bed when its icon is clicked.</summary>
        static readonly Vector2[] WayIn = [new(10.3f, 18), new(10.3f, 12), new(14, 12), Bed];

        readonly Queue<Vector2> walking = [];

        public int Sleeps { get; private set; }

        /// <summary>When the story left the hero in the garden.</summary>
        public float? OutAt { get; private set; }

        public Porch()
        {
            Hero = Garden;
        }

        protected override bool IsWalking => walking.Count == 0;

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < Width - 0.5f && floor.Y < Depth - 0.5f;

        protected override bool Holds(Vector2 floor) =>
            IsFloor(floor)
            && (MathF.Abs(floor.X - WallX) > 0.4f || floor.Y > Doorway.From + 0.4f && floor.Y < Doorway.To - 0.4f)
            && (MathF.Abs(floor.X - Drum.X) > 0.63f || MathF.Abs(floor.Y - Drum.Y) > 0.63f)
            && Vector2.Distance(floor, Bed) > 0.8f;

        bool ShowsBed => Sleeps == 0 && walking.Count == 0 || Vector2.Distance(Hero, Bed) < Shows;

        public override Sight Look()
        {
            Thing[] people =
            [
                new(1, Kind.Person, "Bystander", new(5, 8), OnScreen(new(5, 8)), false),
                new(2, Kind.Person, "Bystander", new(6, 24), OnScreen(new(6, 24)), false),
            ];
            List<Thing> things = [.. people.Where(person => Vector2.Distance(person.Floor, Hero) < 14)];
            if (ShowsBed)
                things.Add(new(30, Kind.Building, "ChooseBedView", Bed, OnScreen(Bed), Clickable: walking.Count == 0));
            return Shown(Scenery.Home, null, [], things, new(Hero, Middle, 1, Busy: walking.Count > 0));
        }

        public override void Click(Vector2 point)
        {
            if (ShowsBed && walking.Count == 0 && Vector2.Distance(point, OnScreen(Bed)) < 30)
                foreach (var spot in WayIn)
                    walking.Enqueue(spot);
        }

        public override void Pass(int frames)
        {
            const float Speed = 3;
            for (int frame = 0; frame < frames; frame++)
            {
                base.Pass(1);
                if (walking.Count == 0)
                    continue;
                var way = walking.Peek() - Hero;
                if (way.Length() > Speed / 60)
                {
                    Hero += Vector2.Normalize(way) * Speed / 60;
                    continue;
                }
                Hero = walking.Dequeue();
                if (walking.Count > 0)
                    continue;
                // In bed; the first time, the story then takes him out to the garden.
                Sleeps++;
                Hero = Sleeps == 1 ? Garden : Bed + new Vector2(1, 0);
                OutAt ??= Seconds;
            }
        }
    }
}
