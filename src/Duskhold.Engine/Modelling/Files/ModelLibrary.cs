namespace Duskhold.Engine.Modelling;

/// <summary>Every model of the content, by name. A model's lines are read when it is first asked for.</summary>
public sealed class ModelLibrary : IAsset
{
    /// <summary>Where the library is found among the assets.</summary>
    public const string AssetPath = "Models";

    readonly Dictionary<string, Yaml> sources = [];
    readonly Dictionary<string, Model?> models = [];
    readonly Lock reading = new();

    /// <param name="palette">A mapping from names to colours.</param>
    /// <param name="files">Mappings from names to lists of lines.</param>
    public ModelLibrary(Yaml palette, IEnumerable<Yaml> files)
    {
        Palette = new(palette.Entries.ToDictionary(entry => entry.Key, entry => entry.Value.As<Color>()));
        foreach (var (name, lines) in files.SelectMany(file => file.Entries))
            if (!sources.TryAdd(name, lines))
                throw lines.Error($"there is another model named '{name}'");
    }

    public static ModelLibrary Current =>
        Content.Load<ModelLibrary>(AssetPath) ?? throw new InvalidOperationException("The content has no models.");

    public Palette Palette { get; }

    public IEnumerable<string> Names => sources.Keys;

    public Model? Find(string name)
    {
        if (!sources.TryGetValue(name, out var lines))
            return null;
        lock (reading)
        {
            if (models.TryGetValue(name, out var model))
                return model ?? throw lines.Error($"'{name}' is made of itself");
            models[name] = null;
            try
            {
                return models[name] = ModelReader.Read(name, lines, this);
            }
            catch
            {
                models.Remove(name);
                throw;
            }
        }
    }
}
