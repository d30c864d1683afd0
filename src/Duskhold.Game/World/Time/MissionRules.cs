namespace Duskhold.Game.World;

/// <summary>Reads the lists of numbers in which the timeline states its conditions, chances and results.</summary>
public static class MissionRules
{
    /// <summary>Marks an operator in a condition and a mission state in a list of chances.</summary>
    public const int FLAG_OP = 0x8000000;
    public const int OR = FLAG_OP | '%';
    public const int AND = FLAG_OP | '&';

    // The middle entry of a condition's term.
    public const int EQUAL = 0;
    public const int LESS = 1;
    public const int GREATER = 2;

    // The middle entry of a result.
    public const int SET = 0;
    public const int ADD = 1;
    public const int SUBTRACT = 2;

    const int TERM_LENGTH = 3;

    /// <summary>Evaluates terms of (mission, comparison, value) and operators in postfix order. Empty is false.</summary>
    public static bool CheckCondition(IReadOnlyList<int> condition)
    {
        if (condition.Count < TERM_LENGTH)
            return false;
        var stack = new Stack<bool>();
        for (var i = 0; i < condition.Count; i++)
        {
            if (!IsFlagged(condition[i]))
            {
                stack.Push(Compare(StateOf(condition[i]), condition[i + 1], condition[i + 2]));
                i += TERM_LENGTH - 1;
                continue;
            }
            var (right, left) = (stack.Pop(), stack.Pop());
            if (condition[i] == OR)
                stack.Push(left || right);
            else if (condition[i] == AND)
                stack.Push(left && right);
        }
        return stack.TryPeek(out var holds) && holds;
    }

    /// <summary>Rolls against a list of a mission, then flagged states, each run of them followed by its percent.</summary>
    public static bool CheckProbability(IReadOnlyList<int> chances)
    {
        if (chances.Count == 0)
            return false;
        var wanted = FLAG_OP | StateOf(chances[0]);
        return Draw.Percent(
            chances.Skip(1).SkipWhile(entry => entry != wanted).FirstOrDefault(entry => !IsFlagged(entry))
        );
    }

    /// <summary>Applies triples of (mission, mode, value).</summary>
    public static void DoResults(IReadOnlyList<int> results)
    {
        if (results is [0, ..])
            return;
        for (var i = 0; i + TERM_LENGTH <= results.Count; i += TERM_LENGTH)
        {
            var (mission, value) = (results[i], results[i + 2]);
            var state = results[i + 1] switch
            {
                ADD => StateOf(mission) + value,
                SUBTRACT => StateOf(mission) - value,
                _ => value,
            };
            StoryManager.instance.SetMissionState(mission, state);
        }
    }

    static bool Compare(int state, int comparison, int value) =>
        comparison switch
        {
            LESS => state < value,
            GREATER => state > value,
            _ => state == value,
        };

    static bool IsFlagged(int entry) => (entry & FLAG_OP) != 0;

    static int StateOf(int mission) => StoryManager.instance.GetMissionState(mission);
}
