using System.Globalization;
using System.Runtime.Serialization;

namespace Duskhold.Game.Core;

/// <summary>The container of saved state: texts by key, with typed reads and writes. No operation throws.</summary>
[Serializable]
public sealed class PlayerDataPrefs
{
    const string FloatFormat = "G7";

    readonly Dictionary<string, string?> dict = [];

    /// <summary>Everything stored, for tools that compare saves.</summary>
    public IReadOnlyDictionary<string, string?> Entries => dict;

    public void DeleteAll() => dict.Clear();

    public bool ContainsKey(string key) => dict.ContainsKey(key);

    public void Remove(string key) => dict.Remove(key);

    public void SetString(string key, string? value) => dict[key] = value;

    /// <summary>The stored text, which is null only if a null was stored.</summary>
    public string GetString(string key, string defaultValue = "") => dict.GetValueOrDefault(key, defaultValue)!;

    public void SetBool(string key, bool value) => SetString(key, value.ToString());

    public bool GetBool(string key, bool defaultValue = false) =>
        bool.TryParse(GetString(key), out var value) ? value : defaultValue;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public void SetFloat(string key, float value) =>
        SetString(key, value.ToString(FloatFormat, CultureInfo.InvariantCulture));

    /// <summary>The default for a missing or empty text, but 0 for one that is no number.</summary>
    public float GetFloat(string key, float defaultValue = 0) =>
        GetString(key) is { Length: > 0 } text ? Utils.ParseFloat(text) : defaultValue;

    /// <summary>Stores a plain value as its text and anything else as Base64 of its object graph. Null removes the key.</summary>
    public void SetData<T>(string key, T value)
    {
        if (value is null)
            Remove(key);
        else if (value is float number)
            SetFloat(key, number);
        else if (typeof(T).IsPrimitive)
            SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
        else
            SetGraph(key, value);
    }

    /// <summary>The stored value, or the default when it is missing, damaged or of another type.</summary>
    public T GetData<T>(string key, T defaultValue)
    {
        var text = GetString(key);
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        try
        {
            return typeof(T).IsPrimitive
                ? ParsePlain<T>(text)
                : Utils.GetBinaryFormatter().Deserialize<T>(Utils.StringToBytes(text));
        }
        catch (Exception failure) when (failure is SerializationException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }

    static T ParsePlain<T>(string text) =>
        typeof(T) == typeof(float)
            ? (T)(object)float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);

    void SetGraph(string key, object value)
    {
        try
        {
            SetString(key, Utils.BytesToString(Utils.GetBinaryFormatter().Serialize(value)));
        }
        catch (SerializationException failure)
        {
            Faults.Miss("saved shape", $"{key}: {failure.Message}");
        }
    }
}
