namespace Duskhold.Game.Core;

/// <summary>Keeps its node upright, however its parent turns.</summary>
public sealed class AlwaysUp : Component
{
    protected override void OnFrame() => Node.Rotation = Quaternion.Identity;
}
