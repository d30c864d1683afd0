/*
 * A tap gives the hero a walk action towards the stand point, unless a story is running. The rest
 * happens in the StartInteraction routine, which waits until he has stopped, turns him a step per
 * frame and then calls Open. Open picks one outcome, in this order: a waiting story trigger, the
 * gate, the brazier, or the view named by uiType.
 */
namespace Duskhold.Game.Shelter;

// Walking up to the building, turning to it, and opening it.
public sealed partial class BuildingMenu
{
    /// <summary>In degrees.</summary>
    const float FacingTolerance = 5;

    public void GotoAndOpen()
    {
        if (StoryManager.IsRunning)
            return;
        var hero = Player.Instance;
        hero.AddAction(hero.Get<ActionClickNPC>(standPoint.Position, this), true);
        hero.HoldCourse();
        if (!GameManager.hasJoystick)
            highlightTimer = HighlightSeconds;
    }

    public IEnumerator StartInteraction()
    {
        var hero = Player.Instance;
        while (hero.animator.GetInt("Move") != 0 || hero.animator.InTransition())
            yield return null;

        var direction = (Node.Position - hero.Node.Position).Flat;
        var aim = Utils.LookRotation(direction);
        while (Quaternion.Angle(hero.Node.Rotation, aim) > FacingTolerance)
        {
            TurnGently(hero.agent, direction);
            yield return null;
            // The turn can span several frames, in which the icon's node may be switched off or
            // the hero given another action; either ends the routine before anything opens.
            if (!Node.ActiveInHierarchy || hero.GetAction() is not ActionClickNPC)
                yield break;
        }
        // The loop stops within FacingTolerance, so up to 5 degrees may be left, which are closed
        // here in one step.
        hero.Node.Rotation = aim;
        InputExt.ResetInputAxes();
        AudioManager.PlaySound(AudioManager.SOUND_ID_OPEN_MENU);
        Open();
        yield return null;
    }

    public void InterruptInteraction() { }

    // The smoothing is put back within the step, since the routine may be stopped between two.
    static void TurnGently(AIPathAgent agent, Vector3 direction)
    {
        var smoothTime = agent.smoothTime;
        agent.smoothTime *= 2;
        agent.MoveRotation(direction);
        agent.smoothTime = smoothTime;
    }

    static void OpenBrazier()
    {
        // An unlit brazier asks what to burn; a burning one shows its own view, except under
        // DLC_ID_BB, where nothing opens.
        if (!ThingManager.IsBrazierBurning())
            UIManager.Instance.Push(UIType.ChooseBurningView);
        else if (ResManager.dlcId != ResManager.DLC_ID_BB)
            UIManager.Instance.Push(UIType.BrazierView);
    }

    void Open()
    {
        if (triggerID is { Length: > 0 } trigger)
        {
            // Cleared first, because the story may put the next trigger on this same icon.
            triggerID = "";
            StoryManager.instance.StartTrigger(trigger);
        }
        else if (buildingPosition == BuildingPosition.FENCE)
            LevelBuilder.instance.OpenDoor();
        else if (buildingPosition == BuildingPosition.BRAZIER)
            OpenBrazier();
        else if (UIManager.Instance.Push(uiType) is PosterView poster)
            poster.SetPoster(arg);
    }
}
