namespace Duskhold.Game.Characters;

/// <summary>An animal that lives in a room. It ignores the hero, and goes about its business even during a story.</summary>
public sealed class Animal : NPC
{
    public override void Beaten(Role attacker, Skill? skill)
    {
        base.Beaten(attacker, skill);
        AnimalsManager.Instance.BossEat(Node);
    }

    protected override void OnRoleStart()
    {
        base.OnRoleStart();
        interactionWay = null;
    }

    protected override void OnFrame()
    {
        if (!IsRoomBuilt)
            return;
        StepAI();
        ShowOutline();
    }
}
