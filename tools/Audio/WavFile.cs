/*
 * Writes a 44-byte header and then the samples. BinaryWriter is little-endian, as the format
 * demands, and the type of each constant sets the width of its field.
 */
namespace SnakeIsle.Tools.Audio;

/// <summary>Writes interleaved stereo as a 16-bit WAV file.</summary>
public static class WavFile
{
    private const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
    private const int FormatBytes = 16, HeaderBytes = 36;

    public static void Write(string path, float[] stereo)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = stereo.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 for
        // the data chunk's head make the 36.
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in stereo)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
