using System.Globalization;
using FieldInfo = System.Reflection.FieldInfo;

namespace Duskhold.Game.Core;

/// <summary>
/// Puts a table's wording into one language. "text/&lt;language&gt;/X.yaml", the files of a folder X beside it, and for
/// another data set "text/&lt;language&gt;/&lt;set&gt;/X.yaml", map a row's key to its wording: a map by field name, or
/// the one text of its first worded field. A field's wording is its translation, or a map that sets the English and
/// the Chinese it was made from beside it, under "en" and "zh", and the translation under the language's code (see
/// <see cref="Wording"/>). A row inside a row goes by its own marked key, or else by "key.index". What they leave out,
/// or leave empty, is looked for among the labels, by its English.
/// </summary>
public sealed class TableTranslation
{
    readonly Dictionary<string, Yaml> entries = [];
    readonly HashSet<string> used = [];
    readonly Labels labels;
    readonly string language;

    public TableTranslation(TableSource source, string language)
    {
        this.language = language;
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

    /// <summary>Every worded text of the rows with letters in it, in the order of the table.</summary>
    public List<WordedText> Texts { get; } = [];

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
            if (field.GetValue(row) is IList<string> texts)
            {
                if (given is not null && given.Items.Count != texts.Count)
                    throw given.Expected($"{texts.Count} texts");
                for (var i = 0; i < texts.Count; i++)
                    texts[i] = Translate(texts[i], given?.Items[i], new(key, field.Name, i));
            }
            else
                field.SetValue(row, Translate((string)field.GetValue(row)!, given, new(key, field.Name)));
        }
    }

    string Translate(string english, Yaml? given, WordingPlace place)
    {
        var wording = given is null ? null : Wording.Read(given, language);
        var shown = wording is { Translation.Length: > 0 } ? wording.Translation : FromLabels(english, place);
        if (english.Any(char.IsLetter))
            Texts.Add(new WordedText(place, english, shown, wording));
        return shown;
    }

    string FromLabels(string english, WordingPlace place)
    {
        if (english.Any(char.IsLetter) && !labels.Has(english))
            Gaps.AddUnique(place.ToString());
        return labels.Translate(english);
    }
}
