namespace Duskhold.Game.Core;

/// <summary>Keeps its node upright, whichever way what it hangs on turns: flames on a body that falls still rise.</summary>
public sealed class AlwaysUp : Component
{
    protected override void OnLateFrame()
    {
        var heading = Node.Forward.Flat;
        // Pointing straight up or down, it keeps the heading that its top shows.
        if (heading.LengthSquared() < 1e-6f)
            heading = (Node.Forward.Y > 0 ? -Node.Up : Node.Up).Flat;
        if (heading.LengthSquared() >= 1e-6f)
            Node.Forward = heading;
    }
}
