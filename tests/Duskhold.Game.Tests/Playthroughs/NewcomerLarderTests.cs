using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>At home and hungry, the newcomer eats from the locker what its descriptions say is good and fits.</summary>
public sealed class NewcomerLarderTests
{
    const string Beans = "Canned beans|The date on the lid is only a suggestion.\nSatiety +25.";
    const string Meat = "Canned meat|Pink, salty and as good as the day it was sealed.\nSatiety +35.";
    const string Biscuits = "Biscuits|Stale, crumbling and very welcome.\nSatiety +12. Mood +1.";
    const string Barley = "Barley|Hard on the teeth raw.\nSatiety +3. May sicken.";
    const string Rotten = "Rotten food|It will make you ill.\nSatiety +4. Mood -12. May sicken.";
    const string Potato = "Baked potato|Soft inside, charred outside.\nSatiety +12. Keeps 4 days.";

    [Theory]
    // A bag crammed with bandages leaves no cell for the locker's food: some go into the locker first. A third tin
    // would spill over the top of the ring.
    [InlineData("07:00", 0.3f, 12, new[] { Beans + "|3" }, new[] { "Canned beans", "Canned beans" })]
    // Five pairs of bandages fill the bag past what it keeps: the tin taken out to eat is the smallest stack, and is
    // eaten, not put back.
    [InlineData("07:00", 0.3f, 5, new[] { Beans + "|3" }, new[] { "Canned beans", "Canned beans" }, 2)]
    // Seven stacks of four bandages: two whole stacks go into the locker, a bandage at a time, and then the tins fit.
    [InlineData("07:00", 0.3f, 7, new[] { Beans + "|3" }, new[] { "Canned beans", "Canned beans" }, 4)]
    // Raw barley may make him ill, so the one tin is eaten and the barley left.
    [InlineData("07:00", 0.3f, 0, new[] { Barley + "|9", Beans + "|1" }, new[] { "Canned beans" })]
    // Starving, he eats raw barley, but what has gone bad is left, however hungry he is.
    [InlineData("07:00", 0.05f, 0, new[] { Rotten + "|3", Barley + "|2" }, new[] { "Barley", "Barley" })]
    // Baked potatoes go bad in days and the tins never: the potatoes are eaten first, though the tins come first.
    [InlineData(
        "07:00",
        0.3f,
        0,
        new[] { Beans + "|3", Potato + "|2" },
        new[] { "Baked potato", "Baked potato", "Canned beans" }
    )]
    // Before bed a tin of meat would spill over the top of the ring; the biscuits fit.
    [InlineData("15:00", 0.75f, 0, new[] { Meat + "|2", Biscuits + "|2" }, new[] { "Biscuits" })]
    public void ItEatsWhatIsGoodForItAndFits(
        string time,
        float satiety,
        int bandages,
        string[] locker,
        string[] eaten,
        int bandagesAStack = 1
    )
    {
        var home = new Home(time, satiety, bandages, locker, bandagesAStack);

        new Newcomer.Newcomer(home, home, seed: 3, hero: 1).Play(() => home.HasClosedLocker || home.Frames > 60_000);

        Assert.True(home.HasClosedLocker, "the meal was over within 1000 s");
        Assert.Equal(eaten, home.Eaten);
    }

    /// <summary>A home with a locker and its screen: the locker's shelves on the left, the bag's twelve cells on the right.</summary>
    sealed class Home(string time, float satiety, int bandages, string[] locker, int bandagesAStack) : Staged
    {
        const int BagCells = 12;

        sealed record Stack(string Name, string About, int Count);

        readonly List<Stack> shelves = [.. locker.Select(Parse)];

        readonly List<Stack> bag =
        [
            .. Enumerable
                .Range(0, bandages)
                .Select(_ => new Stack("Bandage", "For treating cuts and bites.", bandagesAStack)),
        ];

        (bool InBag, int Index)? selected;

        bool isOpen;

        float fill = satiety;

        public bool HasClosedLocker { get; private set; }

        public List<string> Eaten { get; } = [];

