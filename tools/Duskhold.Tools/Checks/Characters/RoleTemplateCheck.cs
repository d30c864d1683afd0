namespace Duskhold.Tools;

/// <summary>A template must have the states, children and anchors that its tree, the dog and death will ask for.</summary>
public sealed class RoleTemplateCheck : RoleCheck
{
    static readonly string[] Deaths = [Role.ANIMATOR_DEAD, Role.ANIMATOR_DEAD2, Role.ANIMATOR_DEAD3];
    static readonly string[] BittenStates =
    [
        "PrepareAttack",
        Dog.DOG_STATE_JUMP_ON,
        Dog.DOG_STATE_ATTACK,
        Dog.DOG_STATE_JUMP_DOWN,
    ];

    protected override IEnumerable<string> ProblemsOf(RoleData row, Role template)
    {
        var needs = TreeNeeds.Of(row.behaviorTree);
        string[] states =
        [
            Role.ANIMATOR_IDLE,
            .. needs.States,
            .. template.Node.Tag == Tags.Enemy ? Deaths : [],
            .. template.Node.Find(Dog.DOG_STATE_ATTACK) != null ? BittenStates : [],
        ];
        foreach (string state in states.Where(state => ControllerOf(template).FindState(state) == null))
            yield return $"lacks the state {state}";
        foreach (string child in needs.Children.Where(child => template.Node.Find(child) == null))
            yield return $"lacks the child {child}";
        if (template.effectPosList.Count < needs.Anchors)
            yield return $"needs {needs.Anchors} anchors";

        // Meshes are only built when they are first drawn, and so are the mistakes in their parts found.
        foreach (var renderer in template.GetAllInChildren<Renderer>(true))
            if (renderer.Mesh?.Data is not { Indices.Length: > 0 })
                yield return $"shows nothing as its {renderer.Node.Name}";
    }
}
