/*
 * Checks a clip's peak, then writes the header and the interleaved left and right samples in one
 * pass, with sizes worked out beforehand from the clip's length.
 */
namespace Tidelink.Assets.Sound;

/// <summary>Writes 16-bit stereo PCM behind the plain 44-byte header.</summary>
public static class WaveFile
{
    /// <summary>
    /// These stay short because BinaryWriter takes a field's width from its type, and these header
    /// fields are two bytes wide.
    /// </summary>
    const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;

    /// <summary>
    /// Full scale maps to 32767 either way, and 0.5 to 16384; beyond that the cast would not fit,
    /// hence the peak check in Write.
    /// </summary>
    public static short Quantise(float sample) => (short)MathF.Round(sample * short.MaxValue);

    public static void Write(string path, Clip clip)
    {
        // Checked before File.Create, so a refused clip does not empty an existing file.
        if (Meter.Peak(clip) > 1)
            throw new RecipeException($"{Path.GetFileName(path)} would clip: soften its attack or lengthen its notes");

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the first 8 of the header's 44 bytes.
        file.Write(36 + clip.Length * FrameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Clip.Rate);
        file.Write(Clip.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(clip.Length * FrameBytes);
        for (int i = 0; i < clip.Length; i++)
        {
            file.Write(Quantise(clip.Left[i]));
            file.Write(Quantise(clip.Right[i]));
        }
    }
}
