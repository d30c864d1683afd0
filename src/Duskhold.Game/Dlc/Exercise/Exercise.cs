namespace Duskhold.Game.Dlc;

/// <summary>The workouts of the exercise equipment.</summary>
public sealed class Exercise
{
    public List<WorkoutData> learnDatas = [];

    public WorkoutData? GetLearnData(int learningID) => learnDatas.WithKey(learningID, row => row.learningID);
}

/// <summary>A lesson that overwrites a group of the hero's base values.</summary>
public sealed class WorkoutData : LearnData
{
    public const int RESULT_TYPE_NONE = 0;
    public const int RESULT_TYPE_POWER = 1;
    public const int RESULT_TYPE_POWER_REGAIN = 2;
    public const int RESULT_TYPE_ATTACK = 3;
    public const int RESULT_TYPE_SHOT = 4;
    public const int RESULT_TYPE_BREAK_PROBABILITY = 5;
    public const int RESULT_TYPE_ATTACK_CRIT = 6;
    public const int RESULT_TYPE_SHOT_CRIT = 7;
    public const int RESULT_TYPE_ENERGY = 8;
    public const int RESULT_TYPE_MOOD = 9;
    public const int RESULT_TYPE_SELF_HEALING_PARA = 10;
    public const int RESULT_TYPE_PERCEPTION_PRO = 11;
    public const int RESULT_TYPE_PERCEPTION = 12;

    public int resultType;

    /// <summary>The new values. In the challenge mode there is an equal slice for each hero.</summary>
    public string[] resultParas = [];

    /// <summary>In the challenge mode, for each hero, the number that replaces the description's percentage.</summary>
    public string[] bewriteArg = [];

    /// <summary>The description with a hero's own percentage, which some languages write after the sign.</summary>
    public string DescribeFor(int roleId, bool signComesFirst)
    {
        var sign = bewrite.IndexOf('%');
        if (sign < 0 || bewriteArg.ElementAtOrDefault(roleId - 1) is not { } percentage)
            return bewrite;
        var digits = signComesFirst
            ? bewrite[(sign + 1)..].TakeWhile(char.IsAsciiDigit)
            : bewrite[..sign].Reverse().TakeWhile(char.IsAsciiDigit).Reverse();
        return string.Concat(digits) is { Length: > 0 } number ? bewrite.Replace(number, percentage) : bewrite;
    }
}
