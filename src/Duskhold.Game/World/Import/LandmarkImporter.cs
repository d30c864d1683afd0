namespace Duskhold.Game.World;

/// <summary>
/// Offers each "landmark-" model as the map icons of a place: as it stands, drained of colour once it has been picked
/// clean, in three ever sicklier shades for the days before a challenge area is overrun, and as a grey shape under a
/// question mark before it has been scouted, so that a place that the story names can be told on the map.
/// </summary>
public sealed class LandmarkImporter : IImporter
{
    public const string Cleared = "Cleared";
    public const string Unscouted = "Unscouted";

    const string Prefix = "landmark-";
    const string Sign = "model-question-mark";
    const int WarningDays = 3;

    static readonly Vector2 MapSize = new(168, 140);
    static readonly Vector2 PortraitSize = new(408, 340);
    static readonly Color Alarm = Color.Parse("#c0281c");
    static readonly Color Dusk = Color.Parse("#4a5462");

    public void List(ContentLibrary library)
    {
        foreach (var (model, _) in library.File("models/landmarks.yaml")?.Yaml.Entries ?? [])
        {
            if (!model.StartsWith(Prefix, StringComparison.Ordinal))
                continue;
            var name = Utils.PascalCase(model[Prefix.Length..]);
            foreach (var state in (string[])["", Cleared])
                Add(library, name + state, model, state == Cleared ? Drained : color => color);
            Add(library, name + Unscouted, model, Veiled, Sign);
            foreach (var day in Enumerable.Range(0, WarningDays))
            {
                var share = (day + 1) * 0.16f;
                Add(library, $"{name}{day + 1}", model, color => Color.Lerp(color, Alarm, share));
                Add(library, $"{name}{Cleared}{day + 1}", model, color => Color.Lerp(Drained(color), Alarm, share));
            }
        }
    }

    static Color Drained(Color color) => Color.Lerp(color, Color.White * (color.R + color.G + color.B) * 0.27f, 0.88f);

    static Color Veiled(Color color) => Color.Lerp(color, Dusk, 0.5f);

    static void Add(ContentLibrary library, string name, string model, Func<Color, Color> shade, string? sign = null)
    {
        library.Add("UI/Building_Big/" + name, () => Picture(MapSize));
        library.Add("UI/Building_Small/" + name, () => Picture(PortraitSize));

        Sprite Picture(Vector2 size)
        {
            var models = ModelLibrary.Current;
            var instance = new ModelInstance(models.Find(model)!);
            var over = sign == null ? null : new ModelInstance(models.Find(sign)!) with { Frame = SignFrame };
            return new()
            {
                Name = name,
                Size = size,
                Model = new ModelView(new Mesh(name, () => Shaded(instance, shade, over)), Pitch: 32),
            };
        }
    }

    // The sign stands at the front of the plot, where the unknown place carries it.
    static readonly Matrix4x4 SignFrame = Matrix4x4.CreateTranslation(0, 0, 2);

    static MeshData Shaded(ModelInstance instance, Func<Color, Color> shade, ModelInstance? over)
    {
        var mesh = new MeshBuilder { Paint = (_, color) => shade(color) };
        instance.Draw(mesh);
        mesh.Paint = null;
        over?.Draw(mesh);
        return mesh.ToData();
    }
}
