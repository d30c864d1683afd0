namespace Duskhold.Game.Core;

/// <summary>The rule by which items, recipes and learnings are kept to one sex.</summary>
static class SexLimit
{
    const int Anyone = 0;
    const int Female = 2;

    public static bool Admits(int sex, bool male) => sex == Anyone || male == (sex != Female);
}
