namespace Duskhold.Engine.Animation;

/// <summary>One visit to a state: how far it has come and which of its events are still to be sent.</summary>
sealed class Playback
{
    /// <summary>
    /// The bounds of the rate at which a clip with a pace follows its figure's speed over the ground. Beyond them the
    /// feet would visibly crawl or whirl, so they slide instead.
    /// </summary>
    const float SlowestGait = 0.45f;

    /// <inheritdoc cref="SlowestGait"/>
    const float FastestGait = 1.8f;

    /// <summary>Keeps a sum of frame lengths from falling just short of a clip's end.</summary>
    const double Tolerance = 1e-5;

    // The events stay those of the clip that began the pass, so that swapping an override set repeats and loses none.
    IReadOnlyList<AnimationEvent> events = [];
    double elapsed;
    int pass;
    int nextEvent;

    public Playback(AnimatorState state, float time) => Begin(state, time);

    public AnimatorState State { get; set; } = null!;

    /// <summary>Starts a new visit, to this state or another, in place of the one that it held.</summary>
    public Playback Begin(AnimatorState state, float time)
    {
        State = state;
        elapsed = time;
        events = state.Clip.Events;
        pass = state.Clip.Loops ? (int)time : 0;
        nextEvent = 0;
        while (time > 0 && nextEvent < events.Count && pass + events[nextEvent].Time <= time)
            nextEvent++;
        return this;
    }

    public float Time => (float)(elapsed < 1 && elapsed + Tolerance >= 1 ? 1 : elapsed);

    /// <summary>The place in the clip, from 0 to 1.</summary>
    public float Phase => State.Clip.Loops ? (float)(elapsed % 1) : MathF.Min(Time, 1);

    public float Blend(float[] values) => State.BlendClip is null ? 0 : Maths.Clamp01(values[State.BlendParameter]);

    public StateInfo Describe(float[] values) => new(State.Name, State.Tag, Length(Blend(values)), Time);

    public void Advance(float seconds, float[] values, float groundSpeed)
    {
        var blend = Blend(values);
        var pace = Maths.Lerp(State.Clip.Pace, (State.BlendClip ?? State.Clip).Pace, blend);
        var rate = pace > 0 && groundSpeed > 0 ? Math.Clamp(groundSpeed / pace, SlowestGait, FastestGait) : 1;
        elapsed += (double)seconds * rate / Length(blend);
    }

    /// <summary>Takes the next event that is due; with <paramref name="wholePass"/>, any that this pass still holds.</summary>
    public bool TryTakeEvent(bool wholePass, out AnimationEvent due)
    {
        while (nextEvent == events.Count && State.Clip.Loops && elapsed >= pass + 1)
            (pass, nextEvent, events) = (pass + 1, 0, State.Clip.Events);
        due = nextEvent < events.Count ? events[nextEvent] : default;
        if (nextEvent == events.Count || (!wholePass && pass + due.Time > elapsed + Tolerance))
            return false;
        nextEvent++;
        return true;
    }

    float Length(float blend) => Maths.Lerp(State.Clip.Length, (State.BlendClip ?? State.Clip).Length, blend);
}
