/*
 * Gathers the theme's colours, the layout words and the named pieces once, in the constructor, for
 * lookup afterwards. Theme pieces and main-set layouts share one table of names, where each keeps
 * only the name of its base. A base may therefore be described later than what uses it, and a
 * missing one is reported when it is asked for.
 */
namespace Duskhold.Engine.Widgets;

/// <summary>What layouts are made of: the theme's colours and pieces, and each other.</summary>
sealed class LayoutKit
{
    readonly Dictionary<string, (string? Base, Yaml Description)> pieces = [];
    readonly Yaml? colors;

    public LayoutKit(ContentLibrary library)
    {
        var theme = library.File("ui/theme.yaml")?.Yaml.Only("colors", "pieces");
        colors = theme?["colors"];
        Words = Discovery.Create<ILayoutWord>(library.Assemblies).ToDictionary(word => word.Word);
        foreach (var (key, description) in theme?["pieces"]?.Entries ?? [])
            AddPiece(key, description);

        foreach (string dataSet in ContentLibrary.DataSets)
        {
            foreach (
                var (key, description) in library
                    .Files(LayoutImporter.FolderOf(dataSet, "ui/layouts"))
                    .SelectMany(file => file.Yaml.Entries)
            )
            {
                // Other data sets add no pieces, so their layouts may repeat a main-set name
                // without a clash here.
                if (dataSet == ContentLibrary.MainSet)
                    AddPiece(key, description);
                if (!char.IsLower(key[0]))
                    Layouts.Add((dataSet, key, description));
            }
        }
    }

    public List<(string DataSet, string Key, Yaml Description)> Layouts { get; } = [];
    public Dictionary<string, ILayoutWord> Words { get; }

    public (string? Base, Yaml Description) Piece(string name, Yaml askedBy) =>
        pieces.TryGetValue(name, out var piece) ? piece : throw askedBy.Error($"there is no piece or layout '{name}'");

    /// <summary>A colour of the theme or "#rrggbb", and optionally an alpha.</summary>
    public Color ColorOf(Yaml value)
    {
        var words = value.Words();
        if (words.Count is not (1 or 2))
            throw value.Expected("a colour and perhaps an alpha");
        // The theme is tried first, and a word it lacks is read as a colour itself.
        var color = (colors?[words[0].Text] ?? words[0]).As<Color>();
        return words.Count == 2 ? color.WithAlpha(words[1].Float) : color;
    }

    /// <summary>
    /// "Close button" is stored as "Close" with the base "button"; a second "Close" is an error
    /// whatever its base.
    /// </summary>
    void AddPiece(string key, Yaml description)
    {
        var (name, piece) = LayoutKey.Parse(key);
        if (!pieces.TryAdd(name, (piece, description)))
            throw description.Error($"'{name}' is already described in {pieces[name].Description.File}");
    }
}
