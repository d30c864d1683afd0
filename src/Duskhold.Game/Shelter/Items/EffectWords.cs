namespace Duskhold.Game.Shelter;

/// <summary>Reads an item's effect as the tables write it: a word and its numbers, such as "satiety 30" or "bed 6 1.3".</summary>
static class EffectWords
{
    /// <summary>The type of parameters that do nothing by themselves, but that some system looks up.</summary>
    const int Lookup = 0;
    const int AnyNumber = -1;

    /// <summary>In the order of the numbers by which an effect names them.</summary>
    static readonly string[] SurvivalValues = ["power", "satiety", "energy", "mood"];

    static readonly Dictionary<string, (int Type, int Numbers)> Words = new()
    {
        ["buff"] = (UseEffect.Buff, 1),
        ["sickens"] = (UseEffect.DietSickness, 2),
        ["dose"] = (UseEffect.DrugSickness, 3),
        ["gives"] = (UseEffect.GiveItem, 2),
        ["hunts"] = (UseEffect.SetTrap, 3),
        ["radio"] = (BuildingEffect.Radio, 2),
        ["shower"] = (BuildingEffect.Shower, 3),
        ["bed"] = (BuildingEffect.Bed, 2),
        ["brazier"] = (BuildingEffect.Brazier, 3),
        ["filter"] = (BuildingEffect.WaterFilter, 3),
        ["generator"] = (BuildingEffect.Generator, 3),
        ["car"] = (BuildingEffect.Car, 1),
        ["cells"] = (Lookup, 1),
        ["keeps"] = (Lookup, 1),
        ["learning"] = (Lookup, 1),
        ["stores"] = (Lookup, 1),
        ["spares"] = (Lookup, 1),
        ["strikes"] = (Lookup, 3),
        ["stages"] = (Lookup, AnyNumber),
    };

    public static ItemFunction Read(Yaml effect)
    {
        var words = effect.Words();
        var word = words.Count > 0 ? words[0].Text : "";
        string[] numbers = [.. words.Skip(1).Select(Number)];
        if (Array.IndexOf(SurvivalValues, word) is >= 0 and var value && numbers is [var amount])
            return new ItemFunction { type = UseEffect.ChangeValue, paras = [value.ToString(), amount] };
        if (Words.TryGetValue(word, out var known) && (known.Numbers == AnyNumber || known.Numbers == numbers.Length))
            return new ItemFunction { type = known.Type, paras = numbers };
        throw effect.Expected($"one of {string.Join(", ", SurvivalValues.Concat(Words.Keys))}, with its numbers");
    }

    static string Number(Yaml word) => float.IsFinite(word.Float) ? word.Text : throw word.Expected("a number");
}
