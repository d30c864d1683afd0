/*
 * Reads a child node from its line and creates it in two steps. Fit settles the frames and the
 * model instance, then queues an action; Make runs when the parent node exists and builds the
 * child with its model and template.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>A named child node: a mark, a part that moves or is switched, or the seat of a template.</summary>
sealed class NodeLine : ModelLine
{
    readonly string name;
    readonly bool off;
    readonly bool moves;
    readonly string? template;
    readonly Copies copies;
    readonly ModelUse? use;

    public NodeLine(Phrase line, Vector3 place, ModelLibrary library)
    {
        (off, moves, template) = (line.Flag("off"), line.Flag("moves"), line.Option("template"));
        // A name given as an option leaves the first word free to be read as the model.
        name = line.Option("name") ?? line.Word("the node's name");
        copies = new Copies(line, place, line.OptionalNumber() ?? 0);
        // Comes last, since the model's use reads from what remains of the line.
        use = line.OptionalWord() is { } model ? new ModelUse(model, line, library) : null;
    }

    public override IEnumerable<Swatch> Swatches => use?.Swatches ?? [];

    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        foreach (var frame in copies.Frames(dice))
        {
            // The instance has no frame of its own because the node carries it; giving it to both
            // would apply it twice.
            var instance = use?.At(Matrix4x4.Identity, dice, owner.Palette);
            fittings.Extras.Add(parent =>
                Make(parent, frame * owner.Frame, instance, solid && owner.Model.Solidity == Solidity.Group)
            );
        }
    }

    void Make(Node parent, Matrix4x4 frame, ModelInstance? instance, bool solid)
    {
        Matrix4x4.Decompose(frame, out var scale, out var rotation, out var position);
        var node = new Node(name, parent)
        {
            Layer = parent.Layer,
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };
        node.SetActive(!off);
        // The model is baked only if it does not move and the parent's renderer is static.
        // AddModels adds that renderer before it runs the queued actions.
        if (instance is not null)
            node.AddModels([instance], scenery: !moves && parent.Get<MeshRenderer>() is { Static: true }, solid);
        if (template is not null)
            node.Add<TemplateSeat>().Path = template;
    }
}
