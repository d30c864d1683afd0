namespace Duskhold.Game.Core;

/// <summary>The rules by which one survival value drags on another.</summary>
public sealed class ValueEffect
{
    public List<ValueRule> valueRules = [];

    public ValueRule? GetValueRule(int id, int difficulty) =>
        valueRules.WithKey(id, difficulty, row => (row.id, row.difficulty));
}

/// <summary>A change that is applied every <see cref="calculateTime"/> minutes, from one test until another.</summary>
public sealed class ValueRule
{
    public int fitRole;
    public int difficulty;

    /// <summary>Rules of one type replace each other.</summary>
    public int type;

    [RowKey]
    public int id;
    public int causeType;
    public int decideType;
    public int contrastType;
    public float parameter;
    public int resultType;
    public int calculateType;
    public float calculatePara;
    public int calculateTime;
    public int stopType;
    public int stopDecideType;
    public int stopContrastType;
    public float stopParameter;

    public float Calculate(float value) =>
        calculatePara
        * calculateType switch
        {
            0 => -value,
            1 => -1,
            2 => value,
            3 => 1,
            _ => 0,
        };
}
