using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>Out on its own, the newcomer gets out of a fight that the life bar says is being lost, and no sooner.</summary>
public sealed class NewcomerRetreatTests
{
    [Theory]
    // Two tough ones at his side: he is out of the door while half his life bar is left, not at the last sliver.
    [InlineData(2, 60, true, true, 0.45f)]
    // One weak one: the fight is won where it stands.
    [InlineData(1, 10, true, false, 0.45f)]
    // Two tough ones and no way out in sight: turning his back would only give them free blows, so he fights on, and
    // wins with little to spare.
    [InlineData(2, 40, false, false, 0.1f)]
    public void ItLeavesAFightOfSeveralThatGoesBadlyAndFinishesOneThatGoesWell(
        int zombies,
        int blows,
        bool hasExit,
        bool leaves,
        float least
    )
    {
        var room = new Room(zombies, blows, hasExit);

        new Newcomer.Newcomer(room, room, seed: 2, hero: 1).Play(() =>
            room.HasLeft || room.Life <= 0 || room.Foes.Count == 0 && room.IsInside || room.Frames > 120_000
        );

        Assert.Equal(leaves, room.HasLeft);
        Assert.True(room.HasLeft || room.Foes.Count == 0, $"{room.Foes.Count} zombies were left standing");
        Assert.True(room.Life > least, $"the life bar was at {room.Life:0.00} at the end");
    }

    [Fact]
    public void AZombieThatStandsInTheWayBackIsFoughtOnceBackingOffGetsNowhere()
    {
        // It has beaten the bar down to where the fight is lost, and then misses him; a newcomer that only ever makes for
        // the way out walks into it for as long as the day lasts.
        var room = new Doorway();

        new Newcomer.Newcomer(room, room, seed: 2, hero: 1).Play(() =>
            room.Life <= 0 || room.Blows == 0 || room.Seconds > 90
        );

        Assert.True(room.HasMadeForTheWayOut, "it never tried to back off");
        Assert.Equal(0, room.Blows);
    }

    /// <summary>
    /// A room with one tough zombie at the hero's side, in the way to the way out, which is in sight: a click on it walks
    /// him into the zombie, and no further. Its blows take the life bar down to under half, and miss after that.
    /// </summary>
    sealed class Doorway : Outing
    {
        static readonly Vector2 ExitAt = new(640, 100);

        public int Blows { get; private set; } = 60;

        public bool HasMadeForTheWayOut { get; private set; }

        protected override void Inside(List<Widget> widgets, List<Thing> things)
        {
            things.Add(Exit(ExitAt));
            if (Blows > 0)
                things.Add(new(1, Kind.Enemy, "zombie", new(0, -1), new(640, 320), Clickable: true, Alert: true));
        }

        protected override void ClickInside(Vector2 point) =>
            HasMadeForTheWayOut |= Vector2.Distance(point, ExitAt) < 30;

        public override void Press(Keys key)
        {
            if (key == Keys.Space && IsInside && Blows > 0)
                Blows--;
        }

        public override void Hold(params Keys[] keys) { }

        public override void Pass(int frames)
        {
            base.Pass(frames);
            if (IsInside && Blows > 0 && Life > 0.45f)
                Life -= 0.2f * frames / 60f;
        }
    }

    [Theory]
    // Hunger holds the bar short of its end: filled up to where it now ends, it is full.
    [InlineData(0.84f, 0.85f, true)]
    [InlineData(0.99f, 1, true)]
    // Half of what it can hold, or nine tenths of a whole bar, is not.
    [InlineData(0.42f, 0.85f, false)]
    [InlineData(0.84f, 1, false)]
    public void BeatenAtAPlaceItGoesBackTheNextDayOnceTheLifeBarIsFullToItsEnd(float life, float end, bool goesBack)
    {
        var town = new Rematch(life, end);

        new Newcomer.Newcomer(town, town, seed: 2, hero: 1).Play(() => town.Trips.Count > 0 || town.Frames > 120_000);

        Assert.True(town.HasBackedOff, "the first day's fight was left");
        Assert.NotEmpty(town.Trips);
        Assert.Equal(goesBack, town.Trips[0] == Rematch.Errand);
    }

    /// <summary>
    /// The workshop, where the first day's fight cannot be won; home again, the next day begins with the life bar as
    /// given, and the trips after it are only counted.
    /// </summary>
    sealed class Rematch(float healed, float end) : Workshop
    {
        /// <summary>The places set out for, other than home, after the first day.</summary>
        public List<string> Trips { get; } = [];

        protected override void Sleeps() => (Life, reach) = (healed, end);

        protected override bool SetsOut(string place)
        {
            if (day > 3)
                Trips.Add(place);
            return day == 3 && place == Errand;
        }
    }

    /// <summary>A room with zombies at the hero's side and the way out in sight.</summary>
    sealed class Room(int zombies, int blows, bool hasExit) : Outing
    {
        static readonly Vector2 ExitAt = new(640, 100);

        /// <summary>What each zombie takes off the life bar in a second at his side.</summary>
        const float Bite = 0.02f;

        public List<(int Id, int Blows)> Foes { get; } = [.. Enumerable.Range(1, zombies).Select(id => (id, blows))];

        public bool HasLeft { get; private set; }

        protected override void Inside(List<Widget> widgets, List<Thing> things)
        {
            if (hasExit)
                things.Add(Exit(ExitAt));
            things.AddRange(
                Foes.Select(
                    (foe, at) =>
                        new Thing(
                            foe.Id,
                            Kind.Enemy,
                            "zombie",
                            new(at % 2 == 0 ? 1 : -1, 0),
                            new(at % 2 == 0 ? 680 : 600, 360),
                            Clickable: true,
                            Alert: true
                        )
                )
            );
        }

        protected override void ClickInside(Vector2 point) =>
            HasLeft |= hasExit && Vector2.Distance(point, ExitAt) < 30;

        /// <summary>Space strikes the first of them.</summary>
        public override void Press(Keys key)
        {
            if (key != Keys.Space || !IsInside || Foes.Count == 0)
                return;
            Foes[0] = Foes[0] with { Blows = Foes[0].Blows - 1 };
            if (Foes[0].Blows <= 0)
                Foes.RemoveAt(0);
        }

        /// <summary>He stands where he is between them.</summary>
        public override void Hold(params Keys[] keys) { }

        public override void Pass(int frames)
        {
            base.Pass(frames);
            if (IsInside && !HasLeft)
                Life = Math.Max(0, Life - Bite * Foes.Count * frames / 60f);
        }
    }
}
