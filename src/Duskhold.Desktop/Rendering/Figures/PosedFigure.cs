/*
 * Take copies a renderer's bone matrices into a reused buffer and derives mirroring and bounds
 * from them, so it must run before the other members are read.
 */
namespace Duskhold.Desktop.Rendering;

/// <summary>A renderer as it stands in this frame. The objects are reused from frame to frame.</summary>
sealed class PosedFigure
{
    readonly Vector4[] rows = new Vector4[Mesh.MaxBones * 3];
    int boneCount;

    public Renderer Renderer { get; private set; } = null!;
    public FigureMesh Shape { get; private set; } = null!;
    public Bounds Bounds { get; private set; }
    public bool IsSkinned => Renderer is SkinnedRenderer;

    /// <summary>It is scaled by a negative number, which turns its triangles inside out.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>Three rows of each bone's matrix.</summary>
    public ReadOnlySpan<Vector4> Pose => rows.AsSpan(0, IsSkinned ? boneCount * 3 : 3);

    public Vector4 Tint => Renderer.Material.Color.Vector * Renderer.Tint.Vector;
    public bool IsSolid => Renderer.Material.Shading is not (Shading.Clear or Shading.Ghost) && Tint.W >= 1;
    public Presence Presence => (Renderer as MeshRenderer)?.Presence ?? Presence.Always;

    public void Take(Renderer renderer, FigureMesh shape)
    {
        (Renderer, Shape, boneCount) = (renderer, shape, shape.BoneBalls.Length);
        Span<Matrix4x4> pose = stackalloc Matrix4x4[boneCount];
        renderer.GetPose(pose);
        // Needs at least one bone, as the first alone decides this.
        IsMirrored = pose[0].GetDeterminant() < 0;
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int i = 0; i < boneCount; i++)
        {
            // Translation sits in the fourth row, so transposing puts it in each kept row's W.
            var turned = Matrix4x4.Transpose(pose[i]);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (turned.X, turned.Y, turned.Z);
            // A negative W keeps a bone out of the bounds, though its rows are already stored.
            if (shape.BoneBalls[i] is not { W: >= 0 } ball)
                continue;
            // The longest axis sets the reach: scales 1, 2 and 3 turn radius 0.5 into 1.5.
            float scale = MathF.Max(pose[i].X.Length(), MathF.Max(pose[i].Y.Length(), pose[i].Z.Length()));
            var (middle, reach) = (Vector3.Transform(ball.AsVector3(), pose[i]), new Vector3(ball.W * scale));
            (min, max) = (Vector3.Min(min, middle - reach), Vector3.Max(max, middle + reach));
        }
        // If no ball counted, min still exceeds max and the bounds are default.
        Bounds = min.X <= max.X ? new((min + max) / 2, max - min) : default;
    }
}
