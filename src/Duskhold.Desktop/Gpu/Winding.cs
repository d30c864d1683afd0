namespace Duskhold.Desktop.Gpu;

/// <summary>The order of a triangle's corners, which the card uses to tell its front from its back.</summary>
static class Winding
{
    /// <summary>Whether two corners must be swapped for the front to be where the normal points.</summary>
    public static bool IsReversed(in GpuVertex a, in GpuVertex b, in GpuVertex c) =>
        Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal.Direction) < 0;
}
