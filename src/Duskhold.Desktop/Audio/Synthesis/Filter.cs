namespace Duskhold.Desktop.Audio;

/// <summary>A two-pole filter that splits a signal into its lows, a band and its highs, and stays stable while it slides.</summary>
struct Filter
{
    float slope;
    float damping;
    float bandState;
    float lowState;

    public void Tune(float hertz, float q) =>
        (slope, damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / Recording.Rate, 0.46f)), 1 / q);

    public (float Low, float Band, float High) Split(float sample)
    {
        float high = (sample - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        float band = slope * high + bandState;
        float low = slope * band + lowState;
        (bandState, lowState) = (band + slope * high, low + slope * band);
        return (low, band * damping, high);
    }
}
