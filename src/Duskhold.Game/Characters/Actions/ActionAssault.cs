namespace Duskhold.Game.Characters;

/// <summary>One of the three stages of going for an enemy: the approach, the wind-up and the blow.</summary>
public abstract class ActionAssault : PlayerAction
{
    /// <summary>The point of the attack clip from which a spent bolt or shell is no longer shown.</summary>
    const float BulletGoneTime = 0.9f;

    public Enemy zombie { get; private set; } = null!;

    public override void Init(object? first, object? second) => zombie = (Enemy)first!;

    public override void OnEnter() => Hero.enemy = zombie;

    public override void OnExit(bool clear) => Hero.enemy = null;

    protected static bool HasLeftAttack(StateInfo next, int layerIndex) =>
        layerIndex == Player.LAYER_INDEX_BASE && next.Name != Role.ANIMATOR_ATTACK && !IsComing(Role.ANIMATOR_ATTACK);

    protected static void HideSpentBullet()
    {
        if (Hero.animator.Current() is { Name: Role.ANIMATOR_ATTACK, NormalizedTime: >= BulletGoneTime })
            Hero.weapon.SetBulletVisible(false);
    }
}
