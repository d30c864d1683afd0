namespace Duskhold.Engine.Graphics;

/// <summary>The choices that hold for the whole picture.</summary>
public static class Picture
{
    /// <summary>The number of quality levels.</summary>
    public const int QualityLevels = 4;

    /// <summary>0 baked light only, 1 adds blob shadows, 2 cast shadows and smooth edges, 3 the finest.</summary>
    public static int Quality
    {
        get => Run.State<Choices>().Quality;
        set => Run.State<Choices>().Quality = Math.Clamp(value, 0, QualityLevels - 1);
    }

    /// <summary>The most frames drawn in a second. Logic is not affected.</summary>
    public static int FrameCap
    {
        get => Run.State<Choices>().FrameCap;
        set => Run.State<Choices>().FrameCap = value;
    }

    /// <summary>Multiplies the colours of the ground and of all static scenery.</summary>
    public static Color SceneryTint
    {
        get => Run.State<Choices>().SceneryTint;
        set => Run.State<Choices>().SceneryTint = value;
    }

    /// <summary>
    /// Hears of each drawing that a layout is given as the layout is built, long before the view is first shown, while
    /// something listens: the window has its pictures made meanwhile.
    /// </summary>
    public static Action<Sprite>? Laid
    {
        get => Run.Existing<Choices>()?.Laid;
        set => Run.State<Choices>().Laid = value;
    }

    sealed class Choices
    {
        public Action<Sprite>? Laid;
        public int Quality = 2;
        public int FrameCap = Clock.FramesPerSecond;
        public Color SceneryTint = new(1, 1, 1, 1);
    }
}
