/*
 * Drives an animator through a small fighter set written in YAML and checks which events, states,
 * parameters and poses come out. xUnit makes a new instance for each case, so each starts with a
 * fresh run, an animator on "fighter" and an empty list that the EventSent handler fills with
 * names. Tests either step the animator by seconds themselves or let the run step it by frames, 60
 * to the second.
 */
namespace Duskhold.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Event times are fractions of a clip, not seconds: Breath at 1 in the half-second breathe is
    /// due after 30 frames. The slow-fighter set keeps the states and replaces swing with one of 2
    /// s and other event names, so a test can tell whose events were sent.
    /// </summary>
    const string Moves = """
        fighter:
          parameters: {Move: int, Attack: trigger, Dead: trigger}
          yields: Move!=0
          clips:
            breathe: {play: .5 loop, events: 1 Breath}
            swing: {play: 1, events: "0 Begin, .4 Hit, .41 PlaySound 7, 1 Finish", 0: Arm 0, 1: Arm 80}
          states:
            Idle: {clip: breathe, while: Move=0}
            Walk: {while: Move=1}
            Attack: {clip: swing, on: Attack, then: rest}
            Dead: {clip: swing, on: Dead, final: true}
        slow-fighter:
          extends: fighter
          clips:
            swing: {play: 2, events: ".2 EarlyHit, 1 SlowFinish"}
        """;

    readonly Run run = new(new() { Content = new([new("animations/things/fighters.yaml", () => Moves)]) });
    readonly Animator animator = new Node().Add<Animator>();
    readonly List<string> sent = [];

    public AnimatorTests()
    {
        animator.Controller = Content.Load<AnimatorController>("Animators/fighter");
        animator.EventSent += each => sent.Add(each.Name);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.7f)]
    [InlineData(5f)]
    public void EachEventComesOnceAndInOrderWhateverTheStepAndTheLastPoseHolds(float step)
    {
        animator.SetTrigger("Dead");
        // A step of 0.7 passes Begin, Hit and PlaySound at once and leaves Finish to the next; a
        // step of 5 passes all four.
        for (float time = 0; time < 3; time += step)
            animator.Step(step);

        Assert.Equal(["Begin", "Hit", "PlaySound", "Finish"], sent);
        // NormalizedTime goes on counting past 1 after the clip has ended, without sending Finish
        // again.
        Assert.True(animator.Current() is { Name: "Dead", NormalizedTime: > 2.9f });
    }

    [Fact]
    public void AnEventOnTheLastFrameIsSentInThatFrameAndOncePerLoop()
    {
        // 29 frames are 0.483 s, just short of Breath at 0.5 s. Frame 30 reaches it, and 60 more
        // make two further loops, hence three.
        run.Step(29);
        Assert.Empty(sent);
        run.Step();
        Assert.Single(sent);
        run.Step(60);
        Assert.Equal(3, sent.Count);
    }

    [Fact]
    public void DuringAFadeTheOldStateIsCurrentAndTheExitIsToldOnceTheNewOneIs()
    {
        List<string> exits = [];
        // The part after "=" is what Current answers inside the handler, so it shows that the new
        // state has already taken over.
        animator.StateExited += (left, now, _) => exits.Add($"{left.Name}>{now.Name}={animator.Current().Name}");
        animator.SetTrigger("Attack");

        run.Step();
        // The trigger is spent when the fade begins, not when it ends.
        Assert.Equal(
            ("Idle", "Attack", false),
            (animator.Current().Name, animator.Next().Name, animator.GetBool("Attack"))
        );
        run.Step(80);

        Assert.Equal(["Idle>Attack=Attack", "Attack>Idle=Idle"], exits);
        Assert.Contains("Finish", sent);
    }

    [Fact]
    public void AStateThatIsCutOffOrEnteredLateSendsNoneOfWhatItSkips()
    {
        animator.SetTrigger("Attack");
        // 12 frames are 0.2 of the swing: past Begin, short of Hit at 0.4. Move then makes the
        // attack yield to Walk.
        run.Step(12);
        animator.SetInt("Move", 1);
        run.Step(90);
        // Entering at 1 skips even Finish, which stands at 1 itself.
        animator.Play("Dead", normalizedTime: 1);
        run.Step(90);

        Assert.Equal(["Begin"], sent);
    }

    [Fact]
    public void DeathBreaksIntoAFadeAndNoTriggerLeadsOutOfIt()
    {
        animator.CrossFade("Walk", 5);
        run.Step();
        animator.SetTrigger("Dead");
        run.Step(10);
        animator.SetTrigger("Attack");
        run.Step(90);

        // Attack still reads true because a final state takes no trigger, so nothing has spent it.
        Assert.Equal(("Dead", true), (animator.Current().Name, animator.GetBool("Attack")));
    }

    [Fact]
    public void SwappingTheSetInMidClipKeepsStateAndTimeAndNeitherRepeatsNorLosesAnEvent()
    {
        animator.Play("Dead");
        animator.SetInt("Move", 1);
        run.Step(30);

        animator.Controller = Content.Load<AnimatorController>("Animators/slow-fighter");

        // Half of the 1 s swing stays half of the 2 s one: the fraction is kept, not the seconds.
        Assert.Equal(new StateInfo("Dead", "", 2, 0.5f), animator.Current());
        Assert.Equal(1, animator.GetInt("Move"));
        run.Step(60);
        // The last 60 frames cover the other half. Finish comes and not SlowFinish, so a visit
        // under way keeps the events it was entered with.
        Assert.Equal(["Begin", "Hit", "PlaySound", "Finish"], sent);
    }

    [Fact]
    public void AttackAfterAttackSendsEveryVisitsEventsAndMakesNoGarbage()
    {
        int hits = 0;
        animator.EventSent += each => hits += each.Name == "Hit" ? 1 : 0;
        // Room enough that the test's own list never grows, which would count as garbage.
        sent.Capacity = 1000;
        void Round()
        {
            animator.SetTrigger("Attack");
            for (int i = 0; i < 90; i++)
                animator.Step(1 / 60f);
        }
        // Two rounds before the measuring let first-time allocations happen; their hits make 12
        // with the ten that follow.
        Round();
        Round();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            Round();

        Assert.Equal((0L, 12), (GC.GetAllocatedBytesForCurrentThread() - before, hits));
    }

    /// <summary>
    /// Fades that break in on fades, requests that lead straight on and attacks cut short by a walk make no garbage
    /// from the first of them: a layer's visits of its states are there before they are needed, and not made in the
    /// middle of a fight.
    /// </summary>
    [Fact]
    public void FadesThatBreakInOnFadesMakeNoGarbageFromTheFirst()
    {
        sent.Capacity = 1000;
        // Each state is shown once, one at a time, so that the bones have learnt the clips.
        foreach (string state in (string[])["Attack", "Walk", "Idle"])
        {
            animator.Play(state);
            animator.Step(0.1f);
        }
        var garbage = new Garbage();
        for (int round = 0; round < 3; round++)
        {
            garbage.Begin();
            animator.CrossFade("Walk", 0.3f);
            animator.Step(0.1f);
            animator.CrossFade("Idle", 0.3f);
            animator.Step(0.1f);
            animator.CrossFade("Walk", 0.3f);
            animator.SetTrigger("Attack");
            animator.Step(0.1f);
            animator.Play("Idle");
            animator.SetTrigger("Attack");
            animator.Step(0);
            animator.SetInt("Move", 1);
            animator.Step(0.5f);
            animator.SetInt("Move", 0);
            for (int i = 0; i < 30; i++)
                animator.Step(1 / 60f);
            garbage.End();
        }

        Assert.Equal(0, garbage.Bytes);
        Assert.NotEqual(0, garbage.Counted);
        // Hit can only come from the measured rounds, since the warm-up leaves the swing at 0.1,
        // before 0.4.
        Assert.Contains("Hit", sent);
    }

    [Fact]
    public void AStepOfNoTimeShowsARequestedPoseAtOnce()
    {
        var arm = new Node("Arm", animator.Node);

        animator.Play("Dead", normalizedTime: 1);
        animator.Step(0);

        Assert.Equal(80, arm.LocalAngles.X, 0.1f);
    }
}
