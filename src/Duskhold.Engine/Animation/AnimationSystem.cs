namespace Duskhold.Engine.Animation;

/// <summary>Advances every running animator once a frame.</summary>
sealed class AnimationSystem : IFrameSystem
{
    readonly List<Animator> running = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Advance()
    {
        // A clip's event may switch animators on or off, its own included.
        Stage.Live<Animator>().CopyTo(running);
        foreach (var animator in running)
        {
            if (!animator.IsRunning)
                continue;

            // A listener that throws must not stop everybody else's clips.
            try
            {
                animator.RunFrame(Clock.Delta);
            }
            catch (Exception fault)
            {
                Faults.Report(fault);
            }
        }
    }
}
