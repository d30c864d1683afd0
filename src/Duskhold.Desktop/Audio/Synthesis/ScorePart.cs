namespace Duskhold.Desktop.Audio;

/// <summary>
/// One instrument's line of a score. Its notes are words of one step each: "C#4", a chord "A3+E4", "x" and the softer
/// "o" for a drum, "-" to hold and "." to rest. Bar lines are ignored, and the line repeats until its last beat.
/// </summary>
sealed class ScorePart(Yaml part)
{
    const string Scale = "C D EF G A B";
    const float SoftHit = 0.5f;

    public Layer Player { get; } = Layer.Read(part.Only("play", "step", "from", "until", "notes").Required("play"));

    /// <summary>Each note's start and length in beats, its pitch over concert pitch, and its strength.</summary>
    public IEnumerable<(float Start, float Length, float Tune, float Strength)> Notes(float beats)
    {
        var words = part.Required("notes").Words().Where(word => word.Text != "|").ToList();
        float step = part["step"]?.Float ?? 1,
            from = part["from"]?.Float ?? 0;
        int steps = (int)MathF.Round(((part["until"]?.Float ?? beats) - from) / step);
        for (int i = 0; i < steps; i++)
        {
            var word = words[i % words.Count];
            if (word.Text is "." or "-")
                continue;
            int held = 1;
            while (i + held < steps && words[(i + held) % words.Count].Text == "-")
                held++;
            foreach (string note in word.Text.Split('+'))
                yield return (
                    from + i * step,
                    held * step,
                    note is "x" or "o" ? 1 : TuneOf(note, word),
                    note == "o" ? SoftHit : 1
                );
        }
    }

    static float TuneOf(string note, Yaml word)
    {
        if (
            note
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. var accidental
                and ("" or "#" or "b"),
                >= '0'
                and <= '8'
                and var octave,
            ]
        )
            throw word.Expected("a note such as C#4");
        int semitones =
            Scale.IndexOf(letter)
            - Scale.IndexOf('A')
            + (octave - '4') * 12
            + (
                accidental == "#" ? 1
                : accidental == "b" ? -1
                : 0
            );
        return MathF.Pow(2, semitones / 12f);
    }
}
