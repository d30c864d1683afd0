namespace Duskhold.Game.Shelter;

/// <summary>Offers models as the pictures of items and crops, in the groups that "ui/icons.yaml" lists.</summary>
public sealed class IconImporter : IImporter
{
    public void List(ContentLibrary library)
    {
        foreach (var entry in library.File("ui/icons.yaml")?.Yaml.Items ?? [])
        {
            var family = entry.As<Family>();
            var prefixed =
                from file in library.Files("models/items")
                from model in file.Yaml.Entries.Select(each => each.Key)
                where family.Prefix != "" && model.StartsWith(family.Prefix, StringComparison.Ordinal)
                select KeyValuePair.Create(Utils.PascalCase(model[family.Prefix.Length..]), model);
            foreach (var (name, model) in prefixed.Concat(family.Models))
                library.Add(string.Format(family.Path, name), () => Picture(name, model, family, entry));
        }
    }

    static Sprite Picture(string name, string modelName, Family family, Yaml source)
    {
        var models = family.FigureParts ? FigureKit.Current.Parts : ModelLibrary.Current;
        var model = models.Find(modelName) ?? throw source.Error($"unknown model '{modelName}'");
        return new Sprite
        {
            Name = name,
            Size = family.Size,
            Model = new ModelView(new Mesh(name, () => Shape(model, family)), family.Yaw, family.Pitch, family.Roll),
        };
    }

    static MeshData Shape(Model model, Family family)
    {
        var mesh = new MeshBuilder { Paint = (_, color) => Lighten(color, family.Gamma) };
        using (mesh.At(Matrix4x4.CreateScale(family.Stretch)))
            new ModelInstance(model).Draw(mesh);
        return mesh.ToData();
    }

    static Color Lighten(Color color, float gamma) =>
        new(MathF.Pow(color.R, gamma), MathF.Pow(color.G, gamma), MathF.Pow(color.B, gamma), color.A);

    /// <summary>Models that are all seen from the same side.</summary>
    sealed class Family
    {
        /// <summary>The sprites' path, with {0} for the name.</summary>
        public string Path = "";

        /// <summary>Takes in every item model whose name starts so, and names it by the rest.</summary>
        public string Prefix = "";
        public Dictionary<string, string> Models = [];

        /// <summary>The models are parts of figures, as weapons are.</summary>
        public bool FigureParts = false;
        public Vector2 Size = new(128);

        /// <summary>Thickens what would be a mere line at the size of an icon.</summary>
        public Vector3 Stretch = Vector3.One;

        /// <summary>Below 1, lifts the dark colours that suit a room but are lost on a dark cell.</summary>
        public float Gamma = 1;
        public float Yaw = -20;
        public float Pitch = 24;
        public float Roll = 0;
    }
}
