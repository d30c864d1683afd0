/*
 * Loads the layout nodes of the library whenever Roots is enumerated, so callers that go through
 * them repeatedly keep a list; Widgets also finds inactive components.
 */
namespace Duskhold.Tools;

/// <summary>The layouts of every data set, as templates.</summary>
static class AllLayouts
{
    public static IEnumerable<Node> Roots =>
        from entry in Content.Library.Entries
        where entry.Kind == typeof(Node) && entry.Path.StartsWith(LayoutImporter.Folder, StringComparison.Ordinal)
        select (Node)Content.Load(entry, Content.Language);

    public static IEnumerable<T> Widgets<T>()
        where T : class => Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));
}
