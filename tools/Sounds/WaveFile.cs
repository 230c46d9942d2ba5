/*
 * Scales a track so that its loudest sample meets the given peak, then writes the header and the
 * samples in order.
 */
namespace Embertrail.Sounds;

/// <summary>Writes a track as a 16-bit mono WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The types set how many bytes BinaryWriter emits, so making one an int would shift the
    /// header.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;
    private const int FormatSize = 16;
    /// <summary>
    /// The bytes between the first size field and the samples: 8 + 4 + 16 + 4 + 4.
    /// </summary>
    private const int HeaderSize = 36;

    public static void Write(string path, Track track, double peakDecibels)
    {
        var dataSize = track.Samples.Length * BytesPerSample;
        // At -9 decibels the loudest sample becomes about 11626 of 32767.
        var scale = short.MaxValue * Math.Pow(10, peakDecibels / 20) / track.Samples.Max(Math.Abs);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(track.Rate);
        file.Write(track.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in track.Samples)
        {
            file.Write((short)Math.Round(sample * scale));
        }
    }
}
