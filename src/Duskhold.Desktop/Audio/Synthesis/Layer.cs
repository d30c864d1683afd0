namespace Duskhold.Desktop.Audio;

/// <summary>One line of a recipe: a source or a patch, then pairs of a setting and its value. Times are seconds.</summary>
sealed record Layer(Yaml Source)
{
    public float At { get; init; }

    /// <summary>How long it sounds. Without it, as long as its note or its recipe.</summary>
    public float? For { get; init; }

    /// <summary>How long it goes on after that, dying away.</summary>
    public float Release { get; init; } = 0.01f;
    public float Attack { get; init; } = 0.002f;

    /// <summary>How quickly it decays: to a third in one over this many seconds. 0 holds its level.</summary>
    public float Decay { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1 on the left to 1 on the right.</summary>
    public float Pan { get; init; }

    /// <summary>In hertz; for crackle, the pops in a second. An instrument is written as if it played the A of 440.</summary>
    public Contour Pitch { get; init; } = new(Synthesiser.ConcertPitch);

    /// <summary>Multiplies the frequencies of a patch.</summary>
    public float Tune { get; init; } = 1;
    public Contour? Low { get; init; }
    public Contour? High { get; init; }
    public Contour? Band { get; init; }

    /// <summary>How narrow the band is.</summary>
    public float Q { get; init; } = 1.5f;

    /// <summary>The vowels that a throat passes through, such as "aou".</summary>
    public string Vowels { get; init; } = "";

    /// <summary>How unsteady and hoarse a voice is, from 0 to 1.</summary>
    public float Rough { get; init; }

    /// <summary>A wavering of the pitch: how often in a second (X) and by what share (Y), written "5:0.01".</summary>
    public Vector2 Wobble { get; init; }

    /// <summary>The same for the level.</summary>
    public Vector2 Pulse { get; init; }

    /// <summary>Overdrives it by this factor.</summary>
    public float Drive { get; init; }
    public int Times { get; init; } = 1;
    public float Every { get; init; }

    /// <summary>How much the repeats differ in time, tuning and level, from 0 to 1.</summary>
    public float Vary { get; init; }

    public static Layer Read(Yaml line)
    {
        var words = line.Words();
        if (words.Count % 2 == 0)
            throw line.Expected("a source, then pairs of a setting and its value");
        var layer = new Layer(words[0]);
        for (int i = 1; i < words.Count; i += 2)
            layer = layer.With(words[i], words[i + 1]);
        return layer;
    }

    Layer With(Yaml setting, Yaml value) =>
        setting.Text switch
        {
            "at" => this with { At = value.Float },
            "for" => this with { For = value.Float },
            "release" => this with { Release = value.Float },
            "attack" => this with { Attack = value.Float },
            "decay" => this with { Decay = value.Float },
            "gain" => this with { Gain = value.Float },
            "pan" => this with { Pan = value.Float },
            "pitch" => this with { Pitch = Contour.Read(value) },
            "tune" => this with { Tune = value.Float },
            "low" => this with { Low = Contour.Read(value) },
            "high" => this with { High = Contour.Read(value) },
            "band" => this with { Band = Contour.Read(value) },
            "q" => this with { Q = value.Float },
            "vowels" => this with
            {
                Vowels = value.Text.All(Throat.Knows) ? value.Text : throw value.Expected("vowels out of 'aeioum'"),
            },
            "rough" => this with { Rough = value.Float },
            "wobble" => this with { Wobble = Pair(value) },
            "pulse" => this with { Pulse = Pair(value) },
            "drive" => this with { Drive = value.Float },
            "times" => this with { Times = value.Int },
            "every" => this with { Every = value.Float },
            "vary" => this with { Vary = value.Float },
            _ => throw setting.Error($"a sound has no setting {setting}"),
        };

    static Vector2 Pair(Yaml value) => new Yaml(value.File, value.Line, value.Text.Replace(':', ' ')).As<Vector2>();
}
