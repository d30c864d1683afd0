namespace Duskhold.Engine.Runs;

/// <summary>The size in pixels of what the run is seen on, or would be if it had a window.</summary>
public static class Screen
{
    public static int Width => State.Width;
    public static int Height => State.Height;
    public static Vector2 Size => new(Width, Height);

    static Extent State => Run.State<Extent>();

    /// <summary>Takes a new size. A minimised window has none, and keeps its last.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (State.Width, State.Height) = (width, height);
    }

    sealed class Extent
    {
        public int Width = 1280;
        public int Height = 720;
    }
}
