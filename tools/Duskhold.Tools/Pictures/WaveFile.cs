/*
 * Writes a recording to disk as uncompressed WAV, the header first, with sizes worked out from the
 * recording's length, then the samples frame by frame.
 */
using Duskhold.Desktop.Audio;

namespace Duskhold.Tools;

/// <summary>The plainest sound file: 16-bit stereo samples behind a header.</summary>
static class WaveFile
{
    const short Channels = 2;
    const short FrameBytes = Channels * sizeof(short);
    /// <summary>
    /// Bytes between the RIFF size field and the first sample: 4 for "WAVE", 24 for the format
    /// chunk, 8 for the data chunk's head.
    /// </summary>
    const int HeaderBytes = 36;

    public static void Write(string path, Recording recording)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + recording.Length * FrameBytes);
        file.Write("WAVEfmt \x10\0\0\0\x01\0"u8);
        file.Write(Channels);
        file.Write(Recording.Rate);
        file.Write(Recording.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(recording.Length * FrameBytes);
        // Channels alternate within a frame; a sample of 0.5 is stored as 16383, its fraction cut
        // off.
        for (int frame = 0; frame < recording.Length; frame++)
        for (int channel = 0; channel < Channels; channel++)
            file.Write((short)(recording[frame][channel] * short.MaxValue));
    }
}
