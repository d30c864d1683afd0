/*
 * Plays one frame of the current run by calling input, scene loads, hooks, routines and the
 * engine's frame systems in a fixed sequence. The system types are found once, as delegates to
 * Run.State; each new loop calls them to get its own run's objects, so the run must be entered
 * before its loop is made.
 */
namespace Duskhold.Engine.Runs;

/// <summary>The order of one frame.</summary>
sealed class FrameLoop
{
    static readonly Func<IFrameSystem>[] SystemsOfRun =
    [
        .. Discovery
            .TypesOf<IFrameSystem>([typeof(FrameLoop).Assembly])
            .Select(type =>
                typeof(Run).GetMethod(nameof(Run.State))!.MakeGenericMethod(type).CreateDelegate<Func<IFrameSystem>>()
            ),
    ];

    readonly IFrameSystem[] systems = [.. SystemsOfRun.Select(system => system())];
    readonly HookRunner hooks = Run.State<HookRunner>();
    readonly Scheduler routines = Run.State<Scheduler>();

    public void PlayFrame()
    {
        Clock.BeginFrame();
        Controls.Sample();
        Stage.AdvanceLoads();
        Advance(FramePhase.Pointer);

        hooks.RunStarts();
        while (Clock.TakeFixedStep())
        {
            hooks.RunFixedStep();
            Advance(FramePhase.Physics);
            routines.ResumeAfterFixedStep();
        }

        // RunPass passes over components that have not started, so whatever was enabled since the
        // last starts would otherwise miss this frame's hook.
        hooks.RunStarts();
        hooks.RunFrame();
        Advance(FramePhase.Navigation);
        routines.ResumeDue();
        Advance(FramePhase.Tweens);
        Advance(FramePhase.Animation);

        hooks.RunStarts();
        hooks.RunLateFrame();
        Advance(FramePhase.End);
        Stage.RemoveDestroyed();
    }

    void Advance(FramePhase phase)
    {
        foreach (var system in systems)
        {
            if (system.Phase != phase)
                continue;
            // The try is inside the loop, so a contained fault costs one system its turn and the
            // others still advance.
            try
            {
                system.Advance();
            }
            catch (Exception error) when (Faults.Contain(error)) { }
        }
    }
}
