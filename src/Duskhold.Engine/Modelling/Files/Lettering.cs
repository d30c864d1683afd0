namespace Duskhold.Engine.Modelling;

/// <summary>
/// Stroked figures for prices, numbers and calibres. Words are not painted: a sign that said one would speak to the
/// players of one language only, so signs say theirs with pictures.
/// </summary>
static class Lettering
{
    const float Advance = 0.8f;
    const float LetterWidth = 0.55f;

    /// <summary>Strokes through the nine points of a keypad (7 is top left, 3 bottom right); a space lifts the pen.</summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "17931",
        ['1'] = "482 13",
        ['2'] = "796413",
        ['3'] = "7931 46",
        ['4'] = "746 93",
        ['5'] = "974631",
        ['6'] = "971364",
        ['7'] = "792",
        ['8'] = "17931 46",
        ['9'] = "647931",
        ['-'] = "46",
        ['+'] = "46 82",
        [' '] = "",
    };

    /// <summary>Text standing on its place, centred, to be read from the front.</summary>
    public static ShapeDrawer Read(Phrase line)
    {
        var (text, height) = (line.Word("a text in single quotes"), line.Number("a height"));
        if (!text.All(Strokes.ContainsKey))
            throw line.Error("expected figures, + and -; a word is said with a picture");
        var width = (text.Length - 1) * Advance + LetterWidth;

        // Seen from the front, which is +z, the text runs towards -x.
        Vector3 Point(int letter, char key) =>
            new Vector3(width / 2 - letter * Advance - (key - '1') % 3 * LetterWidth / 2, (key - '1') / 3 / 2f, 0)
            * height;

        return (mesh, colour, _) =>
        {
            for (var letter = 0; letter < text.Length; letter++)
                foreach (var stroke in Strokes[text[letter]].Split(' '))
                    mesh.Path(height * 0.075f, colour, [.. stroke.Select(key => Point(letter, key))], sides: 4);
        };
    }
}
