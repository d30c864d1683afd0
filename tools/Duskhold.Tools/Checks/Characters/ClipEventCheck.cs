/*
 * Compares the animation clips of a role's controller with the events that its triggers owe.
 * RoleCheck calls ProblemsOf once for each row and template; every triggered transition leads to a
 * state whose clip must send what Owed lists. For enemies, each attack index that TreeNeeds gives
 * must also have a transition, which IsAttack decides. Last come the sounds and effects that
 * events name.
 */
namespace Duskhold.Tools;

/// <summary>The game waits for the events of attacks, hits and deaths: a clip without them freezes a fight or a story.</summary>
public sealed class ClipEventCheck : RoleCheck
{
    /// <summary>
    /// One of these is enough for an attack clip; a clip with none is reported as lacking Attack.
    /// </summary>
    static readonly string[] Hits = ["Attack", "Sprint", "Drag", "SpawnBullet"];
    /// <summary>
    /// Each of these that a clip sends must be closed by the same word with Finish: a clip with
    /// Sprint owes SprintFinish and AttackFinish.
    /// </summary>
    static readonly string[] Moves = ["Sprint", "Drag", "Glide", "BeatBack"];

    protected override IEnumerable<string> ProblemsOf(RoleData row, Role template)
    {
        var controller = ControllerOf(template);
        List<Transition> ways = [.. controller.Layers[0][0].Transitions.Where(way => way.Trigger >= 0)];
        foreach (var way in ways)
        {
            string trigger = controller.Parameters[way.Trigger].Name;
            // Only the part before the first underscore counts, so Attack_2 is taken as Attack.
            List<string> sent = [.. controller.FindState(way.To)!.Clip.Events.Select(each => each.Name.Split('_')[0])];
            foreach (string owed in Owed(trigger, sent, template).Where(owed => !sent.Contains(owed)))
                yield return $"never sends {owed} in {way.To}";
        }
        if (template is Enemy)
            foreach (int index in TreeNeeds.Of(row.behaviorTree).Attacks)
                if (!ways.Exists(way => IsAttack(way, index, controller)))
                    yield return $"has no attack state for skill {index}";
        // At most three parts are cut, so the effect name keeps its own underscores: a_b_c_d asks
        // for the effect c_d.
        foreach (var sent in controller.Events)
        {
            if (sent.Name == nameof(Role.PlaySound))
                Content.Expect<Sound>($"Audio/{sent.Number}");
            else if (sent.Name.Split('_', 3) is [_, _, var effect])
                Content.Expect<Node>($"Prefabs/Effect/{effect}");
        }
    }

    /// <summary>The dog's bite is ended by its code.</summary>
    static IEnumerable<string> Owed(string trigger, List<string> sent, Role role) =>
        trigger switch
        {
            Role.ANIMATOR_ATTACK when role is not Dog =>
            [
                Hits.FirstOrDefault(sent.Contains, "Attack"),
                .. Moves.Where(sent.Contains).Select(move => move + "Finish"),
                "AttackFinish",
            ],
            Role.ANIMATOR_BEATEN => [Role.ANIMATOR_BEATEN],
            _ when trigger.Contains(Role.ANIMATOR_DEAD) => [Role.ANIMATOR_DEAD],
            _ => [],
        };

    /// <summary>
    /// All holds for an empty list, so an attack transition without conditions serves every skill
    /// index.
    /// </summary>
    static bool IsAttack(Transition way, int skillIndex, AnimatorController controller) =>
        way.Trigger == controller.IndexOf(Role.ANIMATOR_ATTACK) && way.Conditions.All(test => test.Value == skillIndex);
}
