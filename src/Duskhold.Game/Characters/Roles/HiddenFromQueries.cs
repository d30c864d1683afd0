namespace Duskhold.Game.Characters;

/// <summary>Keeps a node on a layer that no collision query asks for, until disposed.</summary>
public readonly ref struct HiddenFromQueries : IDisposable
{
    readonly Node node;
    readonly int layer;

    public HiddenFromQueries(Node node)
    {
        this.node = node;
        layer = node.Layer;
        node.Layer = Layers.Hidden;
    }

    public void Dispose() => node.Layer = layer;
}
