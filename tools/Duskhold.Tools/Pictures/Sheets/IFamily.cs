using Duskhold.Desktop.Interface;

namespace Duskhold.Tools;

/// <summary>Things that <c>sheet</c> draws side by side. Every implementation is found by itself. An empty run is current.</summary>
interface IFamily
{
    string Name { get; }

    IEnumerable<string> Members();

    Raster Draw(string member, Shoot shoot);

    /// <summary>The paths of the assets of a kind that begin in a certain way.</summary>
    static IEnumerable<string> Paths<T>(string start) =>
        Content
            .Library.Entries.Where(entry =>
                entry.Kind == typeof(T) && entry.Path.StartsWith(start, StringComparison.Ordinal)
            )
            .Select(entry => entry.Path)
            .Distinct();
}
