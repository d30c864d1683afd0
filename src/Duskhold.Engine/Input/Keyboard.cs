namespace Duskhold.Engine.Input;

/// <summary>
/// How a key of the player's keyboard becomes one of the game's keys, and what its cap says. The walking keys are
/// read where they lie, named as on the common English layout, so that they keep their shape on any layout; a letter
/// for a command is read by what is printed on its key, as its cap says. A key that prints one of the walking letters
/// somewhere else, or a letter of another script, is read by its place too, so that every command has its key.
/// </summary>
public static class Keyboard
{
    /// <summary>The keys read by their place.</summary>
    public static readonly Key[] Walking = [Key.W, Key.A, Key.S, Key.D];

    static KeyCaps State => Run.State<KeyCaps>();

    /// <summary>The game's key for a key of the keyboard.</summary>
    /// <param name="place">The letter or digit that the common English layout has there; <see cref="Key.Other"/> for none.</param>
    /// <param name="printed">What the layout prints on it, where that is one of the game's keys; else <see cref="Key.Other"/>.</param>
    /// <param name="printsLetter">The layout prints a letter there, of any script.</param>
    public static Key Read(Key place, Key printed, bool printsLetter)
    {
        if (
            IsLetter(place)
            && (Walking.Contains(place) || Walking.Contains(printed) || (printsLetter && !IsLetter(printed)))
        )
            return place;
        // A number row that prints signs first still gives its digits.
        return printed == Key.Other && IsDigit(place) ? place : printed;
    }

    /// <summary>The caps that differ from their keys' names, for a layout given as what it prints in each place.</summary>
    public static Dictionary<Key, string> CapsOf(IEnumerable<(Key Place, Key Printed, bool PrintsLetter)> layout)
    {
        var caps = new Dictionary<Key, string>();
        foreach (var (place, printed, printsLetter) in layout)
        {
            var read = Read(place, printed, printsLetter);
            if ((IsLetter(printed) || IsDigit(printed)) && printed != read)
                caps.TryAdd(read, NameOf(printed));
        }
        return caps;
    }

    /// <summary>What the cap of a key says on this keyboard.</summary>
    public static string CapOf(Key key) => State.Caps.TryGetValue(key, out var cap) ? cap : NameOf(key);

    /// <summary>The caps of several keys, side by side.</summary>
    public static string CapsOf(IEnumerable<Key> keys) => string.Join(' ', keys.Select(CapOf));

    /// <summary>
    /// Takes what this keyboard prints on the keys whose caps differ from their names. The player may switch layouts
    /// while playing, so every cap that is shown is named again from it.
    /// </summary>
    public static void Print(IReadOnlyDictionary<Key, string> caps)
    {
        if (State.Caps.Count == caps.Count && !caps.Any(cap => State.Caps.GetValueOrDefault(cap.Key) != cap.Value))
            return;
        State.Caps = new(caps);
        State.Layout++;
    }

    /// <summary>Counts the changes of layout, so that what names keys knows when to name them again.</summary>
    public static int Layout => State.Layout;

    /// <summary>A key's name on the common English layout.</summary>
    public static string NameOf(Key key) =>
        key switch
        {
            _ when IsLetter(key) => ((char)('A' + (key - Key.A))).ToString(),
            _ when IsDigit(key) => ((char)('0' + (key - Key.D0))).ToString(),
            _ => key.ToString(),
        };

    public static bool IsLetter(Key key) => key is >= Key.A and <= Key.Z;

    public static bool IsDigit(Key key) => key is >= Key.D0 and <= Key.D9;

    sealed class KeyCaps
    {
        public Dictionary<Key, string> Caps = [];
        public int Layout;
    }
}
