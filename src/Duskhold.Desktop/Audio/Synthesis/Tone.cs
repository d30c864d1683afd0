namespace Duskhold.Desktop.Audio;

/// <summary>One sounding of a layer: its source through its filters and under its envelope.</summary>
static class Tone
{
    /// <summary>The samples between two settings of the pitch and the filters.</summary>
    const int Block = 16;
    const float PlainQ = 0.707f;

    /// <summary>Its loudest sample is 1, so that a layer's gain means the same whatever is filtered away.</summary>
    public static float[] Render(Layer layer, Source source, float seconds, float tune)
    {
        var samples = new float[Math.Max(1, (int)((seconds + layer.Release) * Recording.Rate))];
        float filterTune = Sources.IsNoise(layer.Source.Text) ? tune : 1;
        var throat = layer.Vowels.Length > 0 ? new Throat(layer.Vowels) : null;
        Filter low = default,
            high = default,
            band = default;
        for (int first = 0; first < samples.Length; first += Block)
        {
            float time = (float)first / Recording.Rate,
                progress = (float)first / samples.Length;
            float step =
                layer.Pitch.At(progress)
                * tune
                * (1 + layer.Wobble.Y * MathF.Sin(time * layer.Wobble.X * MathF.Tau))
                / Recording.Rate;
            low.Tune((layer.Low?.At(progress) ?? 1) * filterTune, PlainQ);
            high.Tune((layer.High?.At(progress) ?? 1) * filterTune, PlainQ);
            band.Tune((layer.Band?.At(progress) ?? 1) * filterTune, layer.Q);
            throat?.Shape(progress);
            foreach (ref float sample in samples.AsSpan(first, Math.Min(Block, samples.Length - first)))
            {
                sample = throat?.Pass(source(step)) ?? source(step);
                sample = layer.Band is null ? sample : band.Split(sample).Band;
                sample = layer.High is null ? sample : high.Split(sample).High;
                sample = layer.Low is null ? sample : low.Split(sample).Low;
            }
        }
        Shape(samples, layer, seconds);
        return samples;
    }

    static void Shape(float[] samples, Layer layer, float seconds)
    {
        float decayed = 1,
            fading = MathF.Exp(-layer.Decay / Recording.Rate),
            peak = 1e-9f;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Recording.Rate;

            // Quarter sines, so that the end of a loop's layer and its own start add up to an even loudness.
            float level = Swell(time / layer.Attack) * Swell(1 - (time - seconds) / layer.Release);
            if (time > layer.Attack)
                decayed = MathF.Max(decayed * fading, 1e-9f);
            if (layer.Pulse.Y > 0)
                level *= 1 - layer.Pulse.Y * (0.5f - 0.5f * MathF.Cos(time * layer.Pulse.X * MathF.Tau));
            peak = MathF.Max(peak, MathF.Abs(samples[i] *= level * decayed));
        }
        foreach (ref float sample in samples.AsSpan())
            sample =
                layer.Drive > 0 ? MathF.Tanh(sample / peak * layer.Drive) / MathF.Tanh(layer.Drive) : sample / peak;

        static float Swell(float share) => share >= 1 ? 1 : MathF.Sin(MathF.Max(share, 0) * MathF.PI / 2);
    }
}
