using System.Diagnostics;
using Duskhold.Desktop.Rendering;
using Duskhold.Desktop.Windowing;

namespace Duskhold.Tools;

/// <summary>
/// Splits a door into the stretches that the build goes through, by what the game shows of itself after each frame, and
/// times each: the length that the game's own clock gives it, the time it took, how much of that the logic took, and
/// how long the collector held everything still. What is neither logic nor collection went to the window: drawing,
/// waiting for the bake, and resting until the next frame was due. The time that the main thread and the others ran
/// is counted as well, which other programs on the machine inflate much less than the times.
/// </summary>
sealed class DoorPhases(GameWindow window)
{
    readonly Stretch[] stretches =
    [
        new("leave"), // the old room is thrown away and the scene loaded afresh
        new("settle"), // the fresh scene is given its time to settle
        new("cells"), // the cells are built, then the characters and the furniture
        new("finish"), // the rest of the build: walkways, monsters, the effects' warm-up
        new("fade"), // the bar fills and the cover lifts
    ];
    bool isOn;
    int phase;
    int roomsLeft;
    long frameStarted;
    double cpuStarted,
        processStarted;

    public void Begin()
    {
        (isOn, phase, roomsLeft) = (true, 0, LevelBuilder.RoomsLeft);
        frameStarted = Stopwatch.GetTimestamp();
        (cpuStarted, processStarted) = (ThreadClock.Milliseconds(), ThreadClock.ProcessMilliseconds());
    }

    public void End() => isOn = false;

    /// <summary>Called after each logic frame. The frame counts to the stretch that it began in.</summary>
    public void AwaitFrame()
    {
        if (!isOn)
        {
            window.AwaitFrame();
            return;
        }
        long logicEnded = Stopwatch.GetTimestamp();
        var pauses = GC.GetTotalPauseDuration();
        window.AwaitFrame();
        long ended = Stopwatch.GetTimestamp();
        double cpu = ThreadClock.Milliseconds(),
            process = ThreadClock.ProcessMilliseconds();
        var stretch = stretches[phase];
        stretch.Cpu += cpu - cpuStarted;
        stretch.Workers += process - processStarted - (cpu - cpuStarted);
        (cpuStarted, processStarted) = (cpu, process);
        stretch.Frames++;
        stretch.Logic += Stopwatch.GetElapsedTime(frameStarted, logicEnded).TotalMilliseconds;
        stretch.Real += Stopwatch.GetElapsedTime(frameStarted, ended).TotalMilliseconds;
        stretch.Pauses += (GC.GetTotalPauseDuration() - pauses).TotalMilliseconds;
        phase = Math.Max(phase, Current());
        frameStarted = ended;
    }

    int Current()
    {
        var builder = LevelBuilder.instance;
        if (builder.buildFinished)
            return 4;
        if (builder.cellBuildFinished)
            return 3;
        if (LevelBuilder.RoomsLeft == roomsLeft)
            return 0;
        return builder.cellRoot is { Children.Count: > 0 } ? 2 : 1;
    }

    public IEnumerable<Reading> Readings()
    {
        yield return new("door.cpu", stretches.Sum(stretch => stretch.Cpu), "ms");
        yield return new("door.workers", stretches.Sum(stretch => stretch.Workers), "ms");
        foreach (var stretch in stretches)
        {
            string name = $"door.{stretch.Name}";
            yield return new(name, stretch.Real, "ms");
            yield return new($"{name}.prescribed", stretch.Frames * 1000.0 / Clock.FramesPerSecond, "ms");
            yield return new($"{name}.logic", stretch.Logic, "ms");
            yield return new($"{name}.pauses", stretch.Pauses, "ms");
            yield return new($"{name}.cpu", stretch.Cpu, "ms");
        }
    }

    sealed class Stretch(string name)
    {
        public string Name { get; } = name;
        public int Frames;
        public double Real,
            Logic,
            Pauses,
            Cpu,
            Workers;
    }
}
