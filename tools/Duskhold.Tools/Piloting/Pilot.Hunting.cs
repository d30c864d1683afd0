namespace Duskhold.Tools;

// The traps in the parks.
public sealed partial class Pilot
{
    /// <summary>Takes the catch out of a trap, unless a fight or a scene comes in between.</summary>
    public void Empty(TrapData trap)
    {
        Note("empty a trap");
        var snare = Stage.Live<Actor>().First(actor => actor.interactionWay?.Target == trap);
        if (!WalkTo(trap.position, ClickDistance))
            return;
        Until(
            () => TopView == UIType.TrapsView,
            "look into a trap",
            meanwhile: () =>
            {
                if (Hero.GetAction() is not ActionClickNPC && !TryClick(snare))
                    Nudge(snare);
            }
        );
        Click("Btn_Get");
    }
}
