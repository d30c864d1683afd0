namespace Duskhold.Game.Characters;

/// <summary>The two kinds of event that the game's clips send: sounds, and everything else by name.</summary>
public static class ClipEvents
{
    public static void Deliver(this AnimationEvent sent, Action<string> onEvent, Action<int> playSound)
    {
        if (sent.Name == "PlaySound")
            playSound(sent.Number);
        else
            onEvent(sent.Name);
    }
}
