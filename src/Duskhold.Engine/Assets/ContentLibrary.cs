using System.Reflection;

namespace Duskhold.Engine.Assets;

/// <summary>A content folder: its files, and the assets that the importers make of them. Runs share one.</summary>
public sealed class ContentLibrary
{
    /// <summary>The data set that all others fall back on.</summary>
    public const string MainSet = "main";

    readonly SortedDictionary<string, ContentFile> files = new(StringComparer.Ordinal);
    readonly Dictionary<(string DataSet, string Path), List<AssetEntry>> entries = [];
    readonly Lazy<ILookup<string, Type>> componentTypes;

    /// <param name="files">Of two files with one path the later counts, so a test can lay fixtures over the rest.</param>
    /// <param name="assemblies">Where importers and components are looked for, besides the engine.</param>
    public ContentLibrary(IEnumerable<ContentFile> files, params IEnumerable<Assembly> assemblies)
    {
        Assemblies = [typeof(ContentLibrary).Assembly, .. assemblies];
        componentTypes = new(() => Discovery.TypesOf<Component>(Assemblies).ToLookup(type => type.Name));
        foreach (var file in files)
            this.files[file.Path] = file;
        foreach (var importer in Discovery.Create<IImporter>(Assemblies))
            importer.List(this);
    }

    /// <summary>The data sets, each the name of a folder that holds what differs from the main one.</summary>
    public static IReadOnlyList<string> DataSets { get; } = [MainSet, "dlc", "challenge"];

    public static ContentLibrary Empty { get; } = new([]);

    public IReadOnlyList<Assembly> Assemblies { get; }
    public IEnumerable<AssetEntry> Entries => entries.Values.SelectMany(namesakes => namesakes);

    /// <summary>All the files under a folder on the disk.</summary>
    public static IEnumerable<ContentFile> ReadFolder(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        select new ContentFile(
            Path.GetRelativePath(folder, file).Replace('\\', '/'),
            () => System.IO.File.ReadAllText(file)
        );

    /// <summary>The folder "content" beside the program or above it, if there is one.</summary>
    public static string? LocateFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (
                Path.Combine(folder.FullName, "content") is var content
                && Directory.Exists(Path.Combine(content, MainSet))
            )
                return content;
        return null;
    }

    public ContentFile? File(string path) => files.GetValueOrDefault(path);

    /// <summary>The files at any depth under a folder, in the order of their paths.</summary>
    public IEnumerable<ContentFile> Files(string folder, string extension = ".yaml")
    {
        string prefix = folder + "/";
        return files.Values.Where(file =>
            file.Path.StartsWith(prefix, StringComparison.Ordinal)
            && file.Path.EndsWith(extension, StringComparison.Ordinal)
        );
    }

    /// <summary>Enters an asset. While a <see cref="Node"/> is imported, new nodes are templates and run no hooks.</summary>
    public void Add<T>(string path, Func<T> import, string dataSet = MainSet)
        where T : class => Add(new AssetEntry(dataSet, path, typeof(T), isTranslated: false, _ => import()));

    /// <summary>Enters an asset that is made for each language.</summary>
    public void AddTranslated<T>(string path, Func<string, T> import, string dataSet = MainSet)
        where T : class => Add(new AssetEntry(dataSet, path, typeof(T), isTranslated: true, import));

    public void Add(AssetEntry entry)
    {
        if (!entries.TryGetValue((entry.DataSet, entry.Path), out var namesakes))
            entries[(entry.DataSet, entry.Path)] = namesakes = [];
        namesakes.Add(entry);
    }

    /// <summary>The entry of a kind at a path, in a data set or else in the main one.</summary>
    public AssetEntry? Find(string path, Type kind, string dataSet = MainSet)
    {
        if (entries.TryGetValue((dataSet, path), out var namesakes))
            foreach (var entry in namesakes)
                if (entry.Kind.IsAssignableTo(kind))
                    return entry;
        return dataSet == MainSet ? null : Find(path, kind);
    }

    /// <summary>The component class that a template means by a name.</summary>
    public Type? FindComponentType(string name) => componentTypes.Value[name].FirstOrDefault();
}
