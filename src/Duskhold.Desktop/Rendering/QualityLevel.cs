namespace Duskhold.Desktop.Rendering;

/// <summary>What one of the quality levels draws.</summary>
/// <param name="ShaderOptions">What the shaders are compiled with.</param>
/// <param name="ShadowMapSize">0 for no cast shadows.</param>
/// <param name="Trimmings">Blob shadows, ink lines, shafts, motes and wavering lamps.</param>
/// <param name="PlainAfar">Figures that are small on the screen are drawn with their distant shapes.</param>
/// <param name="BlendsTexels">
/// The pictures on the floor and the scenery are blended between texels; without it each pixel takes its nearest
/// texel, which is about as wide as a pixel in the usual view.
/// </param>
/// <param name="BakedCoarseness">
/// How many times longer than usual the scenery's triangles may be. Its light is baked at their corners, so walls
/// show it more coarsely, and there are fewer corners for the renderer to work out each frame.
/// </param>
sealed record QualityLevel(
    string ShaderOptions,
    int ShadowMapSize,
    bool Trimmings,
    EdgeSmoothing Smoothing,
    bool PlainAfar = true,
    bool BlendsTexels = true,
    float BakedCoarseness = 1
)
{
    static readonly QualityLevel[] Levels =
    [
        new("", 0, Trimmings: false, EdgeSmoothing.None, BlendsTexels: false, BakedCoarseness: 2),
        new("", 0, Trimmings: true, EdgeSmoothing.None),
        new("SHADOWS", 2048, Trimmings: true, EdgeSmoothing.Filtered),
        new("SHADOWS SOFT_SHADOWS", 3072, Trimmings: true, EdgeSmoothing.Supersampled, PlainAfar: false),
    ];

    /// <summary>Those of <see cref="ShaderOptions"/> for a scene that the finishing pass gives its look.</summary>
    public string ShaderOptionsLookingLater { get; } = $"{ShaderOptions} LOOK_AFTER".TrimStart();

    public static QualityLevel Current => Levels[Picture.Quality];
}

/// <summary>The ways of hiding the steps in slanted edges.</summary>
enum EdgeSmoothing
{
    None,

    /// <summary>A pass over the finished picture blurs along edges.</summary>
    Filtered,

    /// <summary>The scene is drawn at twice the size.</summary>
    Supersampled,
}
