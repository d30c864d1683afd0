using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Duskhold.Game.Core;

/// <summary>The small operations that every part of the game shares.</summary>
public static partial class Utils
{
    /// <summary>Turns a model's name, such as "scrap-metal", into a sprite's, "ScrapMetal".</summary>
    public static string PascalCase(string words) =>
        string.Concat(words.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Reads a number with a full stop as its decimal point, whatever the locale. Anything else gives 0.</summary>
    public static float ParseFloat(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The text without its rich-text tags, in a builder that the next call overwrites.</summary>
    public static StringBuilder GetPureString(string text)
    {
        var pure = Run.State<Scratch>().Text.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var opensTag = text[i] == '<' && i + 1 < text.Length && (char.IsLetter(text[i + 1]) || text[i + 1] == '/');
            if (!opensTag)
                pure.Append(text[i]);
            else if ((i = text.IndexOf('>', i)) < 0)
                break;
        }
        return pure;
    }

    static readonly ConcurrentDictionary<string, Type?> typeDict = new();

    /// <summary>The class with this full name, or null. Misses are remembered too.</summary>
    public static Type? FindTypeInLoadedAssemblies(string name) =>
        typeDict.GetOrAdd(
            name,
            static name =>
                AppDomain
                    .CurrentDomain.GetAssemblies()
                    .Select(assembly => assembly.GetType(name))
                    .FirstOrDefault(type => type is not null)
        );

    /// <summary>Appends a copy of each item stack, retained once.</summary>
    public static void CloneList(List<Thing> source, List<Thing> destination)
    {
        foreach (var thing in source)
            destination.AddAndRetain(thing.Clone());
    }

    sealed class Scratch
    {
        public readonly StringBuilder Text = new();
    }
}
