using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>What a pass of a frame cost, on average over the frames measured.</summary>
/// <param name="Submit">Milliseconds on the main thread before the pass was handed over.</param>
/// <param name="Cpu">Of those, the milliseconds that the main thread ran, which other programs on the machine do not inflate.</param>
/// <param name="Wait">Milliseconds of waiting until the renderer had finished it.</param>
/// <param name="Workers">Milliseconds that the other threads ran meanwhile, on all cores together: the renderer's work.</param>
/// <param name="Pixels">Fragments that passed the depth and stencil tests.</param>
/// <param name="Bytes">What the main thread allocated.</param>
public readonly record struct PassCost(
    string Pass,
    double Submit,
    double Cpu,
    double Wait,
    double Workers,
    double Draws,
    double Programs,
    double Textures,
    double Triangles,
    double Pixels,
    double Bytes
);

/// <summary>
/// Tells where a frame's time goes. While it is on, every pass waits until the renderer has finished it, so that its
/// time is its own; each pass's draws, program switches, texture binds, triangles, pixels and garbage are counted with it.
/// </summary>
public sealed class FrameMeter
{
    readonly GL gl;
    readonly uint triangles;
    readonly uint pixels;
    readonly List<Tally> tallies = [];
    int current = -1;
    long started;
    double startedCpu;
    double startedProcess;
    long draws,
        programs,
        textures,
        bytes;

    internal FrameMeter(GL gl)
    {
        this.gl = gl;
        (triangles, pixels) = (gl.GenQuery(), gl.GenQuery());
    }

    public bool IsOn { get; set; }

    /// <summary>Ends the pass under way, if there is one, and begins the next.</summary>
    internal void Pass(string name)
    {
        if (!IsOn)
            return;
        End();
        current = 0;
        while (current < tallies.Count && tallies[current].Pass != name)
            current++;
        if (current == tallies.Count)
        {
            current = tallies.Count;
            tallies.Add(new(name));
        }
        (draws, programs, textures) = (GpuCounts.Draws, GpuCounts.Programs, GpuCounts.Textures);
        bytes = GC.GetAllocatedBytesForCurrentThread();
        gl.BeginQuery(QueryTarget.PrimitivesGenerated, triangles);
        gl.BeginQuery(QueryTarget.SamplesPassed, pixels);
        started = Stopwatch.GetTimestamp();
        (startedCpu, startedProcess) = (ThreadClock.Milliseconds(), ThreadClock.ProcessMilliseconds());
    }

    /// <summary>Ends the pass under way, which waits for the renderer.</summary>
    internal void End()
    {
        if (!IsOn || current < 0)
            return;
        var tally = tallies[current];
        var submitted = Stopwatch.GetElapsedTime(started);
        tally.Cpu += ThreadClock.Milliseconds() - startedCpu;
        tally.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        gl.EndQuery(QueryTarget.PrimitivesGenerated);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.Finish();
        tally.Workers += ThreadClock.ProcessMilliseconds() - startedProcess - (ThreadClock.Milliseconds() - startedCpu);
        tally.Submit += submitted.TotalMilliseconds;
        tally.Wait += (Stopwatch.GetElapsedTime(started) - submitted).TotalMilliseconds;
        tally.Draws += GpuCounts.Draws - draws;
        tally.Programs += GpuCounts.Programs - programs;
        tally.Textures += GpuCounts.Textures - textures;
        gl.GetQueryObject(triangles, QueryObjectParameterName.Result, out long made);
        gl.GetQueryObject(pixels, QueryObjectParameterName.Result, out long passed);
        (tally.Triangles, tally.Pixels) = (tally.Triangles + made, tally.Pixels + passed);
        tally.Frames++;
        current = -1;
    }

    /// <summary>The cost of each pass, in the order in which they first ran, and forgets them.</summary>
    public List<PassCost> Take()
    {
        var costs = tallies.ConvertAll(tally =>
        {
            double frames = Math.Max(1, tally.Frames);
            return new PassCost(
                tally.Pass,
                tally.Submit / frames,
                tally.Cpu / frames,
                tally.Wait / frames,
                tally.Workers / frames,
                tally.Draws / frames,
                tally.Programs / frames,
                tally.Textures / frames,
                tally.Triangles / frames,
                tally.Pixels / frames,
                tally.Bytes / frames
            );
        });
        tallies.Clear();
        return costs;
    }

    sealed class Tally(string pass)
    {
        public string Pass { get; } = pass;
        public double Submit,
            Cpu,
            Wait,
            Workers;
        public long Draws,
            Programs,
            Textures,
            Triangles,
            Pixels,
            Bytes,
            Frames;
    }
}

/// <summary>The time that the calling thread has run, as the system counts it.</summary>
static unsafe class ThreadClock
{
    const int ProcessCpuTime = 2;
    const int ThreadCpuTime = 3;

    static readonly delegate* unmanaged<int, long*, int> Read =
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "clock_gettime", out nint export)
            ? (delegate* unmanaged<int, long*, int>)export
            : null;

    /// <summary>Milliseconds since the thread began, or 0 where the system cannot tell.</summary>
    public static double Milliseconds() => Of(ThreadCpuTime);

    /// <summary>Milliseconds that all the process's threads have run.</summary>
    public static double ProcessMilliseconds() => Of(ProcessCpuTime);

    static double Of(int clock)
    {
        if (Read is null)
            return 0;
        long* seconds = stackalloc long[2];
        return Read(clock, seconds) == 0 ? seconds[0] * 1e3 + seconds[1] / 1e6 : 0;
    }
}
