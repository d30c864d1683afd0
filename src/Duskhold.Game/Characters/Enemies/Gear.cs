namespace Duskhold.Game.Characters;

/// <summary>A hazard, such as a bank of poison fog, that hurts the hero for as long as he stands in it.</summary>
public sealed class Gear : Enemy
{
    /// <summary>Any of these items in the bag protects the hero.</summary>
    public int[] ImmuneThingIDs = [];

    public override void ToDie()
    {
        roleCollider?.Enabled = false;
        Outline.Clear(renderers);
    }

    protected override void OnRoleStart()
    {
        // Its clips may switch any child, so all of them are noted for recycling.
        foreach (var child in Node.Children)
            SetChildActive(child.Name, child.Active);
        InitRoleData(roleID);
        Play(ANIMATOR_IDLE);
    }

    protected override void OnTriggerEnter(Collider other) { }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != Tags.Player || IsHeroImmune() || skill is not { } harm || !harm.IsCoolDown())
            return;
        if (Player.Instance is not { Alive: true } hero)
            return;
        hero.Beaten(this, harm);
        hero.PlayHurtEffect(Node, harm.data.attackEffect);
        harm.CoolDown();
    }

    bool IsHeroImmune()
    {
        foreach (int id in ImmuneThingIDs)
            if (ThingManager.HasThing(id, allPlace: false))
                return true;
        return false;
    }
}
