/*
 * Builds a tree of values by recursive descent over the parser's events: ReadValue handles one
 * value and calls ReadItems or ReadEntries, which call it back until their closing event. Each
 * call leaves the parser just after what it read. Anchors are remembered for one document, and
 * parser errors leave Read as a ContentException with a line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Duskhold.Engine.Assets;

/// <summary>Builds <see cref="Yaml"/> values from text. Anchors, aliases and "&lt;&lt;" merges are followed.</summary>
sealed class YamlReader(IParser parser, string file)
{
    const string MergeKey = "<<";

    readonly Dictionary<AnchorName, Yaml> anchors = [];

    public static Yaml Read(string text, string file)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            // A text with no document in it, such as one of comments alone, counts as an empty
            // value.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new Yaml(file, 1, "");
            var value = new YamlReader(parser, file).ReadValue();
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return value;
        }
        catch (YamlException error)
        {
            throw new ContentException(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(
                file,
                (int)(parser.Current?.End.Line ?? 1),
                "a bracket or a quote is not closed"
            );
        }
    }

    Yaml ReadValue()
    {
        // Taken first, because consuming the event moves the parser on.
        int line = (int)parser.Current!.Start.Line;
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(file, line, $"unknown anchor '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        var value = start switch
        {
            Scalar scalar => new Yaml(file, line, scalar.Value),
            SequenceStart => new Yaml(file, line, ReadItems()),
            _ => new Yaml(file, line, ReadEntries()),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;
    }

    List<Yaml> ReadItems()
    {
        List<Yaml> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue());
        return items;
    }

    OrderedDictionary<string, Yaml> ReadEntries()
    {
        OrderedDictionary<string, Yaml> entries = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadValue();
            if (!entries.TryAdd(key.Text, ReadValue()))
                throw key.Error($"the key {key} stands twice");
        }
        // Merging waits until the map's own keys are in, and TryAdd keeps what is there, so own
        // keys win wherever the merge stands. Of several merged maps the earlier wins: b: 3 with
        // [{a: 1, b: 1}, {a: 2}] gives b 3 and a 1.
        if (entries.Remove(MergeKey, out var merged))
            foreach (var (key, value) in (merged.IsList ? merged.Items : [merged]).SelectMany(map => map.Entries))
                entries.TryAdd(key, value);
        return entries;
    }
}
