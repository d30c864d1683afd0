namespace Duskhold.Game.Characters;

/// <summary>The projectile of a ranged skill. Its own clip flies it and says when it lands.</summary>
public sealed class Bullet : Component
{
    /// <summary>The warning mark on the ground.</summary>
    public Node? prejudgeEffect;

    /// <summary>The part in flight, stretched to the target.</summary>
    public Node? moveEffect;

    /// <summary>The impact, from which the hit is judged.</summary>
    public Node? endEffect;

    public Node? rotateEffect;

    /// <summary>Runs at the impact.</summary>
    public Action? call;

    public void SetTarget(Vector3 target)
    {
        var way = target - Node.Position;
        rotateEffect?.Rotation = Utils.LookRotation(way);
        prejudgeEffect?.Position = target;
        moveEffect?.LocalPosition = moveEffect.LocalPosition.WithZ(way.Length());
        endEffect?.Position = target;
    }

    public void OnAnimationEvent(string name)
    {
        if (name != Role.ANIMATOR_ATTACK)
            return;
        GOPoolManager.Instance.Recycle(Node, Utils.GetMaxLifeTime(endEffect ?? Node));
        call?.Invoke();
    }

    public void PlaySound(int soundID) => AudioManager.PlaySound(soundID);

    protected override void OnCreate()
    {
        (Action<string> onEvent, Action<int> playSound) = (OnAnimationEvent, PlaySound);
        GetInChildren<Animator>(true)?.EventSent += sent => sent.Deliver(onEvent, playSound);
    }
}
