namespace Duskhold.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh;
    public Material Material = Material.Plain;

    /// <summary>Multiplies the material's colour for this renderer alone. An alpha below 1 fades it out.</summary>
    public Color Tint = new(1, 1, 1, 1);
    public bool CastsShadow = true;

    /// <summary>The material of its glow or silhouette; see <see cref="Graphics.Outline"/>.</summary>
    public Material? Outline { get; set; }

    /// <summary>A box around it, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is null)
                return new(Node.Position, Vector3.Zero);
            var matrix = Node.WorldMatrix;
            var local = Mesh.Bounds;
            var size =
                Vector3.Abs(matrix.X.AsVector3()) * local.Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * local.Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * local.Size.Z;
            return new(Vector3.Transform(local.Center, matrix), size);
        }
    }

    /// <summary>Writes, for each bone of the mesh (or once, if it has none), the matrix from mesh space to the world.</summary>
    public virtual void GetPose(Span<Matrix4x4> pose) => pose.Fill(Node.WorldMatrix);
}
