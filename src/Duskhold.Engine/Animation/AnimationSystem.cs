namespace Duskhold.Engine.Animation;

/// <summary>Advances every running animator once a frame.</summary>
sealed class AnimationSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Animation;

    public void Advance()
    {
        foreach (var animator in Stage.Live<Animator>())
        {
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
