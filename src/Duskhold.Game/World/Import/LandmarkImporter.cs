namespace Duskhold.Game.World;

/// <summary>
/// Offers each "landmark-" model as the map icons of a place: as it stands, drained of colour once it has been picked
/// clean, and in three ever sicklier shades for the days before a challenge area is overrun.
/// </summary>
public sealed class LandmarkImporter : IImporter
{
    public const string Cleared = "Cleared";

    const string Prefix = "landmark-";
    const int WarningDays = 3;

    static readonly Vector2 MapSize = new(168, 140);
    static readonly Vector2 PortraitSize = new(408, 340);
    static readonly Color Alarm = Color.Parse("#c0281c");

    public void List(ContentLibrary library)
    {
        foreach (var (model, _) in library.File("models/landmarks.yaml")?.Yaml.Entries ?? [])
        {
            if (!model.StartsWith(Prefix, StringComparison.Ordinal))
                continue;
            var name = Utils.PascalCase(model[Prefix.Length..]);
            foreach (var state in (string[])["", Cleared])
                Add(library, name + state, model, state == Cleared ? Drained : color => color);
            foreach (var day in Enumerable.Range(0, WarningDays))
            {
                var share = (day + 1) * 0.16f;
                Add(library, $"{name}{day + 1}", model, color => Color.Lerp(color, Alarm, share));
                Add(library, $"{name}{Cleared}{day + 1}", model, color => Color.Lerp(Drained(color), Alarm, share));
            }
        }
    }

    static Color Drained(Color color) => Color.Lerp(color, Color.White * (color.R + color.G + color.B) * 0.27f, 0.88f);

    static void Add(ContentLibrary library, string name, string model, Func<Color, Color> shade)
    {
        library.Add("UI/Building_Big/" + name, () => Picture(MapSize));
        library.Add("UI/Building_Small/" + name, () => Picture(PortraitSize));

        Sprite Picture(Vector2 size)
        {
            var instance = new ModelInstance(ModelLibrary.Current.Find(model)!);
            return new()
            {
                Name = name,
                Size = size,
                Model = new ModelView(new Mesh(name, () => Shaded(instance, shade)), Pitch: 32),
            };
        }
    }

    static MeshData Shaded(ModelInstance instance, Func<Color, Color> shade)
    {
        var mesh = new MeshBuilder { Paint = (_, color) => shade(color) };
        instance.Draw(mesh);
        return mesh.ToData();
    }
}
