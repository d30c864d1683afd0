using System.Collections.Concurrent;

namespace Duskhold.Engine.Animation;

/// <summary>What figures are made of: the rigs, the sets of moves, and the parts that are drawn on the rigs.</summary>
public sealed class FigureKit(ContentLibrary content) : IAsset
{
    const string AssetPath = "Figures";

    /// <summary>The folder of the assets by which a template names a set of moves.</summary>
    const string ControllerFolder = "Animators/";

    readonly Lineage rigs = new(content.Files("figures/rigs"));
    readonly Lineage moves = new(content.Files("animations"));
    readonly ConcurrentDictionary<string, Rig> rigsByName = [];
    readonly ConcurrentDictionary<string, AnimatorController> controllers = [];
    readonly Lazy<ModelLibrary> parts = new(() => ReadParts(content));

    public static FigureKit Current => Content.Load<FigureKit>(AssetPath)!;

    public ModelLibrary Parts => parts.Value;

    /// <summary>The controller made of one or more sets of moves, each laid over the ones before it.</summary>
    public AnimatorController Controller(Yaml names) =>
        controllers.GetOrAdd(names.Text, name => ControllerReader.Read(name, moves.Resolve(names), RigOf(names)));

    public Rig? RigOf(Yaml moveNames) =>
        moves.Resolve(moveNames)["rig"] is { } name
            ? rigsByName.GetOrAdd(name.Text, _ => new Rig(rigs.Resolve(name)))
            : null;

    /// <summary>A part as a line such as <c>trousers main=navy</c> calls for it.</summary>
    public ModelInstance Part(Yaml text, Dice dice, Palette? palette = null)
    {
        var line = new Phrase(text);
        var use = new ModelUse(line.Word("a part"), line, Parts);
        line.End();
        return use.At(Matrix4x4.Identity, dice, palette);
    }

    /// <summary>Parts know the colours of all models, and some more of their own.</summary>
    static ModelLibrary ReadParts(ContentLibrary content)
    {
        var (shared, own) = (content.File(ModelImporter.PaletteFile)!.Yaml, content.File("figures/palette.yaml")!.Yaml);
        var palette = new Yaml(
            own.File,
            own.Line,
            new OrderedDictionary<string, Yaml>([.. shared.Entries, .. own.Entries])
        );
        return new ModelLibrary(palette, content.Files("figures/parts").Select(file => file.Yaml));
    }

    sealed class Importer : IImporter
    {
        public void List(ContentLibrary library)
        {
            library.Add(AssetPath, () => new FigureKit(library));

            // Figures' moves are many and are asked for through the kit; only those of things get a path each.
            foreach (var (name, set) in library.Files("animations/things").SelectMany(file => file.Yaml.Entries))
                library.Add(ControllerFolder + name, () => Current.Controller(new Yaml(set.File, set.Line, name)));
        }
    }
}
