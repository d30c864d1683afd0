namespace Duskhold.Game.Characters;

// The property store: the blackboard that the table row, the trees and the level scripts share.
public partial class Role
{
    const string PauseSuffix = "_Pause";

    public readonly PlayerDataPrefs properties = new();

    public bool ContainsKey(string key) => properties.ContainsKey(key);

    public string GetString(string key) => properties.GetString(key, "");

    public int GetInt(string key) => properties.GetInt(key, 0);

    public bool GetBool(string key) => properties.GetBool(key, false);

    public float GetFloat(string key) => properties.GetFloat(key, 0);

    public void SetString(string key, string value) => properties.SetString(key, value);

    public void SetInt(string key, int value) => properties.SetInt(key, value);

    public void SetBool(string key, bool value) => properties.SetBool(key, value);

    public void SetFloat(string key, float value) => properties.SetFloat(key, value);

    public void AddInt(string key, int value) => SetInt(key, GetInt(key) + value);

    public void AddIntByKey(string key, string valueKey) => AddInt(key, GetInt(valueKey));

    public void SetIntByRandomKey(string key, string minKey, string maxKey) =>
        SetInt(key, Rand.Range(GetInt(minKey), GetInt(maxKey)));

    public void SetStringByKey(string key, string valueKey) => SetString(key, GetString(valueKey));

    public string GetTargetString(string key) => target.Exists() ? target.GetString(key) : "";

    public void SetTargetString(string key, string value)
    {
        if (target.Exists())
            target.SetString(key, value);
    }

    /// <summary>Sets a deadline as many unpaused seconds ahead as the property <paramref name="tKey"/> says.</summary>
    public void SetTime(string key, string tKey) => SetFloat(key, Now + GetFloat(tKey));

    /// <summary>Whether a deadline has come.</summary>
    public bool CheckTime(string key) => GetFloat(key) <= Now;

    public void PauseTime(string key)
    {
        SetFloat(key + PauseSuffix, GetFloat(key) - Now);
        SetFloat(key, float.MaxValue);
    }

    public void ResumeTime(string key)
    {
        SetFloat(key, Now + GetFloat(key + PauseSuffix));
        SetFloat(key + PauseSuffix, 0);
    }

    /// <summary>Rolls a number from 0 up to, but without, <paramref name="probability"/>.</summary>
    public int CheckProbability(int probability) => Rand.Range(0, probability);

    /// <summary>Draws a key, weighted by its int property, and gives its index; -1 when all weigh nothing.</summary>
    public int GetRandom(params ReadOnlySpan<string> keys)
    {
        int total = 0;
        foreach (string key in keys)
            total += GetInt(key);
        int roll = Rand.Range(0, total);
        for (int index = 0; index < keys.Length; index++)
        {
            roll -= GetInt(keys[index]);
            if (roll < 0)
                return index;
        }
        return -1;
    }

    public int GetHpPercent() => roleData is { hp: > 0 } row ? (int)(hp * 100L / row.hp) : 0;

    public void InitProperties(RoleData data)
    {
        for (int i = 0; i + 1 < data.args.Length; i += 2)
            SetString(data.args[i], data.args[i + 1]);
    }

    /// <summary>Seconds on the clock that stands still while the game is paused.</summary>
    protected static float Now => (float)TimeManager.time;

    void RemoveProperties(RoleData data)
    {
        for (int i = 0; i < data.args.Length; i += 2)
            properties.Remove(data.args[i]);
    }
}
