namespace Duskhold.Tools;

/// <summary>How long the real program takes to show its menu.</summary>
static class StartBench
{
    public static IEnumerable<Reading> Measure() => [new("start", Timing.Median(3, Launch), "ms")];

    static double Launch()
    {
        using var game = new GameProcess();
        return Timing.Of(() =>
        {
            game.Start();
            game.AwaitMenu();
        });
    }
}
