namespace Duskhold.Desktop.Gpu;

/// <summary>How often the card has been asked to draw, to switch programs and to bind textures, since the process began.</summary>
static class GpuCounts
{
    public static long Draws;
    public static long Programs;
    public static long Textures;
}
