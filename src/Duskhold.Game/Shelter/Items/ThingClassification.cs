namespace Duskhold.Game.Shelter;

/// <summary>The categories of items, by which the locker is filtered.</summary>
public static class ThingClassification
{
    public const int ALL = -1;
    public const int FACILITIES = 0;
    public const int BUILDING = 1;
    public const int LIFE = 2;
    public const int FOOD = 3;
    public const int DRUGS = 4;
    public const int WEAPON = 5;
    public const int MATERIAL = 6;
    public const int BOXING = 7;
    public const int OTHER = 8;
}
