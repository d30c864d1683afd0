namespace Duskhold.Desktop.Rendering;

/// <summary>Colours as vectors, to calculate with.</summary>
static class Channels
{
    extension(Color color)
    {
        public Vector4 Vector => new(color.R, color.G, color.B, color.A);

        /// <summary>As an amount of light. Squaring is close enough to the screen's curve, and the shaders do the same.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;

        public Vector4 Premultiplied => new(color.Rgb * color.A, color.A);
    }

    /// <summary>A colour written as 0xrrggbb.</summary>
    public static Vector3 Hex(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255;
}
