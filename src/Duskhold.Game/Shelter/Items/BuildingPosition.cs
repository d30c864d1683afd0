namespace Duskhold.Game.Shelter;

/// <summary>The places of the shelter, each holding one building. Those below 1 are slots among the carried things.</summary>
public static class BuildingPosition
{
    public const int BAG = -2;
    public const int WEAPON = -1;
    public const int READING_DESK = 1;
    public const int LOCKER = 2;
    public const int RADIO = 3;
    public const int BED = 4;
    public const int BRAZIER = 5;
    public const int COOKING = 6;
    public const int WORKBENCH = 7;
    public const int ALTERNATOR = 8;
    public const int CAR = 9;
    public const int WATERFILTER = 10;
    public const int WaterStorage = 11;
    public const int SHOWER = 12;
    public const int CARPORT = 13;
    public const int GREENHOUSE = 14;
    public const int FENCE = 15;
    public const int TRAP = 16;
    public const int WALL = 17;
    public const int KENNEL = 18;
    public const int EXERCISE = 19;
}
