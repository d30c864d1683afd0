namespace Duskhold.Desktop.Rendering;

/// <summary>What the passes of one frame need to know about its camera.</summary>
readonly struct Viewpoint
{
    /// <summary>A camera that looks down less steeply than this (as a sine) stands in the room, not above it.</summary>
    const float ShallowPitch = 0.45f;

    /// <summary>For a camera in the room, the focus lies this far ahead of it, on the floor.</summary>
    const float CloseUpFocusDistance = 5;

    /// <summary>The reach is kept within these, and a view that takes in the horizon has the largest.</summary>
    const float SmallestReach = 6;

    /// <inheritdoc cref="SmallestReach"/>
    const float LargestReach = 24;

    readonly Frustum frustum;
    readonly int mask;

    public Viewpoint(Camera camera)
    {
        var node = camera.Node;
        (Eye, Right, Up, Forward) = (node.Position, node.Right, node.Up, node.Forward);
        (frustum, mask) = (new(camera), camera.Mask);
        IsCloseUp = !camera.IsMain && camera.Node.Position.Y < WallRun.Height;
        var spread = camera.Spread;
        var lens = Matrix4x4.CreatePerspectiveLeftHanded(
            2 * spread.X * camera.Near,
            2 * spread.Y * camera.Near,
            camera.Near,
            camera.Far
        );
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * lens * DepthToClip;

        IsShallow = -Forward.Y < ShallowPitch;
        Focus = IsShallow ? (Eye + Forward * CloseUpFocusDistance).WithY(0) : OnFloor(Forward);
        var farCorner = Forward + Up * spread.Y + Right * spread.X;
        float reach = farCorner.Y < 0 ? Vector3.Distance(OnFloor(farCorner), Focus) : LargestReach;
        Reach = Math.Clamp(reach, SmallestReach, LargestReach);
        PixelSize = 2 * spread.Y / Screen.Height;
    }

    /// <summary>Stretches depths of 0..1, as the projections give them, to the -1..1 that the card expects.</summary>
    public static Matrix4x4 DepthToClip { get; } =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The point of the floor in the middle of the view.</summary>
    public Vector3 Focus { get; }

    /// <summary>How far from the focus the floor is seen.</summary>
    public float Reach { get; }

    /// <summary>The width that a pixel covers, one unit in front of the camera.</summary>
    public float PixelSize { get; }

    /// <summary>It is a story camera that is low enough to be under a ceiling, and so sees ceilings and whole walls.</summary>
    public bool IsCloseUp { get; }

    /// <summary>It sees the floor at a slant, far into the distance.</summary>
    public bool IsShallow { get; }

    public bool Sees(Bounds bounds) => frustum.Touches(bounds);

    public bool Sees(Vector3 point, float radius) => frustum.Touches(new(point, new Vector3(radius * 2)));

    public bool Draws(Node node) => (mask & (1 << node.Layer)) != 0;

    public bool Shows(Presence presence) => presence == Presence.Always || (presence == Presence.CloseUp && IsCloseUp);

    Vector3 OnFloor(Vector3 direction) => Eye - direction * (Eye.Y / direction.Y);
}
