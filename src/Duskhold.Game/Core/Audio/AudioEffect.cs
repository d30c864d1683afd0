namespace Duskhold.Game.Core;

/// <summary>
/// A sound that a room makes now and then by itself, such as a lamp that buzzes and flares or a machine that hums,
/// with lights that flash with it. It keeps to game time, so it holds still while the game is paused.
/// </summary>
public sealed class AudioEffect : Component
{
    /// <summary>Seconds before the first play.</summary>
    public float delay;

    /// <summary>Plays its clip when the effect sounds; it may be missing.</summary>
    public Speaker? audioSounce;

    public Light[] lights = [];

    /// <summary>Seconds after the sound starts before the lights come on; 0 or less: at once.</summary>
    public float lightOn;

    /// <summary>Seconds the lights stay on; 0: for good; negative: until the sound has ended.</summary>
    public float lightOff;

    /// <summary>The range of the pause between plays, in seconds.</summary>
    public float sleepMin;

    /// <inheritdoc cref="sleepMin"/>
    public float sleepMax;

    protected override void OnStart()
    {
        SwitchLights(false);
        StartRoutine(Cycle());
    }

    IEnumerator Cycle()
    {
        if (delay > 0)
            yield return TimeManager.WaitUnpaused(delay);
        while (IsRunning)
        {
            audioSounce?.Play();
            if (lights.Length > 0)
            {
                if (lightOn > 0)
                    yield return TimeManager.WaitUnpaused(lightOn);
                SwitchLights(true);
                if (lightOff > 0)
                {
                    yield return TimeManager.WaitUnpaused(lightOff);
                    SwitchLights(false);
                }
            }
            while (audioSounce is { IsPlaying: true })
                yield return null;
            audioSounce?.Stop();
            if (lightOff < 0)
                SwitchLights(false);
            yield return TimeManager.WaitUnpaused(Rand.Range(sleepMin, sleepMax));
        }
    }

    void SwitchLights(bool on)
    {
        foreach (var light in lights)
            light.Enabled = on;
    }
}
