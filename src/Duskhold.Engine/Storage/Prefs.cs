/*
 * Holds settings as strings in one sorted dictionary per run, which Store fills from a JSON file
 * when it is created. The typed getters and setters convert to and from text and go through
 * GetString and SetString. A changed value rewrites the whole file, while a failed read or write
 * is logged and the game goes on with what is in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Duskhold.Engine.Storage;

/// <summary>Settings kept by key, apart from the saves. Each change is written at once.</summary>
public static class Prefs
{
    const string FileName = "preferences.json";

    static Store State => Run.State<Store>();

    public static string GetString(string key, string fallback = "") => State.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        // An unchanged value costs no disk write.
        if (State.Values.GetValueOrDefault(key) == value)
            return;
        State.Values[key] = value;
        State.Write();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A missing key and text that does not parse both give the fallback: "1.5" read by GetInt
    /// does. The invariant culture lets a file written under one locale be read under another.
    /// </summary>
    static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    sealed class Store
    {
        static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

        /// <summary>
        /// Null when the run has no data folder: File.Exists is then false, Write does nothing, and
        /// settings last only as long as the run's state.
        /// </summary>
        readonly string? path = Run.Current.Options.DataFolder is null ? null : $"{DataFolder.Path}/{FileName}";

        public Store()
        {
            try
            {
                if (File.Exists(path))
                    Values =
                        JsonSerializer.Deserialize<SortedDictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
            }
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
            {
                Faults.Log($"The preferences could not be read: {error.Message}");
            }
        }

        public SortedDictionary<string, string> Values { get; } = [];

        /// <summary>
        /// After a failure the value stays in Values, so the next successful write includes it.
        /// </summary>
        public void Write()
        {
            try
            {
                if (path is not null)
                    DataFolder.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Faults.Log($"The preferences could not be written: {error.Message}");
            }
        }
    }
}
