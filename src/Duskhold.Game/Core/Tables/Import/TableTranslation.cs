using System.Globalization;
using FieldInfo = System.Reflection.FieldInfo;

namespace Duskhold.Game.Core;

/// <summary>
/// Puts a table's wording into one language. "text/&lt;language&gt;/X.yaml", the files of a folder X beside it, and for
/// another data set "text/&lt;language&gt;/&lt;set&gt;/X.yaml", map a row's key to its wording: a map by field name, or
/// the one text of its first worded field. A row inside a row goes by its own marked key, or else by "key.index". What
/// they leave out is looked for among the labels, by its English.
/// </summary>
public sealed class TableTranslation
{
    readonly Dictionary<string, Yaml> entries = [];
    readonly HashSet<string> used = [];
    readonly Labels labels;

    public TableTranslation(TableSource source, string language)
    {
        labels = new Labels(source.Library, language);
        foreach (var folder in (string[])[$"text/{language}", $"text/{language}/{source.DataSet}"])
        {
            var files = source.Library.Files(folder).Where(file => file.NameUnder(folder).Split('/')[0] == source.Name);
            foreach (var (key, wording) in files.SelectMany(file => file.Yaml.Entries))
                entries[key] = wording;
        }
    }

    /// <summary>The rows' fields that have stayed English, as "key.field".</summary>
    public List<string> Gaps { get; } = [];

    /// <summary>The translations that no row has asked for.</summary>
    public IEnumerable<Yaml> Strays => entries.Where(entry => !used.Contains(entry.Key)).Select(entry => entry.Value);

    public static bool HasWording(Type type) =>
        WordedFields(type).Length > 0 || RowFields(type).Any(field => HasWording(RowTypeOf(field)));

    public void Apply(object table) => TranslateRowsOf(table, outerKey: null);

    static FieldInfo[] WordedFields(Type type) =>
        Array.FindAll(type.GetFields(), field => field.IsDefined(typeof(WordingAttribute), inherit: false));

    static Type RowTypeOf(FieldInfo field) => Binder.ItemTypeOf(field.FieldType) ?? typeof(void);

    static IEnumerable<FieldInfo> RowFields(Type type) =>
        type.GetFields().Where(field => RowTypeOf(field).Assembly == type.Assembly);

    void TranslateRowsOf(object owner, string? outerKey)
    {
        foreach (var field in RowFields(owner.GetType()))
        {
            var keyField = TableSource.KeyOf(RowTypeOf(field));
            var hasOwnKey =
                keyField is not null
                && (outerKey is null || keyField.IsDefined(typeof(RowKeyAttribute), inherit: false));
            foreach (var (index, row) in ((IList)field.GetValue(owner)!).Cast<object>().Index())
            {
                var key = hasOwnKey
                    ? Convert.ToString(keyField!.GetValue(row), CultureInfo.InvariantCulture)!
                    : $"{outerKey}.{index}".TrimStart('.');
                TranslateRow(row, key);
                TranslateRowsOf(row, key);
            }
        }
    }

    void TranslateRow(object row, string key)
    {
        var fields = WordedFields(row.GetType());
        if (fields.Length == 0)
            return;
        var entry = entries.GetValueOrDefault(key);
        used.Add(key);
        if (entry is { IsMap: true })
            entry.Only([.. fields.Select(field => field.Name)]);
        foreach (var field in fields)
        {
            var given =
                entry is { IsMap: true } ? entry[field.Name]
                : field == fields[0] ? entry
                : null;
            var place = $"{key}.{field.Name}";
            if (field.GetValue(row) is IList<string> texts)
                TranslateEach(texts, given, place);
            else
                field.SetValue(row, given?.Text ?? FromLabels((string)field.GetValue(row)!, place));
        }
    }

    void TranslateEach(IList<string> texts, Yaml? given, string place)
    {
        if (given is not null && given.Items.Count != texts.Count)
            throw given.Expected($"{texts.Count} texts");
        for (var i = 0; i < texts.Count; i++)
            texts[i] = given?.Items[i].Text ?? FromLabels(texts[i], place);
    }

    string FromLabels(string english, string place)
    {
        if (english.Any(char.IsLetter) && !labels.Has(english))
            Gaps.AddUnique(place);
        return labels.Translate(english);
    }
}
