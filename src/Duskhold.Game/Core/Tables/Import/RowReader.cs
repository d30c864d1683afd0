namespace Duskhold.Game.Core;

/// <summary>
/// Reads the rows of a table. A section is a list of rows, or a map of <c>rows</c> with <c>defaults</c> and
/// <c>columns</c>, which also hold for the sections inside it. A row is a map, or a list of its columns' values that may
/// end in a map of more. <c>like: key</c> starts a row from the first row with that key.
/// </summary>
sealed class RowReader
{
    const string Like = "like";
    const string Difficulty = "difficulty";

    readonly List<Row> rows = [];
    bool overlaying;

    public void Add(Yaml section) => Add(section, defaults: [], columns: []);

    /// <summary>From here on, a row with the key and difficulty of an earlier one changes that one.</summary>
    public void StartOverlay() => overlaying = true;

    public void FillInto(IList list)
    {
        var type = list.GetType().GenericTypeArguments[0];
        var keyName = TableSource.KeyOf(type)?.Name ?? "";
        List<Fields> resolved = [];
        foreach (var row in rows)
        {
            var changed = row.Overlays ? resolved.FindIndex(earlier => SameRow(earlier, row.Own, keyName)) : -1;
            if (changed >= 0)
                resolved[changed] = resolved[changed].With(row.Own);
            else
                resolved.Add(BaseOf(row, resolved, keyName).With(row.Own));
        }
        var binder = new Binder(StoryValues.Resolve);
        foreach (var fields in resolved)
        {
            var row = Activator.CreateInstance(type)!;
            foreach (var (name, value) in fields.Where(field => field.Key != Like))
                binder.Set(row, name, value);
            list.Add(row);
        }
    }

    void Add(Yaml section, Fields defaults, IReadOnlyList<Yaml> columns)
    {
        if (section.IsMap)
        {
            section.Only("rows", "defaults", "columns", "extends", "borrow");
            defaults = defaults.With(section["defaults"]?.Entries ?? []);
            columns = section["columns"]?.Words() ?? columns;
            section = section.Required("rows");
        }
        foreach (var item in section.Items)
        {
            if (item.IsMap && item["rows"] is not null)
                Add(item, defaults, columns);
            else
                rows.Add(
                    new Row(
                        defaults,
                        item.IsList ? ByColumn(item, columns) : new Fields().With(item.Entries),
                        overlaying
                    )
                );
        }
    }

    static Fields ByColumn(Yaml row, IReadOnlyList<Yaml> columns)
    {
        var more = row.Items is [.., { IsMap: true } last] ? last : null;
        var values = row.Items.Where(value => value != more).ToList();
        if (values.Count > columns.Count)
            throw row.Error($"there are {values.Count} values for {columns.Count} columns");
        return new Fields()
            .With(columns.Zip(values, (column, value) => KeyValuePair.Create(column.Text, value)))
            .With(more?.Entries ?? []);
    }

    static Fields BaseOf(Row row, List<Fields> earlier, string keyName) =>
        row.Own.TryGetValue(Like, out var like)
            ? earlier.Find(other => other.TextOf(keyName) == like.Text) ?? throw like.Error($"no row above is {like}")
            : row.Defaults;

    static bool SameRow(Fields earlier, Fields row, string keyName) =>
        earlier.TextOf(keyName) == row.TextOf(keyName)
        && (row.TextOf(Difficulty) is null || row.TextOf(Difficulty) == earlier.TextOf(Difficulty));

    sealed record Row(Fields Defaults, Fields Own, bool Overlays);

    sealed class Fields() : Dictionary<string, Yaml>(StringComparer.OrdinalIgnoreCase)
    {
        public string? TextOf(string name) => this.GetValueOrDefault(name)?.Text;

        public Fields With(IEnumerable<KeyValuePair<string, Yaml>> changes)
        {
            Fields changed = [];
            foreach (var (name, value) in this.Concat(changes))
                changed[name] = value;
            return changed;
        }
    }
}
