using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Rendering;

/// <summary>What a pass of a frame cost, on average over the frames measured.</summary>
/// <param name="Submit">Milliseconds on the main thread before the pass was handed over.</param>
/// <param name="Wait">Milliseconds of waiting until the renderer had finished it.</param>
/// <param name="Pixels">Fragments that passed the depth and stencil tests.</param>
/// <param name="Bytes">What the main thread allocated.</param>
public readonly record struct PassCost(
    string Pass,
    double Submit,
    double Wait,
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
    }

    /// <summary>Ends the pass under way, which waits for the renderer.</summary>
    internal void End()
    {
        if (!IsOn || current < 0)
            return;
        var tally = tallies[current];
        var submitted = Stopwatch.GetElapsedTime(started);
        tally.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        gl.EndQuery(QueryTarget.PrimitivesGenerated);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.Finish();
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
                tally.Wait / frames,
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
            Wait;
        public long Draws,
            Programs,
            Textures,
            Triangles,
            Pixels,
            Bytes,
            Frames;
    }
}
