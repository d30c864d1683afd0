using FieldInfo = System.Reflection.FieldInfo;

namespace Duskhold.Game.Core;

/// <summary>
/// The files of one table in one data set. A file is a section of rows (see <see cref="RowReader"/>), or else a map of
/// the table's own fields. A section may also say <c>extends: main</c>, to start from the main story's rows, and
/// <c>borrow: {Table: [fields]}</c>, to fill those fields where they are empty from that table's row of the same key.
/// </summary>
public sealed record TableSource(ContentLibrary Library, string DataSet, Type Type, IReadOnlyList<ContentFile> Files)
{
    public string Name => Type.Name;

    /// <summary>The table in a language; what that language lacks stays English.</summary>
    public object Read(string language)
    {
        var table = ReadAsWritten();
        new TableTranslation(this, language).Apply(table);
        foreach (var (lender, fields) in Settings("borrow").SelectMany(borrow => borrow.Entries))
            Borrow(table, lender, fields, language);
        return table;
    }

    /// <summary>The table in English, without what it borrows.</summary>
    public object ReadAsWritten()
    {
        var table = Activator.CreateInstance(Type)!;
        var rows = new RowReader();
        if (DataSet != ContentLibrary.MainSet && Settings("extends").FirstOrDefault() is { } extends)
        {
            foreach (var file in Find(Name, ContentLibrary.MainSet, extends).Files)
                rows.Add(file.Yaml);
            rows.StartOverlay();
        }
        foreach (var file in Files)
        {
            if (file.Yaml.IsMap && file.Yaml["rows"] is null)
                new Binder(StoryValues.Resolve).Fill(file.Yaml, table);
            else
                rows.Add(file.Yaml);
        }
        if (ListOf(Type) is { } list)
            rows.FillInto((IList)list.GetValue(table)!);
        return table;
    }

    /// <summary>The field by which a row is known: the marked one, or else its first whole number.</summary>
    public static FieldInfo? KeyOf(Type row) =>
        Array.Find(row.GetFields(), field => field.IsDefined(typeof(RowKeyAttribute), inherit: false))
        ?? Array.Find(row.GetFields(), field => field.FieldType == typeof(int) && !field.IsStatic);

    static FieldInfo? ListOf(Type table) =>
        Array.Find(
            table.GetFields(),
            field => field.FieldType.IsAssignableTo(typeof(IList)) && !field.FieldType.IsArray
        );

    public static IEnumerable<(object? Key, object Row)> RowsOf(object table) =>
        (ListOf(table.GetType())?.GetValue(table) as IList ?? Array.Empty<object>())
            .Cast<object>()
            .Select(row => (KeyOf(row.GetType())?.GetValue(row), row));

    IEnumerable<Yaml> Settings(string key) =>
        Files.Select(file => file.Yaml.IsMap ? file.Yaml[key] : null).OfType<Yaml>();

    TableSource Find(string name, string dataSet, Yaml asker) =>
        TableImporter
            .Sources(Library)
            .LastOrDefault(other =>
                other.Name == name && (other.DataSet == dataSet || other.DataSet == ContentLibrary.MainSet)
            )
        ?? throw asker.Error($"there is no table {name}");

    void Borrow(object table, string lender, Yaml names, string language)
    {
        var lent = RowsOf(Find(lender, DataSet, names).Read(language)).ToLookup(each => each.Key, each => each.Row);
        foreach (var (key, row) in RowsOf(table))
        {
            foreach (var name in names.Words())
            {
                if (lent[key].FirstOrDefault() is { } other && FieldOf(row, name).GetValue(row) is "" or 0)
                    FieldOf(row, name).SetValue(row, FieldOf(other, name).GetValue(other));
            }
        }

        static FieldInfo FieldOf(object row, Yaml name) =>
            row.GetType().GetField(name.Text) ?? throw name.Error($"{row.GetType().Name} has no field {name}");
    }
}
