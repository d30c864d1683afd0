/*
 * Builds a recording by adding rendered tones onto one tape. Render plays a recipe's layers first,
 * then its score parts, whose notes become cues on the same path. A layer that names a patch
 * recurses into that patch's layers, passing its cue down; any other is rendered from its source.
 * Each render has its own tape, dice and note cache, so renders share only the patches, which are
 * loaded once.
 */
namespace Duskhold.Desktop.Audio;

/// <summary>Makes the samples of recipes and scores. It may be used from several threads at once.</summary>
sealed class Synthesiser(ContentLibrary library)
{
    public const float ConcertPitch = 440;

    const int DeepestPatch = 6;

    readonly Lazy<Dictionary<string, Layer[]>> patches = new(() =>
        library
            .Files("sounds/patches")
            .SelectMany(file => file.Yaml.Entries)
            .ToDictionary(patch => patch.Key, patch => patch.Value.Items.Select(Layer.Read).ToArray())
    );

    public Recording Render(Sound sound)
    {
        var recipe = sound.Recipe!.Only("length", "loop", "level", "room", "layers", "beats", "parts");
        // The dice are seeded from the name and drawn from in playing order, so an added or moved
        // draw changes what follows it.
        var take = new Take(
            patches.Value,
            new(sound.Length, recipe["loop"]?.Bool ?? false),
            new(Dice.SeedOf(sound.Name))
        );
        foreach (var line in recipe["layers"]?.Items ?? [])
            take.Play(Layer.Read(line), new(0, sound.Length, 1, 1));
        foreach (var part in recipe["parts"]?.Items ?? [])
            take.Play(new ScorePart(part), recipe.Required("beats").Float, sound.Length);
        return take.Tape.Finish(recipe["room"]?.Float ?? 0, recipe.Required("level").Float);
    }

    /// <summary>How a layer is asked to sound, by the patch or the note that it belongs to.</summary>
    readonly record struct Cue(
        float At,
        float Seconds,
        float Tune,
        float Gain,
        float Pan = 0,
        int Depth = 0,
        bool IsNote = false
    );

    sealed record Take(Dictionary<string, Layer[]> Patches, Tape Tape, Dice Dice)
    {
        /// <summary>Music plays the same few notes again and again.</summary>
        readonly Dictionary<(Layer, float Seconds, float Tune), float[]> notes = [];

        public void Play(ScorePart part, float beats, float seconds)
        {
            const float Looseness = 0.008f,
                Unevenness = 0.18f;
            // The score is stretched to fill the sound: 16 beats in 8 seconds make a beat of 0.5
            // seconds.
            float beat = seconds / beats;
            foreach (var (start, length, tune, strength) in part.Notes(beats))
                Play(
                    part.Player,
                    new(
                        start * beat + Dice.Next() * Looseness,
                        length * beat,
                        tune,
                        strength * (1 - Dice.Next() * Unevenness),
                        IsNote: true
                    )
                );
        }

        public void Play(Layer layer, Cue outer)
        {
            // With at 0.1, every 0.5 and no variation, repeats start 0.1, 0.6 and 1.1 seconds
            // after the outer cue. Tuning and gain multiply through nested patches, pans add up,
            // and a layer's own length replaces the outer one.
            for (int i = 0; i < layer.Times; i++)
                Sound(
                    layer,
                    outer with
                    {
                        At = outer.At + layer.At + layer.Every * (i + Dice.Next() * layer.Vary * 0.8f),
                        Seconds = layer.For ?? outer.Seconds,
                        Tune = outer.Tune * layer.Tune * (1 + Dice.Spread(layer.Vary * 0.3f)),
                        Gain = outer.Gain * layer.Gain * (1 - Dice.Next() * layer.Vary * 0.7f),
                        Pan = outer.Pan + layer.Pan,
                        Depth = outer.Depth + 1,
                    }
                );
        }

        void Sound(Layer layer, Cue cue)
        {
            // A recipe's own layer has depth 1 and each patch adds one, so patches that contain
            // each other end in an error, not endless recursion.
            if (cue.Depth > DeepestPatch)
                throw layer.Source.Error($"the patch {layer.Source} is made of itself");
            if (Patches.TryGetValue(layer.Source.Text, out var patch))
            {
                foreach (var inner in patch)
                    Play(inner, cue);
                return;
            }
            // Gain and pan are not in the key because the tape applies them. A kept tone is
            // reused, so nothing may alter its samples.
            if (!notes.TryGetValue((layer, cue.Seconds, cue.Tune), out var tone))
            {
                var source =
                    Sources.Make(layer.Source.Text, layer.Rough, Dice)
                    ?? throw layer.Source.Error($"there is no source or patch {layer.Source}");
                tone = Tone.Render(layer, source, cue.Seconds, cue.Tune);
                if (cue.IsNote)
                    notes[(layer, cue.Seconds, cue.Tune)] = tone;
            }
            Tape.Add(tone, cue.At, cue.Gain, cue.Pan);
        }
    }
}
