namespace Duskhold.Game.Characters;

// Value rules: when one survival value crosses a threshold, it drags on another until it crosses back.
public sealed partial class PlayerData
{
    /// <summary>The period of a rule that takes effect once, and is taken back when it stops.</summary>
    const int WhileActive = -1;

    List<PlayerValueRule> valueRuleList = [];

    /// <summary>How a value stands to a threshold, as the rules' decide types count it.</summary>
    enum Side
    {
        Above,
        Below,
        Equal,
    }

    /// <summary>How a rule's parameter is read.</summary>
    enum Contrast
    {
        Percent,
        Absolute,
    }

    /// <summary>What a rule changes.</summary>
    enum Result
    {
        MaxPower,
        Power,
        Bellyfull,
        Mood,
        Energy,
    }

    /// <summary>Starts the rules whose threshold a change has just crossed.</summary>
    /// <param name="key">The value that has changed.</param>
    /// <param name="value">The change that was asked for, before any clamping.</param>
    public void ChangeValueByValueRule(PlayerProperty key, float value)
    {
        foreach (var rule in valueEffect.valueRules)
        {
            if (rule.fitRole != roleId || rule.difficulty != difficulty)
                continue;
            if (Watch(rule.causeType, heroData.power) is not { Value: > 0 } cause || cause.Key != key)
                continue;
            if (Threshold(rule.contrastType, rule.parameter, cause.Maximum) is not { } threshold)
                continue;
            var side = (Side)rule.decideType;
            if (
                GetCompareResult(cause.Value, threshold) == side
                && GetCompareResult(cause.Value - value, threshold) != side
            )
                Start(rule);
        }
    }

    /// <summary>The rules' minute. When one stops, those behind it wait for the next.</summary>
    public void UpdateRules()
    {
        for (int i = 0; i < valueRuleList.Count; i++)
        {
            var active = valueRuleList[i];
            var rule = RuleOf(active)!;
            bool once = rule.calculateTime == WhileActive;
            if (HasStopped(rule))
            {
                valueRuleList.RemoveAt(i);
                if (once)
                    ResetValueEffect(rule);
                return;
            }
            bool due = once ? active.time <= 0 : Divides(rule.calculateTime, active.time);
            valueRuleList[i] = active with { time = due || once ? 1 : active.time + 1 };
            if (due)
                AddValueEffect(rule);
        }
    }

    /// <summary>Whether a rule is in force.</summary>
    public bool IsSameId(int id) => valueRuleList.Exists(active => active.id == id);

    static Side GetCompareResult(float value, float threshold) =>
        value > threshold ? Side.Above
        : value < threshold ? Side.Below
        : Side.Equal;

    static float? Threshold(int contrastType, float parameter, float maximum) =>
        (Contrast)contrastType switch
        {
            Contrast.Percent => parameter * maximum / 100,
            Contrast.Absolute => parameter,
            _ => null,
        };

    (PlayerProperty Key, float Value, float Maximum)? Watch(int type, float fullPower) =>
        type switch
        {
            1 => (PlayerProperty.Power, curPower, fullPower),
            2 => (PlayerProperty.Bellyfull, curBellyfull, heroData.bellyfull),
            3 => (PlayerProperty.Mood, curMood, heroData.mood),
            4 => (PlayerProperty.Health, curHealth, heroData.health),
            5 => (PlayerProperty.Energy, curEnergy, heroData.energy),
            _ => null,
        };

    ValueRule? RuleOf(PlayerValueRule active) => valueEffect.GetValueRule(active.id, difficulty);

    /// <summary>Of a group only the rule with the highest id is in force. One that it replaces is not taken back.</summary>
    void Start(ValueRule rule)
    {
        int rival = rule.type > 0 ? valueRuleList.FindIndex(active => RuleOf(active)!.type == rule.type) : -1;
        if (IsSameId(rule.id) || (rival >= 0 && valueRuleList[rival].id > rule.id))
            return;
        if (rival >= 0)
            valueRuleList.RemoveAt(rival);
        valueRuleList.Add(new(rule.id));
    }

    bool HasStopped(ValueRule rule) =>
        Watch(rule.stopType, curMaxPower) is { Value: > 0 } watched
        && Threshold(rule.stopContrastType, rule.stopParameter, watched.Maximum) is { } threshold
        && GetCompareResult(watched.Value, threshold) == (Side)rule.stopDecideType;

    void AddValueEffect(ValueRule rule) => Apply(rule, 1);

    void ResetValueEffect(ValueRule rule) => Apply(rule, -1);

    float Apply(ValueRule rule, int sign) =>
        (Result)rule.resultType switch
        {
            Result.MaxPower => AddMaxPower(sign * rule.Calculate(curMaxPower)),
            Result.Power => AddPower(sign * rule.Calculate(curPower)),
            Result.Bellyfull => AddBellyfull(sign * rule.Calculate(curBellyfull)),
            Result.Mood => AddMood(sign * rule.Calculate(curMood)),
            Result.Energy => AddEnergy(sign * rule.Calculate(curEnergy)),
            _ => 0,
        };
}
