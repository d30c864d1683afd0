using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// What has been emptied is done with: the newcomer goes on to the part of the room that it has not seen, as a player who
/// has been told to search the place properly, and has, walks on to see what else is there.
/// </summary>
public sealed class NewcomerEmptiedTests
{
    [Fact]
    public void WithBothCupboardsEmptiedTheNewcomerWalksOnIntoThePartOfTheRoomItHasNotSeen()
    {
        // From the cupboards to the far third is some twelve metres at three metres a second. A newcomer who goes back to
        // an emptied cupboard, whose faded icon still shows from close by, stands at it for minutes.
        const float Seconds = 30;
        List<string> held = [];
        for (int seed = 1; seed <= 5; seed++)
        {
            var room = new Storeroom();
            new Newcomer.Newcomer(room, room, seed, hero: 1).Play(() =>
                room.HasGoneOn || room.EmptiedAt is { } done && room.Seconds > done + Seconds
            );
            if (room.EmptiedAt == null)
                held.Add($"seed {seed}: emptied {room.Emptied} of the cupboards");
            else if (!room.HasGoneOn)
                held.Add($"seed {seed}: hero at {room.Hero}, back at a cupboard {room.Revisits} times");
        }

        Assert.Empty(held);
    }

    /// <summary>
    /// A long open room with two cupboards near the door, eight metres apart. A cupboard's icon shows from some way off
    /// and takes a click; once it has been searched, it shows faded, and only from close by. A click on one walks the
    /// hero there and opens its screen, with a tin in it and a button that takes all. The screen shows the room some eight
    /// metres up from where the hero stands, so that its far end is not seen from the cupboards.
    /// </summary>
    sealed class Storeroom : SlantRoom
    {
        const float Shows = 10;
        const float FadedShows = 5;
        const float Reach = 1.5f;

        static readonly Vector2[] Cupboards = [new(6, 8), new(14, 8)];

        readonly bool[] searched = new bool[Cupboards.Length];

        readonly bool[] taken = new bool[Cupboards.Length];

        int open = -1;

        int lastAt = -1;

        public Storeroom()
        {
            Hero = new(10, 3);
        }

        public int Emptied => taken.Count(each => each);

        /// <summary>When the last cupboard was emptied and its screen closed.</summary>
        public float? EmptiedAt { get; private set; }

        /// <summary>How often the hero came back up to a cupboard once both were emptied.</summary>
        public int Revisits { get; private set; }

        /// <summary>The hero has come into the far third of the room, which is not seen from the cupboards.</summary>
        public bool HasGoneOn => Hero.Y > Depth / 2 + 5;

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < Width - 0.5f && floor.Y < Depth - 0.5f;

        protected override bool Holds(Vector2 floor) =>
            IsFloor(floor) && Cupboards.All(cupboard => Vector2.Distance(floor, cupboard) > 0.6f);

        public override Sight Look()
        {
            if (open >= 0)
            {
                List<Widget> screen =
                [
                    Button("1", taken[open] ? "" : "Tinned beans", new(200, 400)),
                    Button("2", "", new(300, 400)),
                    Button("21", "", new(900, 400)),
                    Button("Btn_PickUpAll", "Take all", new(640, 150)),
                    Button("Btn_Close", "", new(1200, 650)),
                ];
                return Shown(Scenery.Room, "SearchView", screen, [], Standing(1) with { Floor = Hero });
            }
            var room = InRoom(Clock("10:00", "Day 3"));
            List<Thing> things = [.. room.Things];
            for (int each = 0; each < Cupboards.Length; each++)
            {
                float away = Vector2.Distance(Hero, Cupboards[each]);
                if (away < (searched[each] ? FadedShows : Shows))
                    things.Add(
                        new(
                            20 + each,
                            Kind.Container,
                            "Search",
                            Cupboards[each],
                            OnScreen(Cupboards[each]),
                            Clickable: !searched[each]
                        )
                    );
            }
            return room with { Things = things };
        }

        public override void Click(Vector2 point)
        {
            if (open >= 0)
            {
                if (Vector2.Distance(point, new(640, 150)) < 30)
                    taken[open] = true;
                else if (Vector2.Distance(point, new(1200, 650)) < 30)
                {
                    searched[open] = true;
                    if (Emptied == Cupboards.Length)
                        EmptiedAt ??= Seconds;
                    open = -1;
                }
                return;
            }
            for (int each = 0; each < Cupboards.Length; each++)
                if (!searched[each] && Vector2.Distance(point, OnScreen(Cupboards[each])) < 30)
                {
                    // The hero walks up to it by himself.
                    Hero = Cupboards[each] + Vector2.Normalize(Hero - Cupboards[each]) * 0.8f;
                    open = each;
                    return;
                }
            base.Click(point);
        }

        protected override void Stepped()
        {
            int at = Array.FindIndex(Cupboards, cupboard => Vector2.Distance(Hero, cupboard) < Reach);
            if (EmptiedAt != null && at >= 0 && at != lastAt)
                Revisits++;
            lastAt = at;
        }
    }
}
