namespace Duskhold.Tools;

/// <summary>The ids of the items that playthroughs look for.</summary>
public static class Items
{
    public const int Bandage = 604011;
    public const int Splint = 604012;
    public const int Antibiotic = 605049;
}
