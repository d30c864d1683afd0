using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Tile = Duskhold.Newcomer.Tile;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>The newcomer's limits: it knows nothing but its eyes, it is never quicker than a person, and its hand slips.</summary>
public sealed class NewcomerTests
{
    [Fact]
    public void TheNewcomerCanReachTheGameOnlyThroughItsEyesAndHands()
    {
        var references = typeof(Newcomer.Newcomer).Assembly.GetReferencedAssemblies().Select(name => name.Name!);

        Assert.All(references, name => Assert.StartsWith("System", name));
    }

    [Fact]
    public void AButtonIsClickedNoSoonerThanAPersonCouldAndNowAndThenTheClickMissesIt()
    {
        const float Shown = 2;
        const int Menus = 300;
        List<(float Delay, float Miss)> clicks = [];
        for (int seed = 0; seed < Menus; seed++)
        {
            var window = new Window(shownAt: Shown);
            new Newcomer.Newcomer(window, window, seed, hero: 1).Play(() => window.Clicks.Count > 0);
            var (at, point) = window.Clicks[0];
            clicks.Add((at - Shown, Vector2.Distance(point, Window.Button)));
        }

        Assert.All(clicks, click => Assert.InRange(click.Delay, 0.3f, 1));
        Assert.Contains(clicks, click => click.Miss > Window.HalfSize);
        Assert.True(clicks.Count(click => click.Miss <= Window.HalfSize) > Menus * 3 / 4, "most clicks land");
    }

    [Fact]
    public void WithThePlaceMapTheNewcomerWalksStraightToTheOnlyGapIntoTheFarRoom()
    {
        // Twenty-seven metres to the gap, at three metres a second; a newcomer who wanders takes minutes on some seeds.
        Assert.Empty(SeedsLeftBehind(() => new TwoRooms(), seconds: 30, needsMap: true));
    }

    [Fact]
    public void TheNewcomerLinesUpWithADoorwayWhoseFrameCatchesAHeroThatCutsTheCorner()
    {
        // A narrow room whose one doorway opens off its side: the way to the far room runs along the wall and bends
        // through the doorway. A hero who aims beyond the bend walks into the wall, slides up to the frame and sticks.
        var narrow = () =>
            new TwoRooms
            {
                Start = new(8.6f, 12),
                Left = 6.5f,
                Gap = (14.3f, 15.7f),
                Body = 0.4f,
                Pixels = 4,
            };
        Assert.Empty(SeedsLeftBehind(narrow, seconds: 40, needsMap: false));
    }

