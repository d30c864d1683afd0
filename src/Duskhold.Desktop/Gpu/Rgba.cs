using System.Runtime.CompilerServices;

namespace Duskhold.Desktop.Gpu;

/// <summary>Four fractions of a byte each: a pixel, or a packed part of a vertex.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    /// <summary>The bake packs every texel with it, from the first room on, before the runtime would optimise it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rgba From(Vector4 fractions)
    {
        var scaled = Vector4.Clamp(fractions, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Rgba From(Vector3 fractions, float alpha = 1) => From(new Vector4(fractions, alpha));

    /// <summary>Packs a vector whose components lie between -1 and 1.</summary>
    public static Rgba FromDirection(Vector3 direction) => From(direction / 2 + new Vector3(0.5f));

    public Vector4 Fractions => new Vector4(R, G, B, A) / 255;

    public Vector3 Direction => Fractions.AsVector3() * 2 - Vector3.One;
}
