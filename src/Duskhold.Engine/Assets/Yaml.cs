using System.Globalization;

namespace Duskhold.Engine.Assets;

/// <summary>
/// A value of a content file: a text, a list or a map, which knows where it stands. Asking it for what it is not
/// throws a <see cref="ContentException"/>. An empty value serves as an empty text, list or map.
/// </summary>
public sealed class Yaml
{
    readonly string? text;
    readonly IReadOnlyList<Yaml>? items;
    readonly OrderedDictionary<string, Yaml>? map;

    public Yaml(string file, int line, string text) => (File, Line, this.text) = (file, line, text);

    public Yaml(string file, int line, IReadOnlyList<Yaml> items) => (File, Line, this.items) = (file, line, items);

    public Yaml(string file, int line, OrderedDictionary<string, Yaml> map) =>
        (File, Line, this.map) = (file, line, map);

    public string File { get; }
    public int Line { get; }

    public bool IsText => text is not null;
    public bool IsList => items is not null;
    public bool IsMap => map is not null;
    public bool IsEmpty => text is "";

    public string Text => text ?? throw Expected("a text");
    public IReadOnlyList<Yaml> Items => items ?? (IsEmpty ? [] : throw Expected("a list"));

    /// <summary>The entries of a map, in the order of the file.</summary>
    public IReadOnlyList<KeyValuePair<string, Yaml>> Entries => map ?? (IsEmpty ? [] : throw Expected("a map"));

    public int Int => Number<int>("a whole number");
    public float Float => Number<float>("a number");

    public bool Bool => bool.TryParse(text, out bool value) ? value : throw Expected("true or false");

    /// <summary>The value of a key, or null if the map has no such key.</summary>
    public Yaml? this[string key] => IsEmpty ? null : (map ?? throw Expected("a map")).GetValueOrDefault(key);

    public static Yaml Parse(string text, string file) => YamlReader.Read(text, file);

    public Yaml Required(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses a map that has any other key.</summary>
    public Yaml Only(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
            if (!keys.Contains(key))
                throw value.Error($"unknown key '{key}'; expected one of {string.Join(", ", keys!)}");
        return this;
    }

    /// <summary>The items of a list, or the words of a text.</summary>
    public IReadOnlyList<Yaml> Words() =>
        items ?? [.. Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => new Yaml(File, Line, word))];

    public T Number<T>(string what)
        where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Expected(what);

    /// <summary>Reads the value as a type; see <see cref="Binder"/>.</summary>
    public T As<T>() => (T)new Binder().Read(this, typeof(T))!;

    public ContentException Error(string problem) => new(File, Line, problem);

    public ContentException Expected(string what) => Error($"expected {what}, but found {this}");

    public override string ToString() =>
        IsText ? $"'{text}'"
        : IsList ? "a list"
        : "a map";
}
