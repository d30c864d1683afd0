using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Duskhold.Game.Core;

/// <summary>
/// The one door to every asset outside a scene. A logical path is rewritten for the language and looked up in the
/// current data set, then in the main one. A path that neither knows gives null.
/// </summary>
public sealed partial class ResManager : Singleton<ResManager>
{
    static readonly ConditionalWeakTable<ContentLibrary, Catalogue> catalogues = [];

    readonly Catalogue catalogue = catalogues.GetValue(Content.Library, library => new Catalogue(library));

    /// <summary>What was found in the current data set and language. Texts and tables are asked for in every frame.</summary>
    readonly Dictionary<(string Path, Type Kind), object?> found = [];

    /// <summary>The path of each sound, made once: blows and steps ask for them all the time.</summary>
    readonly Dictionary<int, string?> soundPaths = [];

    /// <summary>Paths made of a folder and a name, each joined once, for what a fight asks for again and again.</summary>
    readonly Dictionary<(string Folder, string Name), string> joinedPaths = [];

    ResManager() { }

    public Language language { get; private set; } = Language.Chinese;

    public void SetLanguage(int index)
    {
        language = Language.All[index];
        Content.Language = language.Code;
        Reload();
        Typesetting.Translate = Load<Labels>(Labels.Path)!.Translate;
        Typesetting.Words = language.WritesWithoutSpaces ? WholeWords() : WordList.None;
    }

    /// <summary>
    /// What a row keeps whole in a language without spaces: the terms and names of its glossary, the common words that
    /// it lists, and the names of the things in the game, which the tips and lines speak of.
    /// </summary>
    WordList WholeWords()
    {
        List<string> words = [.. GetData<ItemAll>().itemDatas.Select(item => item.name)];
        if (Content.Library.File($"text/{language.Code}/Glossary.yaml")?.Yaml is { IsEmpty: false } glossary)
        {
            foreach (var list in (string[])["terms", "names"])
            foreach (var entry in glossary[list]?.Items ?? [])
                if (entry[language.Code] is { IsEmpty: false } word)
                    words.Add(word.Text);
            words.AddRange((glossary["words"]?.Items ?? []).Select(word => word.Text));
        }
        return new WordList(words);
    }

    /// <summary>Forgets what was found and what was not, so that the next request looks again.</summary>
    public void Reload() => found.Clear();

    public string TranslatePath(string path) => catalogue.Translator.Rewrite(path, language);

    /// <summary>Where a logical path leads at present, if anywhere.</summary>
    public ResourcePath? GetAssetBundleInfo(string path)
    {
        var rewritten = TranslatePath(path);
        return catalogue.Maps[dlcId].Find(rewritten) ?? catalogue.Maps[DLC_ID_MAIN].Find(rewritten);
    }

    public T? Load<T>(string path)
        where T : class
    {
        if (found.TryGetValue((path, typeof(T)), out var asset))
            return (T?)asset;
        if (
            GetAssetBundleInfo(path) is { } row
            && Content.Library.Find(row.assetName, typeof(T), row.assetBundlePath) is { } entry
        )
            asset = Content.Load(entry, row.language.Code);
        return (T?)(found[(path, typeof(T))] = asset);
    }

    /// <summary>An asset as it is in another language, such as a word to a player who has just chosen that one.</summary>
    public T? LoadIn<T>(string path, Language other)
        where T : class
    {
        var rewritten = catalogue.Translator.Rewrite(path, other);
        return
            (catalogue.Maps[dlcId].Find(rewritten) ?? catalogue.Maps[DLC_ID_MAIN].Find(rewritten)) is { } row
            && Content.Library.Find(row.assetName, typeof(T), row.assetBundlePath) is { } entry
            ? (T?)Content.Load(entry, row.language.Code)
            : null;
    }

    /// <summary>A table as it is in another language.</summary>
    public T? FindDataIn<T>(Language other)
        where T : class => LoadIn<T>(PathsOf<T>.Table, other);

    /// <summary>A table that the game cannot do without. A missing one is a miss, and reads as empty.</summary>
    public T GetData<T>()
        where T : class, new()
    {
        if (FindData<T>() is { } table)
            return table;
        Faults.Miss("table", typeof(T).Name);
        return new T();
    }

    /// <summary>A table that a data set may go without.</summary>
    public T? FindData<T>()
        where T : class => Load<T>(PathsOf<T>.Table);

    /// <summary>One of an area's or a room's level tables.</summary>
    public T? GetLevelData<T>(int id)
        where T : class => Load<T>($"{PathsOf<T>.Level}{id}");

    public Node? GetGameObject(string path) => Load<Node>(path);

    /// <summary>A copy of a template; a missing one is a miss.</summary>
    public Node? Instantiate(string path, Node? parent = null)
    {
        var template = GetGameObject(path);
        if (template is null)
            Faults.Miss("template", path);
        return template?.Instantiate(parent);
    }

    /// <summary>A copy that outlives scenes, of a template without which the game cannot start.</summary>
    public Node InstantiateKept(string path)
    {
        var node = Instantiate(path) ?? throw new InvalidOperationException($"The content has no template {path}.");
        node.Keep();
        return node;
    }

    public Sound? GetAudioClip(int soundID)
    {
        ref var path = ref CollectionsMarshal.GetValueRefOrAddDefault(soundPaths, soundID, out _);
        var clip = Load<Sound>(path ??= $"Audio/{soundID}");
        if (clip is null && soundID != 0)
            Faults.Miss("sound", $"{soundID}");
        return clip;
    }

    /// <summary>The folder and the name as one path, which is made only the first time.</summary>
    public string Join(string folder, string name)
    {
        ref var path = ref CollectionsMarshal.GetValueRefOrAddDefault(joinedPaths, (folder, name), out _);
        return path ??= folder + name;
    }

    public IReadOnlyList<Sprite>? GetSpriteSheet(string path) => Load<SpriteSheet>(path)?.Sprites;

    /// <summary>The sheet's first sprite whose name reads as the number.</summary>
    public Sprite? GetNumSprite(string path, int number)
    {
        var sheet = GetSpriteSheet(path) ?? [];
        for (var i = 0; i < sheet.Count; i++)
        {
            if (int.TryParse(sheet[i].Name, out var name) && name == number)
                return sheet[i];
        }
        return null;
    }

    static class PathsOf<T>
    {
        public static readonly string Table = "Data/" + typeof(T).Name;

        public static readonly string Level =
            "Level/"
            + typeof(T).Name switch
            {
                nameof(AreaBoxLibrary) => "BoxLibrary",
                nameof(AreaMade) => nameof(AreaMade),
                var name => name.Replace("Area", "Room", StringComparison.Ordinal),
            };
    }

    /// <summary>The paths of some content, shared by all the runs that play it.</summary>
    sealed class Catalogue
    {
        public Catalogue(ContentLibrary library)
        {
            Translator = new PathTranslator(library);
            Maps = [.. ContentLibrary.DataSets.Select(dataSet => new ResourcePathMap(library, dataSet, Translator))];
        }

        public PathTranslator Translator { get; }

        /// <summary>By data set number.</summary>
        public ResourcePathMap[] Maps { get; }
    }
}
