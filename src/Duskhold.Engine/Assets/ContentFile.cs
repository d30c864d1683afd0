namespace Duskhold.Engine.Assets;

/// <summary>A file of the content folder, read at its first use.</summary>
public sealed class ContentFile
{
    readonly Lazy<string> text;
    readonly Lazy<Yaml> yaml;

    /// <param name="path">Where it lies under the content folder, written with "/".</param>
    public ContentFile(string path, Func<string> read)
    {
        Path = path;
        text = new(read);
        yaml = new(() => Yaml.Parse(read(), path));
    }

    public string Path { get; }

    /// <summary>The file's name without its extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string Text => text.Value;
    public Yaml Yaml => yaml.Value;

    /// <summary>The path below one of its folders, without the extension.</summary>
    public string NameUnder(string folder) => System.IO.Path.ChangeExtension(Path[(folder.Length + 1)..], null);

    public override string ToString() => Path;
}
