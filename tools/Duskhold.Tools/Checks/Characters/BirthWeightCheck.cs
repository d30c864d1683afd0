namespace Duskhold.Tools;

/// <summary>The birth draw favours the first species by one chance, which shows unless the weights are large and it has one.</summary>
public sealed class BirthWeightCheck : IContentCheck
{
    const int LeastSum = 100;

    public IEnumerable<string> FindProblems() =>
        DataSetTables.ProblemsInEach(() =>
            from row in ResManager.Instance.GetData<DictAnimals>().dictAnimals
            where row.probabilitys is not [> 0, ..] || row.probabilitys.Sum() < LeastSum
            select $"the birth weights of {row.roomID} must start above 0 and add up to {LeastSum} or more"
        );
}
