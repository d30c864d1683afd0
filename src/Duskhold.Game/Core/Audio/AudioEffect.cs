namespace Duskhold.Game.Core;

/// <summary>An ambient sound that plays now and then, with lights that flash along. It rests while the game is paused.</summary>
public sealed class AudioEffect : Component
{
    /// <summary>Seconds before the first play.</summary>
    public float delay;
    public Speaker? audioSounce;
    public Light[] lights = [];

    /// <summary>Seconds from the start of the sound to the lights.</summary>
    public float lightOn;

    /// <summary>Seconds that the lights stay on: for good with 0, until the sound has ended with less.</summary>
    public float lightOff;
    public float sleepMin;
    public float sleepMax;

    protected override void OnStart() => StartRoutine(PlayNowAndThen());

    IEnumerator PlayNowAndThen()
    {
        yield return GameSeconds(delay);
        while (IsRunning)
        {
            audioSounce?.Enabled = true;
            audioSounce?.Play();
            if (lights.Length > 0)
                yield return Flash();
            while (audioSounce is { IsPlaying: true })
                yield return null;
            audioSounce?.Enabled = false;
            if (lightOff < 0)
                SwitchLights(false);
            yield return null;
            yield return GameSeconds(Rand.Range(sleepMin, sleepMax));
        }
    }

    IEnumerator Flash()
    {
        yield return GameSeconds(lightOn);
        SwitchLights(true);
        if (lightOff <= 0)
            yield break;
        yield return GameSeconds(lightOff);
        SwitchLights(false);
    }

    void SwitchLights(bool on)
    {
        foreach (var light in lights)
            light.Enabled = on;
    }

    static IEnumerator GameSeconds(float seconds)
    {
        for (var start = TimeManager.time; TimeManager.time - start < seconds; )
            yield return null;
    }
}
