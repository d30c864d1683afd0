using System.Text.RegularExpressions;

namespace Duskhold.Engine.Widgets;

/// <summary>
/// Offers the drawings under "ui/art" as sprites. A file is one sprite, or else a folder of them, one for each of its
/// symbols. A folder may be spread over files whose names differ after a dot, as in "Item.food.svg".
/// </summary>
sealed class SpriteImporter : IImporter
{
    public const string Folder = "UI/";

    static readonly Regex SymbolName = new("""<symbol\b[^>]*?\sid=["']([^"']+)""");

    public void List(ContentLibrary library)
    {
        // Any drawing may refer to those that lie in "ui" itself.
        var theme = library
            .Files("ui", ".svg")
            .Where(file => !file.NameUnder("ui").Contains('/'))
            .Aggregate((Drawing?)null, (others, file) => new Drawing(file, others));
        foreach (string dataSet in ContentLibrary.DataSets)
        {
            string art = LayoutImporter.FolderOf(dataSet, "ui/art");
            foreach (var file in library.Files(art, ".svg"))
                Enter(library, dataSet, Folder + file.NameUnder(art).Split('.')[0], file, new(file, theme));
        }
    }

    static void Enter(ContentLibrary library, string dataSet, string path, ContentFile file, Drawing drawing)
    {
        string[] names = [.. SymbolName.Matches(file.Text).Select(match => match.Groups[1].Value)];
        if (names.Length == 0)
        {
            library.Add(path, drawing.Whole, dataSet);
            return;
        }
        foreach (string name in names)
            library.Add($"{path}/{name}", () => drawing.Symbol(name), dataSet);
        library.Add(
            path,
            () => new SpriteSheet([.. names.Select(name => Content.Load<Sprite>($"{path}/{name}")!)]),
            dataSet
        );
    }
}
