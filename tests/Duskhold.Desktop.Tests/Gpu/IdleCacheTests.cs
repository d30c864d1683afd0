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
        Assert.Empty(alive.Intersect(scenes[..^2]));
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
