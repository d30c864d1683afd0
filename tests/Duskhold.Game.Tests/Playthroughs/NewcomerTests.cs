using Duskhold.Newcomer;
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
