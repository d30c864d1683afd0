namespace Duskhold.Game.Characters;

/// <summary>The bits that say how an enemy died.</summary>
public static class DeadStatus
{
    public const int Normal = 0;
    public const int Burned = 1;
    public const int OxgenBottleBroken = 2;
    public const int Crit = 4;

    /// <summary>Brought down by the dog; the body sends no more animation events, so it cannot burst.</summary>
    public const int DogCloseAttack = 8;
    public const int WorryDead = 16;
    public const int CannotReborn = 32;
}
