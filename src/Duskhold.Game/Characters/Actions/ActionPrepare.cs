/*
 * Holds the stance pose, turning the hero frame by frame towards the enemy given, and ends itself
 * once he is dead, or once that enemy is dead and no fight goes on.
 */
namespace Duskhold.Game.Characters;

/// <summary>The fighting stance, held between attacks for as long as the fight lasts.</summary>
public sealed class ActionPrepare : PlayerAction
{
    Enemy? zombie;

    public override PlayerActionType GetActionType() => PlayerActionType.Prepare;

    public override void Init(object? first, object? second) => Hero.enemy = zombie = first as Enemy;

    public override void OnEnter() => Play(StancePose);

    protected override bool Step()
    {
        if (Hero.Alive && (zombie is { Alive: true } || Hero.IsFighting()))
        {
            // A fight can outlast this enemy, or start without one, so there may be nobody to
            // face.
            if (zombie.Exists())
                Hero.Node.Rotation = Utils.LookRotation(zombie.pos - Hero.pos);
            return true;
        }
        Finish();
        return false;
    }

    public override void OnExit(bool clear)
    {
        if (!clear)
            CrossFade(Role.ANIMATOR_IDLE, ReturnFade);
        Hero.enemy = null;
    }
}
