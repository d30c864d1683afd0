namespace Duskhold.Engine.Assets;

/// <summary>Named descriptions that take what they leave out from those that they name under <c>extends</c>.</summary>
public sealed class Lineage
{
    const string Extends = "extends";

    readonly Dictionary<string, Yaml> descriptions = [];

    /// <param name="files">Maps from names to descriptions.</param>
    public Lineage(IEnumerable<ContentFile> files)
    {
        foreach (var (name, description) in files.SelectMany(file => file.Yaml.Entries))
            if (!descriptions.TryAdd(name, description))
                throw description.Error($"there is another '{name}'");
    }

    /// <summary>The descriptions of some names and of their ancestors, each laid over the ones before it.</summary>
    /// <param name="names">One name or several, with the place where they were asked for.</param>
    public Yaml Resolve(Yaml names)
    {
        List<Yaml> line = [];
        Gather(names, line, []);
        return line.Aggregate(Overlay);
    }

    /// <summary>Maps are merged key by key, at any depth. Anything else is replaced.</summary>
    static Yaml Overlay(Yaml under, Yaml over)
    {
        if (!under.IsMap || !over.IsMap)
            return over;
        var merged = new OrderedDictionary<string, Yaml>(under.Entries);
        foreach (var (key, value) in over.Entries)
            merged[key] = merged.TryGetValue(key, out var inherited) ? Overlay(inherited, value) : value;
        return new Yaml(over.File, over.Line, merged);
    }

    void Gather(Yaml names, List<Yaml> line, HashSet<string> seen)
    {
        foreach (var name in names.Words().Where(name => seen.Add(name.Text)))
        {
            var description = descriptions.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no {name}");
            if (description[Extends] is { } parents)
                Gather(parents, line, seen);
            line.Add(description);
        }
    }
}
