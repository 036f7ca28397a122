namespace Tidelink.Assets.Sound;

/// <summary>Stereo samples, with full scale at 1.</summary>
public sealed record Clip(float[] Left, float[] Right)
{
    public const int Rate = 32000;

    public int Length => Left.Length;
    public float[][] Channels => [Left, Right];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Clip Silence(int length) => new(new float[length], new float[length]);

    /// <summary>Mixes a note in. The pan runs from -1 (left) to 1 (right) at constant power.</summary>
    public void Add(float[] note, int start, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < note.Length; i++)
        {
            Left[start + i] += (float)(note[i] * gain * left);
            Right[start + i] += (float)(note[i] * gain * right);
        }
    }

    public Clip Amplified(double decibels)
    {
        float gain = (float)Math.Pow(10, decibels / 20);
        return Each(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    /// <summary>Drops the inaudible end of the tail and fades what is left to nothing.</summary>
    public Clip Trimmed()
    {
        double faint = Meter.Peak(this) / 300;
        int length = 1 + Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > faint));
        return Each(channel => Envelope.Fade(channel[..length], attack: 0, release: 0.04));
    }

    /// <summary>Lays whatever rings past the end over the beginning, so that the clip repeats without a seam.</summary>
    public Clip Looped(int length) => Each(channel =>
    {
        float[] loop = channel[..length];
        for (int i = length; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    });

    Clip Each(Func<float[], float[]> change) => new(change(Left), change(Right));
}
