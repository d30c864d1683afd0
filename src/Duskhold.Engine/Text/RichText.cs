using System.Globalization;
using System.Text;

namespace Duskhold.Engine.Text;

/// <summary>How one character is set. Without a colour it takes the label's; the size is a multiple of the label's.</summary>
public readonly record struct Lettering(Color? Color, float Scale, bool Bold, string? Sprite = null);

/// <summary>
/// A string with its tags taken out: <c>color</c>, <c>size</c>, <c>b</c>, <c>sprite</c>, and <c>key</c>, which
/// names a letter's or a digit's key as the player's keyboard prints it.
/// </summary>
public sealed class RichText
{
    /// <summary>The character that holds the place of an inline sprite.</summary>
    public const char SpritePlace = '\ufffc';

    Lettering[] letterings = [];

    public string Characters { get; private set; } = "";

    /// <summary>How each of the characters is set.</summary>
    public ReadOnlySpan<Lettering> Letterings => letterings.AsSpan(0, Characters.Length);

    public static RichText Literal(string text, bool bold) => new RichText().SetLiteral(text, bold);

    /// <param name="fontSize">The label's size, against which absolute size tags are scaled.</param>
    public static RichText Parse(string text, float fontSize, bool bold) =>
        new RichText().SetParsed(text, fontSize, bold);

    /// <summary>Takes a text as it stands, in place of what it held. A text without tags is kept as it is given.</summary>
    public RichText SetLiteral(string text, bool bold)
    {
        if (letterings.Length < text.Length)
            letterings = new Lettering[text.Length];
        letterings.AsSpan(0, text.Length).Fill(new(null, 1, bold));
        Characters = text;
        return this;
    }

    /// <summary>Takes a text with its tags in place of what it held.</summary>
    public RichText SetParsed(string text, float fontSize, bool bold)
    {
        if (!HasTag(text))
            return SetLiteral(text, bold);
        var characters = new StringBuilder(text.Length);
        var parsed = new List<Lettering>(text.Length);
        var tags = new OpenTags(fontSize, bold);
        for (int i = 0; i < text.Length; i++)
        {
            int end = TagEnd(text, i);
            if (end > 0 && tags.Apply(text[(i + 1)..end], out string? sprite, out string? cap))
            {
                i = end;
                foreach (char letter in cap ?? "")
                {
                    characters.Append(letter);
                    parsed.Add(tags.Current);
                }
                if (sprite is null)
                    continue;
                characters.Append(SpritePlace);
                parsed.Add(tags.Current with { Sprite = sprite });
            }
            else
            {
                characters.Append(text[i]);
                parsed.Add(tags.Current);
            }
        }
        (Characters, letterings) = (characters.ToString(), [.. parsed]);
        return this;
    }

    static bool HasTag(string text)
    {
        for (int i = text.IndexOf('<'); i >= 0; i = text.IndexOf('<', i + 1))
            if (TagEnd(text, i) > 0)
                return true;
        return false;
    }

    /// <summary>The index of the "&gt;" that closes a tag starting at an index, or -1 when none starts there.</summary>
    public static int TagEnd(string text, int start) =>
        text[start] == '<' && start + 1 < text.Length && (char.IsAsciiLetter(text[start + 1]) || text[start + 1] == '/')
            ? text.IndexOf('>', start)
            : -1;

    sealed class OpenTags(float fontSize, bool bold)
    {
        readonly Stack<Color> colors = [];
        readonly Stack<float> scales = [];
        bool emphasised;

        public Lettering Current =>
            new(colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1, bold || emphasised);

        /// <summary>False for what only looks like a tag, which is then shown as it stands.</summary>
        public bool Apply(string tag, out string? sprite, out string? cap)
        {
            int equals = tag.IndexOf('=');
            string value = equals < 0 ? "" : tag[(equals + 1)..].Trim('"', ' ');
            (sprite, cap) = (null, null);
            switch (equals < 0 ? tag : tag[..equals])
            {
                case "color" when ParseColor(value) is { } color:
                    colors.Push(color);
                    return true;
                case "size" when ParseScale(value) is { } scale:
                    scales.Push(scale);
                    return true;
                case "/color":
                    colors.TryPop(out _);
                    return true;
                case "/size":
                    scales.TryPop(out _);
                    return true;
                case "b" or "/b":
                    emphasised = tag == "b";
                    return true;
                case "sprite" or "sprite name":
                    sprite = value;
                    return true;
                case "key" when KeyNamed(value) is { } key:
                    cap = Keyboard.CapOf(key);
                    return true;
                default:
                    return false;
            }
        }

        static Key? KeyNamed(string value) =>
            value switch
            {
                [>= 'A' and <= 'Z' and var letter] => Key.A + (letter - 'A'),
                [>= '0' and <= '9' and var digit] => Key.D0 + (digit - '0'),
                _ => null,
            };

        float? ParseScale(string value)
        {
            if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
                return null;
            if (value.EndsWith('%'))
                return number / 100;
            return (value[0] is '+' or '-' ? fontSize + number : number) / fontSize;
        }

        static Color? ParseColor(string value) =>
            value switch
            {
                "red" => Color.Parse("#ff5c52"),
                "green" => Color.Parse("#7fd47a"),
                "yellow" => Color.Parse("#ffd257"),
                "orange" => Color.Parse("#f0a93c"),
                "blue" => Color.Parse("#6fb3e0"),
                "grey" or "gray" => Color.Parse("#8f969c"),
                "white" => Color.White,
                "black" => Color.Parse("#000000"),
                _ => Color.TryParse(value, out var color) ? color : null,
            };
    }
}
