/*
 * Keeps the hero's condition up to date through CheckState, which runs its steps in a fixed order:
 * masks, locked target, smell, then heartbeat or death, and last the outline in a fight. The
 * heartbeat sound follows changes of the life colour, with liveColor remembering the colour last
 * dealt with.
 */
namespace Duskhold.Game.Characters;

// What is checked in every frame: gas masks, the locked target, smell, the heartbeat, and death.
public sealed partial class Player
{
    public const int SLOT_LIVE_MUSIC = 1;

    const int NoLiveColor = -1;
    const float HeartbeatFadeSeconds = 1;

    /// <summary>
    /// No real colour equals -1, so the next check after it is set acts as on a change. StandUp
    /// sets it on revival, because OnDead stops the sound without touching this field.
    /// </summary>
    int liveColor = NoLiveColor;

    /// <summary>Lets the enemies around the hero hear, or smell, something.</summary>
    public void NotifyEnemySound(float radius, SoundSourceType source) =>
        LevelBuilder.instance.NotifyEnemySound(pos, source, radius);

    static void Wear(Node? mask, int itemID, bool inGas) =>
        mask?.SetActive(inGas && ThingManager.HasThing(itemID, false));

    void CheckState()
    {
        var level = LevelBuilder.instance;
        bool inGas = level.HasGear();
        Wear(gasMask, ThingManager.GAS_MASK_ID, inGas);
        Wear(gasMask2, ThingManager.GAS_MASK_ID2, inGas);
        // A boss stays locked while off camera; any other target is dropped as soon as it leaves
        // the view.
        if (focus != null && (IsGone(focus) || (focus is not Boss && !DoRoleInCamera(focus))))
            focus = null;
        SpreadSmell();
        if (Data.IsAlive())
            CheckHeartbeat();
        else
            OnDead();
        if (level.isFight)
            Outline.Show(renderers, LevelBuilder.IsSheltered(agent) ? blurOutlineMat : null);
    }

    /// <summary>
    /// Smell works in two ways: the hero's own smell spreads as far as its distance, if above 0,
    /// and enemies with a smell radius of their own notice him within it, which reaches them as a
    /// PlayerSound.
    /// </summary>
    void SpreadSmell()
    {
        if (Data.GetSmellDistance() is > 0 and var distance)
            NotifyEnemySound(distance, SoundSourceType.PlayerSmell);
        var roles = LevelBuilder.roles;
        for (int i = 0; i < roles.Count; i++)
            if (
                roles[i] is Enemy { Alive: true, Node.Tag: Tags.Enemy } sniffer
                && sniffer.ContainsKey(KEY_SMELL_RADIUS)
                && sniffer.HasReach(pos, sniffer.GetFloat(KEY_SMELL_RADIUS))
            )
                sniffer.OnHeardSound(pos, SoundSourceType.PlayerSound);
    }

    void CheckHeartbeat()
    {
        int color = Data.GetLiveColor();
        if (color != liveColor)
        {
            // Acts only on a change: turning red starts the sound, leaving red fades it over 1
            // second, and a change between two other colours just stops it.
            if (color == PlayerData.LIVE_RED)
                PlayBackgroundMusic(AudioManager.SOUND_ID_LIVE_RED, SLOT_LIVE_MUSIC);
            else if (liveColor == PlayerData.LIVE_RED)
                FadeOutBackgroundMusic(AudioManager.SOUND_ID_LIVE_RED, HeartbeatFadeSeconds, SLOT_LIVE_MUSIC);
            else
                StopHeartbeat();
            liveColor = color;
        }
        if (StoryManager.IsRunning || InStartMenu)
            PauseHeartbeat();
    }

    void StopHeartbeat() => StopBackgroundMusic(AudioManager.SOUND_ID_LIVE_RED, SLOT_LIVE_MUSIC);

    void PauseHeartbeat() => audioPlayer?.Pause(SLOT_LIVE_MUSIC);

    void ResumeHeartbeat() => audioPlayer?.UnPause(SLOT_LIVE_MUSIC);
}
