namespace Duskhold.Game.Places;

/// <summary>The named entries of one file of the kit.</summary>
public sealed class Catalogue<T>
{
    readonly OrderedDictionary<string, T> entries = [];
    readonly string kind;

    /// <param name="kind">What an entry is, for the message about an unknown name.</param>
    public Catalogue(string kind, Yaml file, Func<string, Yaml, T> read)
    {
        this.kind = kind;
        foreach (var (name, value) in file.Entries)
            entries[name] = read(name, value);
    }

    public IReadOnlyList<T> All => entries.Values;

    public T this[Yaml name] => Find(name.Text, name);

    /// <summary>The entry that the line's next word names.</summary>
    public T Named(Phrase line) => Find(line.Word($"a {kind}"), line.Source);

    public T Find(string name, Yaml where) =>
        entries.TryGetValue(name, out var entry) ? entry : throw where.Error($"unknown {kind} '{name}'");
}
