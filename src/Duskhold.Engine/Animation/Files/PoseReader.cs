/*
 * Turns comma-separated orders into changes to a Pose. Apply takes them in turn: a name without
 * numbers is a named pose to adopt, and one with numbers goes to Obey. Reaching hands are queued
 * until the end of the text, while feet are merely noted as footholds and wait for Finish, which
 * callers run after the last Apply. Named poses are read by Apply too, and are kept unfinished so
 * that their footholds pass on to the pose that adopts them.
 */
namespace Duskhold.Engine.Animation;

/// <summary>
/// Reads poses such as <c>crouch, Spine by 10, HandR at .2 1.3 .4</c>: named poses and orders to bones, between commas.
/// </summary>
/// <param name="rig">None for a thing whose parts are plain nodes.</param>
/// <param name="named">The map of named poses.</param>
sealed class PoseReader(Rig? rig, Yaml? named)
{
    /// <summary>
    /// A null marks a pose that is still being read.
    /// </summary>
    readonly Dictionary<string, Pose?> known = [];

    /// <summary>Changes a pose as a text says, or as its mirror image does.</summary>
    public void Apply(Pose pose, Yaml? text, bool mirrored = false)
    {
        if (text is null)
            return;

        // Hands reach only once the text has placed the body.
        List<Action> reaches = [];
        foreach (
            string order in text.Text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            var line = new Phrase(new Yaml(text.File, text.Line, order));
            string name = line.Word("a pose or a bone");
            // Two mirrorings cancel out: "~crouch" in a mirrored text adopts crouch as written.
            if (line.NumbersLeft == 0)
                pose.Adopt(Named(name.TrimStart('~'), text), mirrored != name.StartsWith('~'));
            else
                Obey(pose, line, mirrored && rig is not null ? Pose.OtherSide(name) : name, mirrored, reaches);
            line.End();
        }
        // They run in written order, so a hand that holds should come after the order that places
        // the other hand.
        reaches.ForEach(reach => reach());
    }

    /// <summary>Bends the legs to their footholds.</summary>
    public void Finish(Pose pose)
    {
        // Reach writes to Turns directly; going through SetTurn would remove the foothold and
        // change the dictionary during this loop.
        foreach (var (foot, goal) in pose.Footholds)
            LimbSolver.Reach(rig!, pose, rig!.Region(foot)[0], goal);
    }

    static Vector3 Angles(Phrase line) =>
        new(line.OptionalNumber() ?? 0, line.OptionalNumber() ?? 0, line.OptionalNumber() ?? 0);

    Pose Named(string name, Yaml source)
    {
        if (known.TryGetValue(name, out var pose))
            return pose ?? throw source.Error($"the pose '{name}' is made of itself");
        // Set before the text is read, so that a pose that leads back to itself finds the null and
        // fails instead of recursing without end.
        known[name] = null;
        Apply(pose = new Pose(), named?[name] ?? throw source.Error($"there is no pose '{name}'"));
        return known[name] = pose;
    }

    void Obey(Pose pose, Phrase line, string name, bool mirrored, List<Action> reaches)
    {
        // "Spine 10" means "Spine to 10", and numbers left out of the angles are 0.
        string verb = line.OptionalWord() ?? "to";
        var first = verb == "scale" && line.NumbersLeft == 1 ? new Vector3(line.Number("a scale")) : Angles(line);
        Quaternion? second = verb == "at" && line.NumbersLeft > 0 ? Quaternion.Euler(Angles(line)) : null;
        // Without a rig the loop runs once with no bone, and the name is used as written.
        foreach (int index in rig?.Find(name, line.Source) ?? [-1])
        {
            var bone = rig?.Bones[index];
            // Values are written for side 1. A bone with a side follows its own, as the name was
            // already swapped; a middle bone flips only in a mirrored text.
            int side =
                bone is { Side: not 0 } ? bone.Side
                : mirrored ? -1
                : 1;
            string target = bone?.Name ?? name;
            var turn = side < 0 ? Pose.Mirror(Quaternion.Euler(first)) : Quaternion.Euler(first);
            var goal = new LimbGoal(first, second).OnSide(side);
            switch (verb)
            {
                case "to":
                    pose.SetTurn(target, turn);
                    break;
                case "by":
                    pose.SetTurn(target, pose.TurnOf(target) * turn);
                    break;
                case "move":
                    pose.Shifts[target] = goal.Position;
                    break;
                case "scale":
                    pose.Scales[target] = first;
                    break;
                case "at" when bone is { Bend: not null, Planted: true }:
                    // A foot given no turn stands unturned in the figure's space, whereas a hand
                    // given none follows its forearm.
                    pose.Footholds[target] = goal with { Rotation = goal.Rotation ?? Quaternion.Identity };
                    break;
                case "at" when bone is { Bend: not null }:
                    reaches.Add(() => LimbSolver.Reach(rig!, pose, index, goal));
                    break;
                case "holds" when bone is { Bend: not null }:
                    reaches.Add(() => Hold(pose, index, first));
                    break;
                default:
                    throw line.Error(
                        "expected angles, 'by', 'move', 'scale' or, for a hand or a foot, 'at' or 'holds'"
                    );
            }
        }
    }

    /// <summary>Puts a hand on what the other one carries, at a place in that hand's space.</summary>
    void Hold(Pose pose, int hand, Vector3 offset)
    {
        var (position, rotation) = LimbSolver.Locate(rig!, pose, rig!.Opposite(hand));
        LimbSolver.Reach(rig, pose, hand, new LimbGoal(position + rotation * offset, rotation));
    }
}
