namespace Duskhold.Game.Places;

/// <summary>
/// A room's file. One that says <c>like: Scene/room</c> is the twin of a room of the main story: it holds only the keys
/// that differ, and an empty list takes a key away.
/// </summary>
public sealed class RoomFile(ContentFile file, ContentLibrary library)
{
    const string TwinKey = "like";

    readonly Lazy<Yaml> yaml = new(() => Resolve(file.Yaml, library));

    public Yaml Yaml => yaml.Value;

    static Yaml Resolve(Yaml own, ContentLibrary library)
    {
        if (own[TwinKey] is not { } like)
            return own;
        var original =
            library.File($"main/areas/{like.Text}.yaml") ?? throw like.Error($"there is no room {like.Text}");
        OrderedDictionary<string, Yaml> keys = new(original.Yaml.Entries);
        foreach (var (key, value) in own.Entries)
        {
            if (key == TwinKey || value is { IsList: true, Items.Count: 0 })
                keys.Remove(key);
            else
                keys[key] = value;
        }
        return new Yaml(own.File, own.Line, keys);
    }
}
