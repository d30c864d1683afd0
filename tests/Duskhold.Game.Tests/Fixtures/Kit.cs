namespace Duskhold.Game.Tests;

/// <summary>What the tests of several places put into the hero's hands and bag.</summary>
static class Kit
{
    public const int AssaultRifle = 606018;
    public const int RifleRounds = 606015;

    /// <summary>A weapon that wins any fight by a wide margin, whatever the seed.</summary>
    public static void ArmWithRifle()
    {
        Yard.Arm(AssaultRifle);
        Yard.Give(RifleRounds, 120);
    }
}