    /// <summary>The seeds, of ten, on which the newcomer is not yet well into the far room when the time is up.</summary>
    static List<string> SeedsLeftBehind(Func<TwoRooms> make, float seconds, bool needsMap)
    {
        List<string> slow = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            var room = make();
            new Newcomer.Newcomer(room, room, seed, hero: 1).Play(() =>
                room.Seconds > seconds || room.Hero.X > TwoRooms.Wall + 3
            );
            if ((needsMap && !room.HasShownMap) || room.Hero.X < TwoRooms.Wall + 3)
                slow.Add($"seed {seed}: map looked at {room.HasShownMap}, hero at {room.Hero}");
        }
        return slow;
    }

    [Fact]
    public void AtHomeTheNewcomerHeldUpOnTheWayToOneBuildingGoesOnToTheNext()
    {
        // Held up by a wall on the way to the locker, a newcomer that only crosses the places off where it stands
        // crosses them all off at once, and stands there for the night.
        const float Seconds = 90;
        List<string> stuck = [];
        for (int seed = 1; seed <= 6; seed++)
        {
            var home = new Yard();
            new Newcomer.Newcomer(home, home, seed, hero: 1).Play(() => home.Seconds > Seconds || home.HasSlept);
            if (!home.HasSlept)
                stuck.Add($"seed {seed}: hero at {home.Hero}");
        }

        Assert.Empty(stuck);
    }

    /// <summary>
    /// A yard at home, at night. The locker's and the radio's icons show from afar, though neither is wanted; a long
    /// wall stands between the hero and the locker. The bed's icon shows only from a few metres, beyond the radio, and
    /// takes a click from close by. The hero slides along the wall, and can go round either end of it.
    /// </summary>
    sealed class Yard : IEyes, IHands
    {
        const float Size = 30;
        const float WallX = 12;
        const float WallFrom = 4;
        const float WallTo = 16;
        const float Reach = 2.5f;
        const float BedSeen = 6;
        const float Speed = 3;
        const float PixelsPerMetre = 40;

        static readonly Vector2 Middle = new(640, 360);
        static readonly Vector2 Locker = new(16, 10);
        static readonly Vector2 Radio = new(6, 14);
        static readonly Vector2 Bed = new(5, 18);

        int frames;
        Keys[] held = [];

        public Vector2 Hero { get; private set; } = new(10, 10);

        public bool HasSlept { get; private set; }

        public float Seconds => frames / 60f;

        static bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f
            && floor.Y > 0.5f
            && floor.X < Size - 0.5f
            && floor.Y < Size - 0.5f
            && (MathF.Abs(floor.X - WallX) > 0.5f || floor.Y < WallFrom - 0.5f || floor.Y > WallTo + 0.5f);

        static Vector2 ToScreen(Vector2 way) => new Vector2(way.X - way.Y, way.X + way.Y) * (PixelsPerMetre / 1.4142f);

        static Vector2 ToFloor(Vector2 way) =>
            new Vector2(way.X + way.Y, way.Y - way.X) / 2 * (1.4142f / PixelsPerMetre);

        Vector2 OnScreen(Vector2 floor) => Middle + ToScreen(floor - Hero);

        bool IsByTheBed => Vector2.Distance(Hero, Bed) < Reach;

        public Sight Look()
        {
            List<Thing> things =
            [
                new(1, Kind.Building, "LockerView", Locker, OnScreen(Locker), false),
                new(2, Kind.Building, "RadioView", Radio, OnScreen(Radio), false),
            ];
            if (Vector2.Distance(Hero, Bed) < BedSeen)
                things.Add(new(3, Kind.Building, "ChooseBedView", Bed, OnScreen(Bed), IsByTheBed));
            return new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Home,
                View = null,
                Widgets = [new("Btn_Bag", "B", new(1229, 177), true)],
                Things = things,
                Hero = new(Hero, Middle, 1, false),
            };
        }

        public void Click(Vector2 point) => HasSlept |= IsByTheBed && Vector2.Distance(point, OnScreen(Bed)) < 30;

        public void Press(Keys key) { }

        public void Hold(params Keys[] keys) => held = keys;

        public void Pass(int count)
        {
            for (int frame = 0; frame < count; frame++, frames++)
            {
                var screen = StagedHome.Way(held);
                if (screen == Vector2.Zero)
                    continue;
                var step = Vector2.Normalize(ToFloor(screen)) * Speed / 60;
                if (IsFloor(Hero + step))
                    Hero += step;
                else if (IsFloor(Hero + step with { Y = 0 }))
                    Hero += step with { Y = 0 };
                else if (IsFloor(Hero + step with { X = 0 }))
                    Hero += step with { X = 0 };
            }
        }
    }

    [Fact]
    public void TheNewcomerGetsPastAPostThatTheMapDoesNotShow()
    {
        // The post stands in the mouth of the gap, where the map's way runs; whoever stands in the way looks the same
        // to the map. Walking into it and giving up one corner after another from there gets nowhere.
        const float Seconds = 150;
        List<string> slow = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            var room = new TwoRooms { Post = (new(8.5f, 28), 1), Pixels = 4 };
            new Newcomer.Newcomer(room, room, seed, hero: 1).Play(() =>
                room.Seconds > Seconds || room.Hero.X > TwoRooms.Wall + 3
            );
            if (room.Hero.X < TwoRooms.Wall + 3)
                slow.Add($"seed {seed}: hero at {room.Hero}");
        }

        Assert.Empty(slow);
    }

    /// <summary>
    /// Two rooms side by side, seen from above at a slant: a wall with one gap parts them, at its far end unless told
    /// otherwise. The hero walks by the keys, the place map opens with M, and two people stand about so that the way
    /// the floor lies on the screen can be learned.
    /// </summary>
    sealed class TwoRooms : IEyes, IHands
    {
        public const float Wall = 10;
        const float Width = 20;
        const float Depth = 30;

        /// <summary>Where the gap in the wall runs, along it.</summary>
        public (float From, float To) Gap { get; init; } = (27, Depth);

        /// <summary>
        /// How far from a wall, beyond what the map shows of it, the hero's body keeps him; where it holds him, he
        /// stops, as a door's frame catches him, rather than slide along.
        /// </summary>
        public float Body { get; init; }

        /// <summary>Pixels of the map to a metre of floor.</summary>
        public float Pixels { get; init; } = 2;

        /// <summary>Something round and solid that the map does not show, where it stands and how far it keeps the hero off.</summary>
        public (Vector2 At, float Radius)? Post { get; init; }

        const float Speed = 3;
        const float PixelsPerMetre = 40;

        static readonly Vector2 Middle = new(640, 360);

        int frames;
        Keys[] held = [];
        bool isMapOpen;

        public bool HasMap { get; init; } = true;

        public bool HasShownMap { get; private set; }

        public Vector2 Start
        {
            init => Hero = value;
        }

        public Vector2 Hero { get; private set; } = new(8, 2);

        public float Seconds => frames / 60f;

        /// <summary>Floor as the map draws it; for the hero's body, the walls are as much thicker as it is broad.</summary>
        /// <summary>Where the near room begins, across from the wall with the gap.</summary>
        public float Left { get; init; }

        bool IsFloor(Vector2 floor, float body = 0) =>
            floor.X > 0.5f + body + Left
            && floor.Y > 0.5f + body
            && floor.X < Width - 0.5f - body
            && floor.Y < Depth - 0.5f - body
            && (MathF.Abs(floor.X - Wall) > 0.5f + body || floor.Y > Gap.From + body && floor.Y < Gap.To - body);

        /// <summary>The camera looks along the room's diagonal.</summary>
        static Vector2 ToScreen(Vector2 way) => new Vector2(way.X - way.Y, way.X + way.Y) * (PixelsPerMetre / 1.4142f);

        static Vector2 ToFloor(Vector2 way) =>
            new Vector2(way.X + way.Y, way.Y - way.X) / 2 * (1.4142f / PixelsPerMetre);

        public Sight Look()
        {
            List<Widget> widgets = [new("Btn_Map", "M", new(1055, 475), !isMapOpen)];
            if (isMapOpen)
                widgets.Add(new("Btn_Close", "Esc", new(1120, 630), true));
            Thing[] people =
            [
                new(1, Kind.Person, "Bystander", new(4, 6), Middle + ToScreen(new Vector2(4, 6) - Hero), false),
                new(2, Kind.Person, "Bystander", new(7, 3), Middle + ToScreen(new Vector2(7, 3) - Hero), false),
            ];
            return new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Room,
                View = isMapOpen ? "PlayerInfoView" : null,
                Widgets = widgets,
                Things = people.Where(person => Vector2.Distance(person.Floor, Hero) < 12).ToList(),
                Hero = new(Hero, Middle, 1, false, Hero * Pixels),
                Plan = isMapOpen ? Plan() : null,
            };
        }

        /// <summary>By the frame of a doorway, a body that walks into the wall is caught there and does not slide along it.</summary>
        bool IsAtFrame(Vector2 floor)
        {
            const float Reach = 0.3f;
            return Body > 0
                && MathF.Abs(floor.X - Wall) < 0.5f + Body + 0.1f
                && MathF.Min(MathF.Abs(floor.Y - Gap.From), MathF.Abs(floor.Y - Gap.To)) < Body + Reach;
        }

        Plan Plan()
        {
            var (width, height) = ((int)(Width * Pixels), (int)(Depth * Pixels));
            var tiles = new Tile[width * height];
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                tiles[y * width + x] = IsFloor(new Vector2(x + 0.5f, y + 0.5f) / Pixels) ? Tile.Open : Tile.Block;
            return new(width, height, tiles, default);
        }

        public void Click(Vector2 point)
        {
            if (isMapOpen && Vector2.Distance(point, new(1120, 630)) < 30)
                isMapOpen = false;
        }

        public void Press(Keys key)
        {
            if (key == Keys.M && HasMap)
                HasShownMap = isMapOpen = true;
            else if (key == Keys.Escape)
                isMapOpen = false;
        }

        public void Hold(params Keys[] keys) => held = keys;

        public void Pass(int count)
        {
            for (int frame = 0; frame < count; frame++, frames++)
            {
                if (isMapOpen)
                    continue;
                var screen = StagedHome.Way(held);
                if (screen == Vector2.Zero)
                    continue;
                var step = Vector2.Normalize(ToFloor(screen)) * Speed / 60;
                if (Post is { } post && Vector2.Distance(Hero + step, post.At) < post.Radius)
                    continue;
                if (IsFloor(Hero + step, Body))
                    Hero += step;
                else if (IsAtFrame(Hero))
                    continue;
                else if (IsFloor(Hero + step with { Y = 0 }, Body))
                    Hero += step with { Y = 0 };
                else if (IsFloor(Hero + step with { X = 0 }, Body))
                    Hero += step with { X = 0 };
            }
        }
    }

    /// <summary>A start menu whose one entry appears at a moment, and which counts the clicks that it gets.</summary>
    sealed class Window(float shownAt) : IEyes, IHands
    {
        public static readonly Vector2 Button = new(300, 460);
        public const float HalfSize = 20;

        int frames;

        public List<(float Seconds, Vector2 Point)> Clicks { get; } = [];

        float Seconds => frames / 60f;

        public Sight Look() =>
            new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Menu,
                View = "StartView",
                Widgets = Seconds >= shownAt ? [new Widget("Btn_Start", "New game", Button, Clickable: true)] : [],
            };

        public void Click(Vector2 point) => Clicks.Add((Seconds, point));

        public void Press(Keys key) { }

        public void Hold(params Keys[] keys) { }

        public void Pass(int frames) => this.frames += frames;
    }
}
