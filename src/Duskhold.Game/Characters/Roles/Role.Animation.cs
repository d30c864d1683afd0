/*
 * Turns events raised by animation clips into changes of the role's state, and wraps its animator
 * and sound player. OnAnimationEvent receives each event by name and lands the blow, ends the
 * attack or closes the hit reaction, so the cycles begun by Attack and Beaten rely on their clips
 * to raise these events. State playback is skipped without an animator controller, and sounds
 * without a sound player.
 */
using System.Globalization;

namespace Duskhold.Game.Characters;

// The animator, the events of its clips, and the role's own sounds.
public partial class Role
{
    const string PlayEffectPrefix = "PlayEffect_";
    const string SpawnBulletPrefix = "SpawnBullet_";

    public bool HasAnimation => animator.Controller != null;

    /// <summary>
    /// The state being blended into counts too, so the role is already lying while the transition
    /// to the floor runs.
    /// </summary>
    bool IsLying => animator.Current(0).HasTag(STATE_TAG_LYING) || animator.Next(0).HasTag(STATE_TAG_LYING);

    /// <summary>
    /// The time is a share of the clip: Dead passes 1 to show the body already fallen.
    /// </summary>
    public void Play(string stateName, float normalizedTime = 0, int layerIndex = 0)
    {
        if (HasAnimation)
            animator.Play(stateName, layerIndex, normalizedTime);
    }

    public void CrossFade(string stateName, float transitionDuration, int layer = 0)
    {
        if (HasAnimation)
            animator.CrossFade(stateName, transitionDuration, layer);
    }

    public bool IsPlaying(string stateName, int layerIndex = 0) =>
        HasAnimation && animator.Current(layerIndex).Name == stateName;

    /// <summary>
    /// Turns false again once the animator leaves the state, so poll it while the state is still
    /// current.
    /// </summary>
    public bool IsPlayFinish(string stateName, int layerIndex = 0) =>
        IsPlaying(stateName, layerIndex) && animator.Current(layerIndex).NormalizedTime >= 1;

    public virtual void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case "Beaten":
                EndHitReaction();
                break;
            case "CannotBreak":
                cannotBreak = true;
                break;
            case "Attack":
                OnAttack();
                break;
            // Clearing attack lets the next call of Attack begin a new cycle; cannotBreak stays
            // set until BeginAttack resets it.
            case "AttackFinish":
                moveTimer = 0;
                attack = attackSuccess = false;
                break;
            case "Relax":
                OnRelax();
                break;
            case "HideShadow" or "ShowShadow":
                castShadow = castBlobShadow = name == "ShowShadow";
                break;
            default:
                if (TryReadAnchored(name, PlayEffectPrefix, out int anchor, out string effect))
                    PlayEffect(anchor, effect);
                else if (TryReadAnchored(name, SpawnBulletPrefix, out anchor, out effect))
                    OnSpawnBullet(anchor, effect);
                break;
        }
    }

    public void PlaySound(int soundID) => audioPlayer?.PlaySound(soundID);

    public void StopSound() => audioPlayer?.StopSound();

    public void PlayBackgroundMusic(int musicID, int slotID) => audioPlayer?.PlayBackgroundMusic(musicID, slotID, -1);

    public void StopBackgroundMusic(int musicID, int slotID) => audioPlayer?.StopBackgroundMusic(musicID, slotID);

    public void FadeInBackgroundMusic(int musicID, float t, int slotID) =>
        audioPlayer?.FadeInOutBackgroundMusic(true, musicID, t, slotID);

    public void FadeOutBackgroundMusic(int musicID, float t, int slotID) =>
        audioPlayer?.FadeInOutBackgroundMusic(false, musicID, t, slotID);

    /// <summary>Closes a share of the gap between the present stance and a crouched or an upright one.</summary>
    protected void EaseCrouch(bool crouched, float share) =>
        animator.SetFloat(ANIMATOR_SNEAK, Maths.Lerp(animator.GetFloat(ANIMATOR_SNEAK), crouched ? 1 : 0, share));

    /// <summary>Reads an event of the form prefix, anchor, "_", effect name.</summary>
    static bool TryReadAnchored(string text, string prefix, out int anchor, out string effect)
    {
        (anchor, effect) = (0, "");
        if (!text.StartsWith(prefix, StringComparison.Ordinal))
            return false;
        // The search starts behind the prefix, whose own underscore would otherwise match.
        // "PlayEffect_2_Fire_Big" gives anchor 2 and effect "Fire_Big", while "PlayEffect_Fire"
        // has no underscore left and is refused.
        int split = text.IndexOf('_', prefix.Length);
        if (split < 0 || !int.TryParse(text.AsSpan(prefix.Length..split), CultureInfo.InvariantCulture, out anchor))
            return false;
        effect = text[(split + 1)..];
        return true;
    }

    void OnRelax()
    {
        if (Node.Tag == Tags.Player && StoryManager.IsRunning)
            return;
        // The chance is in thousandths: a relaxProbability of 250 triggers about one event in
        // four.
        if (roleData != null && Rand.Range(0, 1000) < roleData.relaxProbability)
            animator.SetTrigger(ANIMATOR_RELAX);
    }
}
