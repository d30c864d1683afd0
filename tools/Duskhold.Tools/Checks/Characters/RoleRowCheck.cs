/*
 * Follows the references of one role row: head, skills, sounds, effects, other roles, its name and
 * its tree. Findings about the row are yielded, while assets are only asked for through
 * Content.Expect, whose misses CheckCommand adds afterwards. What the tree requires comes from
 * TreeNeeds.
 */
namespace Duskhold.Tools;

/// <summary>All that a role's row names must exist, and its tree must find the skills and arguments that it reads.</summary>
public sealed class RoleRowCheck : RoleCheck
{
    protected override IEnumerable<string> ProblemsOf(RoleData row, Role template)
    {
        var (roles, skills) = (ResManager.Instance.GetData<Roles>(), ResManager.Instance.GetData<Skills>());
        // Keys must be unique within a row, since ToDictionary throws on a second one.
        var args = ArgsOf(row);
        if (row.head.Length > 0)
            Content.Expect<Sprite>($"UI/Head_Small/{row.head}");
        int[] sounds = [row.cruisingSoundID, row.alertSoundID, row.dyingSoundID];
        foreach (int id in row.skills)
        {
            // A skill that is absent or has no attackTimes is reported once, and its sound and
            // effect are skipped.
            if (skills.skillDatas.Find(skill => skill.id == id) is not { attackTimes: > 0 } skill)
            {
                yield return $"has no usable skill {id}";
                continue;
            }
            sounds = [.. sounds, skill.fightingSoundID];
            if (skill.attackEffect.Length > 0)
                Content.Expect<Node>($"Prefabs/Effect/{skill.attackEffect}");
        }
        foreach (int sound in sounds.Where(id => id != 0))
            Content.Expect<Sound>($"Audio/{sound}");
        // Arguments are text, so ids are compared as text: 07 would not match role 7.
        foreach (string key in (string[])[Role.KEY_REBORN_ID, Role.KEY_REMAIN_BODY])
            if (args.TryGetValue(key, out string? id) && !roles.roleDatas.Exists(other => $"{other.id}" == id))
                yield return $"names the unknown role {id} as its {key}";
        if (template.Node.Tag == Tags.NPC && roles.GetRoleData(template.Node.Name)?.model != row.model)
            yield return "cannot be found by its name, since an earlier model ends the same way";
        if (row.behaviorTree.Length > 0 && !BehaviorTreeSystem.Names.Contains(row.behaviorTree))
            yield return $"has the unknown tree {row.behaviorTree}";
        // An unknown or empty tree gets needs without skills or arguments, so the two checks below
        // add nothing for it.
        var needs = TreeNeeds.Of(row.behaviorTree);
        // Counts all ids in the row, including those reported above as unusable.
        if (row.skills.Length < needs.Skills)
            yield return $"needs {needs.Skills} skills for its tree";
        foreach (string key in needs.Args.Where(key => !args.ContainsKey(key)))
            yield return $"lacks the argument {key}";
    }
}
