namespace Duskhold.Tools;

/// <summary>A look at each row of the role table together with its template, in each data set.</summary>
public abstract class RoleCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        DataSetTables.ProblemsInEach(() =>
            from row in ResManager.Instance.GetData<Roles>().roleDatas
            let role = Content.Expect<Node>($"Prefabs/{row.model}")?.Get<Role>()
            where role != null
            from problem in ProblemsOf(row, role)
            select $"role {row.id} ({row.model}) {problem}"
        );

    protected static AnimatorController ControllerOf(Role role) => role.Get<Animator>()!.Controller!;

    protected static Dictionary<string, string> ArgsOf(RoleData row) =>
        row.args.Chunk(2).ToDictionary(pair => pair[0], pair => pair[^1]);

    protected abstract IEnumerable<string> ProblemsOf(RoleData row, Role template);
}
