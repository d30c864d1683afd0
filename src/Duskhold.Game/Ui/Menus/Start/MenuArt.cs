namespace Duskhold.Game.Ui;

/// <summary>A picture that comes out of the dark once and then breathes.</summary>
public sealed class MenuArt : Component
{
    const float EntranceSeconds = 3;
    const float EntranceZoom = 0.15f;
    const float BreathSeconds = 16;
    const float BreathZoom = 0.02f;

    bool entering;
    float time;

    /// <summary>The entrance has played to its end.</summary>
    public bool IsComplete => time >= EntranceSeconds;

    public void Play(string clip)
    {
        (entering, time) = (clip == StartView.SG_ANI_SHOW, 0);
        Advance(0);
    }

    public void Advance(float seconds)
    {
        time += seconds;
        var arrived = entering ? Maths.Clamp01(time / EntranceSeconds) : 1;
        var breath = entering ? 0 : (1 - MathF.Cos(time / BreathSeconds * MathF.Tau)) / 2;
        Get<Fader>()!.Alpha = arrived;
        Node.LocalScale = new Vector3(1 + EntranceZoom * (1 - arrived) * (1 - arrived) + BreathZoom * breath);
    }

    protected override void OnFrame() => Advance(Clock.Delta);
}
