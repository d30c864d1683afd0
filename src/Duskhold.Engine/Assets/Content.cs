namespace Duskhold.Engine.Assets;

/// <summary>Loads assets by logical path. The same path gives the same object each time, and a missing one null.</summary>
public static class Content
{
    /// <summary>The language in which content files are written.</summary>
    public const string SourceLanguage = "en";

    public static ContentLibrary Library => Run.Current.Options.Content;

    /// <summary>The data set that is searched before the main one.</summary>
    public static string DataSet
    {
        get => State.DataSet;
        set => State.DataSet = value;
    }

    /// <summary>The language of translated assets: the name of a folder under "text".</summary>
    public static string Language
    {
        get => State.Language;
        set => State.Language = value;
    }

    internal static bool IsImporting => State.ImportDepth > 0;

    static ContentState State => Run.State<ContentState>();

    public static T? Load<T>(string path)
        where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type kind) =>
        Library.Find(path, kind, DataSet) is { } entry ? Load(entry, Language) : null;

    /// <summary>Loads an asset that ought to be there, and records a miss if it is not.</summary>
    public static T? Expect<T>(string path)
        where T : class
    {
        var asset = Load<T>(path);
        if (asset is null)
            Faults.Miss(typeof(T) == typeof(Node) ? "template" : typeof(T).Name, path);
        return asset;
    }

    public static object Load(AssetEntry entry, string language)
    {
        var state = State;
        if (!entry.IsTranslated)
            language = SourceLanguage;
        if (state.Loaded.TryGetValue((entry, language), out object? asset))
            return asset;

        // What an import loads in turn must not depend on the data set that the run happens to be in.
        var (outerSet, outerLanguage) = (state.DataSet, state.Language);
        (state.DataSet, state.Language) = (entry.DataSet, entry.IsTranslated ? language : outerLanguage);
        state.ImportDepth++;
        try
        {
            asset = entry.Kind == typeof(Node) ? entry.Import(language) : entry.ImportShared(language);
            return state.Loaded[(entry, language)] = asset;
        }
        finally
        {
            state.ImportDepth--;
            (state.DataSet, state.Language) = (outerSet, outerLanguage);
        }
    }

    sealed class ContentState
    {
        public readonly Dictionary<(AssetEntry, string Language), object> Loaded = [];
        public string DataSet = ContentLibrary.MainSet;
        public string Language = SourceLanguage;
        public int ImportDepth;
    }
}
