namespace Duskhold.Engine.Modelling;

/// <summary>A named list of shapes, nested models, colliders, lamps and child nodes. See docs/models.md.</summary>
public sealed class Model : IAsset
{
    readonly Lazy<Bounds> bounds;

    internal Model(string name, ModelLibrary library)
    {
        Name = name;
        Library = library;
        bounds = new(() => new ModelInstance(this).Measure());
    }

    public string Name { get; }

    /// <summary>The model this one starts from, if it says <c>extends</c>.</summary>
    public Model? Parent { get; internal set; }

    public bool IsEmpty => Lines.Count == 0;

    /// <summary>A box round one sample of the model, found without building its triangles.</summary>
    public Bounds Bounds => bounds.Value;

    internal ModelLibrary Library { get; }

    internal List<ModelLine> Lines { get; } = [];

    /// <summary>The model's own colour names, and what they are unless it is recoloured.</summary>
    internal Dictionary<string, Swatch> Colours { get; } = [];

    internal Solidity Solidity { get; set; }

    /// <summary>Whether this model, or one nested in it, has a colour of its own by that name.</summary>
    internal bool HasColour(string name) =>
        Colours.ContainsKey(name) || Lines.OfType<NestedLine>().Any(line => line.Use.Model.HasColour(name));
}

/// <summary>Where a model's colliders come from.</summary>
enum Solidity
{
    /// <summary>One box round all that is seen.</summary>
    Boxed,

    /// <summary>Its own <c>solid</c> lines, if it has any.</summary>
    Listed,

    /// <summary>Those lines, and each nested model brings its own.</summary>
    Group,
}
