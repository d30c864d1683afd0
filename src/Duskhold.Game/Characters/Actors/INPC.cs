namespace Duskhold.Game.Characters;

/// <summary>Something that the hero walks up to and uses: a character, a container, a door or a building.</summary>
public interface INPC
{
    /// <summary>The routine that runs once the hero has arrived.</summary>
    IEnumerator StartInteraction();

    /// <summary>Called when the walk or the routine is cut short.</summary>
    void InterruptInteraction();
}
