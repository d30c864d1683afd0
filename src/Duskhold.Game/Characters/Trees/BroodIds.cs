/*
 * Holds the ids as constants that must match the role data; their values are compiled into the
 * code that uses them, so other assemblies need rebuilding after a change.
 */
namespace Duskhold.Game.Characters;

/// <summary>The role ids of the creatures that trees spawn.</summary>
public static class BroodIds
{
    public const int PlagueSpider = 100018;
    public const int PlagueHead = 100020;
    public const int HiveSpider = 100037;
    public const int EscortHeadSpider = 100086;
    public const int HiveCocoon = 100087;
    public const int MotherHiveCocoon = 100088;
    public const int MiniHive = 100089;
    public const int HiveHeadSpider = 100093;
    public const int FirstTentacle = 100097;
    public const int SecondTentacle = 100099;
}
