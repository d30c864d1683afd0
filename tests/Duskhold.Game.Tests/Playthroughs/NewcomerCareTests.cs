using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>A health ring short of full sends the newcomer to his page before he sets out, and a fresh bite is seen to.</summary>
public sealed class NewcomerCareTests
{
    [Fact]
    public void ABiteThatLeavesTheHealthRingNearlyFullIsTreatedBeforeHeSetsOut()
    {
        // A bite costs one bandage now, and festers into what wants antibiotics within two days; the ring shows only
        // the few points that it has taken so far. The page draws its ailments a moment after it opens, and a click
        // may slip.
        List<string> untreated = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            var home = new Morning(health: 0.92f);
            new Newcomer.Newcomer(home, home, seed, hero: 1).Play(() => home.HasSetOut || home.Frames > 36_000);
            if (!home.HasSetOut || home.Treated is not ["Bite"])
                untreated.Add($"seed {seed}: set out {home.HasSetOut}, treated [{string.Join(", ", home.Treated)}]");
        }

        Assert.Empty(untreated);
    }

    /// <summary>
    /// Home of a morning, with nothing to do but set out: the hero's portrait opens his page, on which a bite is listed;
    /// its icon opens the treatment popup, whose Treat uses the bandage at home.
    /// </summary>
    sealed class Morning(float health) : Staged
    {
        const float DrawnAfter = 0.6f;

        static readonly Vector2 Portrait = new(69, 653),
            Ailment = new(700, 300),
            TreatButton = new(760, 200),
            Door = new(1200, 80);

        enum Screen
        {
            Home,
            Page,
            Popup,
        }

        Screen screen;

        float pageOpenedAt;

        public bool HasSetOut { get; private set; }

        public List<string> Treated { get; } = [];

        public override Sight Look()
        {
            List<Widget> widgets =
            [
                Label("Txt_Time", "06:00", new(1110, 680)),
                Label("Txt_SurvivalDays", "Day 2", new(1110, 645)),
                Button("Btn_Door", "", Door),
                Button("Item_PlayerHead", "I", Portrait),
            ];
            string? view = null;
            if (screen != Screen.Home)
            {
                view = "PlayerInfoView";
                widgets.Add(Button("Btn_Close", "Esc", new(1120, 630)));
                if (Treated.Count == 0 && Seconds - pageOpenedAt > DrawnAfter)
                    widgets.Add(Button("Item_Disease", "", Ailment));
            }
            if (screen == Screen.Popup)
                widgets.AddRange([
                    Label("Panel_Treat", "Bite Clean it and cover it. Bandage 1/1", new(760, 260)),
                    Button("Btn_Treat", "Treat Enter", TreatButton),
                ]);
            var sight = Seen(Seconds, view, widgets, [], fed: 0.95f);
            return sight with
            {
                Hero = sight.Hero! with
                {
                    Gauges = new Dictionary<string, float>(sight.Hero.Gauges)
                    {
                        ["Health"] = Treated.Count > 0 ? 1 : health,
                    },
                },
            };
        }

        public override void Click(Vector2 point)
        {
            bool On(Vector2 at) => Vector2.Distance(point, at) < 30;
            switch (screen)
            {
                case Screen.Home when On(Portrait):
                    (screen, pageOpenedAt) = (Screen.Page, Seconds);
                    break;
                case Screen.Home when On(Door):
                    HasSetOut = true;
                    break;
                case Screen.Page when On(Ailment) && Treated.Count == 0 && Seconds - pageOpenedAt > DrawnAfter:
                    screen = Screen.Popup;
                    break;
                case Screen.Popup when On(TreatButton):
                    Treated.Add("Bite");
                    screen = Screen.Page;
                    break;
                case Screen.Page or Screen.Popup when On(new(1120, 630)):
                    screen = Screen.Home;
                    break;
            }
        }

        public override void Press(Keys key)
        {
            if (key == Keys.Escape)
                screen = screen == Screen.Popup ? Screen.Page : Screen.Home;
            if (key == Keys.Enter && screen == Screen.Popup)
                Click(TreatButton);
        }
    }
}
