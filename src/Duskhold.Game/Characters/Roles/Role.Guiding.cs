/*
 * Leads the hero through named story points in one routine, which Guide starts. For each name in
 * turn, GuideAlong finishes the run before WaitForHero begins, and the next leg starts only when
 * that wait ends.
 */
namespace Duskhold.Game.Characters;

// Leading the hero from one story point to the next.
public partial class Role
{
    const float GestureFade = 0.1f;

    /// <summary>Runs from point to point, and at each waits and beckons until the hero has caught up.</summary>
    public void Guide(float moveRange, string animationName, float cooldown, params string[] storyPointNames) =>
        StartRoutine(GuideAlong(storyPointNames, moveRange, animationName, cooldown));

    IEnumerator GuideAlong(string[] storyPointNames, float moveRange, string gesture, float cooldown)
    {
        StopMove();
        foreach (string name in storyPointNames)
        {
            yield return RunUnpaused(LevelBuilder.instance.GetStoryPoint(name).Position, roleData?.alertSpeed ?? 0);
            yield return WaitForHero(moveRange, gesture, cooldown);
        }
    }

    IEnumerator WaitForHero(float moveRange, string gesture, float cooldown)
    {
        float gestureTimer = 0;
        // Ends once no building blocks the line to the hero and he is in range; a running story
        // stands in for the range, but not for the clear line.
        while (!((StoryManager.IsRunning || HasReach(playerPos, moveRange)) && !Raycast(playerPos - pos)))
        {
            if (Now - gestureTimer <= cooldown)
            {
                yield return null;
                continue;
            }
            // The stamp lies ahead, so the pause counts twice: with cooldown 3, a gesture at 10
            // stores 13 and the next starts after 16.
            gestureTimer = Now + cooldown;
            FaceTo(playerPos);
            CrossFade(gesture, GestureFade);
            yield return null;
            // During the blend the gesture is only the animator's next state, so both states are
            // checked.
            while (animator.Next(0).Name == gesture || (IsPlaying(gesture) && !IsPlayFinish(gesture)))
            {
                if (HasHeroCaughtUp(moveRange))
                {
                    Play(ANIMATOR_IDLE);
                    yield break;
                }
                yield return null;
            }
            CrossFade(ANIMATOR_IDLE, GestureFade);
            do yield return null;
            while (animator.Next(0).Name == ANIMATOR_IDLE && !HasHeroCaughtUp(moveRange));
        }
    }

    /// <summary>
    /// Stricter than the outer loop: a running story makes this false, so it never cuts a gesture
    /// short.
    /// </summary>
    bool HasHeroCaughtUp(float moveRange) =>
        !StoryManager.IsRunning && HasReach(playerPos, moveRange) && !Raycast(playerPos - pos);
}
