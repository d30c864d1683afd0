namespace Duskhold.Game.Characters;

/// <summary>The flinch after a hit. With an automatic weapon the hero then goes on fighting.</summary>
public sealed class ActionBeaten : PlayerAction
{
    Enemy? attacker;
    Enemy? zombie;

    /// <summary>The flinch is still playing.</summary>
    bool canExit;

    public override PlayerActionType GetActionType() => PlayerActionType.Beaten;

    public override void Init(object? first, object? second) => (attacker, zombie) = (first as Enemy, second as Enemy);

    public override void OnEnter()
    {
        SetTrigger(Role.ANIMATOR_BEATEN);
        canExit = true;
        Hero.enemy = zombie;
    }

    protected override bool Step()
    {
        if (canExit)
        {
            if (attacker is { Alive: true })
                Hero.FaceTo(attacker.pos);
            return true;
        }
        // A press in the reel waits behind it; but one that ends as the gun is reloaded takes what waits behind it
        // along, and the blow that the screen had promised for when he was steady never came. It is asked for again,
        // and waits for the reload instead.
        var asked = Hero.NextAttack();
        Finish();
        // The hero is steady: a word that he will strike once he is, which a press in the reel brought up and which
        // stays long enough to be read, would still be on the screen as the blow that it promised goes in.
        UIManager.HideToast2(GameText.REELING);
        if (Hero.GetAction() != null)
            return false;
        if (asked is { Alive: true })
            Hero.AddAction(Hero.Get<ActionClickZombie>(asked));
        else if (zombie is { Alive: true } && Hero.weapon.data is { automatic: true })
            Hero.AddAction(Hero.Get<ActionClickZombie>(zombie));
        return false;
    }

    public override void OnAnimatorTransition(StateInfo current, StateInfo next, int layerIndex)
    {
        if (
            layerIndex == Player.LAYER_INDEX_BASE
            && next.Name != Role.ANIMATOR_BEATEN
            && !IsComing(Role.ANIMATOR_BEATEN)
        )
            canExit = false;
    }

    public override void OnExit(bool clear)
    {
        if (canExit)
            Retract(Role.ANIMATOR_BEATEN, clear, StancePose);
        Hero.enemy = null;
    }
}
