namespace Duskhold.Desktop.Audio;

/// <summary>The echo of a room: eight delay lines that feed each other and lose their highs on the way.</summary>
sealed class Reverb(float room)
{
    /// <summary>The seconds after which nothing is left of the largest room's echo.</summary>
    public const int LongestTail = 6;

    const float Dulling = 0.45f;

    static readonly int[] Delays = [839, 1123, 1399, 1697, 2003, 2333, 2699, 3037];

    readonly float[][] lines = Array.ConvertAll(Delays, delay => new float[(int)(delay * (0.5f + room))]);
    readonly float[] heard = new float[Delays.Length];
    readonly float feedback = 0.5f + 0.38f * MathF.Sqrt(room);
    int time;

    public Vector2 Echo(Vector2 frame)
    {
        float sum = 0;
        for (int i = 0; i < lines.Length; i++)
            sum += heard[i] += (lines[i][time % lines[i].Length] - heard[i]) * (1 - Dulling);
        for (int i = 0; i < lines.Length; i++)
        {
            float input = (i % 4 < 2 ? frame[i % 2] : -frame[i % 2]) + 1e-15f;
            lines[i][time % lines[i].Length] =
                input + (heard[(i + 3) % lines.Length] - sum * 2 / lines.Length) * feedback;
        }
        time++;
        return new Vector2(heard[0] - heard[2] + heard[5] + heard[6], heard[1] - heard[3] + heard[4] + heard[7])
            * (room * 0.45f);
    }
}
