namespace Duskhold.Engine.Animation;

/// <summary>The state machine of one layer at work: its current state, the fade to the next, and what code asked for.</summary>
sealed class AnimatorLayer(Animator animator, int index, AnimatorState first)
{
    /// <summary>
    /// The visits that a layer may hold at once in play: the current state, the next, the one that a fade broke in on,
    /// and those that left during a step, up to four when a request leads straight on and its fade ends in that step.
    /// </summary>
    const int MostVisits = 7;

    /// <summary>
    /// Visits that have left the layer, which later ones take over, so that a state change makes no garbage. Within a
    /// step they are told apart by identity, to know whether a listener cut a state off; so those that leave during a
    /// step are taken again only from the next one. The layer starts with as many as play needs: a rare run of fades
    /// that needed one more than ever before made it in the middle of a fight.
    /// </summary>
    readonly Stack<Playback> spare = Spares(first);
    readonly List<Playback> leftThisStep = new(MostVisits);

    Request? pending;
    float fadeLength;
    float fadeTime;

    public Playback Current { get; private set; } = new(first, 0);

    public Playback? Next { get; private set; }

    /// <summary>A state that was fading in when the present fade broke in, kept so that the pose does not jump.</summary>
    public (Playback Playback, float Weight)? Interrupted { get; private set; }

    public float FadeWeight => fadeLength > 0 ? Maths.Clamp01(fadeTime / fadeLength) : 1;

    /// <summary>The state that sends events and whose transitions count.</summary>
    public Playback Leading => Next ?? Current;

    public void Ask(string state, float time, float fade) => pending = new Request(state, time, fade);

    public void Rewind(AnimatorState state)
    {
        Leave(Current);
        Leave(Next);
        Leave(Interrupted?.Playback);
        (Current, Next, Interrupted) = (Visit(state, 0), null, null);
        pending = null;
    }

    /// <summary>Carries on in the states of the same names in another controller.</summary>
    public void Adopt(AnimatorController controller)
    {
        Current.State = Counterpart(Current);
        Next?.State = Counterpart(Next);
        Leave(Interrupted?.Playback);
        Interrupted = null;

        AnimatorState Counterpart(Playback playback) =>
            controller.FindState(playback.State.Name, index) ?? controller.Layers[index][0];
    }

    public void Step(float seconds)
    {
        foreach (var left in leftThisStep)
            spare.Push(left);
        leftThisStep.Clear();
        if (!FollowRequest())
            FollowTransition();
        Current.Advance(seconds, animator.Values, animator.GroundSpeed);
        Next?.Advance(seconds, animator.Values, animator.GroundSpeed);
        fadeTime += seconds;
        if (Next is not null && fadeTime >= fadeLength)
            Arrive(Next);
        if (seconds > 0)
            SendEvents(Leading, wholePass: false);
    }

    bool FollowRequest()
    {
        if (pending is not { } request)
            return false;
        pending = null;
        if (Find(request.State) is not { } state)
            return false;

        // A trigger given together with the request leads straight on, so no exit is reported into a state never shown.
        var playback = Visit(state, request.Time);
        if (Choose(playback, triggersOnly: true) is { } onward)
        {
            Leave(playback);
            Take(onward);
        }
        else
            FadeTo(playback, request.Fade);
        return true;
    }

    void FollowTransition()
    {
        var leaving = Leading;
        if (Choose(leaving, triggersOnly: Next is not null) is not { } transition)
            return;
        if (transition.ExitTime is not null && !leaving.State.Clip.Loops)
            SendEvents(leaving, wholePass: true);
        if (leaving == Leading)
            Take(transition);
    }

    Transition? Choose(Playback from, bool triggersOnly)
    {
        var transitions = from.State.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var isArmed = transition.Trigger >= 0 ? animator.Values[transition.Trigger] != 0 : !triggersOnly;
            if (isArmed && from.Time >= (transition.ExitTime ?? 0) && AllHold(transition.Conditions))
                return transition;
        }
        return null;
    }

    bool AllHold(TransitionCondition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(animator.Values))
                return false;
        }
        return true;
    }

    void Take(Transition transition)
    {
        if (transition.Trigger >= 0)
            animator.Values[transition.Trigger] = 0;
        if (Find(transition.To) is { } state)
            FadeTo(Visit(state, 0), transition.Fade);
    }

    void FadeTo(Playback playback, float seconds)
    {
        Leave(Interrupted?.Playback);
        Interrupted = Next is null ? null : (Next, FadeWeight);
        (Next, fadeTime, fadeLength) = (playback, 0, seconds);
    }

    void Arrive(Playback playback)
    {
        var left = Current;
        Leave(Interrupted?.Playback);
        (Current, Next, Interrupted) = (playback, null, null);
        animator.ReportExit(left, playback, index);
        Leave(left);
    }

    /// <summary>A listener may cut the state off, and then the rest of its events are dropped.</summary>
    void SendEvents(Playback playback, bool wholePass)
    {
        while (playback == Leading && pending is null && playback.TryTakeEvent(wholePass, out var due))
            animator.Send(due);
    }

    static Stack<Playback> Spares(AnimatorState first)
    {
        var spares = new Stack<Playback>(MostVisits);
        for (int i = 1; i < MostVisits; i++)
            spares.Push(new Playback(first, 0));
        return spares;
    }

    Playback Visit(AnimatorState state, float time) =>
        spare.TryPop(out var playback) ? playback.Begin(state, time) : new(state, time);

    void Leave(Playback? playback)
    {
        if (playback is not null)
            leftThisStep.Add(playback);
    }

    AnimatorState? Find(string state) => animator.Controller?.FindState(state, index);

    readonly record struct Request(string State, float Time, float Fade);
}
