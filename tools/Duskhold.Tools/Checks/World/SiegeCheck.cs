namespace Duskhold.Tools;

/// <summary>The siege at dusk draws its zombies from the roles of the data set.</summary>
public sealed class SiegeCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from dataSet in ContentLibrary.DataSets
        where !DataSetTables.In<Roles>(dataSet).roleDatas.Exists(row => row.behaviorTree == LevelBuilder.SIEGE_TREE)
        select $"{dataSet}: no role has the tree {LevelBuilder.SIEGE_TREE}, so nothing comes to the siege";
}
