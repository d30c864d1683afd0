using Duskhold.Newcomer;
using Kind = Duskhold.Newcomer.Kind;
using Thing = Duskhold.Newcomer.Thing;
using Widget = Duskhold.Newcomer.Widget;

namespace Duskhold.Game.Tests;

/// <summary>
/// Against a big one, the newcomer reads the boss's bar beside its own: it fights on while the fight is being won, steps
/// out of the blows it sees coming, and gets out while the boss has more left than it has.
/// </summary>
public sealed class NewcomerBossTests
{
    [Theory]
    // Hurt, against a boss with less left, whose blows come too quickly to step out of: a fight that the life bar
    // alone would call lost is won.
    [InlineData(0.4f, 0.45f, 0.8f, false, 0.15f, 9)]
    // Hurt, against a boss with more left: out of the door while there is life to go home with.
    [InlineData(0.45f, 0.9f, 0.8f, true, 0.15f, 9)]
    // A blow that is seen coming in time is stepped out of, every one.
    [InlineData(0.55f, 0.45f, 1.2f, false, 0.5f, 0)]
    // Too hurt for a fresh fight, with a boss that has turned after something else and has less left: it is finished.
    [InlineData(0.35f, 0.2f, 1.2f, false, 0.3f, 0, false)]
    public void ItFightsABigOneOnWhileItsBarShowsLessLeftThanHisAndStepsOutOfItsBlows(
        float life,
        float boss,
        float windUp,
        bool leaves,
        float least,
        int mostBlows,
        bool alert = true
    )
    {
        var park = new Park(life, boss, windUp, alert);

        new Newcomer.Newcomer(park, park, seed: 3, hero: 1).Play(() =>
            park.HasLeft || park.Life <= 0 || park.Boss <= 0 || park.Frames > 120_000
        );

        Assert.Equal(leaves, park.HasLeft);
        Assert.True(leaves || park.Boss <= 0, $"the boss was left at {park.Boss:0.00}");
        Assert.True(park.Life > least, $"the life bar was at {park.Life:0.00} at the end, after {park.Landed} blows");
        Assert.True(park.Landed <= mostBlows, $"{park.Landed} blows landed");
    }

    /// <summary>An open park with a boss that winds up for a blow every few seconds.</summary>
    /// <param name="alert">Whether the boss is after the hero, or has turned after something else and keeps its ground.</param>
    sealed class Park : Outing
    {
        const float Pace = 3;
        const float BossPace = 1.2f;
        const float Reach = 1.3f;
        const float BlowReach = 1.6f;
        const float Blow = 0.12f;
        const float Cut = 0.03f;
        const float Rest = 2.5f;

        readonly float windUp;
        readonly bool alert;
        Vector2 big = new(4, 2);
        float clock;

        public Park(float life, float boss, float windUp, bool alert)
        {
            (Life, Boss, this.windUp, this.alert) = (life, boss, windUp, alert);
        }

        public bool HasLeft { get; private set; }

        public float Boss { get; private set; }

        public int Landed { get; private set; }

        bool IsWindingUp => clock % Rest > Rest - windUp;

        protected override void Inside(List<Widget> widgets, List<Thing> things)
        {
            things.Add(Exit(OnScreen(ExitFloor)));
            // A fallen boss is gone, and its bar with it.
            if (Boss > 0)
            {
                widgets.Add(new("BossBar", "", new(640, 680), false) { Bar = Boss });
                things.Add(new(7, Kind.Enemy, "boss", big, OnScreen(big), true, Alert: alert, Striking: IsWindingUp));
            }
        }

        protected override void ClickInside(Vector2 point) =>
            HasLeft |= Vector2.Distance(point, OnScreen(ExitFloor)) < 30;

        public override void Press(Keys key)
        {
            if (key == Keys.Space && IsInside && Vector2.Distance(hero, big) < Reach)
                Boss = Math.Max(0, Boss - Cut);
        }

        public override void Pass(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                base.Pass(1);
                if (!IsInside || HasLeft || Boss <= 0)
                    continue;
                const float Step = 1 / 60f;
                bool wasWindingUp = IsWindingUp;
                clock += Step;
                if (walking != Vector2.Zero)
                    hero += Vector2.Normalize(walking) * Pace * Step;
                // It comes on between blows, and stands to swing.
                if (alert && !IsWindingUp && Vector2.Distance(hero, big) > 1)
                    big += Vector2.Normalize(hero - big) * BossPace * Step;
                if (wasWindingUp && !IsWindingUp && Vector2.Distance(hero, big) < BlowReach)
                {
                    Life = Math.Max(0, Life - Blow);
                    Landed++;
                }
            }
        }
    }
}
