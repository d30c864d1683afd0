using Duskhold.Newcomer;
using Plan = Duskhold.Newcomer.Plan;
using Thing = Duskhold.Newcomer.Thing;
using Tile = Duskhold.Newcomer.Tile;
using Widget = Duskhold.Newcomer.Widget;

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
    /// Home for a moment, and then, once the newcomer sets out, a room late in the afternoon, seen from above at a slant.
    /// A wall parts it from the yard, with two doorways in it: a near one, which a dresser that the map does not show
    /// fills, and a far one at the end of the wall. The way out of the place is at the yard's far side. Two people
    /// stand about so that the way the floor lies on the screen can be learned; the place map opens with M.
    /// </summary>
    sealed class Place : IEyes, IHands
    {
        const float Wall = 10;
        const float Width = 20;
        const float Depth = 30;
        const float ExitX = 19;
        const float Speed = 3;
        const float PixelsPerMetre = 40;
        const float Pixels = 4;

        static readonly (float From, float To) NearGap = (6, 8);
        static readonly (float From, float To) FarGap = (27, Depth);
        static readonly Vector2 Dresser = new(Wall, 7);
        static readonly Vector2 Middle = new(640, 360);

        int frames;
        Keys[] held = [];
        bool isMapOpen;
        bool isOut;

        public bool HasSetOut { get; private set; }

        /// <summary>He has come to the way out of the place.</summary>
        public bool IsOut => isOut;

        public Vector2 Hero { get; private set; } = new(6, 10);

        public float Seconds => frames / 60f;

        static bool IsFloor(Vector2 floor) =>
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

        static Vector2 ToScreen(Vector2 way) => new Vector2(way.X - way.Y, way.X + way.Y) * (PixelsPerMetre / 1.4142f);

        static Vector2 ToFloor(Vector2 way) =>
            new Vector2(way.X + way.Y, way.Y - way.X) / 2 * (1.4142f / PixelsPerMetre);

        public Sight Look()
        {
            if (!HasSetOut)
                return StagedHome.Seen(
                    Seconds,
                    null,
                    [
                        StagedHome.Label("Txt_Time", "09:00", new(1110, 680)),
                        StagedHome.Label("Txt_SurvivalDays", "Day 4", new(1110, 645)),
                        StagedHome.Button("Btn_Door", "", new(1200, 80)),
                    ],
                    [],
                    fed: 0.95f
                );
            List<Widget> widgets =
            [
                StagedHome.Label("Txt_Time", "17:10", new(1110, 680)),
                StagedHome.Label("Txt_SurvivalDays", "Day 4", new(1110, 645)),
                new("Btn_Map", "M", new(1055, 475), !isMapOpen),
            ];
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

        /// <summary>The walls in grey and the way out in blue; the dresser is not drawn.</summary>
        static Plan Plan()
        {
            var (width, height) = ((int)(Width * Pixels), (int)(Depth * Pixels));
            var tiles = new Tile[width * height];
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                var floor = new Vector2(x + 0.5f, y + 0.5f) / Pixels;
                tiles[y * width + x] =
                    floor.X > ExitX && floor.Y > 14 && floor.Y < 16 ? Tile.Exit
                    : IsFloor(floor) ? Tile.Open
                    : Tile.Block;
            }
            return new(width, height, tiles, default);
        }

        public void Click(Vector2 point)
        {
            if (!HasSetOut && Vector2.Distance(point, new(1200, 80)) < 30)
                HasSetOut = true;
            else if (isMapOpen && Vector2.Distance(point, new(1120, 630)) < 30)
                isMapOpen = false;
        }

        public void Press(Keys key)
        {
            if (key == Keys.M && HasSetOut)
                isMapOpen = true;
            else if (key == Keys.Escape)
                isMapOpen = false;
        }

        public void Hold(params Keys[] keys) => held = keys;

        public void Pass(int count)
        {
            for (int frame = 0; frame < count; frame++, frames++)
            {
                if (isMapOpen || !HasSetOut)
                    continue;
                var screen = StagedHome.Way(held);
                if (screen == Vector2.Zero)
                    continue;
                var step = Vector2.Normalize(ToFloor(screen)) * Speed / 60;
                foreach (var tried in new[] { step, step with { Y = 0 }, step with { X = 0 } })
                    if (IsFloor(Hero + tried) && !IsInDresser(Hero + tried))
                    {
                        Hero += tried;
                        break;
                    }
                isOut |= Hero.X > ExitX - 1.5f && Hero.Y > 13 && Hero.Y < 17;
            }
        }
    }
}
