namespace Duskhold.Engine.Physics;

/// <summary>A solid or a trigger volume on its node's layer.</summary>
public abstract class Collider : Component
{
    [NotCopied]
    Shape shape;

    [NotCopied]
    bool isShapeKnown;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A volume that reports the bodies in it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>A character's body, which has contacts with other bodies and with trigger volumes.</summary>
    public bool IsBody { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal ref readonly Shape Shape
    {
        get
        {
            if (!isShapeKnown)
                (shape, isShapeKnown) = (MakeShape(Node.ToWorld(Center), Vector3.Abs(Node.Scale)), true);
            return ref shape;
        }
    }

    /// <summary>Where the spatial index keeps it, while it is running.</summary>
    [field: NotCopied]
    internal ColliderIndex.Entry? Entry { get; set; }

    /// <summary>The point of the collider that is nearest to another, which is that point itself inside it.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal override void OnMoved()
    {
        isShapeKnown = false;
        Entry?.MarkStale();
    }

    internal override void OnLayerChanged() => Entry?.MarkStale();

    private protected abstract Shape MakeShape(Vector3 centre, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        OnMoved();
    }

    protected override void OnEnable() => Entry = Run.State<ColliderIndex>().Add(this);

    protected override void OnDisable()
    {
        Entry?.Remove();
        Entry = null;
    }
}
