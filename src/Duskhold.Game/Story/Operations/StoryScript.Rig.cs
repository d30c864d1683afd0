namespace Duskhold.Game.Story;

// Steering the game's own camera, and covering the picture.
public abstract partial class StoryScript
{
    static Vector3 RigPosition
    {
        get => CameraFollow.Instance!.Position;
        set => CameraFollow.Instance!.Position = value;
    }

    /// <summary>Has the camera follow a role for as long as the present story runs.</summary>
    protected static void SetCameraFocus(string roleID) => CameraFollow.Focus = FindRole(roleID);

    /// <summary>Puts the camera over a place at once.</summary>
    protected static void CameraMove(Vector3 end) => RigPosition = end;

    /// <summary>Glides from one place to another in so many seconds.</summary>
    protected static IEnumerator CameraMove(Vector3 start, Vector3 end, float maxT)
    {
        return InBracket(Steps());

        IEnumerator Steps()
        {
            for (float t = 0; t < maxT; )
            {
                t += Clock.Delta;
                RigPosition = Vector3.Lerp(start, end, Maths.Clamp01(t / maxT));
                yield return null;
            }
            RigPosition = end;
        }
    }

    /// <summary>Glides to a place at a speed or, if that is negative, within a time.</summary>
    protected static IEnumerator CameraMove(Vector3 end, float speed, float time = Derived)
    {
        var start = RigPosition;
        end = end.WithY(start.Y);
        yield return CameraMove(start, end, speed < 0 ? time : Vector3.Distance(start, end) / speed);
    }

    /// <summary>Glides in a direction, as far as the speed takes it in the time.</summary>
    protected static IEnumerator CameraMove(float angle, float speed, float time)
    {
        yield return CameraMove(RigPosition, RigPosition + Heading(angle) * speed * time, time);
    }

    /// <summary>False covers everything with the black screen; true shows the scene again.</summary>
    protected static void OnOffCamera(bool enable)
    {
        if (Views.GetSingleUI(UIType.BlackScreenView) is not { } screen)
            return;
        screen.SetActive(!enable);
        if (enable)
            return;
        screen.SiblingIndex = int.MaxValue;
        Views.SetCanvasSortingOrder(screen);
    }

    /// <summary>
    /// Queues a blink: after the delay the lids close and then open. Type 0 ends the effect, fading it out over the delay.
    /// </summary>
    protected static void Blink(int type, float delayTime, float openTime = 0, float closeTime = 0)
    {
        if (type == 0)
            BlinkView.Instance.SetClose(delayTime);
        else
            BlinkView.Instance.SetTime(delayTime, openTime, closeTime);
    }
}
