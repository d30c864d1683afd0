namespace Duskhold.Game.Core;

/// <summary>The postfix formulas by which the challenge mode scales a number with the area's level.</summary>
public static class Formula
{
    const string LevelToken = "lv";

    /// <summary>The stored value, unless the challenge mode is on and the row has a formula.</summary>
    public static float Scale(string[] tokens, string valueToken, float value) =>
        tokens.Length > 0 && ResManager.dlcId == ResManager.DLC_ID_EM
            ? Evaluate(tokens, valueToken, value, LevelBuilder.instance.areaLV)
            : value;

    /// <summary>Works out a well-formed token list; a token that is no name, operator or number counts as 0.</summary>
    public static float Evaluate(string[] tokens, string valueToken, float value, float level)
    {
        Span<float> stack = stackalloc float[tokens.Length];
        var count = 0;
        foreach (var token in tokens)
        {
            if (IsOperator(token))
            {
                count--;
                stack[count - 1] = Apply(token, stack[count - 1], stack[count]);
            }
            else if (token == LevelToken)
                stack[count++] = level;
            else
                stack[count++] = token == valueToken ? value : Utils.ParseFloat(token);
        }
        return stack[count - 1];
    }

    /// <summary>Whether every operator finds two values before it.</summary>
    public static bool IsWellFormed(string[] tokens)
    {
        var depth = 0;
        return tokens.All(token => (depth += IsOperator(token) ? -1 : 1) > 0);
    }

    static bool IsOperator(string token) => token is "+" or "-" or "*" or "/";

    static float Apply(string operation, float a, float b) =>
        operation switch
        {
            "+" => a + b,
            "-" => a - b,
            "*" => a * b,
            _ => a / b,
        };
}
