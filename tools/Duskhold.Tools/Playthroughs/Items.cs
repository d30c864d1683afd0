/*
 * Gives names to the game's numeric item ids, which playthroughs compare with a thing's id or pass
 * to lookups such as ThingManager.HasThing, so each value must match the game's own data.
 */
namespace Duskhold.Tools;

/// <summary>The ids of the items that playthroughs look for.</summary>
public static class Items
{
    public const int Wood = 601002;
    public const int Scrap = 601003;
    public const int Nails = 601004;
    public const int Cloth = 601006;
    public const int Brazier = 602009;
    public const int WoodenBed = 602011;
    public const int Bandage = 604011;
    public const int Splint = 604012;
    public const int Antibiotic = 605049;
    public const int NailBat = 606001;
    public const int IronBar = 606002;
    public const int Dagger = 606004;
    public const int EngineParts = 608001;
    public const int RepairTools = 608002;
    /// <summary>
    /// DlcPlaces tests for this id and the filter's as bare numbers, so change them together.
    /// </summary>
    public const int MedicalMask = 608006;
    public const int Filter = 608008;
    public const int GasMask = 608016;
    public const int CrudeGasMask = 608019;
    public const int Fuse = 608020;
    public const int ElectriciansTools = 608021;
}
