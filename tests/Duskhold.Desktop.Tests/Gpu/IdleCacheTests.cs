/*
 * Drives IdleCache frame by frame, asking for entries and then calling EndFrame, to see what it
 * lets go of and when. One test lets the cache dispose of its entries, and Made keeps the shared
 * set alive up to date as they come and go. The other passes a release callback that stacks the
 * old entries for the factory to use again.
 */
using Duskhold.Desktop.Gpu;

namespace Duskhold.Desktop.Tests;

public sealed class IdleCacheTests : IDisposable
{
    readonly Run run = new();
    readonly HashSet<string> alive = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(30)]
    public void WhatAnEarlierSceneMadeGoesHoweverBrieflyEachSceneIsShown(int framesInEachScene)
    {
        var cache = new IdleCache<string, Made>(name => new(name, alive), sweepsAfterScene: true);
        string[] scenes = ["Ward", "Hall", "Yard", "Roof", "Cellar"];
        foreach (var scene in scenes)
        {
            Stage.LoadScene(scene);
            for (int frame = 0; frame < framesInEachScene; frame++)
            {
                run.Step();
                _ = cache[scene];
                _ = cache["Shared"];
                cache.EndFrame();
            }
        }
        Assert.Contains("Cellar", alive);
        Assert.Contains("Shared", alive);
        // Roof, the scene just before the last, is left out because the test accepts it either
        // way; Ward, Hall and Yard must be gone.
        Assert.Empty(alive.Intersect(scenes[..^2]));
    }

    /// <summary>
    /// A clock's line changes at a steady pace, and each line let go of is kept aside to show the next. However the
    /// minutes fall against the frames, and however many frames came before, new lines are made only at first.
    /// </summary>
    [Theory]
    [InlineData(0, 106)]
    [InlineData(437, 106)]
    [InlineData(0, 59)]
    [InlineData(211, 250)]
    [InlineData(0, 599)]
    [InlineData(5, 1000)]
    public void ALineThatChangesAtASteadyPaceStopsMakingNewOnesOnceTheFirstAreLetGo(int framesBefore, int pace)
    {
        var spares = new Stack<int[]>();
        int made = 0;
        var cache = new IdleCache<int, int[]>(
            _ =>
            {
                // Only an empty stack leads to a new array, so made counts how many entries had to
                // exist at once.
                if (spares.TryPop(out var spare))
                    return spare;
                made++;
                return new int[1];
            },
            release: spares.Push
        );
        for (int frame = 0; frame < framesBefore; frame++)
        {
            // The key -1 never comes back in the loop below, whose keys start at 0, so this entry
            // falls idle and becomes a spare.
            _ = cache[-1];
            cache.EndFrame();
        }
        int madeAtFirst = 0;
        for (int frame = 0; frame < 20_000; frame++)
        {
            _ = cache[frame / pace];
            cache.EndFrame();
            if (frame == 2000)
                madeAtFirst = made;
        }
        Assert.Equal(madeAtFirst, made);
        // At a pace of 106, 19 lines have been shown by frame 2000, yet only 5 to 7 arrays may
        // have been made; at 1000 the range is 0 to 2.
        Assert.InRange(made, 600 / pace, 600 / pace + 2);
    }

    sealed class Made : IDisposable
    {
        readonly string name;
        readonly HashSet<string> alive;

        public Made(string name, HashSet<string> alive)
        {
            (this.name, this.alive) = (name, alive);
            alive.Add(name);
        }

        public void Dispose() => alive.Remove(name);
    }
}
