namespace Duskhold.Engine.Graphics;

/// <summary>A perspective view from its node. Screen points are pixels with y up; their z is the depth along the view.</summary>
public sealed class Camera : Component
{
    /// <summary>Marks the scene's own camera, as opposed to a story camera.</summary>
    public bool IsMain;

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView = 28;
    public float Near = 0.05f;
    public float Far = 80;

    /// <summary>The layers it draws, one bit each. With 0 it draws nothing.</summary>
    public int Mask = ~0;

    /// <summary>Of the cameras that draw anything, the deepest is the one that is seen.</summary>
    public int Depth;
    public bool Blurred;
    public int BlurIterations = 1;
    public float BlurScale = 1;

    /// <summary>The colour filter of the settings.</summary>
    public bool Filtered = true;

    /// <summary>The scene's own camera.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.Live<Camera>();
            for (int i = cameras.Count - 1; i >= 0; i--)
            {
                if (cameras[i].IsMain)
                    return cameras[i];
            }
            return null;
        }
    }

    /// <summary>The camera through which the scene is seen at present.</summary>
    public static Camera? Viewer
    {
        get
        {
            Camera? viewer = null;
            var cameras = Stage.Live<Camera>();
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Mask != 0 && (viewer is null || cameras[i].Depth >= viewer.Depth))
                    viewer = cameras[i];
            }
            return viewer;
        }
    }

    public Vector3 Forward => Node.Forward;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 Spread =>
        new Vector2((float)Screen.Width / Screen.Height, 1) * MathF.Tan(FieldOfView * Maths.Deg2Rad / 2);

    /// <summary>Where a point is seen, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        float depth = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new(new Vector2(local.X, local.Y) / (Spread * depth * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Width, Screen.Height, 1);

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = new Vector2(point.X / Screen.Width * 2 - 1, point.Y / Screen.Height * 2 - 1) * Spread;
        return Node.Position + Vector3.Transform(new Vector3(across, 1) * point.Z, Node.Rotation);
    }

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point) =>
        new(ScreenToWorld(new(point, Near)), Vector3.Normalize(ScreenToWorld(new(point, 1)) - Node.Position));

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Bounds bounds) => new Frustum(this).Touches(bounds);
}
