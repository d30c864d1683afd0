namespace Duskhold.Game.Shelter;

/// <summary>Views own their lists and have the systems fill them again at each refresh.</summary>
static class Refilling
{
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
