namespace Duskhold.Game.Core;

/// <summary>What the hero can learn at the reading desk.</summary>
public sealed class Learn
{
    public List<LearnData> learnDatas = [];

    public LearnData? GetLearnData(int learningID) => learnDatas.WithKey(learningID, row => row.learningID);
}

/// <summary>A learning and what it needs.</summary>
public class LearnData
{
    // Values of alreadyLearn.
    public const int DEFAULT_CAN_LEARN = -1;
    public const int DEFAULT_LEARNED = -2;
    public const int DEFAULT_LEARNED_AND_SHOW = -3;

    [Wording]
    public string name = "";

    [RowKey]
    public int learningID;

    /// <summary>The unlock that it grants, which recipes name.</summary>
    public int unlockItemID;
    public int classifyID;

    [Wording]
    public string classifyName = "";
    public string icon = "";

    [Wording]
    public string bewrite = "";
    public int type;
    public int sex;
    public List<SkillCondition> skillConditions = [];
    public int learningTime;
    public int alreadyLearn;

    /// <summary>A mission and the state that it must have first; empty for none.</summary>
    public int[] conditionMission = [];

    public bool defaultLearned => alreadyLearn is DEFAULT_LEARNED or DEFAULT_LEARNED_AND_SHOW;
    public bool visible => alreadyLearn != DEFAULT_LEARNED;
    public bool defaultCanLearn => alreadyLearn == DEFAULT_CAN_LEARN;

    public bool CanUse(bool male) => SexLimit.Admits(sex, male);
}

/// <summary>A precondition of a learning; one with id 0 is ignored.</summary>
public sealed class SkillCondition
{
    /// <summary>1 another learning, 2 an item, 3 a count of an item.</summary>
    public int type;
    public int[] args = [];

    public int id => args.Length > 0 ? args[0] : 0;
    public int count => args.Length > 1 ? args[1] : 0;

    /// <summary>A table writes "lesson 600101", "item 602002" or "count 601029 3".</summary>
    static SkillCondition Read(Yaml condition) =>
        condition.Words() switch
        {
            [{ Text: "lesson" }, var id] => new() { type = LearnSystem.NeedsLesson, args = [id.Int] },
            [{ Text: "item" }, var id] => new() { type = LearnSystem.NeedsMadeItem, args = [id.Int] },
            [{ Text: "count" }, var id, var n] => new() { type = LearnSystem.NeedsItemCount, args = [id.Int, n.Int] },
            _ => throw condition.Expected("'lesson id', 'item id' or 'count id number'"),
        };
}
