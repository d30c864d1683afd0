/*
 * Takes the token list of each role and skill row as written and has Formula judge it; rows of
 * other types give an empty list, which must therefore count as well-formed.
 */
namespace Duskhold.Tools;

/// <summary>The challenge mode's formulas are well-formed postfix lists.</summary>
public sealed class FormulaCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        from source in TableImporter.Sources(Content.Library)
        from row in TableSource.RowsOf(source.ReadAsWritten())
        let tokens = row.Row switch
        {
            RoleData role => role.hpFormula,
            SkillData skill => skill.atkFormula,
            _ => [],
        }
        where !Formula.IsWellFormed(tokens)
        select $"{source.DataSet} {source.Name} {row.Key}: an operator of its formula lacks a value";
}
