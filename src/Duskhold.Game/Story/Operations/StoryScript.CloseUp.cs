namespace Duskhold.Game.Story;

// The story camera, which hangs on the hero and replaces the game's own. Its position is local to the hero; its angles
// are the world's, and are moved as they read, in 0..360.
public abstract partial class StoryScript
{
    const string StoryCameraPath = "Prefabs/Start/CameraFollow";

    Camera? camera;
    int mainCameraCullingMask;

    public Camera? GetFollowCamera() => camera.IfExists();

    protected void SetCameraFollow(
        string name,
        Vector3 dst,
        Vector3 dstR,
        float farClipPlane = 14,
        float fieldOfView = 60
    )
    {
        if (camera is null)
        {
            camera = GOPoolManager.Instance.Get(StoryCameraPath)!.Get<Camera>()!;
            Setting.Instance.EnableColourGrading(camera);
            (mainCameraCullingMask, LevelBuilder.mainCamera.Mask) = (LevelBuilder.mainCamera.Mask, 0);
            camera.Node.SetParent(Player.Instance.Node);
        }
        (camera.FieldOfView, camera.Far) = (fieldOfView, farClipPlane);
        (camera.Node.Name, camera.Node.LocalPosition, camera.Node.Angles) = (name, dst, dstR);
    }

    /// <summary>Starts the story camera with the picture that the game's own has.</summary>
    protected void SetCameraFollow(string name)
    {
        var main = LevelBuilder.mainCamera;
        SetCameraFollow(name, Vector3.Zero, Vector3.Zero, main.Far, main.FieldOfView);
        (camera!.Node.Position, camera.Node.Rotation) = (main.Node.Position, main.Node.Rotation);
    }

    protected IEnumerator MoveCameraFollow(
        string name,
        Vector3 positionDelta,
        Vector3 rotationDelta,
        float time,
        float farClipPlaneDelta = 0,
        float fieldOfViewDelta = 0
    )
    {
        return InBracket(Steps());

        IEnumerator Steps()
        {
            if (Expect(camera, "story camera", name) is not { } moved)
                yield break;
            for (float left = time; left > 0; )
            {
                float seconds = MathF.Min(Clock.Delta, left);
                float share = seconds / time;
                moved.Node.LocalPosition += positionDelta * share;
                moved.Node.Angles += rotationDelta * share;
                moved.Far += farClipPlaneDelta * share;
                moved.FieldOfView += fieldOfViewDelta * share;
                left -= seconds;
                yield return null;
            }
        }
    }

    /// <summary>Moves the story camera to a pose. A negative far plane or field of view stays as it is.</summary>
    protected IEnumerator MoveCameraFollowDst(
        string name,
        Vector3 position,
        Vector3 rotation,
        float time,
        float farClipPlane = -1,
        float fieldOfView = -1
    )
    {
        if (Expect(camera, "story camera", name) is { } moved)
            yield return MoveCameraFollow(
                name,
                position - moved.Node.LocalPosition,
                rotation - moved.Node.Angles,
                time,
                farClipPlane < 0 ? 0 : farClipPlane - moved.Far,
                fieldOfView < 0 ? 0 : fieldOfView - moved.FieldOfView
            );
    }

    /// <summary>Switches the blur of the story camera or, with an empty name, of the game's own.</summary>
    protected void SetCameraFollowBlur(string name, bool enable, int blurIterCount = 1, float blurScale = 1)
    {
        if ((name.Length == 0 ? LevelBuilder.mainCamera : camera) is { } lens)
            (lens.Blurred, lens.BlurIterations, lens.BlurScale) = (enable, blurIterCount, blurScale);
    }

    /// <summary>Leaves the hero out of the story camera's picture, for as long as that camera lasts.</summary>
    protected void HideHeroFromCameraFollow() => camera?.Mask &= ~Layers.PlayerMask;

    protected void DelCameraFollow()
    {
        if (camera is null)
            return;
        LevelBuilder.mainCamera.Mask = mainCameraCullingMask;
        camera.Mask |= Layers.PlayerMask;
        GOPoolManager.Instance.Recycle(camera.Node);
        camera = null;
    }
}
