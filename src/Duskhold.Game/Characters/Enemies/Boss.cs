namespace Duskhold.Game.Characters;

/// <summary>An enemy that fights from the start, has a bar of its own, and ends a battle by dying.</summary>
public sealed class Boss : Enemy
{
    /// <summary>A boss's end is a battle's, and waits for the scene that is playing.</summary>
    protected override bool IsStruckDown => false;

    public override void OnHurt(int hurt, bool isMeleeWeapon, bool canBreak)
    {
        base.OnHurt(hurt, isMeleeWeapon, canBreak);
        EventManager.Instance.FireEvent(EventManager.EVENT_ID_BOSS_HP_CHANGED, Node.Name);
    }

    public override void OnAnimationEvent(string name)
    {
        if (name == ANIMATOR_DEAD)
            StoryManager.instance.StartTrigger("BossDead");
        else if (name == "GearFadeInOut")
            ToggleGears();
        else
            base.OnAnimationEvent(name);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        haveSeenPlayer = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        haveSeenPlayer = true;
    }

    protected override void OnRoleStart()
    {
        base.OnRoleStart();
        PrepareEffect();
    }

    static void ToggleGears()
    {
        foreach (var role in LevelBuilder.roles)
        {
            if (!role.Alive || role.Node.Tag != Tags.Gear)
                continue;
            if (role.IsPlaying(ANIMATOR_IDLE))
                role.Play("Close");
            else if (role.IsPlayFinish("Close"))
                role.Play("Open");
        }
    }
}
