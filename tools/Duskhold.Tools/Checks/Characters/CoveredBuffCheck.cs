namespace Duskhold.Tools;

/// <summary>An enemy keeps the effect of a buff that another one covers, so its buffs must not cover one that shows.</summary>
public sealed class CoveredBuffCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() => DataSetTables.ProblemsInEach(ProblemsOfSet);

    static IEnumerable<string> ProblemsOfSet()
    {
        var skills = ResManager.Instance.GetData<Skills>().skillDatas;
        var given = skills.Where(skill => skill.targets.Contains(Tags.Enemy)).SelectMany(skill => skill.buffIDs);
        var buffs = ResManager.Instance.GetData<Buffs>().buffDatas.IntersectBy(given, buff => buff.buffID).ToList();
        return from buff in buffs
            from covered in buffs
            where buff.coverBuffIDs.Contains(covered.buffID) && covered.effect.Length > 0
            select $"the enemy buff {buff.buffID} covers {covered.buffID}, which has an effect";
    }
}
