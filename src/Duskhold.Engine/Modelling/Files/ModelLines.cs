/*
 * Holds the kinds of line that a model is made of, each of which reads its own settings off the
 * Phrase as it is constructed. ModelInstance later goes through the lines and calls Draw for
 * geometry or Fit for colliders, lamps and child nodes, handing each line its own dice. Lines that
 * can be copied get their frames from Copies, and nested models lead back into ModelInstance
 * through ModelUse. Lamps and nodes are only queued by Fit, as actions that run once there is a
 * parent node.
 */
namespace Duskhold.Engine.Modelling;

/// <summary>One line of a model.</summary>
abstract class ModelLine
{
    /// <summary>The colours that the line names.</summary>
    public virtual IEnumerable<Swatch> Swatches => [];

    /// <summary>
    /// Does nothing unless overridden, so a line that only fits, such as a collider or a lamp, adds
    /// no geometry and does not count towards the model's measured bounds.
    /// </summary>
    public virtual void Draw(MeshBuilder mesh, Palette palette, Dice dice) { }

    public virtual void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid) { }
}

/// <summary>A box, a tube or another of the <see cref="ShapeWords"/>.</summary>
sealed class ShapeLine(Phrase line, Vector3 place, ShapeDrawer drawer) : ModelLine
{
    readonly Swatch colour = new(line.Word("a colour"), line);
    readonly Copies copies = new(line, place);
    readonly float glow = line.Option("glow", 0);
    readonly float vary = line.Option("vary", 0.04f);

    public override IEnumerable<Swatch> Swatches => [colour];

    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        // Glow is state of the shared builder, so it is put back to 0 after the last copy, or the
        // next line's shapes would glow too.
        mesh.Glow = glow;
        foreach (var frame in copies.Frames(dice))
        {
            using var _ = mesh.At(frame);
            // Colour and shade are drawn anew for each copy; the usual vary of 0.04 gives a factor
            // from 0.96 to 1.04.
            drawer(mesh, colour.Pick(palette, dice).Shade(1 + dice.Spread(vary)), dice);
        }
        mesh.Glow = 0;
    }
}

/// <summary>Another model, drawn as part of this one.</summary>
sealed class NestedLine(Copies copies, ModelUse use) : ModelLine
{
    public ModelUse Use => use;

    public override IEnumerable<Swatch> Swatches => use.Swatches;

    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        foreach (var frame in copies.Frames(dice))
            use.At(frame, dice, palette).Draw(mesh);
    }

    /// <summary>
    /// Makes the same draws per frame as Draw, so both arrive at the same seeds for the nested
    /// copies. The owner's frame is multiplied in here, whereas ModelInstance.Draw has already set
    /// it on the builder. Unless the owner is a group, the nested model brings no colliders, but
    /// its lamps and nodes are still gathered.
    /// </summary>
    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        foreach (var frame in copies.Frames(dice))
            use.At(frame * owner.Frame, dice, owner.Palette)
                .Fit(fittings, solid && owner.Model.Solidity == Solidity.Group);
    }
}

/// <summary>Names the part of a figure that carries the shapes that follow.</summary>
sealed class BoneLine(string name) : ModelLine
{
    public override void Draw(MeshBuilder mesh, Palette palette, Dice dice)
    {
        if (!mesh.BoneNames.Contains(name))
            mesh.BoneNames.Add(name);
        // Nothing here sets the bone back, so it also holds for the lines that follow.
        mesh.Bone = mesh.BoneNames.IndexOf(name);
    }
}

/// <summary>A collider, given like a box.</summary>
sealed class SolidLine(Phrase line, Vector3 place) : ModelLine
{
    readonly Vector3 size = line.Triple("a size");
    readonly Copies copies = new(line, place);

    /// <summary>
    /// The box stands on its place rather than round it: a size of 1 2 1 reaches from height 0 to
    /// 2.
    /// </summary>
    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        if (solid)
            fittings.Solids.AddRange(
                copies
                    .Frames(dice)
                    .Select(frame => Solid.Around(new Bounds(Vector3.UnitY * size.Y / 2, size), frame * owner.Frame))
            );
    }
}

/// <summary>A point of light.</summary>
sealed class LampLine(Phrase line, Vector3 place) : ModelLine
{
    readonly LampSetting setting = new(line);

    public override IEnumerable<Swatch> Swatches => [setting.Colour];

    /// <summary>
    /// Only the place goes through the owner's frame; strength and range are passed on as written,
    /// even in a scaled model.
    /// </summary>
    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid) =>
        fittings.Extras.Add(parent =>
            setting.AddTo(parent, Vector3.Transform(place, owner.Frame), owner.Palette, dice)
        );
}

/// <summary>A named child node: a mark, a part that moves or is switched, or the seat of a template.</summary>
sealed class NodeLine : ModelLine
{
    readonly string name;
    readonly bool off;
    readonly bool moves;
    readonly string? template;
    readonly Copies copies;
    readonly ModelUse? use;

    /// <summary>
    /// The order matters. Flags come out first, or "off" could be taken for the name, and ModelUse
    /// comes last because it takes the remaining options as colours. "node left door" makes a child
    /// "left" that shows the model "door"; "node door name=left" does the same.
    /// </summary>
    public NodeLine(Phrase line, Vector3 place, ModelLibrary library)
    {
        (off, moves, template) = (line.Flag("off"), line.Flag("moves"), line.Option("template"));
        name = line.Option("name") ?? line.Word("the node's name");
        copies = new Copies(line, place, line.OptionalNumber() ?? 0);
        use = line.OptionalWord() is { } model ? new ModelUse(model, line, library) : null;
    }

    public override IEnumerable<Swatch> Swatches => use?.Swatches ?? [];

    public override void Fit(Fittings fittings, ModelInstance owner, Dice dice, bool solid)
    {
        foreach (var frame in copies.Frames(dice))
        {
            // Chance is settled now, not when the action runs. The instance keeps the identity
            // frame because the child node itself carries the placing.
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
        if (instance is not null)
            node.AddModels([instance], scenery: !moves && parent.Get<MeshRenderer>() is { Static: true }, solid);
        if (template is not null)
            node.Add<TemplateSeat>().Path = template;
    }
}
