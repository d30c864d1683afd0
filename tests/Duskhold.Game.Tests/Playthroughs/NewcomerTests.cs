using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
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
            clicks.Add((at - Shown, Vector2.Distance(point, Window.Entry)));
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
    public void WithNoMapOnTheHudTheNewcomerLearnsWhereItIsFromThePlaceMapAndWalksToTheGap()
    {
        // The HUD shows no map of the room, so only the open place map says where the hero stands: a few looks at it
        // from different spots lay it on the floor.
        Assert.Empty(SeedsLeftBehind(() => new TwoRooms { HasMinimap = false }, seconds: 60, needsMap: true));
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
    sealed class Yard : SlantRoom
    {
        const float Size = 30;
        const float WallX = 12;
        const float WallFrom = 4;
        const float WallTo = 16;
        const float Reach = 2.5f;
        const float BedSeen = 6;

        static readonly Vector2 Locker = new(16, 10);
        static readonly Vector2 Radio = new(6, 14);
        static readonly Vector2 Bed = new(5, 18);

        public Yard()
        {
            Hero = new(10, 10);
        }

        public bool HasSlept { get; private set; }

        protected override bool HasMap => false;

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f
            && floor.Y > 0.5f
            && floor.X < Size - 0.5f
            && floor.Y < Size - 0.5f
            && (MathF.Abs(floor.X - WallX) > 0.5f || floor.Y < WallFrom - 0.5f || floor.Y > WallTo + 0.5f);

        bool IsByTheBed => Vector2.Distance(Hero, Bed) < Reach;

        public override Sight Look()
        {
            List<Thing> things =
            [
                new(1, Kind.Building, "LockerView", Locker, OnScreen(Locker), false),
                new(2, Kind.Building, "RadioView", Radio, OnScreen(Radio), false),
            ];
            if (Vector2.Distance(Hero, Bed) < BedSeen)
                things.Add(new(3, Kind.Building, "ChooseBedView", Bed, OnScreen(Bed), IsByTheBed));
            return Shown(
                Scenery.Home,
                null,
                [new("Btn_Bag", "B", new(1229, 177), true)],
                things,
                new(Hero, Middle, 1, false)
            );
        }

        public override void Click(Vector2 point) =>
            HasSlept |= IsByTheBed && Vector2.Distance(point, OnScreen(Bed)) < 30;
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

    [Fact]
    public void AnAnswerIsChosenOnlyOnceEveryAnswerOfferedHasBeenRead()
    {
        // The answers come up one after another; the one that says what was brought is the last.
        List<string> hasty = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            var talk = new Answers();
            new Newcomer.Newcomer(talk, talk, seed, hero: 1).Play(() => talk.Chosen != null || talk.Seconds > 10);
            if (talk.Chosen is not { } chosen || chosen.Seconds < Answers.LastShown + Newcomer.Newcomer.Reaction)
                hasty.Add($"seed {seed}: {talk.Chosen}");
        }

        Assert.Empty(hasty);
    }

    /// <summary>A line with four answers under it, which come up a third of a second apart; it notes the first click on one.</summary>
    sealed class Answers : Staged
    {
        public const float LastShown = 1;

        static readonly string[] Offered =
        [
            "I thought we might have a chat.",
            "I'd like to trade.",
            "I won't keep you.",
            "About the things for the car…",
        ];

        public (float Seconds, string Text)? Chosen { get; private set; }

        IEnumerable<Widget> Up() =>
            Offered
                .Select((text, at) => Button($"Img_Option{at + 1}", $"{text} {at + 1}", new(640, 300 - at * 60)))
                .Where((_, at) => Seconds >= at * LastShown / (Offered.Length - 1));

        public override Sight Look() =>
            Shown(
                Scenery.Room,
                "DialogView",
                [
                    Label(
                        "Txt_Context",
                        "You do understand that the time of a man like me is precious?",
                        new(640, 600)
                    ),
                    .. Up(),
                ],
                [],
                Standing(1)
            );

        public override void Click(Vector2 point) =>
            Chosen ??= Up().FirstOrDefault(option => Vector2.Distance(option.Centre, point) < 30) is { } hit
                ? (Seconds, hit.Text)
                : null;
    }

    [Fact]
    public void AHeroThatTheStoryTurnsBackIsNotWalkedBackInByKeysHeldFromBeforeTheScene()
    {
        // The far half of the room is barred for now: each step over the line brings up a scene that walks the hero a
        // pace back. The walking keys still held when it ends would take him straight over the line again, before
        // anybody could see the room come back, and so on for as long as the keys stay down.
        var room = new BarredHalf();

        new Newcomer.Newcomer(room, room, seed: 4, hero: 1).Play(() => room.Seconds > 60);

        Assert.True(room.TurnedBack > 0, "the hero never came to the line");
        Assert.Equal(0, room.WalkedOnUnbidden);
    }

    [Fact]
    public void OneWhoSaidToFollowHimButWaitsWhereHeIsIsLeftAndTheWayOutFoundAlone()
    {
        // He asked to be followed, and then waits crouched where he is for the hero to go first. Kept at his side, the
        // hero never gets far enough from him to see the way out at the room's far end.
        List<string> kept = [];
        for (int seed = 1; seed <= 5; seed++)
        {
            var room = new WaitingGuide();
            new Newcomer.Newcomer(room, room, seed, hero: 1).Play(() => room.HasLeft || room.Seconds > 150);
            if (!room.HasLeft)
                kept.Add($"seed {seed}: hero at {room.Hero}");
        }

        Assert.Empty(kept);
    }

    /// <summary>
    /// An open room, one of whose two bystanders, next to the hero, says to follow him and then does not move. The way
    /// out is at the far end, and is seen only from close by.
    /// </summary>
    sealed class WaitingGuide : SlantRoom
    {
        static readonly Vector2 ExitAt = new(15, 27);

        /// <summary>Where the bystander who asks to be followed stands.</summary>
        static readonly Vector2 Guide = new(7, 3);

        const float Sight = 8;

        bool isTold;

        public WaitingGuide()
        {
            Hero = new(8, 4);
        }

        public bool HasLeft { get; private set; }

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < Width - 0.5f && floor.Y < Depth - 0.5f;

        protected override bool IsWalking => isTold;

        public override Sight Look()
        {
            if (!isTold)
                return Shown(
                    Scenery.Room,
                    "DialogView",
                    [Label("Txt_Context", "Quick. Follow me!", new(640, 600)), Label("Panel_Click", "", Middle)],
                    [],
                    Standing(1)
                );
            // The other bystander has gone.
            var room = InRoom([]);
            List<Thing> things = [.. room.Things.Where(thing => thing.Floor == Guide)];
            if (Vector2.Distance(Hero, ExitAt) < Sight)
                things.Add(new(9, Kind.Door, "Exit", ExitAt, OnScreen(ExitAt), Clickable: true));
            return room with { Things = things };
        }

        public override void Click(Vector2 point)
        {
            if (!isTold)
            {
                isTold = true;
                return;
            }
            HasLeft |= Vector2.Distance(Hero, ExitAt) < Sight && Vector2.Distance(point, OnScreen(ExitAt)) < 30;
            base.Click(point);
        }
    }

    /// <summary>
    /// An open room whose far half the story will not let the hero into yet. Stepping over the line brings up the cover
    /// of a scene for a second, in which the hero is walked a pace back; the keys that were down stay down through it,
    /// as the game's do, and walk him on once it is over.
    /// </summary>
    sealed class BarredHalf : SlantRoom
    {
        const float Line = 12;
        const int SceneFrames = 60;

        int scene;

        /// <summary>The keys that are down were put down before the last scene.</summary>
        bool isHeldFromBefore;

        public BarredHalf()
        {
            Hero = new(8, 4);
        }

        public int TurnedBack { get; private set; }

        /// <summary>Times that the hero went over the line again with none but the keys held from before the scene.</summary>
        public int WalkedOnUnbidden { get; private set; }

        protected override bool IsFloor(Vector2 floor) =>
            floor.X > 0.5f && floor.Y > 0.5f && floor.X < Width - 0.5f && floor.Y < Depth - 0.5f;

        protected override bool IsWalking => scene == 0;

        public override Sight Look() => scene > 0 ? Waiting(Seconds) : InRoom([]);

        public override void Hold(params Keys[] keys)
        {
            isHeldFromBefore = false;
            base.Hold(keys);
        }

        public override void Pass(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                base.Pass(1);
                if (scene > 0)
                {
                    scene--;
                    Hero -= new Vector2(0, 1f / SceneFrames);
                    continue;
                }
                if (Hero.Y < Line)
                    continue;
                (scene, TurnedBack) = (SceneFrames, TurnedBack + 1);
                if (isHeldFromBefore)
                    WalkedOnUnbidden++;
                isHeldFromBefore = true;
            }
        }
    }

    /// <summary>
    /// Two rooms side by side: a wall with one gap parts them, at its far end unless told otherwise.
    /// </summary>
    sealed class TwoRooms : SlantRoom
    {
        public const float Wall = 10;

        public TwoRooms()
        {
            Hero = new(8, 2);
        }

        /// <summary>Where the gap in the wall runs, along it.</summary>
        public (float From, float To) Gap { get; init; } = (27, Depth);

        /// <summary>
        /// How far from a wall, beyond what the map shows of it, the hero's body keeps him; where it holds him, he
        /// stops, as a door's frame catches him, rather than slide along.
        /// </summary>
        public float Body { get; init; }

        /// <summary>Something round and solid that the map does not show, where it stands and how far it keeps the hero off.</summary>
        public (Vector2 At, float Radius)? Post { get; init; }

        public Vector2 Start
        {
            init => Hero = value;
        }

        /// <summary>Where the near room begins, across from the wall with the gap.</summary>
        public float Left { get; init; }

        protected override bool IsFloor(Vector2 floor) => IsFloor(floor, 0);

        /// <summary>Floor as the map draws it; for the hero's body, the walls are as much thicker as it is broad.</summary>
        bool IsFloor(Vector2 floor, float body) =>
            floor.X > 0.5f + body + Left
            && floor.Y > 0.5f + body
            && floor.X < Width - 0.5f - body
            && floor.Y < Depth - 0.5f - body
            && (MathF.Abs(floor.X - Wall) > 0.5f + body || floor.Y > Gap.From + body && floor.Y < Gap.To - body);

        protected override bool Holds(Vector2 floor) => IsFloor(floor, Body);

        protected override bool Stops(Vector2 step) =>
            Post is { } post && Vector2.Distance(Hero + step, post.At) < post.Radius
            || !Holds(Hero + step) && IsAtFrame(Hero);

        public override Sight Look() => InRoom([]);

        /// <summary>By the frame of a doorway, a body that walks into the wall is caught there and does not slide along it.</summary>
        bool IsAtFrame(Vector2 floor)
        {
            const float Reach = 0.3f;
            return Body > 0
                && MathF.Abs(floor.X - Wall) < 0.5f + Body + 0.1f
                && MathF.Min(MathF.Abs(floor.Y - Gap.From), MathF.Abs(floor.Y - Gap.To)) < Body + Reach;
        }
    }

    /// <summary>A start menu whose one entry appears at a moment, and which counts the clicks that it gets.</summary>
    sealed class Window(float shownAt) : Staged
    {
        public static readonly Vector2 Entry = new(300, 460);
        public const float HalfSize = 20;

        public List<(float Seconds, Vector2 Point)> Clicks { get; } = [];

        public override Sight Look() =>
            new()
            {
                Seconds = Seconds,
                Scenery = Scenery.Menu,
                View = "StartView",
                Widgets = Seconds >= shownAt ? [Button("Btn_Start", "New game", Entry)] : [],
            };

        public override void Click(Vector2 point) => Clicks.Add((Seconds, point));
    }
}
