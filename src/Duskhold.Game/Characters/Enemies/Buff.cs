namespace Duskhold.Game.Characters;

/// <summary>A buff on an enemy. Its times are on the unpaused clock.</summary>
public struct Buff(int buffID, int duration, float cooldownTimer = 0)
{
    public const int BUFF_ID_BURNING = 800012;

    public int buffID = buffID;

    /// <summary>When it ends.</summary>
    public float timer = (float)(TimeManager.time + duration * TimeManager.GAME_MINUTE);

    /// <summary>When its skill may fire again.</summary>
    public float cooldownTimer = cooldownTimer;
}
