/*
 * Listens to the animator's events on its own node and, for a matching name, hangs a copy of the
 * part under the bone.
 */
namespace Duskhold.Game.Core;

/// <summary>Puts a copy of a part into a hand during an animation, at the event "Link…|part|bone".</summary>
public sealed class ReloadLinker : Component
{
    const string NoBone = "World";

    protected override void OnCreate() => Get<Animator>()?.EventSent += sent => OnAnimationEvent(sent.Name);

    public void OnAnimationEvent(string name)
    {
        if (!name.StartsWith("Link", StringComparison.Ordinal))
            return;
        // Anything but exactly three fields is ignored, and so is the bone "World".
        if (name.Split('|') is not [var link, var partName, var boneName and not NoBone])
            return;
        Get<Animator>()?.ApplyPose();
        if (Node.FindDeep(partName) is not { } part || Node.FindDeep(boneName) is not { } bone)
        {
            Faults.Miss("link", $"{name} on {Node.Name}");
            return;
        }
        // Reuses a copy made earlier: "LinkA|Mag|Hand" looks for "MagLinkA" under Hand, so a
        // repeated event doesn't add another.
        var copy = bone.Find(partName + link) ?? part.Instantiate(bone);
        (copy.Name, copy.Position, copy.Rotation) = (partName + link, part.Position, part.Rotation);
    }
}
