using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Duskhold.Engine.Assets;

/// <summary>A content folder: its files, and the assets that the importers make of them. Runs share one.</summary>
public sealed class ContentLibrary
{
    /// <summary>The data set that all others fall back on.</summary>
    public const string MainSet = "main";

    readonly SortedDictionary<string, ContentFile> files = new(StringComparer.Ordinal);
    readonly Dictionary<(string DataSet, string Path), List<AssetEntry>> entries = [];
    readonly Lazy<ILookup<string, Type>> componentTypes;

    /// <summary>While the importers list side by side: what the one on each thread has entered so far.</summary>
    ConcurrentDictionary<int, List<AssetEntry>>? listing;

    /// <param name="files">Of two files with one path the later counts, so a test can lay fixtures over the rest.</param>
    /// <param name="assemblies">Where importers and components are looked for, besides the engine.</param>
    public ContentLibrary(IEnumerable<ContentFile> files, params IEnumerable<Assembly> assemblies)
    {
        Assemblies = [typeof(ContentLibrary).Assembly, .. assemblies];
        componentTypes = new(() => Discovery.TypesOf<Component>(Assemblies).ToLookup(type => type.Name));
        foreach (var file in files)
            this.files[file.Path] = file;
        ListAssets([.. Discovery.Create<IImporter>(Assemblies)]);
    }

    /// <summary>The data sets, each the name of a folder that holds what differs from the main one.</summary>
    public static IReadOnlyList<string> DataSets { get; } = [MainSet, "dlc", "challenge"];

    // Made on first use, not by the class's initialiser, which the importers' threads would wait for.
    static readonly Lazy<ContentLibrary> empty = new(() => new([]));

    public static ContentLibrary Empty => empty.Value;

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
        if (listing is { } lists && lists.TryGetValue(Environment.CurrentManagedThreadId, out var list))
            list.Add(entry);
        else
            Enter(entry);
    }

    /// <summary>
    /// The importers read their files side by side, each on a thread of its own. What each enters is kept apart, and
    /// entered in their order once all are done, so the library is the same as if they had run one after the other;
    /// and of several mistakes, the one that the first importer met is reported.
    /// </summary>
    void ListAssets(IImporter[] importers)
    {
        var entries = new List<AssetEntry>[importers.Length];
        var errors = new Exception?[importers.Length];
        var lists = listing = new();
        Parallel.For(
            0,
            importers.Length,
            i =>
            {
                lists[Environment.CurrentManagedThreadId] = entries[i] = [];
                try
                {
                    importers[i].List(this);
                }
                catch (Exception error)
                {
                    errors[i] = error;
                }
                finally
                {
                    lists.TryRemove(Environment.CurrentManagedThreadId, out _);
                }
            }
        );
        listing = null;
        if (errors.FirstOrDefault(error => error is not null) is { } first)
            ExceptionDispatchInfo.Throw(first);
        foreach (var entry in entries.SelectMany(list => list))
            Enter(entry);
    }

    void Enter(AssetEntry entry)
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
