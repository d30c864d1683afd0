namespace Duskhold.Game.World;

public sealed partial class Openable
{
    /// <summary>Degrees within which the hero counts as facing it.</summary>
    const float FACING_ANGLE = 5;

    public bool IsOpening() => fill.Node.Active;

    /// <summary>The hero has arrived: he turns to it and works at it, noisily, until the bar is full.</summary>
    public IEnumerator StartInteraction()
    {
        var hero = Player.Instance;
        yield return Face(hero);
        var duration = PlayerData.Instance.GetPerceptionDuration(
            data.interactionTime * TimeManager.GAME_MINUTE,
            searched
        );
        var start = TimeManager.time;
        if (IsAttended(hero))
            BeginWork(hero);
        while (IsAttended(hero) && TimeManager.time < start + duration)
        {
            fill.FillAmount = (float)(TimeManager.time - start) / duration;
            hero.NotifyEnemySound(data.soundDistance, SoundSourceType.PlayerOpenSound);
            yield return Wait.FixedStep;
        }

        var finished = IsAttended(hero);
        if (finished)
            data.UseKeys();
        InterruptInteraction();
        // The icon goes as the dead come for the hero, and with it the search, before any blow is struck: the hero
        // stood up idle as they closed in, and a player who looked away from the bar thought he was searching still.
        if (!finished && !Node.Active && data.iconDisplay != 0 && hero.IsFighting())
            UIManager.ShowToast2(GameText.SEARCH_IN_FIGHT);
        if (!finished)
            yield break;
        RefreshBox();
        PlayerData.Instance.ResetPerception();
        call();
    }

    public void InterruptInteraction()
    {
        var hero = Player.Instance;
        hero.weapon?.SetVisible(true);
        fill.Node.SetActive(false);
        if (data.soundID > 0)
            hero.StopBackgroundMusic(data.soundID, Role.SLOT_CRUISING);
        if (data.playerAction != "" && hero.Alive)
            hero.Play(Role.ANIMATOR_IDLE);
    }

    /// <summary>Fills the bar without the hero, over so many game minutes. Hiding the icon calls it off.</summary>
    public IEnumerator Opening(int interactionTime, Action call)
    {
        var duration = interactionTime * TimeManager.GAME_MINUTE;
        var start = TimeManager.time;
        fill.Node.SetActive(true);
        // The icon of a door that only the story opens is grey, and its bar would be lost in a fight.
        bg.Get<Button>()!.Interactable = true;
        while (TimeManager.time < start + duration)
        {
            if (!Node.Active)
                yield break;
            fill.FillAmount = (float)(TimeManager.time - start) / duration;
            yield return null;
        }
        InputExt.ResetInputAxes();
        fill.FillAmount = 1;
        RefreshBox();
        call();
    }

    /// <summary>Shows the bar filled so far, for a wait that follows the opening.</summary>
    public void ShowBar(float share)
    {
        fill.Node.SetActive(true);
        fill.FillAmount = share;
    }

    public void HideBar() => fill.Node.SetActive(false);

    bool IsAttended(Player hero) => Node.Active && hero.GetAction() is ActionClickNPC;

    /// <summary>Turns the hero to it twice as briskly as he turns when walking.</summary>
    IEnumerator Face(Player hero)
    {
        var direction = (Node.Parent!.Position - hero.pos).WithY(0);
        if (direction == Vector3.Zero)
            yield break;
        var goal = Quaternion.LookRotation(direction);
        while (Quaternion.Angle(hero.Node.Rotation, goal) > FACING_ANGLE)
        {
            if (!IsAttended(hero))
                yield break;
            // Restored at once, since the routine may be stopped at any yield.
            var usual = hero.agent.smoothTime;
            hero.agent.smoothTime = usual * 2;
            hero.agent.MoveRotation(direction);
            hero.agent.smoothTime = usual;
            yield return null;
        }
        hero.Node.Rotation = goal;
    }

    void BeginWork(Player hero)
    {
        fill.FillAmount = 0;
        fill.Node.SetActive(true);
        hero.weapon?.SetVisible(false);
        if (data.playerAction != "")
            hero.animator.SetTrigger(data.playerAction);
        if (data.soundID > 0)
            hero.PlayBackgroundMusic(data.soundID, Role.SLOT_CRUISING);
    }
}