        static Stack Parse(string row) =>
            row.Split('|') is [var name, var about, var count]
                ? new(name, about, int.Parse(count))
                : throw new FormatException(row);

        static Vector2 ShelfAt(int index) => new(191 + index % 4 * 84, 496 - index / 4 * 84);

        static Vector2 BagAt(int index) => new(833 + index % 4 * 84, 496 - index / 4 * 84);

        Stack? Selected =>
            selected switch
            {
                (true, var at) when at < bag.Count => bag[at],
                (false, var at) when at < shelves.Count => shelves[at],
                _ => null,
            };

        public override Sight Look()
        {
            var widgets = Corner("Day 3", time);
            List<Thing> things = [];
            if (isOpen)
            {
                widgets.AddRange([
                    Button("Btn_Close", "Esc", new(1120, 630)),
                    Button("Tab_Food", "", new(268, 566)),
                    Button("Btn_PutinQuickly", "Store supplies Space", new(319, 112)),
                    new("Txt_Bag", "Backpack", new(960, 560), false),
                    .. shelves.Select(
                        (stack, at) =>
                            Button($"{at}", $"{stack.Count}", ShelfAt(at)) with
                            {
                                Picked = selected == (false, at),
                            }
                    ),
                    .. Enumerable
                        .Range(0, BagCells)
                        .Select(at =>
                            Button($"{at}", at < bag.Count ? $"{bag[at].Count}" : "", BagAt(at)) with
                            {
                                Picked = selected == (true, at),
                            }
                        ),
                ]);
                if (Selected is { } stack)
                    widgets.AddRange([
                        new("Txt_ItemName", stack.Name, new(640, 600), false),
                        new("Txt_ItemInfo", stack.About, new(640, 500), false),
                    ]);
                if (selected is (true, _) && Selected is { } food && food.About.Contains("Satiety"))
                    widgets.Add(Button("Btn_Use", "Eat", new(640, 124)));
            }
            else
                things.Add(new(1, Kind.Building, "LockerView", new(2, 0), new(700, 360), Clickable: true));
            return Shown(
                Scenery.Home,
                isOpen ? "LockerView" : null,
                widgets,
                things,
                Standing(1, ("Bellyfull", fill), ("Energy", 1), ("Health", 1))
            );
        }

        public override void Click(Vector2 point)
        {
            var hit = Hit(point);
            if (!isOpen)
            {
                isOpen = Vector2.Distance(point, new(700, 360)) < 30;
                return;
            }
            switch (hit?.Name)
            {
                case "Btn_Close":
                    (isOpen, HasClosedLocker, selected) = (false, true, null);
                    break;
                case "Btn_Use" when Selected is { } food:
                    Eaten.Add(food.Name);
                    fill = Math.Min(1, fill + int.Parse(food.About.Split("Satiety +")[1].Split('.')[0]) / 100f);
                    Take(bag, selected!.Value.Index);
                    break;
                case { } name when name.All(char.IsAsciiDigit):
                    var spot = (hit!.Centre.X > 640, int.Parse(name));
                    if (selected == spot)
                        Move(spot);
                    else
                        selected = spot;
                    break;
            }
        }

        /// <summary>A click on the picked stack moves one of it across, if the other side has room for it.</summary>
        void Move((bool InBag, int Index) spot)
        {
            var (from, to) = spot.InBag ? (bag, shelves) : (shelves, bag);
            if (spot.Index >= from.Count)
                return;
            var stack = from[spot.Index];
            int same = to.FindIndex(each => each.Name == stack.Name);
            if (same >= 0)
                to[same] = to[same] with { Count = to[same].Count + 1 };
            else if (to == bag && bag.Count >= BagCells)
                return;
            else
                to.Add(stack with { Count = 1 });
            Take(from, spot.Index);
        }

        static void Take(List<Stack> stacks, int index)
        {
            if (stacks[index].Count > 1)
                stacks[index] = stacks[index] with { Count = stacks[index].Count - 1 };
            else
                stacks.RemoveAt(index);
        }
    }
}
