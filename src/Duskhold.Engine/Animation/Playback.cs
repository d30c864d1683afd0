namespace Duskhold.Engine.Animation;

/// <summary>One visit to a state: how far it has come and which of its events are still to be sent.</summary>
internal sealed class Playback
{
    private const float SlowestGait = 0.45f;
    private const float FastestGait = 1.8f;

    /// <summary>Keeps a sum of frame lengths from falling just short of a clip's end.</summary>
    private const double Tolerance = 1e-5;

    // The events stay those of the clip that began the pass, so that swapping an override set repeats and loses none.
    private IReadOnlyList<ClipEvent> _events;
    private double _time;
    private int _pass;
    private int _nextEvent;

    public Playback(AnimatorState state, float time)
    {
        State = state;
        _time = time;
        _events = state.Clip.Events;
        _pass = state.Clip.Loops ? (int)time : 0;
        while (time > 0 && _nextEvent < _events.Count && _pass + _events[_nextEvent].Time <= time)
            _nextEvent++;
    }

    public AnimatorState State { get; set; }

    public float Time => (float)(_time < 1 && _time + Tolerance >= 1 ? 1 : _time);

    /// <summary>The place in the clip, from 0 to 1.</summary>
    public float Phase => State.Clip.Loops ? (float)(_time % 1) : MathF.Min(Time, 1);

    public float Blend(float[] values) => State.BlendClip is null ? 0 : Maths.Clamp01(values[State.BlendParameter]);

    public StateInfo Describe(float[] values) => new(State.Name, State.Tag, Length(Blend(values)), Time);

    public void Advance(float seconds, float[] values, float groundSpeed)
    {
        var blend = Blend(values);
        var pace = Maths.Lerp(State.Clip.Pace, (State.BlendClip ?? State.Clip).Pace, blend);
        var rate = pace > 0 && groundSpeed > 0 ? Math.Clamp(groundSpeed / pace, SlowestGait, FastestGait) : 1;
        _time += (double)seconds * rate / Length(blend);
    }

    /// <summary>Takes the next event that is due; with <paramref name="wholePass"/>, any that this pass still holds.</summary>
    public bool TryTakeEvent(bool wholePass, out ClipEvent due)
    {
        while (_nextEvent == _events.Count && State.Clip.Loops && _time >= _pass + 1)
            (_pass, _nextEvent, _events) = (_pass + 1, 0, State.Clip.Events);
        due = _nextEvent < _events.Count ? _events[_nextEvent] : default;
        if (_nextEvent == _events.Count || (!wholePass && _pass + due.Time > _time + Tolerance))
            return false;
        _nextEvent++;
        return true;
    }

    private float Length(float blend) => Maths.Lerp(State.Clip.Length, (State.BlendClip ?? State.Clip).Length, blend);
}
